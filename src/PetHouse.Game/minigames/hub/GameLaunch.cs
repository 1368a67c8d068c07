using PetHouse.Engine.Prefs;

namespace PetHouse.Game.Minigames.Hub;

/// <summary>
/// What one launch button of the mini-game menu does besides the steps every launch shares: the keys it resets,
/// its interstitial, its wait and its analytics event (see <see cref="GameMiniMAnager"/>).
/// </summary>
public sealed record GameLaunch
{
    /// <summary>The launcher's button method, e.g. "Open2048".</summary>
    public required string Method { get; init; }

    /// <summary>The launcher's routine the method starts, e.g. "Waith2048".</summary>
    public required string Routine { get; init; }

    /// <summary>Keys deleted at the press, in order.</summary>
    public IReadOnlyList<string> DeleteAtPress { get; init; } = [];

    /// <summary>Interstitial placement asked for at the press, after the deletes; null for none.</summary>
    public string? Interstitial { get; init; }

    /// <summary>Int keys set to 0 first thing in the routine, before "firstLaunch" is looked at.</summary>
    public IReadOnlyList<string> ZeroFirst { get; init; } = [];

    /// <summary>Keys deleted in the routine, before the needs are saved.</summary>
    public IReadOnlyList<string> DeleteInRoutine { get; init; } = [];

    /// <summary>Int keys set to 0 in the routine, before the needs are saved.</summary>
    public IReadOnlyList<string> ZeroInRoutine { get; init; } = [];

    /// <summary>The routine logs the play, sleep and hunger values before saving.</summary>
    public bool LogNeeds { get; init; }

    /// <summary>Steps after the flush (no flush follows them).</summary>
    public Action<PreferenceStore>? AfterFlush { get; init; }

    /// <summary>Seconds of game time between the save and the scene load.</summary>
    public required float Wait { get; init; }

    /// <summary>The analytics event sent with the load.</summary>
    public required string Event { get; init; }
}
