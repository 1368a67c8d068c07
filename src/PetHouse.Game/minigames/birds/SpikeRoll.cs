namespace PetHouse.Game.Minigames.Birds;

/// <summary>
/// Which side spikes slide out at a wall touch: score / 4 + 1 of them, shuffled over the visible ones, and never
/// all of them, so a gap always stays.
/// </summary>
public static class SpikeRoll
{
    public const int Entries = 50;
    public const int Swaps = 50;

    /// <summary>Fills <paramref name="niz"/> (1 = spike out) for <paramref name="score"/>; returns the spikes asked for.</summary>
    public static int Roll(int[] niz, int score, int visible, Random rng)
    {
        ArgumentNullException.ThrowIfNull(niz);
        ArgumentNullException.ThrowIfNull(rng);
        var nivo = Math.Max(0, score) / 4 + 1;
        Array.Clear(niz);
        for (var i = 0; i < Math.Min(nivo, niz.Length); i++) niz[i] = 1;
        if (nivo >= visible && niz.Length > 0) niz[0] = 0;
        var span = Math.Min(visible, niz.Length);
        for (var k = 0; k < Swaps && span > 0; k++)
        {
            var a = rng.Next(0, span);
            var b = rng.Next(0, span);
            (niz[a], niz[b]) = (niz[b], niz[a]);
        }
        return nivo;
    }
}
