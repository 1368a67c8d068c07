using PetHouse.Engine.Core;

namespace PetHouse.Game.House;

/// <summary>
/// The pet's voice repeat. For now it holds the listening pause that the room changes and the pet's reactions
/// raise; listening itself comes with the microphone.
/// </summary>
public class MikControl : Component
{
    /// <summary>
    /// Listening is muted while set. One flag, no count: every pause sets it and clears it when its own wait ends,
    /// so the first pause to end unmutes for all of them.
    /// </summary>
    public static bool udarac;
}
