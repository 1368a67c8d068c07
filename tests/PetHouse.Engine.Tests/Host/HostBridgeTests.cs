/*
 * Exercises the host bridge of the engine: calls go in by method name through Host.Call, a
 * HostCallResult comes back at once, and answers reach scene objects on a later frame. Most tests
 * build a HostTestKit, make one or more calls, run frames if an answer or a component is involved,
 * then read the result, the in-memory call log, the log file or the captured messages. FailingHost
 * stands in for the normal host to show how exceptions are turned into failed results. The two
 * small components place calls inside a frame, where timing and control flow matter.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Host;
using PetHouse.Engine.Prefs;

namespace PetHouse.Engine.Tests.Host;

/// <summary>The bridge with the desktop host: the call log, editor mode, failing hosts and when answers arrive.</summary>
public sealed class HostBridgeTests
{
    /// <summary>Every method the game calls, with the argument it is called with (null: none).</summary>
    public static TheoryData<string, string?> EveryMethod => new()
    {
        { "Eclipse_Reklame", "KujnaLok" },
        { "ShowBanner", "" },
        { "HideBanner", "" },
        { "ImaLiVideoReward", "" },
        { "ShowRewardVide0", "zaSpavanje" },
        { "callFlurry_single", "CircleGame" },
        { "callFlurry", "EatButton***1" },
        { "SandNotification", "3600-Your pet misses you" },
        { "agePodesen", "" },
        { "Rate", "" },
        { "Share", "" },
        { "floatPermission", "" },
        { "Vibrate", "" },
        { "shareAPP2", "" },
        { "HasAudioRecordingPremission", null },
        { "RequestAudioRecordingPremission", null },
    };

    /// <summary>
    /// Runs once per row of EveryMethod. A null argument selects the Call overload without an
    /// argument, because an empty string counts as an argument and is logged as "" instead of
    /// (none).
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryMethod))]
    public void Call_EveryMethodSucceedsAndIsWrittenToHostLog(string method, string? argument)
    {
        using var kit = new HostTestKit(withFolder: true, "Test mic");
        var result = argument is null ? kit.Engine.Host.Call(method) : kit.Engine.Host.Call(method, argument);

        Assert.Equal(HostCallStatus.Done, result.Status);
        // Formatted with the start time because no time passes between building the kit and the
        // call. File and memory are compared with the same string, so the two copies of the log
        // must agree exactly.
        var expected = HostLog.Format(HostTestKit.Start, method, argument);
        Assert.Equal(new[] { expected }, kit.FileLines);
        Assert.Equal(new[] { expected }, kit.Engine.Host.CallLog.Lines);
        Assert.EndsWith(argument is null ? "\t(none)" : $"\t\"{argument}\"", expected);
    }

    /// <summary>
    /// The expected lines are written out literally here, which pins the layout: UTC time with
    /// milliseconds, tab, method, tab, quoted argument. Advancing the clock by 90 seconds takes
    /// 09:26:53 to 09:28:23, so each line must be stamped when its call is made.
    /// </summary>
    [Fact]
    public void CallLog_WithoutDataFolder_KeepsLinesInMemoryOnly()
    {
        using var kit = new HostTestKit(withFolder: false);
        kit.Engine.Host.Call("callFlurry_single", "Like");
        kit.Clock.Advance(TimeSpan.FromSeconds(90));
        kit.Engine.Host.Call("Rate", "");

        Assert.Null(kit.LogFile);
        Assert.Equal(
            new[] { "2025-03-14T09:26:53.000Z\tcallFlurry_single\t\"Like\"", "2025-03-14T09:28:23.000Z\tRate\t\"\"" },
            kit.Engine.Host.CallLog.Lines);
    }

    /// <summary>
    /// The size check happens on the first call: the oversized file is renamed with ".1" added, and
    /// both calls then land in a new file. Two lines in that file show that the second call did not
    /// move anything again.
    /// </summary>
    [Fact]
    public void CallLog_LeftOverFromLongPlay_IsMovedAsideOnce()
    {
        using var kit = new HostTestKit(withFolder: true);
        // One character past 1 MiB, 1,048,577 in all. The text is plain ASCII, so characters and
        // bytes are equal and the length of the moved file can be checked against the same number.
        File.WriteAllText(kit.LogFile!, new string('x', (1 << 20) + 1));

        kit.Engine.Host.Call("Rate", "");
        kit.Engine.Host.Call("Share", "");

        Assert.Equal((1 << 20) + 1, new FileInfo(kit.LogFile + ".1").Length);
        Assert.Equal(2, kit.FileLines.Length);
    }

    /// <summary>
    /// Two engines share one folder, and the second finds its preference store read-only. Such a
    /// copy must leave rotation alone, since moving the file would pull it away from the copy that
    /// is still writing to it.
    /// </summary>
    [Fact]
    public void CallLog_OfTheReadOnlySecondCopy_OnlyAppends_AndNeverMovesTheLogAside()
    {
        using var kit = new HostTestKit(withFolder: true);
        var folder = Path.GetDirectoryName(kit.LogFile)!;
        // The first copy has made its one size check; the log then grows past the limit.
        kit.Engine.Host.Call("Like", "");
        // This overwrites the file, so the "Like" line is gone afterwards. The closing newline
        // makes the next append start a line of its own, which keeps the filler in lines[0] and
        // the three calls after it.
        File.WriteAllText(kit.LogFile!, new string('x', (1 << 20) + 1) + "\n");
        using var quiet = new LogCapture();
        var second = new Engine(new EngineOptions { Clock = kit.Clock, Prefs = new PreferenceStore(folder, kit.Clock) });
        Assert.True(second.Prefs.IsReadOnly);

        second.Host.Call("Rate", "");
        kit.Engine.Host.Call("Share", "");
        second.Host.Call("Vibrate", "");
        second.Shutdown();

        Assert.False(File.Exists(kit.LogFile + ".1"));
        var lines = File.ReadAllLines(kit.LogFile!);
        Assert.Equal((1 << 20) + 1, lines[0].Length);
        // Field 1 of a tab-separated line is the method name. The order shows that appends from
        // both engines interleave in the order of the calls, with none lost or overwritten.
        Assert.Equal(["Rate", "Share", "Vibrate"], lines[1..].Select(l => l.Split('\t')[1]));
    }

    [Fact]
    public void CallLog_ThatCannotBeWritten_WarnsOnceAndKeepsTheLinesInMemory()
    {
        using var kit = new HostTestKit(withFolder: true);
        // A directory standing at the log's path makes opening it as a file fail, without
        // depending on file permissions.
        Directory.CreateDirectory(kit.LogFile!);
        using var capture = new LogCapture();

        var first = kit.Engine.Host.Call("Rate", "");
        var second = kit.Engine.Host.Call("Share", "");

        // A log that can't be written must not turn a working call into a failed one. Both calls
        // go through, yet only one warning names the file, so a long session doesn't repeat it
        // with each call.
        Assert.True(first.Succeeded && second.Succeeded);
        Assert.Single(capture.Warnings, w => w.Contains(HostLog.FileName, StringComparison.Ordinal));
        Assert.Equal(2, kit.Engine.Host.CallLog.Lines.Count);
    }

    /// <summary>
    /// Line breaks, tabs, quotes and backslashes are escaped, so a real tab appears only between
    /// fields and Split('\t')[2] returns the whole argument. A newline in the input, for instance,
    /// is written as a backslash followed by the letter n.
    /// </summary>
    [Theory]
    [InlineData("line one\nline two", "\"line one\\nline two\"")]
    [InlineData("say \"hi\"\t\\o/", "\"say \\\"hi\\\"\\t\\\\o/\"")]
    [InlineData("", "\"\"")]
    public void CallLog_KeepsEachCallOnOneLine(string argument, string written)
    {
        using var kit = new HostTestKit(withFolder: true);
        kit.Engine.Host.Call("SandNotification", argument);

        var line = Assert.Single(kit.FileLines);
        Assert.Equal(written, line.Split('\t')[2]);
    }

    /// <summary>
    /// The diagnostic message is shortened while the call log keeps the full text, so a huge
    /// argument can't flood the message output but is still there to look up.
    /// </summary>
    [Theory]
    [InlineData("SandNotification", "a 100,000-digit delay")]
    [InlineData("SandNotification", "a 100,000-character message")]
    [InlineData("HasAudioRecordingPremission", "an argument for a method that takes none")]
    public void HugeArguments_AreEchoedInTheLogToTheirFirst200Characters_AndKeptWholeInTheCallLog(string method, string what)
    {
        using var kit = new HostTestKit(withFolder: true);
        // The description also picks the argument: "delay" gives 100,000 nines before the dash,
        // and the other two rows give "60-" followed by 100,000 letters. Rewording a row can
        // therefore change what it tests.
        var argument = what.Contains("delay") ? new string('9', 100_000) + "-Feed me" : "60-" + new string('m', 100_000);
        using var capture = new LogCapture();

        kit.Engine.Host.Call(method, argument);

        var line = Assert.Single(capture.Messages);
        // The limit of 800 leaves room for the 200 echoed characters and the words around them,
        // but is far below the 100,000 that an uncut argument would bring.
        Assert.True(line.Length < 800, $"{what}: the message is {line.Length} characters long");
        Assert.Contains(" characters)", line);
        Assert.Contains(HostLog.Quote(argument), Assert.Single(kit.FileLines));
    }

    [Theory]
    [MemberData(nameof(EveryMethod))]
    public void EditorMode_SkipsEveryCall_NothingLoggedShownOrAnswered(string method, string? argument)
    {
        using var kit = new HostTestKit(withFolder: true, "Test mic");
        kit.Engine.Host.EditorMode = true;

        var result = argument is null ? kit.Engine.Host.Call(method) : kit.Engine.Host.Call(method, argument);
        // 240 frames are four seconds at 60 per second, which gives a late answer or an overlay
        // time to show up if the call had not been skipped.
        kit.Frames(240);

        Assert.Equal(HostCallStatus.Skipped, result.Status);
        Assert.Null(result.Value);
        Assert.Empty(kit.Engine.Host.CallLog.Lines);
        Assert.False(File.Exists(kit.LogFile));
        Assert.Null(kit.Engine.Find(HostOverlay.ObjectName));
        Assert.Empty(kit.Ads.Got);
        Assert.Empty(kit.Permission.Got);
    }

    /// <summary>
    /// One row has an argument and one has none, so both Call overloads are tested against a host
    /// that throws.
    /// </summary>
    public static TheoryData<string, string?, string> FailingCalls => new()
    {
        { "Eclipse_Reklame", "KujnaLok", "host is down" },
        { "HasAudioRecordingPremission", null, "host is down" },
    };

    [Theory]
    [MemberData(nameof(FailingCalls))]
    public void Call_HostThatThrows_IsCaughtLoggedAndReportedToTheCaller(string method, string? argument, string error)
    {
        using var kit = new HostTestKit(withFolder: true);
        kit.Engine.Host.Implementation = new FailingHost();
        using var capture = new LogCapture();

        var result = argument is null ? kit.Engine.Host.Call(method) : kit.Engine.Host.Call(method, argument);

        Assert.True(result.Failed);
        Assert.False(result.IsTrue);
        Assert.Contains(error, result.Error);
        var warning = Assert.Single(capture.Warnings);
        Assert.Contains(method, warning);
        Assert.Contains(argument is null ? "no argument" : argument, warning);
        Assert.Contains(error, warning);
        var line = Assert.Single(kit.FileLines);
        // The failed call still gets its line, with the exception's type and message as an extra
        // part, so the log tells failed calls from completed ones.
        Assert.Equal(HostLog.Format(HostTestKit.Start, method, argument, "InvalidOperationException: host is down"), line);
    }

    /// <summary>
    /// Makes one call in frame 1 and then sets a flag. If the host's exception escaped from Call,
    /// OnFrame would end there and the flag would stay false.
    /// </summary>
    private sealed class TwoStepCaller : Component
    {
        public HostCallResult First;
        public bool SecondStepRan;

        protected override void OnFrame()
        {
            if (Engine.Time.FrameCount != 1) return;
            First = Engine.Host.Call("ShowBanner", "");
            SecondStepRan = true;
        }
    }

    [Fact]
    public void Call_HostThatThrows_LetsTheCallerGoOnWithItsNextStep()
    {
        using var kit = new HostTestKit(withFolder: false);
        var host = new FailingHost();
        kit.Engine.Host.Implementation = host;
        var caller = kit.Engine.CreateObject("Caller").AddComponent<TwoStepCaller>();
        using var capture = new LogCapture();

        kit.Frames(2);

        Assert.Equal(1, host.Calls);
        Assert.True(caller.First.Failed);
        Assert.True(caller.SecondStepRan);
        // The failure may show up as a warning but not as an error, which would suggest that the
        // exception had reached the engine's own handling of component hooks.
        Assert.Empty(capture.Errors);
    }

    /// <summary>
    /// Covers an unknown name, an argument given to a method that takes none, and an empty name. In
    /// the second row even an empty string is refused, because it is still an argument.
    /// </summary>
    [Theory]
    [InlineData("NoSuchMethod", "x", "MissingMethodException")]
    [InlineData("HasAudioRecordingPremission", "", "takes no argument")]
    [InlineData("", "x", "no method name")]
    public void Call_MalformedCallsFailWithAReason(string method, string argument, string reason)
    {
        using var kit = new HostTestKit(withFolder: false);
        using var capture = new LogCapture();

        var result = kit.Engine.Host.Call(method, argument);

        Assert.True(result.Failed);
        Assert.Contains(reason, result.Error);
        Assert.Single(capture.Warnings);
    }

    [Fact]
    public void Call_ArgumentMethodCalledWithoutArgument_Fails()
    {
        using var kit = new HostTestKit(withFolder: false);
        var result = kit.Engine.Host.Call("Eclipse_Reklame");
        Assert.True(result.Failed);
        Assert.Contains("called with none", result.Error);
    }

    /// <summary>
    /// Calls the host once, from inside a frame, and remembers which one. Zero can mean "not called
    /// yet" because the first frame is number 1.
    /// </summary>
    private sealed class FrameCaller : Component
    {
        public long CalledInFrame;

        protected override void OnFrame()
        {
            if (CalledInFrame != 0) return;
            CalledInFrame = Engine.Time.FrameCount;
            Engine.Host.Call("ImaLiVideoReward", "");
        }
    }

    /// <summary>
    /// The call made before any frame is answered in frame 1. The component also calls in frame 1
    /// and is answered in frame 2, though delivery for frame 1 was still to come at that moment.
    /// The third frame shows that nothing arrives twice.
    /// </summary>
    [Fact]
    public void Answer_ComesOnTheNextFrame_NeverInTheFrameOfTheCall()
    {
        using var kit = new HostTestKit(withFolder: false);
        kit.Engine.Host.Call("ImaLiVideoReward", "");
        Assert.Empty(kit.Ads.Got);

        // Called from a per-frame hook, which runs before the frame's answers are delivered.
        var caller = kit.Engine.CreateObject("Caller").AddComponent<FrameCaller>();
        kit.Frames(3);

        Assert.Equal(1, caller.CalledInFrame);
        Assert.Equal(new[] { "1:IzAS_statusRewardVideo(ready)", "2:IzAS_statusRewardVideo(ready)" }, kit.Ads.Got);
    }

    [Fact]
    public void Answer_ToAnObjectThatIsGone_IsDroppedWithALogLine()
    {
        using var kit = new HostTestKit(withFolder: false);
        kit.Engine.Destroy(kit.Ads.Owner);
        // Lets the destruction take effect before the call, so the answer finds no "Ads" object.
        // PendingAnswers must then fall to zero: the answer is discarded, not kept for another
        // try.
        kit.Frames(1);
        using var capture = new LogCapture();

        kit.Engine.Host.Call("ImaLiVideoReward", "");
        kit.Frames(1);

        Assert.Equal(0, kit.Engine.Host.PendingAnswers);
        Assert.Contains(capture.Messages, m => m.Contains("found no object named 'Ads'", StringComparison.Ordinal));
    }
}
