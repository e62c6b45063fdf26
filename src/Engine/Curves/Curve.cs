namespace Engine.Curves;

/// <summary>
/// A keyframed curve with Hermite segments between keys, held outside its first and last keys. The keys
/// are always in time order: adding keeps them sorted and moving a key clamps it between its neighbours,
/// so an index stays valid for the key it named.
/// </summary>
public sealed class Curve
{
    private readonly List<Keyframe> keys = new();

    public Curve()
    {
    }

    public Curve(params Keyframe[] keys)
    {
        Keys = keys;
    }

    public int Count => keys.Count;

    public Keyframe this[int index] => keys[index];

    /// <summary>A copy of the keys; setting replaces them all, sorted by time (equal times keep their order).</summary>
    public Keyframe[] Keys
    {
        get => keys.ToArray();
        set
        {
            keys.Clear();
            keys.AddRange(value.OrderBy(k => k.Time));
        }
    }

    public float StartTime => keys.Count == 0 ? 0f : keys[0].Time;

    public float EndTime => keys.Count == 0 ? 0f : keys[^1].Time;

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new Curve(new Keyframe(t0, v0, slope, slope), new Keyframe(t1, v1, slope, slope));
    }

    /// <summary>An S-shaped curve from (t0, v0) to (t1, v1) with flat ends.</summary>
    public static Curve EaseInOut(float t0, float v0, float t1, float v1) => new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    /// <summary>A curve through the points, piecewise linear.</summary>
    public static Curve Through(params (float Time, float Value)[] points)
    {
        var curve = new Curve(points.Select(p => new Keyframe(p.Time, p.Value)).ToArray());
        curve.SetAllTangents(TangentMode.Linear);
        return curve;
    }

    /// <summary>A curve through the points with smooth slopes, flat at both ends.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points)
    {
        var curve = new Curve(points.Select(p => new Keyframe(p.Time, p.Value)).ToArray());
        curve.SetAllTangents(TangentMode.Smooth);
        return curve;
    }

    /// <summary>Inserts a key in time order and returns its index, or -1 when a key already stands at that time.</summary>
    public int AddKey(Keyframe key)
    {
        int index = LowerBound(key.Time);
        if (index < keys.Count && keys[index].Time == key.Time)
        {
            return -1;
        }

        keys.Insert(index, key);
        return index;
    }

    /// <summary>
    /// Replaces key <paramref name="index"/>. A time past either neighbour is clamped to that neighbour's
    /// time, so the order and every index stay as they were; returns the index.
    /// </summary>
    public int MoveKey(int index, Keyframe key)
    {
        if ((uint)index >= (uint)keys.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The curve has {keys.Count} keys.");
        }

        float time = key.Time;
        if (index > 0)
        {
            time = MathF.Max(time, keys[index - 1].Time);
        }

        if (index < keys.Count - 1)
        {
            time = MathF.Min(time, keys[index + 1].Time);
        }

        keys[index] = key with { Time = time };
        return index;
    }

    public void RemoveKey(int index) => keys.RemoveAt(index);

    /// <summary>Sets key <paramref name="index"/>'s slopes from its neighbours.</summary>
    public void SetTangents(int index, TangentMode mode)
    {
        Keyframe k = keys[index];
        float before = index > 0 ? Slope(keys[index - 1], k) : float.NaN;
        float after = index < keys.Count - 1 ? Slope(k, keys[index + 1]) : float.NaN;
        keys[index] = mode switch
        {
            TangentMode.Linear => k with
            {
                InTangent = float.IsNaN(before) ? Fallback(after) : before,
                OutTangent = float.IsNaN(after) ? Fallback(before) : after,
            },
            _ => SmoothKey(index, k),
        };
    }

    public void SetAllTangents(TangentMode mode)
    {
        for (int i = 0; i < keys.Count; i++)
        {
            SetTangents(i, mode);
        }
    }

    /// <summary>The curve's value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        int count = keys.Count;
        if (count == 0)
        {
            return 0f;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        if (time >= keys[count - 1].Time)
        {
            return keys[count - 1].Value;
        }

        int right = UpperBound(time);
        Keyframe a = keys[right - 1];
        Keyframe b = keys[right];
        float span = b.Time - a.Time;
        if (span <= 0f)
        {
            return b.Value;
        }

        float s = (time - a.Time) / span;
        float s2 = s * s;
        float s3 = s2 * s;
        float h10 = s3 - (2f * s2) + s;
        float h01 = (-2f * s3) + (3f * s2);
        float h11 = s3 - s2;

        // The Hermite form with h00 = 1 - h01 folded in, so that a flat segment gives its value exactly.
        return a.Value + (h01 * (b.Value - a.Value)) + (h10 * span * a.OutTangent) + (h11 * span * b.InTangent);
    }

    private static float Slope(Keyframe a, Keyframe b) => b.Time == a.Time ? 0f : (b.Value - a.Value) / (b.Time - a.Time);

    private static float Fallback(float slope) => float.IsNaN(slope) ? 0f : slope;

    private Keyframe SmoothKey(int index, Keyframe k)
    {
        if (index == 0 || index == keys.Count - 1)
        {
            return k with { InTangent = 0f, OutTangent = 0f };
        }

        float slope = Slope(keys[index - 1], keys[index + 1]);
        return k with { InTangent = slope, OutTangent = slope };
    }

    // First index whose time is not below t.
    private int LowerBound(float t)
    {
        int lo = 0;
        int hi = keys.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (keys[mid].Time < t)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }

    // First index whose time is above t.
    private int UpperBound(float t)
    {
        int lo = 0;
        int hi = keys.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (keys[mid].Time <= t)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }
}
