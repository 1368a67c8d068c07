/*
 * Checks how the notification switches, the options panel and the need bubbles behave over
 * simulated time. Each test builds its own house through House, which writes preferences before
 * the start, and then moves time on with Run or Frames. Tap drives a scripted mouse, so the push
 * switch is worked as a player would work it, while other steps call the controllers directly. The
 * results are read from what is shown, what is stored and which host calls were logged.
 */
using System.Numerics;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Settings;

/// <summary>The two notification switches, the options panel and the need bubbles.</summary>
[Collection("GameStatics")]
public sealed class SwitchesAndBubblesTests
{
    /// <summary>
    /// The test's own values are written after the four saved needs of 50, so they win where keys
    /// coincide. The house has already run for the given seconds when it is returned, which matters
    /// to a test that counts time from the start.
    /// </summary>
    private static TestHouse House(Action<Engine.Prefs.PreferenceStore>? stored = null, float run = 1f)
    {
        var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 50f, 50f)(p);
            stored?.Invoke(p);
        });
        house.Run(run);
        return house;
    }

    /// <summary>
    /// Presses the centre of the target over three frames: pointer moved with the button up, button
    /// down, button up. The rectangle is read once beforehand, so the target has to stay still
    /// meanwhile.
    /// </summary>
    private static void Tap(TestHouse house, UiRectangle target)
    {
        var mouse = new ScriptedMouse(house.Engine);
        var rect = target.WindowRect;
        mouse.Position = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        house.Frames(1, 0.05f);
        mouse.Down = true;
        house.Frames(1, 0.05f);
        mouse.Down = false;
        house.Frames(1, 0.05f);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("true", false)]
    [InlineData("false", true)]
    [InlineData("TRUE", true)]
    public void StoredOptions_ShowOnTheOffStyleSwitches_WithoutAClickOrAHostCall(string? stored, bool on)
    {
        using var house = House(p =>
        {
            // Leaving both keys unwritten tests the default, which must read like a stored "true":
            // switch not on.
            if (stored is null) return;
            p.SetString(RoomManager.PushNotifKey, stored);
            p.SetString(RoomManager.FloatNotifKey, stored);
        });
        house.Room.gotoSettings();
        house.Run(0.5f);
        Assert.Equal(on, house.Room._PushNotif!.IsOn);
        Assert.Equal(on, house.Room._FloatNotif!.IsOn);
        // Setting the switches from the store must not act like a click, which could ask the host
        // for the permission.
        Assert.DoesNotContain(house.HostCalls, c => c.StartsWith(HostMethods.FloatPermission, StringComparison.Ordinal));
        Assert.False(RoomManager.IsShown(house.Room.FloatNotifBar));
    }

    [Fact]
    public void ThePushSwitch_StoresItsOption_AndAsksForTheFloatingIconOnlyWhenSwitchedBackOn()
    {
        using var house = House();
        house.Room.gotoSettings();
        house.Run(0.5f);
        var push = house.Room._PushNotif!;

        // Nothing is stored, so the switch begins not on. The first tap turns it on and stores
        // "false"; the second turns it back and stores "true" with one permission call.
        Tap(house, push.Owner.GetComponent<UiRectangle>()!);
        Assert.Equal("false", house.Prefs.GetString(RoomManager.PushNotifKey, ""));
        Assert.DoesNotContain(house.HostCalls, c => c.StartsWith(HostMethods.FloatPermission, StringComparison.Ordinal));

        Tap(house, push.Owner.GetComponent<UiRectangle>()!);
        Assert.Equal("true", house.Prefs.GetString(RoomManager.PushNotifKey, ""));
        Assert.Single(house.HostCalls, c => c.StartsWith(HostMethods.FloatPermission, StringComparison.Ordinal));

        // Set in code because the row is hidden without the host's mark. The option is still
        // stored, and the count of permission calls stays at one.
        house.Room._FloatNotif!.IsOn = true;
        Assert.Equal("false", house.Prefs.GetString(RoomManager.FloatNotifKey, ""));
        Assert.Single(house.HostCalls, c => c.StartsWith(HostMethods.FloatPermission, StringComparison.Ordinal));
    }

    [Fact]
    public void TheFloatingIconRow_ShowsOnlyOnceTheHostHasStoredItsMark()
    {
        using var house = House(p => p.SetString(RoomManager.FloatingIconKey, "true"));
        house.Room.gotoSettings();
        Assert.True(RoomManager.IsShown(house.Room.FloatNotifBar));
    }

    [Fact]
    public void Options_DefaultsThenClosing_SavesThem_AndSavingWhileClosedOpensThePanel()
    {
        using var house = House(p =>
        {
            // All three stored values differ from the defaults 0, 100 and 0.001 expected below, so
            // values left untouched would fail the test.
            p.SetInt("microphone", 2);
            p.SetFloat("sensitivity", 300f);
            p.SetFloat("threshold", 0.5f);
        });
        var options = house.Engine.FindFirst<OptionsController>(includeInactive: true)!;
        options.SaveAndExit();
        Assert.True(options.panelActive);
        Assert.True(options.settingsPanel!.ActiveSelf);

        options.SetDefaults();
        options.TogglePanel();
        Assert.False(options.panelActive);
        Assert.False(options.settingsPanel!.ActiveSelf);
        Assert.Equal(0, PetHouse.Game.Pet.PlayerPrefsManager.GetMicrophone());
        Assert.Equal(100f, PetHouse.Game.Pet.PlayerPrefsManager.GetSensitivity());
        Assert.Equal(0.001f, PetHouse.Game.Pet.PlayerPrefsManager.GetThreshold(), 5);
    }

    [Fact]
    public void TheBubbles_ShowTwoSecondsAtStart_AndFiveFromEachTap_ThoughTappedAgain()
    {
        using var house = House(run: 0.5f);
        var room = house.Room;
        Assert.All(new[] { room.playPercentage!, room.eatPercentage!, room.wcPercentage!, room.sleepPercentage! }, b => Assert.True(b.ActiveSelf));
        house.Run(1f);
        // A tap within the start's two seconds: its own five seconds hold, the start's hide does not cut it.
        room.UpaliPlayProcente();
        // The tap came about 1.5 s after the start. At 2.25 s the untapped bubble is gone, while
        // the tapped one would last until 6.5 s.
        house.Run(0.75f);
        Assert.False(room.eatPercentage!.ActiveSelf);
        Assert.True(room.playPercentage!.ActiveSelf);

        // Tapped again 1 s later: five seconds from the second tap, not the first.
        house.Run(0.25f);
        room.UpaliPlayProcente();
        // The second tap came at about 2.5 s, so the bubble is due to hide at 7.5 s. This look at
        // 7.25 s lies past the first tap's 6.5 s, and the next, at 7.75 s, finds it hidden.
        house.Run(4.75f);
        Assert.True(room.playPercentage.ActiveSelf);
        house.Run(0.5f);
        Assert.False(room.playPercentage.ActiveSelf);

        // Later taps never grow: five seconds each time.
        for (var i = 0; i < 3; i++)
        {
            room.UpaliSleepProcente();
            house.Run(4.75f);
            Assert.True(room.sleepPercentage!.ActiveSelf);
            house.Run(0.5f);
            Assert.False(room.sleepPercentage.ActiveSelf);
        }
    }
}
