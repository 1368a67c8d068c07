/*
 * Build assembles the whole scene from TapJumpValues, and the order follows the references: the
 * ball comes before the camera that follows it, the bar template before the controller that
 * receives it, and the controller before the interface. Sprite is the common base for the visible
 * objects; Ball and Bar add tags and colliders on top of it. The template's root sits at GroupX,
 * left of the column, so everything inside a group is offset by -GroupX to land on the column at
 * world x = 0. Colliders are sized to the painted sprites, so picture and physics must change
 * together.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Minigames.TapJump;
using V = PetHouse.Game.Scenes.Minigames.TapJumpValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds scene 3, tap-and-jump: the camera that climbs with the ball (with the pale column it climbs on), the
/// ball on its floor, the first bar group and the template of the rest, the game and sound controllers with the
/// music, and the interface on "Canvas_ingameUI".
/// </summary>
public static class TapJumpScene
{
    public const int BuildIndex = 3;

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Engine;
        var res = engine.Resources;

        // Made before the camera, because PlayerCamera needs the ball's transform.
        var ball = Ball(scene);

        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = V.CameraSize;
        camera.Background = V.Skies[0];
        cameraObject.Transform.Position = new Vector3(0f, V.CameraStartY, PlayerCamera.Depth);
        var follow = cameraObject.AddComponent<PlayerCamera>();
        follow.playerTransform = ball.Transform;
        follow.targetToReach = V.CameraStartY;
        follow.lerpSpeed = V.CameraLerp;
        // Parented to the camera, so the column travels with the view and never has to be extended
        // upwards. Sorting order -10 keeps it behind the floor (0), the bars (2) and the ball (5).
        var column = Sprite(scene, "Column", cameraObject, new Vector3(0f, 0f, 30f), TapJumpPictures.Column(res), 64f, -10);
        // The 64-pixel texture at 64 pixels per unit is one unit square, so the scale is the size
        // in units: 2.2 wide and 11 tall, one more than the 10-unit view, which leaves no gap at
        // top or bottom.
        column.Transform.LocalScale = new Vector3(2.2f, 2f * V.CameraSize + 1f, 1f);

        // 400 pixels over 2.4 units makes the 80-pixel height 0.48 units, exactly the collider
        // below.
        var floor = Sprite(scene, "Floor", null, new Vector3(0f, V.FloorY, 0f), TapJumpPictures.Floor(res), 400f / 2.4f, 0);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(2.4f, 0.48f);

        var template = GroupTemplate(scene);
        // The opening group is placed here; the controller gets the same template for the later
        // ones, along with GroupX so that they line up with this one.
        engine.Instantiate(template, null, new Vector3(V.GroupX, V.FirstGroupY, 0f));

        var game = scene.CreateObject("GameController").AddComponent<GameController>();
        game.barGroup = template;
        game.distanceBetweenBarGroups = V.GroupSpacing;
        game.groupIndex = V.FirstPlacedGroup;
        game.GroupX = V.GroupX;
        game.colors = V.Skies;
        game.Sky = camera;

        var sounds = scene.CreateObject("SoundController");
        var effects = sounds.AddComponent<AudioSource>();
        effects.Volume = 0.8f;
        var music = scene.CreateObject("BgMusic");
        var bg = music.AddComponent<AudioSource>();
        bg.Volume = 0.4f;
        music.AddComponent<changeRandomBGSOUND>().bgMusics = TapJumpSounds.Tunes();
        var s = sounds.AddComponent<SoundController>();
        s.audioSources = [effects];
        s.bgAudio = bg;
        s.ClickSound = TapJumpSounds.Click();
        s.ballUp = TapJumpSounds.BallUp();
        s.ScoreIncrease = TapJumpSounds.Score();
        s.GameOver = TapJumpSounds.GameOver();
        s.BulbBrokenSound = TapJumpSounds.Bulb();
        s.ElecricalShocksound = TapJumpSounds.Shock();
        s.powersound = TapJumpSounds.Power();

        TapJumpInterface.Build(scene, game);
    }

    private static SceneObject Sprite(Scene scene, string name, SceneObject? parent, Vector3 localPosition, Texture texture, float pixelsPerUnit, int order)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = localPosition;
        var r = o.AddComponent<SpriteRenderer>();
        r.Texture = texture;
        r.PixelsPerUnit = pixelsPerUnit;
        r.SortingOrder = order;
        return o;
    }

    private static SceneObject Ball(Scene scene)
    {
        // 120 pixels across a diameter of 0.6 units gives 200 pixels per unit, so the sprite is as
        // wide as the collider.
        var o = Sprite(scene, "Player", null, V.BallStart, TapJumpPictures.Ball(scene.Engine.Resources), 120f / (2f * V.BallRadius), 5);
        o.Tag = playerController.PlayerTag;
        var body = o.AddComponent<Body2D>();
        body.BodyType = BodyType2D.Dynamic;
        body.GravityScale = V.GravityScale;
        body.Mass = 1f;
        body.FixedRotation = true;
        // Only vertical movement is left free: a glancing hit on a bar's round end can't push the
        // ball off the column or spin it.
        body.Constraints = BodyConstraints2D.FreezePositionX | BodyConstraints2D.FreezeRotation;
        // Sweeps the fast, small ball between steps, so it can't skip through a thin bar.
        body.ContinuousCollision = true;
        var shape = o.AddComponent<CircleCollider2D>();
        shape.Radius = V.BallRadius;
        shape.Bounce = 0f;
        var player = o.AddComponent<playerController>();
        player.Body = body;
        player.playerUpwardsForce = V.Push;
        return o;
    }

    // A pair of bars either side of the column, a score gate in the opening, and a wide trigger the ball meets.
    private static SceneObject GroupTemplate(Scene scene)
    {
        var res = scene.Engine.Resources;
        var group = scene.Engine.CreateTemplate("barGroup");
        var reach = group.AddComponent<BoxCollider2D>();
        reach.Size = new Vector2(8f, 1.6f);
        // The root is at x = -3, so +3 centres this 8-unit trigger on the column.
        reach.Offset = new Vector2(-V.GroupX, 0f);
        reach.IsTrigger = true;
        var swing = group.AddComponent<barController>();
        swing.speed = V.Speed;
        swing.distanceDivider = V.DistanceDivider;
        var column = -V.GroupX;
        // Distance from the column to a bar's centre: half the opening plus half a bar, 0.75 + 1.6
        // = 2.35. The inner tips then rest 0.75 either side of the column.
        var half = V.Opening / 2f + V.BarLength / 2f;
        swing.leftBar = Bar(scene, group, "LeftBar", column - half, res);
        swing.rightBar = Bar(scene, group, "RightBar", column + half, res);
        var gate = scene.CreateObject("Score", group);
        gate.Transform.LocalPosition = new Vector3(column, 0f, 0f);
        var gateShape = gate.AddComponent<BoxCollider2D>();
        // Wider than the resting opening by 2 / 1.45, about 1.38 units, making roughly 2.88 in
        // all. As a trigger it reports the ball without stopping it.
        gateShape.Size = new Vector2(V.Opening + 2f / V.DistanceDivider, 0.1f);
        gateShape.IsTrigger = true;
        return group;
    }

    private static SceneObject Bar(Scene scene, SceneObject group, string name, float x, PetHouse.Engine.Resources.ResourceLibrary res)
    {
        var bar = Sprite(scene, name, group, new Vector3(x, 0f, 0f), TapJumpPictures.Bar(res), V.PixelsPerUnit, 2);
        bar.Tag = playerController.EnemyTag;
        var shape = bar.AddComponent<BoxCollider2D>();
        // The box covers the straight part, 3.2 - 0.36 = 2.84 units, and a circle of radius 0.18
        // at each end, ±1.42, rounds it off. Together they span 3.2 units, the same as the painted
        // bar.
        shape.Size = new Vector2(V.BarLength - V.BarThickness, V.BarThickness);
        foreach (var side in new[] { -1f, 1f })
        {
            var end = bar.AddComponent<CircleCollider2D>();
            end.Radius = V.BarThickness / 2f;
            end.Offset = new Vector2(side * (V.BarLength - V.BarThickness) / 2f, 0f);
        }
        return bar;
    }
}
