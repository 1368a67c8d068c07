namespace PetHouse.Engine.Animation;

/// <summary>
/// A value over time through keys, joined by cubic Hermite segments shaped by the keys' slopes. Clips animate
/// with curves, and game code may sample one directly. An empty curve is 0 everywhere; one key is a constant.
/// </summary>
public sealed class AnimationCurve
{
    private readonly List<CurveKey> _keys = new();

    public AnimationCurve()
    {
    }

    public AnimationCurve(params CurveKey[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        foreach (var k in keys) Add(k);
    }

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>Wrap for times before the first key. Default <see cref="CurveWrap.Clamp"/>.</summary>
    public CurveWrap Before { get; set; } = CurveWrap.Clamp;

    /// <summary>Wrap for times after the last key. Default <see cref="CurveWrap.Clamp"/>.</summary>
    public CurveWrap After { get; set; } = CurveWrap.Clamp;

    /// <summary>Time of the first key in seconds (0 when empty).</summary>
    public float StartTime => _keys.Count == 0 ? 0f : _keys[0].Time;

    /// <summary>Time of the last key in seconds (0 when empty).</summary>
    public float EndTime => _keys.Count == 0 ? 0f : _keys[^1].Time;

    /// <summary>Adds a key in time order; a key at the same time is replaced. Returns its index.</summary>
    public int Add(CurveKey key)
    {
        if (!float.IsFinite(key.Time)) throw new ArgumentOutOfRangeException(nameof(key), "key time must be finite");
        var i = IndexAtOrBefore(key.Time);
        if (i >= 0 && _keys[i].Time == key.Time)
        {
            _keys[i] = key;
            return i;
        }
        _keys.Insert(i + 1, key);
        return i + 1;
    }

    public int Add(float time, float value, float inTangent = 0f, float outTangent = 0f) =>
        Add(new CurveKey(time, value, inTangent, outTangent));

    public void RemoveAt(int index) => _keys.RemoveAt(index);

    /// <summary>The curve's value at <paramref name="time"/> seconds, after wrapping.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Count == 0) return 0f;
        if (_keys.Count == 1 || float.IsNaN(time)) return _keys[0].Value;
        var start = _keys[0].Time;
        var end = _keys[^1].Time;
        if (time < start) time = Wrap(Before, time, start, end);
        else if (time > end) time = Wrap(After, time, start, end);
        var i = Math.Clamp(IndexAtOrBefore(time), 0, _keys.Count - 2);
        return Segment(_keys[i], _keys[i + 1], time);
    }

    /// <summary>A straight line from (t0, v0) to (t1, v1), clamped outside.</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        var slope = t1 != t0 ? (v1 - v0) / (t1 - t0) : 0f;
        return new AnimationCurve(new CurveKey(t0, v0, slope, slope), new CurveKey(t1, v1, slope, slope));
    }

    /// <summary>From (t0, v0) to (t1, v1) starting and ending at rest (flat slopes), clamped outside.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new CurveKey(t0, v0), new CurveKey(t1, v1));

    /// <summary>The same value at all times.</summary>
    public static AnimationCurve Constant(float value) => new(new CurveKey(0f, value));

    /// <summary>Straight segments through the points (time in seconds, value).</summary>
    public static AnimationCurve Linear(params (float Time, float Value)[] points)
    {
        var sorted = Sorted(points);
        var curve = new AnimationCurve();
        for (var i = 0; i < sorted.Length; i++)
        {
            var inSlope = i > 0 ? Slope(sorted[i - 1], sorted[i]) : (sorted.Length > 1 ? Slope(sorted[0], sorted[1]) : 0f);
            var outSlope = i < sorted.Length - 1 ? Slope(sorted[i], sorted[i + 1]) : inSlope;
            curve.Add(sorted[i].Time, sorted[i].Value, inSlope, outSlope);
        }
        return curve;
    }

    /// <summary>
    /// A smooth curve through the points: each inner point takes the slope between its neighbours, the two ends
    /// are flat.
    /// </summary>
    public static AnimationCurve Smooth(params (float Time, float Value)[] points)
    {
        var sorted = Sorted(points);
        var curve = new AnimationCurve();
        for (var i = 0; i < sorted.Length; i++)
        {
            var slope = i > 0 && i < sorted.Length - 1 ? Slope(sorted[i - 1], sorted[i + 1]) : 0f;
            curve.Add(sorted[i].Time, sorted[i].Value, slope, slope);
        }
        return curve;
    }

    private static float Segment(CurveKey a, CurveKey b, float time)
    {
        var dt = b.Time - a.Time;
        if (dt <= 0f) return b.Value;
        if (!float.IsFinite(a.OutTangent) || !float.IsFinite(b.InTangent)) return time >= b.Time ? b.Value : a.Value;
        var s = (time - a.Time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2f * s3 - 3f * s2 + 1f;
        var h10 = s3 - 2f * s2 + s;
        var h01 = -2f * s3 + 3f * s2;
        var h11 = s3 - s2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }

    private static float Wrap(CurveWrap mode, float time, float start, float end)
    {
        var span = end - start;
        if (span <= 0f) return start;
        switch (mode)
        {
            case CurveWrap.Loop:
                return start + Mod(time - start, span);
            case CurveWrap.PingPong:
                var u = Mod(time - start, 2f * span);
                return start + (u <= span ? u : 2f * span - u);
            default:
                return Math.Clamp(time, start, end);
        }
    }

    private static float Mod(float x, float m)
    {
        var r = x % m;
        return r < 0f ? r + m : r;
    }

    /// <summary>Index of the last key at or before the time, -1 if none.</summary>
    private int IndexAtOrBefore(float time)
    {
        int lo = 0, hi = _keys.Count - 1, found = -1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            if (_keys[mid].Time <= time)
            {
                found = mid;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }
        return found;
    }

    private static (float Time, float Value)[] Sorted((float Time, float Value)[] points)
    {
        ArgumentNullException.ThrowIfNull(points);
        var copy = points.ToArray();
        Array.Sort(copy, (x, y) => x.Time.CompareTo(y.Time));
        return copy;
    }

    private static float Slope((float Time, float Value) a, (float Time, float Value) b) =>
        b.Time != a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0f;
}
