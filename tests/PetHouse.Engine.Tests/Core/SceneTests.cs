/*
 * Checks scene switching, objects kept across loads, background loading, lookups and the scene
 * clock. Most tests use an engine with two scenes, each holding one labelled Recorder, so the
 * journal shows which scene's hooks ran. Load and LoadAsync only make a request, and the switch
 * shows after a later tick, while LoadNow switches within the call.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;

namespace PetHouse.Engine.Tests.Core;

public class SceneTests
{
    private static Engine TwoScenes(List<string> journal)
    {
        var e = new Engine();
        e.Scenes.Register(0, "Loader", s => Add(s, "loader", journal));
        e.Scenes.Register(1, "House", s => Add(s, "house", journal));
        e.Scenes.LoadNow(0);
        return e;
    }

    private static void Add(Scene s, string label, List<string> journal)
    {
        var o = s.CreateObject(label);
        var r = o.AddComponent<Recorder>();
        r.Journal = journal;
        r.Label = label;
    }

    [Fact]
    public void Load_SwitchesAtEndOfFrame_OldDestroyHooksBeforeNewCreation()
    {
        var journal = new List<string>();
        var e = TwoScenes(journal);
        journal.Clear();
        Assert.True(e.Scenes.Load("House"));
        // The request was accepted, yet the old scene stays active until the frame ends.
        Assert.Equal(0, e.Scenes.ActiveIndex);
        e.Tick(TestEngines.Frame);
        // The old scene gets its complete last frame and is torn down before anything in the new
        // one is created, so the two scenes' hooks never mix.
        Assert.Equal(new[] { "loader:first", "loader:frame", "loader:after", "loader:disable", "loader:destroy", "house:create", "house:enable" }, journal);
        Assert.Equal(1, e.Scenes.ActiveIndex);
        Assert.Equal("House", e.Scenes.ActiveName);
        Assert.Null(e.Find("loader"));
    }

    [Fact]
    public void TimeSinceLoad_CountsScaledSecondsFromEachLoad_AndStandsStillAtTimeScaleZero()
    {
        var e = TwoScenes(new List<string>());
        for (var i = 0; i < 10; i++) e.Tick(0.1f);
        Assert.Equal(1f, e.Scenes.TimeSinceLoad, 3);

        // Ten more frames at scale 0 leave the clock at 1 s.
        e.TimeScale = 0f;
        for (var i = 0; i < 10; i++) e.Tick(0.1f);
        Assert.Equal(1f, e.Scenes.TimeSinceLoad, 3);

        e.TimeScale = 1f;
        e.Scenes.Load("House");
        e.Tick(0.1f);
        Assert.Equal(0f, e.Scenes.TimeSinceLoad, 3);       // the switch at the end of that frame starts it again
        e.Tick(0.25f);
        Assert.Equal(0.25f, e.Scenes.TimeSinceLoad, 3);
    }

    [Fact]
    public void KeptObject_SurvivesLoads_AndIsStillFound()
    {
        var journal = new List<string>();
        var e = TwoScenes(journal);
        var ads = e.CreateObject("Ads");
        var child = e.CreateObject("Inner", ads);
        // Called on the child, yet the parent is expected to be kept too: the whole tree moves to
        // the Kept scene.
        e.KeepAcrossLoads(child);
        e.Scenes.Load(1);
        e.Tick(TestEngines.Frame);
        // Going back to the first scene makes two switches, so surviving a single load is not
        // enough.
        e.Scenes.Load(0);
        e.Tick(TestEngines.Frame);
        Assert.Same(ads, e.Find("Ads"));
        Assert.False(ads.IsDestroyed);
        Assert.Same(e.Scenes.Kept, ads.Scene);
    }

    [Fact]
    public void LoadAsync_ReportsProgress_ActivatesOnLaterFrame_HeldBackWhileNotAllowed()
    {
        var journal = new List<string>();
        var e = TwoScenes(journal);
        var loading = e.Scenes.LoadAsync(1)!;
        // Must be set before the first tick, or the scene could switch as soon as loading is done.
        loading.AllowActivation = false;
        var progress = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            e.Tick(TestEngines.Frame);
            progress.Add(loading.Progress);
        }
        // Progress grows by 0.45 a frame and stops at 0.9 while activation is held back; it
        // reaches 1 only with the switch itself.
        Assert.Equal(new[] { 0.45f, 0.9f, 0.9f, 0.9f }, progress);
        Assert.Equal(0, e.Scenes.ActiveIndex);
        loading.AllowActivation = true;
        e.Tick(TestEngines.Frame);
        Assert.True(loading.IsDone);
        Assert.Equal(1f, loading.Progress);
        Assert.Equal(1, e.Scenes.ActiveIndex);
    }

    [Fact]
    public void UnknownScene_IsLoggedAndIgnored()
    {
        var e = TwoScenes(new List<string>());
        // An unknown index gives false and an unknown name gives null, and the tick that follows
        // shows no switch was left pending.
        Assert.False(e.Scenes.Load(42));
        Assert.Null(e.Scenes.LoadAsync("Nowhere"));
        e.Tick(TestEngines.Frame);
        Assert.Equal(0, e.Scenes.ActiveIndex);
    }

    [Fact]
    public void Find_ByNameTagAndType_SkipsInactive()
    {
        Recorder? second = null;
        var e = TestEngines.WithScene(s =>
        {
            var a = s.CreateObject("Plate");
            a.Tag = "food";
            var b = s.CreateObject("Plate2");
            b.Tag = "food";
            second = b.AddComponent<Recorder>();
            var c = s.CreateObject("Hidden");
            c.Tag = "food";
            // Shares the tag with the two plates, so its absence below is due to being inactive.
            c.SetActive(false);
        });
        Assert.Equal("Plate", e.FindWithTag("food")!.Name);
        Assert.Equal(new[] { "Plate", "Plate2" }, e.FindAllWithTag("food").Select(o => o.Name));
        Assert.Null(e.Find("Hidden"));
        Assert.Same(second, e.FindFirst<Recorder>());
        Assert.Single(e.FindAll<Recorder>());
    }

    [Fact]
    public void PreviousIndex_IsTheSceneBeforeThisOne_ItselfAfterAReload()
    {
        var e = TwoScenes(new List<string>());
        // Before the first switch there is no earlier scene, which is reported as -1.
        Assert.Equal(-1, e.Scenes.PreviousIndex);
        e.Scenes.Load(1);
        e.Tick(0.02f);
        Assert.Equal(0, e.Scenes.PreviousIndex);
        // Loading the active scene again counts as a switch, so the previous index becomes the
        // scene's own.
        e.Scenes.Load(1);
        e.Tick(0.02f);
        Assert.Equal(1, e.Scenes.PreviousIndex);
    }
}
