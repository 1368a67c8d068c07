/*
 * Builds the party room behind the age screen and returns the handles other code needs to use it.
 * Build makes the root first, because the ambient light, camera, shell and party props are all
 * created under it. The shell size and the pet's spot are the dressing room's own constants, so
 * changing either one alters both rooms.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The age screen's backdrop: a birthday party with balloons, bunting, presents and a cake. Like the menu it
/// stands at the dressing-room spot with a camera of its own.
/// </summary>
public static class AgeScreenBuilder
{
    public const string RootName = "AgeGenerator";

    public static RoomProps Build(Scene scene, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var kit = new ArtKit(scene);
        var res = kit.Resources;
        var root = RoomBuilding.Root(kit, parent, RootName, P.AgeScreenRoot);
        var ambient = RoomBuilding.Ambient(kit, root, Palette.AmbientWarm);
        // Position, angles and field of view are the menu's constants, so reframing the menu
        // reframes this screen too.
        var camera = RoomBuilding.OwnCamera(kit, root, P.MenuCamera, P.MenuCameraEuler, P.MenuFieldOfView, Palette.WallButter);

        var s = P.DressingShell;
        RoomShell.Build(kit, root, s.X, 0f, s.Z, s.Y,
            SurfaceTextures.DottedWallpaper(res, "age", Palette.WallButter, Palette.Rose, 5f),
            SurfaceTextures.Planks(res, "pale", Palette.WoodPale, Palette.WoodPaleGrain),
            Palette.Cream, RoomShell.Boards(kit, "age", Palette.Cream), 1.2f, floorTile: 2f);

        ToyKit.Balloons(kit, root, "Balloons", P.AgeBalloons);
        ToyKit.Cake(kit, root, "Cake", P.AgeCake);
        // Both presents are placed by literal positions under the root; the small one sits 0.55 to
        // the right and 0.4 nearer the low-Z side.
        ToyKit.GiftBox(kit, root, "Present", new Vector3(-1.3f, 0f, 7.6f), Palette.SkyBlue, Palette.Coral, 0.8f);
        ToyKit.GiftBox(kit, root, "PresentSmall", new Vector3(-0.75f, 0f, 7.2f), Palette.Mustard, Palette.Teal, 0.5f);
        DecorKit.Bunting(kit, root, "Bunting", new Vector3(0, 4.15f, 8.9f), 3.6f, [Palette.Rose, Palette.SkyBlue, Palette.Mustard, Palette.Leaf, Palette.Lilac]);

        return new RoomProps
        {
            Root = root, Ambient = ambient, OwnCamera = camera,
            PetSpot = RoomBuilding.Marker(kit, root, "PetSpot", P.CharacterPresvlacenjePos),
        };
    }
}
