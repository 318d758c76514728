namespace Tidelark.Game.Content.Audio.Synth;

/// <summary>
/// A mono effect being put together: tones placed at times, then whole-buffer touches (echo,
/// filter) and a finish that sets the level and smooths the edges.
/// </summary>
public sealed class Take
{
    public const int Rate = 44100;
    const float Knee = 0.6f;
    uint seed;

    public Take(float seconds, uint seed = 1)
    {
        Data = new float[Math.Max(1, (int)(seconds * Rate))];
        this.seed = seed;
    }

    public float[] Data { get; }
    public float Seconds => Data.Length / (float)Rate;

    /// <summary>Adds a tone starting at <paramref name="at"/> seconds, held <paramref name="gate"/> seconds.</summary>
    public Take Add(Tone tone, float at, float gate, float pitchScale = 1f, float velocity = 1f)
    {
        int start = (int)(at * Rate);
        if (start >= 0 && start < Data.Length)
            tone.Render(Data.AsSpan(start), Rate, gate, pitchScale, velocity, seed++);
        return this;
    }

    /// <summary>The same tone on each pitch in turn, <paramref name="step"/> seconds apart.</summary>
    public Take Notes(Tone tone, float at, float step, float gate, params float[] hz)
    {
        for (int i = 0; i < hz.Length; i++) Add(tone, at + i * step, gate, hz[i] / tone.Pitch);
        return this;
    }

    public Take Echo(float delaySeconds, float feedback, float mix, float toneHz = 6000f)
    {
        Synth.Echo.Apply(Data, Rate, delaySeconds, feedback, mix, toneHz);
        return this;
    }

    public Take Filter(FilterType mode, float cutoffHz, float q = 0.707f)
    {
        var svf = new StateVariableFilter(cutoffHz, q, Rate);
        for (int i = 0; i < Data.Length; i++) Data[i] = svf.Process(Data[i], mode);
        return this;
    }

    /// <summary>
    /// Sets the level: loudness above 1 drives the peaks into the soft clipper first, which
    /// thickens hits and blasts (at 1 a clean tone stays clean); then the peak is set to
    /// <paramref name="peak"/> and the edges fade.
    /// </summary>
    public float[] Finish(float peak = 0.85f, float loudness = 1f, float fadeOut = 0.012f)
    {
        Pcm.RemoveDc(Data, Rate);
        Pcm.Normalize(Data, Knee * loudness);
        Pcm.SoftClip(Data, Knee);
        var clip = Pcm.TrimSilentTail(Data, Rate);
        Pcm.FadeEdges(clip, 1, Rate, 0.0015f, fadeOut);
        Pcm.Normalize(clip, peak);
        return clip;
    }

    /// <summary>
    /// Finish for a sound the game loops: the buffer past <paramref name="loopSeconds"/> is
    /// crossfaded into the start, and the loop is turned to begin on a quiet sample.
    /// </summary>
    public float[] FinishLoop(float loopSeconds, float peak = 0.8f, float loudness = 1f, bool noisy = true)
    {
        Pcm.RemoveDc(Data, Rate);
        var loop = Pcm.LoopCrossfade(Data, Math.Min(Data.Length, (int)(loopSeconds * Rate)), noisy);
        Pcm.Normalize(loop, Knee * loudness);
        Pcm.SoftClip(loop, Knee);
        Pcm.RotateToQuietStart(loop, 1, 2048);
        Pcm.Normalize(loop, peak);
        return loop;
    }
}
