using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.TicTacToe;

/// <summary>The colours of a selector's background and letter.</summary>
public sealed class PlayerColor
{
    public Color panelColor = Color.White;
    public Color textColor = Color.Black;
}
