namespace Tidelark.Game.Tests.Content.Audio.Mix;

/// <summary>
/// A sound device on paper: it takes the engine's calls as a real device would (what starts,
/// when, from where in the clip, how loud and at what pitch) and afterwards mixes them the way
/// the device does, by adding every voice's samples, so the sum can be measured.
/// </summary>
sealed class MixingBackend : IAudioBackend
{
    public const int Rate = 44100;

    public sealed record Voice(AudioClip Clip, double Start, float From, float Volume, float Pitch, bool Loop)
    {
        public double End { get; set; } = double.PositiveInfinity;
    }

    readonly Dictionary<AudioSource, Voice> live = new();
    public readonly List<Voice> Voices = new();

    static double Now => Time.unscaledTime;

    public void Play(AudioSource source)
    {
        Stop(source);
        var v = new Voice(source.clip!, Now, source.time, source.EffectiveVolume, source.pitch, source.loop);
        live[source] = v;
        Voices.Add(v);
    }

    public void Stop(AudioSource source)
    {
        if (live.Remove(source, out var v)) v.End = Now;
    }

    public void SetPaused(AudioSource source, bool paused) { }

    public void Update(AudioSource source)
    {
        // A source turned up while it plays counts at its loudest.
        if (live.TryGetValue(source, out var v) && source.EffectiveVolume > v.Volume)
        {
            Stop(source);
            var louder = v with { Start = Now, From = source.time, Volume = source.EffectiveVolume };
            live[source] = louder;
            Voices.Add(louder);
        }
    }

    public void PlayOneShot(AudioClip clip, float volume, float pitch) => Voices.Add(new Voice(clip, Now, 0f, volume, pitch, false));

    /// <summary>Stereo frames (left, right interleaved) of every voice the filter lets through, added up.</summary>
    public float[] Render(double seconds, Func<Voice, bool> include)
    {
        int frames = (int)(seconds * Rate);
        var mix = new float[frames * 2];
        foreach (var v in Voices)
            if (include(v)) Add(mix, v, v.Start, 1f);
        return mix;
    }

    /// <summary>Adds one voice into a stereo buffer as if it started at <paramref name="start"/> seconds.</summary>
    public static void Add(float[] mix, Voice v, double start, float extraGain)
    {
        var clip = v.Clip;
        var data = clip.ToFloats();
        int frames = mix.Length / 2, channels = clip.channels, length = clip.samples;
        double step = v.Pitch * clip.frequency / (double)Rate;
        int first = Math.Max(0, (int)Math.Ceiling(start * Rate));
        int last = (int)Math.Min(frames, v.End * Rate);
        float gain = v.Volume * extraGain;
        for (int f = first; f < last; f++)
        {
            double pos = v.From * (double)clip.frequency + (f - start * Rate) * step;
            if (v.Loop) pos %= length;
            else if (pos >= length - 1) break;
            int i = (int)pos;
            float k = (float)(pos - i);
            int j = (i + 1) % length;
            for (int c = 0; c < 2; c++)
            {
                int ch = channels == 2 ? c : 0;
                float a = data[i * channels + ch], b = data[j * channels + ch];
                mix[f * 2 + c] += (a + (b - a) * k) * gain;
            }
        }
    }
}
