/*
 * Assembles a lane driving game in one pass: Build creates the objects, gives them their
 * components and wires the references between them, while the behaviour at run time sits in the
 * attached components. The private helpers create an object, set it up and return it, so that
 * Build can hand it on. CarControl is the meeting point: it receives the car, its lights, the
 * smoke, the lane positions and the arrays of templates. Order matters, because the car and smoke
 * must exist before CarControl is filled, and the interface comes last since it takes the finished
 * manager.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Minigames.Cars;
using V = PetHouse.Game.Scenes.Minigames.CarsValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds scene 8, lane cars: the scrolling three-lane road between grass verges, the player's car with its smoke,
/// the lines that call and remove the road objects, the six road object templates (three oncoming cars, two
/// coins, a diamond, each with its "+1" strip ahead of it), four explosions, the music, and the interface.
/// </summary>
public static class CarsScene
{
    public const int BuildIndex = V.BuildIndex;

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Engine;
        var res = engine.Resources;

        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        // Half the view's height: with the camera at y 1.45 the view runs from −3.3 to 6.2, so
        // objects entering at y 7.1 start with their centres 0.9 above the top edge.
        camera.OrthographicSize = V.CameraSize;
        camera.Background = V.Sky;
        cameraObject.Transform.Position = V.CameraPosition;
        cameraObject.AddComponent<Kamera>();
        var tuning = cameraObject.AddComponent<CurvedControls>();
        tuning.cam = cameraObject.Transform;

        var road = scene.CreateObject("Put");
        // Centred on the camera's height and pushed back to z 5, behind the game objects near z 0.
        // The quad is 0.2 larger than the view both ways, so no background colour shows at its
        // edges.
        road.Transform.Position = new Vector3(0f, V.CameraPosition.Y, 5f);
        var roadMesh = road.AddComponent<MeshRenderer>();
        roadMesh.Mesh = MeshShapes.Quad(new Vector2(V.ViewWidth + 0.2f, 2f * V.CameraSize + 0.2f));
        roadMesh.Material = new Material(Color.White, CarsPictures.Road(res)) { Unlit = true, TextureScale = new Vector2(1f, -V.RoadRepeat) };
        road.AddComponent<PutSkripta>();
        // Hands over the road's own material, so the mesh must already have it when this runs.
        tuning.Mats = [roadMesh.Material];

        Line(scene, "Udarac", V.UdaracY, 0.1f).AddComponent<Udarac>();
        // With height 0.3 round y −3.4 this line spans −3.55 to −3.25. A coin's collider of radius
        // 0.3 therefore touches it once its centre is down to −2.95. Check that reach again when
        // changing the line or a collider size.
        Line(scene, "Unisti1", V.Unisti1Y, V.Unisti1Height).AddComponent<Unisti1>();

        var car = Car(scene, out var red, out var blue, out var bang);
        var smoke = Smoke(scene);

        var audio = scene.CreateObject(audioManager.ObjectName);
        var music = audio.AddComponent<AudioSource>();
        music.Clip = CarsSounds.Music();
        music.Loop = true;
        music.Volume = 0.45f;
        audio.AddComponent<audioManager>().Boom = CarsSounds.Boom();

        var manager = scene.CreateObject(CarControl.ObjectName);
        var turnSound = manager.AddComponent<AudioSource>();
        turnSound.Volume = 0.6f;
        var m = manager.AddComponent<CarControl>();
        m.MainCar = car;
        m.Trans = CarsPictures.Car(res, "wreck", Color.FromHex("#8A8790"), wrecked: true);
        m.Eksplodiren = bang;
        // The index picks a row of BlastColours, which has four. Asking for a fifth explosion
        // without adding a row would throw.
        m.Eskplozija = Enumerable.Range(0, 4).Select(i => Explosion(scene, i)).ToArray();
        // Neighbouring lanes are 1.45 apart, so at 14 units a second a lane change takes about 0.1
        // s.
        m.Speed = V.Speed;
        m.kola = car.GetComponent<Wobble>();
        m.Crveno = red;
        m.Plavo = blue;
        m.Dim = smoke;
        // Index 0 is the left lane, 1 the middle and 2 the right, here and in the next array, with
        // the same x in both. Keep the two in step, or objects would come down beside the lanes
        // the car uses.
        m.Pozicija = V.Pozicija;
        m.ProtivniciPozicija = V.ProtivniciPozicija;
        m.Protivnici =
        [
            RoadObject(scene, 0, CarControl.CarTag), RoadObject(scene, 1, CarControl.CarTag), RoadObject(scene, 2, CarControl.CarTag),
            RoadObject(scene, 3, CarControl.CoinTag), RoadObject(scene, 4, CarControl.CoinTag), RoadObject(scene, 5, CarControl.DiamondTag),
        ];
        m.mixer = engine.Audio.Mixer;
        m.skretanje = CarsSounds.Swish();
        m.Zvuk = turnSound;

        // The null-forgiving mark holds because Car has already added this component.
        CarsInterface.Build(scene, m, car.GetComponent<dodaj>()!);
    }

    // A trigger line across the whole road, with no body: the road objects' bodies meet it.
    private static SceneObject Line(Scene scene, string name, float y, float height)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = new Vector3(0f, y, 0f);
        var shape = o.AddComponent<BoxCollider2D>();
        // Reaches one unit past the view on each side, so an object in an outer lane crosses it
        // with its full width.
        shape.Size = new Vector2(V.ViewWidth + 2f, height);
        shape.IsTrigger = true;
        return o;
    }

    /// <summary>
    /// With no parent the local position is the world position. A higher ppu draws the same texture
    /// smaller: 200 gives half the size that the default of 100 does.
    /// </summary>
    private static SceneObject Sprite(Scene scene, string name, SceneObject? parent, Vector3 localPosition, Texture texture, int order, float ppu = V.PixelsPerUnit)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = localPosition;
        var s = o.AddComponent<SpriteRenderer>();
        s.Texture = texture;
        s.PixelsPerUnit = ppu;
        s.SortingOrder = order;
        return o;
    }

    /// <summary>
    /// Builds the car in the middle lane with its lights and crash picture as children, so they
    /// follow it through lane changes. Sorting orders stack them: crash picture 9, car 10, lights
    /// 11. The three out objects go to CarControl, which needs them apart from the car.
    /// </summary>
    private static SceneObject Car(Scene scene, out SceneObject red, out SceneObject blue, out SceneObject bang)
    {
        var res = scene.Engine.Resources;
        var car = Sprite(scene, dodaj.ObjectName, null, new Vector3(V.Pozicija[1], 0f), CarsPictures.Car(res, "player", V.PlayerCar, lightBar: true), 10);
        car.AddComponent<Body2D>().BodyType = BodyType2D.Kinematic;
        var trigger = car.AddComponent<BoxCollider2D>();
        // Smaller than CarSize (0.78 × 1.3 against 1.0 × 1.7), so a near miss at the edges does
        // not count as a touch.
        trigger.Size = V.CarTrigger;
        trigger.IsTrigger = true;
        car.AddComponent<Wobble>();
        var coinSound = car.AddComponent<AudioSource>();
        coinSound.Clip = CarsSounds.Coin();
        coinSound.Volume = 0.7f;
        car.AddComponent<dodaj>().Novcic = coinSound;

        var glow = CarsPictures.Puff(res);
        red = Sprite(scene, "Crveno", car, new Vector3(-0.12f, 0.0f, -0.01f), glow, 11, 200f);
        red.GetComponent<SpriteRenderer>()!.Color = Color.FromHex("#FF4D5A");
        blue = Sprite(scene, "Plavo", car, new Vector3(0.12f, 0.0f, -0.01f), glow, 11, 200f);
        blue.GetComponent<SpriteRenderer>()!.Color = Color.FromHex("#4DA6FF");
        var blink = car.AddComponent<Blink>();
        blink.A = red.GetComponent<SpriteRenderer>();
        blink.B = blue.GetComponent<SpriteRenderer>();

        bang = Sprite(scene, "Eksplodiren", car, new Vector3(0f, 0.1f, 0.01f), CarsPictures.Bang(res), 9, 110f);
        // Starts hidden and stays so until other code activates it through the reference given to
        // CarControl.
        bang.SetActive(false);
        return car;
    }

    /// <summary>
    /// The smoke is an object of its own, not a child of the car, so it does not follow lane
    /// changes by parenting; it starts under the middle lane, where the car starts.
    /// </summary>
    private static SceneObject Smoke(Scene scene)
    {
        var o = scene.CreateObject("Dim");
        o.Transform.Position = new Vector3(V.Pozicija[1].X + CarControl.SmokeOffsetX, CarControl.SmokeY, 0.2f);
        // The cone points down the road, behind the car.
        o.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var e = o.AddComponent<ParticleEmitter>();
        // Nothing is emitted until the emitter is started. At 18 particles a second living at most
        // 0.6 s, about 11 can be alive at once.
        e.PlayOnCreate = false;
        e.RatePerSecond = 18f;
        e.Shape = EmitterShape.Cone;
        e.ConeAngle = 20f;
        e.Radius = 0.05f;
        e.Lifetime = new ValueRange(0.35f, 0.6f);
        e.StartSpeed = new ValueRange(1.2f, 2f);
        e.StartSize = new ValueRange(0.12f, 0.22f);
        e.StartColor = new ColorRange(Color.FromHex("#E8E8EE").WithAlpha(0.8f), Color.FromHex("#C6C6D0").WithAlpha(0.7f));
        e.ColorAtDeath = Color.FromHex("#C6C6D0").WithAlpha(0f);
        e.Seed = 8;
        o.AddComponent<dimprati>();
        return o;
    }

    // Templates 0 to 2 are oncoming cars, 3 and 4 coins, 5 the diamond; each carries a "+1" strip ahead of it.
    private static SceneObject RoadObject(Scene scene, int index, string tag)
    {
        var res = scene.Engine.Resources;
        var o = scene.Engine.CreateTemplate("Protivnik" + index);
        o.Tag = tag;
        var body = o.AddComponent<Body2D>();
        body.BodyType = BodyType2D.Kinematic;
        // The tag selects the build: CarTag gives a sprite and a box on the object itself, and any
        // other tag gives a spinning child and a circle. For a car the index also picks from
        // OncomingColors, which has three entries, so cars must keep indices 0 to 2.
        if (tag == CarControl.CarTag)
        {
            var sprite = o.AddComponent<SpriteRenderer>();
            sprite.PixelsPerUnit = V.PixelsPerUnit;
            sprite.SortingOrder = 5;
            sprite.Texture = CarsPictures.Car(res, "oncoming-" + index, V.OncomingColors[index]);
            sprite.FlipY = true;
            var box = o.AddComponent<BoxCollider2D>();
            box.Size = V.OncomingCollider;
            box.IsTrigger = true;
        }
        else
        {
            // The picture on a child of its own, so its spin leaves the strip alone.
            var face = Sprite(scene, "Face", o, Vector3.Zero, tag == CarControl.DiamondTag ? CarsPictures.Diamond(res) : CarsPictures.Coin(res), 5);
            face.AddComponent<Spinner>();
            var circle = o.AddComponent<CircleCollider2D>();
            circle.Radius = V.CoinCollider;
            circle.IsTrigger = true;
        }
        o.AddComponent<Kretnja>();

        // Rides 1.1 below its object, so on the way down it reaches the car first.
        var strip = Sprite(scene, "Plus1", o, new Vector3(0f, V.StripAhead, 0.1f), CarsPictures.Strip(res), 4);
        strip.Tag = CarControl.StripTag;
        var stripShape = strip.AddComponent<BoxCollider2D>();
        // Wide enough to meet the car whatever lane it is in: for an object at x −1.45 the strip
        // runs to about 2.2, past a car in the right lane at 1.45.
        stripShape.Size = new Vector2(V.ViewWidth + 2f, V.StripHeight);
        stripShape.IsTrigger = true;
        return o;
    }

    /// <summary>
    /// One row for each explosion index; its two colours are the ends of the range particles start
    /// with.
    /// </summary>
    private static readonly Color[][] BlastColours =
    [
        [Color.FromHex("#FFE066"), Color.FromHex("#FF6B3D")],
        [Color.FromHex("#FFB703"), Color.FromHex("#E0383E")],
        [Color.FromHex("#FFF3B0"), Color.FromHex("#FF9F1C")],
        [Color.FromHex("#FFD6A5"), Color.FromHex("#9B6BFF")],
    ];

    /// <summary>
    /// Emits by bursts alone, as the steady rate is zero: index 0 gives 40 + 20 particles, index 3
    /// gives 70 + 20. The last burst comes at 0.25 s and lives at most 1.1 s, so all is over by
    /// 1.35 s, inside the duration of 1.5 s.
    /// </summary>
    private static SceneObject Explosion(Scene scene, int index)
    {
        var o = scene.Engine.CreateTemplate("Eksplozija" + index);
        var e = o.AddComponent<ParticleEmitter>();
        e.Looping = false;
        e.Duration = 1.5f;
        e.RatePerSecond = 0f;
        e.Bursts = [new ParticleBurst(0f, 40 + 10 * index), new ParticleBurst(0.25f, 20)];
        e.Shape = EmitterShape.Sphere;
        e.Radius = 0.3f;
        e.Lifetime = new ValueRange(0.5f, 1.1f);
        e.StartSpeed = new ValueRange(1.5f, 4.5f);
        e.StartSize = new ValueRange(0.15f, 0.4f);
        e.StartColor = new ColorRange(BlastColours[index][0], BlastColours[index][1]);
        e.ColorAtDeath = Color.FromHex("#3A3A48").WithAlpha(0f);
        e.Gravity = new Vector3(0f, 1.5f, 0f);
        return o;
    }
}
