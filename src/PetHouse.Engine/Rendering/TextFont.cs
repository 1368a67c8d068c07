using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// A TrueType font, drawn into atlases on demand at a few pixel sizes; text at other sizes uses the next larger
/// atlas scaled down (or the largest scaled up), so it stays sharp. Covers Latin-1, Latin Extended, Cyrillic and
/// common punctuation and symbols. Lines break at '\n'; sizes are line heights in pixels.
/// </summary>
public sealed class TextFont
{
    /// <summary>The atlas sizes made, pixels.</summary>
    public static readonly int[] AtlasSizes = [12, 16, 20, 24, 32, 40, 48, 64, 80, 96];

    private readonly byte[] _fontFile;
    private readonly Func<byte[], int, IReadOnlyList<int>, FontAtlas> _rasterize;
    private readonly Dictionary<int, FontAtlas> _atlases = new();

    /// <param name="name">For messages.</param>
    /// <param name="fontFile">The TTF file's bytes.</param>
    /// <param name="rasterize">Draws the font at a pixel size for the given characters.</param>
    public TextFont(string name, byte[] fontFile, Func<byte[], int, IReadOnlyList<int>, FontAtlas> rasterize)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(fontFile);
        ArgumentNullException.ThrowIfNull(rasterize);
        Name = name;
        _fontFile = fontFile;
        _rasterize = rasterize;
    }

    public string Name { get; }

    /// <summary>Every character the atlases hold.</summary>
    public static IReadOnlyList<int> Characters { get; } = BuildCharacters();

    /// <summary>The atlas used for text of that line height (made the first time it is asked for).</summary>
    public FontAtlas AtlasFor(float size)
    {
        var pick = AtlasSizes[^1];
        foreach (var s in AtlasSizes)
        {
            if (s >= size * 0.95f)
            {
                pick = s;
                break;
            }
        }
        if (!_atlases.TryGetValue(pick, out var atlas))
        {
            atlas = _rasterize(_fontFile, pick, Characters);
            _atlases[pick] = atlas;
        }
        return atlas;
    }

    /// <summary>Width of the widest line and total height of the text at that line height, pixels.</summary>
    public Vector2 Measure(string text, float size, float lineSpacing = 0f)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length == 0 || size <= 0) return new Vector2(0, text.Length == 0 ? 0 : size);
        var atlas = AtlasFor(size);
        var scale = size / atlas.PixelSize;
        float width = 0, line = 0;
        var lines = 1;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                width = MathF.Max(width, line);
                line = 0;
                lines++;
                continue;
            }
            if (rune.Value == '\r') continue;
            line += atlas[rune.Value].Advance * scale;
        }
        width = MathF.Max(width, line);
        return new Vector2(width, lines * size + (lines - 1) * lineSpacing * size);
    }

    /// <summary>
    /// Lays the text out from a top-left origin, each line aligned within the widest line; fills
    /// <paramref name="into"/> (cleared first) and returns the atlas the sources refer to.
    /// </summary>
    public FontAtlas Layout(string text, float size, HorizontalAlign alignment, List<PlacedGlyph> into, float lineSpacing = 0f)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        var atlas = AtlasFor(size);
        if (text.Length == 0 || size <= 0) return atlas;
        var scale = size / atlas.PixelSize;
        var block = alignment == HorizontalAlign.Left ? 0f : Measure(text, size, lineSpacing).X;
        var y = 0f;
        var lineStart = 0;
        while (lineStart <= text.Length)
        {
            var end = text.IndexOf('\n', lineStart);
            if (end < 0) end = text.Length;
            var line = text.AsSpan(lineStart, end - lineStart);
            var x = alignment switch
            {
                HorizontalAlign.Center => (block - LineWidth(line, atlas, scale)) / 2f,
                HorizontalAlign.Right => block - LineWidth(line, atlas, scale),
                _ => 0f,
            };
            foreach (var rune in line.EnumerateRunes())
            {
                if (rune.Value == '\r') continue;
                var g = atlas[rune.Value];
                if (g.Source.Width > 0 && g.Source.Height > 0)
                {
                    into.Add(new PlacedGlyph(g.Source, new RectF(x + g.OffsetX * scale, y + g.OffsetY * scale, g.Source.Width * scale, g.Source.Height * scale)));
                }
                x += g.Advance * scale;
            }
            y += size * (1f + lineSpacing);
            lineStart = end + 1;
        }
        return atlas;
    }

    private static float LineWidth(ReadOnlySpan<char> line, FontAtlas atlas, float scale)
    {
        var w = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            if (rune.Value != '\r') w += atlas[rune.Value].Advance * scale;
        }
        return w;
    }

    private static IReadOnlyList<int> BuildCharacters()
    {
        var list = new List<int>();
        void Range(int from, int to)
        {
            for (var c = from; c <= to; c++) list.Add(c);
        }
        Range(0x20, 0x7E);   // ASCII
        Range(0xA0, 0xFF);   // Latin-1
        Range(0x100, 0x24F); // Latin Extended-A and -B (č ć š ž đ and the rest)
        Range(0x400, 0x45F); // Cyrillic
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x2030, 0x20AC, 0x2122]);
        list.AddRange([0x2190, 0x2191, 0x2192, 0x2193, 0x25B6, 0x25C0, 0x25CF, 0x2605, 0x2606, 0x2665, 0x266A, 0x2713, 0x2715]);
        return list.ToArray();
    }
}
