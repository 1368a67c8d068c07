using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>The candy menu's panel, in the 1080×1920 reference frame: the balance and six candies to look at.</summary>
public class ShopMenu : Component
{
    public static readonly float[] CandyRows = [0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f];

    public ImmediateSkin? skin;
    public Texture? Candy;
    public Texture? back_button;

    protected override void OnFrame()
    {
        var p = Engine.Ui.Immediate;
        p.Scale = Engine.Input.ReferenceScale;
        if (skin is not null) p.Skin = skin;
        var (w, h) = (p.Size.X, p.Size.Y);
        p.Box(new RectF(w * 0.5f - 195f, h * 0.07f, 390f, 770f), "MENU");
        if (Candy is not null)
            foreach (var f in CandyRows) p.Button(new RectF(w * 0.5f - 150f, h * f - 70f, 300f, 70f), Candy);
        // The balance overlaps the first candy's row; drawn after it, so the number stays readable.
        p.Button(new RectF(w * 0.6f - 150f, h * 0.2f - 70f, 300f, 70f),
            Engine.Prefs.GetInt(BirdsNames.BalanceKey, 0).ToString(CultureInfo.InvariantCulture));
        if (back_button is not null && p.Button(new RectF(w * 0.5f - 75f, h * 0.85f - 70f, 150f, 70f), back_button))
            Engine.Scenes.Load(BirdsNames.MainMenu);
        // On the press: a held key must not run on through the shop to the main menu.
        if (Engine.Input.BackPressed) Engine.Scenes.Load(BirdsNames.Shop);
    }
}
