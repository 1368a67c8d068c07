using System.Globalization;

namespace PetHouse.Engine.Host;

/// <summary>
/// The host on the desktop, standing in for the phone's: it knows the same methods by the same names and answers
/// the same way, on a later frame through the bridge. Adverts are friendly stand-ins: interstitials show nothing,
/// the banner is a thin strip at the bottom of the window, a rewarded video is a short in-game overlay that is
/// always ready. Analytics stay on the machine. The recording permission is asked of the player once, granted
/// only while a microphone is present, and remembered in the preference store.
/// </summary>
public sealed class DesktopHost : IHost
{
    /// <summary>Preference key of the player's answer to the recording permission: "granted" or "denied".</summary>
    public const string PermissionKey = "host.micPermission";

    public const string Granted = "granted";
    public const string Denied = "denied";

    /// <summary>Shown while the player is asked for the microphone.</summary>
    public const string PermissionQuestion = "Let Pet House use your microphone so your pet can repeat what you say?";

    // The methods this host has, and whether each takes its one string argument or none.
    private static readonly Dictionary<string, bool> TakesArgument = new(StringComparer.Ordinal)
    {
        ["Eclipse_Reklame"] = true,
        ["ShowBanner"] = true,
        ["HideBanner"] = true,
        ["ImaLiVideoReward"] = true,
        ["ShowRewardVide0"] = true,
        ["callFlurry_single"] = true,
        ["callFlurry"] = true,
        ["SandNotification"] = true,
        ["agePodesen"] = true,
        ["Rate"] = true,
        ["Share"] = true,
        ["floatPermission"] = true,
        ["Vibrate"] = true,
        ["shareAPP2"] = true,
        ["OpenLink"] = true,
        ["HasAudioRecordingPremission"] = false,
        ["RequestAudioRecordingPremission"] = false,
    };

    private readonly Engine _engine;
    private HostOverlay? _overlay;

    /// <summary>A host over <paramref name="engine"/>'s bridge, preference store and microphone.</summary>
    public DesktopHost(Engine engine)
    {
        _engine = engine ?? throw new ArgumentNullException(nameof(engine));
        MicrophoneDevices = () => _engine.Audio.Microphone.Devices;
    }

    /// <summary>The method names this host knows.</summary>
    public static IReadOnlyCollection<string> Methods => TakesArgument.Keys;

    /// <summary>Object that receives the advert answers.</summary>
    public string AdvertReceiver { get; set; } = "Ads";

    /// <summary>Object that receives the answer to a recording permission request; the scene names it so.</summary>
    public string PermissionReceiver { get; set; } = "RecordingPermission";

    /// <summary>How long a rewarded video plays, in real seconds.</summary>
    public float VideoSeconds { get; set; } = 3f;

    /// <summary>Names of the microphones present now; the engine's capture devices unless replaced (tests).</summary>
    public Func<IReadOnlyList<string>> MicrophoneDevices { get; set; }

    /// <summary>The overlay that shows the banner, toasts, videos and questions; made on first use.</summary>
    public HostOverlay Overlay
    {
        get
        {
            if (_overlay is null || _overlay.IsDestroyed) _overlay = HostOverlay.Create(_engine);
            return _overlay;
        }
    }

    /// <inheritdoc />
    public object? Call(string method, string? argument)
    {
        if (!TakesArgument.TryGetValue(method, out var takesArgument))
            throw new MissingMethodException($"The desktop host has no method '{method}'.");
        if (takesArgument != (argument is not null))
            throw new ArgumentException(takesArgument
                ? $"'{method}' takes one string argument; it was called with none."
                : $"{LogText.Quote(method)} takes no argument; it was called with {HostLog.Echo(argument!)}.");

        switch (method)
        {
            case "ShowBanner":
                Overlay.SetBanner(true);
                break;
            case "HideBanner":
                Overlay.SetBanner(false);
                break;
            case "ImaLiVideoReward":
                // A stand-in video is always there to watch.
                _engine.Host.Answer(AdvertReceiver, "IzAS_statusRewardVideo", "ready");
                break;
            case "ShowRewardVide0":
                ShowVideo(argument!);
                break;
            case "Rate":
                Overlay.ShowToast("Thanks for rating Pet House!");
                break;
            case "Share":
            case "shareAPP2":
                Overlay.ShowToast("Thanks for sharing Pet House!");
                break;
            case "floatPermission":
                Overlay.ShowToast("Reminders will show in the game window.");
                break;
            case "SandNotification":
                NoteReminder(argument!);
                break;
            case "OpenLink":
                // Nothing leaves the machine: the call log keeps the address, the toast names it.
                Overlay.ShowToast("Link: " + LogText.Clip(argument!));
                break;
            case "HasAudioRecordingPremission":
                return HasPermission();
            case "RequestAudioRecordingPremission":
                RequestPermission();
                break;
        }
        // Interstitials, analytics, the age report and vibration have nothing to show here: the call log holds them.
        return null;
    }

    private void ShowVideo(string rewardKey)
    {
        var overlay = Overlay;
        if (overlay.IsVideoShowing)
        {
            Log.Info($"A video is already showing; the request for {HostLog.Echo(rewardKey)} is ignored.");
            return;
        }
        overlay.PlayVideo(rewardKey, VideoSeconds, key => _engine.Host.Answer(AdvertReceiver, "IzAS_OdgledaoVideo", key));
    }

    private void NoteReminder(string argument)
    {
        var dash = argument.IndexOf('-', StringComparison.Ordinal);
        if (dash > 0 && long.TryParse(argument[..dash], NumberStyles.Integer, CultureInfo.InvariantCulture, out var delay) && delay >= 0)
        {
            var message = argument[(dash + 1)..];
            Log.Info($"Reminder for {delay} s from now: {LogText.Clip(message)}");
            // Shown as a toast if the window is still open when it falls due; a newer reminder replaces it.
            Overlay.ScheduleReminder(message, delay);
        }
        else
            Log.Warning($"Reminder {HostLog.Echo(argument)} is not a delay, a dash and a message; kept in the call log only.");
    }

    private bool MicrophonePresent()
    {
        try
        {
            return MicrophoneDevices().Count > 0;
        }
        catch (Exception e)
        {
            Log.Warning($"Could not list the microphones ({e.Message}); counting none.");
            return false;
        }
    }

    private bool HasPermission() => _engine.Prefs.GetString(PermissionKey, "") == Granted && MicrophonePresent();

    private void RequestPermission()
    {
        // A yes is remembered; a no is not final: each request comes from the player pressing a microphone
        // button, so the question comes again.
        if (_engine.Prefs.GetString(PermissionKey, "") == Granted)
        {
            AnswerPermission(MicrophonePresent());
            return;
        }
        if (!MicrophonePresent())
        {
            // Nothing to grant; not remembered, so a microphone plugged in later gets the question.
            Overlay.ShowToast("No microphone found.");
            AnswerPermission(false);
            return;
        }
        if (Overlay.IsAsking)
        {
            Log.Info("The player is already being asked for the microphone; one answer serves both requests.");
            return;
        }
        Overlay.Ask(PermissionQuestion, yes =>
        {
            var granted = yes && MicrophonePresent();
            // A yes with the microphone gone meanwhile is not remembered: it can be granted once one is back.
            if (granted || !yes)
            {
                _engine.Prefs.SetString(PermissionKey, granted ? Granted : Denied);
                _engine.Prefs.Save();
            }
            AnswerPermission(granted);
        });
    }

    private void AnswerPermission(bool granted) =>
        _engine.Host.Answer(PermissionReceiver, "GivePremissionToRecordAudioFromAS", granted ? "true" : "false");
}
