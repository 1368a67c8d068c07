using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art;

/// <summary>
/// The stand-in pet's named parts, for whoever animates it. Limbs, ears and the tail are pivots at their joints
/// (shoulder, hip, ear base, tail root), so turning them swings the part; the eyes' materials carry the eye
/// texture whose offset moves the pupils.
/// </summary>
public sealed class PetFigureParts
{
    public required SceneObject Root { get; init; }
    public required SceneObject Body { get; init; }
    public required SceneObject Belly { get; init; }
    public required SphereCollider BellyCollider { get; init; }
    public required SceneObject Head { get; init; }
    public required SceneObject EyeLeft { get; init; }
    public required SceneObject EyeRight { get; init; }
    public required SceneObject EarLeft { get; init; }
    public required SceneObject EarRight { get; init; }
    public required SceneObject ArmLeft { get; init; }
    public required SceneObject ArmRight { get; init; }
    public required SceneObject LegLeft { get; init; }
    public required SceneObject LegRight { get; init; }
    public required SceneObject Tail { get; init; }
    public required SceneObject Mouth { get; init; }
    public required SceneObject Shadow { get; init; }

    /// <summary>The eyes' materials, whose texture offset turns the gaze.</summary>
    public required Material EyeLeftMaterial { get; init; }
    public required Material EyeRightMaterial { get; init; }
}
