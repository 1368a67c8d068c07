using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// A directional light, like the sun: it shines along its object's forward axis (+Z) everywhere at once. The
/// first enabled light lights the lit materials; with none, a soft light from above-left-front is used so
/// shapes keep their form.
/// </summary>
public sealed class Light : Component, IColorTarget
{
    /// <summary>Direction of the built-in light when a scene has none: down, to the right, away from the viewer.</summary>
    public static readonly Vector3 DefaultDirection = Vector3.Normalize(new Vector3(0.45f, -0.75f, 0.5f));

    public Color Color { get; set; } = Color.White;

    /// <summary>Brightness factor on <see cref="Color"/>, 0 or more.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>The world direction the light travels (unit length).</summary>
    public Vector3 Direction => Transform.Forward;

    /// <summary>The enabled light the scene is lit by, or null.</summary>
    public static Light? Active(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        // Indexed: a foreach over the read-only list would box its enumerator every frame.
        var all = engine.Objects.CreatedComponents;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is Light l && l.IsActiveAndEnabled) return l;
        }
        return null;
    }
}
