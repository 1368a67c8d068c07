/*
 * Assembles furniture from an ArtKit's boxes, balls, tubes and panels. Each public method makes a
 * root with kit.Group, places the pieces relative to it and returns it; the wardrobe adds a hinge
 * object per door between root and door, and calls Clothes when it is open. Bodies are solid
 * boxes, so doors, drawers and clothes are laid on or before the −Z face instead of being cut in.
 * Nothing is kept between calls, and no method here adds a collider itself, so callers add one
 * where taps matter.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art;

/// <summary>
/// Boxy furniture: fridge, counters, wardrobe, bookcase, low cabinets, tables and the bed. Each stands on its
/// object's origin (floor level, centre of its footprint) and faces −Z, towards the viewer.
/// </summary>
public static class CabinetKit
{
    /// <summary>A round-shouldered fridge with two doors, handles and a few magnets.</summary>
    public static SceneObject Fridge(ArtKit kit, SceneObject parent, string name, Vector3 position, Color body)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        const float w = 1.8f, h = 4.0f, d = 1.5f;
        kit.Box(root, "Body", new Vector3(0, h / 2f, 0), new Vector3(w, h, d), ArtKit.Glossy(body), 0.28f);
        var door = ArtKit.Glossy(Color.Lerp(body, Color.White, 0.25f));
        // Covers 2.855 to 3.905, and the door below ends at 2.775, which leaves a 0.08 strip of
        // body as the seam. Both doors are centred on the body's front face, so half their
        // thickness stands out.
        kit.Box(root, "FreezerDoor", new Vector3(0, h - 0.62f, -d / 2f), new Vector3(w - 0.16f, 1.05f, 0.1f), door, 0.06f);
        kit.Box(root, "Door", new Vector3(0, 1.5f, -d / 2f), new Vector3(w - 0.16f, 2.55f, 0.1f), door, 0.06f);
        var chrome = ArtKit.Glossy(Palette.Chrome);
        // The handle's centre is 0.1 before the body and the door's front 0.05, so with a radius
        // of 0.05 the tube just touches the door.
        kit.Capsule(root, "HandleTop", new Vector3(w / 2f - 0.28f, h - 0.65f, -d / 2f - 0.1f), 0.05f, 0.6f, chrome);
        kit.Capsule(root, "Handle", new Vector3(w / 2f - 0.28f, 2.2f, -d / 2f - 0.1f), 0.05f, 0.9f, chrome);
        var magnets = new[] { Palette.Coral, Palette.Teal, Palette.Mustard, Palette.Lilac };
        for (var i = 0; i < magnets.Length; i++)
        {
            // x runs -0.5, -0.22, 0.06, 0.34 while the height alternates between 2.1 and 2.45. A
            // fifth magnet would land at 0.62, right on the door handle.
            kit.Ball(root, "Magnet", new Vector3(-0.5f + i * 0.28f, 2.1f + (i % 2) * 0.35f, -d / 2f - 0.06f), new Vector3(0.18f, 0.18f, 0.08f), ArtKit.Satin(magnets[i]));
        }
        // Lies 0.01 before the door's front; in the same plane the two surfaces would flicker
        // through each other.
        kit.Panel(root, "Note", new Vector3(-0.2f, 1.55f, -d / 2f - 0.06f), new Vector2(0.55f, 0.45f), ArtKit.Matte(Palette.WallButter), new Vector3(0, 0, 6));
        return root;
    }

    /// <summary>A run of base cabinets with a worktop, knobs and a kick plate.</summary>
    public static SceneObject Counter(ArtKit kit, SceneObject parent, string name, Vector3 position, float width, Color front, Color top)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        const float h = 1.75f, d = 1.2f;
        kit.Box(root, "Cabinets", new Vector3(0, h / 2f, 0), new Vector3(width, h, d), ArtKit.Satin(Color.Lerp(front, Palette.Ink, 0.1f)), 0.05f);
        // Picks the count that brings each door nearest to 1.1 wide: a width of 3 gives 2.73, so
        // three doors of 1.0. The minimum of one keeps a very narrow counter from dividing by zero
        // below.
        var doors = Math.Max(1, (int)MathF.Round(width / 1.1f));
        var dw = width / doors;
        for (var i = 0; i < doors; i++)
        {
            var x = -width / 2f + dw * (i + 0.5f);
            // Each door is 0.1 narrower than its share, so gaps show between them, and it spans
            // 0.25 to 1.6, which leaves the darker cabinet visible as a plinth.
            kit.Box(root, "Door", new Vector3(x, h / 2f + 0.05f, -d / 2f - 0.02f), new Vector3(dw - 0.1f, h - 0.4f, 0.08f), ArtKit.Satin(front), 0.06f);
            // Even doors have the knob near their right edge and odd ones near their left, so
            // doors 0 and 1 open as a pair; with an odd count the last door stands alone.
            kit.Ball(root, "Knob", new Vector3(x + (i % 2 == 0 ? dw / 2f - 0.2f : -dw / 2f + 0.2f), h - 0.45f, -d / 2f - 0.1f), new Vector3(0.14f), ArtKit.Glossy(Palette.Brass));
        }
        // The surface is at 1.91 (1.75 + 0.16), the height for things set on the counter. The
        // shift of -0.05 puts the whole overhang in front and keeps the back flush with the
        // cabinets.
        kit.Box(root, "Top", new Vector3(0, h + 0.08f, -0.05f), new Vector3(width + 0.12f, 0.16f, d + 0.1f), ArtKit.Satin(top), 0.05f);
        return root;
    }

    /// <summary>
    /// A tall two-door wardrobe with a crown and round feet. With <paramref name="open"/> its left door stands
    /// wide, showing clothes on a rail.
    /// </summary>
    public static SceneObject Wardrobe(ArtKit kit, SceneObject parent, string name, Vector3 position, Color body, Color doors, bool open = false)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        const float w = 3.0f, h = 4.6f, d = 1.4f;
        // Raised by 0.2 to leave room for the feet, so it spans 0.2 to 4.8; the doors use the same
        // middle height.
        kit.Box(root, "Body", new Vector3(0, h / 2f + 0.2f, 0), new Vector3(w, h, d), ArtKit.Satin(body), 0.12f);
        kit.Box(root, "Crown", new Vector3(0, h + 0.3f, -0.05f), new Vector3(w + 0.25f, 0.3f, d + 0.2f), ArtKit.Satin(Color.Lerp(body, Color.White, 0.2f)), 0.1f);
        if (open) Clothes(kit, root, w, h, d);
        // side is the sign of x: -1 builds the left door and its two feet, 1 the mirrored right
        // ones. Only the left hinge is ever turned.
        foreach (var side in new[] { -1f, 1f })
        {
            // Each door hangs from a hinge on its outer edge, so opening it is one turn of its hinge.
            var hinge = kit.Group(root, side < 0 ? "HingeLeft" : "HingeRight", new Vector3(side * (w / 2f - 0.05f), h / 2f + 0.2f, -d / 2f - 0.03f),
                open && side < 0 ? new Vector3(0, 105, 0) : null);
            // Points from the hinge towards the wardrobe's middle: 0.7 for the left door and -0.7
            // for the right. Closed, each door covers 0.07 to 1.43 from the centre line, so the
            // two don't touch.
            var dx = -side * (w / 4f - 0.05f);
            kit.Box(hinge, side < 0 ? "DoorLeft" : "DoorRight", new Vector3(dx, 0, 0), new Vector3(w / 2f - 0.14f, h - 0.3f, 0.08f), ArtKit.Satin(doors), 0.08f);
            kit.Box(hinge, "Inset", new Vector3(dx, 0.3f, -0.05f), new Vector3(w / 2f - 0.6f, h - 1.6f, 0.04f), ArtKit.Satin(Color.Lerp(doors, Color.White, 0.18f)), 0.06f);
            // 1.7 times the way to the door's middle is 1.19 from the hinge, close to the free
            // edge at 1.38. As a child of the hinge it swings with the door.
            kit.Ball(hinge, "Knob", new Vector3(dx * 1.7f, 0, -0.1f), new Vector3(0.18f), ArtKit.Glossy(Palette.Brass));
            // The feet hang from the root and not the hinge, so an open door doesn't carry them
            // along.
            kit.Ball(root, "Foot", new Vector3(side * (w / 2f - 0.3f), 0.12f, -d / 2f + 0.3f), new Vector3(0.3f, 0.26f, 0.3f), ArtKit.Satin(Palette.WoodWalnut));
            kit.Ball(root, "Foot", new Vector3(side * (w / 2f - 0.3f), 0.12f, d / 2f - 0.3f), new Vector3(0.3f, 0.26f, 0.3f), ArtKit.Satin(Palette.WoodWalnut));
        }
        return root;
    }

    /// <summary>
    /// Takes the wardrobe's own w, h and d, and must get the same values the body was built with,
    /// since the positions are measured from its front face and top.
    /// </summary>
    private static void Clothes(ArtKit kit, SceneObject root, float w, float h, float d)
    {
        // The body is solid, so the open side is a dark panel on its front with the clothes hung just before it.
        var front = -d / 2f;
        // This panel takes up the space of the closed left door, so it belongs only with an open
        // one.
        kit.Box(root, "Inside", new Vector3(-w / 4f, h / 2f + 0.2f, front - 0.02f), new Vector3(w / 2f - 0.12f, h - 0.3f, 0.04f), ArtKit.Matte(Color.FromHex("#8A5A6A")), 0.02f);
        kit.Capsule(root, "Rail", new Vector3(-w / 4f, h - 0.3f, front - 0.2f), 0.04f, w / 2f - 0.2f, ArtKit.Glossy(Palette.Brass), new Vector3(0, 0, 90));
        var colors = new[] { Palette.Teal, Palette.Mustard, Palette.Coral };
        for (var i = 0; i < colors.Length; i++)
        {
            // Bunched towards the middle, where the open side shows past the other door.
            var x = -0.85f + i * 0.36f;
            // The ring's top at 4.28 just overlaps the rail's underside at 4.26, so it looks
            // hooked on.
            kit.Ring(root, "Hanger", new Vector3(x, h - 0.42f, front - 0.22f), 0.08f, 0.02f, ArtKit.Glossy(Palette.Chrome), new Vector3(-90, 0, 0));
            // The middle shirt is 0.4 longer and its centre 0.2 lower, half of that, so the
            // shirts' tops all stay level at 4.05 and just the hems differ.
            kit.Box(root, "Shirt", new Vector3(x, h - 1.15f - (i % 2) * 0.2f, front - 0.22f), new Vector3(0.32f, 1.2f + (i % 2) * 0.4f, 0.14f), ArtKit.Matte(colors[i]), 0.1f);
            // The tilts are -4, 0 and 4 degrees, so the shirts don't look stamped from one mould.
            kit.Box(root, "Sleeves", new Vector3(x, h - 0.75f, front - 0.23f), new Vector3(0.5f, 0.2f, 0.12f), ArtKit.Matte(colors[i]), 0.08f, new Vector3(0, 0, (i - 1) * 4f));
        }
    }

    /// <summary>An open bookcase with rows of colourful books and a little plant.</summary>
    public static SceneObject Bookcase(ArtKit kit, SceneObject parent, string name, Vector3 position, Color wood)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        const float w = 2.2f, h = 4.2f, d = 0.8f;
        var woodMat = ArtKit.Satin(wood);
        kit.Box(root, "Back", new Vector3(0, h / 2f, d / 2f - 0.05f), new Vector3(w, h, 0.1f), ArtKit.Satin(Color.Lerp(wood, Palette.Ink, 0.2f)), 0.02f);
        kit.Box(root, "SideLeft", new Vector3(-w / 2f + 0.06f, h / 2f, 0), new Vector3(0.12f, h, d), woodMat, 0.03f);
        kit.Box(root, "SideRight", new Vector3(w / 2f - 0.06f, h / 2f, 0), new Vector3(0.12f, h, d), woodMat, 0.03f);
        var colors = new[] { Palette.Coral, Palette.Teal, Palette.Mustard, Palette.Lilac, Palette.SkyBlue, Palette.Rose, Palette.Leaf };
        // The seed comes from the object's name, so renaming a bookcase can rearrange its books.
        // Each book draws width, height and colour in that order; an extra draw would change the
        // books after it.
        var rng = new Random(SurfaceTextures.StableSeed(name));
        for (var s = 0; s < 4; s++)
        {
            var y = 0.1f + s * 1.05f;
            kit.Box(root, "Shelf", new Vector3(0, y, 0), new Vector3(w - 0.1f, 0.1f, d), woodMat, 0.02f);
            // The fourth shelf, at 0.1 + 3 * 1.05 = 3.25, gets no books: the plant below is placed
            // at that height.
            if (s == 3) continue;
            var x = -w / 2f + 0.22f;
            // A book may start up to 0.75 and is at most 0.22 wide, so before any tilt it ends by
            // 0.97, short of the side's inner face at 0.98.
            while (x < w / 2f - 0.35f)
            {
                var bw = 0.12f + (float)rng.NextDouble() * 0.1f;
                // At most 0.85, which fits the 0.95 between one shelf's top and the next one's
                // underside. Change this range together with the 1.05 spacing.
                var bh = 0.55f + (float)rng.NextDouble() * 0.3f;
                // Books that start past 0.4 lean, as if the row's end had slumped.
                var tilt = x > w / 2f - 0.7f ? -14f : 0f;
                kit.Box(root, "Book", new Vector3(x + bw / 2f, y + 0.05f + bh / 2f, 0.02f), new Vector3(bw, bh, d * 0.75f), ArtKit.Satin(colors[rng.Next(colors.Length)]), 0.02f, new Vector3(0, 0, tilt));
                x += bw + 0.02f;
            }
        }
        kit.Box(root, "Top", new Vector3(0, h, 0), new Vector3(w + 0.1f, 0.12f, d + 0.08f), woodMat, 0.03f);
        DecorKit.Plant(kit, root, "ShelfPlant", new Vector3(0.4f, 3.25f, 0), Palette.Terracotta, 0.45f);
        return root;
    }

    /// <summary>A low cabinet (television stand, nightstand, dresser) with drawers and round feet.</summary>
    public static SceneObject LowCabinet(ArtKit kit, SceneObject parent, string name, Vector3 position, Vector3 size, Color body, Color drawers)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        const float feet = 0.18f;
        // size is the body alone. The feet come on top of it, so the upper surface is at size.Y +
        // 0.18, which matters for a thing set on it.
        kit.Box(root, "Body", new Vector3(0, feet + size.Y / 2f, 0), size, ArtKit.Satin(body), 0.08f);
        // The limits are exclusive: a height of exactly 1.2 still gives one row, and a width of
        // exactly 2.2 one column.
        var rows = size.Y > 1.2f ? 2 : 1;
        var cols = size.X > 2.2f ? 2 : 1;
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < cols; c++)
            {
                var dw = size.X / cols;
                var dh = size.Y / rows;
                // The middle of a grid cell, on the front face. A size of (3, 1.4, 1) gives 2 by 2
                // cells of 1.5 by 0.7, with centres at x -0.75 and 0.75, y 0.53 and 1.23.
                var p = new Vector3(-size.X / 2f + dw * (c + 0.5f), feet + dh * (r + 0.5f), -size.Z / 2f - 0.02f);
                kit.Box(root, "Drawer", p, new Vector3(dw - 0.14f, dh - 0.14f, 0.06f), ArtKit.Satin(drawers), 0.05f);
                kit.Ball(root, "Knob", p + new Vector3(0, 0, -0.07f), new Vector3(0.14f), ArtKit.Glossy(Palette.Brass));
            }
        }
        // The feet are set in by 0.2, so width and depth must exceed 0.4 for them to stay on their
        // own sides.
        foreach (var x in new[] { -size.X / 2f + 0.2f, size.X / 2f - 0.2f })
        {
            kit.Cylinder(root, "Foot", new Vector3(x, feet / 2f, -size.Z / 2f + 0.2f), 0.08f, feet, ArtKit.Satin(Palette.WoodWalnut), segments: 12);
            kit.Cylinder(root, "Foot", new Vector3(x, feet / 2f, size.Z / 2f - 0.2f), 0.08f, feet, ArtKit.Satin(Palette.WoodWalnut), segments: 12);
        }
        return root;
    }

    /// <summary>A table with a rounded top and four tapered legs; a null cloth leaves the wood bare.</summary>
    public static SceneObject Table(ArtKit kit, SceneObject parent, string name, Vector3 position, Vector3 size, Color wood, Texture? cloth = null)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        var woodMat = ArtKit.Satin(wood);
        // Here size.Y is the full height, legs included: the wood's upper face is exactly at
        // size.Y.
        kit.Box(root, "Top", new Vector3(0, size.Y - 0.08f, 0), new Vector3(size.X, 0.16f, size.Z), woodMat, 0.06f);
        if (cloth is not null)
        {
            // Its top is 0.01 above the wood, so the cloth shows over it, and it is a little
            // smaller, so a wooden border stays visible.
            kit.Box(root, "Cloth", new Vector3(0, size.Y - 0.05f, 0), new Vector3(size.X * 0.9f, 0.12f, size.Z * 0.96f), ArtKit.Matte(Color.White, cloth, new Vector2(2, 1)), 0.04f);
            // Just the viewer's side gets a drape. It hangs from 0.1 to 0.7 below the top, so a
            // table lower than 0.7 would push it through the floor.
            kit.Box(root, "ClothDrape", new Vector3(0, size.Y - 0.4f, -size.Z * 0.48f), new Vector3(size.X * 0.9f, 0.6f, 0.04f), ArtKit.Matte(Color.White, cloth, new Vector2(2, 0.3f)), 0.02f);
        }
        foreach (var x in new[] { -size.X / 2f + 0.2f, size.X / 2f - 0.2f })
        {
            foreach (var z in new[] { -size.Z / 2f + 0.2f, size.Z / 2f - 0.2f })
            {
                // The height leaves out the top's 0.16, so the leg runs from the floor to its
                // underside.
                kit.Cylinder(root, "Leg", new Vector3(x, (size.Y - 0.16f) / 2f, z), 0.09f, size.Y - 0.16f, woodMat, segments: 12);
            }
        }
        return root;
    }

    /// <summary>A cosy bed, headboard on the left: frame, mattress, a quilt and a big pillow.</summary>
    public static SceneObject Bed(ArtKit kit, SceneObject parent, string name, Vector3 position, Color frame, Color quilt, Texture? quiltPattern = null, float length = 4.4f)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        var l = length;
        const float d = 2.2f;
        var frameMat = ArtKit.Satin(frame);
        kit.Box(root, "Frame", new Vector3(0, 0.45f, 0), new Vector3(l, 0.5f, d), frameMat, 0.1f);
        kit.Box(root, "Headboard", new Vector3(-l / 2f + 0.12f, 1.45f, 0), new Vector3(0.25f, 2.5f, d + 0.1f), frameMat, 0.12f);
        // Centred on the headboard's upper edge at 2.7, so the upper half of the ball rises as an
        // arch to 3.1.
        kit.Ball(root, "HeadboardTop", new Vector3(-l / 2f + 0.12f, 2.7f, 0), new Vector3(0.34f, 0.8f, d + 0.2f), frameMat);
        kit.Box(root, "Footboard", new Vector3(l / 2f - 0.1f, 0.95f, 0), new Vector3(0.2f, 1.4f, d + 0.1f), frameMat, 0.1f);
        kit.Box(root, "Mattress", new Vector3(0, 0.9f, 0), new Vector3(l - 0.4f, 0.45f, d - 0.1f), ArtKit.Matte(Palette.Cream), 0.15f);
        // The centre at 0.6 and the 1.55 taken off the length keep both ends fixed to the boards
        // for any length: the right end is 0.175 from the bed's end, just inside the footboard,
        // and the left end 1.375 from the head. The length must exceed 1.55.
        kit.Box(root, "Quilt", new Vector3(0.6f, 1.1f, -0.02f), new Vector3(l - 1.55f, 0.22f, d + 0.06f), ArtKit.Matte(quilt, quiltPattern, new Vector2(2, 1)), 0.1f);
        kit.Capsule(root, "QuiltFold", new Vector3(-l / 2f + 1.7f, 1.2f, -0.02f), 0.15f, d + 0.1f, ArtKit.Matte(Color.Lerp(quilt, Color.White, 0.55f)), new Vector3(90, 0, 0));
        // Measured from the head end, like the fold, so both stay put when the length changes;
        // before its tilt the pillow ends at 1.25, short of the quilt.
        kit.Box(root, "Pillow", new Vector3(-l / 2f + 0.8f, 1.28f, 0), new Vector3(0.9f, 0.4f, d - 0.5f), ArtKit.Matte(Palette.Porcelain), 0.18f, new Vector3(0, 0, -10));
        return root;
    }
}
