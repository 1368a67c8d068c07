/*
 * Checks calling component methods by name, either later through CallLater and CallRepeating or at
 * once through SendMessage and BroadcastMessage. Make builds a scene with one Receiver, whose
 * methods append to Got, most of them plainly and the timed ones with the frame number in front.
 * The tests then step the engine or send messages and compare Got with the expected lines.
 */
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class DelayedCallAndMessageTests
{
    private sealed class Receiver : Component
    {
        public readonly List<string> Got = new();

        public void Ping() => Got.Add($"{Engine.Time.FrameCount}:ping");
        public void Tick2() => Got.Add($"{Engine.Time.FrameCount}:tick");
        /// <summary>
        /// Private, so that the SendMessage theory shows lookup by name isn't limited to public
        /// methods.
        /// </summary>
        private void Secret() => Got.Add("secret");
        public void Take(int n) => Got.Add($"int {n}");
        public void Take(string s) => Got.Add($"string {s}");
        public void Open() => Got.Add("open");
    }

    /// <summary>
    /// A type unrelated to Receiver with a method of the same name: a broadcast must go by name,
    /// not by type.
    /// </summary>
    private sealed class OtherReceiver : Component
    {
        public readonly List<string> Got = new();
        public void Open() => Got.Add("other-open");
    }

    private static (Engine, Receiver) Make()
    {
        Receiver? r = null;
        var e = TestEngines.WithScene(s => r = s.CreateObject("R").AddComponent<Receiver>());
        // The scene callback has already run when WithScene returns, so r is set here.
        return (e, r!);
    }

    [Fact]
    public void CallLater_FiresOnceAfterDelay_InScaledTime()
    {
        var (e, r) = Make();
        r.CallLater("Ping", 0.1f);
        Assert.True(r.IsCallPending("Ping"));
        // The expected frames fit 60 a second: 0.1 s is 6 frames, so after 5 nothing may have
        // fired.
        e.Frames(5);
        Assert.Empty(r.Got);
        e.Tick(TestEngines.Frame);
        Assert.Equal(new[] { "6:ping" }, r.Got);
        Assert.False(r.IsCallPending());
        e.Frames(20);
        Assert.Single(r.Got);
    }

    [Fact]
    public void CallRepeating_FiresEveryInterval_UntilCancelled()
    {
        var (e, r) = Make();
        r.CallRepeating("Tick2", 0.5f, 0.25f);
        e.Frames(60);
        // The first call comes after 0.5 s, frame 30, and the next ones every 0.25 s, 15 frames
        // apart.
        Assert.Equal(new[] { "30:tick", "45:tick", "60:tick" }, r.Got);
        r.CancelCalls("Tick2");
        Assert.False(r.IsCallPending("Tick2"));
        e.Frames(60);
        Assert.Equal(3, r.Got.Count);
    }

    [Fact]
    public void CallLater_UnknownName_SchedulesNothing_DestroyCancels()
    {
        var (e, r) = Make();
        r.CallLater("Nope", 0.1f);
        Assert.False(r.IsCallPending());
        r.CallLater("Ping", 0.1f);
        e.Destroy(r.Owner);
        // Ten frames go well past the 0.1 s delay, so an empty Got means the call was dropped with
        // its object, not merely still waiting.
        e.Frames(10);
        Assert.Empty(r.Got);
        Assert.Equal(0, e.Calls.Count);
    }

    /// <summary>
    /// No frame has been stepped, hence the 0 in "0:ping". The argument's type picks the Take
    /// overload, and in the last row a method without parameters is still called when an argument
    /// is sent.
    /// </summary>
    [Theory]
    [InlineData("Ping", null, false, "0:ping")]
    [InlineData("Secret", null, false, "secret")]
    [InlineData("Take", 7, true, "int 7")]
    [InlineData("Take", "x", true, "string x")]
    [InlineData("Ping", 5, true, "0:ping")]
    public void SendMessage_FindsMethodByNameAndArgument(string method, object? arg, bool hasArg, string expected)
    {
        var (_, r) = Make();
        // hasArg is needed because a null arg alone couldn't tell "no argument" from "the argument
        // null".
        var sent = hasArg ? r.Owner.SendMessage(method, arg) : r.Owner.SendMessage(method);
        Assert.True(sent);
        Assert.Equal(new[] { expected }, r.Got);
    }

    [Fact]
    public void SendMessage_WithoutReceiver_DoesNothingAndLogsOnceAtDebug()
    {
        using var log = new LogCapture();
        var (_, r) = Make();
        Assert.False(r.Owner.SendMessage("Missing99"));
        Assert.False(r.Owner.SendMessage("Missing99"));
        // Two failed sends must leave a single line; filtering by name keeps other log lines out
        // of the count.
        var line = Assert.Single(log.Lines, x => x.Message.Contains("Missing99"));
        Assert.Equal(LogLevel.Debug, line.Level);
    }

    [Fact]
    public void Broadcast_ReachesChildren_SendDoesNot_InactiveChildSkipped()
    {
        Receiver? parent = null;
        OtherReceiver? child = null;
        OtherReceiver? hidden = null;
        TestEngines.WithScene(s =>
        {
            parent = s.CreateObject("P").AddComponent<Receiver>();
            child = s.CreateObject("C", parent.Owner).AddComponent<OtherReceiver>();
            var h = s.CreateObject("H", parent.Owner);
            hidden = h.AddComponent<OtherReceiver>();
            h.SetActive(false);
        });
        parent!.Owner.SendMessage("Open");
        Assert.Empty(child!.Got);
        parent.Owner.BroadcastMessage("Open");
        // Twice for the parent, because a broadcast includes the object it starts from: once from
        // the send and once from the broadcast.
        Assert.Equal(new[] { "open", "open" }, parent.Got);
        Assert.Equal(new[] { "other-open" }, child.Got);
        Assert.Empty(hidden!.Got);
    }
}
