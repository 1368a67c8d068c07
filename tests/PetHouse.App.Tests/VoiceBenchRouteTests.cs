using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// The voice benches are reached only from the command line: `--scene 31` opens the microphone meter, and the
/// analyser's tab shows its read-out of the tune that P plays, with or without a microphone on the machine.
/// </summary>
public partial class MinigameRouteTests
{
    // The tabs' centres in the 1080×1920 frame: five across from x 151, 194 apart, at y 265.
    private const string AnalyserTab = "tap 734 265";

    [Fact]
    public void SceneThirtyOne_ShowsTheBenches_AndTheAnalyserReadsTheTune()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var meter = Path.Combine(smoke, "voice-bench-meter.png");
        var analyser = Path.Combine(smoke, "voice-bench-analyser.png");
        File.Delete(meter);
        File.Delete(analyser);
        var route = string.Join('\n', "wait 1", $"shot {meter}", AnalyserTab, "wait 0.5", "key P", "wait 0.3", $"shot {analyser}", "wait 0.2");
        var r = AppProcess.Run(["--scene", "31", "--fixed-dt", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        var first = Load(meter);
        var second = Load(analyser);
        Assert.True(DistinctColours(first) > 30, "the meter's picture is flat");
        var changed = 0;
        for (var i = 0; i < first.Pixels.Length; i += 4)
        {
            if (Math.Abs(first.Pixels[i] - second.Pixels[i]) + Math.Abs(first.Pixels[i + 1] - second.Pixels[i + 1]) + Math.Abs(first.Pixels[i + 2] - second.Pixels[i + 2]) > 60) changed++;
        }
        Assert.True(changed > first.Pixels.Length / 4 / 100, "the analyser's tab looks like the meter's");
    }
}
