using System.Text.Json;
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// Dressing the pet in the real game: in the dressing room the wardrobe opens, a tap on the hat and two on the
/// panel's arrow reach the cowboy hat, which is bought and worn when the mode is closed; prefs.json keeps the
/// choice and the purchase, and a second start shows the pet in it. Pictures are kept under artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public class WardrobeRouteTests
{
    // Points in the 1080×1920 reference frame, y down.
    private const string ClosePromo = "tap 910 498";
    private const string DressUp = "tap 155 570";
    private const string Done = "tap 155 800";
    private const string Hat = "tap 700 760";
    private const string NextItem = "tap 895 1710";
    private const string Buy = "tap 405 1740";

    // Where the pet's head and hat are on the picture, as shares of its width and height.
    private static readonly (double X0, double Y0, double X1, double Y1) HatBox = (0.38, 0.26, 0.92, 0.52);

    [Fact]
    public void AHatBoughtInTheWardrobe_IsWornAndSaved_AndTheNextStartStillWearsIt()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        // Level 9 reaches the cowboy hat (110 coins); the last room is the dressing room.
        File.WriteAllText(Path.Combine(data, "prefs.json"),
            """{"int":{"firstLaunch":1,"lastLoadedRoom":6,"coins":500,"level":9,"isAwake":1},"float":{"sleepValue":80,"eatValue":80,"wcValue":80,"playValue":80},"string":{}}""");
        var smoke = SmokeFolder();
        string Shot(string name) => Path.Combine(smoke, "wardrobe-" + name + ".png");
        var names = new[] { "open", "dressed", "restart" };
        foreach (var n in names) File.Delete(Shot(n));

        var route = string.Join('\n',
            "wait 4", ClosePromo, "wait 1", DressUp, "wait 1.5", $"shot {Shot("open")}",
            Hat, "wait 0.6", NextItem, "wait 0.4", NextItem, "wait 0.6", Buy, "wait 0.6", Done, "wait 2.5", $"shot {Shot("dressed")}");
        var r = AppProcess.Run(["--scene", "1", "--fixed-dt", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true, timeout: TimeSpan.FromMinutes(4));
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("the route is done", r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            Assert.Equal(390, ints.GetProperty("coins").GetInt32());
            Assert.Equal(1, ints.GetProperty("wardrobe-hat-4-Cowboy-Hat").GetInt32());
            Assert.Equal(3, ints.GetProperty("wardrobe.hats.0._selectedItem").GetInt32());
            Assert.Equal(0, ints.GetProperty("wardrobe.clothes.0._selectedItem").GetInt32());
        }

        var again = AppProcess.Run(["--scene", "1", "--fixed-dt", "--data-dir", data, "--route", dir.Write("again.txt", $"wait 4\n{ClosePromo}\nwait 1\nshot {Shot("restart")}")],
            window: true, timeout: TimeSpan.FromMinutes(4));
        Assert.True(again.ExitCode == 0, again.Errors);

        var pictures = names.ToDictionary(n => n, n => RaylibImageCodec.Decode(n, File.ReadAllBytes(Shot(n)), ".png")!);
        Assert.All(pictures.Values, Assert.NotNull);
        // The pet turns its head while it poses, so the hat is found by its leather, not by a pixel match.
        Assert.True(Leather(pictures["open"]) < 0.1, $"the first cap already looks like leather ({Leather(pictures["open"]):P0})");
        Assert.True(Leather(pictures["dressed"]) > 0.15, $"no cowboy hat on the dressed pet ({Leather(pictures["dressed"]):P0})");
        Assert.True(Leather(pictures["restart"]) > 0.15, $"no cowboy hat after the restart ({Leather(pictures["restart"]):P0})");
    }

    // Share of the head's box in the cowboy hat's brown leather, lit or shaded.
    private static double Leather(Texture t)
    {
        int brown = 0, total = 0;
        for (var y = (int)(HatBox.Y0 * t.Height); y < (int)(HatBox.Y1 * t.Height); y++)
        {
            for (var x = (int)(HatBox.X0 * t.Width); x < (int)(HatBox.X1 * t.Width); x++)
            {
                var i = (y * t.Width + x) * 4;
                int r = t.Pixels[i], g = t.Pixels[i + 1], b = t.Pixels[i + 2];
                total++;
                if (r is >= 80 and <= 200 && g is >= 40 and <= 120 && b <= 80 && r - g is >= 35 and <= 95) brown++;
            }
        }
        return brown / (double)total;
    }
}
