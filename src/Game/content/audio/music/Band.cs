using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Content.Audio.Music;

/// <summary>The pitched instruments the tunes are played on. Layer pitches are multiples of the note.</summary>
public static class Band
{
    /// <summary>Round plucked bass with a sine under it: the run tunes' engine.</summary>
    public static readonly Instrument PluckBass = new("pluckBass",
        new Tone { Wave = Wave.Saw, Pitch = 1f, Filter = FilterType.LowPass, Cutoff = 1500f, CutoffEnd = 260f, FilterTime = 0.16f, Q = 1.3f,
            Envelope = new Adsr(0.003f, 0.22f, 0.45f, 0.05f), Gain = 0.7f },
        new Tone { Wave = Wave.Sine, Pitch = 1f, Envelope = new Adsr(0.004f, 0.2f, 0.8f, 0.05f), Gain = 0.6f });

    /// <summary>Soft low bass for the menu.</summary>
    public static readonly Instrument SoftBass = new("softBass",
        new Tone { Wave = Wave.Triangle, Pitch = 1f, Filter = FilterType.LowPass, Cutoff = 700f,
            Envelope = new Adsr(0.012f, 0.35f, 0.6f, 0.12f), Gain = 0.8f },
        new Tone { Wave = Wave.Sine, Pitch = 1f, Envelope = new Adsr(0.012f, 0.3f, 0.8f, 0.12f), Gain = 0.5f });

    /// <summary>Snappy funk bass: the filter snaps shut on every note.</summary>
    public static readonly Instrument SlapBass = new("slapBass",
        new Tone { Wave = Wave.Saw, Pitch = 1f, Filter = FilterType.LowPass, Cutoff = 2600f, CutoffEnd = 320f, FilterTime = 0.1f, Q = 2.4f,
            Envelope = new Adsr(0.002f, 0.18f, 0.35f, 0.05f), Drive = 1f, Gain = 0.7f },
        new Tone { Wave = Wave.Sine, Pitch = 1f, Envelope = new Adsr(0.003f, 0.2f, 0.7f, 0.05f), Gain = 0.5f });

    /// <summary>Bright, slightly thick saw lead that sings over the run tunes.</summary>
    public static readonly Instrument SawLead = new("sawLead",
        new Tone { Wave = Wave.Saw, Pitch = 1f, Unison = 3, Detune = 14f, Filter = FilterType.LowPass, Cutoff = 4200f, CutoffEnd = 2600f,
            FilterTime = 0.3f, Q = 1f, Envelope = new Adsr(0.006f, 0.22f, 0.7f, 0.12f),
            VibratoHz = 5.5f, VibratoCents = 14f, VibratoDelay = 0.18f, Gain = 0.8f },
        new Tone { Wave = Wave.Square, Pitch = 0.5f, PulseWidth = 0.4f, Filter = FilterType.LowPass, Cutoff = 1800f,
            Envelope = new Adsr(0.006f, 0.2f, 0.6f, 0.1f), Gain = 0.25f });

    /// <summary>Hollow square lead, a touch of the arcade.</summary>
    public static readonly Instrument SquareLead = new("squareLead",
        new Tone { Wave = Wave.Square, Pitch = 1f, PulseWidth = 0.3f, Filter = FilterType.LowPass, Cutoff = 5000f, Q = 0.8f,
            Envelope = new Adsr(0.003f, 0.15f, 0.6f, 0.08f), VibratoHz = 6f, VibratoCents = 12f, VibratoDelay = 0.15f, Gain = 0.7f });

    /// <summary>Thin chip-like lead for the bouncy delivery tune.</summary>
    public static readonly Instrument ChipLead = new("chipLead",
        new Tone { Wave = Wave.Square, Pitch = 1f, PulseWidth = 0.14f, Filter = FilterType.LowPass, Cutoff = 6000f,
            Envelope = new Adsr(0.002f, 0.1f, 0.55f, 0.05f), VibratoHz = 7f, VibratoCents = 18f, VibratoDelay = 0.12f, Gain = 0.6f });

    /// <summary>Warm detuned pad that fills the space under the melody.</summary>
    public static readonly Instrument Pad = new("pad",
        new Tone { Wave = Wave.Saw, Pitch = 1f, Unison = 4, Detune = 18f, Filter = FilterType.LowPass, Cutoff = 1300f, Q = 0.8f,
            Envelope = new Adsr(0.22f, 0.5f, 0.8f, 0.5f), Gain = 0.5f });

    /// <summary>Electric-piano-like keys: a sine with a quick bright octave and a slow shimmer.</summary>
    public static readonly Instrument Keys = new("keys",
        new Tone { Wave = Wave.Sine, Pitch = 1f, Envelope = new Adsr(0.003f, 1.3f, 0.2f, 0.35f), TremoloHz = 4.2f, TremoloDepth = 0.18f },
        new Tone { Wave = Wave.Sine, Pitch = 2f, Envelope = Adsr.Pluck(0.35f, 0.1f), Gain = 0.3f },
        new Tone { Wave = Wave.Triangle, Pitch = 1f, Filter = FilterType.LowPass, Cutoff = 2200f, Envelope = Adsr.Pluck(0.12f, 0.05f), Gain = 0.2f });

    /// <summary>Wooden mallet: a round note, its bright fourth partial and a knock.</summary>
    public static readonly Instrument Marimba = new("marimba",
        new Tone { Wave = Wave.Sine, Pitch = 1f, Envelope = Adsr.Pluck(0.5f, 0.08f) },
        new Tone { Wave = Wave.Sine, Pitch = 3.93f, Envelope = Adsr.Pluck(0.06f, 0.02f), Gain = 0.28f },
        new Tone { Wave = Wave.White, FixedPitch = true, Filter = FilterType.BandPass, Cutoff = 2400f, Q = 1.5f,
            Envelope = Adsr.Pluck(0.008f, 0.003f), Gain = 0.15f });

    /// <summary>Glassy bell with the uneven overtones of a struck bar: sparkle and riches.</summary>
    public static readonly Instrument Bell = new("bell",
        new Tone { Wave = Wave.Sine, Pitch = 1f, Envelope = Adsr.Pluck(0.6f, 0.1f) },
        new Tone { Wave = Wave.Sine, Pitch = 2.76f, Envelope = Adsr.Pluck(0.2f, 0.05f), Gain = 0.4f },
        new Tone { Wave = Wave.Sine, Pitch = 5.4f, Envelope = Adsr.Pluck(0.06f, 0.02f), Gain = 0.2f });

    /// <summary>Short plucked square for arpeggios.</summary>
    public static readonly Instrument ArpPluck = new("arpPluck",
        new Tone { Wave = Wave.Square, Pitch = 1f, PulseWidth = 0.25f, Filter = FilterType.LowPass, Cutoff = 3400f, CutoffEnd = 700f,
            FilterTime = 0.12f, Q = 1.4f, Envelope = Adsr.Pluck(0.14f, 0.04f), Gain = 0.6f });

    /// <summary>Breathy wooden flute for the temple.</summary>
    public static readonly Instrument Flute = new("flute",
        new Tone { Wave = Wave.Sine, Pitch = 1f, Envelope = new Adsr(0.06f, 0.12f, 0.85f, 0.14f),
            VibratoHz = 5f, VibratoCents = 18f, VibratoDelay = 0.22f },
        new Tone { Wave = Wave.Triangle, Pitch = 2f, Envelope = new Adsr(0.08f, 0.12f, 0.7f, 0.12f), Gain = 0.12f },
        new Tone { Wave = Wave.Pink, FixedPitch = true, Filter = FilterType.BandPass, Cutoff = 2400f, Q = 1.2f,
            Envelope = new Adsr(0.03f, 0.1f, 0.3f, 0.1f), Gain = 0.14f });

    /// <summary>Thumb piano: a pure tine with a faint high ring.</summary>
    public static readonly Instrument Kalimba = new("kalimba",
        new Tone { Wave = Wave.Sine, Pitch = 1f, Envelope = Adsr.Pluck(0.7f, 0.08f) },
        new Tone { Wave = Wave.Sine, Pitch = 5.95f, Envelope = Adsr.Pluck(0.05f, 0.02f), Gain = 0.18f });

    /// <summary>Brassy section: the filter opens as the note swells, for the bonus road's fanfare feel.</summary>
    public static readonly Instrument Brass = new("brass",
        new Tone { Wave = Wave.Saw, Pitch = 1f, Unison = 2, Detune = 8f, Filter = FilterType.LowPass, Cutoff = 500f, CutoffEnd = 3400f,
            FilterTime = 0.09f, Q = 0.9f, Envelope = new Adsr(0.03f, 0.25f, 0.75f, 0.12f), Drive = 0.6f,
            VibratoHz = 5.2f, VibratoCents = 10f, VibratoDelay = 0.25f, Gain = 0.8f });

    /// <summary>Organ chord stabs on the off-beat.</summary>
    public static readonly Instrument Organ = new("organ",
        new Tone { Wave = Wave.Square, Pitch = 1f, Filter = FilterType.LowPass, Cutoff = 2600f, Envelope = new Adsr(0.004f, 0.12f, 0.35f, 0.05f), Gain = 0.5f },
        new Tone { Wave = Wave.Sine, Pitch = 2f, Envelope = new Adsr(0.004f, 0.1f, 0.4f, 0.05f), Gain = 0.35f },
        new Tone { Wave = Wave.Sine, Pitch = 3f, Envelope = new Adsr(0.004f, 0.08f, 0.3f, 0.05f), Gain = 0.2f });

    /// <summary>Funky clavinet-ish pluck: a thin pulse through a nasal band.</summary>
    public static readonly Instrument Clav = new("clav",
        new Tone { Wave = Wave.Square, Pitch = 1f, PulseWidth = 0.2f, Filter = FilterType.BandPass, Cutoff = 1900f, Q = 1.6f,
            Envelope = new Adsr(0.002f, 0.22f, 0.25f, 0.04f), Gain = 1.1f });
}
