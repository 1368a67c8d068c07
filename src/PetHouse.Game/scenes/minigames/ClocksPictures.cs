using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The clocks game's pictures, painted in code. The clock's parts are white or grey so the looks can tint them:
/// a face with twelve ticks, a thin waiting hand and a bold arrow hand, an inner ring, a centre cap; around them a
/// dark outline and a soft shadow that are never tinted, so a clock reads on every background.
/// </summary>
public static class ClocksPictures
{
    /// <summary>Texture pixels of the face's diameter; at <see cref="PixelsPerUnit"/> it spans two clock radii.</summary>
    public const int FacePixels = 256;

    public static float PixelsPerUnit => FacePixels / (2f * ClocksValues.ClockRadius);

    private static readonly Vector2 Mid = new(FacePixels / 2f, FacePixels / 2f);
    private static readonly Color Tick = new(0.72f, 0.72f, 0.76f);
    private static readonly Color Outline = Color.FromHex("#1E2235");

    private static Texture Paint(ResourceLibrary res, string name, int w, int h, Action<TexturePainter> paint) =>
        res.GetOrCreateTexture("clocks/" + name, () =>
        {
            var p = TexturePainter.Create("clocks/" + name, w, h);
            paint(p);
            return p.Done();
        });

    public static Texture Face(ResourceLibrary res) => Paint(res, "face", FacePixels, FacePixels, p =>
    {
        p.Circle(Mid, 124f, Color.White);
        p.Ring(Mid, 112f, 5f, new Color(0.86f, 0.86f, 0.9f));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            var dir = new Vector2(MathF.Sin(a), -MathF.Cos(a));
            var inner = i % 3 == 0 ? 80f : 90f;
            p.Line(Mid + dir * inner, Mid + dir * 102f, i % 3 == 0 ? 9f : 5f, Tick);
        }
    });

    /// <summary>The outline ring drawn over the face's edge, untinted.</summary>
    public static Texture Rim(ResourceLibrary res) => Paint(res, "rim", FacePixels, FacePixels, p =>
        p.Ring(Mid, 123f, 9f, Outline.WithAlpha(0.85f)));

    public static Texture Shadow(ResourceLibrary res) => Paint(res, "shadow", FacePixels, FacePixels, p =>
        p.RadialGradient(Mid, 128f, new Color(0f, 0f, 0.08f, 0.45f), new Color(0f, 0f, 0.08f, 0f)));

    /// <summary>The lit ring of the current clock.</summary>
    public static Texture InnerRing(ResourceLibrary res) => Paint(res, "inner", FacePixels, FacePixels, p =>
        p.Ring(Mid, 66f, 10f, Color.White.WithAlpha(0.9f)));

    public static Texture CenterCap(ResourceLibrary res) => Paint(res, "center", 64, 64, p =>
        p.Circle(new Vector2(32f, 32f), 28f, Outline.WithAlpha(0.8f)).Circle(new Vector2(32f, 32f), 22f, Color.White));

    /// <summary>Hands: 48 × 128 pixels, the base at the bottom (the pivot) and the tip up.</summary>
    public const int HandWidth = 48, HandHeight = 128;

    /// <summary>Where the hand turns, as a share of its picture from the bottom.</summary>
    public const float HandPivotY = 0.1f;

    public static Texture WaitingHand(ResourceLibrary res) => Paint(res, "hand-waiting", HandWidth, HandHeight, p =>
    {
        var baseY = HandHeight * (1f - HandPivotY);
        p.Line(new Vector2(24f, baseY), new Vector2(24f, 24f), 10f, Color.White);
        p.Circle(new Vector2(24f, 24f), 7f, Color.White);
    });

    public static Texture CurrentHand(ResourceLibrary res) => Paint(res, "hand-current", HandWidth, HandHeight, p =>
    {
        var baseY = HandHeight * (1f - HandPivotY);
        p.Line(new Vector2(24f, baseY), new Vector2(24f, 34f), 16f, Color.White);
        for (var y = 4; y <= 40; y++)
        {
            var half = (y - 4) * 0.62f;
            p.Line(new Vector2(24f - half, y), new Vector2(24f + half, y), 1.4f, Color.White);
        }
    });

    /// <summary>The point: a bright core in a soft glow.</summary>
    public static Texture Point(ResourceLibrary res) => Paint(res, "point", 64, 64, p =>
        p.RadialGradient(new Vector2(32f, 32f), 32f, Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0f))
            .Circle(new Vector2(32f, 32f), 13f, Outline.WithAlpha(0.9f))
            .Circle(new Vector2(32f, 32f), 10f, Color.White));

    /// <summary>The play background, tinted by the level's colour: a soft light from the top and faint rings.</summary>
    public static Texture Background(ResourceLibrary res) => Paint(res, "background", 480, 270, p =>
    {
        p.VerticalGradient(Color.White, new Color(0.78f, 0.78f, 0.82f));
        p.RadialGradient(new Vector2(240f, 60f), 260f, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0f));
        var rng = new Random(55);
        for (var i = 0; i < 14; i++)
            p.Ring(new Vector2(rng.Next(0, 480), rng.Next(0, 270)), rng.Next(14, 46), 3f, Color.White.WithAlpha(0.22f));
    });

    /// <summary>A clock face for the interface: the home screen's big clock and the icons.</summary>
    public static Texture UiClock(ResourceLibrary res) => Paint(res, "ui-clock", FacePixels, FacePixels, p =>
    {
        p.Circle(Mid, 124f, Outline);
        p.Circle(Mid, 114f, Color.FromHex("#FFF8E7"));
        p.Ring(Mid, 66f, 10f, Color.FromHex("#FFC93C"));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            var dir = new Vector2(MathF.Sin(a), -MathF.Cos(a));
            p.Line(Mid + dir * (i % 3 == 0 ? 82f : 92f), Mid + dir * 104f, i % 3 == 0 ? 10f : 6f, Outline.WithAlpha(0.7f));
        }
    });

    /// <summary>The home clock's hand: a full-size square picture with the arrow from the centre up.</summary>
    public static Texture UiHand(ResourceLibrary res) => Paint(res, "ui-hand", FacePixels, FacePixels, p =>
    {
        p.Line(Mid, new Vector2(Mid.X, 44f), 16f, Outline);
        for (var y = 14; y <= 54; y++)
        {
            var half = (y - 14) * 0.6f;
            p.Line(new Vector2(Mid.X - half, y), new Vector2(Mid.X + half, y), 1.4f, Outline);
        }
        p.Circle(Mid, 16f, Color.FromHex("#E4572E"));
    });

    public static Texture Star(ResourceLibrary res) => Paint(res, "star", 128, 128, p => StarShape(p, new Vector2(64f, 68f), 62f, 26f, Color.White));

    public static Texture Coin(ResourceLibrary res) => Paint(res, "coin", 96, 96, p =>
        p.Circle(new Vector2(48f, 48f), 44f, Color.FromHex("#B7791F")).Circle(new Vector2(48f, 48f), 38f, Color.FromHex("#F6C344"))
            .Ring(new Vector2(48f, 48f), 28f, 4f, Color.FromHex("#E0A82E"))
            .RoundedRect(new RectF(42f, 28f, 12f, 40f), 5f, Color.FromHex("#FFF1B8")));

    public static Texture Lock(ResourceLibrary res) => Paint(res, "lock", 128, 128, p =>
        p.Ring(new Vector2(64f, 50f), 28f, 12f, Color.White)
            .RoundedRect(new RectF(26f, 52f, 76f, 62f), 12f, Color.White)
            .Circle(new Vector2(64f, 78f), 9f, Outline).RoundedRect(new RectF(60f, 78f, 8f, 20f), 3f, Outline));

    /// <summary>A trophy for the best score.</summary>
    public static Texture Trophy(ResourceLibrary res) => Paint(res, "trophy", 96, 96, p =>
        p.Ring(new Vector2(20f, 34f), 12f, 6f, Color.FromHex("#F6C344")).Ring(new Vector2(76f, 34f), 12f, 6f, Color.FromHex("#F6C344"))
            .RoundedRect(new RectF(22f, 14f, 52f, 40f), 18f, Color.FromHex("#F6C344"))
            .RoundedRect(new RectF(42f, 52f, 12f, 18f), 3f, Color.FromHex("#E0A82E"))
            .RoundedRect(new RectF(28f, 70f, 40f, 12f), 4f, Color.FromHex("#B7791F")));

    /// <summary>The countdown's icon: a stopwatch with its crown and a hand at ten past.</summary>
    public static Texture Stopwatch(ResourceLibrary res) => Paint(res, "stopwatch", 96, 96, p =>
        p.RoundedRect(new RectF(40f, 4f, 16f, 12f), 3f, Color.FromHex("#FFC93C"))
            .Line(new Vector2(72f, 22f), new Vector2(80f, 14f), 7f, Color.FromHex("#FFC93C"))
            .Circle(new Vector2(48f, 54f), 38f, Color.FromHex("#FFC93C"))
            .Circle(new Vector2(48f, 54f), 30f, Color.FromHex("#FFF8E7"))
            .Line(new Vector2(48f, 54f), new Vector2(48f, 32f), 6f, Outline)
            .Line(new Vector2(48f, 54f), new Vector2(62f, 60f), 5f, Outline)
            .Circle(new Vector2(48f, 54f), 5f, Color.FromHex("#E4572E")));

    // A five-pointed star, each pixel covered by 4 × 4 samples so its edges are smooth.
    private static void StarShape(TexturePainter p, Vector2 c, float outer, float inner, Color color)
    {
        var corners = new Vector2[10];
        for (var k = 0; k < 10; k++)
        {
            var a = -MathF.PI / 2f + k * MathF.PI / 5f;
            corners[k] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (k % 2 == 0 ? outer : inner);
        }
        var t = p.Target;
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
            {
                var hits = 0;
                for (var sy = 0; sy < 4; sy++)
                    for (var sx = 0; sx < 4; sx++)
                        if (Inside(corners, new Vector2(x + (sx + 0.5f) / 4f, y + (sy + 0.5f) / 4f))) hits++;
                if (hits > 0) t.SetPixel(x, y, color.WithAlpha(color.A * hits / 16f));
            }
        t.MarkChanged();
    }

    private static bool Inside(Vector2[] polygon, Vector2 q)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if ((a.Y > q.Y) != (b.Y > q.Y) && q.X < (b.X - a.X) * (q.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
