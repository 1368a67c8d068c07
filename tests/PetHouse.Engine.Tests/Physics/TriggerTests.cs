/*
 * Checks when trigger colliders report that something enters, stays in or leaves them, and which
 * shape pairs count as overlapping. Objects carry a TriggerJournal that writes each hook into a
 * list shared by the whole test, so the sequence across both objects can be compared exactly.
 * Hooks are sent only during physics steps, which the tests drive through Tick. The shape tests
 * skip the journals and read the engine's overlap count after one step.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Tests.Physics;

public class TriggerTests
{
    // One physics step per frame keeps the step count in the test's hands.
    private const float Step = 0.02f;

    /// <summary>
    /// Returns the object without a collider; the caller adds the shape it needs and decides
    /// whether it is a trigger.
    /// </summary>
    private static SceneObject Make(Engine e, string name, Vector3 position, List<string> journal)
    {
        var o = e.CreateObject(name);
        o.Transform.Position = position;
        o.AddComponent<TriggerJournal>().Journal = journal;
        return o;
    }

    /// <summary>
    /// The ball enters on step 4, where x is -1, and leaves on step 9, where x is exactly 1.5. This
    /// holds only if overlaps are tested after the movers have run in the same step; tested before,
    /// each message would come one step later.
    /// </summary>
    [Fact]
    public void MovingSphereThroughTriggerBox_EntersOnceStaysEachStepAndExitsOnce_OnBothObjects()
    {
        var e = new Engine();
        var journal = new List<string>();
        var zone = Make(e, "Zone", Vector3.Zero, journal);
        var box = zone.AddComponent<BoxCollider>();
        box.Size = new Vector3(2, 2, 2);
        box.IsTrigger = true;
        var ball = Make(e, "Ball", new Vector3(-3, 0, 0), journal);
        ball.AddComponent<SphereCollider>().Radius = 0.5f;
        ball.AddComponent<StepMover>().Step = new Vector3(0.5f, 0, 0);

        var byStep = new List<string>();
        for (var i = 1; i <= 11; i++)
        {
            // Emptied before each tick, so an entry holds the messages of that step alone and an
            // empty one proves silence.
            journal.Clear();
            e.Tick(Step);
            byStep.Add($"{i}:{string.Join(" ", journal)}");
        }

        // The ball's centre is at -3 + 0.5 i; it overlaps while |x| < 1.5 (touching at 1.5 does not count).
        Assert.Equal(new[]
        {
            "1:", "2:", "3:",
            "4:Zone:enter:Ball Ball:enter:Zone",
            "5:Zone:stay:Ball Ball:stay:Zone",
            "6:Zone:stay:Ball Ball:stay:Zone",
            "7:Zone:stay:Ball Ball:stay:Zone",
            "8:Zone:stay:Ball Ball:stay:Zone",
            "9:Zone:exit:Ball Ball:exit:Zone",
            "10:", "11:",
        }, byStep);
    }

    /// <summary>
    /// The two spheres share a centre from the start, so only the stopped clock can keep the
    /// journal empty. The overlap is not lost meanwhile: the first step after time resumes reports
    /// it as an enter.
    /// </summary>
    [Fact]
    public void NoPhysicsSteps_NoTriggerHooks_WhileTimeIsStopped()
    {
        var e = new Engine();
        var journal = new List<string>();
        var zone = Make(e, "Zone", Vector3.Zero, journal);
        zone.AddComponent<SphereCollider>().IsTrigger = true;
        Make(e, "Ball", Vector3.Zero, journal).AddComponent<SphereCollider>();
        e.TimeScale = 0f;
        for (var i = 0; i < 10; i++) e.Tick(1f / 60f);
        Assert.Empty(journal);
        e.TimeScale = 1f;
        e.Tick(Step);
        Assert.Contains("Zone:enter:Ball", journal);
    }

    /// <summary>
    /// Each action gets the engine, the ball's object and the ball's collider, and uses the one it
    /// needs. The arrays hold the exact messages expected after the action, in order.
    /// </summary>
    public static TheoryData<string, Action<Engine, SceneObject, Collider>, string[]> Removals() => new()
    {
        // A disabled collider leaves; its object's components still hear about it.
        { "collider disabled", (_, _, c) => c.Enabled = false, new[] { "Zone:exit:Ball", "Ball:exit:Zone" } },
        // A deactivated or destroyed object's components are off, so only the other side hears.
        { "object deactivated", (_, o, _) => o.SetActive(false), new[] { "Zone:exit:Ball" } },
        // Destruction waits for the end of the frame, so that frame's step still sees the overlap.
        { "object destroyed", (e, o, _) => e.Destroy(o), new[] { "Zone:stay:Ball", "Ball:stay:Zone", "Zone:exit:Ball" } },
    };

    [Theory]
    [MemberData(nameof(Removals))]
    public void OverlapEnds_WhenOneSideIsDisabledOrDestroyed_ExitIsSentOnce(string what, Action<Engine, SceneObject, Collider> remove, string[] expected)
    {
        // The text only names the case in the test results.
        _ = what;
        var e = new Engine();
        var journal = new List<string>();
        var zone = Make(e, "Zone", Vector3.Zero, journal);
        zone.AddComponent<BoxCollider>().IsTrigger = true;
        var ball = Make(e, "Ball", Vector3.Zero, journal);
        var sphere = ball.AddComponent<SphereCollider>();
        // The first step sends the enter and the second a stay; clearing the journal after them
        // leaves only what the removal causes.
        e.Tick(Step);
        e.Tick(Step);
        journal.Clear();

        remove(e, ball, sphere);
        // Runs more steps than the exit needs, so an exit sent twice or a stay sent after it would
        // show up in the journal.
        for (var i = 0; i < 4; i++) e.Tick(Step);

        Assert.Equal(expected, journal);
        Assert.Equal(0, e.Physics.TriggerOverlapCount);
    }

    /// <summary>
    /// A and B overlap but neither is a trigger. Self does have a trigger overlapping a solid
    /// collider, but both belong to one object, and it stands at x 10 so that it cannot meet the
    /// other two.
    /// </summary>
    [Fact]
    public void SolidPairsAndCollidersOfOneObject_NeverTrigger()
    {
        var e = new Engine();
        var journal = new List<string>();
        Make(e, "A", Vector3.Zero, journal).AddComponent<BoxCollider>();
        Make(e, "B", Vector3.Zero, journal).AddComponent<SphereCollider>();
        var self = Make(e, "Self", new Vector3(10, 0, 0), journal);
        self.AddComponent<BoxCollider>().IsTrigger = true;
        self.AddComponent<SphereCollider>();
        for (var i = 0; i < 3; i++) e.Tick(Step);
        Assert.Empty(journal);
    }

    /// <summary>Shape pairs whose boxes around them overlap, so only the exact test can tell them apart.</summary>
    public static TheoryData<string, Func<Engine, Collider>, Func<Engine, Collider>, bool> Pairs()
    {
        // Each helper returns a builder, since the colliders must be made in the engine that the
        // test creates for its case. Angles are in degrees.
        Func<Engine, Collider> Box(Vector3 at, Vector3 size, float turnZ = 0, float turnX = 0) => e =>
        {
            var o = e.CreateObject("box");
            o.Transform.Position = at;
            o.Transform.EulerAngles = new Vector3(turnX, 0, turnZ);
            var c = o.AddComponent<BoxCollider>();
            c.Size = size;
            return c;
        };
        Func<Engine, Collider> Ball(Vector3 at, float r) => e =>
        {
            var o = e.CreateObject("ball");
            o.Transform.Position = at;
            var c = o.AddComponent<SphereCollider>();
            c.Radius = r;
            return c;
        };
        // The capsule stands along Y when unturned. With radius 0.25 and height 4 its inner
        // segment reaches 2 - 0.25 = 1.75 each way, and a turn of 90 about Z lays it along X.
        Func<Engine, Collider> Pill(Vector3 at, float r, float h, float turnZ = 0) => e =>
        {
            var o = e.CreateObject("pill");
            o.Transform.Position = at;
            o.Transform.EulerAngles = new Vector3(0, 0, turnZ);
            var c = o.AddComponent<CapsuleCollider>();
            c.Radius = r;
            c.Height = h;
            return c;
        };
        var unit = Vector3.One;
        // The pairs sit close to the limit on both sides. The diamond's face is 0.5 from its
        // centre along the diagonal: a box at 1.1 has its corner at (0.6, 0.6), 0.849 out and so
        // apart, while one at 0.8 has it at 0.424 and overlaps. The ball past the capsule's end is
        // 0.531 from the cap's centre, more than the two radii of 0.25 together. The slanted
        // capsule at 0.6 runs 0.849 from the box's centre, 0.141 beyond the corner at 0.707 and
        // within its radius.
        return new TheoryData<string, Func<Engine, Collider>, Func<Engine, Collider>, bool>
        {
            { "diamond and box apart along the diagonal", Box(default, unit, 45), Box(new(1.1f, 1.1f, 0), unit), false },
            { "diamond and box overlapping", Box(default, unit, 45), Box(new(0.8f, 0.8f, 0), unit), true },
            // Boxes turned about different axes that only an edge-against-edge axis separates.
            { "boxes apart across crossed edges", Box(default, unit, 45), Box(new(1.04f, 0.63f, 1.04f), unit, 0, 45), false },
            { "boxes meeting at crossed edges", Box(default, unit, 45), Box(new(0.832f, 0.504f, 0.832f), unit, 0, 45), true },
            { "ball on a diagonal plank", Box(default, new(4, 0.2f, 1), 45), Ball(new(1, 1, 0), 0.3f), true },
            { "ball beside a diagonal plank", Box(default, new(4, 0.2f, 1), 45), Ball(new(1, -1, 0), 0.3f), false },
            { "ball near the capsule's side", Pill(default, 0.25f, 4), Ball(new(0, 1.6f, 0.4f), 0.25f), true },
            { "ball beyond the capsule's end", Pill(default, 0.25f, 4), Ball(new(0.4f, 2.1f, 0), 0.25f), false },
            { "crossed capsules close", Pill(default, 0.25f, 4), Pill(new(0, 0, 0.4f), 0.25f, 4, 90), true },
            { "crossed capsules apart", Pill(default, 0.25f, 4), Pill(new(0, 0, 0.6f), 0.25f, 4, 90), false },
            { "lying capsule grazing a box", Box(default, unit), Pill(new(0, 0.7f, 0), 0.25f, 4, 90), true },
            { "lying capsule above a box", Box(default, unit), Pill(new(0, 0.8f, 0), 0.25f, 4, 90), false },
            { "slanted capsule past a box corner", Box(default, unit), Pill(new(1.2f, 1.2f, 0), 0.25f, 4, 45), false },
            { "slanted capsule over a box corner", Box(default, unit), Pill(new(0.6f, 0.6f, 0), 0.25f, 4, 45), true },
        };
    }

    /// <summary>
    /// Only the first shape is made a trigger, which is enough for the pair to count. The count is
    /// 1 for an overlapping pair, not one for each side.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void Overlap_BetweenShapeKinds_UsesTheirTrueShapes(string what, Func<Engine, Collider> first, Func<Engine, Collider> second, bool overlaps)
    {
        _ = what;
        var e = new Engine();
        var trigger = first(e);
        trigger.IsTrigger = true;
        second(e);
        e.Tick(Step);
        Assert.Equal(overlaps ? 1 : 0, e.Physics.TriggerOverlapCount);
    }

    /// <summary>
    /// The ball's collider is switched off while the enter messages of that step are being sent.
    /// The expected list shows that both sides still get their enter, and that the exit waits for
    /// the following step.
    /// </summary>
    [Fact]
    public void TriggerHookThatDisablesItsOwnCollider_IsReportedAsExitNextStep_WithoutErrors()
    {
        var e = new Engine();
        var journal = new List<string>();
        var zone = Make(e, "Zone", Vector3.Zero, journal);
        zone.AddComponent<SphereCollider>().IsTrigger = true;
        var ball = Make(e, "Ball", Vector3.Zero, journal);
        ball.AddComponent<SphereCollider>();
        ball.AddComponent<DisableOwnColliderOnEnter>();
        e.Tick(Step);
        e.Tick(Step);
        Assert.Equal(new[] { "Zone:enter:Ball", "Ball:enter:Zone", "Zone:exit:Ball", "Ball:exit:Zone" }, journal);
    }

    private sealed class DisableOwnColliderOnEnter : Component
    {
        /// <summary>
        /// Needs a SphereCollider on the same object; without one the call would fail on null.
        /// </summary>
        protected override void OnTriggerEnter(SceneObject other) => GetComponent<SphereCollider>()!.Enabled = false;
    }
}
