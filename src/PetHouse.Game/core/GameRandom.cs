using System.Runtime.CompilerServices;

namespace PetHouse.Game.Core;

/// <summary>
/// Where the game's components get their random sources. Unseeded, each draws afresh. With a seed (the App's
/// --seed), a source is seeded from it, the file that asked and how many that file asked for before, so a run at
/// a fixed frame time plays the same game again, whatever other code makes sources of its own.
/// </summary>
public static class GameRandom
{
    private static readonly Dictionary<string, int> Made = new(StringComparer.Ordinal);
    private static int? _seed;

    /// <summary>The seed, or null for fresh draws. Setting it starts every count again.</summary>
    public static int? Seed
    {
        get => _seed;
        set
        {
            lock (Made)
            {
                _seed = value;
                Made.Clear();
            }
        }
    }

    /// <summary>A new random source for the calling file: seeded when <see cref="Seed"/> is set, else a fresh one.</summary>
    public static Random Create([CallerFilePath] string caller = "")
    {
        lock (Made)
        {
            if (_seed is not { } seed) return new Random();
            // The file's name only: the same on every machine and checkout.
            var key = Path.GetFileNameWithoutExtension(caller.Replace('\\', '/').Split('/')[^1]);
            Made.TryGetValue(key, out var n);
            Made[key] = n + 1;
            var h = (uint)seed;
            foreach (var c in key) h = unchecked((h ^ c) * 16777619u);
            return new Random(unchecked((int)(h * 31u + (uint)n)));
        }
    }
}
