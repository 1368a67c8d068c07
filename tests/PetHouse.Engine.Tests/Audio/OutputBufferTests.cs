using PetHouse.Engine.Audio;

namespace PetHouse.Engine.Tests.Audio;

/// <summary>The queue to the sound device: it starts when primed, and stalls give gaps without clicks.</summary>
public sealed class OutputBufferTests
{
    private const int Target = 256;

    // The largest step between neighbouring output values allowed on full-scale sound: a ramp of at least
    // 48 frames (about a millisecond), which the ear hears as a fade rather than a click.
    private const float MaxStep = 1f / 48f;

    [Fact]
    public void Read_GivesSilenceUntilTheTargetIsQueuedThenEverythingInOrder()
    {
        var buffer = new OutputBuffer(2, Target, 4096);
        buffer.Write(Frames(Target - 1, i => i));
        var early = new float[64];
        buffer.Read(early);
        Assert.All(early, v => Assert.Equal(0f, v));

        buffer.Write(Frames(1, _ => Target - 1));
        var played = new float[Target * 2];
        buffer.Read(played);

        // Past the short fade-in, frame i holds i on both sides.
        for (var i = OutputBuffer.FadeFrames; i < Target; i++) Assert.Equal((float)i, played[2 * i]);
        for (var i = OutputBuffer.FadeFrames; i < Target; i++) Assert.Equal((float)i, played[2 * i + 1]);
        Assert.Equal(0, buffer.QueuedFrames);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(64)]
    [InlineData(1000)]
    public void Underrun_FadesOutAndBackInWithoutAStep(int readFrames)
    {
        var buffer = new OutputBuffer(2, Target, 4096);
        var heard = new List<float>();
        var chunk = new float[readFrames * 2];
        // Full-scale sound with two stalls: the game writes a burst, then nothing for a while, twice.
        for (var burst = 0; burst < 2; burst++)
        {
            buffer.Write(Frames(Target + 300, _ => 1f));
            for (var r = 0; r < (Target + 900) / readFrames + 2; r++)
            {
                buffer.Read(chunk);
                heard.AddRange(chunk.Where((_, i) => i % 2 == 0));
            }
        }

        Assert.True(buffer.Underruns >= 2);
        Assert.Contains(1f, heard);
        Assert.Equal(0f, heard[^1]);
        var steps = heard.Zip(heard.Skip(1)).Select(p => MathF.Abs(p.Second - p.First)).ToArray();
        Assert.True(steps.Max() <= MaxStep, $"largest step {steps.Max()} at read size {readFrames}");
    }

    [Fact]
    public void Write_FarAheadOfTheDeviceDropsTheOldestBackToTheTarget()
    {
        var buffer = new OutputBuffer(2, Target, 1024);
        buffer.Write(Frames(1000, i => i));
        buffer.Write(Frames(100, i => 1000 + i));

        Assert.Equal(Target, buffer.QueuedFrames);
        var played = new float[Target * 2];
        buffer.Read(played);
        Assert.Equal(1099f, played[^1]);
        Assert.Equal(1100f - Target + OutputBuffer.FadeFrames, played[2 * OutputBuffer.FadeFrames]);
    }

    private static float[] Frames(int count, Func<int, float> value) =>
        Enumerable.Range(0, count).SelectMany(i => new[] { value(i), value(i) }).ToArray();
}
