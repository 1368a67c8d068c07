/*
 * Starts a TestHouse with no saved game and checks what the first frames make of it. Two steps
 * compete in that time: the reload, which gives the needs their starting values when the
 * firstLaunch key is absent, and the room step, after which that key exists. The tests force
 * awkward timings, such as an early room step or a lost focus, and then look for a sleep need of
 * 50 and an awake pet as proof of the right order. They touch static fields, so the class joins a
 * collection whose tests xUnit does not run in parallel with each other.
 */
using PetHouse.Engine;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Core;

/// <summary>
/// The very first run: the needs' reload must read "firstLaunch" before the remembered-room step writes it, or
/// the pet starts empty and asleep.
/// </summary>
[Collection("GameStatics")]
public sealed class FirstLaunchTests
{
    [Fact]
    public void FirstLaunch_AllNeedsHalf_PetAwakeInTheLivingRoom_SoundOn()
    {
        using var log = new LogCapture();
        using var house = new TestHouse();
        // The pet is first put somewhere else, so the position check below proves that the room
        // step moved it.
        house.Room.Character!.Transform.Position = house.Room.PausePosition;

        house.Frames(1);

        // Hunger, hygiene and play start their decay with the step and each take the first point at once.
        Assert.Equal(new[] { 49f, 49f, 49f, 50f }, new[] { house.Play.value, house.Eat.value, house.Wc.value, house.Sleep.value });
        // The bubbles still read 50 in this frame, although three of the values behind them have
        // already dropped to 49.
        foreach (var bubble in new[] { house.Room.playPercentage, house.Room.eatPercentage, house.Room.wcPercentage, house.Room.sleepPercentage })
            Assert.Equal("50", bubble!.Transform.GetChild(0).Owner.GetComponent<UiText>()!.Text);
        Assert.True(house.Player.isAwake);
        Assert.Equal(house.Room.CharacterLivingRoomPostion, house.Room.Character.Transform.Position);
        Assert.Equal(1f, house.Prefs.GetFloat(PlayerManager.SoundKey));
        Assert.Equal(1f, MicControlC.SoundSave);
        Assert.Contains("Ovde", log.Messages);
    }

    [Fact]
    public void FirstLaunch_ReloadRunsBeforeTheRoomStep_InTheSameFrame()
    {
        using var log = new LogCapture();
        using var house = new TestHouse();
        Assert.True(RoomManager.IsShown(house.Room.Splash));

        house.Frames(1);

        var lines = log.Messages.ToList();
        // The lower bound rejects a missing "Ovde", whose index would be -1. With "Ovde" at 2 and
        // "GasiSplash" at 5, the allowed range is 0 to 4.
        Assert.InRange(lines.IndexOf("Ovde"), 0, lines.IndexOf("GasiSplash") - 1);
        Assert.True(house.Prefs.HasKey(PlayerManager.FirstLaunchKey));
        Assert.False(RoomManager.IsShown(house.Room.Splash));
        Assert.False(Loading.ShowSplash);
        Assert.Equal(50f, house.Sleep.value);
    }

    [Fact]
    public void FirstLaunch_ARoomStepDueEarlier_StillWaitsForTheReload()
    {
        using var house = new TestHouse();
        // This second room step is due after 0.02 seconds, so the frame of 0.05 seconds below
        // already passes its time.
        house.Room.StartRoutine(nameof(RoomManager.LoadLastRoom1), 0.02f);

        house.Frames(1, 0.05f);

        // The room step's wait is over, the reload's is not: nothing may mark the first launch over yet.
        Assert.False(house.Prefs.HasKey(PlayerManager.FirstLaunchKey));
        house.Frames(1, 0.05f);
        Assert.True(house.Prefs.HasKey(PlayerManager.FirstLaunchKey));
        Assert.True(house.Player.isAwake);
        // A sleep need of 50 shows that the reload still found no key, even though the room step
        // had been due first.
        Assert.Equal(50f, house.Sleep.value);
    }

    [Fact]
    public void FirstLaunch_TheFirstSaveWritesFirstLaunchToDisk()
    {
        using var house = new TestHouse(onDisk: true);
        house.Frames(1);
        // Needs and stamp are already saved on the first frame, so the clock moves on to tell the
        // save made by the focus loss from that earlier one.
        house.Clock.UtcNow = TestHouse.Start.AddMinutes(3);

        house.Engine.SetFocus(false);

        using var log = new LogCapture();
        // A second store on the same folder sees what has reached the disk, not what house.Prefs
        // holds in memory.
        using var onDisk = new PreferenceStore(house.Folder);
        Assert.Equal(1, onDisk.GetInt(PlayerManager.FirstLaunchKey));
        Assert.Equal(PlayerManager.SecondsSinceEpoch(house.Clock.UtcNow), onDisk.GetInt(PlayerManager.TimeOnSaveKey));
        Assert.Equal(1, onDisk.GetInt(PlayerManager.IsAwakeKey));
        Assert.Equal(50f, onDisk.GetFloat(PlayerManager.SleepKey));
    }

    [Fact]
    public void FirstLaunch_FocusLostBeforeTheReload_SavesNoFirstLaunch()
    {
        using var house = new TestHouse();

        // The loss comes before any frame. If its save wrote the key, the reload would take this
        // for a started game and the checks below would fail.
        house.Engine.SetFocus(false);
        house.Engine.SetFocus(true);
        house.Frames(1);

        Assert.Equal(50f, house.Sleep.value);
        Assert.True(house.Player.isAwake);
    }
}
