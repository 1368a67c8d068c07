/*
 * Checks when clip events fire, how often, in what order and with which argument. PlayClip puts
 * one clip in the base layer's only state, and the CallLog on the same object notes each event's
 * method call with its time. Tests then advance the engine by frames and compare the log. Layer
 * and cross-fade tests build their own setup because they need more than one state. Nothing is
 * logged until the first tick, so the frame counts include the frame that enters the state.
 */
using PetHouse.Engine.Animation;
using static PetHouse.Engine.Tests.Animation.AnimationFixture;

namespace PetHouse.Engine.Tests.Animation;

public class ClipEventTests
{
    /// <summary>
    /// Returns before any tick, so the caller's first frame is the one that enters the state.
    /// Unscaled time is used by the tests that push many passes through one frame.
    /// </summary>
    private static (Engine Engine, CallLog Log, AnimationController Controller) PlayClip(AnimationClip clip, bool unscaled = false)
    {
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("S", clip);
        var (e, pet, c) = Pet(setup);
        c.UseUnscaledTime = unscaled;
        return (e, pet.GetComponent<CallLog>()!, c);
    }

    [Fact]
    public void LoopingClip_FiresEachEventOncePerPass_InTheFrameThatReachesIt()
    {
        var clip = new AnimationClip("steps", 1f, true).CallAt(0.25f, "Mark", 1).CallAt(0.75f, "Mark", 2);
        var (e, log, _) = PlayClip(clip);
        e.Frames(150); // 2.5 s

        // At 2.5 s the third pass has reached its event at 0.25 but not the one at 0.75, hence
        // five calls and not six.
        Assert.Equal(new[] { "Mark 1", "Mark 2", "Mark 1", "Mark 2", "Mark 1" }, log.Names);
        var due = new[] { 0.25, 0.75, 1.25, 1.75, 2.25 };
        // An event may arrive up to one frame after it is due, but not before; the 1e-4 absorbs
        // float rounding in the summed time.
        for (var i = 0; i < due.Length; i++) Assert.InRange(log.Calls[i].Time, due[i] - 1e-4, due[i] + Frame + 1e-4);
    }

    [Fact]
    public void EventNamingAnIteratorMethod_StartsItAsATimedRoutine_WhileAMessageOnlyCallsIt()
    {
        var clip = new AnimationClip("wait", 2f, false).CallAt(0.1f, "Later");
        var (e, log, _) = PlayClip(clip);
        e.Frames(12); // 0.2 s: begun, still waiting
        Assert.Equal(new[] { "Later begins" }, log.Names);
        e.Frames(18); // 0.5 s
        Assert.Equal(new[] { "Later begins", "Later ends" }, log.Names);

        // A plain message by name keeps its old meaning: the iterator is made and dropped.
        log.Owner.SendMessage("Later");
        // Half a second would be enough for the routine's quarter-second wait, so an iterator that
        // had been started would add to the count. An iterator's body does not run until it is
        // first advanced, so not even its first note appears.
        e.Frames(30);
        Assert.Equal(2, log.Calls.Count);
    }

    [Fact]
    public void EventAtTheStart_FiresOnEntryAndAtEveryLoopStart()
    {
        var clip = new AnimationClip("beat", 1f, true).CallAt(0f, "Mark");
        var (e, log, _) = PlayClip(clip);
        e.Frames(1);
        Assert.Single(log.Calls);
        // The 150 frames make 2.5 s, with pass starts at 0, 1 and 2, hence three calls.
        e.Frames(149);
        Assert.Equal(3, log.Calls.Count);
    }

    [Fact]
    public void LongFrame_FiresEveryEventItJumpsOver_InOrder_AndAHeldClipNeverAgain()
    {
        var clip = new AnimationClip("once", 1f, false)
            .CallAt(0.1f, "Mark", 1).CallAt(0.2f, "Mark", 2).CallAt(0.3f, "Mark", 3).CallAt(1f, "Mark", 4);
        var (e, log, _) = PlayClip(clip);
        e.Tick(0.32f);
        Assert.Equal(new[] { "Mark 1", "Mark 2", "Mark 3" }, log.Names);
        // Two more seconds carry the clip past its end at 1 s, where the last event sits. It fires
        // once on arrival and stays silent while the finished clip is held.
        e.Frames(120);
        Assert.Equal(new[] { "Mark 1", "Mark 2", "Mark 3", "Mark 4" }, log.Names);
    }

    [Fact]
    public void EventsLandingExactlyOnFrameEnds_FireOncePerPass()
    {
        // Quarter-second frames are exact in binary, so frame ends fall exactly on the events and the loop point.
        var clip = new AnimationClip("tick", 0.5f, true).CallAt(0f, "Mark", 0).CallAt(0.25f, "Mark", 1);
        var (e, log, _) = PlayClip(clip);
        e.Frames(6, 0.25f); // up to 1.5 s: passes start at 0, 0.5, 1.0 and 1.5
        Assert.Equal(new[] { "Mark 0", "Mark 1", "Mark 0", "Mark 1", "Mark 0", "Mark 1", "Mark 0" }, log.Names);
    }

    [Fact]
    public void FrameSpanningSeveralLoops_FiresEachPassesEvents()
    {
        var clip = new AnimationClip("flutter", 0.1f, true).CallAt(0.05f, "Mark");
        var (e, log, _) = PlayClip(clip, unscaled: true);
        e.Tick(1.0f);
        // One second holds ten passes of 0.1 s, with events at 0.05, 0.15 and so on to 0.95. They
        // sit mid-pass, so rounding at the end of the frame cannot change the count.
        Assert.Equal(10, log.Calls.Count);
    }

    [Fact]
    public void AbsurdPassCount_IsCappedAndLoggedOnce()
    {
        var clip = new AnimationClip("buzz", 0.001f, true).CallAt(0.0005f, "Mark");
        var (e, log, _) = PlayClip(clip, unscaled: true);
        using var capture = new LogCapture();
        e.Tick(1f);
        e.Tick(1f);
        // Each frame fires only its latest passes (about a hundred), not a thousand.
        Assert.InRange(log.Calls.Count, 2 * 99, 2 * 100);
        Assert.Single(capture.Warnings, w => w.Contains("buzz"));
    }

    [Theory]
    [InlineData("int", "Mark 7")]
    [InlineData("float", "Volume 0.5")]
    [InlineData("string", "Say hello")]
    [InlineData("none", "Mark")]
    public void Event_PassesItsArgumentToTheMethodOfThatName(string kind, string expected)
    {
        var clip = new AnimationClip("talk", 1f);
        // The result is discarded because CallAt adds the event to the clip itself and returns
        // that clip for chaining. The argument's type picks the overload, both of CallAt and of
        // Mark on the log.
        _ = kind switch
        {
            "int" => clip.CallAt(0.1f, "Mark", 7),
            "float" => clip.CallAt(0.1f, "Volume", 0.5f),
            "string" => clip.CallAt(0.1f, "Say", "hello"),
            _ => clip.CallAt(0.1f, "Mark"),
        };
        var (e, log, _) = PlayClip(clip);
        e.Frames(10);
        Assert.Equal(new[] { expected }, log.Names);
    }

    [Fact]
    public void Events_OfALayerAtZeroWeightStaySilent()
    {
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("Idle");
        var upper = setup.NewLayer("Upper", 0f);
        upper.NewState("Talk", new AnimationClip("talk", 1f, true).CallAt(0.5f, "Mark"));
        var (e, pet, c) = Pet(setup);
        var log = pet.GetComponent<CallLog>()!;
        e.Frames(60);
        Assert.Empty(log.Calls);
        // Any weight above zero lets events through. The next 60 frames cover exactly one length
        // of the looping clip, so one call is due wherever its clock stands.
        c.SetWeight(1, 0.1f);
        e.Frames(60);
        Assert.Single(log.Calls);
    }

    [Fact]
    public void Events_OfTheStateBeingFadedOut_StillFireDuringTheFade()
    {
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("A", new AnimationClip("a", 1f, true).CallAt(0.5f, "Mark", 1));
        setup.BaseLayer.NewState("B", new AnimationClip("b", 1f, true).CallAt(0.25f, "Mark", 2));
        var (e, pet, c) = Pet(setup);
        var log = pet.GetComponent<CallLog>()!;
        e.Frames(12); // 0.2 into A
        c.CrossFade("B", 0.6f);
        e.Frames(30);
        // The fade starts with A at 0.2 s, so A's event is due 0.3 s into it and B's after 0.25 s,
        // which puts B first. The 30 frames last 0.5 s, inside the 0.6 s fade, so A is still
        // fading out when its event fires.
        Assert.Equal(new[] { "Mark 2", "Mark 1" }, log.Names);
    }
}
