/*
 * Answers the age gate in a running house and checks what is stored, reported to the host, heard
 * and opened. House prepares the saved preferences and runs a second of frames, Gate finds the
 * panel's component even while hidden, and the tests call its answer methods directly. A frame
 * runs after an answer before the panels are looked at. The year picker is tested at its ends, and
 * the gate is also reached once from the settings room.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Settings;

/// <summary>The age gate: when it shows, what each answer stores, reports and opens, and the year picker's ends.</summary>
[Collection("GameStatics")]
public sealed class AgeGateTests
{
    private static TestHouse House(bool firstLaunch, float sound, bool answered = false)
    {
        var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 50f, 50f)(p);
            p.SetFloat(MicControlC.SoundKey, sound);
        }, ageAnswered: answered);
        // Start-up gets a second to finish, so the gate is answered in a settled house.
        house.Run(1f);
        // The first run's mark, as the gate finds it when it is answered.
        if (!firstLaunch) house.Prefs.DeleteKey(PlayerManager.FirstLaunchKey);
        return house;
    }

    private static AgeGenerator Gate(TestHouse house) => house.Engine.FindFirst<AgeGenerator>(includeInactive: true)!;

    private static float Master(TestHouse house)
    {
        // A missing mixer parameter fails here instead of passing for 0 dB.
        Assert.True(house.Engine.Audio.Mixer.TryGetParameter(AudioMixer.MasterVolume, out var db));
        return db;
    }

    [Fact]
    public void TheGate_GreetsEveryStartUntilAnswered_AndNotAfter()
    {
        using var fresh = House(firstLaunch: true, sound: 1f);
        Assert.True(RoomManager.IsShown(fresh.Room.Age));
        using var answered = House(firstLaunch: true, sound: 1f, answered: true);
        Assert.False(RoomManager.IsShown(answered.Room.Age));
    }

    [Theory]
    // answer, years before now of the middle year, "firstLaunch" stored, "Sound1" → "ChildMode", reports, dB, panel open, promo open
    [InlineData("ok", 25, true, 1f, 0, 1, -3.9f, false, false)]
    [InlineData("ok", 0, true, 2f, 0, 1, -80f, false, false)]
    [InlineData("ok", -1, true, 1f, -1, 0, null, true, false)]
    [InlineData("yes", 25, true, 1f, 1, 0, -3.9f, false, true)]
    [InlineData("yes", 25, false, 2f, 1, 0, -80f, false, false)]
    [InlineData("no", 25, true, 2f, 0, 0, -80f, false, true)]
    [InlineData("no", 25, false, 1f, 0, 0, -3.9f, false, false)]
    public void AnAnswer_StoresChildMode_ReportsOnlyAnAcceptedAge_AndFollowsTheSoundSwitch(
        string answer, int yearsAgo, bool firstLaunch, float sound, int childMode, int reports, float? level, bool open, bool promo)
    {
        using var house = House(firstLaunch, sound);
        var gate = Gate(house);
        // Years are counted from the gate's own current year, so the rows don't age. Minus one
        // makes the middle year next year, which OK must refuse.
        var year = gate.SadasnjaGodina - yearsAgo;
        (gate.Number1, gate.Number2, gate.Number3) = (year - 1, year, year + 1);
        // None of the expected levels is 5 dB, so finding it afterwards proves that a refused age
        // left the mixer alone.
        house.Engine.Audio.Mixer.SetParameter(AudioMixer.MasterVolume, 5f);

        switch (answer)
        {
            case "ok": gate.OK(); break;
            case "yes": gate.YesPress(); break;
            default: gate.NoPress(); break;
        }
        house.Frames(1);

        // The default of -1 tells an answer never stored from a stored 0. The room's own value has
        // no such mark, so the next check expects 0 for both.
        Assert.Equal(childMode, house.Prefs.GetInt(RoomManager.ChildModeKey, -1));
        Assert.Equal(Math.Max(childMode, 0), house.Room.Age1);
        Assert.Equal(reports, house.HostCalls.Count(c => c.StartsWith(HostMethods.AgeReported, StringComparison.Ordinal)));
        Assert.Equal(level ?? 5f, Master(house), 3);
        Assert.Equal(open, RoomManager.IsShown(house.Room.Age));
        Assert.Equal(promo, RoomManager.IsShown(house.Room.InterStitial));
        // OK stores its age key even for the refused year, while yes and no never write it.
        Assert.Equal(answer == "ok", house.Prefs.HasKey(AgeGenerator.AgeKolkoKey));
    }

    [Fact]
    public void ThePicker_StopsOnePastEachEnd_AndShowsTheYears()
    {
        using var house = House(firstLaunch: true, sound: 1f);
        var gate = Gate(house);
        Assert.Equal(("1999", "2000", "2001"), (gate.Text1!.Text, gate.Text2!.Text, gate.Text3!.Text));

        (gate.Number1, gate.Number2, gate.Number3) = (2014, 2015, 2016);
        // Only the first press moves: the middle year goes from 2015 to 2016, and the other two
        // presses change nothing.
        for (var i = 0; i < 3; i++) gate.DownArrow();
        Assert.Equal((2015, 2016, 2017), (gate.Number1, gate.Number2, gate.Number3));
        Assert.Equal("2016", gate.Text2.Text);

        (gate.Number1, gate.Number2, gate.Number3) = (1900, 1901, 1902);
        // The same at the low end: the middle year goes from 1901 to 1900 and stays there.
        for (var i = 0; i < 3; i++) gate.UpArrow();
        Assert.Equal((1899, 1900, 1901), (gate.Number1, gate.Number2, gate.Number3));
    }

    [Fact]
    public void FromTheSettingsRoom_TheGateOpens_AndAnAnswerLeadsBackToTheHouse()
    {
        using var house = House(firstLaunch: true, sound: 1f, answered: true);
        house.Room.gotoSettings();
        house.Frames(1);
        house.Room.goToAge();
        house.Room.Age!.SetActive(true);
        Gate(house).YesPress();
        house.Frames(1);
        Assert.Equal(1, house.Prefs.GetInt(RoomManager.ChildModeKey, -1));
        Assert.True(RoomManager.IsShown(house.Room.livingRoom));
        Assert.False(RoomManager.IsShown(house.Room.Age));
    }
}
