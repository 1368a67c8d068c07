namespace PetHouse.Game.Minigames.Match3;

/// <summary>One empty cell of the grid.</summary>
public sealed record ShapeInfo(int Row, int Column);
