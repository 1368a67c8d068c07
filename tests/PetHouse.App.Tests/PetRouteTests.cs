using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;

using static PetHouse.App.Tests.SmokeFiles;

namespace PetHouse.App.Tests;

/// <summary>
/// The pet in a real window: three quick taps on its head make it fall (its clip shakes the camera and vibrates
/// the phone), it gets up again, and a tap on its belly tickles it. The pictures are kept under artifacts/smoke/.
/// </summary>
[Collection(WindowCollection.Name)]
public class PetRouteTests
{
    // The pet's head and belly in the living room, in the 1080×1920 reference frame.
    private const string Head = "tap 550 1120";
    private const string Belly = "tap 540 1500";

    private static Texture Load(string path)
    {
        Assert.True(File.Exists(path), $"no picture at {path}");
        return RaylibImageCodec.Decode(path, File.ReadAllBytes(path), ".png")!;
    }

    /// <summary>Share of the pet's part of the picture (the middle of the living room) whose colour moved.</summary>
    private static double PetChanged(Texture a, Texture b)
    {
        var (changed, total) = (0, 0);
        for (var y = (int)(a.Height * 0.4); y < a.Height * 0.85; y++)
        {
            for (var x = (int)(a.Width * 0.25); x < a.Width * 0.75; x++)
            {
                var i = (y * a.Width + x) * 4;
                total++;
                if (Math.Abs(a.Pixels[i] - b.Pixels[i]) > 25 || Math.Abs(a.Pixels[i + 1] - b.Pixels[i + 1]) > 25 || Math.Abs(a.Pixels[i + 2] - b.Pixels[i + 2]) > 25)
                    changed++;
            }
        }
        return (double)changed / total;
    }

    [Fact]
    public void HeadTapsMakeThePetFallAndGetUp_AndABellyTapTicklesIt()
    {
        using var dir = new TempFolder();
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        var smoke = SmokeFolder();
        string Shot(string name) => Path.Combine(smoke, "pet-" + name + ".png");
        foreach (var name in new[] { "idle", "fall", "up", "belly" }) File.Delete(Shot(name));

        var route = string.Join('\n',
            "wait 4", $"shot {Shot("idle")}",
            Head, "wait 0.1", Head, "wait 0.1", Head, "wait 0.7", $"shot {Shot("fall")}",
            "wait 3", $"shot {Shot("up")}",
            Belly, "wait 0.2", $"shot {Shot("belly")}");
        var r = AppProcess.Run(["--scene", "0", "--fixed-dt", "--data-dir", data, "--route", dir.Write("route.txt", route)], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[error]", r.Errors);

        var (idle, fall, up, belly) = (Load(Shot("idle")), Load(Shot("fall")), Load(Shot("up")), Load(Shot("belly")));
        Assert.True(PetChanged(idle, fall) > 0.15, $"the fall hardly shows ({PetChanged(idle, fall):P0} of the pet changed)");
        Assert.True(PetChanged(idle, up) < PetChanged(idle, fall), "the pet did not get up after its fall");
        Assert.True(PetChanged(up, belly) > 0.05, $"the tickle hardly shows ({PetChanged(up, belly):P0} changed)");
        var calls = File.ReadAllLines(Path.Combine(data, "host.log"));
        Assert.Contains(calls, l => l.Contains("Vibrate", StringComparison.Ordinal));
    }
}
