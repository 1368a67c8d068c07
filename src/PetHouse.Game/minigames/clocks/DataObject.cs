using System.Numerics;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>One clock of a level file: its world position and local scale.</summary>
public readonly record struct DataObject(Vector3 position, Vector3 scale);
