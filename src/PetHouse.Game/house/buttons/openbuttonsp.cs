namespace PetHouse.Game.House;

/// <summary>The press of the button to the bedroom.</summary>
public class openbuttonsp : ButtonPressAnimation
{
    public override string PressState => "animacija button sp";
}
