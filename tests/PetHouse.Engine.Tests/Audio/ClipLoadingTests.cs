/*
 * Builds WAV files in memory with WavBuilder, loads them through AudioClip.Load or
 * AudioClip.FromBytes, and compares the clip's format and samples with what went in. Load takes a
 * path and names the clip after the file, while FromBytes is given the bytes and the name
 * directly. A file that cannot be used yields null and a logged warning rather than an exception,
 * so those tests check both the result and the text. OGG files additionally need a decoder passed
 * in by the caller.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Tests.Prefs;
using static PetHouse.Engine.Tests.Audio.WavBuilder;

namespace PetHouse.Engine.Tests.Audio;

/// <summary>Loading sound files: every WAV encoding read back, broken files refused clearly, OGG decoded.</summary>
public sealed class ClipLoadingTests
{
    // Two channels that differ, touching both ends of the range, so swapped channels or a wrong sign show.
    private static readonly float[] Stereo = { 0f, 0.5f, -0.25f, 1f, 0.75f, -1f, -0.5f, 0.125f, 0.3f, -0.3f };

    /// <summary>
    /// The tolerance is one step of the integer format for 8 and 16 bits and 1e-6 for wider ones.
    /// Float formats must come back unchanged, apart from the 1e-7 slack in the range check,
    /// because a float survives the trip through a double. The extensible rows store the same
    /// samples under the longer form of the format header.
    /// </summary>
    [Theory]
    [InlineData(Pcm, 8, false, 1f / 127)]
    [InlineData(Pcm, 16, false, 1f / 32767)]
    [InlineData(Pcm, 24, false, 1e-6f)]
    [InlineData(Pcm, 32, false, 1e-6f)]
    [InlineData(Float, 32, false, 0f)]
    [InlineData(Float, 64, false, 0f)]
    [InlineData(Pcm, 16, true, 1f / 32767)]
    [InlineData(Float, 32, true, 0f)]
    public void Load_ReadsBackWhatWasWrittenInEachEncoding(ushort tag, int bits, bool extensible, float tolerance)
    {
        using var folder = new TempFolder();
        var path = folder.File("chirp.wav");
        // Written out in full because plain File means WavBuilder's method in this class.
        System.IO.File.WriteAllBytes(path, Wav(tag, 2, 22050, bits, Stereo, extensible));

        var clip = AudioClip.Load(path);

        Assert.NotNull(clip);
        Assert.Equal("chirp", clip.Name);
        Assert.Equal(2, clip.Channels);
        Assert.Equal(22050, clip.Frequency);
        // Ten interleaved values in two channels make five samples per channel, and Length follows
        // from that count, not from ten.
        Assert.Equal(5, clip.SampleCount);
        Assert.Equal(5f / 22050, clip.Length, 7);
        var back = new float[10];
        clip.ReadSamples(back, 0);
        for (var i = 0; i < back.Length; i++) Assert.InRange(back[i], Stereo[i] - tolerance - 1e-7f, Stereo[i] + tolerance + 1e-7f);
    }

    /// <summary>
    /// RIFF chunks start on even offsets, so a chunk of odd length is followed by a pad byte that
    /// its size does not count. A reader that forgets it looks for the next header one byte too
    /// early and misses the format or the data.
    /// </summary>
    [Fact]
    public void Load_SkipsOtherChunksIncludingOddLengthOnes()
    {
        var bytes = File(
            Chunk("LIST", new byte[] { 1, 2, 3 }),
            Fmt(Pcm, 1, 8000, 16),
            Chunk("fact", new byte[] { 7 }),
            Chunk("data", Samples(Pcm, 16, new[] { 0.5f, -0.5f, 0.25f })));

        var clip = AudioClip.FromBytes(bytes, "padded");

        Assert.NotNull(clip);
        var back = new float[3];
        clip.ReadSamples(back, 0);
        // Compared without tolerance: these values are whole multiples of 1/32768 (16384, -16384
        // and 8192), which 16 bits can hold exactly.
        Assert.Equal(new[] { 0.5f, -0.5f, 0.25f }, back);
    }

    /// <summary>
    /// The header promises 1,000,000 bytes but six follow, enough for three 16-bit mono samples.
    /// The size must be cut to the bytes present before samples are counted; the warning gives the
    /// declared size.
    /// </summary>
    [Fact]
    public void Load_DataChunkLongerThanTheFileKeepsWhatIsThereAndSaysSo()
    {
        using var log = new LogCapture();
        var bytes = File(Fmt(Pcm, 1, 8000, 16), Chunk("data", Samples(Pcm, 16, new[] { 0.5f, 0.25f, 0.125f }), declaredSize: 1_000_000));

        var clip = AudioClip.FromBytes(bytes, "cut", "cut.wav");

        Assert.NotNull(clip);
        Assert.Equal(3, clip.SampleCount);
        Assert.Contains(log.Warnings, w => w.Contains("cut.wav") && w.Contains("1000000"));
    }

    /// <summary>
    /// Each row holds a label, the file's bytes and a fragment the warning must contain. In every
    /// row but the one for its own fault, the faulty part is kept apart from other faults where it
    /// matters: "no samples" has a valid header, but its 3 data bytes are less than one 4-byte
    /// stereo sample, and "header only" passes the signature check and then has no chunks.
    /// </summary>
    public static TheoryData<string, byte[], string> Broken() => new()
    {
        { "empty file", Array.Empty<byte>(), "neither a WAV nor an OGG" },
        { "text", "hello, not a sound"u8.ToArray(), "neither a WAV nor an OGG" },
        { "no fmt", File(Chunk("data", new byte[8])), "no 'fmt ' chunk" },
        { "no data", File(Fmt(Pcm, 1, 8000, 16)), "no 'data' chunk" },
        { "short fmt", File(Chunk("fmt ", new byte[10]), Chunk("data", new byte[8])), "too short" },
        { "no channels", File(Fmt(Pcm, 0, 8000, 16), Chunk("data", new byte[8])), "0 channels" },
        { "rate zero", File(Fmt(Pcm, 1, 0, 16), Chunk("data", new byte[8])), "sample rate 0" },
        { "12-bit", File(Fmt(Pcm, 1, 8000, 12), Chunk("data", new byte[8])), "12 bits" },
        { "compressed", File(Fmt(2, 1, 8000, 4), Chunk("data", new byte[8])), "format 2" },
        { "no samples", File(Fmt(Pcm, 2, 8000, 16), Chunk("data", new byte[3])), "no samples" },
        { "header only", "RIFF\0\0\0\0WAVE"u8.ToArray(), "no 'fmt ' chunk" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Load_BrokenFileGivesNullAndAWarningNamingFileAndFault(string what, byte[] bytes, string reason)
    {
        using var log = new LogCapture();
        using var folder = new TempFolder();
        var path = folder.File("broken.wav");
        System.IO.File.WriteAllBytes(path, bytes);

        var clip = AudioClip.Load(path);

        Assert.Null(clip);
        // The label serves the failure message alone, which also prints the warnings that were
        // logged, so a failing row shows what was said instead.
        Assert.True(log.Warnings.Any(w => w.Contains(path) && w.Contains(reason)), $"{what}: {string.Join(" | ", log.Warnings)}");
    }

    [Fact]
    public void Load_MissingFileGivesNullAndAWarning()
    {
        using var log = new LogCapture();
        using var folder = new TempFolder();
        var path = folder.File("nothing-here.wav");

        Assert.Null(AudioClip.Load(path));
        Assert.Contains(log.Warnings, w => w.Contains(path));
    }

    [Fact]
    public void Load_OggDecodesBothChannelsInOrder()
    {
        // Fixture: half a second at 22050 Hz, 440 Hz on the left and 880 Hz on the right, amplitude about 0.37.
        var clip = AudioClip.Load(AudioTestKit.Fixture("tone-440-880.ogg"), new PetHouse.Engine.Backend.RaylibCodecs());

        Assert.NotNull(clip);
        Assert.Equal("tone-440-880", clip.Name);
        Assert.Equal(2, clip.Channels);
        Assert.Equal(22050, clip.Frequency);
        Assert.InRange(clip.Length, 0.49f, 0.51f);

        var interleaved = new float[clip.SampleCount * 2];
        clip.ReadSamples(interleaved, 0);
        var engine = new Engine();
        foreach (var (channel, hertz) in new[] { (0, 440f), (1, 880f) })
        {
            // Takes one channel out of the interleaved data, leaves out its first 1000 samples to
            // stay clear of the onset, and keeps 8192, twice the number of spectrum bins. That
            // reaches sample 9192 of roughly 11025, so the fixture must not get much shorter.
            var mono = interleaved.Where((_, i) => i % 2 == channel).Skip(1000).Take(8192).ToArray();
            var spectrum = new float[4096];
            engine.Audio.AnalyzeSpectrum(mono, spectrum, FftWindow.Hanning);
            // With 4096 bins up to 11025 Hz each is about 2.7 Hz wide, which puts 440 Hz near bin
            // 163 and 880 Hz near 327. Swapped channels would miss by far more than the one bin
            // allowed.
            Assert.InRange(Spectrum.PeakBin(spectrum), Spectrum.BinOf(hertz, 4096, 22050) - 1, Spectrum.BinOf(hertz, 4096, 22050) + 1);
            Assert.InRange(spectrum.Max(), 0.25f, 0.45f);
        }
    }

    [Fact]
    public void Load_BrokenOggGivesNullAndAWarning()
    {
        using var log = new LogCapture();
        // The right signature followed by repeatable nonsense: the data is recognized as OGG and
        // reaches the decoder, so the failure tested is the decoder's and not that of an unknown
        // format.
        var bytes = "OggS"u8.ToArray().Concat(Enumerable.Range(0, 300).Select(i => (byte)(i * 37))).ToArray();

        Assert.Null(AudioClip.FromBytes(bytes, "garbled", "garbled.ogg", new PetHouse.Engine.Backend.RaylibCodecs()));
        Assert.Contains(log.Warnings, w => w.Contains("garbled.ogg") && w.Contains("OGG"));

        // Without the backend's decoder an OGG file is refused by name, not misread.
        Assert.Null(AudioClip.Load(AudioTestKit.Fixture("tone-440-880.ogg")));
        Assert.Contains(log.Warnings, w => w.Contains("tone-440-880.ogg") && w.Contains("no OGG decoder"));
    }
}
