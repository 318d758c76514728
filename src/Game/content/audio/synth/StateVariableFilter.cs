using System.Runtime.CompilerServices;

namespace Tidelark.Game.Content.Audio.Synth;

public enum FilterType { None, LowPass, HighPass, BandPass }

/// <summary>
/// Resonant two-pole filter in the trapezoidal state-variable form: stable at any cutoff and
/// resonance, and sweeps without zipper noise, which the pitch-swept effects need. Low, band
/// and high outputs come from the same two states.
/// </summary>
public struct StateVariableFilter
{
    float a1, a2, a3, k, ic1, ic2;

    public StateVariableFilter(float cutoffHz, float q, int rate)
    {
        a1 = a2 = a3 = k = ic1 = ic2 = 0f;
        Set(cutoffHz, q, rate);
    }

    /// <summary>Q 0.707 is flat; higher rings at the cutoff.</summary>
    public void Set(float cutoffHz, float q, int rate)
    {
        float fc = Math.Clamp(cutoffHz, 10f, rate * 0.45f);
        float g = MathF.Tan(MathF.PI * fc / rate);
        k = 1f / MathF.Max(q, 0.1f);
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    /// <summary>Filters a stretch in place; the state is kept in registers for the whole run.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> x, FilterType mode)
    {
        float s1 = ic1, s2 = ic2, b1 = a1, b2 = a2, b3 = a3, kk = k;
        // One loop per output keeps the choice out of the per-sample path.
        switch (mode)
        {
            case FilterType.LowPass:
                for (int i = 0; i < x.Length; i++) { Step(x[i], ref s1, ref s2, b1, b2, b3, out _, out float v2); x[i] = v2; }
                break;
            case FilterType.BandPass:
                for (int i = 0; i < x.Length; i++) { Step(x[i], ref s1, ref s2, b1, b2, b3, out float v1, out _); x[i] = v1; }
                break;
            case FilterType.HighPass:
                for (int i = 0; i < x.Length; i++) { Step(x[i], ref s1, ref s2, b1, b2, b3, out float v1, out float v2); x[i] = x[i] - kk * v1 - v2; }
                break;
        }
        ic1 = s1;
        ic2 = s2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Step(float x, ref float s1, ref float s2, float b1, float b2, float b3, out float band, out float low)
    {
        float v3 = x - s2;
        band = b1 * s1 + b2 * v3;
        low = s2 + b2 * s1 + b3 * v3;
        s1 = 2f * band - s1;
        s2 = 2f * low - s2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float x, FilterType mode)
    {
        float v3 = x - ic2;
        float v1 = a1 * ic1 + a2 * v3;
        float v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2f * v1 - ic1;
        ic2 = 2f * v2 - ic2;
        return mode switch
        {
            FilterType.LowPass => v2,
            FilterType.BandPass => v1,
            FilterType.HighPass => x - k * v1 - v2,
            _ => x,
        };
    }
}
