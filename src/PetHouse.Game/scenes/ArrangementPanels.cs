/*
 * Builds the whole arrangement-mode interface in one pass and leaves the resulting objects, texts
 * and images in the fields of the given ArrangementManager, whose methods the buttons call. Build
 * makes the enter and exit buttons, then the item panel, then the two purchase offers through the
 * shared Offer method, and last the watched-video panel with the sounds. The coin texture has to
 * be stored in the manager before the offers are made, because both take it from there. The exit
 * button and the panels are switched off once built, and nothing here switches them on.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using static PetHouse.Engine.Ui.UiBuild;

namespace PetHouse.Game.Scenes;

/// <summary>
/// Arrangement mode's interface: the enter button on the furnished rooms, the exit button, the item panel with
/// its arrows and controls, the buy-now offer, the coin alternative and the watched-video panel.
/// </summary>
public static class ArrangementPanels
{
    private static readonly Color Ink = new(0.22f, 0.16f, 0.14f);
    private static readonly Color Card = new(1f, 0.97f, 0.9f);
    private static readonly Color Green = new(0.18f, 0.52f, 0.3f);
    private static readonly Color Blue = new(0.2f, 0.36f, 0.66f);
    private static readonly Color Red = new(0.7f, 0.22f, 0.2f);
    private static readonly Color Purple = new(0.45f, 0.26f, 0.6f);

    /// <summary>
    /// The room's three UI objects must be assigned before this call: a null one is skipped without
    /// an error, and that room then has no way into arrangement mode.
    /// </summary>
    public static void Build(Scene scene, RoomManager room, ArrangementManager am, SceneObject canvas, PetHouse.Engine.Audio.AudioSource source)
    {
        foreach (var ui in new[] { room.livingroomUi, room.kitchenUi, room.BedRoomUi })
            if (ui is not null) Button(scene, "ArrangeButton", ui, TopRight, new Vector2(-120, -690), new Vector2(190, 90), Purple, "Arrange", 34, Color.White, am.EnterArangment);

        // ArrangementMode takes a flag, so a lambda passes false to leave the mode. The manager
        // keeps the button's owner object, not the button, because visibility is set on the
        // object.
        var exit = Button(scene, "exitArrangementButton", canvas, TopRight, new Vector2(-130, -470), new Vector2(200, 90), Red, "Done", 36, Color.White,
            () => am.ArrangementMode(false)).Owner;
        exit.SetActive(false);
        am.exitArrangementButton = exit;

        var panel = At(scene, "arrangementPanel", canvas, BottomCenter, new Vector2(0, 330), new Vector2(980, 420));
        Image(panel, Card, 44f);
        am.arrangementPanel = panel.Owner;
        am.itemTitle = Text(At(scene, "Title", panel.Owner, TopCenter, new Vector2(0, -55), new Vector2(700, 70)), "", 44, Ink, TextAlignment.Center);
        var coin = At(scene, "Coin", panel.Owner, TopCenter, new Vector2(-150, -135), new Vector2(56, 56));
        // Stored ahead of the image below and of both Offer calls, which read it back; moved after
        // them, they would receive whatever the field held before.
        am.CoinSlika = PetHouse.Game.Art.InterfaceIcons.Coin(scene.Engine.Resources);
        am.Coin = Image(coin, Color.White, 0f, false);
        am.Coin.Texture = am.CoinSlika;
        am.itemPriceText = Text(At(scene, "Price", panel.Owner, TopCenter, new Vector2(-30, -135), new Vector2(180, 60)), "", 40, Ink, TextAlignment.Left);
        var level = At(scene, "levelUnlockDisplay", panel.Owner, TopCenter, new Vector2(200, -135), new Vector2(260, 60));
        Image(level, new Color(0.93f, 0.86f, 0.7f), 20f, false);
        Text(At(scene, "LevelWord", level.Owner, Center, new Vector2(-45, 0), new Vector2(140, 50)), "Level", 32, Ink, TextAlignment.Center);
        am.itemUnlockLevelText = Text(At(scene, "Level", level.Owner, Center, new Vector2(75, 0), new Vector2(80, 50)), "", 36, Ink, TextAlignment.Center);
        // The manager gets the plaque that parents both the word and the number, so one switch
        // hides them together.
        am.levelUnlockDisplay = level.Owner;
        var lockImage = At(scene, "lockImage", panel.Owner, TopCenter, new Vector2(375, -135), new Vector2(56, 56));
        Image(lockImage, Red, 14f, false);
        Text(Stretch(scene, "Mark", lockImage.Owner), "!", 40, Color.White, TextAlignment.Center);
        am.lockImage = lockImage.Owner;

        Button(scene, "Previous", panel.Owner, MiddleLeft, new Vector2(80, -40), new Vector2(110, 110), Blue, "<", 60, Color.White, am.CallPreviousItem);
        Button(scene, "Next", panel.Owner, MiddleRight, new Vector2(-80, -40), new Vector2(110, 110), Blue, ">", 60, Color.White, am.CallNextItem);
        // Buy and Buy now stand side by side: 250 wide and centred at -135 and 135, they leave a
        // gap of 20, from -10 to 10. Watch to unlock (-210 to 210) and Select (-125 to 125) are
        // centred on the same row and cover that pair, so the states in which they show must
        // exclude each other.
        var row = new Vector2(0, 90);
        var size = new Vector2(250, 100);
        am.buyButton = Button(scene, "buyButton", panel.Owner, BottomCenter, row + new Vector2(-135, 0), size, Green, "Buy", 40, Color.White, am.BuyItem).Owner;
        am.BuyNowButton = Button(scene, "BuyNowButton", panel.Owner, BottomCenter, row + new Vector2(135, 0), size, Purple, "Buy now", 38, Color.White, am.OpenBuyNow).Owner;
        am.watchToUnlock = Button(scene, "watchToUnlock", panel.Owner, BottomCenter, row, new Vector2(420, 100), Purple, "Watch to unlock", 34, Color.White, am.watchtounlock).Owner;
        am.selectButton = Button(scene, "selectButton", panel.Owner, BottomCenter, row, size, Blue, "Select", 40, Color.White, am.SelectItem).Owner;
        // Only the parent is switched off. The four action buttons stay active inside it, so they
        // would all appear with the panel unless they are switched individually.
        panel.Owner.SetActive(false);

        (am.BuyNowPanel, am.TekstLevel, am.PareText, am.BuyNowCoin) = Offer(scene, canvas, "BuyNowPanel", "Buy before level", am.BuyItem, am.Close, am.CoinSlika);
        (am.BuyforCoins, _, am.PareText2, _) = Offer(scene, canvas, "BuyforCoins", "Unlock for coins", am.BuyItemCoins, am.CloseCoinstoUnlock, am.CoinSlika);
        var (watched, card) = UiBuild.Panel(scene, "watchedPanel", canvas, new Vector2(700, 380), new Color(0, 0, 0, 0.5f), Card);
        Text(At(scene, "Text", card, TopCenter, new Vector2(0, -110), new Vector2(600, 120)), "Unlocked!", 56, Ink, TextAlignment.Center);
        Button(scene, "Ok", card, BottomCenter, new Vector2(0, 90), new Vector2(260, 100), Green, "OK", 44, Color.White, am.OkPanel2);
        // Kept in the manager although hidden, since its field is the handle for showing the panel
        // later.
        watched.SetActive(false);
        am.watchedPanel = watched;

        am.Global = source;
        (am.Select, am.ImaPare, am.NemaPare, am.Next) = (HouseSounds.Click(), HouseSounds.NexTRoom(), HouseSounds.Boing(), HouseSounds.NextItem());
    }

    /// <summary>
    /// Makes one hidden offer card and returns its panel, level text, price text and coin icon in
    /// that order. The two texts share a type, so swapping them would still compile and put the
    /// price where the level belongs. The coin offer keeps only the panel and the price, discarding
    /// the other two.
    /// </summary>
    private static (SceneObject, UiText, UiText, UiImage) Offer(Scene scene, SceneObject canvas, string name, string heading, Action buy, Action close, Texture? coin)
    {
        var (panel, card) = UiBuild.Panel(scene, name, canvas, new Vector2(760, 520), new Color(0, 0, 0, 0.5f), Card);
        Text(At(scene, "Heading", card, TopCenter, new Vector2(-60, -80), new Vector2(520, 70)), heading, 44, Ink, TextAlignment.Center);
        var level = Text(At(scene, "TekstLevel", card, TopCenter, new Vector2(260, -80), new Vector2(100, 70)), "", 48, Ink, TextAlignment.Center);
        var icon = Image(At(scene, "Coin", card, Center, new Vector2(-90, 20), new Vector2(70, 70)), Color.White, 0f, false);
        icon.Texture = coin;
        var price = Text(At(scene, "Price", card, Center, new Vector2(50, 20), new Vector2(200, 70)), "", 52, Ink, TextAlignment.Left);
        Button(scene, "Buy", card, BottomCenter, new Vector2(-150, 90), new Vector2(260, 100), Green, "Buy", 42, Color.White, buy);
        Button(scene, "Close", card, BottomCenter, new Vector2(150, 90), new Vector2(260, 100), Red, "Close", 42, Color.White, close);
        panel.SetActive(false);
        return (panel, level, price, icon);
    }
}
