/*
 * Paints the donut flyer's textures pixel by pixel instead of loading image files. Each method
 * hands ResourceLibrary a key and a painting function, and the same key also names the
 * TexturePainter canvas, so the two strings have to change together. DonutScene asks for these
 * pictures while it builds and derives its pixels-per-unit figures from the canvas sizes used
 * here, so resizing a canvas also means changing the scene. The sky and ground are set to repeat
 * and must join cleanly at their left and right edges.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>The donut flyer's pictures, made in code: a sprinkled donut, candy-striped pillars, a cloudy sky, a sugar-grass ground.</summary>
public static class DonutPictures
{
    public static readonly Color SkyTop = Color.FromHex("#8FD3FF");
    /// <summary>
    /// DonutScene also uses this as the camera's background, so a change here shows in both places.
    /// </summary>
    public static readonly Color SkyBottom = Color.FromHex("#FFD6EC");
    public static readonly Color PillarA = Color.FromHex("#FF7FAF");
    public static readonly Color PillarB = Color.FromHex("#FFF4F8");
    public static readonly Color PillarEdge = Color.FromHex("#C2477A");

    /// <summary>
    /// Picked by index modulo the array's length, so colours can be added or removed freely as long
    /// as one remains.
    /// </summary>
    private static readonly Color[] Sprinkles =
        [Color.FromHex("#FFE14D"), Color.FromHex("#4DD6FF"), Color.FromHex("#7CFF8A"), Color.White, Color.FromHex("#B983FF")];

    /// <summary>The donut seen from above: golden dough, pink icing with a drip edge, sprinkles, a hole.</summary>
    public static Texture Donut(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/donut/donut", () =>
        {
            var c = new Vector2(64, 64);
            // Ring takes a middle radius and a width: the dark rim covers radii 17 to 63 and the
            // dough over it 20 to 60, which leaves a thin outline on both sides and stays inside
            // the 64-pixel half canvas.
            var p = TexturePainter.Create("minigames/donut/donut", 128, 128)
                .Ring(c, 40, 46, Color.FromHex("#8A4B1E"))
                .Ring(c, 40, 40, Color.FromHex("#E2A35A"));
            // Icing with a wavy edge.
            for (var i = 0; i < 12; i++)
            {
                // Twelve steps of 30 degrees close the circle. Each blob reaches radius 53, two
                // pixels beyond the icing ring painted next, and that difference makes the wave.
                var a = i * MathF.PI / 6f;
                p.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 40f, 13f, Color.FromHex("#FF8FC8"));
            }
            // Covers radii 23 to 51, filling the notches between the blobs; it has to come before
            // the sprinkles or it would hide them.
            p.Ring(c, 37, 28, Color.FromHex("#FF8FC8")).Ellipse(c + new Vector2(-16, -28), new Vector2(14, 6), Color.FromHex("#FFC2E2"));
            // The fixed seed gives the same sprinkles each time the picture is painted. Adding,
            // removing or reordering the NextDouble calls below rearranges them all.
            var rng = new Random(19);
            for (var i = 0; i < 26; i++)
            {
                var a = (float)(rng.NextDouble() * Math.PI * 2);
                // Centres fall between radii 26 and 48, inside the icing's 23 to 51.
                var r = 26f + (float)rng.NextDouble() * 22f;
                var at = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
                // Half a turn is enough, because a line looks the same when turned by 180 degrees.
                var turn = (float)(rng.NextDouble() * Math.PI);
                var half = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * 3.5f;
                p.Line(at - half, at + half, 3f, Sprinkles[i % Sprinkles.Length]);
            }
            // The hole is never painted, so the sky shows through it.
            return p.Ring(c, 19, 3, Color.FromHex("#8A4B1E")).Done();
        });

    /// <summary>A tall candy-striped pillar.</summary>
    public static Texture Pillar(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/donut/pillar", () => TexturePainter.Create("minigames/donut/pillar", 96, 1280)
            .Fill(PillarB)
            .Stripes(26, PillarA, PillarB, 45f)
            .FillRect(new RectF(0, 0, 8, 1280), PillarEdge)
            .FillRect(new RectF(88, 0, 8, 1280), PillarEdge)
            .FillRect(new RectF(16, 0, 10, 1280), Color.White.WithAlpha(0.35f))
            .Done());

    /// <summary>The rounded cap at a pillar's end by the gap.</summary>
    public static Texture Cap(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/donut/cap", () => TexturePainter.Create("minigames/donut/cap", 128, 44)
            .RoundedRect(new RectF(0, 0, 128, 44), 18, PillarEdge)
            .RoundedRect(new RectF(6, 6, 116, 32), 14, Color.FromHex("#FF5C9A"))
            .RoundedRect(new RectF(14, 10, 60, 8), 4, Color.White.WithAlpha(0.5f))
            .Done());

    /// <summary>A sky that repeats sideways: a soft gradient with puffy clouds.</summary>
    public static Texture Sky(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/donut/sky", () =>
        {
            // 512 by 288 has the same 16:9 shape as the scene's 20 by 11.25 quad, so the clouds
            // are not stretched.
            var p = TexturePainter.Create("minigames/donut/sky", 512, 288).VerticalGradient(SkyTop, SkyBottom);
            (float X, float Y, float S)[] clouds = [(70, 60, 1f), (250, 110, 0.7f), (400, 50, 0.9f), (470, 170, 0.6f), (150, 190, 0.5f)];
            // S scales a whole cloud around its X and Y. Keep clouds off the side edges, where the
            // picture repeats: the rightmost ends near 470 + 46 * 0.6 = 497.6, short of 512.
            foreach (var (x, y, s) in clouds)
                p.Ellipse(new Vector2(x, y), new Vector2(46, 18) * s, Color.White.WithAlpha(0.9f))
                    .Circle(new Vector2(x - 14 * s, y - 12 * s), 18 * s, Color.White.WithAlpha(0.9f))
                    .Circle(new Vector2(x + 12 * s, y - 16 * s), 22 * s, Color.White.WithAlpha(0.9f));
            var t = p.Done();
            t.Repeat = true;
            return t;
        });

    /// <summary>The ground: mint sugar grass over chocolate soil.</summary>
    public static Texture Ground(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/donut/ground", () =>
        {
            var p = TexturePainter.Create("minigames/donut/ground", 256, 64)
                .Fill(Color.FromHex("#7A4A2A"))
                .FillRect(new RectF(0, 0, 256, 22), Color.FromHex("#6EE7B7"));
            // Sixteen circles of radius 8, spaced 16 apart, just touch and end exactly at 256, so
            // the scalloped grass edge continues across the seam. The width must stay a multiple
            // of 16 for that.
            for (var x = 0; x < 256; x += 16) p.Circle(new Vector2(x + 8, 22), 8, Color.FromHex("#6EE7B7"));
            var t = p.Speckle(Color.FromHex("#FFD6EC"), 30, 1.5f, 2.5f, 4).Done();
            // Needed because the scene lays five copies of this picture side by side on one quad.
            t.Repeat = true;
            return t;
        });
}
