/*
 * Builds what the player reads during a run and sees after it. The counters, the double-coins
 * offer and the thank-you card live on a UI canvas, while the game-over card and the counter icons
 * are sprites in the world. Build creates the game-over card first because the buttons of the
 * other two panels capture it, then gives all three to the DajPare component and hides them.
 * Declining the offer or closing the thank-you card hides that panel and shows the game-over card.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.Birds;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.Minigames.BirdsValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The play scene's counters and end of run: the candy and diamond counts by their icons, "Dupli" with the
/// double-coins offer and the thank-you card, and the game-over card with its two buttons.
/// </summary>
public static class BirdsPlayPanels
{
    /// <summary>
    /// The roots of the three panels: switching one of them on or off takes its whole content
    /// along. The play scene passes GameOver on to the bird.
    /// </summary>
    public sealed record Panels(SceneObject GameOver, SceneObject DoubleCoins, SceneObject Thanks);

    private static readonly Color Ink = BirdsPaint.Ink;
    private static readonly Color Pill = Color.FromHex("#FFF8E7");
    private static readonly Color Veil = new(0.1f, 0.12f, 0.25f, 0.55f);

    public static Panels Build(Scene scene, SceneObject bird)
    {
        var res = scene.Engine.Resources;
        var canvas = Canvas(scene, "BirdsHud", 1);
        Counters(scene, canvas);

        var gameOver = GameOver(scene);
        var dupli = scene.CreateObject(BirdsNames.DupliObject);
        // Must exist before Offer runs, since the watch button is bound to one of its methods. Its
        // own panel references can be filled in only afterwards, when the panels have been made.
        var pay = dupli.AddComponent<DajPare>();
        var offer = Offer(scene, canvas, pay, gameOver);
        var thanks = Thanks(scene, canvas, gameOver);
        pay.GameOverObject = gameOver;
        pay.DoubleCoins = offer;
        pay.Thanksforwatching = thanks;
        // Hidden last, after building and wiring, so that a run starts with none of them on
        // screen.
        foreach (var p in new[] { gameOver, offer, thanks }) p.SetActive(false);
        return new Panels(gameOver, offer, thanks);
    }

    private static void Counters(Scene scene, SceneObject canvas)
    {
        var res = scene.Engine.Resources;
        // The corner radius is half the pill's height, which makes the ends full half circles. The
        // picture does not receive the pointer, so it does not catch a tap made on the counter.
        var candyPill = At(scene, "CandyCount", canvas, TopRight, V.CandyPillPosition, V.PillSize);
        Image(candyPill, Pill, V.PillSize.Y / 2f, receivesPointer: false);
        Text(Stretch(scene, "Value", candyPill.Owner), "0", 56f, Ink, TextAlignment.Center).Owner.AddComponent<CandyScore>();

        var diamondPill = At(scene, "DiamondCount", canvas, TopCenter, V.DiamondPillPosition, V.PillSize);
        Image(diamondPill, Pill, V.PillSize.Y / 2f, receivesPointer: false);
        var diamonds = Text(Stretch(scene, BirdsNames.DiamondTextObject, diamondPill.Owner), "0", 56f, Ink, TextAlignment.Center);
        diamonds.Owner.Name = BirdsNames.DiamondTextObject;

        // The icons beside the counters are world pictures, placed from the screen's corners when the scene starts.
        var icons = scene.CreateObject("Icons");
        // Both components are given a template and not an object standing in the scene, so the
        // icon's place is not decided here.
        icons.AddComponent<CandySpriteScore>().CandySprite = Icon(scene, "CandyIcon", BirdsPictures.Candy(res));
        icons.AddComponent<NofCandies>().CandyS = Icon(scene, "DiamondIcon", BirdsPictures.Diamond(res));
    }

    private static SceneObject Icon(Scene scene, string name, Texture texture)
    {
        var t = scene.Engine.CreateTemplate(name);
        var s = t.AddComponent<SpriteRenderer>();
        s.Texture = texture;
        s.PixelsPerUnit = V.IconPixelsPerUnit;
        s.SortingOrder = BirdsPlayScene.IconOrder;
        return t;
    }

    /// <summary>
    /// A card made of world sprites and world text, all children of one object. Its sorting orders
    /// run from CardOrder + 10 to CardOrder + 14, that is 20 to 24, above the start card's 10 to
    /// 12. At 200 pixels per unit the 900 by 620 card measures 4.5 by 3.1 units.
    /// </summary>
    private static SceneObject GameOver(Scene scene)
    {
        var res = scene.Engine.Resources;
        var panel = scene.CreateObject("GameOver");
        panel.Transform.Position = V.GameOverPosition;
        BirdsPlayScene.Sprite(scene, "Card", panel, Vector3.Zero, BirdsIcons.Card(res, 900, 620, BirdsIcons.Paper), 200f, BirdsPlayScene.CardOrder + 10);
        BirdsPlayScene.Text(scene, panel, "Title", new Vector3(0f, 0.95f, -0.05f), "GAME OVER", 0.62f, BirdsIcons.Red, BirdsPlayScene.CardOrder + 12);
        BirdsPlayScene.Text(scene, panel, "Hint", new Vector3(0f, 0.3f, -0.05f), "Fly again or go back to the menu", 0.24f, Ink, BirdsPlayScene.CardOrder + 12);
        // Both buttons run the same script; the scene name in Level is what sets replay apart from
        // the way back to the menu.
        Button<GameOverScript>(scene, panel, "Replay", new Vector3(-0.85f, -0.6f, -0.1f), BirdsIcons.Glyph.Replay, BirdsIcons.Green).Level = BirdsNames.Play;
        Button<GameOverScript>(scene, panel, "Menu", new Vector3(0.85f, -0.6f, -0.1f), BirdsIcons.Glyph.Home, BirdsIcons.Blue).Level = BirdsNames.MainMenu;
        return panel;
    }

    /// <summary>A round sprite button with its pressed twin, a collider to take the tap, and the click.</summary>
    internal static T Button<T>(Scene scene, SceneObject parent, string name, Vector3 position, BirdsIcons.Glyph glyph, Color color,
        int order = BirdsPlayScene.CardOrder + 14, float pixelsPerUnit = V.ButtonPixelsPerUnit) where T : SpriteButton, new()
    {
        var res = scene.Engine.Resources;
        var o = BirdsPlayScene.Sprite(scene, name, parent, position, BirdsIcons.Round(res, glyph, color, false), pixelsPerUnit, order);
        // Dividing by the pixels per unit turns the face size into world units, so the tap area
        // follows the drawn size when a caller picks another scale. It is a square with 0.9 of
        // that side.
        o.AddComponent<BoxCollider2D>().Size = new Vector2(BirdsIcons.Face / pixelsPerUnit * 0.9f);
        var b = o.AddComponent<T>();
        b.render = o.GetComponent<SpriteRenderer>();
        // The normal picture is requested with the same arguments as the sprite's first one, so
        // the button looks unchanged when it returns from its pressed state. The pressed twin
        // differs in the last flag alone.
        b.normal = BirdsIcons.Round(res, glyph, color, false);
        b.pressed = BirdsIcons.Round(res, glyph, color, true);
        b.zvuk = BirdsPlayScene.Sound(o, BirdsSounds.Click(), 0.7f);
        return b;
    }

    private static SceneObject Offer(Scene scene, SceneObject canvas, DajPare pay, SceneObject gameOver)
    {
        var (panel, card) = Panel(scene, "DoubleCoins", canvas, new Vector2(860f, 700f), Veil, Pill);
        Heading(scene, card, "DOUBLE COINS", "Double your coins?");
        var candy = Image(At(scene, "Candy", card, Center, new Vector2(0f, 40f), new Vector2(270f, 180f)), Color.White, 0f, false);
        candy.Texture = BirdsPictures.Candy(scene.Engine.Resources);
        // The slot of 270 by 180 and the candy picture of 150 by 100 are both 3 to 2, so the candy
        // fills it; with another picture shape this setting prevents stretching.
        candy.PreserveAspect = true;
        UiParts.Button(scene, "Watch", card, BottomCenter, new Vector2(-200f, 60f), new Vector2(360f, 120f), BirdsIcons.Green, "WATCH VIDEO", "Watch video", 44f, Color.White, pay.gledajVideoZaDupliCoins);
        UiParts.Button(scene, "NoThanks", card, BottomCenter, new Vector2(200f, 60f), new Vector2(360f, 120f), BirdsIcons.Blue, "NO THANKS", "No, thanks", 44f, Color.White, () =>
        {
            // Hiding the offer and showing the game-over card belong together: without the second
            // call the player would be left with neither panel and no button to go on.
            panel.SetActive(false);
            gameOver.SetActive(true);
        });
        return panel;
    }

    /// <summary>
    /// Follows the same pattern as the offer: the returned object is the whole panel, the content
    /// hangs on the inner card, and closing it leads to the game-over card.
    /// </summary>
    private static SceneObject Thanks(Scene scene, SceneObject canvas, SceneObject gameOver)
    {
        var (panel, card) = Panel(scene, "Thanksforwatching", canvas, new Vector2(820f, 520f), Veil, Pill);
        Heading(scene, card, "THANKS FOR WATCHING", "Thanks for watching!");
        UiParts.Button(scene, "Ok", card, BottomCenter, new Vector2(0f, 60f), new Vector2(340f, 120f), BirdsIcons.Orange, "OK", "OK", 48f, Color.White, () =>
        {
            panel.SetActive(false);
            gameOver.SetActive(true);
        });
        return panel;
    }

    private static void Heading(Scene scene, SceneObject card, string key, string english)
    {
        // At 760 wide the heading fits the narrower of the two cards, 820, with 30 to spare on
        // each side; a longer text wraps instead of running over the edge.
        var rect = At(scene, "Heading", card, TopCenter, new Vector2(0f, -50f), new Vector2(760f, 150f));
        Label(scene, rect.Owner, key, english, 62f, Ink, wrap: true);
    }
}
