using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Circle;

/// <summary>On each segment of the ring: its index in the picker's colour list.</summary>
public class PickerID : Component
{
    public int ID = 1;
}
