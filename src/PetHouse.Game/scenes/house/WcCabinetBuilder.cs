/*
 * Builds a small open box with a shelf, fills it with toiletries made of simple shapes, and closes
 * it with a door that is a group of its own. The parts are children of one cabinet group, placed
 * around its centre, with the back at +Z and the door at -Z. The frame and door follow from Size,
 * but the things on the shelves have fixed positions and must be moved by hand if Size changes.
 * Build ends by putting the sliding behaviour on the door and returning it.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.Art;
using PetHouse.Game.House.Props;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The WC's little wall cabinet over the toilet: toothbrushes, a cream pot and a rubber duck on two shelves,
/// behind a mint sliding door that the finger pushes aside and that slides shut again when let go.
/// </summary>
public static class WcCabinetBuilder
{
    public const string Name = "WcCabinet";
    public const string DoorName = "WcCabinetDoor";

    // In the WC's units.
    public static readonly Vector3 Size = new(1.0f, 1.0f, 0.3f);

    /// <summary>
    /// Throws on a null kit. The room becomes the cabinet's parent, so P.WcCabinet is read in the
    /// room's space.
    /// </summary>
    public static vratapomerati Build(ArtKit kit, SceneObject room)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var cabinet = kit.Group(room, Name, P.WcCabinet);
        var frame = ArtKit.Satin(Palette.WoodPale);
        var w = Size.X;
        var h = Size.Y;
        var d = Size.Z;
        // With d = 0.3 the centre lies at z 0.12 and the panel is 0.06 thick, so its rear face
        // ends at 0.15, flush with the sides.
        kit.Box(cabinet, "Back", new Vector3(0f, 0f, d / 2f - 0.03f), new Vector3(w, h, 0.06f), ArtKit.Matte(Palette.WallButter), 0.02f);
        // Top and bottom stick out 0.06 past the frame at each end and 0.03 at front and back.
        kit.Box(cabinet, "Top", new Vector3(0f, h / 2f, 0f), new Vector3(w + 0.12f, 0.08f, d + 0.06f), frame, 0.03f);
        kit.Box(cabinet, "Bottom", new Vector3(0f, -h / 2f, 0f), new Vector3(w + 0.12f, 0.08f, d + 0.06f), frame, 0.03f);
        kit.Box(cabinet, "Left", new Vector3(-w / 2f, 0f, 0f), new Vector3(0.07f, h, d), frame, 0.02f);
        kit.Box(cabinet, "Right", new Vector3(w / 2f, 0f, 0f), new Vector3(0.07f, h, d), frame, 0.02f);
        // The upper face lies at 0.005 (-0.02 + 0.05 / 2); the heights of the things on the upper
        // shelf are chosen against it.
        kit.Box(cabinet, "Shelf", new Vector3(0f, -0.02f, 0f), new Vector3(w - 0.08f, 0.05f, d - 0.04f), frame, 0.01f);

        // What the door hides: a cup of toothbrushes, a cream pot, bottles and a duck.
        kit.Cylinder(cabinet, "Cup", new Vector3(-0.25f, 0.13f, 0.02f), 0.09f, 0.2f, ArtKit.Glossy(Palette.Teal));
        // The two brushes lean opposite ways, 12 and -10 degrees, so they spread apart out of the
        // cup.
        kit.Capsule(cabinet, "BrushPink", new Vector3(-0.28f, 0.3f, 0.02f), 0.02f, 0.28f, ArtKit.Glossy(Palette.Rose), new Vector3(0f, 0f, 12f));
        kit.Capsule(cabinet, "BrushYellow", new Vector3(-0.21f, 0.3f, 0.02f), 0.02f, 0.28f, ArtKit.Glossy(Palette.Mustard), new Vector3(0f, 0f, -10f));
        kit.Cylinder(cabinet, "CreamPot", new Vector3(0.05f, 0.08f, 0.02f), 0.1f, 0.1f, ArtKit.Glossy(Palette.Porcelain));
        // The pot reaches up to 0.13 (0.08 + 0.05) and the lid starts there (0.15 - 0.02), so
        // moving one means moving the other.
        kit.Cylinder(cabinet, "CreamLid", new Vector3(0.05f, 0.15f, 0.02f), 0.105f, 0.04f, ArtKit.Glossy(Palette.Coral));
        kit.Capsule(cabinet, "Bottle", new Vector3(0.3f, 0.17f, 0.02f), 0.07f, 0.3f, ArtKit.Glossy(Palette.Lilac));
        kit.Capsule(cabinet, "BottleLow", new Vector3(-0.22f, -0.3f, 0.02f), 0.08f, 0.3f, ArtKit.Glossy(Palette.SkyBlue));
        kit.Box(cabinet, "Plasters", new Vector3(0.02f, -0.35f, 0.02f), new Vector3(0.22f, 0.2f, 0.08f), ArtKit.Satin(Palette.Coral), 0.02f);
        // The duck's parts are written at twice their final size; the group's 0.5 scale shrinks
        // and its rotation turns them together.
        var duck = kit.Group(cabinet, "LittleDuck", new Vector3(0.28f, -0.37f, 0.02f), new Vector3(0f, 200f, 0f), 0.5f);
        kit.Ball(duck, "Body", Vector3.Zero, new Vector3(0.36f, 0.26f, 0.28f), ArtKit.Glossy(Palette.Mustard));
        kit.Ball(duck, "Head", new Vector3(0.1f, 0.2f, 0f), new Vector3(0.2f, 0.2f, 0.2f), ArtKit.Glossy(Palette.Mustard));
        kit.Cone(duck, "Beak", new Vector3(0.22f, 0.19f, 0f), 0.04f, 0.08f, ArtKit.Glossy(Palette.Coral), new Vector3(0f, 0f, -90f));

        // The door: mint wood on a rail in front of the shelves, with a little porthole and a brass knob.
        var door = kit.Group(cabinet, DoorName, new Vector3(0f, 0f, -d / 2f - 0.05f));
        kit.Box(door, "Leaf", Vector3.Zero, new Vector3(w - 0.04f, h - 0.06f, 0.06f), ArtKit.Satin(Palette.WallMint), 0.04f);
        kit.Box(door, "Inset", new Vector3(0f, -0.18f, -0.035f), new Vector3(w - 0.3f, 0.36f, 0.02f), ArtKit.Satin(Palette.Cream), 0.03f);
        // Ring and disc are turned 90 degrees about X to face the front. No hole is cut: the
        // see-through disc lies on the leaf's front face at z -0.03.
        kit.Ring(door, "PortholeRim", new Vector3(0f, 0.2f, -0.04f), 0.17f, 0.035f, ArtKit.Glossy(Palette.Cream), new Vector3(90f, 0f, 0f));
        kit.Cylinder(door, "Porthole", new Vector3(0f, 0.2f, -0.03f), 0.16f, 0.01f, ArtKit.Clear(Palette.SkyBlue.WithAlpha(0.55f)), new Vector3(90f, 0f, 0f));
        kit.Ball(door, "Knob", new Vector3(w / 2f - 0.14f, -0.18f, -0.07f), new Vector3(0.09f, 0.09f, 0.07f), ArtKit.Glossy(Palette.Brass));
        kit.Ball(door, "Star", new Vector3(-0.22f, -0.18f, -0.05f), new Vector3(0.08f, 0.08f, 0.03f), ArtKit.Glossy(Palette.Coral));
        // The collider takes the full w by h and is 0.2 deep, a little more than the leaf, which
        // is 0.04 narrower and 0.06 lower.
        ArtKit.Collide(door, new Vector3(w, h, 0.2f));
        return door.AddComponent<vratapomerati>();
    }
}
