using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// Paints into a texture's pixels on the CPU (headless too): fills, gradients, shapes with smooth edges, stripes,
/// noise, speckles and text. Coordinates are texture pixels, origin top-left, and a pixel's centre is at
/// (x + 0.5, y + 0.5). Each call blends over what is there (source over) and marks the texture changed.
/// Calls return the painter, so they chain.
/// </summary>
public sealed class TexturePainter
{
    public TexturePainter(Texture target)
    {
        ArgumentNullException.ThrowIfNull(target);
        Target = target;
    }

    public Texture Target { get; }

    /// <summary>A painter on a new transparent texture.</summary>
    public static TexturePainter Create(string name, int width, int height) => new(new Texture(name, width, height));

    /// <summary>Every pixel set to the colour (not blended).</summary>
    public TexturePainter Fill(Color color)
    {
        if (Target.PaintLater(p => p.Fill(color))) return this;
        var p = Target.RawPixels;
        for (var i = 0; i < p.Length; i += 4)
        {
            p[i] = color.R8;
            p[i + 1] = color.G8;
            p[i + 2] = color.B8;
            p[i + 3] = color.A8;
        }
        return Changed();
    }

    /// <summary>Blends a colour over a rectangle; partly covered edge pixels get part of it.</summary>
    public TexturePainter FillRect(RectF rect, Color color) => Shape(rect, color, p =>
    {
        var cx = Overlap(p.X - 0.5f, p.X + 0.5f, rect.X, rect.Right);
        var cy = Overlap(p.Y - 0.5f, p.Y + 0.5f, rect.Y, rect.Bottom);
        return cx * cy;
    });

    /// <summary>From colour <paramref name="from"/> at point <paramref name="start"/> to <paramref name="to"/> at <paramref name="end"/>, blended over the whole texture.</summary>
    public TexturePainter LinearGradient(Vector2 start, Vector2 end, Color from, Color to)
    {
        var d = end - start;
        var len2 = MathF.Max(d.LengthSquared(), 1e-6f);
        return Every(p => Color.Lerp(from, to, Vector2.Dot(p - start, d) / len2));
    }

    /// <summary>Top row <paramref name="top"/>, bottom row <paramref name="bottom"/>.</summary>
    public TexturePainter VerticalGradient(Color top, Color bottom) =>
        LinearGradient(new Vector2(0, 0.5f), new Vector2(0, Target.Height - 0.5f), top, bottom);

    /// <summary><paramref name="inner"/> at the centre to <paramref name="outer"/> at the radius and beyond.</summary>
    public TexturePainter RadialGradient(Vector2 centre, float radius, Color inner, Color outer)
    {
        var r = MathF.Max(radius, 1e-3f);
        return Every(p => Color.Lerp(inner, outer, Vector2.Distance(p, centre) / r));
    }

    public TexturePainter Circle(Vector2 centre, float radius, Color color) => Ellipse(centre, new Vector2(radius, radius), color);

    public TexturePainter Ellipse(Vector2 centre, Vector2 radii, Color color)
    {
        var bounds = new RectF(centre.X - radii.X, centre.Y - radii.Y, radii.X * 2, radii.Y * 2);
        var rx = MathF.Max(radii.X, 1e-3f);
        var ry = MathF.Max(radii.Y, 1e-3f);
        return Shape(bounds, color, p =>
        {
            var q = (p - centre) / new Vector2(rx, ry);
            var len = q.Length();
            // Distance to the edge in pixels, approximately, for a one-pixel soft edge.
            var edge = (1f - len) * MathF.Min(rx, ry);
            return Math.Clamp(edge + 0.5f, 0f, 1f);
        });
    }

    /// <summary>A ring of that thickness centred on the radius.</summary>
    public TexturePainter Ring(Vector2 centre, float radius, float thickness, Color color)
    {
        var half = thickness / 2f;
        var bounds = new RectF(centre.X - radius - half, centre.Y - radius - half, (radius + half) * 2, (radius + half) * 2);
        return Shape(bounds, color, p => Math.Clamp(half - MathF.Abs(Vector2.Distance(p, centre) - radius) + 0.5f, 0f, 1f));
    }

    public TexturePainter RoundedRect(RectF rect, float cornerRadius, Color color)
    {
        var half = rect.Size / 2f;
        var r = Math.Clamp(cornerRadius, 0f, MathF.Min(half.X, half.Y));
        var c = rect.Center;
        return Shape(rect, color, p =>
        {
            var q = Vector2.Abs(p - c) - (half - new Vector2(r));
            var outside = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
            return Math.Clamp(0.5f - outside, 0f, 1f);
        });
    }

    /// <summary>
    /// A polygon filled by the even-odd rule (a self-crossing star leaves its middle open), its edges smoothed by
    /// four samples a pixel. Fewer than three points paint nothing.
    /// </summary>
    public TexturePainter Polygon(IReadOnlyList<Vector2> points, Color color)
    {
        ArgumentNullException.ThrowIfNull(points);
        if (points.Count < 3) return this;
        var corners = points.ToArray();
        var min = corners.Aggregate(Vector2.Min);
        var max = corners.Aggregate(Vector2.Max);
        return Shape(RectF.FromCorners(min, max), color, p =>
        {
            var hits = 0;
            for (var s = 0; s < 4; s++)
                if (Inside(corners, p + new Vector2(s % 2 == 0 ? -0.25f : 0.25f, s < 2 ? -0.25f : 0.25f))) hits++;
            return hits / 4f;
        });
    }

    private static bool Inside(Vector2[] points, Vector2 q)
    {
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[i];
            var b = points[j];
            if ((a.Y > q.Y) != (b.Y > q.Y) && q.X < (b.X - a.X) * (q.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>A straight stroke with round ends.</summary>
    public TexturePainter Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var half = thickness / 2f;
        var bounds = RectF.FromCorners(Vector2.Min(from, to) - new Vector2(half), Vector2.Max(from, to) + new Vector2(half));
        var d = to - from;
        var len2 = MathF.Max(d.LengthSquared(), 1e-6f);
        return Shape(bounds, color, p =>
        {
            var t = Math.Clamp(Vector2.Dot(p - from, d) / len2, 0f, 1f);
            return Math.Clamp(half - Vector2.Distance(p, from + d * t) + 0.5f, 0f, 1f);
        });
    }

    /// <summary>
    /// Bands of <paramref name="width"/> pixels, alternately <paramref name="a"/> and <paramref name="b"/>, blended
    /// over everything; 0° gives vertical bands, 90° horizontal ones.
    /// </summary>
    public TexturePainter Stripes(float width, Color a, Color b, float angleDegrees = 0f)
    {
        var w = MathF.Max(width, 0.5f);
        var rad = angleDegrees * MathF.PI / 180f;
        var across = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        return Every(p =>
        {
            var t = Vector2.Dot(p, across) / w;
            var band = (int)MathF.Floor(t) & 1;
            // Soften the band edge over one pixel.
            var f = t - MathF.Floor(t);
            var toEdge = MathF.Min(f, 1f - f) * w;
            var mix = Math.Clamp(toEdge + 0.5f, 0.5f, 1f);
            return band == 0 ? Color.Lerp(b, a, mix) : Color.Lerp(a, b, mix);
        });
    }

    /// <summary>
    /// Smooth value noise: blends <paramref name="tint"/> over the texture by up to <paramref name="amount"/>
    /// (0..1), in blobs about <paramref name="cellSize"/> pixels across. The same seed paints the same noise.
    /// </summary>
    public TexturePainter Noise(Color tint, float amount, float cellSize, int seed)
    {
        var cell = MathF.Max(cellSize, 1f);
        var a = Math.Clamp(amount, 0f, 1f);
        return Every(p =>
        {
            var n = 0.65f * ValueNoise(p / cell, seed) + 0.35f * ValueNoise(p / (cell * 0.5f), seed + 101);
            return tint.WithAlpha(tint.A * n * a);
        });
    }

    /// <summary>Scattered dots, radii between the two given, placed by the seed.</summary>
    public TexturePainter Speckle(Color color, int count, float minRadius, float maxRadius, int seed)
    {
        var rng = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var c = new Vector2((float)rng.NextDouble() * Target.Width, (float)rng.NextDouble() * Target.Height);
            var r = minRadius + (float)rng.NextDouble() * MathF.Max(0f, maxRadius - minRadius);
            Circle(c, r, color);
        }
        return this;
    }

    /// <summary>
    /// Text with its block's top-left at <paramref name="position"/> (or its top-centre / top-right with the
    /// alignment), line height <paramref name="size"/> pixels.
    /// </summary>
    public TexturePainter Text(TextFont font, string text, Vector2 position, float size, Color color, HorizontalAlign alignment = HorizontalAlign.Left)
    {
        ArgumentNullException.ThrowIfNull(font);
        ArgumentNullException.ThrowIfNull(text);
        // Glyphs are read from the font's atlas, which only this thread may touch: paint what waits, then the text, now.
        Target.Paint();
        var placed = new List<PlacedGlyph>();
        var atlas = font.Layout(text, size, alignment, placed);
        var block = font.Measure(text, size).X;
        var shift = alignment switch
        {
            HorizontalAlign.Center => -block / 2f,
            HorizontalAlign.Right => -block,
            _ => 0f,
        };
        var src = atlas.Texture;
        foreach (var g in placed)
        {
            var dest = new RectF(g.Dest.X + position.X + shift, g.Dest.Y + position.Y, g.Dest.Width, g.Dest.Height);
            var sx = g.Source.Width / MathF.Max(dest.Width, 1e-3f);
            var sy = g.Source.Height / MathF.Max(dest.Height, 1e-3f);
            Shape(dest, color, p =>
            {
                var u = (g.Source.X + (p.X - dest.X) * sx) / src.Width;
                var v = (g.Source.Y + (p.Y - dest.Y) * sy) / src.Height;
                return src.Sample(u, v).A;
            });
        }
        return this;
    }

    /// <summary>Marks the texture changed and returns it.</summary>
    public Texture Done()
    {
        Target.MarkChanged();
        return Target;
    }

    private TexturePainter Shape(RectF bounds, Color color, Func<Vector2, float> coverage)
    {
        if (Target.PaintLater(p => p.Shape(bounds, color, coverage))) return this;
        var x0 = Math.Max(0, (int)MathF.Floor(bounds.X) - 1);
        var y0 = Math.Max(0, (int)MathF.Floor(bounds.Y) - 1);
        var x1 = Math.Min(Target.Width - 1, (int)MathF.Ceiling(bounds.Right) + 1);
        var y1 = Math.Min(Target.Height - 1, (int)MathF.Ceiling(bounds.Bottom) + 1);
        if (x1 < x0 || y1 < y0) return Changed();
        Rows(y0, y1, x1 - x0 + 1, y =>
        {
            for (var x = x0; x <= x1; x++)
            {
                var c = coverage(new Vector2(x + 0.5f, y + 0.5f));
                if (c > 0f) Blend(x, y, color, c);
            }
        });
        return Changed();
    }

    private TexturePainter Every(Func<Vector2, Color> colorAt)
    {
        if (Target.PaintLater(p => p.Every(colorAt))) return this;
        var width = Target.Width;
        Rows(0, Target.Height - 1, width, y =>
        {
            for (var x = 0; x < width; x++)
            {
                Blend(x, y, colorAt(new Vector2(x + 0.5f, y + 0.5f)), 1f);
            }
        });
        return Changed();
    }

    // Rows y0..y1 of a given width. Each pixel depends only on itself, so large areas are shared between cores
    // (the same picture either way); small ones are not worth the hand-over.
    private static void Rows(int y0, int y1, int width, Action<int> row)
    {
        const int ParallelFromPixels = 32 * 1024;
        const int RowsPerBatch = 16;
        var rows = y1 - y0 + 1;
        if (rows <= RowsPerBatch || (long)rows * width < ParallelFromPixels)
        {
            for (var y = y0; y <= y1; y++) row(y);
            return;
        }
        var batches = (rows + RowsPerBatch - 1) / RowsPerBatch;
        Parallel.For(0, batches, b =>
        {
            var from = y0 + b * RowsPerBatch;
            var to = Math.Min(y1, from + RowsPerBatch - 1);
            for (var y = from; y <= to; y++) row(y);
        });
    }

    private void Blend(int x, int y, Color src, float coverage)
    {
        var p = Target.RawPixels;
        var i = (y * Target.Width + x) * 4;
        var a = Math.Clamp(src.A * coverage, 0f, 1f);
        if (a <= 0f) return;
        var da = p[i + 3] / 255f;
        var outA = a + da * (1f - a);
        if (outA <= 1e-6f) return;
        var keep = da * (1f - a);
        p[i] = ToByte((src.R * a + p[i] / 255f * keep) / outA);
        p[i + 1] = ToByte((src.G * a + p[i + 1] / 255f * keep) / outA);
        p[i + 2] = ToByte((src.B * a + p[i + 2] / 255f * keep) / outA);
        p[i + 3] = ToByte(outA);
    }

    private TexturePainter Changed()
    {
        Target.MarkChanged();
        return this;
    }

    private static float Overlap(float a0, float a1, float b0, float b1) => Math.Clamp(MathF.Min(a1, b1) - MathF.Max(a0, b0), 0f, 1f);

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private static float ValueNoise(Vector2 p, int seed)
    {
        var x0 = (int)MathF.Floor(p.X);
        var y0 = (int)MathF.Floor(p.Y);
        var fx = Smooth(p.X - x0);
        var fy = Smooth(p.Y - y0);
        var a = Lerp(Hash(x0, y0, seed), Hash(x0 + 1, y0, seed), fx);
        var b = Lerp(Hash(x0, y0 + 1, seed), Hash(x0 + 1, y0 + 1, seed), fx);
        return Lerp(a, b, fy);
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263 + seed * 982451653);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }
}
