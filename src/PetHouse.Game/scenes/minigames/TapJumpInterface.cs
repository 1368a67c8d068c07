/*
 * Creates the canvas with its UIController, then builds each screen and stores its root object in
 * the controller's fields. Most buttons report to that controller by a name such as "Play" or
 * "Restart", while the double-coins dialogs switch panels directly through its fields. Those
 * fields are read at the moment of a click, so a panel may refer to one that is built after it.
 * The helpers Buttons and Heading give the dialogs their common parts.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.TapJump;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.Minigames.TapJumpValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Tap-and-jump's interface on "Canvas_ingameUI": the visit's coins top left, the score while playing, the menu
/// (stamped title, breathing Play, sliding Exit and Quit), the tutorial hand, the score board, the double-coins
/// offer with its confirmation, and the thanks. Dark words on pale cards, light words on the backed pills.
/// </summary>
internal static class TapJumpInterface
{
    /// <summary>
    /// Adds the controller before any screen, since the builders hand it to their buttons. The
    /// coins pill hangs on the canvas itself, so it does not switch with the score's parent or with
    /// the menu.
    /// </summary>
    public static void Build(Scene scene, GameController game)
    {
        var res = scene.Engine.Resources;
        var canvas = Canvas(scene, UIController.ObjectName, 1);
        var ui = canvas.AddComponent<UIController>();

        var coins = At(scene, "Coins", canvas, TopLeft, new Vector2(40f, -40f), new Vector2(360f, 110f));
        Image(coins, V.HudBack, 55f, receivesPointer: false);
        Image(At(scene, "CoinIcon", coins.Owner, MiddleLeft, new Vector2(12f, 0f), new Vector2(88f, 88f)), Color.White, 0f, false).Texture = TapJumpPictures.Coin(res);
        ui.CoinsMenu = Text(At(scene, "CoinsMenu", coins.Owner, MiddleRight, new Vector2(-24f, 0f), new Vector2(240f, 90f)), "Coins:0", 50f, V.Cream, TextAlignment.Right);

        // A full-canvas parent for the score pill. The controller is given this parent, so
        // toggling it hides the pill's backing and number together.
        var hud = Stretch(scene, "hudmenu", canvas).Owner;
        var score = At(scene, "Score", hud, TopCenter, new Vector2(0f, -170f), new Vector2(260f, 200f));
        Image(score, V.HudBack, 60f, receivesPointer: false);
        ui.scoreTextMesh = Text(Stretch(scene, "ScoreText", score.Owner), "0", 140f, V.Cream, TextAlignment.Center);
        ui.hudmenu = hud;

        ui.MainMenuContainer = Menu(scene, canvas, ui, game);
        ui.Tutorial = Tutorial(scene, canvas);
        ui.ScoreBoard = Board(scene, canvas, ui);
        // The offer is built while AreYouSure is still unset. That works because its "No thanks"
        // handler looks the field up when clicked, not now.
        ui.WatchVideo = Offer(scene, canvas, ui);
        ui.AreYouSure = Confirm(scene, canvas, ui);
        ui.ThanksForWatching = Thanks(scene, canvas, ui);
    }

    /// <summary>
    /// Returns the stretched root, so the title, ball and buttons all switch as one. The game
    /// argument is needed only for Exit.
    /// </summary>
    private static SceneObject Menu(Scene scene, SceneObject canvas, UIController ui, GameController game)
    {
        var res = scene.Engine.Resources;
        var menu = Stretch(scene, "MainMenuContainer", canvas).Owner;
        var title = At(scene, "Title", menu, TopCenter, new Vector2(0f, -300f), new Vector2(900f, 260f));
        Image(title, V.CardColor, 70f, receivesPointer: false);
        Label(scene, title.Owner, "GAME JUMP", "Tap and jump", 110f, V.Ink);
        // Sits on the card and not on the label, so the words, being its child, scale with it.
        title.Owner.AddComponent<lerpScaleStamping>();
        var ball = At(scene, "MenuBall", menu, Center, new Vector2(0f, 310f), new Vector2(200f, 200f));
        Image(ball, Color.White, 0f, false).Texture = TapJumpPictures.Ball(res);
        ball.Owner.AddComponent<curveScale>().speed = 0.8f;

        var play = Button(scene, "Play", menu, Center, new Vector2(0f, 40f), V.WideButton, V.PlayColor, "PLAY", "Play", 80f, V.Cream, () => ui.OnButtonClicks("Play"));
        play.Owner.AddComponent<PlayButtonTween>();
        // Exit binds to the game controller's own method, while Play and Quit pass a name to
        // OnButtonClicks. Renaming those strings here alone would break the match with the
        // controller.
        var exit = Button(scene, "Exit", menu, Center, new Vector2(0f, -160f), V.ButtonSize, V.HomeColor, "EXIT", "Exit", 54f, V.Cream, game.Exit);
        // Exit and Quit get opposite slide distances, -900 and 900, at equal speed. Quit's delay
        // is 0.15 longer, so the two movements are staggered.
        exit.Owner.AddComponent<curveMove>(c => { c.move_delay_time = 0.1f; c.speed = 2.5f; c.quickSlideDistance = new Vector3(-900f, 0f, 0f); });
        var quit = Button(scene, "Quit", menu, Center, new Vector2(0f, -320f), V.ButtonSize, V.QuitColor, "QUIT", "Quit", 54f, V.Cream, () => ui.OnButtonClicks("Quit"));
        quit.Owner.AddComponent<curveMove>(c => { c.move_delay_time = 0.25f; c.speed = 2.5f; c.quickSlideDistance = new Vector3(900f, 0f, 0f); });
        return menu;
    }

    /// <summary>
    /// Groups the hand and its words under one object that the controller can switch. Their
    /// heights, 160 and 100, add up to 260 and fit the 270 of the group.
    /// </summary>
    private static SceneObject Tutorial(Scene scene, SceneObject canvas)
    {
        var tip = At(scene, "Tutorial", canvas, BottomCenter, new Vector2(0f, 230f), new Vector2(620f, 270f));
        var hand = At(scene, "Hand", tip.Owner, TopCenter, Vector2.Zero, new Vector2(128f, 160f));
        Image(hand, Color.White, 0f, false).Texture = TapJumpPictures.Hand(scene.Engine.Resources);
        hand.Owner.AddComponent<curveScale>().speed = 1.6f;
        var words = At(scene, "Words", tip.Owner, BottomCenter, Vector2.Zero, new Vector2(560f, 100f));
        Image(words, V.HudBack, 50f, receivesPointer: false);
        Label(scene, words.Owner, "TAP TO JUMP", "Tap to jump", 58f, V.Cream);
        return tip.Owner;
    }

    /// <summary>
    /// Fills the controller's final and best score texts as well as returning the panel. As in the
    /// other dialogs, content goes on the card but the outer panel is returned, so switching it
    /// takes the card along.
    /// </summary>
    private static SceneObject Board(Scene scene, SceneObject canvas, UIController ui)
    {
        var (panel, card) = Panel(scene, "ScoreBoard", canvas, V.CardSize, V.Veil, V.CardColor);
        Heading(scene, card, "JUMP OUCH", "Ouch!");
        ui.finalScoreTextMesh = Text(At(scene, "FinalScore", card, Center, new Vector2(0f, 110f), new Vector2(760f, 120f)), "Score:0", 80f, V.Ink, TextAlignment.Center);
        ui.BestScoreTextMesh = Text(At(scene, "BestScore", card, Center, new Vector2(0f, -20f), new Vector2(760f, 100f)), "Best score:0", 60f, V.Ink, TextAlignment.Center);
        // Only this board asks for the call to ZoviReklamu; the thanks panel uses the default and
        // restarts without it.
        Buttons(scene, card, ui, betweenRuns: true);
        return panel;
    }

    private static SceneObject Offer(Scene scene, SceneObject canvas, UIController ui)
    {
        var (panel, card) = Panel(scene, "WatchVideo", canvas, V.CardSize, V.Veil, V.CardColor);
        Heading(scene, card, "DOUBLE COINS", "Double your coins?");
        var coin = At(scene, "Coin", card, Center, new Vector2(0f, 40f), new Vector2(200f, 200f));
        Image(coin, Color.White, 0f, false).Texture = TapJumpPictures.Coin(scene.Engine.Resources);
        coin.Owner.AddComponent<curveScale>().speed = 1.2f;
        Button(scene, "Watch", card, BottomCenter, new Vector2(-190f, 70f), V.ButtonSize, V.VideoColor, "WATCH VIDEO", "Watch video", 44f, V.Cream, ui.gledajVideoZaDupliCoins);
        // Opens the confirmation without closing the offer, so answering "No" there simply
        // uncovers the offer again.
        Button(scene, "NoThanks", card, BottomCenter, new Vector2(190f, 70f), V.ButtonSize, V.HomeColor, "NO THANKS", "No thanks", 44f, V.Cream, () => ui.AreYouSure?.SetActive(true));
        return panel;
    }

    /// <summary>
    /// Asks before the bonus is given up. Both answers close this dialog, but they differ in what
    /// stays open behind it.
    /// </summary>
    private static SceneObject Confirm(Scene scene, SceneObject canvas, UIController ui)
    {
        var (panel, card) = Panel(scene, "AreYouSure", canvas, V.SmallCard, V.Veil, V.CardColor);
        Heading(scene, card, "ARE YOU SURE", "Skip the bonus?");
        Button(scene, "Yes", card, BottomCenter, new Vector2(-190f, 60f), V.ButtonSize, V.HomeColor, "YES", "Yes", 46f, V.Cream, () =>
        {
            // Yes ends the whole offer: the question and the offer are both hidden and the score
            // board is shown. Leaving out the second step would keep the offer open along with the
            // board. The null checks let a click pass quietly over a panel that was never
            // assigned.
            ui.AreYouSure?.SetActive(false);
            ui.WatchVideo?.SetActive(false);
            ui.ScoreBoard?.SetActive(true);
        });
        // No hides only the question. The offer was never hidden, so the player can still choose
        // to watch.
        Button(scene, "No", card, BottomCenter, new Vector2(190f, 60f), V.ButtonSize, V.VideoColor, "NO", "No", 46f, V.Cream, () => ui.AreYouSure?.SetActive(false));
        return panel;
    }

    /// <summary>
    /// Reuses the Restart and Home pair, so from here the player leaves by the same named actions
    /// as from the score board.
    /// </summary>
    private static SceneObject Thanks(Scene scene, SceneObject canvas, UIController ui)
    {
        var (panel, card) = Panel(scene, "ThanksForWatching", canvas, V.SmallCard, V.Veil, V.CardColor);
        Heading(scene, card, "THANKS FOR WATCHING", "Thanks for watching!");
        Buttons(scene, card, ui);
        return panel;
    }

    // Restart and Home; the score board's Restart also asks for the interstitial between runs.
    private static void Buttons(Scene scene, SceneObject card, UIController ui, bool betweenRuns = false)
    {
        Button(scene, "Restart", card, BottomCenter, new Vector2(-190f, 70f), V.ButtonSize, V.PlayColor, "RESTART", "Restart", 50f, V.Cream, () =>
        {
            // Runs before the restart is reported, so the request goes out ahead of the new run.
            // The flag is captured for each panel as it is built, and Home does not consult it.
            if (betweenRuns) ui.ZoviReklamu();
            ui.OnButtonClicks("Restart");
        });
        Button(scene, "Home", card, BottomCenter, new Vector2(190f, 70f), V.ButtonSize, V.HomeColor, "HOME", "Home", 50f, V.Cream, () => ui.OnButtonClicks("Home"));
    }

    /// <summary>
    /// Places the title at the same spot on every dialog card. Wrapping is on because the texts
    /// vary in length, from "Ouch!" to "Thanks for watching!", in a box 760 wide.
    /// </summary>
    private static void Heading(Scene scene, SceneObject card, string key, string english)
    {
        var rect = At(scene, "Heading", card, TopCenter, new Vector2(0f, -50f), new Vector2(760f, 150f));
        Label(scene, rect.Owner, key, english, 80f, V.Ink, wrap: true);
    }
}
