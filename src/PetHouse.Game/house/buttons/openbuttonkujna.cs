namespace PetHouse.Game.House;

/// <summary>The press of the button to the kitchen.</summary>
public class openbuttonkujna : ButtonPressAnimation
{
    public override string PressState => "animacija button kujna";
}
