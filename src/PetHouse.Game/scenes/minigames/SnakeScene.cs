/*
 * Assembles the snake board, then wires it to a GameManagers component that holds the references.
 * Build makes the camera, lawn, four trigger hedges and head as live objects, and the apple and
 * tail segment as engine templates. It hands these to the manager, and only then calls Interface,
 * because the direction and restart buttons bind straight to that manager's methods. Interface in
 * turn gives the manager its score and timer texts. The board constants drive both the geometry
 * and the painted lawn, so a change to them moves the hedges, the ground and its chequers
 * together.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.Snake;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.Minigames.CarsPictures;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds scene 7, the snake prototype: a chequered lawn inside four hedges that switch the head off, the head,
/// an apple, the tail segments, the score and countdown, the four direction buttons and the restart button. No
/// menu tile opens it; only `--scene 7` and its own restart do.
/// </summary>
public static class SnakeScene
{
    public const int BuildIndex = GameManagers.ThisScene;
    public const string Name = "Snake";

    // The board (world units) and the head's start; the camera shows 10 units of height.
    public const float CameraSize = 5f;
    /// <summary>
    /// With Top and Bottom this bounds a field 4.8 units wide and 5.4 high, centred on x 0 and y
    /// 0.9. The hedges' inner faces lie exactly on these bounds.
    /// </summary>
    public const float HalfWidth = 2.4f;
    public const float Top = 3.6f;
    public const float Bottom = -1.8f;
    /// <summary>
    /// Taken from the manager's step so that the chequers match the distance the game counts in. It
    /// also sets the hedge thickness, two cells. At 200 pixels per unit it must be at least 0.005,
    /// or the lawn's cell size truncates to 0 and the painting divides by zero.
    /// </summary>
    public const float Cell = GameManagers.Step;
    /// <summary>
    /// Ties picture size to world size for the lawn, head, apple and segments: a 48-pixel head is
    /// 0.24 units across. The hedges use a scale of their own.
    /// </summary>
    public const float PixelsPerUnit = 200f;

    private static readonly Color Lawn = Color.FromHex("#8BD46E");
    private static readonly Color LawnDark = Color.FromHex("#7BC45F");
    private static readonly Color Hedge = Color.FromHex("#3E8E41");
    private static readonly Color Body = Color.FromHex("#FFB627");
    private static readonly Color Ink = Color.FromHex("#2A2350");
    private static readonly Color Cream = Color.FromHex("#FFF8EC");

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Engine;
        var res = engine.Resources;
        engine.Screen.Orientation = ScreenOrientation.Portrait;

        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = CameraSize;
        camera.Background = Color.FromHex("#2F5D50");
        // At height 0.5 with a half-height of 5 the view runs from y -4.5 to 5.5. The board fills
        // -1.8 to 3.6, leaving 2.7 units below it and 1.9 above.
        cameraObject.Transform.Position = new Vector3(0f, 0.5f, -10f);

        var board = scene.CreateObject("Board");
        board.Transform.Position = new Vector3(0f, (Top + Bottom) / 2f, 2f);
        var boardSprite = board.AddComponent<SpriteRenderer>();
        boardSprite.Texture = LawnTexture(res);
        boardSprite.PixelsPerUnit = PixelsPerUnit;
        boardSprite.SortingOrder = -10;

        // Each hedge is two cells thick and its centre lies one cell outside the board, so the
        // inner face falls on the bound: the top one spans Top to Top + 2 * Cell. The extra four
        // cells of length carry each hedge across the corners, where it overlaps its neighbours
        // and leaves no gap.
        var top = Wall(scene, "borderTop", new Vector3(0f, Top + Cell, 0f), new Vector2(2f * HalfWidth + 4f * Cell, 2f * Cell));
        var bottom = Wall(scene, "borderBottom", new Vector3(0f, Bottom - Cell, 0f), new Vector2(2f * HalfWidth + 4f * Cell, 2f * Cell));
        var left = Wall(scene, "borderLeft", new Vector3(-HalfWidth - Cell, (Top + Bottom) / 2f, 0f), new Vector2(2f * Cell, Top - Bottom + 4f * Cell));
        var right = Wall(scene, "borderRight", new Vector3(HalfWidth + Cell, (Top + Bottom) / 2f, 0f), new Vector2(2f * Cell, Top - Bottom + 4f * Cell));

        var head = Disc(scene, "Glava", null, HeadTexture(res), 5);
        head.Tag = DestroyZmija.SnakeTag;
        head.Transform.Position = new Vector3(0f, 0.2f, 0f);
        head.AddComponent<Body2D>().BodyType = BodyType2D.Kinematic;
        var mouth = head.AddComponent<CircleCollider2D>();
        // Half of the head picture's 48 pixels at 200 per unit, so the trigger circle has the size
        // of the drawn head. Change both together.
        mouth.Radius = 0.12f;
        mouth.IsTrigger = true;
        head.AddComponent<Hrana>();
        head.AddComponent<DestroyZmijaOwn>();

        // Apple and tail segment are made as engine templates instead of scene objects, and the
        // manager receives them as prefabs. Their sorting orders, 3 and 4, stay under the head's
        // 5, so the head is drawn over both.
        var food = scene.Engine.CreateTemplate(GameManagers.FoodName);
        var apple = food.AddComponent<SpriteRenderer>();
        apple.Texture = AppleTexture(res);
        apple.PixelsPerUnit = PixelsPerUnit;
        apple.SortingOrder = 3;
        var bite = food.AddComponent<CircleCollider2D>();
        bite.Radius = 0.1f;
        bite.IsTrigger = true;

        var tail = scene.Engine.CreateTemplate("Telo");
        var segment = tail.AddComponent<SpriteRenderer>();
        segment.Texture = SegmentTexture(res);
        segment.PixelsPerUnit = PixelsPerUnit;
        segment.SortingOrder = 4;
        tail.AddComponent<DestroyZmijaOwn>();

        var managerObject = scene.CreateObject(GameManagers.ObjectName);
        var m = managerObject.AddComponent<GameManagers>();
        // The four hedges must go to the matching fields, since nothing here checks which side is
        // which.
        m.borderTop = top;
        m.borderBottom = bottom;
        m.borderLeft = left;
        m.borderRight = right;
        m.ZmijicaGlava = head;
        // The same template fills this field and tailPrefab below, so an edit to the segment
        // reaches both uses.
        m.ZmijicaTelo = tail;
        m.foodPrefab = food;
        m.tailPrefab = tail;
        Interface(scene, m);
    }

    /// <summary>
    /// Makes one hedge as a trigger that carries DestroyZmija. Position is the centre and size the
    /// full width and height in world units.
    /// </summary>
    private static SceneObject Wall(Scene scene, string name, Vector3 position, Vector2 size)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = position;
        // The object is scaled to the wall's size, and its shape with it.
        var shape = o.AddComponent<BoxCollider2D>();
        shape.Size = Vector2.One;
        shape.IsTrigger = true;
        o.AddComponent<DestroyZmija>();
        var look = o.AddComponent<SpriteRenderer>();
        look.Texture = HedgeTexture(scene.Engine.Resources);
        // A 32-pixel texture at 32 pixels per unit is exactly one unit square, like the collider
        // above. The local scale therefore stretches picture and shape to the same size; another
        // value here would make the hedge look larger or smaller than the area it guards.
        look.PixelsPerUnit = 32f;
        o.Transform.LocalScale = new Vector3(size.X, size.Y, 1f);
        return o;
    }

    /// <summary>
    /// Creates a sprite object at the shared pixel scale; a null parent leaves it without one.
    /// Collider, tag and behaviour are up to the caller.
    /// </summary>
    private static SceneObject Disc(Scene scene, string name, SceneObject? parent, Texture texture, int order)
    {
        var o = scene.CreateObject(name, parent);
        var s = o.AddComponent<SpriteRenderer>();
        s.Texture = texture;
        s.PixelsPerUnit = PixelsPerUnit;
        s.SortingOrder = order;
        return o;
    }

    /// <summary>
    /// Lays out the score bar and the pad. The manager must exist already, because its methods are
    /// bound as click handlers here and its Score and Timer fields are filled here.
    /// </summary>
    private static void Interface(Scene scene, GameManagers m)
    {
        var canvas = Canvas(scene, "SnakeCanvas", 1);
        var hud = At(scene, "Hud", canvas, TopCenter, new Vector2(0f, -90f), new Vector2(1000f, 140f));
        Image(hud, new Color(0.12f, 0.2f, 0.16f, 0.85f), 70f, false);
        var title = At(scene, "Title", hud.Owner, MiddleLeft, new Vector2(40f, 0f), new Vector2(300f, 110f));
        // The prototype has no language table of its own to look words up in.
        Text(Stretch(scene, "Label", title.Owner), "Snake", 70f, Cream, TextAlignment.Left);
        m.Score = Text(At(scene, "Score", hud.Owner, Center, new Vector2(60f, 0f), new Vector2(200f, 110f)), "0", 70f, Color.FromHex("#FFD23F"), TextAlignment.Center);
        m.Timer = Text(At(scene, "Timer", hud.Owner, MiddleRight, new Vector2(-30f, 0f), new Vector2(300f, 110f)), "99", 56f, Cream, TextAlignment.Right);
        // Keeps the countdown on a single line within its 300-wide box.
        m.Timer.Wrap = false;

        // Button offsets are measured from the pad's centre. Each button is 170 by 140, so the
        // side pair covers x -285 to 285 within the 600 width, and the upper and lower ones reach
        // y 210 and -210, the full 420 height, without overlapping the sides.
        var pad = At(scene, "Pad", canvas, BottomCenter, new Vector2(-120f, 20f), new Vector2(600f, 420f));
        Arrow(scene, pad.Owner, "Gore", new Vector2(0f, 140f), 90f, m.Gore);
        Arrow(scene, pad.Owner, "Dole", new Vector2(0f, -140f), -90f, m.Dole);
        Arrow(scene, pad.Owner, "Levo", new Vector2(-200f, 0f), 180f, m.Levo);
        Arrow(scene, pad.Owner, "Desno", new Vector2(200f, 0f), 0f, m.Desno);
        UiBuild.Button(scene, "Restart", canvas, BottomRight, new Vector2(-140f, 90f), new Vector2(240f, 120f), Color.FromHex("#7A6E9E"), "Restart", 44f, Cream, m.Restart);
    }

    /// <summary>
    /// Makes one direction button; degrees affects only the picture, while onClick decides the
    /// move. Exactly 180, 90 and -90 are recognised, and any other value, such as the 0 passed for
    /// Desno, shows the right arrow unturned.
    /// </summary>
    private static void Arrow(Scene scene, SceneObject pad, string name, Vector2 position, float degrees, Action onClick)
    {
        var button = Face(scene, name, pad, Center, position, new Vector2(170f, 140f), Color.FromHex("#FF8A4C"), onClick);
        var icon = At(scene, "Arrow", button.Owner, Center, Vector2.Zero, new Vector2(110f, 110f));
        // Left has a picture of its own; up and down are the right arrow turned.
        Image(icon, Color.White, 0f, false).Texture = CarsPictures.Arrow(scene.Engine.Resources, left: degrees == 180f);
        if (degrees is 90f or -90f) icon.Owner.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
    }

    /// <summary>
    /// Paints the ground at board size times PixelsPerUnit, about 960 by 1080 pixels, so the sprite
    /// covers the field without scaling. The texture is kept under its key, as are the other
    /// pictures below.
    /// </summary>
    private static Texture LawnTexture(PetHouse.Engine.Resources.ResourceLibrary res) => res.GetOrCreateTexture("minigames/snake/lawn", () =>
    {
        var w = (int)(2f * HalfWidth * PixelsPerUnit);
        var h = (int)((Top - Bottom) * PixelsPerUnit);
        var cell = (int)(Cell * PixelsPerUnit);
        var p = TexturePainter.Create("minigames/snake/lawn", w, h).Fill(Lawn);
        // Only the dark squares are painted, over the light fill. Row parity picks the start: row
        // 0 begins at x 0, row 1 at one cell, row 2 at 0 again, and steps of two cells leave the
        // light squares between.
        for (var y = 0; y < h; y += cell)
            for (var x = (y / cell % 2) * cell; x < w; x += 2 * cell) p.FillRect(new RectF(x, y, cell, cell), LawnDark);
        return p.Done();
    });

    /// <summary>
    /// One key serves all four hedges, so they share a single texture.
    /// </summary>
    private static Texture HedgeTexture(PetHouse.Engine.Resources.ResourceLibrary res) => res.GetOrCreateTexture("minigames/snake/hedge", () =>
        TexturePainter.Create("minigames/snake/hedge", 32, 32).Fill(Hedge).Speckle(Color.FromHex("#2E7031"), 10, 1.5f, 3f, 3).Done());

    /// <summary>
    /// Both eyes sit at x 31, right of the centre at 24, and at y 16 and 32, equally far from the
    /// middle. The unrotated picture therefore faces right.
    /// </summary>
    private static Texture HeadTexture(PetHouse.Engine.Resources.ResourceLibrary res) => res.GetOrCreateTexture("minigames/snake/head", () =>
    {
        var p = TexturePainter.Create("minigames/snake/head", 48, 48)
            .Circle(new Vector2(24, 24), 23, Ink).Circle(new Vector2(24, 24), 20, Body)
            .Circle(new Vector2(31, 16), 6, Color.White).Circle(new Vector2(31, 32), 6, Color.White)
            .Circle(new Vector2(33, 16), 3, Ink).Circle(new Vector2(33, 32), 3, Ink);
        return p.Done();
    });

    private static Texture SegmentTexture(PetHouse.Engine.Resources.ResourceLibrary res) => res.GetOrCreateTexture("minigames/snake/segment", () =>
        TexturePainter.Create("minigames/snake/segment", 40, 40)
            .Circle(new Vector2(20, 20), 19, Ink).Circle(new Vector2(20, 20), 16, Color.FromHex("#FFC94D"))
            .Circle(new Vector2(20, 20), 7, Color.FromHex("#FF9F1C")).Done());

    /// <summary>
    /// The fruit is centred at y 26 instead of 22, which leaves room for the stem and leaf within
    /// the 44 pixels.
    /// </summary>
    private static Texture AppleTexture(PetHouse.Engine.Resources.ResourceLibrary res) => res.GetOrCreateTexture("minigames/snake/apple", () =>
    {
        var p = TexturePainter.Create("minigames/snake/apple", 44, 44)
            .Circle(new Vector2(22, 26), 17, Ink).Circle(new Vector2(22, 26), 14, Color.FromHex("#E63946"))
            .Ellipse(new Vector2(16, 21), new Vector2(4, 3), Color.White.WithAlpha(0.7f))
            .Line(new Vector2(22, 12), new Vector2(25, 4), 3, Color.FromHex("#6B4226"));
        Poly(p, [new(25, 8), new(36, 4), new(30, 12)], Color.FromHex("#52B788"));
        return p.Done();
    });
}
