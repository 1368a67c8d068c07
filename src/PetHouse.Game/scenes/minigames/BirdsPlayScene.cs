/*
 * Assembles the playable scene: the helpers create objects, attach components and fill in their
 * fields, and the behaviour itself lives in those components. Build's order follows what each step
 * needs: the camera and the candy parent come before the walls, and the bird's game-over reference
 * is set once the panels exist. Items, spikes and the "+1" are built as templates and handed to
 * the wall and row components. Camera, Sky, Sprite, Sound and Text are helpers open to other scene
 * builders, and BirdsPlayPanels uses several of them.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Minigames.Birds;
using V = PetHouse.Game.Scenes.Minigames.BirdsValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds the birds play scene, "Scene": the sky, the arena's walls and their triggers, the four spike rows, the
/// bird with its six skins, the start card, the items, the score plate, and (in <see cref="BirdsPlayPanels"/>)
/// the counters and the end-of-run panels.
/// </summary>
public static class BirdsPlayScene
{
    // Sorting: sky, score plate, row glow, spikes, items, bird, icons, cards.
    private const int SkyOrder = -10;
    private const int PlateOrder = -6;
    private const int GlowOrder = -4;
    private const int SpikeOrder = 0;
    /// <summary>
    /// The pick-up sparkle uses the next number, 3, which still leaves it behind the bird.
    /// </summary>
    private const int ItemOrder = 2;
    /// <summary>
    /// The bird takes three numbers: body 5, wing and eyes 6, dead eyes 7. IconOrder must stay
    /// above them.
    /// </summary>
    private const int BirdOrder = 5;
    internal const int IconOrder = 8;
    /// <summary>
    /// The start card uses this number and the two after it; the game-over card starts 10 higher,
    /// so it covers the start card if both show.
    /// </summary>
    internal const int CardOrder = 10;

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Engine;
        var res = engine.Resources;
        var camera = Camera(scene);
        Sky(scene, res);

        // An empty parent, passed to both side walls as candyP.
        var candies = scene.CreateObject("Candies");
        Walls(scene, camera, candies);
        SpikeRows(scene);

        var start = StartCard(scene);
        var bird = Bird(scene);
        var panels = BirdsPlayPanels.Build(scene, bird);
        // BirdMove is added inside Bird, so the lookup finds it. The reference has to wait until
        // here because the panels are built after the bird.
        bird.GetComponent<BirdMove>()!.GameOverObject = panels.GameOver;
        ScorePlate(scene, res);
        start.SetActive(true);
    }

    internal static Camera Camera(Scene scene)
    {
        var cameraObject = scene.CreateObject("Main Camera");
        // The full name is needed because, in an expression inside this class, plain Camera means
        // the method and not the type.
        cameraObject.Tag = PetHouse.Engine.Rendering.Camera.MainTag;
        cameraObject.Transform.Position = V.CameraPosition;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        // Half the visible height in world units. SpikeRows counts on this: plus and minus this
        // value are the top and bottom edges of the view.
        camera.OrthographicSize = V.CameraSize;
        camera.Background = V.SkyColor;
        return camera;
    }

    /// <summary>The sky, tagged "Background" and fitted to the screen when the scene starts.</summary>
    internal static void Sky(Scene scene, PetHouse.Engine.Resources.ResourceLibrary res)
    {
        var sky = Sprite(scene, "Sky", null, new Vector3(0f, 0f, 5f), BirdsPictures.Sky(res), V.SkyPixelsPerUnit, SkyOrder);
        sky.Tag = BirdsNames.BackgroundTag;
        sky.AddComponent<scene_start>();
    }

    /// <summary>
    /// The position is local, so it is relative to the parent when there is one and a world
    /// position when parent is null.
    /// </summary>
    internal static SceneObject Sprite(Scene scene, string name, SceneObject? parent, Vector3 position, Texture texture, float pixelsPerUnit, int order)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = position;
        var s = o.AddComponent<SpriteRenderer>();
        s.Texture = texture;
        s.PixelsPerUnit = pixelsPerUnit;
        s.SortingOrder = order;
        return o;
    }

    /// <summary>
    /// Adds a new source on each call and returns it for the caller to store. It sets the clip and
    /// the volume but does not start playback.
    /// </summary>
    internal static AudioSource Sound(SceneObject o, AudioClip clip, float volume = 0.8f)
    {
        var source = o.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = volume;
        return source;
    }

    private static void Walls(Scene scene, Camera camera, SceneObject candies)
    {
        var engine = scene.Engine;
        var res = engine.Resources;
        var root = scene.CreateObject("Walls");
        // Collects the camera and all eight colliders. No position or size is set in this method,
        // so the boxes depend on this component for their layout.
        var setup = root.AddComponent<WallsSetup>();
        setup.mainCam = camera;

        BoxCollider2D Box(string name, bool trigger)
        {
            var box = scene.CreateObject(name, root).AddComponent<BoxCollider2D>();
            box.IsTrigger = trigger;
            // Without friction, rubbing along a wall does not slow the bird; the bird's own
            // collider uses the same friction and bounce.
            box.Friction = 0f;
            box.Bounce = V.WallBounce;
            return box;
        }

        // Ceiling and floor come in pairs: a solid box that stops the bird and a trigger that
        // carries the thud sound.
        setup.topWall = Box("Ceiling", false);
        setup.bottomWall = Box("Floor", false);
        setup.topWall2 = Box("CeilingBump", true);
        setup.bottomWall2 = Box("FloorBump", true);
        foreach (var bump in new[] { setup.topWall2, setup.bottomWall2 })
            bump.Owner.AddComponent<PlaySound>().zvuk = Sound(bump.Owner, BirdsSounds.Thud(), 0.6f);
        // The solid sides sit a little further out than the scoring triggers, so a bounce always enters its trigger.
        setup.leftWall2 = Box("LeftWallSolid", false);
        setup.rightWall2 = Box("RightWallSolid", false);
        setup.leftWall = Box("LeftWall", true);
        setup.rightWall = Box("RightWall", true);

        // Built once, before the wall scripts, because both walls share the candy and the "+1"
        // templates.
        var candy = Item<CandyScript>(scene, "Candy", BirdsPictures.Candy(res), BirdsSounds.Candy());
        var diamond = Item<DiamantScript>(scene, "Diamant", BirdsPictures.Diamond(res), BirdsSounds.Diamond());
        var plusOne = PlusOne(scene);

        // The names cross over: the left wall carries rightScript and the right wall carries
        // leftScript. Keep this in mind when changing either script, since its name is not the
        // side it sits on.
        var left = setup.leftWall.Owner.AddComponent<rightScript>();
        var right = setup.rightWall.Owner.AddComponent<leftScript>();
        foreach (var wall in new BirdsWall[] { left, right })
        {
            wall.candy = candy;
            wall.candyP = candies;
            wall.hpParticle = plusOne;
            // Templates are shared, but each wall gets its own audio source on its own object.
            wall.zvuk = Sound(wall.Owner, BirdsSounds.Wall(), 0.7f);
        }
        // Set outside the loop because this field is reached through the right wall's own type;
        // the left wall gets no diamond.
        right.Diamant = diamond;
    }

    /// <summary>
    /// Builds a pick-up as a template: the root holds the tag, the trigger and the script T, and
    /// the picture sits on a child. The idle animation is attached to that child, apart from the
    /// trigger.
    /// </summary>
    private static SceneObject Item<T>(Scene scene, string name, Texture texture, AudioClip clip) where T : ItemPickup, new()
    {
        var engine = scene.Engine;
        var t = engine.CreateTemplate(name);
        t.Tag = BirdsNames.ItemTag;
        var trigger = t.AddComponent<CircleCollider2D>();
        trigger.Radius = V.CandyRadius;
        trigger.IsTrigger = true;
        var art = engine.CreateObject("Art", t);
        var sprite = art.AddComponent<SpriteRenderer>();
        sprite.Texture = texture;
        sprite.PixelsPerUnit = V.ItemPixelsPerUnit;
        sprite.SortingOrder = ItemOrder;
        art.AddComponent<AnimationController>().Setup = BirdsAnimations.Item();
        var sparkle = engine.CreateObject("Sparkle", t);
        sparkle.Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        var s = sparkle.AddComponent<SpriteRenderer>();
        s.Texture = BirdsPictures.Sparkle(engine.Resources);
        // Fewer pixels per unit draw a picture larger: at 0.8 of the items' value the sparkle
        // appears 1.25 times as big as it would at their scale.
        s.PixelsPerUnit = V.ItemPixelsPerUnit * 0.8f;
        s.SortingOrder = ItemOrder + 1;
        sparkle.AddComponent<MGE_destroyThisTimed>().destroyTime = V.SparkleSeconds;
        // Stays off in the template. The pick-up script receives it as its particle, and the
        // timed-destroy component on it holds how long it lasts.
        sparkle.SetActive(false);
        var item = t.AddComponent<T>();
        item.particle = sparkle;
        item.zvuk = Sound(t, clip, 0.8f);
        return t;
    }

    // The fading "+1" that rises from a wall touch.
    private static SceneObject PlusOne(Scene scene)
    {
        var engine = scene.Engine;
        var t = engine.CreateTemplate("PlusOne");
        var body = t.AddComponent<RigidBody>();
        // With gravity off and drag on, the label does not fall, and any speed it is given dies
        // away.
        body.UseGravity = false;
        body.Drag = V.PlusOneDrag;
        t.AddComponent<AlwaysFace>();
        t.AddComponent<HPParticleScript>().FadeSpeed = V.PlusOneFade;
        var label = engine.CreateObject(BirdsNames.HpLabelObject, t).AddComponent<WorldText>();
        label.Text = "+1";
        label.Size = 0.55f;
        label.Color = Color.FromHex("#2B2340");
        label.SortingOrder = IconOrder;
        return t;
    }

    private static void SpikeRows(Scene scene)
    {
        var res = scene.Engine.Resources;
        // Creates one row and the template for its spikes. The points argument is the way the tips
        // face, not the side the row is on: the left row uses (1, 0), into the arena. The right
        // argument matters only when slides is true.
        SpikeRow Row<TRow>(string name, Vector2 points, bool slides, bool right) where TRow : SpikeRow, new()
        {
            var o = scene.CreateObject(name);
            var row = o.AddComponent<TRow>();
            // The row is its own spike parent, so the component and its spikes share one object.
            row.spikeParent = o;
            row.spike = Spike(scene, name + "Spike", points, slides, right);
            return row;
        }

        Row<initL>("SpikesLeft", new Vector2(1f, 0f), slides: true, right: false);
        Row<initR>("SpikesRight", new Vector2(-1f, 0f), slides: true, right: true);
        foreach (var (name, up) in new[] { ("SpikesDown", true), ("SpikesUp", false) })
        {
            var row = up ? Row<initD>(name, new Vector2(0f, 1f), false, false) : Row<initU>(name, new Vector2(0f, -1f), false, false);
            // The warning band the row's controller breathes, faster as the score climbs.
            // The camera's height is fixed, so the rows' heights are known here: just under the floor's spikes, just over the ceiling's.
            var y = up ? -V.CameraSize + 1.3f : V.CameraSize - 0.4f;
            // The 64 pixel picture at 64 / 0.9 pixels per unit is 0.9 units high; the scale below
            // stretches it to 0.9 * 7 = 6.3 units wide.
            var glow = Sprite(scene, "Glow", row.Owner, new Vector3(0f, y, 1f), BirdsPictures.Glow(res), 64f / 0.9f, GlowOrder);
            // The glow is strongest at its lower edge. A height of -1 turns it over for the
            // ceiling, so on both rows the strong side faces the screen's edge.
            glow.Transform.LocalScale = new Vector3(7f, up ? 1f : -1f, 1f);
            row.Owner.AddComponent<AnimationController>().Setup = BirdsAnimations.RowPulse();
        }
    }

    private static SceneObject Spike(Scene scene, string name, Vector2 pointing, bool slides, bool right)
    {
        var engine = scene.Engine;
        var t = engine.CreateTemplate(name);
        t.Tag = BirdsNames.SpikeTag;
        var sprite = t.AddComponent<SpriteRenderer>();
        sprite.Texture = BirdsPictures.Spike(engine.Resources, pointing);
        sprite.PixelsPerUnit = V.SpikePixelsPerUnit;
        sprite.SortingOrder = SpikeOrder;
        // The deadly part is a little inside the drawing, so a graze of the outline is forgiven.
        var side = new Vector2(-pointing.Y, pointing.X);
        var poly = t.AddComponent<PolygonCollider2D>();
        // For a spike pointing up, side is (-1, 0) and the corners are (0, 0.24), (-0.2, -0.25)
        // and (0.2, -0.25). World y grows upwards, so unlike in the picture code the direction is
        // not turned over here.
        poly.Points = [pointing * 0.24f, -pointing * 0.25f + side * 0.2f, -pointing * 0.25f - side * 0.2f];
        poly.IsTrigger = true;
        if (slides)
        {
            // Both scripts are SlidingSpike, so the movement values are set once for either side.
            // Floor and ceiling spikes skip this block and carry no slider.
            SlidingSpike s = right ? t.AddComponent<mainRight>() : t.AddComponent<mainLeft>();
            s.MoveVector = V.MoveVector;
            s.MoveRange = V.MoveRange;
            s.MoveSpeed = V.MoveSpeed;
        }
        return t;
    }

    private static SceneObject StartCard(Scene scene)
    {
        var res = scene.Engine.Resources;
        var start = scene.CreateObject("StartScreen");
        // Texts and candy are children of this card, and the script added below refers to it, so
        // hiding the card hides them too.
        var card = Sprite(scene, "Card", start, V.StartCardPosition, BirdsIcons.Card(res, 900, 460, BirdsIcons.Paper.WithAlpha(0.95f)), 200f, CardOrder);
        Text(scene, card, "Title", new Vector3(0f, 0.62f, -0.05f), "Tap to fly!", 0.56f, BirdsIcons.Orange);
        Text(scene, card, "Rules", new Vector3(0f, 0.02f, -0.05f), "Bounce off the walls,\ndodge the spikes!", 0.3f, BirdsPaint.Ink);
        // The candy on the card shows what a candy is worth.
        var candy = scene.CreateObject("StartCandy", card);
        // Tagged differently from the flying items, and no collider is added, so this candy is not
        // something the bird can touch.
        candy.Tag = BirdsNames.CandyTag;
        candy.Transform.LocalPosition = new Vector3(-0.7f, -0.7f, -0.05f);
        var art = Sprite(scene, "Art", candy, Vector3.Zero, BirdsPictures.Candy(res), V.ItemPixelsPerUnit, CardOrder + 1);
        art.AddComponent<AnimationController>().Setup = BirdsAnimations.Item();
        candy.AddComponent<CandyScript>();
        Text(scene, card, "Worth", new Vector3(0.45f, -0.7f, -0.05f), "= 1 coin", 0.34f, BirdsPaint.Ink);
        start.AddComponent<StartScreenScript>().sprite = card;
        return start;
    }

    /// <summary>
    /// Positions passed in carry a small negative z, in front of the parent's picture. The default
    /// order suits the start card; text on other layers must pass its own, as the score label does.
    /// </summary>
    internal static WorldText Text(Scene scene, SceneObject parent, string name, Vector3 position, string text, float size, Color color, int order = CardOrder + 2)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = position;
        var label = o.AddComponent<WorldText>();
        label.Text = text;
        label.Size = size;
        label.Color = color;
        label.SortingOrder = order;
        return label;
    }

    private static SceneObject Bird(Scene scene)
    {
        var res = scene.Engine.Resources;
        var bird = scene.CreateObject("Bird");
        bird.Tag = BirdsNames.PlayerTag;
        bird.Transform.Position = V.BirdStart;
        var body = bird.AddComponent<Body2D>();
        body.Mass = V.BirdMass;
        // Keeps bounces from turning the bird over.
        body.Constraints = BodyConstraints2D.FreezeRotation;
        var shape = bird.AddComponent<CircleCollider2D>();
        shape.Radius = V.BirdRadius;
        shape.Friction = 0f;
        shape.Bounce = V.WallBounce;

        var graphic = scene.CreateObject("Graphic", bird);
        var unit = 1f / V.BirdPixelsPerUnit;
        // Turns the shoulder from picture pixels, counted from the top left with y down, into
        // units from the frame's centre with y up. Pixel (86, 110) in a 200 pixel frame becomes
        // (-14, -10) pixels, then times unit.
        var shoulder = new Vector3((BirdsPictures.Shoulder.X - BirdsPictures.BirdFrame / 2f) * unit, -(BirdsPictures.Shoulder.Y - BirdsPictures.BirdFrame / 2f) * unit, 0f);
        for (var i = 0; i < BirdsPictures.Skins.Length; i++)
        {
            var skin = scene.CreateObject(BirdsAnimations.SkinPath(i), graphic);
            // All six skins are built at scale zero, so they exist but cannot be seen. Nothing in
            // this method enlarges one.
            skin.Transform.LocalScale = Vector3.Zero;
            Sprite(scene, "Body", skin, Vector3.Zero, BirdsPictures.Body(res, i), V.BirdPixelsPerUnit, BirdOrder);
            Sprite(scene, "Wing", skin, shoulder, BirdsPictures.Wing(res, i), V.BirdPixelsPerUnit, BirdOrder + 1);
            Sprite(scene, "Eyes", skin, Vector3.Zero, BirdsPictures.Eyes(res), V.BirdPixelsPerUnit, BirdOrder + 1);
            // Also starts at scale zero. It sorts above the living eyes and has the same white
            // disc and outline, so once enlarged it covers them completely.
            Sprite(scene, "DeadEyes", skin, Vector3.Zero, BirdsPictures.DeadEyes(res), V.BirdPixelsPerUnit, BirdOrder + 2).Transform.LocalScale = Vector3.Zero;
        }
        var animator = graphic.AddComponent<AnimationController>();

        var move = bird.AddComponent<BirdMove>();
        // One field for each entry of Skins, in the same order. The loop above follows the array's
        // length but these lines do not, so a new skin needs a further field here.
        move.anim_1 = BirdsAnimations.Bird(0);
        move.anim_2 = BirdsAnimations.Bird(1);
        move.anim_3 = BirdsAnimations.Bird(2);
        move.anim_4 = BirdsAnimations.Bird(3);
        move.anim_5 = BirdsAnimations.Bird(4);
        move.anim_6 = BirdsAnimations.Bird(5);
        move.animator = animator;
        move.jumpHeight = V.JumpHeight;
        // Created without a clip because the bird has two sounds, flap and death, which BirdMove
        // holds separately.
        move.zvuk = bird.AddComponent<AudioSource>();
        move.flapClip = BirdsSounds.Flap();
        move.deathClip = BirdsSounds.Death();
        return bird;
    }

    private static void ScorePlate(Scene scene, PetHouse.Engine.Resources.ResourceLibrary res)
    {
        // The 256 pixel plate at 256 / 3.2 pixels per unit is 3.2 units wide. Plate and number
        // sort below glow, spikes and bird, so the score stays behind the action.
        var plate = Sprite(scene, "ScorePlate", null, V.ScorePosition, BirdsPictures.Plate(res), 256f / 3.2f, PlateOrder);
        var label = Text(scene, plate, "ScoreLabel", new Vector3(0f, 0f, -0.1f), "0", V.ScoreSize, Color.FromHex("#4A7FB5"), PlateOrder + 1);
        // Placed on the same object as the text, which starts at "0".
        label.Owner.AddComponent<Score>();
    }
}
