using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The dressing room: a rosy boudoir where the pet stands big in a soft spotlight, between a wardrobe standing
/// open on its clothes and a standing mirror, with hats on a shelf.
/// </summary>
public static class DressingRoomBuilder
{
    public const string RootName = "Presvlacenje";

    public static DressingRoomProps Build(Scene scene, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var kit = new ArtKit(scene);
        var res = kit.Resources;
        var root = RoomBuilding.Root(kit, parent, RootName, P.DressingRoomRoot);
        var ambient = RoomBuilding.Ambient(kit, root, Palette.AmbientWarm);

        var s = P.DressingShell;
        RoomShell.Build(kit, root, s.X, 0f, s.Z, s.Y,
            SurfaceTextures.DottedWallpaper(res, "dressing", Palette.WallRose, Color.FromHex("#FBE0E5"), 6f),
            SurfaceTextures.Planks(res, "pale", Palette.WoodPale, Palette.WoodPaleGrain),
            Palette.Cream, RoomShell.Boards(kit, "dressing", Palette.Cream), 1.2f, floorTile: 2f);

        var wardrobe = CabinetKit.Wardrobe(kit, root, "Wardrobe", P.DressingWardrobe, Palette.Cream, Color.FromHex("#F6D5DC"), open: true);
        wardrobe.Transform.LocalScale = new Vector3(0.78f);
        ArtKit.Collide(wardrobe, new Vector3(3.2f, 5.0f, 1.5f), new Vector3(0, 2.5f, 0));
        var mirror = ToyKit.StandingMirror(kit, root, "Mirror", P.DressingMirror);
        mirror.Transform.LocalScale = new Vector3(0.9f);
        var spot = kit.Cylinder(root, "Spotlight", P.DressingSpotlight + new Vector3(0, 0.02f, 0), 1.2f, 0.02f, ArtKit.Clear(Palette.Candle.WithAlpha(0.35f)), segments: 40);
        spot.Transform.LocalScale = new Vector3(1f, 1f, 0.6f);
        DecorKit.RoundRug(kit, root, "Rug", P.DressingSpotlight + new Vector3(0, 0, 0.4f), new Vector2(3.6f, 1.8f), SurfaceTextures.RoundRug(res, "dressing", Palette.Rose, Palette.Cream, Palette.RoseDeep));

        var shelf = kit.Group(root, "HatShelf", P.DressingHatShelf);
        kit.Box(shelf, "Board", Vector3.Zero, new Vector3(1.3f, 0.08f, 0.4f), ArtKit.Satin(Palette.WoodHoney), 0.03f);
        kit.Cone(shelf, "PartyHat", new Vector3(-0.35f, 0.3f, 0), 0.2f, 0.5f, ArtKit.Satin(Palette.Teal));
        kit.Ball(shelf, "Pompom", new Vector3(-0.35f, 0.58f, 0), new Vector3(0.12f), ArtKit.Satin(Palette.Mustard));
        kit.Cylinder(shelf, "Brim", new Vector3(0.3f, 0.06f, 0), 0.3f, 0.04f, ArtKit.Satin(Palette.Navy));
        kit.Cylinder(shelf, "Crown", new Vector3(0.3f, 0.2f, 0), 0.18f, 0.26f, ArtKit.Satin(Palette.Navy));
        kit.Cylinder(shelf, "Band", new Vector3(0.3f, 0.12f, 0), 0.185f, 0.06f, ArtKit.Satin(Palette.Rose));
        DecorKit.Picture(kit, root, "PictureHearts", new Vector3(0.3f, 3.7f, 9f), new Vector2(0.7f, 0.7f), PictureTextures.Hearts(res), Palette.Mustard, -3f);

        return new DressingRoomProps
        {
            Root = root, Ambient = ambient,
            PetSpot = RoomBuilding.Marker(kit, root, "PetSpot", P.CharacterPresvlacenjePos),
            Wardrobe = wardrobe, Mirror = mirror,
        };
    }
}
