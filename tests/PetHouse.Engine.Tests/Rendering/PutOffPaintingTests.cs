/*
 * Checks that painting a texture can be put off until somebody needs its pixels, with the same
 * result as painting at once. Inside the scope opened by Texture.PutOffPainting, a finished
 * painter yields a texture that waits. Reading it, editing it, painting whatever waits or building
 * a render plan that shows it then runs the painting. Tests look at IsPainted and RawPixels to see
 * the state without setting off the painting, so such checks must come before any ordinary read.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Drawing;

// Only this class asks for every waiting texture to be painted, and no test here runs a render backend, so what
// waits keeps waiting until a test reads it.
public class PutOffPaintingTests
{
    /// <summary>
    /// Mixes many kinds of painting, several of them half see-through, so a step run out of order
    /// or dropped changes the bytes. The noise and speckle seeds are fixed, which lets two separate
    /// runs be compared exactly.
    /// </summary>
    private static void Paint(TexturePainter p) =>
        p.Fill(new Color(0.9f, 0.8f, 0.7f))
            .Stripes(12, new Color(1, 0.5f, 0.5f), new Color(0.5f, 0.5f, 1), 30)
            .Noise(Color.White, 0.2f, 20, 7)
            .Circle(new Vector2(40, 30), 20, new Color(0, 0.6f, 0, 0.5f))
            .RoundedRect(new RectF(10, 40, 50, 20), 6, new Color(0.2f, 0.2f, 0.8f, 0.7f))
            .Speckle(Color.Black, 20, 1, 3, 11);

    /// <summary>
    /// The reference picture: the same steps with no scope open, so they are painted straight away.
    /// </summary>
    private static byte[] PaintedAtOnce()
    {
        var p = TexturePainter.Create("at once", 64, 64);
        Paint(p);
        return p.Done().Pixels;
    }

    /// <summary>
    /// Both the painting and Done happen inside the scope, which closes as the method returns. The
    /// texture comes back still waiting, and leaving the scope doesn't paint it.
    /// </summary>
    private static Texture PutOff(Action<TexturePainter>? paint = null)
    {
        using (Texture.PutOffPainting())
        {
            var p = TexturePainter.Create("put off", 64, 64);
            (paint ?? Paint)(p);
            return p.Done();
        }
    }

    public static TheoryData<string> Reads => new() { "pixels", "pixel", "sample", "version", "paint", "all" };

    /// <summary>
    /// One branch for each name in Reads. Any of these must set off the painting, or a caller could
    /// see an empty picture or a version that is out of date.
    /// </summary>
    private static void Read(Texture t, string how)
    {
        switch (how)
        {
            case "pixels": _ = t.Pixels; break;
            case "pixel": _ = t.GetPixel(5, 5); break;
            case "sample": _ = t.Sample(0.5f, 0.5f); break;
            case "version": _ = t.Version; break;
            case "paint": t.Paint(); break;
            // A second waiting texture goes along, so PaintAll has more than one to paint.
            case "all": Texture.PaintAll([t, PutOff()]); break;
        }
    }

    [Theory]
    [MemberData(nameof(Reads))]
    public void APutOffPicture_WaitsUntilRead_ThenIsThePictureOfTheSamePainting(string how)
    {
        var t = PutOff();
        Assert.False(t.IsPainted);
        // RawPixels shows the buffer as it is; Pixels would paint the texture and spoil the check.
        Assert.All(t.RawPixels, b => Assert.Equal(0, b));

        Read(t, how);

        Assert.True(t.IsPainted);
        Assert.Equal(PaintedAtOnce(), t.Pixels);
    }

    /// <summary>
    /// The put-off fill covers the whole texture, so if it ran after the edits it would wipe them
    /// out. The red rectangle comes last and covers pixels 0 and 1, turning the black one red,
    /// while pixel 2 keeps the white.
    /// </summary>
    [Fact]
    public void EditsAfterARead_LandInTheOrderTheyWereMade()
    {
        var t = PutOff(p => p.Fill(Color.White));
        t.SetPixel(0, 0, Color.Black);                     // paints the white first, then sets the pixel
        new TexturePainter(t).FillRect(new RectF(0, 0, 2, 1), new Color(1, 0, 0));

        Assert.Equal(new Color(1, 0, 0), t.GetPixel(0, 0));
        Assert.Equal(new Color(1, 0, 0), t.GetPixel(1, 0));
        Assert.Equal(Color.White, t.GetPixel(2, 0));
    }

    /// <summary>
    /// Inside the scope even a background painting waits for its first read, instead of starting on
    /// a worker.
    /// </summary>
    [Fact]
    public void ABackgroundPaintingMadeWhilePutOff_IsPaintedWhenRead_AndTheSame()
    {
        Texture t;
        using (Texture.PutOffPainting()) t = Texture.PaintInBackground("worker", 64, 64, Paint);

        Assert.False(t.IsPainted);
        Assert.Equal(PaintedAtOnce(), t.Pixels);
    }

    /// <summary>
    /// The scope belongs to the thread that opened it. A texture made on another thread meanwhile
    /// is painted at once, as are those made before and after.
    /// </summary>
    [Fact]
    public void OutsideTheScope_AndOnOtherThreads_PicturesArePaintedAtOnce()
    {
        Texture before = TexturePainter.Create("before", 8, 8).Fill(Color.White).Done();
        Texture onWorker = null!;
        Texture after;
        using (Texture.PutOffPainting())
        {
            var worker = new Thread(() => onWorker = TexturePainter.Create("worker", 8, 8).Fill(Color.White).Done());
            worker.Start();
            // Joining inside the scope makes sure the worker paints while it is still open;
            // otherwise the test could pass without proving anything.
            worker.Join();
        }
        after = TexturePainter.Create("after", 8, 8).Fill(Color.White).Done();

        // IsPainted is checked first, because the GetPixel below would paint a waiting texture.
        Assert.True(before.IsPainted);
        Assert.True(onWorker.IsPainted);
        Assert.True(after.IsPainted);
        Assert.Equal(Color.White, onWorker.GetPixel(7, 7));
    }

    [Fact]
    public void PaintingWhatWaits_LeavesNoneWaiting_AndEachPictureAsIfPaintedAtOnce()
    {
        // ToList makes the six textures once. Left lazy, each pass over the sequence would create
        // new ones.
        var textures = Enumerable.Range(0, 6).Select(_ => PutOff()).ToList();
        Assert.All(textures, t => Assert.False(t.IsPainted));

        Texture.PaintWaiting();

        Assert.All(textures, t => Assert.True(t.IsPainted));
        // The count covers the whole process, not just these six, which is why the class has to be
        // alone in painting what waits.
        Assert.Equal(0, Texture.WaitingCount);
        var expected = PaintedAtOnce();
        // Compared through RawPixels, so the bytes are those PaintWaiting left and not the work of
        // a later read.
        Assert.All(textures, t => Assert.Equal(expected, t.RawPixels));
    }

    /// <summary>
    /// The exception must not reach the code that happens to read the texture first. It is logged
    /// with the texture's name, the white laid down before it stays, and the texture counts as
    /// painted, so it isn't tried again.
    /// </summary>
    [Fact]
    public void AFailingPutOffPainting_IsLogged_AndKeepsWhatItPainted()
    {
        using var capture = new LogCapture();
        Texture t;
        using (Texture.PutOffPainting())
        {
            t = Texture.PaintInBackground("broken", 8, 8, p =>
            {
                p.Fill(Color.White);
                throw new InvalidOperationException("no more paint");
            });
        }

        // This read runs the painting and so brings on the failure.
        Assert.Equal(Color.White, t.GetPixel(3, 3));
        Assert.True(t.IsPainted);
        Assert.Contains(capture.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("'broken'") && l.Message.Contains("no more paint"));
    }

    /// <summary>
    /// Building a plan paints the textures of what the camera will show, here a ball and a sprite
    /// at the origin. The inactive ball and the one at z -30, behind the camera at z -10, stay
    /// unpainted, which saves work on pictures nobody sees.
    /// </summary>
    [Fact]
    public void AFramesPlan_PaintsThePicturesItShows_AndLeavesHiddenOnesWaiting()
    {
        var e = new Engine();
        e.CreateObject("Main").AddComponent<Camera>().Transform.Position = new Vector3(0, 0, -10);
        var shown = PutOff();
        var hidden = PutOff();
        var behind = PutOff();
        var sprite = PutOff();
        Ball(e, "Shown", Vector3.Zero, shown);
        Ball(e, "Hidden", Vector3.Zero, hidden).Owner.SetActive(false);
        Ball(e, "Behind", new Vector3(0, 0, -30), behind);
        var s = e.CreateObject("Sprite").AddComponent<SpriteRenderer>();
        s.Texture = sprite;
        e.Tick(1f / 60f);

        new RenderPlan().Build(e, new Vector2(540, 960));

        Assert.True(shown.IsPainted);
        Assert.True(sprite.IsPainted);
        Assert.False(hidden.IsPainted);
        Assert.False(behind.IsPainted);
        // The raw bytes show that Build itself did the painting.
        Assert.Equal(PaintedAtOnce(), shown.RawPixels);
    }

    private static MeshRenderer Ball(Engine e, string name, Vector3 position, Texture texture)
    {
        var o = e.CreateObject(name);
        o.Transform.Position = position;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Primitive(PrimitiveShape.Sphere);
        r.Material = new Material(Color.White, texture);
        return r;
    }
}
