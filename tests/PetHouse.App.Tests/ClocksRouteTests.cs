/*
 * Runs the app as a process on a scripted route of taps, waits and shots, then judges the visit by
 * what the process leaves behind. The test first checks the exit code and error output, then takes
 * the coin count from the hand-over line and compares it with prefs.json. Only after that does it
 * decode the shots, through Load and DistinctColours, to check their orientation and that they are
 * not flat. The data folder is temporary, while the pictures go to the smoke folder and outlive
 * the test.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// The real game in a window, from the house through the mini-game menu into clocks: play from the home menu,
/// shots and starts over, then out through the end panel's back button. The coins the visit banked under
/// "ukupnoCoinsClocks" are what the wallet gained, and a picture of play is kept under artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public partial class ClocksRouteTests
{
    // The house in the 1080×1920 reference frame; the game in 1920×1080 (landscape), y down.
    private const string GamesButton = "tap 875 1732";
    private const string ClocksTile = "tap 755 1045";
    private const string PlayButton = "tap 1370 500";
    private const string Fire = "tap 960 990";
    private const string StartOver = "tap 640 666";
    private const string EndPanelBack = "tap 1130 834";

    [GeneratedRegex(@"Moneyyy: the visit hands over (-?\d+) coins\.")]
    private static partial Regex HandOver();

    [Fact]
    public void HouseToClocksAndBack_TheBankedCoinsReachTheWallet()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var home = Path.Combine(smoke, "game-clocks-home.png");
        var play = Path.Combine(smoke, "game-clocks.png");
        var back = Path.Combine(smoke, "minigame-menu-after-clocks.png");
        // Pictures from an earlier run would satisfy Load, so they go first; deleting a file that
        // is not there does nothing.
        foreach (var f in new[] { home, play, back }) File.Delete(f);

        // Each round is two waits of 1.6 s, so twelve rounds take 38.4 s, and the route waits 16 s
        // more before it taps the end panel's back button.
        var attempts = string.Join('\n', Enumerable.Range(0, 12).Select(_ => $"{Fire}\nwait 1.6\n{StartOver}\nwait 1.6"));
        var route = string.Join('\n',
            "wait 4", GamesButton, "wait 1", ClocksTile, "wait 1.5", $"shot {home}", "wait 0.1",
            PlayButton, "wait 0.8", $"shot {play}", "wait 0.1",
            attempts, "wait 16", EndPanelBack, "wait 3", $"shot {back}");
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--seed", "1", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        // Only the first hand-over line is read. The pattern admits a minus sign, so a negative
        // sum fails the range check below instead of passing for a missing line.
        var handOver = HandOver().Match(r.Errors);
        Assert.True(handOver.Success, "the visit said nothing of its coins:\n" + r.Errors);
        var coins = int.Parse(handOver.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(coins, 0, 40);
        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            Assert.Equal(coins, ints.GetProperty("ukupnoCoinsClocks").GetInt32());
            // A new data folder's wallet counts from 50: a visit that banks 7 must leave 7 under
            // the game's own key and 57 here.
            Assert.Equal(50 + coins, ints.GetProperty("coins").GetInt32());
            Assert.Equal(8, ints.GetProperty("lastLoadedRoom").GetInt32());
        }

        var playShot = Load(play);
        Assert.True(playShot.Width > playShot.Height, "the game is played in landscape");
        Assert.True(DistinctColours(playShot) > 100, "the clocks' picture is flat");
        Assert.True(DistinctColours(Load(home)) > 100, "the clocks' home is flat");
        var backShot = Load(back);
        Assert.True(backShot.Height > backShot.Width, "the house is portrait again");
        Assert.True(DistinctColours(backShot) > 300, "back in the house, a flat frame");
    }

    private static Texture Load(string path)
    {
        Assert.True(File.Exists(path), $"no picture at {path}");
        return RaylibImageCodec.Decode(path, File.ReadAllBytes(path), ".png")!;
    }

    private static int DistinctColours(Texture t)
    {
        var set = new HashSet<int>();
        // Packs red, green and blue into one int, so 0x12, 0x34, 0x56 becomes 0x123456; the fourth
        // byte is skipped, and pixels differing only there count as one colour.
        for (var i = 0; i < t.Pixels.Length; i += 4) set.Add(t.Pixels[i] << 16 | t.Pixels[i + 1] << 8 | t.Pixels[i + 2]);
        return set.Count;
    }
}
