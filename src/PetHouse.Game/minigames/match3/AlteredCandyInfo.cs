namespace PetHouse.Game.Minigames.Match3;

/// <summary>The candies a collapse moved or a refill made, without repeats, and the longest way any travels.</summary>
public sealed class AlteredCandyInfo
{
    private readonly List<Shape> _newCandy = new();

    /// <summary>The largest distance in cells that one of them has to travel.</summary>
    public int MaxDistance { get; set; }

    public IReadOnlyList<Shape> AlteredCandy => _newCandy.ToArray();

    public void AddCandy(Shape go)
    {
        ArgumentNullException.ThrowIfNull(go);
        if (!_newCandy.Contains(go)) _newCandy.Add(go);
    }
}
