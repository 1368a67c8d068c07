using PetHouse.Engine.Prefs;
using PetHouse.Engine.Resources;
using PetHouse.Engine.Time;

namespace PetHouse.Engine;

/// <summary>What an engine is built with; every member has a default that suits tests.</summary>
public sealed class EngineOptions
{
    /// <summary>Wall clock for the game's date and time; the machine's clock by default.</summary>
    public IDeviceClock Clock { get; init; } = new SystemClock();

    /// <summary>The preference store; a memory-only one by default. The engine saves it on quit and disposes it.</summary>
    public PreferenceStore? Prefs { get; init; }

    /// <summary>The resource library; a new one over the assets folder by default. Engines may share one.</summary>
    public ResourceLibrary? Resources { get; init; }

    /// <summary>The developer switch: off by default; game code may offer shortcuts for its developers while it is on.</summary>
    public bool Developer { get; init; }
}
