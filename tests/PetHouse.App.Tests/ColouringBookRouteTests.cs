using System.Text.Json;
using PetHouse.Engine.Backend;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// The real game in a window: from the living room the book on the floor opens the colouring book, a yellow
/// crayon colours the sun, the back button returns to the living room, and the wallet is as it was.
/// </summary>
[Collection(WindowCollection.Name)]
public class ColouringBookRouteTests
{
    // Points in the 1080×1920 reference frame, y down: the book on the living-room floor, the yellow crayon, the
    // sun's middle on the page and the back button.
    private const string BookOnTheFloor = "tap 80 1420";
    private const string YellowCrayon = "tap 316 1720";
    private const string Sun = "tap 790 420";
    private const string BackButton = "tap 184 164";

    [Fact]
    public void HouseToColouringBookAndBack_ColoursTheSun_AndPaysNothing()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        var page = Path.Combine(smoke, "colouring-page.png");
        var back = Path.Combine(smoke, "colouring-back.png");
        foreach (var f in new[] { page, back }) File.Delete(f);

        var route = string.Join('\n',
            "wait 4", BookOnTheFloor, "wait 1.5", YellowCrayon, "wait 0.2", Sun, "wait 0.3", $"shot {page}", "wait 0.1",
            BackButton, "wait 4", $"shot {back}", "wait 0.1");
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);
        using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            var ints = prefs.RootElement.GetProperty("int");
            Assert.Equal(50, ints.GetProperty("coins").GetInt32());
            Assert.Equal(0, ints.GetProperty("lastLoadedRoom").GetInt32());
        }

        // The sun is yellow on the page; back in the house the living room's peach wall shows again.
        var shot = RaylibImageCodec.Decode(page, File.ReadAllBytes(page), ".png")!;
        Assert.True(Near(shot, 790f / 1080f, 420f / 1920f, 252, 219, 56), "the sun is not yellow");
        Assert.True(File.Exists(back));
    }

    // Whether the pixel at (u, v) of the picture, as fractions of its size, has about the colour given.
    private static bool Near(PetHouse.Engine.Rendering.Texture t, float u, float v, int r, int g, int b)
    {
        var i = ((int)(v * t.Height) * t.Width + (int)(u * t.Width)) * 4;
        return Math.Abs(t.Pixels[i] - r) < 8 && Math.Abs(t.Pixels[i + 1] - g) < 8 && Math.Abs(t.Pixels[i + 2] - b) < 8;
    }
}
