using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.Care;

namespace PetHouse.Game.Pet;

/// <summary>The head follows a carried food with its face; a full pet looks away from it.</summary>
public class Rotateaj : Component
{
    public Transform? lookingObj;

    /// <summary>The pet, whose position the looks are taken about.</summary>
    public Transform? centre;

    /// <summary>World z of the plane the head looks at, in front of the pet towards the camera.</summary>
    public float lookDepth = 92f;

    public Vector3 LookingMouse;

    protected override void OnAfterFrame()
    {
        if (!DragFood.vucemHranu || lookingObj is null) return;
        var full = GazePointer.PetFull;
        var phase = GazePointer.Of(Engine);
        float d;
        if (phase == GazePointer.Phase.Pressed) d = full ? 50f : 20f;
        else if (phase == GazePointer.Phase.Held) d = full ? 100f : 50f;
        else return;
        if (!GazePointer.RayPoint(Engine, d, out var p)) return;
        LookingMouse = p;
        GazePointer.Face(lookingObj, GazePointer.LookTarget(p, centre?.Position ?? Vector3.Zero, lookDepth, full));
    }
}
