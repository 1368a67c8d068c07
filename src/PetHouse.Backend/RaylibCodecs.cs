using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Engine.Backend;

/// <summary>Reads PNG images, TrueType fonts and OGG Vorbis sound with the decoders inside the native Raylib library.</summary>
public sealed class RaylibCodecs : IMediaCodecs
{
    /// <inheritdoc/>
    public Texture? DecodeImage(string name, byte[] data, string extension) => RaylibImageCodec.Decode(name, data, extension);

    /// <inheritdoc/>
    public FontAtlas RasterizeFont(byte[] fontFile, int pixelSize, IReadOnlyList<int> codepoints) =>
        RaylibFontRasterizer.Rasterize(fontFile, pixelSize, codepoints);

    /// <inheritdoc/>
    public AudioClip? DecodeOgg(byte[] bytes, string name, string origin) => AudioFileDecoder.DecodeOgg(bytes, name, origin);
}
