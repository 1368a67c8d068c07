namespace PetHouse.Game.Minigames.Match3;

/// <summary>The board's input state.</summary>
public enum GameState
{
    /// <summary>Waiting for a press.</summary>
    None = 0,

    /// <summary>A candy is selected.</summary>
    SelectionStarted = 1,

    /// <summary>A swap runs; touches are ignored.</summary>
    Animating = 2,
}
