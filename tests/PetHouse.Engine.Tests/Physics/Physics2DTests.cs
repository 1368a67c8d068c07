/*
 * Exercises 2D physics through a real engine: falling, bouncing, triggers, forces, layers,
 * queries, shapes and copied bodies. The helpers build a ball that has a body or a wall that is
 * only a collider, attach a journal if one is given, and tick the engine a set number of steps.
 * Tests set their properties on the returned component and then compare positions and velocities
 * with values worked out by hand, or the journal with the hooks expected. Objects in one test
 * usually share a journal, so the order of creation can show in the order of its entries.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Tests.Physics;

public class Physics2DTests
{
    // One physics step per frame keeps the step count in the test's hands.
    private const float Step = 0.02f;

    private static void Steps(Engine e, int n)
    {
        for (var i = 0; i < n; i++) e.Tick(Step);
    }

    /// <summary>
    /// Returns a body that falls unless the caller changes its gravity scale or type. Without a
    /// journal its hooks go unrecorded.
    /// </summary>
    private static Body2D Ball(Engine e, string name, Vector2 at, List<string>? journal = null, float radius = 0.25f)
    {
        var o = e.CreateObject(name);
        o.Transform.Position = new Vector3(at, 0f);
        o.AddComponent<CircleCollider2D>().Radius = radius;
        if (journal is not null) o.AddComponent<ContactJournal>().Journal = journal;
        return o.AddComponent<Body2D>();
    }

    /// <summary>
    /// Has no body, so it stays where it is put. The position is the centre and the size is the
    /// full extent: a floor at y = -0.5 with height 1 has its top at y = 0.
    /// </summary>
    private static BoxCollider2D Wall(Engine e, string name, Vector2 at, Vector2 size, List<string>? journal = null)
    {
        var o = e.CreateObject(name);
        o.Tag = "wall";
        o.Transform.Position = new Vector3(at, 0f);
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = size;
        if (journal is not null) o.AddComponent<ContactJournal>().Journal = journal;
        return box;
    }

    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.5f, 50)]
    [InlineData(2f, 13)]
    [InlineData(0f, 30)]
    public void FallingBody_FollowsTheClosedFormOfItsSteps(float gravityScale, int steps)
    {
        var e = new Engine();
        var body = Ball(e, "Ball", new Vector2(0, 100));
        body.GravityScale = gravityScale;
        Steps(e, steps);

        // Velocity first, then position, each step: y = y0 - g dt² n(n+1)/2, which stays within g dt t / 2 of ½ g t².
        var g = 9.81f * gravityScale;
        var t = steps * Step;
        // For scale 1 and 50 steps this is 100 - 9.81 × 0.0004 × 1275, a drop of about 5.003,
        // where the continuous formula gives 4.905.
        var expected = 100f - g * Step * Step * steps * (steps + 1) / 2f;
        Assert.Equal(expected, body.Transform.Position.Y, 3);
        // The stepped fall runs ahead of the continuous one by g dt t / 2, 0.0981 in that case.
        // The small extra margin covers rounding and keeps the range usable when gravity is zero.
        Assert.InRange(100f - 0.5f * g * t * t - body.Transform.Position.Y, 0f, g * Step * t / 2f + 1e-3f);
        Assert.Equal(-g * t, body.Velocity.Y, 3);
        Assert.Equal(0f, body.Transform.Position.X, 5);
    }

    [Fact]
    public void BallWithBounceOne_LeavesTheWallAtTheSameSpeed_AndReportsItsContactsToBoth()
    {
        var e = new Engine();
        var journal = new List<string>();
        var wall = Wall(e, "Wall", new Vector2(3, 0), new Vector2(1, 10), journal);
        var ball = Ball(e, "Ball", Vector2.Zero, journal);
        ball.GravityScale = 0f;
        // Set on the ball alone; the wall keeps its default, and the pair must still return the
        // full speed.
        ball.Owner.GetComponent<CircleCollider2D>()!.Bounce = 1f;
        ball.Velocity = new Vector2(5, 0);

        // The ball needs 2.25 / 5 = 0.45 s to arrive, so 1.2 s leaves time for the rebound and for
        // the exit hooks.
        Steps(e, 60);

        Assert.Equal(-5f, ball.Velocity.X, 1);
        Assert.Equal(0f, ball.Velocity.Y, 3);
        // The wall's near face is at 3 - 0.5 = 2.5 and the radius is 0.25, so the centre touches
        // at 2.25 and anything less means the ball has moved off.
        Assert.True(ball.Transform.Position.X < 2.25f);
        // The wall hears first because it was created first; swapping the two creation lines would
        // change the expected order.
        Assert.Equal(new[] { "Wall:enter:Ball", "Ball:enter:Wall" }, journal.Where(j => j.Contains("enter")));
        Assert.Equal(new[] { "Wall:exit:Ball", "Ball:exit:Wall" }, journal.Where(j => j.Contains("exit")));

        // The journal keeps the contacts of enter, stay and exit in one list, so index 0 is the
        // enter.
        var ballSaw = ball.Owner.GetComponent<ContactJournal>()!.Contacts[0];
        Assert.Equal("wall", ballSaw.Other.Tag);
        Assert.Equal(2.5f, ballSaw.Point.X, 1);           // the wall's face
        Assert.Equal(-1f, ballSaw.Normal.X, 3);           // away from the wall
        Assert.Equal(5f, ballSaw.RelativeVelocity.X, 1);  // the speed it came in at
        // Each side gets its own view of the contact, with the other object and the normal
        // swapped, so the normal points towards whoever receives it.
        var wallSaw = wall.Owner.GetComponent<ContactJournal>()!.Contacts[0];
        Assert.Equal("Ball", wallSaw.Other.Name);
        Assert.Equal(1f, wallSaw.Normal.X, 3);
    }

    public static TheoryData<string, BodyType2D, bool> TriggerCases() => new()
    {
        // A dynamic body through a static trigger; a kinematic body through a static trigger; a kinematic trigger over a static wall.
        { "dynamic through trigger", BodyType2D.Dynamic, false },
        { "kinematic through trigger", BodyType2D.Kinematic, false },
        { "kinematic trigger over static shape", BodyType2D.Kinematic, true },
    };

    [Theory]
    [MemberData(nameof(TriggerCases))]
    public void BodyCrossingATrigger_EntersOnceAndExitsOnce(string what, BodyType2D type, bool moverIsTrigger)
    {
        _ = what;
        var e = new Engine();
        var journal = new List<string>();
        var zone = Wall(e, "Zone", Vector2.Zero, new Vector2(1, 1), journal);
        // Exactly one of the pair is a trigger in every case, which has to be enough to make the
        // crossing a trigger event for both.
        zone.IsTrigger = !moverIsTrigger;
        var mover = Ball(e, "Mover", new Vector2(-2, 0), journal);
        mover.Owner.GetComponent<CircleCollider2D>()!.IsTrigger = moverIsTrigger;
        mover.BodyType = type;
        mover.GravityScale = 0f;
        mover.Velocity = new Vector2(4, 0);

        Steps(e, 60); // x goes from -2 to 2.8: in at about -0.75, out at about 0.75

        Assert.Equal(1, journal.Count(j => j == "Zone:trigger-enter:Mover"));
        Assert.Equal(1, journal.Count(j => j == "Mover:trigger-enter:Zone"));
        Assert.Equal(1, journal.Count(j => j == "Zone:trigger-exit:Mover"));
        Assert.Equal(1, journal.Count(j => j == "Mover:trigger-exit:Zone"));
        // The overlap lasts about 1.5 units at 0.08 per step, close to 19 steps; the range allows
        // for how the shapes line up with the steps at entry and exit.
        Assert.InRange(journal.Count(j => j == "Zone:trigger-stay:Mover"), 15, 25);
        // An entry without that word would come from a collision hook, meaning the pair was
        // treated as solid.
        Assert.DoesNotContain(journal, j => !j.Contains("trigger"));
        Assert.Equal(0, e.Physics2D.ContactCount);
        Assert.Equal(2.8f, mover.Transform.Position.X, 2); // a trigger blocks nothing
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]       // F step / m = 10 × 0.02 / 2
    [InlineData(ForceMode.Impulse, 5f)]       // F / m
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void ForceModes_GiveTheirOwnVelocityChange(ForceMode mode, float expected)
    {
        var e = new Engine();
        var body = Ball(e, "Ball", Vector2.Zero);
        body.Mass = 2f;
        body.GravityScale = 0f;
        body.AddForce(new Vector2(10, 0), mode);
        // The velocity changes at once, before any step. Repeating the check after the step shows
        // that the force is not applied a second time.
        Assert.Equal(expected, body.Velocity.X, 4);
        Steps(e, 1);
        Assert.Equal(expected, body.Velocity.X, 4);
        Assert.Equal(expected * Step, body.Transform.Position.X, 4);
    }

    [Fact]
    public void RefusedInput_NonFiniteForceOrVelocity_IsLoggedAndChangesNothing()
    {
        var e = new Engine();
        var body = Ball(e, "Ball", Vector2.Zero);
        body.Velocity = new Vector2(1, 0);
        // Opened after the valid velocity is set, so that the count below covers only the three
        // refused values, with one warning for each.
        using var log = new LogCapture();
        body.AddForce(new Vector2(float.NaN, 0));
        body.Velocity = new Vector2(float.PositiveInfinity, 0);
        body.Mass = -1f;
        Assert.Equal(new Vector2(1, 0), body.Velocity);
        // 1 is the mass a new body has, as the test sets no valid one.
        Assert.Equal(1f, body.Mass);
        Assert.Equal(3, log.Warnings.Count);
    }

    [Fact]
    public void TimeScaleZero_NothingMovesAndNoContactHooks_UntilItIsBack()
    {
        var e = new Engine();
        var journal = new List<string>();
        Wall(e, "Floor", new Vector2(0, -0.5f), new Vector2(10, 1), journal);
        // The floor's top is at y = 0 and the radius is 0.25, so the ball already overlaps it by
        // 0.05. A single physics step would report a contact, which gives the empty journal its
        // meaning.
        var ball = Ball(e, "Ball", new Vector2(0, 0.2f), journal);
        ball.Velocity = new Vector2(1, 0);
        e.TimeScale = 0f;
        for (var i = 0; i < 30; i++) e.Tick(1f / 60f);
        Assert.Equal(new Vector3(0, 0.2f, 0), ball.Transform.Position);
        Assert.Empty(journal);

        e.TimeScale = 1f;
        Steps(e, 10);
        Assert.Contains("Ball:enter:Floor", journal);
        // Ten steps at speed 1 would cover 0.2 without resistance; the low bound leaves room for
        // slowing on the floor.
        Assert.True(ball.Transform.Position.X > 0.05f);
    }

    [Fact]
    public void BodyDestroyedInItsContactHook_GetsNoMoreHooks_AndTheOtherHearsOneExit()
    {
        var e = new Engine();
        var journal = new List<string>();
        Wall(e, "Floor", new Vector2(0, -0.5f), new Vector2(10, 1), journal);
        // The gap to the floor is 0.3 - 0.25 = 0.05, which the fall closes in about five steps
        // rather than in the first.
        var ball = Ball(e, "Ball", new Vector2(0, 0.3f), journal);
        ball.Owner.GetComponent<ContactJournal>()!.DestroySelfOnContact = true;
        using var log = new LogCapture();

        // Several physics steps in one frame: the ball stays in the world until the frame ends.
        e.Tick(0.2f);
        e.Tick(0.2f);
        Steps(e, 5);

        Assert.True(ball.Owner.IsDestroyed);
        // The floor heard the enter first (enabled first), then the ball destroyed itself in its own enter hook.
        Assert.Equal(new[] { "Floor:enter:Ball", "Ball:enter:Floor", "Floor:exit:Ball" }, journal);
        Assert.Empty(log.Errors);
        // Only the floor's collider may remain: destroying the object has to take its shape out of
        // the world as well.
        Assert.Single(e.Physics2D.Colliders);
        Assert.Equal(0, e.Physics2D.ContactCount);
    }

    [Fact]
    public void MovingATransformByHand_MovesStaticAndKinematicShapes()
    {
        var e = new Engine();
        var wall = Wall(e, "Wall", new Vector2(0, 0), new Vector2(1, 1));
        var mover = Ball(e, "Kinematic", new Vector2(0, 5));
        mover.BodyType = BodyType2D.Kinematic;
        // Places both shapes in the world at their old spots first, so the moves below have
        // something to update.
        Steps(e, 1);

        wall.Transform.Position = new Vector3(10, 0, 0);
        mover.Transform.Position = new Vector3(20, 0, 0);
        // Asked without a tick after the moves, so queries have to see the new transforms straight
        // away and no longer find the old place.
        Assert.Null(e.Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Same(wall, e.Physics2D.OverlapPoint(new Vector2(10.4f, 0.4f)));
        Assert.Equal("Kinematic", e.Physics2D.OverlapPoint(new Vector2(20, 0))?.Owner.Name);
        Steps(e, 3);
        Assert.Equal(new Vector3(20, 0, 0), mover.Transform.Position); // kinematic ignores gravity
    }

    [Fact]
    public void Constraints_PinnedXKeepsItsX_WhileYFalls()
    {
        var e = new Engine();
        var body = Ball(e, "Donut", new Vector2(-5.3f, 0));
        body.Constraints = BodyConstraints2D.FreezePositionX;
        // Velocity along the pinned axis has to be cancelled: 20 steps at 3 would otherwise carry
        // the body 1.2 to the right. Y falls about 0.82 in that time.
        body.Velocity = new Vector2(3, 0);
        Steps(e, 20);
        Assert.Equal(-5.3f, body.Transform.Position.X, 5);
        Assert.True(body.Transform.Position.Y < -0.5f);
        Assert.Equal(0f, body.Velocity.X);
    }

    [Fact]
    public void Layers_ThatDoNotMeet_PassThroughEachOther()
    {
        var e = new Engine();
        var journal = new List<string>();
        var wall = Wall(e, "Wall", new Vector2(2, 0), new Vector2(0.5f, 10), journal);
        wall.Owner.Layer = 3;
        var ball = Ball(e, "Ball", Vector2.Zero, journal);
        ball.Owner.Layer = 5;
        ball.GravityScale = 0f;
        ball.Velocity = new Vector2(5, 0);
        e.Physics2D.SetLayerCollision(3, 5, false);
        Steps(e, 40);
        Assert.Empty(journal);
        // 40 steps at 5 take the ball to about 4, well past the wall's far face at 2.25.
        Assert.True(ball.Transform.Position.X > 3.5f);
        // Set as (3, 5) and read as (5, 3): the order of the two layers makes no difference.
        Assert.False(e.Physics2D.GetLayerCollision(5, 3));
    }

    [Fact]
    public void BodyTurns_AndItsTransformTurnsWithIt()
    {
        var e = new Engine();
        var body = Ball(e, "Wheel", Vector2.Zero);
        body.GravityScale = 0f;
        // Any drag would slow the turn and leave it short of 90° after one second.
        body.AngularDrag = 0f;
        body.AngularVelocity = 90f;
        Steps(e, 50); // one second
        Assert.Equal(90f, Transform.ToEuler(body.Transform.Rotation).Z, 1);
    }

    /// <summary>
    /// The solid box spans -0.5 to 0.5, so from x = -5 its face is 4.5 away and a length of 4
    /// misses. The zone spans 2.5 to 3.5, giving 7.5 from the left and 1.5 from x = 5. The mask ~(1
    /// &lt;&lt; 2) clears only the bit of layer 2, where the box is put. A ray that starts inside a
    /// shape hits it at distance 0.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, float, int, bool, string?, float> RayCases() => new()
    {
        // name, origin, direction, length, mask, triggers, expected hit, distance
        { "hits the near face", new Vector2(-5, 0), Vector2.UnitX, 100f, PhysicsSystem.AllLayers, true, "Solid", 4.5f },
        { "too short", new Vector2(-5, 0), Vector2.UnitX, 4f, PhysicsSystem.AllLayers, true, null, 0f },
        { "layer masked out", new Vector2(-5, 0), Vector2.UnitX, 100f, ~(1 << 2), true, "Zone", 7.5f },
        { "trigger first", new Vector2(5, 0), -Vector2.UnitX, 100f, PhysicsSystem.AllLayers, true, "Zone", 1.5f },
        { "triggers skipped", new Vector2(5, 0), -Vector2.UnitX, 100f, PhysicsSystem.AllLayers, false, "Solid", 4.5f },
        { "starts inside", new Vector2(0.2f, 0), Vector2.UnitY, 2f, PhysicsSystem.AllLayers, true, "Solid", 0f },
        { "endless", new Vector2(-5, 0), Vector2.UnitX, float.PositiveInfinity, PhysicsSystem.AllLayers, true, "Solid", 4.5f },
        { "no direction", new Vector2(-5, 0), Vector2.Zero, 100f, PhysicsSystem.AllLayers, true, null, 0f },
    };

    [Theory]
    [MemberData(nameof(RayCases))]
    public void RayCast2D_FindsTheFirstShapeItMayHit(string what, Vector2 origin, Vector2 direction, float length, int mask, bool triggers, string? expected, float distance)
    {
        _ = what;
        var e = new Engine();
        Wall(e, "Solid", Vector2.Zero, new Vector2(1, 1)).Owner.Layer = 2;
        var zone = e.CreateObject("Zone");
        zone.Transform.Position = new Vector3(3, 0, 0);
        // The radius stays at its default, and the distances in the cases depend on it being 0.5.
        zone.AddComponent<CircleCollider2D>().IsTrigger = true;

        var found = e.Physics2D.RayCast(origin, direction, out var hit, length, mask, triggers);
        Assert.Equal(expected is not null, found);
        // On a miss only the returned flag is checked, as there is no hit to read.
        if (expected is null) return;
        Assert.Equal(expected, hit.Object.Name);
        Assert.Equal(distance, hit.Distance, 3);
    }

    [Fact]
    public void PolygonsAndEdges_MakeSolidShapes_AndBrokenOnesAreRefusedWithAWarning()
    {
        var e = new Engine();
        var concave = e.CreateObject("L").AddComponent<PolygonCollider2D>();
        concave.Points = new[] { new Vector2(0, 0), new Vector2(2, 0), new Vector2(2, 1), new Vector2(1, 1), new Vector2(1, 2), new Vector2(0, 2) };
        var floor = e.CreateObject("Floor").AddComponent<EdgeCollider2D>();
        floor.Points = new[] { new Vector2(-10, -3), new Vector2(10, -3) };
        // Opened after the two good shapes, so the two warnings counted below belong to the
        // polygon and the box that follow.
        using var log = new LogCapture();
        var broken = e.CreateObject("Bowtie").AddComponent<PolygonCollider2D>();
        // The edges (0,0)-(1,1) and (1,0)-(0,1) cross at (0.5, 0.5), so these points outline no
        // simple polygon.
        broken.Points = new[] { new Vector2(0, 0), new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 1) };
        var flat = e.CreateObject("Flat").AddComponent<BoxCollider2D>();
        flat.Size = new Vector2(0, 3);

        Assert.Same(concave, e.Physics2D.OverlapPoint(new Vector2(0.5f, 1.5f)));
        Assert.Null(e.Physics2D.OverlapPoint(new Vector2(1.5f, 1.5f))); // the notch
        // No length is given, and the ray must still reach the edge 3 units below. At x = 5 it
        // passes clear of the L, which ends at x = 2.
        Assert.True(e.Physics2D.RayCast(new Vector2(5, 0), -Vector2.UnitY, out var hit));
        Assert.Same(floor, hit.Collider);
        Assert.Equal(3f, hit.Distance, 3);
        Assert.Equal(2, log.Warnings.Count);
        Assert.Contains(log.Warnings, w => w.Contains("Bowtie"));

        // A ball lands on the edge.
        var ball = Ball(e, "Ball", new Vector2(5, 0));
        Steps(e, 100);
        // The centre rests one radius above the line, at -3 + 0.25 = -2.75.
        Assert.InRange(ball.Transform.Position.Y, -2.76f, -2.73f); // resting on the line, within the world's skin
    }

    [Fact]
    public void ChildCollider_MovesWithTheBodyAbove_AndScaleSizesShapes()
    {
        var e = new Engine();
        var root = e.CreateObject("Paddle");
        root.Transform.LocalScale = new Vector3(2, 1, 1);
        var body = root.AddComponent<Body2D>();
        body.BodyType = BodyType2D.Kinematic;
        var child = e.CreateObject("Edge", root);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        var box = child.AddComponent<BoxCollider2D>();

        // The body is on the parent, and the collider finds it as soon as it is added, before any
        // tick.
        Assert.Same(body, box.AttachedBody);
        Assert.Same(box, e.Physics2D.OverlapPoint(new Vector2(2.9f, 0)));     // centre x 2, half width 1
        body.Velocity = new Vector2(0, 1);
        Steps(e, 50);
        Assert.Equal(1f, child.Transform.Position.Y, 3);
        // After 50 steps at speed 1 the parent has risen by 1. The query checks that the shape
        // went along, not just the child's transform.
        Assert.Same(box, e.Physics2D.OverlapPoint(new Vector2(2.9f, 1f)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CopiesOfABody_FromATemplateOrALiveObject_FallAndCollideOnTheirOwn(bool fromTemplate)
    {
        var e = new Engine();
        var journal = new List<string>();
        Wall(e, "Floor", new Vector2(0, -0.5f), new Vector2(20, 1), journal);
        SceneObject source;
        if (fromTemplate)
        {
            source = e.CreateTemplate("Ball");
            // Built by hand to match what the ball helper makes, since that helper creates live
            // objects only.
            source.AddComponent<CircleCollider2D>().Radius = 0.25f;
            source.AddComponent<Body2D>();
            source.AddComponent<ContactJournal>().Journal = journal;
        }
        else
        {
            source = Ball(e, "Ball", new Vector2(-3, 2), journal).Owner;
            // Lets the live source fall a little first, so that it is copied in motion and not in
            // its starting state.
            Steps(e, 5);
        }
        // Placed 6 units from the live source, so the two can't touch and each has to land by
        // itself.
        var copy = e.Instantiate(source, position: new Vector3(3, 2, 0));
        Steps(e, 100);

        Assert.InRange(copy.Transform.Position.Y, 0.24f, 0.27f); // resting on the floor
        Assert.Equal(3f, copy.Transform.Position.X, 3);
        // The floor still writes to the original list, and the copy appears there under its name
        // with "(Clone)" added.
        Assert.Contains("Floor:enter:Ball(Clone)", journal);
        Assert.Contains("Ball(Clone):enter:Floor", copy.GetComponent<ContactJournal>()!.Journal); // a copied list is its own
        // Two objects sharing one physics body would move as one, so the copy needs its own.
        Assert.NotSame(source.GetComponent<Body2D>()!.AetherBody, copy.GetComponent<Body2D>()!.AetherBody);
        // Only the live source is expected to fall and land; for a template just the copy is
        // checked.
        if (!fromTemplate)
        {
            Assert.InRange(source.Transform.Position.Y, 0.24f, 0.27f);
            Assert.Equal(-3f, source.Transform.Position.X, 3);
            Assert.Contains("Ball:enter:Floor", journal);
        }
    }
}
