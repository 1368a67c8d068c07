using System.Text.Json;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// The real house in a real window, led through every room by its buttons and once through the WC door, with a
/// picture of each kept under artifacts/smoke/ at the repository root; then a second start on the same progress.
/// </summary>
[Collection(WindowCollection.Name)]
public class HouseRouteTests
{
    // Points in the 1080×1920 reference frame, y down. The room bar's eight buttons sit 134 apart from x 71, their
    // centres 188 above the screen's foot; the side rooms' back button is 140, 605 from the top-left corner.
    private const int BarY = 1920 - 188;
    private static string Bar(int button) => $"tap {71 + 134 * button} {BarY}";
    private const string Back = "tap 140 605";
    // The supermarket keeps its back button high, clear of the sign and the shelves.
    private const string ShopBack = "tap 140 225";

    /// <summary>The rooms in visiting order: the picture's name and the steps that lead there from the one before.</summary>
    private static readonly (string Name, string Steps)[] Rooms =
    {
        ("living-room", "wait 4"),
        ("kitchen", Bar(1)),
        ("wc", Bar(2)),
        ("bedroom", Bar(3)),
        ("supermarket", Bar(4)),
        ("dressing-room", $"{ShopBack}\nwait 0.5\n{Bar(5)}"),
        ("settings", Bar(7)),
        ("mini-games", $"{Back}\nwait 0.5\n{Bar(6)}"),
        ("living-room-again", Back),
        // The seasonal room's button stands under "More games", 960, 545; its back button is where the side rooms' is.
        ("seasonal-room", "tap 960 545"),
        ("living-room-after-seasonal", Back),
        // Two swipes to the right carry the view to its left end, where the WC door is; then a tap on the door.
        ("living-room-wc-door", "drag 100 1000 1000 1000 0.5\nwait 0.3\ndrag 100 1000 1000 1000 0.5"),
        ("wc-by-door", "tap 400 1000"),
        ("kitchen-at-quit", Bar(1)),
    };

    private static Texture LoadShot(string path)
    {
        Assert.True(File.Exists(path), $"no picture at {path}");
        var t = RaylibImageCodec.Decode(path, File.ReadAllBytes(path), ".png");
        Assert.NotNull(t);
        Assert.Equal((540, 960), (t!.Width, t.Height));
        return t;
    }

    private static int DistinctColours(Texture t)
    {
        var set = new HashSet<int>();
        for (var i = 0; i < t.Pixels.Length; i += 4) set.Add(t.Pixels[i] << 16 | t.Pixels[i + 1] << 8 | t.Pixels[i + 2]);
        return set.Count;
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

    private static AppProcess.Result RunRoute(TempFolder dir, string data, string name, string route)
    {
        var file = dir.Write(name, route);
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--data-dir", data, "--route", file], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("the route is done", r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);
        return r;
    }

    [Fact]
    public void ARouteThroughEveryRoom_ShowsEachRoom_AndTheNextStartReturnsToTheLastOne()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var shot = (string name) => Path.Combine(smoke, name + ".png");
        foreach (var (name, _) in Rooms) File.Delete(shot(name));
        File.Delete(shot("restart"));

        var route = string.Join('\n', Rooms.Select(r => $"{r.Steps}\nwait 0.8\nshot {shot(r.Name)}"));
        RunRoute(dir, data, "route.txt", route);

        Texture? previous = null;
        var pictures = new Dictionary<string, Texture>();
        foreach (var (name, _) in Rooms)
        {
            var t = LoadShot(shot(name));
            Assert.True(DistinctColours(t) > 300, $"{name}: {DistinctColours(t)} colours, a blank or flat frame");
            if (previous is not null) Assert.True(Changed(previous, t) > 0.2, $"{name} looks like the room before it ({Changed(previous, t):P0} changed)");
            pictures[name] = t;
            previous = t;
        }
        // The door opens the same WC as the room bar, and the two visits to the living room show it alike.
        Assert.True(Changed(pictures["wc"], pictures["wc-by-door"]) < 0.1, "the WC door led somewhere else than the WC");
        Assert.True(Changed(pictures["living-room"], pictures["living-room-again"]) < 0.2, "the back button left the living room unlike it came up");

        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
            Assert.Equal(2, prefs.RootElement.GetProperty("int").GetProperty("lastLoadedRoom").GetInt32());

        // A later start opens the "More games" offer over the room; its close button is at 910, 498.
        RunRoute(dir, data, "again.txt", $"wait 4\ntap 910 498\nwait 0.5\nshot {shot("restart")}");
        var restart = LoadShot(shot("restart"));
        Assert.True(Changed(pictures["living-room"], restart) > 0.2, "the second start came up in the living room");
        Assert.True(Changed(pictures["kitchen"], restart) < 0.2, "the second start did not come back to the kitchen");
    }
}
