namespace PetHouse.Engine.Rendering;

/// <summary>
/// A font drawn at one pixel size into a texture (white, with the glyph's coverage in alpha), and where each
/// character lies in it. Made on the CPU, so text can be measured and painted headless.
/// </summary>
public sealed class FontAtlas
{
    private readonly Dictionary<int, Glyph> _glyphs;
    private readonly Glyph _fallback;

    public FontAtlas(int pixelSize, Texture texture, IEnumerable<Glyph> glyphs)
    {
        ArgumentNullException.ThrowIfNull(texture);
        ArgumentNullException.ThrowIfNull(glyphs);
        if (pixelSize <= 0) throw new ArgumentOutOfRangeException(nameof(pixelSize), pixelSize, "pixel size must be positive");
        PixelSize = pixelSize;
        Texture = texture;
        _glyphs = glyphs.ToDictionary(g => g.Codepoint);
        _fallback = _glyphs.TryGetValue('?', out var q) ? q : new Glyph('?', default, 0, 0, pixelSize / 2f);
    }

    /// <summary>Line height the glyphs were drawn at, pixels.</summary>
    public int PixelSize { get; }

    public Texture Texture { get; }

    public int GlyphCount => _glyphs.Count;

    public bool Contains(int codepoint) => _glyphs.ContainsKey(codepoint);

    /// <summary>The glyph of a character; one the font lacks shows as '?'.</summary>
    public Glyph this[int codepoint] => _glyphs.TryGetValue(codepoint, out var g) ? g : _fallback;
}
