using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes.House;

/// <summary>The house's camera rig: its parent frame, the posed rig object ("CameraPosition") and its camera.</summary>
public sealed class CameraRig
{
    public required SceneObject Parent { get; init; }
    public required SceneObject Rig { get; init; }
    public required Camera Camera { get; init; }

    /// <summary>Poses the rig for a room.</summary>
    public void Pose(RigPose pose) => pose.Apply(Rig.Transform, Camera);
}
