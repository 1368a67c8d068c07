using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// One animated property of one object, shared by every clip of a controller that animates it. It remembers the
/// value it had before animation wrote it, so layers and fades blend from a steady base rather than from last
/// frame's blend, and it notices when game code moved the property and takes that as the new base.
/// </summary>
internal sealed class PoseSlot
{
    public PoseSlot(Transform target, ClipProperty property, IColorTarget? color)
    {
        Target = target;
        Property = property;
        Color = color;
        Rest = Read();
    }

    public Transform Target { get; }

    public ClipProperty Property { get; }

    public IColorTarget? Color { get; }

    /// <summary>The value underneath all animation this frame.</summary>
    public Vector4 Rest { get; set; }

    public Vector4 LastWritten { get; set; }

    public bool WrittenLastFrame { get; set; }

    public bool IsAlive => !Target.Owner.IsDestroyed && !(Color is Component c && c.IsDestroyed);

    public Vector4 Read() => Property switch
    {
        ClipProperty.Position => new Vector4(Target.LocalPosition, 0f),
        ClipProperty.Scale => new Vector4(Target.LocalScale, 0f),
        ClipProperty.Rotation => ClipTrack.FromQuaternion(Target.LocalRotation),
        _ => Color is { } c ? new Vector4(c.Color.R, c.Color.G, c.Color.B, c.Color.A) : Vector4.Zero,
    };

    public void Write(Vector4 v)
    {
        switch (Property)
        {
            case ClipProperty.Position:
                Target.LocalPosition = new Vector3(v.X, v.Y, v.Z);
                break;
            case ClipProperty.Scale:
                Target.LocalScale = new Vector3(v.X, v.Y, v.Z);
                break;
            case ClipProperty.Rotation:
                Target.LocalRotation = ClipTrack.ToQuaternion(v);
                break;
            default:
                if (Color is { } c) c.Color = new Rendering.Color(v.X, v.Y, v.Z, v.W);
                break;
        }
    }

    /// <summary>From <paramref name="a"/> towards <paramref name="b"/> by <paramref name="t"/> (0..1); rotations slerp.</summary>
    public static Vector4 Blend(ClipProperty property, Vector4 a, Vector4 b, float t)
    {
        if (t <= 0f) return a;
        if (t >= 1f) return b;
        if (property != ClipProperty.Rotation) return Vector4.Lerp(a, b, t);
        return ClipTrack.FromQuaternion(Quaternion.Slerp(ClipTrack.ToQuaternion(a), ClipTrack.ToQuaternion(b), t));
    }
}
