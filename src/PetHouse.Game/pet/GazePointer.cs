using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Pet;

/// <summary>
/// What the gaze components read of the finger: whether it went down this frame, is held or came up, and the
/// point some distance along the main camera's ray through it.
/// </summary>
public static class GazePointer
{
    public enum Phase { None, Pressed, Held, Released }

    public static Phase Of(Engine.Engine engine)
    {
        var input = engine.Input;
        if (input.PointerPressed) return Phase.Pressed;
        if (input.PointerReleased) return Phase.Released;
        return input.PointerDown ? Phase.Held : Phase.None;
    }

    /// <summary>The point <paramref name="distance"/> units along the camera's ray through the pointer.</summary>
    public static bool RayPoint(Engine.Engine engine, float distance, out Vector3 point)
    {
        point = default;
        var pointer = engine.Input.PointerPosition;
        if ((Camera.ForPointer(engine, pointer) ?? Camera.Main(engine)) is not { } camera) return false;
        var ray = camera.ScreenPointToRay(pointer);
        point = ray.Origin + ray.Direction * distance;
        return true;
    }

    /// <summary>The pet counts as full from 95 hunger on.</summary>
    public static bool PetFull => Core.Managers.Player?.eat?.value >= Care.DragFood.FullHunger;

    /// <summary>
    /// Turns a part so its face (its −Z side, as the pet's parts are built) points at a world position; a point
    /// at the part itself leaves it as it is.
    /// </summary>
    public static void Face(Transform part, Vector3 target)
    {
        var from = part.Position;
        if (Vector3.DistanceSquared(from, target) < 1e-8f) return;
        part.LookAt(from + (from - target));
    }

    /// <summary>
    /// Where a part looks: the ray point's x and y about <paramref name="centre"/> (mirrored for a full pet, so it
    /// looks away), at the depth <paramref name="depth"/> in front of the pet.
    /// </summary>
    public static Vector3 LookTarget(Vector3 p, Vector3 centre, float depth, bool mirrored)
    {
        var d = new Vector2(p.X - centre.X, p.Y - centre.Y);
        if (mirrored) d = -d;
        return new Vector3(centre.X + d.X, centre.Y + d.Y, depth);
    }
}
