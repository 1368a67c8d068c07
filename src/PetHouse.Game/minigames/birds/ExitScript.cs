using PetHouse.Game.Scenes;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>The exit dialog's buttons: "yes" leaves the game for the house, "no" closes the dialog.</summary>
public class ExitScript : SpriteButton
{
    /// <summary>This is the button that closes the dialog.</summary>
    public bool BoolNo;

    public override void Tap()
    {
        if (!BoolNo)
        {
            Show(normal);
            // The dialog goes with the scene; a later visit's back key must be able to open a new one.
            OnClickScript.shExit = false;
            Engine.Scenes.Load(ReturnScene.BuildIndex);
            return;
        }
        if (Transform.Parent?.Owner is { } dialog) Engine.Destroy(dialog);
        OnClickScript.shExit = false;
    }
}
