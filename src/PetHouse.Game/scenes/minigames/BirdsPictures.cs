/*
 * Paints the textures of the birds game with BirdsPaint and keeps them in the resource library by
 * name. The public methods hand Cached a name, a size and a paint callback; the callback layers
 * fills from back to front. Bird parts share one coordinate frame, so body, eyes and portrait line
 * up without offsets, while the wing has its own frame centred on the shoulder. PaintBody,
 * PaintWing and PaintEyes serve both the separate parts and the combined pictures, so a change to
 * one shows in all of them.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using static PetHouse.Game.Scenes.Minigames.BirdsPaint;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The birds game's pictures, painted in code once per resource library: six birds of distinct colour and
/// silhouette (body, wing and eyes apart, so they flap and die), their shop portraits, the spikes, the candy,
/// the diamond and the sky.
/// </summary>
public static class BirdsPictures
{
    /// <summary>A bird's picture frame, in picture pixels.</summary>
    public const int BirdFrame = 200;

    /// <summary>
    /// The shoulder lies at the centre of this square, pixel (60, 60), so a wing sprite placed at
    /// the shoulder turns about its joint.
    /// </summary>
    public const int WingFrame = 120;

    /// <summary>Where the wing is fixed on the body, in the bird's frame.</summary>
    public static readonly Vector2 Shoulder = new(86f, 110f);

    /// <summary>
    /// Steers PaintBody: Tufts and Crest are painted before the body, Bow after it, Mask and Ears
    /// partly before and partly after, and LongTail swaps the tail shapes.
    /// </summary>
    public enum Feature { Tufts, Crest, Mask, LongTail, Bow, Ears }

    /// <summary>
    /// What Accent colours depends on Feature: tufts, crest, eye mask, lower tail feather, bow or
    /// eye patch. The length of Name decides whether PaintBody adds the cheek blush.
    /// </summary>
    public sealed record Skin(string Name, Color Body, Color Belly, Color Beak, Color Wing, Feature Feature, Color Accent);

    /// <summary>
    /// The position in this array is the skin number used in texture names and by the play scene
    /// for skin objects and animations. Reordering entries therefore changes which bird a number
    /// means, and the play scene fills exactly six animation fields, one for each entry.
    /// </summary>
    public static readonly Skin[] Skins =
    [
        new("Sunny", Color.FromHex("#FFD23F"), Color.FromHex("#FFF3C4"), Color.FromHex("#FF9F1C"), Color.FromHex("#F2B705"), Feature.Tufts, Color.FromHex("#FFB000")),
        new("Sky", Color.FromHex("#4EA8DE"), Color.FromHex("#DDF1FF"), Color.FromHex("#FFB627"), Color.FromHex("#2F7DBF"), Feature.Crest, Color.FromHex("#2F7DBF")),
        new("Ruby", Color.FromHex("#E63946"), Color.FromHex("#FFC2C6"), Color.FromHex("#FFB703"), Color.FromHex("#B5232F"), Feature.Mask, Color.FromHex("#2B2340")),
        new("Leafy", Color.FromHex("#52B788"), Color.FromHex("#D8F3DC"), Color.FromHex("#F8961E"), Color.FromHex("#2D6A4F"), Feature.LongTail, Color.FromHex("#E63946")),
        new("Candy", Color.FromHex("#FF8FB1"), Color.FromHex("#FFE3EC"), Color.FromHex("#FFB703"), Color.FromHex("#E85D8A"), Feature.Bow, Color.FromHex("#7B5CD6")),
        new("Night", Color.FromHex("#7B5CD6"), Color.FromHex("#E4DBFF"), Color.FromHex("#FFC43D"), Color.FromHex("#5A3FB0"), Feature.Ears, Color.FromHex("#FFC43D")),
    ];

    public static Texture Body(ResourceLibrary res, int skin) =>
        Cached(res, $"birds/body-{skin}", BirdFrame, BirdFrame, t => PaintBody(t, Skins[skin], 0f, 0f));

    public static Texture Wing(ResourceLibrary res, int skin) =>
        Cached(res, $"birds/wing-{skin}", WingFrame, WingFrame, t => PaintWing(t, Skins[skin], WingFrame / 2f, WingFrame / 2f));

    /// <summary>
    /// The name carries no skin number because the eyes look the same on all six birds; one texture
    /// serves them all. It uses the body's frame, so it is laid over the body with no offset.
    /// </summary>
    public static Texture Eyes(ResourceLibrary res) => Cached(res, "birds/eyes", BirdFrame, BirdFrame, t => PaintEyes(t, false));

    public static Texture DeadEyes(ResourceLibrary res) => Cached(res, "birds/dead-eyes", BirdFrame, BirdFrame, t => PaintEyes(t, true));

    /// <summary>The whole bird in one picture, for the shop's cards.</summary>
    public static Texture Portrait(ResourceLibrary res, int skin) =>
        Cached(res, $"birds/portrait-{skin}", BirdFrame, BirdFrame, t =>
        {
            // Back to front: the wing must cover the body, and the eyes come last so that neither
            // hides them. Passing Shoulder to PaintWing puts the joint where the play scene places
            // the separate wing sprite.
            PaintBody(t, Skins[skin], 0f, 0f);
            PaintWing(t, Skins[skin], Shoulder.X, Shoulder.Y);
            PaintEyes(t, false);
        });

    /// <summary>A locked bird: a shadow of a bird with a question mark on it.</summary>
    public static Texture Silhouette(ResourceLibrary res, int skin) =>
        Cached(res, $"birds/silhouette-{skin}", BirdFrame, BirdFrame, t =>
        {
            // Replaces each colour and the feature as well, so neither the palette nor the outline
            // gives away which bird is locked.
            var shade = Skins[skin] with
            {
                Body = Color.FromHex("#5B5675"), Belly = Color.FromHex("#6B6685"), Beak = Color.FromHex("#5B5675"),
                Wing = Color.FromHex("#4B4665"), Accent = Color.FromHex("#4B4665"), Feature = Feature.Tufts,
            };
            PaintBody(t, shade with { Name = "" }, 0f, 0f);
            PaintWing(t, shade, Shoulder.X, Shoulder.Y);
            // The question mark: a hook and a dot.
            Fill(t, (x, y) => y > 92f && x < 128f ? 99f : MathF.Abs(Vector2.Distance(new Vector2(x, y), new Vector2(124f, 82f)) - 14f) - 5f, Color.FromHex("#D0CCE0"));
            // The stem starts at the lowest point of the hook's ring, 82 + 14 = 96, so the two
            // join. The ring is open at its lower left, where the shape above answers 99 and so
            // paints nothing. The stem's round end stops at 115, three pixels above the dot.
            Fill(t, Thick(new Vector2(126f, 96f), new Vector2(124f, 110f), 5f), Color.FromHex("#D0CCE0"));
            Fill(t, Circle(124f, 124f, 6f), Color.FromHex("#D0CCE0"));
        });

    /// <summary>A steel spike, 116 pixels square, its point towards <paramref name="direction"/> (x right, y up).</summary>
    public static Texture Spike(ResourceLibrary res, Vector2 direction) =>
        Cached(res, $"birds/spike-{direction.X}-{direction.Y}", 116, 116, t =>
        {
            // Works along two axes, d towards the tip and side across it, so one drawing serves
            // any unit direction. Pointing up, (0, 1), d becomes (0, -1) because picture rows grow
            // downwards; the tip is then (58, 6) and the base corners (108, 112) and (8, 112). The
            // 4 pixel outline just fits the 116 pixel frame.
            var c = new Vector2(58f, 58f);
            var d = new Vector2(direction.X, -direction.Y);
            var side = new Vector2(-d.Y, d.X);
            var tip = c + d * 52f;
            var baseA = c - d * 54f + side * 50f;
            var baseB = c - d * 54f - side * 50f;
            Fill(t, Polygon(tip, baseA, baseB), Color.FromHex("#9AA3B5"), 4f);
            // A light face on one side of the ridge, for a bit of shine.
            Fill(t, Polygon(tip, c - d * 50f + side * 44f, c - d * 50f), Color.FromHex("#D5DBE6"));
            // A dark sliver on the other side of the ridge from the light face, starting 4 pixels
            // behind the tip and widening to 6 at the base.
            Fill(t, Polygon(tip - d * 4f, c - d * 50f, c - d * 50f - side * 6f), Color.FromHex("#6E7891"));
        });

    public static Texture Candy(ResourceLibrary res) => Cached(res, "birds/candy", 150, 100, t =>
    {
        // Kept in a variable because the stripes reuse it: the larger of two distances is the
        // overlap of two shapes, and adding 3 holds the stripes 3 pixels inside the ball's edge.
        // On the middle row, stripe k = 1 is centred on x = 75 + 16 = 91 and runs from 87 to 95.
        var body = Circle(75f, 50f, 30f);
        var left = Polygon(new(50f, 50f), new(12f, 22f), new(6f, 50f), new(12f, 78f));
        var right = Polygon(new(100f, 50f), new(138f, 22f), new(144f, 50f), new(138f, 78f));
        Fill(t, left, Color.FromHex("#FF5D8F"), 4f);
        Fill(t, right, Color.FromHex("#FF5D8F"), 4f);
        // Painted after the wrapper ends: the ball spans x 45 to 105 and hides their inner points
        // at 50 and 100.
        Fill(t, body, Color.FromHex("#FF4D6D"), 4f);
        // Swirl stripes over the ball.
        for (var k = -2; k <= 2; k++)
            Fill(t, (x, y) => MathF.Max(body(x, y) + 3f, MathF.Abs((x - 75f) + (y - 50f) * 0.9f - k * 16f) - 4f), Color.FromHex("#FFE5EC"));
        Fill(t, Circle(64f, 38f, 7f), new Color(1f, 1f, 1f, 0.85f));
    });

    public static Texture Diamond(ResourceLibrary res) => Cached(res, "birds/diamond", 120, 110, t =>
    {
        Vector2 P(float x, float y) => new(x, y);
        // The whole gem with its outline goes down first. The facets after it have no outline and
        // reuse its corners, so ink stays on the rim alone, and the lower right part keeps this
        // base colour.
        Fill(t, Polygon(P(30f, 12f), P(90f, 12f), P(114f, 40f), P(60f, 104f), P(6f, 40f)), Color.FromHex("#3DD6F5"), 4f);
        Fill(t, Polygon(P(30f, 12f), P(60f, 12f), P(44f, 40f), P(6f, 40f)), Color.FromHex("#A8F0FF"));
        Fill(t, Polygon(P(60f, 12f), P(90f, 12f), P(114f, 40f), P(76f, 40f)), Color.FromHex("#7FE5FA"));
        Fill(t, Polygon(P(44f, 40f), P(76f, 40f), P(60f, 100f)), Color.FromHex("#1FB5DA"));
        Fill(t, Polygon(P(6f, 40f), P(44f, 40f), P(60f, 100f)), Color.FromHex("#5CDDF7"));
        Fill(t, Circle(38f, 24f, 5f), Color.White);
    });

    /// <summary>A burst of little stars: the pick-up sparkle.</summary>
    public static Texture Sparkle(ResourceLibrary res) => Cached(res, "birds/sparkle", 160, 160, t =>
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            // Even stars are larger and sit further out than odd ones. The farthest reach is 80 +
            // 58 + 14 + 2 = 154, which stays within the 160 pixel frame.
            var r = i % 2 == 0 ? 58f : 40f;
            var c = new Vector2(80f + MathF.Cos(a) * r, 80f + MathF.Sin(a) * r);
            Fill(t, Star(c, i % 2 == 0 ? 14f : 9f), i % 2 == 0 ? Color.FromHex("#FFE066") : Color.White, 2f, Color.FromHex("#F08C00"));
        }
    });

    /// <summary>The sky: a soft gradient, clouds and far hills.</summary>
    public static Texture Sky(ResourceLibrary res) => Cached(res, "birds/sky", 360, 640, t =>
    {
        // A shape that answers -1 everywhere counts as fully inside at each pixel, so the gradient
        // covers the whole picture.
        FillGradient(t, (_, _) => -1f, Color.FromHex("#8ED6FF"), Color.FromHex("#FFE9D6"), 0f, 640f);
        Fill(t, Circle(180f, 620f, 260f), Color.FromHex("#FFF4E0").WithAlpha(0.5f));
        // The point given is the centre of the leftmost puff; the rest grows to the right in
        // proportion to s. The puffs are joined before filling because the white is see-through:
        // separate fills would show brighter patches where they overlap.
        void Cloud(float x, float y, float s) =>
            Fill(t, Union(Circle(x, y, 22f * s), Circle(x + 24f * s, y - 10f * s, 26f * s), Circle(x + 52f * s, y, 20f * s),
                RoundBox(x + 26f * s, y + 8f * s, 44f * s, 12f * s, 12f * s)), new Color(1f, 1f, 1f, 0.9f));
        Cloud(40f, 120f, 1.1f);
        Cloud(230f, 70f, 0.8f);
        Cloud(250f, 260f, 1.2f);
        Cloud(30f, 380f, 0.7f);
        // The hill circles are centred below the last row, 640, so just their tops show: these two
        // rise to row 530 and the nearer one, painted after them, to row 560.
        Fill(t, Union(Circle(60f, 700f, 170f), Circle(300f, 720f, 190f)), Color.FromHex("#B8E3A8"));
        Fill(t, Union(Circle(170f, 760f, 200f)), Color.FromHex("#9AD48A"));
    });

    /// <summary>A pale round plate behind the big score number.</summary>
    public static Texture Plate(ResourceLibrary res) => Cached(res, "birds/plate", 256, 256, t =>
        Fill(t, Circle(128f, 128f, 120f), new Color(1f, 1f, 1f, 0.55f)));

    /// <summary>A faint red band that pulses behind a spike row, faster as the score grows.</summary>
    public static Texture Glow(ResourceLibrary res) => Cached(res, "birds/glow", 64, 64, t =>
        FillGradient(t, (_, _) => -1f, new Color(1f, 0.3f, 0.35f, 0f), new Color(1f, 0.3f, 0.35f, 0.5f), 0f, 64f));

    /// <summary>
    /// Joins ten points, 36 degrees apart, alternating between the full radius and 0.45 of it. The
    /// first angle is -90 degrees, which points up because y grows downwards.
    /// </summary>
    internal static Shape Star(Vector2 c, float r)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2f + i * MathF.PI / 5f;
            var rr = i % 2 == 0 ? r : r * 0.45f;
            points[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * rr;
        }
        return Polygon(points);
    }

    /// <summary>
    /// The name alone identifies a picture to the library, so it must include each argument that
    /// changes the painting, as the skin number and the spike direction do.
    /// </summary>
    private static Texture Cached(ResourceLibrary res, string name, int w, int h, Action<Texture> paint) =>
        res.GetOrCreateTexture(name, () =>
        {
            var t = New(name, w, h);
            paint(t);
            return t;
        });

    private static void PaintBody(Texture t, Skin s, float ox, float oy)
    {
        Vector2 P(float x, float y) => new(x + ox, y + oy);
        // Behind the body: the tail and the head's feature.
        var tail = s.Feature == Feature.LongTail
            ? Polygon(P(52f, 112f), P(4f, 138f), P(10f, 150f), P(56f, 128f))
            : Polygon(P(50f, 104f), P(14f, 86f), P(10f, 122f), P(50f, 130f));
        // The tail's root, at x 50 to 56, lies inside the body ellipse painted later, which hides
        // the join.
        Fill(t, tail, s.Feature == Feature.LongTail ? s.Accent : s.Wing, 4f);
        if (s.Feature == Feature.LongTail) Fill(t, Polygon(P(52f, 104f), P(8f, 112f), P(12f, 126f), P(56f, 120f)), Color.FromHex("#4361EE"), 4f);
        // These shapes reach into the body's area and lose their lower parts under it. Bow and
        // LongTail have no case here and add nothing at this step.
        switch (s.Feature)
        {
            case Feature.Tufts:
                Fill(t, Union(Ellipse(104f + ox, 52f + oy, 7f, 16f), Ellipse(116f + ox, 56f + oy, 6f, 13f)), s.Accent, 4f);
                break;
            case Feature.Crest:
                Fill(t, Polygon(P(96f, 60f), P(70f, 34f), P(84f, 30f), P(118f, 56f)), s.Accent, 4f);
                break;
            case Feature.Mask:
                Fill(t, Polygon(P(100f, 62f), P(106f, 18f), P(124f, 58f)), s.Body, 4f);
                break;
            case Feature.Ears:
                Fill(t, Polygon(P(84f, 66f), P(80f, 32f), P(104f, 58f)), s.Wing, 4f);
                Fill(t, Polygon(P(124f, 58f), P(146f, 30f), P(146f, 70f)), s.Wing, 4f);
                break;
        }
        Fill(t, Ellipse(100f + ox, 110f + oy, 64f, 57f), s.Body, 5f);
        Fill(t, Ellipse(116f + ox, 130f + oy, 40f, 30f), s.Belly);
        // Beak: an upper and a lower half.
        Fill(t, Polygon(P(156f, 92f), P(192f, 104f), P(156f, 112f)), s.Beak, 4f);
        // Laid over the upper half's lower edge, so its own outline draws the line of the mouth.
        Fill(t, Polygon(P(156f, 110f), P(182f, 112f), P(156f, 122f)), Color.Lerp(s.Beak, BirdsPaint.Ink, 0.2f), 4f);
        // Cheek blush, not on a shadow.
        if (s.Name.Length > 0) Fill(t, Ellipse(140f + ox, 116f + oy, 9f, 6f), new Color(1f, 0.45f, 0.55f, 0.45f));
        // Details that must lie on top of the body. The mask and the pale patch surround the eye
        // position (132, 90) and are larger than the eye on at least one axis, so a rim of them
        // stays visible once the eyes are added.
        switch (s.Feature)
        {
            case Feature.Mask:
                Fill(t, Ellipse(134f + ox, 94f + oy, 30f, 18f), s.Accent);
                break;
            case Feature.Bow:
                Fill(t, Polygon(P(96f, 60f), P(74f, 44f), P(76f, 74f)), s.Accent, 4f);
                Fill(t, Polygon(P(96f, 60f), P(118f, 44f), P(116f, 74f)), s.Accent, 4f);
                Fill(t, Circle(96f + ox, 60f + oy, 8f), Color.Lerp(s.Accent, Color.White, 0.3f), 3f);
                break;
            case Feature.Ears:
                Fill(t, Circle(134f + ox, 92f + oy, 24f), s.Accent.WithAlpha(0.85f));
                break;
        }
    }

    /// <summary>
    /// Coordinates are relative to the shoulder at (sx, sy), unlike PaintBody, which counts from
    /// the frame's corner. The wing stretches to the left of the joint, towards the tail.
    /// </summary>
    private static void PaintWing(Texture t, Skin s, float sx, float sy)
    {
        Vector2 P(float x, float y) => new(x + sx, y + sy);
        // Feather tips and wing are joined into one shape so the outline runs round both, with no
        // ink line between them.
        var wing = Union(Ellipse(sx - 22f, sy + 6f, 34f, 20f), Polygon(P(-50f, 0f), P(-58f, 18f), P(-30f, 22f)));
        Fill(t, wing, s.Wing, 4f);
        Fill(t, Ellipse(sx - 14f, sy + 2f, 16f, 8f), Color.Lerp(s.Wing, Color.White, 0.35f));
    }

    private static void PaintEyes(Texture t, bool dead)
    {
        var c = new Vector2(132f, 90f);
        if (!dead)
        {
            Fill(t, Circle(c.X, c.Y, 17f), Color.White, 4f);
            Fill(t, Circle(c.X + 6f, c.Y + 2f, 9f), BirdsPaint.Ink);
            Fill(t, Circle(c.X + 9f, c.Y - 2f, 3.5f), Color.White);
            return;
        }
        Fill(t, Circle(c.X, c.Y, 17f), Color.White, 4f);
        // Half diagonals of the cross. Each arm reaches about 15.6 + 3.5 = 19 pixels from the
        // centre, which stays within the eye's outer edge at 17 + 4 = 21.
        var a = new Vector2(1f, 1f) * 11f;
        var b = new Vector2(1f, -1f) * 11f;
        Fill(t, Thick(c - a, c + a, 3.5f), BirdsPaint.Ink);
        Fill(t, Thick(c - b, c + b, 3.5f), BirdsPaint.Ink);
    }

    /// <summary>
    /// A line with round ends: k picks the nearest point on the segment, and clamping it to 0 to 1
    /// makes the ends round. The two end points must differ, because their squared distance is the
    /// divisor.
    /// </summary>
    internal static Shape Thick(Vector2 from, Vector2 to, float half) => (x, y) =>
    {
        var p = new Vector2(x, y);
        var e = to - from;
        var k = Math.Clamp(Vector2.Dot(p - from, e) / e.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, from + e * k) - half;
    };
}
