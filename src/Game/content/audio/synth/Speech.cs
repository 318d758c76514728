using System.Runtime.CompilerServices;

namespace Tidelark.Game.Content.Audio.Synth;

/// <summary>
/// One spoken syllable: an optional consonant, then a voiced vowel gliding from one shape to
/// another while the pitch moves. Times in seconds, pitches in Hz.
/// </summary>
public readonly record struct Syllable(char Consonant, Vowel From, Vowel To, float Start, float Length, float PitchFrom, float PitchTo, float Loudness = 1f);

/// <summary>
/// A tiny voice: a buzzing source (the vocal folds) through three resonant band-passes (the
/// mouth) that move between vowels. With no words to say it still sounds like someone
/// calling out, which is all the chase cues need.
/// </summary>
public static class Speech
{
    const int RetuneMask = 31;

    /// <summary>Adds a syllable to a buffer. <paramref name="throat"/> scales the formants: 1 a man, ~1.2 a woman.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Say(float[] buffer, int rate, Syllable s, float throat, uint seed)
    {
        var noise = new Noise(seed);
        int start = (int)(s.Start * rate);
        float consonant = Consonant(buffer, rate, s, start, ref noise);
        int voiced = start + (int)(consonant * rate);
        int n = (int)(s.Length * rate);
        if (voiced >= buffer.Length || n <= 0) return;

        var from = s.From.Scaled(throat);
        var to = s.To.Scaled(throat);
        var f1 = new StateVariableFilter(from.F1, from.F1 / 90f, rate);
        var f2 = new StateVariableFilter(from.F2, from.F2 / 110f, rate);
        var f3 = new StateVariableFilter(from.F3, from.F3 / 150f, rate);
        var glottis = new Oscillator(0f);
        var env = new Adsr(0.025f, 0f, 1f, 0.07f);
        float gate = MathF.Max(s.Length - 0.07f, 0.01f);
        float jitter = 0f;
        for (int i = 0; i < n && voiced + i < buffer.Length; i++)
        {
            float u = i / (float)n;
            if ((i & RetuneMask) == 0)
            {
                var v = from.Lerp(to, Smooth(u));
                f1.Set(v.F1, v.F1 / 90f, rate);
                f2.Set(v.F2, v.F2 / 110f, rate);
                f3.Set(v.F3, v.F3 / 150f, rate);
                jitter = jitter * 0.9f + noise.White() * 0.1f;
            }
            float pitch = s.PitchFrom + (s.PitchTo - s.PitchFrom) * u;
            pitch *= 1f + 0.012f * jitter + 0.008f * MathF.Sin(i * (2f * MathF.PI * 5.5f / rate));
            // Saw with a little breath: a bright, buzzy source the formants can shape.
            float src = glottis.Next(Wave.Saw, pitch / rate) * 0.9f + noise.White() * 0.06f;
            float mouth = f1.Process(src, FilterType.BandPass) * 1f + f2.Process(src, FilterType.BandPass) * 0.55f + f3.Process(src, FilterType.BandPass) * 0.25f;
            buffer[voiced + i] += mouth * env.Level(i / (float)rate, gate) * s.Loudness;
        }
    }

    static float Smooth(float u) => u * u * (3f - 2f * u);

    /// <summary>Writes the consonant before the vowel; returns how long it lasts.</summary>
    static float Consonant(float[] buffer, int rate, Syllable s, int start, ref Noise noise)
    {
        (float length, float cutoff, FilterType type, float gain) = char.ToLowerInvariant(s.Consonant) switch
        {
            'h' => (0.05f, s.From.F2, FilterType.BandPass, 0.25f),
            's' => (0.07f, 5000f, FilterType.HighPass, 0.12f),
            't' => (0.018f, 3800f, FilterType.HighPass, 0.7f),
            'k' => (0.02f, 2000f, FilterType.BandPass, 0.8f),
            'p' => (0.015f, 900f, FilterType.BandPass, 0.8f),
            'b' or 'd' or 'g' => (0.008f, 700f, FilterType.LowPass, 0.6f),
            _ => (0f, 0f, FilterType.None, 0f),
        };
        if (length <= 0f) return 0f;
        var filter = new StateVariableFilter(cutoff, 1.2f, rate);
        int n = (int)(length * rate);
        for (int i = 0; i < n && start + i < buffer.Length; i++)
        {
            float u = i / (float)n;
            float shape = s.Consonant is 'h' or 's' ? MathF.Sin(u * MathF.PI) : 1f - u;
            buffer[start + i] += filter.Process(noise.White(), type) * shape * gain * s.Loudness;
        }
        // Stops leave a tiny gap before the vowel; fricatives run straight into it.
        return s.Consonant is 't' or 'k' or 'p' ? length + 0.015f : length * 0.8f;
    }
}
