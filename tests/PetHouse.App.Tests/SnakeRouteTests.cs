using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>The snake prototype is reached only from the command line: `--scene 7` shows its lawn, head and pad.</summary>
public partial class MinigameRouteTests
{
    [Fact]
    public void SceneSeven_ShowsTheSnakePrototype()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var shot = Path.Combine(smoke, "snake.png");
        File.Delete(shot);
        // Up, then a few steps: the head moves up the lawn.
        var route = string.Join('\n', "wait 0.5", "tap 420 1586", "wait 1.5", $"shot {shot}");
        var r = AppProcess.Run(["--scene", "7", "--fixed-dt", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);
        var picture = Load(shot);
        Assert.True(DistinctColours(picture) > 30, "the snake's picture is flat");
        // The lawn's green fills the middle of the screen.
        var mid = 4 * (picture.Height * 45 / 100 * picture.Width + picture.Width / 4);
        Assert.True(picture.Pixels[mid + 1] > picture.Pixels[mid] + 40 && picture.Pixels[mid + 1] > picture.Pixels[mid + 2] + 40, "no lawn in the middle");
    }
}
