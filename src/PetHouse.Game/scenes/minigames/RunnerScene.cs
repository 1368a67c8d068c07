/*
 * Builds the runner's world from primitive meshes and painted textures, then wires it to a
 * GameController1, which gets its sounds, track renderer, player, wall templates and crash panel
 * through fields. Build lays out the camera, lights, track and gate, then the player and
 * controller, and calls Interface last because its buttons bind to the controller's methods.
 * PieceTemplate turns each entry of Pieces into a wall and gives its MazeMover the same shape, so
 * the visible gaps and the mover's data come from one source. The size constants are shared in the
 * same way between the meshes and PlayerSteer.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.Runner;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds scene 4, the dodge runner: a little cat gliding down a track that reddens with the level, walls with
/// openings rushing at it out of a dark gate, the controller with its sounds, and the interface (coins, the home
/// button, the hint and the crash panel).
/// </summary>
public static class RunnerScene
{
    /// <summary>
    /// Taken from the controller, so scene and controller cannot disagree on the number.
    /// </summary>
    public const int BuildIndex = GameController1.BuildIndex;
    public const string ControllerObject = "GameController";
    public const string PlayerObject = "Player";

    // The feel of the run, in track units and seconds; the fairness test holds these to level 10.
    public const float SpeedFactor = 2.3f;
    /// <summary>
    /// At 12 units a second, crossing the full track width of 4 takes a third of a second.
    /// </summary>
    public const float SteerSpeed = 12f;
    /// <summary>
    /// Half the steerable width. It goes to PlayerSteer and also sets the floor and rail positions,
    /// while the walls take their ends from MazeTemplate.HalfSpan, so check both when resizing the
    /// track.
    /// </summary>
    public const float TrackHalf = 2f;
    /// <summary>
    /// Half sizes, so the player counts as 0.5 wide and 0.3 deep. The narrowest opening in Pieces
    /// is 1.1, which leaves 0.6 to spare.
    /// </summary>
    public const float PlayerHalfWidth = 0.25f, PlayerHalfDepth = 0.15f;
    /// <summary>
    /// Used for the block mesh and passed to MazeMover as its Depth, so the drawn wall and the
    /// mover's figure change together.
    /// </summary>
    public const float WallDepth = 0.35f;
    public const float WallHeight = 0.9f;

    /// <summary>The maze pieces: each a wall across the track with openings wider than the player.</summary>
    public static readonly MazeTemplate[] Pieces =
    [
        new("MazeMiddle", [(0f, 1.4f)]),
        new("MazeLeft", [(-0.35f, 1.4f)]),
        new("MazeRight", [(0.35f, 1.4f)]),
        new("MazeTwin", [(-1.3f, 1.1f), (1.3f, 1.1f)]),
    ];

    /// <summary>
    /// From 6.2 up, aiming at a point 8.8 further along the track, the camera looks down at about
    /// 35 degrees.
    /// </summary>
    private static readonly Vector3 CameraPosition = new(0f, 6.2f, -5.6f);
    private static readonly Vector3 CameraLooksAt = new(0f, 0f, 3.2f);
    private const float GateZ = 7.5f;
    private static readonly Color WallColor = Color.FromHex("#6C5CE7");
    private static readonly Color WallTop = Color.FromHex("#A29BFE");
    private static readonly Color Cream = Color.FromHex("#FFFDF7");
    private static readonly Color Ink = Color.FromHex("#3B2A4A");
    private static readonly Color Plate = new(0.16f, 0.1f, 0.22f, 0.8f);
    private static readonly Color Veil = new(0.12f, 0.05f, 0.1f, 0.55f);
    private static readonly Color CardColor = Color.FromHex("#FFF7F2");
    private static readonly Color Coral = Color.FromHex("#E85D4A");
    private static readonly Color Slate = Color.FromHex("#5B5580");

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var res = scene.Engine.Resources;
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 72f;
        camera.Background = Color.FromHex("#2D1B3D");
        cameraObject.Transform.Position = CameraPosition;
        cameraObject.Transform.LookAt(CameraLooksAt);
        scene.CreateObject("Ambient").AddComponent<AmbientLight>().Intensity = 0.6f;
        var sun = scene.CreateObject("Sun");
        // LookAt takes a point. Seen from the origin, a point and a direction are the same thing,
        // so giving the sun a position first would change the angle of its light.
        sun.Transform.LookAt(Light.DefaultDirection);
        sun.AddComponent<Light>().Intensity = 0.8f;

        var floor = scene.CreateObject("Track");
        // The floor is 14 long and centred on z = 2, so it runs from -5 to 9 and passes 1.5 beyond
        // the gate at 7.5, which hides the far end.
        floor.Transform.Position = new Vector3(0f, 0f, 2f);
        var track = floor.AddComponent<MeshRenderer>();
        track.Mesh = MeshShapes.Plane(new Vector2(TrackHalf * 2f + 1.4f, 14f), 4);
        // The texture repeats three times along the track, which works because Track sets Repeat
        // on it.
        track.Material = new Material(Color.White, Track(res)) { TextureScale = new Vector2(1f, 3f), Gloss = 0.1f };
        foreach (var side in new[] { -1f, 1f })
        {
            var rail = scene.CreateObject("Rail", floor);
            // The floor is 2 * 2 + 1.4 = 5.4 wide, so its edge lies at 2.7. A rail 0.3 wide
            // centred on 2.85 covers 2.7 to 3.0 and sits flush against that edge; the 0.85 and the
            // 1.4 depend on each other.
            rail.Transform.LocalPosition = new Vector3(side * (TrackHalf + 0.85f), 0.15f, 0f);
            rail.AddComponent<MeshRenderer>().Mesh = MeshShapes.RoundedBox(new Vector3(0.3f, 0.3f, 14f), 0.1f);
            rail.GetComponent<MeshRenderer>()!.Material = new Material(Color.FromHex("#FDCB6E"));
        }
        Gate(scene);

        var player = Player(scene);
        var controllerObject = scene.CreateObject(ControllerObject);
        var sound = controllerObject.AddComponent<AudioSource>();
        sound.Volume = 0.8f;
        var controller = controllerObject.AddComponent<GameController1>();
        controller.levelAdvanceSfx = RunnerSounds.LevelUp();
        controller.gameoverSfx = RunnerSounds.Crash();
        // Hands over the renderer itself, so the controller can change the track's look while the
        // game runs.
        controller.mainBackground = track;
        controller.player = player;
        // Keeps the order of Pieces, so maze[i] is built from Pieces[i]. A new piece needs no more
        // than a new entry there.
        controller.maze = Pieces.Select(p => PieceTemplate(scene, p)).ToArray();
        Interface(scene, controller);
    }

    // The dark gate far down the track the walls come out of.
    private static void Gate(Scene scene)
    {
        var gate = scene.CreateObject("Gate");
        // The quad is 3.6 tall and centred at 1.6, so it reaches from -0.2 to 3.4; starting below
        // the floor leaves no slit under it.
        gate.Transform.Position = new Vector3(0f, 1.6f, GateZ);
        var look = gate.AddComponent<MeshRenderer>();
        look.Mesh = MeshShapes.Quad(new Vector2(14f, 3.6f));
        // Unlit, so the sun and ambient light do not alter the painted dark colours.
        look.Material = new Material(Color.White, GateTexture(scene.Engine.Resources)) { Unlit = true };
        look.Transform.LocalRotation = Transform.FromEuler(0f, 0f, 0f);
    }

    /// <summary>
    /// The steering component goes on the root and the visible parts are its children, so moving
    /// the root carries the whole cat.
    /// </summary>
    private static SceneObject Player(Scene scene)
    {
        var cat = scene.CreateObject(PlayerObject);
        cat.Transform.Position = new Vector3(0f, 0.45f, 0f);
        var steer = cat.AddComponent<PlayerSteer>();
        (steer.SteerSpeed, steer.TrackHalf, steer.HalfWidth, steer.HalfDepth) = (SteerSpeed, TrackHalf, PlayerHalfWidth, PlayerHalfDepth);
        // One material serves body, head, ears and tail, so changing its colour at run time would
        // recolour them together.
        var orange = new Material(Color.FromHex("#FF9F43")) { Gloss = 0.4f };
        Part(scene, cat, "Body", MeshShapes.Sphere(0.38f), orange, Vector3.Zero, Vector3.One);
        Part(scene, cat, "Head", MeshShapes.Sphere(0.26f), orange, new Vector3(0f, 0.42f, -0.05f), Vector3.One);
        foreach (var side in new[] { -1f, 1f })
        {
            var ear = Part(scene, cat, "Ear", MeshShapes.Cone(0.1f, 0.2f), orange, new Vector3(side * 0.15f, 0.66f, -0.05f), Vector3.One);
            // Negating side mirrors the tilt, 18 degrees one way for one ear and 18 the other way
            // for its twin.
            ear.Transform.LocalRotation = Transform.FromEuler(0f, 0f, -side * 18f);
            // The negative z puts the eyes on the camera's side, while the tail at z = 0.38 points
            // away down the track.
            Part(scene, cat, "Eye", MeshShapes.Sphere(0.045f), new Material(Color.FromHex("#2D3436")), new Vector3(side * 0.09f, 0.46f, -0.28f), Vector3.One);
        }
        Part(scene, cat, "Tail", MeshShapes.Capsule(0.06f, 0.5f), orange, new Vector3(0f, 0.25f, 0.38f), Vector3.One)
            .Transform.LocalRotation = Transform.FromEuler(-50f, 0f, 0f);
        return cat;
    }

    /// <summary>
    /// Position and scale are local to the parent. The object is returned so that a caller can go
    /// on to rotate it, as the ears and tail do.
    /// </summary>
    private static SceneObject Part(Scene scene, SceneObject parent, string name, Mesh mesh, Material material, Vector3 at, Vector3 scale)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = scale;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        return o;
    }

    // A wall across the track, broken where the template has its openings.
    private static SceneObject PieceTemplate(Scene scene, MazeTemplate shape)
    {
        // Made as an engine template, with the blocks as its children. Meshes are all it adds, no
        // colliders; the mover gets the shape, speed factor and depth instead.
        var root = scene.Engine.CreateTemplate(shape.Name);
        var mover = root.AddComponent<MazeMover>();
        (mover.Shape, mover.SpeedFactor, mover.Depth) = (shape, SpeedFactor, WallDepth);
        var wall = new Material(WallColor) { Gloss = 0.35f };
        var top = new Material(WallTop) { Gloss = 0.5f };
        // Holds the x of each solid stretch's start and end in turn, from the left end of the span
        // to the right.
        var edges = new List<float> { -MazeTemplate.HalfSpan };
        // Sorting by centre keeps the edges running left to right, whatever order the template
        // lists its openings in. MazeTwin, with openings 1.1 wide at -1.3 and 1.3, adds -1.85,
        // -0.75, 0.75 and 1.85.
        foreach (var (c, w) in shape.Openings.OrderBy(o => o.Centre)) edges.AddRange([c - w / 2f, c + w / 2f]);
        edges.Add(MazeTemplate.HalfSpan);
        // Takes the edges in pairs, and their count is even: two ends plus two per opening. For
        // MazeTwin this gives three blocks: left end to -1.85, -0.75 to 0.75, and 1.85 to right
        // end.
        for (var i = 0; i + 1 < edges.Count; i += 2)
        {
            var (from, to) = (edges[i], edges[i + 1]);
            // Skips slivers, and also negative widths, which arise when openings overlap or reach
            // past the end of the span.
            if (to - from < 0.01f) continue;
            var block = scene.CreateObject("Wall", root);
            // The centre is at 0.9 / 2 - 0.5 = -0.05, so a block spans -0.5 to 0.4 around its
            // root. A root at height 0.5 therefore stands the wall on the floor.
            block.Transform.LocalPosition = new Vector3((from + to) / 2f, WallHeight / 2f - 0.5f, 0f);
            var r = block.AddComponent<MeshRenderer>();
            r.Mesh = MeshShapes.RoundedBox(new Vector3(to - from, WallHeight, WallDepth), 0.08f);
            r.Material = wall;
            var cap = scene.CreateObject("Top", block);
            // Centred on the block's upper face, so half of the 0.1 thick cap sinks into the
            // block. The extra 0.04 in width and depth gives it an overhang of 0.02 on each side.
            cap.Transform.LocalPosition = new Vector3(0f, WallHeight / 2f, 0f);
            var c = cap.AddComponent<MeshRenderer>();
            c.Mesh = MeshShapes.RoundedBox(new Vector3(to - from + 0.04f, 0.1f, WallDepth + 0.04f), 0.04f);
            c.Material = top;
        }
        return root;
    }

    /// <summary>
    /// Builds the counter, buttons, hint and crash panel, and stores CoinsText and gameOverPlane on
    /// the controller.
    /// </summary>
    private static void Interface(Scene scene, GameController1 controller)
    {
        var res = scene.Engine.Resources;
        var canvas = Canvas(scene, "RunnerCanvas", 1);
        var coins = At(scene, "Coins", canvas, TopRight, new Vector2(-50f, -60f), new Vector2(300f, 120f));
        Image(coins, Plate, 60f, receivesPointer: false);
        var icon = Image(At(scene, "CoinIcon", coins.Owner, MiddleLeft, new Vector2(14f, 0f), new Vector2(90f, 90f)), Color.White, 0f, false);
        icon.Texture = CirclePictures.Coin(res);
        // The coin plate is full: 14 + 90 + 170 + 26 = 300, so a wider number needs a wider plate.
        controller.CoinsText = Text(At(scene, "CoinsText", coins.Owner, MiddleRight, new Vector2(-26f, 0f), new Vector2(170f, 100f)), "0", 68f, Cream, TextAlignment.Right);
        Button(scene, "Home", canvas, TopLeft, new Vector2(50f, -65f), new Vector2(240f, 110f), Slate, "HOME", "Home", 46f, Cream, controller.ExitToMenu);
        var title = At(scene, "Title", canvas, TopCenter, new Vector2(0f, -220f), new Vector2(560f, 120f));
        Image(title, Plate, 50f, receivesPointer: false);
        Label(scene, title.Owner, "GAME RUNNER", "Runner", 72f, Cream);
        var hint = At(scene, "Hint", canvas, BottomCenter, new Vector2(0f, 90f), new Vector2(940f, 130f));
        Image(hint, Plate, 40f, receivesPointer: false);
        Label(scene, hint.Owner, "RUNNER HINT", "Drag or hold the arrow keys to slip through the gaps", 42f, Cream, wrap: true);

        var (panel, card) = Panel(scene, "GameOverPlane", canvas, new Vector2(860f, 700f), Veil, CardColor);
        var heading = At(scene, "Heading", card, TopCenter, new Vector2(0f, -50f), new Vector2(760f, 150f));
        Label(scene, heading.Owner, "CRASHED", "Bump! You crashed", 66f, Ink, wrap: true);
        var line = At(scene, "Earned", card, Center, new Vector2(0f, 20f), new Vector2(360f, 140f));
        Image(line, Plate, 70f, receivesPointer: false);
        var coin = Image(At(scene, "CoinIcon", line.Owner, MiddleLeft, new Vector2(22f, 0f), new Vector2(100f, 100f)), Color.White, 0f, false);
        coin.Texture = CirclePictures.Coin(res);
        var earned = Text(At(scene, "Amount", line.Owner, MiddleRight, new Vector2(-30f, 0f), new Vector2(200f, 110f)), "0", 80f, Cream, TextAlignment.Right);
        // The label component is given the text it writes to. It sits inside the crash panel,
        // apart from the running CoinsText counter.
        line.Owner.AddComponent<VisitCoinsLabel>().Text = earned;
        Button(scene, "PlayAgain", card, BottomCenter, new Vector2(-190f, 60f), new Vector2(340f, 120f), Coral, "PLAY AGAIN", "Play again", 46f, Cream, controller.PlayAgain);
        Button(scene, "Home", card, BottomCenter, new Vector2(190f, 60f), new Vector2(340f, 120f), Slate, "HOME", "Home", 46f, Cream, controller.ExitToMenu);
        // Hidden once its contents are complete; the controller keeps the reference so that it can
        // show the panel later.
        panel.SetActive(false);
        controller.gameOverPlane = panel;
    }

    // Warm tiles with a lighter lane line down the middle; tinted by the level.
    private static Texture Track(PetHouse.Engine.Resources.ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/runner/track", () =>
        {
            // The tile lines fall every 64 pixels, four to a repeat, and the lane line at 124 to
            // 132 is centred on 128. With the texture scaled by 3, the track shows twelve rows of
            // tiles.
            var p = TexturePainter.Create("minigames/runner/track", 256, 256).Fill(Color.FromHex("#F3EEE8"));
            for (var y = 0; y < 256; y += 64) p.FillRect(new RectF(0, y, 256, 3), Color.FromHex("#D9CFC4"));
            p.FillRect(new RectF(124, 0, 8, 256), Color.FromHex("#FFFFFF")).FillRect(new RectF(0, 0, 10, 256), Color.FromHex("#CFC2B4"))
                .FillRect(new RectF(246, 0, 10, 256), Color.FromHex("#CFC2B4"));
            var t = p.Done();
            // Set inside the factory, so it is part of creating the stored texture. Without it the
            // three repeats along the track would not tile.
            t.Repeat = true;
            return t;
        });

    /// <summary>
    /// The 512 by 132 picture has nearly the same proportions as the 14 by 3.6 quad, 3.88 against
    /// 3.89, so the speckles are not stretched. The gradient starts from the camera's background
    /// colour, which lets the gate blend into the dark.
    /// </summary>
    private static Texture GateTexture(PetHouse.Engine.Resources.ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/runner/gate", () => TexturePainter.Create("minigames/runner/gate", 512, 132)
            .VerticalGradient(Color.FromHex("#2D1B3D"), Color.FromHex("#5A2E5C"))
            .Speckle(Color.White.WithAlpha(0.6f), 40, 1f, 2f, 3)
            .Done());
}
