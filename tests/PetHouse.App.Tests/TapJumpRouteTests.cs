using System.Text.Json;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// From the house into tap-and-jump: the menu scrolled to its tile, Play, a steady rhythm of taps up through the
/// first gates until a bar, a second run from the score board's Restart (a bar group may draw the fast swing),
/// and the back key: the points are coins in the wallet and in prefs.json, and the score board's picture is kept.
/// </summary>
public partial class MinigameRouteTests
{
    // The menu scrolled two drags down, its tap-and-jump tile, and the game's Play button, in the reference frame.
    private const string ScrollMenu = "drag 540 1500 540 900 0.4\nwait 0.3\ndrag 540 1500 540 900 0.4\nwait 0.8";
    private const string TileJump = "tap 754 1210";
    private const string JumpPlay = "tap 540 920";
    private const string JumpRestart = "tap 350 1275";

    [Fact]
    public void HouseToTapJumpAndBack_HandsThePointsToTheWallet()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var menu = Path.Combine(smoke, "game-tapjump-menu.png");
        var board = Path.Combine(smoke, "game-tapjump.png");
        foreach (var f in new[] { menu, board }) File.Delete(f);

        var taps = string.Join('\n', Enumerable.Repeat("tap 540 1500\nwait 0.25", 24));
        var route = string.Join('\n',
            "wait 4", GamesButton, "wait 1", ScrollMenu, TileJump, "wait 1.5", $"shot {menu}", JumpPlay, "wait 0.2", taps,
            "wait 1.5", JumpRestart, "wait 0.5", taps, "wait 1", $"shot {board}", "wait 0.5", "key Escape", "wait 3");
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--seed", "1", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        // The restart hands over too; the last word is the visit's.
        var handOver = HandOver().Matches(r.Errors).LastOrDefault() ?? HandOver().Match(r.Errors);
        Assert.True(handOver.Success, "the visit said nothing of its coins:\n" + r.Errors);
        var coins = int.Parse(handOver.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(coins, 1, 60);
        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            Assert.Equal(50 + coins, ints.GetProperty("coins").GetInt32());
            Assert.InRange(ints.GetProperty("BestScore").GetInt32(), (coins + 1) / 2, coins);
            Assert.Equal(8, ints.GetProperty("lastLoadedRoom").GetInt32());
        }

        Assert.True(DistinctColours(Load(menu)) > 100, "the menu's picture is flat");
        Assert.True(DistinctColours(Load(board)) > 100, "the board's picture is flat");
    }
}
