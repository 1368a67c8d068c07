using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Game.Art;

namespace PetHouse.Game.Scenes;

/// <summary>
/// One whole pose of the pet figure's parts, local to their parents: what a key of every pet clip holds. Angles
/// are Euler degrees; poses made from one rest pose by adding angles never wrap between keys.
/// </summary>
internal readonly record struct PetPoseFrame(
    Vector3 BodyPosition, Vector3 BodyEuler, Vector3 BodyScale,
    Vector3 HeadPosition, Vector3 HeadEuler,
    Vector3 EarLeft, Vector3 EarRight,
    Vector3 ArmLeft, Vector3 ArmRight,
    Vector3 LegLeft, Vector3 LegRight,
    Vector3 Tail)
{
    /// <summary>The figure's parts as it was built: the pose every clip departs from.</summary>
    public static PetPoseFrame Of(PetFigureParts pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        return new(
            pet.Body.Transform.LocalPosition, pet.Body.Transform.LocalEulerAngles, pet.Body.Transform.LocalScale,
            pet.Head.Transform.LocalPosition, pet.Head.Transform.LocalEulerAngles,
            pet.EarLeft.Transform.LocalEulerAngles, pet.EarRight.Transform.LocalEulerAngles,
            pet.ArmLeft.Transform.LocalEulerAngles, pet.ArmRight.Transform.LocalEulerAngles,
            pet.LegLeft.Transform.LocalEulerAngles, pet.LegRight.Transform.LocalEulerAngles,
            pet.Tail.Transform.LocalEulerAngles);
    }

    /// <summary>Every track a pet clip writes: the part's path under the pet, the property, and its value in a pose.</summary>
    public static readonly (string Path, ClipProperty Property, Func<PetPoseFrame, Vector3> Read)[] Tracks =
    {
        ("Body", ClipProperty.Position, p => p.BodyPosition),
        ("Body", ClipProperty.Rotation, p => p.BodyEuler),
        ("Body", ClipProperty.Scale, p => p.BodyScale),
        ("Head", ClipProperty.Position, p => p.HeadPosition),
        ("Head", ClipProperty.Rotation, p => p.HeadEuler),
        ("Head/EarLeft", ClipProperty.Rotation, p => p.EarLeft),
        ("Head/EarRight", ClipProperty.Rotation, p => p.EarRight),
        ("ArmLeft", ClipProperty.Rotation, p => p.ArmLeft),
        ("ArmRight", ClipProperty.Rotation, p => p.ArmRight),
        ("LegLeft", ClipProperty.Rotation, p => p.LegLeft),
        ("LegRight", ClipProperty.Rotation, p => p.LegRight),
        ("Tail", ClipProperty.Rotation, p => p.Tail),
    };
}
