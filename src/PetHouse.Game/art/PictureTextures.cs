/*
 * Paints small pictures from gradients, ellipses, lines and rectangles, and hands them out as
 * cached textures. Each public method passes a name, a pixel size and a paint callback to Make,
 * which asks the resource library for that name and paints if it has none yet. Coordinates are
 * pixels from the top-left corner with Y pointing down, and later shapes cover earlier ones, so
 * the order of calls inside a callback is part of the picture. Callbacks normally run on a worker
 * thread, so they should keep to their painter, constants and locals; Sign is painted on the
 * calling thread because it needs the font. Cloud, SunFace and Heart are shared motifs placed by
 * centre and size.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Art;

/// <summary>
/// One-off pictures painted in code: the paintings on the walls, the cartoon on the television, the views out of
/// the windows, door signs and the pet's eyes. Cached under "house/…" in the resource library.
/// </summary>
public static class PictureTextures
{
    /// <summary>Rolling hills under a smiling sun.</summary>
    public static Texture Landscape(ResourceLibrary resources) => Make(resources, "landscape", 256, 192, p =>
    {
        p.VerticalGradient(Color.FromHex("#8FD3F4"), Color.FromHex("#D8F1FF"));
        SunFace(p, new Vector2(196, 52), 24);
        Cloud(p, new Vector2(70, 50), 1f);
        // The hills are ellipses centred below the 192-pixel picture, so just their crests show:
        // this one peaks at 200 - 70 = 130.
        p.Ellipse(new Vector2(60, 200), new Vector2(150, 70), Color.FromHex("#7FCB6A"));
        p.Ellipse(new Vector2(210, 210), new Vector2(140, 80), Color.FromHex("#5DB35A"));
        // The trunk ends at y 144, below the hill's edge there (about 132), so the tree stands on
        // the slope; the crown then covers the trunk's top.
        p.FillRect(new RectF(92, 104, 8, 40), Palette.WoodWalnut);
        p.Circle(new Vector2(96, 98), 22, Palette.LeafDeep);
        p.Circle(new Vector2(86, 108), 14, Palette.Leaf);
        for (var i = 0; i < 6; i++) SurfaceTextures.Flower(p, new Vector2(150 + i * 16, 170 + (i % 2) * 8), 3.5f, Palette.Rose);
    });

    /// <summary>A portrait of the pet itself, round-faced and blushing.</summary>
    public static Texture PetPortrait(ResourceLibrary resources) => Make(resources, "portrait", 192, 240, p =>
    {
        p.VerticalGradient(Color.FromHex("#FFD3DF"), Color.FromHex("#FFEFD6"));
        var c = new Vector2(96, 130);
        // Ears come before the head, whose ellipse hides their lower ends.
        p.Ellipse(c + new Vector2(-50, -60), new Vector2(20, 30), Palette.Fur);
        p.Ellipse(c + new Vector2(50, -60), new Vector2(20, 30), Palette.Fur);
        p.Ellipse(c + new Vector2(-50, -58), new Vector2(10, 18), Palette.EarInner);
        p.Ellipse(c + new Vector2(50, -58), new Vector2(10, 18), Palette.EarInner);
        p.Ellipse(c, new Vector2(70, 62), Palette.Fur);
        p.Ellipse(c + new Vector2(0, 20), new Vector2(40, 30), Palette.BellyFur);
        foreach (var dx in new[] { -24f, 24f })
        {
            p.Ellipse(c + new Vector2(dx, -8), new Vector2(10, 13), Palette.Ink);
            // Both shines sit 3 pixels left of their eye's centre instead of being mirrored, as if
            // lit from one side.
            p.Circle(c + new Vector2(dx - 3, -13), 3.5f, Color.White);
            p.Ellipse(c + new Vector2(dx * 1.6f, 14), new Vector2(10, 6), Palette.Blush.WithAlpha(0.7f));
        }
        p.Ellipse(c + new Vector2(0, 8), new Vector2(6, 4), Palette.WoodWalnut);
        p.Line(c + new Vector2(-9, 20), c + new Vector2(0, 25), 3, Palette.Ink);
        p.Line(c + new Vector2(0, 25), c + new Vector2(9, 20), 3, Palette.Ink);
    });

    /// <summary>Tulips in a round vase.</summary>
    public static Texture Flowers(ResourceLibrary resources) => Make(resources, "flowers", 192, 240, p =>
    {
        p.Fill(Color.FromHex("#FFF1C9"));
        p.Stripes(24, Color.White.WithAlpha(0.15f), Color.Clear, 0);
        var colors = new[] { Palette.Coral, Palette.Rose, Palette.Mustard, Palette.Lilac, Palette.Coral };
        for (var i = 0; i < 5; i++)
        {
            // Blooms stand 22 pixels apart, at x 52 to 140, and alternate between y 70 and 92. The
            // colour array needs an entry for each of the five.
            var top = new Vector2(52 + i * 22, 70 + (i % 2) * 22);
            // The stems all start at (96, 170), inside the vase, which is painted afterwards and
            // hides where they meet.
            p.Line(new Vector2(96, 170), top, 4, Palette.LeafDeep);
            p.Ellipse(top, new Vector2(13, 17), colors[i]);
            p.Circle(top + new Vector2(-5, -10), 6, colors[i]);
            p.Circle(top + new Vector2(5, -10), 6, colors[i]);
        }
        p.Ellipse(new Vector2(96, 190), new Vector2(38, 34), Palette.Teal);
        p.FillRect(new RectF(70, 150, 52, 14), Palette.TealDeep);
        p.Ellipse(new Vector2(84, 180), new Vector2(8, 14), Color.White.WithAlpha(0.35f));
    });

    /// <summary>Big soft hearts, for the dressing room and the bedroom.</summary>
    public static Texture Hearts(ResourceLibrary resources) => Make(resources, "hearts", 192, 192, p =>
    {
        p.VerticalGradient(Color.FromHex("#E6DAFF"), Color.FromHex("#FFE0EC"));
        Heart(p, new Vector2(96, 100), 42, Palette.Rose);
        Heart(p, new Vector2(44, 52), 16, Palette.Lilac);
        Heart(p, new Vector2(150, 150), 18, Palette.Coral);
    });

    /// <summary>The cartoon on the television: a rainbow under a smiling sun.</summary>
    public static Texture Cartoon(ResourceLibrary resources) => Make(resources, "cartoon", 256, 160, p =>
    {
        p.VerticalGradient(Color.FromHex("#6EC6FF"), Color.FromHex("#C9EEFF"));
        var c = new Vector2(128, 170);
        var bands = new[] { "#FF6B6B", "#FFA94D", "#FFE066", "#69DB7C", "#4DABF7", "#9775FA" };
        // The radius shrinks by 12 a band, the same as the band's thickness, so the rings from 110
        // down to 50 touch without gaps. Their centre lies 10 pixels below the picture, which
        // leaves just the arch in view.
        for (var i = 0; i < bands.Length; i++) p.Ring(c, 110 - i * 12, 12, Color.FromHex(bands[i]));
        SunFace(p, new Vector2(206, 40), 20);
        // Painted after the rainbow so that the clouds cover its two ends.
        Cloud(p, new Vector2(40, 120), 0.9f);
        Cloud(p, new Vector2(220, 128), 0.8f);
    });

    /// <summary>A daytime sky with clouds and tree tops, seen through a window.</summary>
    public static Texture DaySky(ResourceLibrary resources) => Make(resources, "day-sky", 192, 192, p =>
    {
        p.VerticalGradient(Color.FromHex("#7EC8F2"), Color.FromHex("#DDF3FF"));
        Cloud(p, new Vector2(60, 50), 1f);
        Cloud(p, new Vector2(150, 90), 0.7f);
        // Centres 40 pixels apart with radius 34 overlap into one row of tree tops; the first and
        // last, at x -4 and 196, lie outside the picture so the row reaches both edges.
        for (var i = 0; i < 6; i++) p.Circle(new Vector2(i * 40 - 4, 188 - (i % 2) * 12), 34, i % 2 == 0 ? Palette.Leaf : Palette.LeafDeep);
    });

    /// <summary>A night sky with a crescent moon and stars.</summary>
    public static Texture NightSky(ResourceLibrary resources) => Make(resources, "night-sky", 192, 192, p =>
    {
        p.VerticalGradient(Color.FromHex("#1E2357"), Color.FromHex("#4A3F8C"));
        // A fixed seed repeats the same stars at each painting, and a generator local to the
        // callback is not shared between threads. Each star draws x, y and radius in that order,
        // so an extra draw would move the ones after it.
        var rng = new Random(5);
        for (var i = 0; i < 26; i++)
        {
            p.Circle(new Vector2((float)rng.NextDouble() * 192, (float)rng.NextDouble() * 150), 0.8f + (float)rng.NextDouble() * 1.6f, Color.FromHex("#FFF6C8"));
        }
        SurfaceTextures.Star(p, new Vector2(40, 40), 9, Color.FromHex("#FFF0A0"));
        SurfaceTextures.Star(p, new Vector2(150, 130), 7, Color.FromHex("#FFF0A0"));
        p.Circle(new Vector2(124, 62), 30, Color.FromHex("#FFF3B0"));
        // A sky-coloured disc shifted up and right bites into the moon and leaves a crescent at
        // the lower left. Its flat colour is close to the gradient at its centre (52 / 192, about
        // 27% of the way down), so it must be matched again if the sky or the moon's height
        // changes.
        p.Circle(new Vector2(138, 52), 26, Color.FromHex("#2A2C68"));
    });

    /// <summary>A rounded sign with a word on it.</summary>
    public static Texture Sign(ResourceLibrary resources, string key, string text, Color background, Color ink) =>
        Make(resources, "sign-" + key, 256, 128, p =>
        {
            // The ink rectangle shows as an 8-pixel border round the background one. Text and
            // colours are not part of the cache name, so signs that look different need different
            // keys.
            p.RoundedRect(new RectF(4, 4, 248, 120), 30, ink);
            p.RoundedRect(new RectF(12, 12, 232, 104), 24, background);
            // With no default font the sign keeps its border and background but has no word.
            if (resources.DefaultFont is { } font) p.Text(font, text, new Vector2(128, 22), 80, ink, HorizontalAlign.Center);
        }, inBackground: false);

    /// <summary>
    /// A round pet eye for a sphere: white with a big dark pupil and two shines centred on the texture point
    /// <paramref name="front"/> (the sphere's front, 0..1 from the bottom-left). The texture clamps, so shifting
    /// its offset moves the pupil round.
    /// </summary>
    public static Texture Eye(ResourceLibrary resources, Vector2 front)
    {
        // The front point is part of the name, to three decimals, so spheres with different
        // texture layouts get their own picture.
        var t = Make(resources, $"pet-eye-{front.X:0.###}-{front.Y:0.###}", 256, 128, p =>
        {
            p.Fill(Color.White);
            // Texture Y runs up and painter Y runs down, hence the flip: a front of (0.25, 0.75)
            // lands on pixel (64, 32).
            var c = new Vector2(front.X * 256f, (1f - front.Y) * 128f);
            p.Circle(c, 34, Color.FromHex("#5A3A2A"));
            p.Circle(c, 26, Palette.Ink);
            // Both shines stay inside the 26-pixel pupil: this one reaches about 15 + 9 = 24 from
            // the centre.
            p.Circle(c + new Vector2(-10, -11), 9, Color.White);
            p.Circle(c + new Vector2(9, 10), 4, Color.White.WithAlpha(0.85f));
        });
        // Set after Make, on a cached texture as well; clamping extends the white border instead
        // of bringing the pupil round again from the other side.
        t.Repeat = false;
        return t;
    }

    /// <summary>A clock face for a cylinder's cap: hour dots and two hands at ten past ten.</summary>
    public static Texture ClockFace(ResourceLibrary resources) => Make(resources, "clock", 128, 128, p =>
    {
        var c = new Vector2(64, 64);
        p.Fill(Palette.Cream);
        for (var i = 0; i < 12; i++)
        {
            // Angle 0 points right, at three o'clock, and with Y down the angle grows clockwise;
            // each third dot is larger, which marks 3, 6, 9 and 12.
            var a = MathF.Tau * i / 12f;
            p.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 50, i % 3 == 0 ? 5 : 3, Palette.Ink);
        }
        // The hour hand is the shorter and thicker one, about 26 pixels against 41; the coral hub
        // goes on last to cover the joint.
        p.Line(c, c + new Vector2(-22, -14), 6, Palette.Ink);
        p.Line(c, c + new Vector2(28, -30), 4, Palette.Ink);
        p.Circle(c, 6, Palette.Coral);
    });

    /// <summary>
    /// Offsets and radii all scale with k, so the shape keeps its proportions. At k = 1 it reaches
    /// 34 pixels to each side of c, 29 above and 14 below.
    /// </summary>
    internal static void Cloud(TexturePainter p, Vector2 c, float k)
    {
        var white = Color.White.WithAlpha(0.95f);
        p.Ellipse(c, new Vector2(34, 14) * k, white);
        p.Circle(c + new Vector2(-12, -8) * k, 14 * k, white);
        p.Circle(c + new Vector2(10, -12) * k, 17 * k, white);
    }

    /// <summary>
    /// Ten rays, 36 degrees apart, run from r + 4 to r + 12. That gap and length do not scale with
    /// r, so leave a little over r + 12 pixels of room round the centre: 36 for a radius of 24.
    /// </summary>
    internal static void SunFace(TexturePainter p, Vector2 c, float r)
    {
        for (var i = 0; i < 10; i++)
        {
            var a = MathF.Tau * i / 10f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.Line(c + d * (r + 4), c + d * (r + 12), 4, Color.FromHex("#FFB23F"));
        }
        p.Circle(c, r, Color.FromHex("#FFD23F"));
        p.Circle(c + new Vector2(-r * 0.35f, -r * 0.15f), r * 0.12f, Palette.Ink);
        p.Circle(c + new Vector2(r * 0.35f, -r * 0.15f), r * 0.12f, Palette.Ink);
        p.Ring(c + new Vector2(0, r * 0.15f), r * 0.4f, 2.5f, Palette.Ink.WithAlpha(0.8f));
        p.FillRect(new RectF(c.X - r * 0.6f, c.Y - r * 0.3f, r * 1.2f, r * 0.42f), Color.FromHex("#FFD23F"));
    }

    /// <summary>
    /// Two round lobes sit on a triangle built from strips that narrow from 1.02r on each side to
    /// nothing at the point, 0.85r below the centre.
    /// </summary>
    internal static void Heart(TexturePainter p, Vector2 c, float r, Color color)
    {
        p.Circle(c + new Vector2(-r * 0.5f, -r * 0.2f), r * 0.55f, color);
        p.Circle(c + new Vector2(r * 0.5f, -r * 0.2f), r * 0.55f, color);
        for (var i = 0; i <= 10; i++)
        {
            var t = i / 10f;
            var y = c.Y - r * 0.1f + t * r * 0.95f;
            var half = r * 1.02f * (1f - t);
            // Strips are 0.095r apart but 0.1r + 1 high, so they overlap and leave no gaps: for r
            // = 42, a step of 4 against a height of 5.2.
            p.FillRect(new RectF(c.X - half, y, half * 2f, r * 0.1f + 1f), color);
        }
        p.Circle(c + new Vector2(-r * 0.6f, -r * 0.35f), r * 0.15f, Color.White.WithAlpha(0.5f));
    }

    // Painted on a worker thread unless the painting needs the font, which is not made for sharing between threads.
    private static Texture Make(ResourceLibrary resources, string name, int width, int height, Action<TexturePainter> paint, bool inBackground = true)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // The name alone identifies a picture: the callback runs when the library has none under
        // it, so two paintings with the same name would share one texture.
        return resources.GetOrCreateTexture("house/" + name, () =>
        {
            Texture t;
            if (inBackground)
            {
                t = Texture.PaintInBackground("house/" + name, width, height, paint);
            }
            else
            {
                // Here the painting is finished before the texture is returned, so the caller
                // bears its cost.
                var p = TexturePainter.Create("house/" + name, width, height);
                paint(p);
                t = p.Done();
            }
            // Set on both routes, so pictures seen small or far away are sampled from reduced
            // copies and shimmer less.
            t.Mipmaps = true;
            return t;
        });
    }
}
