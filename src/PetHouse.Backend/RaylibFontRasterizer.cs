/*
 * Rasterises the requested codepoints through Raylib and packs their bitmaps into one RGBA
 * texture. Rasterize measures the glyphs, places them in rows from tallest to shortest, sizes the
 * texture to fit, and has CopyCoverage write each bitmap into the alpha channel. Glyph data, sizes
 * and places are all indexed by position in the codepoint list, so the glyphs come out in the
 * caller's order whatever the packing order was.
 */
using PetHouse.Engine.Rendering;
using Raylib_cs;

namespace PetHouse.Engine.Backend;

/// <summary>
/// Draws a TrueType font into a <see cref="FontAtlas"/> with the graphics library's CPU font rasteriser. Needs no
/// window, so text is measured and painted headless too.
/// </summary>
public static class RaylibFontRasterizer
{
    /// <summary>
    /// Empty pixels around each glyph, so that filtered sampling at its edge does not pick up a
    /// neighbour.
    /// </summary>
    private const int Padding = 2;

    /// <summary>
    /// The glyphs of <paramref name="codepoints"/> at a line height of <paramref name="pixelSize"/> pixels, packed
    /// into one texture. Throws <see cref="InvalidDataException"/> when the bytes are not a font.
    /// </summary>
    public static unsafe FontAtlas Rasterize(byte[] fontFile, int pixelSize, IReadOnlyList<int> codepoints)
    {
        RaylibLog.Attach();
        ArgumentNullException.ThrowIfNull(fontFile);
        ArgumentNullException.ThrowIfNull(codepoints);
        var cps = codepoints.ToArray();
        GlyphInfo* infos;
        fixed (byte* data = fontFile)
        fixed (int* cp = cps)
        {
            infos = Raylib.LoadFontData(data, fontFile.Length, pixelSize, cp, cps.Length, FontType.Default);
        }
        if (infos == null) throw new InvalidDataException($"LoadFontData failed: the {fontFile.Length} bytes are not a TrueType font");
        try
        {
            var items = new List<(int Index, int W, int H)>();
            for (var i = 0; i < cps.Length; i++)
            {
                // A glyph without a bitmap counts as 0 by 0. It takes no room in the atlas but
                // still gets an entry below, so its advance is kept.
                var img = infos[i].Image;
                var w = img.Data == null ? 0 : img.Width;
                var h = img.Data == null ? 0 : img.Height;
                items.Add((i, w, h));
            }
            var atlasWidth = pixelSize <= 40 ? 1024 : 2048;
            var places = new (int X, int Y)[cps.Length];
            int x = Padding, y = Padding, rowHeight = 0;
            // Tallest first, so the glyph that opens a row sets its height and little space is
            // lost above the shorter ones that follow.
            foreach (var it in items.OrderByDescending(t => t.H))
            {
                if (it.W == 0 || it.H == 0) continue;
                // Starts a new row when the glyph and its right padding do not fit: at width 1024
                // with x = 1000, a 30 pixel glyph needs 1032, so it moves to x = 2 below the
                // current row.
                if (x + it.W + Padding > atlasWidth)
                {
                    x = Padding;
                    y += rowHeight + Padding;
                    rowHeight = 0;
                }
                places[it.Index] = (x, y);
                x += it.W + Padding;
                rowHeight = Math.Max(rowHeight, it.H);
            }
            // Adds the bottom padding and rounds up to a multiple of 4: y = 2 with a 21 pixel row
            // needs 25 and becomes 28.
            var atlasHeight = Math.Max(4, (y + rowHeight + Padding + 3) / 4 * 4);
            var texture = new Texture($"font atlas {pixelSize}px", atlasWidth, atlasHeight);
            var px = texture.Pixels;
            // White glyphs: the tint colours them; coverage goes to alpha.
            for (var i = 0; i < px.Length; i += 4)
            {
                px[i] = 255;
                px[i + 1] = 255;
                px[i + 2] = 255;
            }
            var glyphs = new List<Glyph>(cps.Length);
            foreach (var it in items)
            {
                var info = infos[it.Index];
                var (gx, gy) = places[it.Index];
                if (it.W > 0 && it.H > 0) CopyCoverage(info.Image, px, atlasWidth, gx, gy);
                // Falls back to the bitmap's width when the font gives no positive advance, so the
                // next glyph is not drawn on top of this one.
                var advance = info.AdvanceX > 0 ? info.AdvanceX : it.W;
                glyphs.Add(new Glyph(cps[it.Index], new RectF(gx, gy, it.W, it.H), info.OffsetX, info.OffsetY, advance));
            }
            // The pixels were written straight into the array, which the texture cannot notice by
            // itself.
            texture.MarkChanged();
            return new FontAtlas(pixelSize, texture, glyphs);
        }
        finally
        {
            // Frees the native bitmaps, also when packing throws; the atlas keeps its own copy of
            // the coverage.
            Raylib.UnloadFontData(infos, cps.Length);
        }
    }

    private static unsafe void CopyCoverage(Image img, byte[] dest, int destWidth, int x0, int y0)
    {
        var src = (byte*)img.Data;
        var bpp = img.Format switch
        {
            PixelFormat.UncompressedGrayscale => 1,
            PixelFormat.UncompressedGrayAlpha => 2,
            PixelFormat.UncompressedR8G8B8A8 => 4,
            _ => 0,
        };
        // An unlisted pixel format copies nothing.
        if (bpp == 0) return;
        for (var y = 0; y < img.Height; y++)
        {
            for (var x = 0; x < img.Width; x++)
            {
                // Coverage is the last byte of a source pixel: offset 0, 1 or 3 for 1, 2 or 4
                // bytes. The target is the alpha byte, so in a 1024 wide atlas pixel (2, 2) is
                // written at (2 * 1024 + 2) * 4 + 3 = 8203.
                var s = src[(y * img.Width + x) * bpp + (bpp == 1 ? 0 : bpp - 1)];
                dest[((y0 + y) * destWidth + x0 + x) * 4 + 3] = s;
            }
        }
    }
}
