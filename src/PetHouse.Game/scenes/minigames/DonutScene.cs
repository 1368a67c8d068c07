/*
 * Assembles the donut flyer's scene in code; Build is the entry point and runs once through its
 * helpers. It places the camera, sky, edge markers, ground, lid and donut, then lets Interface
 * create the panels and the MainManager1 they report to. The obstacle template is built last and
 * handed to that manager. Sizes and speeds come from the shared constants, several of which depend
 * on each other or on the pixel sizes in DonutPictures. Play itself is left to the attached
 * components, while the buttons call the manager or switch its panels.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.Donut;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds scene 19, the donut flyer, played in landscape: a sprinkled donut on the left of a drifting sky, the
/// striped pillars' template with its gap and its triggers before and after it, the ground, the far edges that
/// move and remove the pillars, and the interface on "PanelGlavni".
/// </summary>
public static class DonutScene
{
    public const int BuildIndex = MainManager1.BuildIndex;
    public const string DonutObject = "Krofna";
    public const string ObstacleTemplate = "Prepreka";

    // Placement and feel, world units and seconds. The view is 10 high and about 17.8 wide.
    private const float CameraSize = 5f;
    /// <summary>
    /// Sets the collider, the sprite's scale and the height of the lid together.
    /// </summary>
    public const float DonutRadius = 0.55f;
    public static readonly Vector2 JumpForce = new(0f, 330f);
    public const float DonutGravity = 1.6f;
    /// <summary>
    /// Also drives the ground's scroll, so the ground and the pillars stay in step.
    /// </summary>
    public const float MoverSpeed = 3.6f;
    /// <summary>
    /// The donut is 1.1 across, which leaves 1.8 units to spare in the gap.
    /// </summary>
    public const float GapHeight = 2.9f;
    /// <summary>
    /// The ratio must match the 96 by 1280 pillar picture: 1.2 * 1280 / 96 = 16. Otherwise the
    /// sprite and its collider differ in length.
    /// </summary>
    public const float PillarWidth = 1.2f, PillarLength = 16f;
    // The triggers before and after the gap reach far above and below the view, so flying round is no way out.
    private const float EdgeTriggerHeight = 60f, EdgeTriggerOffset = 1.0f;
    private const float GroundTop = -4.0f;
    /// <summary>
    /// Both lie beyond the view's left edge at about -8.9. An obstacle heading left meets the strip
    /// at -13 before it could reach the markers at -20, and even its trailing trigger is out of
    /// view by then.
    /// </summary>
    private const float DestroyX = -13f, BoundaryX = -20f;

    private static readonly Color Ink = Color.FromHex("#4A2340");
    private static readonly Color Cream = Color.FromHex("#FFFDF7");
    private static readonly Color CardColor = Color.FromHex("#FFF6FA");
    private static readonly Color Plate = new(0.29f, 0.14f, 0.25f, 0.78f);
    private static readonly Color Veil = new(0.2f, 0.08f, 0.18f, 0.5f);
    private static readonly Color Pink = Color.FromHex("#E8457F");
    private static readonly Color Teal = Color.FromHex("#2A9D8F");
    private static readonly Color Plum = Color.FromHex("#7A4E7E");
    private static readonly Vector2 CardSize = new(900f, 680f);
    private static readonly Vector2 SmallCardSize = new(860f, 480f);
    /// <summary>
    /// Paired buttons sit at -190 and 190, so a width of 340 leaves 40 between them and ends at
    /// 360, inside the smaller card's half width of 430.
    /// </summary>
    private static readonly Vector2 PanelButtonSize = new(340f, 120f);

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var res = scene.Engine.Resources;
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        // This is half the view's height, so the view runs from -5 to 5.
        camera.OrthographicSize = CameraSize;
        camera.Background = DonutPictures.SkyBottom;
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);

        var sky = scene.CreateObject("Sky");
        sky.Transform.Position = new Vector3(0f, 0f, 5f);
        var skyMesh = sky.AddComponent<MeshRenderer>();
        // Larger than the 17.8 by 10 view, so no edge of the sky shows.
        skyMesh.Mesh = MeshShapes.Quad(new Vector2(20f, 11.25f));
        skyMesh.Material = new Material(Color.White, DonutPictures.Sky(res)) { Unlit = true };
        sky.AddComponent<ScrollText>();

        Marker(scene, MovePrepreka.TargetName, BoundaryX);
        Marker(scene, "GranicaKrajnja (2)", BoundaryX);
        var destroy = scene.CreateObject("DestroyPolja");
        destroy.Transform.Position = new Vector3(DestroyX, 0f, 0f);
        // The obstacle template is given no body of its own, so the strip brings one. Kinematic
        // keeps gravity and collisions from moving it.
        destroy.AddComponent<Body2D>().BodyType = BodyType2D.Kinematic;
        var destroyShape = destroy.AddComponent<BoxCollider2D>();
        // As tall as the edge triggers, so an obstacle meets the strip at whatever height its gap
        // sits.
        destroyShape.Size = new Vector2(1f, EdgeTriggerHeight);
        destroyShape.IsTrigger = true;
        destroy.AddComponent<DestroyPolja>();

        Ground(scene);
        // A lid just above the view: the donut bumps its head instead of flying out of sight over the pillars.
        var lid = scene.CreateObject("Lid");
        // The box is 1 high and centred at 6.6, which puts its underside at 6.1, one donut
        // diameter above the view. Unlike the ground and pillars, it gets no Destroyer.
        lid.Transform.Position = new Vector3(0f, CameraSize + DonutRadius * 2f + 0.5f, 0f);
        lid.AddComponent<BoxCollider2D>().Size = new Vector2(40f, 1f);
        Donut(scene);
        var manager = Interface(scene);
        // Interface has to run first, since it creates the manager that receives the template.
        manager.Prepreka = ObstacleTemplateFor(scene);
    }

    private static void Marker(Scene scene, string name, float x) =>
        scene.CreateObject(name).Transform.Position = new Vector3(x, 0f, 0f);

    private static void Ground(Scene scene)
    {
        var ground = scene.CreateObject("Ground");
        // The quad is 2 high, so its centre lies 1 below GroundTop; it spans -6 to -4 and shows
        // one unit above the view's bottom edge.
        ground.Transform.Position = new Vector3(0f, GroundTop - 1f, -0.5f);
        var mesh = ground.AddComponent<MeshRenderer>();
        mesh.Mesh = MeshShapes.Quad(new Vector2(20f, 2f));
        // Five copies across 20 units make each one 4 units wide, a figure the scroll speed below
        // relies on.
        mesh.Material = new Material(Color.White, DonutPictures.Ground(scene.Engine.Resources)) { Unlit = true, TextureScale = new Vector2(5f, 1f) };
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(40f, 2f);
        ground.AddComponent<Destroyer>();
        ground.AddComponent<AudioSource>().Clip = DonutSounds.Bump();
        // Dividing by the 4-unit width of one copy turns world speed into copies per second: 3.6 /
        // 4 = 0.9. Change the divisor if the quad's width or TextureScale changes.
        ground.AddComponent<ScrollText>().Scroll = new Vector2(MoverSpeed / 4f, 0f);
    }

    private static void Donut(Scene scene)
    {
        var donut = scene.CreateObject(DonutObject);
        donut.Tag = Character.DonutTag;
        donut.Transform.Position = new Vector3(Character.FixedX, 0.5f, -0.2f);
        var body = donut.AddComponent<Body2D>();
        body.GravityScale = DonutGravity;
        // Leaves only vertical movement: the obstacles come to the donut, and a bump can neither
        // push it sideways nor spin it.
        body.Constraints = BodyConstraints2D.FreezePositionX | BodyConstraints2D.FreezeRotation;
        donut.AddComponent<CircleCollider2D>().Radius = DonutRadius;
        var look = donut.AddComponent<SpriteRenderer>();
        look.Texture = DonutPictures.Donut(scene.Engine.Resources);
        // The 128-pixel picture spans 2.25 radii, about 1.24 units. The painted rim therefore
        // reaches about 0.61 from the centre, slightly outside the 0.55 collider.
        look.PixelsPerUnit = 128f / (DonutRadius * 2.25f);
        // Above the pillar caps, which use 1.
        look.SortingOrder = 3;
        var sound = donut.AddComponent<AudioSource>();
        sound.Clip = DonutSounds.Flap();
        sound.Volume = 0.7f;
        var character = donut.AddComponent<Character>();
        character.jumpForce = JumpForce;
        character.Body = body;
        character.Sound = sound;
    }

    // One obstacle: two pillars round a gap, the gap's coin trigger, and the triggers before and after it.
    private static SceneObject ObstacleTemplateFor(Scene scene)
    {
        var res = scene.Engine.Resources;
        // The template comes from the engine, not from scene.CreateObject; its children are then
        // attached to this root.
        var root = scene.Engine.CreateTemplate(ObstacleTemplate);
        root.Tag = DestroyPolja.EnemyTag;
        root.AddComponent<MovePrepreka>().speed = MoverSpeed;
        // 1 builds the upper pillar and -1 the lower; the sign mirrors position, picture and cap.
        foreach (var side in new[] { 1f, -1f })
        {
            var pillar = scene.CreateObject(side > 0 ? "TopPillar" : "BottomPillar", root);
            // The centre is half the gap plus half the pillar away: (2.9 + 16) / 2 = 9.45, so the
            // upper pillar's end lies at 1.45, exactly the gap's edge.
            pillar.Transform.LocalPosition = new Vector3(0f, side * (GapHeight + PillarLength) / 2f, 0f);
            var look = pillar.AddComponent<SpriteRenderer>();
            look.Texture = DonutPictures.Pillar(res);
            look.PixelsPerUnit = 96f / PillarWidth;
            look.FlipY = side < 0;
            pillar.AddComponent<BoxCollider2D>().Size = new Vector2(PillarWidth, PillarLength);
            pillar.AddComponent<Destroyer>();
            pillar.AddComponent<AudioSource>().Clip = DonutSounds.Bump();
            var cap = scene.CreateObject("Cap", pillar);
            // Relative to the pillar, at the end facing the gap. The cap is about 0.52 high and
            // centred 0.17 inside that end, so it overhangs the gap by roughly 0.09; it has no
            // collider, so the overhang is only visual.
            cap.Transform.LocalPosition = new Vector3(0f, -side * (PillarLength / 2f - 0.17f), -0.05f);
            var capLook = cap.AddComponent<SpriteRenderer>();
            capLook.Texture = DonutPictures.Cap(res);
            capLook.PixelsPerUnit = 128f / (PillarWidth * 1.25f);
            capLook.SortingOrder = 1;
        }
        var gap = scene.CreateObject("Gap", root);
        var gapShape = gap.AddComponent<BoxCollider2D>();
        // Fills the opening from pillar to pillar but is only 0.3 wide, at the obstacle's middle,
        // so the donut touches it once it is well between the pillars.
        gapShape.Size = new Vector2(0.3f, GapHeight);
        gapShape.IsTrigger = true;
        gap.AddComponent<Prepreka>();
        gap.AddComponent<AudioSource>().Clip = DonutSounds.Gap();
        // Obstacles move left past a donut at fixed x, so the trigger on the negative side arrives
        // first. At 1.0 out and 0.2 wide, both stay clear of the pillars' 0.6 half width.
        EdgeTrigger(scene, root, Character.BeforeGap, -EdgeTriggerOffset);
        EdgeTrigger(scene, root, Character.AfterGap, EdgeTriggerOffset);
        return root;
    }

    private static void EdgeTrigger(Scene scene, SceneObject root, string name, float x)
    {
        // The object carries nothing but a collider; the name, taken from Character's constants,
        // is what tells the two triggers apart.
        var o = scene.CreateObject(name, root);
        o.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        var shape = o.AddComponent<BoxCollider2D>();
        shape.Size = new Vector2(0.2f, EdgeTriggerHeight);
        shape.IsTrigger = true;
    }

    /// <summary>
    /// Creates the manager before any panel, because the buttons bind to its methods, and fills its
    /// text and panel fields as each piece is made.
    /// </summary>
    private static MainManager1 Interface(Scene scene)
    {
        var res = scene.Engine.Resources;
        var canvas = Canvas(scene, "DonutCanvas", 1);
        var manager = scene.CreateObject(MainManager1.ObjectName, canvas).AddComponent<MainManager1>();

        var coins = At(scene, "Coins", canvas, TopRight, new Vector2(-50f, -50f), new Vector2(300f, 120f));
        // Ignores the pointer, so a tap on the counter is not caught by its plate.
        Image(coins, Plate, 60f, receivesPointer: false);
        var icon = Image(At(scene, "CoinIcon", coins.Owner, MiddleLeft, new Vector2(14f, 0f), new Vector2(90f, 90f)), Color.White, 0f, false);
        icon.Texture = CirclePictures.Coin(res);
        manager.NovacPolje = Text(At(scene, "NovacPolje", coins.Owner, MiddleRight, new Vector2(-26f, 0f), new Vector2(170f, 100f)), "0", 68f, Cream, TextAlignment.Right);

        // Panel returns two objects: the outer one is stored in the manager and switched on or
        // off, the card holds the contents.
        var (play, playCard) = Panel(scene, "PlayPanel", canvas, CardSize, Veil, CardColor);
        Heading(scene, playCard, "GAME DONUT", "Donut");
        var hint = At(scene, "Hint", playCard, Center, new Vector2(0f, 20f), new Vector2(800f, 150f));
        Label(scene, hint.Owner, "DONUT HINT", "Tap to flap up through the gaps", 50f, Ink, wrap: true);
        Button(scene, "Play", playCard, BottomCenter, new Vector2(0f, 60f), new Vector2(420f, 140f), Pink, "PLAY", "Play", 64f, Cream, manager.PlayGame);
        manager.PlayPanel = play;

        var (over, overCard) = Panel(scene, "GameOverPanel", canvas, CardSize, Veil, CardColor);
        Heading(scene, overCard, "CRASHED", "Bump! You crashed");
        Earned(scene, overCard, manager);
        // Calls ZoviReklamu before Restart, and the order matters if Restart replaces the scene.
        // The button of the same name on ThanksForWatching calls Restart alone.
        Button(scene, "PlayAgain", overCard, BottomCenter, new Vector2(-190f, 60f), PanelButtonSize, Pink, "PLAY AGAIN", "Play again", 46f, Cream, () =>
        {
            manager.ZoviReklamu();
            manager.Restart();
        });
        Button(scene, "Home", overCard, BottomCenter, new Vector2(190f, 60f), PanelButtonSize, Plum, "HOME", "Home", 46f, Cream, manager.Quit);
        manager.GameOverPanel = over;

        var (offer, offerCard) = Panel(scene, "WatchVideo", canvas, CardSize, Veil, CardColor);
        Heading(scene, offerCard, "DOUBLE COINS", "Double your coins?");
        var bonus = At(scene, "Bonus", offerCard, Center, new Vector2(0f, 20f), new Vector2(420f, 160f));
        Image(bonus, Color.FromHex("#FFCF3F"), 60f, receivesPointer: false);
        manager.DoublingAmount = Text(Stretch(scene, "Amount", bonus.Owner), "+0", 92f, Ink, TextAlignment.Center);
        Button(scene, "Watch", offerCard, BottomCenter, new Vector2(-190f, 60f), PanelButtonSize, Teal, "WATCH VIDEO", "Watch video", 44f, Cream, manager.gledajVideoZaDupliCoins);
        // AreYouSure is assigned further down; the lambda reads it when pressed, not now, so the
        // building order does no harm.
        Button(scene, "NoThanks", offerCard, BottomCenter, new Vector2(190f, 60f), PanelButtonSize, Plum, "NO THANKS", "No, thanks", 44f, Cream, () =>
            manager.AreYouSure?.SetActive(true));
        manager.WatchVideo = offer;

        var (sure, sureCard) = Panel(scene, "AreYouSure", canvas, SmallCardSize, Veil, CardColor);
        Heading(scene, sureCard, "ARE YOU SURE", "Skip the bonus?");
        // Closes the question and the offer beneath it, then shows the game-over card.
        Button(scene, "Yes", sureCard, BottomCenter, new Vector2(-190f, 50f), PanelButtonSize, Plum, "YES", "Yes", 46f, Cream, () =>
        {
            manager.AreYouSure?.SetActive(false);
            manager.WatchVideo?.SetActive(false);
            manager.GameOverPanel?.SetActive(true);
        });
        // Hides only the question, which leaves the offer open for another choice.
        Button(scene, "No", sureCard, BottomCenter, new Vector2(190f, 50f), PanelButtonSize, Teal, "NO", "No", 46f, Cream, () => manager.AreYouSure?.SetActive(false));
        manager.AreYouSure = sure;

        var (thanks, thanksCard) = Panel(scene, "ThanksForWatching", canvas, SmallCardSize, Veil, CardColor);
        Heading(scene, thanksCard, "THANKS FOR WATCHING", "Thanks for watching!");
        Button(scene, "PlayAgain", thanksCard, BottomCenter, new Vector2(-190f, 50f), PanelButtonSize, Pink, "PLAY AGAIN", "Play again", 46f, Cream, manager.Restart);
        Button(scene, "Home", thanksCard, BottomCenter, new Vector2(190f, 50f), PanelButtonSize, Plum, "HOME", "Home", 46f, Cream, manager.Quit);
        manager.ThanksForWatching = thanks;

        // PlayPanel is left out on purpose of the list, so it is the one panel showing at the
        // start.
        foreach (var panel in new[] { over, offer, sure, thanks }) panel.SetActive(false);
        return manager;
    }

    // The run's coins on the game-over card.
    private static void Earned(Scene scene, SceneObject card, MainManager1 manager)
    {
        var line = At(scene, "Earned", card, Center, new Vector2(0f, 20f), new Vector2(360f, 140f));
        Image(line, Plate, 70f, receivesPointer: false);
        var icon = Image(At(scene, "CoinIcon", line.Owner, MiddleLeft, new Vector2(22f, 0f), new Vector2(100f, 100f)), Color.White, 0f, false);
        icon.Texture = CirclePictures.Coin(scene.Engine.Resources);
        var amount = Text(At(scene, "Amount", line.Owner, MiddleRight, new Vector2(-30f, 0f), new Vector2(200f, 110f)), "0", 80f, Cream, TextAlignment.Right);
        // The text starts as "0"; RunCoinsLabel receives it here and is the only component given a
        // reference to it.
        line.Owner.AddComponent<RunCoinsLabel>().Text = amount;
    }

    private static void Heading(Scene scene, SceneObject card, string key, string english)
    {
        // Used on both card sizes, so the 800 width has to fit the smaller card's 860; longer
        // wording wraps.
        var rect = At(scene, "Heading", card, TopCenter, new Vector2(0f, -50f), new Vector2(800f, 140f));
        Label(scene, rect.Owner, key, english, 68f, Ink, wrap: true);
    }
}
