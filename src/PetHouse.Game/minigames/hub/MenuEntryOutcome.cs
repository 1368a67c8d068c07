namespace PetHouse.Game.Minigames.Hub;

/// <summary>What an attempt to open the mini-game menu comes to.</summary>
public enum MenuEntryOutcome
{
    Nothing,
    Open,

    /// <summary>The sleep hint shows for a moment instead.</summary>
    SleepHint,
}
