using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// One property of one object animated by a clip. Components without a curve are left as they are, so a track
/// may move only the height of an object, say, and leave its other axes to game code.
/// </summary>
public sealed class ClipTrack
{
    private readonly AnimationCurve?[] _curves;
    private readonly RotationKey[]? _rotationKeys;

    internal ClipTrack(string path, ClipProperty property, AnimationCurve?[] curves, RotationKey[]? rotationKeys)
    {
        Path = path;
        Property = property;
        _curves = curves;
        _rotationKeys = rotationKeys;
    }

    /// <summary>Names from the controller's object down to the animated one, '/'-separated; "" is the object itself.</summary>
    public string Path { get; }

    public ClipProperty Property { get; }

    /// <summary>
    /// The curve of one component (0..2 for x, y, z: units, Euler degrees or scale factors; 0..3 for r, g, b, a),
    /// or null when that component is not animated or the track uses rotation keys.
    /// </summary>
    public AnimationCurve? Curve(int component) => component >= 0 && component < _curves.Length ? _curves[component] : null;

    /// <summary>The rotation keys of a rotation track built from them, else null.</summary>
    public IReadOnlyList<RotationKey>? RotationKeys => _rotationKeys;

    /// <summary>
    /// The value at <paramref name="time"/> seconds. <paramref name="below"/> is the value underneath (what lower
    /// layers or the object hold), used for components without a curve. Rotations are quaternions (x, y, z, w),
    /// colours (r, g, b, a), positions and scales (x, y, z, 0).
    /// </summary>
    internal Vector4 Sample(float time, Vector4 below)
    {
        if (_rotationKeys is not null) return FromQuaternion(SampleKeys(_rotationKeys, time));
        if (Property == ClipProperty.Rotation)
        {
            Vector3 euler;
            if (_curves[0] is not null && _curves[1] is not null && _curves[2] is not null)
            {
                euler = new Vector3(_curves[0]!.Evaluate(time), _curves[1]!.Evaluate(time), _curves[2]!.Evaluate(time));
            }
            else
            {
                euler = Transform.ToEuler(ToQuaternion(below));
                if (_curves[0] is { } x) euler.X = x.Evaluate(time);
                if (_curves[1] is { } y) euler.Y = y.Evaluate(time);
                if (_curves[2] is { } z) euler.Z = z.Evaluate(time);
            }
            return FromQuaternion(Transform.FromEuler(euler));
        }
        var v = below;
        if (_curves[0] is { } c0) v.X = c0.Evaluate(time);
        if (_curves[1] is { } c1) v.Y = c1.Evaluate(time);
        if (_curves[2] is { } c2) v.Z = c2.Evaluate(time);
        if (_curves.Length > 3 && _curves[3] is { } c3) v.W = c3.Evaluate(time);
        return v;
    }

    internal static Vector4 FromQuaternion(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    internal static Quaternion ToQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    private static Quaternion SampleKeys(RotationKey[] keys, float time)
    {
        if (keys.Length == 1 || time <= keys[0].Time) return keys[0].Rotation;
        if (time >= keys[^1].Time) return keys[^1].Rotation;
        var i = 0;
        while (i < keys.Length - 2 && keys[i + 1].Time <= time) i++;
        var a = keys[i];
        var b = keys[i + 1];
        var span = b.Time - a.Time;
        var s = span > 0f ? (time - a.Time) / span : 1f;
        return Quaternion.Normalize(Quaternion.Slerp(a.Rotation, b.Rotation, s));
    }
}
