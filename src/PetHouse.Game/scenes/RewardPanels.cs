/*
 * Builds the interface and effects around rewarded videos and stores the results on RoomManager,
 * which can then show, hide or play them. Build makes one NapitakSpavanje on the offers canvas and
 * passes it to the two offer buttons and the offer panel, so their presses and references meet in
 * a single component; the other panels call the room directly. Panels, notes and offer buttons
 * start switched off. The pet must exist beforehand, and the room's BedRoomUi and livingroomUi
 * decide where the shortcut and the banner go. Pictures are painted in code and fetched by key
 * from the engine's resources.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// What rewarded videos bring into the house: the sleep-potion offer buttons and their panel, the two panels a
/// watched video opens, the pet's celebration sparks, the potions shortcut into the supermarket and the animated
/// in-room banner with its hide and show buttons.
/// </summary>
internal static class RewardPanels
{
    /// <summary>The offer buttons lie over the room's interface and under every panel.</summary>
    public const int OfferOrder = 5;

    /// <summary>The potion and reward panels cover the other panels, not the promo page.</summary>
    public const int PanelOrder = HousePanels.PanelOrder + 1;

    private static readonly Vector2 OfferButtonSize = new(180f, 230f);
    /// <summary>
    /// Both offer buttons use this one place, so only one should be active at a time, or one covers
    /// the other.
    /// </summary>
    private static readonly Vector2 OfferButtonPosition = new(-30f, -640f);
    private static readonly Vector2 RewardCardSize = new(860f, 1120f);
    private static readonly Vector2 WideButtonSize = new(640f, 130f);
    internal static readonly Color VideoColor = new(0.88f, 0.36f, 0.42f);
    private static readonly Color CoinButtonColor = new(1.00f, 0.83f, 0.36f);
    internal static readonly Color NoColor = new(0.55f, 0.6f, 0.68f);
    private static readonly Color OkColor = new(0.36f, 0.70f, 0.45f);
    private static readonly Color NoteColor = new(0.98f, 0.88f, 0.86f);
    private static readonly Color NoteText = new(0.62f, 0.16f, 0.20f);
    private static readonly Color Ink = new(0.24f, 0.18f, 0.40f);

    public static void Build(Scene scene, RoomManager room, SceneObject pet)
    {
        var offers = Canvas(scene, "PotionOffersCanvas", OfferOrder);
        // Placed on the canvas object, which this method leaves active, while the buttons and the
        // panel it serves start inactive.
        var potion = offers.AddComponent<NapitakSpavanje>();
        room.NapitakReklama = OfferButton(scene, offers, "NapitakReklama", potion, video: true);
        room.NapitakPare = OfferButton(scene, offers, "NapitakPare", potion, video: false);

        var panels = Canvas(scene, "RewardPanelsCanvas", PanelOrder);
        OfferPanel(scene, panels, potion);
        room.odgledaoNapitakSpavanje = RestedPanel(scene, panels, room);
        room.OdgledaoVideoPanel = WatchedPanel(scene, panels, room);
        room.Partikal1 = Sparks(scene, pet);
        PotionsShortcut(scene, room);
        room.Baner = InRoomBanner(scene, room);
    }

    // A bottle with the price under it: a video badge while a video is ready, the coin price otherwise.
    private static SceneObject OfferButton(Scene scene, SceneObject canvas, string name, NapitakSpavanje potion, bool video)
    {
        var rect = At(scene, name, canvas, TopRight, OfferButtonPosition, OfferButtonSize);
        Image(rect, V.CardColor.WithAlpha(0.94f), 36f);
        // Both variants send the press to the same method; the video flag changes only the badge,
        // not what the press does.
        rect.Owner.AddComponent<UiButton>().Clicked.Add(potion.KupljenNapitak);
        Picture(scene, rect.Owner, "Bottle", TopCenter, new Vector2(0f, -10f), new Vector2(120f, 150f), PotionTexture(scene));
        var badge = At(scene, "Badge", rect.Owner, BottomCenter, new Vector2(0f, 12f), new Vector2(150f, 56f));
        Image(badge, video ? VideoColor : CoinButtonColor, 28f);
        if (video)
        {
            Picture(scene, badge.Owner, "Play", Center, Vector2.Zero, new Vector2(48f, 48f), PlayTexture(scene));
        }
        else
        {
            Coin(scene, badge.Owner, new Vector2(14f, 0f), 40f);
            var price = At(scene, "Price", badge.Owner, Center, new Vector2(22f, 0f), new Vector2(90f, 56f));
            Text(price, NapitakSpavanje.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), V.BarFontSize, V.TextColor, TextAlignment.Center);
        }
        rect.Owner.SetActive(false);
        return rect.Owner;
    }

    /// <summary>
    /// Gives NapitakSpavanje the objects it works with: the panel, both refusal notes and the video
    /// button. The coin and no buttons are not handed over; they only call into it.
    /// </summary>
    private static void OfferPanel(Scene scene, SceneObject canvas, NapitakSpavanje potion)
    {
        var (panel, card) = Panel(scene, "Napitak1", canvas, RewardCardSize, V.PanelVeil, V.CardColor);
        potion.Napitak1 = panel;
        Title(scene, card, "SLEEP POTION", "Sleep potion");
        Picture(scene, card, "Bottle", TopCenter, new Vector2(0f, -170f), new Vector2(240f, 300f), PotionTexture(scene));
        Body(scene, card, -490f, "SLEEP POTION OFFER", "Your pet is sleepy! One sip fills its sleep to 100 %.");

        // Both notes occupy the same spot on the card, so one has to be hidden before the other is
        // shown.
        potion.SleepFullNote = Note(scene, card, "SleepFullNote", "SLEEP ALREADY FULL", "Sleep is already full!");
        potion.NoCoinsNote = Note(scene, card, "NoCoinsNote", "NOT ENOUGH COINS", "Not enough coins.");

        // Rows counted from the card's bottom: the no button from 50 to 160, coins from 200 to
        // 330, video from 360 to 490, and the notes start at 510.
        var watch = Button(scene, "VideoButton", card, BottomCenter, new Vector2(0f, 360f), WideButtonSize, VideoColor,
            "WATCH A VIDEO", "Watch a video", V.BodyFontSize, V.LightText, potion.Yes);
        Picture(scene, watch.Owner, "Play", new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(64f, 64f), PlayTexture(scene));
        potion.VideoButton = watch.Owner;
        // This label spells the price out in its key and English text, while the offer badge
        // prints NapitakSpavanje.Price, so a new price has to be entered here as well.
        var buy = Button(scene, "CoinButton", card, BottomCenter, new Vector2(0f, 200f), WideButtonSize, CoinButtonColor,
            "BUY FOR 70", "Buy for 70", V.BodyFontSize, V.TextColor, potion.KupljenNapitakPare);
        Coin(scene, buy.Owner, new Vector2(40f, 0f), 64f, anchor: new Vector2(0f, 0.5f));
        Button(scene, "NoButton", card, BottomCenter, new Vector2(0f, 50f), new Vector2(400f, 110f), NoColor,
            "NO THANKS", "No, thanks", V.BodyFontSize * 0.9f, V.LightText, potion.No);
        panel.SetActive(false);
    }

    /// <summary>
    /// No state is read here: the bar is a plain image with a fixed "100 %" on it, so the panel
    /// tells the truth only when opened after sleep has been filled.
    /// </summary>
    private static SceneObject RestedPanel(Scene scene, SceneObject canvas, RoomManager room)
    {
        var (panel, card) = Panel(scene, "odgledaoNapitakSpavanje", canvas, RewardCardSize, V.PanelVeil, V.CardColor);
        Title(scene, card, "WELL RESTED", "Well rested!");
        Picture(scene, card, "Bottle", TopCenter, new Vector2(-150f, -190f), new Vector2(200f, 250f), PotionTexture(scene));
        Picture(scene, card, "Stars", TopCenter, new Vector2(130f, -200f), new Vector2(230f, 230f), StarsTexture(scene));
        var bar = At(scene, "FullSleep", card, TopCenter, new Vector2(0f, -500f), new Vector2(600f, 70f));
        Image(bar, V.SleepBarColor, 35f);
        Text(Stretch(scene, "Percent", bar.Owner), "100 %", V.BarFontSize, V.LightText, TextAlignment.Center);
        Body(scene, card, -610f, "WELL RESTED TEXT", "The sleep potion worked: your pet is full of energy!");
        Button(scene, "CloseSpavanje", card, BottomCenter, new Vector2(0f, 60f), new Vector2(400f, 130f), OkColor,
            "OK", "OK", V.TitleFontSize * 0.8f, V.LightText, room.CloseSpavanje);
        panel.SetActive(false);
        return panel;
    }

    // The chest's reward and every other watched video of the house: the wheel of fortune, and a close in the corner.
    private static SceneObject WatchedPanel(Scene scene, SceneObject canvas, RoomManager room)
    {
        // The card takes its size from the wheel's builder, so the title and the close button
        // follow when that size changes.
        var (panel, card) = Panel(scene, "OdgledaoVideoPanel", canvas, WheelOfFortuneBuilder.CardSize, V.PanelVeil, V.CardColor);
        Title(scene, card, "YOUR REWARD", "Your reward!");
        WheelOfFortuneBuilder.Build(scene, card, room);
        Button(scene, "CloseVideoKraj", card, TopRight, new Vector2(-28f, -28f), new Vector2(96f, 96f), V.CloseColor,
            "CLOSE MARK", "X", V.BarFontSize, V.LightText, room.CloseVideoKraj);
        panel.SetActive(false);
        return panel;
    }

    // Sparks around the pet while it celebrates a potion; the room switches the emission.
    private static ParticleEmitter Sparks(Scene scene, SceneObject pet)
    {
        var o = scene.CreateObject("Partikal1", pet);
        // Over the pet's head and in front of it (it faces its own -Z): a fountain of sparks, never inside the body.
        o.Transform.LocalPosition = new Vector3(0f, 2.1f, -0.9f);
        var sparks = o.AddComponent<ParticleEmitter>();
        sparks.PlayOnCreate = false;
        // At 40 sparks a second and lives of 0.8 to 1.4 seconds, about 44 are in the air at once
        // during steady emission.
        sparks.RatePerSecond = 40f;
        sparks.Lifetime = new ValueRange(0.8f, 1.4f);
        sparks.StartSpeed = new ValueRange(4.5f, 7f);
        sparks.StartSize = new ValueRange(0.4f, 0.75f);
        sparks.StartColor = new ColorRange(new Color(1f, 0.85f, 0.15f), new Color(1f, 0.45f, 0.7f));
        sparks.ColorAtDeath = new Color(0.55f, 0.65f, 1f, 0.25f);
        // Bends the sparks back down within their life: one shot straight up at speed 7 stops
        // after 1 second, 3.5 units higher, and one at 4.5 after about 0.64 seconds.
        sparks.Gravity = new Vector3(0f, -7f, 0f);
        sparks.Radius = 1.2f;
        sparks.ConeAngle = 55f;
        return sparks;
    }

    // In the bedroom, where sleep is met: a bottle button straight to the supermarket's potions.
    private static void PotionsShortcut(Scene scene, RoomManager room)
    {
        // Without a bedroom interface there is nothing to attach to and the shortcut is left out,
        // so BedRoomUi has to be set before Build runs.
        if (room.BedRoomUi is null) return;
        var rect = At(scene, "IdiNaNapitke", room.BedRoomUi, TopRight, new Vector2(-30f, -380f), new Vector2(180f, 200f));
        Image(rect, V.CardColor.WithAlpha(0.94f), 36f);
        rect.Owner.AddComponent<UiButton>().Clicked.Add(room.IdiNaNapitke);
        Picture(scene, rect.Owner, "Bottle", TopCenter, new Vector2(0f, -8f), new Vector2(100f, 125f), PotionTexture(scene));
        var label = At(scene, "Caption", rect.Owner, BottomCenter, new Vector2(0f, 8f), new Vector2(170f, 56f)).Owner;
        Label(scene, label, "POTIONS", "Potions", V.NeedButtonFontSize * 1.1f, V.TextColor);
    }

    // A ribbon over the living room's floor that slides in while "parametar" is 1 and is gone in "nevidese".
    private static AnimationController InRoomBanner(Scene scene, RoomManager room)
    {
        // Unlike the shortcut, the banner is built even without a living room: a bare holder
        // object takes its place, so the room still gets a controller.
        var parent = room.livingroomUi ?? scene.CreateObject("InRoomBannerHolder");
        var toggles = parent.AddComponent<sakrijvidi>();
        // The height adds up the banner clearance and the room bar with 24 to spare, so the ribbon
        // moves along if either constant changes.
        var shownAt = new Vector2(-40f, V.BannerClearance + V.RoomBarHeight + 24f);
        var ribbon = At(scene, "Baner", parent, BottomCenter, shownAt, new Vector2(700f, 120f));
        Image(ribbon, V.CardColor.WithAlpha(0.95f), 60f);
        Picture(scene, ribbon.Owner, "Gift", new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(96f, 96f), GiftTexture(scene));
        var text = At(scene, "Text", ribbon.Owner, Center, new Vector2(10f, 0f), new Vector2(480f, 110f)).Owner;
        Label(scene, text, "BANNER TEXT", "Play mini-games, win coins!", V.BarFontSize * 0.85f, V.TextColor);
        Button(scene, "SakrijBaner", ribbon.Owner, new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(84f, 84f), V.CloseColor,
            "CLOSE MARK", "X", V.BarFontSize, V.LightText, toggles.SakrijBaner);

        // The controller gets one transition, from hidden to visible when the parameter is 1. None
        // leads back, so giving the parameter another value does not hide a shown ribbon; the
        // hidden state has to be entered directly.
        var setup = new ControllerSetup().DeclareInt(adsVexo.BannerParameter);
        // Lies 1200 to the left at the same height: x goes from -40 to -1240, well beyond the
        // ribbon's own width of 700, and the slide is purely horizontal.
        var hiddenAt = new Vector3(shownAt.X - 1200f, shownAt.Y, 0f);
        var shown = new Vector3(shownAt, 0f);
        var visible = setup.BaseLayer.NewState("vidise", new AnimationClip("slide in", 0.45f).AnimatePosition("", (0f, hiddenAt), (0.45f, shown)));
        // Both keys hold the same position, yet the clip is needed: the ribbon is created at its
        // shown place, and this state is what moves it away.
        var hidden = setup.BaseLayer.NewState(adsVexo.BannerHiddenState, new AnimationClip("gone", 0.1f).AnimatePosition("", (0f, hiddenAt), (0.1f, hiddenAt)));
        hidden.To(visible).When(adsVexo.BannerParameter, ConditionTest.Is, 1);
        // Out of the way until the player asks for the news.
        setup.BaseLayer.StartState = hidden;
        var animator = ribbon.Owner.AddComponent<AnimationController>();
        animator.Setup = setup;

        // The tab that brings the ribbon back once it was closed.
        var tab = Button(scene, "PrikaziBaner", parent, BottomRight, new Vector2(-20f, shownAt.Y + 10f), new Vector2(110f, 100f), V.AccentColor,
            "NEWS", "News", V.NeedButtonFontSize, V.TextColor, toggles.PrikaziBaner);
        tab.Owner.GetComponent<UiImage>()!.CornerRadius = 30f;
        return animator;
    }

    private static void Title(Scene scene, SceneObject card, string key, string english)
    {
        var title = At(scene, "Title", card, TopCenter, new Vector2(0f, -50f), new Vector2(780f, 110f)).Owner;
        Label(scene, title, key, english, V.TitleFontSize, V.TextColor);
    }

    /// <summary>
    /// The top value is an offset from the card's upper edge and therefore negative, such as -490
    /// in the offer panel. The box is 150 high and the text wraps within 760.
    /// </summary>
    private static void Body(Scene scene, SceneObject card, float top, string key, string english)
    {
        var body = At(scene, "Text", card, TopCenter, new Vector2(0f, top), new Vector2(760f, 150f)).Owner;
        Label(scene, body, key, english, V.BodyFontSize, V.TextColor, wrap: true);
    }

    // A refused purchase says why, on a pale backing, above the buttons.
    private static SceneObject Note(Scene scene, SceneObject card, string name, string key, string english)
    {
        var note = At(scene, name, card, BottomCenter, new Vector2(0f, 510f), new Vector2(640f, 80f));
        Image(note, NoteColor, 30f);
        Label(scene, note.Owner, key, english, V.BarFontSize, NoteText);
        note.Owner.SetActive(false);
        return note.Owner;
    }

    /// <summary>
    /// The image ignores the pointer, so a press on a bottle or play sign reaches the button
    /// underneath. PreserveAspect keeps the texture's proportions when the given size has others.
    /// </summary>
    private static void Picture(Scene scene, SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Texture texture)
    {
        var rect = At(scene, name, parent, anchor, position, size);
        var image = rect.Owner.AddComponent<UiImage>();
        image.Texture = texture;
        image.PreserveAspect = true;
        image.ReceivesPointer = false;
    }

    /// <summary>
    /// Two discs, the inner one at 60 percent: size 64 gives 38.4 across with radius 19.2. The
    /// anchor is nullable because C# does not accept a constructed Vector2 as a parameter's
    /// default; null means the middle of the left edge.
    /// </summary>
    private static void Coin(Scene scene, SceneObject parent, Vector2 position, float size, Vector2? anchor = null)
    {
        var at = anchor ?? new Vector2(0f, 0.5f);
        var coin = At(scene, "Coin", parent, at, position, new Vector2(size, size));
        Image(coin, V.CoinColor, size / 2f).ReceivesPointer = false;
        var inner = At(scene, "Inner", coin.Owner, Center, Vector2.Zero, new Vector2(size * 0.6f, size * 0.6f));
        Image(inner, new Color(0.93f, 0.66f, 0.12f), size * 0.3f).ReceivesPointer = false;
    }

    /// <summary>
    /// Later shapes paint over earlier ones, so their order matters. Circles of radius 54, 49 and
    /// 43 give outline, glass and liquid. The yellow disc of 20 is mostly covered by a
    /// liquid-coloured one of 17, set 9 to the right and 7 towards the cork, which leaves a
    /// crescent.
    /// </summary>
    private static Texture PotionTexture(Scene scene) => scene.Engine.Resources.GetOrCreateTexture("ui-sleep-potion", () =>
    {
        var glass = new Color(0.86f, 0.92f, 1f);
        var liquid = new Color(0.42f, 0.46f, 0.93f);
        return TexturePainter.Create("ui-sleep-potion", 128, 160)
            .RoundedRect(new RectF(40f, 14f, 48f, 56f), 12f, Ink)
            .Circle(new Vector2(64f, 106f), 54f, Ink)
            .RoundedRect(new RectF(45f, 19f, 38f, 50f), 9f, glass)
            .Circle(new Vector2(64f, 106f), 49f, glass)
            .Circle(new Vector2(64f, 108f), 43f, liquid)
            .RoundedRect(new RectF(49f, 2f, 30f, 22f), 6f, new Color(0.62f, 0.42f, 0.26f))
            .Circle(new Vector2(70f, 112f), 20f, new Color(1f, 0.9f, 0.45f))
            .Circle(new Vector2(79f, 105f), 17f, liquid)
            .Circle(new Vector2(44f, 92f), 9f, Color.White.WithAlpha(0.55f))
            .Circle(new Vector2(90f, 132f), 4f, Color.White.WithAlpha(0.8f))
            .Circle(new Vector2(50f, 130f), 3f, Color.White.WithAlpha(0.8f))
            .Done();
    });

    internal static Texture PlayTexture(Scene scene) => scene.Engine.Resources.GetOrCreateTexture("ui-play", () =>
    {
        var p = TexturePainter.Create("ui-play", 64, 64).Circle(new Vector2(32f, 32f), 30f, Color.White);
        // A solid triangle, one upright stroke per column.
        for (var x = 24f; x <= 48f; x += 1f)
        {
            // Half the stroke's height shrinks from 14 at x 24 through 7 at x 36 to 0 at x 48.
            // Strokes 1.6 thick at steps of 1 overlap, so no gaps show.
            var half = 14f * (48f - x) / 24f;
            p.Line(new Vector2(x, 32f - half), new Vector2(x, 32f + half), 1.6f, VideoColor);
        }
        return p.Done();
    });

    private static Texture StarsTexture(Scene scene) => scene.Engine.Resources.GetOrCreateTexture("ui-stars", () =>
    {
        var p = TexturePainter.Create("ui-stars", 128, 128);
        Star(p, new Vector2(64f, 60f), 40f, new Color(1f, 0.82f, 0.25f));
        Star(p, new Vector2(24f, 104f), 16f, new Color(0.6f, 0.7f, 1f));
        Star(p, new Vector2(106f, 100f), 13f, new Color(1f, 0.6f, 0.7f));
        return p.Done();
    });

    private static void Star(TexturePainter p, Vector2 centre, float radius, Color color)
    {
        for (var i = 0; i < 5; i++)
        {
            // Starts at minus 90 degrees and steps by 72, so in an image whose y runs down the
            // first point looks up. For the big star that stroke goes from (64, 60) to (64, 20).
            var a = -MathF.PI / 2f + i * 2f * MathF.PI / 5f;
            p.Line(centre, centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius, radius * 0.42f, color);
        }
        // Covers the notches between the five strokes near the centre and gives the star a solid
        // middle.
        p.Circle(centre, radius * 0.42f, color);
    }

    internal static Texture GiftTexture(Scene scene) => scene.Engine.Resources.GetOrCreateTexture("ui-gift", () =>
    {
        var box = new Color(0.90f, 0.36f, 0.42f);
        var ribbon = new Color(1f, 0.84f, 0.3f);
        // Each Ink shape reaches 4 further on every side than the red one laid over it, which
        // leaves the outline. The lid comes after the box and the ribbon after both, running from
        // y 40 down to the red box's lower edge at 118.
        return TexturePainter.Create("ui-gift", 128, 128)
            .RoundedRect(new RectF(14f, 50f, 100f, 72f), 10f, Ink)
            .RoundedRect(new RectF(18f, 54f, 92f, 64f), 8f, box)
            .RoundedRect(new RectF(8f, 36f, 112f, 26f), 8f, Ink)
            .RoundedRect(new RectF(12f, 40f, 104f, 18f), 6f, box)
            .FillRect(new RectF(56f, 40f, 16f, 78f), ribbon)
            .Circle(new Vector2(48f, 28f), 14f, ribbon)
            .Circle(new Vector2(80f, 28f), 14f, ribbon)
            .Circle(new Vector2(64f, 38f), 9f, new Color(0.93f, 0.66f, 0.12f))
            .Done();
    });
}
