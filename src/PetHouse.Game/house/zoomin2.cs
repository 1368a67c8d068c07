using System.Globalization;
using System.Numerics;
using PetHouse.Engine;

namespace PetHouse.Game.House;

/// <summary>
/// Eases its pan object toward a target x that a rightward drag sets to the drag's viewport fraction itself (not
/// a world position). It has no idle return.
/// </summary>
public class zoomin2 : ViewportDrag
{
    public const float Easing = 0.04f;

    /// <summary>The x the pan object eases toward.</summary>
    public float CameraTarget;

    /// <summary>The pan object's x − the target, this frame.</summary>
    public float Razlika;

    protected override void OnCreate() => CameraTarget = Transform.Position.X;

    protected override void OnFrame()
    {
        var input = Engine.Input;
        var p = Transform.Position;
        Razlika = p.X - CameraTarget;
        Log.Debug(Razlika.ToString(CultureInfo.InvariantCulture) + "razlika");
        p.X -= Easing * Razlika;
        Transform.Position = p;

        if (input.PointerPressed)
        {
            dragOrigin = new Vector3(input.PointerPosition, 0f);
        }
        else if (input.PointerDown)
        {
            var m = Travel(input).X;
            if (m * dragSpeed > 0f && Transform.Position.X < outerRight)
            {
                CameraTarget = m;
                Log.Debug(m.ToString(CultureInfo.InvariantCulture));
            }
        }
        else
        {
            Log.Debug("PodignutMis");
        }
    }
}
