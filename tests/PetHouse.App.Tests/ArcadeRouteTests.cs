using System.Text.Json;
using System.Text.RegularExpressions;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// The real game in a window, from the house through the mini-game menu into an arcade game, a few presses, and
/// back by the back key, visit after visit: every visit's coins are in the wallet in prefs.json, and a picture of
/// each game is kept under artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public partial class ArcadeRouteTests
{
    // Points in the 1080×1920 reference frame, y down: the room bar's "Games" button, a drag that brings the
    // arcade rows of the menu into view, and the tiles it leaves there.
    private const string GamesButton = "tap 875 1732";
    private const string ScrollToArcade = "drag 540 1550 540 1050 0.5";
    private const string CircleTile = "tap 325 960";
    private const string RateLater = "tap 540 980";
    private const string DonutTile = "tap 755 1220";
    private const string RunnerTile = "tap 755 960";

    [GeneratedRegex(@"Moneyyy: the visit hands over (-?\d+) coins\.")]
    private static partial Regex HandOver();

    [Fact]
    public void HouseToColourCircleAndBack_ThreeVisits_HandEachVisitsCoinsToTheWallet()
    {
        // A tap a third of a second after Play meets the quarter next to the first one at the top; a visit pays a
        // coin when that quarter is the target, so three visits pay 0 to 3.
        // The house's third opening asks for a rating first: Later.
        string Visit(int n, string? shot) => string.Join('\n',
            "wait 4", n == 2 ? $"{RateLater}\nwait 0.5" : "", GamesButton, "wait 1", ScrollToArcade, "wait 1", CircleTile, "wait 1.5",
            shot is null ? "" : $"shot {shot}",
            "tap 540 1630", "wait 0.33", "tap 540 1000", "wait 1", "key Escape", "wait 1");
        // The night sky's corner: deep blue.
        Run("game-circle.png", Visit, visits: 3, maxCoins: 3, corner: c => c.B > c.R + 20 && c.B > c.G + 20 && c.R < 80);
    }

    [Fact]
    public void HouseToDonutFlyerAndBack_HandsTheVisitsCoinsToTheWallet()
    {
        // In landscape the route's points are in the 1920×1080 frame. A press every 0.8 s keeps the donut aloft
        // among the pillars; the back key in flight leaves for the house.
        string Visit(int n, string? shot) => string.Join('\n',
            "wait 4", GamesButton, "wait 1", ScrollToArcade, "wait 1", DonutTile, "wait 1.5",
            "tap 960 750", "wait 0.3",
            string.Join('\n', Enumerable.Repeat("tap 960 200\nwait 0.8", 5)),
            shot is null ? "" : $"shot {shot}", "wait 0.1", "key Escape", "wait 1");
        // The sky's corner: light blue.
        Run("game-donut.png", Visit, visits: 1, maxCoins: 3, corner: c => c.B > 200 && c.R < c.B);
    }

    [Fact]
    public void HouseToDodgeRunnerAndBack_HandsTheVisitsCoinsToTheWallet()
    {
        // The run starts at once; a drag back and forth across the track, then the back key leaves for the house.
        string Visit(int n, string? shot) => string.Join('\n',
            "wait 4", GamesButton, "wait 1", ScrollToArcade, "wait 1", RunnerTile, "wait 1.8",
            shot is null ? "" : $"shot {shot}", "drag 540 1200 200 1200 0.6", "drag 200 1200 880 1200 0.8", "wait 0.5",
            "key Escape", "wait 1");
        // The night above the track's far end: deep purple.
        Run("game-runner.png", Visit, visits: 1, maxCoins: 90, corner: c => c.B > c.G && c.R > c.G && c.G < 60);
    }

    private static void Run(string picture, Func<int, string?, string> visit, int visits, int maxCoins, Func<(int R, int G, int B), bool> corner)
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var shot = Path.Combine(smoke, picture);
        File.Delete(shot);

        var route = string.Join('\n', Enumerable.Range(0, visits).Select(i => visit(i, i == 0 ? shot : null))) + "\nwait 3";
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--seed", "1", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        var handOvers = HandOver().Matches(r.Errors).Select(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        Assert.True(handOvers.Length == visits, $"{handOvers.Length} hand-overs for {visits} visits:\n" + r.Errors);
        Assert.All(handOvers, c => Assert.InRange(c, 0, maxCoins));
        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            Assert.Equal(50 + handOvers.Sum(), ints.GetProperty("coins").GetInt32());
            Assert.Equal(0, ints.GetProperty("MoneyCircle").GetInt32());
            Assert.Equal(8, ints.GetProperty("lastLoadedRoom").GetInt32());
        }

        var t = Load(shot);
        Assert.True(DistinctColours(t) > 100, "the game's picture is flat");
        var pixel = (t.Pixels[0], t.Pixels[1], t.Pixels[2]);
        Assert.True(corner(pixel), $"the corner {pixel} is not the game's background");
    }

    private static Texture Load(string path)
    {
        Assert.True(File.Exists(path), $"no picture at {path}");
        return RaylibImageCodec.Decode(path, File.ReadAllBytes(path), ".png")!;
    }

    private static int DistinctColours(Texture t)
    {
        var set = new HashSet<int>();
        for (var i = 0; i < t.Pixels.Length; i += 4) set.Add(t.Pixels[i] << 16 | t.Pixels[i + 1] << 8 | t.Pixels[i + 2]);
        return set.Count;
    }
}
