namespace PetHouse.Engine.Rendering;

/// <summary>How a texture is sampled when drawn larger or smaller than its pixels.</summary>
public enum TextureFilter
{
    /// <summary>Blends the four nearest pixels.</summary>
    Smooth,

    /// <summary>Nearest pixel: hard pixel-art edges.</summary>
    Pixel,
}

/// <summary>
/// An RGBA8 image held in memory. The backend uploads it to the graphics card when first drawn and again after
/// <see cref="Version"/> changes; code that edits <see cref="Pixels"/> calls <see cref="MarkChanged"/>.
/// </summary>
public sealed class Texture
{
    public Texture(string name, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (width <= 0) throw new ArgumentOutOfRangeException(nameof(width), width, "width must be positive");
        if (height <= 0) throw new ArgumentOutOfRangeException(nameof(height), height, "height must be positive");
        Name = name;
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Row-major RGBA bytes, top row first, not premultiplied.</summary>
    public byte[] Pixels { get; }

    /// <summary>Bumped by <see cref="MarkChanged"/>; the backend re-uploads when it differs from its copy.</summary>
    public int Version { get; private set; }

    /// <summary>Repeat the image outside 0..1 (true) or stretch its edge pixels (false) when drawn.</summary>
    public bool Repeat { get; set; }

    public TextureFilter Filter { get; set; } = TextureFilter.Smooth;

    /// <summary>Keep smaller copies on the card so the image stays smooth when drawn much smaller.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>The backend's handle for the uploaded copy; only the backend reads or writes it.</summary>
    internal object? BackendHandle { get; set; }
    internal int UploadedVersion { get; set; } = -1;

    /// <summary>Marks the pixels as edited, so the backend uploads them again before the next drawing.</summary>
    public void MarkChanged() => Version++;

    public Color GetPixel(int x, int y)
    {
        var i = Index(x, y);
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>Sets one pixel; call <see cref="MarkChanged"/> after a batch of edits.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        var i = Index(x, y);
        Pixels[i] = c.R8;
        Pixels[i + 1] = c.G8;
        Pixels[i + 2] = c.B8;
        Pixels[i + 3] = c.A8;
    }

    /// <summary>Bilinear sample at texture coordinates 0..1 (origin top-left), clamped or repeated as set.</summary>
    public Color Sample(float u, float v)
    {
        var x = u * Width - 0.5f;
        var y = v * Height - 0.5f;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        var a = Color.Lerp(At(x0, y0), At(x0 + 1, y0), fx);
        var b = Color.Lerp(At(x0, y0 + 1), At(x0 + 1, y0 + 1), fx);
        return Color.Lerp(a, b, fy);
    }

    private Color At(int x, int y)
    {
        if (Repeat)
        {
            x = ((x % Width) + Width) % Width;
            y = ((y % Height) + Height) % Height;
        }
        else
        {
            x = Math.Clamp(x, 0, Width - 1);
            y = Math.Clamp(y, 0, Height - 1);
        }
        return GetPixel(x, y);
    }

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) throw new ArgumentOutOfRangeException(nameof(x), $"pixel ({x},{y}) outside {Width}x{Height}");
        return (y * Width + x) * 4;
    }
}
