using System.Text.Json;
using PetHouse.Engine.Backend;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// The real game in a window: from the house through the mini-game menu into tic-tac-toe, a two-player game that
/// X wins in the top row, and back by the back key. The win's 2 coins are in prefs.json and the board's picture is
/// kept under artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public class TicTacToeRouteTests
{
    // Points in the 1080×1920 reference frame, y down: the room bar's "Games" button, the menu's fifth tile
    // (tic-tac-toe, third row, left), the two-player button, the X selector and the board's cells by column and row.
    private const string GamesButton = "tap 875 1732";
    private const string Tile = "tap 325 1530";
    private const string TwoPlayers = "tap 775 495";
    private const string PickX = "tap 360 640";
    private static readonly int[] Columns = [262, 540, 818];
    private static readonly int[] Rows = [902, 1180, 1458];

    private static string Mark(int cell) => $"tap {Columns[cell % 3]} {Rows[cell / 3]}\nwait 0.2";

    [Fact]
    public void HouseToTicTacToeAndBack_ATwoPlayerWinPaysTwoCoins()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var playing = Path.Combine(smoke, "game-tictactoe.png");
        var result = Path.Combine(smoke, "game-tictactoe-result.png");
        foreach (var f in new[] { playing, result }) File.Delete(f);

        var route = string.Join('\n',
            "wait 4", GamesButton, "wait 1", Tile, "wait 1.5", TwoPlayers, "wait 0.3", PickX, "wait 0.3",
            Mark(0), Mark(3), Mark(1), Mark(4), $"shot {playing}", "wait 0.1", Mark(2), "wait 0.5", $"shot {result}", "wait 0.1",
            "key Escape", "wait 3");
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);
        Assert.Contains("Moneyyy: the visit hands over 2 coins.", r.Errors);
        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            Assert.Equal(52, ints.GetProperty("coins").GetInt32());
            Assert.Equal(8, ints.GetProperty("lastLoadedRoom").GetInt32());
            Assert.Equal(1, ints.GetProperty("brojacZaReklameXOX").GetInt32());
        }

        // The board's lavender, the coral X and the teal O are all in the picture of the game in play.
        var shot = RaylibImageCodec.Decode(playing, File.ReadAllBytes(playing), ".png")!;
        Assert.True(Has(shot, 0xF2, 0x5F, 0x5C), "no X on the board");
        Assert.True(Has(shot, 0x2B, 0xA5, 0x9A), "no O on the board");
        Assert.True(File.Exists(result));
    }

    private static bool Has(PetHouse.Engine.Rendering.Texture t, int r, int g, int b)
    {
        for (var i = 0; i < t.Pixels.Length; i += 4)
            if (Math.Abs(t.Pixels[i] - r) < 6 && Math.Abs(t.Pixels[i + 1] - g) < 6 && Math.Abs(t.Pixels[i + 2] - b) < 6) return true;
        return false;
    }
}
