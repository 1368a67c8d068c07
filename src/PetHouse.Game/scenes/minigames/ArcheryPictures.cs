/*
 * Paints the textures of the archery game with TexturePainter, each under its own key in the
 * resource library, so a picture is painted on first request and shared afterwards. Pixel y grows
 * downwards, and shapes painted later cover earlier ones, so the order of calls matters
 * throughout. Bow and Board turn game units into pixels and must stay in step with the objects
 * they picture; the others are laid out directly in pixels. Poly comes from CarsPictures, and
 * sizes and colours that the game shares come from ArcheryValues.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Game.Minigames.Archery;
using static PetHouse.Game.Scenes.Minigames.CarsPictures;
using V = PetHouse.Game.Scenes.Minigames.ArcheryValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The archery game's pictures, painted in code: the sky with rolling hills, the meadow, clouds, the wooden bow,
/// the arrow and its head, the target board striped by its ring bands, and its balloons.
/// </summary>
internal static class ArcheryPictures
{
    private static readonly Color Outline = Color.FromHex("#2A2350");

    public static Texture Sky(ResourceLibrary res) => res.GetOrCreateTexture("minigames/archery/sky", () =>
    {
        const int w = 1024, h = 512;
        // The gradient fills the whole picture first; the hills are then painted over its lower
        // part.
        var p = TexturePainter.Create("minigames/archery/sky", w, h).VerticalGradient(V.SkyTop, V.SkyLow);
        // Far hills, then nearer ones, along the bottom.
        for (var x = 0; x < w; x += 2)
        {
            // Two sine waves of different length keep the ridge from looking regular. The line
            // stays within 65 pixels of 368.64 (512 * 0.72); at x 0 it is about 348. Strips 2 wide
            // at steps of 2 leave no gaps, and each reaches down to the bottom edge.
            var far = h * 0.72f - 40f * MathF.Sin(x / 90f) - 25f * MathF.Sin(x / 37f + 1f);
            p.FillRect(new RectF(x, far, 2, h - far), Color.FromHex("#A6D98C"));
        }
        // The nearer ridge must come second so that it covers the foot of the far one. It swings
        // 30 pixels around 430.
        for (var x = 0; x < w; x += 2)
        {
            var near = h * 0.84f - 30f * MathF.Sin(x / 70f + 2f);
            p.FillRect(new RectF(x, near, 2, h - near), Color.FromHex("#86C96A"));
        }
        return p.Done();
    });

    public static Texture Meadow(ResourceLibrary res) => res.GetOrCreateTexture("minigames/archery/meadow", () =>
    {
        // The light strip along the top is painted after the speckles, so none of them show on it.
        var p = TexturePainter.Create("minigames/archery/meadow", 256, 64).Fill(V.Grass)
            .Speckle(Color.FromHex("#5AAE3C"), 60, 1.5f, 4f, 5)
            .Speckle(Color.FromHex("#FFF3B0"), 10, 1.5f, 2.5f, 9)
            .FillRect(new RectF(0, 0, 256, 8), Color.FromHex("#8ED86B"));
        var t = p.Done();
        // Repeat is a setting of the finished texture, so it can only be set after Done, and it
        // lets the 256 wide piece be laid side by side.
        t.Repeat = true;
        return t;
    });

    /// <summary>
    /// A flat ellipse forms the base and three overlapping circles the puffs, all inside the 320 by
    /// 160 picture with clear space around them.
    /// </summary>
    public static Texture Cloud(ResourceLibrary res) => res.GetOrCreateTexture("minigames/archery/cloud", () =>
        TexturePainter.Create("minigames/archery/cloud", 320, 160)
            .Ellipse(new Vector2(160, 110), new Vector2(140, 40), Color.White.WithAlpha(0.92f))
            .Circle(new Vector2(110, 85), 48, Color.White.WithAlpha(0.92f))
            .Circle(new Vector2(185, 70), 60, Color.White.WithAlpha(0.92f))
            .Circle(new Vector2(235, 95), 40, Color.White.WithAlpha(0.92f))
            .Done());

    /// <summary>The bow, its limbs ending where the string is tied; local x −0.6..0.6, y −1.5..1.5.</summary>
    public static Texture Bow(ResourceLibrary res) => res.GetOrCreateTexture("minigames/archery/bow", () =>
    {
        const int w = 120, h = 300;
        var p = TexturePainter.Create("minigames/archery/bow", w, h);
        // Turns bow units into pixels at 100 per unit and flips y: (-0.6, 1.5) becomes (0, 0) and
        // (0.6, -1.5) becomes (120, 300).
        Vector2 Px(Vector2 local) => new((local.X + 0.6f) * 100f, (1.5f - local.Y) * 100f);
        // A quadratic Bézier curve: t 0 gives the upper tip a, t 1 the lower tip b, and c only
        // pulls the middle outwards. At t 0.5 the point is (0.2325, 0.0525), well short of c.
        // Moving a or b moves the places where the string is tied.
        Vector2 Curve(float t)
        {
            var a = new Vector2(-0.44f, 1.43f);
            var c = new Vector2(0.9f, 0.05f);
            var b = new Vector2(-0.43f, -1.32f);
            return (1 - t) * (1 - t) * a + 2 * (1 - t) * t * c + t * t * b;
        }
        // The whole outline is drawn before any wood. In a single pass each new outline segment
        // would paint over the end of the wood before it.
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < 40; i++)
            {
                var from = Px(Curve(i / 40f));
                var to = Px(Curve((i + 1) / 40f));
                // mid is 0 at the middle segment and 1 at the top, so the factor falls from 1.15
                // to 0.65. The outline goes from 16.1 to 9.1 pixels and the wood from 10.35 to
                // 5.85, which leaves a dark rim on both sides.
                var mid = MathF.Abs(i - 20) / 20f;
                var thick = (pass == 0 ? 14f : 9f) * (1.15f - 0.5f * mid);
                p.Line(from, to, thick, pass == 0 ? Outline : Color.FromHex("#B5651D"));
            }
        // Taking the grip's place from the curve keeps it on the bow if the control points change;
        // here it is centred near pixel (83, 145).
        var grip = Px(Curve(0.5f));
        p.RoundedRect(new RectF(grip.X - 10, grip.Y - 26, 18, 52), 6, Color.FromHex("#7A3E12"));
        return p.Done();
    });

    /// <summary>The shaft with its feathers; the head is a child of its own, hidden when the arrow sticks.</summary>
    public static Texture Shaft(ResourceLibrary res) => res.GetOrCreateTexture("minigames/archery/shaft", () =>
    {
        const int w = 230, h = 30;
        var p = TexturePainter.Create("minigames/archery/shaft", w, h)
            .RoundedRect(new RectF(2, 12, w - 14, 6), 3, Color.FromHex("#8B5A2B"));
        // The two feathers mirror each other about y 15, the middle of the shaft, which fills y 12
        // to 18.
        Poly(p, [new(2, 15), new(30, 15), new(40, 2), new(14, 2)], Color.FromHex("#EF476F"));
        Poly(p, [new(2, 15), new(30, 15), new(40, 28), new(14, 28)], Color.FromHex("#EF476F"));
        return p.Done();
    });

    public static Texture Head(ResourceLibrary res) => res.GetOrCreateTexture("minigames/archery/head", () =>
    {
        var p = TexturePainter.Create("minigames/archery/head", 30, 24);
        // A symmetric tip pointing right with a notch at the back; the lighter shape covers part
        // of its upper half as a shine.
        Poly(p, [new(0, 3), new(30, 12), new(0, 21), new(6, 12)], Color.FromHex("#6C757D"));
        Poly(p, [new(4, 8), new(24, 12), new(4, 12)], Color.FromHex("#CED4DA"));
        return p.Done();
    });

    /// <summary>The target board from the side, striped exactly where the ring bands lie, gold in the middle.</summary>
    public static Texture Board(ResourceLibrary res) => res.GetOrCreateTexture("minigames/archery/board", () =>
    {
        // The size follows from the board's size in game units, and the cast drops any fraction of
        // a pixel.
        var w = (int)(V.BoardWidth * V.PixelsPerUnit);
        var h = (int)(V.BoardHeight * V.PixelsPerUnit);
        var centre = h / 2f;
        var p = TexturePainter.Create("minigames/archery/board", w, h)
            .RoundedRect(new RectF(0, 0, w, h), w / 2f, Outline);
        var bands = ArcheryRules.Bands;
        // Runs from the last band to the first, so where bands overlap the lower index ends up on
        // top.
        for (var i = bands.Length - 1; i >= 0; i--)
        {
            // Heights are measured upwards from the centre, so a band's upper limit, Below, gives
            // the smaller pixel y. The limits come from ArcheryRules, so changing a ring there
            // also moves its stripe.
            var top = centre - bands[i].Below * V.PixelsPerUnit;
            var bottom = centre - bands[i].Above * V.PixelsPerUnit;
            // The last band gets a radius of half its own width (w - 8), matching the rounded ends
            // of the outline. BandColors needs an entry for every band.
            p.RoundedRect(new RectF(4, top, w - 8, bottom - top), i == bands.Length - 1 ? w / 2f - 4 : 6, V.BandColors[i]);
        }
        return p.FillRect(new RectF(w - 12, 10, 5, h - 20), Color.White.WithAlpha(0.3f)).Done();
    });

    public static Texture Balloons(ResourceLibrary res) => res.GetOrCreateTexture("minigames/archery/balloons", () =>
    {
        var p = TexturePainter.Create("minigames/archery/balloons", 160, 200);
        // The strings start at one point at the bottom and are painted first, so the balloons hide
        // their upper ends.
        p.Line(new Vector2(80, 200), new Vector2(45, 80), 2, Outline).Line(new Vector2(80, 200), new Vector2(115, 70), 2, Outline).Line(new Vector2(80, 200), new Vector2(80, 95), 2, Outline);
        foreach (var (c, colour) in new[] { (new Vector2(45, 55), "#FF6B6B"), (new Vector2(115, 45), "#FFD23F"), (new Vector2(80, 70), "#4ECDC4") })
        {
            // The coloured ellipse is 3 pixels smaller each way than the dark one, which leaves
            // the outline. The teal balloon is last in the list, so it lies in front where they
            // overlap.
            p.Ellipse(c, new Vector2(30, 36), Outline).Ellipse(c, new Vector2(27, 33), Color.FromHex(colour));
            p.Ellipse(c + new Vector2(-9, -13), new Vector2(7, 9), Color.White.WithAlpha(0.6f));
        }
        return p.Done();
    });
}
