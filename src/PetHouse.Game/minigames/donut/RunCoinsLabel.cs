using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Donut;

/// <summary>Shows the run's coins on the game-over card whenever the card is shown.</summary>
public class RunCoinsLabel : Component
{
    public UiText? Text;

    protected override void OnEnable()
    {
        if (Text is not null) Text.Text = MainManager1.Coins.ToString(CultureInfo.InvariantCulture);
    }
}
