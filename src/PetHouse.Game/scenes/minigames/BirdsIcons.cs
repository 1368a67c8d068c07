/*
 * Paints button faces and cards at run time by filling shapes, which are functions giving a
 * pixel's distance to an outline, negative inside. Round, Pill and Card each compose a name and a
 * painting action and pass both to Cached, which paints only when the library lacks that name.
 * Round and Pill share DrawGlyph, which scales one set of glyph coordinates to either button.
 * Coordinates are texture pixels with Y growing downwards, and later fills cover earlier ones, so
 * shadows come first and glyphs last.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using static PetHouse.Game.Scenes.Minigames.BirdsPaint;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The birds game's buttons and cards, painted in code: round faces in deep colours with white outlined glyphs
/// (a pressed twin sits lower and darker), pill buttons, and the pale cards of the menus and panels.
/// </summary>
public static class BirdsIcons
{
    /// <summary>
    /// Side of a round button's texture in pixels. The circles in Round are placed by hand around x
    /// 110, so a new size means moving them too; the menu also derives its tap areas from this
    /// value.
    /// </summary>
    public const int Face = 220;

    public enum Glyph { Play, Shop, SoundOn, SoundOff, Share, More, Quit, Back, Home, Replay, Yes, No, Buy }

    public static readonly Color Green = Color.FromHex("#2B8A3E");
    public static readonly Color Orange = Color.FromHex("#D9480F");
    public static readonly Color Blue = Color.FromHex("#1864AB");
    public static readonly Color Purple = Color.FromHex("#6741D9");
    public static readonly Color Teal = Color.FromHex("#0B7285");
    public static readonly Color Red = Color.FromHex("#C92A2A");
    public static readonly Color Paper = Color.FromHex("#FFF8E7");

    /// <summary>A round button face with its glyph; <paramref name="pressed"/> gives the held look.</summary>
    public static Texture Round(ResourceLibrary res, Glyph glyph, Color color, bool pressed) =>
        Cached(res, $"birds/button-{glyph}-{color}-{pressed}", Face, Face, t =>
        {
            // A pressed face sinks from y 106 to 114, almost to where the shadow lay at 116, and
            // the shadow is left out. The glyph and the highlight take the same offset, so the
            // whole button moves as one.
            var drop = pressed ? 8f : 0f;
            if (!pressed) Fill(t, Circle(110f, 116f, 96f), new Color(0f, 0f, 0f, 0.25f));
            var face = pressed ? Color.Lerp(color, Ink, 0.25f) : color;
            Fill(t, Circle(110f, 106f + drop, 96f), face, 6f);
            Fill(t, Ellipse(110f, 70f + drop, 62f, 26f), new Color(1f, 1f, 1f, 0.18f));
            DrawGlyph(t, glyph, new Vector2(110f, 106f + drop), 1f);
        });

    /// <summary>A pill button with a glyph at its left, for the shop's cards.</summary>
    public static Texture Pill(ResourceLibrary res, Glyph glyph, Color color, bool pressed) =>
        Cached(res, $"birds/pill-{glyph}-{color}-{pressed}", 240, 110, t =>
        {
            // Same scheme as the round button with a shorter travel, from 54 to 59.
            var drop = pressed ? 5f : 0f;
            if (!pressed) Fill(t, RoundBox(120f, 60f, 112f, 46f, 44f), new Color(0f, 0f, 0f, 0.25f));
            Fill(t, RoundBox(120f, 54f + drop, 112f, 46f, 44f), pressed ? Color.Lerp(color, Ink, 0.25f) : color, 5f);
            // The glyph sits at x 120, the middle of the texture. The factor 0.72 brings Play's
            // half height from 44 to about 32, inside the pill's 46.
            DrawGlyph(t, glyph, new Vector2(120f, 54f + drop), 0.72f);
        });

    /// <summary>A pale rounded card with a soft shadow, <paramref name="w"/> by <paramref name="h"/> pixels.</summary>
    public static Texture Card(ResourceLibrary res, int w, int h, Color color) =>
        Cached(res, $"birds/card-{w}x{h}-{color}", w, h, t =>
        {
            // The shadow is 2 pixels wider on each side and 6 lower than the card. At 900 by 620
            // the card spans 12 to 608 in height and the shadow 18 to 614. Both sides must be well
            // over 24 pixels, or the half sizes reach zero.
            Fill(t, RoundBox(w / 2f, h / 2f + 6f, w / 2f - 10f, h / 2f - 12f, 36f), new Color(0f, 0f, 0f, 0.22f));
            Fill(t, RoundBox(w / 2f, h / 2f, w / 2f - 12f, h / 2f - 12f, 34f), color, 6f);
        });

    /// <summary>A plain white square, tinted by its sprite (veils).</summary>
    public static Texture Solid(ResourceLibrary res) => Cached(res, "birds/solid", 4, 4, t => Fill(t, (_, _) => -2f, Color.White));

    /// <summary>
    /// Paints one glyph centred on c. Coordinates are written for the round button at s = 1. A
    /// Glyph value without a case here paints nothing and raises no error, leaving a blank face.
    /// </summary>
    private static void DrawGlyph(Texture t, Glyph glyph, Vector2 c, float s)
    {
        // Maps glyph coordinates to pixels. On an unpressed pill, with c (120, 54) and s 0.72,
        // P(-30, -44) becomes (98.4, 22.32).
        Vector2 P(float x, float y) => c + new Vector2(x, y) * s;
        var white = Color.White;
        // Not multiplied by s, so the outline stays equally thick on small glyphs.
        const float edge = 5f;
        switch (glyph)
        {
            case Glyph.Play:
                Fill(t, Polygon(P(-30f, -44f), P(48f, 0f), P(-30f, 44f)), white, edge);
                break;
            case Glyph.Replay:
                // A circle that stops short at the top, its end an arrowhead turning clockwise.
                Fill(t, (x, y) =>
                {
                    // Negative between radii 30 and 50 (times s), which makes a ring 20 thick.
                    var d = MathF.Abs(Vector2.Distance(new Vector2(x, y), c) - 40f * s) - 10f * s;
                    var a = MathF.Atan2(y - c.Y, x - c.X);
                    // With Y downwards, straight up is about −1.57. The gap from −2.3 to −1.45
                    // therefore runs from roughly 42 degrees left of the top to 7 right of it.
                    // Raising the distance to at least 8 puts those pixels outside the shape.
                    return a is > -2.3f and < -1.45f ? MathF.Max(d, 8f) : d;
                }, white, edge);
                Fill(t, Polygon(P(-22f, -62f), P(8f, -40f), P(-24f, -18f)), white, edge);
                break;
            case Glyph.Shop:
                // A shopping bag: the handle's upper half-ring, then the bag with a candy on it.
                var handle = c + new Vector2(0f, -22f) * s;
                // Pixels below the handle's centre get 99, far outside, so only the upper half of
                // the ring remains.
                Fill(t, (x, y) => y > handle.Y ? 99f : MathF.Abs(Vector2.Distance(new Vector2(x, y), handle) - 22f * s) - 6f * s, white, edge);
                Fill(t, RoundBox(c.X, c.Y + 14f * s, 46f * s, 36f * s, 8f * s), white, edge);
                Fill(t, Circle(c.X, c.Y + 14f * s, 12f * s), Orange);
                break;
            case Glyph.SoundOn:
            case Glyph.SoundOff:
                // The speaker is common to both states; the waves or the cross are added to its
                // right.
                Fill(t, Polygon(P(-48f, -18f), P(-24f, -18f), P(6f, -44f), P(6f, 44f), P(-24f, 18f), P(-48f, 18f)), white, edge);
                if (glyph == Glyph.SoundOn)
                {
                    Fill(t, Arc(c + new Vector2(10f, 0f) * s, 26f * s, 6f * s), white, edge);
                    Fill(t, Arc(c + new Vector2(10f, 0f) * s, 46f * s, 6f * s), white, edge);
                }
                else
                {
                    Fill(t, BirdsPictures.Thick(P(20f, -22f), P(56f, 22f), 7f * s), white, edge);
                    Fill(t, BirdsPictures.Thick(P(20f, 22f), P(56f, -22f), 7f * s), white, edge);
                }
                break;
            case Glyph.Share:
                // Union joins the strokes into one shape with one outline. Two separate fills
                // would draw the second outline across the first stroke.
                Fill(t, Union(BirdsPictures.Thick(P(-30f, 0f), P(30f, -32f), 6f * s), BirdsPictures.Thick(P(-30f, 0f), P(30f, 32f), 6f * s)), white, edge);
                Fill(t, Union(Circle(c.X - 30f * s, c.Y, 16f * s), Circle(c.X + 30f * s, c.Y - 32f * s, 16f * s), Circle(c.X + 30f * s, c.Y + 32f * s, 16f * s)), white, edge);
                break;
            case Glyph.More:
                Fill(t, Union(RoundBox(c.X - 22f * s, c.Y - 22f * s, 17f * s, 17f * s, 5f * s), RoundBox(c.X + 22f * s, c.Y - 22f * s, 17f * s, 17f * s, 5f * s),
                    RoundBox(c.X - 22f * s, c.Y + 22f * s, 17f * s, 17f * s, 5f * s), RoundBox(c.X + 22f * s, c.Y + 22f * s, 17f * s, 17f * s, 5f * s)), white, edge);
                break;
            case Glyph.Quit:
                Fill(t, RoundBox(c.X - 14f * s, c.Y, 26f * s, 44f * s, 6f * s), white, edge);
                Fill(t, Union(BirdsPictures.Thick(P(0f, 0f), P(46f, 0f), 7f * s), Polygon(P(36f, -20f), P(60f, 0f), P(36f, 20f))), white, edge);
                break;
            case Glyph.Back:
                Fill(t, Union(BirdsPictures.Thick(P(-20f, 0f), P(40f, 0f), 10f * s), Polygon(P(-48f, 0f), P(-8f, -36f), P(-8f, 36f))), white, edge);
                break;
            case Glyph.Home:
                Fill(t, Union(Polygon(P(-50f, -4f), P(0f, -48f), P(50f, -4f)), RoundBox(c.X, c.Y + 18f * s, 34f * s, 28f * s, 4f * s)), white, edge);
                break;
            case Glyph.Yes:
                // The strokes share the point (−10, 28), the low corner of the tick, so no gap
                // shows between them.
                Fill(t, Union(BirdsPictures.Thick(P(-36f, 2f), P(-10f, 28f), 10f * s), BirdsPictures.Thick(P(-10f, 28f), P(40f, -28f), 10f * s)), white, edge);
                break;
            case Glyph.No:
                Fill(t, Union(BirdsPictures.Thick(P(-30f, -30f), P(30f, 30f), 10f * s), BirdsPictures.Thick(P(-30f, 30f), P(30f, -30f), 10f * s)), white, edge);
                break;
            case Glyph.Buy:
                // A little cart.
                Fill(t, Polygon(P(-46f, -30f), P(44f, -30f), P(32f, 14f), P(-34f, 14f)), white, edge);
                Fill(t, Union(Circle(c.X - 22f * s, c.Y + 32f * s, 10f * s), Circle(c.X + 18f * s, c.Y + 32f * s, 10f * s)), white, edge);
                break;
        }
    }

    // A sound wave: the right half of a ring.
    private static Shape Arc(Vector2 c, float r, float half) => (x, y) =>
    {
        var d = MathF.Abs(Vector2.Distance(new Vector2(x, y), c) - r) - half;
        // Positive beyond 0.85 radians on either side of straight right, so a wave covers about 97
        // degrees. Multiplying by r turns the angle into a length in pixels that can be compared
        // with d: 0.2 radians too far at radius 26 counts as 5.2.
        var off = MathF.Abs(MathF.Atan2(y - c.Y, x - c.X)) - 0.85f;
        return off > 0f ? MathF.Max(d, off * r) : d;
    };

    /// <summary>
    /// The name is the whole key. Any value the painting action uses must appear in it, or a second
    /// caller gets the first caller's picture.
    /// </summary>
    private static Texture Cached(ResourceLibrary res, string name, int w, int h, Action<Texture> paint) =>
        res.GetOrCreateTexture(name, () =>
        {
            var t = New(name, w, h);
            paint(t);
            return t;
        });
}
