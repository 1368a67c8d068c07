using System.Text.Json;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// The back key in the real game: Escape closes the promo panel, leaves the settings room, closes the shop and
/// leaves the supermarket for the kitchen; in the kitchen it opens the quit panel, No goes back, and Quit saves
/// and ends the game. The sound switched off on the way is still off in the saved store. Pictures under
/// artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public class BackKeyRouteTests
{
    // Points in the 1080×1920 reference frame, y down.
    private const string SettingsRoom = "tap 1008 1740";
    private const string ShopRoom = "tap 606 1740";
    private const string WalletPlus = "tap 1009 71";
    private const string SoundSwitch = "tap 890 317";
    private const string No = "tap 740 1140";
    private const string Quit = "tap 340 1140";

    [Fact]
    public void Escape_ClosesPanelsAndLeavesRooms_ThenQuitSavesAndEndsTheGame()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        File.WriteAllText(Path.Combine(data, "prefs.json"),
            """{"int":{"firstLaunch":1,"lastLoadedRoom":0,"coins":120,"isAwake":1},"float":{"sleepValue":60,"eatValue":80,"wcValue":80,"playValue":80,"Sound1":1},"string":{}}""");
        var smoke = SmokeFolder();
        string Shot(string name) => Path.Combine(smoke, "back-" + name + ".png");
        var names = new[] { "promo", "settings", "shop", "market", "kitchen", "quit" };
        foreach (var n in names) File.Delete(Shot(n));

        // A shot is taken at the end of the frame of the step after it, so each one waits a frame first.
        var route = string.Join('\n',
            "wait 1.5", $"shot {Shot("promo")}", "wait 0.05", "key esc", "wait 0.6",
            SoundSwitch, "wait 0.3",
            SettingsRoom, "wait 0.5", $"shot {Shot("settings")}", "wait 0.05", "key esc", "wait 0.6",
            WalletPlus, "wait 0.5", $"shot {Shot("shop")}", "wait 0.05", "key esc", "wait 0.6",
            ShopRoom, "wait 0.5", $"shot {Shot("market")}", "wait 0.05", "key esc", "wait 0.6",
            $"shot {Shot("kitchen")}", "wait 0.05", "key esc", "wait 0.5", $"shot {Shot("quit")}", "wait 0.05",
            No, "wait 0.5", "key esc", "wait 0.5", Quit, "wait 2", "wait 5");
        var file = dir.Write("route.txt", route);
        var r = AppProcess.Run(["--scene", "1", "--fixed-dt", "--data-dir", data, "--route", file], window: true, timeout: TimeSpan.FromMinutes(4));
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("the game asked to quit", r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);
        foreach (var n in names) Assert.True(File.Exists(Shot(n)), "no picture " + n);

        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        var ints = prefs.RootElement.GetProperty("int");
        var floats = prefs.RootElement.GetProperty("float");
        // Escape left the supermarket for the kitchen, and the kitchen is where the game was left.
        Assert.Equal(2, ints.GetProperty("lastLoadedRoom").GetInt32());
        Assert.Equal(2f, floats.GetProperty("Sound1").GetSingle());
        Assert.Equal(120, ints.GetProperty("coins").GetInt32());
        Assert.True(ints.GetProperty("timeOnSave").GetInt32() > 0);
    }
}
