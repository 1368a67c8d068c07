using PetHouse.Engine.Rendering;
using PetHouse.Game.Care;
using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Soak;

internal sealed partial class SoakRun
{
    // The room bar's buttons of the rooms where food is bought and eaten.
    private const string ShopButton = "ShopRoom";
    private const string KitchenButton = "KitchenRoom";

    // The kitchen's button that lays the stock out on the plates.
    private const string PlatesButton = "FoodButton";

    private string? _chore;
    private int _choreTries;

    private bool HasChore => _chore is not null;

    /// <summary>
    /// Works toward buying a food at the shop's shelves or feeding one from a kitchen plate to the pet's mouth,
    /// through the room bar and the objects themselves; several steps, any of them may meet a panel in the way.
    /// </summary>
    private void Chore()
    {
        if (_chore is null || _choreTries > 8)
        {
            _chore = _rng.Next(3) switch { 0 => "buy", 1 => "feed", _ => "furnish" };
            _choreTries = 0;
        }
        _choreTries++;
        var world = SoakTargets.World(Engine);
        if (_chore == "furnish")
        {
            Furnish(world);
            return;
        }
        if (_chore == "buy")
        {
            var shelves = world.Where(t => t.Object?.GetComponent<BuyFood>() is { food: not null } && t.Object.GetComponent<MeshRenderer>() is { Enabled: true }).ToArray();
            if (shelves.Length > 0)
            {
                Tap(shelves[_rng.Next(shelves.Length)], "shelf");
                _chore = null;
            }
            else if (SoakTargets.Control(Engine, ShopButton) is { } shop) Tap(shop, "control");
            else Unblock();
            return;
        }
        var plates = world.Where(t => t.Object?.GetComponent<DragFood>() is not null && t.Object.GetComponent<MeshRenderer>() is { Enabled: true }).ToArray();
        if (plates.Length > 0 && Managers.Player?.eatCollider is { } mouth && SoakTargets.OnScreen(Engine, mouth.Transform.Position) is { } at)
        {
            Count(Actions, "feed");
            DragBetween(plates[_rng.Next(plates.Length)], new SoakTarget("mouth", at), 0.3f + (float)_rng.NextDouble() * 0.6f);
            _chore = null;
        }
        else if (SoakTargets.Control(Engine, PlatesButton) is { } lay) Tap(lay, "control");
        else if (SoakTargets.Control(Engine, KitchenButton) is { } kitchen) Tap(kitchen, "control");
        else Unblock();
    }

    // Arrangement mode: a piece of furniture, its offers browsed, one bought for coins.
    private void Furnish(List<SoakTarget> world)
    {
        foreach (var name in FurnishingButtons)
        {
            if (SoakTargets.Control(Engine, name) is not { } button) continue;
            if (name == "Next" && _rng.Next(2) == 0) continue;
            Tap(button, "control");
            if (name is "buyButton" or "BuyNowButton" or "Buy") _chore = null;
            return;
        }
        var furniture = world.Where(t => t.Object?.GetComponent<PetHouse.Game.Customisation.ItemContainerTap>() is not null && SoakTargets.Reaches(Engine, t)).ToArray();
        if (Managers.Arrangement?.isActiveArrangment == true && furniture.Length > 0) Tap(furniture[_rng.Next(furniture.Length)], "furniture");
        else if (SoakTargets.Control(Engine, ArrangeButton) is { } arrange) Tap(arrange, "control");
        else if (SoakTargets.Control(Engine, _rng.Next(2) == 0 ? "Living roomRoom" : KitchenButton) is { } room) Tap(room, "control");
        else Unblock();
    }

    // The arrangement panel's buttons, the purchase first.
    private static readonly string[] FurnishingButtons = ["Buy", "buyButton", "BuyNowButton", "Next"];
    private const string ArrangeButton = "ArrangeButton";

    // Something covers the way: a panel or a mode. The back key closes many, and a button the rest; pressing
    // back alone would open and close the quit prompt for ever.
    private void Unblock()
    {
        if (_rng.Next(3) == 0) Back();
        else TapControl();
    }
}
