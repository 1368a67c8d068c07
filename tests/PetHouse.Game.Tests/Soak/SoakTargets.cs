using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Soak;

/// <summary>A point the soak may press, and what it is, for the replay log.</summary>
internal readonly record struct SoakTarget(string Name, Vector2 At, SceneObject? Object = null);

/// <summary>
/// What a player could press now, found from the scene as it stands: interface controls that a press at their
/// centre would reach (not covered, not clipped away), and the colliders of the world as the camera over them
/// shows them. New rooms, buttons and games are found without a list.
/// </summary>
internal static class SoakTargets
{
    public static List<SoakTarget> Controls(GameEngine engine)
    {
        var found = new List<SoakTarget>();
        var window = new RectF(0, 0, engine.Screen.Width, engine.Screen.Height);
        foreach (var control in engine.FindAll<UiSelectable>())
        {
            if (!control.IsActiveAndEnabled || !control.IsInteractable) continue;
            if (control.Owner.GetComponent<UiRectangle>() is not { } rect) continue;
            var centre = rect.WindowRect.Center;
            if (!window.Contains(centre)) continue;
            if (engine.Ui.ElementAt(centre) is not { } hit || !Within(hit.Owner, control.Owner)) continue;
            found.Add(new SoakTarget(control.Owner.Name, centre));
        }
        return found;
    }

    /// <summary>The control named <paramref name="name"/> when a press at its centre reaches it.</summary>
    public static SoakTarget? Control(GameEngine engine, string name) =>
        Controls(engine).Where(t => t.Name == name).Select(t => (SoakTarget?)t).FirstOrDefault();

    /// <summary>An interface object named <paramref name="name"/> that is shown, reachable or not.</summary>
    public static UiRectangle? Shown(GameEngine engine, string name) =>
        engine.FindAll<UiRectangle>().FirstOrDefault(r => r.Owner.Name == name && r.IsActiveAndEnabled);

    public static List<SoakTarget> World(GameEngine engine)
    {
        var found = new List<SoakTarget>();
        var window = new RectF(0, 0, engine.Screen.Width, engine.Screen.Height);
        foreach (var c in engine.FindAll<Collider>())
        {
            if (c.IsActiveAndEnabled) Add(c.Owner, c.Transform.TransformPoint(c.Center));
        }
        foreach (var c in engine.FindAll<Collider2D>())
        {
            if (c.IsActiveAndEnabled) Add(c.Owner, c.Transform.TransformPoint(new Vector3(c.Offset, 0f)));
        }
        return found;

        void Add(SceneObject owner, Vector3 world)
        {
            var camera = Camera.Main(engine);
            if (camera is null) return;
            var p = camera.WorldToScreenPoint(world);
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || (!camera.Orthographic && p.Z <= 0f)) return;
            var at = new Vector2(p.X, p.Y);
            if (window.Contains(at)) found.Add(new SoakTarget(owner.Name, at, owner));
        }
    }

    /// <summary>A press at the target would reach an object of its name: nothing nearer stands in front of it.</summary>
    public static bool Reaches(GameEngine engine, SoakTarget target) =>
        engine.Input.Pick(target.At, out var hit) && hit.Object.Name == target.Name;

    /// <summary>A world point as window pixels through the main camera; null when it is behind it or off the window.</summary>
    public static Vector2? OnScreen(GameEngine engine, Vector3 world)
    {
        if (Camera.Main(engine) is not { } camera) return null;
        var p = camera.WorldToScreenPoint(world);
        var at = new Vector2(p.X, p.Y);
        return float.IsFinite(p.X) && float.IsFinite(p.Y) && p.Z > 0f && new RectF(0, 0, engine.Screen.Width, engine.Screen.Height).Contains(at) ? at : null;
    }

    private static bool Within(SceneObject hit, SceneObject control)
    {
        for (var t = hit.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.Owner, control)) return true;
        }
        return false;
    }
}
