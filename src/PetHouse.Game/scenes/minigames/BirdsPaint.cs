/*
 * Draws by asking a Shape for the signed distance at a pixel's centre: negative inside, zero on
 * the edge, positive outside. The factory methods return such functions and can be nested, while
 * Fill and FillGradient walk the whole texture, turn distance into coverage and pass it to Blend,
 * which writes RGBA bytes in place. Later fills land on top of earlier ones, so the order of calls
 * is the order of layers.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Anti-aliased shapes for the birds game's pictures, from distance functions in picture pixels (y down):
/// circles, ellipses and polygons, filled with an optional dark outline, blended over what is there.
/// </summary>
internal static class BirdsPaint
{
    public static readonly Color Ink = Color.FromHex("#2B2340");

    public delegate float Shape(float x, float y);

    public static Shape Circle(float cx, float cy, float r) => (x, y) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r;

    // Close enough to a true distance for the gentle ellipses of bodies and bellies.
    public static Shape Ellipse(float cx, float cy, float rx, float ry) => (x, y) =>
    {
        var dx = (x - cx) / rx;
        var dy = (y - cy) / ry;
        return (MathF.Sqrt(dx * dx + dy * dy) - 1f) * MathF.Min(rx, ry);
    };

    /// <summary>
    /// The points may run either way round, and the outline closes itself because j starts at the
    /// last one. Neighbouring points must differ, or the projection below divides 0 by 0.
    /// </summary>
    public static Shape Polygon(params Vector2[] v) => (x, y) =>
    {
        var p = new Vector2(x, y);
        var d = Vector2.DistanceSquared(p, v[0]);
        var s = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
            d = MathF.Min(d, b.LengthSquared());
            var c1 = p.Y >= v[i].Y;
            var c2 = p.Y < v[j].Y;
            var c3 = e.X * w.Y > e.Y * w.X;
            // Each edge crossed by a level ray from the point flips the sign, so an odd number of
            // crossings leaves s at -1, meaning inside.
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) s = -s;
        }
        return s * MathF.Sqrt(d);
    };

    public static Shape RoundBox(float cx, float cy, float hw, float hh, float r) => (x, y) =>
    {
        // The half sizes reach the outer edge, rounding included: at x = cx + hw on the middle row
        // qx is r, and the result is r - r = 0.
        var qx = MathF.Abs(x - cx) - hw + r;
        var qy = MathF.Abs(y - cy) - hh + r;
        return MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f)) + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    };

    public static Shape Union(params Shape[] shapes) => (x, y) =>
    {
        var d = float.MaxValue;
        foreach (var s in shapes) d = MathF.Min(d, s(x, y));
        return d;
    };

    public static Shape Moved(Shape s, float dx, float dy) => (x, y) => s(x - dx, y - dy);

    /// <summary>Fills the shape, with a dark outline <paramref name="outline"/> pixels wide around it when above 0.</summary>
    public static void Fill(Texture t, Shape shape, Color color, float outline = 0f, Color? outlineColor = null)
    {
        var ink = outlineColor ?? Ink;
        var pixels = t.Pixels;
        for (var py = 0; py < t.Height; py++)
            for (var px = 0; px < t.Width; px++)
            {
                var d = shape(px + 0.5f, py + 0.5f);
                if (d > outline + 1f) continue;
                if (outline > 0f)
                {
                    // With an outline of 4, a distance of 3.5 gives full ink, 4 gives half and 4.5
                    // none. The ink also runs under the fill, so the fill's soft edge fades into
                    // ink and not into the background.
                    var edge = Math.Clamp(0.5f - (d - outline), 0f, 1f);
                    if (edge > 0f) Blend(pixels, t.Width, px, py, ink.WithAlpha(ink.A * edge));
                }
                var cover = Math.Clamp(0.5f - d, 0f, 1f);
                if (cover > 0f) Blend(pixels, t.Width, px, py, color.WithAlpha(color.A * cover));
            }
        t.MarkChanged();
    }

    /// <summary>Fills the shape with a vertical blend from <paramref name="top"/> to <paramref name="bottom"/> between two rows.</summary>
    public static void FillGradient(Texture t, Shape shape, Color top, Color bottom, float y0, float y1)
    {
        var pixels = t.Pixels;
        for (var py = 0; py < t.Height; py++)
        {
            // The floor of 1 keeps the division valid when both rows are equal; rows outside the
            // range take the nearer end colour.
            var k = Math.Clamp((py - y0) / MathF.Max(1f, y1 - y0), 0f, 1f);
            var c = Color.Lerp(top, bottom, k);
            for (var px = 0; px < t.Width; px++)
            {
                var cover = Math.Clamp(0.5f - shape(px + 0.5f, py + 0.5f), 0f, 1f);
                if (cover > 0f) Blend(pixels, t.Width, px, py, c.WithAlpha(c.A * cover));
            }
        }
        t.MarkChanged();
    }

    public static Texture New(string name, int width, int height) => new(name, width, height);

    private static void Blend(byte[] p, int width, int x, int y, Color src)
    {
        var i = (y * width + x) * 4;
        var da = p[i + 3] / 255f;
        // Colour is stored without alpha multiplied in: half-opaque white on an empty pixel gives
        // a = 0.5 and k = 0, so red is 0.5 * 255 / 0.5 = 255 and alpha is stored as 127.
        var a = src.A + da * (1f - src.A);
        if (a <= 0f) return;
        var k = da * (1f - src.A);
        p[i] = (byte)Math.Clamp((src.R * src.A * 255f + p[i] * k) / a, 0f, 255f);
        p[i + 1] = (byte)Math.Clamp((src.G * src.A * 255f + p[i + 1] * k) / a, 0f, 255f);
        p[i + 2] = (byte)Math.Clamp((src.B * src.A * 255f + p[i + 2] * k) / a, 0f, 255f);
        p[i + 3] = (byte)Math.Clamp(a * 255f, 0f, 255f);
    }
}
