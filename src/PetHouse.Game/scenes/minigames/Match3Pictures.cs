using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The match-three pictures, painted in code once per resource library: five candies of distinct colour and
/// shape (so kinds read apart without colour too), their striped bonus twins, two bursts, the selection glow,
/// the board's tray and the sweet-shop background.
/// </summary>
public static class Match3Pictures
{
    public const int CandyPixels = 128;

    /// <summary>A candy picture is 0.64 units across on the 0.7-unit grid.</summary>
    public const float PixelsPerUnit = CandyPixels / 0.64f;

    public enum CandyShape { Drop, Star, Gum, Gem, Heart }

    /// <summary>The kinds: colour word, shape, body colour.</summary>
    public static readonly (string Colour, CandyShape Shape, Color Body)[] Kinds =
    [
        ("red", CandyShape.Drop, Color.FromHex("#F0424F")),
        ("yellow", CandyShape.Star, Color.FromHex("#FFC21A")),
        ("green", CandyShape.Gum, Color.FromHex("#45C65A")),
        ("blue", CandyShape.Gem, Color.FromHex("#3A8DF5")),
        ("purple", CandyShape.Heart, Color.FromHex("#A55AE8")),
    ];

    public static Texture Candy(ResourceLibrary res, int kind, bool bonus) =>
        res.GetOrCreateTexture($"match3/{Kinds[kind].Colour}{(bonus ? "-bonus" : "")}",
            () => Painted($"match3-{Kinds[kind].Colour}{(bonus ? "-bonus" : "")}", CandyPixels, CandyPixels, p => PaintCandy(p.Target, kind, bonus)));

    /// <summary>A ring of sparks: the pop of a burst candy.</summary>
    public static Texture Sparks(ResourceLibrary res) => res.GetOrCreateTexture("match3/sparks", () =>
        Painted("match3-sparks", 160, 160, p =>
        {
            var mid = new Vector2(80f, 80f);
            p.Ring(mid, 46f, 10f, new Color(1f, 1f, 1f, 0.9f));
            for (var i = 0; i < 8; i++)
            {
                var a = i * MathF.PI / 4f;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                p.Line(mid + d * 56f, mid + d * 74f, 8f, Color.FromHex("#FFE27A"));
                p.Circle(mid + d * 30f, 5f, Color.White);
            }
        }));

    /// <summary>A soft star flash: the other pop.</summary>
    public static Texture Flash(ResourceLibrary res) => res.GetOrCreateTexture("match3/flash", () =>
        Painted("match3-flash", 160, 160, p =>
        {
            p.RadialGradient(new Vector2(80f, 80f), 78f, new Color(1f, 1f, 0.9f, 0.95f), new Color(1f, 0.85f, 0.5f, 0f));
            Sdf(p.Target, (x, y) => Star(x, y, 0.92f, 0.38f), 72f, new Color(1f, 1f, 1f, 0.85f));
        }));

    /// <summary>The glow under the selected candy.</summary>
    public static Texture Glow(ResourceLibrary res) => res.GetOrCreateTexture("match3/glow", () =>
        Painted("match3-glow", 160, 160, p => p
            .RadialGradient(new Vector2(80f, 80f), 78f, new Color(1f, 0.98f, 0.7f, 0.95f), new Color(1f, 0.9f, 0.4f, 0f))
            .Ring(new Vector2(80f, 80f), 62f, 6f, Color.White)));

    /// <summary>The tray the candies sit in: a rounded frosted board with a checker of soft cells.</summary>
    public static Texture Tray(ResourceLibrary res, int columns, int rows, int cellPixels) => res.GetOrCreateTexture("match3/tray", () =>
    {
        var margin = cellPixels / 3;
        var w = columns * cellPixels + 2 * margin;
        var h = rows * cellPixels + 2 * margin;
        return Painted("match3-tray", w, h, p =>
        {
            p.RoundedRect(new RectF(0, 0, w, h), margin * 1.4f, Color.FromHex("#7A3E8E"));
            p.RoundedRect(new RectF(6, 6, w - 12, h - 12), margin * 1.2f, Color.FromHex("#FBE7F3"));
            for (var r = 0; r < rows; r++)
                for (var c = 0; c < columns; c++)
                {
                    var tint = (r + c) % 2 == 0 ? Color.FromHex("#F6D3E8") : Color.FromHex("#FFF4FA");
                    p.RoundedRect(new RectF(margin + c * cellPixels + 3, margin + r * cellPixels + 3, cellPixels - 6, cellPixels - 6), cellPixels * 0.18f, tint);
                }
        });
    });

    /// <summary>A sweet-shop wall: pink to lilac with lollipop swirls and sprinkles.</summary>
    public static Texture Background(ResourceLibrary res) => res.GetOrCreateTexture("match3/background", () =>
        Painted("match3-background", 270, 480, p =>
        {
            p.VerticalGradient(Color.FromHex("#FFB8D9"), Color.FromHex("#B9A4F0"));
            p.Stripes(26f, new Color(1f, 1f, 1f, 0.10f), new Color(1f, 1f, 1f, 0f), 35f);
            var rng = new Random(311);
            Color[] sprinkles = [Color.FromHex("#FFF3A6"), Color.FromHex("#A6F0FF"), Color.FromHex("#FFFFFF"), Color.FromHex("#C8FFB0")];
            for (var i = 0; i < 70; i++)
            {
                var at = new Vector2(rng.NextSingle() * 270f, rng.NextSingle() * 480f);
                var a = rng.NextSingle() * MathF.PI;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 4f;
                p.Line(at - d, at + d, 3f, sprinkles[i % sprinkles.Length].WithAlpha(0.8f));
            }
            foreach (var (x, y, rr) in new[] { (40f, 60f, 26f), (236f, 120f, 20f), (30f, 430f, 22f), (240f, 440f, 28f) })
            {
                p.Circle(new Vector2(x, y), rr, new Color(1f, 1f, 1f, 0.35f));
                p.Ring(new Vector2(x, y), rr * 0.62f, rr * 0.22f, new Color(1f, 0.55f, 0.75f, 0.35f));
            }
        }));

    // Painted here and now: the candies blend pixel by pixel, which a background painting may not read back.
    private static Texture Painted(string name, int width, int height, Action<TexturePainter> paint)
    {
        var t = new Texture(name, width, height);
        paint(new TexturePainter(t));
        return t;
    }

    private static void PaintCandy(Texture t, int kind, bool bonus)
    {
        var (_, shape, body) = Kinds[kind];
        var half = CandyPixels / 2f;
        Func<float, float, float> sdf = shape switch
        {
            CandyShape.Drop => (x, y) => MathF.Sqrt(x * x + y * y) - 0.86f,
            CandyShape.Star => (x, y) => Star(x, y + 0.06f, 1.0f, 0.5f) - 0.06f,
            CandyShape.Gum => (x, y) => RoundBox(x, y, 0.74f, 0.74f, 0.3f),
            CandyShape.Gem => (x, y) => (MathF.Abs(x) * 0.86f + MathF.Abs(y) * 0.86f - 0.82f) * 0.75f,
            _ => (x, y) => Heart(x / 1.18f, y / 1.18f - 0.04f) * 1.18f,
        };
        if (bonus)
        {
            // A touch smaller, so the white rim of a bonus candy fits its picture.
            var plain = sdf;
            sdf = (x, y) => plain(x / 0.86f, y / 0.86f) * 0.86f;
        }
        var dark = Color.Lerp(body, Color.FromHex("#3A1640"), 0.55f);
        var light = Color.Lerp(body, Color.White, 0.45f);
        if (bonus) Sdf(t, (x, y) => sdf(x, y) - 0.1f, half, new Color(1f, 1f, 1f, 0.9f));
        for (var py = 0; py < CandyPixels; py++)
        {
            for (var px = 0; px < CandyPixels; px++)
            {
                var x = (px + 0.5f - half) / half;
                var y = (py + 0.5f - half) / half;
                var d = sdf(x, y) * half;
                var cover = Math.Clamp(0.5f - d, 0f, 1f);
                if (cover <= 0f) continue;
                // Lit from the top left: light above, body in the middle, a darker rim, then the outline.
                var shade = Math.Clamp(0.5f + 0.55f * (y * 0.8f + x * 0.3f), 0f, 1f);
                var fill = shade < 0.5f ? Color.Lerp(light, body, shade * 2f) : Color.Lerp(body, Color.Lerp(body, dark, 0.5f), (shade - 0.5f) * 2f);
                if (bonus && Stripe(x, y)) fill = Color.Lerp(fill, Color.White, 0.75f);
                var rim = Math.Clamp((d + 9f) / 4f, 0f, 1f);
                fill = Color.Lerp(fill, dark, rim);
                // A glossy highlight.
                var hx = (x + 0.32f) / 0.28f;
                var hy = (y + 0.42f) / 0.16f;
                var gloss = Math.Clamp(1.2f - (hx * hx + hy * hy), 0f, 1f) * 0.85f;
                fill = Color.Lerp(fill, Color.White, gloss);
                Blend(t, px, py, fill.WithAlpha(cover));
            }
        }
        t.MarkChanged();
    }

    private static bool Stripe(float x, float y) => ((int)MathF.Floor((x + y + 4f) / 0.28f) & 1) == 0;

    private static void Sdf(Texture t, Func<float, float, float> sdf, float half, Color color)
    {
        var cx = t.Width / 2f;
        var cy = t.Height / 2f;
        for (var py = 0; py < t.Height; py++)
            for (var px = 0; px < t.Width; px++)
            {
                var d = sdf((px + 0.5f - cx) / half, (py + 0.5f - cy) / half) * half;
                var cover = Math.Clamp(0.5f - d, 0f, 1f);
                if (cover > 0f) Blend(t, px, py, color.WithAlpha(color.A * cover));
            }
        t.MarkChanged();
    }

    private static void Blend(Texture t, int x, int y, Color src)
    {
        var dst = t.GetPixel(x, y);
        var a = src.A + dst.A * (1f - src.A);
        if (a <= 0f) return;
        var r = (src.R * src.A + dst.R * dst.A * (1f - src.A)) / a;
        var g = (src.G * src.A + dst.G * dst.A * (1f - src.A)) / a;
        var b = (src.B * src.A + dst.B * dst.A * (1f - src.A)) / a;
        t.SetPixel(x, y, new Color(r, g, b, a));
    }

    private static float RoundBox(float x, float y, float bx, float by, float r)
    {
        var qx = MathF.Abs(x) - bx + r;
        var qy = MathF.Abs(y) - by + r;
        return MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f)) + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    }

    // A five-pointed star, point up (y grows downwards in the picture): distance to its outline, roughly.
    private static float Star(float x, float y, float outer, float inner)
    {
        var angle = MathF.Atan2(x, -y);
        var sector = MathF.PI * 2f / 5f;
        var a = ((angle % sector) + sector) % sector - sector / 2f;
        var r = MathF.Sqrt(x * x + y * y);
        var px = MathF.Cos(a) * r;
        var py = MathF.Abs(MathF.Sin(a)) * r;
        // Edge from the outer tip (outer, 0) to the inner corner at half a sector.
        var ix = MathF.Cos(sector / 2f) * inner;
        var iy = MathF.Sin(sector / 2f) * inner;
        var ex = ix - outer;
        var ey = iy;
        var len = MathF.Sqrt(ex * ex + ey * ey);
        var nx = ey / len;
        var ny = -ex / len;
        return (px - outer) * nx + py * ny;
    }

    private static float Heart(float x, float y)
    {
        // Point down: two lobes on top and a tip at the bottom.
        var hx = MathF.Abs(x) / 1.05f;
        var hy = (0.62f - y) / 1.05f - 0.02f;
        float d;
        if (hy + hx > 1f)
        {
            var dx = hx - 0.25f;
            var dy = hy - 0.75f;
            d = MathF.Sqrt(dx * dx + dy * dy) - MathF.Sqrt(2f) / 4f;
        }
        else
        {
            var ax = hx;
            var ay = hy - 1f;
            var m = 0.5f * MathF.Max(hx + hy, 0f);
            var bx = hx - m;
            var by = hy - m;
            d = MathF.Sqrt(MathF.Min(ax * ax + ay * ay, bx * bx + by * by)) * MathF.Sign(hx - hy);
        }
        return d * 1.05f;
    }
}
