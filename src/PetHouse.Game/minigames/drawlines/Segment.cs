namespace PetHouse.Game.Minigames.DrawLines;

/// <summary>One arrow of a line: the edge crossed from <see cref="From"/> into the neighbouring <see cref="To"/>.</summary>
public readonly record struct Segment(Cell From, Cell To)
{
    /// <summary>The edge lies between two cells of one row (a "Levo" edge), else of one column ("Dole").</summary>
    public bool Across => From.Y == To.Y;
}
