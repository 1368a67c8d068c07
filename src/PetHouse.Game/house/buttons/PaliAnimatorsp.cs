namespace PetHouse.Game.House;

/// <summary>Switches the bedroom button group's animator back on.</summary>
public class PaliAnimatorsp : PaliAnimator
{
}
