using System.Text.Json;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// The real game in a window on a fresh data folder: the age gate greets the first start and is answered, then the
/// settings room's share row pays its 9 coins once, 3 s after the press. The settings room's picture is kept under
/// artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public class SettingsRouteTests
{
    // Points in the 1080×1920 reference frame, y down: the age gate's OK, the room bar's settings button, the share row.
    private const string AgeOk = "tap 350 1238";
    private const string SettingsButton = "tap 1008 1740";
    private const string ShareRow = "tap 540 815";

    [Fact]
    public void AFirstStart_AnswersTheAgeGate_AndSharingFromTheSettingsRoomPaysNineCoins()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var shot = Path.Combine(smoke, "settings-room.png");
        File.Delete(shot);

        var route = string.Join('\n', "wait 3", AgeOk, "wait 1", SettingsButton, "wait 1.5", $"shot {shot}", ShareRow, "wait 4");
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true,
            ageAnswered: false);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);
        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            Assert.Equal(0, ints.GetProperty("ChildMode").GetInt32());
            Assert.Equal(59, ints.GetProperty("coins").GetInt32());
            Assert.Equal(1, ints.GetProperty("shared").GetInt32());
        }
        var calls = File.ReadAllLines(Path.Combine(data, "host.log")).Select(l => l.Split('\t')[1]).ToArray();
        Assert.Contains("agePodesen", calls);
        Assert.Contains("Share", calls);
        Assert.True(File.Exists(shot));
    }
}
