using System.Text.Json;
using System.Text.RegularExpressions;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// From the house into lane cars twice: a drive of a few seconds left by the back key (the picture taken before the first road object can reach the car), then a visit left from the
/// start panel. Each visit hands over its own coins (the second none), the wallet in prefs.json holds their sum,
/// and the road's picture is kept.
/// </summary>
public partial class MinigameRouteTests
{
    // After the menu's drag, the cars tile is the left one of the fifth row; Play sits low on the start card.
    private const string CarsScrollMenu = "drag 540 1550 540 1050 0.5";
    private const string TileCars = "tap 325 1220";
    private const string CarsPlay = "tap 540 1255";

    [GeneratedRegex(@"Moneyyy: the visit hands over (-?\d+) coins\.")]
    private static partial Regex CarsHandOver();

    [Fact]
    public void HouseToCarsAndBack_TwoVisits_EachHandsOverItsOwnCoins()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var road = Path.Combine(smoke, "game-cars.png");
        File.Delete(road);

        var route = string.Join('\n',
            "wait 4", GamesButton, "wait 1", CarsScrollMenu, "wait 1", TileCars, "wait 1.5", CarsPlay, "wait 1.5", $"shot {road}", "wait 3",
            "key Escape", "wait 4",
            GamesButton, "wait 1", CarsScrollMenu, "wait 1", TileCars, "wait 1.5", "key Escape", "wait 3");
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        var handOvers = CarsHandOver().Matches(r.Errors).Select(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        Assert.True(handOvers.Length == 2, $"{handOvers.Length} hand-overs for two visits:\n" + r.Errors);
        Assert.InRange(handOvers[0], 0, 6);
        Assert.Equal(0, handOvers[1]);
        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            Assert.Equal(50 + handOvers[0], ints.GetProperty("coins").GetInt32());
            Assert.Equal(8, ints.GetProperty("lastLoadedRoom").GetInt32());
        }

        var picture = Load(road);
        Assert.True(DistinctColours(picture) > 60, "the road's picture is flat");
        // Mostly the road's grey asphalt, with the verge's green at the side.
        var asphalt = 0;
        for (var i = 0; i < picture.Pixels.Length; i += 4)
            if (Math.Abs(picture.Pixels[i] - 0x58) < 12 && Math.Abs(picture.Pixels[i + 1] - 0x5E) < 12 && Math.Abs(picture.Pixels[i + 2] - 0x6E) < 12) asphalt++;
        Assert.True(asphalt > picture.Pixels.Length / 4 / 3, "the road's asphalt does not fill the picture");
        var side = 4 * (picture.Height / 2 * picture.Width + 4);
        Assert.True(picture.Pixels[side + 1] > picture.Pixels[side] + 40, "no green verge at the side");
    }
}
