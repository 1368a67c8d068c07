namespace PetHouse.Game.Minigames.Hub;

/// <summary>What the menu's ways in look at, read from the house at the moment of the press.</summary>
/// <param name="FirstLaunchOver">The key "firstLaunch" exists.</param>
/// <param name="Sleep">The sleep need, 0 to 100.</param>
/// <param name="Awake">The pet is awake.</param>
/// <param name="Arranging">Arrangement mode is on.</param>
/// <param name="PanelOpen">The level-up screen, quit prompt, settings room, age gate, promo panel or watched-video panel shows.</param>
/// <param name="RateOpen">The rate prompt shows.</param>
public readonly record struct MenuEntryState(bool FirstLaunchOver, float Sleep, bool Awake, bool Arranging, bool PanelOpen, bool RateOpen)
{
    /// <summary>Sleep must be above this for any way in.</summary>
    public const float TiredAt = 10f;

    /// <summary>Whether <paramref name="entry"/> opens the menu, shows the sleep hint, or does nothing.</summary>
    public MenuEntryOutcome Decide(MenuEntry entry)
    {
        if (entry != MenuEntry.Armchair && !FirstLaunchOver) return MenuEntryOutcome.Nothing;
        var fit = Sleep > TiredAt && Awake && !Arranging;
        var passed = entry == MenuEntry.Button ? fit : fit && !PanelOpen;
        if (entry == MenuEntry.Armchair)
        {
            if (!passed) return MenuEntryOutcome.SleepHint;
            return RateOpen ? MenuEntryOutcome.Nothing : MenuEntryOutcome.Open;
        }
        if (passed) return MenuEntryOutcome.Open;
        // The hint tells a tired pet's player where the potion is; a sleeping pet or arrangement mode get nothing.
        return Sleep < TiredAt && Awake && !Arranging ? MenuEntryOutcome.SleepHint : MenuEntryOutcome.Nothing;
    }
}
