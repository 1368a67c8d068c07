/*
 * Builds the archery screens and ties them to a bowAndArrow in both directions. Each canvas, and
 * each text that changes during play, is stored in a field of the bow, while the buttons call the
 * bow's own methods. Nothing here decides when a screen appears; the code builds the objects and
 * leaves the switching to the bow. Hud and Heading hold the layout that several screens share.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Minigames.Archery;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using Color = PetHouse.Engine.Rendering.Color;
using V = PetHouse.Game.Scenes.Minigames.ArcheryValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The archery game's five screens, each a canvas of its own: the menu, the instructions, the play labels, the
/// end text and the best score; and the veil over the field once the arrows are gone. Dark words on pale cards.
/// </summary>
internal static class ArcheryInterface
{
    /// <summary>
    /// Fills the bow's canvas and text fields, so it has to run before code that uses them. The
    /// last argument of Canvas sets the layering: the veil is at 0, the menu and play labels at 1,
    /// and the instructions, end and best score screens at 2, above them.
    /// </summary>
    public static void Build(Scene scene, bowAndArrow bow)
    {
        var res = scene.Engine.Resources;

        var veil = Canvas(scene, "Izgubio", 0);
        // The veil ignores the pointer, so it dims the view without taking clicks.
        Image(Stretch(scene, "Veil", veil), V.Veil, 0f, receivesPointer: false);
        // The veil is the one canvas switched off here; the others are left as Canvas made them.
        veil.SetActive(false);
        bow.Izgubio = veil;

        var menu = Canvas(scene, "menuCanvas", 1);
        // The first value Panel returns is not needed, so it is dropped; content goes on the card,
        // which keeps it in place relative to the panel.
        var (_, card) = Panel(scene, "Menu", menu, V.CardSize, new Color(0f, 0f, 0f, 0.15f), V.CardColor);
        Heading(scene, card, "GAME ARCHERY", "Archery", 130f);
        // White leaves the picture's own colours untouched. The three pictures share y 60, with
        // the arrow (x -165 to 165) fitting between the bow, which ends at -190, and the board,
        // which starts at 195.
        Image(At(scene, "Bow", card, Center, new Vector2(-250f, 60f), new Vector2(120f, 300f)), Color.White, 0f, false).Texture = ArcheryPictures.Bow(res);
        Image(At(scene, "Board", card, Center, new Vector2(250f, 60f), new Vector2(110f, 300f)), Color.White, 0f, false).Texture = ArcheryPictures.Board(res);
        // 330 by 43 keeps the proportions of the 230 by 30 shaft picture, so the arrow is not
        // stretched.
        Image(At(scene, "Arrow", card, Center, new Vector2(0f, 60f), new Vector2(330f, 43f)), Color.White, 0f, false).Texture = ArcheryPictures.Shaft(res);
        Button(scene, "Play", card, BottomCenter, new Vector2(0f, 200f), V.ButtonSize, V.PlayColor, "PLAY", "Play", 64f, V.Cream, bow.startGame);
        // Two 400 wide buttons centred at -220 and 220 leave a gap of 40 between them.
        Button(scene, "HowTo", card, BottomCenter, new Vector2(-220f, 50f), new Vector2(400f, 110f), V.InfoColor, "ARCHERY HOW", "How to play", 46f, V.Cream, bow.showInstructions);
        Button(scene, "Back", card, BottomCenter, new Vector2(220f, 50f), new Vector2(400f, 110f), V.HomeColor, "BACK", "Back", 46f, V.Cream, bow.GoBack);
        bow.menuCanvas = menu;

        var how = Canvas(scene, "instructionsCanvas", 2);
        var (_, howCard) = Panel(scene, "Instructions", how, V.CardSize, V.Veil, V.CardColor);
        Heading(scene, howCard, "ARCHERY HOW", "How to play", 100f);
        var text = At(scene, "Text", howCard, Center, new Vector2(0f, 20f), new Vector2(880f, 330f));
        Label(scene, text.Owner, "ARCHERY HINT",
            "Hold the mouse down and pull away from the bow to aim: the farther, the stronger. Let go to shoot! A hit pays a coin, the gold middle gives a bonus arrow.",
            46f, V.Ink, wrap: true);
        Button(scene, "Ok", howCard, BottomCenter, new Vector2(0f, 50f), V.ButtonSize, V.PlayColor, "OK", "OK", 56f, V.Cream, bow.hideInstructions);
        bow.instructionsCanvas = how;

        var hud = Canvas(scene, "gameCanvas", 1);
        // The three labels start 380 apart. Their texts are empty until the bow writes to the
        // fields set here.
        bow.arrowText = Hud(scene, hud, "Arrows", new Vector2(30f, -30f), null);
        bow.scoreText = Hud(scene, hud, "Score", new Vector2(410f, -30f), null);
        bow.Coinstext = Hud(scene, hud, "Coins", new Vector2(790f, -30f), RewardIcons.Coin(res));
        Button(scene, "Home", hud, TopRight, new Vector2(-150f, -85f), new Vector2(240f, 110f), V.HomeColor, "HOME", "Home", 44f, V.Cream, bow.GoBack);
        bow.gameCanvas = hud;

        var over = Canvas(scene, "gameOverCanvas", 2);
        // The backdrop is fully transparent here, so the field and the veil canvas stay visible
        // around the card.
        var (_, overCard) = Panel(scene, "End", over, new Vector2(V.CardSize.X, 560f), new Color(0f, 0f, 0f, 0f), V.CardColor);
        var end = At(scene, "Text", overCard, Center, new Vector2(0f, 60f), new Vector2(880f, 260f));
        // A plain Text with no translation key, because the bow supplies the words at run time;
        // Wrap lets a long result break inside the 880 wide box.
        bow.endscoreText = Text(end, "", 60f, V.Ink, TextAlignment.Center);
        bow.endscoreText.Wrap = true;
        // OK leads on to checkHighScore, where the bow takes over, and the best score card below
        // has its own OK for hideHighScore.
        Button(scene, "Ok", overCard, BottomCenter, new Vector2(0f, 50f), V.ButtonSize, V.PlayColor, "OK", "OK", 56f, V.Cream, bow.checkHighScore);
        bow.gameOverCanvas = over;

        var best = Canvas(scene, "highscoreCanvas", 2);
        var (_, bestCard) = Panel(scene, "Best", best, new Vector2(V.CardSize.X, 640f), V.Veil, V.CardColor);
        Heading(scene, bestCard, "BEST SCORE", "Best score", 100f);
        bow.actualHighscoreText = Text(At(scene, "Value", bestCard, Center, new Vector2(0f, 40f), new Vector2(800f, 110f)), "0", 72f, V.Ink, TextAlignment.Center);
        var marker = At(scene, "newHighText", bestCard, Center, new Vector2(0f, -70f), new Vector2(600f, 90f));
        Image(marker, Color.FromHex("#FFD23F"), 45f, false);
        Label(scene, marker.Owner, "NEW BEST", "New best!", 52f, V.Ink);
        // The bow gets the badge's owner object, not its label, so switching it on or off takes
        // the yellow plate and the words together.
        bow.newHighText = marker.Owner;
        Button(scene, "Ok", bestCard, BottomCenter, new Vector2(0f, 50f), V.ButtonSize, V.PlayColor, "OK", "OK", 56f, V.Cream, bow.hideHighScore);
        bow.highscoreCanvas = best;
    }

    /// <summary>
    /// Makes one rounded plate, measured from the canvas's top left corner, and returns the empty
    /// text on it for the caller to keep. A null icon means text alone.
    /// </summary>
    private static UiText Hud(Scene scene, SceneObject canvas, string name, Vector2 position, PetHouse.Engine.Rendering.Texture? icon)
    {
        var rect = Rect(scene, name, canvas, TopLeft, TopLeft, position, V.HudSize);
        // A corner radius of half the height turns the ends into half circles.
        Image(rect, V.HudBack, V.HudSize.Y / 2f, receivesPointer: false);
        if (icon is not null)
            Image(At(scene, "Icon", rect.Owner, MiddleLeft, new Vector2(14f, 0f), new Vector2(84f, 84f)), Color.White, 0f, false).Texture = icon;
        // Without an icon the text box runs from -160 to 160 around the middle. With one it is 80
        // narrower and moved 40 right, so it runs from -80 to 160: the right edge stays and the
        // left side is freed for the icon.
        var label = At(scene, "Value", rect.Owner, Center, new Vector2(icon is null ? 0f : 40f, 0f), new Vector2(icon is null ? 320f : 240f, 96f));
        return Text(label, "", 52f, V.Cream, TextAlignment.Center);
    }

    private static void Heading(Scene scene, SceneObject card, string key, string english, float size)
    {
        var rect = At(scene, "Heading", card, TopCenter, new Vector2(0f, -40f), new Vector2(900f, 150f));
        Label(scene, rect.Owner, key, english, size, V.Ink, wrap: true);
    }
}
