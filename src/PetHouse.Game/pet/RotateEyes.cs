using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Pet;

/// <summary>In the kitchen, while the mouth is shown, a part of the pet turns to the pointer wherever it is.</summary>
public class RotateEyes : Component
{
    public Transform? lookingObj;
    public Transform? centre;

    /// <summary>World z of the plane looked at.</summary>
    public float lookDepth;

    public Vector3 LookingMouse;

    protected override void OnAfterFrame()
    {
        if (lookingObj is null || Managers.Room is not { } room) return;
        if (!RoomManager.IsShown(room.eatCollider) || !RoomManager.IsShown(room.Kitchen)) return;
        if (!GazePointer.RayPoint(Engine, 2f, out var p)) return;
        LookingMouse = p;
        GazePointer.Face(lookingObj, GazePointer.LookTarget(p, centre?.Position ?? Vector3.Zero, lookDepth, mirrored: false));
    }
}
