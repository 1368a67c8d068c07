/*
 * Starts the built program as a child process and judges it from outside, by its exit code and by
 * what it writes to standard error. Most tests hand arguments to AppProcess.Run and get the
 * finished result; the signal test uses AppProcess.Start instead, because it must act while the
 * program is still running. The exit codes checked are 0 for a clean end, 2 for a bad command line
 * or route, and 1 when the window cannot be opened.
 */
using System.Diagnostics;

namespace PetHouse.App.Tests;

/// <summary>The real executable without a window: routes, bad input and quit signals.</summary>
public class HeadlessRunTests
{
    [Fact]
    public void AHeadlessRoute_TapsAndPressesKeys_AndExitsCleanly()
    {
        using var dir = new TempFolder();
        var route = dir.Write("route.txt", """
            # headless: the same layout and picking as in a window
            wait 0.1
            tap 540 820
            drag 100 1000 300 1000 0.2
            key Space
            key Escape
            tap 540 820
            """);
        var r = AppProcess.Run(["--headless", "--scene", "99", "--fixed-dt", "--route", route]);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("Demo creature tapped (1)", r.Errors);
        // The number in brackets tells the two messages apart, so the first tap's line cannot
        // satisfy this check.
        Assert.Contains("Demo creature tapped (2)", r.Errors);
        Assert.Contains("the route is done", r.Errors);
    }

    [Fact]
    public void AHeadlessShot_IsRefusedWithAWarning_NotAnError()
    {
        using var dir = new TempFolder();
        var r = AppProcess.Run(["--headless", "--frames", "3", "--shot", dir.File("x.png")]);
        // The refused picture does not fail the run: the code stays 0, with a warning logged and
        // no file written.
        Assert.Equal(0, r.ExitCode);
        Assert.Contains("headless run draws nothing", r.Errors);
        Assert.False(File.Exists(dir.File("x.png")));
    }

    [Theory]
    [InlineData(new[] { "--headless", "--bogus" }, "unknown option '--bogus'")]
    [InlineData(new[] { "--headless", "--frames", "many" }, "--frames needs a whole number")]
    // The mini-games join the list of known scenes as they are built; the loader and the house always lead it.
    [InlineData(new[] { "--headless", "--scene", "42", "--frames", "1" }, "--scene 42: no scene has that build index (known: 0 (Loader), 1 (House), ")]
    [InlineData(new[] { "--headless", "--route", "/nonexistent/route.txt" }, "cannot read the route file '/nonexistent/route.txt'")]
    [InlineData(new[] { "--headless", "--frames", "1", "--data-dir", "   " }, "--data-dir needs a folder name")]
    public void BadCommandLines_ExitWithTwo_NamingTheProblem(string[] args, string expected)
    {
        var r = AppProcess.Run(args);
        Assert.Equal(2, r.ExitCode);
        Assert.Contains(expected, r.Errors);
    }

    /// <summary>
    /// The :93 case holds only while no X server answers on that display number.
    /// </summary>
    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":93", "the X display :93 does not answer")]
    public void WithoutADisplay_TheWindowRunStopsWithOne_Explaining(string? display, string expected)
    {
        var r = AppProcess.Run(["--frames", "2"], environment: new Dictionary<string, string?> { ["DISPLAY"] = display });
        Assert.Equal(1, r.ExitCode);
        Assert.Contains("cannot open the window", r.Errors);
        Assert.Contains(expected, r.Errors);
    }

    [Fact]
    public void AMalformedRouteLine_ExitsWithTwo_NamingTheLine()
    {
        using var dir = new TempFolder();
        var route = dir.Write("bad.route", "wait 0.1\ntap 10 20\ntap 10 twenty\n");
        var r = AppProcess.Run(["--headless", "--route", route]);
        Assert.Equal(2, r.ExitCode);
        // The first two lines are valid, so the message must carry the number 3, counted from one,
        // after the file's path.
        Assert.Contains($"{route}:3:", r.Errors);
        Assert.Contains("'tap 10 twenty'", r.Errors);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void QuitSignals_TakeTheQuitPath(string signal)
    {
        Process p;
        // The guard is disposed as soon as the child has been started, so it covers the launch and
        // not the rest of the test.
        using (new DefaultInterrupt()) p = AppProcess.Start(["--headless"]);
        using var _ = p;
        var errors = new System.Text.StringBuilder();
        using var started = new ManualResetEventSlim();
        p.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            // Output handlers run on other threads than the test, so the shared builder is locked.
            lock (errors) errors.AppendLine(e.Data);
            if (e.Data.Contains("Started at scene 0")) started.Set();
        };
        // Reading starts after the handler is attached. Both streams are drained, since a full
        // pipe would block the child.
        p.BeginErrorReadLine();
        p.BeginOutputReadLine();
        // The signal is sent only after the start line has been seen, so it meets a running game
        // and not one still starting.
        Assert.True(started.Wait(TimeSpan.FromSeconds(60)), $"the App did not start:\n{errors}");
        using (var kill = Process.Start("kill", ["-" + signal, p.Id.ToString()])) kill.WaitForExit();
        Assert.True(p.WaitForExit(TimeSpan.FromSeconds(30)), "the App ignored the signal");
        // The wait with a time limit can return before the last output has been handled; this one
        // also waits for the redirected streams to end, so the log is complete when it is checked.
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
        lock (errors)
        {
            Assert.Contains($"SIG{signal} received", errors.ToString());
            Assert.Contains("a quit signal arrived", errors.ToString());
        }
    }
}
