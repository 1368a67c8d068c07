using System.Numerics;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// Where the pet stands in a room and how big it is: a position and Euler angles in the scene (or, when
/// <see cref="LocalToParent"/>, relative to the pet's parent, the scene's root), and a local scale.
/// </summary>
public readonly record struct PetPose(Vector3 Position, Vector3 EulerAngles, Vector3 Scale, bool LocalToParent = false);
