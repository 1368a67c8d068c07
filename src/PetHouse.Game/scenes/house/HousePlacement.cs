using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// Every placement value of the house in one place: the camera rig's parent and its room poses, each room's
/// root, the props' spots, the pet's spots and scales, the plate spots.
///
/// Rooms are drawn in a frame of their own: floor at y 0, the viewer at the front looking along +Z, +X to the
/// viewer's right, one unit about a fifth of the pet. Each room root turns that frame round (the cameras look
/// towards −Z), scales it by <see cref="RoomScale"/> (the supermarket by <see cref="SupermarketScale"/>) and stands it on the floor under its camera, so a room's
/// spots below are "room units" and become scene positions through the room's root.
/// </summary>
public static class HousePlacement
{
    // ===== the camera rig =====

    /// <summary>
    /// The rig's parent, unrotated. Chosen so the living-room pose puts the camera exactly on the pan home
    /// (−0.05, 22.2, −5.40004): the pans then jump home without a visible hop.
    /// </summary>
    public static readonly Vector3 RigParentOffset = new(-19.9535f, -0.057f, -52.65854f);

    public static readonly RigPose LivingRoomRig = new(new(19.9035f, 22.257f, 47.2585f), new(5f, 180f, 0f), 0.75f, 36f);
    public static readonly RigPose KitchenRig = new(new(17.76258f, 15.70874f, 68.71428f), new(3.589f, 180f, 0f), 1.12f, 68.8f);
    public static readonly RigPose WcRig = new(new(17.53457f, 15.22f, 84.558f), new(0f, 180f, 0f), 1f, 37.7f);
    public static readonly RigPose BedRoomRig = new(new(17.456f, 20.99f, 66.213f), new(3.317f, 180f, 0f), 1f, 23f);
    public static readonly RigPose DressingRoomRig = new(new(19.6f, 30.3945f, 67.1485f), new(0f, 180f, 0f), 0.75f, 36f);
    public static readonly RigPose SeasonalRoomRig = new(new(19.9035f, 22.257f, -1856.77f), new(5f, 180f, 0f), 0.75f, 36f);

    /// <summary>Where the living-room pans send the camera home, scene units.</summary>
    public static readonly Vector3 PanHome = new(-0.05f, 22.2f, -5.40004f);

    /// <summary>The farthest the wider living-room pan drags its pan object from x 0, and where it comes to rest.</summary>
    public const float PanDragLimit = 32f;
    public const float PanRestLimit = 30f;

    /// <summary>
    /// The narrower pan (the one whose tap target is the gift chest) drags within this and rests within the next.
    /// The camera follows both pan objects, so at an end it settles between their rests, about 22.3 from x 0:
    /// the doors and chests stand where that view shows them whole.
    /// </summary>
    public const float ChestPanDragLimit = 22f;
    public const float ChestPanRestLimit = 18f;

    /// <summary>Where the camera settles, either side of x 0, after a pan to an end of the living room.</summary>
    public const float LivingViewEnd = 22.34f;

    /// <summary>
    /// The pans of the other room views, one a view, each on the rig and running only while its room shows, with
    /// its home at the room's resting view. The swipe pans go where the camera rests near the x they return to
    /// (−2.93), the steered pans to the two views left; none of them pans from a press on a prop that is dragged
    /// itself. Each room is drawn wide enough for its pan's limits (the shells below).
    /// </summary>
    public static readonly (HouseRoom Room, Type Pan)[] RoomPans =
    {
        (HouseRoom.Kitchen, typeof(global::PetHouse.Game.House.Swipe12)),
        (HouseRoom.WC, typeof(global::PetHouse.Game.House.Swipe4)),
        (HouseRoom.BedRoom, typeof(global::PetHouse.Game.House.Swipe2)),
        (HouseRoom.Seasonal, typeof(global::PetHouse.Game.House.cam_scroll)),
        (HouseRoom.DressingRoom, typeof(global::PetHouse.Game.House.cam_scroll1)),
    };

    // ===== room frames =====

    /// <summary>Scene units per room unit.</summary>
    public const float RoomScale = 3f;

    /// <summary>
    /// The supermarket is built half as large again: a grown-ups' shop, so the pet, keeping the size it came in
    /// with, stands below the lowest shelf instead of in front of the food.
    /// </summary>
    public const float SupermarketScale = 4.5f;

    public static readonly Vector3 RoomEuler = new(0f, 180f, 0f);
    public static readonly Quaternion RoomRotation = Transform.FromEuler(RoomEuler);

    // Eye heights: how far above its floor each room's camera stands, room units.
    public const float LivingRoomEye = 2.7f;
    public const float KitchenEye = 2.6f;
    public const float WcEye = 2.0f;
    public const float BedRoomEye = 3.0f;
    public const float DressingRoomEye = 1.4f;
    public const float SeasonalEye = 2.7f;
    public const float SupermarketEye = 4.3f;
    public const float SettingsEye = 2.2f;

    // Rooms seen through a camera of their own. They sit far from every rig pose, except the menu and the age
    // screen, which share the dressing room's spot so the pet posed there stands in front of them.
    public static readonly Vector3 SupermarketCamera = new(600f, 20f, 0f);
    public static readonly Vector3 SupermarketCameraEuler = new(0f, 180f, 0f);
    public const float SupermarketFieldOfView = 44f;
    public static readonly Vector3 SettingsCamera = new(800f, 20f, 0f);
    public static readonly Vector3 SettingsCameraEuler = new(0f, 180f, 0f);
    public const float SettingsFieldOfView = 36f;
    public static readonly Vector3 MenuCamera = DressingRoomRig.WorldPosition(RigParentOffset);
    public static readonly Vector3 MenuCameraEuler = DressingRoomRig.EulerAngles;
    public const float MenuFieldOfView = 36f;

    public static readonly Vector3 LivingRoomRoot = FloorUnder(LivingRoomRig.WorldPosition(RigParentOffset), LivingRoomEye);
    public static readonly Vector3 KitchenRoot = FloorUnder(KitchenRig.WorldPosition(RigParentOffset), KitchenEye);
    public static readonly Vector3 WcRoot = FloorUnder(WcRig.WorldPosition(RigParentOffset), WcEye);
    public static readonly Vector3 BedRoomRoot = FloorUnder(BedRoomRig.WorldPosition(RigParentOffset), BedRoomEye);
    public static readonly Vector3 DressingRoomRoot = FloorUnder(DressingRoomRig.WorldPosition(RigParentOffset), DressingRoomEye);
    public static readonly Vector3 SeasonalRoot = FloorUnder(SeasonalRoomRig.WorldPosition(RigParentOffset), SeasonalEye);
    public static readonly Vector3 SupermarketRoot = FloorUnder(SupermarketCamera, SupermarketEye, SupermarketScale);
    public static readonly Vector3 SettingsRoot = FloorUnder(SettingsCamera, SettingsEye);
    public static readonly Vector3 MiniGamesRoot = FloorUnder(MenuCamera, DressingRoomEye);
    public static readonly Vector3 AgeScreenRoot = FloorUnder(MenuCamera, DressingRoomEye);

    // ===== the house light =====

    /// <summary>
    /// The lamp on the bedroom nightstand carries the house's one light, so it stays switched on in every room;
    /// it shines this way in every room's frame (they all face the same way): from high on the viewer's left.
    /// </summary>
    public static readonly Vector3 HouseLightDirection = new(0.4f, -0.75f, 0.55f);

    /// <summary>Where the lamp stands, in the bedroom's units; <see cref="HouseLampPosition"/> in the scene.</summary>
    public static readonly Vector3 BedRoomLamp = new(2.0f, 1.38f, 21.35f);
    public static readonly Vector3 HouseLampPosition = RoomToWorld(BedRoomRoot, BedRoomLamp);

    // ===== the pet =====

    /// <summary>Out of every camera's sight, so a panel over the room never shows half a pet.</summary>
    public static readonly Vector3 PausePosition = new(0f, -500f, 0f);

    /// <summary>Facing the camera: the pet figure faces −Z in its own frame, the cameras look towards −Z.</summary>
    public static readonly Vector3 FacingCamera = new(0f, 180f, 0f);

    public static readonly Vector3 NormalScale = new(RoomScale);
    public static readonly Vector3 KitchenScale = new(RoomScale * 1.25f);
    public static readonly Vector3 KadaScale = new(RoomScale);
    public static readonly Vector3 WcToiletScale = new(RoomScale * 0.95f);
    public static readonly Vector3 BadScale = new(RoomScale * 1.05f);
    public static readonly Vector3 HallowenSkala = new(RoomScale);
    public static readonly Vector3 CharacterPresvlacenjeScala = new(RoomScale);

    public static readonly Vector3 CharacterLivingRoomPostion = RoomToWorld(LivingRoomRoot, new(0f, 0f, 8.2f));
    public static readonly Vector3 CharacterLivingRoomRotation = FacingCamera;
    public static readonly Vector3 CharacterKitchenPostion = RoomToWorld(KitchenRoot, new(0f, 0f, 6.1f));
    public static readonly Vector3 CharacterKitchenRotation = FacingCamera;
    public static readonly Vector3 CharacterWCPostion = RoomToWorld(WcRoot, new(-0.55f, 0f, 11.6f));
    public static readonly Vector3 CharacterWCRotation = new(0f, 170f, 0f);
    public static readonly Vector3 CharacterWCPostionToilet = RoomToWorld(WcRoot, new(0.6f, 0.72f, 13.55f));
    public static readonly Vector3 CharacterWCRotationToilet = FacingCamera;
    public static readonly Vector3 CharacterBedRoomPostion = RoomToWorld(BedRoomRoot, new(-0.35f, 1.1f, 20.75f));
    public static readonly Vector3 CharacterBedRoomRotation = FacingCamera;
    public static readonly Vector3 CharacterSuperMarketPosition = RoomToWorld(SupermarketRoot, new(-0.9f, 0f, 8.8f), SupermarketScale);
    public static readonly Vector3 HallowenPozicija = RoomToWorld(SeasonalRoot, new(0.15f, 0f, 8.2f));
    public static readonly Vector3 HallowenRotacija = FacingCamera;

    // The dressing spot in room units, declared before the scene position made from it: far enough from the
    // camera that the pet stands whole between the wallet and the room bar, the tallest hat included, and a
    // little to the right so the wardrobe behind it shows both its doors.
    public static readonly Vector3 DressingPetSpot = new(0.4f, 0f, 7.3f);

    /// <summary>
    /// Relative to the pet's parent, for the dressing room, the menu and the age screen. The pet stands at the
    /// scene's root, so this is a scene position too.
    /// </summary>
    public static readonly Vector3 CharacterPresvlacenjePos = RoomToWorld(DressingRoomRoot, DressingPetSpot);
    public static readonly Vector3 CharacterPresvlacenjeRot = FacingCamera;

    // ===== living room (room units) =====
    public static readonly Vector3 LivingShell = new(26.6f, 6.6f, 12.5f);
    public static readonly Vector3 LivingWcDoor = new(-7.45f, 0f, 12.5f);
    public static readonly Vector3 LivingBedroomDoor = new(7.45f, 0f, 12.5f);
    public static readonly Vector3 LivingSofa = new(0f, 0f, 11.6f);
    public const float LivingSofaWidth = 4.4f;
    public static readonly Vector3 LivingPictureLeft = new(-1.0f, 4.0f, 12.5f);
    public static readonly Vector3 LivingPictureRight = new(1.2f, 4.05f, 12.5f);
    public static readonly Vector3 LivingCarpet = new(0f, 0f, 8.7f);
    public static readonly Vector2 LivingCarpetSize = new(5.6f, 3.4f);
    public static readonly Vector3 LivingTvCabinet = new(4.75f, 0f, 11.75f);
    public static readonly Vector3 LivingTv = new(4.75f, 1.28f, 11.75f);
    public static readonly Vector3 LivingClock = new(5.75f, 4.85f, 12.5f);
    public static readonly Vector3 LivingChair = new(9.1f, 0f, 10.9f);
    public static readonly Vector3 LivingFlowers = new(4.0f, 4.05f, 12.5f);
    public static readonly Vector3 LivingArmchair = new(-3.85f, 0f, 11.3f);
    public static readonly Vector3 LivingWindow = new(-2.95f, 3.95f, 12.5f);
    public static readonly Vector3 LivingBookcase = new(-5.1f, 0f, 12.05f);
    public static readonly Vector3 LivingFloorLamp = new(-2.65f, 0f, 11.9f);
    public static readonly Vector3 LivingSideTable = new(2.8f, 0f, 11.9f);
    public static readonly Vector3 LivingPlantLeft = new(-9.4f, 0f, 11.7f);
    public static readonly Vector3 LivingPlantRight = new(10.3f, 0f, 11.7f);
    public static readonly Vector3 LivingChest = new(-6.9f, 0f, 9.3f);
    public static readonly Vector3 LivingGiftChest = new(6.9f, 0f, 9.0f);
    /// <summary>
    /// The rails of the two sliding toys, in the scene's own axes: a toy's stored local x is its world x less its
    /// rail's. A toy never moved stands where the camera settled at that end of the room shows it whole, clear of
    /// the chest: the car at world x -18 in front of the television cabinet (it rolls within -20..-17), the train
    /// at 24.5 on the floor before the WC door (within 24..30).
    /// </summary>
    public static readonly Vector3 LivingToyCarRail = ToyRail(PetHouse.Game.House.Props.gizmo.StartX, -18f, 10.4f);
    public static readonly Vector3 LivingToyTrainRail = ToyRail(PetHouse.Game.House.Props.gizmo1.StartX, 24.5f, 8.4f);

    // The rooms that pan (see RoomPans) are drawn wide enough that their camera, at the farthest its
    // pan takes it, still sees wall to the screen's edges.

    // ===== kitchen =====
    public static readonly Vector3 KitchenShell = new(23.5f, 8.5f, 8.2f);
    public static readonly Vector3 KitchenTable = new(0f, 0f, 4.6f);
    public static readonly Vector3 KitchenTableSize = new(3.6f, 1.0f, 1.4f);
    public static readonly Vector3 PozicijalevoKujna = new(-1.0f, 1.0f, 4.45f);
    public static readonly Vector3 PozicijadesnoKujna = new(1.0f, 1.0f, 4.45f);
    public static readonly Vector3 PozicijacentarKujna = new(0f, 1.0f, 4.25f);
    public static readonly Vector3 KitchenPlatesPlus = new(0f, 1.35f, 4.2f);

    // The kitchen for the pet's two sizes (world positions; the plates' panel a scale about the screen's foot).
    // The grown pet is bulkier: its table stands nearer the camera and lower, so the belly clears the table and
    // more of the pet shows over the plates; the side plates draw in a little so their counts stay on screen, and
    // the paging arrows come down with the plates.
    public static readonly Vector3 KitchenBigShift = new(0f, -0.15f, -0.1f);
    public static readonly Vector3 KitchenBigInward = new(0.07f, 0f, 0f);
    public static readonly Vector3 StoKadJeMala = RoomToWorld(KitchenRoot, KitchenTable);
    public static readonly Vector3 StoKadJeVelika = RoomToWorld(KitchenRoot, KitchenTable + KitchenBigShift);
    public static readonly Vector3 TanjiriMali = Vector3.One;
    public static readonly Vector3 TanjiriVeliki = new(0.95f, 0.95f, 1f);
    public static readonly Vector3 Food1KadJeMala = RoomToWorld(KitchenRoot, PozicijalevoKujna);
    public static readonly Vector3 Food2KadJeMala = RoomToWorld(KitchenRoot, PozicijadesnoKujna);
    public static readonly Vector3 Food3KadJeMala = RoomToWorld(KitchenRoot, PozicijacentarKujna);
    public static readonly Vector3 Food1KadJeVelika = RoomToWorld(KitchenRoot, PozicijalevoKujna + KitchenBigShift + KitchenBigInward);
    public static readonly Vector3 Food2KadJeVelika = RoomToWorld(KitchenRoot, PozicijadesnoKujna + KitchenBigShift - KitchenBigInward);
    public static readonly Vector3 Food3KJeVelika = RoomToWorld(KitchenRoot, PozicijacentarKujna + KitchenBigShift);
    public static readonly Vector3 KitchenFridge = new(1.75f, 0f, 7.4f);
    public static readonly Vector3 KitchenCounter = new(-1.75f, 0f, 7.55f);
    public const float KitchenCounterWidth = 3.4f;
    public static readonly Vector3 KitchenWindow = new(-1.6f, 4.3f, 8.2f);
    public static readonly Vector3 KitchenPendant = new(0.2f, 8.5f, 7.6f);
    public static readonly Vector3 KitchenClock = new(1.75f, 5.2f, 8.2f);
    public static readonly Vector3 KitchenShelf = new(-1.6f, 6.1f, 8.05f);
    public static readonly Vector3 KitchenChair = new(-2.35f, 0f, 4.7f);

    // ===== WC =====
    public static readonly Vector3 WcShell = new(24.5f, 8f, 15f);
    public static readonly Vector3 WcBath = new(-1.75f, 0f, 14.15f);
    public const float WcBathLength = 2.6f;
    public static readonly Vector3 WcToilet = new(0.65f, 0f, 13.9f);
    public static readonly Vector3 WcSink = new(2.05f, 0f, 14.35f);
    /// <summary>The hand shower's rest, out in front of the pet's left, so that held it is drawn over the pet.</summary>
    public static readonly Vector3 WcShowerHead = new(-1.45f, 2.9f, 11.0f);

    /// <summary>The hand shower is drawn smaller than the wall's: it is held out in front.</summary>
    public const float WcShowerHeadScale = 0.75f;

    /// <summary>Where the hose leaves the shower's handle, in the shower's own units.</summary>
    public static readonly Vector3 WcShowerHoseFromHead = new(0f, -1.0f, 0.02f);
    public static readonly Vector3 WcShowerHoseToTap = new(-1.05f, 1.75f, 0.55f);
    /// <summary>
    /// The sponge lies on the floor by the pet's tail, as far from the camera as the pet's front, so that dragged
    /// across the screen it meets the foam on the pet; low down it leaves the toilet behind it in view, and it
    /// keeps clear of the shower icon on the left.
    /// </summary>
    public static readonly Vector3 WcSponge = new(0.5f, 0f, 11.1f);

    /// <summary>A hand-sized sponge: one dab reaches one foam spot on the pet, not its neighbours too.</summary>
    public const float WcSpongeScale = 0.5f;

    /// <summary>The box the held shower stays in (scene units): over the pet, from its head to well above.</summary>
    public static readonly (Vector3 Min, Vector3 Max) WcShowerBox = Box(RoomToWorld(WcRoot, new(-1.95f, 1.9f, 11f)), RoomToWorld(WcRoot, new(0.85f, 3.4f, 11f)));

    /// <summary>Scene depth of the held shower's drops: the front of the pet's body, where its foam sits.</summary>
    public static readonly float WcShowerDropZ = RoomToWorld(WcRoot, new(0f, 0f, 11.08f)).Z;

    /// <summary>Scene depth of the drop a press lets go: behind the pet, into the bath.</summary>
    public static readonly float WcShowerPressDropZ = RoomToWorld(WcRoot, new(0f, 0f, 13.2f)).Z;

    /// <summary>The drain on the floor under the pet that takes the drops (room units), and its size.</summary>
    public static readonly Vector3 WcDrain = new(-0.55f, 0.05f, 11.4f);
    public static readonly Vector3 WcDrainSize = new(3.6f, 0.25f, 2.2f);

    /// <summary>The drops over the pet's head.</summary>
    public static readonly Vector3 WcDropsOverPet = new(-0.55f, 2.45f, 11.0f);

    /// <summary>Where the shower's coins pop out of the pet, and where they fly to, up towards the coin counter.</summary>
    public static readonly Vector3 WcCoinsFrom = new(-0.55f, 1.2f, 10.9f);
    public static readonly Vector3 WcCoinsTo = new(-1.2f, 3.3f, 10.9f);
    public static readonly Vector3 WcDuck = new(-0.95f, 1.45f, 14.7f);
    public static readonly Vector3 WcTowel = new(-0.25f, 4.0f, 14.95f);
    /// <summary>The bath's shower curtain on its rail, drawn back and pulled across (room units).</summary>
    public static readonly Vector3 WcCurtainOpen = new(-3.3f, 1.55f, 13.35f);
    public static readonly Vector3 WcCurtainClosed = new(-1.65f, 1.55f, 13.35f);
    public static readonly Vector3 WcBathMat = new(-1.3f, 0f, 12.3f);
    public static readonly Vector3 WcShelf = new(2.05f, 4.6f, 14.85f);
    /// <summary>The wall cabinet with the sliding door, over the toilet between the towel and the mirror.</summary>
    public static readonly Vector3 WcCabinet = new(0.8f, 3.85f, 14.82f);

    // ===== bedroom =====
    public static readonly Vector3 BedRoomShell = new(31f, 6.8f, 22f);
    public static readonly Vector3 BedRoomMoonDirection = new(0.5f, -0.6f, 0.6f);
    public static readonly Vector3 BedRoomBed = new(-0.4f, 0f, 20.85f);
    public const float BedRoomBedLength = 3.8f;
    public static readonly Vector3 BedRoomNightstand = new(2.0f, 0f, 21.35f);
    public static readonly Vector3 BedRoomSwitch = new(2.0f, 3.35f, 21.97f);
    public static readonly Vector3 BedRoomWindow = new(-0.7f, 4.35f, 22f);
    public static readonly Vector3 BedRoomPicture = new(1.55f, 4.6f, 22f);
    public static readonly Vector3 BedRoomRug = new(0f, 0f, 18.9f);
    public static readonly Vector3 BedRoomSlippers = new(0.5f, 0f, 19.2f);
    public static readonly Vector3 BedRoomBlackScreen = new(0f, 2.5f, 8f);

    // ===== supermarket =====
    public static readonly Vector3 SupermarketShell = new(10f, 10f, 11.0f);
    public static readonly Vector3 SupermarketBackground = new(0f, 3.6f, 10.9f);
    public static readonly Vector3 SupermarketShelves = new(0f, 0f, 10.3f);
    public static readonly float[] SupermarketShelfHeights = [5.0f, 3.6f, 2.2f];
    public static readonly float[] SupermarketSlotColumns = [-1.1f, 0f, 1.1f];
    public const float SupermarketSlotDepth = 9.95f;
    public static readonly Vector3 SupermarketTitle = new(0f, 6.35f, 10.1f);
    public static readonly Vector3 SupermarketCart = new(1.15f, 0f, 8.8f);
    public static readonly Vector3 SupermarketCoinBoard = new(0f, 7.45f, 10.1f);
    // The potions' price tags stand where the slots' own tags are, above energy, hungry, max and sleep.
    public static readonly Vector3 SupermarketEnergyTag = new(-1.1f, 5.62f, 9.9f);
    public static readonly Vector3 SupermarketHungryTag = new(0f, 5.62f, 9.9f);
    public static readonly Vector3 SupermarketMaxTag = new(0f, 4.22f, 9.9f);
    public static readonly Vector3 SupermarketSleepTag = new(0f, 2.82f, 9.9f);
    public static readonly Vector3 SupermarketPotionTagsAway = new(0f, -20f, 9.9f);

    // ===== dressing room, menu, age screen (they share one frame) =====
    public static readonly Vector3 DressingShell = new(21f, 5.5f, 10.6f);
    public static readonly Vector3 DressingWardrobe = new(-0.72f, 0f, 9.8f);
    public const float DressingWardrobeScale = 0.56f;
    public static readonly Vector3 DressingMirror = new(1.62f, 0f, 9.0f);
    public static readonly Vector3 DressingSpotlight = DressingPetSpot;
    public static readonly Vector3 DressingHatShelf = new(1.5f, 2.55f, 10.55f);
    public static readonly Vector3 MenuToyShelf = new(-1.2f, 0f, 8.4f);
    public static readonly Vector3 MenuArcade = new(1.3f, 0f, 8.2f);
    public static readonly Vector3 AgeCake = new(0.95f, 0f, 8.3f);
    public static readonly Vector3 AgeBalloons = new(-1.1f, 2.4f, 8.3f);

    // ===== settings =====
    public static readonly Vector3 SettingsShell = new(8f, 6.6f, 12f);
    public static readonly Vector3 SettingsSpeaker = new(-1.4f, 0f, 11.4f);
    public static readonly Vector3 SettingsGearBig = new(0.7f, 3.9f, 11.95f);
    public static readonly Vector3 SettingsGearSmall = new(-0.55f, 4.8f, 11.95f);
    public static readonly Vector3 SettingsPlant = new(1.55f, 0f, 11.2f);

    // ===== seasonal room =====
    public static readonly Vector3 SeasonalShell = new(39.5f, 6.6f, 12.5f);
    // The pet fills the middle of this narrow view, big from level 6: the tappable pumpkin sits on the floor to
    // its left, between the back button and the percent button, and the skull on a wall shelf above its right
    // shoulder, below the coin and level panels, so both read whole at either size.
    public static readonly Vector3 SeasonalPumpkin = new(-1.57f, 0f, 11.5f);
    public const float SeasonalPumpkinSize = 0.87f;
    public static readonly Vector3 SeasonalShelf = new(1.48f, 2.3f, 12.1f);
    public static readonly Vector3 SeasonalSkull = new(1.48f, 2.36f, 12.05f);
    public static readonly Vector3 SeasonalWindow = new(-1.4f, 3.9f, 12.5f);
    public static readonly Vector3 SeasonalPumpkinBig = new(2.25f, 0f, 11.9f);
    public static readonly Vector3 SeasonalPumpkinRight = new(1.7f, 0f, 11.4f);
    public static readonly Vector3 SeasonalGhost = new(-0.8f, 3.45f, 11.4f);
    public static readonly Vector3 SeasonalBatLeft = new(-0.2f, 5.0f, 12.1f);
    public static readonly Vector3 SeasonalBatRight = new(1.0f, 4.7f, 12.1f);

    // ===== the far ends of the rooms that pan, room units: where each view comes to rest past its props =====
    public static readonly Vector3 KitchenEndPlantLeft = new(-8.1f, 0f, 7.5f);
    public static readonly Vector3 KitchenEndPictureLeft = new(-6.9f, 4.6f, 8.2f);
    public static readonly Vector3 KitchenEndWindowRight = new(6.0f, 4.3f, 8.2f);
    public static readonly Vector3 KitchenEndPlantRight = new(7.1f, 0f, 7.5f);
    public static readonly Vector3 WcEndPlantLeft = new(-7.6f, 0f, 14.2f);
    public static readonly Vector3 WcEndPictureLeft = new(-6.6f, 3.9f, 15f);
    public static readonly Vector3 WcEndPictureRight = new(5.4f, 3.9f, 15f);
    public static readonly Vector3 WcEndPlantRight = new(6.4f, 0f, 14.2f);
    public static readonly Vector3 BedRoomEndBookcase = new(-10.9f, 0f, 21.5f);
    public static readonly Vector3 BedRoomEndPicture = new(-12.9f, 3.6f, 22f);
    public static readonly Vector3 BedRoomEndWindow = new(10.4f, 3.7f, 22f);
    public static readonly Vector3 BedRoomEndTeddy = new(9.9f, 0f, 20.6f);
    public static readonly Vector3 SeasonalEndWindowLeft = new(-14.0f, 3.9f, 12.5f);
    public static readonly Vector3 SeasonalEndTeddy = new(-13.1f, 0f, 11.4f);
    public static readonly Vector3 SeasonalEndWindowRight = new(16.3f, 3.9f, 12.5f);
    public static readonly Vector3 SeasonalEndBalloons = new(15.5f, 0f, 11.6f);
    public static readonly Vector3 DressingEndPictureLeft = new(-6.9f, 3.3f, 10.6f);
    public static readonly Vector3 DressingEndPlantLeft = new(-7.6f, 0f, 10.0f);
    public static readonly Vector3 DressingEndPictureRight = new(6.7f, 3.3f, 10.6f);
    public static readonly Vector3 DressingEndPlantRight = new(7.3f, 0f, 10.0f);

    // ===== play corner (living room) and gym (bedroom), room units =====
    public static readonly Vector3 LivingXylophone = new(2.1f, 0f, 10.3f);
    public const float LivingXylophoneYaw = -25f;
    public static readonly Vector3 LivingColouringBook = new(-1.95f, 0f, 10.6f);
    public const float LivingColouringBookYaw = 20f;
    public static readonly Vector3 GymTreadmill = new(-1.15f, 0f, 16.2f);
    public static readonly Vector3 GymDumbbells = new(1.3f, 0f, 16.4f);
    public static readonly Vector3 GymTreadmillIcon = new(-1.3f, 2.75f, 16.2f);
    public static readonly Vector3 GymDumbbellsIcon = new(1.3f, 1.5f, 16.4f);
    public static readonly Vector3 GymRun = RoomToWorld(BedRoomRoot, new(-1.15f, 0.36f, 16.1f));
    public static readonly Vector3 GymRunRotation = FacingCamera;
    public static readonly Vector3 CameraGymPositionRun = RoomToWorld(BedRoomRoot, new(-1.15f, 2.6f, 2.5f));
    public static readonly Vector3 CameraGymRotatioRun = new(4f, 180f, 0f);
    /// <summary>The arcade's sparkle, round the top of its screen, in the arcade's own units.</summary>
    public static readonly Vector3 ArcadeSparkle = new(0f, 2.75f, -0.75f);

    private static (Vector3, Vector3) Box(Vector3 a, Vector3 b) => (Vector3.Min(a, b), Vector3.Max(a, b));

    /// <summary>The scene position of a point given in a room's own units, for a room root at <paramref name="root"/>.</summary>
    public static Vector3 RoomToWorld(Vector3 root, Vector3 local, float scale = RoomScale) => root + Vector3.Transform(local * scale, RoomRotation);

    /// <summary>The rig pose a room is seen from, or null for the rooms with a camera of their own.</summary>
    public static RigPose? RigPoseFor(HouseRoom room) => room switch
    {
        HouseRoom.LivingRoom => LivingRoomRig,
        HouseRoom.Kitchen => KitchenRig,
        HouseRoom.WC => WcRig,
        HouseRoom.BedRoom => BedRoomRig,
        HouseRoom.DressingRoom => DressingRoomRig,
        HouseRoom.Seasonal => SeasonalRoomRig,
        _ => null,
    };

    /// <summary>
    /// Where the pet stands in each room (the WC: standing by the bath; the supermarket: as it comes in from the
    /// kitchen; the settings room has no spot of its own).
    /// </summary>
    public static PetPose? PetPoseFor(HouseRoom room) => room switch
    {
        HouseRoom.LivingRoom => new(CharacterLivingRoomPostion, CharacterLivingRoomRotation, NormalScale),
        HouseRoom.Kitchen => new(CharacterKitchenPostion, CharacterKitchenRotation, KitchenScale),
        HouseRoom.WC => new(CharacterWCPostion, CharacterWCRotation, KadaScale),
        HouseRoom.BedRoom => new(CharacterBedRoomPostion, CharacterBedRoomRotation, BadScale),
        HouseRoom.Supermarket => new(CharacterSuperMarketPosition, CharacterKitchenRotation, KitchenScale),
        HouseRoom.DressingRoom or HouseRoom.MiniGames or HouseRoom.AgeScreen =>
            new(CharacterPresvlacenjePos, CharacterPresvlacenjeRot, CharacterPresvlacenjeScala, LocalToParent: true),
        HouseRoom.Seasonal => new(HallowenPozicija, HallowenRotacija, HallowenSkala),
        _ => null,
    };

    // The rail, in living-room units, that puts a toy at local x storedX on world x worldX.
    private static Vector3 ToyRail(float storedX, float worldX, float z) =>
        new((LivingRoomRoot.X - (worldX - storedX)) / RoomScale, 0f, z);

    private static Vector3 FloorUnder(Vector3 camera, float eye, float scale = RoomScale) => camera - new Vector3(0f, eye * scale, 0f);
}
