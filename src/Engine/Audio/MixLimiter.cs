namespace Tidelark.Engine;

/// <summary>
/// The last stage of the mix before the device: while the sum of everything playing stays
/// under the ceiling it passes untouched; a moment that would go over is turned down just
/// enough, at once, and the level comes back smoothly afterwards. So a pile-up of sounds
/// gets briefly quieter instead of clipping. Works in place on interleaved float frames.
/// </summary>
public sealed class MixLimiter
{
    readonly float ceiling, recovery;
    float gain = 1f;

    /// <param name="rate">Frames per second of the mix.</param>
    /// <param name="ceiling">Highest level let out, below full scale.</param>
    /// <param name="releaseSeconds">Time for the level to come most of the way back (about 63 %).</param>
    public MixLimiter(int rate, float ceiling = 0.98f, float releaseSeconds = 0.2f)
    {
        this.ceiling = Math.Clamp(ceiling, 0.1f, 1f);
        recovery = 1f - MathF.Exp(-1f / (MathF.Max(1, rate) * MathF.Max(0.001f, releaseSeconds)));
    }

    /// <summary>The gain applied to the last frame (1 = untouched).</summary>
    public float Gain => gain;

    public void Process(Span<float> frames, int channels)
    {
        if (channels < 1) return;
        int count = frames.Length / channels;
        for (int f = 0; f < count; f++)
        {
            var frame = frames.Slice(f * channels, channels);
            float peak = 0f;
            for (int c = 0; c < channels; c++)
            {
                float v = frame[c];
                // A broken voice must not poison the whole mix: silence that sample instead.
                if (!float.IsFinite(v)) { frame[c] = v = 0f; }
                peak = MathF.Max(peak, MathF.Abs(v));
            }
            gain += (1f - gain) * recovery;
            if (peak * gain > ceiling) gain = ceiling / peak;
            if (gain >= 0.99999f) { gain = 1f; continue; }
            for (int c = 0; c < channels; c++) frame[c] *= gain;
        }
    }
}
