/*
 * Builds the shop as scene objects in one pass and leaves it hidden; opening, closing and turning
 * pages are clicks handed to Ui, and a purchase is a click handed to Buying. Build makes the card,
 * then the two pages, which share one spot on it, and stores panel and pages on the RoomManager so
 * they can be switched from outside. The diamonds page also gives Buying the text and card for its
 * answer, so Buying must exist before Build runs. OpenButton stands apart and hangs the opening
 * button on the wallet's coin icon.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.IconParts;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The shop panel over the house, with its two pages: coins (where coins come from) and diamonds (the potion
/// bundle, paid in diamonds). The wallet's "+" opens it; its close button and the back key close it.
/// </summary>
internal static class ShopPanel
{
    public static readonly Vector2 CardSize = new(920f, 1240f);
    /// <summary>
    /// Fits the card: 840 of 920 leaves 40 on either side, and a page placed 300 down ends at 1160
    /// of 1240.
    /// </summary>
    public static readonly Vector2 PageSize = new(840f, 860f);
    /// <summary>
    /// Colours both the coins tab and, made fainter, the coins page, so the two read as a pair; Sky
    /// does the same for diamonds.
    /// </summary>
    private static readonly Color Gold = new(1f, 0.86f, 0.42f);
    private static readonly Color Sky = new(0.72f, 0.86f, 1f);

    /// <summary>
    /// One row per entry, top to bottom in this order. Label shows the English text first and hands
    /// the key to the translating component.
    /// </summary>
    private static readonly (string Key, string English)[] CoinWays =
    {
        ("SHOP COINS GAMES", "Play the mini-games"),
        ("SHOP COINS LEVEL", "Level up your pet"),
        ("SHOP COINS SHOWER", "Give your pet a shower"),
        ("SHOP COINS WHEEL", "Spin the wheel of fortune"),
    };

    // Potion picture colours, in the bundle's order.
    private static readonly Color[] PotionColors =
    {
        new(0.95f, 0.45f, 0.55f), new(1f, 0.75f, 0.25f), new(0.45f, 0.8f, 0.45f), new(0.5f, 0.55f, 0.95f),
    };

    public static void Build(Scene scene, SceneObject canvas, RoomManager room, Ui ui, Buying buying)
    {
        // The panel is the whole screen part that gets switched on and off; the card is the parent
        // for everything placed below.
        var (panel, card) = Panel(scene, "ShopPanel", canvas, CardSize, V.PanelVeil, V.CardColor);
        var title = At(scene, "Title", card, TopCenter, new Vector2(0f, -40f), new Vector2(600f, 110f)).Owner;
        Label(scene, title, "SHOP", "Shop", V.TitleFontSize, V.TextColor);
        Button(scene, "CloseShop", card, TopRight, new Vector2(-24f, -24f), V.CloseButtonSize, V.CloseColor,
            "CLOSE MARK", "X", V.TitleFontSize * 0.8f, V.LightText, ui.CloseMain);
        Button(scene, "CoinsTab", card, TopCenter, new Vector2(-210f, -170f), new Vector2(380f, 100f), Gold,
            "COINS", "Coins", V.BodyFontSize, V.TextColor, ui.GoToCoins);
        Button(scene, "DiamondsTab", card, TopCenter, new Vector2(210f, -170f), new Vector2(380f, 100f), Sky,
            "DIAMONDS", "Diamonds", V.BodyFontSize, V.TextColor, ui.GoToDiamonds);

        // These handles are the way to reach the panel and pages later, so each must be set before
        // the builder returns.
        room.ShopPanel = panel;
        room.CoinPanle = CoinsPage(scene, card);
        room.DiamondPanel = DiamondsPage(scene, card, buying);
        // Both pages cover the same area, so one of them has to be off. Hiding diamonds makes
        // coins the page seen at the first opening.
        room.DiamondPanel.SetActive(false);
        panel.SetActive(false);
    }

    /// <summary>The wallet's "+": opens the shop.</summary>
    public static void OpenButton(Scene scene, SceneObject coinsIcon, Ui ui)
    {
        // At the coin card's far end, inside it, so it reads as the wallet's own.
        var plus = Face(scene, "ShopButton", coinsIcon, TopRight, new Vector2(-36f, -36f), new Vector2(70f, 70f), V.WcBarColor, ui.OpenShop);
        Label(scene, plus.Owner, "PLUS MARK", "+", V.TitleFontSize, V.TextColor);
    }

    private static SceneObject CoinsPage(Scene scene, SceneObject card)
    {
        var page = At(scene, "CoinPanle", card, TopCenter, new Vector2(0f, -300f), PageSize);
        Image(page, Gold.WithAlpha(0.35f), 40f);
        var coin = At(scene, "Coin", page.Owner, TopCenter, new Vector2(0f, -30f), new Vector2(150f, 150f));
        Picture(scene, "CoinPicture", coin.Owner, InterfaceIcons.Coin(scene.Engine.Resources));
        var head = At(scene, "Heading", page.Owner, TopCenter, new Vector2(0f, -200f), new Vector2(780f, 80f)).Owner;
        Label(scene, head, "SHOP COINS HEADING", "Earn coins for your pet", V.BodyFontSize, V.TextColor);
        for (var i = 0; i < CoinWays.Length; i++)
        {
            // Rows are 110 tall and step by 130, leaving 20 between them: the four start at -300,
            // -430, -560 and -690. A fifth would start at -820, too low for a page 860 tall.
            var row = At(scene, "Way" + i, page.Owner, TopCenter, new Vector2(0f, -300f - i * 130f), new Vector2(760f, 110f));
            Backing(row, V.CardColor, 30f);
            // A 70 icon raised by 20 sits in the middle of the 110 row. The text starts at 110,
            // which is 20 + 70 + 20, and its 630 width stops 20 short of the row's end.
            var icon = At(scene, "Coin", row.Owner, BottomLeft, new Vector2(20f, 20f), new Vector2(70f, 70f));
            Picture(scene, "CoinPicture", icon.Owner, InterfaceIcons.Coin(scene.Engine.Resources));
            var text = At(scene, "Text", row.Owner, BottomLeft, new Vector2(110f, 0f), new Vector2(630f, 110f)).Owner;
            Label(scene, text, CoinWays[i].Key, CoinWays[i].English, V.BodyFontSize, V.TextColor, TextAlignment.Left);
        }
        return page.Owner;
    }

    private static SceneObject DiamondsPage(Scene scene, SceneObject card, Buying buying)
    {
        var res = scene.Engine.Resources;
        var page = At(scene, "DiamondPanel", card, TopCenter, new Vector2(0f, -300f), PageSize);
        Image(page, Sky.WithAlpha(0.45f), 40f);
        var gem = At(scene, "Gem", page.Owner, TopCenter, new Vector2(0f, -30f), new Vector2(140f, 140f));
        Picture(scene, "GemPicture", gem.Owner, RewardIcons.Gem(res));
        var head = At(scene, "Heading", page.Owner, TopCenter, new Vector2(0f, -190f), new Vector2(780f, 80f)).Owner;
        Label(scene, head, "SHOP POTION BUNDLE", "Potion bundle", V.BodyFontSize * 1.2f, V.TextColor);

        var shelf = At(scene, "Bundle", page.Owner, TopCenter, new Vector2(0f, -290f), new Vector2(780f, 300f));
        Backing(shelf, V.CardColor, 30f);
        // The bundle's order picks the place, and through the index also the potion colour, so
        // PotionColors needs at least as many entries as the bundle; a missing one throws when the
        // picture is drawn.
        for (var i = 0; i < Buying.Bundle.Length; i++)
        {
            var (id, count) = Buying.Bundle[i];
            // Four slots of 165, stepping by 185, span 720, which with 30 at each end fills the
            // shelf's 780. A longer bundle needs narrower slots or a second row.
            var slot = At(scene, id, shelf.Owner, TopLeft, new Vector2(30f + i * 185f, -20f), new Vector2(165f, 260f));
            var picture = At(scene, "Picture", slot.Owner, TopCenter, Vector2.Zero, new Vector2(140f, 168f));
            Picture(scene, "Potion", picture.Owner, Potion(res, i));
            var name = At(scene, "Name", slot.Owner, BottomCenter, new Vector2(0f, 48f), new Vector2(175f, 44f));
            // Plain text, not a Label: the name is cut from the item id and doesn't follow a
            // change of language.
            Text(name, PotionName(id), V.BarFontSize, V.TextColor, TextAlignment.Center);
            var amount = At(scene, "Count", slot.Owner, BottomCenter, Vector2.Zero, new Vector2(165f, 50f));
            Text(amount, "x" + count, V.BodyFontSize, V.TextColor, TextAlignment.Center);
        }

        var buy = Face(scene, "BuyBundle", page.Owner, TopCenter, new Vector2(0f, -620f), new Vector2(360f, 120f), V.WcBarColor, buying.BuyForDiamonds);
        var price = At(scene, "Price", buy.Owner, Center, new Vector2(-40f, 0f), new Vector2(160f, 100f));
        // The price is read once, here, so a later change of diamondPrice does not reach this text
        // by itself. It is right-aligned to end beside the gem: the number's box stops at 40 and
        // the gem begins at 50.
        Text(price, buying.diamondPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), V.TitleFontSize * 0.8f, V.TextColor, TextAlignment.Right);
        var priceGem = At(scene, "Gem", buy.Owner, Center, new Vector2(90f, 0f), new Vector2(80f, 80f));
        Picture(scene, "GemPicture", priceGem.Owner, RewardIcons.Gem(res));

        var result = At(scene, "Result", page.Owner, TopCenter, new Vector2(0f, -760f), new Vector2(780f, 80f));
        Backing(result, V.CardColor, 24f);
        var said = Text(Stretch(scene, "Text", result.Owner), "", V.BarFontSize, V.TextColor, TextAlignment.Center);
        // Wrapping lets a longer answer break into lines within the strip.
        said.Wrap = true;
        // Buying writes its answer through these two handles. The card starts hidden, so no empty
        // strip shows before there is something to say.
        buying.resultText = said;
        buying.resultCard = result.Owner;
        result.Owner.SetActive(false);
        return page.Owner;
    }

    // "food-potions-3-Max-Potion" reads "Max".
    private static string PotionName(string id)
    {
        // The fourth part is the name. An id with fewer than four parts, such as "a-b", comes back
        // whole instead of failing.
        var parts = id.Split('-');
        return parts.Length > 3 ? parts[3] : id;
    }

    // A round-bellied bottle with a cork, a shine and the potion's colour.
    private static Texture Potion(Engine.Resources.ResourceLibrary res, int index) =>
        res.GetOrCreateTexture("house/shop-potion-" + index, () =>
        {
            // Later shapes cover earlier ones, so the ink goes first and the smaller glass over it
            // leaves the outline: radius 46 under 41 shows 5 of ink. The liquid, radius 34 and
            // centred 8 lower, leaves pale glass above it. The index in the texture's name keeps
            // the four colours from sharing one cached picture.
            var ink = V.TextColor;
            var p = TexturePainter.Create("house/shop-potion-" + index, 120, 144)
                .RoundedRect(new RectF(44f, 6f, 32f, 22f), 6f, new Color(0.7f, 0.5f, 0.3f))
                .RoundedRect(new RectF(46f, 24f, 28f, 34f), 6f, ink)
                .Circle(new Vector2(60f, 92f), 46f, ink)
                .RoundedRect(new RectF(50f, 26f, 20f, 34f), 4f, new Color(0.9f, 0.95f, 1f))
                .Circle(new Vector2(60f, 92f), 41f, new Color(0.9f, 0.95f, 1f))
                .Circle(new Vector2(60f, 100f), 34f, PotionColors[index])
                .Circle(new Vector2(44f, 82f), 8f, Color.White.WithAlpha(0.8f));
            var t = p.Done();
            // Mipmaps keep the bottle smooth where it is drawn smaller than its 120 by 144 pixels.
            t.Mipmaps = true;
            return t;
        });
}
