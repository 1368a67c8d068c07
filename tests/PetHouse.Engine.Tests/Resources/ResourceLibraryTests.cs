/*
 * Checks ResourceLibrary against real files in a temporary folder. xUnit constructs the class anew
 * for each test, so each one starts with its own folder tree and an empty cache, and Dispose
 * removes the tree afterwards. Tests write their files first, then load them by a path relative to
 * the assets folder, and read the outcome from the returned value and from the warnings a
 * LogCapture collects while it is open.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Engine.Tests.Resources;

public sealed class ResourceLibraryTests : IDisposable
{
    private readonly string _root;
    private readonly string _assets;
    private readonly ResourceLibrary _lib;

    public ResourceLibraryTests()
    {
        _root = Directory.CreateTempSubdirectory("pethouse-res-").FullName;
        _assets = Path.Combine(_root, "assets");
        Directory.CreateDirectory(Path.Combine(_assets, "Textures", "food"));
        Directory.CreateDirectory(Path.Combine(_assets, "Languages"));
        Directory.CreateDirectory(Path.Combine(_assets, "StreamingAssets"));
        // Sits beside the assets folder, so "../secret.txt" names a file that exists: a null
        // result then means refusal, not a missing file.
        File.WriteAllText(Path.Combine(_root, "secret.txt"), "outside");
        _lib = new ResourceLibrary(_assets, new PetHouse.Engine.Backend.RaylibCodecs());
    }

    /// <summary>
    /// The recursive delete removes symbolic links themselves without following them, so the link
    /// back to _root made by one test does no harm.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, true);

    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("Textures/../../secret.txt")]
    [InlineData("Textures\\..\\..\\secret.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("C:/Windows/win.ini")]
    [InlineData("")]
    public void PathsLeavingTheAssetsFolder_AreRefusedWithAWarning(string path)
    {
        // Opened before the loads, because the warnings checked below are raised during them.
        using var log = new LogCapture();
        Assert.Null(_lib.LoadText(path));
        Assert.Null(_lib.LoadBytes(path));
        Assert.Null(_lib.LoadTexture(path));
        // The quotes matter for the empty path, which must show up in the warning as ''.
        Assert.Contains(log.Warnings, w => w.Contains("Refused resource path") && w.Contains($"'{path}'"));
    }

    [Fact]
    public void LinksPointingOutside_AreRefused_AndLinksInside_Followed()
    {
        Directory.CreateDirectory(Path.Combine(_assets, "real"));
        File.WriteAllText(Path.Combine(_assets, "real", "note.txt"), "inside");
        // These paths contain no "..", so only resolving the link target shows that they leave the
        // folder. One case links a file, the other a directory in the middle of the path.
        File.CreateSymbolicLink(Path.Combine(_assets, "Languages", "escape.txt"), Path.Combine(_root, "secret.txt"));
        Directory.CreateSymbolicLink(Path.Combine(_assets, "outdir"), _root);
        Directory.CreateSymbolicLink(Path.Combine(_assets, "alias"), Path.Combine(_assets, "real"));

        using var log = new LogCapture();
        Assert.Null(_lib.LoadText("Languages/escape"));
        Assert.Null(_lib.LoadText("outdir/secret.txt"));
        Assert.Equal(2, log.Warnings.Count(w => w.Contains("points outside")));
        Assert.Equal("inside", _lib.LoadText("alias/note"));
    }

    [Fact]
    public void LoadTexture_DecodesAPngFromTheAssetsFolder_WithOrWithoutItsExtension()
    {
        // Each channel depends on position: pixel (2, 1) becomes (200, 200, 7, 128) and pixel (0,
        // 0) becomes (0, 0, 7, 255), so swapped axes, swapped channels or a lost alpha would show.
        File.WriteAllBytes(Path.Combine(_assets, "Textures", "food", "apple.png"),
            PngFile.Encode(3, 2, (x, y) => ((byte)(x * 100), (byte)(y * 200), 7, (byte)(x == 2 ? 128 : 255))));
        var t = _lib.LoadTexture("Textures/food/apple");
        Assert.NotNull(t);
        Assert.Equal((3, 2), (t!.Width, t.Height));
        Assert.Equal(Color.FromBytes(200, 200, 7, 128), t.GetPixel(2, 1));
        Assert.Equal(Color.FromBytes(0, 0, 7, 255), t.GetPixel(0, 0));
        Assert.Same(t, _lib.LoadTexture("Textures/food/apple"));
        // Only the pixels are compared here; the test does not require both spellings to share one
        // texture object.
        Assert.Equal(t.Pixels, _lib.LoadTexture("Textures/food/apple.png")!.Pixels);
    }

    [Fact]
    public void LoadTexture_MissingGivesNullQuietly_AndABrokenFileWarns()
    {
        using var log = new LogCapture();
        Assert.Null(_lib.LoadTexture("Textures/food/pear"));
        // Has to run before the broken file is loaded, since the capture keeps collecting and
        // would then hold that warning too.
        Assert.Empty(log.Warnings);
        File.WriteAllBytes(Path.Combine(_assets, "Textures", "food", "bad.png"), [1, 2, 3, 4, 5]);
        Assert.Null(_lib.LoadTexture("Textures/food/bad"));
        Assert.Contains(log.Warnings, w => w.Contains("Textures/food/bad") && w.Contains("not an image"));
    }

    [Fact]
    public void RegisteredGenerators_AreMadeOnce_AndComeBeforeFiles()
    {
        // The file is 1 pixel wide and the generated picture 4, so the width checked below tells
        // which source was used.
        File.WriteAllBytes(Path.Combine(_assets, "Textures", "food", "cake.png"), PngFile.Encode(1, 1, (_, _) => (1, 2, 3, 255)));
        var calls = 0;
        _lib.RegisterTexture("Textures/food/cake", () =>
        {
            calls++;
            return TexturePainter.Create("cake", 4, 4).Fill(Color.Red).Done();
        });
        var a = _lib.LoadTexture("Textures/food/cake");
        var b = _lib.LoadTexture("Textures/food/cake");
        Assert.Same(a, b);
        Assert.Equal(1, calls);
        Assert.Equal(4, a!.Width);
        Assert.True(_lib.IsRegistered("Textures/food/cake"));

        var made = 0;
        var named = _lib.GetOrCreateTexture("painted/sky", () => { made++; return new Texture("sky", 2, 2); });
        // The second factory would raise made to 2 if it ran, so the count shows that the name
        // alone decides.
        Assert.Same(named, _lib.GetOrCreateTexture("painted/sky", () => { made++; return new Texture("sky", 2, 2); }));
        Assert.Equal(1, made);
    }

    [Fact]
    public void LoadText_TriesTheUsualExtensions_DropsTheByteOrderMark_AndCaches()
    {
        // The first three bytes are the UTF-8 byte order mark. Left in, it would become an extra
        // leading character and the comparison would fail.
        File.WriteAllBytes(Path.Combine(_assets, "Languages", "local_sr.txt"), [0xEF, 0xBB, 0xBF, .. "Zdravo, čćšžđ"u8.ToArray()]);
        File.WriteAllText(Path.Combine(_assets, "Languages", "local_en.json"), "{\"hi\":1}");
        Assert.Equal("Zdravo, čćšžđ", _lib.LoadText("Languages/local_sr"));
        Assert.Equal("{\"hi\":1}", _lib.LoadText("Languages/local_en"));
        // With the file gone, the next load can only succeed from the cache. Forget then drops
        // that entry, so the last load goes back to the disk and finds nothing.
        File.Delete(Path.Combine(_assets, "Languages", "local_en.json"));
        Assert.Equal("{\"hi\":1}", _lib.LoadText("Languages/local_en"));
        _lib.Forget("Languages/local_en");
        Assert.Null(_lib.LoadText("Languages/local_en"));
    }

    [Fact]
    public void StreamingAssets_AreReadFromTheirFolder()
    {
        File.WriteAllText(Path.Combine(_assets, "StreamingAssets", "Items.json"), "[1,2]");
        Assert.Equal(Path.Combine(_assets, "StreamingAssets"), _lib.StreamingAssetsPath);
        Assert.Equal("[1,2]", _lib.ReadStreamingText("Items.json"));
        Assert.Null(_lib.ReadStreamingText("Missing.json"));
        using var log = new LogCapture();
        // Two levels up from StreamingAssets is _root, so this path reaches the existing secret
        // file and must be refused, with a warning.
        Assert.Null(_lib.ReadStreamingText("../../secret.txt"));
        Assert.NotEmpty(log.Warnings);
    }

    [Fact]
    public void MissingFont_WarnsOnce_AndGivesNull()
    {
        using var log = new LogCapture();
        Assert.Null(_lib.DefaultFont);
        // The second read checks that the failure is not reported again: Assert.Single fails on
        // two matching warnings as well as on none.
        Assert.Null(_lib.DefaultFont);
        Assert.Single(log.Warnings, w => w.Contains("Missing font") && w.Contains(ResourceLibrary.DefaultFontPath));
    }

    [Fact]
    public void ADamagedFont_IsRefusedBeforeTheRasteriserReadsIt()
    {
        // The temporary folder has no font, so a genuine one is taken from the assets folder that
        // a fresh engine finds.
        var real = File.ReadAllBytes(Path.Combine(new Engine().Resources.AssetsRoot, ResourceLibrary.DefaultFontPath));
        Directory.CreateDirectory(Path.Combine(_assets, "fonts"));
        // Random bytes behind 12 genuine leading bytes, so looking at the start of the file is not
        // enough to reject it. The fixed seed gives the same junk on each run.
        var junk = new byte[5000];
        new Random(1).NextBytes(junk);
        real.AsSpan(0, 12).CopyTo(junk);
        File.WriteAllBytes(Path.Combine(_assets, "fonts", "junk.ttf"), junk);
        // Keeps a genuine beginning, but whatever the font stores in its second half is gone.
        var cut = real[..(real.Length / 2)];
        File.WriteAllBytes(Path.Combine(_assets, "fonts", "cut.ttf"), cut);
        File.WriteAllBytes(Path.Combine(_assets, "fonts", "copy.ttf"), real);

        using var log = new LogCapture();
        Assert.Null(_lib.LoadFont("fonts/junk.ttf"));
        Assert.Null(_lib.LoadFont("fonts/cut.ttf"));
        Assert.Equal(2, log.Warnings.Count(w => w.Contains("cannot be used")));
        // The untouched copy loads from the same folder, which ties the two refusals to the damage
        // and not to the location.
        Assert.NotNull(_lib.LoadFont("fonts/copy.ttf"));
    }

    [Fact]
    public void TheEnginesLibrary_FindsTheRepositoryAssets()
    {
        var lib = new Engine().Resources;
        Assert.True(File.Exists(Path.Combine(lib.AssetsRoot, "fonts", "DejaVuSans.ttf")), lib.AssetsRoot);
        // Set before DefaultFont is first read, because loading glyphs needs a reader.
        lib.Codecs = new PetHouse.Engine.Backend.RaylibCodecs();
        Assert.NotNull(lib.DefaultFont);
    }

    [Fact]
    public void WithoutCodecs_ImagesAndFontsDoNotLoad_AndSaySo()
    {
        File.WriteAllBytes(Path.Combine(_assets, "Textures", "dot.png"), PngFile.Encode(1, 1, (_, _) => (1, 2, 3, 255)));
        Directory.CreateDirectory(Path.Combine(_assets, "fonts"));
        // File.Copy does not create directories, hence the fonts folder made just above.
        File.Copy(Path.Combine(new Engine().Resources.AssetsRoot, ResourceLibrary.DefaultFontPath), Path.Combine(_assets, ResourceLibrary.DefaultFontPath));
        var bare = new ResourceLibrary(_assets);
        using var log = new LogCapture();
        Assert.Null(bare.LoadTexture("Textures/dot"));
        // A font object is still returned without a reader; the lack shows only in its atlas,
        // which has no glyphs. Asking for the atlas comes before the check for the "no font
        // reader" warning.
        Assert.Equal(0, bare.DefaultFont!.AtlasFor(20).GlyphCount);
        Assert.NotNull(bare.GetOrCreateTexture("made", () => new Texture("made", 2, 2))); // generated ones still work
        Assert.Contains(log.Warnings, w => w.Contains("no image reader"));
        Assert.Contains(log.Warnings, w => w.Contains("no font reader"));
    }
}
