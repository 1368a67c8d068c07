/*
 * Furnishes the far ends of five finished rooms: the kitchen, the WC, the bedroom, the seasonal
 * room and the dressing room. Build takes each room's root from HouseRooms and hangs the pieces
 * under it, so they show and hide with their room and take on its turn and scale. Places come from
 * HousePlacement, while sizes, colours and pictures are chosen here. No piece is stored or handed
 * back.
 */
using System.Numerics;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// Something to find at the far ends of the rooms that pan: the walls there are drawn for the pan's reach, and a
/// plant, a picture or a window makes the swipe worth it. Pure decoration: nothing here takes a tap.
/// </summary>
internal static class RoomEndsDecor
{
    /// <summary>
    /// Needs the five rooms' roots, so it runs after the room builders. It doesn't check for pieces
    /// already there: a second call on the same rooms would put a second set over the first.
    /// </summary>
    public static void Build(Scene scene, HouseRooms rooms)
    {
        // One kit serves all five rooms; the room a piece lands in depends only on the root passed
        // with it.
        var kit = new ArtKit(scene);
        var res = kit.Resources;

        var kitchen = rooms.Kitchen.Root;
        DecorKit.Plant(kit, kitchen, "EndPlantLeft", P.KitchenEndPlantLeft, Palette.Terracotta, 1.3f);
        DecorKit.Picture(kit, kitchen, "EndPicture", P.KitchenEndPictureLeft, new Vector2(1.4f, 1.1f), PictureTextures.Landscape(res), Palette.WoodHoney, 2f);
        // The kitchen looks out on a day sky, whereas the bedroom and seasonal windows below use
        // the night sky.
        DecorKit.Window(kit, kitchen, "EndWindow", P.KitchenEndWindowRight, new Vector2(2.0f, 1.8f), PictureTextures.DaySky(res), Palette.Cream, Palette.Coral);
        DecorKit.Plant(kit, kitchen, "EndPlantRight", P.KitchenEndPlantRight, Palette.Teal, 1.2f);

        var wc = rooms.WC.Root;
        DecorKit.Plant(kit, wc, "EndPlantLeft", P.WcEndPlantLeft, Palette.Teal, 1.2f);
        DecorKit.Picture(kit, wc, "EndPictureLeft", P.WcEndPictureLeft, new Vector2(1.1f, 1.4f), PictureTextures.Flowers(res), Palette.Cream, -2f);
        DecorKit.Picture(kit, wc, "EndPictureRight", P.WcEndPictureRight, new Vector2(1.5f, 1.1f), PictureTextures.Landscape(res), Palette.SkyBlue, 2f);
        DecorKit.Plant(kit, wc, "EndPlantRight", P.WcEndPlantRight, Palette.Terracotta, 1.1f);

        var bed = rooms.BedRoom.Root;
        CabinetKit.Bookcase(kit, bed, "EndBookcase", P.BedRoomEndBookcase, Palette.WoodHoney);
        DecorKit.Picture(kit, bed, "EndPicture", P.BedRoomEndPicture, new Vector2(1.1f, 1.1f), PictureTextures.Hearts(res), Palette.Lilac, 3f);
        DecorKit.Window(kit, bed, "EndWindow", P.BedRoomEndWindow, new Vector2(2.0f, 1.9f), PictureTextures.NightSky(res), Palette.Cream, Palette.Lilac);
        ToyKit.Teddy(kit, bed, "EndTeddy", P.BedRoomEndTeddy, 1.1f);

        var seasonal = rooms.Seasonal.Root;
        // Both end windows show the same night sky as the window SeasonalRoomBuilder puts in this
        // room, so the views agree from end to end.
        DecorKit.Window(kit, seasonal, "EndWindowLeft", P.SeasonalEndWindowLeft, new Vector2(2.0f, 1.9f), PictureTextures.NightSky(res), Palette.Cream, Palette.Lilac);
        ToyKit.Teddy(kit, seasonal, "EndTeddy", P.SeasonalEndTeddy, 1.1f);
        DecorKit.Window(kit, seasonal, "EndWindowRight", P.SeasonalEndWindowRight, new Vector2(2.0f, 1.9f), PictureTextures.NightSky(res), Palette.Cream, Palette.Lilac);
        ToyKit.Balloons(kit, seasonal, "EndBalloons", P.SeasonalEndBalloons);

        var dressing = rooms.DressingRoom.Root;
        DecorKit.Picture(kit, dressing, "EndPictureLeft", P.DressingEndPictureLeft, new Vector2(1.1f, 1.1f), PictureTextures.Hearts(res), Palette.Mustard, -3f);
        DecorKit.Plant(kit, dressing, "EndPlantLeft", P.DressingEndPlantLeft, Palette.Teal, 1.1f);
        DecorKit.Picture(kit, dressing, "EndPictureRight", P.DressingEndPictureRight, new Vector2(1.0f, 1.3f), PictureTextures.PetPortrait(res), Palette.Rose, 2f);
        DecorKit.Plant(kit, dressing, "EndPlantRight", P.DressingEndPlantRight, Palette.Terracotta, 1.1f);
    }
}
