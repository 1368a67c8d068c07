using System.Globalization;
using System.Text.RegularExpressions;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.Customisation;
using PetHouse.Game.House;

namespace PetHouse.Game.Tests.Soak;

/// <summary>
/// The soak's own account of the coins. It never takes the wallet's word: each change of the balance between two
/// looks at the house must be made of amounts the soak can name from what it saw happen -- food in the stock
/// (its catalogue price), furniture and clothes owned (their price, or nothing after a rewarded video), levels
/// reached (the level table's coins), a mini-game visit's hand-over, a wheel prize and a wash's pay (as the game logged them,
/// the prize priced by the wheel's table), the potion bought
/// while sleep filled up, and the like-and-share thanks after the player pressed it.
/// </summary>
internal sealed partial class CoinLedger
{
    private HouseView? _last;
    private int _handOver;
    private int _thanksDue;
    private bool _videoAsked;
    private readonly List<WheelSector> _prizes = [];
    private readonly List<int> _washes = [];
    private string? _problem;

    public CoinLedger(int openingBalance) => Balance = openingBalance;

    /// <summary>The balance the soak expects.</summary>
    public int Balance { get; private set; }

    public int LevelsReached { get; private set; }
    public int FoodBought { get; private set; }
    public int FoodEaten { get; private set; }
    public int ItemsOwned { get; private set; }
    public int HandOvers { get; private set; }
    public int WheelPrizes { get; private set; }

    /// <summary>A new run of the game: a visit's hand-over that was not paid before the quit is gone with it.</summary>
    public void Restarted() => _handOver = 0;

    /// <summary>Reads a step's log lines and host calls for what they promise.</summary>
    public void Saw(IEnumerable<string> logLines, IEnumerable<string> hostCalls)
    {
        foreach (var line in logLines)
        {
            if (HandOverLine().Match(line) is { Success: true } m) _handOver = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            if (WashLine().Match(line) is { Success: true } w) _washes.Add(int.Parse(w.Groups[1].Value, CultureInfo.InvariantCulture));
            if (PrizeLine().Match(line) is { Success: true } p && WheelSectors.Number(int.Parse(p.Groups[2].Value, CultureInfo.InvariantCulture)) is { } sector)
            {
                if (sector.Name != p.Groups[1].Value) _problem ??= $"the wheel logged \"{p.Groups[1].Value}\" for sector {sector.Number}, which is \"{sector.Name}\"";
                _prizes.Add(sector);
            }
        }
        foreach (var call in hostCalls)
        {
            var f = call.Split('\t');
            if (f.Length < 3) continue;
            if (f[1] is HostMethods.Rate or HostMethods.Share || (f[1] == HostMethods.AnalyticsEvent && f[2] is "\"Like\"")) _thanksDue++;
            if (f[1] == HostMethods.ShowRewardVideo) _videoAsked = true;
        }
    }

    /// <summary>
    /// Checks the house against the ledger and books what explains the change; the reason it does not add up, or
    /// null. <paramref name="afterRestart"/> says the house was quit and started again since the last look.
    /// </summary>
    public string? Check(HouseView now, bool afterRestart)
    {
        if (_problem is not null) return _problem;
        if (now.Coins < 0) return $"the wallet shows {now.Coins} coins";
        var last = _last;
        var sure = 0L;
        var maybe = new List<(string What, int Amount)>();
        var told = new List<string>();
        if (last is not null)
        {
            if (now.Level < last.Level) return $"the level fell from {last.Level} to {now.Level}";
            for (var l = last.Level; l < now.Level && l < now.Levels.Count; l++)
            {
                sure += now.Levels[l].Coins;
                told.Add($"level {l + 1} +{now.Levels[l].Coins}");
                LevelsReached++;
            }
            // Diamonds spent pay for potion bundles (and for items priced in diamonds), not coins.
            var diamondsSpent = Math.Max(0, last.Diamonds - now.Diamonds);
            var bundles = now.BundlePrice > 0 ? diamondsSpent / now.BundlePrice : 0;
            var paidInDiamonds = new Dictionary<string, int>(StringComparer.Ordinal);
            for (var b = 0; b < bundles; b++)
            {
                if (!Buying.Bundle.All(e => now.Food.GetValueOrDefault(e.Id) - last.Food.GetValueOrDefault(e.Id) - paidInDiamonds.GetValueOrDefault(e.Id) >= e.Count)) break;
                foreach (var (id, n) in Buying.Bundle) paidInDiamonds[id] = paidInDiamonds.GetValueOrDefault(id) + n;
                told.Add($"a potion bundle for {now.BundlePrice} diamonds");
                diamondsSpent -= now.BundlePrice;
            }
            foreach (var (id, count) in now.Food)
            {
                var before = last.Food.GetValueOrDefault(id) + paidInDiamonds.GetValueOrDefault(id);
                if (count > before)
                {
                    if (afterRestart) return $"the food stock made {count - before} of \"{id}\" between two runs";
                    if (!now.Prices.TryGetValue(id, out var price)) return $"\"{id}\" appeared in the food stock but is no catalogue food";
                    sure -= (long)price * (count - before);
                    told.Add($"{count - before} x {id} -{price}");
                    FoodBought += count - before;
                }
                else if (count < before) FoodEaten += before - count;
            }
            foreach (var id in now.Owned.Except(last.Owned))
            {
                var price = now.Prices[id];
                ItemsOwned++;
                if (_videoAsked || diamondsSpent > 0) maybe.Add(($"{id} -{price} (or a video or diamonds)", -price));
                else
                {
                    sure -= price;
                    told.Add($"{id} -{price}");
                }
            }
            if (now.Sleep >= NeedText.Max && last.Sleep < NeedText.Max) maybe.Add(("potion", -NapitakSpavanje.Price));
            for (var i = 0; i < Math.Min(_thanksDue, 3); i++) maybe.Add(("thanks", RoomManager.LikeShareReward));
        }
        foreach (var prize in _prizes.Where(p => p.Kind == PrizeKind.Coins))
        {
            sure += prize.Amount;
            told.Add($"the wheel's {prize.Name} +{prize.Amount}");
            WheelPrizes++;
        }
        _prizes.Clear();
        foreach (var pay in _washes)
        {
            if (pay != PetHouse.Game.Care.Bath.ShowerController.Payment) return $"the shower logged a payment of {pay} coins; it pays {PetHouse.Game.Care.Bath.ShowerController.Payment}";
            sure += pay;
            told.Add($"a wash +{pay}");
        }
        _washes.Clear();
        if (!ReferenceEquals(now.Wallet, last?.Wallet) && _handOver != 0)
        {
            sure += _handOver;
            told.Add($"hand-over +{_handOver}");
            HandOvers++;
            _handOver = 0;
        }

        var left = now.Coins - (Balance + sure);
        if (!Fits(maybe, left, out var used))
        {
            return $"the wallet shows {now.Coins} coins; the ledger had {Balance} and can name {string.Join(", ", told.DefaultIfEmpty("nothing"))}"
                + (maybe.Count > 0 ? $" and perhaps {string.Join(", ", maybe.Select(m => m.What + " " + m.Amount))}" : "")
                + $", leaving {left} unexplained";
        }
        Balance = (int)(Balance + sure + used.Sum(m => m.Amount));
        _thanksDue -= used.Count(m => m.What == "thanks");
        if (now.Owned.Except(last?.Owned ?? []).Any()) _videoAsked = false;
        _last = now;
        return null;
    }

    // Whether some of the optional amounts make up exactly what is left; the first such choice.
    private static bool Fits(List<(string What, int Amount)> maybe, long left, out List<(string What, int Amount)> used)
    {
        used = [];
        var n = Math.Min(maybe.Count, 12);
        for (var mask = 0; mask < 1 << n; mask++)
        {
            var sum = 0L;
            for (var i = 0; i < n; i++) if ((mask & (1 << i)) != 0) sum += maybe[i].Amount;
            if (sum != left) continue;
            for (var i = 0; i < n; i++) if ((mask & (1 << i)) != 0) used.Add(maybe[i]);
            return true;
        }
        return false;
    }

    [GeneratedRegex(@"^ShowerController: the wash pays (\d+) coins\.$")]
    private static partial Regex WashLine();

    [GeneratedRegex(@"^Rulet: collected ""(.*)"" \(sector (\d+)\)\.$")]
    private static partial Regex PrizeLine();

    [GeneratedRegex(@"^Moneyyy: the visit hands over (-?\d+) coins\.$")]
    private static partial Regex HandOverLine();
}
