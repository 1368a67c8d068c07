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
            _chore = _rng.Next(2) == 0 ? "buy" : "feed";
            _choreTries = 0;
        }
        _choreTries++;
        var world = SoakTargets.World(Engine);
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

    // Something covers the way: a panel or a mode. The back key closes many, and a button the rest; pressing
    // back alone would open and close the quit prompt for ever.
    private void Unblock()
    {
        if (_rng.Next(3) == 0) Back();
        else TapControl();
    }
}
