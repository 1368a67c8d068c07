/*
 * Tests the Soap component on the sponge that the real WC scene provides. Bath opens the room and
 * returns house and soap; the tests then either call Press, Touched and Release directly or steer
 * a ScriptedMouse through the input layer. Direct calls isolate a single reaction, while the mouse
 * tests show that press, drag and contacts work together. Effects are read from the room's
 * objects, the pet's animation state and the static count, after a frame where they need one.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Care.Bath;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care.BathSoap;

/// <summary>
/// The sponge in the WC: what a press brings out and what it refuses, the drag that stays put while the pet
/// cannot be soaped, the foam its entries grow and count, the soaping sound on the pet, and its glide home.
/// </summary>
[Collection("GameStatics")]
public sealed class SoapTests
{
    /// <summary>
    /// Used as the decay speed of all four needs, so that none of them moves during a test.
    /// </summary>
    private const float Never = 1e7f;

    private static (TestHouse House, Soap Soap) Bath(bool awake = true)
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f, awake));
        house.DecaySpeeds(Never, Never, Never, Never);
        house.Frames(1);
        house.Room.goToWC();
        // Set again after the room entry, so that the requested state holds for the frames and the
        // press that follow.
        house.Player.isAwake = awake;
        house.Frames(2, 0.05f);
        return (house, house.Room.Sundjer!.GetComponent<Soap>()!);
    }

    private static SceneObject[] Spots(TestHouse house) => house.Engine.FindAllWithTag(RoomManager.FoamTag);

    [Theory]
    [InlineData("", true)]
    [InlineData("seated", false)]
    [InlineData("quit panel", false)]
    public void APress_BringsOutTheShowerAndWakesTheFoam_UnlessThePetSitsOrTheQuitPanelIsUp(string state, bool brings)
    {
        var (house, soap) = Bath();
        using var _ = house;
        var room = house.Room;
        if (state == "seated") house.Wc.numberTwo = true;
        if (state == "quit panel") room.OpenQuitPanel();
        // Puts the pet in a known state, so that a soaped state found afterwards must come from
        // the press.
        house.Player.anim!.Play("Idle");

        soap.Press(Vector2.Zero);
        house.Frames(1, 0.05f);

        Assert.Equal(brings, room.Tus!.ActiveSelf);
        Assert.Equal(brings, house.Player.anim.GetState(0).Name == Soap.SoapedPetState);
        // The foam wakes for a pet that can be soaped; the quit panel does not stop that.
        Assert.All(Spots(house), s => Assert.Equal(state != "seated", s.GetComponent<SphereCollider>()!.Enabled));
        // Whatever the state: the sound trigger is up, the resting bubbles go, and a rub is not a stroke.
        Assert.True(room.ZvukKolajder!.ActiveSelf);
        // These checks hold in each row: a refused press still swaps the bubbles and the stroke
        // colliders, and the release below has to undo that.
        Assert.False(soap.Balonciki!.ActiveSelf);
        Assert.False(soap.playCollider!.Enabled);
        Assert.False(soap.HeadCollider!.Enabled);

        soap.Release();
        Assert.False(room.ZvukKolajder.ActiveSelf);
        Assert.True(soap.Balonciki.ActiveSelf);
        Assert.True(soap.playCollider.Enabled);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("seated", false)]
    [InlineData("asleep", false)]
    [InlineData("offer open", false)]
    public void ADrag_MovesTheSoapOnlyWhileThePetCanBeSoaped_AndTheReleaseAlwaysSendsItHome(string state, bool moves)
    {
        var (house, soap) = Bath(awake: state != "asleep");
        using var _ = house;
        var home = soap.Transform.Position;
        var mouse = new ScriptedMouse(house.Engine);
        // The pointer rests on the soap for a frame before the button goes down, so that the press
        // begins on it.
        mouse.Over(home + new Vector3(0f, 0.6f, 0f));
        house.Frames(1, 0.05f);
        mouse.Down = true;
        house.Frames(1, 0.05f);
        // Applied after the press, so that these rows test the drag and not the press; the
        // sleeping pet is asleep from the start.
        if (state == "seated") house.Wc.numberTwo = true;
        if (state == "offer open") house.Room.OpenPause = true;

        mouse.Over(house.Room.Character!.Transform.Position + new Vector3(0f, 4f, 0f));
        house.Frames(3, 0.05f);

        // The pointer moves far from the sponge, so a soap that follows it is well over one unit
        // from home, and a refused one has not moved.
        Assert.Equal(moves, Vector3.Distance(home, soap.Transform.Position) > 1f);
        // Both blocks are lifted before the release, while a sleeping pet stays asleep; the soap
        // has to end at home in each case.
        house.Wc.numberTwo = false;
        house.Room.OpenPause = false;
        mouse.Down = false;
        house.Run(4f, 0.05f);
        Assert.Equal(0f, Vector3.Distance(home, soap.Transform.Position), 3);
    }

    [Fact]
    public void EveryEntryIntoASpot_GrowsItAndCounts_AndTheScrubFaceCountsOnceMoreWhileTheSpotIsFresh()
    {
        var (house, soap) = Bath();
        using var _ = house;
        soap.Press(Vector2.Zero);
        var spot = Spots(house)[0];
        var sapun = house.Room.Sundjer!.Transform.Find(global::PetHouse.Game.Scenes.House.WcBathBuilder.SoapContactName)!.Owner;

        // Three entries with no frame between them still count three times, so the count goes by
        // entries and not by time.
        for (var i = 0; i < 3; i++) soap.Touched(spot);
        house.Frames(1, 0.05f);
        Assert.Equal(3, Soap.KOlkoBalonceta);
        Assert.True(spot.GetComponent<MeshRenderer>()!.Enabled);
        Assert.Equal(Soap.GrowState, spot.GetComponent<PetHouse.Engine.Animation.AnimationController>()!.GetState(0).Name);

        var foam = spot.GetComponent<FoamSpot>()!;
        foam.Touched(sapun);
        house.Frames(1, 0.05f);
        foam.Touched(sapun);
        house.Frames(18, 0.05f);
        // The last contact comes 19 frames * 0.05 s = 0.95 s after the first and adds nothing: 3
        // entries and 2 fresh contacts make 5.
        foam.Touched(sapun);
        Assert.Equal(5, Soap.KOlkoBalonceta);
    }

    [Fact]
    public void DraggedAcrossThePet_TheSoapFoamsWhatItTouches_ButOneDabIsNotAProperSoaping()
    {
        var (house, soap) = Bath();
        using var _ = house;
        var mouse = new ScriptedMouse(house.Engine);
        mouse.Over(soap.Transform.Position + new Vector3(0f, 0.6f, 0f));
        house.Frames(1, 0.05f);
        mouse.Down = true;
        house.Frames(1, 0.05f);
        // Single throws unless exactly one spot has this name, so a renamed or doubled spot fails
        // here.
        var head = Spots(house).Single(s => s.Name == "FoamHead");

        mouse.Over(head.Transform.Position);
        house.Frames(3, 0.05f);
        // Taken before the sweep: one dab may count up to 3, and only the sweep over the remaining
        // spots has to take the count past that.
        var dab = Soap.KOlkoBalonceta;
        foreach (var spot in Spots(house))
        {
            mouse.Over(spot.Transform.Position);
            house.Frames(3, 0.05f);
        }
        mouse.Down = false;
        house.Frames(1, 0.05f);

        Assert.InRange(dab, 1, 3);
        Assert.True(Soap.KOlkoBalonceta > 3);
        Assert.All(Spots(house), s => Assert.True(s.GetComponent<MeshRenderer>()!.Enabled, $"{s.Name} got no foam"));
    }

    [Fact]
    public void RubbingThePet_PlaysTheSoapedStateAndTheSoapingSound_UntilTheSoapLeavesIt()
    {
        var (house, soap) = Bath();
        using var _ = house;
        soap.Press(Vector2.Zero);
        // The press itself plays the soaped state, so the pet is put back to idle to prove that
        // the contact plays it too.
        house.Player.anim!.Play("Idle");
        var trigger = house.Room.ZvukKolajder!;
        Assert.Equal(Soap.SoundTag, trigger.Tag);

        soap.Touched(trigger);
        house.Frames(1, 0.05f);
        Assert.Equal(Soap.SoapedPetState, house.Player.anim.GetState(0).Name);
        Assert.True(soap.SapunZvuk!.IsPlaying);
        // A second entry while the sound runs must not stop it.
        soap.Touched(trigger);
        Assert.True(soap.SapunZvuk.IsPlaying);

        soap.Release();
        Assert.False(soap.SapunZvuk.IsPlaying);
    }

    [Fact]
    public void ANewPress_TakesTheSoapOutOfItsGlideHome()
    {
        var (house, soap) = Bath();
        using var _ = house;
        var home = soap.Transform.Position;
        soap.Press(Vector2.Zero);
        // About 5.7 units from home, far enough for the glide to be still under way two short
        // frames after the release.
        soap.Transform.Position = home + new Vector3(4f, 4f, 0f);
        soap.Release();
        house.Frames(2, 0.02f);
        Assert.True(soap.Gliding);

        soap.Press(Vector2.Zero);
        // Ten frames at this spot would show any movement left over from the interrupted glide.
        var held = soap.Transform.Position;
        house.Frames(10, 0.02f);

        Assert.False(soap.Gliding);
        Assert.Equal(0f, Vector3.Distance(held, soap.Transform.Position), 3);
    }
}
