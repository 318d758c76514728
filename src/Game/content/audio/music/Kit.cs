/*
 * Defines the drum sounds as layered Tones that the themes place with Score.Hits or Score.OnBars.
 * Layers with FixedPitch give their pitch as a frequency, while the Tom's sine layer gives a
 * multiple of the note it is played on. The instruments are created once and shared by every
 * theme, so retuning one here changes all the tunes that use it; the balance within one song
 * belongs in its SongTrack gains.
 */
using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Content.Audio.Music;

/// <summary>
/// Drums made from swept sines and shaped noise. Pitched drums (toms) follow the note they are
/// given; the rest ignore it.
/// </summary>
public static class Kit
{
    /// <summary>
    /// The sine falls from 160 to 46 in 0.09 s, which is heard as a thump, and the very short noise
    /// layer adds the click of the beater. With a sustain of 0 the drum dies away by itself,
    /// however long its note is.
    /// </summary>
    public static readonly Instrument Kick = new("kick",
        new Tone { Wave = Wave.Sine, FixedPitch = true, Pitch = 160f, PitchEnd = 46f, SweepTime = 0.09f, SweepCurve = 0.45f,
            Envelope = new Adsr(0.001f, 0.32f, 0f, 0.02f) },
        new Tone { Wave = Wave.White, FixedPitch = true, Filter = FilterType.BandPass, Cutoff = 3200f, Q = 0.8f,
            Envelope = Adsr.Pluck(0.008f, 0.004f), Gain = 0.35f });

    /// <summary>A softer, rounder kick for the calm tunes.</summary>
    public static readonly Instrument SoftKick = new("softKick",
        new Tone { Wave = Wave.Sine, FixedPitch = true, Pitch = 110f, PitchEnd = 48f, SweepTime = 0.12f, SweepCurve = 0.5f,
            Envelope = new Adsr(0.003f, 0.3f, 0f, 0.03f) });

    /// <summary>
    /// The short falling triangle is the drum's body, and the longer, louder noise band is the
    /// rattle of its wires.
    /// </summary>
    public static readonly Instrument Snare = new("snare",
        new Tone { Wave = Wave.Triangle, FixedPitch = true, Pitch = 230f, PitchEnd = 170f, SweepTime = 0.05f,
            Envelope = Adsr.Pluck(0.09f, 0.02f), Gain = 0.55f },
        new Tone { Wave = Wave.White, FixedPitch = true, Filter = FilterType.BandPass, Cutoff = 4200f, Q = 0.6f,
            Envelope = Adsr.Pluck(0.17f, 0.03f), Gain = 0.9f });

    /// <summary>Three quick bursts and a tail, like hands clapping together.</summary>
    public static readonly Instrument Clap = new("clap",
        ClapBurst(0f), ClapBurst(0.011f), ClapBurst(0.022f),
        new Tone { Wave = Wave.White, FixedPitch = true, Filter = FilterType.BandPass, Cutoff = 1500f, Q = 1.1f,
            Envelope = Adsr.Pluck(0.16f, 0.04f), Gain = 0.9f, Offset = 0.03f });

    /// <summary>
    /// Its decay of 0.035 s against 0.24 s for HatOpen is the main difference between the two; both
    /// keep only the top of the noise.
    /// </summary>
    public static readonly Instrument HatClosed = new("hatClosed",
        new Tone { Wave = Wave.White, FixedPitch = true, Filter = FilterType.HighPass, Cutoff = 7000f, Q = 0.9f,
            Envelope = Adsr.Pluck(0.035f, 0.01f), Gain = 0.6f });

    public static readonly Instrument HatOpen = new("hatOpen",
        new Tone { Wave = Wave.White, FixedPitch = true, Filter = FilterType.HighPass, Cutoff = 6500f, Q = 0.9f,
            Envelope = Adsr.Pluck(0.24f, 0.05f), Gain = 0.5f });

    /// <summary>
    /// The slower attack, 0.012 s, makes the noise swell in and keeps it from clicking like a hat.
    /// </summary>
    public static readonly Instrument Shaker = new("shaker",
        new Tone { Wave = Wave.White, FixedPitch = true, Filter = FilterType.BandPass, Cutoff = 6500f, Q = 1.2f,
            Envelope = new Adsr(0.012f, 0.045f, 0f, 0.02f), Gain = 0.7f });

    /// <summary>A hand drum: the note sets its pitch, which drops a little as it rings.</summary>
    public static readonly Instrument Tom = new("tom",
        new Tone { Wave = Wave.Sine, Pitch = 1.25f, PitchEnd = 0.85f, SweepTime = 0.12f, SweepCurve = 0.6f,
            Envelope = Adsr.Pluck(0.35f, 0.04f) },
        new Tone { Wave = Wave.Pink, FixedPitch = true, Filter = FilterType.LowPass, Cutoff = 900f,
            Envelope = Adsr.Pluck(0.03f, 0.01f), Gain = 0.3f });

    /// <summary>
    /// A square tone through a narrow band gives the woody knock, and the high noise, gone in about
    /// 0.01 s, sharpens its start.
    /// </summary>
    public static readonly Instrument Rim = new("rim",
        new Tone { Wave = Wave.Square, FixedPitch = true, Pitch = 820f, Filter = FilterType.BandPass, Cutoff = 1700f, Q = 2f,
            Envelope = Adsr.Pluck(0.025f, 0.01f) },
        new Tone { Wave = Wave.White, FixedPitch = true, Filter = FilterType.HighPass, Cutoff = 4000f,
            Envelope = Adsr.Pluck(0.01f, 0.005f), Gain = 0.4f });

    /// <summary>
    /// The 1.4 s decay fits inside one bar at the tempos that use it: a bar lasts about 1.71 s at
    /// 140 beats a minute.
    /// </summary>
    public static readonly Instrument Crash = new("crash",
        new Tone { Wave = Wave.White, FixedPitch = true, Filter = FilterType.HighPass, Cutoff = 4500f, Q = 0.7f,
            Envelope = new Adsr(0.002f, 1.4f, 0f, 0.1f), Gain = 0.45f });

    /// <summary>
    /// Returns a new Tone each time, alike but for its start. Clap spaces the bursts 0.011 s apart
    /// with a decay of 0.009 s, so each fades before the next and they are heard as separate claps.
    /// </summary>
    static Tone ClapBurst(float offset) => new()
    {
        Wave = Wave.White, FixedPitch = true, Filter = FilterType.BandPass, Cutoff = 1300f, Q = 1.3f,
        Envelope = Adsr.Pluck(0.009f, 0.002f), Offset = offset,
    };
}
