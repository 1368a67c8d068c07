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
    // Stroking the pet's belly in the living room saves at each step and adds its experience point after that
    // save, so the last point is in memory only until the next write.
    private const string Play = "wait 4\ndrag 540 1500 570 1500 1.5\n";

    private static string Prefs(string data) => Path.Combine(data, "prefs.json");

    private static double Xp(string data)
    {
        using var prefs = JsonDocument.Parse(File.ReadAllBytes(Prefs(data)));
        return prefs.RootElement.GetProperty("float").TryGetProperty("xp", out var xp) ? xp.GetDouble() : 0;
    }

    private static DateTime Written(string data) =>
        File.Exists(Prefs(data)) ? File.GetLastWriteTimeUtc(Prefs(data)) : DateTime.MinValue;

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
        foreach (var quiet in new[] { 5.0, 6.5 })
        {
            var data = Directory.CreateDirectory(dir.File($"killed-{quiet}")).FullName;
            using var p = AppProcess.Start(["--scene", "0", "--fixed-dt", "--data-dir", data, "--route", endless], window: true);
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            // Once the stroke has begun reaching the disk, kill when the file has not changed for a few seconds:
            // the last thing the player did is then that long ago.
            var clock = Stopwatch.StartNew();
            var stroked = false;
            var last = DateTime.MinValue;
            var quietSince = clock.Elapsed;
            while (clock.Elapsed < TimeSpan.FromSeconds(120) && !p.HasExited)
            {
                p.WaitForExit(100);
                var written = Written(data);
                if (written != last)
                {
                    last = written;
                    quietSince = clock.Elapsed;
                    try { stroked |= Xp(data) >= 1; }
                    catch (Exception e) when (e is IOException or JsonException) { }
                }
                if (stroked && clock.Elapsed - quietSince >= TimeSpan.FromSeconds(quiet)) break;
            }
            Assert.False(p.HasExited, "the game quit by itself");
            Assert.True(stroked, "the stroke never reached the disk");
            p.Kill(entireProcessTree: true);
            p.WaitForExit();

            Assert.Equal(earned, Xp(data));
        }
    }
}
