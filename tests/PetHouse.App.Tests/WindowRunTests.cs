/*
 * Runs the built app as a separate process with a real window and judges each run by its exit
 * code, its log and the pictures it saves. AppProcess.Run blocks until the app has quit, so the
 * picture files are read only afterwards. LoadShot turns a PNG into a Texture and DistinctColours
 * tells a drawn scene from a blank one. The collection definition at the end keeps test classes
 * that open windows from running in parallel; such a class joins by carrying the same collection
 * name.
 */
using PetHouse.Engine.Backend;
using PetHouse.Engine.Rendering;

namespace PetHouse.App.Tests;

/// <summary>The real executable in a real window (under Xvfb when there is no display).</summary>
[Collection(WindowCollection.Name)]
public class WindowRunTests
{
    private static Texture LoadShot(string path)
    {
        Assert.True(File.Exists(path), $"no picture at {path}");
        var t = RaylibImageCodec.Decode(path, File.ReadAllBytes(path), ".png");
        Assert.NotNull(t);
        return t!;
    }

    /// <summary>
    /// Packs red, green and blue into one int, so 255, 128, 0 becomes 0xFF8000, and lets the set
    /// drop repeats. Alpha is left out, so pixels that differ only in alpha count as one colour.
    /// </summary>
    private static int DistinctColours(Texture t)
    {
        var set = new HashSet<int>();
        for (var i = 0; i < t.Pixels.Length; i += 4) set.Add(t.Pixels[i] << 16 | t.Pixels[i + 1] << 8 | t.Pixels[i + 2]);
        return set.Count;
    }

    [Fact]
    public void TheDemo_DrawsAPortraitFrameWithTheWorldAndThePanel()
    {
        using var dir = new TempFolder();
        var shot = dir.File("demo.png");
        var r = AppProcess.Run(["--scene", "99", "--frames", "20", "--fixed-dt", "--shot", shot], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        var t = LoadShot(shot);
        Assert.Equal((540, 960), (t.Width, t.Height));
        Assert.True(DistinctColours(t) > 500, $"{DistinctColours(t)} colours: a blank or flat frame");
        // The sky at the top is the camera's background colour; the panel at the bottom is near white.
        var sky = t.GetPixel(270, 40);
        Assert.True(sky.B > sky.R && sky.B > 0.8f, $"sky {sky}");
        var panel = t.GetPixel(270, 900);
        Assert.True(panel.R > 0.9f && panel.G > 0.9f && panel.B > 0.9f, $"panel {panel}");
        Assert.Contains("Quitting after 20 frames", r.Errors);
    }

    [Fact]
    public void ARoute_TapsTheCreature_TurnsTheWindow_AndShootsEachView()
    {
        using var dir = new TempFolder();
        var portrait = dir.File("portrait.png");
        var landscape = dir.File("landscape.png");
        var back = dir.File("back.png");
        // Taps use the 1080×1920 reference frame while the portrait pictures are 540×960, so the
        // tap at 540, 820 lands on picture pixel 270, 410. Each turn is given 0.3 s before its
        // picture is taken.
        var route = dir.Write("route.txt", $"""
            wait 0.2
            tap 540 820      # the creature's belly
            wait 0.2
            shot {portrait}
            key O            # the demo turns the window
            wait 0.3
            shot {landscape}
            key O            # and back
            wait 0.3
            shot {back}
            """);
        var r = AppProcess.Run(["--scene", "99", "--fixed-dt", "--route", route], window: true);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("Demo creature tapped (1)", r.Errors);
        var p = LoadShot(portrait);
        Assert.Equal((540, 960), (p.Width, p.Height));
        var l = LoadShot(landscape);
        Assert.Equal((960, 540), (l.Width, l.Height));
        Assert.True(DistinctColours(l) > 500);
        // The second key press must restore the portrait size, not just redraw the landscape view.
        var b = LoadShot(back);
        Assert.Equal((540, 960), (b.Width, b.Height));
        Assert.True(DistinctColours(b) > 500);
        Assert.Contains("the route is done", r.Errors);
    }
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "window runs";
}
