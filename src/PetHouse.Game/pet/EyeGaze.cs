using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Care;

namespace PetHouse.Game.Pet;

/// <summary>
/// An eye that follows a carried food by shifting its texture; the pupils' reach is wider when the pet is full.
/// The offsets go back to the middle when the finger lifts and when the eye is switched off.
/// </summary>
public abstract class EyeGaze : Component
{
    /// <summary>The eye's material, whose main texture is offset.</summary>
    public Material? materijal;

    /// <summary>The pet, whose position the ray point is taken about.</summary>
    public Transform? centre;

    /// <summary>World units of ray point per texture width.</summary>
    public float spread = 20f;

    public Vector3 LookingMouse;

    /// <summary>The limits of one frame: ray distance d and the clamps A to F.</summary>
    public readonly record struct Reach(float D, float A, float B, float C, float D2, float E, float F);

    protected abstract Reach For(bool pressed, bool full);

    /// <summary>The left eye mirrors x.</summary>
    protected abstract bool Mirrored { get; }

    /// <summary>The offset for a ray point, before mirroring.</summary>
    public static Vector2 Offset(Vector3 p, Vector3 centre, float spread, Reach r)
    {
        var x1 = Math.Clamp((p.X - centre.X) / spread, -r.A, r.B);
        var x = Math.Clamp(x1 + 0.09218267f, -r.C, r.D2);
        var y = Math.Clamp(-((p.Y - centre.Y) / spread + 0.0065f), -r.E, r.F);
        return new Vector2(x, y);
    }

    protected override void OnAfterFrame()
    {
        var phase = GazePointer.Of(Engine);
        if (DragFood.vucemHranu)
        {
            if (phase is GazePointer.Phase.Pressed or GazePointer.Phase.Held)
            {
                var reach = For(phase == GazePointer.Phase.Pressed, GazePointer.PetFull);
                if (GazePointer.RayPoint(Engine, reach.D, out var p))
                {
                    LookingMouse = p;
                    var o = Offset(p, centre?.Position ?? Vector3.Zero, spread, reach);
                    Set(Mirrored ? new Vector2(-o.X, o.Y) : o);
                }
            }
            else
            {
                Set(Vector2.Zero);
            }
        }
        if (phase == GazePointer.Phase.Released) Set(Vector2.Zero);
    }

    protected override void OnDisable() => Set(Vector2.Zero);

    private void Set(Vector2 offset)
    {
        if (materijal is not null) materijal.TextureOffset = offset;
    }
}
