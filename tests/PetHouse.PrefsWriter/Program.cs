using System.Globalization;
using PetHouse.Engine.Prefs;

// Usage: PetHouse.PrefsWriter <data folder> <keys per kind> <most saves>
// Prints "ready <generation loaded>", then saves generation after generation, printing each number once its
// save has returned, until it is killed or has made <most saves> saves.
if (args.Length != 3
    || !int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out var keys) || keys < 1
    || !int.TryParse(args[2], NumberStyles.None, CultureInfo.InvariantCulture, out var mostSaves))
{
    Console.Error.WriteLine("usage: PetHouse.PrefsWriter <data folder> <keys per kind> <most saves>");
    return 64;
}

using var store = new PreferenceStore(args[0]);
if (!store.SavesToDisk)
{
    Console.Error.WriteLine($"cannot write to {args[0]} (read-only: {store.IsReadOnly})");
    return 2;
}

var generation = store.GetInt(Generation.Key);
Console.WriteLine($"ready {generation}");
for (var saves = 0; saves < mostSaves; saves++)
{
    generation++;
    Generation.Write(store, generation, keys);
    store.Save();
    Console.WriteLine(generation.ToString(CultureInfo.InvariantCulture));
}
return 0;

/// <summary>What one generation writes; the crash test checks the same values.</summary>
internal static class Generation
{
    public const string Key = "generation";

    public static void Write(PreferenceStore store, int generation, int keys)
    {
        store.SetInt(Key, generation);
        for (var k = 0; k < keys; k++)
        {
            store.SetInt($"i{k}", generation + k);
            store.SetFloat($"f{k}", generation + k * 0.125f);
            store.SetString($"s{k}", $"generation {generation} key {k} ".PadRight(64, '.'));
        }
        // A key that changes kind and one that comes and goes, so a file mixing two saves cannot pass.
        if (generation % 2 == 0) store.SetInt("flip", generation);
        else store.SetString("flip", generation.ToString(CultureInfo.InvariantCulture));
        if (generation % 3 == 0) store.SetFloat("third", generation);
        else store.DeleteKey("third");
    }
}
