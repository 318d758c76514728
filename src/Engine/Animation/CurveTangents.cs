namespace Tidelark.Engine;

/// <summary>Works out the tangents of keys whose mode is not Free, each time their curve changes.</summary>
static class CurveTangents
{
    public static void Refresh(Keyframe[] keys)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            ref var k = ref keys[i];
            switch (k.tangentMode)
            {
                case TangentMode.Linear:
                    k.inTangent = i > 0 ? Slope(in keys[i - 1], in k) : (i + 1 < keys.Length ? Slope(in k, in keys[i + 1]) : 0f);
                    k.outTangent = i + 1 < keys.Length ? Slope(in k, in keys[i + 1]) : k.inTangent;
                    break;
                case TangentMode.Smooth:
                    k.inTangent = k.outTangent = SmoothSlope(keys, i);
                    break;
                case TangentMode.Constant:
                    k.inTangent = k.outTangent = float.PositiveInfinity;
                    break;
            }
        }
    }

    static float Slope(in Keyframe a, in Keyframe b)
    {
        float dt = b.time - a.time;
        return dt > 0f ? (b.value - a.value) / dt : 0f;
    }

    /// <summary>
    /// Catmull-Rom slope through the neighbours, but flat at the two ends and wherever the key
    /// is a peak or a dip, and never steeper than three times either neighbouring segment
    /// (Fritsch-Carlson): a swinging arm then stops exactly at its keyed angles and a rising
    /// curve keeps rising between its keys, however unevenly they are spaced.
    /// </summary>
    static float SmoothSlope(Keyframe[] keys, int i)
    {
        if (i == 0 || i == keys.Length - 1) return 0f;
        float left = Slope(in keys[i - 1], in keys[i]);
        float right = Slope(in keys[i], in keys[i + 1]);
        if (left * right <= 0f) return 0f;
        float dt = keys[i + 1].time - keys[i - 1].time;
        float slope = dt > 0f ? (keys[i + 1].value - keys[i - 1].value) / dt : 0f;
        float limit = 3f * MathF.Min(MathF.Abs(left), MathF.Abs(right));
        return Math.Clamp(slope, -limit, limit);
    }
}
