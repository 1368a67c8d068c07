using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Core;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// Hands the kitchen's plates to the food stock and puts the two paging arrows in the kitchen's interface, at
/// the screen's edges just above the table, clear of the plates and the percent button.
/// </summary>
public static class KitchenPlatesBuilder
{
    public const string LeftArrowName = "MoveFoodLeft";
    public const string RightArrowName = "MoveFoodRight";
    public static readonly Vector2 ArrowSize = new(112f, 112f);
    public static readonly Vector2 ArrowPosition = new(30f, 610f);

    internal static void Wire(Scene scene, InventoryManager inventory, KitchenProps kitchen, SceneObject? kitchenUi)
    {
        inventory.foodContainers = kitchen.Plates.Select(p => new FoodContainer { container = p.Food, count = p.Count }).ToList();
        (inventory.PrvaSlika, inventory.DrugaSlika, inventory.TrecaSlika) = (kitchen.Plates[0].Food, kitchen.Plates[1].Food, kitchen.Plates[2].Food);
        (inventory.PrviText, inventory.DrugiText, inventory.TreciText) = (kitchen.Plates[0].Count, kitchen.Plates[1].Count, kitchen.Plates[2].Count);
        inventory.TanjiriPlus = kitchen.TanjiriPlus;
        if (kitchenUi is null) return;
        Arrow(scene, kitchenUi, LeftArrowName, BottomLeft, ArrowPosition, left: true, inventory.MoveFoodLeft);
        Arrow(scene, kitchenUi, RightArrowName, BottomRight, new Vector2(-ArrowPosition.X, ArrowPosition.Y), left: false, inventory.MoveFoodRight);
    }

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
