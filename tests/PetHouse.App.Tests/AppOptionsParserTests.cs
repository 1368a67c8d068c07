/*
 * Pins down how AppOptionsParser.Parse turns command-line arguments into an AppOptions. Good input
 * must give the options and a null error; bad input must give null options and a message naming
 * the problem. The last tests feed in huge arguments to keep those messages short.
 */
using PetHouse.Engine;

namespace PetHouse.App.Tests;

public class AppOptionsParserTests
{
    /// <summary>
    /// Mixes options that take a value with bare switches, so a switch that swallowed its neighbour
    /// would show. The seed of -3 proves that a leading minus can still be a value.
    /// </summary>
    [Fact]
    public void EveryOption_IsRead()
    {
        var o = AppOptionsParser.Parse(
            ["--data-dir", "/tmp/d", "--frames", "30", "--shot", "a.png", "--scene", "2", "--headless", "--fixed-dt", "--log-level", "warning", "--route", "r.txt", "--developer", "--seed", "-3"],
            out var error);
        Assert.Null(error);
        // Compares whole objects by value, so an option that leaks into another property fails
        // too.
        Assert.Equal(new AppOptions
        {
            DataDir = "/tmp/d", Frames = 30, ShotPath = "a.png", Scene = 2, Headless = true, FixedDt = true,
            LogLevel = LogLevel.Warning, RoutePath = "r.txt", Developer = true, Seed = -3,
        }, o);
    }

    [Fact]
    public void Defaults_AndTheEqualsForm()
    {
        Assert.Equal(new AppOptions(), AppOptionsParser.Parse([], out _));
        // Frames is given twice, once in each form: the later 7 must win over 5. Scene 0 is the
        // lowest index accepted, as -1 is refused below.
        var o = AppOptionsParser.Parse(["--frames=5", "--scene=0", "--log-level=debug", "--frames", "7"], out var error);
        Assert.Null(error);
        Assert.Equal(7, o!.Frames);
        Assert.Equal(LogLevel.Debug, o.LogLevel);
    }

    /// <summary>
    /// Each row pairs bad arguments with a fragment of the message, so the rest of the wording may
    /// change. An option followed by another option counts as having no value, and a blank folder
    /// name is refused like an empty one.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frame", "3" }, "unknown option '--frame'")]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "--headless" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "0" }, "--frames needs a whole number")]
    [InlineData(new[] { "--frames", "2.5" }, "(got '2.5')")]
    [InlineData(new[] { "--scene", "-1" }, "--scene needs a build index")]
    [InlineData(new[] { "--log-level", "loud" }, "--log-level needs debug, info, warning or error (got 'loud')")]
    [InlineData(new[] { "--headless=yes" }, "--headless takes no value")]
    [InlineData(new[] { "--developer=1" }, "--developer takes no value")]
    [InlineData(new[] { "--seed", "x1" }, "--seed needs a whole number (got 'x1')")]
    [InlineData(new[] { "scene2" }, "unexpected argument 'scene2'")]
    [InlineData(new[] { "--shot=" }, "--shot needs a value")]
    [InlineData(new[] { "--data-dir", "   " }, "--data-dir needs a folder name")]
    [InlineData(new[] { "--data-dir=\t" }, "--data-dir needs a folder name")]
    public void BadArguments_AreNamedInTheError(string[] args, string expected)
    {
        Assert.Null(AppOptionsParser.Parse(args, out var error));
        Assert.Contains(expected, error);
    }

    [Theory]
    [InlineData("--frames")]
    [InlineData("--scene")]
    [InlineData("--log-level")]
    public void AHugeBadValue_IsQuotedToItsFirst200Characters(string option)
    {
        // The final x makes the value invalid for all three options and brings its length to
        // 100001, the count the message must report.
        var value = new string('7', 100_000) + "x";
        Assert.Null(AppOptionsParser.Parse([option, value], out var error));
        // Leaves room for the 200 quoted characters and the wording around them, but not for the
        // whole value.
        Assert.True(error!.Length < 600, $"the message is {error.Length} characters long");
        Assert.Contains(new string('7', 200), error);
        Assert.Contains("(100001 characters)", error);
    }

    [Fact]
    public void AHugeUnknownArgument_IsQuotedToItsFirst200Characters()
    {
        // The leading dashes lead to the unknown-option message; the bare word on the next line
        // leads to the unexpected-argument one. Both must be cut.
        Assert.Null(AppOptionsParser.Parse(["--" + new string('z', 100_000)], out var unknown));
        Assert.Null(AppOptionsParser.Parse([new string('y', 100_000)], out var unexpected));
        Assert.True(unknown!.Length < 600 && unexpected!.Length < 600);
    }
}
