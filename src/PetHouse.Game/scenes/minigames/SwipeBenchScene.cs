/*
 * Sets up a small 3D range for trying the swipe flick. Build places camera, light and solid
 * scenery, then the ball with its collider and rigid body, and chains the trail together: the
 * ball's MoveeRigidBody gets the trail template, which in turn holds the dot template. Last comes
 * the interface, where a SwipeBench component receives the ball, its starting spot and the text
 * for the reading, and the reset button calls that component. Solid makes each fixed piece of
 * scenery.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.Swipe;
using static PetHouse.Engine.Ui.UiBuild;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds the swipe shooter's developer bench (build index 30, reached only by `--scene 30`): a ball on a lawn
/// before a net; a swipe draws a dotted trail and, on lifting, flicks the ball by the swipe's speed and
/// direction. The back key or the button puts the ball back.
/// </summary>
public static class SwipeBenchScene
{
    public const int BuildIndex = 30;
    public const string Name = "SwipeBench";

    /// <summary>
    /// Shared by the ball's first placement and the reset, so both use the same spot. The lawn's
    /// top is at y 0 and the ball's radius is 0.35, so 0.36 starts it 0.01 above the ground instead
    /// of inside it.
    /// </summary>
    private static readonly Vector3 BallSpot = new(0f, 0.36f, 0f);

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Engine;
        var res = engine.Resources;
        engine.Screen.Orientation = ScreenOrientation.Portrait;

        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.Background = Color.FromHex("#8FD3FF");
        cameraObject.Transform.Position = new Vector3(0f, 2.2f, -8f);
        // A positive turn about X tips the +Z direction downwards, here by 10 degrees, towards the
        // ball and the goal beyond it.
        cameraObject.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 10f * MathF.PI / 180f);
        var sun = scene.CreateObject("Sun");
        sun.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 50f * MathF.PI / 180f);
        sun.AddComponent<Light>();

        // The lawn is 1 thick and centred at y -0.5, which puts its surface at 0; the net and
        // posts are placed to stand on that height. It runs from z -10 to 30, under both camera
        // and net.
        Solid(scene, "Lawn", new Vector3(0f, -0.5f, 10f), new Vector3(30f, 1f, 40f), Color.FromHex("#6CC24A"));
        Solid(scene, "Net", new Vector3(0f, 3f, 22f), new Vector3(30f, 6f, 0.5f), Color.FromHex("#F1F3F5"));
        Solid(scene, "PostLeft", new Vector3(-4f, 2f, 21.5f), new Vector3(0.3f, 4f, 0.3f), Color.White);
        Solid(scene, "PostRight", new Vector3(4f, 2f, 21.5f), new Vector3(0.3f, 4f, 0.3f), Color.White);
        // The bar's 8.3 width is the 8 between post centres plus half a post's 0.3 thickness at
        // each end, so its ends are flush with the posts' outer faces.
        Solid(scene, "Bar", new Vector3(0f, 4f, 21.5f), new Vector3(8.3f, 0.3f, 0.3f), Color.White);

        var ball = scene.CreateObject("Ball");
        ball.Transform.Position = BallSpot;
        var mesh = ball.AddComponent<MeshRenderer>();
        mesh.Mesh = MeshShapes.Sphere(0.35f);
        mesh.Material = new Material(Color.FromHex("#FF8A4C")) { Gloss = 0.6f };
        // Must equal the radius of the sphere mesh above, or the ball would touch things at a
        // distance that differs from its drawn surface.
        ball.AddComponent<SphereCollider>().Radius = 0.35f;
        var body = ball.AddComponent<RigidBody>();
        body.Drag = 0.1f;

        // The dot is built first because the trail template needs it as its prefab. At 200 pixels
        // per unit its 32-pixel picture is 0.16 units wide.
        var dot = engine.CreateTemplate("Dot");
        var dotSprite = dot.AddComponent<SpriteRenderer>();
        dotSprite.Texture = res.GetOrCreateTexture("minigames/swipe/dot", () =>
            TexturePainter.Create("minigames/swipe/dot", 32, 32).Circle(new Vector2(16, 16), 15, Color.FromHex("#2A2350")).Circle(new Vector2(16, 16), 11, Color.White).Done());
        dotSprite.PixelsPerUnit = 200f;
        dotSprite.SortingOrder = 10;
        dot.AddComponent<TrailDot>();
        var trail = engine.CreateTemplate(MoveeRigidBody.TrailName);
        trail.AddComponent<DottedTrail>().dotPrefab = dot;

        var flick = ball.AddComponent<MoveeRigidBody>();
        flick.trailPrefab = trail;

        var canvas = Canvas(scene, "BenchCanvas", 1);
        var card = At(scene, "Card", canvas, TopCenter, new Vector2(0f, -100f), new Vector2(900f, 260f));
        Image(card, new Color(1f, 0.97f, 0.92f, 0.92f), 40f, false);
        Text(At(scene, "Title", card.Owner, TopCenter, new Vector2(0f, -55f), new Vector2(860f, 90f)), "Swipe to flick the ball", 56f, Color.FromHex("#2A2350"), TextAlignment.Center);
        var reading = Text(At(scene, "Reading", card.Owner, BottomCenter, new Vector2(0f, 45f), new Vector2(860f, 80f)), "None", 44f, Color.FromHex("#5A4E8C"), TextAlignment.Center);
        var bench = scene.CreateObject("Bench").AddComponent<SwipeBench>();
        bench.Ball = flick;
        bench.BallSpot = BallSpot;
        bench.Reading = reading;
        // The handler is bound to the bench object, so that component has to be created before the
        // button.
        UiBuild.Button(scene, "Reset", canvas, BottomCenter, new Vector2(0f, 80f), new Vector2(420f, 130f), Color.FromHex("#3FB37F"), "Ball back", 52f, Color.FromHex("#FFF8EC"), bench.ResetBall);
    }

    /// <summary>
    /// Gives the collider and the mesh the same full size and leaves the object's scale alone, so
    /// what is seen and what is hit coincide. No RigidBody is added.
    /// </summary>
    private static void Solid(Scene scene, string name, Vector3 position, Vector3 size, Color color)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = position;
        o.AddComponent<BoxCollider>().Size = size;
        var mesh = o.AddComponent<MeshRenderer>();
        mesh.Mesh = MeshShapes.Box(size);
        mesh.Material = new Material(color);
    }
}
