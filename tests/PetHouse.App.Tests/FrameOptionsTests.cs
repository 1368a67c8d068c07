/*
 * Checks how AppOptionsParser.Parse reads the frame cap and the multisampling mode: accepted input
 * gives options and a null error, refused input gives null and an error text.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.App.Tests;

public class FrameOptionsTests
{
    [Fact]
    public void TheFrameCapAndMultisampling_DefaultTo60AndAuto_AndAreRead()
    {
        var defaults = AppOptionsParser.Parse([], out _)!;
        Assert.Equal((60, Multisampling.Auto), (defaults.Fps, defaults.Multisampling));

        // A value may be the next argument or follow an equals sign, and 0 is a valid cap that
        // means uncapped.
        var o = AppOptionsParser.Parse(["--fps", "0", "--msaa=off"], out var error);
        Assert.Null(error);
        Assert.Equal((0, Multisampling.Off), (o!.Fps, o.Multisampling));
        Assert.Equal(144, AppOptionsParser.Parse(["--fps=144"], out _)!.Fps);
        Assert.Equal(Multisampling.On, AppOptionsParser.Parse(["--msaa", "on"], out _)!.Multisampling);
    }

    [Theory]
    [InlineData(new[] { "--fps", "-1" }, "--fps needs frames a second, 0 (uncapped) to 1000 (got '-1')")]
    [InlineData(new[] { "--fps", "60.5" }, "(got '60.5')")]
    [InlineData(new[] { "--fps", "5000" }, "(got '5000')")]
    [InlineData(new[] { "--fps" }, "--fps needs a value")]
    [InlineData(new[] { "--msaa", "8x" }, "--msaa needs auto, on or off (got '8x')")]
    public void BadValues_AreNamedInTheError(string[] args, string expected)
    {
        Assert.Null(AppOptionsParser.Parse(args, out var error));
        // A substring match, so a case can give just the quoted value.
        Assert.Contains(expected, error);
    }
}
