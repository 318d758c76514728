namespace Tidelark.Engine;

/// <summary>
/// A float over time: keys joined by cubic Hermite segments. Outside its keys a curve holds its
/// end values, or repeats (Loop, PingPong). Evaluate allocates nothing, so clips can sample
/// dozens of curves a frame.
/// </summary>
public sealed class AnimationCurve
{
    Keyframe[] keyList;

    public WrapMode preWrapMode { get; set; } = WrapMode.ClampForever;
    public WrapMode postWrapMode { get; set; } = WrapMode.ClampForever;

    public AnimationCurve(params Keyframe[] keys)
    {
        keyList = Sorted(keys);
        CurveTangents.Refresh(keyList);
    }

    /// <summary>A copy of the keys; assigning replaces them (sorted by time, tangents refreshed).</summary>
    public Keyframe[] keys
    {
        get => (Keyframe[])keyList.Clone();
        set { keyList = Sorted(value ?? Array.Empty<Keyframe>()); CurveTangents.Refresh(keyList); }
    }

    public int length => keyList.Length;
    public Keyframe this[int index] => keyList[index];

    /// <summary>Time of the first and of the last key (0 for an empty curve).</summary>
    public float firstTime => keyList.Length > 0 ? keyList[0].time : 0f;
    public float lastTime => keyList.Length > 0 ? keyList[^1].time : 0f;

    /// <summary>Adds a smooth key; a key already at that time gets the new value. Returns its index.</summary>
    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public int AddKey(Keyframe key)
    {
        if (!float.IsFinite(key.time) || !float.IsFinite(key.value))
        {
            Log.Warn("curve key ignored: time and value must be finite");
            return -1;
        }
        int i = IndexAt(key.time);
        if (i >= 0) keyList[i] = key;
        else
        {
            i = ~i;
            var grown = new Keyframe[keyList.Length + 1];
            Array.Copy(keyList, 0, grown, 0, i);
            grown[i] = key;
            Array.Copy(keyList, i, grown, i + 1, keyList.Length - i);
            keyList = grown;
        }
        CurveTangents.Refresh(keyList);
        return i;
    }

    public void RemoveKey(int index)
    {
        if (index < 0 || index >= keyList.Length) { Log.Warn($"curve has no key {index}"); return; }
        var shrunk = new Keyframe[keyList.Length - 1];
        Array.Copy(keyList, 0, shrunk, 0, index);
        Array.Copy(keyList, index + 1, shrunk, index, keyList.Length - index - 1);
        keyList = shrunk;
        CurveTangents.Refresh(keyList);
    }

    public float Evaluate(float time)
    {
        var k = keyList;
        int n = k.Length;
        if (n == 0) return 0f;
        if (n == 1 || !float.IsFinite(time)) return k[0].value;

        float start = k[0].time, end = k[n - 1].time;
        if (time < start) time = Wrap(time, start, end, preWrapMode);
        else if (time > end) time = Wrap(time, start, end, postWrapMode);
        if (time <= start) return k[0].value;
        if (time >= end) return k[n - 1].value;

        // Last key at or before time.
        int lo = 0, hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (k[mid].time <= time) lo = mid; else hi = mid;
        }
        return Segment(in k[lo], in k[lo + 1], time);
    }

    static float Segment(in Keyframe a, in Keyframe b, float time)
    {
        float dt = b.time - a.time;
        if (dt <= 0f) return b.value;
        // An infinite slope on either side means a step: hold the left key's value.
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value;
        float s = (time - a.time) / dt;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * a.value + h10 * dt * a.outTangent + h01 * b.value + h11 * dt * b.inTangent;
    }

    static float Wrap(float time, float start, float end, WrapMode mode)
    {
        float span = end - start;
        if (span <= 0f) return start;
        return mode switch
        {
            WrapMode.Loop => start + Mathf.Repeat(time - start, span),
            WrapMode.PingPong => start + Mathf.PingPong(time - start, span),
            _ => Mathf.Clamp(time, start, end),
        };
    }

    int IndexAt(float time)
    {
        int lo = 0, hi = keyList.Length - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            float t = keyList[mid].time;
            if (t == time) return mid;
            if (t < time) lo = mid + 1; else hi = mid - 1;
        }
        return ~lo;
    }

    static Keyframe[] Sorted(Keyframe[] keys)
    {
        var list = new List<Keyframe>(keys.Length);
        foreach (var k in keys)
        {
            if (!float.IsFinite(k.time) || !float.IsFinite(k.value)) { Log.Warn("curve key ignored: time and value must be finite"); continue; }
            list.Add(k);
        }
        // OrderBy is stable, so of two keys at the same time the one given last wins below.
        var sorted = list.OrderBy(k => k.time).ToList();
        for (int i = sorted.Count - 2; i >= 0; i--)
            if (sorted[i].time == sorted[i + 1].time) sorted.RemoveAt(i);
        return sorted.ToArray();
    }

    // ---- ready-made shapes ------------------------------------------------------------

    /// <summary>A straight line from (timeStart, valueStart) to (timeEnd, valueEnd).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
        => new(new Keyframe(timeStart, valueStart, TangentMode.Linear), new Keyframe(timeEnd, valueEnd, TangentMode.Linear));

    /// <summary>Starts and ends with zero slope: the usual ease in and out.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
        => new(new Keyframe(timeStart, valueStart, 0f, 0f), new Keyframe(timeEnd, valueEnd, 0f, 0f));

    /// <summary>The same value all the way from timeStart to timeEnd.</summary>
    public static AnimationCurve Constant(float timeStart, float timeEnd, float value)
        => new(new Keyframe(timeStart, value, TangentMode.Constant), new Keyframe(timeEnd, value, TangentMode.Constant));

    /// <summary>Smooth keys through the given (time, value) points.</summary>
    public static AnimationCurve Smooth(params (float time, float value)[] points) => FromPoints(points, TangentMode.Smooth);

    /// <summary>Straight segments through the given (time, value) points.</summary>
    public static AnimationCurve Polyline(params (float time, float value)[] points) => FromPoints(points, TangentMode.Linear);

    /// <summary>Steps: each value holds until the next point's time.</summary>
    public static AnimationCurve Steps(params (float time, float value)[] points) => FromPoints(points, TangentMode.Constant);

    static AnimationCurve FromPoints((float time, float value)[] points, TangentMode mode)
    {
        var keys = new Keyframe[points.Length];
        for (int i = 0; i < points.Length; i++) keys[i] = new Keyframe(points[i].time, points[i].value, mode);
        return new AnimationCurve(keys);
    }
}
