using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Art;

/// <summary>
/// The looks of the catalogue's furniture, one texture per item index of a category: each index pairs another
/// colour with another pattern, so neighbouring items never look alike.
/// </summary>
public static class FurnitureLooks
{
    /// <summary>More looks than any room category has items.</summary>
    public const int Count = 10;

    private static readonly Color[] Hues =
    [
        Palette.Cream, Palette.Coral, Palette.Teal, Palette.Mustard, Palette.Rose,
        Palette.SkyBlue, Palette.Lilac, Palette.Terracotta, Palette.Navy, Palette.WoodHoney,
    ];

    private static Color Hue(int i) => Hues[i % Hues.Length];
    private static Color Accent(int i) => Hues[(i + 3) % Hues.Length];

    /// <summary>A patterned surface: plain, stripes, dots, stars, tiles, gingham, planks, rug rings, runner, fabric.</summary>
    public static Texture Pattern(ResourceLibrary res, string category, int i)
    {
        var name = $"look-{category}-{i}";
        var a = Hue(i);
        var b = Accent(i);
        return (i % Count) switch
        {
            0 => SurfaceTextures.Fabric(res, name, a),
            1 => SurfaceTextures.StripedWallpaper(res, name, a, b, Palette.Cream),
            2 => SurfaceTextures.DottedWallpaper(res, name, a, b, 10f),
            3 => SurfaceTextures.StarWallpaper(res, name, a, b),
            4 => SurfaceTextures.Tiles(res, name, a, b),
            5 => SurfaceTextures.Gingham(res, name, b),
            6 => SurfaceTextures.Planks(res, name, a, b),
            7 => SurfaceTextures.RoundRug(res, name, a, b, Palette.Cream),
            8 => SurfaceTextures.Runner(res, name, a, b, Palette.Mustard),
            _ => SurfaceTextures.DottedWallpaper(res, name, b, a, 5f),
        };
    }

    /// <summary>A painted body colour for cabinets, frames and fridges: a fabric of another hue per item.</summary>
    public static Texture Body(ResourceLibrary res, string category, int i) => SurfaceTextures.Fabric(res, $"body-{category}-{i}", Hue(i + 1));

    /// <summary>What a television shows or a picture holds: another scene per item.</summary>
    public static Texture Picture(ResourceLibrary res, int i) => (i % 7) switch
    {
        0 => PictureTextures.Cartoon(res),
        1 => PictureTextures.Landscape(res),
        2 => PictureTextures.Flowers(res),
        3 => PictureTextures.Hearts(res),
        4 => PictureTextures.DaySky(res),
        5 => PictureTextures.NightSky(res),
        _ => PictureTextures.PetPortrait(res),
    };

    public static IReadOnlyList<Texture> Patterns(ResourceLibrary res, string category, int offset = 0) =>
        Enumerable.Range(0, Count).Select(i => Pattern(res, category, i + offset)).ToArray();

    public static IReadOnlyList<Texture> Bodies(ResourceLibrary res, string category) =>
        Enumerable.Range(0, Count).Select(i => Body(res, category, i)).ToArray();

    public static IReadOnlyList<Texture> Pictures(ResourceLibrary res, int offset = 0) =>
        Enumerable.Range(0, Count).Select(i => Picture(res, i + offset)).ToArray();
}
