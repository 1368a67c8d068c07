/*
 * Draws an immediate-mode menu, where each button call both draws the button and reports its
 * click, so the whole menu is rebuilt every frame. The mainMenu and about flags choose the page,
 * and the click handlers switch them in opposite directions.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>A plain text menu drawn each frame: play (the house), about, quit.</summary>
public class MainMenuScript : Component
{
    public const string AboutText = "Birds: tap to flap, bounce between the walls, dodge the spikes and collect the candies.";

    public bool mainMenu = true;
    public bool about;
    public ImmediateSkin? MyGUISkin;
    public AudioClip? clickSound;
    public AudioSource? zvuk;

    protected override void OnFrame()
    {
        var p = Engine.Ui.Immediate;
        if (MyGUISkin is not null) p.Skin = MyGUISkin;
        var size = Engine.Input.WindowSize;
        // The cast comes before the division, so the halves are whole pixels: an 801 wide window
        // gives 400 and a left edge at 300.
        p.BeginArea(new RectF((int)size.X / 2 - 100, (int)size.Y / 2 - 20, 300, 300));
        p.Label("Main Menu");
        if (mainMenu)
        {
            if (p.Button("Play"))
            {
                Click();
                Engine.Scenes.Load(Scenes.HouseScene.BuildIndex);
            }
            if (p.Button("About"))
            {
                Click();
                mainMenu = false;
                about = true;
            }
            if (p.Button("Quit"))
            {
                Click();
                Engine.RequestQuit();
            }
        }
        // Tested separately rather than with else, so a click on About shows its page in the same
        // frame; Back shows the buttons from the next frame.
        if (about)
        {
            p.Label("About");
            p.Space(5f);
            p.Label(AboutText);
            if (p.Button("Back"))
            {
                Click();
                mainMenu = true;
                about = false;
            }
        }
        p.EndArea();
    }

    private void Click()
    {
        if (zvuk is not null && clickSound is not null) zvuk.PlayOneShot(clickSound);
    }
}
