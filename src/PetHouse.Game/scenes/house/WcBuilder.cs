/*
 * Puts the WC together from shared builders and hands back the objects that the game works with
 * later. Build makes one ArtKit for the scene, hangs the shell, fittings, props and decor under a
 * single root, and returns a WcProps holding those that other code needs to reach. Positions come
 * from HousePlacement, apart from the plant and the bottles, which are placed here. The door,
 * curtain and cabinet have builders of their own, called with the same kit and root.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using PetHouse.Game.Care.Bath;
using PetHouse.Game.Care.Toilet;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The WC: sky-blue tiles to shoulder height, a claw-foot bath full of bubbles on the left with the hand shower
/// over it, the toilet in the middle where the pet sits, and the sink with its round mirror on the right.
/// </summary>
public static class WcBuilder
{
    public const string RootName = "WC";
    public const string ShowerHeadName = "Tus";
    public const string SpongeName = "Sundjer";

    /// <summary>
    /// Throws on a null scene, while a null parent is accepted and passed on to RoomBuilding.Root.
    /// Each call builds a whole new set of objects.
    /// </summary>
    public static WcProps Build(Scene scene, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var kit = new ArtKit(scene);
        var res = kit.Resources;
        var root = RoomBuilding.Root(kit, parent, RootName, P.WcRoot);
        var ambient = RoomBuilding.Ambient(kit, root, Palette.AmbientCool);

        var s = P.WcShell;
        // The shell vector is unpacked as X, Z, Y, not in its stored order, so keep the order when
        // changing this call.
        RoomShell.Build(kit, root, s.X, 0f, s.Z, s.Y,
            SurfaceTextures.DottedWallpaper(res, "wc", Palette.WallButter, Palette.Cream, 7f),
            SurfaceTextures.Tiles(res, "wc-floor", Palette.Porcelain, Color.FromHex("#BDE3F5"), 4),
            Palette.Cream, SurfaceTextures.Tiles(res, "wc-wall", Color.FromHex("#CFEAF8"), Palette.Porcelain, 4), 2.6f, floorTile: 2f);

        var bath = BathroomKit.Bath(kit, root, "Bath", P.WcBath, P.WcBathLength, Palette.Coral);
        var toilet = BathroomKit.Toilet(kit, root, "Toilet", P.WcToilet);
        var sink = BathroomKit.Sink(kit, root, "Sink", P.WcSink);
        // The box is 2.1 high and centred at 1.05, so it starts at the sink's own base (1.05 - 2.1
        // / 2 = 0).
        ArtKit.Collide(sink, new Vector3(1.4f, 2.1f, 1.0f), new Vector3(0, 1.05f, 0.2f));
        var tus = BathroomKit.ShowerHead(kit, root, ShowerHeadName, P.WcShowerHead);
        // One number fills all three axes, so the head keeps its proportions; the sponge below is
        // scaled the same way.
        tus.Transform.LocalScale = new Vector3(P.WcShowerHeadScale);
        var sponge = BathroomKit.Sponge(kit, root, SpongeName, P.WcSponge);
        sponge.Transform.LocalScale = new Vector3(P.WcSpongeScale);
        BathroomKit.Duck(kit, root, "Duck", P.WcDuck);
        BathroomKit.Towel(kit, root, "Towel", P.WcTowel, Palette.Rose);
        DecorKit.RoundRug(kit, root, "BathMat", P.WcBathMat, new Vector2(2.4f, 1.2f), SurfaceTextures.RoundRug(res, "bathmat", Palette.WallSky, Color.White, Palette.SkyBlue));

        var shelf = kit.Group(root, "BottleShelf", P.WcShelf);
        kit.Box(shelf, "Board", Vector3.Zero, new Vector3(1.5f, 0.1f, 0.4f), ArtKit.Satin(Palette.Cream), 0.03f);
        var bottles = new[] { Palette.Teal, Palette.Rose, Palette.Mustard };
        for (var i = 0; i < bottles.Length; i++)
        {
            // Bottles stand at x -0.45, 0 and 0.45. The odd one is 0.12 taller and is raised by
            // half of that, 0.06, which keeps the three lower ends level on the board.
            kit.Capsule(shelf, "Bottle", new Vector3(-0.45f + i * 0.45f, 0.32f + i % 2 * 0.06f, 0), 0.14f, 0.55f + i % 2 * 0.12f, ArtKit.Glossy(bottles[i]));
        }
        var door = ToiletDoorBuilder.Build(kit, root);
        var curtain = CurtainBuilder.Build(kit, root);
        DecorKit.Plant(kit, root, "Plant", new Vector3(-3.4f, 0f, 13.6f), Palette.Teal, 1.1f);
        // The returned door component is not kept, as WcProps has no place for it; it lives on the
        // cabinet's door object.
        WcCabinetBuilder.Build(kit, root);

        // The required members of WcProps must be set here or the code does not compile, so a new
        // required prop also needs a line in this initializer.
        return new WcProps
        {
            Root = root, Ambient = ambient,
            PetSpot = RoomBuilding.Marker(kit, root, "PetSpot", P.CharacterWCPostion),
            ToiletSpot = RoomBuilding.Marker(kit, root, "ToiletSpot", P.CharacterWCPostionToilet),
            Toilet = toilet, Bath = bath, Door = door, Curtain = curtain, Tus = tus, Sundjer = sponge, Sink = sink,
        };
    }
}
