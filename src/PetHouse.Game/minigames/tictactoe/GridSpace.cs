using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.TicTacToe;

/// <summary>
/// One cell of the board: a tap puts the side to move on its label and ends the turn. The label holds the
/// game's state ("", "X" or "O"); the picture of the mark follows it.
/// </summary>
public class GridSpace : Component
{
    public UiButton? button;
    public UiText? buttonText;
    public AudioSource? zvukKlik;
    public AudioClip? Muzika;
    public GameCont? Gamecontroller;

    /// <summary>The picture of the mark, and what it shows for each letter.</summary>
    public UiImage? Mark;
    public Texture? XPicture, OPicture;

    public void SetGameControllerReference(GameCont controller) => Gamecontroller = controller;

    /// <summary>The tap on the cell; ignored while the device is to move.</summary>
    public void SetSpace()
    {
        if (Gamecontroller is null || !Gamecontroller.playerMove || buttonText is null) return;
        if (zvukKlik is not null && Muzika is not null) zvukKlik.PlayOneShot(Muzika);
        buttonText.Text = Gamecontroller.GetPlayerSide();
        if (button is not null) button.Interactable = false;
        Gamecontroller.EndTurn();
    }

    protected override void OnFrame()
    {
        if (Mark is null || buttonText is null) return;
        var picture = buttonText.Text switch { "X" => XPicture, "O" => OPicture, _ => null };
        Mark.Texture = picture;
        Mark.Enabled = picture is not null;
    }
}
