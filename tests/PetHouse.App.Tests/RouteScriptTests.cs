/*
 * Pins down the text format of route files: what `RouteScript.Parse` turns into steps, how it
 * reports a line it can't read, and which names `TryParseKey` accepts. Bad input must surface as a
 * `RouteFormatException` that carries the line number and quotes the line, so the tests check
 * message text as well as type.
 */
using System.Numerics;
using PetHouse.App.Routes;
using PetHouse.Engine.Input;

namespace PetHouse.App.Tests;

public class RouteScriptTests
{
    [Fact]
    public void AValidRoute_GivesItsStepsInOrder_WithLineNumbers()
    {
        var route = RouteScript.Parse("""
            # open the kitchen
            wait 0.5
            TAP 540 1600   # the door
            drag 100 200 900.5 200 1.25

            key Escape
            key back
            shot shots/kitchen view.png
            """.Replace("\n", "\r\n"), "kitchen.route");
        Assert.Equal(
            [
                new RouteStep(RouteStepKind.Wait, 2, Seconds: 0.5f),
                new RouteStep(RouteStepKind.Tap, 3, From: new Vector2(540, 1600)),
                new RouteStep(RouteStepKind.Drag, 4, Seconds: 1.25f, From: new Vector2(100, 200), To: new Vector2(900.5f, 200)),
                new RouteStep(RouteStepKind.Key, 6, Key: Key.Escape),
                new RouteStep(RouteStepKind.Key, 7, Key: Key.Escape),
                new RouteStep(RouteStepKind.Shot, 8, Path: "shots/kitchen view.png"),
            ],
            route.Steps);
        // Only the wait and the drag carry seconds: 0.5 + 1.25.
        Assert.Equal(1.75f, route.Duration, 4);
    }

    [Theory]
    [InlineData("wait ", 100_000)]
    [InlineData("tapp", 50_000_000)]
    [InlineData("tap 1 ", 3_000_000)]
    public void AHugeBadLine_IsQuotedToItsFirst200Characters(string start, int digits)
    {
        // The closing x makes the digits an invalid number, so the `wait` and `tap` cases fail on
        // their value, while `tapp` runs into the digits as one huge unknown command.
        var bad = start + new string('9', digits) + "x";
        var ex = Assert.Throws<RouteFormatException>(() => RouteScript.Parse($"wait 1\n{bad}\n", "huge.route"));
        Assert.Equal(2, ex.LineNumber);
        // The message must stay short however long the line is, yet give its full length: `wait `
        // with 100,000 digits and the x is reported as 100006 characters.
        Assert.True(ex.Message.Length < 700, $"the message is {ex.Message.Length} characters long");
        Assert.Contains(bad[..150], ex.Message);
        Assert.Contains($"({bad.Length} characters)", ex.Message);
    }

    /// <summary>
    /// Several cases are text that .NET's own parsers can accept: NaN as a float, 12 as an enum's
    /// numeric value, and 1,5 with the comma read as a group separator.
    /// </summary>
    [Theory]
    [InlineData("tapp 1 2", "unknown command 'tapp'")]
    [InlineData("tap 10", "'tap' takes 2 values (tap X Y), found 1")]
    [InlineData("tap 10 abc", "Y 'abc' is not a number")]
    [InlineData("tap 10 NaN", "Y 'NaN' is not a number")]
    [InlineData("wait -1", "seconds '-1' is negative")]
    [InlineData("wait", "'wait' takes 1 value")]
    [InlineData("drag 1 2 3 4", "'drag' takes 5 values")]
    [InlineData("key Hyper", "unknown key 'Hyper'")]
    [InlineData("key 12", "unknown key '12'")]
    [InlineData("shot", "'shot' needs a file name")]
    [InlineData("wait 1,5", "seconds '1,5' is not a number")]
    public void AMalformedLine_IsNamedWithItsNumber(string bad, string problem)
    {
        // The bad line sits third, after a valid step and a comment, so the expected number proves
        // that comments are counted.
        var text = $"wait 1\n# fine so far\n{bad}\ntap 1 1\n";
        var ex = Assert.Throws<RouteFormatException>(() => RouteScript.Parse(text, "my.route"));
        Assert.Equal(3, ex.LineNumber);
        Assert.StartsWith("my.route:3: ", ex.Message);
        Assert.Contains(problem, ex.Message);
        Assert.Contains($"'{bad}'", ex.Message);
    }

    [Theory]
    [InlineData("space", Key.Space)]
    [InlineData("F5", Key.F5)]
    [InlineData("a", Key.A)]
    [InlineData("7", Key.Num7)]
    [InlineData("Esc", Key.Escape)]
    [InlineData("backspace", Key.Backspace)]
    [InlineData("return", Key.Enter)]
    public void KeyNames_AreReadWithoutCase(string name, Key expected)
    {
        Assert.True(RouteScript.TryParseKey(name, out var key));
        Assert.Equal(expected, key);
    }

    /// <summary>
    /// The hash after the slash stays in the path, while the one after a space starts a comment;
    /// the space before it is trimmed too.
    /// </summary>
    [Fact]
    public void AHashInsideAWord_IsNotAComment()
    {
        var route = RouteScript.Parse("shot shots/#1.png # first\n");
        Assert.Equal("shots/#1.png", route.Steps.Single().Path);
    }
}
