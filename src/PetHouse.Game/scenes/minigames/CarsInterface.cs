/*
 * Builds the lane cars canvas and connects it both ways with the two game components it is given.
 * Build stores the counter texts and panels in fields of CarControl and dodaj, and the buttons
 * call methods of those same objects, so both must exist before it runs. The HUD and dashboard are
 * made first, then the four panels, of which only the start panel is left active. Showing and
 * hiding them afterwards is up to whoever holds the stored references.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Minigames.Cars;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using Color = PetHouse.Engine.Rendering.Color;
using V = PetHouse.Game.Scenes.Minigames.CarsValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The lane cars interface: the run's coins and diamonds at the top, the dashboard with the two steering buttons,
/// and the panels (start, game over, the continue offer and the continue). Dark words on pale cards.
/// </summary>
internal static class CarsInterface
{
    public static void Build(Scene scene, CarControl m, dodaj car)
    {
        var res = scene.Engine.Resources;
        var canvas = Canvas(scene, "CarsCanvas", 1);

        // The two counters have different owners: the coin text goes to CarControl and the diamond
        // text to dodaj. The offsets change sign with the corner so that both point inwards.
        m.Coin = Counter(scene, canvas, "Coins", TopLeft, new Vector2(30f, -30f), RewardIcons.Coin(res));
        car.Diamanti = Counter(scene, canvas, "Diamonds", TopRight, new Vector2(-30f, -30f), RewardIcons.Gem(res));

        // Anchored from the left edge to the right along the bottom, so a width of 0 adds nothing
        // to the full canvas width and only the height is a real size. The background takes the
        // pointer, so a press that misses a steering button still lands on the dashboard.
        var dash = Box(canvas, "Dashboard", new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, V.DashboardHeight));
        Image(dash, V.Dashboard, 0f, receivesPointer: true);
        Image(Box(dash.Owner, "Edge", new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 14f)), Color.FromHex("#FFC23D"), 0f, false);
        Steer(scene, dash.Owner, "Levo", BottomLeft, new Vector2(40f, 24f), true, m.Levo);
        Steer(scene, dash.Owner, "Desno", BottomRight, new Vector2(-40f, 24f), false, m.Desno);

        // Ownership follows the buttons: the start and game-over panels belong to CarControl, the
        // video offer and the continue panel to dodaj.
        m.StartPanel = Start(scene, canvas, m);
        m.GameOverPanel = GameOver(scene, canvas, m);
        car.VideoReward = Offer(scene, canvas, car);
        car.ContinueVideo = Continue(scene, canvas, car);
        // These three are built active and hidden here, so the scene opens on the start panel. A
        // new panel needs its own line here, or it would show from the beginning.
        m.GameOverPanel.SetActive(false);
        car.VideoReward.SetActive(false);
        car.ContinueVideo.SetActive(false);
    }

    private static UiText Counter(Scene scene, SceneObject canvas, string name, Vector2 anchor, Vector2 position, PetHouse.Engine.Rendering.Texture icon)
    {
        var rect = Rect(scene, name, canvas, anchor, anchor, position, V.CounterSize);
        // A corner radius of half the height rounds the ends into half circles.
        Image(rect, V.HudBack, V.CounterSize.Y / 2f, receivesPointer: false);
        Image(At(scene, "Icon", rect.Owner, MiddleLeft, new Vector2(16f, 0f), new Vector2(92f, 92f)), Color.White, 0f, false).Texture = icon;
        // Returns the value text and not the box, because the caller's component rewrites that
        // text during the run. It starts at "0" until then.
        return Text(At(scene, "Value", rect.Owner, MiddleRight, new Vector2(-30f, 0f), new Vector2(160f, 100f)), "0", 70f, V.Cream, TextAlignment.Right);
    }

    /// <summary>
    /// The left flag only chooses the arrow picture; the steering itself comes from onClick. The
    /// two arguments must agree, or a button would point one way and steer the other.
    /// </summary>
    private static void Steer(Scene scene, SceneObject parent, string name, Vector2 anchor, Vector2 position, bool left, Action onClick)
    {
        var rect = Rect(scene, name, parent, anchor, anchor, position, V.SteerSize);
        Image(rect, V.SteerColor, 60f);
        rect.Owner.AddComponent<UiButton>().Clicked.Add(onClick);
        // The arrow takes no pointer, so a press on it reaches the button underneath.
        Image(At(scene, "Arrow", rect.Owner, Center, Vector2.Zero, new Vector2(150f, 150f)), Color.White, 0f, false).Texture = CarsPictures.Arrow(scene.Engine.Resources, left);
    }

    private static SceneObject Start(Scene scene, SceneObject canvas, CarControl m)
    {
        var res = scene.Engine.Resources;
        var (panel, card) = Panel(scene, "StartPanel", canvas, V.CardSize, V.Veil, V.CardColor);
        Heading(scene, card, "GAME CARS", "Cars", 120f);
        var picture = At(scene, "Car", card, Center, new Vector2(0f, 70f), new Vector2(150f, 255f));
        // The name "player" is also the texture's cache key. If a car with that name was painted
        // earlier, that picture is returned and the colour and light bar given here have no
        // effect.
        Image(picture, Color.White, 0f, false).Texture = CarsPictures.Car(res, "player", V.PlayerCar, lightBar: true);
        var hint = At(scene, "Hint", card, Center, new Vector2(0f, -150f), new Vector2(760f, 130f));
        // The label gets a text key followed by the English wording, and wraps within the 760 unit
        // wide hint box.
        Label(scene, hint.Owner, "CARS HINT", "Change lanes with the arrows. Grab coins, dodge cars!", 46f, V.Ink, wrap: true);
        Button(scene, "Play", card, BottomCenter, new Vector2(0f, 60f), V.WideButton, V.PlayColor, "PLAY", "Play", 64f, V.Cream, m.StartPlay);
        return panel;
    }

    private static SceneObject GameOver(Scene scene, SceneObject canvas, CarControl m)
    {
        // Keeps the shared card width but sets its own height of 620, as it holds just a heading,
        // one line and a row of buttons. The buttons sit at -190 and 190, mirrored around the
        // card's centre.
        var (panel, card) = Panel(scene, "GameOverPanel", canvas, new Vector2(V.CardSize.X, 620f), V.Veil, V.CardColor);
        Heading(scene, card, "CARS CRASH", "Crash!", 110f);
        var line = At(scene, "Kept", card, Center, new Vector2(0f, 30f), new Vector2(700f, 110f));
        Label(scene, line.Owner, "CARS KEPT", "Your coins are safe!", 52f, V.Ink, wrap: true);
        Button(scene, "Restart", card, BottomCenter, new Vector2(-190f, 60f), V.ButtonSize, V.PlayColor, "PLAY AGAIN", "Play again", 46f, V.Cream, m.Restart);
        Button(scene, "Home", card, BottomCenter, new Vector2(190f, 60f), V.ButtonSize, V.HomeColor, "HOME", "Home", 46f, V.Cream, m.BackToMeni);
        return panel;
    }

    private static SceneObject Offer(Scene scene, SceneObject canvas, dodaj car)
    {
        var (panel, card) = Panel(scene, "VideoReward", canvas, V.OfferSize, V.Veil, V.CardColor);
        // Shares the key "CARS CRASH" with the game-over panel, so a changed translation shows up
        // on both.
        Heading(scene, card, "CARS CRASH", "Crash!", 110f);
        var text = At(scene, "Text", card, Center, new Vector2(0f, 40f), new Vector2(760f, 130f));
        Label(scene, text.Owner, "CARS KEEP DRIVING", "Watch a video to keep driving", 50f, V.Ink, wrap: true);
        // Both answers go to dodaj: watching calls PrikaziVideo and declining calls CloseWatch.
        // This method changes no panel itself, so what appears next is decided there.
        Button(scene, "Watch", card, BottomCenter, new Vector2(-190f, 60f), V.ButtonSize, V.VideoColor, "WATCH VIDEO", "Watch video", 44f, V.Cream, car.PrikaziVideo);
        Button(scene, "NoThanks", card, BottomCenter, new Vector2(190f, 60f), V.ButtonSize, V.HomeColor, "NO THANKS", "No thanks", 44f, V.Cream, car.CloseWatch);
        return panel;
    }

    private static SceneObject Continue(Scene scene, SceneObject canvas, dodaj car)
    {
        var (panel, card) = Panel(scene, "ContinueVideo", canvas, new Vector2(V.CardSize.X, 560f), V.Veil, V.CardColor);
        Heading(scene, card, "BRICKS READY", "Ready?", 100f);
        Button(scene, "Continue", card, BottomCenter, new Vector2(0f, 70f), V.WideButton, V.PlayColor, "CARS GO ON", "Keep driving", 56f, V.Cream, car.Continue);
        return panel;
    }

    private static void Heading(Scene scene, SceneObject card, string key, string english, float size)
    {
        // Hangs 50 units below the card's top edge, so headings stay in place on cards of
        // different heights.
        var rect = At(scene, "Heading", card, TopCenter, new Vector2(0f, -50f), new Vector2(780f, 160f));
        Label(scene, rect.Owner, key, english, size, V.Ink, wrap: true);
    }
}
