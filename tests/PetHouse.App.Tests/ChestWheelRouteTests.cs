using System.Text.Json;
using System.Text.RegularExpressions;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Customisation;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// The present in the real game: it shows up at the 15-second check with a video ready, a tap opens its offer,
/// the video plays in the desktop overlay, the reward panel's wheel spins, stops and shows its prize, and collect
/// pays exactly that prize into prefs.json and goes back to the living room. Pictures of each step are kept
/// under artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public class ChestWheelRouteTests
{
    // Points in the 1080×1920 reference frame, y down.
    private const string ClosePromo = "tap 910 498";
    private const string SwipeToThePresent = "drag 900 1000 100 1000 0.4";
    private const string Present = "tap 940 1400";
    private const string WatchVideo = "tap 540 1195";
    private const string SpinOrCollect = "tap 540 1480";

    private const int StartCoins = 120;
    private const int StartDiamonds = 20;

    // The wheel's middle, as a share of the picture: where the prize card comes up.
    private static readonly (double X0, double Y0, double X1, double Y1) WheelMiddle = (0.3, 0.4, 0.7, 0.52);

    private static Texture Picture(string path)
    {
        Assert.True(File.Exists(path), $"no picture at {path}");
        var t = RaylibImageCodec.Decode(path, File.ReadAllBytes(path), ".png");
        Assert.NotNull(t);
        return t!;
    }

    /// <summary>Share of pixels in the box (fractions of the picture) whose colour moved by more than a tenth.</summary>
    private static double Changed(Texture a, Texture b, (double X0, double Y0, double X1, double Y1)? box = null)
    {
        var (x0, y0, x1, y1) = box ?? (0, 0, 1, 1);
        int changed = 0, total = 0;
        for (var y = (int)(y0 * a.Height); y < (int)(y1 * a.Height); y++)
        {
            for (var x = (int)(x0 * a.Width); x < (int)(x1 * a.Width); x++)
            {
                var i = (y * a.Width + x) * 4;
                total++;
                if (Math.Abs(a.Pixels[i] - b.Pixels[i]) > 25 || Math.Abs(a.Pixels[i + 1] - b.Pixels[i + 1]) > 25 || Math.Abs(a.Pixels[i + 2] - b.Pixels[i + 2]) > 25)
                    changed++;
            }
        }
        return changed / (double)total;
    }

    [Fact]
    public void ThePresent_TradesAVideoForASpin_AndCollectPaysTheSectorTheWheelShows()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        File.WriteAllText(Path.Combine(data, "prefs.json"),
            """{"int":{"firstLaunch":1,"lastLoadedRoom":0,"coins":""" + StartCoins + ""","isAwake":1,"dontRate":1},"float":{"sleepValue":80,"eatValue":80,"wcValue":80,"playValue":80},"string":{}}""");
        var smoke = SmokeFolder();
        string Shot(string name) => Path.Combine(smoke, "chest-" + name + ".png");
        var names = new[] { "room", "offer", "video", "wheel", "spinning", "prize", "back" };
        foreach (var n in names) File.Delete(Shot(n));

        // The readiness question and the present's check both come 15 s after the house; the stop comes at most
        // 7.25 s after the spin and its prize half a second later.
        var route = string.Join('\n',
            "wait 2", ClosePromo, "wait 15", SwipeToThePresent, "wait 0.6", $"shot {Shot("room")}",
            Present, "wait 0.5", $"shot {Shot("offer")}",
            WatchVideo, "wait 1", $"shot {Shot("video")}",
            "wait 3.5", $"shot {Shot("wheel")}",
            SpinOrCollect, "wait 1.5", $"shot {Shot("spinning")}",
            "wait 7", $"shot {Shot("prize")}",
            SpinOrCollect, "wait 1.5", $"shot {Shot("back")}");
        var file = dir.Write("route.txt", route);
        var r = AppProcess.Run(["--scene", "1", "--fixed-dt", "--seed", "5", "--data-dir", data, "--route", file], window: true, timeout: TimeSpan.FromMinutes(4));
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("the route is done", r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        var calls = File.ReadAllLines(Path.Combine(data, "host.log")).Select(l => string.Join(' ', l.Split('\t')[1..])).ToArray();
        var video = Array.IndexOf(calls, "ShowRewardVide0 \"MainScena\"");
        Assert.True(video >= 0, string.Join('\n', calls));
        Assert.Contains("callFlurry_single \"Kovceg_Reward\"", calls[video..]);

        var collected = Regex.Matches(r.Errors, "Rulet: collected \"([^\"]+)\"").Select(m => m.Groups[1].Value).ToArray();
        var sector = WheelSectors.Named(Assert.Single(collected));
        Assert.NotNull(sector);
        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            var floats = prefs.RootElement.GetProperty("float");
            var diamonds = ints.TryGetProperty("Diamant", out var d) ? d.GetInt32() : StartDiamonds;
            var needs = new[] { "playValue", "eatValue", "wcValue", "sleepValue" }.Select(k => floats.GetProperty(k).GetSingle()).ToArray();
            Assert.Equal(StartCoins + (sector.Kind == PrizeKind.Coins ? sector.Amount : 0), ints.GetProperty("coins").GetInt32());
            Assert.Equal(StartDiamonds + (sector.Kind == PrizeKind.Diamonds ? sector.Amount : 0), diamonds);
            Assert.Equal(sector.Kind == PrizeKind.FullNeeds, needs.All(v => v == 100f));
            Assert.Equal(0, ints.GetProperty("lastLoadedRoom").GetInt32());
        }

        var p = names.ToDictionary(n => n, n => Picture(Shot(n)));
        Assert.True(Changed(p["room"], p["offer"]) > 0.2, "the tap on the present opened no offer");
        Assert.True(Changed(p["offer"], p["video"]) > 0.2, "the video did not start");
        Assert.True(Changed(p["video"], p["wheel"]) > 0.2, "the watched video opened no wheel");
        Assert.True(Changed(p["wheel"], p["spinning"], WheelMiddle) > 0.1, "the wheel did not turn");
        Assert.True(Changed(p["spinning"], p["prize"], WheelMiddle) > 0.3, "no prize came up over the wheel");
        Assert.True(Changed(p["prize"], p["back"]) > 0.2, "collect did not close the panel");
    }
}
