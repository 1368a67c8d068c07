using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// A component that shows something. Cameras draw enabled drawables on the layers they see. Among the blended
/// things (sprites, texts, lines, particles, transparent meshes) lower <see cref="SortingOrder"/> is drawn first,
/// then the farther first.
/// </summary>
public abstract class Drawable : Component
{
    /// <summary>Drawing order among blended things: lower first, so higher ones end up on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>True when the drawable blends with what is behind it and so is drawn in sorted order.</summary>
    public abstract bool IsBlended { get; }
}
