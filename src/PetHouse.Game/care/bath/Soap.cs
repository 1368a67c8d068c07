using System.Collections;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Care.Bath;

/// <summary>
/// The bath's soap. Its static foam count tells the house the pet is foamy: petting and touches wait while it is
/// above 0, and the shower pays only for a proper soaping.
/// </summary>
public sealed class Soap : Component
{
    /// <summary>Soap entries into foam spots plus early "sapun" contacts; cleared by rinsing and by the house.</summary>
    public static int KOlkoBalonceta;

    /// <summary>Glide-back speed, world units per second.</summary>
    public float retrunSpeed = 1.3f;

    /// <summary>Where the glide back starts its parameter: the soap jumps just past halfway at once.</summary>
    public const float GlideStart = 0.5f;

    public static void ResetStatics() => KOlkoBalonceta = 0;

    /// <summary>
    /// Glides <paramref name="target"/> from a to b at <paramref name="speed"/>, one step a physics step. A glide of
    /// no distance ends at b at once instead of dividing by zero.
    /// </summary>
    public static IEnumerator MoveFromTo(Transform target, Vector3 a, Vector3 b, float speed, float physicsStep)
    {
        var distance = Vector3.Distance(a, b);
        if (distance <= 0f || !float.IsFinite(distance) || speed <= 0f)
        {
            target.Position = b;
            yield break;
        }
        var step = speed / distance * physicsStep;
        var t = GlideStart;
        while (true)
        {
            t += step;
            if (t > 1f)
            {
                target.Position = b;
                yield break;
            }
            target.Position = Vector3.Lerp(a, b, Math.Clamp(t, 0f, 1f));
            yield return Wait.PhysicsStep();
        }
    }
}
