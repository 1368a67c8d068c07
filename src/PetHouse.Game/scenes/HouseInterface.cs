using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The house's display over every room: the four need rows (the need's button, its highlight, bar and percent),
/// the wallet, the level, the microphone and volume icons, and the need-percent bubbles.
/// </summary>
internal static class HouseInterface
{
    /// <summary>A need's bar and its "NN %" text.</summary>
    public readonly record struct NeedBar(UiSlider Slider, UiText Percent);

    public sealed record Needs(NeedBar Play, NeedBar Eat, NeedBar Sleep, NeedBar Wc);

    public static Needs Build(Scene scene, RoomManager room, LevelManager level, CoinManager coin)
    {
        var canvas = Canvas(scene, "HouseCanvas");
        var stats = At(scene, "UiStats", canvas, TopLeft, Vector2.Zero, new Vector2(700f, 480f)).Owner;
        room.UiStats = stats;

        var play = Row(scene, stats, 0, "PLAY", "Play", V.PlayBarColor, () => Managers.Room?.goToLivingRoom());
        var eat = Row(scene, stats, 1, "FOOD", "Food", V.EatBarColor, () => Managers.Room?.goToKitchen());
        var sleep = Row(scene, stats, 2, "SLEEP", "Sleep", V.SleepBarColor, () => Managers.Room?.goToBedRoom());
        var wc = Row(scene, stats, 3, "TOILET", "Toilet", V.WcBarColor, () => Managers.Room?.goToWC());
        (room.PlayButton, room.playHighLight) = (play.Button, play.Highlight);
        (room.EatButton, room.eatHighLight) = (eat.Button, eat.Highlight);
        (room.SleepButton, room.sleepHighLight) = (sleep.Button, sleep.Highlight);
        (room.WcButton, room.wcHighLight) = (wc.Button, wc.Highlight);
        // The first launch shows the living room: its need is the one highlighted.
        foreach (var h in new[] { eat.Highlight, sleep.Highlight, wc.Highlight }) h.SetActive(false);
        play.Button.Interactable = false;

        room.playPercentage = Bubble(scene, canvas, "PlayPercentage", 0);
        room.eatPercentage = Bubble(scene, canvas, "EatPercentage", 1);
        room.sleepPercentage = Bubble(scene, canvas, "SleepPercentage", 2);
        room.wcPercentage = Bubble(scene, canvas, "WcPercentage", 3);

        var coins = At(scene, "CoinsIcon", canvas, TopRight, Vector2.Zero, new Vector2(360f, 100f)).Owner;
        room.CoinsIcon = coins;
        var coinIcon = At(scene, "Coin", coins, TopRight, V.CoinIconPosition + new Vector2(0f, 10f), V.CoinIconSize);
        Image(coinIcon, V.CoinColor, V.CoinIconSize.X / 2f);
        coin.coinDisplay = Text(At(scene, "CoinText", coins, TopRight, V.CoinTextPosition + new Vector2(0f, 10f), V.CoinAmountSize),
            "50", V.BarFontSize * 1.4f, V.TextColor, TextAlignment.Left);

        var levelLabel = At(scene, "LevelLabel", canvas, TopRight, V.LevelLabelPosition, V.LevelLabelSize).Owner;
        Label(scene, levelLabel, "LEVEL", "Level", V.BarFontSize, V.TextColor, TextAlignment.Right);
        level.levelText = Text(At(scene, "LevelText", canvas, TopRight, V.LevelTextPosition, V.LevelTextSize), "1", V.BarFontSize * 1.2f, V.TextColor, TextAlignment.Right);
        level.percentageText = ProgressDisplays.XpBar(scene, canvas, level, V.XpTextPosition, V.XpTextSize);
        if (coin.GetComponent<DiamondManager>() is { } diamonds) ProgressDisplays.Diamonds(scene, coins, diamonds);

        room.MicObject = Icon(scene, canvas, "MicObject", V.MicIconPosition, V.AccentColor, "MIC", "Mic");
        room.Volume = Icon(scene, canvas, "Volume", V.VolumeIconPosition, V.SleepBarColor, "SOUND", "Sound");
        return new Needs(play.Bar, eat.Bar, sleep.Bar, wc.Bar);
    }

    private sealed record NeedRow(UiButton Button, SceneObject Highlight, NeedBar Bar);

    private static NeedRow Row(Scene scene, SceneObject stats, int row, string key, string english, Color color, Action enter)
    {
        var top = -(V.RowTop + row * V.RowSpacing);
        var buttonCenter = new Vector2(V.RowLeft + V.NeedButtonSize.X / 2f, top - V.NeedButtonSize.Y / 2f);
        var highlight = Rect(scene, key + "HighLight", stats, TopLeft, Center, buttonCenter, V.HighlightSize);
        Image(highlight, V.HighlightColor, V.HighlightSize.X / 2f);

        var buttonRect = Rect(scene, english + "Button", stats, TopLeft, Center, buttonCenter, V.NeedButtonSize);
        Image(buttonRect, color, V.NeedButtonSize.X / 2f);
        var button = buttonRect.Owner.AddComponent<UiButton>();
        button.Clicked.Add(enter);
        Label(scene, buttonRect.Owner, key, english, V.NeedButtonFontSize, V.LightText);

        var left = V.RowLeft + V.NeedButtonSize.X + V.BarGap;
        var barTop = top - (V.NeedButtonSize.Y - V.BarSize.Y) / 2f;
        var barRect = At(scene, english + "Bar", stats, TopLeft, new Vector2(left, barTop), V.BarSize);
        Image(barRect, V.BarBackColor, V.BarSize.Y / 2f);
        var fill = Stretch(scene, english + "Fill", barRect.Owner);
        Image(fill, color, V.BarSize.Y / 2f);
        var slider = barRect.Owner.AddComponent<UiSlider>();
        slider.Interactable = false;
        slider.Min = 0f;
        slider.Max = 100f;
        slider.FillRect = fill;

        var percentRect = At(scene, english + "Percent", stats, TopLeft, new Vector2(left + V.BarSize.X + 16f, barTop), new Vector2(V.PercentWidth, V.BarSize.Y));
        var percent = Text(percentRect, "0 %", V.BarFontSize, V.TextColor, TextAlignment.Left);
        return new NeedRow(button, highlight.Owner, new NeedBar(slider, percent));
    }

    // The bubble that shows a need's percentage over the room for a moment; its first child carries the text.
    private static SceneObject Bubble(Scene scene, SceneObject canvas, string name, int row)
    {
        var top = -(V.RowTop + row * V.RowSpacing) - 8f;
        var bubble = At(scene, name, canvas, TopLeft, new Vector2(V.RowLeft + V.NeedButtonSize.X + V.BarGap + V.BarSize.X + V.PercentWidth, top), new Vector2(150f, 80f));
        Image(bubble, V.CardColor, 40f);
        Text(Stretch(scene, "Text", bubble.Owner), "", V.BarFontSize, V.TextColor, TextAlignment.Center);
        bubble.Owner.SetActive(false);
        return bubble.Owner;
    }

    private static SceneObject Icon(Scene scene, SceneObject canvas, string name, Vector2 position, Color color, string key, string english)
    {
        var rect = At(scene, name, canvas, TopRight, position, V.DisplayIconSize);
        Image(rect, color, V.DisplayIconSize.X / 2f);
        Label(scene, rect.Owner, key, english, V.NeedButtonFontSize * 0.85f, V.LightText);
        return rect.Owner;
    }
}
