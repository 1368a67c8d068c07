using PetHouse.Engine.Core;

namespace PetHouse.Engine.Ui;

/// <summary>
/// Settings for an interface subtree: an alpha that multiplies everything drawn below, whether the widgets below
/// react, and whether the elements below take the pointer at all (when not, presses pass through to what lies
/// underneath, world objects included).
/// </summary>
public sealed class UiGroup : Component
{
    private float _alpha = 1f;

    /// <summary>0 (invisible) to 1, multiplied into every colour drawn in the subtree.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    /// <summary>When false, buttons, sliders, toggles and the like below show as disabled and ignore the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, nothing below takes the pointer.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When true, this group's values replace those of the groups above instead of combining with them.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>No enabled group at or above the object turns interaction off.</summary>
    internal static bool AllowsInteraction(SceneObject o)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            var g = t.Owner.GetComponent<UiGroup>();
            if (g is null || !g.IsActiveAndEnabled) continue;
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }
}
