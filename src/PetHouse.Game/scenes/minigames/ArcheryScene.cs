/*
 * Assembles a whole archery level in one call: Build replaces the engine's gravity, then creates
 * the camera, scenery, colliders, target, templates, music and finally the bow, which receives
 * references to much of what came before it. The private helpers each make one object, and most
 * return it so that Build can wire it up. Order matters where one product feeds another: the label
 * goes into the arrow template, both go into the bow, and the bow goes to the interface. Positions
 * and sizes shared by several objects come from ArcheryValues, which keeps field, colliders and
 * target in step.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Minigames.Archery;
using V = PetHouse.Game.Scenes.Minigames.ArcheryValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds scene 6, archery, in landscape: a meadow under a sky with hills and drifting clouds, the bow on the left
/// with its string, the target hanging from balloons on the right, catchers named "Cube" round the whole field
/// (so every miss lands), the plane the aiming ray meets, the arrow and label templates, the music and the five
/// screens.
/// </summary>
public static class ArcheryScene
{
    public const int BuildIndex = V.BuildIndex;

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Engine;
        var res = engine.Resources;
        // Read before the next line overwrites it. GravityKeeper below is given this value, and
        // reading it any later would hand it the field's own gravity instead.
        var previousGravity = engine.Physics.Gravity;
        engine.Physics.Gravity = V.Gravity;

        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = V.FieldOfView;
        camera.Background = V.SkyTop;
        cameraObject.Transform.Position = camMovement.RestPosition;
        cameraObject.AddComponent<camMovement>();
        // Gravity is this field's own; the next scene gets the engine's back.
        cameraObject.AddComponent<GravityKeeper>().Restore = previousGravity;

        // At z 12 the sky stands behind the clouds at 4 and the shooting plane at −3.
        Quad(scene, "Sky", new Vector3(10f, 6f, 12f), new Vector2(110f, 55f), ArcheryPictures.Sky(res), Vector2.One);
        // The box is 2 high and centred 1 below GroundTop, so its upper face lies exactly at
        // −3.55. From −16 to 36 it is 52 wide, centred on x 10.
        var ground = Catcher(scene, new Vector3((V.FieldLeft + V.FieldRight) / 2f, V.GroundTop - 1f, V.PlaneZ), new Vector3(V.FieldRight - V.FieldLeft, 2f, 6f));
        var meadow = ground.AddComponent<MeshRenderer>();
        // Same size as the collider, so arrows stop at the surface the player sees. Change both
        // together.
        meadow.Mesh = MeshShapes.Box(new Vector3(V.FieldRight - V.FieldLeft, 2f, 6f));
        // The 26 repeats are half the field's width of 52; adjust them with FieldLeft and
        // FieldRight to keep the same texture density.
        meadow.Material = new Material(Color.White, ArcheryPictures.Meadow(res)) { Unlit = true, TextureScale = new Vector2(26f, 1f) };
        Catcher(scene, new Vector3((V.FieldLeft + V.FieldRight) / 2f, V.FieldTop, V.PlaneZ), new Vector3(V.FieldRight - V.FieldLeft, 1f, 6f));
        // A floor deep under the meadow catches an arrow shot from inside it (aimed straight down).
        Catcher(scene, new Vector3((V.FieldLeft + V.FieldRight) / 2f, V.FieldBottom, V.PlaneZ), new Vector3(V.FieldRight - V.FieldLeft, 1f, 6f));
        // The walls are centred on y 8 and 42 high, so they reach from −13 to 29. That is past the
        // outer faces of floor and ceiling (−12.5 and 28.5) and leaves no gap in the corners.
        Catcher(scene, new Vector3(V.FieldLeft, (V.FieldBottom + V.FieldTop) / 2f, V.PlaneZ), new Vector3(1f, V.FieldTop - V.FieldBottom + 2f, 6f));
        Catcher(scene, new Vector3(V.FieldRight, (V.FieldBottom + V.FieldTop) / 2f, V.PlaneZ), new Vector3(1f, V.FieldTop - V.FieldBottom + 2f, 6f));

        var aim = scene.CreateObject("AimPlane");
        // The bow and the target stand in this same plane, so the box has to be a trigger: a solid
        // one would lie across every flight path. Its own layer lets the aiming ray tell it from
        // the catchers and the target.
        aim.Layer = bowAndArrow.AimLayer;
        aim.Transform.Position = new Vector3(10f, 10f, V.PlaneZ);
        var aimShape = aim.AddComponent<BoxCollider>();
        aimShape.Size = new Vector3(200f, 200f, 0.01f);
        aimShape.IsTrigger = true;

        foreach (var (x, y, speed, scale) in new[] { (-9f, 4.6f, 0.006f, 1.2f), (-1f, 6.2f, 0.004f, 0.9f), (6f, 5.1f, 0.008f, 1.4f), (11f, 7f, 0.005f, 1f) })
        {
            // Dividing by the scale enlarges the cloud, since fewer pixels then fill a unit: scale
            // 1.4 gives about 71 pixels per unit, scale 0.9 about 111.
            var cloud = Sprite(scene, "Cloud", null, new Vector3(x, y, 4f), ArcheryPictures.Cloud(res), 100f / scale, -5);
            cloud.AddComponent<cloudMove>().speed = speed;
        }

        var arrows = scene.CreateObject("GameManager");
        var target = Target(scene);
        var label = Label(scene);
        // The label must exist first, because the arrow template keeps a reference to it; the bow
        // is given the same label.
        var arrowTemplate = Arrow(scene, label);

        var music = scene.CreateObject("BackgroundMuzika");
        var tune = music.AddComponent<AudioSource>();
        tune.Clip = ArcherySounds.Music();
        tune.Loop = true;
        tune.Volume = 0.4f;
        tune.PlayOnCreate = true;
        // The object is left inactive although its source is set to play on creation. The bow gets
        // the reference as BackgroundMuzika.
        music.SetActive(false);

        // Sorting orders stack the field from back to front: clouds −5, balloons 0, board 1, bow
        // 2, string 3, arrow 4, rising label 20. A new sprite needs a number that fits this
        // ladder.
        var bowObject = Sprite(scene, "Bow", null, new Vector3(-5.98f, -1.95f, V.PlaneZ), ArcheryPictures.Bow(res), V.PixelsPerUnit, 2);
        var source = bowObject.AddComponent<AudioSource>();
        source.Volume = 0.8f;
        var stringObject = scene.CreateObject("BowString", bowObject);
        // The string's points are given 2 units deep; this puts them back in the bow's plane.
        stringObject.Transform.LocalPosition = new Vector3(0f, 0f, -2f);
        stringObject.AddComponent<LineRenderer>().SortingOrder = 3;

        var bow = bowObject.AddComponent<bowAndArrow>();
        bow.bowString = stringObject;
        bow.arrowPrefab = arrowTemplate;
        bow.gameManager = arrows;
        bow.risingText = label;
        bow.target = target;
        bow.BackgroundMuzika = music;
        bow.stringRelease = ArcherySounds.Twang();
        bow.arrowSwoosh = ArcherySounds.Whoosh();
        bow.hitCenter = ArcherySounds.Centre();
        bow.hitOther = ArcherySounds.Hit();
        bow.mixer = engine.Audio.Mixer;
        // Runs last because it takes the bow, whose references are all set by now.
        ArcheryInterface.Build(scene, bow);
    }

    /// <summary>
    /// Sets the local position, so with a null parent the vector is a world position, as for the
    /// clouds and the bow. A higher ppu makes the sprite smaller.
    /// </summary>
    private static SceneObject Sprite(Scene scene, string name, SceneObject? parent, Vector3 localPosition, Texture texture, float ppu, int order)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = localPosition;
        var s = o.AddComponent<SpriteRenderer>();
        s.Texture = texture;
        s.PixelsPerUnit = ppu;
        s.SortingOrder = order;
        return o;
    }

    private static void Quad(Scene scene, string name, Vector3 position, Vector2 size, Texture texture, Vector2 repeat)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = position;
        var mesh = o.AddComponent<MeshRenderer>();
        mesh.Mesh = MeshShapes.Quad(size);
        mesh.Material = new Material(Color.White, texture) { Unlit = true, TextureScale = repeat };
    }

    private static SceneObject Catcher(Scene scene, Vector3 position, Vector3 size)
    {
        // The name comes from rotateArrow's constant, not from a literal, so the field and the
        // arrow's code cannot drift apart. A box built without it would not count as a catcher.
        var o = scene.CreateObject(rotateArrow.CatcherName);
        o.Transform.Position = position;
        o.AddComponent<BoxCollider>().Size = size;
        return o;
    }

    // The target object carries the collider named "target"; its first child is the board the centre's wobble
    // moves (a centre arrow rides it), the second the balloons it hangs from.
    private static SceneObject Target(Scene scene)
    {
        var res = scene.Engine.Resources;
        var target = scene.CreateObject(rotateArrow.TargetName);
        target.Transform.Position = V.TargetStart;
        target.AddComponent<BoxCollider>().Size = V.TargetCollider;
        var board = Sprite(scene, "Board", target, Vector3.Zero, ArcheryPictures.Board(res), V.PixelsPerUnit, 1);
        // With a board 3 high this puts the balloons' centre at 1.5 + 0.95 = 2.45 above the
        // target's, and 0.05 further back in z.
        Sprite(scene, "Balloons", target, new Vector3(0f, V.BoardHeight / 2f + 0.95f, 0.05f), ArcheryPictures.Balloons(res), V.PixelsPerUnit, 0);
        _ = board;

        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("idle");
        // The swings shrink from 8 to −6 to 3 degrees and end at zero. The clip turns only the
        // child "Board", so the collider on the target itself keeps still. No transition links the
        // two states, so this one has to be entered by name from code.
        setup.BaseLayer.NewState(bowAndArrow.TargetState, new AnimationClip("wobble", 0.6f).AnimateRotation("Board",
            (0f, Vector3.Zero), (0.1f, new Vector3(0f, 0f, 8f)), (0.25f, new Vector3(0f, 0f, -6f)), (0.4f, new Vector3(0f, 0f, 3f)), (0.6f, Vector3.Zero)));
        target.AddComponent<AnimationController>().Setup = setup;
        return target;
    }

    /// <summary>
    /// Builds a template, not an object placed in the scene. The text is left unset here, while
    /// size, colour and drawing order are fixed.
    /// </summary>
    private static SceneObject Label(Scene scene)
    {
        var o = scene.Engine.CreateTemplate("RisingText");
        var text = o.AddComponent<WorldText>();
        text.Size = 0.6f;
        text.SortingOrder = 20;
        var rising = o.AddComponent<RisingText>();
        rising.color = Color.FromHex("#D6336C");
        return o;
    }

    private static SceneObject Arrow(Scene scene, SceneObject label)
    {
        var res = scene.Engine.Resources;
        var o = scene.Engine.CreateTemplate("Arrow");
        var shaft = o.AddComponent<SpriteRenderer>();
        shaft.Texture = ArcheryPictures.Shaft(res);
        shaft.PixelsPerUnit = V.PixelsPerUnit;
        shaft.SortingOrder = 4;
        // The arrow points along its local +X. The shaft is centred on the origin and ends at
        // 1.15, and the head is centred at 1.25.
        var head = Sprite(scene, "arrowHead", o, new Vector3(V.ArrowLength / 2f + 0.1f, 0f, 0f), ArcheryPictures.Head(res), V.PixelsPerUnit, 4);
        var tip = o.AddComponent<SphereCollider>();
        tip.Radius = V.TipRadius;
        // The sphere's centre is at 1.35 and its front at 1.41. It is the arrow's only collider,
        // so the shaft itself touches nothing; a change to ArrowLength moves head and tip
        // together.
        tip.Center = new Vector3(V.ArrowLength / 2f + 0.2f, 0f, 0f);
        var sound = o.AddComponent<AudioSource>();
        sound.Volume = 0.8f;
        var arrow = o.AddComponent<rotateArrow>();
        arrow.arrowHead = head;
        arrow.risingText = label;
        arrow.targetHit = ArcherySounds.Thud();
        return o;
    }
}
