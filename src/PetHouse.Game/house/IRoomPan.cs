namespace PetHouse.Game.House;

/// <summary>A pan that a room view carries: it can be put at rest where its pan object now stands.</summary>
public interface IRoomPan
{
    /// <summary>Forgets any drag, target and idle time: the view rests where it stands, as on entering its room.</summary>
    void Rest();
}
