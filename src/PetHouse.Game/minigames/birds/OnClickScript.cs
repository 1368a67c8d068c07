using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>A menu button that loads its scene, or (the quit button) opens the exit dialog; the back key opens it too.</summary>
public class OnClickScript : SpriteButton
{
    public static readonly Vector3 DialogPosition = new(0f, 0f, -2f);

    /// <summary>An exit dialog is open.</summary>
    public static bool shExit;

    public SceneObject? ExitObject;
    public string Level = "";
    public bool isQuit;

    protected override void OnFrame()
    {
        if (!Engine.Input.BackPressed || shExit) return;
        OpenDialog();
    }

    public override void Tap()
    {
        if (isQuit) OpenDialog();
        else if (Level.Length > 0) Engine.Scenes.Load(Level);
    }

    // Either way the flag is set, so the back key never stacks a second dialog on the first.
    private void OpenDialog()
    {
        shExit = true;
        if (ExitObject is not null) Engine.Instantiate(ExitObject, null, DialogPosition, Quaternion.Identity);
    }
}
