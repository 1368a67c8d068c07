/*
 * Fits already built rooms with their sounding and interactive props. Build runs the private steps
 * in turn: each takes a room object from HouseRooms, adds objects or components under it and sets
 * the fields those components need, so the rooms, the pet and the camera rig must exist first.
 * Nothing is returned; the components hold the references from then on. Two objects sit outside
 * the rooms: the book's click sound, which is kept across scene loads, and the sparkle's switch.
 * BadgeDismissal stands apart from Build and only picks a method of gasiChild for the caller to
 * run.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.House.Props;
using static PetHouse.Engine.Ui.UiBuild;
using P = PetHouse.Game.Scenes.House.HousePlacement;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The house's play things: the chair's creak and the television's jingle, the xylophone by the pet and the
/// colouring book on the living-room floor, the gym corner in the bedroom, the arcade's sparkle and the room
/// buttons' badge dismissals.
/// </summary>
internal static class PlayCornerBuilder
{
    /// <summary>
    /// Also the key Book searches the kept objects by, so another kept root object with this name
    /// would be taken for the click sound.
    /// </summary>
    public const string BookSoundName = "BookClickSound";
    public const string SparkleName = "Partikalkonzola";
    /// <summary>
    /// The smallest size a spark starts with; Sparkle doubles it for the largest, so sparks start
    /// between 0.2 and 0.4.
    /// </summary>
    public const float SparkleSize = 0.2f;

    /// <summary>
    /// Adds to the rooms without looking for props from an earlier call, the click sound excepted,
    /// so call it once for each house built.
    /// </summary>
    public static void Build(Scene scene, RoomManager room, HouseRooms rooms, HousePet.Pet pet, CameraRig rig)
    {
        var kit = new ArtKit(scene);
        Furniture<Stolica>(rooms.LivingRoom.Chair, PropSounds.Creak());
        Furniture<Tv>(rooms.LivingRoom.Tv, PropSounds.Jingle());
        Xylophone(kit, rooms.LivingRoom.Root);
        Book(scene, kit, room, rooms.LivingRoom.Root);
        Gym(scene, kit, room, rooms.BedRoom.Root, pet, rig);
        Sparkle(scene, rooms.MiniGames.Root);
    }

    /// <summary>The room button's badge dismissal for a room bar key, or null for the buttons without a badge.</summary>
    public static Action? BadgeDismissal(gasiChild badges, string key) => key switch
    {
        "LIVING ROOM" => badges.GasiStvari,
        "KITCHEN" => badges.GasiStvariKujna,
        "BATHROOM" => badges.GasiStvariWc,
        "BEDROOM" => badges.GasiStvariSpavaca,
        "WARDROBE" => badges.GasiGarderobu,
        _ => null,
    };

    /// <summary>
    /// Makes a piece of furniture sound through the component T, which gets both the source and the
    /// clip. An audio source already on the object is reused, so the furniture doesn't end up with
    /// a second one.
    /// </summary>
    private static void Furniture<T>(SceneObject furniture, AudioClip clip) where T : FurnitureSound, new()
    {
        var source = furniture.GetComponent<AudioSource>() ?? furniture.AddComponent<AudioSource>();
        furniture.AddComponent<T>(f => (f.MusicLive, f.Anim_1) = (source, clip));
    }

    private static void Xylophone(ArtKit kit, SceneObject living)
    {
        var (root, bars) = PlayKit.Xylophone(kit, living, "ksilofon", P.LivingXylophone, P.LivingXylophoneYaw);
        var source = root.AddComponent<AudioSource>();
        // One clip per note, in the order of PropSounds.Notes. The assignment below reads indexes
        // 0 to 7, so the list needs at least eight notes, sorted from C5 up to C6; a shorter one
        // throws here at build time.
        var clips = PropSounds.Notes.Select(n => PropSounds.Bar(n.Name, n.Hz)).ToArray();
        var xylophone = root.AddComponent<ksilofon>(x =>
        {
            x.Ksilofon = source;
            (x.C5, x.D5, x.E5, x.F5, x.G5, x.A5, x.H5, x.C6) = (clips[0], clips[1], clips[2], clips[3], clips[4], clips[5], clips[6], clips[7]);
        });
        for (var i = 0; i < bars.Length; i++)
        {
            // A for loop has one variable that all its lambdas share. The copy gives each bar its
            // own number, whenever the callback runs: the third bar holds 2, not the loop's final
            // value.
            var index = i;
            bars[i].AddComponent<XylophoneBar>(b => (b.xylophone, b.bar) = (xylophone, index));
        }
    }

    private static void Book(Scene scene, ArtKit kit, RoomManager room, SceneObject living)
    {
        var book = PlayKit.ColouringBook(kit, living, "bojanka", P.LivingColouringBook, P.LivingColouringBookYaw);
        // The click outlives the house, or the load would cut it off; one source serves every visit.
        var kept = scene.Engine.Scenes.Kept.RootObjects.FirstOrDefault(o => o.Name == BookSoundName && !o.IsDestroyed);
        // True on the first visit only. Later builds find the object among the kept ones and skip
        // this block, so click sounds don't pile up with each return to the house.
        if (kept is null)
        {
            kept = scene.CreateObject(BookSoundName);
            var click = kept.AddComponent<AudioSource>();
            click.Clip = PropSounds.BookClick();
            click.Volume = 0.8f;
            scene.Engine.Scenes.KeepAcrossLoads(kept);
        }
        book.AddComponent<bojankaScr>(b =>
        {
            // Read from the kept object rather than from the new source above, because on later
            // visits that block is skipped and only the object is at hand.
            b.SnkKlik = kept.GetComponent<AudioSource>();
            (b.Panel1, b.Panel2, b.Panel3) = (room.ShopPanel, room.OdgledaoVideoPanel, room.SleepPotion);
        });
    }

    private static void Gym(Scene scene, ArtKit kit, RoomManager room, SceneObject bedroom, HousePet.Pet pet, CameraRig rig)
    {
        PlayKit.Treadmill(kit, bedroom, "Traka", P.GymTreadmill, 180f);
        // The group's scale also shrinks the spacing of what it holds: the dumbbells at -0.35 and
        // 0.35 stand about 0.245 to each side of the rack's own position.
        var rack = kit.Group(bedroom, "Tegovi", P.GymDumbbells, scale: 0.7f);
        PlayKit.Dumbbell(kit, rack, "TegLevo", new Vector3(-0.35f, 0.2f, 0f), 1f, Palette.Coral);
        PlayKit.Dumbbell(kit, rack, "TegDesno", new Vector3(0.35f, 0.2f, 0.1f), 1f, Palette.Coral);
        var trakaIcon = PlayKit.Icon(kit, bedroom, "TrakaIcon", P.GymTreadmillIcon, PlayKit.ShoeIcon(kit.Resources));
        var tegIcon = PlayKit.Icon(kit, bedroom, "TegIcon", P.GymDumbbellsIcon, PlayKit.DumbbellIcon(kit.Resources));

        // The dumbbells the pet lifts, one in each paw.
        var inPaws = new[] { pet.Parts.HandLeft, pet.Parts.HandRight }
            .Select((hand, i) => PlayKit.Dumbbell(kit, hand, i == 0 ? "Tegovi1" : "Tegovi2", Vector3.Zero, 0.28f, Palette.Teal)).ToArray();

        // The order matters from here: the workout needs the card and both icon objects, and the
        // icons' own components need the workout. So the objects come first, then GymWorkOut, then
        // the GymIcon components that point back to it.
        var hint = Hint(scene, room);
        var gym = bedroom.AddComponent<GymWorkOut>(g =>
        {
            (g.TrakaIcon, g.TegIcon, g.MaxPotion) = (trakaIcon, tegIcon, hint);
            (g.Character, g.CameraGym) = (pet.Character, rig.Rig);
            (g.CameraGymPositionRun, g.CameraGymRotatioRun) = (P.CameraGymPositionRun, P.CameraGymRotatioRun);
            (g.GymRun, g.GymRunRotation) = (P.GymRun, P.GymRunRotation);
            (g.Tegovi1, g.Tegovi2) = (inPaws[0], inPaws[1]);
        });
        // Both icons share one component type; the flag alone tells the treadmill's icon from the
        // dumbbells'.
        trakaIcon.AddComponent<GymIcon>(i => (i.gym, i.treadmill) = (gym, true));
        tegIcon.AddComponent<GymIcon>(i => (i.gym, i.treadmill) = (gym, false));
    }

    // The refusal: a card over the bedroom's interface, hidden until a workout is refused.
    private static SceneObject Hint(Scene scene, RoomManager room)
    {
        // Without a bedroom interface the card gets a canvas of its own. RoomManager.BedRoomUi
        // therefore has to be set before Build runs if the card is to belong to that interface.
        var parent = room.BedRoomUi ?? Canvas(scene, "GymCanvas");
        var card = At(scene, "MaxPotion", parent, Center, new Vector2(0f, 260f), new Vector2(820f, 170f));
        IconParts.Backing(card, V.CardColor, 40f);
        UiParts.Label(scene, card.Owner, "TOO TIRED TO PLAY", "Too tired to play: try a sleep potion", 44f, V.TextColor, wrap: true);
        // Switched off only after its backing and label are in place; the returned owner is what
        // GymWorkOut holds as MaxPotion.
        card.Owner.SetActive(false);
        return card.Owner;
    }

    // A ring of twinkling lights over the arcade, switched by an object outside the rooms so the blinking
    // keeps its own time whichever room is shown.
    private static void Sparkle(Scene scene, SceneObject menuRoom)
    {
        // Looks the machine up by the name MiniGamesRoomBuilder gives it, so the two must change
        // together. If it isn't found, the room's root takes its place and the offset below counts
        // from there instead.
        var arcade = menuRoom.Transform.Find("Arcade")?.Owner ?? menuRoom;
        var particle = scene.CreateObject("particle", arcade);
        particle.Transform.LocalPosition = P.ArcadeSparkle;
        var sparks = particle.AddComponent<ParticleEmitter>();
        // At 14 sparks a second, each living 0.6 to 1.1 seconds, about 12 are alive at a time.
        sparks.RatePerSecond = 14f;
        sparks.Lifetime = new ValueRange(0.6f, 1.1f);
        sparks.StartSpeed = new ValueRange(0.6f, 1.4f);
        sparks.StartSize = new ValueRange(SparkleSize, SparkleSize * 2f);
        sparks.StartColor = new ColorRange(new Color(1f, 0.9f, 0.3f), new Color(0.6f, 0.9f, 1f));
        // The zero alpha makes a spark fade out by the end of its life instead of vanishing at
        // full strength.
        sparks.ColorAtDeath = new Color(1f, 0.5f, 0.9f, 0f);
        sparks.Radius = 0.6f;
        sparks.ConeAngle = 70f;
        scene.CreateObject(SparkleName).AddComponent<Partikalkonzola>().particle = particle;
    }
}
