/*
 * Supplies the shared setup for the host tests. HostTestKit builds an engine whose clock moves
 * only when a test moves it, and loads a scene whose recorders note each answer with its frame
 * number. Tests make calls through Engine.Host, run Frames to let answers arrive, and read Got or
 * FileLines.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Host;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Tests.Prefs;
using PetHouse.Engine.Time;

namespace PetHouse.Engine.Tests.Host;

/// <summary>Writes down every host answer it receives, with the frame it came in.</summary>
public sealed class AnswerRecorder : Component
{
    /// <summary>
    /// Entries look like "1:IzAS_statusRewardVideo(ready)": frame, method, argument. They are in
    /// order of arrival, so comparing the list checks timing as well as content.
    /// </summary>
    public readonly List<string> Got = new();

    public void IzAS_statusRewardVideo(string argument) => Note("IzAS_statusRewardVideo", argument);
    public void IzAS_OdgledaoVideo(string argument) => Note("IzAS_OdgledaoVideo", argument);
    public void GivePremissionToRecordAudioFromAS(string argument) => Note("GivePremissionToRecordAudioFromAS", argument);

    private void Note(string method, string argument) => Got.Add($"{Engine.Time.FrameCount}:{method}({argument})");
}

/// <summary>A host that fails every call.</summary>
public sealed class FailingHost : IHost
{
    /// <summary>
    /// Raised before the throw, so failed calls are counted too.
    /// </summary>
    public int Calls;

    public object? Call(string method, string? argument)
    {
        Calls++;
        throw new InvalidOperationException("host is down");
    }
}

/// <summary>
/// An engine over a fresh data folder with a fixed clock, one scene holding the objects "Ads" and
/// "RecordingPermission" with answer recorders, and a test microphone list.
/// </summary>
internal sealed class HostTestKit : IDisposable
{
    public const float Frame = 1f / 60f;
    public static readonly DateTime Start = new(2025, 3, 14, 9, 26, 53, DateTimeKind.Utc);

    private readonly TempFolder? _folder;

    /// <summary>
    /// LoadNow runs the scene callback before the constructor returns, so Ads and Permission are
    /// set without a frame having run. Without a folder the store gets a null path and LogFile is
    /// null.
    /// </summary>
    public HostTestKit(bool withFolder = true, params string[] microphones)
    {
        Clock = new ManualClock(Start);
        _folder = withFolder ? new TempFolder() : null;
        Engine = new Engine(new EngineOptions { Clock = Clock, Prefs = new PreferenceStore(_folder?.Path, Clock) });
        Engine.Audio.Microphone.UseBackend(new BufferCaptureBackend(microphones));
        Engine.Scenes.Register(0, "Test", s =>
        {
            Ads = s.CreateObject("Ads").AddComponent<AnswerRecorder>();
            Permission = s.CreateObject("RecordingPermission").AddComponent<AnswerRecorder>();
        });
        Engine.Scenes.LoadNow(0);
    }

    public Engine Engine { get; }
    public ManualClock Clock { get; }
    public AnswerRecorder Ads { get; private set; } = null!;
    public AnswerRecorder Permission { get; private set; } = null!;

    /// <summary>
    /// The cast fails once a test has replaced Implementation with another kind of host.
    /// </summary>
    public DesktopHost Desktop => (DesktopHost)Engine.Host.Implementation;

    public string? LogFile => Engine.Host.CallLog.FilePath;

    public string[] FileLines => LogFile is { } f && File.Exists(f) ? File.ReadAllLines(f) : Array.Empty<string>();

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Tick(Frame);
    }

    public void Dispose()
    {
        // The engine shuts down first, while its data folder is still in place.
        Engine.Shutdown();
        _folder?.Dispose();
    }
}
