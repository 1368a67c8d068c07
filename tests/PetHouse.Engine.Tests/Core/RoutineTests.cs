/*
 * Checks when routines start, resume and end, for each kind of wait and for stopping by name, by
 * object or all together. Timeline holds the sample iterators and logs each step with the current
 * frame number, so an expected entry such as 30:scaled fixes both the step and its frame. Make
 * returns an engine with the scene loaded and no frames run, so whatever a routine does inside the
 * start call is logged under frame 0.
 */
using System.Collections;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;

namespace PetHouse.Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Timeline : Component
    {
        public readonly List<string> Log = new();

        public void Note(string s) => Log.Add($"{Engine.Time.FrameCount}:{s}");

        public IEnumerator Waits(float seconds)
        {
            Note("start");
            yield return Wait.Seconds(seconds);
            Note("scaled");
            yield return Wait.RealSeconds(seconds);
            Note("real");
        }

        public IEnumerator NextFrames()
        {
            Note("a");
            yield return null;
            Note("b");
            yield return null;
            Note("c");
        }

        public IEnumerator Named()
        {
            // Notes once and then never finishes, which keeps it in the engine's routine count
            // until something stops it.
            Note("named");
            while (true) yield return null;
        }

        public IEnumerator WithArg(string word)
        {
            Note(word);
            yield break;
        }

        public IEnumerator Tagged(string tag)
        {
            yield return Wait.Seconds(0.1f);
            Note(tag);
        }

        public IEnumerator Outer()
        {
            Note("outer-start");
            // Yielding an iterator makes this routine wait until that one has run to its end.
            yield return Inner();
            Note("outer-end");
        }

        private IEnumerator Inner()
        {
            yield return null;
            Note("inner");
        }

        public IEnumerator UntilFlag()
        {
            yield return Wait.Until(() => Flag);
            Note("flag");
        }

        public IEnumerator EndOfFrame()
        {
            yield return Wait.EndOfFrame();
            Note("eof");
        }

        public bool Flag;
    }

    private static (Engine, Timeline) Make()
    {
        Timeline? t = null;
        var e = TestEngines.WithScene(s => t = s.CreateObject("T").AddComponent<Timeline>());
        return (e, t!);
    }

    [Fact]
    public void FirstStep_RunsInsideStartCall()
    {
        var (_, t) = Make();
        t.StartRoutine(t.NextFrames());
        // No tick has happened, so the entry can only come from the start call itself.
        Assert.Equal(new[] { "0:a" }, t.Log);
    }

    [Fact]
    public void NextFrameYields_ResumeOncePerFrame()
    {
        var (e, t) = Make();
        var r = t.StartRoutine(t.NextFrames());
        e.Frames(3);
        // Two yields need two frames; the third frame finds the routine finished and adds nothing.
        Assert.Equal(new[] { "0:a", "1:b", "2:c" }, t.Log);
        Assert.True(r.IsFinished);
    }

    [Fact]
    public void ScaledWait_StopsAtTimeScaleZero_RealWaitDoesNot()
    {
        var (e, t) = Make();
        t.StartRoutine(t.Waits(0.5f));
        // 0.5 s is 30 frames of 1/60 s: 29 must not be enough, and the next tick must be.
        e.Frames(29);
        Assert.Equal(new[] { "0:start" }, t.Log);
        e.Tick(TestEngines.Frame);
        Assert.Equal("30:scaled", t.Log[^1]);

        // The real-time wait began in frame 30, so with scaled time stopped it still has to end 30
        // frames later, in frame 60.
        e.TimeScale = 0;
        e.Frames(29);
        Assert.Equal("30:scaled", t.Log[^1]);
        e.Tick(TestEngines.Frame);
        Assert.Equal("60:real", t.Log[^1]);
    }

    [Fact]
    public void ScaledWait_FreezesUntilTimeScaleReturns()
    {
        var (e, t) = Make();
        e.TimeScale = 0;
        t.StartRoutine(t.Waits(0.1f));
        e.Frames(120);
        Assert.Single(t.Log);
        e.TimeScale = 1;
        e.Frames(6);
        // The 120 frozen frames count for nothing towards the wait; 0.1 s then takes 6 frames,
        // giving 126.
        Assert.Equal("126:scaled", t.Log[^1]);
    }

    [Fact]
    public void StartByName_WithAndWithoutArgument_UnknownNameStartsNothing()
    {
        var (e, t) = Make();
        Assert.NotNull(t.StartRoutine("Named"));
        Assert.NotNull(t.StartRoutine("WithArg", "hello"));
        Assert.Null(t.StartRoutine("NoSuchRoutine"));
        Assert.Equal(new[] { "0:named", "0:hello" }, t.Log);
        // Two routines started, but WithArg ended within its start call and the unknown name added
        // none, so Named is the one left.
        Assert.Equal(1, e.Routines.Count);
    }

    [Fact]
    public void StopByName_StopsOnlyThatName_StopAllStopsRest()
    {
        var (e, t) = Make();
        t.StartRoutine("Named");
        var other = t.StartRoutine(t.NextFrames());
        t.StopRoutine("Named");
        // NextFrames is waiting at its first yield and must survive the stop by name.
        Assert.Equal(1, e.Routines.Count);
        t.StopAllRoutines();
        Assert.True(other.IsFinished);
        e.Frames(3);
        Assert.Equal(new[] { "0:named", "0:a" }, t.Log);
    }

    [Fact]
    public void RoutinesDueInSameFrame_ResumeInStartOrder()
    {
        var (e, t) = Make();
        // All three waits run out in frame 6, so only the start order can settle who resumes
        // first.
        foreach (var tag in new[] { "first", "second", "third" }) t.StartRoutine(t.Tagged(tag));
        e.Frames(6);
        Assert.Equal(new[] { "6:first", "6:second", "6:third" }, t.Log);
    }

    [Fact]
    public void Deactivation_EndsRoutines_DisablingComponentDoesNot()
    {
        var (e, t) = Make();
        var kept = t.StartRoutine(t.NextFrames());
        t.Enabled = false;
        e.Tick(TestEngines.Frame);
        // Disabling the component leaves the routine running: it reached its second step in frame
        // 1. Switching off the owning object ends it at once, so step c never appears.
        Assert.False(kept.IsFinished);
        t.Owner.SetActive(false);
        Assert.True(kept.IsFinished);
        e.Frames(3);
        Assert.Equal(new[] { "0:a", "1:b" }, t.Log);
    }

    [Fact]
    public void StartingOnInactiveObject_StartsNothing()
    {
        var (_, t) = Make();
        t.Owner.SetActive(false);
        var r = t.StartRoutine(t.NextFrames());
        // The caller still gets a routine object, already finished, and the body did not run even
        // to its first yield.
        Assert.True(r.IsFinished);
        Assert.Empty(t.Log);
    }

    [Fact]
    public void NestedIterator_ParentWaitsForChild_ConditionAndEndOfFrameWaits()
    {
        var (e, t) = Make();
        t.StartRoutine(t.Outer());
        t.StartRoutine(t.UntilFlag());
        e.Frames(2);
        // Set after frame 2, so the condition is first seen true in frame 3.
        t.Flag = true;
        t.StartRoutine(t.EndOfFrame());
        e.Tick(TestEngines.Frame);
        // The parent resumes in the same frame its child ends, not one later. In frame 3 the
        // condition is checked before the end-of-frame wait resumes, although both fall in that
        // frame.
        Assert.Equal(new[] { "0:outer-start", "1:inner", "1:outer-end", "3:flag", "3:eof" }, t.Log);
    }

    [Fact]
    public void PhysicsStepWait_ResumesAfterNextStepOnly()
    {
        var (e, t) = Make();
        var steps = new List<long>();
        IEnumerator Body()
        {
            yield return Wait.PhysicsStep();
            steps.Add(e.Time.FrameCount);
        }
        e.TimeScale = 0;
        t.StartRoutine(Body());
        e.Frames(5);
        Assert.Empty(steps);
        e.TimeScale = 1;
        // Frame 6 is the first with time for a step of 0.02 s, so the wait ends there; the second
        // frame shows that it resumes just once.
        e.Frames(2, 0.02f);
        Assert.Equal(new long[] { 6 }, steps);
    }
}
