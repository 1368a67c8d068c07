/*
 * Assembles seats from rounded boxes, cylinders, capsules and cones hung on a group that the kit
 * makes under the caller's parent. Each builder fixes its main measures first and derives the
 * parts' centres from them, counting up from the floor at y = 0, with the back at +Z. Parts
 * overlap slightly on purpose of fit, so a changed height or depth has to be followed through the
 * parts that touch it. A null kit is refused before anything joins the scene. Only the sofa uses a
 * painted texture, taken from SurfaceTextures; the builders add no colliders themselves.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art;

/// <summary>
/// Soft, chunky seats. Each piece stands on its object's origin (floor level, centre of its footprint) and faces
/// −Z, towards the viewer; sizes suit a pet about 2.1 units tall.
/// </summary>
public static class SeatingKit
{
    /// <summary>
    /// Measured from the floor in the units of the pieces. The builders work from their own local
    /// numbers, so changing this moves no cushion; the stool's top, for one, ends at 0.9 + 0.07 =
    /// 0.97.
    /// </summary>
    public const float SeatHeight = 0.95f;

    /// <summary>A plump sofa <paramref name="width"/> wide with cushions and two throw pillows.</summary>
    public static SceneObject Sofa(ArtKit kit, SceneObject parent, string name, Vector3 position, float width, Color fabric, Color pillow)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        // Woven in white so that one texture serves the shade, fabric and pillow colours, which
        // the material lays over it. The piece's name is part of the cache key, so sofas of the
        // same name share the cloth.
        var cloth = SurfaceTextures.Fabric(kit.Resources, name + "-cloth", Color.White);
        Material Soft(Color c) => ArtKit.Matte(c, cloth, new Vector2(2, 2));
        var shade = Color.Lerp(fabric, Palette.Ink, 0.12f);
        const float depth = 1.6f, feet = 0.14f, arm = 0.5f;

        kit.Box(root, "Base", new Vector3(0, feet + 0.3f, 0), new Vector3(width, 0.6f, depth), Soft(shade), 0.12f);
        kit.Box(root, "Back", new Vector3(0, feet + 1.15f, depth / 2f - 0.28f), new Vector3(width - 0.1f, 1.35f, 0.55f), Soft(fabric), 0.25f);
        // A width of exactly 3.4 still gets two seats. The seats share what the two 0.5 arms
        // leave, so width must be well above 1.0 or the cushions come out with no width.
        var seats = width > 3.4f ? 3 : 2;
        var inner = width - arm * 2f;
        for (var i = 0; i < seats; i++)
        {
            var w = inner / seats;
            // Centres the row on the origin. With width 4, inner is 3 and w is 1, which gives x =
            // −1, 0 and 1, and cushions 0.95 wide with gaps of 0.05.
            var x = -inner / 2f + w * (i + 0.5f);
            // The underside is at feet + 0.59, just below the base's top at feet + 0.6, so no slit
            // shows between them.
            kit.Box(root, $"Cushion{i + 1}", new Vector3(x, feet + 0.78f, -0.12f), new Vector3(w - 0.05f, 0.38f, depth - 0.45f), Soft(fabric), 0.16f);
            kit.Box(root, $"BackCushion{i + 1}", new Vector3(x, feet + 1.3f, 0.3f), new Vector3(w - 0.08f, 0.85f, 0.35f), Soft(Color.Lerp(fabric, Color.White, 0.08f)), 0.17f, new Vector3(-8, 0, 0));
        }
        foreach (var side in new[] { -1f, 1f })
        {
            // Half an arm in from the edge keeps the outer face flush with the full width.
            kit.Box(root, side < 0 ? "ArmLeft" : "ArmRight", new Vector3(side * (width / 2f - arm / 2f), feet + 0.68f, 0), new Vector3(arm, 1.05f, depth), Soft(fabric), 0.22f);
            foreach (var z in new[] { -depth / 2f + 0.2f, depth / 2f - 0.2f })
            {
                // Centred at half its own height, a foot fills the space from the floor to the
                // base's underside at feet.
                kit.Cylinder(root, "Foot", new Vector3(side * (width / 2f - 0.25f), feet / 2f, z), 0.08f, feet, ArtKit.Satin(Palette.WoodWalnut), segments: 12);
            }
        }
        kit.Box(root, "PillowLeft", new Vector3(-inner / 2f + 0.45f, feet + 1.3f, -0.05f), new Vector3(0.75f, 0.7f, 0.25f), Soft(pillow), 0.15f, new Vector3(-12, 0, 14));
        // Mixed 35% towards cream so that the two pillows differ although the caller gives one
        // colour.
        kit.Box(root, "PillowRight", new Vector3(inner / 2f - 0.45f, feet + 1.3f, -0.05f), new Vector3(0.75f, 0.7f, 0.25f), Soft(Color.Lerp(pillow, Palette.Cream, 0.35f)), 0.15f, new Vector3(-12, 0, -12));
        return root;
    }

    /// <summary>A single deep armchair.</summary>
    public static SceneObject Armchair(ArtKit kit, SceneObject parent, string name, Vector3 position, Color fabric)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        var shade = Color.Lerp(fabric, Palette.Ink, 0.12f);
        const float width = 2.0f, depth = 1.5f, feet = 0.16f;
        kit.Box(root, "Base", new Vector3(0, feet + 0.3f, 0), new Vector3(width, 0.6f, depth), ArtKit.Matte(shade), 0.14f);
        kit.Box(root, "Cushion", new Vector3(0, feet + 0.76f, -0.1f), new Vector3(width - 0.9f, 0.36f, depth - 0.4f), ArtKit.Matte(fabric), 0.15f);
        kit.Box(root, "Back", new Vector3(0, feet + 1.2f, depth / 2f - 0.25f), new Vector3(width - 0.1f, 1.4f, 0.5f), ArtKit.Matte(fabric), 0.28f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Turned 90° about X, the capsule lies along the depth as a round armrest. The block
            // below it ends at feet + 0.85, the capsule's centre line, so the two join without a
            // gap.
            kit.Capsule(root, side < 0 ? "ArmLeft" : "ArmRight", new Vector3(side * (width / 2f - 0.24f), feet + 0.85f, 0), 0.26f, depth, ArtKit.Matte(fabric), new Vector3(90, 0, 0));
            kit.Box(root, "ArmBlock", new Vector3(side * (width / 2f - 0.24f), feet + 0.45f, 0), new Vector3(0.44f, 0.8f, depth - 0.06f), ArtKit.Matte(fabric), 0.18f);
            foreach (var z in new[] { -depth / 2f + 0.2f, depth / 2f - 0.2f })
            {
                // Turned over, the cones taper towards the floor.
                kit.Cone(root, "Foot", new Vector3(side * (width / 2f - 0.22f), feet / 2f, z), 0.1f, feet, ArtKit.Satin(Palette.WoodWalnut), new Vector3(180, 0, 0));
            }
        }
        return root;
    }

    /// <summary>A wooden kitchen chair with a seat pad and a slatted back.</summary>
    public static SceneObject Chair(ArtKit kit, SceneObject parent, string name, Vector3 position, Color wood, Color pad, float yaw = 0f)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, new Vector3(0, yaw, 0));
        const float seat = 1.0f, w = 1.0f, d = 0.95f;
        var woodMat = ArtKit.Satin(wood);
        // The constant seat is the middle of the board, not its top: the board spans 0.94 to 1.06,
        // and legs of length seat end hidden inside it.
        kit.Box(root, "Seat", new Vector3(0, seat, 0), new Vector3(w, 0.12f, d), woodMat, 0.05f);
        kit.Box(root, "Pad", new Vector3(0, seat + 0.11f, -0.02f), new Vector3(w - 0.12f, 0.12f, d - 0.14f), ArtKit.Matte(pad), 0.06f);
        foreach (var x in new[] { -w / 2f + 0.08f, w / 2f - 0.08f })
        {
            foreach (var z in new[] { -d / 2f + 0.08f, d / 2f - 0.08f })
            {
                kit.Cylinder(root, "Leg", new Vector3(x, seat / 2f, z), 0.06f, seat, woodMat, segments: 12);
            }
            // Outside the loop over z, so there is one post a side, standing above the back leg at
            // the same x and z.
            kit.Capsule(root, "Post", new Vector3(x, seat + 0.55f, d / 2f - 0.08f), 0.06f, 1.15f, woodMat);
        }
        kit.Box(root, "TopRail", new Vector3(0, seat + 1.05f, d / 2f - 0.08f), new Vector3(w, 0.24f, 0.1f), woodMat, 0.05f);
        for (var i = -1; i <= 1; i++)
        {
            // Slats end at seat + 0.95, which is 0.02 inside the top rail's lower edge at seat +
            // 0.93.
            kit.Box(root, "Slat", new Vector3(i * 0.24f, seat + 0.55f, d / 2f - 0.08f), new Vector3(0.09f, 0.8f, 0.06f), woodMat, 0.02f);
        }
        return root;
    }

    /// <summary>A round three-legged stool.</summary>
    public static SceneObject Stool(ArtKit kit, SceneObject parent, string name, Vector3 position, Color wood, Color top)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        kit.Cylinder(root, "Top", new Vector3(0, 0.9f, 0), 0.45f, 0.14f, ArtKit.Satin(top));
        for (var i = 0; i < 3; i++)
        {
            var a = MathF.Tau * i / 3f;
            // The 8° of tilt is shared between X and Z by the leg's angle, so each leg leans along
            // its own radius: the first gets (0, 0, −8), the second about (6.9, 0, 4). The upper
            // ends finish inside the seat, which hides them.
            kit.Cylinder(root, "Leg", new Vector3(MathF.Cos(a) * 0.3f, 0.42f, MathF.Sin(a) * 0.3f), 0.05f, 0.9f, ArtKit.Satin(wood),
                new Vector3(MathF.Sin(a) * 8f, 0, -MathF.Cos(a) * 8f), 10);
        }
        return root;
    }
}
