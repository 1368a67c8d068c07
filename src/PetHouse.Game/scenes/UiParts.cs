using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The game's translated labels on top of the engine's interface makers (<see cref="UiBuild"/>): a label shows
/// the language table's text for its key and follows a change of language. Every scene of the game, the house
/// and each mini-game, builds its words with these.
/// </summary>
public static class UiParts
{
    /// <summary>A text that shows the translation of <paramref name="key"/>, filling its parent.</summary>
    public static UiText Label(Scene scene, SceneObject parent, string key, string english, float fontSize, Color color,
        TextAlignment alignment = TextAlignment.Center, bool wrap = false)
    {
        var t = UiBuild.Text(UiBuild.Stretch(scene, "Label", parent), english, fontSize, color, alignment);
        t.Wrap = wrap;
        t.Owner.AddComponent<tx_LOC>().STRING = key;
        return t;
    }

    /// <summary>A rounded, coloured button with a translated label that runs <paramref name="onClick"/>.</summary>
    public static UiButton Button(Scene scene, string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, string key, string english, float fontSize, Color textColor, Action? onClick)
    {
        var button = UiBuild.Face(scene, name, parent, anchor, position, size, color, onClick);
        Label(scene, button.Owner, key, english, fontSize, textColor);
        return button;
    }
}
