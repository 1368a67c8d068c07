using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Archery;

/// <summary>The camera: drifts after the arrow in flight, and comes back to its place for the next shot.</summary>
public class camMovement : Component
{
    public static readonly Vector3 RestPosition = new(0f, 0f, -9.32f);

    public SceneObject? arrow;

    protected override void OnCreate() => arrow = null;

    protected override void OnFrame()
    {
        if (arrow is null || arrow.IsDestroyed) return;
        var p = Transform.Position;
        var to = Vector3.Lerp(p, arrow.Transform.Position, Math.Clamp(Engine.Time.DeltaTime, 0f, 1f));
        Transform.Position = new Vector3(to.X, to.Y, p.Z);
    }

    public void resetCamera() => Transform.Position = RestPosition;

    public void setArrow(SceneObject target) => arrow = target;
}
