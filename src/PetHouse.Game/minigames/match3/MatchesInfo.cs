namespace PetHouse.Game.Minigames.Match3;

/// <summary>The match found around one candy: its candies without repeats, and the bonuses met.</summary>
public sealed class MatchesInfo
{
    /// <summary>What every read of <see cref="MatchedCandy"/> adds to the game clock.</summary>
    public const float TimePerRead = 0.1f;

    private readonly List<Shape> _matchedCandies = new();
    private readonly IMatchTimer _timer;

    public MatchesInfo(IMatchTimer timer)
    {
        ArgumentNullException.ThrowIfNull(timer);
        _timer = timer;
    }

    public BonusType BonusesContained { get; set; } = BonusType.None;

    /// <summary>The matched candies in the order found. Every read gives the player 0.1 s more.</summary>
    public IReadOnlyList<Shape> MatchedCandy
    {
        get
        {
            _timer.AddTime(TimePerRead);
            return _matchedCandies.ToArray();
        }
    }

    public void AddObject(Shape go)
    {
        ArgumentNullException.ThrowIfNull(go);
        if (!_matchedCandies.Contains(go)) _matchedCandies.Add(go);
    }

    public void AddObjectRange(IEnumerable<Shape> gos)
    {
        ArgumentNullException.ThrowIfNull(gos);
        foreach (var go in gos) AddObject(go);
    }
}
