namespace PetHouse.Game.Core;

/// <summary>A manager of the house scene, started once per load by the registry.</summary>
public interface IGameManager
{
    ManagerStatus status { get; }

    void Startup();
}
