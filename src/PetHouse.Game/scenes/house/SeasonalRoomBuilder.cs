using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The seasonal room: a cosy autumn night. Plum walls with golden stars, a full moon in the window, round
/// pumpkins that smile, a skull with a pink bow on a candle-lit table, a little ghost and two bats.
/// </summary>
public static class SeasonalRoomBuilder
{
    public const string RootName = "Halloween";

    public static SeasonalRoomProps Build(Scene scene, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var kit = new ArtKit(scene);
        var res = kit.Resources;
        var root = RoomBuilding.Root(kit, parent, RootName, P.SeasonalRoot);
        var ambient = RoomBuilding.Ambient(kit, root, Color.FromHex("#D9C6F2"));

        var s = P.SeasonalShell;
        RoomShell.Build(kit, root, s.X, 0f, s.Z, s.Y,
            SurfaceTextures.StarWallpaper(res, "seasonal", Color.FromHex("#7A5AA6"), Palette.Candle),
            SurfaceTextures.Planks(res, "dark", Palette.WoodWalnut, Palette.WoodWalnutGrain),
            Color.FromHex("#4B3670"), RoomShell.Boards(kit, "seasonal", Color.FromHex("#5E4788")), 1.5f);

        DecorKit.Window(kit, root, "Window", P.SeasonalWindow, new Vector2(2.0f, 1.8f), PictureTextures.NightSky(res), Color.FromHex("#3D2C5E"), Color.FromHex("#8E5BB5"));
        var pumpkin = SeasonalKit.Pumpkin(kit, root, "Pumpkin", P.SeasonalPumpkin, 1.3f);
        SeasonalKit.Pumpkin(kit, root, "PumpkinLeft", P.SeasonalPumpkinLeft, 1.6f);
        SeasonalKit.Pumpkin(kit, root, "PumpkinRight", P.SeasonalPumpkinRight, 1.1f, face: false);
        SeasonalKit.Pumpkin(kit, root, "PumpkinSmall", P.SeasonalPumpkinRight + new Vector3(-0.7f, 0f, -0.3f), 0.7f, face: false);

        var cloth = SurfaceTextures.Gingham(res, "seasonal", Palette.Pumpkin);
        var table = kit.Group(root, "SkullTable", P.SeasonalTable);
        kit.Cylinder(table, "Top", new Vector3(0, 1.18f, 0), 0.75f, 0.1f, ArtKit.Matte(Color.White, cloth));
        kit.Cylinder(table, "Leg", new Vector3(0, 0.6f, 0), 0.1f, 1.16f, ArtKit.Satin(Palette.WoodWalnut), segments: 12);
        kit.Cylinder(table, "Foot", new Vector3(0, 0.04f, 0), 0.45f, 0.08f, ArtKit.Satin(Palette.WoodWalnut));
        var skull = SeasonalKit.Skull(kit, root, "Skull", P.SeasonalSkull, 0.9f);
        SeasonalKit.Candle(kit, table, "CandleTall", new Vector3(-0.45f, 1.23f, 0.2f), 0.5f);
        SeasonalKit.Candle(kit, table, "CandleShort", new Vector3(0.5f, 1.23f, 0.25f), 0.3f);

        SeasonalKit.Ghost(kit, root, "Ghost", P.SeasonalGhost, 0.9f);
        SeasonalKit.Bat(kit, root, "BatLeft", P.SeasonalBatLeft, 0.9f);
        SeasonalKit.Bat(kit, root, "BatRight", P.SeasonalBatRight, 0.7f);
        SeasonalKit.Candle(kit, root, "CandleFloor", new Vector3(-2.0f, 0f, 10.6f), 0.8f);

        return new SeasonalRoomProps
        {
            Root = root, Ambient = ambient,
            PetSpot = RoomBuilding.Marker(kit, root, "PetSpot", P.HallowenPozicija),
            Pumpkin = pumpkin, Skull = skull,
        };
    }
}
