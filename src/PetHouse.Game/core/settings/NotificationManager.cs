using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Core;

/// <summary>
/// One local reminder at a time through the host. Requests are a delay and a message category; a send picks the
/// shortest delay above <see cref="timeThreshold"/>, draws a message of its category from the catalogue's
/// "notification" section and empties the queue. As the player leaves (focus lost or quit) with notifications on,
/// it queues, per need, the seconds until the need falls to <see cref="LowMark"/>, and a "comeback" a day ahead.
/// </summary>
public class NotificationManager : Component, IGameManager
{
    public const string Section = "notification";
    public const string Comeback = "comeback";

    /// <summary>The percentage at which a need counts as low enough to remind.</summary>
    public const float LowMark = 20f;

    /// <summary>Seconds to the "come back" reminder.</summary>
    public const long ComebackSeconds = 24 * 60 * 60;

    public long timeThreshold = 15;
    private SortedDictionary<long, string> _notifications = new();

    public ManagerStatus status { get; private set; }

    /// <summary>The queued delays and their categories, in ascending order.</summary>
    public IReadOnlyDictionary<long, string> Queued => _notifications;

    /// <summary>Draws the message index; replaced by tests.</summary>
    public Func<int, int> Pick { get; set; } = Random.Shared.Next;

    public void Startup()
    {
        _notifications = new SortedDictionary<long, string>();
        status = ManagerStatus.Started;
    }

    public void QueueNotification(long delay, string category)
    {
        ArgumentNullException.ThrowIfNull(category);
        _notifications.TryAdd(delay, category);
    }

    public void SendQueuedNotification()
    {
        foreach (var (delay, category) in _notifications)
        {
            if (delay <= timeThreshold) continue;
            var messages = Managers.Database?.GetStringValue(Section, category) ?? [];
            if (messages.Count == 0)
            {
                Log.Warning($"NotificationManager: the catalogue has no \"{Section}\" messages for \"{category}\"; nothing sent.");
                return;
            }
            SandNotification(delay, messages[Pick(messages.Count)]);
            _notifications.Clear();
            return;
        }
    }

    public void SandNotification(long delay, string message) =>
        Engine.Host.Call(HostMethods.SendNotification, delay.ToString(CultureInfo.InvariantCulture) + "-" + message);

    protected override void OnCreate() => Startup();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) RemindOnLeaving();
    }

    protected override void OnQuit() => RemindOnLeaving();

    /// <summary>Queues the needs' and the comeback reminders and sends the nearest, if notifications are on.</summary>
    public void RemindOnLeaving()
    {
        if (Engine.Prefs.GetString(RoomManager.PushNotifKey, "true") != "true") return;
        if (Managers.Player is { } player)
        {
            Queue(player.eat, "hunger");
            Queue(player.sleep, "sleep");
            Queue(player.wc, "toilet");
            Queue(player.play, "play");
        }
        QueueNotification(ComebackSeconds, Comeback);
        SendQueuedNotification();
    }

    private void Queue(NeedMeter? need, string category)
    {
        if (need is null || !NeedText.IsUsableInterval(need.decSpeed)) return;
        var seconds = (need.value - LowMark) * need.decSpeed;
        // A need already low has nothing to wait for; the comeback covers it.
        if (seconds > 0) QueueNotification((long)Math.Ceiling(seconds), category);
    }
}
