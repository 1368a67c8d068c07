using System.Diagnostics;

namespace PetHouse.Engine.Tests.Audio;

/// <summary>
/// A PulseAudio server for the capture test: the one already answering, or one started by .ci/audio-server.sh.
/// Asked once per test run; when none can be had, <see cref="Missing"/> says why.
/// </summary>
internal static class SoundServer
{
    private static readonly Lazy<string?> Why = new(Find);

    /// <summary>Null when a server answers; otherwise the reason none does.</summary>
    public static string? Missing => Why.Value;

    /// <summary>Runs a PulseAudio tool; its exit code and what it printed, or -1 when it is not installed.</summary>
    public static (int Code, string Output) Run(string tool, string arguments, int timeoutMs = 10_000)
    {
        var info = new ProcessStartInfo(tool, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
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
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return "capture is tested against PulseAudio, which runs on Linux";
        if (Run("pactl", "info").Code == 0) return null;

        string script;
        try
        {
            script = Path.Combine(AudioTestKit.RepoRoot(), ".ci", "audio-server.sh");
        }
        catch (InvalidOperationException e)
        {
            return e.Message;
        }
        if (!File.Exists(script)) return $"no server answers and {script} is missing";
        // The script may have to install the server first.
        var (code, output) = Run("bash", $"\"{script}\"", timeoutMs: 280_000);
        if (code != 0) return $"no server answers and {script} could not start one: {output}";
        var (again, said) = Run("pactl", "info");
        return again == 0 ? null : $"{script} ran but the server does not answer: {said}";
    }
}
