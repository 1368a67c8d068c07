/*
 * Checks the link from a xylophone key number to a generated note and a pet animation, using a
 * TestHouse that has run one frame. A press sets the clip on the xylophone's audio source, and the
 * stroke shows in the player's animation state a frame later. The pitch is measured from the
 * clip's samples, so a clip with the right name but the wrong tone fails.
 */
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care;

/// <summary>The xylophone's eight keys: the note each plays and the stroke the pet makes, awake or asleep.</summary>
[Collection("GameStatics")]
public sealed class XylophoneTests
{
    [Theory]
    [InlineData(0, "C5", 523.25f, "ksilofon udarac2")]
    [InlineData(1, "D5", 587.33f, "ksilofon udarac1")]
    [InlineData(2, "E5", 659.26f, "ksilofon udarac2")]
    [InlineData(3, "F5", 698.46f, "ksilofon udarac1")]
    [InlineData(4, "G5", 783.99f, "ksilofon udarac2")]
    [InlineData(5, "A5", 880.00f, "ksilofon udarac1")]
    [InlineData(6, "H5", 987.77f, "ksilofon udarac2")]
    [InlineData(7, "C6", 1046.50f, "ksilofon udarac1")]
    public void BarPress_PlaysItsNoteAtHalfVolume_AndThePetStrikes(int bar, string note, float hz, string stroke)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.Frames(1);
        var xylophone = house.Engine.FindFirst<ksilofon>()!;
        var key = house.Engine.FindAll<XylophoneBar>().Single(b => b.bar == bar);
        Assert.Same(xylophone, key.xylophone);
        xylophone.Key(bar);
        house.Frames(1);

        var source = xylophone.Ksilofon!;
        Assert.Equal(note, source.Clip!.Name);
        Assert.Equal(ksilofon.Volume, source.Volume);
        Assert.True(source.IsPlaying);
        Assert.Equal(stroke, house.Player.anim!.GetState(0).Name);
        // Neighbouring notes are at least about 6% apart (659.26 to 698.46 Hz), so a 2% band
        // cannot accept the wrong one.
        Assert.InRange(Fundamental(source.Clip), hz * 0.98f, hz * 1.02f);
    }

    [Fact]
    public void Keys_StrikeForASleepingPetToo()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f, awake: false));
        house.Frames(1);
        Assert.False(house.Player.isAwake);
        house.Engine.FindFirst<ksilofon>(includeInactive: true)!.H5_func();
        house.Frames(1);
        Assert.Equal(ksilofon.Stroke2, house.Player.anim!.GetState(0).Name);
    }

    // The pitch as upward zero crossings a second, after the first tenth, once the bright partial has died away.
    private static float Fundamental(PetHouse.Engine.Audio.AudioClip clip)
    {
        var data = new float[clip.SampleCount];
        clip.ReadSamples(data, 0);
        var from = clip.Frequency / 10;
        var count = 0;
        // Starting at from + 1 keeps data[i - 1] inside the measured part.
        for (var i = from + 1; i < data.Length; i++)
            if (data[i - 1] < 0f && data[i] >= 0f) count++;
        // At 44100 Hz the first 4410 samples are skipped, and the crossings are divided by the
        // seconds that remain.
        return count / ((data.Length - from) / (float)clip.Frequency);
    }
}
