/*
 * Builds eight kinds of eyewear from simple shapes hung on a template root, with −Z towards the
 * viewer and the side arms running back along +Z. Templates walks GlassesBuilders in order and
 * hands each builder a fresh root, so a builder only adds children and returns nothing. Most of
 * them finish by calling Temples with the outer edge of their front, and Frame does so for round
 * rims. Lens pictures go through Painted, which caches them by name.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art;

public static partial class WardrobeLooks
{
    // Around the glasses point: the eyes' fronts are at (±0.25, 0, 0.02), the nose just below the bridge.
    private const float EyeX = 0.25f;
    /// <summary>
    /// Rings and cylinders are made with their axis upright along Y; a quarter turn about X lays
    /// that axis along Z, so rims and lenses show their round face.
    /// </summary>
    private static readonly Vector3 FacingViewer = new(90, 0, 0);

    /// <summary>
    /// The position decides the template's name and its place in the returned list: RoundGlasses
    /// becomes Glasses1 and GoldenMonocle Glasses8. Keep the length equal to GlassesCount and the
    /// order equal to the catalogue's.
    /// </summary>
    private static readonly Action<ArtKit, SceneObject>[] GlassesBuilders =
    {
        RoundGlasses, Sunglasses, HeartShades, StarShades, NerdFrames, SkiGoggles, CinemaGlasses, GoldenMonocle,
    };

    /// <summary>
    /// Builds both rims, the arms and the bridge from one radius; a null lens leaves the rims
    /// empty. With radius 0.15 the rims run from x 0.10 to 0.40, so the arms start at 0.40 and the
    /// bridge is 0.24 long, covering the 0.20 gap with 0.02 of overlap at each end.
    /// </summary>
    private static void Frame(ArtKit kit, SceneObject g, Material frame, float radius, float tube, Material? lens)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Ring(g, side < 0 ? "RimLeft" : "RimRight", new Vector3(side * EyeX, 0, -0.03f), radius, tube, frame, FacingViewer);
            if (lens is not null) kit.Cylinder(g, side < 0 ? "LensLeft" : "LensRight", new Vector3(side * EyeX, 0, -0.03f), radius, 0.01f, lens, FacingViewer);
        }
        Temples(kit, g, frame, EyeX + radius);
        kit.Capsule(g, "Bridge", new Vector3(0, 0.03f, -0.04f), tube * 0.8f, 2f * (EyeX - radius) + 0.04f, frame, new Vector3(0, 0, 90));
    }

    /// <summary>
    /// Takes x as the outer edge of the front, measured from the middle. Each arm is centred 0.07
    /// beyond it and turned 18 degrees, mirrored by side; half its length, 0.25, then shifts an end
    /// sideways by about 0.077, which brings one end back to within 0.01 of x so the arm meets the
    /// front.
    /// </summary>
    private static void Temples(ArtKit kit, SceneObject g, Material frame, float x)
    {
        foreach (var side in new[] { -1f, 1f })
            kit.Capsule(g, side < 0 ? "TempleLeft" : "TempleRight", new Vector3(side * (x + 0.07f), 0.01f, 0.2f), 0.022f, 0.5f, frame, new Vector3(90, side * -18f, 0));
    }

    private static void RoundGlasses(ArtKit kit, SceneObject g) =>
        Frame(kit, g, Satin(Color.FromHex("#8A5A3C")), 0.15f, 0.02f, Lens(Color.FromHex("#DDF2FF"), 0.25f));

    private static void Sunglasses(ArtKit kit, SceneObject g)
    {
        var frame = Glossy(Black);
        foreach (var side in new[] { -1f, 1f })
            kit.Box(g, side < 0 ? "LensLeft" : "LensRight", new Vector3(side * EyeX, -0.01f, -0.04f), new Vector3(0.32f, 0.24f, 0.03f), ArtKit.Glossy(Color.FromHex("#1C2436")), 0.09f);
        kit.Box(g, "TopBar", new Vector3(0, 0.1f, -0.05f), new Vector3(0.86f, 0.05f, 0.04f), frame, 0.02f);
        // The lenses are 0.32 wide around x 0.25, so their outer edge is 0.25 + 0.16 = 0.41.
        Temples(kit, g, frame, 0.41f);
        kit.Ball(g, "Shine", new Vector3(-0.3f, 0.04f, -0.06f), new Vector3(0.08f, 0.04f, 0.01f), Lens(Color.White, 0.6f));
    }

    private static void HeartShades(ArtKit kit, SceneObject g)
    {
        // The picture is cleared to transparent first, so that only the heart survives the
        // cut-out. Both lenses share it, and the cache returns the first picture made under a
        // name, so each wardrobe picture needs a name of its own.
        var heart = Painted(kit.Resources, "heart-lens", 128, 128, p =>
        {
            p.Fill(Color.White.WithAlpha(0f));
            PictureTextures.Heart(p, new Vector2(64, 58), 58, Color.FromHex("#C2185B"));
            PictureTextures.Heart(p, new Vector2(64, 60), 46, Color.FromHex("#F06292"));
        }, clamp: true);
        foreach (var side in new[] { -1f, 1f })
            Cutout(kit, g, side < 0 ? "HeartLeft" : "HeartRight", new Vector3(side * EyeX, 0.01f, -0.05f), new Vector2(0.36f, 0.36f), heart);
        var frame = Satin(Color.FromHex("#C2185B"));
        Temples(kit, g, frame, 0.41f);
        kit.Capsule(g, "Bridge", new Vector3(0, 0.05f, -0.05f), 0.018f, 0.12f, frame, new Vector3(0, 0, 90));
    }

    private static void StarShades(ArtKit kit, SceneObject g)
    {
        var star = Painted(kit.Resources, "star-lens", 128, 128, p =>
        {
            p.Fill(Color.White.WithAlpha(0f));
            SurfaceTextures.Star(p, new Vector2(64, 66), 62, Color.FromHex("#E08A00"));
            SurfaceTextures.Star(p, new Vector2(64, 66), 50, Color.FromHex("#FFC93C"));
            p.Circle(new Vector2(52, 54), 8, Color.White.WithAlpha(0.7f));
        }, clamp: true);
        foreach (var side in new[] { -1f, 1f })
            Cutout(kit, g, side < 0 ? "StarLeft" : "StarRight", new Vector3(side * EyeX, 0.01f, -0.05f), new Vector2(0.4f, 0.4f), star);
        var frame = Satin(Color.FromHex("#E08A00"));
        Temples(kit, g, frame, 0.43f);
        kit.Capsule(g, "Bridge", new Vector3(0, 0.03f, -0.05f), 0.018f, 0.1f, frame, new Vector3(0, 0, 90));
    }

    private static void NerdFrames(ArtKit kit, SceneObject g)
    {
        var frame = Satin(Black);
        var rim = Painted(kit.Resources, "square-rim", 128, 96, p =>
        {
            p.Fill(Color.White.WithAlpha(0f));
            p.RoundedRect(new RectF(2, 2, 124, 92), 18, Black);
            p.RoundedRect(new RectF(18, 18, 92, 60), 10, Color.White.WithAlpha(0f));
        }, clamp: true);
        foreach (var side in new[] { -1f, 1f })
        {
            // The panel keeps the picture's 4:3 shape (128 by 96 pixels, 0.36 by 0.27 units), so
            // the rim is not stretched. The clear lens lies 0.005 behind it.
            Cutout(kit, g, side < 0 ? "RimLeft" : "RimRight", new Vector3(side * EyeX, 0, -0.05f), new Vector2(0.36f, 0.27f), rim);
            kit.Panel(g, side < 0 ? "LensLeft" : "LensRight", new Vector3(side * EyeX, 0, -0.045f), new Vector2(0.3f, 0.2f), Lens(Color.FromHex("#E8F6FF"), 0.22f));
        }
        Temples(kit, g, frame, 0.41f);
        kit.Box(g, "Bridge", new Vector3(0, 0.03f, -0.05f), new Vector3(0.16f, 0.05f, 0.03f), frame, 0.01f);
        kit.Box(g, "Tape", new Vector3(0, 0.03f, -0.07f), new Vector3(0.06f, 0.08f, 0.02f), ArtKit.Matte(White), 0.01f);
    }

    private static void SkiGoggles(ArtKit kit, SceneObject g)
    {
        var lens = ArtKit.Glossy(Color.White, Painted(kit.Resources, "goggle-lens", 128, 64, p =>
        {
            p.LinearGradient(new Vector2(0, 0), new Vector2(128, 64), Color.FromHex("#FF8A3D"), Color.FromHex("#7B3FE4"));
            p.Line(new Vector2(20, 50), new Vector2(48, 12), 6, Color.White.WithAlpha(0.45f));
        }));
        kit.Box(g, "Frame", new Vector3(0, 0.01f, -0.01f), new Vector3(0.94f, 0.36f, 0.1f), Satin(Palette.Navy), 0.12f);
        // The lens front reaches z −0.07, 0.01 ahead of the frame's −0.06, and the frame stays
        // visible as a border 0.05 wide at the sides and 0.04 above and below.
        kit.Box(g, "Lens", new Vector3(0, 0.01f, -0.05f), new Vector3(0.84f, 0.28f, 0.04f), lens, 0.1f);
        // The strap runs round the whole head.
        var strap = kit.Ring(g, "Strap", new Vector3(0, 0.01f, 0.54f), 0.6f, 0.045f, Satin(Palette.Coral));
        // The ring lies flat round the head, so the Y scale only thickens its tube into a taller
        // band. In depth its front comes to 0.54 − 0.6 × 0.98 = −0.048, inside the frame, which
        // hides the join.
        strap.Transform.LocalScale = new Vector3(1.05f, 1.6f, 0.98f);
    }

    private static void CinemaGlasses(ArtKit kit, SceneObject g)
    {
        var card = ArtKit.Matte(White);
        kit.Box(g, "Frame", new Vector3(0, 0.01f, -0.02f), new Vector3(0.9f, 0.3f, 0.03f), card, 0.03f);
        // The frame's front face is at z −0.035, exactly where the back of each lens begins, so
        // the coloured boxes stand on the card instead of sinking into it.
        kit.Box(g, "LensLeft", new Vector3(-EyeX, 0.0f, -0.045f), new Vector3(0.28f, 0.2f, 0.02f), ArtKit.Glossy(Color.FromHex("#E53935")), 0.03f);
        kit.Box(g, "LensRight", new Vector3(EyeX, 0.0f, -0.045f), new Vector3(0.28f, 0.2f, 0.02f), ArtKit.Glossy(Color.FromHex("#1E88E5")), 0.03f);
        Temples(kit, g, card, 0.42f);
    }

    private static void GoldenMonocle(ArtKit kit, SceneObject g)
    {
        var gold = Glossy(Gold);
        kit.Ring(g, "Rim", new Vector3(EyeX, 0.0f, -0.03f), 0.16f, 0.025f, gold, FacingViewer);
        kit.Cylinder(g, "Lens", new Vector3(EyeX, 0.0f, -0.03f), 0.16f, 0.01f, Lens(Color.FromHex("#FFF8DD"), 0.25f), FacingViewer);
        // A little chain hanging from the rim to the cheek.
        for (var k = 1; k <= 6; k++)
        {
            // Counting from 1 keeps t above 0, so no link sits on the chain's start beside the
            // rim. The t² term flattens the fall: the first link is at y −0.163, the second 0.037
            // lower, and the last only 0.01 below its neighbour, ending at (0.53, −0.28, 0.03).
            var t = k / 6f;
            kit.Ball(g, "Link", new Vector3(EyeX + 0.16f + t * 0.12f, -0.12f - t * 0.28f + t * t * 0.12f, -0.02f + t * 0.05f), new Vector3(0.035f), gold);
        }
    }
}
