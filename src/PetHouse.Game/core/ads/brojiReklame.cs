using PetHouse.Engine;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>
/// Sits on a mini-game's game-over screen and shows an interstitial on every fourth (clocks, colour circle) or
/// fifth (tic-tac-toe) game over, counting across runs in the preference store. The scene sets which game the
/// screen belongs to; the first flag set, in the order clocks, circles, bubbles, xOx, decides. Match-three only
/// reads its count.
/// </summary>
public class brojiReklame : Component
{
    public const string ClocksKey = "brojacZaReklameClocks";
    public const string CirclesKey = "brojacZaReklameCircles";
    public const string BubblesKey = "brojacZaReklameBubbles";
    public const string XOxKey = "brojacZaReklameXOX";

    /// <summary>Clocks and colour circle show an interstitial once the count exceeds this.</summary>
    public const int FourthGameOver = 3;

    /// <summary>Tic-tac-toe shows one once the count exceeds this.</summary>
    public const int FifthGameOver = 4;

    public bool clocks, circles, bubbles, xOx;

    /// <summary>The count as read from the store and written back.</summary>
    public int gameOverBrojac;

    /// <summary>One counting step for the clocks game.</summary>
    public void brojacZaReklameClock() => Count(ClocksKey, FourthGameOver, AdPlacements.GameOverX4_Clocks);

    /// <summary>One counting step for the colour-circle game.</summary>
    public void brojacZaReklameSatici() => Count(CirclesKey, FourthGameOver, AdPlacements.GameOverX4_Circles);

    /// <summary>One counting step for tic-tac-toe.</summary>
    public void brojacZaReklameX_OX() => Count(XOxKey, FifthGameOver, AdPlacements.GameOverX5_X_OX);

    /// <summary>Starts the count held here over once it is above 2; the stored count is left alone.</summary>
    public void brojacZaReklame()
    {
        if (gameOverBrojac > 2) gameOverBrojac = 0;
    }

    /// <summary>Match-three's step: it counts nothing.</summary>
    public void brojacZaReklameBub()
    {
    }

    // Each showing of the game-over screen reads the stored count afresh.
    protected override void OnEnable()
    {
        if (clocks)
        {
            gameOverBrojac = Engine.Prefs.GetInt(ClocksKey, 0);
            brojacZaReklameClock();
        }
        else if (circles)
        {
            gameOverBrojac = Engine.Prefs.GetInt(CirclesKey, 0);
            brojacZaReklameSatici();
        }
        else if (bubbles)
        {
            gameOverBrojac = Engine.Prefs.GetInt(BubblesKey, 0);
        }
        else if (xOx)
        {
            gameOverBrojac = Engine.Prefs.GetInt(XOxKey, 0);
            brojacZaReklameX_OX();
        }
    }

    private void Count(string key, int limit, string placement)
    {
        gameOverBrojac++;
        if (gameOverBrojac > limit)
        {
            adsVexo.ShowInterstitial(placement);
            gameOverBrojac = 0;
        }
        // Not flushed: the next focus loss or scene change saves it with the rest.
        Engine.Prefs.SetInt(key, gameOverBrojac);
        Log.Debug(key + " je " + gameOverBrojac.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
