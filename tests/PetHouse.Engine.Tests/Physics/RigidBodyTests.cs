/*
 * Checks how rigid bodies move and collide: gravity, force modes, fast bodies against thin boxes,
 * resting contact, refused input and frozen axes. Each test builds an engine, gives an object a
 * collider and a RigidBody, advances time by ticks of one fixed length and compares position and
 * velocity with values worked out by hand. Contact tests also attach a ContactJournal to both
 * sides, and these write into one shared list, so the order of messages between objects can be
 * checked.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Tests.Physics;

public class RigidBodyTests
{
    /// <summary>
    /// The expected values count one physics step for each tick of this length at time scale 1, so
    /// they depend on it matching the engine's own step.
    /// </summary>
    private const float Step = 0.02f;

    private static void Steps(Engine e, int n)
    {
        for (var i = 0; i < n; i++) e.Tick(Step);
    }

    /// <summary>
    /// The journal component is added only when a list is passed, so tests that ignore contacts
    /// leave it out.
    /// </summary>
    private static RigidBody Body(Engine e, string name, Vector3 at, float radius = 0.05f, List<string>? journal = null)
    {
        var o = e.CreateObject(name);
        o.Transform.Position = at;
        o.AddComponent<SphereCollider>().Radius = radius;
        if (journal is not null) o.AddComponent<ContactJournal>().Journal = journal;
        return o.AddComponent<RigidBody>();
    }

    /// <summary>
    /// Velocity is updated before position, so step k moves the body by g * Step² * k and n steps
    /// sum to n(n + 1) / 2 such parts. For 40 steps that is 9.81 * 0.0004 * 820 = 3.218 units of
    /// fall and a speed of 7.848. Moving first and accelerating after would give n(n - 1) / 2 and
    /// fail.
    /// </summary>
    [Theory]
    [InlineData(1f, 40, true)]
    [InlineData(0f, 40, true)]
    [InlineData(1f, 25, false)]
    public void Fall_FollowsItsSteps_AndStandsStillAtTimeScaleZero(float timeScale, int frames, bool gravity)
    {
        var e = new Engine { TimeScale = timeScale };
        var body = Body(e, "Drop", new Vector3(0, 10, 0));
        body.UseGravity = gravity;
        Steps(e, frames);
        // At time scale zero no step runs however many frames pass, so both expected values fall
        // back to the starting state.
        var n = timeScale > 0 ? frames : 0;
        var g = gravity ? 9.81f : 0f;
        Assert.Equal(10f - g * Step * Step * n * (n + 1) / 2f, body.Transform.Position.Y, 3);
        Assert.Equal(-g * Step * n, body.Velocity.Y, 3);
    }

    /// <summary>
    /// With a push of 10 and mass 2, Force gives 10 * 0.02 / 2 = 0.1, Impulse gives 10 / 2 = 5, and
    /// VelocityChange ignores the mass and gives 10. No tick runs before the checks, so the
    /// velocity must change within the call itself.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, false, 0.1f, 0f)]
    [InlineData(ForceMode.Impulse, false, 5f, 0f)]
    [InlineData(ForceMode.VelocityChange, false, 10f, 0f)]
    [InlineData(ForceMode.VelocityChange, true, 0f, -10f)] // own x axis turned to world −z... by a 90° turn about y
    public void ForceModes_GiveTheirOwnVelocityChange_InWorldOrOwnAxes(ForceMode mode, bool ownAxes, float x, float z)
    {
        var e = new Engine();
        var body = Body(e, "Arrow", Vector3.Zero);
        body.Mass = 2f;
        body.UseGravity = false;
        body.Transform.Rotation = Transform.FromEuler(0, 90, 0);
        var f = new Vector3(10, 0, 0);
        if (ownAxes) body.AddRelativeForce(f, mode);
        else body.AddForce(f, mode);
        // Takes the expected direction from the body's own rotation, so the check follows the
        // engine's sense of turning.
        var turned = Vector3.Transform(Vector3.UnitX, body.Transform.Rotation) * 10f;
        Assert.Equal(ownAxes ? turned.X : x, body.Velocity.X, 4);
        Assert.Equal(ownAxes ? turned.Z : z, body.Velocity.Z, 4);
        // Undoes each mode's scaling, 0.1 * 100, 5 * 2 and 10 * 1, so the speed comes back to 10
        // whichever way the body points.
        Assert.Equal(10f, body.Velocity.Length() * (mode switch { ForceMode.Force => 100f, ForceMode.Impulse => 2f, _ => 1f }), 3);
    }

    [Fact]
    public void FastBody_AddedAtRunTime_StopsAtAThinBox_AndBothHearTheContact()
    {
        var e = new Engine();
        var journal = new List<string>();
        var target = e.CreateObject("target");
        target.Tag = "Target";
        target.Transform.Position = new Vector3(5, 0, 0);
        target.AddComponent<BoxCollider>().Size = new Vector3(0.02f, 2, 2);
        target.AddComponent<ContactJournal>().Journal = journal;
        var arrow = e.CreateObject("arrow");
        arrow.AddComponent<SphereCollider>().Radius = 0.05f;
        arrow.AddComponent<ContactJournal>().Journal = journal;
        // Runs one step while the arrow has only a collider, so that the body joins a world
        // already in motion.
        Steps(e, 1);

        var body = arrow.AddComponent<RigidBody>(b => b.UseGravity = false);
        body.AddForce(new Vector3(25, 0, 0), ForceMode.VelocityChange);
        Steps(e, 20); // 0.5 units a step: without the sweep it would pass the 0.02 box

        // The box's near face is at 5 - 0.01 = 4.99, and the ball's centre stops one radius short
        // of it, at 4.94.
        Assert.Equal(5f - 0.01f - 0.05f, arrow.Transform.Position.X, 2);
        Assert.True(arrow.Transform.Position.X < 4.95f);
        Assert.Equal(0f, body.Velocity.X, 3);
        Assert.Equal(new[] { "arrow:enter:target", "target:enter:arrow" }, journal.Take(2));
        // The normal points from the other object towards the one being told, so the arrow gets -1
        // and the target +1. The relative velocity is the one from before the stop: it still reads
        // 25 although the body's own velocity is already 0.
        var c = arrow.GetComponent<ContactJournal>()!.Contacts[0];
        Assert.Equal("Target", c.Other.Tag);
        Assert.Equal(4.99f, c.Point.X, 2);
        Assert.Equal(-1f, c.Normal.X, 3);
        Assert.Equal(25f, c.RelativeVelocity.X, 3);
        Assert.Equal(1f, target.GetComponent<ContactJournal>()!.Contacts[0].Normal.X, 3);
    }

    [Fact]
    public void BodyOnAFloor_StaysInContactEachStep_AndRemovingTheBodyEndsIt()
    {
        var e = new Engine();
        var journal = new List<string>();
        var floor = e.CreateObject("Floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector3(10, 1, 10);
        floor.AddComponent<ContactJournal>().Journal = journal;
        var body = Body(e, "Drop", new Vector3(0, 0.3f, 0), 0.1f, journal);
        body.AddForce(new Vector3(1, 0, 0), ForceMode.VelocityChange);
        // The floor's top is at y 0 and the ball's underside starts 0.2 above it, a fall of about
        // ten steps. That leaves some twenty steps for stay messages, while sideways the ball
        // covers 30 * 0.02 = 0.6.
        Steps(e, 30);

        Assert.Equal(0.1f, body.Transform.Position.Y, 2);
        Assert.True(body.Transform.Position.X > 0.5f); // slides: only the part into the floor is lost
        Assert.Equal(1, journal.Count(j => j == "Drop:enter:Floor"));
        Assert.True(journal.Count(j => j == "Drop:stay:Floor") > 10);

        // Only the RigidBody goes; the collider and both journals remain, which is why each side
        // can still hear the exit. The contact must end although the two shapes have not moved
        // apart.
        e.Destroy(body);
        journal.Clear();
        Steps(e, 3);
        Assert.Equal(new[] { "Drop:exit:Floor", "Floor:exit:Drop" }, journal);
        Assert.Equal(0, e.Physics.ContactCount);
    }

    [Fact]
    public void NonFiniteInput_IsRefusedAndLogged_AndFrozenAxesStay()
    {
        var e = new Engine();
        var body = Body(e, "Drop", Vector3.Zero);
        // Opened before the bad calls, so each of the three refused inputs must account for one
        // warning.
        using var log = new LogCapture();
        body.AddForce(new Vector3(float.NaN, 0, 0));
        body.AddRelativeForce(new Vector3(0, float.PositiveInfinity, 0));
        body.Velocity = new Vector3(float.NegativeInfinity, 0, 0);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(3, log.Warnings.Count);

        body.Constraints = RigidBodyConstraints.FreezePositionY;
        body.Velocity = new Vector3(1, 0, 0);
        // Gravity is still on, so y stays at 0 only because of the constraint, while x moves 10 *
        // 0.02 * 1 = 0.2.
        Steps(e, 10);
        Assert.Equal(0f, body.Transform.Position.Y, 5);
        Assert.Equal(0.2f, body.Transform.Position.X, 4);

        // The test does not clear the velocity itself, yet a kinematic body must not be carried
        // along by it.
        body.IsKinematic = true;
        Steps(e, 10);
        Assert.Equal(0.2f, body.Transform.Position.X, 4);
    }
}
