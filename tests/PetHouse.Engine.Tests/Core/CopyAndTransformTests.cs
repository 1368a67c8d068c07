/*
 * Pins down what instantiating a template copies and how transforms behave. Holder has one field
 * for each copying rule, and the first test fills a template, instantiates it and compares the two
 * field by field. The other tests check Euler angles, world poses under a parent, LookAt and
 * component searches, with positions and angles chosen so that the expected values can be worked
 * out by hand. Float results are compared by distance or dot product, not for equality.
 */
using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class CopyAndTransformTests
{
    private sealed class Holder : Component
    {
        public int Count = 3;
        public string Title = "cake";
        public SceneObject? Inside;
        public SceneObject? Outside;
        public Holder? Self;
        public List<Transform> Points = new();
        public int[] Prices = { 1, 2 };
        public Box Shared = new();
        public Copied Own = new();
        [NotCopied] public int Scratch = 0;
        /// <summary>
        /// Stays at -1 until the creation hook runs, and then shows which Count the hook saw.
        /// </summary>
        public int CreatedWithCount = -1;

        protected override void OnCreate() => CreatedWithCount = Count;
    }

    /// <summary>
    /// A plain class with no copying interface, so original and copy keep pointing at the same
    /// instance.
    /// </summary>
    private sealed class Box { }

    private sealed class Copied : ICopiedWithObject
    {
        public int Generation;
        /// <summary>
        /// Adds one per copy, so a Generation of 1 in the new object shows that this ran exactly
        /// once for it.
        /// </summary>
        public object CopyForNewObject() => new Copied { Generation = Generation + 1 };
    }

    [Fact]
    public void Instantiate_CopiesTreeAndFields_RemapsInnerReferences()
    {
        var e = new Engine();
        e.Scenes.Register(0, "S", _ => { });
        e.Scenes.LoadNow(0);
        var outside = e.CreateObject("World");
        var template = e.CreateTemplate("Food");
        var part = e.Objects.CreateTemplate("Part", template);
        part.Transform.LocalPosition = new Vector3(1, 2, 3);
        var h = template.AddComponent<Holder>();
        h.Count = 9;
        h.Inside = part;
        h.Outside = outside;
        h.Self = h;
        h.Points.Add(part.Transform);
        h.Scratch = 5;
        Assert.Equal(-1, h.CreatedWithCount); // templates never run hooks

        var copy = e.Instantiate(template, position: new Vector3(10, 0, 0));
        var c = copy.GetComponent<Holder>()!;
        Assert.Equal("Food(Clone)", copy.Name);
        Assert.Equal("Part", copy.Transform.GetChild(0).Owner.Name);
        Assert.Equal(9, c.CreatedWithCount); // fields are in place before the creation hook
        Assert.Equal("cake", c.Title);
        // References inside the copied tree must point to the copy's counterparts, or the new
        // object would act on its template; references leading out of the tree, such as outside,
        // stay as they are.
        Assert.Same(copy.Transform.GetChild(0).Owner, c.Inside);
        Assert.Same(outside, c.Outside);
        Assert.Same(c, c.Self);
        Assert.Same(copy.Transform.GetChild(0), Assert.Single(c.Points));
        // Lists and arrays get a container of their own, so that adding to one object's list can't
        // change the other's.
        Assert.NotSame(h.Points, c.Points);
        Assert.Equal(h.Prices, c.Prices);
        Assert.NotSame(h.Prices, c.Prices);
        Assert.Same(h.Shared, c.Shared);
        Assert.Equal(1, c.Own.Generation);
        // The template holds 5, but a NotCopied field keeps what its initialiser gives in the new
        // object.
        Assert.Equal(0, c.Scratch);
        // The root goes to (10, 0, 0) and the part keeps its local (1, 2, 3), which adds up to
        // (11, 2, 3).
        Assert.Equal(new Vector3(11, 2, 3), copy.Transform.GetChild(0).Position);
        Assert.Same(copy, e.Find("Food(Clone)"));
    }

    public static TheoryData<Vector3> Angles => new()
    {
        new Vector3(0, 0, 0),
        new Vector3(30, 0, 0),
        new Vector3(0, 45, 0),
        new Vector3(0, 0, 60),
        new Vector3(10, 200, 300),
        new Vector3(350, 90.5f, 15),
        new Vector3(80, 10, 20),
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void EulerAngles_RoundTrip(Vector3 degrees)
    {
        var back = Transform.ToEuler(Transform.FromEuler(degrees));
        var q1 = Transform.FromEuler(degrees);
        var q2 = Transform.FromEuler(back);
        // A quaternion and its negation are the same rotation, so the absolute dot product is
        // compared: 1 means equal.
        Assert.True(MathF.Abs(Quaternion.Dot(q1, q2)) > 0.99999f, $"{degrees} came back as {back}");
        // X must come back in its 0 to 360 form: 350 may not return as -10. Y and Z are checked
        // only through the rotation above.
        Assert.InRange(MathF.Abs(back.X - degrees.X % 360f), 0, 0.01f);
    }

    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)]   // tipping forward down
    [InlineData(0, 90, 0, 1, 0, 0)]    // turning right
    [InlineData(0, 0, 90, 0, 0, 1)]    // roll keeps forward
    public void Forward_FollowsEulerConvention(float x, float y, float z, float fx, float fy, float fz)
    {
        var e = new Engine();
        var o = e.CreateObject("O");
        o.Transform.LocalEulerAngles = new Vector3(x, y, z);
        var f = o.Transform.Forward;
        Assert.True(Vector3.Distance(new Vector3(fx, fy, fz), f) < 1e-4f, $"forward was {f}");
    }

    [Fact]
    public void Parenting_KeepsWorldPose_AndChildFollowsParent()
    {
        var e = new Engine();
        var parent = e.CreateObject("Rig");
        parent.Transform.Position = new Vector3(5, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = e.CreateObject("Cam");
        child.Transform.Position = new Vector3(5, 0, 4);
        child.Transform.SetParent(parent.Transform);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 4), child.Transform.Position) < 1e-4f);
        // The child is 4 along world Z from the parent. A yaw of 90 turns local X to world -Z, so
        // that is -4 on local X, and the scale of 2 halves it to -2.
        Assert.True(Vector3.Distance(new Vector3(-2, 0, 0), child.Transform.LocalPosition) < 1e-4f);
        parent.Transform.Position = new Vector3(0, 1, 0);
        // Only the parent moved; the child keeps its offset of 4 along Z and lands at (0, 1, 4).
        Assert.True(Vector3.Distance(new Vector3(0, 1, 4), child.Transform.Position) < 1e-4f);
        // The child already hangs below this parent, so the call would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }

    [Fact]
    public void LookAt_PointsForwardAtTarget()
    {
        var e = new Engine();
        var o = e.CreateObject("Eye");
        o.Transform.Position = new Vector3(1, 1, 1);
        o.Transform.LookAt(new Vector3(1, 1, 10));
        Assert.True(Vector3.Distance(Vector3.UnitZ, o.Transform.Forward) < 1e-4f);
        o.Transform.LookAt(new Vector3(4, 5, 1));
        // The direction is (3, 4, 0), of length 5, hence (0.6, 0.8, 0). The earlier turn must
        // leave no trace.
        Assert.True(Vector3.Distance(new Vector3(0.6f, 0.8f, 0), o.Transform.Forward) < 1e-4f);
    }

    [Fact]
    public void ComponentLookups_OnObjectChildrenAndParent()
    {
        var e = new Engine();
        var root = e.CreateObject("Root");
        var mid = e.CreateObject("Mid", root);
        var leaf = e.CreateObject("Leaf", mid);
        var r = leaf.AddComponent<Recorder>();
        var hiddenParent = e.CreateObject("Off", root);
        hiddenParent.AddComponent<Recorder>();
        hiddenParent.SetActive(false);
        Assert.Same(r, root.GetComponentInChildren<Recorder>());
        // The recorder under the inactive "Off" is passed over unless inactive objects are asked
        // for.
        Assert.Single(root.GetComponentsInChildren<Recorder>());
        Assert.Equal(2, root.GetComponentsInChildren<Recorder>(includeInactive: true).Length);
        // The search upwards begins at the object itself, so leaf finds its own component.
        Assert.Same(r, leaf.GetComponentInParent<Recorder>());
        Assert.Null(mid.GetComponent<Recorder>());
        Assert.Same(leaf.Transform, root.Transform.Find("Mid/Leaf"));
    }
}
