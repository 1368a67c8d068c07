/*
 * Assembles the living room from the shared art kits under one root: shell, doors, furniture,
 * pictures, lamps and plants, then the chest, the gift and the toys. Positions come from
 * HousePlacement. Pieces that other code needs are kept in variables and returned in
 * LivingRoomProps; the rest are created as scenery and their results dropped. Most pieces are
 * placed separately on the root, so moving one does not move what stands on it, except the side
 * table's lamp.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The living room: a long peach room the camera pans along. The WC door at the far left, a bookcase, armchair
/// and window, the sofa with pictures over it in the middle, the television, a chair and the bedroom door at the
/// far right; a round rug where the pet stands, a treasure chest and a present on the floor.
/// </summary>
public static class LivingRoomBuilder
{
    public const string RootName = "LivingRoom";
    public const string WcDoorName = "vrata-wc";
    public const string BedroomDoorName = "vrata1";
    public const string LivingChestName = "LivingChest";
    /// <summary>
    /// The plain "Chest" is the gift box; the treasure chest is "LivingChest".
    /// </summary>
    public const string GiftChestName = "Chest";

    public static LivingRoomProps Build(Scene scene, SceneObject? parent = null)
    {
        // A null scene fails here, before anything is created; a null parent is passed on to the
        // root.
        ArgumentNullException.ThrowIfNull(scene);
        var kit = new ArtKit(scene);
        var res = kit.Resources;
        // HouseRoomsBuilder switches the whole room on or off through this object, so anything
        // added to the room should hang under it.
        var root = RoomBuilding.Root(kit, parent, RootName, P.LivingRoomRoot);
        var ambient = RoomBuilding.Ambient(kit, root, Palette.AmbientWarm);

        var s = P.LivingShell;
        // Takes the shell's Z before its Y, so keep the order when editing.
        RoomShell.Build(kit, root, s.X, 0f, s.Z, s.Y,
            SurfaceTextures.StripedWallpaper(res, "living", Palette.WallPeach, Palette.WallPeachStripe, Palette.Cream),
            SurfaceTextures.Planks(res, "honey", Palette.WoodHoney, Palette.WoodHoneyGrain),
            Palette.Cream, RoomShell.Boards(kit, "living", Palette.Linen), 1.7f);

        var wcSign = PictureTextures.Sign(res, "wc", "WC", Palette.WallSky, Palette.Navy);
        var bedSign = PictureTextures.Sign(res, "bed", "Zzz", Palette.WallLavender, Palette.Navy);
        var wcDoor = DecorKit.Door(kit, root, WcDoorName, P.LivingWcDoor, Palette.SkyBlue, Palette.Cream, wcSign);
        var bedDoor = DecorKit.Door(kit, root, BedroomDoorName, P.LivingBedroomDoor, Palette.Lilac, Palette.Cream, bedSign);

        var sofa = SeatingKit.Sofa(kit, root, "Sofa", P.LivingSofa, P.LivingSofaWidth, Palette.Teal, Palette.Mustard);
        // This order, landscape, portrait, flowers, is the order of LivingRoomProps.Pictures.
        var pictures = new List<SceneObject>
        {
            DecorKit.Picture(kit, root, "PictureLandscape", P.LivingPictureLeft, new Vector2(1.7f, 1.25f), PictureTextures.Landscape(res), Palette.WoodWalnut, -2f),
            DecorKit.Picture(kit, root, "PicturePortrait", P.LivingPictureRight, new Vector2(1.0f, 1.3f), PictureTextures.PetPortrait(res), Palette.Mustard, 3f),
            DecorKit.Picture(kit, root, "PictureFlowers", P.LivingFlowers, new Vector2(1.2f, 1.5f), PictureTextures.Flowers(res), Palette.WoodHoney),
        };
        var carpet = DecorKit.RoundRug(kit, root, "Carpet", P.LivingCarpet, P.LivingCarpetSize,
            SurfaceTextures.RoundRug(res, "living", Palette.Cream, Palette.Coral, Palette.Mustard));

        CabinetKit.LowCabinet(kit, root, "TvCabinet", P.LivingTvCabinet, new Vector3(2.8f, 0.9f, 1.2f), Palette.WoodPale, Palette.Cream);
        // The television is a child of the room, not of the cabinet, so the two placements have to
        // be changed together.
        var tv = DecorKit.Television(kit, root, "Tv", P.LivingTv, Palette.Coral, PictureTextures.Cartoon(res));
        DecorKit.Clock(kit, root, "Clock", P.LivingClock, 0.55f, Palette.Teal);

        var chair = SeatingKit.Chair(kit, root, "Chair", P.LivingChair, Palette.WoodWalnut, Palette.Rose, -25f);
        // Centred at half of 2.3, so the box stands on the chair's origin instead of reaching
        // below it.
        ArtKit.Collide(chair, new Vector3(1.1f, 2.3f, 1.1f), new Vector3(0, 1.15f, 0));
        var armchair = SeatingKit.Armchair(kit, root, "Armchair", P.LivingArmchair, Palette.Rose);
        // The turn is set after building because, unlike the chair's call above, this one passes
        // no angle. The assignment replaces the armchair's whole local rotation.
        armchair.Transform.LocalEulerAngles = new Vector3(0, 18, 0);
        DecorKit.Window(kit, root, "Window", P.LivingWindow, new Vector2(2.2f, 1.9f), PictureTextures.DaySky(res), Palette.Cream, Palette.Coral);
        CabinetKit.Bookcase(kit, root, "Bookcase", P.LivingBookcase, Palette.WoodHoney);
        DecorKit.FloorLamp(kit, root, "FloorLamp", P.LivingFloorLamp, Palette.Cream);

        // Kept only to serve as the lamp's parent; it is not returned.
        var side = CabinetKit.LowCabinet(kit, root, "SideTable", P.LivingSideTable, new Vector3(1.1f, 1.0f, 0.9f), Palette.WoodWalnut, Palette.WoodHoney);
        // The position is relative to the side table, 1.18 above its origin, so the lamp follows
        // when the table is moved. A change to the table's 1.0 height needs a matching change
        // here.
        DecorKit.TableLamp(kit, side, "SideLamp", new Vector3(0, 1.18f, 0), Palette.Mustard, 0.8f);
        DecorKit.Plant(kit, root, "PlantLeft", P.LivingPlantLeft, Palette.Terracotta, 1.4f);
        DecorKit.Plant(kit, root, "PlantRight", P.LivingPlantRight, Palette.Teal, 1.4f);

        var chest = ToyKit.TreasureChest(kit, root, LivingChestName, P.LivingChest, 12f);
        var gift = ToyKit.GiftBox(kit, root, GiftChestName, P.LivingGiftChest, Palette.Rose, Palette.Mustard);
        // Adds the toys straight to the room; nothing from this call reaches the returned props.
        LivingToysBuilder.Build(kit, root);

        // A piece that other code must reach needs a property in LivingRoomProps and an entry
        // here.
        return new LivingRoomProps
        {
            Root = root, Ambient = ambient,
            PetSpot = RoomBuilding.Marker(kit, root, "PetSpot", P.CharacterLivingRoomPostion),
            WcDoor = wcDoor, BedroomDoor = bedDoor, LivingChest = chest, GiftChest = gift,
            Sofa = sofa, Armchair = armchair, Tv = tv, Chair = chair, Carpet = carpet, Pictures = pictures,
        };
    }
}
