/*
 * Builds the hero's movement and impact effects by layering synthesised sounds rather than loading
 * recordings. Each method creates its own Take, adds tones, thuds, bursts or whooshes at start
 * times in seconds, and returns the float array that Finish produces, so Finish has to come after
 * the last layer. Pitch and filter sweeps carry the sense of motion, while the gains set the
 * layers against one another. The class holds no state, so the methods can be called in any order.
 * Crash and GlassBreak also scatter debris using a locally seeded random generator, which makes
 * the order of their draws part of the sound.
 */
using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Content.Audio.Sfx;

/// <summary>The hero's body: jumps, rolls, steps, bumps and falls.</summary>
public static class HeroSounds
{
    /// <summary>A springy "hup" going up, with a breath of air.</summary>
    public static float[] Jump()
    {
        var t = new Take(0.3f, 41);
        t.Add(new Tone { Wave = Wave.Triangle, Pitch = 290f, PitchEnd = 720f, SweepTime = 0.12f, SweepCurve = 0.8f, Envelope = Adsr.Pluck(0.17f, 0.04f), Gain = 0.8f }, 0f, 0f);
        // Starts and ends at twice the first tone's frequency (580 against 290, 1440 against 720),
        // so it reads as a brighter edge on the same note rather than a second voice.
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 580f, PitchEnd = 1440f, SweepTime = 0.12f, Envelope = Adsr.Pluck(0.1f, 0.03f), Gain = 0.25f }, 0f, 0f);
        t.Whoosh(0f, 0.16f, 1500f, 4000f, 0.35f);
        return t.Finish(0.75f);
    }

    /// <summary>Ducking into a roll: a low whoosh falling away.</summary>
    public static float[] Roll()
    {
        var t = new Take(0.4f, 42);
        // Both layers fall, the air from 1600 to 320 and the tone below from 260 to 110; a rising
        // sweep in either would work against the ducking motion.
        t.Whoosh(0f, 0.3f, 1600f, 320f, 0.9f, 1f);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 260f, PitchEnd = 110f, SweepTime = 0.22f, Envelope = Adsr.Pluck(0.22f, 0.04f), Gain = 0.45f }, 0f, 0f);
        return t.Finish(0.72f);
    }

    /// <summary>Changing lane: a quick swish of air.</summary>
    public static float[] LaneSwish()
    {
        var t = new Take(0.24f, 43);
        // White noise has no pitch to bend, so the movement comes from the filter band, which
        // climbs to three times its starting frequency in 0.15 s.
        t.Add(new Tone { Wave = Wave.White, Filter = FilterType.BandPass, Cutoff = 1400f, CutoffEnd = 4200f, FilterTime = 0.15f, Q = 1.4f,
            Envelope = new Adsr(0.03f, 0.13f, 0f, 0.04f) }, 0f, 0.16f);
        return t.Finish(0.6f);
    }

    /// <summary>Feet back on the ground.</summary>
    public static float[] Land()
    {
        var t = new Take(0.22f, 44);
        t.Thud(0f, 130f, 0.12f, 1f);
        t.Burst(0f, 0.04f, FilterType.BandPass, 1800f, 0.25f);
        return t.Finish(0.7f);
    }

    /// <summary>One footstep in the super sneakers; the right foot a touch higher than the left.</summary>
    public static float[] Step(bool right)
    {
        var t = new Take(0.13f, right ? 46u : 45u);
        float pitch = right ? 165f : 150f;
        // The pitch drops to 60% within 0.05 s: 165 to 99 Hz for the right foot, 150 to 90 Hz for
        // the left.
        t.Add(new Tone { Wave = Wave.Sine, Pitch = pitch, PitchEnd = pitch * 0.6f, SweepTime = 0.05f, Envelope = Adsr.Pluck(0.06f, 0.02f) }, 0f, 0f);
        t.Burst(0f, 0.015f, FilterType.BandPass, right ? 2900f : 2600f, 0.35f, 1.2f);
        return t.Finish(0.5f);
    }

    /// <summary>A sneaker jump: a bright cartoon spring.</summary>
    public static float[] SneakerJump()
    {
        var t = new Take(0.5f, 47);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 170f, PitchEnd = 560f, SweepTime = 0.25f, VibratoHz = 18f, VibratoCents = 70f,
            Envelope = new Adsr(0.005f, 0.35f, 0f, 0.08f) }, 0f, 0f);
        // An octave above the first tone with the same sweep time and vibrato; change these in
        // both tones together or the two drift apart and stop sounding like one spring.
        t.Add(new Tone { Wave = Wave.Triangle, Pitch = 340f, PitchEnd = 1120f, SweepTime = 0.25f, VibratoHz = 18f, VibratoCents = 70f,
            Envelope = Adsr.Pluck(0.25f, 0.05f), Gain = 0.3f }, 0f, 0f);
        t.Whoosh(0f, 0.2f, 1200f, 5000f, 0.3f);
        return t.Finish(0.75f);
    }

    /// <summary>A trampoline: a deep boing that wobbles as the springs settle.</summary>
    public static float[] Trampoline()
    {
        var t = new Take(0.75f, 48);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 140f, PitchEnd = 430f, SweepTime = 0.35f, SweepCurve = 0.7f, VibratoHz = 11f, VibratoCents = 90f,
            Envelope = new Adsr(0.004f, 0.55f, 0f, 0.1f) }, 0f, 0f);
        t.Add(new Tone { Wave = Wave.Saw, Pitch = 280f, PitchEnd = 860f, SweepTime = 0.35f, SweepCurve = 0.7f, VibratoHz = 11f, VibratoCents = 90f,
            Filter = FilterType.LowPass, Cutoff = 1800f, Envelope = Adsr.Pluck(0.3f, 0.06f), Gain = 0.25f }, 0f, 0f);
        t.Thud(0f, 90f, 0.1f, 0.6f);
        return t.Finish(0.8f);
    }

    /// <summary>Clipping an obstacle and stumbling: a bump and a clatter.</summary>
    public static float[] Stumble()
    {
        var t = new Take(0.45f, 49);
        t.Thud(0f, 150f, 0.16f, 1f);
        t.Burst(0f, 0.05f, FilterType.BandPass, 1200f, 0.7f, 1f);
        // Template for the clatter: the copies below change only pitch and gain, and the falling
        // gains (0.35, 0.25, 0.18) make the knocks die away.
        var knock = new Tone { Wave = Wave.Square, Pitch = 520f, Filter = FilterType.BandPass, Cutoff = 1300f, Q = 3f, Envelope = Adsr.Pluck(0.03f, 0.01f), Gain = 0.35f };
        t.Add(knock, 0.09f, 0f).Add(knock with { Pitch = 610f, Gain = 0.25f }, 0.16f, 0f).Add(knock with { Pitch = 470f, Gain = 0.18f }, 0.24f, 0f);
        return t.Finish(0.82f, 1.2f);
    }

    /// <summary>The run-ending crash: a heavy boom, crunching metal and scattered debris.</summary>
    public static float[] Crash()
    {
        var t = new Take(1.2f, 50);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 95f, PitchEnd = 32f, SweepTime = 0.4f, SweepCurve = 0.6f, Envelope = Adsr.Pluck(0.55f, 0.1f) }, 0f, 0f);
        t.Add(new Tone { Wave = Wave.White, Filter = FilterType.LowPass, Cutoff = 6000f, CutoffEnd = 300f, FilterTime = 0.6f, Envelope = Adsr.Pluck(0.7f, 0.1f), Gain = 0.8f }, 0f, 0.6f);
        t.Add(new Tone { Wave = Wave.Crunch, Pitch = 900f, PitchEnd = 200f, SweepTime = 0.3f, Filter = FilterType.LowPass, Cutoff = 3000f,
            Envelope = Adsr.Pluck(0.3f, 0.05f), Gain = 0.35f }, 0f, 0f);
        // Two inharmonic rings, a panel buckling.
        t.Add(new Tone { Wave = Wave.Square, Pitch = 317f, Filter = FilterType.BandPass, Cutoff = 1400f, Q = 4f, Envelope = Adsr.Pluck(0.25f, 0.05f), Gain = 0.3f }, 0.01f, 0f);
        t.Add(new Tone { Wave = Wave.Square, Pitch = 463f, Filter = FilterType.BandPass, Cutoff = 2100f, Q = 4f, Envelope = Adsr.Pluck(0.2f, 0.05f), Gain = 0.25f }, 0.02f, 0f);
        var random = new SeededRandom(501);
        // Each start uses a fresh draw multiplied by i, so the gaps are uneven and neighbouring
        // hits may even swap places. The last, i = 6, lands between about 0.56 and 0.86 s, inside
        // the 1.2 s take, at gain 0.4 * (1 - 6/8) = 0.1.
        for (int i = 0; i < 7; i++)
            t.Burst(0.2f + i * random.Range(0.06f, 0.11f), random.Range(0.02f, 0.05f), FilterType.BandPass, random.Range(900f, 3500f), 0.4f * (1f - i / 8f), 2f);
        return t.Finish(0.9f, 1.4f);
    }

    /// <summary>The screen's glass cracking: a sharp crack and shards tinkling down.</summary>
    public static float[] GlassBreak()
    {
        var t = new Take(1f, 51);
        t.Burst(0f, 0.06f, FilterType.HighPass, 2500f, 1f);
        t.Burst(0f, 0.02f, FilterType.BandPass, 1200f, 0.6f);
        var random = new SeededRandom(511);
        for (int i = 0; i < 16; i++)
        {
            // The power above 1 crowds shards near the crack and spreads the later ones. Before
            // jitter, i = 0 falls at 0.02 s, i = 8 at about 0.29 s and i = 15 at about 0.66 s.
            float at = 0.02f + 0.7f * MathF.Pow(i / 16f, 1.4f) + random.Range(0f, 0.03f);
            float hz = random.Range(2500f, 6500f);
            float gain = 0.5f * (1f - i / 20f) * random.Range(0.5f, 1f);
            t.Add(new Tone { Wave = Wave.Sine, Pitch = hz, Envelope = Adsr.Pluck(random.Range(0.03f, 0.1f), 0.02f), Gain = gain }, at, 0f);
            // The 2.31 ratio is not a whole number, so this quieter partial rings like glass
            // instead of blending in as a harmonic.
            t.Add(new Tone { Wave = Wave.Sine, Pitch = hz * 2.31f, Envelope = Adsr.Pluck(0.03f, 0.01f), Gain = gain * 0.4f }, at, 0f);
        }
        return t.Finish(0.8f);
    }
}
