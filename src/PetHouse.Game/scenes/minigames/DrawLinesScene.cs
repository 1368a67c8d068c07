/*
 * Assembles the draw-lines scene in code and wires its parts to DrawLinesManager, which receives
 * the panels, sounds, level tables and texts as fields. Build makes the camera, backdrop and
 * manager first, then the shared ball and arrow templates, the sounds and the HUD, because the
 * levels need references to them. It then creates one inactive Grid1 object per level, and finally
 * the marker, the panels and the size picker. Buttons mostly call the manager through Click, while
 * the picker's buttons go through a Scroller.
 */
using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Minigames.DrawLines;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds scene 18, draw lines: the board group ("GridSve": the board's frame and the 3×3, 4×4 and 5×5
/// containers with their ten levels each) seen by an orthographic camera, the arrows' container "Strelice", the
/// drag marker "Kocka", the eraser, the controller on "ManagerDriveLine", and the interface: pause, sound,
/// restart, title, timer and coins over the board, the size picker, and the solved, time-up, video-offer,
/// confirmation, thanks and pause panels.
/// </summary>
public static class DrawLinesScene
{
    public const int BuildIndex = DrawLinesManager.BuildIndex;

    // The world: cells are 1.5 units in every board; a container's scale fits its board to the 3×3 width.
    public const float CellUnits = 1.5f;
    /// <summary>
    /// The board frame and the three containers are both placed at this point, so they move
    /// together when it changes.
    /// </summary>
    public static readonly Vector3 BoardCentre = new(0f, -0.3f, 0f);
    /// <summary>
    /// Half the height of the view in world units: 9.6 units high, and 5.4 wide on a 9:16 screen.
    /// </summary>
    private const float CameraSize = 4.8f;
    private static readonly Vector3 CameraPosition = new(0f, 0f, -10f);
    /// <summary>
    /// The boards are 4.5 units wide after scaling, so the frame shows 0.225 units on each side.
    /// </summary>
    private const float FrameUnits = 4.95f;
    /// <summary>
    /// Each scale is 3 divided by the size, which keeps the board at 4.5 units: 4 × 1.5 × 0.75 and
    /// 5 × 1.5 × 0.6 both give 4.5. A new size needs a scale worked out the same way.
    /// </summary>
    private static readonly (int Size, float Scale)[] Boards = [(3, 1f), (4, 0.75f), (5, 0.6f)];
    /// <summary>
    /// Pixels divided by the wanted width in units. The ball picture spans 1.5625 units, a little
    /// more than a cell, but its disc is 124 of 160 pixels, about 1.21 units, and so fits inside.
    /// </summary>
    private const float BallPixelsPerUnit = DrawLinesPictures.BallPixels / 1.5625f;
    /// <summary>
    /// Makes an arrow 1.45 units long, just under the 1.5 units between neighbouring cell centres.
    /// </summary>
    private const float ArrowPixelsPerUnit = DrawLinesPictures.ArrowLength / 1.45f;
    private const float MarkerPixelsPerUnit = 110f;

    // The interface, in the canvas's 1080×1920 frame, Y up.
    private static readonly Vector2 IconButtonSize = new(140f, 140f);
    private const float TopRow = -40f;
    private static readonly Vector2 CoinsSize = new(300f, 140f);
    private static readonly Vector2 TitleSize = new(600f, 130f);
    private static readonly Vector2 TimerSize = new(280f, 130f);
    private const float SecondRow = -210f;
    private static readonly Vector2 HintSize = new(900f, 100f);
    private const float HintRow = 300f;
    private static readonly Vector2 CardSize = new(860f, 760f);
    private static readonly Vector2 SmallCardSize = new(820f, 560f);
    private static readonly Vector2 PanelButtonSize = new(340f, 120f);
    private static readonly Vector2 PreviewSize = new(520f, 520f);

    private static readonly Color Ink = DrawLinesPictures.Ink;
    private static readonly Color Cream = Color.FromHex("#FFFDF7");
    private static readonly Color Teal = Color.FromHex("#1F9E89");
    private static readonly Color Coral = Color.FromHex("#E8634A");
    private static readonly Color Brown = Color.FromHex("#8D6E4F");
    private static readonly Color Sunny = Color.FromHex("#FFD166");
    private static readonly Color Card = Color.FromHex("#FFF8EC");
    private static readonly Color Veil = new(0.15f, 0.12f, 0.1f, 0.6f);

    /// <summary>
    /// Two names per colour, in the order blue, red, green. Build derives the colour from the
    /// position in this list, and Configure hands the templates out by the same positions.
    /// </summary>
    private static readonly string[] BallNames = ["LopticaP", "LopticaPZ", "LopticaC", "LopticaCZ", "LopticaZ", "LopticaZZ"];
    /// <summary>
    /// One name per colour in LineColour order; the position also picks the tag from
    /// Grid1.SegmentTags.
    /// </summary>
    private static readonly string[] ArrowNames = ["StrelicaPlava", "StrelicaCrvena", "StrelicaZelena"];

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Engine;
        var res = engine.Resources;
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = CameraSize;
        camera.Background = Color.FromHex("#BFE9F5");
        cameraObject.Transform.Position = CameraPosition;

        var back = scene.CreateObject("Background");
        back.Transform.Position = new Vector3(0f, 0f, 5f);
        var backSprite = back.AddComponent<SpriteRenderer>();
        backSprite.Texture = DrawLinesPictures.Background(res);
        // The view is 4.8 × 2 × 9 / 16 = 5.4 units wide, so 270 pixels give 50 per unit and the
        // 480-pixel height becomes 9.6 units. The picture exactly fills a 9:16 view.
        backSprite.PixelsPerUnit = 270f / (CameraSize * 2f * 9f / 16f);
        // Sorting runs from back to front: backdrop -10, board frame -5, arrows 3, balls 4, drag
        // marker 6.
        backSprite.SortingOrder = -10;

        var manager = scene.CreateObject(DrawLinesManager.ObjectName);
        // Created early because the later steps store their objects in its fields.
        var m = manager.AddComponent<DrawLinesManager>();
        Sounds(scene, m);

        var gridSve = scene.CreateObject("GridSve");
        m.GridSve = gridSve;
        var frame = scene.CreateObject("GridBackground", gridSve);
        frame.Transform.Position = BoardCentre + new Vector3(0f, 0f, 0.5f);
        var frameSprite = frame.AddComponent<SpriteRenderer>();
        frameSprite.Texture = DrawLinesPictures.BoardBack(res);
        frameSprite.PixelsPerUnit = 256f / FrameUnits;
        frameSprite.SortingOrder = -5;
        m.GridBackground = frame;
        // The frame starts hidden, like the containers and levels below, so the board is not on
        // view when building ends.
        frame.SetActive(false);

        m.Strelice = scene.CreateObject(DrawLinesManager.ArrowsObject);
        scene.CreateObject(FindAndDestroy.ObjectName).AddComponent<FindAndDestroy>();
        // Integer division maps the six names to three colours: 0 and 1 to blue, 2 and 3 to red, 4
        // and 5 to green. ToArray matters because Select is lazy: without it, each pass over the
        // sequence would create the templates again.
        var balls = BallNames.Select((n, i) => Template(engine, n, DrawLinesPictures.Ball(res, (LineColour)(i / 2)), BallPixelsPerUnit, 4, null)).ToArray();
        // Sorted one step below the balls, so an arrow's end passes under a ball. Unlike the
        // balls, arrows carry a tag that tells their colour.
        var arrows = ArrowNames.Select((n, i) => Template(engine, n, DrawLinesPictures.Arrow(res, (LineColour)i), ArrowPixelsPerUnit, 3, Grid1.SegmentTags[i])).ToArray();

        var joined = scene.CreateObject("CompleteZvuk").AddComponent<AudioSource>();
        joined.Clip = DrawLinesSounds.Joined();
        joined.Volume = 0.7f;
        // The same source also goes to every Grid1 below, so the manager and the levels share one
        // "joined" sound.
        m.completeSnd = joined;
        var tick = scene.CreateObject("StrelicaZvuk").AddComponent<AudioSource>();
        tick.Clip = DrawLinesSounds.Tick();
        tick.Volume = 0.6f;

        // The canvases are numbered 1 for the HUD, 2 for the picker and 3 for the panels, so a
        // panel can cover both of the others.
        var hud = Canvas(scene, "CanvasDrawLines", 1);
        // Has to run before the level loop, since each level is given the timer text it returns.
        var timer = Hud(scene, hud, m);

        var containers = new SceneObject[3];
        var tables = new SceneObject[3][];
        // The position in Boards is also the position in containers and tables, and the
        // assignments after the loop rely on it: 0 is 3×3, 1 is 4×4, 2 is 5×5.
        for (var b = 0; b < Boards.Length; b++)
        {
            var (size, scale) = Boards[b];
            var container = scene.CreateObject("Object" + size + "x" + size, gridSve);
            container.Transform.Position = BoardCentre;
            // Levels are laid out in unscaled 1.5-unit cells and shrink through their parent, so
            // code working in world units must take this scale into account.
            container.Transform.LocalScale = new Vector3(scale, scale, 1f);
            containers[b] = container;
            var levels = DrawLinesLevels.For(size);
            tables[b] = new SceneObject[levels.Length];
            for (var i = 0; i < levels.Length; i++)
            {
                // Object names count from 1 and the table from 0: "Level1" is tables[b][0].
                var level = scene.CreateObject("Level" + (i + 1).ToString(CultureInfo.InvariantCulture), container);
                var g = level.AddComponent<Grid1>();
                // The grid is filled in before the level is switched off and stored, so its fields
                // are set by the time something activates it.
                Configure(g, levels[i], res, balls, arrows, timer, tick, joined);
                level.SetActive(false);
                tables[b][i] = level;
            }
            container.SetActive(false);
        }
        (m.Object3x3, m.Object4x4, m.Object5x5) = (containers[0], containers[1], containers[2]);
        (m.Grid3x3Level, m.Grid4x4Level, m.Grid5x5Level) = (tables[0], tables[1], tables[2]);

        var marker = scene.CreateObject("Kocka");
        var k = marker.AddComponent<KockaEnter>();
        k.Marker = marker.AddComponent<SpriteRenderer>();
        k.Marker.Texture = DrawLinesPictures.Marker(res);
        k.Marker.PixelsPerUnit = MarkerPixelsPerUnit;
        k.Marker.SortingOrder = 6;
        // Turns off just the picture; the object and its KockaEnter component stay active.
        k.Marker.Enabled = false;
        k.PartikalDrag = Trail(scene);

        // Hud, Panels and Picker each fill in fields of the manager, so all three are needed for a
        // complete scene.
        Panels(scene, hud, m);
        m.PickMenu = Picker(scene, m);
    }

    // "PartikalKolajder" and its first child, a trail of little golden sparks behind the finger.
    private static SceneObject Trail(Scene scene)
    {
        var holder = scene.CreateObject("PartikalKolajder");
        var e = scene.CreateObject("Sparks", holder).AddComponent<ParticleEmitter>();
        // The emitter does not start by itself. The holder, not the emitter, is returned, so the
        // receiver has to reach the sparks through the holder's child.
        e.PlayOnCreate = false;
        // With lifetimes of 0.25 to 0.5 seconds, 40 a second keeps roughly 10 to 20 sparks alive
        // at once.
        e.RatePerSecond = 40f;
        e.Shape = EmitterShape.Sphere;
        e.Radius = 0.12f;
        e.Lifetime = new ValueRange(0.25f, 0.5f);
        e.StartSpeed = new ValueRange(0.3f, 1.2f);
        e.StartSize = new ValueRange(0.14f, 0.28f);
        e.StartColor = new ColorRange(Sunny, Color.White);
        // The same gold at zero alpha, so sparks fade out instead of vanishing at full strength.
        e.ColorAtDeath = Sunny.WithAlpha(0f);
        return holder;
    }

    /// <summary>
    /// Copies one level's data into its grid and hands over the shared templates, pictures, timer
    /// and sounds. It runs once per level; the pictures come from the library by name, so the grids
    /// ask for the same textures.
    /// </summary>
    private static void Configure(Grid1 g, LinesLevel level, PetHouse.Engine.Resources.ResourceLibrary res, SceneObject[] balls, SceneObject[] arrows,
        UiText timer, AudioSource tick, AudioSource joined)
    {
        g.cols = level.Cols;
        g.rows = level.Rows;
        // The size before the container's scale: a 4×4 board is 6 × 6 units here and 4.5 × 4.5 on
        // screen.
        g.gridSize = new Vector2(level.Cols * CellUnits, level.Rows * CellUnits);
        g.cellSprite = DrawLinesPictures.Cell(res);
        // Column goes to X and row to Y, with row 0 the lowest. The order of the two tuples below
        // must match, since position i of the balls belongs to cell i of the level.
        static Vector2 V(Cell c) => new(c.X, c.Y);
        (g.pozicijaPlave, g.pozicijaPlave2, g.pozicijaCrvene, g.pozicijaCrvene2, g.pozicijaZelene, g.pozicijaZelene2) =
            (V(level.Blue1), V(level.Blue2), V(level.Red1), V(level.Red2), V(level.Green1), V(level.Green2));
        (g.LopticaPlava, g.LopticaPlavaZ, g.LopticaCrvena, g.LopticaCrvenaZ, g.LopticaZelena, g.LopticaZelenaZ) =
            (balls[0], balls[1], balls[2], balls[3], balls[4], balls[5]);
        // The levels share this one array, so a change made through one grid would show in the
        // others.
        g.Strelica = arrows;
        // GetValues returns the colours in order of value, so Fills lines up with the arrows and
        // with the colour arrays.
        g.Fills = Enum.GetValues<LineColour>().Select(c => (Texture?)DrawLinesPictures.Fill(res, c)).ToArray();
        // Stores the top row first although rows count from the bottom: row 2, column 0 goes to
        // index 0, the centre to 4, and row 0, column 2 to 8.
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                g.Borders[(2 - row) * 3 + col] = DrawLinesPictures.Border(res, row, col);
        g.TimerText = timer;
        g.StrelicaZvuk = tick;
        g.CompleteZvuk = joined;
    }

    /// <summary>
    /// Builds a template with a sprite for the grids to use. The tag is left alone when null, as it
    /// is for balls.
    /// </summary>
    private static SceneObject Template(PetHouse.Engine.Engine engine, string name, Texture texture, float pixelsPerUnit, int order, string? tag)
    {
        var t = engine.CreateTemplate(name);
        var sprite = t.AddComponent<SpriteRenderer>();
        sprite.Texture = texture;
        sprite.PixelsPerUnit = pixelsPerUnit;
        sprite.SortingOrder = order;
        if (tag is not null) t.Tag = tag;
        return t;
    }

    private static void Sounds(Scene scene, DrawLinesManager m)
    {
        // Music and the time-up sound sit on the manager's own object, while the click and solved
        // sounds get objects of their own.
        var o = m.Owner;
        m.menuSnd = o.AddComponent<AudioSource>();
        m.menuSnd.Clip = DrawLinesSounds.Music();
        m.menuSnd.Loop = true;
        m.menuSnd.Volume = 0.5f;
        // Music starts with the scene; the other sources made here leave this unset and wait for a
        // call to Play.
        m.menuSnd.PlayOnCreate = true;
        m.ownSound = o.AddComponent<AudioSource>();
        m.ownSound.Clip = DrawLinesSounds.TimeUp();
        m.ownSound.Volume = 0.7f;
        m.clickSnd = scene.CreateObject("ClickSound").AddComponent<AudioSource>();
        m.clickSnd.Clip = DrawLinesSounds.Click();
        m.clickSnd.Volume = 0.7f;
        m.completeSnd1 = scene.CreateObject("SolvedSound").AddComponent<AudioSource>();
        m.completeSnd1.Clip = DrawLinesSounds.Solved();
        m.completeSnd1.Volume = 0.5f;
    }

    /// <summary>
    /// Builds the bar over the board, stores the parts the manager updates, and returns the timer
    /// text for the levels.
    /// </summary>
    private static UiText Hud(Scene scene, SceneObject canvas, DrawLinesManager m)
    {
        var res = scene.Engine.Resources;
        // The three buttons start at x = 40, 200 and 360: a width of 140 plus a gap of 20.
        var pause = Face(scene, "Pause", canvas, TopLeft, new Vector2(40f, TopRow), IconButtonSize, Teal, Click(m, m.OpenPause));
        Icon(scene, pause.Owner, DrawLinesPictures.PauseIcon(res));
        var sound = Face(scene, "Sound", canvas, TopLeft, new Vector2(200f, TopRow), IconButtonSize, Teal, Click(m, m.Zvuk));
        m.SndOn = DrawLinesPictures.Sound(res, true);
        m.SndOFF = DrawLinesPictures.Sound(res, false);
        // The icon is kept so that its picture can be swapped between the two textures above; it
        // begins as "on".
        m.Zvuk1 = Icon(scene, sound.Owner, m.SndOn);
        var restart = Face(scene, "Restartlevel", canvas, TopLeft, new Vector2(360f, TopRow), IconButtonSize, Coral, null);
        var drive = canvas.AddComponent<DriveCanvas>();
        // The handler belongs to DriveCanvas, which is added after the button, so it is attached
        // here directly and not through Click.
        restart.Clicked.Add(drive.Restartlevel);
        Icon(scene, restart.Owner, DrawLinesPictures.RestartIcon(res));

        var coins = At(scene, "Coins", canvas, TopRight, new Vector2(-40f, TopRow), CoinsSize);
        // Half the height as corner radius gives a pill shape. The plate is decoration and takes
        // no pointer input, as do the title, clock and hint plates below.
        Image(coins, Sunny, CoinsSize.Y / 2f, receivesPointer: false);
        var icon = Image(At(scene, "CoinIcon", coins.Owner, MiddleLeft, new Vector2(18f, 0f), new Vector2(100f, 100f)), Color.White, 0f, false);
        icon.Texture = InterfaceIcons.Coin(res);
        m.PareText = Text(At(scene, "PareText", coins.Owner, MiddleRight, new Vector2(-30f, 0f), new Vector2(150f, 100f)), "0", 72f, Ink, TextAlignment.Right);

        var title = At(scene, "Title", canvas, TopCenter, new Vector2(-150f, SecondRow), TitleSize);
        Image(title, Card.WithAlpha(0.94f), TitleSize.Y / 2f, receivesPointer: false);
        Label(scene, title.Owner, "GAME LINES", "Draw lines", 72f, Ink);

        var clock = At(scene, "Timer", canvas, TopCenter, new Vector2(340f, SecondRow), TimerSize);
        Image(clock, Card.WithAlpha(0.94f), TimerSize.Y / 2f, receivesPointer: false);
        var clockIcon = Image(At(scene, "ClockIcon", clock.Owner, MiddleLeft, new Vector2(20f, 0f), new Vector2(96f, 96f)), Color.White, 0f, false);
        clockIcon.Texture = DrawLinesPictures.ClockIcon(res);
        // "10" is the text at the start; the grids hold this same object as TimerText.
        var time = Text(At(scene, "TimerText", clock.Owner, MiddleRight, new Vector2(-34f, 0f), new Vector2(130f, 110f)), "10", 80f, Ink, TextAlignment.Right);

        var hint = At(scene, "Hint", canvas, BottomCenter, new Vector2(0f, HintRow), HintSize);
        Image(hint, Card.WithAlpha(0.92f), HintSize.Y / 2f, receivesPointer: false);
        Label(scene, hint.Owner, "JOIN THE BALLS", "Join the balls of each colour", 46f, Ink);
        return time;
    }

    private static void Panels(Scene scene, SceneObject canvas, DrawLinesManager m)
    {
        var top = Canvas(scene, "CanvasDrawLinesPanels", 3);

        // Panel returns two objects: the whole panel, which the manager shows and hides, and the
        // card, to which the contents are added.
        var (completed, card) = Panel(scene, "Completed", top, SmallCardSize, Veil, Card);
        Heading(scene, card, "WELL DONE", "Well done!");
        var paid = At(scene, "Paid", card, Center, new Vector2(0f, 20f), new Vector2(420f, 130f));
        Image(paid, Sunny, 60f, receivesPointer: false);
        // The amount is fixed text and is not stored on the manager, so a different reward needs
        // this string changed as well.
        Text(Stretch(scene, "Amount", paid.Owner), "+2", 84f, Ink, TextAlignment.Center);
        // Centres 380 apart and widths of 340 leave a gap of 40 between the paired buttons.
        Button(scene, "Next", card, BottomCenter, new Vector2(-190f, 50f), PanelButtonSize, Teal, "NEXT", "Next", 50f, Cream, Click(m, m.Continue));
        Button(scene, "Quit", card, BottomCenter, new Vector2(190f, 50f), PanelButtonSize, Brown, "HOME", "Home", 50f, Cream, Click(m, m.Quit));
        m.Completed = completed;

        var (over, overCard) = Panel(scene, "GameOver", top, CardSize, Veil, Card);
        Heading(scene, overCard, "TIME UP", "Time's up!");
        var scoreHead = At(scene, "ScoreHead", overCard, Center, new Vector2(0f, 120f), new Vector2(600f, 90f));
        Label(scene, scoreHead.Owner, "COINS", "Coins", 56f, Brown);
        var score = At(scene, "TextScore", overCard, Center, new Vector2(0f, 10f), new Vector2(420f, 130f));
        Image(score, Sunny, 60f, receivesPointer: false);
        m.TextScore = Text(Stretch(scene, "Text", score.Owner), "0", 84f, Ink, TextAlignment.Center);
        // One press does two things in order: ZoviReklamu first, then ContinueOver. Both are
        // wrapped in a single action so that the click sounds once.
        Button(scene, "Replay", overCard, BottomCenter, new Vector2(-190f, 60f), PanelButtonSize, Teal, "PLAY AGAIN", "Play again", 46f, Cream, Click(m, () =>
        {
            m.ZoviReklamu();
            m.ContinueOver();
        }));
        Button(scene, "Quit", overCard, BottomCenter, new Vector2(190f, 60f), PanelButtonSize, Brown, "HOME", "Home", 46f, Cream, Click(m, m.Quit));
        m.GameOver = over;

        var (video, videoCard) = Panel(scene, "WatchVideo", top, CardSize, Veil, Card);
        Heading(scene, videoCard, "DOUBLE COINS", "Double your coins?");
        var bonus = At(scene, "Bonus", videoCard, Center, new Vector2(0f, 30f), new Vector2(420f, 150f));
        Image(bonus, Sunny, 60f, receivesPointer: false);
        var bonusText = Text(Stretch(scene, "Amount", bonus.Owner), "x2", 88f, Ink, TextAlignment.Center);
        _ = bonusText;
        Button(scene, "Watch", videoCard, BottomCenter, new Vector2(-190f, 60f), PanelButtonSize, Teal, "WATCH VIDEO", "Watch video", 44f, Cream, Click(m, m.gledajVideoZaDupliCoins));
        // Opens the confirmation and leaves the offer active, so answering "No" there just closes
        // the confirmation and the offer is still in place. The field is read when the button is
        // pressed, which is why it may be assigned further down.
        Button(scene, "NoThanks", videoCard, BottomCenter, new Vector2(190f, 60f), PanelButtonSize, Brown, "NO THANKS", "No thanks", 44f, Cream, Click(m, () => m.AreYouSure?.SetActive(true)));
        m.WatchVideo = video;

        var (sure, sureCard) = Panel(scene, "AreYouSure", top, SmallCardSize, Veil, Card);
        Heading(scene, sureCard, "ARE YOU SURE", "Skip the bonus?");
        // "Yes" gives up the bonus and goes to the end panel by the same ToEnd step that "Ok" uses
        // after a video.
        Button(scene, "Yes", sureCard, BottomCenter, new Vector2(-190f, 60f), PanelButtonSize, Brown, "YES", "Yes", 46f, Cream, Click(m, () => ToEnd(m)));
        Button(scene, "No", sureCard, BottomCenter, new Vector2(190f, 60f), PanelButtonSize, Teal, "NO", "No", 46f, Cream, Click(m, () => m.AreYouSure?.SetActive(false)));
        m.AreYouSure = sure;

        var (thanks, thanksCard) = Panel(scene, "ThanksForWatching", top, SmallCardSize, Veil, Card);
        Heading(scene, thanksCard, "THANKS FOR WATCHING", "Thanks for watching!");
        Button(scene, "Ok", thanksCard, BottomCenter, new Vector2(0f, 60f), PanelButtonSize, Teal, "OK", "OK", 46f, Cream, Click(m, () => ToEnd(m)));
        m.ThanksForWatching = thanks;

        var (pause, pauseCard) = Panel(scene, "PauseMeni", top, CardSize, Veil, Card);
        Heading(scene, pauseCard, "PAUSED", "Paused");
        Button(scene, "Play", pauseCard, Center, new Vector2(0f, 80f), new Vector2(520f, 130f), Teal, "RESUME", "Play on", 52f, Cream, Click(m, m.PlayButton));
        Button(scene, "Restart", pauseCard, Center, new Vector2(0f, -80f), new Vector2(520f, 130f), Coral, "RESTART", "Start again", 52f, Cream, Click(m, m.Restart));
        Button(scene, "Quit", pauseCard, BottomCenter, new Vector2(0f, 60f), new Vector2(520f, 130f), Brown, "HOME", "Home", 52f, Cream, Click(m, m.Quit));
        m.PauseMeni = pause;

        // Hidden last, once their contents exist. A new panel has to be added to this list, or it
        // will be showing when the scene opens.
        foreach (var panel in new[] { completed, over, video, sure, thanks, pause }) panel.SetActive(false);
        _ = canvas;
    }

    // The end of a run after the offer: the end panel with the score.
    private static void ToEnd(DrawLinesManager m)
    {
        // ToEnd is reached from the confirmation and from the thanks panel, so it closes all three
        // panels whichever was open; the null checks let it pass over a panel that was not set.
        m.AreYouSure?.SetActive(false);
        m.WatchVideo?.SetActive(false);
        m.ThanksForWatching?.SetActive(false);
        m.GameOver?.SetActive(true);
        // Called after the end panel is active.
        m.Score();
    }

    /// <summary>
    /// Builds the full-screen menu for choosing a board size and returns its root, which the
    /// manager keeps as PickMenu.
    /// </summary>
    private static SceneObject Picker(Scene scene, DrawLinesManager m)
    {
        var res = scene.Engine.Resources;
        var canvas = Canvas(scene, "CanvasPicker", 2);
        var menu = Stretch(scene, "PickMenu", canvas);
        var back = Image(menu, Color.White);
        back.Texture = DrawLinesPictures.Background(res);
        var scroller = menu.Owner.AddComponent<Scroller>();

        var title = At(scene, "Title", menu.Owner, TopCenter, new Vector2(0f, -160f), new Vector2(760f, 170f));
        Image(title, Card.WithAlpha(0.95f), 85f, receivesPointer: false);
        Label(scene, title.Owner, "GAME LINES", "Draw lines", 96f, Ink);
        var home = Face(scene, "Quit", menu.Owner, TopLeft, new Vector2(40f, -40f), IconButtonSize, Brown, Click(m, m.Quit));
        Icon(scene, home.Owner, InterfaceIcons.Icon(res, InterfaceIcons.Glyph.LivingRoom, Brown));

        // The order must match the pages built below: index 0 opens the 3×3 board, 1 the 4×4 and 2
        // the 5×5.
        Action[] opens = [scroller.OpenTri, scroller.OpenCetri, scroller.OpenPet];
        var pages = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            var size = (i + 3).ToString(CultureInfo.InvariantCulture);
            // The three pages have the same position and size, so they lie on top of one another,
            // and nothing here hides any of them; the scroller is given the array.
            var page = At(scene, "Page" + size, menu.Owner, Center, new Vector2(0f, -40f), new Vector2(760f, 1000f));
            Image(page, Card.WithAlpha(0.95f), 56f, receivesPointer: false);
            var preview = Image(At(scene, "Preview", page.Owner, TopCenter, new Vector2(0f, -60f), PreviewSize), Color.White, 0f, false);
            preview.Texture = DrawLinesPictures.Preview(res, i + 3);
            var name = At(scene, "Size", page.Owner, Center, new Vector2(0f, -150f), new Vector2(500f, 120f));
            Text(name, size + " × " + size, 96f, Ink, TextAlignment.Center);
            // opens[i] is read while the button is being built, so a later press does not depend
            // on the loop variable.
            Button(scene, "Play", page.Owner, BottomCenter, new Vector2(0f, 70f), new Vector2(460f, 150f), Teal, "PLAY", "Play", 64f, Cream, Click(m, opens[i]));
            pages[i] = page.Owner;
        }
        // Handed over when the array is full, in order of size.
        scroller.ScrolObjects = pages;
        // The left arrow calls Remove and the right arrow Add, the scroller's two ways to step
        // through the pages.
        var left = Face(scene, "Remove", menu.Owner, MiddleLeft, new Vector2(20f, -40f), new Vector2(120f, 200f), Coral, Click(m, scroller.Remove));
        Icon(scene, left.Owner, RewardIcons.Arrow(res, left: true));
        var right = Face(scene, "Add", menu.Owner, MiddleRight, new Vector2(-20f, -40f), new Vector2(120f, 200f), Coral, Click(m, scroller.Add));
        Icon(scene, right.Owner, RewardIcons.Arrow(res, left: false));
        return menu.Owner;
    }

    // Every button clicks before it acts.
    private static Action Click(DrawLinesManager m, Action action) => () =>
    {
        // The source is looked up at the time of the press, so buttons can be built before the
        // sound is assigned. If there is none, the action still runs.
        m.clickSnd?.Play();
        action();
    };

    private static void Heading(Scene scene, SceneObject card, string key, string english)
    {
        var rect = At(scene, "Heading", card, TopCenter, new Vector2(0f, -50f), new Vector2(760f, 140f));
        // The text may wrap, so a long translation can use a second line within the 760-unit
        // width.
        Label(scene, rect.Owner, key, english, 64f, Ink, wrap: true);
    }

    private static UiImage Icon(Scene scene, SceneObject button, Texture texture)
    {
        // The icon takes no pointer input, so presses go to the button beneath it.
        var icon = Image(At(scene, "Icon", button, Center, Vector2.Zero, new Vector2(100f, 100f)), Color.White, 0f, false);
        icon.Texture = texture;
        // Keeps the picture's proportions inside the square, for pictures that are not square
        // themselves.
        icon.PreserveAspect = true;
        return icon;
    }
}
