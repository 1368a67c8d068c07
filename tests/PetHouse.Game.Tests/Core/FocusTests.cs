/*
 * Checks when the needs and their time stamp are saved, and how the time away is charged on
 * return. Most tests take a house from Running, already one frame into a saved game, then move its
 * clock and its frames separately: the clock feeds the stamp, the frames drive the periodic save.
 * A focus loss writes the stamp and the next gain subtracts decay for the time since. Saves are
 * mostly checked through a second PreferenceStore on the same folder, which shows that they
 * reached the disk.
 */
using PetHouse.Engine;
using PetHouse.Engine.Prefs;
using PetHouse.Game.Core;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Core;

/// <summary>Focus changes: a loss saves with a fresh stamp and flushes; a gain applies that absence once.</summary>
[Collection("GameStatics")]
public sealed class FocusTests
{
    private static TestHouse Running()
    {
        var house = new TestHouse(TestHouse.Saved(80f, 80f, 80f, 60f), onDisk: true);
        // Play loses one point per 30 seconds, which the absence tests count on. The 1000s make
        // the other needs so slow that a value set by a test stays put for its short run.
        house.DecaySpeeds(30f, 1000f, 1000f, 1000f);
        // The reload has to be over before a test sets or reads a need, or it would overwrite the
        // value.
        house.Frames(1);
        return house;
    }

    [Fact]
    public void FocusLoss_SavesWithAFreshStampAndFlushes()
    {
        using var house = Running();
        house.Clock.UtcNow = TestHouse.Start.AddMinutes(10);
        // Differs from the loaded value, so finding it on disk proves a new save.
        house.Eat.value = 42.5f;

        house.Engine.SetFocus(false);

        using var quiet = new LogCapture();
        using var onDisk = new PreferenceStore(house.Folder);
        Assert.Equal(PlayerManager.SecondsSinceEpoch(house.Clock.UtcNow), onDisk.GetInt(PlayerManager.TimeOnSaveKey));
        Assert.Equal(42.5f, onDisk.GetFloat(PlayerManager.EatKey));
    }

    [Fact]
    public void WhilePlaying_TheNeedsAreStampedAndSavedEveryThirtySeconds()
    {
        using var house = Running();
        using var quiet = new LogCapture();
        house.Eat.value = 42.5f;
        house.Clock.Advance(TimeSpan.FromSeconds(29));
        // The run stops one second short of the interval. The store opened next must not have the
        // new value yet, and the last second below then triggers the save.
        house.Run(PlayerManager.AutoSaveInterval - 1f);
        using (var early = new PreferenceStore(house.Folder))
            Assert.NotEqual(42.5f, early.GetFloat(PlayerManager.EatKey));

        house.Clock.Advance(TimeSpan.FromSeconds(1));
        house.Run(1f);

        using var onDisk = new PreferenceStore(house.Folder);
        Assert.Equal(PlayerManager.SecondsSinceEpoch(house.Clock.UtcNow), onDisk.GetInt(PlayerManager.TimeOnSaveKey));
        Assert.Equal(42.5f, onDisk.GetFloat(PlayerManager.EatKey));
    }

    [Fact]
    public void AFirstLaunch_HasItsNeedsAndStampOnDiskAsSoonAsTheyAreSet()
    {
        using var house = new TestHouse(onDisk: true);
        using var quiet = new LogCapture();
        house.Frames(1);

        // A run killed now must not come back as a started game with every need at 0.
        using var onDisk = new PreferenceStore(house.Folder);
        Assert.Equal(1, onDisk.GetInt(PlayerManager.FirstLaunchKey));
        Assert.Equal(PlayerManager.SecondsSinceEpoch(house.Clock.UtcNow), onDisk.GetInt(PlayerManager.TimeOnSaveKey));
        Assert.Equal(house.Play.value, onDisk.GetFloat(PlayerManager.PlayKey));
        Assert.Equal(house.Sleep.value, onDisk.GetFloat(PlayerManager.SleepKey));
        // The comparisons above would also hold if both sides were 0, so the value itself is
        // checked too.
        Assert.True(house.Play.value >= 49f);
        Assert.Equal(1, onDisk.GetInt(PlayerManager.IsAwakeKey));
    }

    [Fact]
    public void WhileAway_ThePeriodicSaveKeepsTheStampOfTheLeaving()
    {
        using var house = Running();
        using var quiet = new LogCapture();
        house.Engine.SetFocus(false);
        var left = PlayerManager.SecondsSinceEpoch(house.Clock.UtcNow);

        house.Clock.Advance(TimeSpan.FromMinutes(5));
        // Three intervals pass without focus, giving the periodic save several chances to replace
        // the stamp.
        house.Run(3 * PlayerManager.AutoSaveInterval);

        using var onDisk = new PreferenceStore(house.Folder);
        Assert.Equal(left, onDisk.GetInt(PlayerManager.TimeOnSaveKey));
        // Read after the run, so any decay during those frames stays out of the sum. The five
        // minutes away are 300 seconds, or 10 points at one per 30; a renewed stamp would have
        // shortened the absence.
        var before = house.Play.value;
        house.Engine.SetFocus(true);
        Assert.Equal(before - 10f, house.Play.value, 3);
    }

    [Fact]
    public void FocusGain_AppliesTheAbsenceOnce()
    {
        using var house = Running();
        var before = house.Play.value;
        house.Engine.SetFocus(false);
        house.Clock.Advance(TimeSpan.FromSeconds(60));

        house.Engine.SetFocus(true);
        // 60 seconds at one point per 30 make 2; the last argument compares to three decimals.
        Assert.Equal(before - 2f, house.Play.value, 3);

        // A second gain with no loss between, later on: the absence was applied already.
        house.Clock.Advance(TimeSpan.FromSeconds(60));
        house.Engine.SetFocus(true);
        Assert.Equal(before - 2f, house.Play.value, 3);
    }

    [Fact]
    public void FocusGain_AfterTwoAbsences_AppliesEachOnce()
    {
        using var house = Running();
        var before = house.Play.value;
        foreach (var away in new[] { 60, 90 })
        {
            house.Engine.SetFocus(false);
            house.Clock.Advance(TimeSpan.FromSeconds(away));
            house.Engine.SetFocus(true);
        }

        // The absences cost 2 and 3 points. Measuring the second one from the first loss would
        // charge 150 seconds, or 5 points, on top of the first 2 and give 7.
        Assert.Equal(before - 5f, house.Play.value, 3);
    }

    [Fact]
    public void AutoSave_StampsTheClockItself()
    {
        using var house = Running();
        house.Clock.UtcNow = TestHouse.Start.AddHours(2);

        // Called directly and without running frames, so the new stamp can only come from this
        // method reading the clock.
        house.Player.AutoSavePlayerPrefs();

        Assert.Equal(PlayerManager.SecondsSinceEpoch(house.Clock.UtcNow), house.Prefs.GetInt(PlayerManager.TimeOnSaveKey));
    }

    [Fact]
    public void LeavingTheHouse_SavesWithAFreshStamp()
    {
        using var house = Running();
        house.Clock.UtcNow = TestHouse.Start.AddMinutes(20);

        // No frame follows the scene change, so the save has to happen within this call.
        house.Engine.Scenes.LoadNow(PetHouse.Game.Scenes.ReturnScene.BuildIndex);

        Assert.Equal(PlayerManager.SecondsSinceEpoch(house.Clock.UtcNow), house.Prefs.GetInt(PlayerManager.TimeOnSaveKey));
    }
}
