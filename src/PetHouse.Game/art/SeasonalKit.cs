/*
 * Builds autumn decorations as small trees of simple shapes: a builder asks the kit for a named
 * group under the caller's parent, hangs balls, boxes and cylinders on it, and returns that group.
 * Fronts point to −Z, so facial features sit at negative Z. Pumpkin and Candle leave the group
 * unscaled and work their size or height into the positions, while Skull, Ghost and Bat are
 * written at unit size and let the group scale them. Only Pumpkin and Skull call ArtKit.Collide.
 * The pumpkin's face is the one painted texture, shared through the kit's resource library.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art;

/// <summary>
/// Friendly autumn-night decorations: a smiling pumpkin, a cartoon skull with a bow, candles, a little ghost and
/// bats. Nothing here should frighten a small child: round shapes, big shiny eyes, smiles.
/// </summary>
public static class SeasonalKit
{
    /// <summary>A ribbed pumpkin <paramref name="size"/> across with a happy glowing face and a curly stem.</summary>
    public static SceneObject Pumpkin(ArtKit kit, SceneObject parent, string name, Vector3 position, float size, bool face = true)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        var r = size / 2f;
        const int ribs = 7;
        for (var i = 0; i < ribs; i++)
        {
            var a = MathF.Tau * i / ribs;
            var c = i % 2 == 0 ? Palette.Pumpkin : Palette.PumpkinDeep;
            // Rib centres lie 0.19 of size from the axis and a rib is 0.62 of size across, so the
            // ring reaches 0.19 + 0.31 = 0.5 of size, just the promised half width. A centre at
            // 0.4 of size with a height of 0.8 puts the undersides on the floor.
            kit.Ball(root, "Rib", new Vector3(MathF.Cos(a) * r * 0.38f, r * 0.8f, MathF.Sin(a) * r * 0.38f), new Vector3(size * 0.62f, size * 0.8f, size * 0.62f), ArtKit.Satin(c));
        }
        // Fills the hollow inside the ring of ribs; at 0.95 of size it stays a little within their
        // reach, so the ribs still stand out.
        kit.Ball(root, "Core", new Vector3(0, r * 0.8f, 0), new Vector3(size * 0.95f, size * 0.78f, size * 0.95f), ArtKit.Satin(Palette.Pumpkin));
        kit.Cylinder(root, "Stem", new Vector3(0.04f * size, r * 1.62f, 0), size * 0.06f, size * 0.22f, ArtKit.Satin(Palette.WoodWalnut), new Vector3(0, 0, -14), 10);
        kit.Ball(root, "Leaf", new Vector3(-0.12f * size, r * 1.58f, -0.05f * size), new Vector3(size * 0.26f, size * 0.06f, size * 0.16f), ArtKit.Satin(Palette.LeafDeep), new Vector3(0, 20, 18));
        if (face)
        {
            // The painted face is white, so the material's colour tints it. Cutout drops the
            // unpainted ground, and unlit keeps the face bright whatever the room's lights do.
            kit.Panel(root, "Face", new Vector3(0, r * 0.82f, -r * 0.98f), new Vector2(size * 0.7f, size * 0.48f), new Material(Palette.Candle, PumpkinFace(kit)) { Surface = SurfaceMode.Cutout, Unlit = true });
        }
        // Half of 0.85 is also the centre's height, so the box starts at the floor; the stem's
        // tip, near 0.92 of size, rises above it.
        ArtKit.Collide(root, new Vector3(size, size * 0.85f, size), new Vector3(0, r * 0.85f, 0));
        return root;
    }

    /// <summary>A round cartoon skull with big shiny eyes, a grin and a pink bow: more cute than spooky.</summary>
    public static SceneObject Skull(ArtKit kit, SceneObject parent, string name, Vector3 position, float size)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, new Vector3(0, -12, 0), size);
        var bone = ArtKit.Satin(Palette.Bone);
        kit.Ball(root, "Cranium", new Vector3(0, 0.62f, 0), new Vector3(1.0f, 0.9f, 0.9f), bone);
        kit.Box(root, "Jaw", new Vector3(0, 0.22f, -0.08f), new Vector3(0.66f, 0.34f, 0.6f), bone, 0.14f);
        var dark = ArtKit.Satin(Palette.Ink);
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Ball(root, side < 0 ? "EyeLeft" : "EyeRight", new Vector3(side * 0.2f, 0.6f, -0.36f), new Vector3(0.28f, 0.32f, 0.12f), dark);
            // The −0.05 is not multiplied by side: both highlights shift the same way, as if one
            // lamp lit them. The eye's front is at −0.36 − 0.06 = −0.42, and the highlight begins
            // just there, so it is not buried.
            kit.Ball(root, "Shine", new Vector3(side * 0.2f - 0.05f, 0.66f, -0.43f), new Vector3(0.08f, 0.08f, 0.02f), ArtKit.Glow(Color.White));
            kit.Ball(root, "Cheek", new Vector3(side * 0.32f, 0.4f, -0.32f), new Vector3(0.14f, 0.08f, 0.04f), ArtKit.Satin(Palette.Blush));
        }
        kit.Ball(root, "Nose", new Vector3(0, 0.44f, -0.42f), new Vector3(0.1f, 0.08f, 0.05f), dark);
        for (var i = -2; i <= 2; i++)
        {
            // Five teeth 0.08 wide at a pitch of 0.1 leave gaps of 0.02. The jaw's front is at
            // −0.38, so each tooth is sunk 0.01 and stands 0.03 proud.
            kit.Box(root, "Tooth", new Vector3(i * 0.1f, 0.22f, -0.39f), new Vector3(0.08f, 0.1f, 0.04f), ArtKit.Satin(Color.White), 0.02f);
        }
        kit.Ball(root, "BowLeft", new Vector3(0.22f, 1.05f, -0.05f), new Vector3(0.3f, 0.2f, 0.12f), ArtKit.Satin(Palette.Rose), new Vector3(0, 0, 20));
        kit.Ball(root, "BowRight", new Vector3(0.5f, 1.0f, -0.05f), new Vector3(0.3f, 0.2f, 0.12f), ArtKit.Satin(Palette.Rose), new Vector3(0, 0, -20));
        kit.Ball(root, "BowKnot", new Vector3(0.36f, 1.02f, -0.08f), new Vector3(0.11f), ArtKit.Satin(Palette.RoseDeep));
        // Written in the same unit measures as the parts, with no size factor, because the root
        // already carries the scale.
        ArtKit.Collide(root, new Vector3(1.1f, 1.2f, 1.0f), new Vector3(0, 0.55f, 0));
        return root;
    }

    /// <summary>A church candle with a flickering-looking flame.</summary>
    public static SceneObject Candle(ArtKit kit, SceneObject parent, string name, Vector3 position, float height)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        kit.Cylinder(root, "Wax", new Vector3(0, height / 2f, 0), 0.14f, height, ArtKit.Satin(Palette.Cream), segments: 14);
        // The drip hangs from the wax's top edge down to height − 0.2, so a candle shorter than
        // 0.2 would push it below the floor.
        kit.Ball(root, "Drip", new Vector3(0.1f, height - 0.1f, -0.08f), new Vector3(0.08f, 0.2f, 0.08f), ArtKit.Satin(Palette.Cream));
        kit.Ball(root, "Flame", new Vector3(0, height + 0.16f, 0), new Vector3(0.14f, 0.3f, 0.14f), ArtKit.Glow(Palette.Candle));
        // A faint shell round the flame, on the same centre; move the two together or the halo
        // slips off.
        kit.Ball(root, "Glow", new Vector3(0, height + 0.16f, 0), new Vector3(0.5f, 0.6f, 0.5f), ArtKit.Clear(Palette.Candle.WithAlpha(0.18f)));
        return root;
    }

    /// <summary>A small floating ghost with rosy cheeks.</summary>
    public static SceneObject Ghost(ArtKit kit, SceneObject parent, string name, Vector3 position, float size)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, scale: size);
        var sheet = ArtKit.Clear(Color.White.WithAlpha(0.9f));
        // The profile lists radius and height from the hem up to the crown; the last radius of 0
        // closes the top. The hem is at the origin, so the ghost floats only as high as the
        // caller's position lifts it.
        kit.Lathe(root, "Sheet", Vector3.Zero, "ghost", [new(0.5f, 0f), new(0.55f, 0.1f), new(0.5f, 0.6f), new(0.42f, 0.95f), new(0.2f, 1.15f), new(0f, 1.2f)], sheet);
        foreach (var side in new[] { -1f, 1f })
        {
            // At height 0.8 the sheet's radius is about 0.45, and at x = 0.16 its front lies near
            // z = −0.42, so the eyes sit half sunk in the surface. A change to the profile needs
            // these depths changed too.
            kit.Ball(root, "Eye", new Vector3(side * 0.16f, 0.8f, -0.42f), new Vector3(0.12f, 0.16f, 0.06f), ArtKit.Satin(Palette.Ink));
            kit.Ball(root, "Cheek", new Vector3(side * 0.28f, 0.64f, -0.4f), new Vector3(0.12f, 0.06f, 0.04f), ArtKit.Satin(Palette.Blush));
            kit.Ball(root, "Arm", new Vector3(side * 0.52f, 0.55f, 0), new Vector3(0.26f, 0.16f, 0.2f), sheet, new Vector3(0, 0, side * -30));
        }
        kit.Ball(root, "Mouth", new Vector3(0, 0.62f, -0.46f), new Vector3(0.1f, 0.07f, 0.04f), ArtKit.Satin(Palette.Ink));
        return root;
    }

    /// <summary>A round little bat hanging in the air.</summary>
    public static SceneObject Bat(ArtKit kit, SceneObject parent, string name, Vector3 position, float size)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, scale: size);
        var fur = ArtKit.Satin(Color.FromHex("#4A3A66"));
        // The origin is the middle of the body, not its underside, so the caller's position is
        // where the bat hangs.
        kit.Ball(root, "Body", Vector3.Zero, new Vector3(0.5f, 0.46f, 0.4f), fur);
        foreach (var side in new[] { -1f, 1f })
        {
            // Multiplying the tilt by side mirrors it, so both wing tips droop. The inner ends
            // reach x = 0.15, inside the body's 0.25, which hides the joint.
            kit.Ball(root, "Wing", new Vector3(side * 0.45f, 0.05f, 0.05f), new Vector3(0.6f, 0.3f, 0.06f), fur, new Vector3(0, 0, side * -18));
            kit.Cone(root, "Ear", new Vector3(side * 0.12f, 0.27f, 0), 0.07f, 0.16f, fur);
            kit.Ball(root, "Eye", new Vector3(side * 0.09f, 0.06f, -0.18f), new Vector3(0.1f, 0.12f, 0.04f), ArtKit.Glow(Palette.Candle));
        }
        return root;
    }

    /// <summary>
    /// The painting runs only when the library has no texture under this key, so pumpkins of one
    /// library share a face. Colour and size must therefore come from the material and panel, not
    /// from here.
    /// </summary>
    private static Texture PumpkinFace(ArtKit kit) => kit.Resources.GetOrCreateTexture("house/pumpkin-face", () =>
    {
        var p = TexturePainter.Create("house/pumpkin-face", 192, 128);
        foreach (var x in new[] { 56f, 136f }) p.Ellipse(new Vector2(x, 44), new Vector2(20, 24), Color.White);
        // A wide smile: a thick arc drawn as short strokes.
        for (var i = 0; i < 12; i++)
        {
            // Angles run from 0.15π to 0.85π, or 27° to 153°, in steps of 10.5°. Since y grows
            // downwards in the picture, this is the lower part of the ellipse, which makes a
            // smile. Each stroke ends where the next begins, leaving no gaps.
            var a0 = MathF.PI * (0.15f + 0.7f * i / 12f);
            var a1 = MathF.PI * (0.15f + 0.7f * (i + 1) / 12f);
            p.Line(new Vector2(96 + MathF.Cos(a0) * 54, 64 + MathF.Sin(a0) * 42), new Vector2(96 + MathF.Cos(a1) * 54, 64 + MathF.Sin(a1) * 42), 14, Color.White);
        }
        var t = p.Done();
        t.Repeat = false;
        return t;
    });
}
