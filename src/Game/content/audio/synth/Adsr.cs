namespace Tidelark.Game.Content.Audio.Synth;

/// <summary>
/// Attack, decay, sustain, release in seconds (sustain is a level). The note is held for a
/// gate time; release starts from wherever the level is when the gate ends, so short notes
/// never jump. A struck sound (no sustain) rings through its decay however briefly it is
/// held, as a bell does. Decay and release bend like a struck string (a squared ramp), which
/// sounds natural and still reaches zero exactly.
/// </summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Struck: instant, dies away, short tail.</summary>
    public static Adsr Pluck(float decay, float release = 0.05f) => new(0.002f, decay, 0f, release);
    /// <summary>Organ-like: on while held.</summary>
    public static Adsr Hold(float attack = 0.005f, float release = 0.05f) => new(attack, 0f, 1f, release);

    /// <summary>Seconds the sound lasts for a given gate, tail included.</summary>
    public float Length(float gate) => Gate(gate) + Release;

    /// <summary>The time the release really starts: never before the attack peaks, nor before a struck sound has died.</summary>
    public float Gate(float gate) => MathF.Max(gate, Sustain <= 0f ? Attack + Decay : Attack);

    /// <summary>Level at time <paramref name="t"/> for a note held <paramref name="gate"/> seconds.</summary>
    public float Level(float t, float gate)
    {
        if (t < 0f) return 0f;
        gate = Gate(gate);
        if (t < gate) return Held(t);
        float x = (t - gate) / MathF.Max(Release, 1e-4f);
        if (x >= 1f) return 0f;
        float r = 1f - x;
        return Held(gate) * r * r;
    }

    float Held(float t)
    {
        if (t < Attack) return t / Attack;
        t -= Attack;
        if (t < Decay)
        {
            float r = 1f - t / Decay;
            return Sustain + (1f - Sustain) * r * r;
        }
        return Sustain;
    }
}
