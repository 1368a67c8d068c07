using System.Text.Json;
using System.Text.RegularExpressions;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// The real game in a window, from the house through the mini-game menu into 2048, a few dozen swipes, and back by
/// the back key: the coins the visit handed over are in the wallet and in prefs.json, and the board's picture is
/// kept under artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public partial class MinigameRouteTests
{
    // Points in the 1080×1920 reference frame, y down: the room bar's "Games" button, the menu's first tile (2048),
    // the middle of the board.
    private const string GamesButton = "tap 875 1732";
    private const string Tile2048 = "tap 325 1045";
    private const int BoardX = 540, BoardY = 960;

    [GeneratedRegex(@"Moneyyy: the visit hands over (-?\d+) coins\.")]
    private static partial Regex HandOver();

    private static string Swipes(int count)
    {
        (int X, int Y)[] ways = [(0, -300), (-300, 0), (0, 300), (300, 0), (-300, 0), (0, -300)];
        return string.Join('\n', Enumerable.Range(0, count).Select(i =>
        {
            var (dx, dy) = ways[i % ways.Length];
            return $"drag {BoardX} {BoardY} {BoardX + dx} {BoardY + dy} 0.1\nwait 0.15";
        }));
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

    [Fact]
    public void HouseTo2048AndBack_HandsTheVisitsCoinsToTheWallet()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var menu = Path.Combine(smoke, "minigame-menu.png");
        var board = Path.Combine(smoke, "game-2048.png");
        var back = Path.Combine(smoke, "minigame-menu-after-2048.png");
        foreach (var f in new[] { menu, board, back }) File.Delete(f);

        var route = string.Join('\n',
            "wait 4", GamesButton, "wait 1", $"shot {menu}",
            Tile2048, "wait 1.5", Swipes(40), "wait 0.8", $"shot {board}", "wait 0.1",
            "key Escape", "wait 3", $"shot {back}");
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        var handOver = HandOver().Match(r.Errors);
        Assert.True(handOver.Success, "the visit said nothing of its coins:\n" + r.Errors);
        var coins = int.Parse(handOver.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(coins, 0, 40);
        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            Assert.Equal(50 + coins, ints.GetProperty("coins").GetInt32());
            Assert.Equal(0, ints.GetProperty("MoneyCircle").GetInt32());
            Assert.Equal(8, ints.GetProperty("lastLoadedRoom").GetInt32());
        }

        var boardShot = Load(board);
        Assert.True(DistinctColours(boardShot) > 100, "the board's picture is flat");
        // The board is the game's warm paper, not the house: the corner pixel is its background.
        Assert.Equal((0xFA, 0xF8, 0xEF), (boardShot.Pixels[0], boardShot.Pixels[1], boardShot.Pixels[2]));
        Assert.True(DistinctColours(Load(back)) > 300, "back in the house, a flat frame");
    }
}
