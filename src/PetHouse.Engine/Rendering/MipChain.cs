namespace PetHouse.Engine.Rendering;

/// <summary>
/// The smaller copies of an RGBA8 image, made on the CPU: each level half the one above (rounded down, at least
/// one pixel), down to 1×1, every pixel the mean of the up to four it covers, colours weighted by their alpha so
/// see-through pixels do not darken the edges of what shows. Graphics drivers that make mipmaps themselves can
/// take a tenth of a second an image in software; this takes well under a millisecond.
/// </summary>
public static class MipChain
{
    /// <summary>How many levels a full chain of that size has, the image itself included.</summary>
    public static int Levels(int width, int height)
    {
        var levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }
        return levels;
    }

    /// <summary>The image followed by each smaller level, top row first, packed one after the other.</summary>
    public static byte[] Build(byte[] rgba, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"{rgba.Length} bytes is not a {width}x{height} RGBA image", nameof(rgba));
        }
        var total = 0;
        for (int w = width, h = height, i = 0; i < Levels(width, height); i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) total += w * h * 4;
        var data = new byte[total];
        Buffer.BlockCopy(rgba, 0, data, 0, rgba.Length);
        int sw = width, sh = height, src = 0, dst = rgba.Length;
        while (sw > 1 || sh > 1)
        {
            var dw = Math.Max(1, sw / 2);
            var dh = Math.Max(1, sh / 2);
            Halve(data, src, sw, sh, dst, dw, dh);
            src = dst;
            dst += dw * dh * 4;
            sw = dw;
            sh = dh;
        }
        return data;
    }

    private static void Halve(byte[] data, int src, int sw, int sh, int dst, int dw, int dh)
    {
        for (var y = 0; y < dh; y++)
        {
            var y0 = Math.Min(sh - 1, y * 2);
            var y1 = Math.Min(sh - 1, y * 2 + 1);
            for (var x = 0; x < dw; x++)
            {
                var x0 = Math.Min(sw - 1, x * 2);
                var x1 = Math.Min(sw - 1, x * 2 + 1);
                int a = 0, r = 0, g = 0, b = 0;
                Add(data, src + (y0 * sw + x0) * 4, ref r, ref g, ref b, ref a);
                Add(data, src + (y0 * sw + x1) * 4, ref r, ref g, ref b, ref a);
                Add(data, src + (y1 * sw + x0) * 4, ref r, ref g, ref b, ref a);
                Add(data, src + (y1 * sw + x1) * 4, ref r, ref g, ref b, ref a);
                var o = dst + (y * dw + x) * 4;
                if (a > 0)
                {
                    data[o] = (byte)((r + a / 2) / a);
                    data[o + 1] = (byte)((g + a / 2) / a);
                    data[o + 2] = (byte)((b + a / 2) / a);
                }
                data[o + 3] = (byte)((a + 2) / 4);
            }
        }
    }

    private static void Add(byte[] d, int i, ref int r, ref int g, ref int b, ref int a)
    {
        var alpha = d[i + 3];
        r += d[i] * alpha;
        g += d[i + 1] * alpha;
        b += d[i + 2] * alpha;
        a += alpha;
    }
}
