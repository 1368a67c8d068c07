using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Host;

/// <summary>
/// What the desktop host shows over the game: a thin banner strip at the bottom, short toasts, the rewarded-video
/// stand-in ("Watching video…" with a progress bar and a Close button) and a Yes/No question. It lives on its own
/// object, kept across scene loads, and counts real time, so a paused game does not stop a video.
/// </summary>
public sealed class HostOverlay : Component
{
    /// <summary>Name of the overlay's object.</summary>
    public const string ObjectName = "HostOverlay";

    /// <summary>How long a toast stays, in real seconds.</summary>
    public const float ToastSeconds = 2.5f;

    public const string BannerText = "Pet House — thanks for playing!";
    public const string VideoText = "Watching video…";

    private readonly Queue<string> _toasts = new();
    private string? _reminder;
    private double _reminderDue;
    private double _toastEnds;
    private double _videoStarted;
    private float _videoSeconds;
    private Action<string>? _videoWatched;
    private Action<bool>? _answered;
    private HostOverlayView? _view;

    /// <summary>True while the banner strip is on.</summary>
    public bool BannerShown { get; private set; }

    /// <summary>The toast on screen, or null.</summary>
    public string? ToastText { get; private set; }

    /// <summary>The reminder waiting to fall due, or null.</summary>
    public string? PendingReminder => _reminder;

    /// <summary>Shows <paramref name="text"/> as a toast <paramref name="seconds"/> of real time from now, replacing any reminder still waiting.</summary>
    public void ScheduleReminder(string text, double seconds)
    {
        ArgumentNullException.ThrowIfNull(text);
        _reminder = text;
        _reminderDue = Now + Math.Max(0, seconds);
    }

    /// <summary>True while a video plays.</summary>
    public bool IsVideoShowing => VideoKey is not null;

    /// <summary>The reward key of the video playing, or null.</summary>
    public string? VideoKey { get; private set; }

    /// <summary>How far the video has played, 0 to 1.</summary>
    public float VideoProgress =>
        !IsVideoShowing ? 0f : _videoSeconds <= 0 ? 1f : (float)Math.Clamp((Now - _videoStarted) / _videoSeconds, 0, 1);

    /// <summary>True while a question waits for Yes or No.</summary>
    public bool IsAsking => _answered is not null;

    /// <summary>The question on screen, or null.</summary>
    public string? Question { get; private set; }

    /// <summary>The video's Close button.</summary>
    public UiButton? CloseButton => _view?.CloseButton;

    /// <summary>The question's Yes button.</summary>
    public UiButton? YesButton => _view?.YesButton;

    /// <summary>The question's No button.</summary>
    public UiButton? NoButton => _view?.NoButton;

    private double Now => Engine.Time.UnscaledTime;

    /// <summary>Makes the overlay on a new object kept across loads.</summary>
    public static HostOverlay Create(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var o = engine.CreateObject(ObjectName);
        engine.KeepAcrossLoads(o);
        return o.AddComponent<HostOverlay>();
    }

    /// <summary>Turns the banner strip on or off.</summary>
    public void SetBanner(bool shown)
    {
        BannerShown = shown;
        Sync();
    }

    /// <summary>Shows <paramref name="text"/> for <see cref="ToastSeconds"/>, after the toasts before it.</summary>
    public void ShowToast(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        _toasts.Enqueue(text);
        if (ToastText is null) NextToast();
        Sync();
    }

    /// <summary>
    /// Plays a video of <paramref name="seconds"/> for <paramref name="rewardKey"/>; <paramref name="watched"/>
    /// gets the key when it has played to its end, and nothing is said when it is closed early.
    /// </summary>
    public void PlayVideo(string rewardKey, float seconds, Action<string> watched)
    {
        ArgumentNullException.ThrowIfNull(rewardKey);
        ArgumentNullException.ThrowIfNull(watched);
        if (IsVideoShowing) throw new InvalidOperationException($"A video for \"{VideoKey}\" is already showing.");
        VideoKey = rewardKey;
        _videoSeconds = float.IsFinite(seconds) && seconds > 0 ? seconds : 0f;
        _videoStarted = Now;
        _videoWatched = watched;
        Sync();
    }

    /// <summary>The Close button: ends the video without its reward.</summary>
    public void CloseVideo()
    {
        if (!IsVideoShowing) return;
        Log.Info($"Video for \"{VideoKey}\" closed before its end; no reward.");
        EndVideo();
    }

    /// <summary>Asks <paramref name="question"/>; <paramref name="answered"/> gets true for Yes, false for No.</summary>
    public void Ask(string question, Action<bool> answered)
    {
        ArgumentNullException.ThrowIfNull(question);
        ArgumentNullException.ThrowIfNull(answered);
        if (IsAsking) throw new InvalidOperationException($"The question \"{Question}\" is still open.");
        Question = question;
        _answered = answered;
        Sync();
    }

    /// <summary>The Yes (true) or No (false) button.</summary>
    public void AnswerQuestion(bool yes)
    {
        var answered = _answered;
        if (answered is null) return;
        _answered = null;
        Question = null;
        Sync();
        answered(yes);
    }

    protected override void OnCreate()
    {
        _view = new HostOverlayView(this);
        Sync();
    }

    protected override void OnFrame()
    {
        if (ToastText is not null && Now >= _toastEnds - 1e-6) NextToast();
        if (_reminder is not null && Now >= _reminderDue - 1e-6)
        {
            var reminder = _reminder;
            _reminder = null;
            ShowToast(reminder);
        }
        if (IsVideoShowing && Now - _videoStarted >= _videoSeconds - 1e-6)
        {
            var key = VideoKey!;
            var watched = _videoWatched!;
            EndVideo();
            watched(key);
        }
        Sync();
    }

    private void NextToast()
    {
        ToastText = _toasts.Count > 0 ? _toasts.Dequeue() : null;
        _toastEnds = Now + ToastSeconds;
    }

    private void EndVideo()
    {
        VideoKey = null;
        _videoWatched = null;
        Sync();
    }

    private void Sync() => _view?.Sync(this);
}
