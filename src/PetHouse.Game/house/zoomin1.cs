using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;

namespace PetHouse.Game.House;

/// <summary>
/// Moves its pan object by the pointer's viewport travel, but only in a frame that reports the pointer both held
/// and released, which this input layer never does: in practice it only glides home, 3 s after the pointer was
/// last held.
/// </summary>
public class zoomin1 : ViewportDrag
{
    public const float IdleSeconds = 3f;
    public const float GlideSpeed = 20f;

    /// <summary>Home of the glide.</summary>
    public Transform? target;

    /// <summary>Seconds since the pointer was last held.</summary>
    public float Timer;

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (input.PointerDown)
        {
            Timer = 0f;
        }
        else
        {
            Timer += Engine.Time.DeltaTime;
            if (Timer > IdleSeconds && target is not null)
            {
                var here = Transform.Position;
                var gap = target.Position - here;
                var step = GlideSpeed * Engine.Time.DeltaTime;
                var distance = gap.Length();
                Transform.Position = distance <= step ? target.Position : here + gap / distance * step;
            }
        }

        if (input.PointerPressed)
        {
            dragOrigin = new Vector3(input.PointerPosition, 0f);
        }
        else if (input.PointerDown)
        {
            var step = Travel(input).X * dragSpeed;
            if (!input.PointerReleased) return;
            Log.Debug("podignuto");
            var x = Transform.Position.X;
            if ((step > 0f && x < outerRight) || (step <= 0f && x > outerLeft))
                Transform.Translate(new Vector3(step, 0f, 0f));
        }
    }
}
