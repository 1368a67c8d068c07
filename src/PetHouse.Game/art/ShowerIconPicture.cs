/*
 * Paints the shower icon once per resource library and returns the cached texture on later calls.
 * The painter lays each shape over the ones before, so the order is the picture: shadow, badge,
 * handle, head, holes, then drops. Outlines come from drawing a larger shape in the rim colour
 * first.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Art;

/// <summary>The WC interface's shower icon: a chrome hand shower sprinkling drops on a sky-blue badge.</summary>
public static class ShowerIconPicture
{
    /// <summary>
    /// Only the canvas and the badge's centre follow this number; handle, head, holes and drops use
    /// fixed pixels that suit 160.
    /// </summary>
    private const int Size = 160;

    public static Texture Make(ResourceLibrary resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        return resources.GetOrCreateTexture("ui/shower-icon", () =>
        {
            var c = new Vector2(Size / 2f);
            var water = Color.FromHex("#3D9BE0");
            var p = TexturePainter.Create("ui/shower-icon", Size, Size)
                .Circle(c + new Vector2(0f, 5f), 74f, new Color(0.16f, 0.10f, 0.12f, 0.30f))
                .Circle(c, 74f, Color.White)
                .Circle(c, 66f, Palette.WallSky)
                .Ellipse(c + new Vector2(-22f, -30f), new Vector2(26f, 14f), Color.White.WithAlpha(0.45f))
                // The handle, from the lower left up to the head.
                .Line(new Vector2(42f, 122f), new Vector2(70f, 74f), 17f, Palette.Navy)
                .Line(new Vector2(42f, 122f), new Vector2(70f, 74f), 11f, Palette.Chrome)
                .Circle(new Vector2(86f, 58f), 31f, Palette.Navy)
                .Circle(new Vector2(86f, 58f), 26f, Palette.Chrome)
                .Circle(new Vector2(90f, 62f), 18f, Palette.Porcelain);
            // The rose's holes.
            for (var i = 0; i < 6; i++)
            {
                var a = i * MathF.Tau / 6f;
                // Six holes 60° apart, 10 pixels from the rose's centre, the first at (100, 62).
                // Their edges reach 12.6, inside the rose's 18.
                p.Circle(new Vector2(90f + 10f * MathF.Cos(a), 62f + 10f * MathF.Sin(a)), 2.6f, Palette.Navy.WithAlpha(0.7f));
            }
            p.Circle(new Vector2(90f, 62f), 2.6f, Palette.Navy.WithAlpha(0.7f));
            // Drops falling from the rose, down and to the right.
            var drops = new[] { new Vector2(96f, 100f), new Vector2(112f, 92f), new Vector2(82f, 110f), new Vector2(110f, 118f), new Vector2(126f, 104f) };
            foreach (var d in drops)
            {
                // The larger white ellipse must come first, to leave a pale rim round the blue.
                p.Ellipse(d, new Vector2(5f, 8f), Color.White);
                p.Ellipse(d, new Vector2(3.4f, 6f), water);
            }
            var t = p.Done();
            // Smaller copies of the picture keep it smooth when the icon is shown well below 160
            // pixels.
            t.Mipmaps = true;
            return t;
        });
    }
}
