using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.TicTacToe;

/// <summary>One side's selector: its background, its letter and the button that picks the side.</summary>
public sealed class Player
{
    public UiImage? panel;
    public UiText? text;
    public UiButton? button;
}
