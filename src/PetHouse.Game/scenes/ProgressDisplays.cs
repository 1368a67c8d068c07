using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Core;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The experience bar under the level number, and the diamond balance beside the sound and microphone icons.
/// Dark text on light, rounded trays, so both read over any room.
/// </summary>
internal static class ProgressDisplays
{
    public static readonly Color XpTrack = new(1f, 0.97f, 0.92f, 0.92f);
    public static readonly Color XpFill = new(0.66f, 0.56f, 0.85f);
    public static readonly Vector2 DiamondPosition = new(-250f, -288f);
    public static readonly Vector2 DiamondSize = new(190f, 64f);

    /// <summary>The bar at the place of the "xp/threshold" text, with the text on it; sets the level's slider.</summary>
    public static UiText XpBar(Scene scene, SceneObject canvas, LevelManager level, Vector2 position, Vector2 size)
    {
        var bar = At(scene, "XpBar", canvas, TopRight, position, size);
        Image(bar, XpTrack, size.Y / 2f);
        var fill = Stretch(scene, "XpFill", bar.Owner);
        Image(fill, XpFill, size.Y / 2f);
        var slider = bar.Owner.AddComponent<UiSlider>();
        slider.Interactable = false;
        slider.Min = 0f;
        slider.Max = 1f;
        slider.FillRect = fill;
        level.xpSlid = slider;
        return Text(Stretch(scene, "XpText", bar.Owner), "0/0", V.BarFontSize * 0.8f, V.TextColor, TextAlignment.Center);
    }

    /// <summary>A tray with the diamond and the balance; sets the diamond wallet's display.</summary>
    public static void Diamonds(Scene scene, SceneObject coinsIcon, DiamondManager diamonds)
    {
        var tray = At(scene, "DiamondsIcon", coinsIcon, TopRight, DiamondPosition, DiamondSize);
        Image(tray, V.BarTrayColor, DiamondSize.Y / 2f);
        var gem = At(scene, "Diamond", tray.Owner, BottomLeft, new Vector2(4f, 2f), new Vector2(60f, 60f));
        Image(gem, Color.White).Texture = RewardIcons.Gem(scene.Engine.Resources);
        var text = At(scene, "DiamondText", tray.Owner, TopRight, new Vector2(-16f, 0f), new Vector2(DiamondSize.X - 76f, DiamondSize.Y));
        diamonds.DiamondDisplay = Text(text, "20", V.BarFontSize, V.TextColor, TextAlignment.Right);
    }
}
