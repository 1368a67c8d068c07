using System.Diagnostics;

namespace PetHouse.Game.Tests.Pet.Voice;

/// <summary>
/// A PulseAudio server for the end-to-end voice test: the one already answering, or one started by
/// .ci/audio-server.sh. Asked once per test run; when none can be had, <see cref="Missing"/> says why.
/// </summary>
internal static class VoiceSoundServer
{
    private static readonly Lazy<string?> Why = new(Find);

    /// <summary>Null when a server answers; otherwise the reason none does.</summary>
    public static string? Missing => Why.Value;

    /// <summary>Runs a PulseAudio tool; its exit code and what it printed, or -1 when it is not installed.</summary>
    public static (int Code, string Output) Run(string tool, string arguments, int timeoutMs = 10_000)
    {
        var info = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        Process? process;
        try
        {
            process = Process.Start(info);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return (-1, $"{tool}: {e.Message}");
        }
        if (process is null) return (-1, $"{tool} did not start");
        using (process)
        {
            var stdout = process.StandardOutput.ReadToEndAsync();
            var stderr = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(timeoutMs))
            {
                process.Kill(entireProcessTree: true);
                return (-1, $"{tool} {arguments}: no answer in {timeoutMs} ms");
            }
            return (process.ExitCode, (stdout.Result + stderr.Result).Trim());
        }
    }

    private static string? Find()
    {
        if (!OperatingSystem.IsLinux()) return "the voice is tested against PulseAudio, which runs on Linux";
        if (Run("pactl", "info").Code == 0) return null;
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "PetHouse.sln"))) root = root.Parent;
        if (root is null) return "PetHouse.sln not found above " + AppContext.BaseDirectory;
        var script = Path.Combine(root.FullName, ".ci", "audio-server.sh");
        if (!File.Exists(script)) return $"no server answers and {script} is missing";
        var (code, output) = Run("bash", $"\"{script}\"", timeoutMs: 280_000);
        if (code != 0) return $"no server answers and {script} could not start one: {output}";
        var (again, said) = Run("pactl", "info");
        return again == 0 ? null : $"{script} ran but the server does not answer: {said}";
    }
}

/// <summary>A test that needs a running sound server; skipped, with the reason shown, only when none can be had.</summary>
public sealed class VoiceSoundServerFactAttribute : FactAttribute
{
    public VoiceSoundServerFactAttribute()
    {
        if (VoiceSoundServer.Missing is { } why) Skip = "no sound server answers: " + why;
    }
}
