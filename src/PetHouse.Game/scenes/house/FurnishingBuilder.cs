using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using PetHouse.Game.Customisation;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// Puts the catalogue's item containers on the furniture of the living room, kitchen and bedroom. Each shows
/// its items by swapping the textures of the piece's own materials, so the room's layout stays as built.
/// </summary>
public static class FurnishingBuilder
{
    public static IReadOnlyList<InstantiateItems> Build(Scene scene, HouseRooms rooms)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(rooms);
        var res = new ArtKit(scene).Resources;
        var list = new List<InstantiateItems>();
        var living = rooms.LivingRoom;
        var kitchen = rooms.Kitchen;
        var bed = rooms.BedRoom;

        list.Add(Container(living.Tv, "living-room", "tv", Part(living.Tv, "Body"), FurnitureLooks.Bodies(res, "tv"),
            Part(living.Tv, "Screen"), FurnitureLooks.Pictures(res)));
        // The rug is a unit disc scaled to its size; its tap box covers it and a little above.
        var rugBox = ArrangingBox(living.Carpet, new Vector3(1f, 0.4f, 1f), new Vector3(0, 0.15f, 0));
        list.Add(Container(living.Carpet, "living-room", "carpet", living.Carpet.GetComponent<MeshRenderer>(), FurnitureLooks.Patterns(res, "carpet", 7), box: rugBox));
        var wall = living.Root.Transform.Find("Shell/BackWall")?.Owner;
        if (wall is not null) list.Add(Container(wall, "living-room", "wall", wall.GetComponent<MeshRenderer>(), FurnitureLooks.Patterns(res, "wall", 2)));
        var picture = living.Pictures[^1];
        var pictureBox = ArrangingBox(picture, new Vector3(1.6f, 1.9f, 0.3f));
        list.Add(Container(picture, "living-room", "ukrasi", Part(picture, "Canvas"), FurnitureLooks.Pictures(res, 2), box: pictureBox));

        var cloth = Part(kitchen.Table, "Cloth");
        var tableBox = ArrangingBox(kitchen.Table, new Vector3(3f, 1.2f, 0.3f), new Vector3(0, 0.9f, -1f));
        list.Add(Container(kitchen.Table, "kitchen", "table", cloth, FurnitureLooks.Patterns(res, "table", 5),
            Part(kitchen.Table, "ClothDrape"), FurnitureLooks.Patterns(res, "table", 5), tableBox));
        // Both fridge doors share one material, so a look repaints the doors and the cabinet around them.
        var fridgeLooks = FurnitureLooks.Bodies(res, "fridge1");
        var fridge = Container(kitchen.Fridge, "kitchen", "fridge1", Part(kitchen.Fridge, "Door"), fridgeLooks, Part(kitchen.Fridge, "Body"), fridgeLooks);
        if (Part(kitchen.Fridge, "FreezerDoor") is { } freezer && fridge._material is not null) freezer.Material = fridge._material;
        list.Add(fridge);
        if (kitchen.Root.Transform.Find("Window") is { } window)
        {
            var windowBox = ArrangingBox(window.Owner, new Vector3(2.4f, 1.9f, 0.3f));
            list.Add(Container(window.Owner, "kitchen", "fridge2", Part(window.Owner, "View"), FurnitureLooks.Pictures(res, 4), box: windowBox));
        }

        var headboard = bed.Bed.Transform.Find("Headboard")?.Owner;
        if (headboard is not null)
        {
            var headBox = ArrangingBox(headboard, new Vector3(0.4f, 2.6f, 2.4f));
            // The first bed is the honey wood it was built in; the whole frame shares the headboard's look.
            var bedLooks = FurnitureLooks.Bodies(res, "bedclothes").ToArray();
            bedLooks[0] = SurfaceTextures.Planks(res, "bed-honey", Palette.WoodHoney, Palette.WoodHoneyGrain);
            var frame = Container(headboard, "bed-room", "bedclothes", headboard.GetComponent<MeshRenderer>(), bedLooks, box: headBox);
            foreach (var part in new[] { "Frame", "HeadboardTop", "Footboard" })
                if (Part(bed.Bed, part) is { } r && frame._material is not null) r.Material = frame._material;
            list.Add(frame);
        }
        var quilt = bed.Bed.Transform.Find("Quilt")?.Owner;
        if (quilt is not null)
        {
            var quiltBox = ArrangingBox(quilt, new Vector3(3f, 0.5f, 2.4f));
            list.Add(Container(quilt, "bed-room", "posteljina", quilt.GetComponent<MeshRenderer>(), FurnitureLooks.Patterns(res, "posteljina", 2), box: quiltBox));
        }
        return list;
    }

    // A tap box added for arranging: on only while the mode is on (the piece's tap component switches it).
    private static Component ArrangingBox(SceneObject piece, Vector3 size, Vector3? center = null)
    {
        var box = ArtKit.Collide(piece, size, center);
        box.Enabled = false;
        return box;
    }

    private static MeshRenderer? Part(SceneObject piece, string name) => piece.Transform.Find(name)?.Owner.GetComponent<MeshRenderer>();

    // The scene's own layout is the first item's look, so a first launch (which shows nothing) already matches it.
    private static InstantiateItems Container(SceneObject piece, string room, string category, MeshRenderer? main, IReadOnlyList<Texture> looks,
        MeshRenderer? second = null, IReadOnlyList<Texture>? looks2 = null, Component? box = null)
    {
        var c = piece.AddComponent<InstantiateItems>();
        piece.Tag = InstantiateItems.RoomTag;
        c.JSONLevel0 = room;
        c.JSONLevel1 = category;
        c._setMaterialOnly = true;
        c.NizTexture1 = WithOriginal(main, looks);
        c._material = Own(main, c.NizTexture1[0]);
        if (second is not null && looks2 is not null)
        {
            c._twoMaterials = true;
            c.NizTexture2 = WithOriginal(second, looks2);
            c._material2 = Own(second, c.NizTexture2[0]);
        }
        var tap = piece.AddComponent<ItemContainerTap>();
        tap.container = c;
        if (box is not null) tap.arrangingOnly.Add(box);
        return c;
    }

    // The room as built is the first item's look when the piece was painted with an untinted picture.
    private static List<Texture> WithOriginal(MeshRenderer? renderer, IReadOnlyList<Texture> looks)
    {
        var list = looks.ToList();
        if (renderer?.Material is { Texture: { } original } m && m.Color == Color.White) list[0] = original;
        return list;
    }

    // A look is the whole colour of the piece: its material becomes its own, untinted, with the first look on.
    private static Material? Own(MeshRenderer? renderer, Texture first)
    {
        if (renderer is null) return null;
        var m = renderer.Material.Clone();
        m.Color = Color.White;
        m.Texture = first;
        renderer.Material = m;
        return m;
    }
}
