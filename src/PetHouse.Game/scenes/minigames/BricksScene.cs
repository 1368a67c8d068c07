/*
 * Assembles the bricks minigame scene in one pass through Build, which creates the objects in
 * dependency order and then hands them to MainManager. Camera, field and walls come first, then
 * the row templates and the starting rows cloned from them, then the two trigger areas, the
 * paddle, the ball and the touch area. The manager is added near the end because it takes
 * references to the rows, templates, ball, paddle and both sounds, and BricksInterface.Build runs
 * last because it takes the finished manager. Sprite is the shared helper behind the field, line,
 * bricks, paddle and ball, while sizes and speeds come from BricksValues.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.Bricks;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.Minigames.BricksValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds scene 17, bricks: a night field between two rails under a ceiling, rows of candy bricks at the top, the
/// ball and the round-ended paddle, the bottom line and the catch trigger under the paddle, the looping tune and
/// the game-over sound, and the interface on "MainCanvas": the coin counter, the start, game-over, continue-offer
/// and continue panels.
/// </summary>
public static class BricksScene
{
    /// <summary>
    /// Taken from the manager's own constant, so the scene index has one definition and the two
    /// can't drift apart.
    /// </summary>
    public const int BuildIndex = MainManager.ThisScene;

    // Layers: the touch area is picked but meets nothing in the world.
    private const int TouchLayer = 8;

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Engine;
        var res = engine.Resources;
        // Switches the touch layer off against all 32 layers, its own included. The touch area
        // covers the whole play field, so without this the ball would overlap it all the time.
        for (var layer = 0; layer < 32; layer++) engine.Physics2D.SetLayerCollision(TouchLayer, layer, false);

        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = V.CameraSize;
        camera.Background = V.Sky;
        cameraObject.Transform.Position = V.CameraPosition;

        // At 360 / 7.6 pixels per unit, 360 pixels of the picture span 7.6 units, a little more
        // than the 7.3 units between the rails' outer faces. Order -10 keeps it behind the line
        // (-5), bricks (0), paddle (2) and ball (3).
        Sprite(scene, "Field", null, new Vector3(0f, 0f, 5f), BricksPictures.Field(res), 360f / 7.6f, -10);
        Walls(scene);

        var rows = scene.CreateObject("Protivnik");
        // One template for each entry of Patterns; the count 4 must follow that array's length.
        // The same templates seed the starting rows here and are given to the manager below.
        var templates = Enumerable.Range(0, 4).Select(i => RowTemplate(scene, i)).ToArray();
        foreach (var y in V.StartRows)
        {
            // The row's position in StartRows picks its template: 4.3 is index 0, the full wall,
            // and 3.1 is index 1, the checkerboard. IndexOf finds the first match, so the heights
            // must differ, or equal ones would get the same pattern.
            var row = engine.Instantiate(templates[Array.IndexOf(V.StartRows, y) % templates.Length], rows);
            row.Transform.LocalPosition = new Vector3(0f, y, 0f);
        }

        var line = Sprite(scene, "kraj", null, new Vector3(0f, V.BottomLineY, 0.5f), BricksPictures.Line(res), V.PixelsPerUnit, -5);
        line.AddComponent<Body2D>().BodyType = BodyType2D.Kinematic;
        var lineShape = line.AddComponent<BoxCollider2D>();
        // Everything from the line down: a row steps further than a brick is tall, so a thin line could be jumped.
        lineShape.Size = new Vector2(2f * V.WallX, V.BottomZone);
        // Moves the box down by half its height so that its top edge lies on the line: it spans y
        // -3.5 to -8.5. The paddle at -4.6 and the ball's start at -4.1 are inside this zone too,
        // so a change to the trigger's handling must tell bricks from those.
        lineShape.Offset = new Vector2(0f, -V.BottomZone / 2f);
        lineShape.IsTrigger = true;
        line.AddComponent<kraj>();

        var dead = scene.CreateObject("Dead");
        dead.Transform.Position = new Vector3(0f, V.DeadY, 0f);
        var deadShape = dead.AddComponent<BoxCollider2D>();
        // Centred on y -6.1, the box fills -6.4 to -5.8, the lowest strip the camera sees and well
        // under the paddle's lower edge at -4.76. Its 12 units reach past both rails, so the ball
        // can't slip by at the side.
        deadShape.Size = new Vector2(12f, 0.6f);
        deadShape.IsTrigger = true;
        dead.AddComponent<Dead>();

        var paddle = Paddle(scene);
        var ball = Ball(scene);

        var touch = scene.CreateObject("KlizacTouch");
        touch.Layer = TouchLayer;
        // Nearer to the camera, which sits at z -10, than the playing pieces at z 0. The 12.8 unit
        // square is as tall as the view, so a drag may start anywhere in it and not just on the
        // paddle.
        touch.Transform.Position = new Vector3(0f, 0f, -1f);
        var touchShape = touch.AddComponent<BoxCollider2D>();
        touchShape.Size = new Vector2(2f * V.CameraSize, 2f * V.CameraSize);
        touchShape.IsTrigger = true;
        var drag = touch.AddComponent<klizac>();
        drag.klizac1 = paddle;
        drag.PaddleY = V.PaddleY;
        drag.PaddleZ = 0f;
        // Works out as 3.35 - 0.8 - 0.02 = 2.53, which stops the paddle's end 0.02 short of the
        // rail's inner face.
        drag.MaxX = V.PaddleMaxX;

        var loop = scene.CreateObject("LoopSnd").AddComponent<AudioSource>();
        loop.Clip = BricksSounds.Loop();
        loop.Loop = true;
        loop.Volume = 0.45f;
        loop.PlayOnCreate = true;
        var over = scene.CreateObject("GameOverZvuk").AddComponent<AudioSource>();
        over.Clip = BricksSounds.GameOver();
        over.Volume = 0.7f;

        var canvas = Canvas(scene, "MainCanvas", 1);
        // The manager gets the live pieces and the tuning values here. RowStep (1.2) equals the
        // distance between the starting rows, and Pozicija has the height of the upper one (4.3),
        // so change these values together to keep the spacing even.
        var m = canvas.AddComponent<MainManager>();
        m.Protivnik = rows;
        m.Protivnici = templates;
        m.Pozicija = V.Pozicija;
        m.lopticaGO = ball;
        m.klizac = paddle;
        m.RowEvery = V.RowEvery;
        m.RowStep = V.RowStep;
        m.BallStart = V.BallStart;
        m.PaddleStart = V.PaddleStart;
        m.ServeSpeed = V.BallSpeed;
        m.ServeAngle = V.ServeAngle;
        m.LoopSnd = loop;
        m.GameOverZvuk = over;
        BricksInterface.Build(scene, canvas, m);
    }

    private static SceneObject Sprite(Scene scene, string name, SceneObject? parent, Vector3 localPosition, Texture texture, float pixelsPerUnit, int order)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = localPosition;
        var s = o.AddComponent<SpriteRenderer>();
        s.Texture = texture;
        s.PixelsPerUnit = pixelsPerUnit;
        s.SortingOrder = order;
        return o;
    }

    // Two rails and a ceiling; the ball bounces off them without losing speed.
    private static void Walls(Scene scene)
    {
        var rail = BricksPictures.Rail(scene.Engine.Resources);
        var half = V.WallThickness / 2f;
        // The rails run from the ceiling at 5.0 to one unit below the view: height 5 + 6.4 + 1 =
        // 12.4 around midY -1.2 gives 5.0 down to -7.4. WallX and CeilingY are inner faces, so
        // each centre is pushed outwards by half the thickness.
        var height = V.CeilingY + V.CameraSize + 1f;
        var midY = (V.CeilingY - V.CameraSize - 1f) / 2f;
        Wall(scene, "WallLeft", new Vector3(-V.WallX - half, midY, 0f), new Vector2(V.WallThickness, height), rail);
        Wall(scene, "WallRight", new Vector3(V.WallX + half, midY, 0f), new Vector2(V.WallThickness, height), rail);
        // The width adds both wall thicknesses (6.7 + 0.6 = 7.3), closing the corners above the
        // rails.
        Wall(scene, "Ceiling", new Vector3(0f, V.CeilingY + half, 0f), new Vector2(2f * V.WallX + 2f * V.WallThickness, V.WallThickness), rail);
    }

    private static void Wall(Scene scene, string name, Vector3 position, Vector2 size, Texture rail)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = position;
        // The rail picture counts as 32 pixels square, which is 0.16 units at 200 pixels per unit,
        // so the scale is the wanted size over 0.16: a 0.3 thickness gives 1.875. The collider
        // keeps the unscaled 0.16 and grows with the transform, so giving it the final size would
        // scale it twice.
        o.Transform.LocalScale = new Vector3(size.X / (32f / V.PixelsPerUnit), size.Y / (32f / V.PixelsPerUnit), 1f);
        var s = o.AddComponent<SpriteRenderer>();
        s.Texture = rail;
        s.PixelsPerUnit = V.PixelsPerUnit;
        var shape = o.AddComponent<BoxCollider2D>();
        shape.Size = new Vector2(32f / V.PixelsPerUnit, 32f / V.PixelsPerUnit);
        shape.Friction = 0f;
        shape.Bounce = 1f;
    }

    // Four patterns of two lines: a full wall, a checkerboard, a gap in the middle, and an arch.
    private static readonly string[][] Patterns =
    [
        ["1234561", "6543216"],
        ["1.3.5.1", ".2.4.6."],
        ["123.456", "12...56"],
        ["..345..", ".23456."],
    ];

    /// <summary>
    /// Builds one reusable row from Patterns[index]. Each pattern line needs at least Columns
    /// characters, since the loop reads that many, and a digit selects both the picture and the
    /// burst colour.
    /// </summary>
    private static SceneObject RowTemplate(Scene scene, int index)
    {
        var res = scene.Engine.Resources;
        var row = scene.Engine.CreateTemplate("Red" + index);
        row.Tag = MainManager.RowTag;
        // A cell is 6.7 / 7, about 0.957 wide, which leaves roughly 0.08 between bricks of 0.88.
        // Column 0 is centred near -2.87 and column 6 near 2.87.
        var cell = 2f * V.WallX / V.Columns;
        var lines = Patterns[index];
        for (var l = 0; l < lines.Length; l++)
            for (var c = 0; c < V.Columns; c++)
            {
                var ch = lines[l][c];
                if (ch == '.') continue;
                var x = -V.WallX + cell * (c + 0.5f);
                // The first line sits 0.28 above the row's centre and the second 0.28 below. With
                // 0.48 tall bricks a row is 1.04 high, which fits within the 1.2 step to the next
                // row.
                var y = (l == 0 ? 1f : -1f) * V.LineGap / 2f;
                // Digits count from 1 and indices from 0, so '3' becomes 2.
                var brick = Sprite(scene, Loptica.BrickTag, row, new Vector3(x, y, 0f), BricksPictures.Brick(res, ch - '1'), V.PixelsPerUnit, 0);
                brick.Tag = Loptica.BrickTag;
                var shape = brick.AddComponent<BoxCollider2D>();
                shape.Size = new Vector2(V.BrickWidth, V.BrickHeight);
                shape.Friction = 0f;
                shape.Bounce = 1f;
                var look = brick.AddComponent<KockicaLook>();
                look.Face = brick.GetComponent<SpriteRenderer>();
                Burst(scene, brick, V.BrickColors[(ch - '1') % V.BrickColors.Length]);
            }
        return row;
    }

    // The brick's first child: a burst of its own colour, played on the hit.
    private static void Burst(Scene scene, SceneObject brick, Color colour)
    {
        var o = scene.CreateObject("Effect", brick);
        o.Transform.LocalPosition = new Vector3(0f, 0f, -0.2f);
        var e = o.AddComponent<ParticleEmitter>();
        // Nothing is emitted until something starts the emitter. It then throws 16 particles at
        // once, with no steady rate, and the last one is gone after at most 0.7 seconds, later
        // than the 0.3 second duration.
        e.PlayOnCreate = false;
        e.Looping = false;
        e.Duration = 0.3f;
        e.RatePerSecond = 0f;
        e.Bursts = [new ParticleBurst(0f, 16)];
        e.Shape = EmitterShape.Sphere;
        e.Radius = 0.2f;
        e.Lifetime = new ValueRange(0.35f, 0.7f);
        e.StartSpeed = new ValueRange(1.5f, 3.5f);
        e.StartSize = new ValueRange(0.08f, 0.16f);
        e.StartColor = new ColorRange(colour, Color.White);
        e.ColorAtDeath = colour.WithAlpha(0f);
        e.Gravity = new Vector3(0f, -6f, 0f);
        e.AngularSpeed = new ValueRange(-360f, 360f);
    }

    private static SceneObject Paddle(Scene scene)
    {
        var o = Sprite(scene, "klizac", null, V.PaddleStart, BricksPictures.Paddle(scene.Engine.Resources), V.PixelsPerUnit, 2);
        o.Tag = Loptica.PaddleTag;
        var body = o.AddComponent<Body2D>();
        body.BodyType = BodyType2D.Kinematic;
        // The paddle is a capsule of three shapes: a box 1.6 - 0.32 = 1.28 wide and a circle of
        // radius 0.16 at each end, centred at ±0.64, which add up to the full 1.6. The round ends
        // deflect the ball sideways where a box corner would be abrupt.
        var flat = V.PaddleWidth - V.PaddleHeight;
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(flat, V.PaddleHeight);
        foreach (var side in new[] { -1f, 1f })
        {
            var end = o.AddComponent<CircleCollider2D>();
            end.Radius = V.PaddleHeight / 2f;
            end.Offset = new Vector2(side * flat / 2f, 0f);
        }
        // Runs after the box and both circles exist, so one pass gives the same frictionless full
        // bounce to them all.
        foreach (var shape in o.GetComponents<Collider2D>())
        {
            shape.Friction = 0f;
            shape.Bounce = 1f;
        }
        return o;
    }

    private static SceneObject Ball(Scene scene)
    {
        var res = scene.Engine.Resources;
        // The picture counts as 96 pixels wide, so dividing by the diameter of 0.34 makes the
        // drawn ball match its collider.
        var o = Sprite(scene, "Loptica", null, V.BallStart, BricksPictures.Ball(res), 96f / (2f * V.BallRadius), 3);
        o.Tag = Loptica.BallTag;
        var body = o.AddComponent<Body2D>();
        body.BodyType = BodyType2D.Dynamic;
        // No gravity, drag or friction and a bounce of 1 leave the ball's speed unchanged between
        // hits.
        body.GravityScale = 0f;
        body.Drag = 0f;
        body.FixedRotation = true;
        // At 11 units per second the ball crosses its own diameter in about 0.03 seconds, so
        // stepwise checks alone could let it pass through thin shapes.
        body.ContinuousCollision = true;
        var shape = o.AddComponent<CircleCollider2D>();
        shape.Radius = V.BallRadius;
        shape.Friction = 0f;
        shape.Bounce = 1f;
        var source = o.AddComponent<AudioSource>();
        source.Volume = 0.8f;
        var ball = o.AddComponent<Loptica>();
        ball.LopticaJump = body;
        ball.audSrc = source;
        ball.Speed = V.BallSpeed;
        ball.MinAngle = V.MinAngle;
        ball.bounceSnd = BricksSounds.Bounce();
        ball.destroySnd = BricksSounds.Break();
        return o;
    }
}
