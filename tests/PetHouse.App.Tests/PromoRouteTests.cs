using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// The promo panel in a real window: its next and previous buttons step through the four pages and round past
/// either end, and a swipe across the pages turns one over while the living room behind stays put. A picture
/// of each page under artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public class PromoRouteTests
{
    // Points in the 1080×1920 reference frame, y down: the panel's previous and next buttons.
    private const string Previous = "tap 170 980";
    private const string Next = "tap 910 980";

    private static Texture Load(string path)
    {
        Assert.True(File.Exists(path), $"no picture at {path}");
        var t = RaylibImageCodec.Decode(path, File.ReadAllBytes(path), ".png");
        Assert.NotNull(t);
        return t!;
    }

    /// <summary>Share of pixels whose colour moved by more than a tenth in any channel.</summary>
    private static double Changed(Texture a, Texture b)
    {
        var changed = 0;
        for (var i = 0; i < a.Pixels.Length; i += 4)
        {
            if (Math.Abs(a.Pixels[i] - b.Pixels[i]) > 25 || Math.Abs(a.Pixels[i + 1] - b.Pixels[i + 1]) > 25 || Math.Abs(a.Pixels[i + 2] - b.Pixels[i + 2]) > 25)
                changed++;
        }
        return changed / (a.Pixels.Length / 4.0);
    }

    [Fact]
    public void TheButtonsStepRoundThePages_AndASwipeTurnsOneWithoutPanningTheRoom()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        File.WriteAllText(Path.Combine(data, "prefs.json"),
            """{"int":{"firstLaunch":1,"lastLoadedRoom":0,"isAwake":1},"float":{"sleepValue":60,"eatValue":80,"wcValue":80,"playValue":80},"string":{}}""");
        var smoke = SmokeFolder();
        string Shot(string name) => Path.Combine(smoke, "promo-" + name + ".png");
        // The page each picture should show, in the order taken.
        var steps = new (string Name, string Step, int Page)[]
        {
            ("1", "wait 1.5", 1),
            ("2", Next, 2),
            ("3", Next, 3),
            ("4", Next, 4),
            ("1-after-4", Next, 1),
            ("4-before-1", Previous, 4),
            // Fingers dragging the pages to the left bring the next one in: round past the last again.
            ("1-swiped", "drag 760 980 320 980 0.25", 1),
        };
        foreach (var s in steps) File.Delete(Shot(s.Name));

        var route = string.Join('\n', steps.Select(s => $"{s.Step}\nwait 1\nshot {Shot(s.Name)}"));
        var r = AppProcess.Run(["--scene", "1", "--fixed-dt", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true,
            timeout: TimeSpan.FromMinutes(4));
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        var pictures = steps.Select(s => (s.Name, s.Page, Picture: Load(Shot(s.Name)))).ToArray();
        for (var i = 1; i < pictures.Length; i++)
        {
            var (name, page, picture) = pictures[i];
            var before = pictures[i - 1];
            Assert.True(Changed(before.Picture, picture) > 0.04, $"{name} looks like {before.Name} ({Changed(before.Picture, picture):P1} changed)");
            // The same page again, the room behind it where it was: next to nothing differs.
            var first = pictures.First(p => p.Page == page);
            if (first.Name != name)
                Assert.True(Changed(first.Picture, picture) < 0.02, $"{name} is not page {page} as {first.Name} showed it ({Changed(first.Picture, picture):P1} changed)");
        }
    }
}
