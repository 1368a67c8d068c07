using PetHouse.Engine.Rendering;
using Raylib_cs;

namespace PetHouse.Engine.Backend;

/// <summary>Decodes image files (PNG) with the graphics library's CPU loader; needs no window.</summary>
public static class RaylibImageCodec
{
    /// <summary>
    /// The picture in <paramref name="data"/> as an RGBA texture, or null when the bytes are not an image of the
    /// kind <paramref name="extension"/> (".png") names.
    /// </summary>
    public static unsafe Texture? Decode(string name, byte[] data, string extension)
    {
        RaylibLog.Attach();
        ArgumentNullException.ThrowIfNull(data);
        if (data.Length == 0) return null;
        var image = Raylib.LoadImageFromMemory(extension, data);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0) return null;
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var texture = new Texture(name, image.Width, image.Height);
            new ReadOnlySpan<byte>(image.Data, texture.Pixels.Length).CopyTo(texture.Pixels);
            texture.MarkChanged();
            return texture;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
