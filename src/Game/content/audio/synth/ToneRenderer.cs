using System.Runtime.CompilerServices;

namespace Tidelark.Game.Content.Audio.Synth;

/// <summary>
/// Plays a <see cref="Tone"/> into a buffer, adding to what is there. Work is done in short
/// blocks: pitch glide, vibrato, cutoff, envelope and tremolo are worked out once per block
/// (the envelope ramps smoothly across it), so the per-sample loop is just oscillators and
/// filter. Start-up renders minutes of music, and this keeps it quick; the hot loops are
/// compiled fully optimised at once, since start-up is over before the runtime would get to it.
/// </summary>
public static class ToneRenderer
{
    const int MaxUnison = 7;
    const int Block = 32;

    /// <summary>Samples the tone lasts when held for <paramref name="gate"/> seconds.</summary>
    public static int Length(this Tone tone, float gate, int rate) =>
        (int)MathF.Ceiling((tone.Offset + tone.Envelope.Length(gate)) * rate);

    /// <summary>
    /// Adds the tone, held <paramref name="gate"/> seconds, at the start of <paramref name="dst"/>
    /// (cut off where the span ends). <paramref name="pitchScale"/> multiplies every frequency:
    /// the played note for instruments, 1 for effects written in Hz.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Render(this Tone tone, Span<float> dst, int rate, float gate, float pitchScale = 1f, float velocity = 1f, uint seed = 1)
    {
        int skip = (int)(MathF.Max(tone.Offset, 0f) * rate);
        if (skip >= dst.Length) return;
        dst = dst[skip..];
        int n = Math.Min(dst.Length, (int)MathF.Ceiling(tone.Envelope.Length(gate) * rate));
        if (n <= 0 || tone.Gain == 0f || velocity == 0f) return;

        float scale = tone.FixedPitch ? 1f : pitchScale;
        float f0 = tone.Pitch * scale;
        float f1 = float.IsNaN(tone.PitchEnd) ? f0 : tone.PitchEnd * scale;
        bool sweep = MathF.Abs(f1 - f0) > 1e-3f && f0 > 0f && f1 > 0f;
        float lnRatio = sweep ? MathF.Log(f1 / f0) : 0f;
        float sweepTime = float.IsNaN(tone.SweepTime) ? MathF.Max(gate, 1e-3f) : MathF.Max(tone.SweepTime, 1e-4f);

        bool filtered = tone.Filter != FilterType.None;
        float c0 = tone.Cutoff;
        float c1 = float.IsNaN(tone.CutoffEnd) ? c0 : tone.CutoffEnd;
        bool filterSweep = filtered && MathF.Abs(c1 - c0) > 1e-2f;
        float lnCut = filterSweep ? MathF.Log(MathF.Max(c1, 10f) / MathF.Max(c0, 10f)) : 0f;
        float filterTime = float.IsNaN(tone.FilterTime) ? MathF.Max(gate, 1e-3f) : MathF.Max(tone.FilterTime, 1e-4f);
        var svf = new StateVariableFilter(c0, tone.Q, rate);
        var lowCut = new OnePole(MathF.Max(tone.LowCut, 1f), rate);

        bool noisy = tone.Wave is Wave.White or Wave.Pink or Wave.Brown;
        bool crunch = tone.Wave == Wave.Crunch;
        var noise = new Noise(seed * 2654435761u + 12345u);
        float held = 0f, crunchPhase = 1f;

        int unison = noisy || crunch ? 1 : Math.Clamp(tone.Unison, 1, MaxUnison);
        Span<Oscillator> osc = stackalloc Oscillator[unison];
        Span<float> ratio = stackalloc float[unison];
        for (int k = 0; k < unison; k++)
        {
            float spread = unison == 1 ? 0f : (k / (float)(unison - 1) - 0.5f) * 2f;
            ratio[k] = MathF.Pow(2f, spread * tone.Detune / 1200f);
            // Spread start phases so copies do not all begin in step and swell together.
            osc[k] = new Oscillator(unison == 1 ? 0f : (noise.White() + 1f) * 0.5f);
        }
        float unisonGain = 1f / MathF.Sqrt(unison);

        float vibDepth = tone.VibratoCents * (MathF.Log(2f) / 1200f);
        float vibW = 2f * MathF.PI * tone.VibratoHz;
        float tremW = 2f * MathF.PI * tone.TremoloHz;
        float drive = tone.Drive;
        float driveNorm = drive > 0f ? 1f / MathF.Tanh(1f + drive) : 1f;
        float amp = tone.Gain * velocity;
        float invRate = 1f / rate;
        Adsr env = tone.Envelope;

        Span<float> block = stackalloc float[Block];
        float level = Level(env, tone, tremW, 0f, gate);
        for (int b = 0; b < n; b += Block)
        {
            int len = Math.Min(Block, n - b);
            var src = block[..len];
            src.Clear();
            float t = b * invRate;

            float f = f0;
            if (sweep)
            {
                float u = t >= sweepTime ? 1f : t / sweepTime;
                if (tone.SweepCurve != 1f) u = MathF.Pow(u, tone.SweepCurve);
                f = f0 * MathF.Exp(lnRatio * u);
            }
            if (vibDepth > 0f && t > tone.VibratoDelay) f *= 1f + vibDepth * MathF.Sin(vibW * (t - tone.VibratoDelay));
            float dt = f * invRate;

            if (noisy) for (int i = 0; i < len; i++) src[i] = noise.Next(tone.Wave);
            else if (crunch)
            {
                for (int i = 0; i < len; i++)
                {
                    crunchPhase += dt;
                    if (crunchPhase >= 1f) { crunchPhase -= MathF.Floor(crunchPhase); held = noise.White(); }
                    src[i] = held;
                }
            }
            else for (int k = 0; k < unison; k++) osc[k].Add(src, tone.Wave, dt * ratio[k], tone.PulseWidth, unisonGain);

            if (drive > 0f) for (int i = 0; i < len; i++) src[i] = MathF.Tanh(src[i] * (1f + drive)) * driveNorm;
            if (filtered)
            {
                if (filterSweep)
                {
                    float u = t >= filterTime ? 1f : t / filterTime;
                    svf.Set(c0 * MathF.Exp(lnCut * u), tone.Q, rate);
                }
                svf.Process(src, tone.Filter);
            }
            if (tone.LowCut > 0f) for (int i = 0; i < len; i++) src[i] = lowCut.HighPass(src[i]);

            // The envelope ramps from this block's level to the next one's.
            float next = Level(env, tone, tremW, (b + len) * invRate, gate);
            float stepLevel = (next - level) / len;
            for (int i = 0; i < len; i++) dst[b + i] += src[i] * (level + stepLevel * i) * amp;
            level = next;
        }
    }

    static float Level(Adsr env, Tone tone, float tremW, float t, float gate)
    {
        float level = env.Level(t, gate);
        if (tone.TremoloDepth > 0f) level *= 1f - tone.TremoloDepth * 0.5f * (1f - MathF.Cos(tremW * t));
        return level;
    }
}
