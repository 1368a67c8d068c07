/*
 * Assembles the 2048 scene in code and wires it to its controller. Build makes the camera, the
 * board sprite, the scaled parent for the tiles, the sound source and the GameManager2048, and
 * passes the controller its references. Interface runs last because it needs that controller: it
 * fills in the controller's text and panel fields and binds the buttons to its methods. The four
 * panels are built once, hidden, and from then on switched with SetActive rather than rebuilt.
 * Declining the video offer leads through a confirmation to the game-over panel.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.Game2048;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds scene 14, 2048: the board on a warm paper background seen by an orthographic camera, the controller on
/// "GameManager", the move sound on "ZvukEffekt", and the interface: the coin counter, home and new-board
/// buttons, and the end, video-offer, confirmation and thanks panels.
/// </summary>
public static class Game2048Scene
{
    public const int BuildIndex = 14;
    public const string ManagerObject = "GameManager";

    // Placement: world units for the board, canvas units (1080×1920, Y up) for the interface.
    private const float CameraSize = 4.3f;
    /// <summary>
    /// Middle of a 4 × 4 grid whose cell centres lie at 0, 1, 2 and 3 on each axis. The board
    /// picture is 840 / 200 = 4.2 units wide, so centred here it starts at -0.6, and its first
    /// slot, centred 120 pixels (0.6 units) in, falls on 0. Moving the board alone would part the
    /// slots from that grid.
    /// </summary>
    private static readonly Vector3 BoardPosition = new(1.5f, 1.5f, 1.5f);
    private static readonly Vector2 TitleSize = new(300f, 170f);
    /// <summary>
    /// Offsets are measured from the corner or edge named in the At or Button call. With Y up, a
    /// negative Y moves down from the top and a negative X moves in from the right, so 60 and -60
    /// give matching side margins.
    /// </summary>
    private static readonly Vector2 TitlePosition = new(60f, -110f);
    private static readonly Vector2 CoinsSize = new(330f, 130f);
    private static readonly Vector2 CoinsPosition = new(-60f, -130f);
    private static readonly Vector2 ToolButtonSize = new(300f, 110f);
    private static readonly Vector2 HomePosition = new(60f, -330f);
    private static readonly Vector2 NewBoardPosition = new(-60f, -330f);
    private static readonly Vector2 HintPosition = new(0f, 260f);
    private static readonly Vector2 HintSize = new(900f, 90f);
    private static readonly Vector2 CardSize = new(860f, 760f);
    private static readonly Vector2 SmallCardSize = new(820f, 560f);
    /// <summary>
    /// Paired buttons sit at x = -190 and 190, so two of this width leave a gap of 380 - 340 = 40
    /// and span 720, which fits both the 860 and the 820 card. Change the width and those offsets
    /// together.
    /// </summary>
    private static readonly Vector2 PanelButtonSize = new(340f, 120f);

    private static readonly Color Brown = Color.FromHex("#776E65");
    private static readonly Color DeepBrown = Color.FromHex("#5E5248");
    private static readonly Color Cream = Color.FromHex("#FFFDF7");
    private static readonly Color Orange = Color.FromHex("#F59563");
    private static readonly Color Teal = Color.FromHex("#3FA89A");
    private static readonly Color Veil = new(0.2f, 0.16f, 0.12f, 0.6f);
    private static readonly Color Card = Color.FromHex("#FAF3E6");

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var res = scene.Engine.Resources;
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = CameraSize;
        camera.Background = Game2048Pictures.Background;
        // Taken from the controller's own constant, so the view and the controller agree on where
        // the camera stands.
        cameraObject.Transform.Position = GameManager2048.CameraPosition;

        var board = scene.CreateObject("Board");
        board.Transform.Position = BoardPosition;
        var boardSprite = board.AddComponent<SpriteRenderer>();
        boardSprite.Texture = Game2048Pictures.Board(res);
        boardSprite.PixelsPerUnit = Game2048Pictures.PixelsPerUnit;

        // The tiles are made at 100 texture pixels a unit; the canvas halves them to the board's 200.
        var gridCanvas = scene.CreateObject("GridCanvas");
        // 100 / 200 = 0.5: a 180-pixel tile is 1.8 units before scaling and 0.9 after, the same
        // size as a slot on the board and short enough to leave a gap in its one-unit cell.
        gridCanvas.Transform.LocalScale = new Vector3(100f / Game2048Pictures.PixelsPerUnit);
        // The object's name comes from Grid's constant, so both sides keep using the same name if
        // it changes.
        var sound = scene.CreateObject(Grid.SoundObject).AddComponent<AudioSource>();
        sound.Clip = Slide();
        sound.Volume = 0.6f;

        var manager = scene.CreateObject(ManagerObject);
        var controller = manager.AddComponent<GameManager2048>();
        var tiles = Game2048Pictures.Tiles(res);
        // Indexed by rank, not by value: entry 0 shows 2, entry 10 shows 2048 and entry 16 shows
        // 131072.
        controller.TileSprites = tiles;
        controller.MainCamera = camera;
        controller.GridCanvas = gridCanvas;
        controller.Animator = manager.AddComponent<TileAnimator>();

        Interface(scene, controller);
    }

    private static void Interface(Scene scene, GameManager2048 c)
    {
        var res = scene.Engine.Resources;
        var canvas = Canvas(scene, "Canvas2048", 1);

        var title = At(scene, "Title", canvas, TopLeft, TitlePosition, TitleSize);
        // Rank 10 is the 2048 tile (2 << 10), so the title plate has that tile's colour.
        Image(title, Game2048Pictures.Face(10), 28f, receivesPointer: false);
        Text(Stretch(scene, "Text", title.Owner), "2048", 84f, DeepBrown, TextAlignment.Center);

        var coins = At(scene, "Coins", canvas, TopRight, CoinsPosition, CoinsSize);
        // A corner radius of half the height, 65 here, rounds the ends fully into a pill.
        Image(coins, Game2048Pictures.BoardColor, CoinsSize.Y / 2f, receivesPointer: false);
        var icon = Image(At(scene, "CoinIcon", coins.Owner, MiddleLeft, new Vector2(18f, 0f), new Vector2(96f, 96f)), Color.White, 0f, false);
        icon.Texture = Game2048Pictures.Coin(res);
        var amount = At(scene, "Novcici", coins.Owner, MiddleRight, new Vector2(-24f, 0f), new Vector2(190f, 100f));
        c.Novcici = Text(amount, "0", 72f, Cream, TextAlignment.Right);

        Button(scene, "Home", canvas, TopLeft, HomePosition, ToolButtonSize, Brown, "HOME", "Home", 48f, Cream, c.GoToMain);
        Button(scene, "NewBoard", canvas, TopRight, NewBoardPosition, ToolButtonSize, Orange, "NEW GAME", "New game", 48f, Cream, c.ResetLevel);

        var hint = At(scene, "Hint", canvas, BottomCenter, HintPosition, HintSize);
        Label(scene, hint.Owner, "SWIPE TO PLAY", "Swipe or use the arrow keys", 44f, Brown);

        c.GameOverPanel = GameOver(scene, canvas, c);
        c.WatchVideo = VideoOffer(scene, canvas, c);
        c.AreYouSure = Confirm(scene, canvas, c);
        c.ThanksForWatching = Thanks(scene, canvas);
        // Hidden only after all four fields are assigned. A panel added later must join this list
        // too, or it will cover the board from the start.
        foreach (var panel in new[] { c.GameOverPanel, c.WatchVideo, c.AreYouSure, c.ThanksForWatching }) panel.SetActive(false);
    }

    /// <summary>
    /// Besides returning the panel, sets EndCoins on the controller, the text that shows the amount
    /// in the pill.
    /// </summary>
    private static SceneObject GameOver(Scene scene, SceneObject canvas, GameManager2048 c)
    {
        var (panel, card) = Panel(scene, "GameOverPanel", canvas, CardSize, Veil, Card);
        Heading(scene, card, "GAME OVER", "No moves left!");
        // The visit's coins so far, as a pill like the counter's.
        var line = At(scene, "Earned", card, Center, new Vector2(0f, 30f), new Vector2(360f, 140f));
        Image(line, Game2048Pictures.BoardColor, 70f, receivesPointer: false);
        var icon = Image(At(scene, "CoinIcon", line.Owner, MiddleLeft, new Vector2(22f, 0f), new Vector2(100f, 100f)), Color.White, 0f, false);
        icon.Texture = Game2048Pictures.Coin(scene.Engine.Resources);
        c.EndCoins = Text(At(scene, "Amount", line.Owner, MiddleRight, new Vector2(-30f, 0f), new Vector2(200f, 110f)), "0", 80f, Cream, TextAlignment.Right);
        // Calls ZoviReklamu before ResetLevel, unlike the NEW GAME button above the board, which
        // only resets.
        Button(scene, "PlayAgain", card, BottomCenter, new Vector2(-190f, 60f), PanelButtonSize, Orange, "NEW GAME", "New game", 46f, Cream, () =>
        {
            c.ZoviReklamu();
            c.ResetLevel();
        });
        Button(scene, "Home", card, BottomCenter, new Vector2(190f, 60f), PanelButtonSize, Brown, "HOME", "Home", 46f, Cream, c.GoToMain);
        return panel;
    }

    private static SceneObject VideoOffer(Scene scene, SceneObject canvas, GameManager2048 c)
    {
        var (panel, card) = Panel(scene, "WatchVideo", canvas, CardSize, Veil, Card);
        Heading(scene, card, "DOUBLE COINS", "Double your coins?");
        var bonus = At(scene, "Bonus", card, Center, new Vector2(0f, 30f), new Vector2(420f, 150f));
        Image(bonus, Game2048Pictures.Face(9), 40f, receivesPointer: false);
        c.DoublingAmount = Text(Stretch(scene, "Amount", bonus.Owner), "+0", 88f, DeepBrown, TextAlignment.Center);
        Button(scene, "Watch", card, BottomCenter, new Vector2(-190f, 60f), PanelButtonSize, Teal, "WATCH VIDEO", "Watch video", 44f, Cream, c.gledajVideoZaDupliCoins);
        // Leaves the offer open beneath the confirmation, so answering No there returns to it. The
        // field is read when the button is pressed: Interface assigns AreYouSure only after this
        // method has returned, so a copy taken here would be null.
        Button(scene, "NoThanks", card, BottomCenter, new Vector2(190f, 60f), PanelButtonSize, Brown, "NO THANKS", "No thanks", 44f, Cream, () =>
            c.AreYouSure?.SetActive(true));
        return panel;
    }

    private static SceneObject Confirm(Scene scene, SceneObject canvas, GameManager2048 c)
    {
        var (panel, card) = Panel(scene, "AreYouSure", canvas, SmallCardSize, Veil, Card);
        Heading(scene, card, "ARE YOU SURE", "Skip the bonus?");
        // Closes the question and the offer together before showing the game-over panel; otherwise
        // the offer would stay active along with it.
        Button(scene, "Yes", card, BottomCenter, new Vector2(-190f, 60f), PanelButtonSize, Brown, "YES", "Yes", 46f, Cream, () =>
        {
            c.AreYouSure?.SetActive(false);
            c.WatchVideo?.SetActive(false);
            c.GameOverPanel?.SetActive(true);
        });
        Button(scene, "No", card, BottomCenter, new Vector2(190f, 60f), PanelButtonSize, Teal, "NO", "No", 46f, Cream, () => c.AreYouSure?.SetActive(false));
        return panel;
    }

    /// <summary>
    /// Needs no controller, since OK only hides this panel and leaves the others as they are.
    /// </summary>
    private static SceneObject Thanks(Scene scene, SceneObject canvas)
    {
        var (panel, card) = Panel(scene, "ThanksForWatching", canvas, SmallCardSize, Veil, Card);
        Heading(scene, card, "THANKS FOR WATCHING", "Thanks for watching!");
        Button(scene, "Ok", card, BottomCenter, new Vector2(0f, 60f), PanelButtonSize, Orange, "OK", "OK", 46f, Cream, () => panel.SetActive(false));
        return panel;
    }

    /// <summary>
    /// The 760-wide box fits the narrower 820 card with 30 to spare on each side, and longer
    /// wording wraps inside it.
    /// </summary>
    private static void Heading(Scene scene, SceneObject card, string key, string english)
    {
        var rect = At(scene, "Heading", card, TopCenter, new Vector2(0f, -50f), new Vector2(760f, 140f));
        Label(scene, rect.Owner, key, english, 64f, DeepBrown, wrap: true);
    }

    // A soft slide: a short filtered-noise swish under a falling tone.
    private static AudioClip Slide()
    {
        const int rate = 22050;
        const float seconds = 0.09f;
        var count = (int)(seconds * rate);
        var data = new float[count];
        // A fixed seed gives the same noise, and so the same clip, on each build.
        var noise = new Random(2048);
        var smooth = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / rate;
            // A one-pole low-pass filter: each sample moves a quarter of the way towards fresh
            // noise in -1..1, which dulls the hiss and keeps the result within that range.
            smooth += 0.25f * ((float)(noise.NextDouble() * 2.0 - 1.0) - smooth);
            // Rises from zero over 4 ms, about 88 samples, then falls in a line to almost zero at
            // the end, so the clip neither starts nor stops with a click.
            var envelope = MathF.Min(1f, t / 0.004f) * (1f - t / seconds);
            // The pitch heard is the slope of the phase, 700 - 5000t, not the bracketed factor: it
            // slides from 700 Hz to about 250 Hz at 0.09 s. The weights 0.6 and 0.4 add up to 1,
            // so samples stay within ±0.3.
            data[i] = 0.3f * envelope * (0.6f * smooth + 0.4f * MathF.Sin(2f * MathF.PI * (700f - 2500f * t) * t));
        }
        var clip = new AudioClip("2048-slide", count, 1, rate);
        clip.WriteSamples(data, 0);
        return clip;
    }
}
