/*
 * Assembles the kitchen from the shared art kits under one root and returns the pieces other code
 * needs as KitchenProps. Build makes the shell first, then furniture, table, plates, spot markers
 * and the plus sign; CounterTop and JarShelf add scenery that is not returned. Plate makes one
 * plate with its hidden food picture and count badge, and its index selects name, food name, rim
 * colour and spot together. KitchenPlatesBuilder later hands the plates to the food stock and the
 * table and markers to the layout component.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The kitchen: a mint room with a checked floor. The pet stands behind a table laid with three plates, close
/// to the camera so food is dragged a short way; a fridge with magnets on the right, the counter, window and
/// jars on the left, a pendant lamp over the counter.
/// </summary>
public static class KitchenBuilder
{
    public const string RootName = "Kitchen";
    public const string FridgeName = "Fridge";
    /// <summary>
    /// Read by plate index alongside FoodNames, so both arrays need an entry for each of the three
    /// plates, in the same order.
    /// </summary>
    public static readonly string[] PlateNames = ["Hrana1", "Hrana2", "Hrana3"];
    public static readonly string[] FoodNames = ["Food1", "Food2", "Food3"];

    public static KitchenProps Build(Scene scene, SceneObject? parent = null)
    {
        // Only the scene is required; a null parent is passed on to the root.
        ArgumentNullException.ThrowIfNull(scene);
        var kit = new ArtKit(scene);
        var res = kit.Resources;
        // HouseRoomsBuilder shows or hides the kitchen through this one object, so new pieces
        // belong under it.
        var root = RoomBuilding.Root(kit, parent, RootName, P.KitchenRoot);
        var ambient = RoomBuilding.Ambient(kit, root, Palette.AmbientWarm);

        var s = P.KitchenShell;
        // The shell's Y is passed after its Z, not in X, Y, Z order.
        RoomShell.Build(kit, root, s.X, -2f, s.Z, s.Y,
            SurfaceTextures.DottedWallpaper(res, "kitchen", Palette.WallMint, Palette.WallMintDot),
            SurfaceTextures.Tiles(res, "kitchen-floor", Palette.Cream, Color.FromHex("#F3A98F"), 4),
            Palette.Cream, SurfaceTextures.Tiles(res, "kitchen-wall", Palette.Porcelain, Color.FromHex("#DDF2EA"), 4), 2.2f, floorTile: 2.4f);

        var fridge = CabinetKit.Fridge(kit, root, FridgeName, P.KitchenFridge, Color.FromHex("#FFB7A6"));
        // The centre sits at half the height, so the box runs from the fridge's base at 0 up to
        // 4.0.
        ArtKit.Collide(fridge, new Vector3(1.9f, 4.0f, 1.6f), new Vector3(0, 2.0f, 0));
        var counter = CabinetKit.Counter(kit, root, "Counter", P.KitchenCounter, P.KitchenCounterWidth, Palette.WallButter, Palette.WoodHoney);
        CounterTop(kit, counter);
        DecorKit.Window(kit, root, "Window", P.KitchenWindow, new Vector2(2.2f, 1.7f), PictureTextures.DaySky(res), Palette.Cream, Palette.Coral);
        DecorKit.Clock(kit, root, "Clock", P.KitchenClock, 0.5f, Palette.Coral);
        JarShelf(kit, root);
        DecorKit.PendantLamp(kit, root, "PendantLamp", P.KitchenPendant, 1.6f, Palette.Coral);
        SeatingKit.Chair(kit, root, "ChairLeft", P.KitchenChair, Palette.WoodHoney, Palette.Teal, 80f);

        var table = CabinetKit.Table(kit, root, "Table", P.KitchenTable, P.KitchenTableSize, Palette.WoodHoney, SurfaceTextures.Gingham(res, "kitchen", Palette.Coral));
        // Left, right, centre: index 2, "Hrana3", stands in the middle. KitchenPlatesBuilder
        // assigns the stock's first, second and third picture by this same order.
        var spots = new[] { P.PozicijalevoKujna, P.PozicijadesnoKujna, P.PozicijacentarKujna };
        var plates = new List<KitchenPlate>();
        // Plates hang on the room, not the table, so moving the table does not carry them along.
        for (var i = 0; i < 3; i++) plates.Add(Plate(kit, root, i, spots[i]));
        // The markers get the same spots as the plates, but put through RoomToWorld, whereas Plate
        // uses them as offsets within the room. Changing a spot constant moves both.
        var left = RoomBuilding.Marker(kit, root, "PozicijalevoKujna", P.RoomToWorld(P.KitchenRoot, P.PozicijalevoKujna));
        var right = RoomBuilding.Marker(kit, root, "PozicijadesnoKujna", P.RoomToWorld(P.KitchenRoot, P.PozicijadesnoKujna));
        var centre = RoomBuilding.Marker(kit, root, "PozicijacentarKujna", P.RoomToWorld(P.KitchenRoot, P.PozicijacentarKujna));

        // On the table, so it comes along when the table moves for the grown pet.
        var plus = kit.Group(table, "TanjiriPlus", P.KitchenPlatesPlus - P.KitchenTable);
        kit.Cylinder(plus, "Badge", Vector3.Zero, 0.22f, 0.06f, ArtKit.Satin(Palette.Teal), new Vector3(-90, 0, 0));
        // The badge is 0.06 thick, so its face lies at z -0.03; the bars reach -0.06 and stand out
        // from it. Both bars share one depth and cross to form the plus.
        kit.Box(plus, "Across", new Vector3(0, 0, -0.04f), new Vector3(0.24f, 0.07f, 0.04f), ArtKit.Glow(Color.White), 0.02f);
        kit.Box(plus, "Down", new Vector3(0, 0, -0.04f), new Vector3(0.07f, 0.24f, 0.04f), ArtKit.Glow(Color.White), 0.02f);

        return new KitchenProps
        {
            Root = root, Ambient = ambient,
            PetSpot = RoomBuilding.Marker(kit, root, "PetSpot", P.CharacterKitchenPostion),
            Table = table, Fridge = fridge, Plates = plates,
            PozicijalevoKujna = left, PozicijadesnoKujna = right, PozicijacentarKujna = centre, TanjiriPlus = plus,
        };
    }

    private static KitchenPlate Plate(ArtKit kit, SceneObject room, int index, Vector3 spot)
    {
        var plate = kit.Group(room, PlateNames[index], spot);
        // Only the dish is scaled, not the food, badge or collider. Its widest radius, 0.66,
        // becomes 0.528, about 1.06 across, which fits the 1.1 collider on the plate.
        var dish = kit.Group(plate, "DishModel", Vector3.Zero, scale: 0.8f);
        var rims = new[] { Palette.Coral, Palette.Teal, Palette.Mustard };
        // The profile lists radius and height, from the centre of the underside out to the lip at
        // 0.66 and back over the top to the centre, 0.06 up.
        kit.Lathe(dish, "Dish", Vector3.Zero, "plate", [new(0f, 0f), new(0.34f, 0f), new(0.4f, 0.05f), new(0.62f, 0.1f), new(0.66f, 0.13f), new(0.6f, 0.12f), new(0.3f, 0.06f), new(0f, 0.06f)], ArtKit.Glossy(Palette.Porcelain));
        kit.Ring(dish, "Rim", new Vector3(0, 0.12f, 0), 0.62f, 0.03f, ArtKit.Satin(rims[index]));
        ArtKit.Collide(plate, new Vector3(1.1f, 0.3f, 1.1f), new Vector3(0, 0.1f, 0));

        // The food picture stands upright on the plate, facing the camera, and is dragged by its own collider.
        var food = kit.Panel(plate, FoodNames[index], new Vector3(0, 0.45f, 0), new Vector2(0.75f, 0.75f),
            new Material(Color.White) { Surface = SurfaceMode.Cutout, DoubleSided = true, Gloss = 0.05f }, new Vector3(-10, 0, 0));
        food.Owner.Tag = KitchenPlate.FoodTag;
        // Disables the renderer only, which marks the plate as empty. The food object itself stays
        // active, with its tag and collider.
        food.Enabled = false;
        // Slightly larger than the 0.75 picture, and 0.3 deep because the picture itself is flat.
        ArtKit.Collide(food.Owner, new Vector3(0.8f, 0.8f, 0.3f));

        var badge = kit.Group(plate, "CountBadge", new Vector3(0.42f, 0.22f, -0.4f));
        kit.Cylinder(badge, "Disc", Vector3.Zero, 0.12f, 0.04f, ArtKit.Satin(rims[index]), new Vector3(-90, 0, 0));
        // The disc is 0.04 thick, so -0.03 puts the text 0.01 in front of its face. "0" matches
        // the hidden food.
        var count = kit.Label(badge, "Count", new Vector3(0, 0, -0.03f), "0", 0.16f, Color.White, 2);
        return new KitchenPlate { Plate = plate, Food = food.Owner, FoodRenderer = food, Count = count };
    }

    private static void CounterTop(ArtKit kit, SceneObject counter)
    {
        // Height of the worktop above the counter's origin, from which everything here is placed.
        // It is a fixed number, so a change to the counter's height must be repeated here. Round
        // things are raised by half their height to rest on it: the apple is 0.28 high and sits at
        // top + 0.14.
        const float top = 1.91f;
        kit.Box(counter, "SinkBasin", new Vector3(0.4f, top - 0.02f, -0.05f), new Vector3(1.0f, 0.06f, 0.7f), ArtKit.Glossy(Palette.Chrome), 0.05f);
        kit.Cylinder(counter, "Tap", new Vector3(0.4f, top + 0.25f, 0.4f), 0.05f, 0.5f, ArtKit.Glossy(Palette.Chrome), segments: 10);
        kit.Capsule(counter, "TapArm", new Vector3(0.4f, top + 0.5f, 0.25f), 0.05f, 0.4f, ArtKit.Glossy(Palette.Chrome), new Vector3(90, 0, 0));
        kit.Lathe(counter, "Kettle", new Vector3(-0.9f, top, 0f), "kettle", [new(0f, 0f), new(0.32f, 0f), new(0.38f, 0.25f), new(0.3f, 0.55f), new(0.12f, 0.65f), new(0f, 0.66f)], ArtKit.Glossy(Palette.Coral));
        kit.Ball(counter, "KettleKnob", new Vector3(-0.9f, top + 0.7f, 0f), new Vector3(0.12f), ArtKit.Satin(Palette.Ink));
        kit.Capsule(counter, "KettleSpout", new Vector3(-0.55f, top + 0.35f, 0f), 0.05f, 0.35f, ArtKit.Glossy(Palette.Coral), new Vector3(0, 0, -50));
        kit.Ball(counter, "Apple", new Vector3(1.25f, top + 0.14f, -0.2f), new Vector3(0.28f), ArtKit.Glossy(Palette.CoralDeep));
        kit.Ball(counter, "Pear", new Vector3(1.05f, top + 0.16f, -0.05f), new Vector3(0.24f, 0.32f, 0.24f), ArtKit.Glossy(Palette.Leaf));
    }

    private static void JarShelf(ArtKit kit, SceneObject room)
    {
        var shelf = kit.Group(room, "JarShelf", P.KitchenShelf);
        kit.Box(shelf, "Board", Vector3.Zero, new Vector3(2.4f, 0.1f, 0.5f), ArtKit.Satin(Palette.WoodHoney), 0.03f);
        var lids = new[] { Palette.Coral, Palette.Teal, Palette.Mustard, Palette.Lilac };
        for (var i = 0; i < lids.Length; i++)
        {
            // Gives -0.85, -0.29, 0.27 and 0.83. Lids are 0.44 wide, so 0.12 stays free between
            // neighbours, and the row fits the 2.4 board.
            var x = -0.85f + i * 0.56f;
            // Heights alternate between 0.5 and 0.65.
            var h = 0.5f + (i % 2) * 0.15f;
            // Cylinders are placed by their centre: the board's top is at 0.05, so half the height
            // is added to stand the jar on it.
            kit.Cylinder(shelf, "Jar", new Vector3(x, 0.05f + h / 2f, 0), 0.2f, h, ArtKit.Clear(Color.FromHex("#E8F6FF").WithAlpha(0.55f)), segments: 16);
            // Narrower than the jar and filling it from 0.025h to 0.575h above the board, so the
            // beans stay inside the glass.
            kit.Cylinder(shelf, "Beans", new Vector3(x, 0.05f + h * 0.3f, 0), 0.17f, h * 0.55f, ArtKit.Satin(Color.Lerp(lids[i], Palette.Cream, 0.4f)), segments: 16);
            kit.Cylinder(shelf, "Lid", new Vector3(x, 0.1f + h, 0), 0.22f, 0.1f, ArtKit.Satin(lids[i]), segments: 16);
        }
    }
}
