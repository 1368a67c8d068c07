using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.House;

/// <summary>
/// Scrolls the picture of an interface image endlessly: the part shown moves by <see cref="scrollSpeed"/> picture
/// heights a second, down the picture for positive speeds. The image's texture must repeat.
/// </summary>
public class bubblesmove : Component
{
    /// <summary>Picture heights per second.</summary>
    public float scrollSpeed;

    /// <summary>The image whose texture region scrolls.</summary>
    public UiImage? Oblaci;

    protected override void OnFrame()
    {
        if (Oblaci is null) return;
        var travelled = (float)(Engine.Time.Time * scrollSpeed);
        if (!float.IsFinite(travelled)) return;
        var y = travelled - MathF.Floor(travelled / 2f) * 2f;
        if (y >= 2f) y = 0f; // rounding of a tiny negative travel
        Oblaci.TextureRegion = new RectF(0f, y, 1f, 1f);
    }
}
