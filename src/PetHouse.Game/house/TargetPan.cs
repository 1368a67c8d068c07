using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;

namespace PetHouse.Game.House;

/// <summary>
/// Pans a room view sideways toward a target x that the finger steers: holding the finger away from where it went
/// down keeps the view moving that way, back at the press point it stops. Steering goes off 5 s after the last
/// press, and the view then glides back to <see cref="target"/>; the next press turns steering on again, and only
/// the press after that begins a drag. Runs once per frame; the easing is a fixed fraction per frame.
/// </summary>
public abstract class TargetPan : Component, IRoomPan
{
    /// <summary>Part of the gap to the target x closed each frame.</summary>
    public const float Easing = 0.03f;

    /// <summary>Steering goes off this long after the last press, seconds.</summary>
    public const float SteeringSeconds = 5f;

    /// <summary>Speed of the glide home, world units per second.</summary>
    public const float GlideSpeed = 20f;

    /// <summary>The home the view glides back to.</summary>
    public Transform? target;

    /// <summary>The x the view eases toward, world units.</summary>
    public float cameraTarget_X;

    /// <summary>Pointer x at the press that began the drag, pixels.</summary>
    public float fingerStart_X;

    /// <summary>Pointer offset from the press point, start minus now, in window widths.</summary>
    public float tmp;

    /// <summary>A drag is in progress.</summary>
    public bool phaseDrag;

    /// <summary>Seconds since the last press.</summary>
    public float Timer;

    /// <summary>Their product is the target offset, world units, for a finger offset of one window width.</summary>
    public float kolikoEkranaJeScenaSiroka = 1f;
    public float kolikoWPJeScenaSiroka = 30f;

    /// <summary>Steering is on.</summary>
    public bool CanMove;

    /// <summary>The target x is kept within these every frame.</summary>
    public abstract float TargetMin { get; }
    public abstract float TargetMax { get; }

    /// <summary>A drag's target beyond these is pulled back to them when the finger lifts.</summary>
    public abstract float ReleaseMin { get; }
    public abstract float ReleaseMax { get; }

    public void Rest()
    {
        cameraTarget_X = Transform.Position.X;
        phaseDrag = false;
        fingerStart_X = 0f;
        Timer = 0f;
        CanMove = false;
    }

    protected override void OnFirstFrame()
    {
        cameraTarget_X = Transform.Position.X;
        phaseDrag = false;
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (CanMove)
        {
            var p = Transform.Position;
            p.X += Easing * (cameraTarget_X - p.X);
            Transform.Position = p;
            Drag();
        }
        else
        {
            GlideHome();
        }

        if (input.PointerPressed)
        {
            Timer = 0f;
            CanMove = true;
        }
        else
        {
            Timer += Engine.Time.DeltaTime;
            if (Timer > SteeringSeconds)
            {
                CanMove = false;
                Log.Debug("ProsloPetSekunde");
            }
        }

        cameraTarget_X = InertialPan.Limit(cameraTarget_X, TargetMin, TargetMax);
    }

    private void Drag()
    {
        var input = Engine.Input;
        // A press on the interface, the pet or a prop dragged itself begins no drag.
        if (input.PointerPressed && !phaseDrag && !PanGuard.Holds(input))
        {
            phaseDrag = true;
            fingerStart_X = input.PointerPosition.X;
        }
        if (phaseDrag)
        {
            var width = input.WindowSize.X;
            if (width > 0f)
            {
                tmp = (fingerStart_X - input.PointerPosition.X) / width;
                // Measured from where the view is now, so a finger held still off its press point keeps it going.
                cameraTarget_X = Transform.Position.X - kolikoEkranaJeScenaSiroka * kolikoWPJeScenaSiroka * tmp;
            }
            Log.Debug("True");
        }
        if (input.PointerReleased && phaseDrag)
        {
            phaseDrag = false;
            if (cameraTarget_X < ReleaseMin) cameraTarget_X = ReleaseMin;
            else if (cameraTarget_X > ReleaseMax) cameraTarget_X = ReleaseMax;
        }
    }

    private void GlideHome()
    {
        var here = Transform.Position;
        cameraTarget_X = here.X;
        phaseDrag = false;
        fingerStart_X = 0f;
        if (target is null) return;
        var gap = target.Position - here;
        var step = GlideSpeed * Engine.Time.DeltaTime;
        var distance = gap.Length();
        Transform.Position = distance <= step || distance == 0f ? target.Position : here + gap / distance * step;
    }
}
