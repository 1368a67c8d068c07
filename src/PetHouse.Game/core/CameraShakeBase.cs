using System.Collections;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>
/// Shakes its object by small random turns around its rest pose that die away within a fraction of a second.
/// Requests while a shake runs add to it and restart the fade from the new totals. The object is expected to rest
/// at <see cref="RestEuler"/>; every shake ends there.
/// </summary>
public abstract class CameraShakeBase : Component
{
    /// <summary>The pose the shaken object rests in: Euler degrees x, y, z.</summary>
    public static readonly Vector3 RestEuler = new(5f, 180f, 0f);

    /// <summary>The shake runs while the remaining measure is above this.</summary>
    public const float EndDuration = 0.01f;

    /// <summary>Strength of the shake now, degrees.</summary>
    public float shakeAmount;

    /// <summary>What is left of the shake; it shrinks by (1 − frame time) × 0.9 per frame.</summary>
    public float shakeDuration;

    /// <summary><see cref="shakeDuration"/> over <see cref="startDuration"/>, recomputed each frame.</summary>
    public float shakePercentage;

    /// <summary>The totals at the last request, the base of the fade.</summary>
    public float startAmount;
    public float startDuration;

    /// <summary>The shake routine is running.</summary>
    public bool isRunning;

    /// <summary>Blend toward each new turn instead of jumping to it.</summary>
    public bool smooth;

    /// <summary>Blend speed of <see cref="smooth"/>, per second.</summary>
    public float smoothAmount = 5f;

    /// <summary>Where the turns come from; a scene or a test may seed its own.</summary>
    public Random Randomness { get; set; } = GameRandom.Create();

    public static Quaternion RestRotation => Transform.FromEuler(RestEuler);

    /// <summary>Adds to the strength (degrees) and the duration, and starts shaking unless a shake runs.</summary>
    public void ShakeCamera(float amount, float duration)
    {
        shakeAmount += amount;
        startAmount = shakeAmount;
        shakeDuration += duration;
        startDuration = shakeDuration;
        if (!isRunning) StartRoutine(Shake());
    }

    /// <summary>Shakes again with what is left of the last request.</summary>
    public void ShakeCamera1()
    {
        startAmount = shakeAmount;
        startDuration = shakeDuration;
        if (!isRunning) StartRoutine(Shake());
    }

    public IEnumerator Shake()
    {
        Log.Debug("ShakeCamera");
        isRunning = true;
        while (shakeDuration > EndDuration)
        {
            var offset = InsideUnitSphere() * shakeAmount;
            shakePercentage = startDuration != 0f ? shakeDuration / startDuration : 0f;
            // The new strength shows from the next frame: this frame's turn was drawn with the old one.
            shakeAmount = startAmount * shakePercentage;
            var t = Math.Clamp(Engine.Time.DeltaTime, 0f, 1f);
            shakeDuration = shakeDuration * (1f - t) * 0.9f;

            var target = Transform.FromEuler(RestEuler.X + offset.X, RestEuler.Y + offset.Y, RestEuler.Z);
            Transform.LocalRotation = smooth
                ? Quaternion.Lerp(Transform.LocalRotation, target, Math.Clamp(Engine.Time.DeltaTime * smoothAmount, 0f, 1f))
                : target;
            yield return null;
        }
        Transform.LocalRotation = RestRotation;
        isRunning = false;
    }

    // Turning the object off stops its routines: a shake cut short that way must not stay marked as running, or
    // no later request could start one. Switching off the component alone leaves the routine going.
    protected override void OnDisable()
    {
        if (!isRunning || Owner.ActiveInHierarchy) return;
        isRunning = false;
        Transform.LocalRotation = RestRotation;
    }

    private Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(Next(), Next(), Next());
            if (p.LengthSquared() <= 1f) return p;
        }
    }

    private float Next() => (float)(Randomness.NextDouble() * 2.0 - 1.0);
}
