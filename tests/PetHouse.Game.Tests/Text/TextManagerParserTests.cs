using PetHouse.Engine;
using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Text;

/// <summary>The language table's line rules, and what the loader makes of text outside them.</summary>
public sealed class TextManagerParserTests
{
    // Expected entries as "key=text" joined by '|', sorted by key; "" for none.
    [Theory]
    [InlineData("msgid \"A\"\nmsgstr \"Apple\"\n\n", "A=Apple")]
    [InlineData("msgid \"A\"\nmsgstr \"Apple\"\n\nmsgid \"B\"\nmsgstr \"Bee\"\n\n", "A=Apple|B=Bee")]
    [InlineData("msgid \"A\"\nmsgstr \"Apple\"", "A=Apple")] // last line a value line, no line ending
    [InlineData("msgid \"A\"\r\nmsgstr \"Apple\"\r\n\r\nmsgid \"B\"\rmsgstr \"Bee\"\r\r", "A=Apple|B=Bee")]
    [InlineData("msgid \"A\"\nmsgstr \"Apple\"\n\n\n", "A=")] // a second empty line empties the text
    [InlineData("msgid \"A\"\nmsgstr \"Apple\"\n\nsecond\nthird\nfourth", "A=second\nthird\nfourth")]
    [InlineData("msgid \"Ax\nmsgstr \"Apple!\n\n", "A=Apple")] // the last character is taken for the quote
    [InlineData("msgid \"Q\"\nmsgstr \"say \\\"hi\\\"\"\n\n", "Q=say \\\"hi\\\"")] // no escapes are read
    [InlineData("msgid \"A\"\nmsgstr \"Apple\"\nmsgid \"B\"\n\n", "B=Apple")] // no plain line: the value carries on
    [InlineData("\uFEFFmsgid \"A\"\nmsgstr \"Apple\"\n\n", "A=Apple")]
    [InlineData("", "")]
    // Left open by the format; none of these may throw.
    [InlineData("# English texts\nplain\n\nmsgid \"A\"\nmsgstr \"Apple\"\n\n", "A=Apple")] // plain lines before any key
    [InlineData("msgid \"A\"\nmsgstr \"one\"\n\nmsgid \"A\"\nmsgstr \"two\"\n\n", "A=two")] // a repeated key
    [InlineData("msgid \"A\"\n\nmsgstr \"Apple\"\n\n", "A=Apple")] // a plain line between key and value
    [InlineData("msgid \"\nmsgstr \"\n\n", "=")] // key and value lines ending at their opening quote
    [InlineData("msgid \"A\"\nmsgstr \"\n", "A=")]
    [InlineData("stray\nmsgstr \"orphan\"\n\n", "")] // a value with no key before it
    public void Parse_FollowsTheLineRules(string text, string expected)
    {
        var table = TextManagerParser.Parse(text);

        var actual = string.Join("|", table.OrderBy(e => e.Key, StringComparer.Ordinal).Select(e => $"{e.Key}={e.Value}"));
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Parse_RepeatedKey_IsLoggedWithItsLine()
    {
        using var capture = new LogCapture();
        TextManagerParser.Parse("msgid \"A\"\nmsgstr \"one\"\n\nmsgid \"A\"\nmsgstr \"two\"\n\n", "Languages/test");

        var warning = Assert.Single(capture.Warnings);
        Assert.Contains("Languages/test, line 6", warning);
        Assert.Contains("\"A\"", warning);
    }
}
