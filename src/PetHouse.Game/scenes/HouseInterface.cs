using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>The house's screen interface: the four need bars, the wallet and level, and the start images.</summary>
internal static class HouseInterface
{
    /// <summary>A need's bar, its "NN %" text and its percentage bubble.</summary>
    public readonly record struct NeedBar(UiSlider Slider, UiText Percent, SceneObject Bubble);

    public sealed record Parts(
        NeedBar Play, NeedBar Eat, NeedBar Sleep, NeedBar Wc,
        UiText Coins, UiText Level, UiText Xp,
        SceneObject Splash, SceneObject Loading);

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);

    public static Parts Build(Scene scene)
    {
        var canvas = UiParts.Canvas(scene, "HouseCanvas");
        var stats = UiParts.Rect(scene, "UiStats", canvas, TopLeft, TopLeft, Vector2.Zero, new Vector2(1080f, 1920f)).Owner;

        var play = Bar(scene, stats, canvas, "Play", "Play", 0, V.PlayBarColor);
        var eat = Bar(scene, stats, canvas, "Eat", "Food", 1, V.EatBarColor);
        var sleep = Bar(scene, stats, canvas, "Sleep", "Sleep", 2, V.SleepBarColor);
        var wc = Bar(scene, stats, canvas, "Wc", "Toilet", 3, V.WcBarColor);

        var coins = UiParts.Text(UiParts.Rect(scene, "CoinText", canvas, TopRight, TopRight, V.CoinTextPosition, V.CoinAmountSize), "50", V.BarFontSize * 1.4f, V.TextColor, TextAlignment.Left);
        UiParts.Image(UiParts.Rect(scene, "CoinIcon", canvas, TopRight, TopRight, V.CoinIconPosition, V.CoinIconSize), V.CoinColor, V.CoinIconSize.X / 2f);
        UiParts.Text(UiParts.Rect(scene, "LevelLabel", canvas, TopRight, TopRight, V.LevelLabelPosition, V.LevelLabelSize), "Level", V.BarFontSize, V.TextColor, TextAlignment.Right);
        var level = UiParts.Text(UiParts.Rect(scene, "LevelText", canvas, TopRight, TopRight, V.LevelTextPosition, V.CoinTextSize), "1", V.BarFontSize * 1.2f, V.TextColor, TextAlignment.Right);
        var xp = UiParts.Text(UiParts.Rect(scene, "XpText", canvas, TopRight, TopRight, V.XpTextPosition, V.CoinTextSize), "0/0", V.BarFontSize, V.TextColor, TextAlignment.Right);

        var splash = StartImage(scene, "Splash", "Pet House", V.SplashFontSize);
        var loading = StartImage(scene, "ShowLoading", "Loading...", V.SplashFontSize * 0.6f);
        return new Parts(play, eat, sleep, wc, coins, level, xp, splash, loading);
    }

    private static NeedBar Bar(Scene scene, SceneObject stats, SceneObject canvas, string id, string label, int row, Color color)
    {
        var top = -(V.BarTop + row * V.BarSpacing);
        var labelRect = UiParts.Rect(scene, id + "Label", stats, TopLeft, TopLeft, new Vector2(V.BarLeft, top), new Vector2(V.LabelWidth, V.BarSize.Y));
        UiParts.Text(labelRect, label, V.BarFontSize, V.TextColor, TextAlignment.Left);

        var barRect = UiParts.Rect(scene, id + "Bar", stats, TopLeft, TopLeft, new Vector2(V.BarLeft + V.LabelWidth, top), V.BarSize);
        UiParts.Image(barRect, V.BarBackColor, V.BarSize.Y / 2f);
        var fill = UiParts.Stretch(scene, id + "Fill", barRect.Owner);
        UiParts.Image(fill, color, V.BarSize.Y / 2f);
        var slider = barRect.Owner.AddComponent<UiSlider>();
        slider.Interactable = false;
        slider.Min = 0f;
        slider.Max = 100f;
        slider.FillRect = fill;

        var percentRect = UiParts.Rect(scene, id + "Percent", stats, TopLeft, TopLeft, new Vector2(V.BarLeft + V.LabelWidth + V.BarSize.X + 20f, top), new Vector2(V.PercentWidth, V.BarSize.Y));
        var percent = UiParts.Text(percentRect, "0 %", V.BarFontSize, V.TextColor, TextAlignment.Left);

        // The need-percent bubble over the room; shown by the room's percent button.
        var bubble = UiParts.Rect(scene, id + "Percentage", canvas, TopLeft, TopLeft, new Vector2(V.BarLeft, top - V.BarSize.Y), new Vector2(V.PercentWidth, V.BarSize.Y)).Owner;
        var bubbleText = UiParts.Stretch(scene, "Text", bubble);
        UiParts.Text(bubbleText, "", V.BarFontSize, V.TextColor, TextAlignment.Center);
        bubble.SetActive(false);
        return new NeedBar(slider, percent, bubble);
    }

    private static SceneObject StartImage(Scene scene, string name, string title, float fontSize)
    {
        var canvas = UiParts.Canvas(scene, name + "Canvas", sortingOrder: 10);
        var image = UiParts.Stretch(scene, name, canvas);
        UiParts.Image(image, V.SplashColor);
        var text = UiParts.Stretch(scene, "Title", image.Owner);
        UiParts.Text(text, title, fontSize, V.TextColor, TextAlignment.Center);
        return image.Owner;
    }
}
