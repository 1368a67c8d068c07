using System.Collections;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Care.Bath;

/// <summary>The bath's glides home: a straight line from a to b, one step each physics step.</summary>
public static class Glide
{
    /// <summary>
    /// Moves <paramref name="target"/> from a to b at <paramref name="speed"/> units a second, its parameter starting
    /// at <paramref name="startT"/>. The first step is taken at once. A glide of no distance (or a bad speed) ends
    /// at b at once instead of dividing by zero; <paramref name="arrived"/> runs when the object is placed at b.
    /// </summary>
    public static IEnumerator Linear(Transform target, Vector3 a, Vector3 b, float speed, float physicsStep, float startT, Action? arrived)
    {
        var distance = Vector3.Distance(a, b);
        if (!(distance > 0f) || !float.IsFinite(distance) || !(speed > 0f) || !float.IsFinite(speed))
        {
            target.Position = b;
            arrived?.Invoke();
            yield break;
        }
        var step = speed / distance * physicsStep;
        var t = startT;
        while (true)
        {
            t += step;
            if (t > 1f)
            {
                target.Position = b;
                arrived?.Invoke();
                yield break;
            }
            target.Position = Vector3.Lerp(a, b, Math.Clamp(t, 0f, 1f));
            yield return Wait.PhysicsStep();
        }
    }
}
