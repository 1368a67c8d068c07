using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// What one camera draws this frame: its viewport in window pixels (origin top-left), its matrices, the solid
/// meshes inside its view and the blended things it sees, in drawing order. Reused from frame to frame.
/// </summary>
public sealed class CameraPass
{
    internal CameraPass()
    {
    }

    public Camera Camera { get; internal set; } = null!;

    /// <summary>Viewport left and top edges, width and height, whole window pixels.</summary>
    public int X { get; internal set; }
    public int Y { get; internal set; }
    public int Width { get; internal set; }
    public int Height { get; internal set; }

    public Matrix4x4 WorldToCamera { get; internal set; }
    public Matrix4x4 Projection { get; internal set; }

    /// <summary>Opaque and cut-out meshes that may show in the viewport, nearest first (creation order among equals).</summary>
    public List<MeshRenderer> Solid { get; } = new();

    /// <summary>Sprites, texts, lines, particles and transparent meshes: lower sorting order first, then farther first.</summary>
    public List<BlendedItem> Blended { get; } = new();
}

/// <summary>A blended thing and its distance in front of the camera, world units.</summary>
public readonly record struct BlendedItem(Component Item, int Order, float Depth, int Index);
