using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using PetHouse.Engine.Prefs;

namespace PetHouse.App.Tests;

/// <summary>
/// The game killed outright (SIGKILL) at random moments of play, again and again on one data folder: every run
/// comes up with a store it may write, and the file on disk is always a save that the run logged as complete --
/// its last one, or, when the kill fell inside a save, the one it was writing.
/// </summary>
[Collection(WindowCollection.Name)]
public partial class HardKillTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const int Kills = 20;

    // Room after room along the room bar, with a stroke of the pet in the living room: every entry remembers the
    // room, so saves follow each other every couple of seconds.
    private const string Loop = """
        wait 1.5
        tap 206 1732
        wait 0.7
        tap 474 1732
        wait 0.6
        tap 72 1732
        wait 0.5
        drag 540 1500 570 1500 0.8
        tap 340 1732
        wait 0.9
        """;

    [Fact]
    public void KilledAtRandomMoments_EachRunComesUp_AndTheStoreIsALoggedSave()
    {
        using var dir = new TempFolder();
        var route = dir.Write("play.txt", string.Join('\n', Enumerable.Repeat(Loop, 200)) + "\n");
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var file = Path.Combine(data, PreferenceStore.FileName);
        var rng = new Random(34);
        var savesSeen = 0;
        var insideSave = 0;
        for (var kill = 1; kill <= Kills; kill++)
        {
            var before = File.Exists(file) ? PreferenceStore.Digest(File.ReadAllBytes(file)) : null;
            var lines = new List<string>();
            using var p = AppProcess.Start(["--headless", "--scene", rng.Next(4) == 0 ? "0" : "1", "--data-dir", data, "--route", route, "--log-level", "debug"],
                ageAnswered: kill == 1);
            if (kill == 1) before = PreferenceStore.Digest(File.ReadAllBytes(file));
            var started = new ManualResetEventSlim();
            p.ErrorDataReceived += (_, e) =>
            {
                if (e.Data is null) return;
                lock (lines) lines.Add(e.Data);
                if (e.Data.Contains("Started at scene", StringComparison.Ordinal)) started.Set();
            };
            p.OutputDataReceived += (_, _) => { };
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            // A loaded machine only makes the start slower; the limit catches a run that never comes up.
            var up = started.Wait(TimeSpan.FromMinutes(2));
            if (up) p.WaitForExit(TimeSpan.FromSeconds(0.3 + rng.NextDouble() * 6));
            var exitedEarly = p.HasExited;
            if (!exitedEarly) p.Kill();
            p.WaitForExit();
            string[] log;
            lock (lines) log = lines.ToArray();
            var tail = string.Join('\n', log.TakeLast(15));
            Assert.True(up, $"run {kill} never came up:\n{tail}");
            Assert.False(exitedEarly, $"run {kill} quit by itself:\n{tail}");
            Assert.DoesNotContain(log, l => l.Contains("Another copy of Pet House", StringComparison.Ordinal) || l.Contains("is damaged", StringComparison.Ordinal));

            // The saves this run began and finished, in order.
            var saves = log.Select(l => SaveLine().Match(l)).Where(m => m.Success).Select(m => (Done: m.Groups[1].Value == "Saved", Digest: m.Groups[2].Value)).ToArray();
            var finished = saves.LastOrDefault(s => s.Done).Digest ?? before;
            var allowed = new List<string?> { finished };
            if (saves.Length > 0 && !saves[^1].Done)
            {
                allowed.Add(saves[^1].Digest);
                insideSave++;
            }
            savesSeen += saves.Count(s => s.Done);
            var onDisk = PreferenceStore.Digest(File.ReadAllBytes(file));
            Assert.True(allowed.Contains(onDisk), $"run {kill}: the file is {onDisk}, not the logged save {string.Join(" or ", allowed)}:\n{tail}");
            using (JsonDocument.Parse(File.ReadAllBytes(file))) { }
        }
        output.WriteLine($"{Kills} kills, {savesSeen} saves logged as complete, {insideSave} kills inside a save");
        Assert.True(savesSeen >= Kills, $"only {savesSeen} saves were logged in {Kills} runs: the play saved too little to test");
    }

    [GeneratedRegex(@"(Saving|Saved) preferences ([0-9a-f]{16})")]
    private static partial Regex SaveLine();
}
