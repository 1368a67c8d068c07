using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Input;

/// <summary>The receiver of pointer hooks found under the pointer in one frame.</summary>
internal sealed class PointerTarget
{
    public PointerTarget(PointerTargetKind kind) => Kind = kind;

    public PointerTargetKind Kind { get; }

    /// <summary>The object whose components get down, up, click, enter and exit.</summary>
    public SceneObject? Object { get; init; }

    /// <summary>Interface only: the nearest object at or above the hit that listens to drags, if any.</summary>
    public SceneObject? DragObject { get; init; }

    /// <summary>Interface only: window pixels per unit of the canvas hit.</summary>
    public float Scale { get; init; } = 1f;

    public RayHit? Hit { get; init; }

    /// <summary>Picking only: the 2D collider under the pointer, when it was nearer than any 3D one.</summary>
    public PickHit2D? Hit2D { get; init; }

    /// <summary>Picking only: distance along the pick ray to the collider hit.</summary>
    public float Distance => Hit?.Distance ?? Hit2D?.Distance ?? 0f;

    /// <summary>Picking only: the world point where the pick ray met the collider.</summary>
    public System.Numerics.Vector3? Point => Hit?.Point ?? Hit2D?.Point;

    public Ray? Ray { get; init; }

    public DropdownOverlay? Overlay { get; init; }

    public bool IsUi => Kind is PointerTargetKind.Ui or PointerTargetKind.Overlay or PointerTargetKind.Blocker;

    /// <summary>The same receiver: same object, and for picking the same collider.</summary>
    public bool SameAs(PointerTarget? other) =>
        other is not null && other.Kind == Kind && other.Object == Object && other.Overlay == Overlay &&
        other.Hit?.Collider == Hit?.Collider && other.Hit2D?.Collider == Hit2D?.Collider;

    /// <summary>The same collider (3D or 2D) as another picking target.</summary>
    public bool SameCollider(PointerTarget? other) =>
        other is { Kind: PointerTargetKind.World } && other.Hit?.Collider == Hit?.Collider && other.Hit2D?.Collider == Hit2D?.Collider;

    public static bool IsAlive(SceneObject? o) => o is { IsDestroyed: false } && o.ActiveInHierarchy;
}
