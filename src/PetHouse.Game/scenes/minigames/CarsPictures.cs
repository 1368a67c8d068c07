/*
 * Paints the lane cars textures pixel by pixel and caches them in the ResourceLibrary. Each public
 * method passes a key and a painting function to GetOrCreateTexture, so painting happens on the
 * first request for a key and later requests share the result. Shapes are layered from back to
 * front, usually a large dark one first and smaller bright ones over it, with y growing downwards
 * from the top. Stars, gems, chevrons and arrows go through Poly, which fills outlines that
 * StarPoints or the method itself supplies.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using V = PetHouse.Game.Scenes.Minigames.CarsValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The lane cars game's pictures, painted in code: the road with its kerbs and lane dashes, the player's sunny car
/// with its light bar, the oncoming cars, the wreck, a coin, a diamond, the "+1" strip and the crash's bang.
/// </summary>
internal static class CarsPictures
{
    private static readonly Color Outline = Color.FromHex("#2A2350");

    /// <summary>The road, repeated down its length: grass, striped kerbs, asphalt and two dashed lane lines.</summary>
    public static Texture Road(ResourceLibrary res) => res.GetOrCreateTexture("minigames/cars/road", () =>
    {
        const int w = 512, h = 512;
        // Scales world units to pixels so that the 512 pixel width stands for the whole view
        // width. The road edges and lane lines below use it to match world positions.
        var ppu = w / V.ViewWidth;
        var p = TexturePainter.Create("minigames/cars/road", w, h).Fill(V.Grass).Speckle(Color.FromHex("#5FAE45"), 140, 2f, 5f, 77);
        var left = w / 2f - V.RoadWidth / 2f * ppu;
        var right = w / 2f + V.RoadWidth / 2f * ppu;
        p.FillRect(new RectF(left, 0, right - left, h), V.Asphalt);
        // Eight blocks of 64 pixels alternate, starting red and ending white, so the stripes carry
        // on correctly when the picture repeats.
        for (var y = 0; y < h; y += 64)
        {
            var c = y / 64 % 2 == 0 ? Color.FromHex("#F25C54") : Color.White;
            p.FillRect(new RectF(left - 16, y, 16, 64), c);
            p.FillRect(new RectF(right, y, 16, 64), c);
        }
        // Lane lines in world units from the road's centre; they split it into three lanes, the
        // middle one 1.45 wide.
        foreach (var lx in new[] { -0.725f, 0.725f })
        {
            var x = w / 2f + lx * ppu;
            // Each dash is 68 pixels long in a 128 pixel period and starts 30 pixels in. The gap
            // over the seam is 30 + 30 = 60, the same as between dashes inside the picture.
            for (var y = 0; y < h; y += 128) p.RoundedRect(new RectF(x - 5, y + 30, 10, 68), 5, Color.FromHex("#F5F1E6"));
        }
        var t = p.Done();
        // Needed for the tiling: the painted height must stay a multiple of 128 for the dashes and
        // the kerbs to join up.
        t.Repeat = true;
        return t;
    });

    /// <summary>A car from above, nose up; <paramref name="wrecked"/> paints it charred and dented.</summary>
    public static Texture Car(ResourceLibrary res, string name, Color body, bool wrecked = false, bool lightBar = false) =>
        res.GetOrCreateTexture("minigames/cars/" + name, () =>
        {
            // The name alone forms the cache key, so each mix of colour, wreck and light bar needs
            // its own name; otherwise the first one painted is returned for all.
            var w = (int)(V.CarSize.X * V.PixelsPerUnit);
            var h = (int)(V.CarSize.Y * V.PixelsPerUnit);
            var dark = body * new Color(0.65f, 0.65f, 0.7f);
            var p = TexturePainter.Create("minigames/cars/" + name, w, h);
            // Wheels, then the body over them.
            foreach (var wy in new[] { 0.2f, 0.7f })
            {
                // Wheels span x 2 to 18 and the body outline begins at 8, so 6 pixels of each
                // wheel stick out after the body is painted over them.
                p.RoundedRect(new RectF(2, h * wy, 16, 34), 6, Outline);
                p.RoundedRect(new RectF(w - 18, h * wy, 16, 34), 6, Outline);
            }
            p.RoundedRect(new RectF(8, 4, w - 16, h - 8), 30, Outline);
            p.RoundedRect(new RectF(11, 7, w - 22, h - 14), 27, dark);
            // The body leaves 2 pixels of the darker shade at the nose but 6 at the tail (it ends
            // at h - 13, the shade at h - 7), which gives the car a shaded rear edge.
            p.RoundedRect(new RectF(14, 9, w - 28, h - 22), 24, body);
            // Windscreen and rear window, the roof between them.
            p.RoundedRect(new RectF(22, h * 0.24f, w - 44, h * 0.16f), 10, Color.FromHex("#A9E4FF"));
            p.RoundedRect(new RectF(24, h * 0.66f, w - 48, h * 0.11f), 8, Color.FromHex("#8CCBEA"));
            p.RoundedRect(new RectF(22, h * 0.42f, w - 44, h * 0.22f), 12, body * new Color(1.08f, 1.08f, 1.08f));
            // Headlights at the nose, tail lights at the back, a shine on the bonnet.
            p.Circle(new Vector2(26, 14), 7, Color.FromHex("#FFF7C2"));
            p.Circle(new Vector2(w - 26, 14), 7, Color.FromHex("#FFF7C2"));
            p.RoundedRect(new RectF(18, h - 18, 16, 8), 3, Color.FromHex("#E0383E"));
            p.RoundedRect(new RectF(w - 34, h - 18, 16, 8), 3, Color.FromHex("#E0383E"));
            p.Ellipse(new Vector2(w * 0.35f, h * 0.13f), new Vector2(12, 5), Color.White.WithAlpha(0.55f));
            // Lies at half the height, on the roof panel that runs from 0.42 to 0.64, so it must
            // be painted after the roof.
            if (lightBar) p.RoundedRect(new RectF(w * 0.3f, h * 0.5f, w * 0.4f, 12), 5, Outline);
            // Damage goes on last so that the soot and scratches cover the windows and lights as
            // well.
            if (wrecked)
            {
                p.Speckle(Color.FromHex("#2B2B2B").WithAlpha(0.6f), 26, 3f, 9f, 41);
                p.Line(new Vector2(24, h * 0.3f), new Vector2(w - 30, h * 0.36f), 3, Outline);
                p.Line(new Vector2(30, h * 0.55f), new Vector2(w - 24, h * 0.48f), 3, Outline);
                p.Circle(new Vector2(w * 0.6f, h * 0.2f), 10, Color.FromHex("#3A3A3A").WithAlpha(0.7f));
            }
            return p.Done();
        });

    public static Texture Coin(ResourceLibrary res) => res.GetOrCreateTexture("minigames/cars/coin", () =>
    {
        // Side length in pixels is the coin's diameter in world units times the pixels per unit,
        // cut down to a whole number. The diamond uses the same formula, so both pickups have
        // equal size.
        var s = (int)(2 * V.CoinRadius * V.PixelsPerUnit);
        var c = new Vector2(s / 2f, s / 2f);
        var p = TexturePainter.Create("minigames/cars/coin", s, s)
            .Circle(c, s / 2f - 1, Color.FromHex("#B7811E"))
            .Circle(c, s / 2f - 4, Color.FromHex("#F4B731"))
            .Circle(c, s / 2f - 10, Color.FromHex("#FFD65E"));
        Poly(p, StarPoints(c, s * 0.26f, s * 0.11f, 5), Color.FromHex("#E3A21F"));
        return p.Ellipse(new Vector2(s * 0.33f, s * 0.3f), new Vector2(7, 4), Color.White.WithAlpha(0.8f)).Done();
    });

    public static Texture Diamond(ResourceLibrary res) => res.GetOrCreateTexture("minigames/cars/diamond", () =>
    {
        var s = (int)(2 * V.CoinRadius * V.PixelsPerUnit);
        var p = TexturePainter.Create("minigames/cars/diamond", s, s);
        // Maps fractions of the picture to pixels, so the gem's shape follows CoinRadius without
        // new coordinates.
        Vector2 P(float x, float y) => new(x * s, y * s);
        Poly(p, [P(0.22f, 0.14f), P(0.78f, 0.14f), P(0.98f, 0.38f), P(0.5f, 0.96f), P(0.02f, 0.38f)], Outline);
        Poly(p, [P(0.25f, 0.19f), P(0.75f, 0.19f), P(0.91f, 0.38f), P(0.5f, 0.88f), P(0.09f, 0.38f)], Color.FromHex("#38C6F4"));
        // Covers just the part above y 0.38 with a paler blue, so it has to follow the full gem
        // shape.
        Poly(p, [P(0.25f, 0.19f), P(0.75f, 0.19f), P(0.91f, 0.38f), P(0.09f, 0.38f)], Color.FromHex("#A9EEFF"));
        Poly(p, [P(0.36f, 0.38f), P(0.64f, 0.38f), P(0.5f, 0.85f)], Color.FromHex("#7FDDF9"));
        return p.Circle(P(0.33f, 0.27f), 4, Color.White).Done();
    });

    /// <summary>The "+1" strip: a band of bright chevrons across the road.</summary>
    public static Texture Strip(ResourceLibrary res) => res.GetOrCreateTexture("minigames/cars/strip", () =>
    {
        var w = (int)(V.RoadWidth * V.PixelsPerUnit);
        const int h = 24;
        var p = TexturePainter.Create("minigames/cars/strip", w, h).Fill(Color.White.WithAlpha(0.18f));
        // Chevrons are 24 pixels wide and start every 40, leaving 16 between them. Each is one
        // six-point outline whose inner peak at y 12 lies 8 below the outer one at y 4, which
        // makes a hollow arrowhead.
        for (var x = 10; x < w - 20; x += 40)
            Poly(p, [new(x, h - 4), new(x + 12, 4), new(x + 24, h - 4), new(x + 16, h - 4), new(x + 12, 12), new(x + 8, h - 4)], Color.FromHex("#FFE066").WithAlpha(0.85f));
        return p.Done();
    });

    /// <summary>The comic bang behind the wreck.</summary>
    public static Texture Bang(ResourceLibrary res) => res.GetOrCreateTexture("minigames/cars/bang", () =>
    {
        const int s = 256;
        var c = new Vector2(s / 2f, s / 2f);
        var p = TexturePainter.Create("minigames/cars/bang", s, s);
        // Three stars with 11 spikes share a centre and shrink from 126 to 104 to 74, so the
        // larger ones remain as coloured borders. An outer radius of 126 leaves 2 pixels to the
        // edge of the 256 pixel picture.
        Poly(p, StarPoints(c, 126, 70, 11), Color.FromHex("#E0383E"));
        Poly(p, StarPoints(c, 104, 56, 11), Color.FromHex("#FF9F1C"));
        Poly(p, StarPoints(c, 74, 42, 11), Color.FromHex("#FFE066"));
        return p.Done();
    });

    /// <summary>A soft round puff for smoke and sparks.</summary>
    public static Texture Puff(ResourceLibrary res) => res.GetOrCreateTexture("minigames/cars/puff", () =>
        TexturePainter.Create("minigames/cars/puff", 64, 64).RadialGradient(new Vector2(32, 32), 32, Color.White, Color.White.WithAlpha(0f)).Done());

    /// <summary>A fat arrow for the steering buttons.</summary>
    public static Texture Arrow(ResourceLibrary res, bool left) => res.GetOrCreateTexture("minigames/cars/arrow-" + (left ? "left" : "right"), () =>
    {
        const int s = 128;
        // Coordinates are written for the right arrow; the left one mirrors x, so 14 becomes 114.
        // Mirroring reverses the point order, which Poly accepts because it counts edges in both
        // directions.
        Vector2 X(float x, float y) => left ? new Vector2(s - x, y) : new Vector2(x, y);
        var p = TexturePainter.Create("minigames/cars/arrow-" + (left ? "left" : "right"), s, s);
        Poly(p, [X(14, 44), X(64, 44), X(64, 16), X(118, 64), X(64, 112), X(64, 84), X(14, 84)], Outline);
        Poly(p, [X(22, 52), X(72, 52), X(72, 34), X(106, 64), X(72, 94), X(72, 76), X(22, 76)], Color.White);
        return p.Done();
    });

    internal static Vector2[] StarPoints(Vector2 centre, float outer, float inner, int points)
    {
        // Outer and inner corners alternate, so a star needs two vertices for each spike.
        var result = new Vector2[points * 2];
        for (var i = 0; i < result.Length; i++)
        {
            // Starts straight up at -90 degrees, as y grows downwards, and advances by 180 /
            // points degrees. With 5 points the step is 36: an outer corner at -90, an inner one
            // at -54, the next outer one at -18.
            var angle = -MathF.PI / 2f + i * MathF.PI / points;
            result[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (i % 2 == 0 ? outer : inner);
        }
        return result;
    }

    /// <summary>Fills a polygon (even-odd rule), sampled at pixel centres, blended over what is there.</summary>
    internal static void Poly(TexturePainter p, Vector2[] points, Color color)
    {
        var t = p.Target;
        // Limits the rows to the texture's height. The outline must have at least one point,
        // because Min and Max throw on an empty array.
        var minY = Math.Max(0, (int)MathF.Floor(points.Min(q => q.Y)));
        var maxY = Math.Min(t.Height - 1, (int)MathF.Ceiling(points.Max(q => q.Y)));
        var xs = new List<float>();
        for (var y = minY; y <= maxY; y++)
        {
            // Each row is tested along its middle. For a square from (0,0) to (10,10), row 3 uses
            // 3.5, finds crossings at 10 and 0, sorts them and fills from 0 to 10.
            var sy = y + 0.5f;
            xs.Clear();
            for (var i = 0; i < points.Length; i++)
            {
                var a = points[i];
                var b = points[(i + 1) % points.Length];
                // One end counts as inside when equal to sy and the other doesn't, so a corner
                // shared by two edges isn't counted twice on the way through. Horizontal edges
                // fail both tests, which also keeps the division away from zero.
                if ((a.Y <= sy && b.Y > sy) || (b.Y <= sy && a.Y > sy)) xs.Add(a.X + (sy - a.Y) / (b.Y - a.Y) * (b.X - a.X));
            }
            // Crossings are found in edge order, so they must be sorted before pairing. A closed
            // outline gives an even number, and filling every second span leaves notches such as
            // the chevron's open.
            xs.Sort();
            for (var i = 0; i + 1 < xs.Count; i += 2)
            {
                var x0 = xs[i];
                var x1 = xs[i + 1];
                if (x1 > x0) p.FillRect(new RectF(x0, y, x1 - x0, 1), color);
            }
        }
    }
}
