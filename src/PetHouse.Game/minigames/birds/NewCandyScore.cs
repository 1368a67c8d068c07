/*
 * Re-reads the stored balance each frame, so a purchase shows without any signal to the label; a
 * UiText on the object wins over a WorldText.
 */
using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>The shop's balance label: the stored candy balance, every frame.</summary>
public class NewCandyScore : Component
{
    protected override void OnFrame()
    {
        var text = Engine.Prefs.GetInt(BirdsNames.BalanceKey, 0).ToString(CultureInfo.InvariantCulture);
        if (GetComponent<UiText>() is { } ui) ui.Text = text;
        else if (GetComponent<WorldText>() is { } world) world.Text = text;
    }
}
