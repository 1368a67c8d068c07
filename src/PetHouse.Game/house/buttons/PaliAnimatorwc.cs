namespace PetHouse.Game.House;

/// <summary>Switches the WC button group's animator back on.</summary>
public class PaliAnimatorwc : PaliAnimator
{
}
