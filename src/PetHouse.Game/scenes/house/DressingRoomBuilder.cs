/*
 * Builds the dressing room and the animated wardrobe in it. Build makes the root, hangs the shell,
 * mirror, floor spot, rug and hat shelf under it, and calls Wardrobe for the one piece with moving
 * parts. Wardrobe models a hollow cabinet from boxes, hangs each door on a hinge group, and adds
 * an animation controller whose two states turn those hinges by name. The cabinet and its
 * controller travel back through Build into DressingRoomProps, and whoever holds the props plays
 * ClosedState or OpenState on the controller.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The dressing room: a rosy boudoir where the pet stands whole in a soft spotlight, before a wardrobe whose doors
/// swing open on its clothes for the wardrobe mode, beside a standing mirror, with hats on a shelf.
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

        var (wardrobe, doors) = Wardrobe(kit, root);
        var mirror = ToyKit.StandingMirror(kit, root, "Mirror", P.DressingMirror);
        mirror.Transform.LocalScale = new Vector3(0.9f);
        // The disc is raised 0.02 above the spot's placement to keep it off the floor surface, and
        // the next line squashes its depth to 0.6, turning the circle into an ellipse.
        var spot = kit.Cylinder(root, "Spotlight", P.DressingSpotlight + new Vector3(0, 0.02f, 0), 1.2f, 0.02f, ArtKit.Clear(Palette.Candle.WithAlpha(0.35f)), segments: 40);
        spot.Transform.LocalScale = new Vector3(1f, 1f, 0.6f);
        DecorKit.RoundRug(kit, root, "Rug", P.DressingSpotlight + new Vector3(0, 0, 0.4f), new Vector2(3.6f, 1.8f), SurfaceTextures.RoundRug(res, "dressing", Palette.Rose, Palette.Cream, Palette.RoseDeep));

        var shelf = kit.Group(root, "HatShelf", P.DressingHatShelf);
        // Hat positions are relative to this board, whose top face is at 0.04: the brim, centred
        // at 0.06 and 0.04 thick, rests exactly on it.
        kit.Box(shelf, "Board", Vector3.Zero, new Vector3(1.3f, 0.08f, 0.4f), ArtKit.Satin(Palette.WoodHoney), 0.03f);
        kit.Cone(shelf, "PartyHat", new Vector3(-0.35f, 0.3f, 0), 0.2f, 0.5f, ArtKit.Satin(Palette.Teal));
        kit.Ball(shelf, "Pompom", new Vector3(-0.35f, 0.58f, 0), new Vector3(0.12f), ArtKit.Satin(Palette.Mustard));
        kit.Cylinder(shelf, "Brim", new Vector3(0.3f, 0.06f, 0), 0.3f, 0.04f, ArtKit.Satin(Palette.Navy));
        kit.Cylinder(shelf, "Crown", new Vector3(0.3f, 0.2f, 0), 0.18f, 0.26f, ArtKit.Satin(Palette.Navy));
        // The band's radius is 0.005 more than the crown's, so its surface stands just outside the
        // crown instead of coinciding with it.
        kit.Cylinder(shelf, "Band", new Vector3(0.3f, 0.12f, 0), 0.185f, 0.06f, ArtKit.Satin(Palette.Rose));
        DecorKit.Picture(kit, root, "PictureHearts", new Vector3(0.3f, 3.7f, 9f), new Vector2(0.7f, 0.7f), PictureTextures.Hearts(res), Palette.Mustard, -3f);

        return new DressingRoomProps
        {
            Root = root, Ambient = ambient,
            PetSpot = RoomBuilding.Marker(kit, root, "PetSpot", P.CharacterPresvlacenjePos),
            Wardrobe = wardrobe, Mirror = mirror, WardrobeDoors = doors,
        };
    }

    /// <summary>The wardrobe's state that swings its doors open on the clothes inside.</summary>
    public const string OpenState = "klikGarderoba";

    /// <summary>
    /// Holds both hinges at zero turn, which is the doors' shut pose.
    /// </summary>
    public const string ClosedState = "Zatvoren";

    /// <summary>Seconds the doors take to swing open; they stay open until the state is played again.</summary>
    public const float DoorSwing = 0.8f;

    /// <summary>How far each door turns on its hinge, degrees.</summary>
    public const float DoorOpenAngle = 105f;

    // A tall wardrobe, hollow so its doors open on a rail of clothes, shelves of folded jumpers and shoes.
    private static (SceneObject Root, AnimationController Doors) Wardrobe(ArtKit kit, SceneObject room)
    {
        // Sizes are in the wardrobe's own units, before the group's DressingWardrobeScale applies.
        // The origin is at floor level in the middle of the cabinet, y0 lifts the body 0.2 onto
        // its feet, and the doors are on the −Z side.
        const float w = 3.0f, h = 4.6f, d = 1.4f, wall = 0.12f;
        var root = kit.Group(room, "Wardrobe", P.DressingWardrobe, scale: P.DressingWardrobeScale);
        var body = ArtKit.Satin(Palette.Cream);
        var inside = ArtKit.Matte(Color.FromHex("#B07A8A"));
        var y0 = 0.2f;
        // Subtracting half the wall keeps the panel inside the depth: its centre is at 0.64 and
        // its outer face at 0.7, flush with the sides.
        kit.Box(root, "Back", new Vector3(0, y0 + h / 2f, d / 2f - wall / 2f), new Vector3(w, h, wall), inside, 0.02f);
        foreach (var side in new[] { -1f, 1f })
            kit.Box(root, side < 0 ? "SideLeft" : "SideRight", new Vector3(side * (w - wall) / 2f, y0 + h / 2f, 0), new Vector3(wall, h, d), body, 0.05f);
        kit.Box(root, "Floor", new Vector3(0, y0 + wall / 2f, 0), new Vector3(w, wall, d), body, 0.03f);
        kit.Box(root, "Ceiling", new Vector3(0, y0 + h - wall / 2f, 0), new Vector3(w, wall, d), body, 0.03f);
        kit.Box(root, "Crown", new Vector3(0, y0 + h + 0.12f, -0.05f), new Vector3(w + 0.25f, 0.3f, d + 0.2f), ArtKit.Satin(Color.Lerp(Palette.Cream, Color.White, 0.2f)), 0.1f);
        kit.Box(root, "Divider", new Vector3(0.35f, y0 + h / 2f, 0.05f), new Vector3(0.08f, h - 0.2f, d - 0.2f), body, 0.02f);
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Ball(root, "Foot", new Vector3(side * (w / 2f - 0.3f), 0.12f, -d / 2f + 0.3f), new Vector3(0.3f, 0.26f, 0.3f), ArtKit.Satin(Palette.WoodWalnut));
            kit.Ball(root, "Foot", new Vector3(side * (w / 2f - 0.3f), 0.12f, d / 2f - 0.3f), new Vector3(0.3f, 0.26f, 0.3f), ArtKit.Satin(Palette.WoodWalnut));
        }

        // Left of the divider a rail of hanging clothes; right of it shelves of jumpers and a pair of shoes.
        kit.Capsule(root, "Rail", new Vector3(-0.55f, y0 + h - 0.45f, 0.1f), 0.04f, 1.7f, ArtKit.Glossy(Palette.Brass), new Vector3(0, 0, 90));
        var colors = new[] { Palette.Teal, Palette.Mustard, Palette.Coral, Palette.Lilac };
        for (var i = 0; i < colors.Length; i++)
        {
            // Gives x of −1.2, −0.78, −0.36 and 0.06, which keeps all four hangers left of the
            // divider at 0.35; a fifth colour would land at 0.48, past it.
            var x = -1.2f + i * 0.42f;
            kit.Ring(root, "Hanger", new Vector3(x, y0 + h - 0.55f, 0.1f), 0.08f, 0.02f, ArtKit.Glossy(Palette.Chrome), new Vector3(-90, 0, 0));
            // Odd shirts are 0.5 longer and centred 0.25 lower, so the tops stay level at 0.7
            // below the cabinet's top and only the hems differ.
            kit.Box(root, "Shirt", new Vector3(x, y0 + h - 1.3f - (i % 2) * 0.25f, 0.1f), new Vector3(0.36f, 1.2f + (i % 2) * 0.5f, 0.14f), ArtKit.Matte(colors[i]), 0.1f);
            kit.Box(root, "Sleeves", new Vector3(x, y0 + h - 0.85f, 0.1f), new Vector3(0.56f, 0.2f, 0.12f), ArtKit.Matte(colors[i]), 0.08f);
        }
        for (var k = 0; k < 3; k++)
        {
            // Shelves come at heights 1.1, 2.3 and 3.5; the top one stays empty because jumpers
            // are added only for k below 2.
            var y = y0 + 0.9f + k * 1.2f;
            kit.Box(root, "Shelf", new Vector3(0.92f, y, 0.05f), new Vector3(1.1f, 0.06f, d - 0.2f), body, 0.02f);
            if (k < 2) kit.Box(root, "Jumpers", new Vector3(0.92f, y + 0.22f, 0.05f), new Vector3(0.8f, 0.38f, 0.7f), ArtKit.Matte(k == 0 ? Palette.Rose : Palette.SkyBlue), 0.1f);
        }
        foreach (var side in new[] { -1f, 1f })
            kit.Ball(root, "Shoe", new Vector3(0.92f + side * 0.2f, y0 + 0.26f, -0.1f), new Vector3(0.26f, 0.18f, 0.42f), ArtKit.Glossy(Palette.CoralDeep));

        var doorColor = Color.FromHex("#F6D5DC");
        foreach (var side in new[] { -1f, 1f })
        {
            // Each door hangs from a hinge on its outer edge, so opening it is one turn of its hinge.
            var hinge = kit.Group(root, side < 0 ? "HingeLeft" : "HingeRight", new Vector3(side * (w / 2f - 0.05f), y0 + h / 2f, -d / 2f - 0.03f));
            // The door's centre is offset from its hinge towards the middle of the cabinet, hence
            // the minus sign. With w = 3 the offset is 0.7 and the door 1.38 wide, so it runs from
            // 0.01 to 1.39 from the hinge, leaving a gap of 0.12 between the two shut doors.
            var dx = -side * (w / 4f - 0.05f);
            kit.Box(hinge, side < 0 ? "DoorLeft" : "DoorRight", new Vector3(dx, 0, 0), new Vector3(w / 2f - 0.12f, h - 0.3f, 0.08f), ArtKit.Satin(doorColor), 0.08f);
            kit.Box(hinge, "Inset", new Vector3(dx, 0.3f, -0.05f), new Vector3(w / 2f - 0.6f, h - 1.6f, 0.04f), ArtKit.Satin(Color.Lerp(doorColor, Color.White, 0.18f)), 0.06f);
            // At 1.75 times the offset the knob is 1.225 from the hinge, near the door's free
            // edge. As a child of the hinge it swings with the door.
            kit.Ball(hinge, "Knob", new Vector3(dx * 1.75f, 0, -0.1f), new Vector3(0.18f), ArtKit.Glossy(Palette.Brass));
        }
        // One box on the root covers the cabinet up to its 4.8 top. It does not follow the hinges,
        // so it stays the same whether the doors are open or shut.
        ArtKit.Collide(root, new Vector3(w, h + 0.4f, d), new Vector3(0, h / 2f, 0));

        var setup = new ControllerSetup();
        var shut = Vector3.Zero;
        // The doors reach inwards from opposite sides, so their turns need opposite signs to swing
        // out the same way.
        var left = new Vector3(0, DoorOpenAngle, 0);
        var right = new Vector3(0, -DoorOpenAngle, 0);
        // The clips find the hinges by name, so these strings must match the HingeLeft and
        // HingeRight groups made above; renaming one means renaming both.
        setup.BaseLayer.NewState(ClosedState, new AnimationClip("shut", 0.1f)
            .AnimateRotation("HingeLeft", (0f, shut)).AnimateRotation("HingeRight", (0f, shut)));
        // Each door swings 6 degrees too far and settles back: the left one goes from 0 to 111 at
        // 0.56 s, then to 105 at 0.8 s, and the right one mirrors it. Both start from shut, so
        // playing this state again restarts the swing from closed doors.
        setup.BaseLayer.NewState(OpenState, new AnimationClip("doors open", DoorSwing)
            .AnimateRotation("HingeLeft", (0f, shut), (DoorSwing * 0.7f, left + new Vector3(0, 6, 0)), (DoorSwing, left))
            .AnimateRotation("HingeRight", (0f, shut), (DoorSwing * 0.7f, right - new Vector3(0, 6, 0)), (DoorSwing, right)));
        // The controller goes on the wardrobe's root because both hinges are its direct children.
        var doors = root.AddComponent<AnimationController>();
        doors.Setup = setup;
        return (root, doors);
    }
}
