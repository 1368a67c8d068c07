/*
 * Queues reminders or takes the focus away from a running house, then reads the recorded host
 * calls to see which reminder went out. Queued entries are keyed by their delay in seconds, and
 * sending picks one of them and words it from the database messages of its category. The last test
 * skips the queue, hands reminders straight to the manager and lets time pass until the desktop
 * overlay shows its toast.
 */
using PetHouse.Engine.Host;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Settings;

/// <summary>Local reminders: which queued one is sent, what the host gets, leaving the game, and the toast when due.</summary>
[Collection("GameStatics")]
public sealed class NotificationTests
{
    private static TestHouse House(string? push = null)
    {
        var house = new TestHouse(p =>
        {
            TestHouse.Saved(60f, 50f, 80f, 90f)(p);
            // With null the key stays unwritten, which is how a player who never touched the
            // switch is tested; reminders then count as on.
            if (push is not null) p.SetString(RoomManager.PushNotifKey, push);
        });
        house.Run(1f);
        return house;
    }

    private static NotificationManager Manager(TestHouse house) => house.Engine.FindFirst<NotificationManager>()!;

    /// <summary>
    /// The space after the name keeps out other host methods whose names merely begin the same way.
    /// </summary>
    private static string[] Sent(TestHouse house) =>
        house.HostCalls.Where(c => c.StartsWith(HostMethods.SendNotification + " ", StringComparison.Ordinal)).ToArray();

    private static List<string> Messages(string category) => Managers.Database!.GetStringValue(NotificationManager.Section, category);

    [Fact]
    public void TheShortestDelayAboveFifteen_IsSentWithAMessageOfItsCategory_AndTheQueueEmpties()
    {
        using var house = House();
        var manager = Manager(house);
        Assert.Equal(ManagerStatus.Started, manager.status);
        manager.QueueNotification(10, "hunger");
        manager.QueueNotification(20, "sleep");
        manager.QueueNotification(30, "play");
        // Ten is too short to send, and 20 beats 30, so the sleep reminder goes out. The whole
        // queue is emptied, not just the entry that was sent.
        manager.SendQueuedNotification();

        var sent = Assert.Single(Sent(house));
        Assert.StartsWith(HostMethods.SendNotification + " \"20-", sent);
        // Any message of the category will do, since the test doesn't settle which one is picked.
        Assert.Contains(Messages("sleep"), m => sent == $"{HostMethods.SendNotification} {HostLog.Echo("20-" + m)}");
        Assert.Empty(manager.Queued);
    }

    /// <summary>
    /// The limit itself is excluded, so 15 is not sent. An unknown category has no message to send
    /// even though its delay of 40 would qualify.
    /// </summary>
    [Theory]
    [InlineData(15L, "hunger")]
    [InlineData(40L, "no such category")]
    public void NothingSendable_SendsNothing_AndKeepsTheQueue(long delay, string category)
    {
        using var house = House();
        var manager = Manager(house);
        manager.QueueNotification(delay, category);
        manager.SendQueuedNotification();
        Assert.Empty(Sent(house));
        Assert.Equal(category, manager.Queued[delay]);
    }

    [Fact]
    public void ARepeatedDelay_KeepsItsFirstCategory()
    {
        using var house = House();
        var manager = Manager(house);
        manager.QueueNotification(20, "hunger");
        manager.QueueNotification(20, "play");
        Assert.Equal("hunger", Assert.Single(manager.Queued).Value);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("true", 1)]
    [InlineData("false", 0)]
    public void LosingFocus_SendsTheNearestNeedReminder_OnlyWithNotificationsOn(string? push, int count)
    {
        using var house = House(push);
        // The speeds are seconds per point. Eat loses only 4 of its 50 points in the 400 seconds
        // play needs, so play is clearly first.
        house.Player.play!.decSpeed = 10f;
        house.Player.play.value = 60f;
        house.Player.eat!.decSpeed = 100f;
        house.Player.eat.value = 50f;
        house.Engine.SetFocus(false);

        var sent = Sent(house);
        Assert.Equal(count, sent.Length);
        // Play falls from 60 to the low mark of 20 in 40 points of 10 s: the nearest of all.
        if (count == 1) Assert.Contains(Messages("play"), m => sent[0] == $"{HostMethods.SendNotification} {HostLog.Echo("400-" + m)}");
    }

    [Fact]
    public void AReminderStillDueWhileTheWindowIsOpen_ShowsAsAToast_AndANewerOneReplacesIt()
    {
        using var house = House();
        var manager = Manager(house);
        manager.SandNotification(20, "first");
        manager.SandNotification(30, "second");
        var overlay = ((DesktopHost)house.Engine.Host.Implementation).Overlay;
        // By now the first reminder would have been due, had the second not taken its place.
        house.Run(20f);
        Assert.NotEqual("first", overlay.ToastText);
        // Brings the total to 30.5 seconds, just past the second reminder's delay.
        house.Run(10.5f);
        Assert.Equal("second", overlay.ToastText);
        Assert.Null(overlay.PendingReminder);
    }
}
