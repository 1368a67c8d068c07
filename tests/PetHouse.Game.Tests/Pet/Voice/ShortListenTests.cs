using PetHouse.Engine.Audio;
using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Pet.Voice;

/// <summary>
/// The sound switch's short listen-and-replay: it records only with the microphone granted and listening on, and
/// says back what it heard once its four seconds are up.
/// </summary>
[Collection("GameStatics")]
public sealed class ShortListenTests
{
    [Theory]
    [InlineData(true, 1, true, true)]
    [InlineData(false, 1, true, false)]
    [InlineData(true, 0, true, false)]
    [InlineData(true, 1, false, false)]
    public void Recodring_RecordsOnlyWithThePermissionAndListeningOn(bool granted, int recorderOn, bool awake, bool records)
    {
        using var stage = new VoiceStage(granted: granted, recorderOn: recorderOn, awake: awake);
        var control = stage.House.Engine.FindFirst<MicControlC>()!;
        var source = control.GetComponent<AudioSource>()!;

        control.Recodring();
        stage.Step();

        Assert.Equal(records, source.Clip is not null);
        if (!records) return;
        Assert.Equal(MicControlC.ShortClipSeconds * 44100, source.Clip!.SampleCount);
        Assert.False(source.IsPlaying);

        stage.RunTo(stage.Time + MicControlC.ShortListenSeconds + 0.25f, n => Enumerable.Repeat(0.3f, n).ToArray());

        Assert.True(source.IsPlaying);
        Assert.Equal("Prica", stage.State);
    }
}
