using System.Text.Json;
using System.Text.RegularExpressions;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// From the house into archery: Play, six shots pulled at different strengths and angles, the back key to the
/// menu and again out through the return scene. The coins of the hits are in the wallet in prefs.json, and the
/// field's picture (in landscape) is kept.
/// </summary>
public partial class MinigameRouteTests
{
    // After the menu's drag the archery tile is the left one of the sixth row; Play in the landscape menu.
    private const string ArcheryScroll = "drag 540 1550 540 1050 0.5";
    private const string TileArchery = "tap 325 1480";
    private const string ArcheryPlay = "tap 960 655";

    [GeneratedRegex(@"Moneyyy: the visit hands over (-?\d+) coins\.")]
    private static partial Regex ArcheryHandOver();

    [Fact]
    public void HouseToArcheryAndBack_HandsTheHitsCoinsToTheWallet()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var field = Path.Combine(smoke, "game-archery.png");
        File.Delete(field);

        (int X, int Y)[] pulls = [(60, 900), (100, 1000), (150, 790), (40, 760), (200, 1060), (20, 840)];
        var shots = pulls.Select((p, i) => $"drag 330 760 {p.X} {p.Y} 0.3\n" + (i == 0 ? $"wait 0.3\nshot {field}\nwait 2.2" : "wait 2.5"));
        var route = string.Join('\n',
            "wait 4", GamesButton, "wait 1", ArcheryScroll, "wait 1", TileArchery, "wait 1.5", ArcheryPlay, "wait 0.5",
            string.Join('\n', shots), "key Escape", "wait 0.5", "key Escape", "wait 3");
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--seed", "1", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        var handOver = ArcheryHandOver().Match(r.Errors);
        Assert.True(handOver.Success, "the visit said nothing of its coins:\n" + r.Errors);
        var coins = int.Parse(handOver.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(coins, 0, 6);
        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            Assert.Equal(50 + coins, ints.GetProperty("coins").GetInt32());
            Assert.Equal(8, ints.GetProperty("lastLoadedRoom").GetInt32());
        }

        var picture = Load(field);
        Assert.True(picture.Width > picture.Height, "the field is not in landscape");
        Assert.True(DistinctColours(picture) > 100, "the field's picture is flat");
        // Sky blue above, meadow green below.
        var top = 4 * (picture.Height * 35 / 100 * picture.Width + picture.Width / 10);
        var low = 4 * (picture.Height * 9 / 10 * picture.Width + picture.Width / 2);
        Assert.True(picture.Pixels[top + 2] > picture.Pixels[top] + 30, "no sky at the top");
        Assert.True(picture.Pixels[low + 1] > picture.Pixels[low + 2] + 30, "no meadow at the bottom");
    }
}
