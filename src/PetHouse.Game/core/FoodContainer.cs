using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Core;

/// <summary>
/// One kitchen plate as the food stock sees it: the food picture (filled while its mesh is shown; its main
/// texture is the food's) and the number shown beside it.
/// </summary>
public sealed class FoodContainer
{
    /// <summary>The plate's food picture.</summary>
    public SceneObject? container;

    /// <summary>The plate's count.</summary>
    public WorldText? count;

    /// <summary>The id of the food laid on the plate, so it goes back to the right stock even without its picture.</summary>
    public string? foodId;

    public MeshRenderer? Renderer => container?.GetComponent<MeshRenderer>();

    /// <summary>The plate holds food: its picture is shown (whether or not the kitchen is).</summary>
    public bool IsShown => Renderer is { Enabled: true };

    /// <summary>Shows or hides the food. The picture keeps its collider: a press on an empty plate leads to the shop.</summary>
    public void Show(bool shown)
    {
        if (Renderer is { } renderer) renderer.Enabled = shown;
    }

    /// <summary>The id of the food on the plate: the one laid there, else the picture's texture name.</summary>
    public string? FoodName => foodId ?? Renderer?.Material.Texture?.Name;
}
