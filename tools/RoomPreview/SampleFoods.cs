/*
 * Paints simple food pictures from basic shapes and hands them out by index. The resource library
 * holds them under a name containing the index, and the painting runs in the callback it is given.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Game.Art;

namespace PetHouse.Tools.RoomPreview;

/// <summary>
/// Stand-in food pictures for the preview only, so the shelves and plates are judged full, as the shop and the
/// food stock will fill them.
/// </summary>
internal static class SampleFoods
{
    private static readonly Color[] Fruit = [Palette.CoralDeep, Palette.Mustard, Palette.Leaf, Palette.Pumpkin, Palette.Lilac];

    /// <summary>
    /// The index must not be negative, since a negative remainder would fall outside Fruit.
    /// </summary>
    public static Texture Get(ResourceLibrary resources, int index) => resources.GetOrCreateTexture($"preview/food-{index}", () =>
    {
        var p = TexturePainter.Create($"preview/food-{index}", 128, 128);
        var c = new Vector2(64, 70);
        // Shape goes by index % 3 and fruit colour by index % 5, so indexes 0, 3 and 6 share a
        // shape but take colours 0, 3 and 1. The middle shape has fixed colours, so 1 and 4 look
        // alike.
        switch (index % 3)
        {
            case 0:
                p.Circle(c, 44, Fruit[index % Fruit.Length]);
                p.Line(c + new Vector2(0, -40), c + new Vector2(6, -58), 6, Palette.WoodWalnut);
                p.Ellipse(c + new Vector2(20, -50), new Vector2(16, 8), Palette.LeafDeep);
                break;
            case 1:
                p.RoundedRect(new RectF(30, 70, 68, 44), 10, Palette.WoodHoney);
                p.Circle(c + new Vector2(0, -8), 38, Palette.Rose);
                p.Circle(c + new Vector2(0, -48), 10, Palette.CoralDeep);
                break;
            default:
                p.Ring(c, 32, 30, Palette.WoodHoney);
                p.Ring(c, 32, 20, Fruit[index % Fruit.Length]);
                break;
        }
        // The half-transparent highlight is painted last so that it lies over whichever shape was
        // drawn.
        p.Circle(c + new Vector2(-16, -18), 9, Color.White.WithAlpha(0.5f));
        var t = p.Done();
        t.Mipmaps = true;
        return t;
    });
}
