/*
 * Fills a scene with the demonstration's objects in one pass; after that, DemoCreature,
 * DemoOrientationKey and the panel's handlers drive the changes. Build places the camera, lights
 * and rug, has BuildCreature assemble the creature from primitives through Part, then adds the
 * sprite, text and line. DemoPanel comes near the end because it is wired to the ambient light and
 * to the creature's emitter and torso, which must exist by then. The camera stands at negative z,
 * so the creature's face is on its negative z side and the scenery behind it has positive z.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;

namespace PetHouse.App.Demo;

/// <summary>
/// Scene 0 until the house exists: one of each thing the engine draws. A lit round creature that hops when
/// tapped, a rug, a sprite sun, world text, a rainbow line, sparkles and an interface panel with every widget.
/// </summary>
public static class DemoScene
{
    public static readonly Color Sky = Color.FromHex("#BFE3F7");

    /// <summary>
    /// BuildTable registers this under index 99, and the scene is built when that index is loaded.
    /// </summary>
    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Engine;
        var res = engine.Resources;

        var cam = scene.CreateObject("Main Camera");
        cam.Tag = Camera.MainTag;
        cam.Transform.Position = new Vector3(0, 1.5f, -5.4f);
        cam.Transform.LookAt(new Vector3(0, 0.45f, 0));
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 50;
        camera.Background = Sky;

        var sun = scene.CreateObject("Sun Light");
        sun.Transform.EulerAngles = new Vector3(40, 30, 0);
        sun.AddComponent<Light>().Intensity = 0.9f;
        var ambient = scene.CreateObject("Ambient").AddComponent<AmbientLight>();
        // Also becomes the starting value of the panel's light slider, so it should stay within
        // that slider's range of 0.1 to 1.
        ambient.Intensity = 0.5f;

        var floor = scene.CreateObject("Rug");
        floor.Transform.LocalScale = new Vector3(0.5f, 1, 0.5f);
        var rug = floor.AddComponent<MeshRenderer>();
        rug.Mesh = Mesh.Primitive(PrimitiveShape.Plane);
        rug.Material = new Material(Color.White, DemoArt.Rug(res)) { Gloss = 0f };

        var creature = BuildCreature(scene);

        var sunSprite = scene.CreateObject("Sun Sprite");
        sunSprite.Transform.Position = new Vector3(-1.7f, 2.55f, 1.5f);
        var sprite = sunSprite.AddComponent<SpriteRenderer>();
        sprite.Texture = DemoArt.Sun(res);
        // The 128-pixel texture comes out about 1.16 units wide (128 / 110).
        sprite.PixelsPerUnit = 110;

        var title = scene.CreateObject("Title");
        title.Transform.Position = new Vector3(0.75f, 2.75f, 1.0f);
        var text = title.AddComponent<WorldText>();
        text.Text = "Pet House\nčćšžđ ČĆŠŽĐ";
        text.Size = 0.3f;
        text.Color = Color.FromHex("#3B2F6B");

        var arc = scene.CreateObject("Rainbow");
        var line = arc.AddComponent<LineRenderer>();
        // Using <= gives 33 points for 32 segments, so the arc reaches its far end. It is half an
        // ellipse from (2.6, 0.2) through the top at i = 16, (0, 2.4), to (-2.6, 0.2), standing
        // behind the creature at z = 2.5.
        for (var i = 0; i <= 32; i++)
        {
            var a = MathF.PI * i / 32f;
            line.Points.Add(new Vector3(MathF.Cos(a) * 2.6f, 0.2f + MathF.Sin(a) * 2.2f, 2.5f));
        }
        line.Width = 0.12f;
        line.StartColor = Color.FromHex("#FF6B8A");
        line.EndColor = Color.FromHex("#6BB8FF");

        // BuildCreature has set both Sparkles and Fur, which is why the null checks are waived
        // here.
        DemoPanel.Build(scene, creature, ambient, creature.Sparkles!, creature.Fur!);
        scene.CreateObject("Orientation Key").AddComponent<DemoOrientationKey>();
    }

    private static DemoCreature BuildCreature(Scene scene)
    {
        var res = scene.Engine.Resources;
        var root = scene.CreateObject("Creature");
        root.Transform.Position = new Vector3(0, 0, 0);
        // The collider shares an object with DemoCreature, whose OnPointerClick handles the tap.
        // With radius 0.8 and its centre at height 0.8 it rests on the ground and reaches 1.6.
        root.AddComponent<SphereCollider>().Radius = 0.8f;
        root.GetComponent<SphereCollider>()!.Center = new Vector3(0, 0.8f, 0);
        var creature = root.AddComponent<DemoCreature>();

        // DemoCreature scales and moves this child, not the root, so the collider, caption and
        // sparkles stay put while the body hops. Parts meant to move with the body must be
        // parented here.
        var body = scene.CreateObject("Body", root);
        creature.Body = body.Transform;
        var fur = Color.FromHex("#FF9EC4");
        creature.Fur = Part(scene, body, "Torso", PrimitiveShape.Sphere, new Vector3(0, 0.78f, 0), new Vector3(1.45f, 1.35f, 1.3f), fur);
        Part(scene, body, "Belly", PrimitiveShape.Sphere, new Vector3(0, 0.62f, -0.42f), new Vector3(0.8f, 0.72f, 0.5f), Color.FromHex("#FFE1EC"));
        // The ears mirror each other: opposite x and opposite tilt, 20 and -20 degrees about z.
        Part(scene, body, "Ear L", PrimitiveShape.Capsule, new Vector3(-0.42f, 1.5f, 0), new Vector3(0.28f, 0.32f, 0.22f), fur, new Vector3(0, 0, 20));
        Part(scene, body, "Ear R", PrimitiveShape.Capsule, new Vector3(0.42f, 1.5f, 0), new Vector3(0.28f, 0.32f, 0.22f), fur, new Vector3(0, 0, -20));
        Part(scene, body, "Foot L", PrimitiveShape.Sphere, new Vector3(-0.38f, 0.1f, -0.2f), new Vector3(0.42f, 0.22f, 0.55f), Color.FromHex("#E97FAA"));
        Part(scene, body, "Foot R", PrimitiveShape.Sphere, new Vector3(0.38f, 0.1f, -0.2f), new Vector3(0.42f, 0.22f, 0.55f), Color.FromHex("#E97FAA"));
        Part(scene, body, "Cheek L", PrimitiveShape.Sphere, new Vector3(-0.45f, 0.85f, -0.5f), new Vector3(0.2f, 0.12f, 0.08f), Color.FromHex("#FF6F9C"));
        Part(scene, body, "Cheek R", PrimitiveShape.Sphere, new Vector3(0.45f, 0.85f, -0.5f), new Vector3(0.2f, 0.12f, 0.08f), Color.FromHex("#FF6F9C"));
        Part(scene, body, "Mouth", PrimitiveShape.Sphere, new Vector3(0, 0.82f, -0.6f), new Vector3(0.14f, 0.08f, 0.06f), Color.FromHex("#5A2236"));
        var eyeTexture = DemoArt.Eye(res);
        // The eyes share one texture but have separate materials. DemoCreature shifts the texture
        // offset of each eye in this list to move its pupil, so an eye left out of the list would
        // stare straight ahead.
        foreach (var (name, x) in new[] { ("Eye L", -0.24f), ("Eye R", 0.24f) })
        {
            var eye = Part(scene, body, name, PrimitiveShape.Sphere, new Vector3(x, 1.08f, -0.5f), new Vector3(0.3f, 0.34f, 0.2f), Color.White);
            eye.Material.Texture = eyeTexture;
            eye.Material.Gloss = 0.6f;
            creature.Eyes.Add(eye);
        }

        var sparkles = scene.CreateObject("Sparkles", root);
        sparkles.Transform.LocalPosition = new Vector3(0, 1.0f, 0);
        var emitter = sparkles.AddComponent<ParticleEmitter>();
        // At 3 a second and at most 1.6 seconds of life, about 5 sparkles are alive at rest (3 ×
        // 1.6 = 4.8); a tap adds 24 at once.
        emitter.RatePerSecond = 3;
        emitter.Lifetime = new ValueRange(0.8f, 1.6f);
        emitter.StartSpeed = new ValueRange(0.6f, 1.6f);
        emitter.StartSize = new ValueRange(0.08f, 0.18f);
        emitter.StartColor = new ColorRange(Color.FromHex("#FFD23F"), Color.FromHex("#FF7BAC"));
        // Zero alpha makes each sparkle fade out instead of vanishing abruptly at the end of its
        // life.
        emitter.ColorAtDeath = Color.White.WithAlpha(0f);
        emitter.Gravity = new Vector3(0, -1.5f, 0);
        emitter.Radius = 0.6f;
        emitter.ConeAngle = 60;
        emitter.Seed = 11;
        creature.Sparkles = emitter;

        var caption = scene.CreateObject("Caption", root);
        // Sits above the ears, whose centres are at 1.5. The words set below last until the first
        // tap, when Poke replaces them with the count.
        caption.Transform.LocalPosition = new Vector3(0, 1.95f, 0);
        var words = caption.AddComponent<WorldText>();
        words.Text = "Tap me!";
        words.Size = 0.26f;
        words.Color = Color.FromHex("#5A2236");
        creature.Caption = words;
        return creature;
    }

    /// <summary>
    /// Position, scale and rotation are relative to the parent. Each call makes a new Material, so
    /// changing one part's colour or texture leaves the others alone. Without euler the object
    /// keeps the rotation it was created with.
    /// </summary>
    private static MeshRenderer Part(Scene scene, SceneObject parent, string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color color, Vector3? euler = null)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = scale;
        if (euler is { } e) o.Transform.LocalEulerAngles = e;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Primitive(shape);
        r.Material = new Material(color) { Gloss = 0.3f };
        return r;
    }
}
