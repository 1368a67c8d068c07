using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Core;

/// <summary>
/// The diamond wallet, shaped like the coin wallet: the balance is saved under "Diamant" on every change. At
/// start it takes in the diamonds the birds game collected ("DiamantMiniPticica") and clears that key; the cars
/// game adds its diamonds to "Diamant" itself. The balance never goes below 0.
/// </summary>
public class DiamondManager : Component, IGameManager
{
    public const string DiamantKey = "Diamant";
    public const string BirdsDiamondsKey = "DiamantMiniPticica";
    public const int FirstLaunchDiamonds = 20;

    public UiText? DiamondDisplay;

    /// <summary>The diamond balance as a text in the world.</summary>
    public WorldText? coinDisplaySupermarket;

    /// <summary>The diamond balance, 0 or more.</summary>
    public int value;

    public ManagerStatus status { get; private set; }

    public void Startup()
    {
        status = ManagerStatus.Started;
        var stored = Engine.Prefs.GetInt(DiamantKey, FirstLaunchDiamonds);
        if (stored < 0) Log.Warning($"DiamondManager: the stored balance {stored} under \"{DiamantKey}\" is below 0; it counts as 0.");
        value = Math.Max(0, stored);
        AddCoins(Engine.Prefs.GetInt(BirdsDiamondsKey, 0));
        Show();
        Engine.Prefs.SetInt(BirdsDiamondsKey, 0);
    }

    public void AddCoins(int amount) => Set((long)value + amount);

    public void RemoveCoins(int amount) => Set((long)value - amount);

    private void Set(long balance)
    {
        value = (int)Math.Clamp(balance, 0L, int.MaxValue);
        Show();
        Engine.Prefs.SetInt(DiamantKey, value);
    }

    private void Show()
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (DiamondDisplay is not null) DiamondDisplay.Text = text;
        if (coinDisplaySupermarket is not null) coinDisplaySupermarket.Text = text;
    }
}
