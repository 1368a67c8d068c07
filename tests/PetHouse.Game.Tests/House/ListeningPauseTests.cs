/*
 * Checks the timing of the listening pause and of the listening layer's fades. A room change
 * raises the static flag MikControl.udarac and lowers it five seconds later, whichever other pause
 * is still running. StartListeningAnims and StopListeningAnims move the layer's weight and the
 * voice's volume step by step, so the tests count frames of a fixed length and compare values part
 * way. House() must first run out the opening pause, or its end would fall inside a test's own
 * timing.
 */
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.House;

/// <summary>
/// The pause a room change puts on listening, one flag shared by every pause, and the listening layer's fades.
/// </summary>
[Collection("GameStatics")]
public sealed class ListeningPauseTests
{
    // Exact in binary: the fades' steps of 2 and 1 per second add up without rounding.
    private const float Frame = 0.0625f;

    private static TestHouse House()
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        // Past the pause of the room the house opened on.
        house.Run(6f, Frame);
        Assert.False(MikControl.udarac);
        return house;
    }

    /// <summary>
    /// At 0.0625 s a frame, 4.9375 s is 79 frames and 5 s is 80, so the two cases sit on either
    /// side of the frame that ends the pause.
    /// </summary>
    [Theory]
    [InlineData(4.9375f, true)]
    [InlineData(5f, false)]
    public void RoomChange_MutesListeningForFiveSeconds(float after, bool muted)
    {
        using var house = House();

        house.Room.goToKitchen();
        Assert.True(MikControl.udarac);
        house.Run(after, Frame);

        Assert.Equal(muted, MikControl.udarac);
    }

    [Fact]
    public void OverlappingPauses_TheFirstToEndUnmutesForAll()
    {
        using var house = House();

        house.Room.goToKitchen();
        house.Run(3f, Frame);
        house.Room.goToLivingRoom();
        // This brings the time to 5 s after the first room change and only 2 s after the second.
        house.Run(2f, Frame);

        // The second pause would last until 8 s; there is one flag and no count.
        Assert.False(MikControl.udarac);
        // The second pause now reaches its own end at 8 s, and the flag must simply stay down.
        house.Run(3f, Frame);
        Assert.False(MikControl.udarac);
    }

    [Fact]
    public void FadeIn_TakesTheListeningLayerToFullInHalfASecond_AndSilencesTheSecondVoice()
    {
        using var house = House();
        var anim = house.Player.anim!;
        var room = house.Room;
        room.CharacterAudioSource!.Volume = 1f;

        room.StartListeningAnims();
        Assert.True(room.StartedListeningAgain);
        Assert.Equal(0f, room.CharacterSource!.Volume);
        // A step is 2 × 0.0625 = 0.125. Reaching 0.5 after three frames takes four steps, so the
        // first is taken by the call itself. The voice falls from 1 to 0.5 in the same steps.
        house.Frames(3, Frame);
        Assert.Equal(0.5f, anim.GetWeight(RoomManager.ListeningLayer), 4);
        Assert.Equal(0.5f, room.CharacterAudioSource.Volume, 4);
        house.Frames(5, Frame);

        Assert.Equal(1f, anim.GetWeight(RoomManager.ListeningLayer), 4);
        Assert.False(room.StartedListeningAgain);
    }

    [Fact]
    public void FadeOut_Alone_TakesTheLayerToNothingInASecond_WhileTheVoiceComesBackAtTwoPerSecond()
    {
        using var house = House();
        var anim = house.Player.anim!;
        var room = house.Room;
        room.CharacterAudioSource!.Volume = 0f;
        room.CharacterAudioSource.Mute = true;
        anim.SetWeight(RoomManager.ListeningLayer, 1f);

        room.StopListeningAnims();
        // Four steps again, one in the call and three in the frames: the weight loses 4 × 0.0625
        // and stands at 0.75, while the volume gains 4 × 0.125 and stands at 0.5.
        house.Frames(3, Frame);

        Assert.Equal(0.75f, anim.GetWeight(RoomManager.ListeningLayer), 4);
        Assert.Equal(0.5f, room.CharacterAudioSource.Volume, 4);
        Assert.False(room.CharacterAudioSource.Mute);
        Assert.Equal(1f, room.CharacterSource!.Volume);
        Assert.Equal("Idle", anim.GetState(RoomManager.ListeningLayer).Name);
        // Twelve more frames make sixteen steps of 0.0625, exactly the full weight of 1.
        house.Frames(12, Frame);
        Assert.Equal(0f, anim.GetWeight(RoomManager.ListeningLayer), 4);
    }

    [Fact]
    public void FadeOut_DuringAFadeIn_EndsAtOnce_AndTheFadeInCompletes()
    {
        using var house = House();
        var anim = house.Player.anim!;
        var room = house.Room;

        room.StartListeningAnims();
        house.Frames(1, Frame);
        room.StopListeningAnims();
        // Eight frames have passed since the fade-in began, enough for it to reach 1 at 0.125 a
        // step. A fade-out still running beside it would hold the weight lower.
        house.Frames(7, Frame);

        Assert.Equal(1f, anim.GetWeight(RoomManager.ListeningLayer), 4);
        Assert.False(room.StartedListeningAgain);
    }
}
