using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>Arrangement mode (furnishing the rooms); what the start sequence and the needs read of it.</summary>
public class ArrangementManager : Component, IGameManager
{
    /// <summary>1 after a purchase, 0 after a refused one.</summary>
    public int Buyed;

    /// <summary>Arrangement mode is on.</summary>
    public bool isActiveArrangment;

    /// <summary>The offer to buy an item before its unlock level.</summary>
    public SceneObject? BuyNowPanel;

    public ManagerStatus status { get; private set; }

    public void Startup()
    {
        Buyed = 0;
        status = ManagerStatus.Started;
    }
}
