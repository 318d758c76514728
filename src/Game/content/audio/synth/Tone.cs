namespace Tidelark.Game.Content.Audio.Synth;

/// <summary>
/// One synthesiser voice, described as data so effects and instruments read as a list of
/// settings and variations are a <c>with</c> away. <see cref="ToneRenderer"/> plays it.
/// </summary>
public sealed record Tone
{
    public Wave Wave { get; init; } = Wave.Sine;

    /// <summary>Start frequency in Hz. As an instrument layer: a multiple of the played note, unless <see cref="FixedPitch"/>.</summary>
    public float Pitch { get; init; } = 440f;
    /// <summary>Where the pitch glides to (same unit as <see cref="Pitch"/>); NaN holds it steady.</summary>
    public float PitchEnd { get; init; } = float.NaN;
    /// <summary>Seconds the glide takes; NaN spreads it over the held time.</summary>
    public float SweepTime { get; init; } = float.NaN;
    /// <summary>Shape of the glide: 1 even in pitch, above 1 slow then fast, below 1 fast then slow.</summary>
    public float SweepCurve { get; init; } = 1f;
    /// <summary>Drums and other fixed sounds ignore the played note.</summary>
    public bool FixedPitch { get; init; }

    public float PulseWidth { get; init; } = 0.5f;
    /// <summary>Copies of the oscillator spread over <see cref="Detune"/> cents: thick pads and leads.</summary>
    public int Unison { get; init; } = 1;
    public float Detune { get; init; }

    public float VibratoHz { get; init; }
    public float VibratoCents { get; init; }
    public float VibratoDelay { get; init; }
    /// <summary>Amplitude wobble: 0 none, 1 fully on and off.</summary>
    public float TremoloHz { get; init; }
    public float TremoloDepth { get; init; }

    public Adsr Envelope { get; init; } = Adsr.Pluck(0.2f);

    public FilterType Filter { get; init; }
    public float Cutoff { get; init; } = 8000f;
    public float CutoffEnd { get; init; } = float.NaN;
    /// <summary>Seconds the cutoff takes to reach <see cref="CutoffEnd"/>; NaN spreads it over the held time.</summary>
    public float FilterTime { get; init; } = float.NaN;
    public float Q { get; init; } = 0.707f;
    /// <summary>A gentle high-pass in Hz (0 off) that keeps rumble out of small sounds.</summary>
    public float LowCut { get; init; }

    /// <summary>Saturation before the filter: 0 clean, 1–4 warm to gritty.</summary>
    public float Drive { get; init; }
    public float Gain { get; init; } = 1f;
    /// <summary>Seconds of silence before this tone starts: layers of one hit that follow each other.</summary>
    public float Offset { get; init; }
}
