using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Content.Audio.Sfx;

/// <summary>
/// Building blocks most effects share: struck bells and pings, noise whooshes, thuds,
/// scattered sparkles. Each adds to a take at a time in seconds.
/// </summary>
public static class SfxParts
{
    /// <summary>A struck glassy bar: the note, its uneven overtones and a short bright tick.</summary>
    public static Take Bell(this Take take, float at, float hz, float decay = 0.45f, float gain = 1f)
    {
        take.Add(new Tone { Wave = Wave.Sine, Pitch = hz, Envelope = Adsr.Pluck(decay, 0.06f), Gain = gain }, at, 0f);
        take.Add(new Tone { Wave = Wave.Sine, Pitch = hz * 2.76f, Envelope = Adsr.Pluck(decay * 0.35f, 0.03f), Gain = gain * 0.35f }, at, 0f);
        take.Add(new Tone { Wave = Wave.Sine, Pitch = hz * 5.4f, Envelope = Adsr.Pluck(decay * 0.12f, 0.02f), Gain = gain * 0.15f }, at, 0f);
        return take;
    }

    /// <summary>A clean two-partial ping: the note and a quieter twelfth above it.</summary>
    public static Take Ping(this Take take, float at, float hz, float decay = 0.25f, float gain = 1f)
    {
        take.Add(new Tone { Wave = Wave.Sine, Pitch = hz, Envelope = Adsr.Pluck(decay, 0.04f), Gain = gain }, at, 0f);
        take.Add(new Tone { Wave = Wave.Sine, Pitch = hz * 3f, Envelope = Adsr.Pluck(decay * 0.4f, 0.02f), Gain = gain * 0.3f }, at, 0f);
        return take;
    }

    /// <summary>Air rushing past: noise through a band that sweeps from one pitch to another.</summary>
    public static Take Whoosh(this Take take, float at, float seconds, float fromHz, float toHz, float gain = 1f, float q = 1.2f, Wave noise = Wave.Pink)
    {
        float rise = seconds * 0.35f;
        take.Add(new Tone
        {
            Wave = noise, Filter = FilterType.BandPass, Cutoff = fromHz, CutoffEnd = toHz, FilterTime = seconds, Q = q,
            Envelope = new Adsr(rise, seconds - rise, 0f, 0.03f), Gain = gain,
        }, at, seconds);
        return take;
    }

    /// <summary>A body hitting something soft: a falling low sine and a dull knock.</summary>
    public static Take Thud(this Take take, float at, float hz = 120f, float decay = 0.14f, float gain = 1f)
    {
        take.Add(new Tone { Wave = Wave.Sine, Pitch = hz, PitchEnd = hz * 0.45f, SweepTime = decay, SweepCurve = 0.6f,
            Envelope = Adsr.Pluck(decay, 0.03f), Gain = gain }, at, 0f);
        take.Add(new Tone { Wave = Wave.Pink, Filter = FilterType.LowPass, Cutoff = 900f,
            Envelope = Adsr.Pluck(decay * 0.35f, 0.02f), Gain = gain * 0.6f }, at, 0f);
        return take;
    }

    /// <summary>A short noise burst: a tick, a crack or a splash depending on the band.</summary>
    public static Take Burst(this Take take, float at, float decay, FilterType filter, float cutoff, float gain = 1f, float q = 0.9f, Wave noise = Wave.White)
    {
        take.Add(new Tone { Wave = noise, Filter = filter, Cutoff = cutoff, Q = q, Envelope = Adsr.Pluck(decay, decay * 0.3f), Gain = gain }, at, 0f);
        return take;
    }

    /// <summary>Little high pings scattered over a stretch of time, fading out: magic dust.</summary>
    public static Take Sparkles(this Take take, float at, float seconds, int count, float lowHz, float highHz, float gain, int seed)
    {
        var random = new SeededRandom(seed);
        for (int i = 0; i < count; i++)
        {
            float t = at + seconds * i / count + random.Range(0f, seconds / count);
            float hz = lowHz * MathF.Pow(highHz / lowHz, random.Next());
            float fade = 1f - 0.7f * i / count;
            take.Ping(t, hz, random.Range(0.06f, 0.16f), gain * fade * random.Range(0.6f, 1f));
        }
        return take;
    }

    /// <summary>A tone's pitch given as a note name, for the musical effects.</summary>
    public static float Hz(string note) => Pitch.Hz(note);
}
