using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Art;

public static partial class WardrobeLooks
{
    /// <summary>Where the eye pictures are: this + the catalogue's eye id + "/right" or "/left".</summary>
    public const string EyesPath = "Textures/wardrobe/eyes/";

    // Each paints one eye round the front point c; side is +1 for the eye on the viewer's right, −1 for the left,
    // so a slant or a shine can lean outwards on both.
    private static readonly Action<TexturePainter, Vector2, float>[] EyePainters =
    {
        ClassicEye, SleepyEye, SparkleEye, PuppyEye, CatEye, HeartEye, StarEye, GalaxyEye,
    };

    /// <summary>Registers both pictures of every eye id, the i-th id painted with the i-th look.</summary>
    public static void RegisterEyes(ResourceLibrary res, IReadOnlyList<string> ids)
    {
        ArgumentNullException.ThrowIfNull(res);
        ArgumentNullException.ThrowIfNull(ids);
        for (var i = 0; i < ids.Count && i < EyePainters.Length; i++)
        {
            var look = i;
            foreach (var (side, name) in new[] { (1f, "/right"), (-1f, "/left") })
            {
                var path = EyesPath + ids[i] + name;
                if (!res.IsRegistered(path)) res.RegisterTexture(path, () => Eye(path, look, side));
            }
        }
    }

    /// <summary>The eye pictures, right first, for each look in catalogue order.</summary>
    public static (Texture Right, Texture Left) EyePictures(ResourceLibrary res, string id)
    {
        ArgumentNullException.ThrowIfNull(res);
        return (res.LoadTexture(EyesPath + id + "/right")!, res.LoadTexture(EyesPath + id + "/left")!);
    }

    private static Texture Eye(string name, int look, float side)
    {
        var front = PetFigureBuilder.FrontUv(Mesh.Primitive(PrimitiveShape.Sphere));
        var t = Texture.PaintInBackground(name, 256, 128, p =>
        {
            p.Fill(Color.White);
            EyePainters[look](p, new Vector2(front.X * 256f, (1f - front.Y) * 128f), side);
        });
        // Clamped, as the pet's own: shifting the offset moves the pupil without wrapping it round.
        t.Repeat = false;
        return t;
    }

    // A round iris fading from the middle outwards, in rings.
    private static void Iris(TexturePainter p, Vector2 c, float radius, Color inner, Color outer)
    {
        for (var r = radius; r > 1f; r -= 2f) p.Circle(c, r, Color.Lerp(inner, outer, r / radius));
    }

    private static void Shines(TexturePainter p, Vector2 c, float side, float big = 9f)
    {
        p.Circle(c + new Vector2(-10 * side, -11), big, Color.White);
        p.Circle(c + new Vector2(9 * side, 10), big * 0.45f, Color.White.WithAlpha(0.85f));
    }

    private static void ClassicEye(TexturePainter p, Vector2 c, float side)
    {
        p.Circle(c, 34, Color.FromHex("#5A3A2A"));
        p.Circle(c, 26, Palette.Ink);
        Shines(p, c, side);
    }

    // Heavy lids of fur across the top, the pupil peeking out below.
    private static void SleepyEye(TexturePainter p, Vector2 c, float side)
    {
        p.Circle(c + new Vector2(0, 6), 32, Color.FromHex("#6B4A36"));
        p.Circle(c + new Vector2(0, 6), 24, Palette.Ink);
        p.Circle(c + new Vector2(-8 * side, 0), 6, Color.White);
        p.FillRect(new RectF(0, 0, 256, c.Y - 8), Palette.Fur);
        p.Line(new Vector2(c.X - 50, c.Y - 8 + 4 * side), new Vector2(c.X + 50, c.Y - 8 - 4 * side), 5, Palette.Ink);
    }

    private static void SparkleEye(TexturePainter p, Vector2 c, float side)
    {
        p.Circle(c, 36, Color.FromHex("#1E88E5"));
        Iris(p, c, 30, Color.FromHex("#90CAF9"), Color.FromHex("#1565C0"));
        p.Circle(c, 17, Palette.Ink);
        SurfaceTextures.Star(p, c + new Vector2(-12 * side, -12), 10, Color.White);
        p.Circle(c + new Vector2(12 * side, 12), 4, Color.White);
        p.Circle(c + new Vector2(-4 * side, 16), 2.5f, Color.White);
    }

    private static void PuppyEye(TexturePainter p, Vector2 c, float side)
    {
        p.Circle(c, 42, Color.FromHex("#3B2418"));
        p.Circle(c, 36, Palette.Ink);
        Shines(p, c, side, 13f);
        p.Circle(c + new Vector2(-18 * side, 8), 4, Color.White.WithAlpha(0.7f));
    }

    private static void CatEye(TexturePainter p, Vector2 c, float side)
    {
        p.Circle(c, 34, Color.FromHex("#7CB342"));
        Iris(p, c, 30, Color.FromHex("#E6EE9C"), Color.FromHex("#689F38"));
        p.Ellipse(c, new Vector2(6, 26), Palette.Ink);
        p.Circle(c + new Vector2(-12 * side, -12), 5, Color.White);
    }

    private static void HeartEye(TexturePainter p, Vector2 c, float side)
    {
        p.Circle(c, 34, Color.FromHex("#F8BBD0"));
        PictureTextures.Heart(p, c + new Vector2(0, 2), 26, Color.FromHex("#E91E63"));
        p.Circle(c + new Vector2(-10 * side, -10), 5, Color.White);
    }

    private static void StarEye(TexturePainter p, Vector2 c, float side)
    {
        p.Circle(c, 34, Color.FromHex("#3949AB"));
        SurfaceTextures.Star(p, c, 26, Color.FromHex("#FFD54F"));
        SurfaceTextures.Star(p, c, 14, Color.FromHex("#FFF3B0"));
        p.Circle(c + new Vector2(12 * side, -14), 4, Color.White);
    }

    private static void GalaxyEye(TexturePainter p, Vector2 c, float side)
    {
        Iris(p, c, 36, Color.FromHex("#B388FF"), Color.FromHex("#1A1046"));
        var rng = new Random(side > 0 ? 7 : 8);
        for (var i = 0; i < 18; i++)
        {
            var a = rng.NextDouble() * Math.Tau;
            var d = 6 + rng.NextDouble() * 26;
            p.Circle(c + new Vector2((float)(Math.Cos(a) * d), (float)(Math.Sin(a) * d)), 0.8f + (float)rng.NextDouble() * 1.4f, Color.FromHex("#FFF6C8"));
        }
        p.Circle(c, 12, Color.FromHex("#0B0620"));
        Shines(p, c, side, 7f);
    }
}
