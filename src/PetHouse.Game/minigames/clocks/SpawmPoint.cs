using System.Numerics;
using PetHouse.Engine.Core;

using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>
/// The survival board's places: a lattice of 6 × 4 positions on the screen, the first <see cref="active"/> held
/// by the survival clocks and the rest free. A clock that is left takes a free place and gives its own back.
/// </summary>
public class SpawmPoint : Component
{
    public const int Columns = 6, Rows = 4;

    /// <summary>The lattice step is the camera's vertical half-extent over this.</summary>
    public float deltaPoint = 5f;

    /// <summary>Clocks in survival; must stay below the number of places.</summary>
    public int active = 9;

    /// <summary>Survival jitter, world units.</summary>
    public float deltaCenter = 0.1f;

    public List<Vector3> Points = new();

    /// <summary>Draws the free places; a test sets a seeded one.</summary>
    public Random Randomness { get; set; } = GameRandom.Create();

    /// <summary>
    /// Builds the lattice for a camera of vertical half-extent <paramref name="halfHeight"/> and shuffles a random
    /// selection of <paramref name="active"/> places to the front.
    /// </summary>
    public static List<Vector3> Lattice(float halfHeight, float deltaPoint, int active, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var step = halfHeight / deltaPoint;
        var points = new List<Vector3>(Columns * Rows);
        for (var i = 0; i < Columns; i++)
            for (var j = 0; j < Rows; j++)
                points.Add(new Vector3(step * (i - 2.5f), step * (j - 1.5f), 0f));
        for (var k = 0; k < Math.Min(active, points.Count); k++)
        {
            var r = random.Next(k, points.Count);
            (points[k], points[r]) = (points[r], points[k]);
        }
        return points;
    }

    /// <summary>Builds <see cref="Points"/> for a camera of vertical half-extent <paramref name="halfHeight"/>.</summary>
    public void SetPoint(float halfHeight) => Points = Lattice(halfHeight, deltaPoint, active, Randomness);

    /// <summary>
    /// A free place for the clock at <paramref name="index"/>: a free entry swaps with the clock's own, which goes
    /// back to the free part of the list.
    /// </summary>
    public Vector3 GetRandomPoint(int index) => Swap(Points, index, active, Randomness);

    /// <summary>The swap of <see cref="GetRandomPoint"/> on any list.</summary>
    public static Vector3 Swap(List<Vector3> points, int index, int active, Random random)
    {
        ArgumentNullException.ThrowIfNull(points);
        ArgumentNullException.ThrowIfNull(random);
        if (active >= points.Count) throw new ArgumentException($"{active} clocks leave no free place among {points.Count}", nameof(active));
        var r = random.Next(active, points.Count);
        (points[index], points[r]) = (points[r], points[index]);
        return points[index];
    }
}
