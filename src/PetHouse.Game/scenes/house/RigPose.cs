using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// Where the camera rig stands for a room: a local pose under the rig's parent (position, Euler degrees, uniform
/// scale) and the field of view of its camera, degrees, vertical.
/// </summary>
public readonly record struct RigPose(Vector3 LocalPosition, Vector3 EulerAngles, float Scale, float FieldOfView)
{
    /// <summary>Puts the rig in this pose and sets its camera's field of view; perspective, as every room is.</summary>
    public void Apply(Transform rig, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(rig);
        ArgumentNullException.ThrowIfNull(camera);
        rig.LocalPosition = LocalPosition;
        rig.LocalEulerAngles = EulerAngles;
        rig.LocalScale = new Vector3(Scale);
        camera.FieldOfView = FieldOfView;
        camera.Orthographic = false;
    }

    /// <summary>The camera's world position when the rig's parent sits at <paramref name="parentOffset"/> unrotated.</summary>
    public Vector3 WorldPosition(Vector3 parentOffset) => parentOffset + LocalPosition;
}
