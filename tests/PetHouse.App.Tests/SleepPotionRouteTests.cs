using System.Text.Json;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// A tired pet in the real game: the potion is offered for a video once the host reports one ready, the video
/// plays in the desktop overlay, sleep comes back full and the panel closes into the living room. Pictures of
/// each step are kept under artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public class SleepPotionRouteTests
{
    // Points in the 1080×1920 reference frame, y down.
    private const string ClosePromo = "tap 910 498";
    private const string PotionOffer = "tap 960 755";
    private const string WatchVideo = "tap 540 1095";
    private const string PanelOk = "tap 540 1395";

    // The video offer button, as a share of the picture: only it differs between the offer and the end.
    private static readonly (double X0, double Y0, double X1, double Y1) OfferBox = (0.81, 0.34, 0.97, 0.45);

    private static Texture Shot(string path)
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
    public void ATiredPet_TakesThePotionForAVideo_AndComesBackRested()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        File.WriteAllText(Path.Combine(data, "prefs.json"),
            """{"int":{"firstLaunch":1,"lastLoadedRoom":0,"coins":120,"isAwake":1},"float":{"sleepValue":30,"eatValue":80,"wcValue":80,"playValue":80},"string":{}}""");
        var smoke = SmokeFolder();
        string Shot(string name) => Path.Combine(smoke, "potion-" + name + ".png");
        var names = new[] { "offer", "panel", "video", "rested", "room" };
        foreach (var n in names) File.Delete(Shot(n));

        // The readiness question goes out 15 s after start and again at 30 s; the route ends at about 33 s.
        var route = string.Join('\n',
            "wait 4", ClosePromo, "wait 12", $"shot {Shot("offer")}",
            PotionOffer, "wait 0.5", $"shot {Shot("panel")}",
            WatchVideo, "wait 0.5", $"shot {Shot("video")}",
            "wait 3.5", $"shot {Shot("rested")}",
            PanelOk, "wait 3", $"shot {Shot("room")}",
            "wait 9");
        var file = dir.Write("route.txt", route);
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--data-dir", data, "--route", file], window: true, timeout: TimeSpan.FromMinutes(4));
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("the route is done", r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        var calls = File.ReadAllLines(Path.Combine(data, "host.log")).Select(l => string.Join(' ', l.Split('\t')[1..])).ToArray();
        Assert.Equal(2, calls.Count(c => c == "ImaLiVideoReward \"\""));
        var asked = Array.IndexOf(calls, "ImaLiVideoReward \"\"");
        var video = Array.IndexOf(calls, "ShowRewardVide0 \"zaSpavanje\"");
        Assert.True(asked >= 0 && video > asked, string.Join('\n', calls));
        Assert.Contains("callFlurry_single \"NapitakSpavanje\"", calls[video..]);
        Assert.DoesNotContain("callFlurry_single \"Kovceg_Reward\"", calls);

        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            Assert.Equal(100f, prefs.RootElement.GetProperty("float").GetProperty("sleepValue").GetSingle(), 0);
            Assert.Equal(120, prefs.RootElement.GetProperty("int").GetProperty("coins").GetInt32());
            Assert.Equal(0, prefs.RootElement.GetProperty("int").GetProperty("lastLoadedRoom").GetInt32());
        }

        var p = names.ToDictionary(n => n, n => Shot(n) is var path ? SleepPotionRouteTests.Shot(path) : null!);
        Assert.True(Changed(p["offer"], p["panel"]) > 0.2, "the offer button opened no panel");
        Assert.True(Changed(p["panel"], p["video"]) > 0.2, "the video did not start");
        Assert.True(Changed(p["video"], p["rested"]) > 0.2, "the watched video opened no panel");
        Assert.True(Changed(p["rested"], p["room"]) > 0.2, "the panel did not close");
        // Back in the living room as it was, with the offer gone now that sleep is full.
        Assert.True(Changed(p["offer"], p["room"]) < 0.25, $"the panel closed somewhere else ({Changed(p["offer"], p["room"]):P0} changed)");
        Assert.True(Changed(p["offer"], p["room"], OfferBox) > 0.3, "the potion is still offered with sleep full");
    }
}
