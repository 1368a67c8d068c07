using System.Numerics;
using PetHouse.Engine.Core;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace PetHouse.Engine.Physics;

/// <summary>
/// Turns the 2D world's touching pairs into hooks after each step: enter on the first step of a touch, stay on
/// each later one, exit when it ends or a side leaves (disabled, deactivated or destroyed; only the side still
/// there hears the exit). Solid pairs get the collision hooks with a <see cref="Contact"/>; pairs with a trigger
/// get the trigger hooks. Hooks run outside the world's step, so a hook may move, add or remove anything; a pair
/// whose side goes away during the hooks of a step gets no further hook in that step.
/// Triggers also meet shapes of kinematic bodies and static shapes (the world itself only pairs shapes of which
/// one is dynamic); two shapes with no body at all never meet.
/// </summary>
internal sealed class Contact2DTracker
{
    private Dictionary<Pair, Touch> _touching = new();
    private Dictionary<Pair, Touch> _next = new();

    public int Count => _touching.Count;

    public void Step(AetherWorld world, IReadOnlyList<Collider2D> colliders)
    {
        _next.Clear();
        foreach (var c in world.ContactList)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            if (c.FixtureA?.Tag is not Collider2D a || c.FixtureB?.Tag is not Collider2D b || a == b) continue;
            var pair = Pair.Of(a, b);
            if (_next.ContainsKey(pair)) continue;
            var trigger = a.IsTrigger || b.IsTrigger;
            var point = Vector2.Zero;
            var normal = Vector2.Zero;
            if (!trigger && c.Manifold.PointCount > 0)
            {
                c.GetWorldManifold(out var n, out var points);
                point = new Vector2(points[0].X, points[0].Y);
                normal = new Vector2(n.X, n.Y);
                if (pair.First != a) normal = -normal; // stored from First towards Second
            }
            _next[pair] = new Touch(trigger, point, normal);
        }
        FindKinematicTriggers(world, colliders);

        var exited = new List<Pair>();
        var entered = new List<(Pair, Touch)>();
        var stayed = new List<(Pair, Touch)>();
        foreach (var (pair, touch) in _next)
        {
            if (!Physics2DSystem.IsAlive(pair.First) || !Physics2DSystem.IsAlive(pair.Second)) continue;
            if (_touching.ContainsKey(pair)) stayed.Add((pair, touch));
            else entered.Add((pair, touch));
        }
        foreach (var (pair, touch) in _touching)
        {
            if (!_next.ContainsKey(pair) || !Physics2DSystem.IsAlive(pair.First) || !Physics2DSystem.IsAlive(pair.Second))
                exited.Add(pair);
        }
        var previous = _touching;
        _touching = new Dictionary<Pair, Touch>();
        foreach (var (pair, touch) in entered) _touching[pair] = touch;
        foreach (var (pair, touch) in stayed) _touching[pair] = touch;
        _next = previous;

        foreach (var pair in exited) Send(pair, previous[pair], Phase.Exit);
        foreach (var (pair, touch) in entered) Send(pair, touch, Phase.Enter);
        foreach (var (pair, touch) in stayed) Send(pair, touch, Phase.Stay);
    }

    /// <summary>Trigger overlaps the world leaves out: neither side dynamic, at least one a kinematic body.</summary>
    private void FindKinematicTriggers(AetherWorld world, IReadOnlyList<Collider2D> colliders)
    {
        foreach (var t in colliders)
        {
            if (!t.IsTrigger || t.Host is not { } host || host.IsDynamic) continue;
            foreach (var f in t.Fixtures)
            {
                f.Body.GetTransform(out var xfA);
                f.Shape.ComputeAABB(out var box, ref xfA, 0); // the fixture's own box may lag a kinematic body
                world.QueryAABB(g =>
                {
                    if (g.Tag is not Collider2D o || o == t || o.Host is not { } other || other.IsDynamic || other == host) return true;
                    if (!IsKinematic(host) && !IsKinematic(other)) return true;
                    if (!Filters(f, g)) return true;
                    var pair = Pair.Of(t, o);
                    if (_next.ContainsKey(pair)) return true;
                    g.Body.GetTransform(out var xfB);
                    if (Collision.TestOverlap(f.Shape, 0, g.Shape, 0, ref xfA, ref xfB)) _next[pair] = new Touch(true, Vector2.Zero, Vector2.Zero);
                    return true;
                }, ref box);
            }
        }
    }

    private static bool IsKinematic(Physics2DBody b) => b.Component is { BodyType: BodyType2D.Kinematic };

    private static bool Filters(Fixture a, Fixture b) =>
        (a.CollidesWith & b.CollisionCategories) != 0 && (a.CollisionCategories & b.CollidesWith) != 0;

    private void Send(Pair pair, Touch touch, Phase phase)
    {
        // An enter or stay needs both sides; a hook of the first side may have removed either.
        bool Both() => Physics2DSystem.IsAlive(pair.First) && Physics2DSystem.IsAlive(pair.Second);
        if (phase != Phase.Exit && !Both()) return;
        Deliver(pair.First, pair.Second, touch, touch.Normal, phase);
        if (phase != Phase.Exit && !Both()) return;
        Deliver(pair.Second, pair.First, touch, -touch.Normal, phase);
    }

    /// <summary>Hooks of the components on <paramref name="self"/>'s object (and its body's object, when another).</summary>
    private static void Deliver(Collider2D self, Collider2D other, Touch touch, Vector2 normalTowardsOther, Phase phase)
    {
        if (!Physics2DSystem.IsAlive(self)) return;
        var target = self.Owner;
        var otherObject = other.Owner;
        Core.Contact? contact = null;
        if (!touch.Trigger)
        {
            var mine = self.Host?.PreStepVelocity ?? Vector2.Zero;
            var theirs = other.Host?.PreStepVelocity ?? Vector2.Zero;
            var rel = mine - theirs;
            // Normals point away from the other object.
            contact = new Core.Contact(otherObject, new Vector3(touch.Point, 0f), new Vector3(-normalTowardsOther, 0f), new Vector3(rel, 0f));
        }
        Run(target, otherObject, contact, touch.Trigger, phase);
        var bodyObject = self.AttachedBody?.Owner;
        if (bodyObject is not null && bodyObject != target && !bodyObject.IsDestroyed) Run(bodyObject, otherObject, contact, touch.Trigger, phase);
    }

    private static void Run(SceneObject target, SceneObject other, Core.Contact? contact, bool trigger, Phase phase)
    {
        foreach (var c in target.Components.ToArray())
        {
            if (!c.IsActiveAndEnabled || c.PendingDestroy) continue;
            if (trigger)
            {
                switch (phase)
                {
                    case Phase.Enter: ObjectRegistry.SafeHook(c, "trigger-enter", x => x.CallTriggerEnter(other)); break;
                    case Phase.Stay: ObjectRegistry.SafeHook(c, "trigger-stay", x => x.CallTriggerStay(other)); break;
                    default: ObjectRegistry.SafeHook(c, "trigger-exit", x => x.CallTriggerExit(other)); break;
                }
            }
            else
            {
                switch (phase)
                {
                    case Phase.Enter: ObjectRegistry.SafeHook(c, "contact-enter", x => x.CallContactEnter(contact!)); break;
                    case Phase.Stay: ObjectRegistry.SafeHook(c, "contact-stay", x => x.CallContactStay(contact!)); break;
                    default: ObjectRegistry.SafeHook(c, "contact-exit", x => x.CallContactExit(contact!)); break;
                }
            }
        }
    }

    private enum Phase { Enter, Stay, Exit }

    private readonly record struct Touch(bool Trigger, Vector2 Point, Vector2 Normal);

    private readonly record struct Pair(Collider2D First, Collider2D Second)
    {
        public static Pair Of(Collider2D a, Collider2D b) => a.Sequence <= b.Sequence ? new(a, b) : new(b, a);
    }
}
