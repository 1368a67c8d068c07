namespace PetHouse.Game.Minigames.Game2048;

/// <summary>One tile's way in the last move: from a cell to a cell, with the rank it had; merged when it met another.</summary>
public readonly record struct TileSlide(int FromX, int FromY, int ToX, int ToY, int Rank, bool Merged);
