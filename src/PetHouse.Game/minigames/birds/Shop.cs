using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>The shop's panel, in the 1080×1920 reference frame: "Candies" opens the candy menu, back the main menu.</summary>
public class Shop : Component
{
    public ImmediateSkin? skin;
    public Texture? back_button;

    protected override void OnFrame()
    {
        var p = Engine.Ui.Immediate;
        p.Scale = Engine.Input.ReferenceScale;
        if (skin is not null) p.Skin = skin;
        var (w, h) = (p.Size.X, p.Size.Y);
        if (p.Button(new RectF(w * 0.5f - 450f, h * 0.25f - 70f, 900f, 140f), "Candies")) Engine.Scenes.Load(BirdsNames.ShopMenu);
        if (back_button is not null && p.Button(new RectF(w * 0.5f - 75f, h * 0.7f - 70f, 150f, 140f), back_button))
            Engine.Scenes.Load(BirdsNames.MainMenu);
        // On the press: a held key must not run on through the next screen.
        if (Engine.Input.BackPressed) Engine.Scenes.Load(BirdsNames.MainMenu);
    }
}
