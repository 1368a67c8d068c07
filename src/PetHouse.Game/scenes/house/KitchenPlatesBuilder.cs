using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Core;
using PetHouse.Game.Pet;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using P = PetHouse.Game.Scenes.House.HousePlacement;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// Hands the kitchen's plates to the food stock and puts the two paging arrows in the kitchen's interface, at
/// the screen's edges just above the table, clear of the plates and the percent button; lays the kitchen out
/// for the pet's two sizes.
/// </summary>
public static class KitchenPlatesBuilder
{
    public const string LeftArrowName = "MoveFoodLeft";
    public const string RightArrowName = "MoveFoodRight";
    public const string PanelName = "Tanjiri";
    public static readonly Vector2 ArrowSize = new(112f, 112f);
    public static readonly Vector2 ArrowPosition = new(30f, 610f);

    internal static void Wire(Scene scene, InventoryManager inventory, KitchenProps kitchen, SceneObject? kitchenUi)
    {
        inventory.foodContainers = kitchen.Plates.Select(p => new FoodContainer { container = p.Food, count = p.Count }).ToList();
        (inventory.PrvaSlika, inventory.DrugaSlika, inventory.TrecaSlika) = (kitchen.Plates[0].Food, kitchen.Plates[1].Food, kitchen.Plates[2].Food);
        (inventory.PrviText, inventory.DrugiText, inventory.TreciText) = (kitchen.Plates[0].Count, kitchen.Plates[1].Count, kitchen.Plates[2].Count);
        inventory.TanjiriPlus = kitchen.TanjiriPlus;
        UiRectangle? panel = null;
        if (kitchenUi is not null)
        {
            // The plates' panel holds the arrows; it scales about the screen's foot, so the arrows keep to the table.
            panel = Stretch(scene, PanelName, kitchenUi);
            panel.Pivot = new Vector2(0.5f, 0f);
            Arrow(scene, panel.Owner, LeftArrowName, BottomLeft, ArrowPosition, left: true, inventory.MoveFoodLeft);
            Arrow(scene, panel.Owner, RightArrowName, BottomRight, new Vector2(-ArrowPosition.X, ArrowPosition.Y), left: false, inventory.MoveFoodRight);
        }
        Layouts(kitchen, panel);
    }

    // The table, the plates' panel and the plates' spots for the small and the big pet.
    private static void Layouts(KitchenProps kitchen, UiRectangle? panel) => kitchen.Root.AddComponent<MalaVelikaPolozaj>(l =>
    {
        (l.Sto, l.Tanjiri) = (kitchen.Table, panel);
        (l.Food1, l.Food2, l.Food3) = (kitchen.PozicijalevoKujna, kitchen.PozicijadesnoKujna, kitchen.PozicijacentarKujna);
        (l.StoKadJeMala, l.TanjiriMali, l.Food1KadJeMala, l.Food2KadJeMala, l.Food3KadJeMala) =
            (P.StoKadJeMala, P.TanjiriMali, P.Food1KadJeMala, P.Food2KadJeMala, P.Food3KadJeMala);
        (l.StoKadJeVelika, l.TanjiriVeliki, l.Food1KadJeVelika, l.Food2KadJeVelika, l.Food3KJeVelika) =
            (P.StoKadJeVelika, P.TanjiriVeliki, P.Food1KadJeVelika, P.Food2KadJeVelika, P.Food3KJeVelika);
    });

    private static void Arrow(Scene scene, SceneObject parent, string name, Vector2 anchor, Vector2 position, bool left, Action page)
    {
        var rect = At(scene, name, parent, anchor, position, ArrowSize);
        Image(rect, Palette.Teal, ArrowSize.X / 2f);
        var button = rect.Owner.AddComponent<UiButton>();
        button.Clicked.Add(page);
        var icon = At(scene, "Arrow", rect.Owner, Center, Vector2.Zero, ArrowSize * 0.7f);
        var image = Image(icon, V.LightText);
        image.Texture = RewardIcons.Arrow(scene.Engine.Resources, left);
        image.ReceivesPointer = false;
    }
}
