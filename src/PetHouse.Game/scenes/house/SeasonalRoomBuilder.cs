/*
 * Builds the autumn room and hands back the objects that game logic needs from it. Build first
 * makes the turned and scaled root, then the ambient light, the shell and the props, all under
 * that root, so hiding the root hides the whole room. The props' places are in room units, but the
 * pet's marker is set at a scene position. OwnCamera is left null, which marks this as a room the
 * camera rig shows.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The seasonal room: a cosy autumn night. Plum walls with golden stars, a full moon in the window, round
/// pumpkins that smile, a skull with a pink bow on a candle-lit shelf, a little ghost and two bats.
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
        // The shell's size goes in as X, Z, Y, with a zero after X. All four are plain floats, so
        // a swapped pair would still compile and misshape the room.
        RoomShell.Build(kit, root, s.X, 0f, s.Z, s.Y,
            SurfaceTextures.StarWallpaper(res, "seasonal", Color.FromHex("#7A5AA6"), Palette.Candle),
            SurfaceTextures.Planks(res, "dark", Palette.WoodWalnut, Palette.WoodWalnutGrain),
            Color.FromHex("#4B3670"), RoomShell.Boards(kit, "seasonal", Color.FromHex("#5E4788")), 1.5f);

        DecorKit.Window(kit, root, "Window", P.SeasonalWindow, new Vector2(2.0f, 1.8f), PictureTextures.NightSky(res), Color.FromHex("#3D2C5E"), Color.FromHex("#8E5BB5"));
        // The one pumpkin kept in a variable, since the returned props expose it; the others are
        // built with face: false and stay scenery.
        var pumpkin = SeasonalKit.Pumpkin(kit, root, "Pumpkin", P.SeasonalPumpkin, P.SeasonalPumpkinSize);
        // Placed relative to the pumpkin, so it follows when SeasonalPumpkin is moved.
        SeasonalKit.Candle(kit, root, "CandleFloor", P.SeasonalPumpkin + new Vector3(0.55f, 0f, 0.35f), 0.45f);
        SeasonalKit.Pumpkin(kit, root, "PumpkinLeft", P.SeasonalPumpkinBig, 1.4f, face: false);
        SeasonalKit.Pumpkin(kit, root, "PumpkinRight", P.SeasonalPumpkinRight, 0.9f, face: false);
        SeasonalKit.Pumpkin(kit, root, "PumpkinSmall", P.SeasonalPumpkinRight + new Vector3(-0.6f, 0f, 0.3f), 0.6f, face: false);

        // A wall shelf on two brackets, under the skull and its candles.
        var shelf = kit.Group(root, "SkullShelf", P.SeasonalShelf);
        kit.Box(shelf, "Board", Vector3.Zero, new Vector3(1.7f, 0.1f, 0.8f), ArtKit.Satin(Palette.WoodWalnut), 0.03f);
        // The board's top is at 0.05 and the cloth spans 0.045 to 0.065: it sinks slightly into
        // the wood, which leaves no gap, and the candles at 0.07 stand just above it.
        kit.Box(shelf, "Cloth", new Vector3(0f, 0.055f, -0.05f), new Vector3(1.6f, 0.02f, 0.72f), ArtKit.Matte(Color.White, SurfaceTextures.Gingham(res, "seasonal", Palette.Pumpkin)));
        foreach (var side in new[] { -0.55f, 0.55f })
            kit.Box(shelf, "Bracket", new Vector3(side, -0.28f, 0.2f), new Vector3(0.08f, 0.5f, 0.3f), ArtKit.Satin(Palette.WoodWalnutGrain), 0.02f);
        // The skull hangs under the room, not the shelf, so moving SeasonalShelf carries the
        // candles along but leaves the skull behind unless SeasonalSkull changes too.
        var skull = SeasonalKit.Skull(kit, root, "Skull", P.SeasonalSkull, 0.9f);
        SeasonalKit.Candle(kit, shelf, "CandleTall", new Vector3(-0.62f, 0.07f, 0.05f), 0.4f);
        SeasonalKit.Candle(kit, shelf, "CandleShort", new Vector3(0.64f, 0.07f, 0.1f), 0.25f);

        SeasonalKit.Ghost(kit, root, "Ghost", P.SeasonalGhost, 0.9f);
        SeasonalKit.Bat(kit, root, "BatLeft", P.SeasonalBatLeft, 0.9f);
        SeasonalKit.Bat(kit, root, "BatRight", P.SeasonalBatRight, 0.7f);

        return new SeasonalRoomProps
        {
            Root = root, Ambient = ambient,
            PetSpot = RoomBuilding.Marker(kit, root, "PetSpot", P.HallowenPozicija),
            Pumpkin = pumpkin, Skull = skull,
        };
    }
}
