using System.Diagnostics;
using PetHouse.Engine.Audio;
using static PetHouse.Engine.Tests.Audio.AudioTestKit;

namespace PetHouse.Engine.Tests.Audio;

/// <summary>
/// Real capture: a 440 Hz tone played into a sink of its own on the sound server is recorded from that sink's
/// monitor through the game's microphone and found in the recording's spectrum. Waits on the wall clock, as
/// only a device test must.
/// </summary>
public sealed class SystemCaptureTests : IDisposable
{
    private const int Rate = 44100;
    private const float Tone = 440f;

    private readonly string _sink = $"pethouse_test_{Environment.ProcessId}_{Guid.NewGuid().ToString("N")[..6]}";
    private readonly List<string> _cleanup = new();
    private Process? _player;
    private string? _module;

    [SoundServerFact]
    public void Microphone_RecordsAToneFromTheServerAndFindsItInTheSpectrum()
    {
        var (loaded, said) = SoundServer.Run("pactl", $"load-module module-null-sink sink_name={_sink} rate={Rate}");
        Assert.True(loaded == 0, $"pactl load-module: {said}");
        _module = said.Trim();
        var monitor = _sink + ".monitor";

        var engine = new Engine();
        var mic = engine.Audio.Microphone;
        Assert.True(mic.UseSystemDevices(new PetHouse.Engine.Backend.DesktopAudio()), "the game could not reach the sound server that pactl reaches");
        Assert.Contains(monitor, mic.Devices);
        Assert.True(mic.GetDeviceCaps(monitor, out var min, out var max));
        Assert.InRange(Rate, min, max);

        PlayTone(seconds: 8);
        var clip = mic.Start(monitor, false, 2, Rate);
        var clock = Stopwatch.StartNew();
        while (mic.IsRecording(monitor) && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(15);
            engine.Tick(Frame);
        }
        Assert.False(mic.IsRecording(monitor), $"the recording filled only {mic.GetPosition(monitor)} of {clip.SampleCount} samples in 10 s");

        // The end of the recording, well inside the tone whatever the server's start-up delay.
        var samples = new float[8192];
        clip.ReadSamples(samples, clip.SampleCount - samples.Length);
        var spectrum = new float[4096];
        engine.Audio.AnalyzeSpectrum(samples, spectrum, FftWindow.Hanning);
        var expected = Spectrum.BinOf(Tone, spectrum.Length, Rate);
        Assert.InRange(Spectrum.PeakBin(spectrum), expected - 2, expected + 2);
        Assert.InRange(spectrum.Max(), 0.2f, 0.6f);
        engine.Audio.Close();
    }

    public void Dispose()
    {
        if (_player is { HasExited: false }) _player.Kill();
        _player?.Dispose();
        if (_module is not null) SoundServer.Run("pactl", $"unload-module {_module}");
        foreach (var file in _cleanup) File.Delete(file);
    }

    // Plays from a file of raw float samples so no WAV writer of the engine is involved.
    private void PlayTone(int seconds)
    {
        var path = Path.Combine(Path.GetTempPath(), _sink + ".f32");
        _cleanup.Add(path);
        var samples = SineSamples(Tone, seconds * Rate, Rate, amplitude: 0.4f);
        var bytes = new byte[samples.Length * 4];
        Buffer.BlockCopy(samples, 0, bytes, 0, bytes.Length);
        File.WriteAllBytes(path, bytes);
        _player = Process.Start(new ProcessStartInfo("pacat",
            $"--playback --raw --format=float32le --rate={Rate} --channels=1 --device={_sink} \"{path}\"")
        {
            UseShellExecute = false,
        });
        Assert.NotNull(_player);
    }
}
