using System.Text.Json;
using PetHouse.Engine.Backend;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// The real game in a window: from the house through the mini-game menu into draw lines, the 3×3 board's first
/// level solved with three strokes, and home from the solved panel. The level's 2 coins are in prefs.json and the
/// board's picture is kept under artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public class DrawLinesRouteTests
{
    // Points in the 1080×1920 reference frame, y down: the room bar's "Games" button, the menu's fourth tile
    // (draw lines, second row, right), the picker's play button, the 3×3 board's rows (0 the lowest) from the left
    // column to the right one, and the solved panel's home button.
    private const string GamesButton = "tap 875 1732";
    private const string Tile = "tap 755 1305";
    private const string Play = "tap 540 1355";
    private const string Home = "tap 730 1130";
    private static readonly int[] RowY = [1320, 1020, 720];

    private static string Stroke(int row) => $"drag 240 {RowY[row]} 840 {RowY[row]} 0.4\nwait 0.2";

    [Fact]
    public void HouseToDrawLinesAndBack_LevelZeroSolvedPaysTwoCoins()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var picker = Path.Combine(smoke, "game-drawlines-picker.png");
        var board = Path.Combine(smoke, "game-drawlines.png");
        foreach (var f in new[] { picker, board }) File.Delete(f);

        var route = string.Join('\n',
            "wait 4", GamesButton, "wait 1", Tile, "wait 1.5", $"shot {picker}", "wait 0.1", Play, "wait 0.5",
            Stroke(0), Stroke(1), $"shot {board}", "wait 0.1", Stroke(2), "wait 0.5", Home, "wait 3");
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);
        Assert.Contains("Moneyyy: the visit hands over 2 coins.", r.Errors);
        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            Assert.Equal(52, ints.GetProperty("coins").GetInt32());
            Assert.Equal(2, ints.GetProperty("DrawPare").GetInt32());
            Assert.Equal(8, ints.GetProperty("lastLoadedRoom").GetInt32());
        }

        // Two joined rows: the blue and red balls and their fills are in the picture.
        var shot = RaylibImageCodec.Decode(board, File.ReadAllBytes(board), ".png")!;
        Assert.True(Has(shot, 0x3B, 0x82, 0xF6), "no blue ball on the board");
        Assert.True(Has(shot, 0xEF, 0x44, 0x44), "no red ball on the board");
        Assert.True(File.Exists(picker));
    }

    private static bool Has(PetHouse.Engine.Rendering.Texture t, int r, int g, int b)
    {
        for (var i = 0; i < t.Pixels.Length; i += 4)
            if (Math.Abs(t.Pixels[i] - r) < 8 && Math.Abs(t.Pixels[i + 1] - g) < 8 && Math.Abs(t.Pixels[i + 2] - b) < 8) return true;
        return false;
    }
}
