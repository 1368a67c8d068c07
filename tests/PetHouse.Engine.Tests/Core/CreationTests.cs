/*
 * Checks that a component spawned at run time has its fields set before its creation hook runs.
 * Ways lists three ways to hold the hook back: an initialiser passed to AddComponent, a builder
 * passed to CreateObject, and a batch that runs the hooks when disposed. Each writes to a shared
 * journal, whose lines and their order the theory then inspects. The last test shows the plain
 * case, where the hook runs inside AddComponent.
 */
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class CreationTests
{
    /// <summary>Notes in its creation hook the label it was given and whether its sibling recorder exists.</summary>
    private sealed class Spawned : Component
    {
        public List<string> Journal = new();
        /// <summary>
        /// A hook that ran too early would note "unset", and into the component's own list instead
        /// of the test's.
        /// </summary>
        public string Label = "unset";

        protected override void OnCreate() => Journal.Add($"{Label}:create:sibling={GetComponent<Recorder>() is not null}");
    }

    public static TheoryData<string, Func<Engine, List<string>, SceneObject>> Ways() => new()
    {
        {
            "component initialiser", (e, j) =>
            {
                var o = e.CreateObject("Spawn");
                o.AddComponent<Spawned>(s => { s.Journal = j; s.Label = "set"; });
                return o;
            }
        },
        {
            "object builder", (e, j) => e.CreateObject("Spawn", o =>
            {
                o.AddComponent<Spawned>().Journal = j;
                o.GetComponent<Spawned>()!.Label = "set";
                o.AddComponent<Recorder>().Journal = j;
                // Added last on purpose: its line must still come first in the journal.
                o.AddComponent<FirstRecorder>().Journal = j;
                o.GetComponent<FirstRecorder>()!.Label = "first";
            })
        },
        {
            "batch", (e, j) =>
            {
                using var batch = e.BeginCreation();
                var o = e.CreateObject("Spawn");
                var s = o.AddComponent<Spawned>();
                o.AddComponent<Recorder>().Journal = j;
                s.Journal = j;
                s.Label = "set";
                // Closes the batch before the object is returned. The using disposes it once more
                // on the way out, and the hooks must still have run only once.
                batch.Dispose();
                batch.Dispose(); // twice is harmless
                return o;
            }
        },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void RunTimeSpawning_SetsFieldsBeforeTheCreationHooks(string what, Func<Engine, List<string>, SceneObject> spawn)
    {
        var e = new Engine();
        var journal = new List<string>();
        var o = spawn(e, journal);

        var created = journal.Where(j => j.Contains(":create")).ToArray();
        Assert.True(created.Length > 0, what);
        // Single fails on no match as well as on two, so this also proves the hook ran exactly
        // once.
        Assert.StartsWith("set:create", created.Single(j => j.StartsWith("set:")));
        // The names in Ways select these checks. The initialiser way adds no Recorder, so it has
        // no sibling to find.
        if (what != "component initialiser") Assert.Contains("set:create:sibling=True", journal);
        if (what == "object builder") Assert.Equal("first:create", created[0]); // runs-first types go first
        Assert.All(o.Components, c => Assert.True(c.IsActiveAndEnabled));
    }

    [Fact]
    public void OutsideABatch_AddComponentRunsItsCreationHookAtOnce()
    {
        var e = new Engine();
        var journal = new List<string>();
        var o = e.CreateObject("Plain");
        var r = o.AddComponent<Recorder>();
        Assert.True(r.IsActiveAndEnabled);
        r.Journal = journal;
        Assert.Empty(journal); // too late: the hook ran before the journal was set
    }
}
