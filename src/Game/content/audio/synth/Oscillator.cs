using System.Runtime.CompilerServices;

namespace Tidelark.Game.Content.Audio.Synth;

/// <summary>
/// One running oscillator: a phase in [0, 1) advanced by frequency / rate per sample. Saw and
/// pulse get a polynomial correction at each jump, which removes most aliasing for the cost
/// of a couple of multiplies.
/// </summary>
public struct Oscillator
{
    public float Phase;

    public Oscillator(float phase) => Phase = phase - MathF.Floor(phase);

    /// <summary>The current value, then one step on. <paramref name="dt"/> = frequency / sample rate.</summary>
    public float Next(Wave wave, float dt, float pulseWidth = 0.5f)
    {
        float p = Phase;
        float v = wave switch
        {
            Wave.Sine => Sin(p),
            Wave.Triangle => p < 0.5f ? 4f * p - 1f : 3f - 4f * p,
            Wave.Saw => 2f * p - 1f - PolyBlep(p, dt),
            Wave.Square => Pulse(p, dt, pulseWidth),
            _ => 0f,
        };
        p += dt;
        if (p >= 1f) p -= MathF.Floor(p);
        Phase = p;
        return v;
    }

    /// <summary>
    /// Adds a stretch of samples at a steady frequency, scaled by <paramref name="gain"/>: the
    /// shape is picked once for the whole stretch instead of on every sample.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Span<float> dst, Wave wave, float dt, float pulseWidth, float gain)
    {
        float p = Phase;
        switch (wave)
        {
            case Wave.Sine:
                for (int i = 0; i < dst.Length; i++) { dst[i] += gain * Sin(p); p = Wrap(p + dt); }
                break;
            case Wave.Triangle:
                for (int i = 0; i < dst.Length; i++) { dst[i] += gain * (p < 0.5f ? 4f * p - 1f : 3f - 4f * p); p = Wrap(p + dt); }
                break;
            case Wave.Saw:
                for (int i = 0; i < dst.Length; i++) { dst[i] += gain * (2f * p - 1f - PolyBlep(p, dt)); p = Wrap(p + dt); }
                break;
            case Wave.Square:
                for (int i = 0; i < dst.Length; i++) { dst[i] += gain * Pulse(p, dt, pulseWidth); p = Wrap(p + dt); }
                break;
        }
        Phase = p;
    }

    /// <summary>
    /// Sine of a phase in [0, 1): folded to a quarter turn and a short odd polynomial, within
    /// 0.0002 of the exact value (its error lies below -70 dB) at a fraction of the cost.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sin(float p)
    {
        float x = p < 0.5f ? p : p - 1f;
        if (x > 0.25f) x = 0.5f - x;
        else if (x < -0.25f) x = -0.5f - x;
        float y = x * (2f * MathF.PI);
        float y2 = y * y;
        return y * (1f - y2 * (1f / 6f - y2 * (1f / 120f - y2 * (1f / 5040f))));
    }

    static float Wrap(float p) => p >= 1f ? p - MathF.Floor(p) : p;

    static float Pulse(float p, float dt, float width)
    {
        width = Math.Clamp(width, 0.02f, 0.98f);
        float v = p < width ? 1f : -1f;
        v += PolyBlep(p, dt);
        float q = p - width;
        if (q < 0f) q += 1f;
        v -= PolyBlep(q, dt);
        // Keep the average at zero whatever the width, so narrow pulses do not push the mix off centre.
        return v - (2f * width - 1f);
    }

    /// <summary>Correction for a unit step at phase 0, spread over one sample either side.</summary>
    static float PolyBlep(float p, float dt)
    {
        if (dt <= 0f) return 0f;
        if (p < dt) { float t = p / dt; return t + t - t * t - 1f; }
        if (p > 1f - dt) { float t = (p - 1f) / dt; return t * t + t + t + 1f; }
        return 0f;
    }
}
