using System.Text.Json;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// From the house into the birds game: its menu, a run of flaps until a spike, the game-over card's menu button,
/// the bird shop, and out by the exit dialog's "yes": the candies the visit took ("ScoreNovi") are in the wallet,
/// and the menu's, the run's and the shop's pictures are kept.
/// </summary>
public partial class MinigameRouteTests
{
    // In the reference frame: the birds tile (the menu scrolled to its end), then the birds menu's buttons, the
    // game-over card's menu button and the exit dialog's "yes".
    private const string TileBirds = "tap 326 1470";
    private const string BirdsPlay = "tap 540 1075";
    private const string BirdsShop = "tap 290 1402";
    private const string BirdsQuit = "tap 847 1709";
    private const string BirdsYes = "tap 367 1066";
    private const string BirdsGameOverMenu = "tap 703 1248";

    [Fact]
    public void HouseToBirdsAndOutByTheExitDialog_HandsTheCandiesToTheWallet()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var menu = Path.Combine(smoke, "game-birds-menu.png");
        var run = Path.Combine(smoke, "game-birds.png");
        var shop = Path.Combine(smoke, "game-birds-shop.png");
        foreach (var f in new[] { menu, run, shop }) File.Delete(f);

        var flaps = string.Join('\n', Enumerable.Repeat("tap 540 1500\nwait 0.36", 10));
        var route = string.Join('\n',
            "wait 4", GamesButton, "wait 1", ScrollMenu, TileBirds, "wait 2", $"shot {menu}",
            BirdsPlay, "wait 1", flaps, $"shot {run}", "wait 4", BirdsGameOverMenu, "wait 1",
            BirdsShop, "wait 1", $"shot {shop}", "wait 0.1", "key Escape", "wait 1", BirdsQuit, "wait 0.5", BirdsYes, "wait 3");
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);
        Assert.Contains("birdmove '1'", r.Errors);

        // Each of the game's own scenes says what it would hand over as it closes; the last one, the menu, is the visit's.
        var handOver = HandOver().Matches(r.Errors).LastOrDefault();
        Assert.True(handOver is not null, "the visit said nothing of its coins:\n" + r.Errors);
        var coins = int.Parse(handOver.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            var candies = ints.TryGetProperty("ScoreNovi", out var novi) ? novi.GetInt32() : 0;
            Assert.Equal(candies, coins);
            Assert.Equal(50 + candies, ints.GetProperty("coins").GetInt32());
            Assert.Equal(100, ints.GetProperty("scoreCandy").GetInt32());
            Assert.Equal(1, ints.GetProperty("Unlocked0").GetInt32());
            Assert.Equal(8, ints.GetProperty("lastLoadedRoom").GetInt32());
        }

        foreach (var shot in new[] { menu, run, shop })
            Assert.True(DistinctColours(Load(shot)) > 100, $"the picture {Path.GetFileName(shot)} is flat");
    }
}
