using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// What covers the rooms: the promo panel, the panels and offers that open over a room (each hidden until its
/// owner opens it), the black night overlay and the start images.
/// </summary>
internal static class HousePanels
{
    public const int PanelOrder = 10;
    public const int PromoOrder = 20;
    public const int StartImageOrder = 30;

    public static void Build(Scene scene, RoomManager room, LevelManager level, AudioClip click)
    {
        var panels = Canvas(scene, "PanelsCanvas", PanelOrder);
        if (level.GetComponent<Ui>() is { } ui && ui.GetComponent<Buying>() is { } buying) ShopPanel.Build(scene, panels, room, ui, buying);
        room.QuitPanel = QuitPanel.Build(scene, panels, room);
        var rate = Hidden(scene, panels, "rateMenu", "RATE US", "Do you like the house?");
        room.rateMenu = rate.Panel;
        var shared = Hidden(scene, panels, "PareLikeShare", "THANKS FOR SHARING", "Thanks for sharing!");
        room.PareLikeShare = shared.Panel;
        var liked = Hidden(scene, panels, "PareLike", "THANKS FOR THE LIKE", "Thanks for the like!");
        room.PareLike = liked.Panel;
        var age = Hidden(scene, panels, "Age", "HOW OLD ARE YOU", "How old are you?");
        room.Age = age.Panel;
        PromptPanels.Build(scene, room, rate.Card, shared.Card, liked.Card, age.Card, click);
        level.levelUpCanvas = LevelUpSplash.Build(scene, panels, level);

        // The sleep potion stands by the need rows while it is offered.
        var potion = At(scene, "SleepPotion", panels, TopLeft, new Vector2(V.RowLeft, -(V.RowTop + 4f * V.RowSpacing)), new Vector2(120f, 120f));
        Image(potion, V.SleepBarColor, 60f);
        Label(scene, potion.Owner, "POTION", "Potion", V.NeedButtonFontSize, V.LightText);
        potion.Owner.SetActive(false);
        room.SleepPotion = potion.Owner;

        room.InterStitial = Promo(scene, click);
        room.Crno = NightVeil(scene);
        var starts = Canvas(scene, "StartImagesCanvas", StartImageOrder);
        room.Splash = StartImage(scene, starts, "Splash", "PET HOUSE", "Pet House", V.SplashFontSize);
        room.ShowLoading = StartImage(scene, starts, "ShowLoading", "LOADING", "Loading...", V.SplashFontSize * 0.6f);
    }

    /// <summary>
    /// The promo panel: a carousel of the house's own mini-games over the house. It opens by itself after a loader and
    /// from the promo button; its close button clicks, then closes it.
    /// </summary>
    private static SceneObject Promo(Scene scene, AudioClip click)
    {
        var canvas = Canvas(scene, "InterStitialCanvas", PromoOrder);
        var (panel, card) = Panel(scene, "InterStitial", canvas, V.PromoCardSize, V.PanelVeil, V.CardColor);
        var controls = panel.AddComponent<zainter>();
        controls.Zvuk = panel.AddComponent<AudioSource>();
        controls.Pesma = click;

        var title = At(scene, "Title", card, TopCenter, new Vector2(0f, -60f), new Vector2(760f, 110f)).Owner;
        Label(scene, title, "MORE GAMES", "More games", V.TitleFontSize, V.TextColor);
        PromoCarousel.Build(scene, card, new Vector2(0f, -170f));
        panel.AddComponent<InterStitial>();
        panel.AddComponent<ScrollerInterStitial>();

        Button(scene, "CloseInterstitial", card, TopRight, new Vector2(-24f, -24f), V.CloseButtonSize, V.CloseColor,
            "CLOSE MARK", "X", V.TitleFontSize * 0.8f, V.LightText, controls.CloseInterstitial);
        panel.SetActive(false);
        return panel;
    }

    // A panel that the part owning it opens; until then it is a titled card over a veil, hidden.
    private static (SceneObject Panel, SceneObject Card) Hidden(Scene scene, SceneObject canvas, string name, string key, string english)
    {
        var (panel, card) = Panel(scene, name, canvas, V.PanelCardSize, V.PanelVeil, V.CardColor);
        var title = At(scene, "Title", card, TopCenter, new Vector2(0f, -50f), new Vector2(780f, 110f)).Owner;
        Label(scene, title, key, english, V.TitleFontSize, V.TextColor);
        panel.SetActive(false);
        return (panel, card);
    }

    // Black over the house as it comes up on a sleeping pet, lifting by itself; it never catches a touch.
    private static SceneObject NightVeil(Scene scene)
    {
        var canvas = Canvas(scene, "CrnoCanvas", PanelOrder - 1);
        var veil = Stretch(scene, "Crno", canvas);
        var image = Image(veil, V.NightVeil);
        image.ReceivesPointer = false;
        var setup = new ControllerSetup();
        var black = V.NightVeil;
        setup.BaseLayer.NewState("Lift", new AnimationClip("lift", V.NightVeilFade)
            .AnimateColor("", (0f, black), (V.NightVeilFade * 0.3f, black), (V.NightVeilFade, black.WithAlpha(0f))));
        veil.Owner.AddComponent<AnimationController>().Setup = setup;
        veil.Owner.SetActive(false);
        return veil.Owner;
    }

    private static SceneObject StartImage(Scene scene, SceneObject canvas, string name, string key, string english, float fontSize)
    {
        var image = Stretch(scene, name, canvas);
        Image(image, V.SplashColor);
        Label(scene, image.Owner, key, english, fontSize, V.TextColor);
        return image.Owner;
    }
}
