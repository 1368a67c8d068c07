using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Art;

/// <summary>
/// Tiling surface textures painted in code: wooden planks, tiles, wallpapers, rugs and fabrics. Each is made once
/// per resource library and cached under "house/…"; they repeat, so a material's texture scale tiles them.
/// </summary>
public static class SurfaceTextures
{
    private const int Size = 256;

    /// <summary>Floor planks running left to right, staggered joints, soft grain.</summary>
    public static Texture Planks(ResourceLibrary resources, string name, Color wood, Color grain, int rows = 4) =>
        Make(resources, "planks-" + name, p =>
        {
            var rng = new Random(StableSeed(name));
            var h = Size / (float)rows;
            for (var r = 0; r < rows; r++)
            {
                var y = r * h;
                // Joints alternate between two offsets so no two neighbours line up.
                var joint = r % 2 == 0 ? Size * 0.3f : Size * 0.78f;
                foreach (var (x0, x1) in new[] { (0f, joint), (joint, (float)Size) })
                {
                    var tone = 0.92f + (float)rng.NextDouble() * 0.14f;
                    p.FillRect(new RectF(x0, y, x1 - x0, h), Color.Lerp(grain, wood, tone));
                }
                for (var g = 0; g < 5; g++)
                {
                    var gy = y + h * (0.15f + 0.7f * (float)rng.NextDouble());
                    var wave = (float)rng.NextDouble() * 3f;
                    p.Line(new Vector2(0, gy), new Vector2(Size * 0.5f, gy + wave), 1.2f, grain.WithAlpha(0.35f));
                    p.Line(new Vector2(Size * 0.5f, gy + wave), new Vector2(Size, gy), 1.2f, grain.WithAlpha(0.35f));
                }
                p.FillRect(new RectF(0, y, Size, 2f), grain.WithAlpha(0.85f));
                p.FillRect(new RectF(joint - 1f, y, 2f, h), grain.WithAlpha(0.7f));
                // A knot here and there.
                var kx = (float)rng.NextDouble() * Size;
                p.Ellipse(new Vector2(kx, y + h * 0.5f), new Vector2(6, 3), grain.WithAlpha(0.45f));
            }
            p.Noise(grain, 0.18f, 20, 3);
        });

    /// <summary>Square tiles in two alternating colours with light grout and a soft sheen.</summary>
    public static Texture Tiles(ResourceLibrary resources, string name, Color a, Color b, int across = 4) =>
        Make(resources, "tiles-" + name, p =>
        {
            var t = Size / (float)across;
            for (var j = 0; j < across; j++)
            {
                for (var i = 0; i < across; i++)
                {
                    var c = (i + j) % 2 == 0 ? a : b;
                    p.RoundedRect(new RectF(i * t + 2, j * t + 2, t - 4, t - 4), 5, c);
                    p.Ellipse(new Vector2(i * t + t * 0.32f, j * t + t * 0.3f), new Vector2(t * 0.16f, t * 0.08f), Color.White.WithAlpha(0.25f));
                }
            }
        }, background: Palette.Cream);

    /// <summary>Broad vertical stripes with a row of tiny flowers on every other band.</summary>
    public static Texture StripedWallpaper(ResourceLibrary resources, string name, Color baseColor, Color stripe, Color flower) =>
        Make(resources, "stripes-" + name, p =>
        {
            p.Stripes(Size / 8f, baseColor, stripe);
            for (var i = 0; i < 4; i++)
            {
                for (var j = 0; j < 4; j++)
                {
                    var c = new Vector2(i * Size / 4f + Size / 16f, j * Size / 4f + (i % 2) * Size / 8f + Size / 16f);
                    Flower(p, c, 5f, flower);
                }
            }
            p.Noise(stripe, 0.12f, 30, 5);
        });

    /// <summary>Polka dots in a staggered grid.</summary>
    public static Texture DottedWallpaper(ResourceLibrary resources, string name, Color baseColor, Color dot, float radius = 9f) =>
        Make(resources, "dots-" + name, p =>
        {
            p.Fill(baseColor);
            const int n = 4;
            for (var j = 0; j < n; j++)
            {
                for (var i = 0; i < n; i++)
                {
                    var c = new Vector2((i + (j % 2) * 0.5f) * Size / n + Size / (2f * n), j * Size / (float)n + Size / (2f * n));
                    foreach (var dx in new[] { 0f, -Size, Size })
                    {
                        p.Circle(c + new Vector2(dx, 0), radius, dot);
                    }
                }
            }
            p.Noise(dot, 0.1f, 32, 9);
        });

    /// <summary>Little five-pointed stars and dots on a plain ground: the bedroom's wallpaper.</summary>
    public static Texture StarWallpaper(ResourceLibrary resources, string name, Color baseColor, Color star) =>
        Make(resources, "stars-" + name, p =>
        {
            p.Fill(baseColor);
            var rng = new Random(7);
            for (var j = 0; j < 3; j++)
            {
                for (var i = 0; i < 3; i++)
                {
                    var c = new Vector2((i + (j % 2) * 0.5f) * Size / 3f + 40, j * Size / 3f + 40);
                    Star(p, c, 13f, star);
                    p.Circle(c + new Vector2(48, 30), 3f, star.WithAlpha(0.8f));
                    p.Circle(c + new Vector2(-30 + (float)rng.NextDouble() * 10, 52), 2.2f, star.WithAlpha(0.7f));
                }
            }
            p.Noise(Color.White, 0.08f, 40, 2);
        });

    /// <summary>A round rug: rings from the centre out, for a cylinder's top cap.</summary>
    public static Texture RoundRug(ResourceLibrary resources, string name, Color centre, Color ring, Color edge) =>
        Make(resources, "rug-" + name, p =>
        {
            var c = new Vector2(Size / 2f);
            p.Fill(edge);
            p.Circle(c, Size * 0.46f, ring);
            p.Circle(c, Size * 0.40f, centre);
            p.Ring(c, Size * 0.30f, 7, ring);
            p.Ring(c, Size * 0.18f, 5, edge);
            for (var i = 0; i < 12; i++)
            {
                var a = MathF.Tau * i / 12f;
                p.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * Size * 0.43f, 4.5f, centre);
            }
            p.Noise(Color.White, 0.12f, 8, 4);
        }, repeat: false);

    /// <summary>A rectangular rug with a border and a row of diamonds.</summary>
    public static Texture Runner(ResourceLibrary resources, string name, Color field, Color border, Color accent) =>
        Make(resources, "runner-" + name, p =>
        {
            p.Fill(border);
            p.RoundedRect(new RectF(14, 14, Size - 28, Size - 28), 8, field);
            for (var i = 0; i < 4; i++)
            {
                var c = new Vector2(Size * (0.2f + i * 0.2f), Size / 2f);
                p.Line(c + new Vector2(-16, 0), c + new Vector2(0, -30), 5, accent);
                p.Line(c + new Vector2(0, -30), c + new Vector2(16, 0), 5, accent);
                p.Line(c + new Vector2(16, 0), c + new Vector2(0, 30), 5, accent);
                p.Line(c + new Vector2(0, 30), c + new Vector2(-16, 0), 5, accent);
                p.Circle(c, 5, border);
            }
            p.Noise(Color.White, 0.1f, 6, 8);
        }, repeat: false);

    /// <summary>A soft woven fabric: faint threads both ways over mottled colour.</summary>
    public static Texture Fabric(ResourceLibrary resources, string name, Color color) =>
        Make(resources, "fabric-" + name, p =>
        {
            p.Fill(color);
            p.Stripes(2f, Color.White.WithAlpha(0.06f), Color.Black.WithAlpha(0.05f), 0);
            p.Stripes(2f, Color.White.WithAlpha(0.05f), Color.Black.WithAlpha(0.04f), 90);
            p.Noise(Color.Black, 0.08f, 14, 12);
        });

    /// <summary>Plain paint with a faint roller mottle, so big walls are not flat.</summary>
    public static Texture Plaster(ResourceLibrary resources, string name, Color color) =>
        Make(resources, "plaster-" + name, p =>
        {
            p.Fill(color);
            p.Noise(Color.White, 0.12f, 36, 21);
            p.Noise(Color.Black, 0.05f, 18, 22);
        });

    /// <summary>Checked cloth for the kitchen table.</summary>
    public static Texture Gingham(ResourceLibrary resources, string name, Color color) =>
        Make(resources, "gingham-" + name, p =>
        {
            p.Fill(Color.White);
            p.Stripes(Size / 16f, color.WithAlpha(0.55f), Color.Clear, 0);
            p.Stripes(Size / 16f, color.WithAlpha(0.55f), Color.Clear, 90);
        });

    /// <summary>A tiny five-petal flower.</summary>
    internal static void Flower(TexturePainter p, Vector2 c, float r, Color petal)
    {
        for (var k = 0; k < 5; k++)
        {
            var a = MathF.Tau * k / 5f;
            p.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r, r * 0.75f, petal);
        }
        p.Circle(c, r * 0.55f, Palette.Mustard);
    }

    /// <summary>A five-pointed star drawn with strokes from the centre to the points and filled round the middle.</summary>
    internal static void Star(TexturePainter p, Vector2 c, float r, Color color)
    {
        for (var k = 0; k < 5; k++)
        {
            var a = -MathF.PI / 2f + MathF.Tau * k / 5f;
            p.Line(c, c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r, r * 0.42f, color);
        }
        p.Circle(c, r * 0.42f, color);
    }

    /// <summary>A seed from a name that is the same on every run (string hashes are not).</summary>
    internal static int StableSeed(string text)
    {
        unchecked
        {
            var h = 2166136261u;
            foreach (var ch in text) h = (h ^ ch) * 16777619u;
            return (int)(h & 0x7FFFFFFF);
        }
    }

    private static Texture Make(ResourceLibrary resources, string name, Action<TexturePainter> paint, Color? background = null, bool repeat = true)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // Painted on a worker thread: the rooms go on building, and the first drawing waits for what it shows.
        return resources.GetOrCreateTexture("house/" + name, () =>
        {
            var t = Texture.PaintInBackground("house/" + name, Size, Size, p =>
            {
                if (background is { } b) p.Fill(b);
                paint(p);
            });
            t.Repeat = repeat;
            t.Mipmaps = true;
            return t;
        });
    }
}
