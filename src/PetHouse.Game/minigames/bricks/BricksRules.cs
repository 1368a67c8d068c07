using System.Numerics;

namespace PetHouse.Game.Minigames.Bricks;

/// <summary>
/// The bricks game's small rules, apart from the scene: the game-over advert count, the serve and the ball's
/// steady speed that never lets it settle into a flat path.
/// </summary>
public static class BricksRules
{
    /// <summary>A stored count above this after a stop shows the interstitial (every fourth stop).</summary>
    public const int AdvertAfter = 3;

    /// <summary>
    /// The count after one more stop, from the stored <paramref name="stored"/>: the interstitial is due when it
    /// passes <see cref="AdvertAfter"/>, and the count starts again at 0.
    /// </summary>
    public static (int Counter, bool Advert) NextStop(int stored)
    {
        var counter = stored + 1;
        return counter > AdvertAfter ? (0, true) : (counter, false);
    }

    /// <summary>
    /// The serve: <paramref name="speed"/> up the field, <paramref name="angleDegrees"/> off the vertical to the
    /// right when <paramref name="toRight"/>, else to the left.
    /// </summary>
    public static Vector2 Serve(float speed, float angleDegrees, bool toRight)
    {
        var a = angleDegrees * MathF.PI / 180f;
        return new Vector2((toRight ? 1f : -1f) * MathF.Sin(a), MathF.Cos(a)) * speed;
    }

    /// <summary>
    /// <paramref name="velocity"/> at exactly <paramref name="speed"/>, turned away from the horizontal until it
    /// climbs or falls at least <paramref name="minDegrees"/>, so the ball never runs flat between the walls.
    /// A ball at rest (or a broken velocity) stays at rest.
    /// </summary>
    public static Vector2 Steady(Vector2 velocity, float speed, float minDegrees)
    {
        var length = velocity.Length();
        if (!(length > 1e-4f) || !float.IsFinite(length)) return Vector2.Zero;
        var d = velocity / length;
        var minSin = MathF.Sin(minDegrees * MathF.PI / 180f);
        if (MathF.Abs(d.Y) < minSin)
        {
            // Keep its sideways heading and its vertical sense (down when it had none).
            var sy = d.Y > 0f ? 1f : -1f;
            var sx = d.X >= 0f ? 1f : -1f;
            d = new Vector2(sx * MathF.Sqrt(1f - minSin * minSin), sy * minSin);
        }
        return d * speed;
    }
}
