using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Animation;

public sealed partial class Tween
{
    /// <summary>Moves the object's world position to <paramref name="target"/> over <paramref name="seconds"/>.</summary>
    public static Tween Move(Transform transform, Vector3 target, float seconds)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var from = Vector3.Zero;
        return new Tween(transform.Owner, seconds, () => from = transform.Position,
            k => transform.Position = Vector3.Lerp(from, target, k));
    }

    /// <summary>Moves the object's local position (relative to its parent) to <paramref name="target"/>.</summary>
    public static Tween MoveLocal(Transform transform, Vector3 target, float seconds)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var from = Vector3.Zero;
        return new Tween(transform.Owner, seconds, () => from = transform.LocalPosition,
            k => transform.LocalPosition = Vector3.Lerp(from, target, k));
    }

    /// <summary>Turns the local rotation to the Euler angles (degrees, applied Z, X, Y), the short way round.</summary>
    public static Tween Rotate(Transform transform, Vector3 targetDegrees, float seconds)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var from = Quaternion.Identity;
        var to = Transform.FromEuler(targetDegrees);
        return new Tween(transform.Owner, seconds, () => from = transform.LocalRotation,
            k => transform.LocalRotation = Quaternion.Slerp(from, to, k));
    }

    /// <summary>Turns by the Euler angles (degrees about the local axes), so 360 is a full turn.</summary>
    public static Tween Spin(Transform transform, Vector3 byDegrees, float seconds)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var from = Quaternion.Identity;
        return new Tween(transform.Owner, seconds, () => from = transform.LocalRotation,
            k => transform.LocalRotation = from * Transform.FromEuler(byDegrees * k));
    }

    /// <summary>Scales the local scale to <paramref name="target"/>.</summary>
    public static Tween Scale(Transform transform, Vector3 target, float seconds)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var from = Vector3.One;
        return new Tween(transform.Owner, seconds, () => from = transform.LocalScale,
            k => transform.LocalScale = Vector3.Lerp(from, target, k));
    }

    /// <summary>
    /// Shakes the local position, scale or rotation by <paramref name="amount"/> at first, swinging
    /// <paramref name="swings"/> times and dying down to the start value at the end.
    /// </summary>
    public static Tween Punch(Transform transform, Vector3 amount, float seconds, PunchKind kind = PunchKind.Position, int swings = 5)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var n = Math.Max(1, swings);
        var fromV = Vector3.Zero;
        var fromQ = Quaternion.Identity;
        Action capture = kind switch
        {
            PunchKind.Scale => () => fromV = transform.LocalScale,
            PunchKind.Rotation => () => fromQ = transform.LocalRotation,
            _ => () => fromV = transform.LocalPosition,
        };
        return new Tween(transform.Owner, seconds, capture, k =>
        {
            var offset = amount * PunchWave(k, n);
            switch (kind)
            {
                case PunchKind.Scale: transform.LocalScale = fromV + offset; break;
                case PunchKind.Rotation: transform.LocalRotation = fromQ * Transform.FromEuler(offset); break;
                default: transform.LocalPosition = fromV + offset; break;
            }
        });
    }

    /// <summary>Changes the alpha of a colour target (a component: an image, a renderer) to <paramref name="alpha"/>.</summary>
    public static Tween Fade(IColorTarget target, float alpha, float seconds)
    {
        var owner = OwnerOf(target);
        var from = 0f;
        return new Tween(owner, seconds, () => from = target.Color.A,
            k => target.Color = target.Color.WithAlpha(from + (alpha - from) * k), () => Gone(target));
    }

    /// <summary>Fades every colour target on the object; an object without any is logged and nothing changes.</summary>
    public static Tween Fade(SceneObject owner, float alpha, float seconds)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var targets = owner.GetComponents<IColorTarget>();
        if (targets.Length == 0) Log.Warning($"Fade on '{owner.Name}': it has nothing coloured to fade");
        var from = new float[targets.Length];
        return new Tween(owner, seconds, () =>
        {
            for (var i = 0; i < targets.Length; i++) from[i] = targets[i].Color.A;
        }, k =>
        {
            for (var i = 0; i < targets.Length; i++) targets[i].Color = targets[i].Color.WithAlpha(from[i] + (alpha - from[i]) * k);
        });
    }

    /// <summary>Changes the whole colour of a colour target (a component) to <paramref name="color"/>.</summary>
    public static Tween Tint(IColorTarget target, Color color, float seconds)
    {
        var owner = OwnerOf(target);
        var from = Color.White;
        return new Tween(owner, seconds, () => from = target.Color, k => target.Color = Color.Lerp(from, color, k), () => Gone(target));
    }

    /// <summary>Calls <paramref name="onValue"/> each frame with a value going from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> onValue)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(onValue);
        return new Tween(owner, seconds, null, k => onValue(from + (to - from) * k));
    }

    /// <summary>Does nothing for <paramref name="seconds"/>; give it a completion callback.</summary>
    public static Tween Wait(SceneObject owner, float seconds)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return new Tween(owner, seconds, null, static _ => { });
    }

    /// <summary>Out to +1 first, then swinging with falling height, back to 0 at the end.</summary>
    private static float PunchWave(float k, int swings) => (1f - k) * MathF.Sin(2f * MathF.PI * swings * k);

    private static SceneObject OwnerOf(IColorTarget target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target is Component c
            ? c.Owner
            : throw new ArgumentException("a colour target that is not a component has no object; use Fade(SceneObject, ...) or Value(...)", nameof(target));
    }

    private static bool Gone(IColorTarget target) => target is Component { IsDestroyed: true };
}
