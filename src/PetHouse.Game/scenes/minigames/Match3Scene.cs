/*
 * Assembles the match-three screen in code and hands the results to one ShapesManager, which
 * receives its prefabs, sounds, texts and panels through its fields. Build sets up the camera and
 * sprites first, then sound and the manager, and calls Interface last, because the buttons bind to
 * the manager's methods. The panels know each other through the manager's fields, and their click
 * handlers read those fields when pressed, so a panel can open one that is built after it. Sprite
 * makes live scene objects, while Candy and Burst make templates through the engine.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Match3;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.Minigames.Match3Values;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds scene 11, match-three: a sweet-shop wall and a candy tray under an orthographic camera, the candy,
/// bonus and burst templates, "ShapesManager" with the game, "SoundManager2" with the match sound, the music,
/// and the interface: the timer, score and coin counters, home, and the start, end, video-offer, confirmation
/// and thanks panels.
/// </summary>
public static class Match3Scene
{
    public const int BuildIndex = 11;

    /// <summary>
    /// Puts the whole scene together and throws on a null scene. The board's placement rests on
    /// several Match3Values that must agree, such as CandySize, TouchSize and the tray's scale, so
    /// change them together.
    /// </summary>
    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Engine;
        var res = engine.Resources;

        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        cameraObject.Transform.Position = V.CameraPosition;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = V.CameraSize;
        camera.Background = Color.FromHex("#E8B4E6");

        Sprite(scene, "Background", V.BackgroundPosition, Match3Pictures.Background(res), V.BackgroundPixelsPerUnit, V.BackgroundOrder);
        // The tray texture has 96 pixels per cell and is drawn at 96 / 0.7, about 137 pixels per
        // unit, so a painted cell measures 0.7 units, the same as CandySize. The 0.7 is written
        // separately in TrayPixelsPerUnit, so changing CandySize alone would leave candies off
        // their painted cells.
        Sprite(scene, "Tray", V.TrayPosition, Match3Pictures.Tray(res, Constants.Columns, Constants.Rows, V.TrayCellPixels), V.TrayPixelsPerUnit, V.TrayOrder);
        // Scaling pixels per unit by 0.95 enlarges the glow by about 5% (1 / 0.95 = 1.05). Its
        // order of -1 puts it above the tray at -10 and below the bursts at 5.
        var selection = Sprite(scene, "Selection", Vector3.Zero, Match3Pictures.Glow(res), Match3Pictures.PixelsPerUnit * 0.95f, V.SelectionOrder);
        // Hidden with no position of its own yet; the manager gets it below as SelectionMarker.
        selection.SetActive(false);

        var soundObject = scene.CreateObject("SoundManager2");
        var sound = soundObject.AddComponent<SoundManager2>(s => s.crincleAudioClip = Match3Sounds.Crincle());

        var musicObject = scene.CreateObject("Music");
        // The source gets a volume here but no clip. The manager receives source and clip
        // separately, as Muzika and ZvukPozadina.
        var music = musicObject.AddComponent<AudioSource>();
        music.Volume = 0.45f;

        var manager = scene.CreateObject(ShapesManager.ObjectName);
        var c = manager.AddComponent<ShapesManager>();
        c.BottomRight = V.BottomRight;
        c.CandySize = V.CandySize;
        // Both arrays are projected from Kinds in the same order, so index i is the same colour in
        // CandyPrefabs and BonusPrefabs. Reordering one alone would pair a candy with another
        // colour's bonus.
        c.CandyPrefabs = Match3Pictures.Kinds.Select((k, i) => Candy(scene, "candy_" + k.Colour, Match3Pictures.Candy(res, i, bonus: false))).ToArray();
        c.BonusPrefabs = Match3Pictures.Kinds.Select((k, i) => Candy(scene, "bonus_" + k.Colour, Match3Pictures.Candy(res, i, bonus: true))).ToArray();
        c.ExplosionPrefabs = [Burst(scene, "burst_sparks", Match3Pictures.Sparks(res)), Burst(scene, "burst_flash", Match3Pictures.Flash(res))];
        c.soundManager = sound;
        c.Muzika = music;
        c.ZvukPozadina = Match3Sounds.Music();
        c.SelectionMarker = selection;

        // Needs the manager to exist, since it takes c's methods as button handlers and fills c's
        // text and panel fields.
        Interface(scene, c);
    }

    /// <summary>
    /// A larger pixelsPerUnit draws the same texture smaller: 96 pixels at 96 per unit span one
    /// unit, at 192 half a unit. A higher order draws in front.
    /// </summary>
    private static SceneObject Sprite(Scene scene, string name, Vector3 position, Texture texture, float pixelsPerUnit, int order)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = position;
        var sprite = o.AddComponent<SpriteRenderer>();
        sprite.Texture = texture;
        sprite.PixelsPerUnit = pixelsPerUnit;
        sprite.SortingOrder = order;
        return o;
    }

    /// <summary>
    /// Candies and bonuses differ here in name and texture alone; collider and Shape are the same
    /// for both. No SortingOrder is set, so candies draw at the renderer's default, and the glow's
    /// and bursts' orders have to be read against that.
    /// </summary>
    private static SceneObject Candy(Scene scene, string name, Texture texture)
    {
        var t = scene.Engine.CreateTemplate(name);
        var sprite = t.AddComponent<SpriteRenderer>();
        sprite.Texture = texture;
        sprite.PixelsPerUnit = Match3Pictures.PixelsPerUnit;
        // At 0.66 units in a 0.7 cell the box leaves 0.04 between neighbours, so the boxes of two
        // adjacent candies do not touch.
        t.AddComponent<BoxCollider2D>().Size = V.TouchSize;
        t.AddComponent<Shape>();
        return t;
    }

    /// <summary>
    /// Drawn about 9% smaller than a candy texture of equal pixel size (1 / 1.1 = 0.91) and in
    /// front of the board at order 5. It has no collider, so this code gives it nothing to catch a
    /// touch.
    /// </summary>
    private static SceneObject Burst(Scene scene, string name, Texture texture)
    {
        var t = scene.Engine.CreateTemplate(name);
        var sprite = t.AddComponent<SpriteRenderer>();
        sprite.Texture = texture;
        sprite.PixelsPerUnit = Match3Pictures.PixelsPerUnit * 1.1f;
        sprite.SortingOrder = V.BurstOrder;
        t.AddComponent<BurstEffect>();
        return t;
    }

    /// <summary>
    /// Fills the manager's interface fields as it goes. Offsets are in canvas units with Y up, so a
    /// negative y moves an item down from a top anchor.
    /// </summary>
    private static void Interface(Scene scene, ShapesManager c)
    {
        var res = scene.Engine.Resources;
        var canvas = Canvas(scene, "Match3Canvas", 1);

        Button(scene, "Home", canvas, TopLeft, V.HomePosition, V.HomeSize, V.Grape, "HOME", "Home", V.ButtonFont * 0.9f, V.Cream, c.backToMeni);
        var title = At(scene, "Title", canvas, TopCenter, V.TitlePosition, V.TitleSize);
        // A corner radius of half the height turns the plate into a pill; the counters and the
        // hint do the same. It refuses the pointer so that it does not take presses.
        Image(title, V.Tag, V.TitleSize.Y / 2f, receivesPointer: false);
        Label(scene, title.Owner, "GAME MATCH", "Sweet match", V.TitleFont, V.Berry);

        // The three counters share one row: 36 + 320 + 24 + 320 + 24 + 320 + 36 fills the 1080
        // width, so a wider CounterSize soon closes the gaps of 24.
        c.TimerText = Counter(scene, canvas, "Timer", TopLeft, new Vector2(V.CounterMargin, V.CounterTop), PictureTextures.ClockFace(res), "40");
        c.ScoreText = Counter(scene, canvas, "Score", TopCenter, new Vector2(0f, V.CounterTop), null, "Score: 0");
        c.Pare1 = Counter(scene, canvas, "Coins", TopRight, new Vector2(-V.CounterMargin, V.CounterTop), InterfaceIcons.Coin(res), "0");

        var hint = At(scene, "Hint", canvas, BottomCenter, V.HintPosition, V.HintSize);
        Image(hint, V.Tag.WithAlpha(0.92f), V.HintSize.Y / 2f, receivesPointer: false);
        Label(scene, hint.Owner, "MATCH RULES", "Swap two candies to line up three!", V.HintFont, V.Ink);

        var debug = At(scene, "DebugText", canvas, Center, Vector2.Zero, V.DebugSize);
        // Starts empty, so nothing shows until something writes to the manager's DebugText.
        c.DebugText = Text(debug, "", 26f, V.Ink, TextAlignment.TopLeft);

        c.PlayPanel = Start(scene, canvas, c);
        c.GameOver = End(scene, canvas, c);
        c.WatchVideo = Offer(scene, canvas, c);
        c.AreYouSure = Confirm(scene, canvas, c);
        c.ThanksForWatching = Thanks(scene, canvas, c);
        // Runs after the five panel fields are filled, as it reads four of them back. PlayPanel is
        // left out, so the loop does not hide the start panel.
        foreach (var panel in new[] { c.GameOver, c.WatchVideo, c.AreYouSure, c.ThanksForWatching }) panel.SetActive(false);
    }

    /// <summary>
    /// Builds one pill and returns its text, so the caller can store it in the manager. A null icon
    /// gives a wider, centred text in a smaller font, which suits the worded "Score: 0"; with an
    /// icon the text is right-aligned beside the picture.
    /// </summary>
    private static UiText Counter(Scene scene, SceneObject canvas, string name, Vector2 anchor, Vector2 position, Texture? icon, string start)
    {
        var card = At(scene, name, canvas, anchor, position, V.CounterSize);
        Image(card, V.Tag, V.CounterSize.Y / 2f, receivesPointer: false);
        if (icon is not null)
        {
            var picture = Image(At(scene, "Icon", card.Owner, MiddleLeft, new Vector2(16f, 0f), V.CounterIconSize), Color.White, 0f, false);
            picture.Texture = icon;
            picture.PreserveAspect = true;
        }
        // With an icon the parts fill the card exactly: 16 margin + 92 icon + 190 text + 22 margin
        // = 320. Widening the text would run it under the icon.
        var textRect = At(scene, "Value", card.Owner, MiddleRight, new Vector2(-22f, 0f), new Vector2(icon is null ? 280f : 190f, 100f));
        var text = Text(textRect, start, icon is null ? V.CounterFont * 0.7f : V.CounterFont, V.Ink, icon is null ? TextAlignment.Center : TextAlignment.Right);
        // BestFit lets a long number shrink towards 24. The upper limit repeats the font size
        // chosen above, 64 with an icon and 44.8 without, so short text does not grow past it.
        text.BestFit = true;
        text.MinFontSize = 24f;
        text.MaxFontSize = icon is null ? V.CounterFont * 0.7f : V.CounterFont;
        return text;
    }

    private static SceneObject Start(Scene scene, SceneObject canvas, ShapesManager c)
    {
        var (panel, card) = Panel(scene, "PlayPanel", canvas, V.CardSize, V.Veil, V.Card);
        Heading(scene, card, "GAME MATCH", "Sweet match");
        var row = At(scene, "Candies", card, Center, new Vector2(0f, 70f), new Vector2(720f, 150f));
        var res = scene.Engine.Resources;
        // Each candy takes a step of 144, so the 720 row has room for five; a sixth kind would run
        // past its right edge. Index 2 sits at 292 to 428, in the middle of the row, and shows the
        // bonus picture.
        for (var i = 0; i < Match3Pictures.Kinds.Length; i++)
        {
            var candy = Image(At(scene, "Candy" + i, row.Owner, MiddleLeft, new Vector2(i * 144f + 4f, 0f), new Vector2(136f, 136f)), Color.White, 0f, false);
            candy.Texture = Match3Pictures.Candy(res, i, bonus: i == 2);
        }
        var rules = At(scene, "Rules", card, Center, new Vector2(0f, -90f), new Vector2(760f, 130f));
        Label(scene, rules.Owner, "MATCH RULES", "Swap two candies to line up three!", V.HintFont, V.Ink, wrap: true);
        Button(scene, "Play", card, BottomCenter, new Vector2(0f, 60f), V.PlayButtonSize, V.Berry, "PLAY", "Play", V.ButtonFont * 1.2f, V.Cream, c.Play);
        return panel;
    }

    /// <summary>
    /// Stores its amount text in EndCoins, while Offer stores a separate one in DoublingAmount, so
    /// the two have to be set independently.
    /// </summary>
    private static SceneObject End(Scene scene, SceneObject canvas, ShapesManager c)
    {
        var (panel, card) = Panel(scene, "GameOver", canvas, V.CardSize, V.Veil, V.Card);
        panel.AddComponent<brojiReklame>().bubbles = true;
        Heading(scene, card, "TIME UP", "Time's up!");
        c.EndCoins = Earned(scene, card, new Vector2(0f, 40f));
        // Play again calls ZoviReklamu before Play; keep that order if the handler changes. The
        // pair of buttons, 360 wide at -200 and 200, leaves 40 between them.
        Button(scene, "PlayAgain", card, BottomCenter, new Vector2(-200f, 60f), V.PanelButtonSize, V.Berry, "PLAY AGAIN", "Play again", V.ButtonFont, V.Cream, () =>
        {
            c.ZoviReklamu();
            c.Play();
        });
        Button(scene, "Home", card, BottomCenter, new Vector2(200f, 60f), V.PanelButtonSize, V.Grape, "HOME", "Home", V.ButtonFont, V.Cream, c.backToMeni);
        return panel;
    }

    private static SceneObject Offer(Scene scene, SceneObject canvas, ShapesManager c)
    {
        var (panel, card) = Panel(scene, "WatchVideo", canvas, V.CardSize, V.Veil, V.Card);
        Heading(scene, card, "DOUBLE COINS", "Double your coins?");
        c.DoublingAmount = Earned(scene, card, new Vector2(0f, 40f));
        Button(scene, "Watch", card, BottomCenter, new Vector2(-200f, 60f), V.PanelButtonSize, V.Mint, "WATCH VIDEO", "Watch video", V.ButtonFont * 0.9f, V.Cream, c.PrikaziVideo);
        // Opens the confirmation without closing this offer, so answering No there brings the
        // player back to it. AreYouSure is read at press time because Confirm runs after Offer and
        // the field is not yet filled here.
        Button(scene, "NoThanks", card, BottomCenter, new Vector2(200f, 60f), V.PanelButtonSize, V.Grape, "NO THANKS", "No, thanks", V.ButtonFont * 0.9f, V.Cream, () =>
            c.AreYouSure?.SetActive(true));
        return panel;
    }

    private static SceneObject Confirm(Scene scene, SceneObject canvas, ShapesManager c)
    {
        var (panel, card) = Panel(scene, "AreYouSure", canvas, V.SmallCardSize, V.Veil, V.Card);
        Heading(scene, card, "ARE YOU SURE", "Skip the bonus?");
        // Yes closes both the question and the offer beneath it before showing GameOver; leaving
        // out either would keep that panel open along with the results.
        Button(scene, "Yes", card, BottomCenter, new Vector2(-200f, 60f), V.PanelButtonSize, V.Grape, "YES", "Yes", V.ButtonFont, V.Cream, () =>
        {
            c.AreYouSure?.SetActive(false);
            c.WatchVideo?.SetActive(false);
            c.GameOver?.SetActive(true);
        });
        Button(scene, "No", card, BottomCenter, new Vector2(200f, 60f), V.PanelButtonSize, V.Mint, "NO", "No", V.ButtonFont, V.Cream, () => c.AreYouSure?.SetActive(false));
        return panel;
    }

    private static SceneObject Thanks(Scene scene, SceneObject canvas, ShapesManager c)
    {
        var (panel, card) = Panel(scene, "ThanksForWatching", canvas, V.SmallCardSize, V.Veil, V.Card);
        Heading(scene, card, "THANKS FOR WATCHING", "Thanks for watching!");
        // Closes its own panel through the captured local and leads on to GameOver, the same end
        // point as Yes in the confirmation.
        Button(scene, "Ok", card, BottomCenter, new Vector2(0f, 60f), V.PanelButtonSize, V.Berry, "OK", "OK", V.ButtonFont, V.Cream, () =>
        {
            panel.SetActive(false);
            c.GameOver?.SetActive(true);
        });
        return panel;
    }

    /// <summary>
    /// The 780 width fits inside both card widths, 880 and 840. Wrapping lets a longer translation
    /// take a second line.
    /// </summary>
    private static void Heading(Scene scene, SceneObject card, string key, string english)
    {
        var rect = At(scene, "Heading", card, TopCenter, new Vector2(0f, -56f), new Vector2(780f, 150f));
        Label(scene, rect.Owner, key, english, V.HeadingFont, V.Berry, wrap: true);
    }

    // A coin and an amount on a tag, in the middle of a card.
    private static UiText Earned(Scene scene, SceneObject card, Vector2 position)
    {
        // Margins and parts add up to 28 + 110 + 240 + 36 = 414 of the 420 width, so the amount
        // can hardly widen without meeting the coin.
        var tag = At(scene, "Earned", card, Center, position, new Vector2(420f, 160f));
        Image(tag, V.Tag, 60f, receivesPointer: false);
        var coin = Image(At(scene, "Coin", tag.Owner, MiddleLeft, new Vector2(28f, 0f), new Vector2(110f, 110f)), Color.White, 0f, false);
        coin.Texture = InterfaceIcons.Coin(scene.Engine.Resources);
        coin.PreserveAspect = true;
        return Text(At(scene, "Amount", tag.Owner, MiddleRight, new Vector2(-36f, 0f), new Vector2(240f, 130f)), "+0", 96f, V.Ink, TextAlignment.Right);
    }
}
