using System.Text.Json;
using PetHouse.Engine.Backend;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// One bath in the real game: the sponge rubbed over the pet in the WC until it is foamy, the hand shower it
/// brought out held over the pet until the foam is gone; the 3 coins the shower pays are read back from
/// prefs.json, and pictures of the foamy pet with the shower out and of the clean pet are kept under
/// artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public class BathRouteTests
{
    // Points in the 1080×1920 reference frame, y down: the sponge on the floor by the pet's tail, the pet's
    // head, belly and shoulders, and the hand shower resting up on the left once the sponge brought it out.
    private const string ClosePromo = "tap 910 498";
    private const string Sponge = "664 1408";
    private const string HandShower = "170 730";

    [Fact]
    public void ThePetSoapedAndShowered_IsCleanAgain_AndTheShowerPaysThreeCoins()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        // Hygiene starts at 70, so the bath's points stay short of the first level's 50 experience points and the
        // coins are the shower's alone.
        File.WriteAllText(Path.Combine(data, "prefs.json"),
            """{"int":{"firstLaunch":1,"lastLoadedRoom":3,"coins":120,"isAwake":1},"float":{"sleepValue":80,"eatValue":80,"wcValue":70,"playValue":80},"string":{}}""");
        var smoke = SmokeFolder();
        string Shot(string name) => Path.Combine(smoke, "bath-" + name + ".png");
        var names = new[] { "wc", "foamy", "clean" };
        foreach (var n in names) File.Delete(Shot(n));

        var route = string.Join('\n',
            "wait 4", ClosePromo, "wait 1", $"shot {Shot("wc")}",
            // Each rub starts where the sponge lies: it is back home a little over two seconds after a rub.
            $"drag {Sponge} 400 1000 0.6", "wait 2.5", $"drag {Sponge} 480 1250 0.6", "wait 2.5", $"drag {Sponge} 330 1150 0.6",
            // A picture is taken in the frame that starts the next step: a moment's wait keeps the press out of it.
            "wait 1.5", $"shot {Shot("foamy")}", "wait 0.1",
            $"drag {HandShower} 330 760 0.6", $"drag 330 760 580 780 2",
            "wait 3", $"shot {Shot("clean")}");
        var file = dir.Write("route.txt", route);
        var r = AppProcess.Run(["--scene", "1", "--fixed-dt", "--data-dir", data, "--route", file], window: true, timeout: TimeSpan.FromMinutes(4));
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("the route is done", r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var root = prefs.RootElement;
            Assert.Equal(123, root.GetProperty("int").GetProperty("coins").GetInt32());
            Assert.True(root.GetProperty("float").GetProperty("wcValue").GetSingle() > 75f, "the shower raised no hygiene");
        }

        var pictures = names.ToDictionary(n => n, n => RaylibImageCodec.Decode(n, File.ReadAllBytes(Shot(n)), ".png")!);
        Assert.All(pictures.Values, Assert.NotNull);
        Assert.True(Changed(pictures["wc"], pictures["foamy"]) > 0.01, "neither foam nor the shower showed up");
        Assert.True(Changed(pictures["foamy"], pictures["clean"]) > 0.002, "the foam did not come off");
    }

    // Share of pixels whose colour moved by more than a tenth.
    private static double Changed(PetHouse.Engine.Rendering.Texture a, PetHouse.Engine.Rendering.Texture b)
    {
        int changed = 0, total = a.Width * a.Height;
        for (var i = 0; i < total * 4; i += 4)
        {
            if (Math.Abs(a.Pixels[i] - b.Pixels[i]) > 25 || Math.Abs(a.Pixels[i + 1] - b.Pixels[i + 1]) > 25 || Math.Abs(a.Pixels[i + 2] - b.Pixels[i + 2]) > 25)
                changed++;
        }
        return changed / (double)total;
    }
}
