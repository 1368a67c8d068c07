using System.Text.Json;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// From the house into bricks: Play, the paddle parked at the wall so the ball soon gets past it (and should it
/// not, the rows reach the bottom line within half a minute), Home from the game-over panel: the banked coins are
/// in the wallet and in prefs.json, and the field's picture is kept.
/// </summary>
public partial class MinigameRouteTests
{
    // The menu's sixth tile (bricks), the start panel's Play and the game-over panel's Home, in the reference frame.
    private const string TileBricks = "tap 754 1520";
    private const string BricksPlay = "tap 540 1224";
    private const string BricksHome = "tap 730 1235";

    [Fact]
    public void HouseToBricksAndBack_HandsTheBankedCoinsToTheWallet()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var field = Path.Combine(smoke, "game-bricks.png");
        var over = Path.Combine(smoke, "game-bricks-over.png");
        foreach (var f in new[] { field, over }) File.Delete(f);

        var route = string.Join('\n',
            "wait 4", GamesButton, "wait 1", TileBricks, "wait 1.5", BricksPlay, "wait 1.2",
            "drag 540 1500 80 1500 0.3", "wait 0.3", $"shot {field}", "wait 32", $"shot {over}", BricksHome, "wait 3");
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--seed", "1", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);
        Assert.Contains("Bricks: the run stops", r.Errors);

        var handOver = HandOver().Match(r.Errors);
        Assert.True(handOver.Success, "the visit said nothing of its coins:\n" + r.Errors);
        var coins = int.Parse(handOver.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(coins, 1, 40);            // the serve always meets the full top row
        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            Assert.Equal(50 + coins, ints.GetProperty("coins").GetInt32());
            Assert.Equal(0, ints.GetProperty("pareBreak").GetInt32());
            Assert.Equal(8, ints.GetProperty("lastLoadedRoom").GetInt32());
        }

        var picture = Load(field);
        Assert.True(DistinctColours(picture) > 100, "the field's picture is flat");
        // The night field, not the house: a pixel low in the middle is the field's deep violet.
        var i = 4 * ((picture.Height * 9 / 10) * picture.Width + picture.Width / 2);
        Assert.True(picture.Pixels[i + 2] > picture.Pixels[i + 1] && picture.Pixels[i] < 0x60, "no night field under the paddle");
    }
}
