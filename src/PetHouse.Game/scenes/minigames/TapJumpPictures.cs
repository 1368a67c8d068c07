/*
 * All but the coin, which BricksPictures supplies, go through the library's get-or-create call, so
 * a painting lambda runs only when its key has no texture yet. The key doubles as the painter's
 * name and must stay unique, or two pictures would share one texture. Shapes are laid down in call
 * order, so dark rims come first and highlights last. TapJumpScene derives its pixels-per-unit
 * figures from these canvas sizes, so a canvas resized here alone also changes size in the world
 * and no longer fits its collider.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using V = PetHouse.Game.Scenes.Minigames.TapJumpValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Tap-and-jump's pictures, painted in code: a glossy red ball, striped candy bars with round ends, the pale
/// column the ball climbs, the floor it starts on, a pointing hand for the tutorial and a coin.
/// </summary>
internal static class TapJumpPictures
{
    public static Texture Ball(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/tapjump/ball", () =>
        {
            var p = TexturePainter.Create("minigames/tapjump/ball", 120, 120).Circle(new Vector2(60, 60), 59, Color.FromHex("#A3122A"));
            // Seventeen discs, radius 55 down to 7, go largest first so that a rim of each stays
            // visible. As r shrinks, k rises from 0 to about 0.87, sliding the centre towards (46,
            // 42) and lightening the red, which reads as light from one side.
            for (var r = 55f; r > 4f; r -= 3f)
            {
                var k = 1f - r / 55f;
                p.Circle(Vector2.Lerp(new Vector2(60, 60), new Vector2(46, 42), k), r, Color.Lerp(Color.FromHex("#E8344E"), Color.FromHex("#FF8FA0"), k));
            }
            return p.Ellipse(new Vector2(42, 34), new Vector2(16, 10), Color.White.WithAlpha(0.92f))
                .Circle(new Vector2(78, 84), 5, Color.White.WithAlpha(0.35f))
                .Done();
        });

    public static Texture Bar(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/tapjump/bar", () =>
        {
            var w = (int)(V.BarLength * V.PixelsPerUnit);
            var h = (int)(V.BarThickness * V.PixelsPerUnit);
            var p = TexturePainter.Create("minigames/tapjump/bar", w, h)
                .RoundedRect(new RectF(0, 0, w, h), h / 2f, V.BarEdge);
            // The canvas is 3.2 × 200 by 0.36 × 200, so 640 × 72. The face is inset 4 pixels on
            // three sides but 6 on the high-y side, leaving a thicker rim there.
            p.RoundedRect(new RectF(4, 4, w - 8, h - 10), (h - 10) / 2f, V.BarColor);
            for (var x = 20; x < w - 20; x += 44) p.Line(new Vector2(x, h - 8), new Vector2(x + 22, 6), 9, Color.White.WithAlpha(0.35f));
            return p.RoundedRect(new RectF(16, 8, w - 32, h * 0.2f), 5, Color.White.WithAlpha(0.45f)).Done();
        });

    /// <summary>The column: a pale band with soft edges, tiled up the sky.</summary>
    public static Texture Column(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/tapjump/column", () =>
        {
            var p = TexturePainter.Create("minigames/tapjump/column", 64, 64);
            for (var x = 0; x < 64; x++)
            {
                // Opacity ramps over the outer 12 pixels: x = 0 gives 0, x = 6 gives 0.065, and x
                // = 12 to 51 holds the full 0.13.
                var edge = MathF.Min(x, 63 - x) / 12f;
                p.FillRect(new RectF(x, 0, 1, 64), Color.White.WithAlpha(0.13f * MathF.Min(1f, edge)));
            }
            return p.FillRect(new RectF(31, 0, 2, 64), Color.White.WithAlpha(0.18f)).Done();
        });

    public static Texture Floor(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/tapjump/floor", () =>
            TexturePainter.Create("minigames/tapjump/floor", 400, 80)
                .RoundedRect(new RectF(0, 0, 400, 80), 30, Color.FromHex("#2B2D42"))
                .RoundedRect(new RectF(6, 6, 388, 34), 16, Color.FromHex("#8D99AE"))
                .Done());

    public static Texture Hand(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/tapjump/hand", () =>
            TexturePainter.Create("minigames/tapjump/hand", 160, 200)
                .Ring(new Vector2(80, 46), 40, 8, Color.White.WithAlpha(0.8f))
                .RoundedRect(new RectF(64, 30, 32, 110), 16, Color.FromHex("#FFE0C2"))
                .RoundedRect(new RectF(36, 100, 92, 92), 34, Color.FromHex("#FFE0C2"))
                .RoundedRect(new RectF(70, 36, 20, 18), 8, Color.FromHex("#FFF3E6"))
                .Done());

    public static Texture Coin(ResourceLibrary res) => BricksPictures.Coin(res);
}
