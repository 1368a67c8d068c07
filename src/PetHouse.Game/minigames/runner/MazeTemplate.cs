namespace PetHouse.Game.Minigames.Runner;

/// <summary>
/// One maze piece's shape: a wall across the track with openings, each given by its centre and width in the
/// piece's own x (the piece is placed with a sideways offset).
/// </summary>
public sealed record MazeTemplate(string Name, IReadOnlyList<(float Centre, float Width)> Openings)
{
    /// <summary>How far the wall reaches to each side of the piece's centre: past the track at any offset.</summary>
    public const float HalfSpan = 5f;
}
