using System.Text.Json;
using PetHouse.Game.Core;

namespace PetHouse.App.Tests;

/// <summary>
/// The house opened straight from the command line, as tools and tests do, must start as it does after the
/// loader: a fresh folder gets its first launch, a stored one gets its needs clamped and its absence applied.
/// </summary>
public class DirectHouseStartTests
{
    private static JsonElement RunHouse(TempFolder dir)
    {
        var r = AppProcess.Run(["--headless", "--scene", "1", "--fixed-dt", "--frames", "30", "--data-dir", dir.Path]);
        Assert.True(r.ExitCode == 0, r.Errors);
        using var doc = JsonDocument.Parse(File.ReadAllText(dir.File("prefs.json")));
        return doc.RootElement.Clone();
    }

    private static float Need(JsonElement prefs, string key) => prefs.GetProperty("float").GetProperty(key).GetSingle();

    private static int Int(JsonElement prefs, string key) => prefs.GetProperty("int").GetProperty(key).GetInt32();

    [Fact]
    public void FreshFolder_GetsTheFirstLaunch()
    {
        using var dir = new TempFolder();

        var prefs = RunHouse(dir);

        Assert.Equal(1, Int(prefs, PlayerManager.FirstLaunchKey));
        Assert.Equal(1, Int(prefs, PlayerManager.IsAwakeKey));
        // Fifty each, less at most the one point a decay may take in half a second.
        foreach (var key in new[] { PlayerManager.PlayKey, PlayerManager.EatKey, PlayerManager.WcKey, PlayerManager.SleepKey })
            Assert.InRange(Need(prefs, key), 49f, 50f);
        Assert.Equal(1f, Need(prefs, PlayerManager.SoundKey));
    }

    [Fact]
    public void StoredNeeds_AreClamped_AndTheAbsenceIsApplied()
    {
        using var dir = new TempFolder();
        // 1100 s away is ten points of play at its 110 s per point.
        var savedAt = PlayerManager.SecondsSinceEpoch(DateTime.UtcNow) - 1100;
        dir.Write("prefs.json", $$$"""
            {"int":{"firstLaunch":1,"isAwake":1,"lastLoadedRoom":0,"timeOnSave":{{{savedAt}}}},
             "float":{"playValue":60,"eatValue":-50,"wcValue":150,"sleepValue":150},"string":{}}
            """);

        var prefs = RunHouse(dir);

        Assert.InRange(Need(prefs, PlayerManager.PlayKey), 49f, 50f);
        Assert.InRange(Need(prefs, PlayerManager.EatKey), -1f, 0f);
        Assert.InRange(Need(prefs, PlayerManager.WcKey), 99f, 100f);
        Assert.InRange(Need(prefs, PlayerManager.SleepKey), 99f, 100f);
    }
}
