namespace PetHouse.Game.Core;

/// <summary>A manager's state; every manager sets <see cref="Started"/> inside its own start.</summary>
public enum ManagerStatus
{
    Shutdown = 0,
    Initializing = 1,
    Started = 2,
}
