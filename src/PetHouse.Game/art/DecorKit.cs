/*
 * Assembles room furnishings from boxes, cylinders, balls, lathed profiles and flat panels that an
 * ArtKit adds to the scene. With one exception, a method makes a group at the given position,
 * hangs its parts on it in local coordinates and returns that group, so moving the result moves
 * the whole piece; the round rug is a lone cylinder and returns that. The methods are independent
 * of each other and the class keeps no state, though the bunting shares its flag texture through
 * the kit's resources. Wall parts are layered towards −Z, often by a hundredth of a unit, so these
 * small offsets decide what covers what. Only the door and the television get a collider.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art;

/// <summary>
/// The things that make a room somebody's: framed pictures, windows with curtains, plants, lamps, a clock, rugs,
/// doors and the television. Wall pieces hang with their back at the object's origin and face −Z; floor pieces
/// stand on it.
/// </summary>
public static class DecorKit
{
    /// <summary>A picture in a rounded wooden frame.</summary>
    public static SceneObject Picture(ArtKit kit, SceneObject parent, string name, Vector3 position, Vector2 size, Texture picture, Color frame, float tilt = 0f)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, new Vector3(0, 0, tilt));
        // The border is added on both sides of the picture, so a 2 by 1 picture gets a frame of
        // 2.32 by 1.32.
        const float border = 0.16f;
        kit.Box(root, "Frame", new Vector3(0, 0, -0.06f), new Vector3(size.X + border * 2f, size.Y + border * 2f, 0.12f), ArtKit.Satin(frame), 0.06f);
        // The frame is 0.12 deep around z -0.06, which puts its front face at -0.12. The canvas
        // floats 0.005 in front of that; at equal depth the two surfaces would flicker through
        // each other.
        kit.Panel(root, "Canvas", new Vector3(0, 0, -0.125f), size, ArtKit.Matte(Color.White, picture));
        return root;
    }

    /// <summary>A window: a painted view behind glass bars, a sill and two tied-back curtains.</summary>
    public static SceneObject Window(ArtKit kit, SceneObject parent, string name, Vector3 position, Vector2 size, Texture view, Color frame, Color curtain)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        // The view lies at z -0.02, level with the back of the cross bars (-0.06 plus half of
        // 0.08), so the bars stand out in front of it.
        kit.Panel(root, "View", new Vector3(0, 0, -0.02f), size, ArtKit.Glow(new Color(0.92f, 0.92f, 0.92f), view));
        var frameMat = ArtKit.Satin(frame);
        const float bar = 0.14f;
        // The four frame bars are centred on the edges of the view and 0.196 thick, so 0.098 of
        // each lies over the view and hides its border. Top and bottom run 0.14 past the view on
        // both sides, which covers the ends of the uprights.
        kit.Box(root, "FrameTop", new Vector3(0, size.Y / 2f, -0.08f), new Vector3(size.X + bar * 2f, bar * 1.4f, 0.16f), frameMat, 0.04f);
        kit.Box(root, "FrameBottom", new Vector3(0, -size.Y / 2f, -0.08f), new Vector3(size.X + bar * 2f, bar * 1.4f, 0.16f), frameMat, 0.04f);
        kit.Box(root, "FrameLeft", new Vector3(-size.X / 2f, 0, -0.08f), new Vector3(bar * 1.4f, size.Y, 0.16f), frameMat, 0.04f);
        kit.Box(root, "FrameRight", new Vector3(size.X / 2f, 0, -0.08f), new Vector3(bar * 1.4f, size.Y, 0.16f), frameMat, 0.04f);
        kit.Box(root, "BarCross", new Vector3(0, 0, -0.06f), new Vector3(size.X, bar * 0.6f, 0.08f), frameMat, 0.02f);
        kit.Box(root, "BarUp", new Vector3(0, 0, -0.06f), new Vector3(bar * 0.6f, size.Y, 0.08f), frameMat, 0.02f);
        kit.Box(root, "Sill", new Vector3(0, -size.Y / 2f - 0.16f, -0.2f), new Vector3(size.X + 0.6f, 0.14f, 0.42f), frameMat, 0.04f);
        kit.Box(root, "Pelmet", new Vector3(0, size.Y / 2f + 0.32f, -0.2f), new Vector3(size.X + 1.1f, 0.36f, 0.3f), ArtKit.Matte(curtain), 0.1f);
        foreach (var side in new[] { -1f, 1f })
        {
            // A curtain is centred 0.18 outside the view's edge with a radius of 0.28, so it hangs
            // 0.1 over the glass and hides the upright. The side factor of -1 or 1 mirrors curtain
            // and tie-back around the middle.
            kit.Capsule(root, side < 0 ? "CurtainLeft" : "CurtainRight", new Vector3(side * (size.X / 2f + 0.18f), 0.1f, -0.25f), 0.28f, size.Y + 0.5f, ArtKit.Matte(curtain));
            kit.Ball(root, "TieBack", new Vector3(side * (size.X / 2f + 0.18f), -size.Y * 0.15f, -0.5f), new Vector3(0.62f, 0.16f, 0.2f), ArtKit.Satin(Palette.Mustard));
        }
        return root;
    }

    /// <summary>A potted plant, <paramref name="scale"/> 1 about 1.6 units tall.</summary>
    public static SceneObject Plant(ArtKit kit, SceneObject parent, string name, Vector3 position, Color pot, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(kit);
        // The scale sits on the group, so the measurements below are those of a plant at scale 1
        // and need no multiplying.
        var root = kit.Group(parent, name, position, scale: scale);
        // Profile points are radius and height, from the bottom up. The outline starts and ends at
        // radius 0, which closes the pot below and above.
        kit.Lathe(root, "Pot", Vector3.Zero, "pot", [new(0.0f, 0f), new(0.32f, 0f), new(0.42f, 0.55f), new(0.48f, 0.62f), new(0.46f, 0.7f), new(0.0f, 0.7f)], ArtKit.Satin(pot));
        kit.Cylinder(root, "Soil", new Vector3(0, 0.66f, 0), 0.42f, 0.05f, ArtKit.Matte(Palette.WoodWalnutGrain));
        // Each tuple holds the centre of a ball of leaves and its size; the centres are scattered
        // by hand so the crown looks uneven from different sides.
        var leaves = new[] { (0f, 1.25f, 0f, 0.75f), (-0.32f, 1.0f, -0.1f, 0.55f), (0.34f, 1.05f, -0.05f, 0.6f), (0.05f, 1.6f, 0.05f, 0.5f), (-0.1f, 0.95f, -0.3f, 0.45f) };
        for (var i = 0; i < leaves.Length; i++)
        {
            var (x, y, z, s) = leaves[i];
            // Balls are flattened to nine tenths of their width, and the two greens alternate by
            // index so that overlapping balls can be told apart.
            kit.Ball(root, "Leaves", new Vector3(x, y, z), new Vector3(s, s * 0.9f, s), ArtKit.Satin(i % 2 == 0 ? Palette.Leaf : Palette.LeafDeep));
        }
        return root;
    }

    /// <summary>A table lamp: turned base, stem, fabric shade and a glowing bulb.</summary>
    public static SceneObject TableLamp(ArtKit kit, SceneObject parent, string name, Vector3 position, Color shade, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, scale: scale);
        kit.Lathe(root, "Base", Vector3.Zero, "lamp-base", [new(0f, 0f), new(0.32f, 0f), new(0.34f, 0.08f), new(0.22f, 0.3f), new(0.08f, 0.42f), new(0f, 0.44f)], ArtKit.Glossy(Palette.Brass));
        // The stem is 0.6 long around y 0.7, so it runs from 0.4, just inside the top of the base
        // at 0.44, up to the centre of the bulb at 1.0.
        kit.Cylinder(root, "Stem", new Vector3(0, 0.7f, 0), 0.04f, 0.6f, ArtKit.Glossy(Palette.Brass), segments: 10);
        kit.Ball(root, "Bulb", new Vector3(0, 1.0f, 0), new Vector3(0.26f), ArtKit.Glow(Palette.LampGlow));
        var shadeMat = ArtKit.Matte(shade);
        // The shade is a thin shell whose profile never reaches radius 0, so it is open above and
        // below. Without both sides drawn, its inner wall would vanish wherever it is seen through
        // an opening.
        shadeMat.DoubleSided = true;
        kit.Lathe(root, "Shade", new Vector3(0, 0.8f, 0), "lamp-shade", [new(0.55f, 0f), new(0.5f, 0.1f), new(0.3f, 0.6f), new(0.28f, 0.62f)], shadeMat);
        return root;
    }

    /// <summary>A tall floor lamp with a domed shade.</summary>
    public static SceneObject FloorLamp(ArtKit kit, SceneObject parent, string name, Vector3 position, Color shade)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        kit.Cylinder(root, "Foot", new Vector3(0, 0.05f, 0), 0.4f, 0.1f, ArtKit.Glossy(Palette.Brass));
        // The pole spans y 0.05 to 3.55: it starts inside the foot and ends a little above the
        // centre of the bulb, so neither joint shows a gap.
        kit.Cylinder(root, "Pole", new Vector3(0, 1.8f, 0), 0.05f, 3.5f, ArtKit.Glossy(Palette.Brass), segments: 10);
        kit.Ball(root, "Bulb", new Vector3(0, 3.45f, 0), new Vector3(0.3f), ArtKit.Glow(Palette.LampGlow));
        var shadeMat = ArtKit.Matte(shade);
        shadeMat.DoubleSided = true;
        // Placed at 3.2, the shade reaches up to 4.06, where its radius becomes 0. It is closed on
        // top and open below, and the double-sided material keeps the inside visible from
        // underneath.
        kit.Lathe(root, "Shade", new Vector3(0, 3.2f, 0), "floor-shade", [new(0.75f, 0f), new(0.7f, 0.12f), new(0.45f, 0.75f), new(0.12f, 0.85f), new(0f, 0.86f)], shadeMat);
        return root;
    }

    /// <summary>A pendant lamp hanging from the ceiling on a cord <paramref name="drop"/> long.</summary>
    public static SceneObject PendantLamp(ArtKit kit, SceneObject parent, string name, Vector3 position, float drop, Color shade)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        // The origin is the ceiling end of the cord, and everything hangs below it at negative y.
        // With a drop of 2 the cord ends at -2, the shade spans -2.55 to -1.93 and so swallows the
        // last 0.07 of cord, and the bulb sits at -2.5.
        kit.Cylinder(root, "Cord", new Vector3(0, -drop / 2f, 0), 0.03f, drop, ArtKit.Matte(Palette.Ink), segments: 8);
        var shadeMat = ArtKit.Satin(shade);
        shadeMat.DoubleSided = true;
        kit.Lathe(root, "Shade", new Vector3(0, -drop - 0.55f, 0), "pendant", [new(0.8f, 0f), new(0.75f, 0.12f), new(0.45f, 0.45f), new(0.15f, 0.6f), new(0f, 0.62f)], shadeMat);
        kit.Ball(root, "Bulb", new Vector3(0, -drop - 0.5f, 0), new Vector3(0.32f), ArtKit.Glow(Palette.LampGlow));
        return root;
    }

    /// <summary>A round wall clock.</summary>
    public static SceneObject Clock(ArtKit kit, SceneObject parent, string name, Vector3 position, float radius, Color rim)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        // Turning the cylinder by -90 about x lays its axis along z, so a flat end faces the room.
        kit.Cylinder(root, "Rim", new Vector3(0, 0, -0.08f), radius, 0.16f, ArtKit.Satin(rim), new Vector3(-90, 0, 0));
        // The rim's front is at z -0.16 and the face's at -0.17, so the dial stands 0.01 proud.
        // Its radius of 0.86 of the whole leaves a ring of rim showing around it.
        kit.Cylinder(root, "Face", new Vector3(0, 0, -0.12f), radius * 0.86f, 0.1f, ArtKit.Matte(Color.White, PictureTextures.ClockFace(kit.Resources)), new Vector3(-90, 0, 0));
        return root;
    }

    /// <summary>A round rug lying on the floor, stretched to <paramref name="size"/> across x and z.</summary>
    public static SceneObject RoundRug(ArtKit kit, SceneObject parent, string name, Vector3 position, Vector2 size, Texture pattern)
    {
        ArgumentNullException.ThrowIfNull(kit);
        // The cylinder is raised by half its 0.05 thickness, so the rug rests on the given
        // position instead of sinking into it.
        var rug = kit.Cylinder(parent, name, position + new Vector3(0, 0.025f, 0), 0.5f, 0.05f, ArtKit.Matte(Color.White, pattern), segments: 48);
        // A radius of 0.5 makes the disc one unit across, so the scale is the finished size
        // itself: (3, 2) gives a rug 3 wide in x and 2 deep in z.
        rug.Transform.LocalScale = new Vector3(size.X, 1, size.Y);
        return rug.Owner;
    }

    /// <summary>A door on a wall, with frame, knob, a round window and an optional sign; its collider covers the slab.</summary>
    public static SceneObject Door(ArtKit kit, SceneObject parent, string name, Vector3 position, Color slab, Color frame, Texture? sign = null)
    {
        ArgumentNullException.ThrowIfNull(kit);
        // Slab width and height; most parts derive from them, but the lower panel, porthole, knob
        // and sign have fixed heights that must be moved by hand if h changes. The origin is the
        // middle of the door's foot.
        const float w = 2.0f, h = 4.3f;
        var root = kit.Group(parent, name, position);
        var frameMat = ArtKit.Satin(frame);
        // The door stands proud of the skirting and the rail, so the wall's trims stop at its frame.
        kit.Box(root, "FrameTop", new Vector3(0, h + 0.12f, -0.12f), new Vector3(w + 0.5f, 0.26f, 0.2f), frameMat, 0.05f);
        // The uprights are centred 0.12 outside the slab and 0.26 wide, so they overlap its edge
        // by 0.01 and end at x 1.25, exactly where the top bar of width 2.5 ends.
        kit.Box(root, "FrameLeft", new Vector3(-w / 2f - 0.12f, h / 2f, -0.12f), new Vector3(0.26f, h, 0.2f), frameMat, 0.05f);
        kit.Box(root, "FrameRight", new Vector3(w / 2f + 0.12f, h / 2f, -0.12f), new Vector3(0.26f, h, 0.2f), frameMat, 0.05f);
        kit.Box(root, "Slab", new Vector3(0, h / 2f, -0.13f), new Vector3(w, h, 0.1f), ArtKit.Satin(slab), 0.06f);
        var panel = ArtKit.Satin(Color.Lerp(slab, Color.White, 0.15f));
        kit.Box(root, "PanelLow", new Vector3(0, 1.05f, -0.2f), new Vector3(w - 0.6f, 1.4f, 0.05f), panel, 0.06f);
        kit.Cylinder(root, "Porthole", new Vector3(0, 3.2f, -0.19f), 0.45f, 0.06f, ArtKit.Satin(frame), new Vector3(-90, 0, 0));
        kit.Cylinder(root, "Glass", new Vector3(0, 3.2f, -0.23f), 0.36f, 0.04f, ArtKit.Glossy(Color.FromHex("#CDEBFA")), new Vector3(-90, 0, 0));
        kit.Ball(root, "Knob", new Vector3(w / 2f - 0.3f, 2.0f, -0.28f), new Vector3(0.22f), ArtKit.Glossy(Palette.Brass));
        // The sign fills y 2.1 to 2.6, between the lower panel, which ends at 1.75, and the
        // porthole, which starts at 2.75. At z -0.21 it clears the slab's front at -0.18.
        if (sign is not null) kit.Panel(root, "Sign", new Vector3(0, 2.35f, -0.21f), new Vector2(1.0f, 0.5f), ArtKit.Matte(Color.White, sign));
        ArtKit.Collide(root, new Vector3(w + 0.4f, h + 0.3f, 0.5f), new Vector3(0, h / 2f, -0.2f));
        return root;
    }

    /// <summary>A round-cornered retro television with rabbit-ear aerials; the screen shines by itself.</summary>
    public static SceneObject Television(ArtKit kit, SceneObject parent, string name, Vector3 position, Color body, Texture show)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        const float w = 2.2f, h = 1.6f, d = 1.0f;
        kit.Box(root, "Body", new Vector3(0, h / 2f + 0.15f, 0), new Vector3(w, h, d), ArtKit.Satin(body), 0.28f);
        // Bezel and screen are shifted 0.25 to the left, which leaves the right of the body free
        // for the two dials at x 0.8.
        kit.Box(root, "Bezel", new Vector3(-0.25f, h / 2f + 0.15f, -d / 2f), new Vector3(1.55f, 1.2f, 0.08f), ArtKit.Satin(Palette.Ink), 0.12f);
        kit.Panel(root, "Screen", new Vector3(-0.25f, h / 2f + 0.15f, -d / 2f - 0.05f), new Vector2(1.35f, 1.0f), ArtKit.Glow(Color.White, show));
        kit.Ball(root, "Dial", new Vector3(0.8f, h / 2f + 0.45f, -d / 2f - 0.02f), new Vector3(0.24f, 0.24f, 0.12f), ArtKit.Satin(Palette.Cream));
        kit.Ball(root, "Dial", new Vector3(0.8f, h / 2f + 0.05f, -d / 2f - 0.02f), new Vector3(0.24f, 0.24f, 0.12f), ArtKit.Satin(Palette.Cream));
        foreach (var side in new[] { -1f, 1f })
        {
            // Each aerial leans 25° outwards from a shared base on the lid.
            var lean = 25f * MathF.PI / 180f;
            // The unit direction of the aerial, about (±0.42, 0.91). Rod and tip are both placed
            // along it, so they stay joined.
            var up = new Vector3(side * MathF.Sin(lean), MathF.Cos(lean), 0);
            var foot = new Vector3(side * 0.1f, h + 0.2f, 0.1f);
            // A cylinder is placed by its centre, hence half a length along the direction. Its
            // rotation is in degrees and negated by side, which must match the lean above or the
            // tips would come off the rods.
            kit.Cylinder(root, "Aerial", foot + up * 0.5f, 0.025f, 1.0f, ArtKit.Glossy(Palette.Chrome), new Vector3(0, 0, -side * 25f), 8);
            kit.Ball(root, "AerialTip", foot + up * 1.0f, new Vector3(0.12f), ArtKit.Satin(Palette.Coral));
        }
        kit.Ball(root, "AerialBase", new Vector3(0, h + 0.15f, 0.1f), new Vector3(0.34f, 0.2f, 0.34f), ArtKit.Satin(Palette.Ink));
        foreach (var x in new[] { -w / 2f + 0.3f, w / 2f - 0.3f })
        {
            kit.Cylinder(root, "Foot", new Vector3(x, 0.08f, 0), 0.08f, 0.16f, ArtKit.Satin(Palette.Ink), segments: 10);
        }
        // The collider spans y 0.05 to 1.85, the body with a small margin; the aerials stick out
        // of it.
        ArtKit.Collide(root, new Vector3(w, h + 0.2f, d), new Vector3(0, h / 2f + 0.15f, 0));
        return root;
    }

    /// <summary>A string of little flags sagging across <paramref name="width"/>, hung from its two ends.</summary>
    public static SceneObject Bunting(ArtKit kit, SceneObject parent, string name, Vector3 position, float width, IReadOnlyList<Color> colors)
    {
        ArgumentNullException.ThrowIfNull(kit);
        ArgumentNullException.ThrowIfNull(colors);
        var root = kit.Group(parent, name, position);
        // The flag is painted in white under a shared key, and the colour comes from the material,
        // so one texture serves flags of different colours.
        var flag = kit.Resources.GetOrCreateTexture("house/flag", () =>
        {
            var p = TexturePainter.Create("house/flag", 64, 64);
            for (var y = 0; y < 60; y++)
            {
                // Half the width of a row shrinks from 30 at the top to 0.5 at row 59, giving a
                // triangle that points down. Rows are 1.2 high, so they overlap and leave no gaps.
                var half = 30f * (1f - y / 60f);
                p.FillRect(new RectF(32 - half, y, half * 2f, 1.2f), Color.White);
            }
            var t = p.Done();
            t.Repeat = false;
            return t;
        });
        // One flag per 0.55 of width, rounded down, but at least two: a width of 3 gives 5 flags.
        var count = Math.Max(2, (int)(width / 0.55f));
        for (var i = 0; i < count; i++)
        {
            // Flags sit in the middle of equal slots, so for 5 of them t runs 0.1, 0.3, 0.5, 0.7,
            // 0.9 and none hangs on an end point.
            var t = (i + 0.5f) / count;
            var x = -width / 2f + t * width;
            // A parabola that is 0 at both ends and 0.35 in the middle; at t 0.1 it gives 0.35 ×
            // (1 − 0.64) = 0.126.
            var sag = 0.35f * (1f - (2f * t - 1f) * (2f * t - 1f));
            // The extra 0.22 is about half a flag, so the top edge rather than the centre follows
            // the line. Colours repeat in order and the list must not be empty, since the
            // remainder would divide by zero. The turn grows from the middle outwards, following
            // the sag.
            kit.Panel(root, "Flag", new Vector3(x, -sag - 0.22f, 0), new Vector2(0.45f, 0.45f), ArtKit.Cutout(flag, colors[i % colors.Count]), new Vector3(0, 0, (t - 0.5f) * 20f));
        }
        return root;
    }
}
