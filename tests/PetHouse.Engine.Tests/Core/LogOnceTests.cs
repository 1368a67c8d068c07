/*
 * Checks that messages meant to be logged once are remembered by each engine separately, not for
 * the whole process.
 */
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class LogOnceTests
{
    [Fact]
    public void OnceOnlyWarnings_AreRememberedPerEngine()
    {
        using var log = new LogCapture();
        var first = new Engine();
        var second = new Engine();
        first.LogOnce(LogLevel.Warning, "k", "one");
        // Same key but different text: the key alone decides, so this one is dropped.
        first.LogOnce(LogLevel.Warning, "k", "one again");
        second.LogOnce(LogLevel.Warning, "k", "two");

        // A message to a name nobody answers: once per engine as well.
        foreach (var e in new[] { first, second })
        {
            var o = e.CreateObject("Mute");
            o.SendMessage("Nobody");
            o.SendMessage("Nobody");
        }

        Assert.Equal(new[] { "one", "two" }, log.Warnings);
        // Four sends give two entries, one per engine. Filtering on the name keeps other debug
        // output out of the count.
        Assert.Equal(2, log.Of(LogLevel.Debug).Count(m => m.Contains("'Nobody'")));
    }
}
