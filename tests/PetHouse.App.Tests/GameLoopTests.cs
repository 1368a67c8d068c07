/*
 * Runs GameLoop on a real engine with a fake window to pin down how a run ends and what the
 * components hear of it. Setup makes the window the engine's renderer and adds a Witness that
 * records callbacks; a test then scripts window events, a flag, a frame limit or a route before
 * calling Run. The checks read the returned QuitReason, the frame count, the shots and the
 * recorded events. Every run uses the fixed step, so frame numbers and engine time do not depend
 * on the machine's speed.
 */
using PetHouse.App.Routes;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using EngineCore = PetHouse.Engine.Engine;

namespace PetHouse.App.Tests;

public class GameLoopTests
{
    /// <summary>
    /// Tests compare the whole list in order, so a repeated or misplaced callback fails them just
    /// as a missing one does.
    /// </summary>
    private sealed class Witness : Component
    {
        public readonly List<string> Events = new();
        protected override void OnFocusChanged(bool hasFocus) => Events.Add(hasFocus ? "focus" : "blur");
        protected override void OnQuit() => Events.Add("quit");
        protected override void OnDestroy() => Events.Add("destroy");
    }

    private sealed class QuitsAtFrame : Component
    {
        public int Frame;
        protected override void OnFrame()
        {
            if (Engine.Time.FrameCount == Frame) Engine.RequestQuit();
        }
    }

    private static (EngineCore Engine, FakeWindow Window, Witness Witness) Setup()
    {
        var engine = new EngineCore();
        var window = new FakeWindow();
        engine.Renderer = window;
        var witness = engine.CreateObject("Witness").AddComponent<Witness>();
        return (engine, window, witness);
    }

    [Fact]
    public void FocusLossAndGain_ReachTheComponents()
    {
        var (engine, window, witness) = Setup();
        // The first flag is focus, the second a close request. Focus goes and returns inside the
        // six-frame limit, which then ends the run and adds quit and destroy.
        window.EventsAtPoll[2] = new WindowEvents(false, false);
        window.EventsAtPoll[4] = new WindowEvents(true, false);
        new GameLoop(engine, window, new LoopSettings { MaxFrames = 6, FixedStep = true }).Run();
        Assert.Equal(["blur", "focus", "quit", "destroy"], witness.Events);
    }

    [Fact]
    public void ClosingTheWindow_RunsTheQuitPathOnce()
    {
        var (engine, window, witness) = Setup();
        // Focus stays true here, so no blur is recorded before the quit.
        window.EventsAtPoll[3] = new WindowEvents(true, true);
        var loop = new GameLoop(engine, window, new LoopSettings { FixedStep = true });
        Assert.Equal(QuitReason.WindowClosed, loop.Run());
        Assert.Equal(3, loop.Frames);
        Assert.Equal(["quit", "destroy"], witness.Events);
        Assert.True(engine.IsQuitRequested);
    }

    [Fact]
    public void ASignal_StopsTheLoopAtTheNextFrame_ThroughTheQuitPath()
    {
        var (engine, window, witness) = Setup();
        var signalled = false;
        // The flag flips from outside during the fourth frame, as the signal handler's would.
        var trigger = engine.CreateObject("Trigger").AddComponent<FlagAfter>();
        // The flag rises inside frame 4 and stops the loop before a fifth frame, so the count
        // stays at 4.
        trigger.Frame = 4;
        trigger.Set = () => signalled = true;
        var loop = new GameLoop(engine, window, new LoopSettings { QuitRequested = () => signalled, FixedStep = true });
        Assert.Equal(QuitReason.Signal, loop.Run());
        Assert.Equal(4, loop.Frames);
        Assert.Equal(["quit", "destroy"], witness.Events);
    }

    [Fact]
    public void TheFrameLimit_TicksExactlyThatMany_AndShootsTheLastFrame()
    {
        var (engine, window, _) = Setup();
        var loop = new GameLoop(engine, window, new LoopSettings { MaxFrames = 5, FixedStep = true, ShotPath = "last.png" });
        Assert.Equal(QuitReason.FrameLimit, loop.Run());
        Assert.Equal(5, window.Draws);
        Assert.Equal([(5L, "last.png")], window.Shots);
        // Five steps of 1/60 s, about 0.0833 s.
        Assert.Equal(5 / 60.0, engine.Time.Time, 6);
    }

    [Fact]
    public void WithoutAFrameLimit_TheShotIsTakenOnOneMoreFrameAfterTheStop()
    {
        var (engine, window, _) = Setup();
        // The stop is requested while frame 3 is already running, so the closing shot needs frame
        // 4. With a frame limit the last frame is known beforehand and takes the shot itself.
        engine.CreateObject("Quitter").AddComponent<QuitsAtFrame>().Frame = 3;
        var loop = new GameLoop(engine, window, new LoopSettings { FixedStep = true, ShotPath = "end.png" });
        Assert.Equal(QuitReason.GameRequest, loop.Run());
        Assert.Equal([(4L, "end.png")], window.Shots);
    }

    [Fact]
    public void ARoute_DrivesInput_TakesItsShots_AndEndsTheLoopWhenDone()
    {
        var (engine, window, _) = Setup();
        // At 1/60 s a frame, the wait of 0.05 s fills three frames.
        var route = new RouteInputDevice(RouteScript.Parse("wait 0.05\nshot mid.png\ntap 540 960\n"));
        engine.Input.Device = route;
        var loop = new GameLoop(engine, window, new LoopSettings { FixedStep = true, Route = route });
        Assert.Equal(QuitReason.RouteFinished, loop.Run());
        // Three waiting frames, then the shot with the tap's press, then the release.
        Assert.Equal(5, loop.Frames);
        Assert.Equal([(4L, "mid.png")], window.Shots);
    }

    private sealed class FlagAfter : Component
    {
        public int Frame;
        public Action? Set;
        protected override void OnFrame()
        {
            if (Engine.Time.FrameCount == Frame) Set?.Invoke();
        }
    }
}
