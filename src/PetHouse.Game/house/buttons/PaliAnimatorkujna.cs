namespace PetHouse.Game.House;

/// <summary>Switches the kitchen button group's animator back on.</summary>
public class PaliAnimatorkujna : PaliAnimator
{
}
