/*
 * Turns a glyph and an accent colour, or the fixed coin design, into a texture by stacking simple
 * shapes on a square canvas. Icon builds a name from both inputs and asks the resource library for
 * it; the painting callback passed along calls Paint for the shadow and then for the glyph itself.
 * Coin takes the same route through the library but stacks its own shapes without Paint. The class
 * keeps only constants, so reuse depends on the library passed in and on names that tell different
 * pictures apart.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Art;

/// <summary>
/// The interface's icons, painted in code: a white glyph with a soft shadow, meant to sit on a round or rounded
/// button of the glyph's <c>accent</c> colour, which also cuts the glyph's details (a moon's bite, a pot's lid
/// line). Cached under "ui/…" in the resource library, one texture per glyph and colour.
/// </summary>
public static class InterfaceIcons
{
    /// <summary>
    /// A member's name becomes part of the texture name, and its drawing is a case in Paint. A new
    /// member without a case makes Icon throw as soon as its texture has to be painted.
    /// </summary>
    public enum Glyph
    {
        Play,
        Food,
        Sleep,
        Toilet,
        LivingRoom,
        Kitchen,
        Bathroom,
        Bedroom,
        Shop,
        Wardrobe,
        Games,
        Settings,
        Sound,
        Microphone,
    }

    /// <summary>
    /// Width and height in pixels. Paint's coordinates are literals for a 128 grid with its centre
    /// at (64, 64), so changing this number alone would move the canvas edges without scaling the
    /// drawings.
    /// </summary>
    private const int Size = 128;
    private static readonly Color Ink = Color.White;
    private static readonly Color Shade = new(0.16f, 0.10f, 0.12f, 0.30f);
    /// <summary>
    /// Right and down, as y grows downwards. Glyphs need a little room at those edges for the
    /// shifted copy.
    /// </summary>
    private static readonly Vector2 ShadeOffset = new(2.5f, 4f);

    public static Texture Icon(ResourceLibrary resources, Glyph glyph, Color accent)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // The accent belongs in the name because it is painted into the cuts; without it, two
        // buttons of different colours would share one texture.
        var name = $"ui/{glyph}-{Hex(accent)}";
        return resources.GetOrCreateTexture(name, () =>
        {
            var p = TexturePainter.Create(name, Size, Size);
            // The shadow goes first so that the white pass covers it, leaving only the shifted
            // edge visible. Its cuts are fully transparent, so no accent colour appears in the
            // shadow.
            Paint(p, glyph, ShadeOffset, Shade, Color.Clear);
            Paint(p, glyph, Vector2.Zero, Ink, accent);
            var t = p.Done();
            t.Mipmaps = true;
            return t;
        });
    }

    /// <summary>A gold coin with a rim and a shine, for the wallet.</summary>
    public static Texture Coin(ResourceLibrary resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        return resources.GetOrCreateTexture("ui/coin", () =>
        {
            var c = new Vector2(Size / 2f);
            // Discs go from large to small, each leaving a rim of the one below: 58 under 52 shows
            // a 6 pixel edge. The bar is centred too, as 57 + 14 / 2 and 38 + 52 / 2 both give 64.
            // The shine comes last to lie over the gold.
            var p = TexturePainter.Create("ui/coin", Size, Size)
                .Circle(c + new Vector2(0f, 4f), 58f, Shade)
                .Circle(c, 58f, Color.FromHex("#B8741A"))
                .Circle(c, 52f, Color.FromHex("#F2B62E"))
                .Ring(c, 40f, 5f, Color.FromHex("#D48F1C"))
                .Circle(c, 34f, Color.FromHex("#FFD256"))
                .RoundedRect(new RectF(57f, 38f, 14f, 52f), 7f, Color.FromHex("#D48F1C"))
                .Ellipse(c + new Vector2(-24f, -26f), new Vector2(12f, 7f), Color.White.WithAlpha(0.6f));
            var t = p.Done();
            t.Mipmaps = true;
            return t;
        });
    }

    /// <summary>
    /// Alpha is included, so accents differing only in opacity get separate names. Opaque white
    /// gives FFFFFFFF.
    /// </summary>
    private static string Hex(Color c) =>
        $"{Byte(c.R):X2}{Byte(c.G):X2}{Byte(c.B):X2}{Byte(c.A):X2}";

    /// <summary>
    /// Clamping keeps the result within 0 to 255, which always fits two hex digits. For example,
    /// 0.16 becomes 40.8, then 41, written as 29.
    /// </summary>
    private static int Byte(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    // Every glyph is painted twice: once offset in the shade colour, once in place in white with accent cuts.
    private static void Paint(TexturePainter p, Glyph glyph, Vector2 o, Color ink, Color cut)
    {
        // Positions must pass through At or Box to follow the pass's offset; sizes and radii stay
        // as they are. In the cases below, a cut comes after the ink it carves, because later
        // shapes cover earlier ones.
        Vector2 At(float x, float y) => new Vector2(x, y) + o;
        RectF Box(float x, float y, float w, float h) => new(x + o.X, y + o.Y, w, h);
        switch (glyph)
        {
            case Glyph.Play:
                p.Circle(At(64, 64), 42, ink);
                p.Circle(At(64, 64), 13, cut);
                for (var i = 0; i < 5; i++)
                {
                    // Five spokes 72 degrees apart, starting straight up: i = 0 ends at (64, 28).
                    // Their length of 36 stops short of the disc's radius of 42, which keeps an
                    // ink rim.
                    var a = -MathF.PI / 2 + i * MathF.Tau / 5;
                    p.Line(At(64, 64), At(64 + 36 * MathF.Cos(a), 64 + 36 * MathF.Sin(a)), 5, cut);
                }
                break;
            case Glyph.Food:
                p.Circle(At(50, 72), 30, ink);
                p.Circle(At(78, 72), 30, ink);
                p.Ellipse(At(64, 88), new Vector2(34, 22), ink);
                p.Line(At(64, 46), At(70, 24), 8, ink);
                p.Ellipse(At(84, 30), new Vector2(14, 7), ink);
                // Scaling the cut's own alpha keeps this spot invisible in the shadow pass, where
                // 0 * 0.6 is still 0. A fixed 0.6 would give the transparent colour some opacity.
                p.Ellipse(At(48, 62), new Vector2(7, 11), cut.WithAlpha(cut.A * 0.6f));
                break;
            case Glyph.Sleep:
                p.Circle(At(60, 66), 42, ink);
                // The bite reaches x = 118, past the moon's edge at 102, so accent also lands
                // outside the moon and blends in only on a button of that colour.
                p.Circle(At(82, 48), 36, cut);
                p.Circle(At(98, 92), 6, ink);
                p.Circle(At(84, 108), 4, ink);
                break;
            case Glyph.Toilet:
                p.RoundedRect(Box(32, 18, 44, 36), 8, ink);
                p.Ellipse(At(68, 66), new Vector2(42, 14), ink);
                p.RoundedRect(Box(30, 60, 76, 26), 13, ink);
                p.RoundedRect(Box(50, 78, 32, 32), 6, ink);
                p.RoundedRect(Box(40, 104, 52, 10), 5, ink);
                p.Ellipse(At(70, 64), new Vector2(30, 6), cut);
                break;
            case Glyph.LivingRoom:
                p.RoundedRect(Box(30, 30, 68, 40), 12, ink);
                p.RoundedRect(Box(20, 62, 88, 32), 10, ink);
                p.RoundedRect(Box(10, 50, 24, 46), 10, ink);
                p.RoundedRect(Box(94, 50, 24, 46), 10, ink);
                p.Line(At(24, 96), At(24, 108), 7, ink);
                p.Line(At(104, 96), At(104, 108), 7, ink);
                p.Line(At(64, 64), At(64, 90), 4, cut);
                p.Line(At(34, 64), At(94, 64), 4, cut);
                break;
            case Glyph.Kitchen:
                p.RoundedRect(Box(26, 52, 76, 50), 14, ink);
                p.Line(At(12, 64), At(28, 64), 9, ink);
                p.Line(At(100, 64), At(116, 64), 9, ink);
                p.Ellipse(At(64, 48), new Vector2(44, 9), ink);
                p.Circle(At(64, 36), 8, ink);
                p.Line(At(26, 58), At(102, 58), 4, cut);
                p.Line(At(50, 14), At(46, 26), 5, ink);
                p.Line(At(78, 14), At(82, 26), 5, ink);
                break;
            case Glyph.Bathroom:
                p.RoundedRect(Box(14, 56, 100, 12), 6, ink);
                p.RoundedRect(Box(20, 60, 88, 36), 16, ink);
                p.Circle(At(34, 102), 7, ink);
                p.Circle(At(94, 102), 7, ink);
                p.Line(At(26, 58), At(26, 28), 7, ink);
                p.Line(At(26, 28), At(42, 28), 7, ink);
                p.Circle(At(62, 44), 10, ink);
                p.Circle(At(80, 38), 8, ink);
                p.Circle(At(96, 46), 6, ink);
                p.Line(At(22, 72), At(106, 72), 4, cut);
                break;
            case Glyph.Bedroom:
                p.RoundedRect(Box(10, 28, 16, 80), 6, ink);
                p.RoundedRect(Box(10, 66, 108, 24), 8, ink);
                p.RoundedRect(Box(104, 58, 14, 50), 6, ink);
                p.Ellipse(At(44, 58), new Vector2(16, 10), ink);
                p.RoundedRect(Box(58, 50, 50, 20), 8, ink);
                p.Line(At(26, 78), At(104, 78), 4, cut);
                break;
            case Glyph.Shop:
                p.Line(At(10, 28), At(28, 28), 8, ink);
                p.Line(At(28, 28), At(38, 80), 8, ink);
                p.RoundedRect(Box(32, 40, 80, 40), 8, ink);
                p.Line(At(38, 86), At(104, 86), 8, ink);
                p.Circle(At(48, 102), 10, ink);
                p.Circle(At(96, 102), 10, ink);
                p.Line(At(58, 46), At(58, 74), 4, cut);
                p.Line(At(78, 46), At(78, 74), 4, cut);
                p.Line(At(96, 46), At(96, 74), 4, cut);
                break;
            case Glyph.Wardrobe:
                p.Line(At(40, 40), At(16, 62), 20, ink);
                p.Line(At(88, 40), At(112, 62), 20, ink);
                p.RoundedRect(Box(36, 30, 56, 80), 8, ink);
                // Centred on the body's top edge at y = 30, so its lower half forms the neckline.
                p.Circle(At(64, 30), 12, cut);
                p.Line(At(64, 48), At(64, 100), 3, cut);
                break;
            case Glyph.Games:
                p.RoundedRect(Box(12, 40, 104, 52), 26, ink);
                p.RoundedRect(Box(28, 62, 28, 9), 3, cut);
                // Crosses the bar above at x = 42: 28 + 28 / 2 and 37.5 + 9 / 2.
                p.RoundedRect(Box(37.5f, 52, 9, 28), 3, cut);
                p.Circle(At(88, 58), 7, cut);
                p.Circle(At(100, 72), 7, cut);
                p.Circle(At(76, 72), 7, cut);
                break;
            case Glyph.Settings:
                for (var i = 0; i < 8; i++)
                {
                    // Eight teeth 45 degrees apart. The disc of radius 36 then hides their inner
                    // parts, and the hole is cut last.
                    var a = i * MathF.Tau / 8;
                    p.Line(At(64, 64), At(64 + 44 * MathF.Cos(a), 64 + 44 * MathF.Sin(a)), 20, ink);
                }
                p.Circle(At(64, 64), 36, ink);
                p.Circle(At(64, 64), 14, cut);
                break;
            case Glyph.Sound:
                p.RoundedRect(Box(18, 48, 22, 32), 4, ink);
                // Upright lines build the widening cone: the half-height grows from 14 at x = 0 to
                // 38 at x = 24. A step of 2 under a width of 3 leaves no gaps.
                for (var x = 0f; x <= 24f; x += 2f) p.Line(At(38 + x, 64 - 14 - x), At(38 + x, 64 + 14 + x), 3, ink);
                foreach (var r in new[] { 22f, 38f })
                {
                    // Overlapping dots form each arc. At radius 38, 4 degrees is about 2.7 pixels,
                    // less than a dot's radius of 4, so they merge into a stroke.
                    for (var a = -45f; a <= 45f; a += 4f)
                    {
                        var rad = a * MathF.PI / 180f;
                        p.Circle(At(68 + r * MathF.Cos(rad), 64 + r * MathF.Sin(rad)), 4, ink);
                    }
                }
                break;
            case Glyph.Microphone:
                p.RoundedRect(Box(50, 14, 28, 56), 14, ink);
                // Angles from 10 to 170 have a positive sine, which points down here, so the dots
                // form a cradle under the capsule. Its lowest point, near y = 78, meets the stem
                // starting at 80.
                for (var a = 10f; a <= 170f; a += 6f)
                {
                    var rad = a * MathF.PI / 180f;
                    p.Circle(At(64 + 26 * MathF.Cos(rad), 52 + 26 * MathF.Sin(rad)), 4, ink);
                }
                p.Line(At(64, 80), At(64, 102), 7, ink);
                p.Line(At(46, 104), At(82, 104), 8, ink);
                p.Line(At(56, 30), At(72, 30), 3, cut);
                p.Line(At(56, 42), At(72, 42), 3, cut);
                break;
            default:
                // Reached by a number cast to Glyph that matches no member. It throws from within
                // the painting callback, before Done is called.
                throw new ArgumentOutOfRangeException(nameof(glyph), glyph, "no such icon");
        }
    }
}
