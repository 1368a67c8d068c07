using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Archery;

/// <summary>A cloud drifting across the sky; past the right edge it comes in again from the left.</summary>
public class cloudMove : Component
{
    /// <summary>Units a frame.</summary>
    public float speed = 0.01f;

    protected override void OnFrame()
    {
        var p = Transform.Position;
        var x = p.X + speed > 12f ? -12f : p.X + speed;
        Transform.Position = new Vector3(x, p.Y, p.Z);
    }
}
