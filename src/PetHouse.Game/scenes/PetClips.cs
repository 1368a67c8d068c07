using System.Numerics;
using PetHouse.Engine.Animation;

namespace PetHouse.Game.Scenes;

/// <summary>
/// Makes the pet's clips from whole poses: smooth curves through the keys for every track, or only the tracks a
/// mood names (a mood layer must leave the rest to the base layer). Events are (seconds, handler) pairs that the
/// clip calls on the pet's sound player.
/// </summary>
internal static class PetClips
{
    /// <summary>The tracks a clip writes when it names none: all of them.</summary>
    public static readonly IReadOnlySet<string> All = PetPoseFrame.Tracks.Select(t => t.Name).ToHashSet();

    /// <summary>A looping clip through the poses, evenly spaced, back to the first at the end.</summary>
    public static AnimationClip Loop(string name, float seconds, params PetPoseFrame[] poses) => Loop(name, seconds, All, poses);

    public static AnimationClip Loop(string name, float seconds, IReadOnlySet<string> tracks, params PetPoseFrame[] poses)
    {
        var keys = new (float, PetPoseFrame)[poses.Length + 1];
        for (var i = 0; i < poses.Length; i++) keys[i] = (seconds * i / poses.Length, poses[i]);
        keys[^1] = (seconds, poses[0]);
        return Clip(name, seconds, true, tracks, keys);
    }

    /// <summary>A clip through the poses at even times from 0 to <paramref name="seconds"/>, played once.</summary>
    public static AnimationClip Once(string name, float seconds, params PetPoseFrame[] poses)
    {
        var keys = new (float, PetPoseFrame)[poses.Length];
        for (var i = 0; i < poses.Length; i++) keys[i] = (poses.Length == 1 ? 0f : seconds * i / (poses.Length - 1), poses[i]);
        return Clip(name, seconds, false, All, keys);
    }

    public static AnimationClip Clip(string name, float seconds, bool looping, params (float Time, PetPoseFrame Pose)[] keys) =>
        Clip(name, seconds, looping, All, keys);

    public static AnimationClip Clip(string name, float seconds, bool looping, IReadOnlySet<string> tracks, params (float Time, PetPoseFrame Pose)[] keys)
    {
        var clip = new AnimationClip(name, seconds, looping);
        foreach (var (track, path, property, read) in PetPoseFrame.Tracks)
        {
            if (!tracks.Contains(track)) continue;
            var values = keys.Select(k => (k.Time, read(k.Pose))).ToArray();
            switch (property)
            {
                case ClipProperty.Position: clip.AnimatePosition(path, Smooth(values, 0), Smooth(values, 1), Smooth(values, 2)); break;
                case ClipProperty.Rotation: clip.AnimateRotation(path, Smooth(values, 0), Smooth(values, 1), Smooth(values, 2)); break;
                default: clip.AnimateScale(path, Smooth(values, 0), Smooth(values, 1), Smooth(values, 2)); break;
            }
        }
        return clip;
    }

    /// <summary>Adds handler calls at the given seconds.</summary>
    public static AnimationClip Calls(this AnimationClip clip, params (float Time, string Handler)[] events)
    {
        foreach (var (time, handler) in events) clip.CallAt(time, handler);
        return clip;
    }

    /// <summary>
    /// Talking: the mouth opens and shuts some five times a second by uneven amounts, the head bobs and a paw
    /// gestures now and then.
    /// </summary>
    public static AnimationClip Talking(string name, float seconds, PetPoseFrame r)
    {
        var keys = new List<(float, PetPoseFrame)>();
        var open = new[] { 0.9f, 0.5f, 1f, 0.7f, 0.35f, 0.95f, 0.6f };
        var step = 0.1f;
        var i = 0;
        for (var t = 0f; t < seconds - step; t += step, i++)
        {
            var talk = i % 2 == 0 ? open[i / 2 % open.Length] : 0.1f;
            var bob = MathF.Sin(t * 2.1f);
            var gesture = MathF.Max(0f, MathF.Sin(t * 0.9f));
            var pose = PetPoses.Arms(r, r, 10f + 50f * gesture, 10f, forward: 30f * gesture) with
            {
                Mouth = talk,
                HeadEuler = r.HeadEuler + new Vector3(4f * bob, 6f * MathF.Sin(t * 1.3f), 5f * bob),
            };
            keys.Add((t, PetPoses.Breath(pose, 0.015f * bob)));
        }
        keys.Add((seconds, r));
        return Clip(name, seconds, false, keys.ToArray());
    }

    private static AnimationCurve Smooth((float Time, Vector3 Value)[] keys, int axis) =>
        AnimationCurve.Smooth(keys.Select(k => (k.Time, axis switch { 0 => k.Value.X, 1 => k.Value.Y, _ => k.Value.Z })).ToArray());
}
