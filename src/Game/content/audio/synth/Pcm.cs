using System.Runtime.CompilerServices;

namespace Tidelark.Game.Content.Audio.Synth;

/// <summary>Whole-buffer steps every clip goes through before the game gets it.</summary>
public static class Pcm
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Peak(ReadOnlySpan<float> data)
    {
        float p = 0f;
        foreach (float v in data) p = MathF.Max(p, MathF.Abs(v));
        return p;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Rms(ReadOnlySpan<float> data)
    {
        if (data.Length == 0) return 0f;
        double sum = 0;
        foreach (float v in data) sum += v * v;
        return (float)Math.Sqrt(sum / data.Length);
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/> (silence stays silence).</summary>
    public static void Normalize(float[] data, float peak)
    {
        float p = Peak(data);
        if (p < 1e-6f) return;
        Scale(data, peak / p);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Scale(float[] data, float gain)
    {
        for (int i = 0; i < data.Length; i++) data[i] *= gain;
    }

    /// <summary>
    /// Rounds peaks off smoothly instead of clipping them: below <paramref name="knee"/> nothing
    /// changes, above it the curve bends towards ±1 and never passes it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void SoftClip(float[] data, float knee = 0.7f)
    {
        float room = 1f - knee;
        for (int i = 0; i < data.Length; i++)
        {
            float v = data[i];
            float a = MathF.Abs(v);
            if (a <= knee || !float.IsFinite(v)) { if (!float.IsFinite(v)) data[i] = 0f; continue; }
            float over = (a - knee) / room;
            data[i] = MathF.CopySign(knee + room * over / (1f + over), v);
        }
    }

    /// <summary>Linear ramps over the first and last frames, so the clip starts and stops without a click.</summary>
    public static void FadeEdges(float[] data, int channels, int rate, float inSeconds, float outSeconds)
    {
        int frames = data.Length / channels;
        int fin = Math.Min(frames, (int)(inSeconds * rate));
        int fout = Math.Min(frames, (int)(outSeconds * rate));
        for (int f = 0; f < fin; f++)
            for (int c = 0; c < channels; c++) data[f * channels + c] *= f / (float)fin;
        for (int f = 0; f < fout; f++)
        {
            int frame = frames - 1 - f;
            for (int c = 0; c < channels; c++) data[frame * channels + c] *= f / (float)fout;
        }
    }

    /// <summary>
    /// Cuts off the end once everything left is quieter than <paramref name="floor"/> of the
    /// peak (keeping a few milliseconds), so a one-shot does not hold a voice on silence.
    /// </summary>
    public static float[] TrimSilentTail(float[] data, int rate, float floor = 0.0005f)
    {
        float limit = Peak(data) * floor;
        int last = data.Length - 1;
        while (last > 0 && MathF.Abs(data[last]) <= limit) last--;
        int keep = Math.Min(data.Length, last + 1 + rate / 200);
        return keep == data.Length ? data : data[..keep];
    }

    /// <summary>Removes a constant offset by a gentle high-pass, run forwards.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void RemoveDc(float[] data, int rate, float cutoffHz = 25f)
    {
        var hp = new OnePole(cutoffHz, rate);
        for (int i = 0; i < data.Length; i++) data[i] = hp.HighPass(data[i]);
    }

    /// <summary>
    /// Makes a seamless loop of <paramref name="loopFrames"/> from a longer mono render: the
    /// part past the loop end is blended into the start, so the last sample leads straight into
    /// the first. Noise wants an equal-power blend (two unrelated signals); a steady tone whose
    /// cycles fit the loop wants a straight one, or the middle of the blend would swell.
    /// </summary>
    public static float[] LoopCrossfade(float[] data, int loopFrames, bool equalPower = true)
    {
        int extra = Math.Min(data.Length - loopFrames, loopFrames);
        var loop = new float[loopFrames];
        Array.Copy(data, loop, loopFrames);
        for (int i = 0; i < extra; i++)
        {
            float x = (i + 0.5f) / extra;
            float fadeIn = equalPower ? MathF.Sin(x * MathF.PI * 0.5f) : x;
            float fadeOut = equalPower ? MathF.Cos(x * MathF.PI * 0.5f) : 1f - x;
            loop[i] = loop[i] * fadeIn + data[loopFrames + i] * fadeOut;
        }
        return loop;
    }

    /// <summary>
    /// Turns a loop so it begins at its quietest frame within <paramref name="searchFrames"/>
    /// either side of its start: the first play then starts without a click, and the loop itself
    /// is unchanged.
    /// </summary>
    public static void RotateToQuietStart(float[] data, int channels, int searchFrames)
    {
        int frames = data.Length / channels;
        if (frames < 2) return;
        int reach = Math.Min(searchFrames, frames / 2);
        int best = 0;
        float bestLevel = float.MaxValue;
        // Nearest first, so among equally quiet frames the loop is turned the least.
        for (int k = 0; k < 2 * reach; k++)
        {
            int offset = (k & 1) == 0 ? k / 2 : -(k + 1) / 2;
            int f = (offset + frames) % frames;
            int prevFrame = (f - 1 + frames) % frames;
            float level = 0f;
            for (int c = 0; c < channels; c++)
            {
                float v = data[f * channels + c];
                float prev = data[prevFrame * channels + c];
                level += MathF.Abs(v) + 0.5f * MathF.Abs(v - prev);
            }
            if (level < bestLevel) { bestLevel = level; best = f; }
        }
        if (best == 0) return;
        var turned = new float[data.Length];
        int cut = best * channels;
        Array.Copy(data, cut, turned, 0, data.Length - cut);
        Array.Copy(data, 0, turned, data.Length - cut, cut);
        Array.Copy(turned, data, data.Length);
    }
}
