using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The bedroom: lavender walls with little stars, a moonlit window over a cosy bed where the pet sleeps, the
/// nightstand the lamp stands on (the lamp itself is the house's, see <see cref="HouseLampBuilder"/>), the light
/// switch on the wall beside it, a rug and slippers.
/// </summary>
public static class BedRoomBuilder
{
    public const string RootName = "BedRoom";
    public const string SwitchName = "LampSwitch";
    public const string BlackScreenName = "BlackScreen";

    public const float MoonIntensity = 0.35f;

    public static BedRoomProps Build(Scene scene, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var kit = new ArtKit(scene);
        var res = kit.Resources;
        var root = RoomBuilding.Root(kit, parent, RootName, P.BedRoomRoot);

        // The lamp's light exists before the bedroom is first shown, and the first enabled light is the one
        // that lights, so the moon only takes over while the lamp is off.
        var moon = RoomBuilding.Sun(kit, root, "Moonlight", P.BedRoomMoonDirection, Palette.MoonCool, MoonIntensity);
        var ambient = RoomBuilding.Ambient(kit, root, Palette.AmbientDusk);

        var s = P.BedRoomShell;
        RoomShell.Build(kit, root, s.X, 0f, s.Z, s.Y,
            SurfaceTextures.StarWallpaper(res, "bedroom", Palette.WallLavender, Palette.WallLavenderStar),
            SurfaceTextures.Planks(res, "walnut", Palette.WoodPale, Palette.WoodPaleGrain),
            Palette.Cream, RoomShell.Boards(kit, "bedroom", Color.FromHex("#EDE4FA")), 1.5f, floorTile: 2.5f);

        var quilt = SurfaceTextures.DottedWallpaper(res, "quilt", Palette.SkyBlue, Palette.Cream, 8f);
        var bed = CabinetKit.Bed(kit, root, "Bed", P.BedRoomBed, Palette.WoodHoney, Palette.SkyBlue, quilt, P.BedRoomBedLength);
        ToyKit.Teddy(kit, bed, "Teddy", new Vector3(P.BedRoomBedLength / 2f - 0.7f, 1.2f, 0.35f), 0.9f);
        CabinetKit.LowCabinet(kit, root, "Nightstand", P.BedRoomNightstand, new Vector3(1.1f, 1.0f, 1.0f), Palette.WoodHoney, Palette.Lilac);
        var lightSwitch = Switch(kit, root);
        DecorKit.Window(kit, root, "Window", P.BedRoomWindow, new Vector2(1.9f, 1.5f), PictureTextures.NightSky(res), Palette.Cream, Palette.Navy);
        DecorKit.Picture(kit, root, "PictureHearts", P.BedRoomPicture, new Vector2(0.8f, 0.8f), PictureTextures.Hearts(res), Palette.Cream, 4f);
        DecorKit.RoundRug(kit, root, "Rug", P.BedRoomRug, new Vector2(3.8f, 1.6f), SurfaceTextures.RoundRug(res, "bedroom", Palette.Cream, Palette.Lilac, Palette.Rose));
        ToyKit.Slippers(kit, root, "Slippers", P.BedRoomSlippers, Palette.Rose);

        var veil = kit.Panel(root, BlackScreenName, P.BedRoomBlackScreen, new Vector2(8f, 8f), new Material(Color.FromHex("#0E1030").WithAlpha(0.45f)) { Surface = SurfaceMode.Transparent, Unlit = true });
        veil.SortingOrder = 10;
        veil.Owner.SetActive(false);

        return new BedRoomProps
        {
            Root = root, Light = moon, Ambient = ambient,
            PetSpot = RoomBuilding.Marker(kit, root, "PetSpot", P.CharacterBedRoomPostion),
            Bed = bed, Moonlight = moon, Switch = lightSwitch, BlackScreen = veil.Owner,
        };
    }

    private static SceneObject Switch(ArtKit kit, SceneObject room)
    {
        var plate = kit.Group(room, SwitchName, P.BedRoomSwitch);
        kit.Box(plate, "Plate", new Vector3(0, 0, -0.04f), new Vector3(0.5f, 0.72f, 0.08f), ArtKit.Satin(Palette.Cream), 0.08f);
        kit.Box(plate, "Toggle", new Vector3(0, 0.08f, -0.12f), new Vector3(0.18f, 0.3f, 0.12f), ArtKit.Satin(Palette.Rose), 0.05f, new Vector3(-15, 0, 0));
        kit.Ball(plate, "Star", new Vector3(0, -0.24f, -0.09f), new Vector3(0.12f, 0.12f, 0.03f), ArtKit.Glow(Palette.WallLavenderStar));
        ArtKit.Collide(plate, new Vector3(0.7f, 0.9f, 0.4f), new Vector3(0, 0, -0.1f));
        return plate;
    }
}
