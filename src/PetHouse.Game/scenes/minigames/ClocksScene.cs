/*
 * Puts the clocks scene together in code and wires its parts to each other; the play itself runs
 * in the components added here. Build works from the back to the front: camera, background,
 * sounds, board, point, sparks and then the interface, which needs the board's LevelControl and
 * the sound manager to exist. The last lines close the circle, giving the interface its sparks,
 * music and mixer and giving LevelControl the interface. One GameManagerData object is shared by
 * the board, the clock template, the sounds and the interface. Board, point and music start
 * inactive, so the scene opens on the home menu.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Minigames.Clocks;
using V = PetHouse.Game.Scenes.Minigames.ClocksValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds scene 5, clocks, in landscape: the camera on the origin, the tinted background, the board
/// "LevelControl" with its survival places, the clock template, the point, the win sparks, the sounds and music,
/// and the interface on "Canvas" (<see cref="ClocksSceneUi"/>).
/// </summary>
public static class ClocksScene
{
    public const string BoardObject = "LevelControl";
    public const string PointObject = "Point";
    public const string CanvasObject = "Canvas";

    // Drawing order of the world's pictures.
    private const int BackgroundOrder = -10, ShadowOrder = 0, FaceOrder = 1, RimOrder = 2, RingOrder = 3, HandOrder = 4, CapOrder = 5, PointOrder = 8;

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Engine;
        var res = engine.Resources;
        // Data left by an earlier visit is used again, so the current level carries over; new data
        // is made only when there is none.
        var data = GameManagerData.Shared ??= V.NewData();

        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = V.CameraSize;
        camera.Background = Color.FromHex("#1E2235");
        cameraObject.Transform.Position = new Vector3(0f, 0f, V.CameraDepth);

        var backObject = scene.CreateObject("BackGround");
        backObject.Transform.Position = new Vector3(0f, 0f, 5f);
        var back = backObject.AddComponent<SpriteRenderer>();
        back.Texture = ClocksPictures.Background(res);
        // Scales the picture to the camera's full height plus 1.2 units, which leaves 0.6 units to
        // spare above and below, so the edges stay out of view.
        back.PixelsPerUnit = back.Texture.Height / (2f * V.CameraSize + 1.2f);
        back.SortingOrder = BackgroundOrder;
        back.Color = data.BackgroundOf(data.currenLevel);

        var sounds = scene.CreateObject("SoundManager");
        var effects = sounds.AddComponent<AudioSource>();
        var soundManager = sounds.AddComponent<SoundManager1>();
        soundManager.gameData = data;
        soundManager.audioSound = effects;

        var music = scene.CreateObject("Muzika");
        var tune = music.AddComponent<AudioSource>();
        tune.Clip = ClocksSounds.Music();
        tune.Loop = true;
        tune.PlayOnCreate = true;
        tune.Volume = 0.55f;
        // Stays silent behind the home menu; the interface receives this object below, and a click
        // on a level button activates it.
        music.SetActive(false);

        var board = scene.CreateObject(BoardObject);
        var control = board.AddComponent<LevelControl>();
        var spawn = board.AddComponent<SpawmPoint>();
        // These three settings go in before SetPoint is called, so they are in place when it runs
        // with the camera's half height.
        spawn.active = V.SurvivalClocks;
        spawn.deltaPoint = V.SurvivalStepDivisor;
        spawn.deltaCenter = V.SurvivalJitter;
        spawn.SetPoint(V.CameraSize);
        control.spawmPoint = spawn;
        control.gameData = data;
        control.clock = ClockTemplate(scene, data);
        // Switched off once its places, data and clock template are set, so the board does not run
        // behind the menu. The point and the interface are attached later, while it is still
        // inactive.
        board.SetActive(false);

        var pointObject = scene.CreateObject(PointObject);
        pointObject.Transform.Position = new Vector3(0f, 0f, -1f);
        var pointSprite = pointObject.AddComponent<SpriteRenderer>();
        pointSprite.Texture = ClocksPictures.Point(res);
        // The 64-pixel picture spans 3.6 point radii, so the glow reaches 1.8 radii while the
        // trigger below keeps to 1. The dark edge of the core, 13 pixels out, lies at about 0.73
        // radii.
        pointSprite.PixelsPerUnit = 64f / (V.PointRadius * 3.6f);
        pointSprite.SortingOrder = PointOrder;
        // Kinematic, so the point is moved by code and not by forces; as a trigger its circle
        // reports overlaps without pushing the clocks.
        pointObject.AddComponent<Body2D>().BodyType = BodyType2D.Kinematic;
        var trigger = pointObject.AddComponent<CircleCollider2D>();
        trigger.Radius = V.PointRadius;
        trigger.IsTrigger = true;
        var point = pointObject.AddComponent<Pont>();
        point.speed = V.PointSpeed;
        point.control = control;
        point.soungMana = soundManager;
        pointObject.SetActive(false);
        control.point = point;

        var sparks = Sparks(scene);
        // The interface takes the control as an argument, so the control can get its uiControl
        // only afterwards. Both links are needed before play starts.
        var ui = ClocksSceneUi.Build(scene, data, control, soundManager, back);
        ui.particleWin = sparks;
        ui.Muzika = music;
        ui.mixer = engine.Audio.Mixer;
        control.uiControl = ui;
    }

    // A clock: shadow, face, outline, lit ring, hand and cap under one picture root that pops, and a circle to hit.
    private static SceneObject ClockTemplate(Scene scene, GameManagerData data)
    {
        var engine = scene.Engine;
        var res = engine.Resources;
        var ppu = ClocksPictures.PixelsPerUnit;
        // A template and not a scene object: LevelControl holds it as the clock to make the
        // board's clocks from.
        var root = engine.CreateTemplate("Clock");
        var clock = root.AddComponent<ClockControl>();
        clock.speed = V.HandSpeed;
        clock.randomSpeed = V.HandSpeedFactor;
        clock.randomScale = V.SurvivalSizeFactor;
        clock.scaleBegin = V.SurvivalBaseScale;
        clock.Data = data;
        // The hit circle sits on the root, beside the pictures and not under "Visual", so scaling
        // the pictures for the pop leaves the hit area alone.
        root.AddComponent<CircleCollider2D>().Radius = V.ClockRadius;

        var visual = engine.CreateObject("Visual", root);
        // Adds one picture under "Visual", or under the given parent, at the scale where 256
        // pixels span two clock radii. Pictures of another size, the hand and the cap, get their
        // own PixelsPerUnit after the call.
        SpriteRenderer Part(string name, Texture texture, int order, Vector3 offset, SceneObject? parent = null)
        {
            var o = engine.CreateObject(name, parent ?? visual);
            o.Transform.LocalPosition = offset;
            var s = o.AddComponent<SpriteRenderer>();
            s.Texture = texture;
            s.PixelsPerUnit = ppu;
            s.SortingOrder = order;
            return s;
        }
        // Enlarged by 1.12 and moved down and right, since at the face's own size the outline
        // would hide most of it.
        var shadow = Part("Shadow", ClocksPictures.Shadow(res), ShadowOrder, new Vector3(0.06f, -0.12f, 0.02f));
        shadow.Owner.Transform.LocalScale = new Vector3(1.12f, 1.12f, 1f);
        clock.Face = Part("Face", ClocksPictures.Face(res), FaceOrder, Vector3.Zero);
        Part("Rim", ClocksPictures.Rim(res), RimOrder, new Vector3(0f, 0f, -0.005f));
        clock.IntClock = Part("IntClock", ClocksPictures.InnerRing(res), RingOrder, new Vector3(0f, 0f, -0.01f));
        // An empty object at the clock's middle does the turning, and the hand's picture hangs
        // from it.
        var hand = engine.CreateObject("Hand", visual);
        hand.Transform.LocalPosition = new Vector3(0f, 0f, -0.02f);
        clock.Kim = Part("Kim", ClocksPictures.WaitingHand(res), HandOrder, Vector3.Zero, hand);
        // Puts the turning point on the hand's drawn base: 0.1 of 128 pixels is 12.8 from the
        // bottom, where both hand pictures start their line.
        clock.Kim.Pivot = new Vector2(0.5f, ClocksPictures.HandPivotY);
        // The whole picture is 0.92 radii long with a tenth of it behind the pivot, so its top
        // edge reaches 0.9 × 0.92 = 0.83 radii and stays inside the rim.
        clock.Kim.PixelsPerUnit = ClocksPictures.HandHeight / (V.ClockRadius * 0.92f);
        clock.Center = Part("Center", ClocksPictures.CenterCap(res), CapOrder, new Vector3(0f, 0f, -0.03f));
        clock.Center.PixelsPerUnit = 64f / (V.ClockRadius * 0.3f);
        // Index 0 is the waiting hand and 1 the current one. Both have the same size and base, so
        // they can be swapped without touching pivot or scale.
        clock.HandPictures = [ClocksPictures.WaitingHand(res), ClocksPictures.CurrentHand(res)];
        clock.Hand = hand.Transform;
        clock.Visual = visual.Transform;
        return root;
    }

    /// <summary>
    /// One burst of 70 sparks at time zero with no steady flow and no loop; it waits until the
    /// interface, which holds it as particleWin, plays it.
    /// </summary>
    private static ParticleEmitter Sparks(Scene scene)
    {
        var o = scene.CreateObject("ParticleWin");
        o.Transform.Position = new Vector3(0f, 0f, -2f);
        var sparks = o.AddComponent<ParticleEmitter>();
        sparks.PlayOnCreate = false;
        sparks.Looping = false;
        sparks.Duration = 0.3f;
        sparks.RatePerSecond = 0f;
        sparks.Bursts.Add(new ParticleBurst(0f, 70));
        sparks.Shape = EmitterShape.Sphere;
        sparks.Radius = 0.4f;
        sparks.Lifetime = new ValueRange(0.6f, 1.1f);
        sparks.StartSpeed = new ValueRange(3f, 7f);
        sparks.StartSize = new ValueRange(0.12f, 0.3f);
        sparks.StartColor = new ColorRange(V.ActiveClockColor, Color.White);
        // The same colour with no alpha, so sparks fade out and do not vanish at once.
        sparks.ColorAtDeath = V.ActiveClockColor.WithAlpha(0f);
        sparks.Gravity = new Vector3(0f, -6f, 0f);
        return sparks;
    }
}
