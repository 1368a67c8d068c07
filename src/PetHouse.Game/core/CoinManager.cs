using System.Collections;
using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.Hub;

namespace PetHouse.Game.Core;

/// <summary>
/// The coin wallet: the balance, saved under "coins" on every change. At start it takes over the coins the last
/// mini-game visit left in <see cref="Moneyyy.Money"/>, once, and clears the hand-over a second later.
/// </summary>
public class CoinManager : Component, IGameManager
{
    public const string CoinsKey = "coins";
    public const int FirstLaunchCoins = 50;

    /// <summary>Seconds after start before the hand-over is cleared.</summary>
    public const float HandOverClearDelay = 1f;

    public UiText? coinDisplay;

    /// <summary>The balance on the supermarket's wall.</summary>
    public WorldText? coinDisplaySupermarket;

    /// <summary>The balance; buyers compare it with the price themselves. No bounds.</summary>
    public int value;

    public ManagerStatus status { get; private set; }

    public void Startup()
    {
        value = Engine.Prefs.GetInt(CoinsKey, FirstLaunchCoins) + Moneyyy.Money;
        Show();
        status = ManagerStatus.Started;
        StartRoutine(nameof(JustWaithASec), HandOverClearDelay);
        // Writes the sum at once, so the hand-over is in "coins" before it is cleared.
        AddCoins(1);
        RemoveCoins(1);
    }

    public void AddCoins(int amount)
    {
        value += amount;
        Engine.Prefs.SetInt(CoinsKey, value);
        Show();
    }

    public void RemoveCoins(int amount)
    {
        value -= amount;
        Engine.Prefs.SetInt(CoinsKey, value);
        Show();
    }

    /// <summary>Clears the mini-game hand-over after <paramref name="Time"/> seconds.</summary>
    public IEnumerator JustWaithASec(float Time)
    {
        yield return Wait.Seconds(Time);
        Moneyyy.Money = 0;
        Engine.Prefs.SetInt("CircleCoins", 0);
        Engine.Prefs.SetInt(Moneyyy.MirrorKey, 0);
    }

    private void Show()
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (coinDisplay is not null) coinDisplay.Text = text;
        if (coinDisplaySupermarket is not null) coinDisplaySupermarket.Text = text;
    }
}
