/*
 * Build makes the GameCont controller first, then passes it to one helper per band of the screen;
 * each helper creates its objects, wires their taps to controller methods and stores the
 * references the controller needs in its fields. The scene holds no game state itself. Creation
 * order matters for layering: mode rims come before their buttons, and the result panel comes last
 * so that it lies over the selectors and the board. Positions are mostly measured down from the
 * top edge, so a changed row height has to be checked against the row below it.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.TicTacToe;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds scene 10, tic-tac-toe: a portrait interface over a lavender background. From the top: the way out,
/// the title and the music toggle; the X, draw, O and coin counts; the one- and two-player buttons; the X and O
/// selectors; the 3 × 3 board; the hint to pick a side. The result panel covers the selectors and the board and
/// carries the game-over advert counter.
/// </summary>
public static class TicTacToeScene
{
    public const int BuildIndex = 10;
    public const string ControllerObject = "GameController";
    public const string ResultObject = "GameOverPanel";

    // Placement in the canvas's 1080×1920 frame, Y up; positions from the top edge are negative.
    public static readonly Vector2 BoardCentre = new(0f, -1180f);
    public const float CellSize = 256f;
    public const float CellGap = 22f;
    /// <summary>
    /// Three cells and four gaps, the outer two being the margin: 768 + 88 = 856 each way.
    /// </summary>
    private static readonly Vector2 BoardSize = new(3 * CellSize + 4 * CellGap, 3 * CellSize + 4 * CellGap);
    private static readonly Vector2 TopButtonSize = new(150f, 150f);
    private static readonly Vector2 TitleSize = new(620f, 130f);
    private static readonly float TopRow = -40f;
    private static readonly Vector2 CountSize = new(228f, 170f);
    private const float CountRow = -230f;
    /// <summary>
    /// Cards are 228 wide, so this step leaves 18 between neighbours.
    /// </summary>
    private const float CountStep = 246f;
    private static readonly Vector2 ModeSize = new(440f, 110f);
    private const float ModeRow = -440f;
    private static readonly Vector2 SelectorSize = new(300f, 150f);
    private const float SelectorRow = -565f;
    private static readonly Vector2 HintSize = new(860f, 100f);
    private const float HintRow = -1620f;
    private static readonly Vector2 ResultSize = new(1000f, 1130f);
    /// <summary>
    /// The panel runs from -545 to -1675, enough to cover the selectors, which start at -565, and
    /// the board, which ends at -1608.
    /// </summary>
    private const float ResultRow = -545f;
    private static readonly Vector2 ResultCardSize = new(820f, 560f);

    private static readonly Color Ink = Color.FromHex("#3A2E5C");
    private static readonly Color Card = Color.FromHex("#FFF9FE");
    private static readonly Color BoardColor = Color.FromHex("#7E63C7");
    private static readonly Color CellColor = Color.FromHex("#FFF6FB");
    private static readonly Color Accent = Color.FromHex("#8E6FD8");
    private static readonly Color Sunny = Color.FromHex("#FFD166");
    private static readonly Color Pale = Color.FromHex("#E9E3F5");
    private static readonly Color Dim = Color.FromHex("#9A90B5");
    private static readonly Color Veil = new(0.23f, 0.18f, 0.36f, 0.55f);
    /// <summary>
    /// Taken from the controller's own constant, so the volume set at build time and the one
    /// GameCont knows can't drift apart.
    /// </summary>
    private const float MusicVolume = GameCont.MusicVolume;
    private const float ClickVolume = 0.8f;

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var res = scene.Engine.Resources;
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.Background = Color.FromHex("#CDB8F0");

        var manager = scene.CreateObject(ControllerObject);
        var c = manager.AddComponent<GameCont>();
        c.Muzika = manager.AddComponent<AudioSource>();
        c.Muzika.Volume = MusicVolume;
        c.Pozadina = TicTacToeSounds.Music();
        c.Pobedio = TicTacToeSounds.Win();
        c.BackSound = TicTacToeSounds.Loss();
        c.mixer = scene.Engine.Audio.Mixer;
        // Both colour pairs are set before SetPlayerColorsInactive is called further down.
        c.activePlayerColor = new PlayerColor { panelColor = Sunny, textColor = Ink };
        c.inactivePlayerColor = new PlayerColor { panelColor = Pale, textColor = Dim };

        // Clicks get their own source, so their volume is independent of the music's. All nine
        // cells share this source and one clip.
        var click = scene.CreateObject("ClickSound").AddComponent<AudioSource>();
        click.Volume = ClickVolume;
        var clickClip = TicTacToeSounds.Click();

        var canvas = Canvas(scene, "CanvasXOX", 1);
        var background = Image(Stretch(scene, "Background", canvas), Color.White, 0f, receivesPointer: false);
        background.Texture = TicTacToePictures.Background(res);

        TopBar(scene, canvas, c);
        Counts(scene, canvas, c);
        Modes(scene, canvas, c);
        c.playerX = Selector(scene, canvas, "PlayerX", "X", -180f, c);
        c.playerO = Selector(scene, canvas, "PlayerO", "O", 180f, c);
        // Comes after both selectors and the colour pairs are assigned, since the controller has
        // nothing to recolour before that.
        c.SetPlayerColorsInactive();
        // The labels arrive in reading order, index 0 at the top left and 8 at the bottom right,
        // so the controller's win checks can count on that layout.
        c.buttonList = Board(scene, canvas, c, click, clickClip);

        var hint = At(scene, "StartInfo", canvas, TopCenter, new Vector2(0f, HintRow), HintSize);
        // A corner radius of half the height gives the hint fully round ends.
        Image(hint, Card.WithAlpha(0.92f), HintSize.Y / 2f, receivesPointer: false);
        Label(scene, hint.Owner, "PICK A SIDE", "Pick X or O to start", 48f, Ink);
        c.startInfo = hint.Owner;

        Result(scene, canvas, c);
    }

    private static void TopBar(Scene scene, SceneObject canvas, GameCont c)
    {
        var res = scene.Engine.Resources;
        var exit = Face(scene, "Exit", canvas, TopLeft, new Vector2(40f, TopRow), TopButtonSize, Accent, c.GoTOLoading);
        Icon(scene, exit.Owner, InterfaceIcons.Icon(res, InterfaceIcons.Glyph.LivingRoom, Accent));

        var title = At(scene, "Title", canvas, TopCenter, new Vector2(0f, TopRow - 10f), TitleSize);
        Image(title, Card.WithAlpha(0.92f), TitleSize.Y / 2f, receivesPointer: false);
        Label(scene, title.Owner, "GAME TICTACTOE", "Tic-tac-toe", 72f, Ink);

        var rect = At(scene, "Music", canvas, TopRight, new Vector2(-40f, TopRow), TopButtonSize);
        var face = Image(rect, Accent, ButtonRadius(TopButtonSize));
        var toggle = rect.Owner.AddComponent<UiToggle>();
        toggle.Target = face;
        var note = Icon(scene, rect.Owner, InterfaceIcons.Icon(res, InterfaceIcons.Glyph.Sound, Accent));
        // Sets the starting state without raising ValueChanged, so building the scene doesn't
        // count as a tap on the music button.
        toggle.SetIsOnWithoutNotify(true);
        // Music off: the button greys and its note fades.
        toggle.ValueChanged.Add(v =>
        {
            // The colours follow the new value v, while ToogleSound receives no argument. The
            // handler is the one place that repaints the button, so a silent change of the toggle
            // leaves its look as it was.
            face.Color = v ? Accent : Dim;
            note.Color = Color.White.WithAlpha(v ? 1f : 0.45f);
            c.ToogleSound();
        });
        c.isSoundOn = toggle;
    }

    private static void Counts(Scene scene, SceneObject canvas, GameCont c)
    {
        var res = scene.Engine.Resources;
        (string Name, string Key, string English, Color Colour)[] cards =
        [
            ("CountX", "X WINS", "X", TicTacToePictures.XColor),
            ("CountDraw", "DRAWS", "Draws", Ink),
            ("CountO", "O WINS", "O", TicTacToePictures.OColor),
        ];
        // Four cards are centred as a row: x runs -369, -123, 123 for the three counts, and the
        // loop's last step leaves it at 369 for the coins card below.
        var x = -1.5f * CountStep;
        var texts = new UiText[3];
        for (var i = 0; i < cards.Length; i++, x += CountStep)
        {
            var card = At(scene, cards[i].Name, canvas, TopCenter, new Vector2(x, CountRow), CountSize);
            Image(card, Card.WithAlpha(0.94f), 32f, receivesPointer: false);
            var head = At(scene, "Head", card.Owner, TopCenter, new Vector2(0f, -10f), new Vector2(210f, 60f));
            Label(scene, head.Owner, cards[i].Key, cards[i].English, 44f, cards[i].Colour);
            texts[i] = Text(At(scene, "Count", card.Owner, BottomCenter, new Vector2(0f, 10f), new Vector2(210f, 90f)), "0", 78f, Ink, TextAlignment.Center);
        }
        (c.Winx, c.DrawT, c.Wino) = (texts[0], texts[1], texts[2]);

        var coins = At(scene, "Coins", canvas, TopCenter, new Vector2(x, CountRow), CountSize);
        Image(coins, Sunny, 32f, receivesPointer: false);
        var icon = Image(At(scene, "CoinIcon", coins.Owner, TopCenter, new Vector2(0f, -8f), new Vector2(70f, 70f)), Color.White, 0f, false);
        icon.Texture = InterfaceIcons.Coin(res);
        c.Pare = Text(At(scene, "Pare", coins.Owner, BottomCenter, new Vector2(0f, 10f), new Vector2(210f, 90f)), "0", 78f, Ink, TextAlignment.Center);
    }

    private static void Modes(Scene scene, SceneObject canvas, GameCont c)
    {
        // Both rims are made before the buttons so that they lie behind them and show only as a
        // border.
        c.OnePlayer1 = Indicator(scene, canvas, "OnePlayer1", -235f);
        c.TwoPlayer1 = Indicator(scene, canvas, "TwoPlayer1", 235f);
        Button(scene, "OnePlayer", canvas, TopCenter, new Vector2(-235f, ModeRow), ModeSize, Card, "ONE PLAYER", "1 player", 50f, Ink, c.PlayerOne);
        Button(scene, "TwoPlayers", canvas, TopCenter, new Vector2(235f, ModeRow), ModeSize, Card, "TWO PLAYERS", "2 players", 50f, Ink, c.PlayerTwo);
    }

    // A bright rim behind a mode button: the mode in play.
    private static SceneObject Indicator(Scene scene, SceneObject canvas, string name, float x)
    {
        const float rim = 12f;
        // The rim grows the 440 × 110 button by 12 on each side, to 464 × 134. Since positions
        // hang from the top edge, it also moves up by 12, from -440 to -428, to stay centred on
        // the button.
        var mark = At(scene, name, canvas, TopCenter, new Vector2(x, ModeRow + rim), ModeSize + new Vector2(2f * rim));
        // Adding the rim to the corner radius keeps the border equally thick round the corners.
        Image(mark, Sunny, ButtonRadius(ModeSize) + rim, receivesPointer: false);
        return mark.Owner;
    }

    private static Player Selector(Scene scene, SceneObject canvas, string name, string letter, float x, GameCont c)
    {
        // The letter passed to SetStartingSide is the one shown on the button, so the label and
        // the chosen side agree.
        var button = Face(scene, name, canvas, TopCenter, new Vector2(x, SelectorRow), SelectorSize, Pale, () => c.SetStartingSide(letter));
        // A white disabled colour keeps the selector from greying out when it is switched off, so
        // its look is left to the player colours.
        button.DisabledColor = Color.White;
        var text = Text(At(scene, "Letter", button.Owner, Center, Vector2.Zero, SelectorSize), letter, 110f, Dim, TextAlignment.Center);
        // Face puts the image on the button's own object, which is why the panel can be fetched
        // from there.
        return new Player { panel = button.Owner.GetComponent<UiImage>(), text = text, button = button };
    }

    private static UiText[] Board(Scene scene, SceneObject canvas, GameCont c, AudioSource click, AudioClip clickClip)
    {
        var res = scene.Engine.Resources;
        // BoardCentre is a centre, but placement goes by the top edge, so half the height is
        // added: -1180 + 428 = -752.
        var board = At(scene, "Board", canvas, TopCenter, BoardCentre + new Vector2(0f, BoardSize.Y / 2f), BoardSize);
        Image(board, BoardColor, 48f, receivesPointer: false);
        var labels = new UiText[9];
        for (var i = 0; i < 9; i++)
        {
            var col = i % 3;
            var row = i / 3;
            // y is negative because it counts down from the board's top. The middle cell (i = 4)
            // has col 1 and row 1 and lands at (300, -300).
            var position = new Vector2(CellGap + col * (CellSize + CellGap), -(CellGap + row * (CellSize + CellGap)));
            var space = Face(scene, "Cell" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), board.Owner, TopLeft, position,
                new Vector2(CellSize, CellSize), CellColor, null);
            // Cells start disabled, so a tap does nothing until Interactable is turned on; the
            // white disabled colour stops them looking greyed out meanwhile.
            space.Interactable = false;
            space.DisabledColor = Color.White;
            var grid = space.Owner.AddComponent<GridSpace>();
            // Face was given no tap action because GridSpace needs the finished cell object; its
            // handler is attached here instead.
            space.Clicked.Add(grid.SetSpace);
            // 256 - 36 = 220 units, the pixel size of the painted marks, so they show at their
            // natural scale. The image ignores the pointer so that taps reach the cell.
            var mark = Image(At(scene, "Mark", space.Owner, Center, Vector2.Zero, new Vector2(CellSize - 36f, CellSize - 36f)), Color.White, 0f, false);
            // Without a texture the image would show as a plain white square, so it stays off for
            // now.
            mark.Enabled = false;
            // The label holds the cell's letter; the painted mark shows it.
            var label = Text(Stretch(scene, "Text", space.Owner), "", 10f, Color.Clear, TextAlignment.Center);
            grid.button = space;
            grid.buttonText = label;
            grid.Mark = mark;
            grid.XPicture = TicTacToePictures.X(res);
            grid.OPicture = TicTacToePictures.O(res);
            grid.zvukKlik = click;
            grid.Muzika = clickClip;
            labels[i] = label;
        }
        return labels;
    }

    private static void Result(Scene scene, SceneObject canvas, GameCont c)
    {
        var res = scene.Engine.Resources;
        var panel = At(scene, ResultObject, canvas, TopCenter, new Vector2(0f, ResultRow), ResultSize);
        // Unlike the decorative images, the veil and the card aren't told to ignore the pointer,
        // so taps on the panel don't fall through to the board.
        Image(panel, Veil, 56f);
        var card = At(scene, "Card", panel.Owner, Center, Vector2.Zero, ResultCardSize);
        Image(card, Card, 48f);
        var text = At(scene, "Text", card.Owner, TopCenter, new Vector2(0f, -60f), new Vector2(740f, 150f));
        c.gameOverText = Text(text, "", 84f, Ink, TextAlignment.Center);
        // Lets the result message shrink from 84 down to 40 to fit its 740 × 150 box, since its
        // length varies with the outcome and the language.
        c.gameOverText.BestFit = true;
        c.gameOverText.MaxFontSize = 84f;
        c.gameOverText.MinFontSize = 40f;
        var coin = Image(At(scene, "Novcic", card.Owner, Center, new Vector2(0f, 20f), new Vector2(130f, 130f)), Color.White, 0f, false);
        coin.Texture = InterfaceIcons.Coin(res);
        c.novcic = coin.Owner;
        // Hidden at first; the controller holds the object and can show it when a coin is due.
        coin.Owner.SetActive(false);
        Button(scene, "Restart", card.Owner, BottomCenter, new Vector2(0f, 60f), new Vector2(420f, 130f), Accent, "PLAY AGAIN", "Play again", 56f,
            Color.White, c.RestartAndClose);
        // The counter sits on the panel itself, so it is active only while the panel is.
        panel.Owner.AddComponent<brojiReklame>().xOx = true;
        c.gameOverPanel = panel.Owner;
    }

    /// <summary>
    /// Ignores the pointer so that a tap on the picture still reaches the button under it. The
    /// image is returned because the music toggle fades its note; the exit button has no use for
    /// it.
    /// </summary>
    private static UiImage Icon(Scene scene, SceneObject button, Texture texture)
    {
        var icon = Image(At(scene, "Icon", button, Center, Vector2.Zero, new Vector2(110f, 110f)), Color.White, 0f, false);
        icon.Texture = texture;
        return icon;
    }
}
