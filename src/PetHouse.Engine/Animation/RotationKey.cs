using System.Numerics;

namespace PetHouse.Engine.Animation;

/// <summary>A local rotation at a clip time (seconds); rotations between keys are slerped.</summary>
public readonly record struct RotationKey(float Time, Quaternion Rotation);
