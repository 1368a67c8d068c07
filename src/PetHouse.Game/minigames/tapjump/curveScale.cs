/*
 * Moves a phase on by speed each second and scales x and y by the curve at that phase; past 1 it
 * restarts from 0, so speed 1 pulses about once a second.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.TapJump;

/// <summary>Scales an object by a curve, over and over (a pulse).</summary>
public class curveScale : Component
{
    public AnimationCurve curve = AnimationCurve.Smooth((0f, 1f), (0.5f, 1.15f), (1f, 1f));
    public float speed = 1f;
    public float increment;

    protected override void OnFrame()
    {
        increment += speed * Engine.Time.DeltaTime;
        if (increment > 1f) increment = 0f;
        var c = curve.Evaluate(increment);
        Transform.LocalScale = new Vector3(c, c, 1f);
    }
}
