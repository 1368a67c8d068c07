using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Runner;

/// <summary>Shows the visit's coins on the crash card whenever the card is shown.</summary>
public class VisitCoinsLabel : Component
{
    public UiText? Text;

    protected override void OnEnable()
    {
        if (Text is not null) Text.Text = GameController1.CoinsNumber.ToString(CultureInfo.InvariantCulture);
    }
}
