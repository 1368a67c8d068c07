using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Soak;

/// <summary>What the soak reads of a running house between steps: the wallet and what can move it.</summary>
internal sealed class HouseView
{
    public required CoinManager Wallet { get; init; }
    public required int Coins { get; init; }
    public required int Level { get; init; }
    public required IReadOnlyList<Level> Levels { get; init; }
    public required Dictionary<string, int> Food { get; init; }
    public required HashSet<string> Owned { get; init; }
    public required Dictionary<string, int> Prices { get; init; }
    public required float[] Needs { get; init; }
    public required int Diamonds { get; init; }

    /// <summary>What the shop's potion bundle costs in diamonds; 0 when the house has no bundle.</summary>
    public required int BundlePrice { get; init; }

    public float Sleep => Needs[3];

    /// <summary>The house as it stands, or null while no house runs or its managers have not all started.</summary>
    public static HouseView? Read(PetHouse.Engine.Engine engine)
    {
        if (Managers.Coin is not { status: ManagerStatus.Started } wallet) return null;
        if (Managers.Level is not { status: ManagerStatus.Started } level || Managers.Inventory is not { status: ManagerStatus.Started } stock) return null;
        if (Managers.Database is not { status: ManagerStatus.Started } catalogue || Managers.Player is not { } player) return null;
        if (player.play is null || player.eat is null || player.wc is null || player.sleep is null) return null;
        var prices = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var item in catalogue.allFoodList.Cast<Item>().Concat(catalogue.allItemsList).Concat(catalogue.hatsList)
                     .Concat(catalogue.glassesList).Concat(catalogue.eyesList).Concat(catalogue.clothesList))
            prices.TryAdd(item.ID, item.Price);
        var owned = new HashSet<string>(StringComparer.Ordinal);
        foreach (var id in prices.Keys)
        {
            if (engine.Prefs.GetInt(id, 0) == 1) owned.Add(id);
        }
        return new HouseView
        {
            Wallet = wallet,
            Coins = wallet.value,
            Level = level.level,
            Levels = level.levels.ToArray(),
            // The true totals: what is in the stock and what lies on the plates.
            Food = stock.items.Keys.Concat(stock.foodContainers.Where(f => f.IsShown && f.FoodName is not null).Select(f => f.FoodName!))
                .Distinct(StringComparer.Ordinal)
                .ToDictionary(id => id, id => stock.items.GetValueOrDefault(id) + stock.PlatedCount(id), StringComparer.Ordinal),
            Owned = owned,
            Prices = prices,
            Diamonds = Managers.Diamond?.value ?? 0,
            BundlePrice = engine.FindFirst<Buying>(includeInactive: true)?.diamondPrice ?? 0,
            Needs = [player.play.value, player.eat.value, player.wc.value, player.sleep.value],
        };
    }
}
