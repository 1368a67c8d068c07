using System.Text;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Resources;

/// <summary>
/// Textures, text assets, fonts and other data loaded by path from the assets folder or made in code. Paths are
/// relative to the assets folder with '/' between parts ("Textures/food/apple"); the extension may be left out.
/// A path that would lead outside the folder is refused with a warning. Loads are cached by path; something
/// neither registered nor on disk gives null, and the caller says what is missing. One library may serve several
/// engines (tests that build many scenes share the textures painted once); its caches are safe across threads.
/// </summary>
public sealed class ResourceLibrary
{
    /// <summary>The font bundled with the game, relative to the assets folder.</summary>
    public const string DefaultFontPath = "fonts/DejaVuSans.ttf";

    private static readonly string[] TextExtensions = ["", ".txt", ".json", ".csv", ".xml", ".bytes"];
    private static readonly string[] ImageExtensions = ["", ".png"];

    private readonly Dictionary<string, Func<Texture>> _generators = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TextFont?> _fonts = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    /// <summary>
    /// A library over <paramref name="assetsRoot"/> (null: the assets folder next to the executable, else the
    /// repository's), reading images and fonts with <paramref name="codecs"/> (null: none, see <see cref="Codecs"/>).
    /// </summary>
    public ResourceLibrary(string? assetsRoot = null, IMediaCodecs? codecs = null)
    {
        AssetsRoot = assetsRoot ?? FindAssetsRoot();
        Codecs = codecs;
    }

    /// <summary>
    /// The readers of image and font files (the desktop backend's). Without them PNG files give null with a
    /// warning and fonts have no glyphs; generated textures work either way.
    /// </summary>
    public IMediaCodecs? Codecs { get; set; }

    /// <summary>Absolute path of the assets folder (next to the executable, else the repository's).</summary>
    public string AssetsRoot { get; set; }

    /// <summary>The read-only folder of data files read whole at run time ("Items.json").</summary>
    public string StreamingAssetsPath => Path.Combine(AssetsRoot, "StreamingAssets");

    /// <summary>
    /// Makes the texture at <paramref name="path"/> with <paramref name="generator"/> the first time it is loaded
    /// (before looking on disk). Registering again replaces the generator and forgets a texture made earlier.
    /// </summary>
    public void RegisterTexture(string path, Func<Texture> generator)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(generator);
        lock (_gate)
        {
            _generators[Key(path)] = generator;
            _textures.Remove(Key(path));
        }
    }

    /// <summary>True when a generator is registered for the path.</summary>
    public bool IsRegistered(string path)
    {
        if (path is null) return false;
        lock (_gate) return _generators.ContainsKey(Key(path));
    }

    /// <summary>
    /// The texture at a path: the cached one, else the registered generator's, else a PNG file under the assets
    /// folder; null when there is none (or the file is not an image: a warning says so).
    /// </summary>
    public Texture? LoadTexture(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        lock (_gate)
        {
            var key = Key(path);
            if (_textures.TryGetValue(key, out var cached)) return cached;
            if (_generators.TryGetValue(key, out var make))
            {
                var made = make();
                _textures[key] = made;
                return made;
            }
            foreach (var ext in ImageExtensions)
            {
                if (ext.Length > 0 && path.EndsWith(ext, StringComparison.OrdinalIgnoreCase)) continue;
                var file = Resolve(path + ext);
                if (file is null) return null;
                if (!File.Exists(file)) continue;
                var bytes = ReadFile(file);
                if (bytes is null) return null;
                if (Codecs is not { } codecs)
                {
                    Log.OnceOnly(LogLevel.Warning, "no-image-codec", $"Resource '{path}': no image reader was given, so image files do not load");
                    return null;
                }
                var texture = codecs.DecodeImage(path, bytes, Path.GetExtension(file).Length > 0 ? Path.GetExtension(file) : ".png");
                if (texture is null)
                {
                    Log.Warning($"Resource '{path}': {file} is not an image that can be read");
                    return null;
                }
                _textures[key] = texture;
                return texture;
            }
            return null;
        }
    }

    /// <summary>The texture cached under <paramref name="name"/>, made by <paramref name="create"/> the first time.</summary>
    public Texture GetOrCreateTexture(string name, Func<Texture> create)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(create);
        lock (_gate)
        {
            var key = Key(name);
            if (_textures.TryGetValue(key, out var t)) return t;
            t = create();
            _textures[key] = t;
            return t;
        }
    }

    /// <summary>
    /// A text asset ("Languages/local_en") read as UTF-8, trying the path as given and with .txt, .json, .csv,
    /// .xml and .bytes; null when there is none.
    /// </summary>
    public string? LoadText(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        lock (_gate)
        {
            var key = Key(path);
            if (_texts.TryGetValue(key, out var cached)) return cached;
            foreach (var ext in TextExtensions)
            {
                var file = Resolve(path + ext);
                if (file is null) return null;
                if (!File.Exists(file)) continue;
                var bytes = ReadFile(file);
                if (bytes is null) return null;
                var text = DecodeUtf8(bytes);
                _texts[key] = text;
                return text;
            }
            return null;
        }
    }

    /// <summary>The bytes of a file under the assets folder (exact path), or null.</summary>
    public byte[]? LoadBytes(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var file = Resolve(path);
        return file is not null && File.Exists(file) ? ReadFile(file) : null;
    }

    /// <summary>A file of the streaming-assets folder ("Items.json") as UTF-8 text, or null.</summary>
    public string? ReadStreamingText(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        var bytes = LoadBytes("StreamingAssets/" + fileName.Replace('\\', '/').TrimStart('/'));
        return bytes is null ? null : DecodeUtf8(bytes);
    }

    /// <summary>
    /// The full path a resource path stands for under the assets folder (the file need not exist), or null with
    /// a warning when the path would lead outside it.
    /// </summary>
    public string? Resolve(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var full = ResourcePath.Resolve(AssetsRoot, path, out var why);
        if (full is null) Log.Warning($"Refused resource path '{path}': {why}");
        return full;
    }

    /// <summary>A TrueType font under the assets folder, or null (with a warning) when it is missing or unreadable.</summary>
    public TextFont? LoadFont(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        lock (_gate)
        {
            var key = Key(path);
            if (_fonts.TryGetValue(key, out var cached)) return cached;
            TextFont? font = null;
            var bytes = LoadBytes(path);
            if (bytes is null)
            {
                Log.Warning($"Missing font: {path} under {AssetsRoot}; text will not be drawn");
            }
            else if (FontFileCheck.Problem(bytes) is { } problem)
            {
                Log.Warning($"Font {path} cannot be used ({problem}); text will not be drawn");
            }
            else
            {
                font = new TextFont(path, bytes, (file, size, chars) => RasterizeChecked(path, file, size, chars));
            }
            _fonts[key] = font;
            return font;
        }
    }

    /// <summary>The bundled font, or null when its file is missing.</summary>
    public TextFont? DefaultFont => LoadFont(DefaultFontPath);

    /// <summary>Forgets what is cached under a path, so the next load reads or makes it again.</summary>
    public void Forget(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        lock (_gate)
        {
            var key = Key(path);
            _textures.Remove(key);
            _texts.Remove(key);
            _fonts.Remove(key);
        }
    }

    // A font the rasteriser rejects draws no glyphs rather than stopping the game.
    private FontAtlas RasterizeChecked(string path, byte[] file, int size, IReadOnlyList<int> chars)
    {
        try
        {
            if (Codecs is { } codecs) return codecs.RasterizeFont(file, size, chars);
            Log.OnceOnly(LogLevel.Warning, "no-font-codec", $"Font {path}: no font reader was given, so text is not drawn");
        }
        catch (Exception ex) when (ex is InvalidDataException or DllNotFoundException or EntryPointNotFoundException)
        {
            Log.OnceOnly(LogLevel.Warning, "font-raster-" + path, $"Font {path} could not be drawn at {size} px: {ex.Message}; its text stays blank");
        }
        return new FontAtlas(size, new Texture($"empty atlas {size}px", 1, 1), []);
    }

    private static string Key(string path) => path.Replace('\\', '/');

    private static byte[]? ReadFile(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {file}: {ex.Message}");
            return null;
        }
    }

    private static string DecodeUtf8(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) span = span[3..];
        return Encoding.UTF8.GetString(span);
    }

    private static string FindAssetsRoot()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, "PetHouse.sln"))) return candidate;
        }
        return beside;
    }
}
