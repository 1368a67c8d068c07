/*
 * Tests FFT in two ways. The band tests pass hand-made spectra straight to its Bands method, with
 * no engine running, so the expected values can be worked out on paper. The others build a
 * BenchStage through Echo, move it on in 1/60 s frames and read the component's state, because
 * recording, replaying and device changes only show over time.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Game.Pet.VoiceBench;

namespace PetHouse.Game.Tests.Pet.VoiceBench;

/// <summary>The record-and-replay bench: its four bands over a known spectrum, its turns and its device key.</summary>
public class EchoBandsTests
{
    /// <summary>
    /// Upper edges of the four bands, as bin numbers. The first three bands also take the bin just
    /// past their edge, while the divisor is the plain difference between edges: the third covers
    /// bins 52 to 601 and divides by 600 - 50 = 550.
    /// </summary>
    private static readonly int[] Crossovers = [30, 50, 600, FFT.SpectrumLength];

    private static float[] Bands(float[] spectrum)
    {
        var band = new float[FFT.BANDS];
        var output = new float[FFT.BANDS];
        FFT.Bands(spectrum, Crossovers, band, output);
        return output;
    }

    [Theory]
    [InlineData(0, 0, 30)]
    [InlineData(31, 0, 30)]
    [InlineData(32, 1, 20)]
    [InlineData(51, 1, 20)]
    [InlineData(52, 2, 550)]
    [InlineData(601, 2, 550)]
    [InlineData(602, 3, 7592)]
    [InlineData(8191, 3, 7592)]
    public void A_single_bin_lands_in_its_band_over_the_band_width(int bin, int expectedBand, int width)
    {
        var spectrum = new float[FFT.SpectrumLength];
        spectrum[bin] = 1f;

        var output = Bands(spectrum);

        // Checking the other bands for zero catches a bin that is counted twice at an edge.
        for (var j = 0; j < FFT.BANDS; j++) Assert.Equal(j == expectedBand ? 1f / width : 0f, output[j], 6);
    }

    [Fact]
    public void Every_band_closes_the_last_at_the_last_bin()
    {
        var spectrum = Enumerable.Repeat(1f, FFT.SpectrumLength).ToArray();

        var output = Bands(spectrum);

        // Bins 0-31, 32-51, 52-601 and 602-8191.
        float[] expected = [32f / 30f, 1f, 1f, 7590f / 7592f];
        // Five decimals still tell the last band's 7590 / 7592, about 0.99974, from 1.
        for (var j = 0; j < FFT.BANDS; j++) Assert.Equal(expected[j], output[j], 5);
    }

    [Fact]
    public void A_band_reads_the_size_of_its_sum()
    {
        var spectrum = new float[FFT.SpectrumLength];
        // Bin 700 lies in the last band, so a lone -3 has to come out as positive 3 / 7592.
        spectrum[700] = -3f;

        Assert.Equal(3f / 7592f, Bands(spectrum)[3], 6);
    }

    private static (BenchStage Stage, FFT Fft) Echo(params string[] devices)
    {
        // The scene callback fills this in while the BenchStage constructor loads the scene, so it
        // is set by the return. The template is in place before the first frame.
        FFT? fft = null;
        var stage = new BenchStage(scene =>
        {
            var player = scene.Engine.CreateTemplate("Player");
            player.AddComponent<AudioSource>();
            fft = BenchStage.Add<FFT>(scene, "Echo", o => { });
            fft.playerTemplate = player;
        }, devices);
        return (stage, fft!);
    }

    [Fact]
    public void The_players_take_turns_recording_and_replaying_slower()
    {
        var (stage, fft) = Echo("Mic A", "Mic B");
        stage.Frames(2);
        Assert.Equal("Mic B", fft.CurrentAudioInput);
        Assert.True(stage.Engine.Audio.Microphone.IsRecording("Mic B"));
        var first = fft.audioObj[0];
        var source = first.player!.GetComponent<AudioSource>()!;
        Assert.True(source.IsPlaying);
        Assert.Equal(FFT.ReplayPitch, source.Pitch);
        Assert.Same(first.clip, source.Clip);
        // The index already points at the entry that records next; with two entries it wraps to 0
        // after the second pass.
        Assert.Equal(1, fft.index);

        stage.Run(FFT.RecordSeconds);

        // The second pass records into the other entry and replays it, and the first player falls silent.
        Assert.NotNull(fft.audioObj[1].clip);
        Assert.NotSame(first.clip, fft.audioObj[1].clip);
        Assert.True(fft.audioObj[1].player!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, fft.index);
    }

    [Fact]
    public void The_equals_key_steps_through_the_devices_and_wraps_to_the_first()
    {
        var (stage, fft) = Echo("Mic A", "Mic B", "Mic C");
        stage.Frames(1);
        // The bench starts on the last of three devices, so the first press wraps to Mic A.
        Assert.Equal(2, fft.deviceNum);

        var seen = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            stage.Press(Key.Equal);
            seen.Add(fft.CurrentAudioInput);
        }

        Assert.Equal(["Mic A", "Mic B", "Mic C"], seen);
        stage.Press(Key.A);
        Assert.False(fft.doSound);
    }

    [Fact]
    public void Without_a_microphone_it_records_nothing_and_reads_silence()
    {
        var (stage, fft) = Echo();
        // Running half a second past one recording's length leaves time for a turn to have
        // happened.
        stage.Run(FFT.RecordSeconds + 0.5f);

        Assert.Equal("", fft.CurrentAudioInput);
        Assert.All(fft.audioObj, e => Assert.Null(e.clip));
        Assert.All(fft.output, v => Assert.Equal(0f, v));
    }
}
