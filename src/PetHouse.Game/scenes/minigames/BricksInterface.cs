/*
 * Creates the bricks game's canvas interface and connects it to a MainManager in both directions.
 * Build stores the coin text and four panels in the manager's fields, while the buttons inside
 * those panels call the manager's methods. Each panel has its own builder that returns the object
 * to show or hide, and Build leaves just the start panel active. No state is held here, so later
 * panel changes go through the references given to the manager.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.Bricks;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.Minigames.BricksValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The bricks game's interface on "MainCanvas": the run's coins top left, and the four panels (start, game over,
/// the continue offer over the game-over card, and the continue itself). Dark words on pale cards.
/// </summary>
internal static class BricksInterface
{
    /// <summary>
    /// The manager must already exist, since its methods are bound to the buttons while the panels
    /// are being built.
    /// </summary>
    public static void Build(Scene scene, SceneObject canvas, MainManager m)
    {
        var res = scene.Engine.Resources;
        var coins = At(scene, "Coins", canvas, TopLeft, V.CoinsPosition, V.CoinsSize);
        // Half the height as radius gives the counter round ends at whatever size V.CoinsSize
        // sets.
        Image(coins, V.HudBack, V.CoinsSize.Y / 2f, receivesPointer: false);
        Image(At(scene, "CoinIcon", coins.Owner, MiddleLeft, new Vector2(14f, 0f), new Vector2(96f, 96f)), PetHouse.Engine.Rendering.Color.White, 0f, false)
            .Texture = BricksPictures.Coin(res);
        // A plain Text with no translation key, because its content is a number; the manager keeps
        // the reference.
        m.ParePolje = Text(At(scene, "ParePolje", coins.Owner, MiddleRight, new Vector2(-28f, 0f), new Vector2(170f, 100f)), "0", 72f, V.Cream, TextAlignment.Right);

        m.PlayPanel = Start(scene, canvas, m);
        m.RestartPanel = GameOver(scene, canvas, m);
        m.watchPanel = Offer(scene, canvas, m);
        m.nastaviPanel = Continue(scene, canvas, m);
        // Hidden only after all four are built and stored. Without these three calls the
        // end-of-run panels would be active together with the start panel.
        m.RestartPanel.SetActive(false);
        m.watchPanel.SetActive(false);
        m.nastaviPanel.SetActive(false);
    }

    /// <summary>
    /// Panel returns two objects: the contents go on the card, but the outer panel is returned, so
    /// switching it off takes the card with it.
    /// </summary>
    private static SceneObject Start(Scene scene, SceneObject canvas, MainManager m)
    {
        var res = scene.Engine.Resources;
        var (panel, card) = Panel(scene, "PlayPanel", canvas, V.CardSize, V.Veil, V.CardColor);
        Heading(scene, card, "GAME BRICKS", "Bricks", 110f);
        // A little wall of the game's own bricks under the title.
        for (var i = 0; i < 5; i++)
        {
            // Centres fall at X -280, -140, 0, 140 and 280; with bricks 128 wide that leaves gaps
            // of 12. Odd bricks sit 20 higher (110 against 90), and i also picks the colour.
            var brick = At(scene, "Brick" + i, card, Center, new Vector2((i - 2) * 140f, 90f + (i % 2) * 20f), new Vector2(128f, 70f));
            Image(brick, PetHouse.Engine.Rendering.Color.White, 0f, false).Texture = BricksPictures.Brick(res, i);
        }
        var hint = At(scene, "Hint", card, Center, new Vector2(0f, -60f), new Vector2(760f, 90f));
        Label(scene, hint.Owner, "BRICKS HINT", "Drag to move the paddle", 48f, V.Ink, wrap: true);
        Button(scene, "Play", card, BottomCenter, new Vector2(0f, 70f), V.WideButton, V.PlayColor, "PLAY", "Play", 64f, V.Cream, m.PlayGame);
        return panel;
    }

    private static SceneObject GameOver(Scene scene, SceneObject canvas, MainManager m)
    {
        var (panel, card) = Panel(scene, "RestartPanel", canvas, V.CardSize, V.Veil, V.CardColor);
        Heading(scene, card, "BRICKS GAME OVER", "Game over", 96f);
        var line = At(scene, "Banked", card, Center, new Vector2(0f, 20f), new Vector2(700f, 120f));
        Label(scene, line.Owner, "BRICKS BANKED", "Your coins are safe!", 52f, V.Ink, wrap: true);
        // The pair is placed 190 either side of the centre, so V.ButtonSize must stay under 380
        // wide or the buttons overlap.
        Button(scene, "Restart", card, BottomCenter, new Vector2(-190f, 70f), V.ButtonSize, V.PlayColor, "PLAY AGAIN", "Play again", 46f, V.Cream, m.Restart1);
        Button(scene, "Home", card, BottomCenter, new Vector2(190f, 70f), V.ButtonSize, V.HomeColor, "HOME", "Home", 46f, V.Cream, m.GameOver);
        return panel;
    }

    // Over the top of the game-over card, so both read at once.
    private static SceneObject Offer(Scene scene, SceneObject canvas, MainManager m)
    {
        // Half of each height plus 20 leaves a 20-unit gap above a centred card of CardSize. With
        // a card 700 tall and an offer 300 tall, the centre would be at 350 + 150 + 20 = 520.
        var rect = At(scene, "watchPanel", canvas, Center, new Vector2(0f, V.CardSize.Y / 2f + V.OfferSize.Y / 2f + 20f), V.OfferSize);
        Image(rect, V.CardColor, 48f);
        var text = At(scene, "Text", rect.Owner, TopCenter, new Vector2(0f, -20f), new Vector2(800f, 100f));
        Label(scene, text.Owner, "BRICKS KEEP GOING", "Watch a video to keep going", 46f, V.Ink, wrap: true);
        Button(scene, "Watch", rect.Owner, BottomCenter, new Vector2(0f, 30f), V.WideButton, V.VideoColor, "WATCH VIDEO", "Watch video", 50f, V.Cream, m.ContinueGameBricks);
        // Built straight from a rectangle without Panel, so it brings no veil of its own and the
        // rectangle's owner is the object to toggle.
        return rect.Owner;
    }

    /// <summary>
    /// Takes the usual card width but a fixed height of 600, as it holds just a heading and one
    /// button.
    /// </summary>
    private static SceneObject Continue(Scene scene, SceneObject canvas, MainManager m)
    {
        var (panel, card) = Panel(scene, "nastaviPanel", canvas, new Vector2(V.CardSize.X, 600f), V.Veil, V.CardColor);
        Heading(scene, card, "BRICKS READY", "Ready?", 96f);
        Button(scene, "GoOn", card, BottomCenter, new Vector2(0f, 70f), V.WideButton, V.PlayColor, "BRICKS GO ON", "Keep playing", 56f, V.Cream, m.GoOn);
        return panel;
    }

    /// <summary>
    /// Gives the card titles one place and a 780 by 160 box; long translations wrap inside it, so
    /// the size passed in should leave room for that.
    /// </summary>
    private static void Heading(Scene scene, SceneObject card, string key, string english, float size)
    {
        var rect = At(scene, "Heading", card, TopCenter, new Vector2(0f, -50f), new Vector2(780f, 160f));
        Label(scene, rect.Owner, key, english, size, V.Ink, wrap: true);
    }
}
