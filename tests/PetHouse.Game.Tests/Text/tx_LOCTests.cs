/*
 * Checks that a label component writes the translation of its key into the text component beside
 * it, for both world and UI text. Label builds such an object and wakes it, and Shown reads back
 * what it displays. A table has to be loaded before the label is made, since the enable step is
 * what first looks the key up. Later loads reach active labels directly, while hidden ones catch
 * up when enabled again.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Text;

/// <summary>Labels show their key's translation when enabled, and every shown label takes a newly loaded table.</summary>
[Collection("GameStatics")]
public sealed class tx_LOCTests
{
    private const string English = "msgid \"SCORE\"\nmsgstr \"Score\"\n\n";
    private const string Other = "msgid \"SCORE\"\nmsgstr \"Punkte\"\n\n";

    /// <summary>
    /// Builds a label under the given parent, or under a new panel when parent is null. The world
    /// flag picks the text component and is copied to textMeshbool, so the two agree.
    /// </summary>
    private static tx_LOC Label(Engine.Engine engine, string key, bool world, SceneObject? parent)
    {
        var o = engine.CreateObject("Label-" + key, parent ?? engine.CreateObject("Panel"));
        if (world) o.AddComponent<WorldText>();
        else o.AddComponent<UiText>();
        var label = o.AddComponent<tx_LOC>();
        label.STRING = key;
        label.textMeshbool = world;
        // Let the enable step read the key set above, as a scene build would have it before the label wakes.
        o.SetActive(false);
        o.SetActive(true);
        return label;
    }

    /// <summary>
    /// Reads the component that textMeshbool points to; a label whose flag did not match its
    /// component would fail here on null.
    /// </summary>
    private static string Shown(tx_LOC label) =>
        label.textMeshbool ? label.GetComponent<WorldText>()!.Text : label.GetComponent<UiText>()!.Text;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Label_ShowsTheTranslation_AndFollowsANewTable(bool world)
    {
        using var f = new TextFixture(("en", English), ("de", Other));
        TextManager.LoadLanguage(f.Engine, "en");
        var label = Label(f.Engine, "SCORE", world, null);
        Assert.Equal("Score", Shown(label));

        // Nothing is toggled after this load, so the new text must come from the load itself.
        Assert.True(TextManager.LoadLanguage(f.Engine, "de"));

        Assert.Equal("Punkte", Shown(label));
    }

    [Fact]
    public void Label_WithAMissingKey_ShowsTheKey()
    {
        using var f = new TextFixture(("en", English));
        TextManager.LoadLanguage(f.Engine, "en");
        Assert.Equal("HIGH SCORE", Shown(Label(f.Engine, "HIGH SCORE", false, null)));
    }

    [Fact]
    public void HiddenLabel_ReadsTheTableWhenShownAgain()
    {
        using var f = new TextFixture(("en", English), ("de", Other));
        TextManager.LoadLanguage(f.Engine, "en");
        var panel = f.Engine.CreateObject("Panel");
        var label = Label(f.Engine, "SCORE", false, panel);
        // Hides the parent, not the label, so the test also covers a label made inactive through
        // its panel.
        panel.SetActive(false);

        TextManager.LoadLanguage(f.Engine, "de");
        // The load passes a hidden label by, and it keeps the old text until the panel is shown.
        Assert.Equal("Score", Shown(label));

        panel.SetActive(true);
        Assert.Equal("Punkte", Shown(label));
    }
}
