/*
 * Checks the ray and overlap queries of the engine's physics against sphere, box and capsule
 * colliders whose hit distances can be worked out by hand. Each test builds its own engine, places
 * objects, adds colliders and asks through e.Physics, so no state passes from one test to the
 * next. The shape cases are data: a factory kept in each case attaches the collider after the test
 * has posed the object. The filter, order and removal tests share a fixed row of three boxes on
 * the Z axis instead.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Tests.Physics;

public class RayCastTests
{
    /// <summary>A collider to build: its kind and shape, the object's pose, and the ray that should meet it.</summary>
    public sealed record RayCase(
        string Name,
        Func<SceneObject, Collider> Attach,
        Vector3 Position,
        Vector3 Euler,
        Vector3 Scale,
        Vector3 RayOrigin,
        Vector3 RayDirection,
        float? Distance,
        Vector3 Normal)
    {
        /// <summary>
        /// The runner labels a case by this text; the text a record makes by itself would print its
        /// members, the factory delegate among them.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Returns a factory, not a collider, because the object it needs is created only inside the
    /// running test.
    /// </summary>
    private static Func<SceneObject, Collider> Sphere(float r) => o => { var c = o.AddComponent<SphereCollider>(); c.Radius = r; return c; };
    private static Func<SceneObject, Collider> Box(Vector3 size) => o => { var c = o.AddComponent<BoxCollider>(); c.Size = size; return c; };

    /// <summary>
    /// Height is the whole length with both caps: the end cap case has radius 0.5 and height 2, and
    /// a ray coming down from y 10 must meet it at y 1, which is distance 9.
    /// </summary>
    private static Func<SceneObject, Collider> Capsule(float r, float h, CapsuleAxis axis) => o =>
    {
        var c = o.AddComponent<CapsuleCollider>();
        c.Radius = r;
        c.Height = h;
        c.Axis = axis;
        return c;
    };

    /// <summary>
    /// A null Distance marks a ray that must miss, and the Normal of such a case is never read.
    /// Several cases come in pairs, where the same ray hits or misses depending on the turn alone,
    /// so a query that ignored rotation would fail one of the two.
    /// </summary>
    public static TheoryData<RayCase> Cases()
    {
        var z5 = new Vector3(0, 0, 5);
        var one = Vector3.One;
        var fwd = Vector3.UnitZ;
        var back = -Vector3.UnitZ;
        // Unless a case says otherwise the shape sits at z 5 and the ray runs from the origin
        // along +Z, so a radius of 0.5 gives 5 - 0.5 = 4.5. Scale (1, 3, 1) makes that radius 1.5
        // and the distance 3.5. The 1 x 1 x 4 box turned 90 degrees reaches x = 2 and so covers
        // the ray at 1.5. For the tipped box, the face lies 0.5 from the centre along its normal,
        // which is 0.5 / cos 30 = 0.577 along the vertical ray, so the hit comes at about 4.423.
        return new TheoryData<RayCase>
        {
            new("sphere", Sphere(0.5f), z5, default, one, default, fwd, 4.5f, back),
            new("sphere grows with the largest scale axis", Sphere(0.5f), z5, default, new(1, 3, 1), default, fwd, 3.5f, back),
            new("sphere off centre is missed", Sphere(0.5f), z5, default, one, new(0.6f, 0, 0), fwd, null, default),
            new("box turned 90 about Y lies across the ray", Box(new(1, 1, 4)), z5, new(0, 90, 0), one, new(1.5f, 0, 0), fwd, 4.5f, back),
            new("box unturned is missed there", Box(new(1, 1, 4)), z5, default, one, new(1.5f, 0, 0), fwd, null, default),
            new("box scaled along X", Box(one), z5, default, new(3, 1, 1), new(1.2f, 0, 0), fwd, 4.5f, back),
            new("box tipped about Z, normal tipped too", Box(one), new(0, -5, 0), new(0, 0, 30), one, default, -Vector3.UnitY,
                5f - 0.5f / MathF.Cos(MathF.PI / 6f), new(-0.5f, MathF.Cos(MathF.PI / 6f), 0)),
            new("capsule side", Capsule(0.5f, 2f, CapsuleAxis.Y), z5, default, one, new(0, 0.3f, 0), fwd, 4.5f, back),
            new("capsule end cap from above", Capsule(0.5f, 2f, CapsuleAxis.Y), z5, default, one, new(0, 10, 5), -Vector3.UnitY, 9f, Vector3.UnitY),
            new("capsule along X turned to lie along Z", Capsule(0.5f, 2f, CapsuleAxis.X), z5, new(0, 90, 0), one, default, fwd, 4f, back),
            new("capsule along X, off its end after turning", Capsule(0.5f, 2f, CapsuleAxis.X), z5, new(0, 90, 0), one, new(0.9f, 0, 0), fwd, null, default),
            new("capsule radius grows with the scale across it", Capsule(0.5f, 2f, CapsuleAxis.Y), z5, default, new(2, 1, 1), default, fwd, 4f, back),
        };
    }

    /// <summary>
    /// Poses the object first and attaches the collider last, then casts without a tick in between,
    /// so the query has to work from the current transform and not from something a physics step
    /// prepared.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void RayCast_MeetsEachShapeUnderItsObjectsRotationAndScale(RayCase c)
    {
        var e = new Engine();
        var o = e.CreateObject("Target");
        o.Transform.Position = c.Position;
        o.Transform.EulerAngles = c.Euler;
        o.Transform.LocalScale = c.Scale;
        var collider = c.Attach(o);

        var hit = e.Physics.RayCast(new Ray(c.RayOrigin, c.RayDirection), out var h);

        // A miss is judged by the return value alone; the hit record is not looked at.
        if (c.Distance is null)
        {
            Assert.False(hit);
            return;
        }
        Assert.True(hit);
        // Same instance, not just an equal one: the caller must get back the very collider that
        // was attached.
        Assert.Same(collider, h.Collider);
        Assert.Equal(c.Distance.Value, h.Distance, 3);
        // The expected point is rebuilt from the ray and the distance, which ties Point and
        // Distance together. The direction is normalised because Distance is in world units, not
        // in multiples of the direction's length.
        AssertNear(c.RayOrigin + Vector3.Normalize(c.RayDirection) * c.Distance.Value, h.Point);
        AssertNear(c.Normal, h.Normal);
    }

    /// <summary>
    /// The parent's scale of 2 turns the radius of 0.5 into 1, so the surface is at 5 - 1 = 4. That
    /// also needs Position to be a world position: read as local to the parent, 5 would put the
    /// centre at z 10 and the hit at 9.
    /// </summary>
    [Fact]
    public void RayCast_ColliderUnderScaledParent_FollowsTheParentsScale()
    {
        var e = new Engine();
        var parent = e.CreateObject("Parent");
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = e.CreateObject("Child", parent);
        child.Transform.Position = new Vector3(0, 0, 5);
        child.AddComponent<SphereCollider>().Radius = 0.5f;

        Assert.True(e.Physics.RayCast(new Ray(Vector3.Zero, Vector3.UnitZ), out var h));
        Assert.Equal(4f, h.Distance, 3);
    }

    /// <summary>
    /// The ball fills z 4.5 to 5.5. A ray that starts at z 5 must miss even though the far side is
    /// only 0.5 ahead and well within the limit, so leaving a collider does not count as a hit.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, 10f, false)] // starts inside the sphere
    [InlineData(0f, 0f, 0f, 4f, false)] // max distance falls short of the surface at 4.5
    [InlineData(0f, 0f, 0f, 4.6f, true)]
    [InlineData(0f, 0f, 10f, 100f, false)] // the sphere is behind the ray
    public void RayCast_RespectsMaxDistanceAndSkipsCollidersAroundOrBehindTheOrigin(float ox, float oy, float oz, float max, bool expected)
    {
        var e = new Engine();
        var o = e.CreateObject("Ball");
        o.Transform.Position = new Vector3(0, 0, 5);
        o.AddComponent<SphereCollider>().Radius = 0.5f;

        Assert.Equal(expected, e.Physics.RayCast(new Ray(new Vector3(ox, oy, oz), Vector3.UnitZ), out _, max));
    }

    /// <summary>Three boxes on the +Z axis, made farthest first: z 7 (a trigger, layer 0), z 5 (layer 8), z 3 (layer 0).</summary>
    private static (Engine E, Collider Near, Collider Middle, Collider Far) Row()
    {
        // The boxes keep their default size, which the expected distances show to be one unit a
        // side: the near face of the box at z 3 is at 2.5. Making them farthest first means that
        // creation order cannot pass for distance order.
        var e = new Engine();
        Collider Make(string name, float z, int layer, bool trigger)
        {
            var o = e.CreateObject(name);
            o.Layer = layer;
            o.Transform.Position = new Vector3(0, 0, z);
            var b = o.AddComponent<BoxCollider>();
            b.IsTrigger = trigger;
            return b;
        }
        var far = Make("Far", 7, 0, true);
        var middle = Make("Middle", 5, 8, false);
        var near = Make("Near", 3, 0, false);
        return (e, near, middle, far);
    }

    [Fact]
    public void RayCastAll_ReturnsEveryHitNearestFirst_AndNearestIsTheFirstOfThem()
    {
        // The same ray goes through both queries, so the single hit is checked against the head of
        // the sorted list. The distances are rounded to three places because they are compared as
        // a whole list, without a tolerance.
        var (e, near, middle, far) = Row();
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        var all = e.Physics.RayCastAll(ray);
        Assert.Equal(new Collider[] { near, middle, far }, all.Select(h => h.Collider));
        Assert.Equal(new[] { 2.5f, 4.5f, 6.5f }, all.Select(h => MathF.Round(h.Distance, 3)));

        Assert.True(e.Physics.RayCast(ray, out var nearest));
        Assert.Same(near, nearest.Collider);
        Assert.Equal("Near", nearest.Object.Name);
    }

    /// <summary>
    /// Bit n of the mask lets layer n through. 1 &lt;&lt; 8 keeps only the middle box, its
    /// complement keeps the two on layer 0, and a mask of 0 matches nothing. With triggers off the
    /// far box drops out whatever its layer.
    /// </summary>
    [Theory]
    [InlineData(PhysicsSystem.AllLayers, true, "Near,Middle,Far")]
    [InlineData(1 << 8, true, "Middle")]
    [InlineData(~(1 << 8), true, "Near,Far")]
    [InlineData(PhysicsSystem.AllLayers, false, "Near,Middle")]
    [InlineData(0, true, "")]
    public void RayCastAll_FiltersByLayerMaskAndTriggers(int mask, bool hitTriggers, string expected)
    {
        var (e, _, _, _) = Row();
        var names = e.Physics.RayCastAll(new Ray(Vector3.Zero, Vector3.UnitZ), 100f, mask, hitTriggers).Select(h => h.Object.Name);
        Assert.Equal(expected, string.Join(",", names));
    }

    /// <summary>
    /// Disabling and deactivating must take effect on the next cast with no tick between them, and
    /// must be undone just as directly. Destruction is different: it is carried out by the tick.
    /// </summary>
    [Fact]
    public void RayCast_IgnoresDisabledCollidersInactiveObjectsAndDestroyedOnes_AndSeesThemAgainWhenBack()
    {
        var (e, near, middle, _) = Row();
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        // Casts afresh at each call, so it reports the state of the scene at that moment.
        string First() => e.Physics.RayCast(ray, out var h) ? h.Object.Name : "none";

        near.Enabled = false;
        Assert.Equal("Middle", First());
        near.Enabled = true;
        Assert.Equal("Near", First());

        near.Owner.SetActive(false);
        Assert.Equal("Middle", First());
        near.Owner.SetActive(true);
        Assert.Equal("Near", First());

        // One call destroys a whole object and the other only a collider, and both must vanish
        // from the query. What is left is the far box, a trigger, which a cast with default
        // arguments still hits.
        e.Destroy(near.Owner);
        e.Destroy(middle);
        e.Tick(1f / 60f);
        Assert.Equal("Far", First());
    }

    [Fact]
    public void OverlapSphere_FindsCollidersTouchingTheProbe()
    {
        var (e, _, _, _) = Row();
        // The probe sits in the gap between the boxes ending at z 3.5 and starting at 4.5, 0.5
        // from each, so a radius of 0.6 touches both; the far box begins at 6.5. Sorting by name
        // keeps the test free of any promise about result order.
        var found = e.Physics.OverlapSphere(new Vector3(0, 0, 4), 0.6f).Select(c => c.Owner.Name).OrderBy(n => n);
        Assert.Equal(new[] { "Middle", "Near" }, found);
    }

    [Fact]
    public void RayCast_WithBrokenRayOrZeroSizedShape_ReturnsNoHitWithoutThrowing()
    {
        // Three kinds of bad input are tried: a NaN in the ray origin, shapes scaled down to
        // nothing, and a NaN maximum distance. Each must come back as a plain miss or an empty
        // list.
        var e = new Engine();
        var o = e.CreateObject("Flat");
        o.Transform.LocalScale = Vector3.Zero;
        o.Transform.Position = new Vector3(0, 0, 5);
        o.AddComponent<BoxCollider>();
        o.AddComponent<CapsuleCollider>();

        Assert.False(e.Physics.RayCast(new Ray(new Vector3(float.NaN, 0, 0), Vector3.UnitZ), out _));
        Assert.False(e.Physics.RayCast(new Ray(Vector3.Zero, Vector3.UnitZ), out _));
        Assert.Empty(e.Physics.RayCastAll(new Ray(Vector3.Zero, Vector3.UnitZ), float.NaN));
    }

    /// <summary>
    /// Measures the straight distance between the points, not each axis. A NaN in either vector
    /// makes the comparison false, so it fails the assertion and does not slip through.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
