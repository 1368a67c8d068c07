using System.Collections.Concurrent;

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
        _pixels = new byte[width * height * 4];
        if (t_putOff > 0)
        {
            _later = new List<Action<TexturePainter>>();
            if (Waiting.Count >= PruneFrom) Prune();
            Waiting.Enqueue(new WeakReference<Texture>(this));
        }
    }

    // Without a window nothing paints between frames, and the list would only grow with textures read since.
    private const int PruneFrom = 4096;

    private static void Prune()
    {
        for (var n = Waiting.Count; n > 0 && Waiting.TryDequeue(out var w); n--)
        {
            if (w.TryGetTarget(out var t) && !t.IsPainted) Waiting.Enqueue(w);
        }
    }

    // Textures whose painting was put off, oldest first, for the painting between frames.
    private static readonly ConcurrentQueue<WeakReference<Texture>> Waiting = new();
    private static int s_painterRunning;

    [ThreadStatic]
    private static int t_putOff;

    private readonly byte[] _pixels;
    private readonly object _gate = new();
    // Painting put off until the pixels are first read (or the painting between frames gets to it).
    private List<Action<TexturePainter>>? _later;
    private bool _replaying;
    private Task? _painting;
    private int _version;

    /// <summary>
    /// A new texture painted on a worker thread, so start-up builds on while its pictures are painted side by
    /// side. Reading its pixels or version waits for the painting. <paramref name="paint"/> must touch nothing
    /// but its painter (no font, no scene). A painting that fails is logged and leaves what it painted.
    /// Made while painting is put off (<see cref="PutOffPainting"/>), it is painted when first read instead.
    /// </summary>
    public static Texture PaintInBackground(string name, int width, int height, Action<TexturePainter> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        var t = new Texture(name, width, height);
        if (!t.PaintLater(paint)) t._painting = Task.Run(() => paint(new TexturePainter(t)));
        return t;
    }

    /// <summary>
    /// Until the returned scope ends, textures made on this thread keep their painting (painter calls and
    /// background paintings) for when their pixels are first read: drawn, sampled, uploaded. A scene builds
    /// many pictures it does not show at once (hidden rooms, closed panels); its first frame paints only what
    /// it shows, and <see cref="PaintWaitingInBackground"/> paints the rest between frames. A picture comes
    /// out the same either way.
    /// </summary>
    public static IDisposable PutOffPainting()
    {
        t_putOff++;
        return new PutOffScope();
    }

    /// <summary>False while a painting is put off or a background painting is still at work.</summary>
    public bool IsPainted => Volatile.Read(ref _later) is null && (_painting is null || _painting.IsCompleted);

    /// <summary>Textures still waiting for a put-off painting.</summary>
    public static int WaitingCount
    {
        get
        {
            var n = 0;
            foreach (var w in Waiting)
            {
                if (w.TryGetTarget(out var t) && !t.IsPainted) n++;
            }
            return n;
        }
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Row-major RGBA bytes, top row first, not premultiplied (paints what waits first).</summary>
    public byte[] Pixels
    {
        get
        {
            WaitPainted();
            return _pixels;
        }
    }

    /// <summary>The pixels as they stand, for the painter itself.</summary>
    internal byte[] RawPixels => _pixels;

    /// <summary>Bumped by <see cref="MarkChanged"/>; the backend re-uploads when it differs from its copy.</summary>
    public int Version
    {
        get
        {
            WaitPainted();
            return _version;
        }
    }

    /// <summary>Repeat the image outside 0..1 (true) or stretch its edge pixels (false) when drawn.</summary>
    public bool Repeat { get; set; }

    public TextureFilter Filter { get; set; } = TextureFilter.Smooth;

    /// <summary>Keep smaller copies on the card so the image stays smooth when drawn much smaller.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>The backend's handle for the uploaded copy; only the backend reads or writes it.</summary>
    internal object? BackendHandle { get; set; }
    internal int UploadedVersion { get; set; } = -1;

    /// <summary>Marks the pixels as edited, so the backend uploads them again before the next drawing.</summary>
    public void MarkChanged() => Interlocked.Increment(ref _version);

    /// <summary>Paints now whatever waits (a put-off or background painting) on this texture.</summary>
    public void Paint() => WaitPainted();

    /// <summary>Paints the given textures' waiting paintings side by side, for a frame about to show them all.</summary>
    public static void PaintAll(IReadOnlyList<Texture> textures)
    {
        ArgumentNullException.ThrowIfNull(textures);
        if (textures.Count == 1) textures[0].WaitPainted();
        else if (textures.Count > 1) Parallel.For(0, textures.Count, i => textures[i].WaitPainted());
    }

    /// <summary>Paints every texture still waiting, here and now, oldest first.</summary>
    public static void PaintWaiting()
    {
        while (Waiting.TryDequeue(out var w))
        {
            if (w.TryGetTarget(out var t)) t.WaitPainted();
        }
    }

    /// <summary>
    /// Starts one worker that paints the waiting textures, oldest first, while the frames go on; a texture a
    /// frame needs before the worker reaches it is painted by that frame. Does nothing when none waits or the
    /// worker already runs.
    /// </summary>
    public static void PaintWaitingInBackground()
    {
        if (Waiting.IsEmpty || Interlocked.CompareExchange(ref s_painterRunning, 1, 0) != 0) return;
        Task.Run(() =>
        {
            try
            {
                PaintWaiting();
            }
            finally
            {
                Volatile.Write(ref s_painterRunning, 0);
            }
        });
    }

    // Keeps a painter call for later; false when painting is not put off, and the caller paints now. A call made
    // while another thread paints what was kept waits for it, so the calls land in the order they were made.
    internal bool PaintLater(Action<TexturePainter> paint)
    {
        if (Volatile.Read(ref _later) is null) return false;
        lock (_gate)
        {
            if (_later is null || _replaying) return false;
            _later.Add(paint);
            return true;
        }
    }

    private void WaitPainted()
    {
        if (Volatile.Read(ref _later) is not null)
        {
            lock (_gate)
            {
                if (_later is { } later && !_replaying)
                {
                    // The kept calls paint as they run, not again into the list.
                    _replaying = true;
                    try
                    {
                        var painter = new TexturePainter(this);
                        foreach (var paint in later) paint(painter);
                    }
                    catch (Exception ex) when (ex is not OutOfMemoryException)
                    {
                        Log.Error($"Painting texture '{Name}' failed; it keeps what was painted: {ex.Message}");
                    }
                    finally
                    {
                        Volatile.Write(ref _later, null);
                        _replaying = false;
                        Interlocked.Increment(ref _version);
                    }
                }
            }
        }
        var painting = _painting;
        if (painting is null) return;
        try
        {
            painting.Wait();
        }
        catch (AggregateException ex)
        {
            Log.Error($"Painting texture '{Name}' failed; it keeps what was painted: {ex.InnerException?.Message ?? ex.Message}");
        }
        _painting = null;
        Interlocked.Increment(ref _version);
    }

    private sealed class PutOffScope : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            if (_done) return;
            _done = true;
            t_putOff--;
        }
    }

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
