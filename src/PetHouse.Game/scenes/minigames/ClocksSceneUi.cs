/*
 * Builds the clocks interface and hands its pieces to one UiControl, which runs it afterwards.
 * Build makes the canvas, sets the control's data, board and sounds, and then calls one builder
 * per screen; a builder creates its objects, links its buttons to UiControl methods and returns
 * the object to show or hide. Texts and icons that change in play are stored on the control as
 * they are made. Screens start hidden except the home menu and its clock. Some button actions
 * reach for panels that are built later, so they look them up on the control when clicked.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Clocks;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The clocks interface on "Canvas" (1920 × 1080, Y up): the play pills, the home menu with its turning clock,
/// the level select, the stars badge, and the end, doubling, confirmation and thanks panels.
/// </summary>
public static class ClocksSceneUi
{
    public static readonly Color Ink = Color.FromHex("#1E2235");
    public static readonly Color Cream = Color.FromHex("#FFF8E7");
    public static readonly Color Gold = Color.FromHex("#FFC93C");
    public static readonly Color Coral = Color.FromHex("#E4572E");
    public static readonly Color Teal = Color.FromHex("#2A9D8F");
    public static readonly Color Slate = Color.FromHex("#4A5073");
    /// <summary>
    /// Partly clear, so the level's colour still shows through the pill while the light number
    /// stays readable.
    /// </summary>
    private static readonly Color PillColor = new(0.08f, 0.09f, 0.16f, 0.62f);
    private static readonly Color Veil = new(0.05f, 0.06f, 0.12f, 0.62f);

    private static readonly Vector2 PillSize = new(340f, 92f);
    private static readonly Vector2 CardSize = new(1000f, 800f);
    private static readonly Vector2 SmallCard = new(860f, 520f);
    /// <summary>
    /// Three of these fit side by side on the large card: with centres 320 apart they leave gaps of
    /// 30, and the row's outer edges lie 465 from the middle of a card that is 500 to each side.
    /// </summary>
    private static readonly Vector2 PanelButton = new(290f, 112f);
    private const float Heading = 72f, Body = 52f, ButtonText = 44f;

    /// <summary>
    /// Returns the control with its screens attached; the caller still has to set particleWin,
    /// Muzika and mixer.
    /// </summary>
    public static UiControl Build(Scene scene, GameManagerData data, LevelControl control, SoundManager1 sounds, SpriteRenderer background)
    {
        var canvas = Canvas(scene, ClocksScene.CanvasObject, 1);
        var ui = canvas.AddComponent<UiControl>();
        // Set before any screen is built, because the level select copies gameData into its own
        // components during its build.
        ui.gameData = data;
        ui.control = control;
        ui.soungMana = sounds;
        ui.backGround = background;

        // Screens are created from the back to the front. The confirmation comes after the
        // doubling offer because it opens on top of it.
        Hud(scene, canvas, ui);
        ui.addStar = StarBadge(scene, canvas, ui);
        ui.uiData.LevelMenu = Home(scene, canvas, ui);
        // This clock stands in the world and not on the canvas, so hiding the menu card does not
        // hide it; the control keeps it separately for that.
        ui.HomeClock = HomeClock(scene);
        ui.LevelSelect = ClocksLevelSelect.Build(scene, canvas, ui);
        ui.uiData.Gameover = GameOverPanel(scene, canvas, ui);
        ui.WatchVideo = VideoOffer(scene, canvas, ui);
        ui.AreYouSure = Confirm(scene, canvas, ui);
        ui.ThanksForWatching = Thanks(scene, canvas, ui);
        // Hidden only now, when their parts are linked. The home menu is left out because it is
        // the opening screen; the play pills and the stars badge were hidden by their own
        // builders.
        foreach (var panel in new[] { ui.uiData.Gameover, ui.WatchVideo, ui.AreYouSure, ui.ThanksForWatching, ui.LevelSelect }) panel.SetActive(false);
        return ui;
    }

    // A rounded dark pill with an icon and a big light number: reads over every level colour.
    private static UiText Pill(Scene scene, SceneObject parent, string name, Vector2 anchor, Vector2 position, Texture icon, out UiImage iconImage)
    {
        var rect = At(scene, name, parent, anchor, position, PillSize);
        // A corner radius of half the height makes the ends full half circles.
        Image(rect, PillColor, PillSize.Y / 2f, receivesPointer: false);
        iconImage = Image(At(scene, "Icon", rect.Owner, MiddleLeft, new Vector2(16f, 0f), new Vector2(66f, 66f)), Color.White, 0f, false);
        iconImage.Texture = icon;
        // The number sits on the pill's own object, so it is centred on the whole pill, and the
        // returned text also leads to the pill through its Owner. Hud relies on that to hide the
        // pill with its icon.
        var text = rect.Owner.AddComponent<UiText>();
        text.Text = "0";
        text.FontSize = 60f;
        text.Color = Cream;
        text.Alignment = TextAlignment.Center;
        // Keeps a long number on one line.
        text.Wrap = false;
        return text;
    }

    /// <summary>
    /// Builds the score, time and level pills along the top edge and leaves them hidden, since the
    /// home menu opens first.
    /// </summary>
    private static void Hud(Scene scene, SceneObject canvas, UiControl ui)
    {
        var res = scene.Engine.Resources;
        ui.uiData.Score = Pill(scene, canvas, "Score", TopLeft, new Vector2(36f, -20f), ClocksPictures.Star(res), out var star);
        // The star is painted white and needs a tint; the stopwatch and the trophy are painted in
        // colour and stay white here.
        star.Color = Gold;
        ui.uiData.TimeGame = Pill(scene, canvas, "TimeGame", TopCenter, new Vector2(0f, -20f), ClocksPictures.Stopwatch(res), out var clock);
        ui.TimeIcon = clock;
        // Takes the same place and size as the stopwatch in the time pill, so the two must not
        // show together; the trophy starts hidden and the control holds both icons to swap them.
        var trophy = Image(At(scene, "Best", ui.uiData.TimeGame.Owner, MiddleLeft, new Vector2(16f, 0f), new Vector2(66f, 66f)), Color.White, 0f, false);
        trophy.Texture = ClocksPictures.Trophy(res);
        trophy.Owner.SetActive(false);
        ui.BestIcon = trophy;
        var tag = At(scene, "LevelTag", canvas, TopRight, new Vector2(-36f, -20f), new Vector2(360f, 92f));
        Image(tag, PillColor, 46f, receivesPointer: false);
        ui.LevelText = Caption(tag.Owner, "Text", "", 52f, Cream);
        ui.uiData.Score.Owner.SetActive(false);
        ui.uiData.TimeGame.Owner.SetActive(false);
        ui.LevelTag = tag.Owner;
        tag.Owner.SetActive(false);
    }

    /// <summary>
    /// A large star with its reward written on it. The chime sits on the badge itself, so it is
    /// inactive together with the badge.
    /// </summary>
    private static SceneObject StarBadge(Scene scene, SceneObject canvas, UiControl ui)
    {
        var rect = At(scene, "AddStar", canvas, Center, new Vector2(0f, 120f), new Vector2(360f, 360f));
        Image(rect, Gold, 0f, receivesPointer: false).Texture = ClocksPictures.Star(scene.Engine.Resources);
        ui.addStarText = Caption(rect.Owner, "Text", "+3", 96f, Ink);
        var chime = rect.Owner.AddComponent<AudioSource>();
        chime.Clip = ClocksSounds.Star();
        rect.Owner.AddComponent<Sound>();
        rect.Owner.SetActive(false);
        return rect.Owner;
    }

    /// <summary>
    /// The menu stands at the right so that the world clock on the left stays in view. Its buttons
    /// call the control directly; "Levels" uses a small lambda because ShowLevels needs an
    /// argument.
    /// </summary>
    private static SceneObject Home(Scene scene, SceneObject canvas, UiControl ui)
    {
        // The menu is its card; the first child image, the title band, takes the background's colour.
        var card = At(scene, "LevelMenu", canvas, MiddleRight, new Vector2(-140f, 0f), new Vector2(820f, 960f));
        Image(card, Cream, 56f, receivesPointer: false);
        var band = At(scene, "Band", card.Owner, TopCenter, new Vector2(0f, -36f), new Vector2(740f, 180f));
        Image(band, Color.FromHex("#2E86AB"), 44f, receivesPointer: false);
        Label(scene, band.Owner, "GAME CLOCKS", "Clocks", 124f, Cream);
        var hint = At(scene, "Hint", card.Owner, TopCenter, new Vector2(0f, -236f), new Vector2(740f, 120f));
        Label(scene, hint.Owner, "CLOCKS HINT", "Tap to jump along the hand to every clock", 42f, Slate, wrap: true);
        // The three main buttons are 120 high and 140 apart, which leaves 20 between them. The
        // last ends 780 below the card's top, 40 above the top of the "Back" button, so a fourth
        // would not fit without moving something.
        Button(scene, "Play", card.Owner, TopCenter, new Vector2(0f, -380f), new Vector2(560f, 120f), Coral, "PLAY", "Play", 60f, Cream, ui.ButtonLevel);
        Button(scene, "Survival", card.Owner, TopCenter, new Vector2(0f, -520f), new Vector2(560f, 120f), Teal, "SURVIVAL", "Survival", 60f, Cream, ui.PlaySurvival);
        Button(scene, "Levels", card.Owner, TopCenter, new Vector2(0f, -660f), new Vector2(560f, 120f), Slate, "LEVELS", "Levels", 60f, Cream, () => ui.ShowLevels(true));
        Button(scene, "Exit", card.Owner, BottomCenter, new Vector2(0f, 40f), new Vector2(320f, 100f), Ink, "BACK", "Back", 46f, Cream, ui.BacokToMeni);
        return card.Owner;
    }

    /// <summary>The home screen's big clock, in the world left of the menu card; shown with the menu.</summary>
    public static SceneObject HomeClock(Scene scene)
    {
        var res = scene.Engine.Resources;
        var root = scene.CreateObject("ClockHome");
        // The clock is 7.2 units wide, so from this centre it reaches from x = -8.2 to -1.
        root.Transform.Position = new Vector3(-4.6f, -0.1f, 0f);
        var face = root.AddComponent<SpriteRenderer>();
        face.Texture = ClocksPictures.UiClock(res);
        // The 256 pixels of the picture cover 7.2 world units.
        face.PixelsPerUnit = ClocksPictures.FacePixels / 7.2f;
        face.SortingOrder = 1;
        var hand = scene.CreateObject("Hand", root);
        hand.Transform.LocalPosition = new Vector3(0f, 0f, -0.05f);
        var picture = hand.AddComponent<SpriteRenderer>();
        // The hand's picture is as large as the face, with the arrow starting at its middle. At
        // the same scale it therefore turns about the face's centre without a pivot of its own,
        // unlike the hands of the play clocks.
        picture.Texture = ClocksPictures.UiHand(res);
        picture.PixelsPerUnit = face.PixelsPerUnit;
        picture.SortingOrder = 2;
        hand.AddComponent<ClockHome>().speed = ClocksValues.HomeClockSpeed;
        return root;
    }

    /// <summary>
    /// The heading wraps inside its box, so a longer translation runs on to a second line and not
    /// past the card.
    /// </summary>
    private static void PanelHeading(Scene scene, SceneObject card, string key, string english)
    {
        var rect = At(scene, "Heading", card, TopCenter, new Vector2(0f, -40f), new Vector2(900f, 120f));
        Label(scene, rect.Owner, key, english, Heading, Ink, wrap: true);
    }

    /// <summary>
    /// Makes an empty, centred row that the control fills in later. The y is measured from the
    /// card's top with Y up, so a lower row needs a more negative value.
    /// </summary>
    private static UiText Line(Scene scene, SceneObject card, string name, float y, float size = Body)
    {
        var rect = At(scene, name, card, TopCenter, new Vector2(0f, y), new Vector2(860f, 76f));
        return Text(rect, "", size, Ink, TextAlignment.Center);
    }

    /// <summary>
    /// Stacks the result lines over two rows of buttons. The lines are stored on the control, which
    /// writes the round's numbers into them.
    /// </summary>
    private static SceneObject GameOverPanel(Scene scene, SceneObject canvas, UiControl ui)
    {
        var res = scene.Engine.Resources;
        // Two objects come back: the panel with its veil, which is shown and hidden as a whole,
        // and the card, which takes the contents.
        var (panel, card) = Panel(scene, "Gameover", canvas, CardSize, Veil, Cream);
        PanelHeading(scene, card, "CLOCKS OVER", "Round over");
        ui.uiData.ScoreOver = Line(scene, card, "ScoreOver", -150f);
        ui.uiData.BestOver = Line(scene, card, "BestOver", -225f);
        ui.CoinsText = Line(scene, card, "CoinsText", -300f);
        ui.StarsText = Line(scene, card, "StarsText", -372f, 44f);

        // The upper row spans 470 to 582 below the card's top. The lower buttons start at 638, so
        // 56 remain between the rows.
        var row1 = -470f;
        Button(scene, "StartOver", card, TopCenter, new Vector2(-320f, row1), PanelButton, Coral, "START OVER", "Start over", ButtonText, Cream, ui.ResetButton);
        // Built from a bare face and not with Button, because it carries a star, a price and a
        // word in place of one label.
        var retry = Face(scene, "imaRestart1", card, TopCenter, new Vector2(0f, row1), PanelButton, Color.White, ui.ResetStarButton);
        // Its first child image takes the background's colour when no new best was set.
        var tint = Stretch(scene, "Tint", retry.Owner);
        // Must stay ahead of the star: if the star were created first, it would be the first child
        // image and take the background's colour. The radius matches the button's, so the tint
        // follows its corners.
        Image(tint, Teal, UiBuild.ButtonRadius(PanelButton), receivesPointer: false);
        var star = Image(At(scene, "Star", retry.Owner, MiddleLeft, new Vector2(18f, 0f), new Vector2(70f, 70f)), Gold, 0f, false);
        star.Texture = ClocksPictures.Star(res);
        var price = At(scene, "Price", retry.Owner, MiddleLeft, new Vector2(84f, 0f), new Vector2(70f, 80f));
        ui.RetryPrice = Text(price, "5", ButtonText, Cream, TextAlignment.Center);
        // From the left, the star covers 18 to 88, the price 84 to 154 and this word 146 to 276 of
        // the 290 available, so there is little room for a wider price or word.
        var word = At(scene, "Word", retry.Owner, MiddleRight, new Vector2(-14f, 0f), new Vector2(130f, 80f));
        Label(scene, word.Owner, "RETRY", "Retry", ButtonText, Cream);
        ui.uiData.imaRestart1 = retry.Owner;
        // Kept on the control, unlike the other plain buttons here, so that it can be reached
        // after the build.
        ui.GoOn = Button(scene, "GoOn", card, TopCenter, new Vector2(320f, row1), PanelButton, Teal, "GO ON", "Go on", ButtonText, Cream, ui.RestartSave);
        Button(scene, "Home", card, BottomCenter, new Vector2(-170f, 50f), PanelButton, Slate, "HOME", "Home", ButtonText, Cream, ui.LoaHome);
        Button(scene, "Exit", card, BottomCenter, new Vector2(170f, 50f), PanelButton, Ink, "BACK", "Back", ButtonText, Cream, ui.BacokToMeni);
        panel.AddComponent<brojiReklame>().clocks = true;
        return panel;
    }

    /// <summary>
    /// Offers to double the round's coins. The amount is stored on the control, which replaces the
    /// "+0" with the real bonus.
    /// </summary>
    private static SceneObject VideoOffer(Scene scene, SceneObject canvas, UiControl ui)
    {
        var (panel, card) = Panel(scene, "WatchVideo", canvas, SmallCard, Veil, Cream);
        PanelHeading(scene, card, "DOUBLE COINS", "Double your coins?");
        var bonus = At(scene, "Bonus", card, Center, new Vector2(0f, 20f), new Vector2(420f, 140f));
        Image(bonus, Gold, 40f, receivesPointer: false);
        var coin = Image(At(scene, "Coin", bonus.Owner, MiddleLeft, new Vector2(24f, 0f), new Vector2(100f, 100f)), Color.White, 0f, false);
        coin.Texture = ClocksPictures.Coin(scene.Engine.Resources);
        ui.DoublingAmount = Text(At(scene, "Amount", bonus.Owner, MiddleRight, new Vector2(-30f, 0f), new Vector2(250f, 120f)), "+0", 84f, Ink, TextAlignment.Center);
        Button(scene, "Watch", card, BottomCenter, new Vector2(-170f, 50f), PanelButton, Teal, "WATCH VIDEO", "Watch video", ButtonText, Cream, ui.gledajVideoZaDupliCoins);
        // Leaves the offer open and puts the confirmation over it. AreYouSure is still null while
        // this panel is built, so the lambda reads it at the click; passing the panel's own
        // SetActive here would fail.
        Button(scene, "NoThanks", card, BottomCenter, new Vector2(170f, 50f), PanelButton, Slate, "NO THANKS", "No thanks", ButtonText, Cream, () => ui.AreYouSure?.SetActive(true));
        return panel;
    }

    /// <summary>
    /// Asks before the bonus is given up. "Yes" hands over to SkipDoubling, while "No" closes just
    /// this panel and so returns to the offer beneath it.
    /// </summary>
    private static SceneObject Confirm(Scene scene, SceneObject canvas, UiControl ui)
    {
        var (panel, card) = Panel(scene, "AreYouSure", canvas, SmallCard, Veil, Cream);
        PanelHeading(scene, card, "ARE YOU SURE", "Skip the bonus?");
        Button(scene, "Yes", card, BottomCenter, new Vector2(-170f, 60f), PanelButton, Slate, "YES", "Yes", ButtonText, Cream, ui.SkipDoubling);
        Button(scene, "No", card, BottomCenter, new Vector2(170f, 60f), PanelButton, Teal, "NO", "No", ButtonText, Cream, () => ui.AreYouSure?.SetActive(false));
        return panel;
    }

    /// <summary>
    /// Shown after a video. Its one button is the way on from here.
    /// </summary>
    private static SceneObject Thanks(Scene scene, SceneObject canvas, UiControl ui)
    {
        var (panel, card) = Panel(scene, "ThanksForWatching", canvas, SmallCard, Veil, Cream);
        PanelHeading(scene, card, "THANKS FOR WATCHING", "Thanks for watching!");
        // Closes the panel first and then calls the same ResetButton as "Start over", so the new
        // round does not begin under the veil. The panel is the local one captured here, so no
        // lookup on the control is needed.
        Button(scene, "Ok", card, BottomCenter, new Vector2(0f, 60f), PanelButton, Coral, "OK", "OK", ButtonText, Cream, () =>
        {
            panel.SetActive(false);
            ui.ResetButton();
        });
        return panel;
    }
}
