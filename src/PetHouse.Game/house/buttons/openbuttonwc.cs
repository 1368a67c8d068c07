namespace PetHouse.Game.House;

/// <summary>The press of the button to the WC.</summary>
public class openbuttonwc : ButtonPressAnimation
{
    public override string PressState => "animacija button wc";
}
