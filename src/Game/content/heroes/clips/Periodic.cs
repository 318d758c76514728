namespace Tidelark.Game.Content;

/// <summary>
/// A looping curve through evenly spaced values over one cycle (phase 0..1), smooth all the way
/// round: cycles such as the run are tuned as "eight values per stride" tables.
/// </summary>
public static class Periodic
{
    public static float Eval(ReadOnlySpan<float> values, float phase)
    {
        int n = values.Length;
        if (n == 0) return 0f;
        float x = Mathf.Repeat(phase, 1f) * n;
        int i = (int)MathF.Floor(x);
        float s = x - i;
        float p0 = values[(i + n - 1) % n], p1 = values[i % n], p2 = values[(i + 1) % n], p3 = values[(i + 2) % n];
        // Catmull-Rom through p1..p2.
        return 0.5f * (2f * p1 + (-p0 + p2) * s + (2f * p0 - 5f * p1 + 4f * p2 - p3) * s * s + (-p0 + 3f * p1 - 3f * p2 + p3) * s * s * s);
    }

    /// <summary>A smooth step from 0 to 1 as t runs from a to b.</summary>
    public static float Step(float a, float b, float t)
    {
        float x = Mathf.Clamp01((t - a) / (b - a));
        return x * x * (3f - 2f * x);
    }

    /// <summary>A bump: 0 outside a..b, up to 1 in the middle.</summary>
    public static float Bump(float a, float b, float t)
    {
        if (t <= a || t >= b) return 0f;
        float x = (t - a) / (b - a);
        return 0.5f - 0.5f * MathF.Cos(2f * MathF.PI * x);
    }
}
