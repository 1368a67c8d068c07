/*
 * Assembles the house in one pass. Build creates the camera rig, rooms and pet, puts the managers
 * on a single object, runs the interface and panel builders, then hands the created objects to the
 * managers that use them. RoomManager is the hub: builders fill its fields and later steps read
 * them back, so the order of calls carries data. The private Needs, Rooms, Pet and Sounds are
 * blocks of assignment for Build, drawing poses from the placement table and tuning from the
 * values table. Picture painting stays deferred until Build returns, because the using declaration
 * lasts for the whole method.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Scenes.House;
using PetHouse.Game.Scenes.Minigames;
using P = PetHouse.Game.Scenes.House.HousePlacement;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// Builds the house scene (build index 1): every room under the camera rig's parent, the rig, the pet,
/// "GameManagers" with the managers and the needs, the rooms' interfaces, the panels over them and the camera's
/// shake, aspect fit and living-room pans (<see cref="HouseCameras"/>). It is laid
/// out as the first launch shows it: the living room, the pet awake on its spot.
/// </summary>
public static class HouseScene
{
    public const int BuildIndex = 1;
    public const string Name = "House";

    public static void Build(Scene scene)
    {
        // The house builds every room and panel up front but shows one room: pictures are painted when first
        // shown, and the rest between the first frames.
        using var paintWhenShown = Texture.PutOffPainting();
        AdsObject.Build(scene);
        // The house's one ambient light, ahead of the rooms' own: the night dims it wherever the pet is.
        var ambient = scene.CreateObject("Ambient").AddComponent<AmbientLight>();
        // Starts at the lights-on level, matching a pet that is awake; the same light is given to
        // LightsManager further down.
        ambient.Intensity = LightsManager.ambientIntensityON;
        // The rig comes before the rooms because they are built under its parent object.
        var rig = CameraRigBuilder.Build(scene);
        var rooms = HouseRoomsBuilder.Build(scene, rig.Parent);
        var pet = HousePet.Build(scene);

        // The managers share one object so that code holding one can reach another with
        // GetComponent, as the wiring below does for the inventory, wardrobe, arrangement and food
        // shelf managers.
        var managers = scene.CreateObject("GameManagers");
        managers.AddComponent<Managers>();
        managers.AddComponent<DatabaseManager>();
        var player = managers.AddComponent<PlayerManager>();
        var coin = managers.AddComponent<CoinManager>();
        var level = managers.AddComponent<LevelManager>();
        managers.AddComponent<InventoryManager>();
        managers.AddComponent<PrefsManager>();
        var room = managers.AddComponent<RoomManager>();
        managers.AddComponent<FoodShelfManager>();
        managers.AddComponent<ArrangementManager>();
        managers.AddComponent<WardrobeMenager>();
        managers.AddComponent<DiamondManager>();
        managers.AddComponent<NotificationManager>();
        // Ui and Buying must both be here before HousePanels.Build runs: it looks them up through
        // the level manager's object and silently leaves out the shop panel if either is absent.
        var shop = managers.AddComponent<Ui>();
        managers.AddComponent<Buying>();

        // Returns the need rows' sliders and percentage texts, which are kept until the need
        // managers are added below.
        var needs = HouseInterface.Build(scene, room, level, coin);
        HouseSoundSwitch.Build(scene, room);
        // The wallet icon doubles as the way into the shop; with no icon set, no open button is
        // made.
        if (room.CoinsIcon is { } wallet) ShopPanel.OpenButton(scene, wallet, shop);
        RoomInterfaces.Build(scene, room);
        SideRoomScreens.Build(scene, room, rooms.Settings.Root, rooms.Supermarket.Root);
        MiniGamesMenuBuilder.Build(scene, room, rooms.MiniGames.Root, rooms.LivingRoom.Tv, rooms.LivingRoom.Armchair);
        // One clip serves both the panels here and the supermarket wiring near the end.
        var click = HouseSounds.Click();
        HousePanels.Build(scene, room, level, click);
        RewardPanels.Build(scene, room, pet.Character);
        // Needs the room interfaces already in place. The living-room interface's parent is passed
        // as their common holder, and RoomBar is searched for by name, so renaming that child
        // would pass null here without an error.
        LevelUpSplash.Badges(scene, level, room.livingroomUi!.Transform.Parent!.Owner,
            [room.livingroomUi, room.kitchenUi, room.wcUi, room.BedRoomUi, room.PresvlacenjeUi, room.HaloweenUi], room.livingroomUi.Transform.Find("RoomBar")?.Owner);
        // The returned marks object can be dropped, since the call stores it on both of the pet's
        // hands and on the component that removes it.
        HousePet.ScratchMarks(scene, pet);
        HouseVoice.Build(scene, room);

        player.anim = pet.Anim;
        // The same mouth target also goes to the room manager and to the feeding wiring, so all
        // three refer to one object, which starts inactive.
        player.eatCollider = pet.MouthTarget;
        Needs(managers, needs);
        managers.AddComponent<LightsManager>().ambient = ambient;

        Rooms(room, rooms, rig);
        HouseCameras.Build(scene, rig, rooms);
        HouseLampBuilder.Wire(scene, rooms.Lamp, rooms.BedRoom, room);
        Pet(room, pet);
        // Sets GlobalAudioSource, which the arrangement panels and the supermarket wiring below
        // read with a null-forgiving operator; moving this call after them would hand them null.
        Sounds(room, managers.AddComponent<AudioSource>(), scene);
        FurnishingBuilder.Build(scene, rooms);
        ArrangementPanels.Build(scene, room, managers.GetComponent<ArrangementManager>()!, room.livingroomUi!.Transform.Parent!.Owner, room.GlobalAudioSource!);
        WardrobeBuilder.Build(scene, room, managers.GetComponent<WardrobeMenager>()!, managers.GetComponent<ArrangementManager>()!, pet.Parts, rooms.DressingRoom);
        ChestGiftBuilder.Build(scene, room, rooms.LivingRoom);
        // Set before the arrangement manager is wired, because that step copies the shower from
        // this field.
        room.Tus = rooms.WC.Tus;
        room.Sundjer = rooms.WC.Sundjer;
        WcBathBuilder.Build(scene, room, rooms.WC, pet);
        // The first three plates are taken by index, so the kitchen must supply at least three.
        // The arrangement manager then receives the same plates by way of the room's fields.
        var kitchen = rooms.Kitchen;
        (room.Hrana1, room.Hrana2, room.Hrana3) = (kitchen.Plates[0].Plate, kitchen.Plates[1].Plate, kitchen.Plates[2].Plate);
        var arrangement = managers.GetComponent<ArrangementManager>()!;
        (arrangement.Hrana1, arrangement.Hrana2, arrangement.Hrana3, arrangement.shower, arrangement.Prekidac) = (room.Hrana1, room.Hrana2, room.Hrana3, room.Tus, rooms.BedRoom.Switch);
        (room.PozicijalevoKujna, room.PozicijadesnoKujna, room.PozicijacentarKujna) = (kitchen.PozicijalevoKujna, kitchen.PozicijadesnoKujna, kitchen.PozicijacentarKujna);
        KitchenPlatesBuilder.Wire(scene, managers.GetComponent<InventoryManager>()!, kitchen, room.kitchenUi);
        PlayCornerBuilder.Build(scene, room, rooms, pet, rig);
        SupermarketBuilder.Wire(managers.GetComponent<FoodShelfManager>()!, rooms.Supermarket, coin, room.GlobalAudioSource!, click);
        FeedingBuilder.Wire(kitchen, pet.MouthTarget, pet.Parts);
    }

    /// <summary>
    /// Adds the four need managers and ties each to its own slider and text. Decay is in seconds
    /// per point, so 100 points of play at 110 last 11,000 s, about three hours, and sleep at 150
    /// lasts 15,000 s, a little over four.
    /// </summary>
    private static void Needs(SceneObject managers, HouseInterface.Needs bars)
    {
        var play = managers.AddComponent<PlayManager>();
        play.decSpeed = V.PlayDecSpeed;
        (play.slid, play.percentageText) = (bars.Play.Slider, bars.Play.Percent);
        var eat = managers.AddComponent<EatManager>();
        // Eating also has a rise rate: at 0.1 s per point, 100 points take 10 s.
        eat.decSpeed = V.EatDecSpeed;
        eat.incSpeed = V.EatIncSpeed;
        (eat.slid, eat.percentageText) = (bars.Eat.Slider, bars.Eat.Percent);
        var wc = managers.AddComponent<WCManager>();
        wc.decSpeed = V.WcDecSpeed;
        (wc.slid, wc.percentageText) = (bars.Wc.Slider, bars.Wc.Percent);
        var sleep = managers.AddComponent<SleepManager>();
        sleep.decSpeed = V.SleepDecSpeed;
        sleep.incValue = V.SleepIncValue;
        (sleep.slid, sleep.percentageText) = (bars.Sleep.Slider, bars.Sleep.Percent);
    }

    /// <summary>
    /// Hands over each room's root and the camera rig poses. The supermarket, settings, mini-games
    /// and age rooms get a root here but no rig pose.
    /// </summary>
    private static void Rooms(RoomManager room, HouseRooms rooms, CameraRig rig)
    {
        room.CameraPosition = rig.Rig;
        room.livingRoom = rooms.LivingRoom.Root;
        room.Kitchen = rooms.Kitchen.Root;
        room.WC = rooms.WC.Root;
        room.BedRoom = rooms.BedRoom.Root;
        room.Supermarket = rooms.Supermarket.Root;
        room.Presvlacenje1 = rooms.DressingRoom.Root;
        room.SettingsSoba = rooms.Settings.Root;
        room.MiniGamesSoba = rooms.MiniGames.Root;
        room.AgeGeneratorSoba = rooms.AgeScreen.Root;
        room.HellowenRoom = rooms.Seasonal.Root;
        SeasonalDecorations.Build(rooms.Seasonal);
        room.LivingRoomRig = P.LivingRoomRig;
        room.KitchenRig = P.KitchenRig;
        room.WCRig = P.WcRig;
        room.BedRoomRig = P.BedRoomRig;
        room.PresvlacenjeRig = P.DressingRoomRig;
        room.HalloweenRig = P.SeasonalRoomRig;
    }

    /// <summary>
    /// Gives the room manager the pet's objects and its pose for each place. The living-room pose
    /// and normal scale are the values HousePet.Build placed the pet with, so the manager's idea of
    /// that spot agrees with the opening layout.
    /// </summary>
    private static void Pet(RoomManager room, HousePet.Pet pet)
    {
        room.Character = pet.Character;
        room.SenkaLevo = pet.ShadowLeft;
        room.SenkaDesno = pet.ShadowRight;
        room.eatCollider = pet.MouthTarget;
        room.ZvukKolajder = pet.SoundTrigger;
        // These two assignments run the other way: the pet's sound player takes them from the room
        // manager.
        pet.Sounds.Kapljice = room.KapljiceStart;
        pet.Sounds.Click = room.PrekidacSpavaca;
        // The two voices are not interchangeable, as the belly and body components already play
        // through the second one.
        room.CharacterAudioSource = pet.Voice;
        room.CharacterSource = pet.SecondVoice;
        room.PausePosition = P.PausePosition;
        room.CharacterLivingRoomPostion = P.CharacterLivingRoomPostion;
        room.CharacterLivingRoomRotation = P.CharacterLivingRoomRotation;
        room.CharacterKitchenPostion = P.CharacterKitchenPostion;
        room.CharacterKitchenRotation = P.CharacterKitchenRotation;
        room.CharacterWCPostion = P.CharacterWCPostion;
        room.CharacterWCRotation = P.CharacterWCRotation;
        room.CharacterWCPostionToilet = P.CharacterWCPostionToilet;
        room.CharacterWCRotationToilet = P.CharacterWCRotationToilet;
        room.CharacterBedRoomPostion = P.CharacterBedRoomPostion;
        room.CharacterBedRoomRotation = P.CharacterBedRoomRotation;
        room.CharacterSuperMarketPosition = P.CharacterSuperMarketPosition;
        // The pet's parent is the scene itself, so the dressing spot's local position is its scene position.
        room.CharacterPresvlacenjePos = P.CharacterPresvlacenjePos;
        room.CharacterPresvlacenjeRot = P.CharacterPresvlacenjeRot;
        room.CharacterPresvlacenjeScala = P.CharacterPresvlacenjeScala;
        room.HallowenPozicija = P.HallowenPozicija;
        room.HallowenRotacija = P.HallowenRotacija;
        room.HallowenSkala = P.HallowenSkala;
        room.NormalScale = P.NormalScale;
        room.KitchenScale = P.KitchenScale;
        room.KadaScale = P.KadaScale;
        room.WcToiletScale = P.WcToiletScale;
        room.BadScale = P.BadScale;
    }

    private static void Sounds(RoomManager room, AudioSource shared, Scene scene)
    {
        room.GlobalAudioSource = shared;
        room.mixer = scene.Engine.Audio.Mixer;
        room.Boing = HouseSounds.Boing();
        // Shares the clip made on the line above, so the order matters: read earlier, Boing would
        // not yet hold it.
        room.Klik1 = room.Boing;
        room.NexTRoom = HouseSounds.NexTRoom();
        room.NextItem = HouseSounds.NextItem();
        room.ShowerCurtainClose = HouseSounds.ShowerCurtainClose();
        room.toiletFlush = HouseSounds.ToiletFlush();
        room.MaleUrinating = HouseSounds.MaleUrinating();
    }
}
