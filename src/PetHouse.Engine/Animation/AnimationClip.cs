using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Animation;

/// <summary>
/// A timed pose change: tracks of curves over the local position, rotation and scale of objects below the
/// controller's object and over the colour of their <see cref="IColorTarget"/>, plus method calls at set times.
/// Built in code; one clip may be used by many states and controllers. Adding a track for a path and property
/// that already has one replaces it.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipTrack> _tracks = new();
    private readonly List<ClipEvent> _events = new();

    /// <param name="name">Shown in log lines.</param>
    /// <param name="lengthSeconds">Duration of one pass, above 0.</param>
    /// <param name="looping">Whether the clip starts over after each pass (otherwise it holds its last pose).</param>
    public AnimationClip(string name, float lengthSeconds, bool looping = false)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!(lengthSeconds > 0f) || !float.IsFinite(lengthSeconds))
        {
            throw new ArgumentOutOfRangeException(nameof(lengthSeconds), lengthSeconds, "clip length must be a positive number of seconds");
        }
        Name = name;
        Length = lengthSeconds;
        Looping = looping;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    public bool Looping { get; set; }

    public IReadOnlyList<ClipTrack> Tracks => _tracks;

    /// <summary>Counts edits of the tracks, so controllers know to bind the clip again.</summary>
    internal int Version { get; private set; }

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    /// <summary>Animates the local position of the object at <paramref name="path"/>; a null curve leaves that axis alone.</summary>
    public AnimationClip AnimatePosition(string path, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z) =>
        Add(path, ClipProperty.Position, new[] { x, y, z }, null);

    /// <summary>Local position through the keys (time in seconds), in straight lines between them.</summary>
    public AnimationClip AnimatePosition(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(path, ClipProperty.Position, VectorCurves(keys), null);

    /// <summary>Animates the local rotation by Euler degrees per axis (applied Z, X, Y); a null curve keeps that angle.</summary>
    public AnimationClip AnimateRotation(string path, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z) =>
        Add(path, ClipProperty.Rotation, new[] { x, y, z }, null);

    /// <summary>Local rotation through Euler-degree keys, angles changing in straight lines (so 0 to 360 is a full turn).</summary>
    public AnimationClip AnimateRotation(string path, params (float Time, Vector3 Degrees)[] keys) =>
        Add(path, ClipProperty.Rotation, VectorCurves(keys), null);

    /// <summary>Local rotation through rotation keys, slerped (the short way) between neighbours.</summary>
    public AnimationClip AnimateRotation(string path, params RotationKey[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length == 0) throw new ArgumentException("a rotation track needs at least one key", nameof(keys));
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        return Add(path, ClipProperty.Rotation, new AnimationCurve?[3], sorted);
    }

    /// <summary>Animates the local scale; a null curve leaves that axis alone.</summary>
    public AnimationClip AnimateScale(string path, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z) =>
        Add(path, ClipProperty.Scale, new[] { x, y, z }, null);

    /// <summary>Local scale through the keys, in straight lines between them.</summary>
    public AnimationClip AnimateScale(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(path, ClipProperty.Scale, VectorCurves(keys), null);

    /// <summary>Animates the colour of the object's <see cref="IColorTarget"/>; a null curve leaves that channel alone.</summary>
    public AnimationClip AnimateColor(string path, AnimationCurve? r, AnimationCurve? g, AnimationCurve? b, AnimationCurve? a) =>
        Add(path, ClipProperty.Color, new[] { r, g, b, a }, null);

    /// <summary>Colour through the keys, blended in straight lines between them.</summary>
    public AnimationClip AnimateColor(string path, params (float Time, Color Value)[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        var v = keys.Select(k => (k.Time, new Vector4(k.Value.R, k.Value.G, k.Value.B, k.Value.A))).ToArray();
        return Add(path, ClipProperty.Color, Curves(v, 4), null);
    }

    /// <summary>Calls a parameterless method at <paramref name="time"/> seconds.</summary>
    public AnimationClip CallAt(float time, string method) => CallAt(new ClipEvent(time, method, null, false));

    public AnimationClip CallAt(float time, string method, int argument) => CallAt(new ClipEvent(time, method, argument, true));

    public AnimationClip CallAt(float time, string method, float argument) => CallAt(new ClipEvent(time, method, argument, true));

    public AnimationClip CallAt(float time, string method, string argument) => CallAt(new ClipEvent(time, method, argument, true));

    /// <summary>Adds an event; its time is kept within 0..<see cref="Length"/>.</summary>
    public AnimationClip CallAt(ClipEvent clipEvent)
    {
        if (string.IsNullOrEmpty(clipEvent.Method)) throw new ArgumentException("an event needs a method name", nameof(clipEvent));
        if (!float.IsFinite(clipEvent.Time)) throw new ArgumentOutOfRangeException(nameof(clipEvent), "event time must be finite");
        var e = clipEvent with { Time = Math.Clamp(clipEvent.Time, 0f, Length) };
        var i = _events.FindLastIndex(x => x.Time <= e.Time);
        _events.Insert(i + 1, e);
        return this;
    }

    public override string ToString() => Name;

    private AnimationClip Add(string path, ClipProperty property, AnimationCurve?[] curves, RotationKey[]? keys)
    {
        ArgumentNullException.ThrowIfNull(path);
        _tracks.RemoveAll(t => t.Path == path && t.Property == property);
        _tracks.Add(new ClipTrack(path, property, curves, keys));
        Version++;
        return this;
    }

    private static AnimationCurve?[] VectorCurves((float Time, Vector3 Value)[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        return Curves(keys.Select(k => (k.Time, new Vector4(k.Value, 0f))).ToArray(), 3);
    }

    private static AnimationCurve?[] Curves((float Time, Vector4 Value)[] keys, int components)
    {
        if (keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
        var result = new AnimationCurve?[components];
        for (var c = 0; c < components; c++)
        {
            var index = c;
            result[c] = AnimationCurve.Linear(keys.Select(k => (k.Time, Component(k.Value, index))).ToArray());
        }
        return result;
    }

    private static float Component(Vector4 v, int i) => i switch { 0 => v.X, 1 => v.Y, 2 => v.Z, _ => v.W };
}
