/*
 * Builds two scenes from common pieces: both entry points set up the camera, sky and title card,
 * and the main menu adds the flapping bird, the best score, the buttons with their labels and the
 * exit dialog. Only the score lives on a UI canvas; buttons and dialog are world sprites with 2D
 * colliders, layered by the three order constants. The dialog is created as a template before the
 * buttons, because the play, shop and quit scripts each receive a reference to it. Textures come
 * from BirdsIcons and BirdsPictures, and most sprites are made through BirdsPlayScene.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.Birds;
using static PetHouse.Engine.Ui.UiBuild;
using V = PetHouse.Game.Scenes.Minigames.BirdsValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds the birds game's entry (scene 15, a splash that opens the menu at once) and its main menu (scene 16):
/// the title, the chosen bird flapping, the best score, and the sprite buttons (play, shop, sound, share, more
/// games, quit) with the exit dialog.
/// </summary>
public static class BirdsMenuScene
{
    /// <summary>
    /// Title and bird use orders 4 to 6, the buttons' labels 6 and 7, and the dialog 40 to 43.
    /// Anything new on the menu has to stay below 40, or it shows through the dialog.
    /// </summary>
    private const int TitleOrder = 4;
    private const int ButtonOrder = 6;
    private const int DialogOrder = 40;

    public static void BuildSplash(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        BirdsPlayScene.Camera(scene);
        BirdsPlayScene.Sky(scene, scene.Engine.Resources);
        Title(scene);
        scene.CreateObject("Splash").AddComponent<splash>();
    }

    public static void BuildMainMenu(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Engine;
        var res = engine.Resources;
        BirdsPlayScene.Camera(scene);
        BirdsPlayScene.Sky(scene, res);
        Title(scene);
        ShowBird(scene);

        var canvas = Canvas(scene, "BirdsMenuCanvas", 1);
        var best = At(scene, "Best", canvas, Center, new Vector2(0f, 80f), new Vector2(520f, 96f));
        // The card ignores the pointer, so it does not take taps meant for the sprites of the
        // scene.
        Image(best, BirdsIcons.Paper, 48f, receivesPointer: false);
        // HighScore is added to the object that owns the text. Until it writes a value, the label
        // reads the prefix followed by 0.
        Text(Stretch(scene, "Value", best.Owner), HighScore.Prefix + "0", 50f, BirdsPaint.Ink, TextAlignment.Center).Owner.AddComponent<HighScore>();

        var menu = scene.CreateObject("Menu");
        var dialog = ExitDialog(scene);
        // The last argument is pixels per unit, so a smaller factor means a larger button: 0.75
        // draws Play about 1.33 times the normal size, while 1.3 shrinks Quit, Share and MoreGames
        // to about 0.77.
        var play = BirdsPlayPanels.Button<OnClickScript>(scene, menu, "Play", V.PlayButton, BirdsIcons.Glyph.Play, BirdsIcons.Green, ButtonOrder, V.ButtonPixelsPerUnit * 0.75f);
        play.Level = BirdsNames.Play;
        var shop = BirdsPlayPanels.Button<OnClickScript>(scene, menu, "Shop", V.ShopButton, BirdsIcons.Glyph.Shop, BirdsIcons.Orange, ButtonOrder);
        shop.Level = BirdsNames.Shop;
        var quit = BirdsPlayPanels.Button<OnClickScript>(scene, menu, "Quit", V.QuitButton, BirdsIcons.Glyph.Quit, BirdsIcons.Red, ButtonOrder, V.ButtonPixelsPerUnit * 1.3f);
        // Quit has no Level; this flag is what sets it apart from the other two OnClickScript
        // buttons.
        quit.isQuit = true;
        foreach (var b in new[] { play, shop, quit }) b.ExitObject = dialog;
        BirdsPlayPanels.Button<btnShare>(scene, menu, "Share", V.ShareButton, BirdsIcons.Glyph.Share, BirdsIcons.Purple, ButtonOrder, V.ButtonPixelsPerUnit * 1.3f);
        BirdsPlayPanels.Button<btnMoreGames>(scene, menu, "MoreGames", V.MoreButton, BirdsIcons.Glyph.More, BirdsIcons.Teal, ButtonOrder, V.ButtonPixelsPerUnit * 1.3f);
        SoundToggle(scene, menu);

        // The labels hang below their buttons, further down for Play (0.85 against 0.75) because
        // its face is larger. The small buttons get none.
        foreach (var (name, at, text) in new[] { ("PlayLabel", V.PlayButton + new Vector3(0f, -0.85f, 0f), "Play"), ("ShopLabel", V.ShopButton + new Vector3(0f, -0.75f, 0f), "Shop"),
                     ("SoundLabel", V.SoundButton + new Vector3(0f, -0.75f, 0f), "Sound") })
            Tag(scene, menu, name, at, text);
    }

    // The game's name on a card, with a bird beside it.
    private static void Title(Scene scene)
    {
        var res = scene.Engine.Resources;
        // At 200 pixels per unit the 860 by 300 card measures 4.3 by 1.5 units; the offsets of its
        // children are in those units.
        var card = BirdsPlayScene.Sprite(scene, "TitleCard", null, new Vector3(0f, 3.35f, 0f), BirdsIcons.Card(res, 860, 300, BirdsIcons.Paper.WithAlpha(0.92f)), 200f, TitleOrder);
        BirdsPlayScene.Text(scene, card, "Title", new Vector3(0.45f, 0.05f, -0.05f), "Birds", 1.05f, BirdsIcons.Orange, TitleOrder + 2);
        // Shows skin 0 whatever bird is chosen; only ShowBird follows the player's choice.
        BirdsPlayScene.Sprite(scene, "TitleBird", card, new Vector3(-1.35f, 0.05f, -0.05f), BirdsPictures.Portrait(res, 0), 150f, TitleOrder + 1);
    }

    // The bird the player will fly, hovering and flapping in the middle of the menu.
    private static void ShowBird(Scene scene)
    {
        var res = scene.Engine.Resources;
        // Nothing stored gives "1" and so skin 1, but text that is no number, or a number outside
        // 0 to 5, falls back to skin 0. Both "abc" and "6" end up as 0.
        var chosen = int.TryParse(scene.Engine.Prefs.GetString(BirdsNames.ChosenBirdKey, "1"), out var c) && c is >= 0 and < 6 ? c : 0;
        var bird = scene.CreateObject("MenuBird");
        bird.Transform.Position = new Vector3(0f, 1.35f, 0f);
        bird.Transform.LocalScale = new Vector3(1.6f);
        // The name must come from SkinPath, since the clips find their parts by paths such as
        // "Skin1/Wing". Only the chosen skin is built, so the controller has to be made for the
        // same number.
        var skin = scene.CreateObject(BirdsAnimations.SkinPath(chosen), bird);
        var unit = 1f / V.BirdPixelsPerUnit;
        // Turns the shoulder from picture pixels, with Y downwards, into units from the picture's
        // centre with Y up. A point 20 pixels right of the centre and 10 above it becomes (20, 10)
        // times unit. Placing the wing there makes it rotate about the shoulder.
        var shoulder = new Vector3((BirdsPictures.Shoulder.X - BirdsPictures.BirdFrame / 2f) * unit, -(BirdsPictures.Shoulder.Y - BirdsPictures.BirdFrame / 2f) * unit, 0f);
        BirdsPlayScene.Sprite(scene, "Body", skin, Vector3.Zero, BirdsPictures.Body(res, chosen), V.BirdPixelsPerUnit, TitleOrder);
        BirdsPlayScene.Sprite(scene, "Wing", skin, shoulder, BirdsPictures.Wing(res, chosen), V.BirdPixelsPerUnit, TitleOrder + 1);
        BirdsPlayScene.Sprite(scene, "Eyes", skin, Vector3.Zero, BirdsPictures.Eyes(res), V.BirdPixelsPerUnit, TitleOrder + 1);
        // Hidden by a zero scale. Only the Dead clip scales these eyes up, and it shrinks the
        // ordinary ones to zero at the same time.
        BirdsPlayScene.Sprite(scene, "DeadEyes", skin, Vector3.Zero, BirdsPictures.DeadEyes(res), V.BirdPixelsPerUnit, TitleOrder + 2).Transform.LocalScale = Vector3.Zero;
        // Sits on the skin's parent, where the clips' paths begin. It starts in the looping Fly
        // state, and nothing here fires the flap or death trigger.
        bird.AddComponent<AnimationController>().Setup = BirdsAnimations.Bird(chosen);
    }

    private static void SoundToggle(Scene scene, SceneObject menu)
    {
        var res = scene.Engine.Resources;
        var o = BirdsPlayScene.Sprite(scene, "Sound", menu, V.SoundButton, BirdsIcons.Round(res, BirdsIcons.Glyph.SoundOn, BirdsIcons.Blue, false), V.ButtonPixelsPerUnit, ButtonOrder);
        // The square's side is 90 percent of the texture, 198 of 220 pixels, which just covers the
        // round face of 192.
        o.AddComponent<BoxCollider2D>().Size = new Vector2(BirdsIcons.Face / V.ButtonPixelsPerUnit * 0.9f);
        var toggle = o.AddComponent<AudioOnOff>();
        toggle.render = o.GetComponent<SpriteRenderer>();
        // Same name as the texture given to the sprite above, so the library returns that picture
        // without painting it again.
        toggle.volume_on_normal = BirdsIcons.Round(res, BirdsIcons.Glyph.SoundOn, BirdsIcons.Blue, false);
        toggle.volume_on_Pressed = BirdsIcons.Round(res, BirdsIcons.Glyph.SoundOn, BirdsIcons.Blue, true);
        toggle.volume_off_normal = BirdsIcons.Round(res, BirdsIcons.Glyph.SoundOff, BirdsIcons.Blue, false);
        toggle.volume_off_Pressed = BirdsIcons.Round(res, BirdsIcons.Glyph.SoundOff, BirdsIcons.Blue, true);
        toggle.zvuk = BirdsPlayScene.Sound(o, BirdsSounds.Click(), 0.7f);
    }

    /// <summary>
    /// A label is 300 by 110 pixels at 200 per unit, so 1.5 by 0.55 units. It has no collider, so
    /// the tap area stays that of the button.
    /// </summary>
    private static void Tag(Scene scene, SceneObject parent, string name, Vector3 at, string text)
    {
        var res = scene.Engine.Resources;
        var tag = BirdsPlayScene.Sprite(scene, name, parent, at, BirdsIcons.Card(res, 300, 110, BirdsIcons.Paper), 200f, ButtonOrder);
        BirdsPlayScene.Text(scene, tag, "Text", new Vector3(0f, 0f, -0.05f), text, 0.3f, BirdsPaint.Ink, ButtonOrder + 1);
    }

    /// <summary>The exit dialog: a veil that takes every tap, a card, and its two buttons as direct children.</summary>
    private static SceneObject ExitDialog(Scene scene)
    {
        var engine = scene.Engine;
        var res = engine.Resources;
        // Every part hangs from this template and is created through the engine, not the scene, so
        // the dialog is not among the menu's placed objects.
        var t = engine.CreateTemplate("ExitDialog");
        var veil = engine.CreateObject("Veil", t);
        var v = veil.AddComponent<SpriteRenderer>();
        v.Texture = BirdsIcons.Solid(res);
        // The texture is 4 pixels wide, so 0.2 pixels per unit stretches it over 20 units, the
        // same as the collider below. Change the two together, or taps get past the visible veil.
        v.PixelsPerUnit = 4f / 20f;
        v.Color = new Color(0.08f, 0.1f, 0.22f, 0.6f);
        v.SortingOrder = DialogOrder;
        veil.AddComponent<BoxCollider2D>().Size = new Vector2(20f, 20f);
        var card = engine.CreateObject("Card", t);
        // Card and buttons step away from the veil in z, to −0.1 and −0.2, in the same sequence as
        // their sorting orders.
        card.Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        var c = card.AddComponent<SpriteRenderer>();
        c.Texture = BirdsIcons.Card(res, 900, 620, BirdsIcons.Paper);
        c.PixelsPerUnit = 200f;
        c.SortingOrder = DialogOrder + 1;
        var question = engine.CreateObject("Question", card);
        question.Transform.LocalPosition = new Vector3(0f, 0.75f, -0.05f);
        var q = question.AddComponent<WorldText>();
        q.Text = "Leave the birds\nfor the house?";
        q.Size = 0.42f;
        q.Color = BirdsPaint.Ink;
        q.SortingOrder = DialogOrder + 2;
        // Both buttons run the same script and differ in behaviour only by the last value, which
        // becomes BoolNo: false for Yes on the left, true for No on the right.
        foreach (var (name, x, glyph, color, no) in new[] { ("Yes", -0.9f, BirdsIcons.Glyph.Yes, BirdsIcons.Green, false), ("No", 0.9f, BirdsIcons.Glyph.No, BirdsIcons.Red, true) })
        {
            var o = engine.CreateObject(name, t);
            o.Transform.LocalPosition = new Vector3(x, -0.55f, -0.2f);
            var s = o.AddComponent<SpriteRenderer>();
            s.Texture = BirdsIcons.Round(res, glyph, color, false);
            s.PixelsPerUnit = V.ButtonPixelsPerUnit;
            s.SortingOrder = DialogOrder + 3;
            o.AddComponent<BoxCollider2D>().Size = new Vector2(BirdsIcons.Face / V.ButtonPixelsPerUnit * 0.9f);
            var b = o.AddComponent<ExitScript>();
            b.BoolNo = no;
            b.render = s;
            b.normal = s.Texture;
            b.pressed = BirdsIcons.Round(res, glyph, color, true);
            b.zvuk = BirdsPlayScene.Sound(o, BirdsSounds.Click(), 0.7f);
        }
        return t;
    }
}
