using System.Diagnostics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Host;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Pet.Voice;

/// <summary>
/// The whole voice path on a real sound server: a tone played into a null sink of its own is captured from that
/// sink's monitor through the engine's PulseAudio capture, and comes back out of the pet's playback source at the
/// playback pitch. Runs on the wall clock, as only a device test must.
/// </summary>
[Collection("GameStatics")]
public sealed class VoiceEndToEndTests : IDisposable
{
    private const int Rate = 44100;
    private const float Tone = 440f;

    private readonly string _sink = $"pethouse_voice_{Environment.ProcessId}_{Guid.NewGuid().ToString("N")[..6]}";
    private readonly List<string> _cleanup = new();
    private Process? _player;
    private string? _module;

    [VoiceSoundServerFact]
    public void Tone_IntoTheMicrophone_ComesBackOutOfThePetAtThePlaybackPitch()
    {
        var (loaded, said) = VoiceSoundServer.Run("pactl", $"load-module module-null-sink sink_name={_sink} rate={Rate}");
        Assert.True(loaded == 0, $"pactl load-module: {said}");
        _module = said.Trim();
        var monitor = _sink + ".monitor";
        var server = new DesktopAudio().OpenCapture(null);
        Assert.True(server is not null, "the game could not reach the sound server that pactl reaches");
        Assert.Contains(monitor, server!.ListDevices());

        using var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 50f, 50f)(p);
            p.SetString(DesktopHost.PermissionKey, DesktopHost.Granted);
            p.SetInt(RoomManager.RecorderOnKey, 1);
        }, beforeLoad: e => e.Audio.Microphone.UseBackend(new MonitorAsDefault(server, monitor)));
        Assert.True(MikControl.MicControlIcon);
        house.Run(5.5f);
        var listener = house.Engine.FindFirst<MikControl>()!;
        PlayTone(seconds: 12);

        house.Player.anim!.Play(MikControl.ListenState, 0, 0f);
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        // Game time follows the wall clock, so six seconds of listening hear six seconds of the tone.
        while (clock.Elapsed < TimeSpan.FromSeconds(15) && !(listener.aud!.IsPlaying && listener.aud.Position > 0.5f))
        {
            Thread.Sleep(15);
            var now = clock.Elapsed.TotalSeconds;
            house.Engine.Tick((float)(now - last));
            last = now;
        }
        Assert.True(listener.aud!.IsPlaying, $"the pet did not repeat within 15 s; state {house.Player.anim.GetState(0).Name}");
        Assert.False(listener.aud.Loop);

        var samples = new float[8192];
        listener.aud.GetOutputData(samples, 0);
        var spectrum = new float[4096];
        house.Engine.Audio.AnalyzeSpectrum(samples, spectrum, FftWindow.Hanning);
        var expected = Spectrum.BinOf(Tone * listener.aud.Pitch, spectrum.Length, AudioSystem.OutputRate);
        Assert.True(listener.aud.Pitch > 1f);
        Assert.InRange(Spectrum.PeakBin(spectrum), expected - 2, expected + 2);
        Assert.InRange(spectrum.Max(), 0.1f, 0.6f);
    }

    public void Dispose()
    {
        if (_player is { HasExited: false }) _player.Kill();
        _player?.Dispose();
        if (_module is not null) VoiceSoundServer.Run("pactl", $"unload-module {_module}");
        foreach (var file in _cleanup) File.Delete(file);
    }

    // Raw float samples, so no sound-file writer of the game is involved.
    private void PlayTone(int seconds)
    {
        var path = Path.Combine(Path.GetTempPath(), _sink + ".f32");
        _cleanup.Add(path);
        var bytes = new byte[seconds * Rate * 4];
        for (var i = 0; i < seconds * Rate; i++)
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 4), 0.4f * MathF.Sin(2f * MathF.PI * Tone * i / Rate));
        File.WriteAllBytes(path, bytes);
        _player = Process.Start(new ProcessStartInfo("pacat",
            $"--playback --raw --format=float32le --rate={Rate} --channels=1 --device={_sink} \"{path}\"") { UseShellExecute = false });
        Assert.NotNull(_player);
    }

    // The server's own devices, with this test's monitor standing as the default the pet listens to.
    private sealed class MonitorAsDefault : ICaptureBackend
    {
        private readonly ICaptureBackend _server;

        public MonitorAsDefault(ICaptureBackend server, string device) => (_server, DefaultName) = (server, device);

        private string DefaultName { get; }
        public string? DefaultDevice => DefaultName;
        public IReadOnlyList<string> ListDevices() => _server.ListDevices();
        public bool TryGetFrequencyRange(string device, out int min, out int max) => _server.TryGetFrequencyRange(device, out min, out max);
        public ICaptureStream? Open(string device, int frequency) => _server.Open(device, frequency);
        public void Dispose() => _server.Dispose();
    }
}
