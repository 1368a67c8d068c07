namespace PetHouse.Game.House;

/// <summary>The press of a room button.</summary>
public class openbutton : ButtonPressAnimation
{
    public override string PressState => "KLIK";
}
