/*
 * Builds the house's permanent display on one canvas and hands its pieces to the room, level and
 * coin managers through their fields. Build calls Row for each need, Bubble for its percentage
 * bubble and Icon for the microphone and volume buttons' pictures, taking the layout from
 * HouseSceneValues. The need bars are not stored in a manager but returned as Needs, for the
 * caller to connect. Rows and bubbles compute their height from the same row number, so a need
 * must have the same number in both.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.IconParts;
using static PetHouse.Game.Scenes.UiParts;
using Glyph = PetHouse.Game.Art.InterfaceIcons.Glyph;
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

    /// <summary>
    /// The four members share one type, so the order of the arguments is all that keeps the needs
    /// apart; a swapped pair would compile and show the wrong values.
    /// </summary>
    public sealed record Needs(NeedBar Play, NeedBar Eat, NeedBar Sleep, NeedBar Wc);

    public static Needs Build(Scene scene, RoomManager room, LevelManager level, CoinManager coin)
    {
        var canvas = Canvas(scene, "HouseCanvas");
        var stats = At(scene, "UiStats", canvas, TopLeft, Vector2.Zero, new Vector2(700f, 480f)).Owner;
        room.UiStats = stats;
        // A card under the four rows, so bars and percentages read over curtains, posters and dark corners alike.
        Backing(At(scene, "NeedsBorder", stats, TopLeft, V.NeedsCardPosition - new Vector2(3f, -3f), V.NeedsCardSize + new Vector2(6f)), V.CardBorderColor, V.CardCorner + 3f);
        // The border made just before is this card grown by 3 on each side: moved 3 left and 3 up
        // from the top-left corner, 6 larger, with a corner radius 3 greater to keep the rim even.
        Backing(At(scene, "NeedsCard", stats, TopLeft, V.NeedsCardPosition, V.NeedsCardSize), V.CardBackColor, V.CardCorner);

        // The lambdas look up Managers.Room when tapped, not now, so a manager registered after
        // this build still works; while there is none, the tap does nothing.
        var play = Row(scene, stats, 0, "PLAY", "Play", Glyph.Play, V.PlayBarColor, () => Managers.Room?.goToLivingRoom());
        var eat = Row(scene, stats, 1, "FOOD", "Food", Glyph.Food, V.EatBarColor, () => Managers.Room?.goToKitchen());
        var sleep = Row(scene, stats, 2, "SLEEP", "Sleep", Glyph.Sleep, V.SleepBarColor, () => Managers.Room?.goToBedRoom());
        var wc = Row(scene, stats, 3, "TOILET", "Toilet", Glyph.Toilet, V.WcBarColor, () => Managers.Room?.goToWC());
        (room.PlayButton, room.playHighLight) = (play.Button, play.Highlight);
        (room.EatButton, room.eatHighLight) = (eat.Button, eat.Highlight);
        (room.SleepButton, room.sleepHighLight) = (sleep.Button, sleep.Highlight);
        (room.WcButton, room.wcHighLight) = (wc.Button, wc.Highlight);
        // The first launch shows the living room: its need is the one highlighted.
        foreach (var h in new[] { eat.Highlight, sleep.Highlight, wc.Highlight }) h.SetActive(false);
        // Matches the highlight left on above: the need of the room already shown cannot be tapped
        // to enter it again.
        play.Button.Interactable = false;

        // The bubbles hang on the canvas and not under UiStats, so hiding the need rows does not
        // hide them.
        room.playPercentage = Bubble(scene, canvas, "PlayPercentage", 0);
        room.eatPercentage = Bubble(scene, canvas, "EatPercentage", 1);
        room.sleepPercentage = Bubble(scene, canvas, "SleepPercentage", 2);
        room.wcPercentage = Bubble(scene, canvas, "WcPercentage", 3);

        // Parent of the coins, the level, the experience bar and the diamonds, so switching this
        // one object off removes them all.
        var coins = At(scene, "CoinsIcon", canvas, TopRight, Vector2.Zero, new Vector2(360f, 100f)).Owner;
        room.CoinsIcon = coins;
        // Half the card's height as corner radius gives fully round ends; the border adds 3 to
        // stay parallel.
        Backing(At(scene, "CoinsBorder", coins, TopRight, V.CoinsCardPosition + new Vector2(3f, 3f), V.CoinsCardSize + new Vector2(6f)), V.CardBorderColor, V.CoinsCardSize.Y / 2f + 3f);
        Backing(At(scene, "CoinsCard", coins, TopRight, V.CoinsCardPosition, V.CoinsCardSize), V.CardBackColor, V.CoinsCardSize.Y / 2f);
        var coinIcon = At(scene, "Coin", coins, TopRight, V.CoinIconPosition + new Vector2(0f, 10f), V.CoinIconSize);
        Picture(scene, "CoinPicture", coinIcon.Owner, InterfaceIcons.Coin(scene.Engine.Resources));
        // Raised by the same 10 as the coin picture, so the amount stays in line with it; change
        // both or neither.
        coin.coinDisplay = Text(At(scene, "CoinText", coins, TopRight, V.CoinTextPosition + new Vector2(0f, 10f), V.CoinAmountSize),
            "50", V.BarFontSize * 1.4f, V.TextColor, TextAlignment.Left);

        // The level rides with the wallet, so the shop, which hides the wallet for its own sign, hides it too.
        Backing(At(scene, "LevelBorder", coins, TopRight, V.LevelCardPosition + new Vector2(3f, 3f), V.LevelCardSize + new Vector2(6f)), V.CardBorderColor, V.CardCorner + 3f);
        Backing(At(scene, "LevelCard", coins, TopRight, V.LevelCardPosition, V.LevelCardSize), V.CardBackColor, V.CardCorner);
        var levelLabel = At(scene, "LevelLabel", coins, TopRight, V.LevelLabelPosition, V.LevelLabelSize).Owner;
        Label(scene, levelLabel, "LEVEL", "Level", V.BarFontSize, V.TextColor, TextAlignment.Right);
        level.levelText = Text(At(scene, "LevelText", coins, TopRight, V.LevelTextPosition, V.LevelTextSize), "1", V.BarFontSize * 1.2f, V.TextColor, TextAlignment.Right);
        level.percentageText = ProgressDisplays.XpBar(scene, coins, level, V.XpTextPosition, V.XpTextSize);
        // The diamond display is made only when a DiamondManager sits on the same object as the
        // coin manager; otherwise it is left out silently.
        if (coin.GetComponent<DiamondManager>() is { } diamonds) ProgressDisplays.Diamonds(scene, coins, diamonds);

        room.MicObject = Icon(scene, canvas, "MicObject", V.MicIconPosition, V.AccentColor, Glyph.Microphone);
        room.Volume = Icon(scene, canvas, "Volume", V.VolumeIconPosition, V.SleepBarColor, Glyph.Sound);
        return new Needs(play.Bar, eat.Bar, sleep.Bar, wc.Bar);
    }

    private sealed record NeedRow(UiButton Button, SceneObject Highlight, NeedBar Bar);

    /// <summary>
    /// Lays out one need from left to right: round button, bar with the name in it, percentage. The
    /// key and the English text go to the label, while the English name also prefixes the objects'
    /// names. The caller gets the parts that change later.
    /// </summary>
    private static NeedRow Row(Scene scene, SceneObject stats, int row, string key, string english, Glyph glyph, Color color, Action enter)
    {
        // Negative because positions count upwards from the top-left anchor: row 2 starts RowTop
        // plus two spacings below it.
        var top = -(V.RowTop + row * V.RowSpacing);
        // Highlight, rim and button differ in size but are all placed by their centre, so this one
        // point keeps them concentric.
        var buttonCenter = new Vector2(V.RowLeft + V.NeedButtonSize.X / 2f, top - V.NeedButtonSize.Y / 2f);
        var highlight = Rect(scene, key + "HighLight", stats, TopLeft, Center, buttonCenter, V.HighlightSize);
        Image(highlight, V.HighlightColor, V.HighlightSize.X / 2f);

        // A white rim round the button keeps it apart from the room behind and from its highlight.
        Backing(Rect(scene, english + "Rim", stats, TopLeft, Center, buttonCenter, V.NeedButtonSize + new Vector2(2f * V.IconRim)), V.LightText, V.NeedButtonSize.X / 2f + V.IconRim);
        var buttonRect = Rect(scene, english + "Button", stats, TopLeft, Center, buttonCenter, V.NeedButtonSize);
        Image(buttonRect, color, V.NeedButtonSize.X / 2f);
        var button = buttonRect.Owner.AddComponent<UiButton>();
        button.Clicked.Add(enter);
        Picture(scene, "Icon", buttonRect.Owner, InterfaceIcons.Icon(scene.Engine.Resources, glyph, color), V.NeedButtonSize.X * 0.14f);

        var left = V.RowLeft + V.NeedButtonSize.X + V.BarGap;
        // Lowers the bar by half the height difference to centre it on the button; a button 40
        // taller than its bar would give a drop of 20.
        var barTop = top - (V.NeedButtonSize.Y - V.BarSize.Y) / 2f;
        var barRect = At(scene, english + "Bar", stats, TopLeft, new Vector2(left, barTop), V.BarSize);
        Image(barRect, V.BarBackColor, V.BarSize.Y / 2f);
        var fill = Stretch(scene, english + "Fill", barRect.Owner);
        Image(fill, color, V.BarSize.Y / 2f);
        // The need's name rides in its bar, dark on the pale track and the pastel fill alike.
        var name = At(scene, english + "Name", barRect.Owner, BottomLeft, new Vector2(V.BarNameInset, 0f), new Vector2(V.BarSize.X - V.BarNameInset, V.BarSize.Y));
        Label(scene, name.Owner, key, english, V.BarNameFontSize, V.TextColor, TextAlignment.Left);
        var slider = barRect.Owner.AddComponent<UiSlider>();
        // The slider only displays a value, so dragging must not change it.
        slider.Interactable = false;
        slider.Min = 0f;
        // With a range of 0 to 100 the slider takes the need's percentage as it is, without
        // scaling.
        slider.Max = 100f;
        slider.FillRect = fill;

        var percentRect = At(scene, english + "Percent", stats, TopLeft, new Vector2(left + V.BarSize.X + 16f, barTop), new Vector2(V.PercentWidth, V.BarSize.Y));
        var percent = Text(percentRect, "0 %", V.BarFontSize, V.TextColor, TextAlignment.Left);
        return new NeedRow(button, highlight.Owner, new NeedBar(slider, percent));
    }

    // The bubble that shows a need's percentage over the room for a moment; its first child carries the text.
    private static SceneObject Bubble(Scene scene, SceneObject canvas, string name, int row)
    {
        // Uses the row formula from Row and then drops 8 further; a change to the row layout there
        // has to be repeated here.
        var top = -(V.RowTop + row * V.RowSpacing) - 8f;
        // Starts past the button, the bar and the percentage's width, so the bubble does not cover
        // the bar.
        var bubble = At(scene, name, canvas, TopLeft, new Vector2(V.RowLeft + V.NeedButtonSize.X + V.BarGap + V.BarSize.X + V.PercentWidth, top), new Vector2(150f, 80f));
        Image(bubble, V.CardColor, 40f);
        Text(Stretch(scene, "Text", bubble.Owner), "", V.BarFontSize, V.TextColor, TextAlignment.Center);
        bubble.Owner.SetActive(false);
        return bubble.Owner;
    }

    /// <summary>
    /// Returns the outer rim object, so switching it off also hides the face and glyph inside it.
    /// </summary>
    private static SceneObject Icon(Scene scene, SceneObject canvas, string name, Vector2 position, Color color, Glyph glyph)
    {
        // The object is the white rim; the coloured face and the glyph sit inside it, centred where the icon stands.
        var rimmed = V.DisplayIconSize + new Vector2(2f * V.IconRim);
        // Moving the rim outwards by its own width, right and up from the top-right anchor, leaves
        // the coloured face exactly at the given position.
        var rect = At(scene, name, canvas, TopRight, position + new Vector2(V.IconRim), rimmed);
        Image(rect, V.LightText, rimmed.X / 2f);
        var face = Stretch(scene, "Face", rect.Owner);
        // On a stretched rectangle the size delta is relative to the parent, so minus two rims
        // insets the face by one rim on each side.
        face.SizeDelta = new Vector2(-2f * V.IconRim);
        Backing(face, color, V.DisplayIconSize.X / 2f);
        // The glyph is inset from the rim object, not from the face, so the rim's width is added
        // to the 16 % margin.
        Picture(scene, "Icon", rect.Owner, InterfaceIcons.Icon(scene.Engine.Resources, glyph, color), V.IconRim + V.DisplayIconSize.X * 0.16f);
        return rect.Owner;
    }
}
