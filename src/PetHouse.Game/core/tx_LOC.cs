using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Core;

/// <summary>
/// A label that shows the translation of its key whenever it is enabled: on the interface text of its object, or
/// on its text in the world when <see cref="textMeshbool"/> is set.
/// </summary>
public class tx_LOC : Component
{
    /// <summary>The key looked up in the language table.</summary>
    public string STRING = "";

    /// <summary>True for a text in the world, false for an interface text.</summary>
    public bool textMeshbool;

    protected override void OnEnable() => ShowText();

    /// <summary>Writes the translation of the key to the label's text.</summary>
    public void ShowText()
    {
        var text = TextManager.GetText(STRING) ?? "";
        if (textMeshbool)
        {
            if (GetComponent<WorldText>() is { } world) world.Text = text;
            else Missing("a text in the world");
        }
        else
        {
            if (GetComponent<UiText>() is { } label) label.Text = text;
            else Missing("an interface text");
        }
    }

    private void Missing(string what) =>
        Engine.LogOnce(LogLevel.Warning, "tx_LOC:" + Owner.Name + ":" + what,
            $"tx_LOC on '{Owner.Name}' has no {what} to show \"{STRING}\" on.");
}
