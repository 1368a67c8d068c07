using System.Text.Json;
using PetHouse.Engine.Backend;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// One meal in the real game: from the kitchen's fridge into the supermarket, the desserts page, a cake bought,
/// back in the kitchen the cake carried to the pet's mouth; coins, hunger, experience and the stock are read
/// back from prefs.json, and pictures of the shop and the kitchen are kept under artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public class FeedingRouteTests
{
    // Points in the 1080×1920 reference frame, y down.
    private const string ClosePromo = "tap 910 498";
    private const string Fridge = "tap 920 800";
    private const string DessertsTab = "tap 94 1760";
    private const string CakeSlot = "tap 276 780";
    private const string Back = "tap 140 220";
    // The young pet is drawn smaller, so its mouth sits lower behind the table.
    private const string CakeToMouth = "drag 230 1240 540 1175 1.5";

    [Fact]
    public void ACakeBoughtInTheShop_IsFedToThePet_AndHungerCoinsAndStockAreSaved()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        File.WriteAllText(Path.Combine(data, "prefs.json"),
            """{"int":{"firstLaunch":1,"lastLoadedRoom":2,"coins":120,"isAwake":1},"float":{"sleepValue":80,"eatValue":60,"wcValue":80,"playValue":80},"string":{}}""");
        var smoke = SmokeFolder();
        string Shot(string name) => Path.Combine(smoke, "feeding-" + name + ".png");
        var names = new[] { "shop", "bought", "kitchen", "fed" };
        foreach (var n in names) File.Delete(Shot(n));

        var route = string.Join('\n',
            "wait 4", ClosePromo, "wait 1", Fridge, "wait 1", DessertsTab, "wait 1", $"shot {Shot("shop")}",
            CakeSlot, "wait 1", $"shot {Shot("bought")}",
            Back, "wait 1.5", $"shot {Shot("kitchen")}",
            CakeToMouth, "wait 4", $"shot {Shot("fed")}");
        var file = dir.Write("route.txt", route);
        var r = AppProcess.Run(["--scene", "1", "--fixed-dt", "--data-dir", data, "--route", file], window: true, timeout: TimeSpan.FromMinutes(4));
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("the route is done", r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var root = prefs.RootElement;
            // The cake: 14 coins, 18 points restored (19 steps, one experience point each).
            Assert.Equal(106, root.GetProperty("int").GetProperty("coins").GetInt32());
            Assert.Equal(19f, root.GetProperty("float").GetProperty("xp").GetSingle(), 0);
            Assert.InRange(root.GetProperty("float").GetProperty("eatValue").GetSingle(), 77f, 79f);
            Assert.DoesNotContain("food-desserts-1-Cake", root.GetProperty("string").GetProperty("_items").GetString() ?? "");
        }

        var pictures = names.ToDictionary(n => n, n => RaylibImageCodec.Decode(n, File.ReadAllBytes(Shot(n)), ".png")!);
        Assert.All(pictures.Values, Assert.NotNull);
        Assert.True(Changed(pictures["bought"], pictures["kitchen"]) > 0.3, "Back did not leave the shop");
        Assert.True(Changed(pictures["kitchen"], pictures["fed"]) > 0.002, "nothing changed in the kitchen after the meal");
    }

    // Share of pixels whose colour moved by more than a tenth.
    private static double Changed(PetHouse.Engine.Rendering.Texture a, PetHouse.Engine.Rendering.Texture b)
    {
        int changed = 0, total = a.Width * a.Height;
        for (var i = 0; i < total * 4; i += 4)
        {
            if (Math.Abs(a.Pixels[i] - b.Pixels[i]) > 25 || Math.Abs(a.Pixels[i + 1] - b.Pixels[i + 1]) > 25 || Math.Abs(a.Pixels[i + 2] - b.Pixels[i + 2]) > 25)
                changed++;
        }
        return changed / (double)total;
    }
}
