using System.Diagnostics;
using System.Text.Json;

namespace PetHouse.App.Tests;

/// <summary>
/// The real game killed outright (SIGKILL, no quit path) a few seconds after the player did something: what was
/// done is on disk, and the file reads.
/// </summary>
[Collection(WindowCollection.Name)]
public class KillLoopTests
{
    // Stroke the pet's belly in the living room (experience is added after each step's save, so the last point
    // waits for the next write), then enter the bedroom, whose host call marks the moment in host.log.
    private const string Play = "wait 4\ndrag 540 1500 570 1500 1.5\nwait 0.5\ntap 473 1732\n";
    private const string Marker = "\"SpavacaLok\"";

    private static double Xp(string data)
    {
        using var prefs = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(data, "prefs.json")));
        return prefs.RootElement.GetProperty("float").GetProperty("xp").GetDouble();
    }

    private static bool Marked(string data)
    {
        try
        {
            var log = Path.Combine(data, "host.log");
            return File.Exists(log) && File.ReadAllText(log).Contains(Marker, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    [Fact]
    public void AKilledGame_KeepsWhatWasDoneSecondsBefore()
    {
        using var dir = new TempFolder();
        var route = dir.Write("play.txt", Play + "wait 1\n");
        var reference = Directory.CreateDirectory(dir.File("reference")).FullName;
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--data-dir", reference, "--route", route], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        var earned = Xp(reference);
        Assert.True(earned >= 2, $"the stroke earned {earned} experience; the route missed the pet");

        var endless = dir.Write("endless.txt", Play + "wait 3600\n");
        foreach (var seconds in new[] { 5.0, 6.5 })
        {
            var data = Directory.CreateDirectory(dir.File($"killed-{seconds}")).FullName;
            using var p = AppProcess.Start(["--scene", "0", "--fixed-dt", "--data-dir", data, "--route", endless], window: true);
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            var clock = Stopwatch.StartNew();
            while (!Marked(data) && clock.Elapsed < TimeSpan.FromSeconds(90) && !p.HasExited) p.WaitForExit(50);
            Assert.True(Marked(data), "the route never reached the bedroom");

            Assert.False(p.WaitForExit(TimeSpan.FromSeconds(seconds)), "the game quit by itself");
            p.Kill(entireProcessTree: true);
            p.WaitForExit();

            Assert.Equal(earned, Xp(data));
        }
    }
}
