using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Resources;

/// <summary>
/// The file formats the engine cannot read by itself, as the desktop backend reads them: images (PNG), fonts
/// (TrueType, drawn to a glyph atlas) and OGG Vorbis sound. Without them images and OGG files do not load and
/// text is not drawn; everything else works.
/// </summary>
public interface IMediaCodecs
{
    /// <summary>The image in <paramref name="data"/> (a file of type <paramref name="extension"/>, ".png"), or null when it is not one.</summary>
    Texture? DecodeImage(string name, byte[] data, string extension);

    /// <summary>
    /// The glyphs of <paramref name="codepoints"/> from a font file at <paramref name="pixelSize"/> pixels; throws
    /// <see cref="InvalidDataException"/> for a file that is not a font.
    /// </summary>
    FontAtlas RasterizeFont(byte[] fontFile, int pixelSize, IReadOnlyList<int> codepoints);

    /// <summary>The sound in an OGG Vorbis file, or null with a warning naming <paramref name="origin"/>.</summary>
    AudioClip? DecodeOgg(byte[] bytes, string name, string origin);
}
