using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Scenes;

/// <summary>The house display's painted icons and the cards under its words; neither takes a touch.</summary>
internal static class IconParts
{
    /// <summary>A picture filling its parent, inset by <paramref name="inset"/> on every side.</summary>
    public static UiImage Picture(Scene scene, string name, SceneObject parent, Texture texture, float inset = 0f)
    {
        var rect = UiBuild.Stretch(scene, name, parent);
        rect.SizeDelta = new Vector2(-2f * inset);
        var i = UiBuild.Image(rect, Color.White, receivesPointer: false);
        i.Texture = texture;
        i.PreserveAspect = true;
        return i;
    }

    /// <summary>A card behind text, so it reads over any room.</summary>
    public static UiImage Backing(UiRectangle rect, Color color, float cornerRadius) =>
        UiBuild.Image(rect, color, cornerRadius, receivesPointer: false);
}
