/*
 * Builds the scenery behind the settings panel and returns its root, ambient light and camera.
 * Everything hangs under one root, so the room is shown and hidden as a whole. The camera is
 * placed in scene coordinates, while the props use room units under the turned and scaled root.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The settings room's backdrop behind its panel: a calm sky-blue wall with two cogs, a speaker and a plant,
/// seen through a camera of its own.
/// </summary>
public static class SettingsRoomBuilder
{
    public const string RootName = "Settings";

    public static RoomProps Build(Scene scene, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var kit = new ArtKit(scene);
        var res = kit.Resources;
        var root = RoomBuilding.Root(kit, parent, RootName, P.SettingsRoot);
        var ambient = RoomBuilding.Ambient(kit, root, Palette.AmbientCool);
        // The background repeats the wallpaper's base colour, so whatever the walls leave
        // uncovered blends in with them.
        var camera = RoomBuilding.OwnCamera(kit, root, P.SettingsCamera, P.SettingsCameraEuler, P.SettingsFieldOfView, Palette.WallSky);

        var s = P.SettingsShell;
        RoomShell.Build(kit, root, s.X, 0f, s.Z, s.Y,
            SurfaceTextures.DottedWallpaper(res, "settings", Palette.WallSky, Color.FromHex("#DCEEFB"), 8f),
            SurfaceTextures.Planks(res, "pale", Palette.WoodPale, Palette.WoodPaleGrain),
            Palette.Cream, RoomShell.Boards(kit, "settings", Palette.Cream), 1.4f, floorTile: 2f);

        ToyKit.Gear(kit, root, "GearBig", P.SettingsGearBig, 0.8f, Palette.Mustard);
        ToyKit.Gear(kit, root, "GearSmall", P.SettingsGearSmall, 0.5f, Palette.Coral);
        ToyKit.Speaker(kit, root, "Speaker", P.SettingsSpeaker);
        DecorKit.Plant(kit, root, "Plant", P.SettingsPlant, Palette.Terracotta, 1.2f);
        DecorKit.RoundRug(kit, root, "Rug", new Vector3(0, 0, 9.3f), new Vector2(3.4f, 1.6f), SurfaceTextures.RoundRug(res, "settings", Palette.Cream, Palette.SkyBlue, Palette.Teal));

        // PetSpot stays null because the pet has no place here; code that handles rooms in general
        // must allow for that.
        return new RoomProps { Root = root, Ambient = ambient, OwnCamera = camera };
    }
}
