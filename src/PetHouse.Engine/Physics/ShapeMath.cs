using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>Small geometry helpers shared by ray casts and overlap tests.</summary>
internal static class ShapeMath
{
    /// <summary><paramref name="v"/> made unit length, or <paramref name="fallback"/> when it has none (zero scale).</summary>
    public static Vector3 Direction(Vector3 v, Vector3 fallback)
    {
        var len = v.Length();
        return len > 1e-12f && float.IsFinite(len) ? v / len : fallback;
    }

    /// <summary>Parameter 0..1 of the point of segment a-b nearest to p.</summary>
    public static float ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        return len2 < 1e-12f ? 0f : Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
    }

    public static float SegmentPointDistanceSquared(Vector3 a, Vector3 b, Vector3 p)
    {
        var q = Vector3.Lerp(a, b, ClosestOnSegment(a, b, p));
        return Vector3.DistanceSquared(q, p);
    }

    /// <summary>Squared distance between segments p1-q1 and p2-q2 (closest points by clamped parameters).</summary>
    public static float SegmentSegmentDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f) return r.LengthSquared();
        if (a < 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denom = a * e - b * b;
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        return Vector3.DistanceSquared(p1 + d1 * s, p2 + d2 * t);
    }
}
