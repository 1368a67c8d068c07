using System.Collections;
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.Hub;

namespace PetHouse.Game.Core;

/// <summary>
/// The coin wallet: the balance, saved under "coins" on every change. At start it takes over the coins the last
/// mini-game visit left in <see cref="Moneyyy.Money"/>, once, and clears the hand-over a second later. The balance
/// never goes below 0, whatever a caller or a hand-over asks; buyers still compare it with the price first.
/// </summary>
public class CoinManager : Component, IGameManager
{
    public const string CoinsKey = "coins";
    public const string CircleCoinsKey = "CircleCoins";
    public const int FirstLaunchCoins = 50;

    /// <summary>Seconds after start before the hand-over is cleared.</summary>
    public const float HandOverClearDelay = 1f;

    public UiText? coinDisplay;

    /// <summary>The balance on the supermarket's wall.</summary>
    public WorldText? coinDisplaySupermarket;

    /// <summary>The balance, 0 or more; buyers compare it with the price themselves.</summary>
    public int value;

    public ManagerStatus status { get; private set; }

    private bool _handOverCleared;

    public void Startup()
    {
        var stored = Engine.Prefs.GetInt(CoinsKey, FirstLaunchCoins);
        if (stored < 0) Log.Warning($"CoinManager: the stored balance {stored} under \"{CoinsKey}\" is below 0; it counts as 0.");
        value = Floor((long)Math.Max(0, stored) + Moneyyy.Money);
        _handOverCleared = false;
        Show();
        status = ManagerStatus.Started;
        StartRoutine(nameof(JustWaithASec), HandOverClearDelay);
        // Writes the sum at once, so the hand-over is in "coins" before it is cleared.
        Set(value);
    }

    public void AddCoins(int amount) => Set((long)value + amount);

    public void RemoveCoins(int amount) => Set((long)value - amount);

    /// <summary>Clears the mini-game hand-over after <paramref name="Time"/> seconds.</summary>
    public IEnumerator JustWaithASec(float Time)
    {
        yield return Wait.Seconds(Time);
        ClearHandOver();
    }

    // A house left within the second (straight back into a game) would otherwise pay the same visit twice.
    protected override void OnDestroy()
    {
        if (status == ManagerStatus.Started && !_handOverCleared) ClearHandOver();
    }

    private void ClearHandOver()
    {
        _handOverCleared = true;
        Moneyyy.Money = 0;
        Minigames.Circle.Picker.CoinsNumber = 0;
        Engine.Prefs.SetInt(CircleCoinsKey, 0);
        Engine.Prefs.SetInt(Moneyyy.MirrorKey, 0);
    }

    private void Set(long balance)
    {
        value = Floor(balance);
        Engine.Prefs.SetInt(CoinsKey, value);
        Show();
    }

    // Between 0 and the largest int: a loss handed back or a careless caller cannot make the wallet owe coins.
    private static int Floor(long balance) => (int)Math.Clamp(balance, 0L, int.MaxValue);

    private void Show()
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (coinDisplay is not null) coinDisplay.Text = text;
        if (coinDisplaySupermarket is not null) coinDisplaySupermarket.Text = text;
    }
}
