using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art;

/// <summary>
/// The pet figure's named parts, for whoever animates, touches or dresses it. Limbs, ears, the tail and the
/// eyelids are pivots at their joints (shoulder, hip, ear base, tail root, lid top), so turning or scaling them
/// moves the part; the eyes' materials carry the eye texture whose offset moves the pupils. Each touchable part
/// carries its own collider.
/// </summary>
public sealed class PetFigureParts
{
    public required SceneObject Root { get; init; }

    /// <summary>The model under the root: the part that grows with the level.</summary>
    public required SceneObject Model { get; init; }

    /// <summary>The whole figure's pivot at the feet, which the clips move to hop, fall and lie down.</summary>
    public required SceneObject Figure { get; init; }

    public required SceneObject Body { get; init; }
    public required SphereCollider BodyCollider { get; init; }
    public required SceneObject Belly { get; init; }
    public required SphereCollider BellyCollider { get; init; }
    public required SceneObject Head { get; init; }
    public required SphereCollider HeadCollider { get; init; }
    public required SceneObject EyeLeft { get; init; }
    public required SceneObject EyeRight { get; init; }
    public required SceneObject LidLeft { get; init; }
    public required SceneObject LidRight { get; init; }
    public required SceneObject EarLeft { get; init; }
    public required SceneObject EarRight { get; init; }
    public required SceneObject ArmLeft { get; init; }
    public required SceneObject ArmRight { get; init; }
    public required SceneObject HandLeft { get; init; }
    public required SceneObject HandRight { get; init; }
    public required SceneObject LegLeft { get; init; }
    public required SceneObject LegRight { get; init; }
    public required SceneObject FootLeft { get; init; }
    public required SceneObject FootRight { get; init; }
    public required SceneObject Tail { get; init; }

    /// <summary>The mouth's pivot: its Y scale opens it (1) or closes it to a smile (about 0.3).</summary>
    public required SceneObject Mouth { get; init; }

    /// <summary>The sleeping bubble over the head, scaled to nothing while awake.</summary>
    public required SceneObject Dream { get; init; }

    /// <summary>Where a hat, glasses, eyes and clothes are put on.</summary>
    public required SceneObject HatPoint { get; init; }
    public required SceneObject GlassesPoint { get; init; }
    public required SceneObject EyesPoint { get; init; }
    public required SceneObject ClothesPoint { get; init; }

    /// <summary>The eyes' materials, whose texture offset turns the gaze.</summary>
    public required Material EyeLeftMaterial { get; init; }
    public required Material EyeRightMaterial { get; init; }
}
