using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// The light that reaches every surface from all sides, so the side turned away from the light is not black.
/// A scene sets it with one of these; changing <see cref="Color"/> or <see cref="Intensity"/> takes effect at the
/// next drawing (dimming the room at night, say). With none, <see cref="DefaultLevel"/> grey is used.
/// </summary>
public sealed class AmbientLight : Component, IColorTarget
{
    public const float DefaultLevel = 0.45f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Factor on <see cref="Color"/>, 0 or more.</summary>
    public float Intensity { get; set; } = DefaultLevel;

    /// <summary>The ambient colour times its intensity, alpha 1.</summary>
    public Color Level => new(Color.R * Intensity, Color.G * Intensity, Color.B * Intensity);

    /// <summary>What the engine's lit materials receive now: the first enabled ambient light's level, or the default.</summary>
    public static Color LevelFor(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        // Indexed: a foreach over the read-only list would box its enumerator every frame.
        var all = engine.Objects.CreatedComponents;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is AmbientLight a && a.IsActiveAndEnabled) return a.Level;
        }
        return new Color(DefaultLevel, DefaultLevel, DefaultLevel);
    }
}
