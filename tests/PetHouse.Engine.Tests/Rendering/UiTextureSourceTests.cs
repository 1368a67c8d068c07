using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Drawing;

/// <summary>
/// Mirrored interface pictures (a scale of -1, a turn of 180°) reach the graphics library as a source rectangle;
/// what the window shows is what the library samples at the quad's edges.
/// </summary>
public class UiTextureSourceTests
{
    // Raylib's rule for a source rectangle: a negative width samples from x + |w| back to x; a negative height
    // from y + |h| back to y. The texture coordinates at the quad's left, right, top and bottom edges.
    private static (float Left, float Right, float Top, float Bottom) Sampled(Raylib_cs.Rectangle s, int w, int h)
    {
        var flipX = s.Width < 0;
        var width = MathF.Abs(s.Width);
        var y = s.Height < 0 ? s.Y - s.Height : s.Y;
        var left = flipX ? (s.X + width) / w : s.X / w;
        var right = flipX ? s.X / w : (s.X + width) / w;
        return (left, right, y / h, (y + s.Height) / h);
    }

    [Theory]
    // uv as the interface passes it: a start and a signed run; what the quad's edges must sample.
    [InlineData(0f, 0f, 1f, 1f, 0f, 1f, 0f, 1f)]
    [InlineData(1f, 0f, -1f, 1f, 1f, 0f, 0f, 1f)]
    [InlineData(0f, 1f, 1f, -1f, 0f, 1f, 1f, 0f)]
    [InlineData(1f, 1f, -1f, -1f, 1f, 0f, 1f, 0f)]
    [InlineData(0.75f, 0.75f, -0.5f, -0.25f, 0.75f, 0.25f, 0.75f, 0.5f)]
    public void AMirroredRun_SamplesThePictureBackwards_InsideIt(float x, float y, float w, float h, float left, float right, float top, float bottom)
    {
        var sampled = Sampled(RaylibUiPainter.SourceRect(new RectF(x, y, w, h), 64, 32), 64, 32);
        Assert.Equal(left, sampled.Left, 4);
        Assert.Equal(right, sampled.Right, 4);
        Assert.Equal(top, sampled.Top, 4);
        Assert.Equal(bottom, sampled.Bottom, 4);
    }
}
