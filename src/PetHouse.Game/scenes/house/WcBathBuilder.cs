/*
 * Fits an existing bathroom and pet with what washing needs. Build hides the foam spots on the
 * pet's parts, then makes the drops over the pet, the washing sounds, the soap, the shower and the
 * drain. The order counts, because the shower is given both the drops' controller and the soap.
 * Most moving parts pair a component with an AnimationController whose states carry the names in
 * that component's constants; a played state falls back to rest by itself, except the foam's
 * shrinking. The loose bubble and the water drop are inactive templates handed to Soap and
 * ShowerController.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using PetHouse.Game.Care.Bath;
using PetHouse.Game.House;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The bath's working parts: the foam spots on the pet, the soap on the sponge, the hand shower with its hose,
/// spray, drops and drain, the drops over the pet, the three coins the shower pays, the loose soap bubbles and
/// the washing sounds on the pet.
/// </summary>
public static class WcBathBuilder
{
    public const string DropName = "Unistivac";
    public const string BubbleName = "Balon";
    public const string DrainName = "Odvod";
    public const string SoapContactName = "SapunKontakt";
    public const string SprayZoneName = "SprejZona";
    public const string DropsOverPetName = "Kapljice";

    /// <summary>The shower's hygiene at its last payment when the house starts: nothing paid yet.</summary>
    public const float WcBrojStart = 0f;

    /// <summary>A loose bubble's mass: the nudge's unit push dips it about half a unit in its second, then it hangs.</summary>
    public const float BubbleMass = 0.04f;

    /// <summary>A loose bubble's scale when let off; under the spray it pops below 2.</summary>
    public const float BubbleScale = 3.5f;

    /// <summary>The foam spots: which part carries each, where on it (the part's units), and the kind.</summary>
    public static readonly (string Name, Func<PetFigureParts, SceneObject> Part, Vector3 At, int Kind)[] Spots =
    {
        // Out in front of the fur, so that they show over whatever the pet wears.
        ("FoamHead", p => p.Head, new(0.24f, 0.3f, -0.46f), 0),
        ("FoamBelly", p => p.Body, new(0.08f, -0.12f, -0.6f), 0),
        ("FoamShoulderLeft", p => p.Body, new(-0.42f, 0.24f, -0.46f), 1),
        ("FoamShoulderRight", p => p.Body, new(0.42f, 0.26f, -0.46f), 2),
        ("FoamCheek", p => p.Head, new(-0.42f, 0.02f, -0.42f), 3),
    };

    /// <summary>
    /// Full scale of a foam spot. The clips in FoamSpotOn are written as multiples of it, so
    /// changing it here keeps growing, resting and shrinking in step.
    /// </summary>
    public const float SpotSize = 0.5f;

    /// <summary>
    /// Needs the sponge and shower already in place in wc, since their transforms are read here,
    /// and a pet whose parts and colliders exist.
    /// </summary>
    internal static void Build(Scene scene, RoomManager room, WcProps wc, HousePet.Pet pet)
    {
        var kit = new ArtKit(scene);
        var root = wc.Root;
        // The sound trigger is optional; without one there is simply nothing to tag.
        if (pet.SoundTrigger is { } trigger) trigger.Tag = Soap.SoundTag;

        // Emptied first, so that the list holds just this pet's spots, in the order of Spots.
        room.SapunLista.Clear();
        foreach (var spot in Spots) room.SapunLista.Add(FoamSpotOn(kit, pet.Parts, spot.Name, spot.Part(pet.Parts), spot.At, spot.Kind));

        // One controller with several users: the room, the pet's sounds and, further down, the
        // shower all drive these same drops.
        var drops = DropsOverPet(kit, root);
        room.KapljiceStart = drops;
        pet.Sounds.Kapljice = drops;

        var washing = pet.Character.AddComponent<PranjeSound>();
        (washing.Prazan, washing.Sapunica, washing.Sapun, washing.Voda, washing.Zvezdice) =
            (BathSounds.Pop(), BathSounds.Bubbles(), BathSounds.Scrub(), BathSounds.Splash(), BathSounds.Sparkles());

        // Must come before ShowerOn, which stores the returned Soap in the shower's controller.
        var soap = SoapOn(kit, wc.Sundjer, root, pet);
        ShowerOn(kit, wc.Tus, root, soap, drops);
        Drain(kit, root);
    }

    /// <summary>
    /// Builds one foam spot on a part of the pet and returns its collider, through which the room's
    /// list reaches the spot. The position is in the part's own units, so the foam follows the head
    /// or the body as it moves.
    /// </summary>
    private static SphereCollider FoamSpotOn(ArtKit kit, PetFigureParts parts, string name, SceneObject part, Vector3 at, int kind)
    {
        var foam = ArtKit.Satin(Color.White, SurfaceTextures.DottedWallpaper(kit.Resources, "foam", Color.White, Color.FromHex("#D8EEFB"), 9f));
        var spot = kit.Ball(part, name, at, new Vector3(1f), foam).Owner;
        spot.Tag = RoomManager.FoamTag;
        // The clips below write this same scale as absolute values, so the starting scale has to
        // match the normal state.
        spot.Transform.LocalScale = new Vector3(SpotSize);
        // Renderer and collider both start off while the object stays active, so the spot is
        // neither seen nor touched but its components are in place.
        spot.GetComponent<MeshRenderer>()!.Enabled = false;
        var collider = spot.AddComponent<SphereCollider>();
        // In the ball's own units, where the ball is 1 across; at SpotSize the foam and its
        // trigger are 0.5 across.
        collider.Radius = 0.5f;
        collider.IsTrigger = true;
        collider.Enabled = false;

        var setup = new ControllerSetup();
        // Both keys hold the full size, so whatever scale the growing left behind is set back to
        // 0.5.
        var normal = setup.BaseLayer.NewState(UnistyTrigger.NormalState, new AnimationClip("foam normal", 0.5f, true).AnimateScale("", (0f, new Vector3(SpotSize)), (0.5f, new Vector3(SpotSize))));
        // Swells past its size and settles: 0.15 at the start, 0.575 after 0.3 seconds, 0.5 at
        // 0.45.
        var grow = setup.BaseLayer.NewState(Soap.GrowState, new AnimationClip("foam grows", 0.45f).AnimateScale("",
            (0f, new Vector3(SpotSize * 0.3f)), (0.3f, new Vector3(SpotSize * 1.15f)), (0.45f, new Vector3(SpotSize))));
        // Has no way out, unlike growing: the controller stays in this state until another one is
        // played, so washed-off foam does not spring back to full size.
        setup.BaseLayer.NewState(FoamSpot.ShrinkState, new AnimationClip("foam washes off", 0.2f).AnimateScale("",
            (0f, new Vector3(SpotSize)), (0.2f, new Vector3(SpotSize * 0.15f))));
        grow.To(normal).ExitAt(1f);
        setup.BaseLayer.StartState = normal;
        spot.AddComponent<AnimationController>(a => a.Setup = setup);

        // Kind 0 is foam without suds. The other kinds get a bubble group of their own, and any
        // number besides 0, 1 and 2 is treated as 3.
        switch (kind)
        {
            case 0: spot.AddComponent<UnistyTrigger>(); break;
            case 1: spot.AddComponent<UnistyTrigger1>(s => s.Sapunica = Suds(kit, part, at)); break;
            case 2: spot.AddComponent<UnistyTrigger2>(s => s.Sapunica = Suds(kit, part, at)); break;
            default: spot.AddComponent<UnistyTrigger3>(s => s.Sapunica = Suds(kit, part, at)); break;
        }
        return collider;
    }

    // A few small bubbles round a spot, shown while it is.
    private static SceneObject Suds(ArtKit kit, SceneObject part, Vector3 at)
    {
        // Hung on the pet's part and not on the spot, so the spot's growing and shrinking does not
        // scale the bubbles.
        var suds = kit.Group(part, "Sapunica", at);
        var clear = ArtKit.Clear(Color.White.WithAlpha(0.75f));
        kit.Ball(suds, "Bubble", new Vector3(0.24f, 0.16f, -0.1f), new Vector3(0.16f), clear);
        kit.Ball(suds, "Bubble", new Vector3(-0.2f, 0.22f, -0.12f), new Vector3(0.11f), clear);
        kit.Ball(suds, "Bubble", new Vector3(0.05f, -0.26f, -0.14f), new Vector3(0.13f), clear);
        // Starts hidden; the spot's trigger component holds it as Sapunica.
        suds.SetActive(false);
        return suds;
    }

    /// <summary>
    /// Turns the sponge into the soap: a tagged contact trigger, a cluster of bubbles, the looping
    /// scrub sound and the Soap component that ties them to the pet.
    /// </summary>
    private static Soap SoapOn(ArtKit kit, SceneObject sponge, SceneObject root, HousePet.Pet pet)
    {
        // The scrub face carries "sapun": a spot it reaches counts once more while fresh.
        var contact = kit.Group(sponge, SoapContactName, new Vector3(0f, 0.42f, 0f));
        contact.Tag = FoamSpot.SoapTag;
        var box = contact.AddComponent<BoxCollider>();
        (box.Size, box.IsTrigger) = (new Vector3(0.7f, 0.12f, 0.4f), true);

        var bubbles = kit.Group(sponge, "Balonciki", new Vector3(0f, 0.55f, 0f));
        var clear = ArtKit.Clear(Color.White.WithAlpha(0.7f));
        kit.Ball(bubbles, "Bubble", new Vector3(-0.2f, 0.05f, 0f), new Vector3(0.2f), clear);
        kit.Ball(bubbles, "Bubble", new Vector3(0.1f, 0.12f, 0.05f), new Vector3(0.14f), clear);
        kit.Ball(bubbles, "Bubble", new Vector3(0.25f, 0.02f, -0.05f), new Vector3(0.1f), clear);

        var source = sponge.AddComponent<AudioSource>();
        (source.Clip, source.Loop, source.Volume) = (BathSounds.Soaping(), true, 0.8f);
        // The pet's belly, head and mouth target are passed in here, so the pet must be built
        // first. BubbleParent is the room's root and not the sponge, so a loose bubble is not
        // carried along by the hand.
        return sponge.AddComponent<Soap>(s =>
        {
            s.playCollider = pet.Parts.BellyCollider;
            s.HeadCollider = pet.Parts.HeadCollider;
            s.eatCollider = pet.MouthTarget;
            s.SapunZvuk = source;
            s.Balonciki = bubbles;
            s.Balon = BubbleTemplate(kit, root);
            s.BubbleParent = root;
        });
    }

    private static SceneObject BubbleTemplate(ArtKit kit, SceneObject root)
    {
        // The bubble's own scale is what its popping reads; its skin is drawn small inside it.
        var bubble = kit.Group(root, BubbleName, Vector3.Zero, scale: BubbleScale);
        // Divides out the bubble's own scale: 0.1 / 3.5 is about 0.029, which the parent's 3.5
        // brings back to 0.1 across. Changing BubbleScale therefore leaves the starting look as it
        // is.
        var skin = 0.1f / BubbleScale;
        kit.Ball(bubble, "Skin", Vector3.Zero, new Vector3(skin), ArtKit.Clear(Color.FromHex("#DDF3FF").WithAlpha(0.55f)));
        // Offset and size are fractions of the skin. The glint's centre is 0.43 from the middle
        // and its radius 0.125, so it pokes just through the skin's 0.5.
        kit.Ball(bubble, "Shine", new Vector3(-0.22f, 0.22f, -0.3f) * skin, new Vector3(0.25f * skin), ArtKit.Glossy(Color.White));
        // With neither gravity nor drag, only pushes and the bubble's own components change its
        // course.
        bubble.AddComponent<RigidBody>(b => (b.UseGravity, b.Mass, b.Drag) = (false, BubbleMass, 0f));
        bubble.AddComponent<Moving>();
        bubble.AddComponent<fade>();
        // The template itself must not drift or fade, so it is inactive, and a copy has to be
        // switched on.
        bubble.SetActive(false);
        return bubble;
    }

    /// <summary>
    /// Equips the shower head with its hose, spray, reach, sound, coins and controller. The shower
    /// must already hang in its resting pose, because its rotation is read twice: for the spray's
    /// direction and for the sway.
    /// </summary>
    private static void ShowerOn(ArtKit kit, SceneObject tus, SceneObject root, Soap soap, AnimationController drops)
    {
        var hose = kit.Group(root, "ShowerHose", Vector3.Zero);
        var chrome = ArtKit.Glossy(Palette.Chrome);
        var pieces = new Transform[12];
        // The twelve pieces are all made at the origin; ShowerHose is given their transforms and
        // the two ends to lay them between.
        for (var i = 0; i < pieces.Length; i++) pieces[i] = kit.Capsule(hose, "Piece", Vector3.Zero, 0.05f, 1f, chrome).Owner.Transform;
        hose.AddComponent<ShowerHose>(h => (h.Head, h.HeadEnd, h.TapEnd, h.Pieces) = (tus.Transform, P.WcShowerHoseFromHead, P.WcBath + P.WcShowerHoseToTap, pieces));

        // The spray and its reach hang straight down whatever the shower's tilt.
        var level = Quaternion.Inverse(tus.Transform.LocalRotation);
        var spray = kit.Group(tus, "Sprej", Vector3.Transform(new Vector3(0f, 0.1f, -0.25f), level));
        // After levelling, a quarter turn about x takes the forward axis (0, 0, 1) to (0, -1, 0),
        // straight down.
        spray.Transform.LocalRotation = level * Transform.FromEuler(new Vector3(90f, 0f, 0f));
        // Does not start by itself; the ShowerController receives it as emit. At 90 a second and
        // about 0.45 seconds of life, some 40 particles are in the air at once.
        var emitter = spray.AddComponent<ParticleEmitter>(e =>
        {
            (e.PlayOnCreate, e.Looping, e.RatePerSecond) = (false, true, 90f);
            (e.Lifetime, e.StartSpeed, e.StartSize) = (new ValueRange(0.35f, 0.55f), new ValueRange(5f, 7f), new ValueRange(0.12f, 0.22f));
            (e.StartColor, e.ColorAtDeath) = (new ColorRange(Color.FromHex("#BFE6FF"), Color.White), Color.FromHex("#BFE6FF").WithAlpha(0f));
            (e.Shape, e.ConeAngle, e.Radius, e.Gravity, e.Seed) = (EmitterShape.Cone, 14f, 0.25f, new Vector3(0f, -9.81f, 0f), 17);
        });
        // The box is 2 high and centred 1.1 below the shower, so it reaches from 0.1 to 2.1
        // beneath it.
        var reach = kit.Group(tus, SprayZoneName, Vector3.Transform(new Vector3(0f, -1.1f, -0.2f), level));
        reach.Transform.LocalRotation = level;
        var zone = reach.AddComponent<BoxCollider>();
        (zone.Size, zone.IsTrigger) = (new Vector3(0.5f, 2f, 0.8f), true);
        reach.AddComponent<ParticleCollider>();

        var water = tus.AddComponent<AudioSource>();
        (water.Clip, water.Loop, water.Volume) = (BathSounds.Water(), true, 0.6f);
        // Made before the controller, which stores the three in order: the coin for value 1 first.
        var coins = Coins(kit, root);
        var box = P.WcShowerBox;
        // The movement limits are copied from the placement box. A press and a loose shower share
        // one drop depth, while dragging has its own.
        tus.AddComponent<ShowerController>(s =>
        {
            (s.ZvukSource, s.image, s.emit, s.soap, s.Unistivac, s.DropParent) = (water, drops, emitter, soap, DropTemplate(kit, root), root);
            (s.Novcici, s.Novcici1, s.Novcici2) = (coins[0], coins[1], coins[2]);
            s.WcBroj = WcBrojStart;
            (s.minX, s.maxX, s.minY, s.maxY) = (box.Min.X, box.Max.X, box.Min.Y, box.Max.Y);
            (s.pressDropZ, s.dragDropZ, s.looseDropZ) = (P.WcShowerPressDropZ, P.WcShowerDropZ, P.WcShowerPressDropZ);
        });
        // Reads the shower's present angles as the pose to settle into, so any later change to its
        // resting tilt would need a new setup.
        tus.AddComponent<AnimationController>(a => a.Setup = Settle(tus.Transform.LocalEulerAngles));
    }

    // Home again, the shower sways on its hook and comes to rest.
    private static ControllerSetup Settle(Vector3 rest)
    {
        var setup = new ControllerSetup();
        // Has no clip, so at rest the controller writes no rotation.
        var still = setup.BaseLayer.NewState("miruje");
        // Swings 12 degrees one way, 7 back and 3 again about z. The first and last keys are the
        // rest pose, so the shower neither jumps at the start nor ends askew.
        var sway = setup.BaseLayer.NewState(ShowerController.HomeState, new AnimationClip("shower settles", 0.6f).AnimateRotation("",
            (0f, rest), (0.15f, rest + new Vector3(0f, 0f, 12f)), (0.3f, rest - new Vector3(0f, 0f, 7f)), (0.45f, rest + new Vector3(0f, 0f, 3f)), (0.6f, rest)));
        sway.To(still).ExitAt(1f);
        setup.BaseLayer.StartState = still;
        return setup;
    }

    /// <summary>
    /// The falling water drop that the shower is given as Unistivac. The tag marks it as water for
    /// the foam spots, and gravity does the moving.
    /// </summary>
    private static SceneObject DropTemplate(ArtKit kit, SceneObject root)
    {
        var drop = kit.Ball(root, DropName, Vector3.Zero, new Vector3(0.07f, 0.11f, 0.07f), ArtKit.Glossy(Color.FromHex("#8FD3FF"))).Owner;
        drop.Tag = FoamSpot.DropTag;
        var c = drop.AddComponent<SphereCollider>();
        (c.Radius, c.IsTrigger) = (0.5f, true);
        drop.AddComponent<RigidBody>(b => b.UseGravity = true);
        drop.AddComponent<destroyz>();
        // Inactive, so the template does not fall away itself.
        drop.SetActive(false);
        return drop;
    }

    /// <summary>
    /// A trigger box with no visible shape, placed at the drain and carrying the BubbleDestroyer.
    /// </summary>
    private static void Drain(ArtKit kit, SceneObject root)
    {
        var drain = kit.Group(root, DrainName, P.WcDrain);
        var box = drain.AddComponent<BoxCollider>();
        (box.Size, box.IsTrigger) = (P.WcDrainSize, true);
        drain.AddComponent<BubbleDestroyer>();
    }

    // Six drops over the pet's head: a shower of them ("kapljicestart") or a sparkle flung off ("kapljice"). Each
    // drop rests at no size, so nothing shows unless a state draws it.
    private static AnimationController DropsOverPet(ArtKit kit, SceneObject root)
    {
        var group = kit.Group(root, DropsOverPetName, P.WcDropsOverPet);
        var blue = ArtKit.Glossy(Color.FromHex("#8FD3FF"));
        var xs = new[] { -0.45f, -0.25f, -0.05f, 0.15f, 0.35f, 0.5f };
        var size = new Vector3(0.07f, 0.11f, 0.07f);
        var rain = new AnimationClip("drops rain", 1.2f);
        var fling = new AnimationClip("drops fling", 0.8f);
        var off = new AnimationClip("drops off", 0.5f, true);
        for (var i = 0; i < xs.Length; i++)
        {
            var name = "Drop" + i;
            // The name is also the path by which the clips below find this drop, so the two must
            // stay equal. The scale passed to Ball is overwritten, and the clips restore it from
            // size.
            kit.Ball(group, name, new Vector3(xs[i], 0f, 0f), size, blue).Transform.LocalScale = Vector3.Zero;
            // Gives 0, 0.18, 0.36, 0, 0.18, 0.36: the drops fall in pairs, three places apart.
            var delay = i % 3 * 0.18f;
            // Two falls in one clip: down in half a second, back to the top in 0.01, then down
            // again until 1.2. The later a drop starts, the faster its second fall: 0.69 seconds
            // without delay, 0.33 with 0.36. Key times must keep rising, so the delay has to stay
            // below 0.69.
            rain.AnimatePosition(name, (0f, new Vector3(xs[i], 0.5f, 0f)), (delay, new Vector3(xs[i], 0.5f, 0f)), (delay + 0.5f, new Vector3(xs[i], -0.6f, 0f)),
                (delay + 0.5f + 0.01f, new Vector3(xs[i], 0.5f, 0f)), (1.2f, new Vector3(xs[i], -0.6f, 0f)));
            rain.AnimateScale(name, (0f, Vector3.Zero), (delay, Vector3.Zero), (delay + 0.01f, size), (1.15f, size), (1.2f, Vector3.Zero));
            // Flings the drop away from the middle: the first goes from -0.225 to -0.99. Odd drops
            // rise 0.15 higher, which breaks up the line, and then they fall 0.9 while vanishing.
            var outward = new Vector3(xs[i] * 2.2f, 0.35f + 0.15f * (i % 2), -0.2f);
            fling.AnimatePosition(name, (0f, new Vector3(xs[i] * 0.5f, 0f, 0f)), (0.35f, outward), (0.8f, outward - new Vector3(0f, 0.9f, 0f)));
            fling.AnimateScale(name, (0f, size), (0.7f, size), (0.8f, Vector3.Zero));
            // Holds the drops at no size, so returning to rest hides whatever the other two clips
            // left showing.
            off.AnimateScale(name, (0f, Vector3.Zero), (0.5f, Vector3.Zero));
        }
        var setup = new ControllerSetup();
        var rest = setup.BaseLayer.NewState("prazno", off);
        var start = setup.BaseLayer.NewState(ShowerController.DropsStartState, rain);
        var end = setup.BaseLayer.NewState(ShowerController.DropsState, fling);
        // Both showers end at rest by themselves, but no transition leads into them: a caller has
        // to play them by the state names in ShowerController.
        start.To(rest).ExitAt(1f);
        end.To(rest).ExitAt(1f);
        setup.BaseLayer.StartState = rest;
        return group.AddComponent<AnimationController>(a => a.Setup = setup);
    }

    // Three coins that pop out of the pet and fly up towards the coin counter, one after the other.
    private static AnimationController[] Coins(ArtKit kit, SceneObject root)
    {
        var gold = ArtKit.Glossy(Palette.Mustard);
        var rim = ArtKit.Satin(Color.FromHex("#D9A21B"));
        var result = new AnimationController[3];
        for (var i = 0; i < 3; i++)
        {
            // The number that sends this coin off. Each coin has its own controller, so setting 2
            // on the second one launches it without touching the others.
            var value = i + 1;
            var coin = kit.Group(root, "Novcic" + value, P.WcCoinsFrom);
            // No size from the start, so the coin is unseen even before its controller first runs.
            coin.Transform.LocalScale = Vector3.Zero;
            kit.Cylinder(coin, "Face", Vector3.Zero, 0.2f, 0.05f, gold, new Vector3(90f, 0f, 0f));
            kit.Ring(coin, "Rim", new Vector3(0f, 0f, -0.03f), 0.15f, 0.025f, rim, new Vector3(90f, 0f, 0f));
            // The coins start 0.25 apart, centred on the pet's point; their ends are 0.2 apart and
            // step upwards by 0.1.
            var from = P.WcCoinsFrom + new Vector3(0.25f * (i - 1), 0f, 0f);
            var to = P.WcCoinsTo + new Vector3(0.2f * (i - 1), 0.1f * i, 0f);
            var wait = 0.15f * i;
            // The clip moves the coin itself, so its keys are full positions under the root. The
            // waits are 0, 0.15 and 0.3 seconds, yet the three arrive together at 1.1, so a later
            // coin flies faster. It spins twice on the way and shrinks to nothing by 1.3.
            var fly = new AnimationClip("coin flies", 1.3f)
                .AnimatePosition("", (0f, from), (wait, from), (wait + 0.25f, from + new Vector3(0f, 0.35f, -0.1f)), (1.1f, to), (1.3f, to))
                .AnimateScale("", (0f, Vector3.Zero), (wait, Vector3.Zero), (wait + 0.2f, new Vector3(1.25f)), (1.1f, Vector3.One), (1.3f, Vector3.Zero))
                .AnimateRotation("", (0f, Vector3.Zero), (1.3f, new Vector3(0f, 720f, 0f)));
            var setup = new ControllerSetup();
            setup.DeclareInt(ShowerController.CoinParameter);
            // Keeps the coin at no size between flights.
            var rest = setup.BaseLayer.NewState("miruje", new AnimationClip("coin away", 0.5f, true).AnimateScale("", (0f, Vector3.Zero), (0.5f, Vector3.Zero)));
            var flying = setup.BaseLayer.NewState("leti", fly);
            // Taken only when the parameter equals this coin's own value; 0 matches none of them,
            // so it serves as the idle value.
            rest.To(flying).When(ShowerController.CoinParameter, ConditionTest.Is, value);
            flying.To(rest).ExitAt(1f);
            // Each payment sets the same value again: taking it back as the coin leaves lets the next one fly too.
            flying.Entered += (controller, _) => controller.SetInt(ShowerController.CoinParameter, 0);
            setup.BaseLayer.StartState = rest;
            result[i] = coin.AddComponent<AnimationController>(a => a.Setup = setup);
        }
        return result;
    }
}
