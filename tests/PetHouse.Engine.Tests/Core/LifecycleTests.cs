/*
 * Pins down when component hooks run and in what order, from scene build through activation,
 * disabling and destruction to shutdown. Most tests build a one-scene engine with TestEngines,
 * give Recorder components a shared journal and compare the whole journal after ticking. Because
 * the comparison covers the full list, an extra, missing or reordered hook fails the test.
 * Creation and enable entries are already in the journal when WithScene returns, so tests
 * interested in later hooks clear it first.
 */
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void SceneBuild_RunsCreationAfterWholeBatchWithMarkedTypesFirst()
    {
        var journal = new List<string>();
        Recorder? sibling = null;
        var e = TestEngines.WithScene(s =>
        {
            var a = s.CreateObject("A").AddComponent<Recorder>();
            // Journal and label can be set after AddComponent because creation hooks wait until
            // the whole build callback has returned.
            a.Journal = journal; a.Label = "a";
            var m = s.CreateObject("Managers").AddComponent<FirstRecorder>();
            m.Journal = journal; m.Label = "m";
            sibling = s.CreateObject("B").AddComponent<Recorder>();
            sibling.Journal = journal; sibling.Label = "b";
            Assert.Empty(journal); // nothing runs while the scene is being built
        });
        // The marked component was added second yet comes first; the others keep the order they
        // were added in. Create and enable run as a pair for each component, not as two passes
        // over the batch.
        Assert.Equal(new[] { "m:create", "m:enable", "a:create", "a:enable", "b:create", "b:enable" }, journal);

        journal.Clear();
        e.Tick(TestEngines.Frame);
        // Later hooks keep the order the creation hooks ran in.
        Assert.Equal(new[] { "m:first", "a:first", "b:first", "m:frame", "a:frame", "b:frame", "m:after", "a:after", "b:after" }, journal);
    }

    [Fact]
    public void ObjectCreatedDuringFrame_GetsFirstFrameHookNextFrameBeforeItsPerFrameHook()
    {
        var journal = new List<string>();
        var e = TestEngines.WithScene(s => s.CreateObject("Spawner").AddComponent<Spawner>().Journal = journal);
        e.Tick(TestEngines.Frame);
        // The new object is created and enabled inside the running frame but gets no frame or
        // after hook in it.
        Assert.Equal(new[] { "spawned:create", "spawned:enable" }, journal);
        journal.Clear();
        e.Tick(TestEngines.Frame);
        Assert.Equal(new[] { "spawned:first", "spawned:frame", "spawned:after" }, journal);
    }

    [Fact]
    public void InactiveObject_WaitsForActivationBeforeCreation_AndDeactivationDisables()
    {
        var journal = new List<string>();
        SceneObject? room = null;
        var e = TestEngines.WithScene(s =>
        {
            room = s.CreateObject("Room");
            // Switching the parent off before the child exists makes the lamp inactive from the
            // start, so its creation hook is held back.
            room.SetActive(false);
            var child = s.CreateObject("Lamp", room).AddComponent<Recorder>();
            child.Journal = journal; child.Label = "lamp";
        });
        e.Frames(2);
        Assert.Empty(journal);

        room!.SetActive(true);
        // Activation runs both hooks inside the SetActive call, with no tick needed.
        Assert.Equal(new[] { "lamp:create", "lamp:enable" }, journal);
        e.Tick(TestEngines.Frame);
        // The second off and on adds only disable and enable: create and first run once in a
        // component's life, so neither is repeated here.
        room.SetActive(false);
        room.SetActive(true);
        Assert.Equal(new[] { "lamp:create", "lamp:enable", "lamp:first", "lamp:frame", "lamp:after", "lamp:disable", "lamp:enable" }, journal);
    }

    [Fact]
    public void DisabledComponent_SkipsPerFrameHooks_AndReenableRunsEnableOnly()
    {
        var journal = new List<string>();
        Recorder? r = null;
        var e = TestEngines.WithScene(s => { r = s.CreateObject("X").AddComponent<Recorder>(); r.Journal = journal; r.Label = "x"; });
        journal.Clear();
        // Disabled before its first tick, the component has not had its first-frame hook yet. That
        // hook is therefore still owed and appears after the component is enabled again.
        r!.Enabled = false;
        e.Frames(2);
        r.Enabled = true;
        e.Tick(TestEngines.Frame);
        Assert.Equal(new[] { "x:disable", "x:enable", "x:first", "x:frame", "x:after" }, journal);
    }

    [Fact]
    public void Destroy_HappensAtEndOfFrame_DisableThenDestroy_ChildrenToo()
    {
        var journal = new List<string>();
        SceneObject? parent = null;
        var e = TestEngines.WithScene(s =>
        {
            parent = s.CreateObject("P");
            var p = parent.AddComponent<Recorder>(); p.Journal = journal; p.Label = "p";
            var c = s.CreateObject("C", parent).AddComponent<Recorder>(); c.Journal = journal; c.Label = "c";
        });
        e.Tick(TestEngines.Frame);
        // Drops the create, enable and first entries, so the journal below holds just the frame in
        // which the objects are destroyed.
        journal.Clear();
        e.Destroy(parent!);
        Assert.NotNull(e.Find("P")); // still there until the frame ends
        e.Tick(TestEngines.Frame);
        // Both objects still get their full last frame. Teardown then goes in two passes, disable
        // for parent and child followed by destroy for both, so no destroy hook runs while the
        // other is still enabled.
        Assert.Equal(new[] { "p:frame", "c:frame", "p:after", "c:after", "p:disable", "c:disable", "p:destroy", "c:destroy" }, journal);
        Assert.Null(e.Find("P"));
        Assert.Null(e.Find("C"));
        Assert.True(parent!.IsDestroyed);
    }

    [Fact]
    public void DestroyAfterDelay_UsesScaledTime()
    {
        SceneObject? o = null;
        var e = TestEngines.WithScene(s => o = s.CreateObject("Temp"));
        e.Destroy(o!, 0.5f);
        // Half a second is 30 frames of 1/60 s, so after 29 the object must still exist.
        e.Frames(29);
        Assert.False(o!.IsDestroyed);
        e.TimeScale = 0;
        // At scale 0 these 100 frames, over 1.6 s of real time, must not use up the delay.
        e.Frames(100);
        Assert.False(o.IsDestroyed);
        e.TimeScale = 1;
        // One more frame makes 30; the second leaves room for rounding in the summed frame times.
        e.Frames(2);
        Assert.True(o.IsDestroyed);
    }

    [Fact]
    public void FocusAndQuit_ReachEnabledComponents_QuitTearsDown()
    {
        var journal = new List<string>();
        var e = TestEngines.WithScene(s => { var r = s.CreateObject("X").AddComponent<Recorder>(); r.Journal = journal; r.Label = "x"; });
        journal.Clear();
        e.SetFocus(false);
        e.SetFocus(true);
        e.Shutdown();
        // A second shutdown must do nothing, which is why quit, disable and destroy appear once
        // each in the journal.
        e.Shutdown();
        Assert.Equal(new[] { "x:blur", "x:focus", "x:quit", "x:disable", "x:destroy" }, journal);
    }

    [Fact]
    public void HookThatThrows_IsLogged_AndOthersStillRun()
    {
        using var log = new LogCapture();
        var journal = new List<string>();
        var e = TestEngines.WithScene(s =>
        {
            // Bad is added before Good, so its exception comes first in the frame and would stop
            // Good's hook if it were not caught per component.
            s.CreateObject("Bad").AddComponent<Thrower>();
            var r = s.CreateObject("Good").AddComponent<Recorder>(); r.Journal = journal; r.Label = "g";
        });
        e.Tick(TestEngines.Frame);
        Assert.Contains("g:frame", journal);
        // The log entry has to name the hook and the object as well as the exception text, so a
        // failing component can be traced.
        Assert.Contains(log.Errors, l => l.Contains("per-frame hook of Bad") && l.Contains("boom"));
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    private sealed class Spawner : Component
    {
        public List<string> Journal = new();
        /// <summary>
        /// Limits the spawning to one object; otherwise the second tick would add another create
        /// and enable pair to the journal.
        /// </summary>
        private bool _done;

        protected override void OnFrame()
        {
            if (_done) return;
            _done = true;
            // Fields are set while the object is off, so the creation hook sees them.
            var o = Engine.CreateObject("Spawned");
            o.SetActive(false);
            var r = o.AddComponent<Recorder>();
            r.Journal = Journal;
            r.Label = "spawned";
            o.SetActive(true);
        }
    }
}
