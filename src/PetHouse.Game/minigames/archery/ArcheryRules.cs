using System.Numerics;

namespace PetHouse.Game.Minigames.Archery;

/// <summary>
/// The archery game's small rules, apart from the scene: the ring points by the height of a hit, the pull and
/// turn of the bow from the finger, the launch velocity and where the target may stand.
/// </summary>
public static class ArcheryRules
{
    /// <summary>Launch speed at full pull, units a second.</summary>
    public const float FullSpeed = 25f;

    /// <summary>The finger's distance from the bow that gives the full pull.</summary>
    public const float FullPullDistance = 3f;

    public const int CentrePoints = 50;

    /// <summary>The ring bands, centre first: points, and the open range of heights (hit minus target) that earn them.</summary>
    public static readonly (int Points, float Above, float Below)[] Bands =
    [
        (50, -0.53f, 0.34f),
        (40, -0.76f, 0.6095f),
        (30, -1.021649f, 0.9470826f),
        (20, -1.45483f, 1.36906f),
        (10, -1.48691f, 1.48557f),
    ];

    /// <summary>The points of a hit <paramref name="height"/> above the target's middle (negative below); 0 off every band.</summary>
    public static int Points(float height)
    {
        foreach (var (points, above, below) in Bands)
            if (height > above && height < below) return points;
        return 0;
    }

    /// <summary>
    /// The bow's turn (degrees about z) and pull (0 to 1) for a finger at <paramref name="finger"/>: the bow points
    /// away from the finger, and the pull grows with the distance, full at <see cref="FullPullDistance"/>.
    /// </summary>
    public static (float Degrees, float Pull) Aim(Vector2 bow, Vector2 finger)
    {
        var d = bow - finger;
        var degrees = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        return (degrees, Math.Clamp(d.Length() / FullPullDistance, 0f, 1f));
    }

    /// <summary>The arrow's launch velocity: 25 × pull along the bow's facing.</summary>
    public static Vector3 Launch(float pull, float bowDegrees)
    {
        var a = bowDegrees * MathF.PI / 180f;
        return new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * (pull * FullSpeed);
    }

    /// <summary>A new place for the target: higher or lower, and nearer or farther on wide screens.</summary>
    public static Vector2 TargetPlace(Random random, bool wide)
    {
        var y = -3f + 6f * (float)random.NextDouble();
        var x = wide ? -1f + 9f * (float)random.NextDouble() : 6f * (float)random.NextDouble();
        return new Vector2(x, y);
    }

    /// <summary>The interstitial on leaving is due once this few arrows or fewer remain (from the sixth arrow on).</summary>
    public const int BackAdvertAt = 14;
}
