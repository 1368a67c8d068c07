/*
 * Paints the bricks game's textures as stacks of shapes, where later shapes cover earlier ones, so
 * the order of the calls is part of each picture. Every method asks the ResourceLibrary for a
 * texture by name and supplies a painter to create it. Brick and paddle sizes come from
 * BricksValues in world units times PixelsPerUnit; the others use fixed pixel sizes. Pixel Y grows
 * downwards, which is why highlights have small Y values.
 */
using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using V = PetHouse.Game.Scenes.Minigames.BricksValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The bricks game's pictures, painted in code: glossy candy bricks, a pearly ball, a rounded paddle with a
/// stripe, the night field with faint stars, the rails and a coin for the counter.
/// </summary>
internal static class BricksPictures
{
    /// <summary>
    /// The colour number wraps round the palette, so with five colours number 7 would take entry 2.
    /// It must not be negative, as the remainder would then index before the start. The texture
    /// name keeps the unwrapped number, written the same way in every culture.
    /// </summary>
    public static Texture Brick(ResourceLibrary res, int colour)
    {
        var c = V.BrickColors[colour % V.BrickColors.Length];
        var name = "minigames/bricks/brick-" + colour.ToString(CultureInfo.InvariantCulture);
        return res.GetOrCreateTexture(name, () =>
        {
            // The casts drop any fraction, so sizes should multiply out to whole pixels. The fixed
            // insets below also need a brick clearly larger than 28 pixels wide and 12 high. The
            // face starts 4 pixels down and is 12 shorter than the base, leaving a dark edge of 4
            // above and 8 below.
            var w = (int)(V.BrickWidth * V.PixelsPerUnit);
            var h = (int)(V.BrickHeight * V.PixelsPerUnit);
            return TexturePainter.Create(name, w, h)
                .RoundedRect(new RectF(0, 0, w, h), 18, c * new Color(0.62f, 0.62f, 0.7f))
                .RoundedRect(new RectF(4, 4, w - 8, h - 12), 15, c)
                .RoundedRect(new RectF(14, 10, w - 28, h * 0.3f), 10, Color.White.WithAlpha(0.38f))
                .Circle(new Vector2(w - 26, h - 26), 6, Color.White.WithAlpha(0.25f))
                .Done();
        });
    }

    /// <summary>A pearly ball: rings of light from the rim to a highlight up and left.</summary>
    public static Texture Ball(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/bricks/ball", () =>
        {
            // The rim's radius of 47 leaves one pixel free on each side of the 96-pixel square.
            var p = TexturePainter.Create("minigames/bricks/ball", 96, 96).Circle(new Vector2(48, 48), 47, Color.FromHex("#7F8BC4"));
            // Runs from large to small, since each circle covers the middle of the one before.
            // Radii 44, 41 and so on down to 5 give 14 rings.
            for (var r = 44f; r > 4f; r -= 3f)
            {
                var k = 1f - r / 44f;
                // The centre drifts about 1.1 pixels per ring while the radius shrinks by 3, so
                // each ring stays inside the last. At radius 5, k is about 0.89, the centre is
                // near (39, 37) and the colour is almost white.
                var centre = Vector2.Lerp(new Vector2(48, 48), new Vector2(38, 36), k);
                p.Circle(centre, r, Color.Lerp(Color.FromHex("#B8C4F5"), Color.White, k));
            }
            return p.Ellipse(new Vector2(34, 28), new Vector2(12, 8), Color.White).Done();
        });

    /// <summary>
    /// The yellow stripe is painted last, over the highlight, and spans 42% to 58% of the width,
    /// which keeps it centred at any paddle width.
    /// </summary>
    public static Texture Paddle(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/bricks/paddle", () =>
        {
            // Corner radii follow the height, h / 2 outside and (h - 12) / 2 inside, so both
            // shapes keep fully round ends. The height must come out above 12 pixels for the inner
            // one to exist.
            var w = (int)(V.PaddleWidth * V.PixelsPerUnit);
            var h = (int)(V.PaddleHeight * V.PixelsPerUnit);
            return TexturePainter.Create("minigames/bricks/paddle", w, h)
                .RoundedRect(new RectF(0, 0, w, h), h / 2f, Color.FromHex("#0FA3B1"))
                .RoundedRect(new RectF(3, 3, w - 6, h - 12), (h - 12) / 2f, Color.FromHex("#3DD6D0"))
                .RoundedRect(new RectF(w * 0.12f, 8, w * 0.76f, h * 0.22f), 6, Color.White.WithAlpha(0.5f))
                .RoundedRect(new RectF(w * 0.42f, 4, w * 0.16f, h - 12), 6, Color.FromHex("#FFD93D"))
                .Done();
        });

    /// <summary>The whole field: a night gradient with faint stars (7.2 × 12.8 units).</summary>
    public static Texture Field(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/bricks/field", () =>
            TexturePainter.Create("minigames/bricks/field", 360, 640)
                .VerticalGradient(V.Sky, V.SkyLow)
                .Speckle(Color.White.WithAlpha(0.45f), 70, 0.6f, 1.6f, 1717)
                .Done());

    /// <summary>A rail: a rounded bar with a lighter middle.</summary>
    public static Texture Rail(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/bricks/rail", () =>
            TexturePainter.Create("minigames/bricks/rail", 32, 32)
                .RoundedRect(new RectF(0, 0, 32, 32), 10, V.Rail * new Color(0.7f, 0.7f, 0.8f))
                .RoundedRect(new RectF(6, 6, 20, 20), 7, V.Rail)
                .Done());

    /// <summary>The dashed bottom line.</summary>
    public static Texture Line(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/bricks/line", () =>
        {
            var p = TexturePainter.Create("minigames/bricks/line", 1340, 12);
            // Each 60-pixel step holds a 36-pixel dash and a 24-pixel gap. The loop makes 23
            // dashes; the last starts at 1326, so 14 of its pixels fall within the 1340 width.
            for (var x = 0; x < 1340; x += 60) p.RoundedRect(new RectF(x + 6, 2, 36, 8), 4, V.BottomLine.WithAlpha(0.8f));
            return p.Done();
        });

    /// <summary>
    /// The bright disc's radius is 8 less than the dark one's, which leaves the rim.
    /// BricksInterface shows this picture beside the coin count.
    /// </summary>
    public static Texture Coin(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/bricks/coin", () => TexturePainter.Create("minigames/bricks/coin", 96, 96)
            .Circle(new Vector2(48, 48), 46, Color.FromHex("#C98A12"))
            .Circle(new Vector2(48, 48), 38, Color.FromHex("#FFCF3F"))
            .Ring(new Vector2(48, 48), 28, 5, Color.FromHex("#E8A91C"))
            .Ellipse(new Vector2(36, 34), new Vector2(10, 6), Color.White.WithAlpha(0.7f))
            .Done());
}
