using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using PetHouse.Engine.Backend;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// The real game in a window: from the house through the mini-game menu into match-three, Play, a run of swaps
/// along the top rows, the end of the timed game, the doubling video from the desktop host, and home from the end
/// panel. The coins the game paid into "PareBubbles", doubled, are in the wallet in prefs.json, and the board's
/// picture is kept under artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public partial class Match3RouteTests
{
    // Points in the 1080×1920 reference frame, y down: the room bar's "Games" button, the menu's third tile
    // (match-three, second row, left), the start panel's Play, the offer's Watch, the thanks panel's OK, the end
    // panel's Home, and the board's top three rows and six columns.
    private const string GamesButton = "tap 875 1732";
    private const string Tile = "tap 325 1287";
    private const string PlayButton = "tap 540 1230";
    private const string WatchVideo = "tap 340 1245";
    private const string ThanksOk = "tap 540 1115";
    private const string EndHome = "tap 740 1245";
    private static readonly int[] Columns = [186, 328, 469, 611, 752, 894];
    private static readonly int[] TopRows = [572, 713, 855];

    [GeneratedRegex(@"Moneyyy: the visit hands over (-?\d+) coins\.")]
    private static partial Regex HandOver();

    // Swaps high on the board: their lines burst with few candies falling, so they stretch the clock little.
    private static string Swaps()
    {
        var steps = new List<string>();
        for (var i = 0; i < 20; i++)
        {
            var column = i * 5 % Columns.Length;
            var row = i % TopRows.Length;
            var (x2, y2) = i % 2 == 0
                ? (Columns[column == Columns.Length - 1 ? column - 1 : column + 1], TopRows[row])
                : (Columns[column], TopRows[row == TopRows.Length - 1 ? row - 1 : row + 1]);
            steps.Add($"drag {Columns[column]} {TopRows[row]} {x2} {y2} 0.1");
            steps.Add("wait 0.5");
        }
        return string.Join('\n', steps);
    }

    [Fact]
    public void HouseToMatchThreeAndBack_ATimedGamePaysItsCoinsToTheWallet()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var playing = Path.Combine(smoke, "game-match3.png");
        var end = Path.Combine(smoke, "game-match3-end.png");
        foreach (var f in new[] { playing, end }) File.Delete(f);

        var route = string.Join('\n',
            "wait 4", GamesButton, "wait 1", Tile, "wait 1.5", PlayButton, "wait 0.5",
            Swaps(), $"shot {playing}", "wait 48", $"shot {end}", "wait 0.1",
            WatchVideo, "wait 5", ThanksOk, "wait 0.5", EndHome, "wait 3");
        // Seeded, so the swaps meet the same board every run.
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--seed", "1", "--data-dir", data, "--route", dir.Write("route.txt", route)],
            window: true, timeout: TimeSpan.FromMinutes(5));
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        var handOver = HandOver().Match(r.Errors);
        Assert.True(handOver.Success, "the visit said nothing of its coins:\n" + r.Errors);
        var handed = int.Parse(handOver.Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.True(handed >= 2 && handed % 2 == 0, "twenty swaps burst no line, the game had not ended or the video paid nothing:\n" + r.Errors);
        Assert.Contains("callFlurry_single\t\"DoubleCoins_Bubbles\"", File.ReadAllText(Path.Combine(data, "host.log")));
        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            Assert.Equal(50 + handed, ints.GetProperty("coins").GetInt32());
            // The scene adds the last game's coins once more as it closes, after the hand-over: they pay nothing.
            Assert.Equal(handed + handed / 2, ints.GetProperty("PareBubbles").GetInt32());
            Assert.Equal(8, ints.GetProperty("lastLoadedRoom").GetInt32());
        }

        // The candies' own colours are in the picture of the game in play: red, yellow, green, blue, purple.
        var shot = RaylibImageCodec.Decode(playing, File.ReadAllBytes(playing), ".png")!;
        foreach (var (r8, g8, b8) in new[] { (0xF0, 0x42, 0x4F), (0xFF, 0xC2, 0x1A), (0x45, 0xC6, 0x5A), (0x3A, 0x8D, 0xF5), (0xA5, 0x5A, 0xE8) })
            Assert.True(Near(shot, r8, g8, b8), $"no candy of colour {r8:X2}{g8:X2}{b8:X2} on the board");
        Assert.True(File.Exists(end));
    }

    private static bool Near(PetHouse.Engine.Rendering.Texture t, int r, int g, int b)
    {
        for (var i = 0; i < t.Pixels.Length; i += 4)
            if (Math.Abs(t.Pixels[i] - r) + Math.Abs(t.Pixels[i + 1] - g) + Math.Abs(t.Pixels[i + 2] - b) < 30) return true;
        return false;
    }
}
