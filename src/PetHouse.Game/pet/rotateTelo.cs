/*
 * Turns lookingObj after the frame, but only while food is carried and the pet is full.
 * GazePointer supplies the pointer's phase, the point on its ray and the mirrored target to face.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.Care;

namespace PetHouse.Game.Pet;

/// <summary>A full pet's body turns away from a carried food.</summary>
public class rotateTelo : Component
{
    public Transform? lookingObj;
    public Transform? centre;
    public float lookDepth = 92f;
    public Vector3 LookingMouse;

    protected override void OnAfterFrame()
    {
        if (!DragFood.vucemHranu || lookingObj is null || !GazePointer.PetFull) return;
        var phase = GazePointer.Of(Engine);
        float d;
        // A held pointer is sampled twice as deep as a fresh press; other phases leave the pose
        // alone.
        if (phase == GazePointer.Phase.Pressed) d = 50f;
        else if (phase == GazePointer.Phase.Held) d = 100f;
        else return;
        if (!GazePointer.RayPoint(Engine, d, out var p)) return;
        LookingMouse = p;
        GazePointer.Face(lookingObj, GazePointer.LookTarget(p, centre?.Position ?? Vector3.Zero, lookDepth, mirrored: true));
    }
}
