using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The mini-game menu's backdrop behind its list: a playroom with striped walls, bunting, a toy shelf and a
/// little arcade machine. It stands where the dressing room does and has its own camera there, so the pet,
/// posed at the dressing-room spot, plays in front of it.
/// </summary>
public static class MiniGamesRoomBuilder
{
    public const string RootName = "MiniGames";

    public static RoomProps Build(Scene scene, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var kit = new ArtKit(scene);
        var res = kit.Resources;
        var root = RoomBuilding.Root(kit, parent, RootName, P.MiniGamesRoot);
        var ambient = RoomBuilding.Ambient(kit, root, Palette.AmbientWarm);
        var camera = RoomBuilding.OwnCamera(kit, root, P.MenuCamera, P.MenuCameraEuler, P.MenuFieldOfView, Palette.WallMint);

        var s = P.DressingShell;
        RoomShell.Build(kit, root, s.X, 0f, s.Z, s.Y,
            SurfaceTextures.StripedWallpaper(res, "menu", Palette.WallMint, Color.FromHex("#A9DCC3"), Palette.Cream),
            SurfaceTextures.Planks(res, "honey", Palette.WoodHoney, Palette.WoodHoneyGrain),
            Palette.Cream, RoomShell.Boards(kit, "menu", Palette.WallButter), 1.2f, floorTile: 2f);

        ToyKit.ToyShelf(kit, root, "ToyShelf", P.MenuToyShelf);
        ToyKit.Arcade(kit, root, "Arcade", P.MenuArcade, PictureTextures.Cartoon(res));
        ToyKit.Ball(kit, root, "Ball", new Vector3(-0.6f, 0.4f, 6.8f), 0.4f);
        DecorKit.Bunting(kit, root, "Bunting", new Vector3(0, 4.15f, 8.9f), 3.6f, [Palette.Coral, Palette.Mustard, Palette.Teal, Palette.Lilac, Palette.Rose]);
        DecorKit.RoundRug(kit, root, "Rug", new Vector3(0, 0, 6.3f), new Vector2(3.6f, 1.8f), SurfaceTextures.RoundRug(res, "menu", Palette.Cream, Palette.Teal, Palette.Mustard));

        return new RoomProps
        {
            Root = root, Ambient = ambient, OwnCamera = camera,
            PetSpot = RoomBuilding.Marker(kit, root, "PetSpot", P.CharacterPresvlacenjePos),
        };
    }
}
