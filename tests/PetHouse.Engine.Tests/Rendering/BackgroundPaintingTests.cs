/*
 * Checks Texture.PaintInBackground against the same painting done directly with a TexturePainter,
 * and checks what is left when a painting throws. Both tests read pixels before anything else,
 * because that read waits for the worker to finish.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Drawing;

public class BackgroundPaintingTests
{
    /// <summary>
    /// Run once directly and once by the worker, so every step has to give the same pixels each
    /// time for the comparison to hold.
    /// </summary>
    private static void Paint(TexturePainter p) =>
        p.Fill(new Color(0.9f, 0.8f, 0.7f))
            .Stripes(12, new Color(1, 0.5f, 0.5f), new Color(0.5f, 0.5f, 1), 30)
            .Noise(Color.White, 0.2f, 20, 7)
            .Circle(new Vector2(100, 90), 60, new Color(0, 0.6f, 0, 0.5f))
            .Speckle(Color.Black, 40, 1, 3, 11);

    [Fact]
    public void APictureFromAWorker_IsThePictureOfTheSamePainting()
    {
        var here = TexturePainter.Create("here", 256, 256);
        Paint(here);
        var expected = here.Done().Pixels;

        var worker = Texture.PaintInBackground("worker", 256, 256, Paint);

        // Reading waits for the painting; the upload then sees a version past the blank one.
        Assert.Equal(expected, worker.Pixels);
        Assert.True(worker.IsPainted);
        Assert.True(worker.Version > 0);
        Assert.Equal((256, 256), (worker.Width, worker.Height));
    }

    [Fact]
    public void AFailedPainting_IsLogged_AndKeepsWhatItPainted()
    {
        using var capture = new LogCapture();
        var t = Texture.PaintInBackground("broken", 8, 8, p =>
        {
            p.Fill(Color.White);
            throw new InvalidOperationException("no more paint");
        });

        // This read has to come before the log check: it waits for the painting, so the error has
        // been logged by then.
        Assert.Equal(Color.White, t.GetPixel(3, 3));
        Assert.Contains(capture.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("'broken'") && l.Message.Contains("no more paint"));
    }
}
