using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.TapJump;

/// <summary>Turns an object about its facing axis by a curve of degrees, over and over.</summary>
public class curveRotation : Component
{
    public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 360f);
    public float speed = 1f;
    public float increment;

    protected override void OnFrame()
    {
        increment += speed * Engine.Time.DeltaTime;
        if (increment > 1f) increment = 0f;
        Transform.LocalRotation = Transform.FromEuler(0f, 0f, curve.Evaluate(increment));
    }
}
