using PetHouse.Engine.Prefs;

namespace PetHouse.Game.Minigames.Hub;

/// <summary>
/// Where a mini-game keeps the coins of the visit while it runs: an int preference key (read with default 0) or
/// a static of the game's own controller.
/// </summary>
public sealed class CoinSource
{
    private readonly Func<int>? _static;

    private CoinSource(string? key, Func<int>? read, string description, bool logEachFrame)
    {
        Key = key;
        _static = read;
        Description = description;
        LogEachFrame = logEachFrame;
    }

    /// <summary>The int key that holds the coins, or null for a static source.</summary>
    public string? Key { get; }

    /// <summary>What the source is, for the log: the key or the static's name.</summary>
    public string Description { get; }

    /// <summary>The value is also written to the log every frame it is copied.</summary>
    public bool LogEachFrame { get; }

    /// <summary>Coins kept under the int key <paramref name="key"/>.</summary>
    public static CoinSource FromKey(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        return new CoinSource(key, null, "key \"" + key + "\"", false);
    }

    /// <summary>Coins kept in a static of the game, read by <paramref name="read"/>.</summary>
    public static CoinSource FromStatic(string name, Func<int> read, bool logEachFrame = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(read);
        return new CoinSource(null, read, name, logEachFrame);
    }

    /// <summary>The coins now.</summary>
    public int Read(PreferenceStore prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        return Key is not null ? prefs.GetInt(Key, 0) : _static!();
    }

    public override string ToString() => Description;
}
