/*
 * Writes samples into small clips at a chosen offset and reads them back, comparing whole buffers.
 * Offsets and clip sizes count samples per channel, while the arrays hold one float for each
 * channel of each sample. Refusals show up as a false result and a logged warning, except in the
 * constructor, which throws.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Tests.Prefs;

namespace PetHouse.Engine.Tests.Audio;

/// <summary>A clip's samples in code: interleaving, wrapping past the end, clamping and refused offsets.</summary>
public sealed class AudioClipTests
{
    [Fact]
    public void Data_IsInterleavedAndWrapsPastTheEndToTheStart()
    {
        var clip = new AudioClip("pair", 4, 2, 8000);
        // Two samples from the last one: the second lands on sample 0.
        Assert.True(clip.WriteSamples(new[] { 0.1f, -0.1f, 0.2f, -0.2f }, 3));

        var all = new float[8];
        Assert.True(clip.ReadSamples(all, 0));
        Assert.Equal(new[] { 0.2f, -0.2f, 0, 0, 0, 0, 0.1f, -0.1f }, all);

        var wrapped = new float[4];
        Assert.True(clip.ReadSamples(wrapped, 3));
        Assert.Equal(new[] { 0.1f, -0.1f, 0.2f, -0.2f }, wrapped);
        Assert.Equal(0.5f / 1000f, clip.Length, 6);
    }

    [Fact]
    public void SetData_ClampsToFullScaleAndTurnsNonNumbersToSilence()
    {
        var clip = new AudioClip("loud", 4, 1, 8000);
        clip.WriteSamples(new[] { 2f, -3f, float.NaN, float.PositiveInfinity }, 0);

        var back = new float[4];
        clip.ReadSamples(back, 0);
        // Infinity is clamped to 1 like any loud value; only NaN becomes 0.
        Assert.Equal(new[] { 1f, -1f, 0f, 1f }, back);
    }

    /// <summary>
    /// 4 is the first offset past the end, and int.MaxValue would overflow if a length were added
    /// to it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    [InlineData(int.MaxValue)]
    public void Data_AtAnOffsetOutsideTheClipIsRefusedWithAWarningAndChangesNothing(int offset)
    {
        using var log = new LogCapture();
        var clip = new AudioClip("short", 4, 1, 8000);
        clip.WriteSamples(new[] { 0.5f, 0.5f, 0.5f, 0.5f }, 0);

        Assert.False(clip.WriteSamples(new[] { -1f }, offset));
        // 9 lies outside the range a clip can hold, so any write to the buffer would be seen.
        var back = new[] { 9f, 9f, 9f, 9f };
        Assert.False(clip.ReadSamples(back, offset));

        Assert.Equal(new[] { 9f, 9f, 9f, 9f }, back);
        var kept = new float[4];
        clip.ReadSamples(kept, 0);
        Assert.All(kept, v => Assert.Equal(0.5f, v));
        Assert.Equal(2, log.Warnings.Count(w => w.Contains("'short'") && w.Contains(offset.ToString())));
    }

    [Theory]
    [InlineData(0, 1, 44100)]
    [InlineData(10, 0, 44100)]
    [InlineData(10, 9, 44100)]
    [InlineData(10, 1, 0)]
    [InlineData(10, 1, 400_000)]
    public void Constructor_RejectsCountsOutOfRange(int samples, int channels, int frequency)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("bad", samples, channels, frequency));
    }
}
