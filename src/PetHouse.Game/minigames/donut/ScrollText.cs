using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Donut;

/// <summary>Scrolls its material's texture: the sky drifting behind the donut.</summary>
public class ScrollText : Component
{
    public Vector2 Scroll = new(0.05f, 0f);
    public Vector2 Offset;

    protected override void OnFrame()
    {
        Offset += Scroll * Engine.Time.DeltaTime;
        // Kept within one tile, so the offset never grows large enough to lose precision.
        Offset = new Vector2(Offset.X - MathF.Floor(Offset.X), Offset.Y - MathF.Floor(Offset.Y));
        if (GetComponent<MeshRenderer>() is { } r) r.Material.TextureOffset = Offset;
    }
}
