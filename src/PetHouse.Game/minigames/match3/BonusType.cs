namespace PetHouse.Game.Minigames.Match3;

/// <summary>What a bonus candy does when it is matched; flags.</summary>
[Flags]
public enum BonusType
{
    None = 0,

    /// <summary>Clears the whole row or column the candy is matched in.</summary>
    DestroyWholeRowColumn = 1,
}
