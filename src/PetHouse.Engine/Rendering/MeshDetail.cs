namespace PetHouse.Engine.Rendering;

/// <summary>
/// How finely to cut a round shape for the size it shows at: enough segments that the straight edges stray at
/// most <see cref="MaxErrorPixels"/> from the true curve, and no more. A knob a few pixels across gets a few
/// dozen triangles, a head filling the screen the full count.
/// </summary>
public static class MeshDetail
{
    /// <summary>Largest gap between a curve and its cut, window pixels.</summary>
    public const float MaxErrorPixels = 0.5f;

    public const int MinSegments = 8;
    public const int MaxSegments = 32;

    /// <summary>
    /// Segments round a circle of <paramref name="radiusPixels"/> on screen: a multiple of four (so a sphere's
    /// front and sides fall on vertices), between <see cref="MinSegments"/> and <paramref name="max"/>.
    /// </summary>
    public static int RoundSegments(float radiusPixels, int max = MaxSegments)
    {
        max = Math.Max(MinSegments, max);
        var n = Needed(radiusPixels, MathF.PI);
        n = (n + 3) / 4 * 4;
        return Math.Clamp(n, MinSegments, max);
    }

    /// <summary>Steps over a quarter turn (a rounded corner) of <paramref name="radiusPixels"/>, 1 to <paramref name="max"/>.</summary>
    public static int CornerSteps(float radiusPixels, int max = 4) =>
        Math.Clamp(Needed(radiusPixels, MathF.PI / 4f), 1, Math.Max(1, max));

    // Chords of half-angle θ stray r(1 − cos θ) from the arc: the arc of half-angle 'span' needs span / θ of them.
    private static int Needed(float radiusPixels, float span)
    {
        if (!float.IsFinite(radiusPixels) || radiusPixels <= MaxErrorPixels) return 1;
        var halfAngle = MathF.Acos(1f - MaxErrorPixels / radiusPixels);
        return (int)MathF.Ceiling(span / halfAngle);
    }
}
