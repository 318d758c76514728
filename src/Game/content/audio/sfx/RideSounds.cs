/*
 * Builds the ride effects in code and returns each as an array of float samples. Every method
 * makes its own Take, layers tones into it, either directly with Add or through the SfxParts
 * helpers, and ends by turning the mix into the returned array. Layers in a take overlap freely,
 * because each carries its own start time in seconds from the beginning of the take. One-shot
 * effects end with Finish, while the steady jetpack thrust ends with FinishLoop. No state is
 * shared between methods, so they can be called in any order.
 */
using Tidelark.Game.Content.Audio.Synth;
using static Tidelark.Game.Content.Audio.Sfx.SfxParts;

namespace Tidelark.Game.Content.Audio.Sfx;

/// <summary>Hoverboards, jetpacks, wings, the hoverbike, the jet ball.</summary>
public static class RideSounds
{
    /// <summary>The hoverboard powers up: a hum climbing into a chime.</summary>
    public static float[] HoverboardOn()
    {
        var t = new Take(0.9f, 61);
        // Pitch and filter both sweep for 0.45 s, so the hum brightens as it climbs. Change the
        // two times together.
        t.Add(new Tone { Wave = Wave.Saw, Pitch = 80f, PitchEnd = 170f, SweepTime = 0.45f, Unison = 2, Detune = 12f,
            Filter = FilterType.LowPass, Cutoff = 300f, CutoffEnd = 2600f, FilterTime = 0.45f, Q = 2.5f,
            Envelope = new Adsr(0.05f, 0.5f, 0f, 0.1f), Gain = 0.7f }, 0f, 0.5f);
        t.Whoosh(0f, 0.45f, 500f, 3500f, 0.45f);
        // The first bell lands 0.03 s before the hum's sweep ends, so the chime grows out of the
        // climb instead of following a gap. The second is a fifth higher.
        t.Bell(0.42f, Hz("E6"), 0.4f, 0.5f).Bell(0.47f, Hz("B6"), 0.4f, 0.4f);
        return t.Finish(0.8f);
    }

    /// <summary>A hoverboard jump: an airy whoom rising.</summary>
    public static float[] HoverboardJump()
    {
        var t = new Take(0.45f, 62);
        t.Whoosh(0f, 0.35f, 600f, 3200f, 0.8f, 1.5f);
        // The sine climbs slightly more than an octave and sits at half the whoosh's gain, giving
        // the air a body without becoming a note.
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 200f, PitchEnd = 420f, SweepTime = 0.25f, Envelope = Adsr.Pluck(0.3f, 0.05f), Gain = 0.4f }, 0f, 0f);
        return t.Finish(0.72f);
    }

    /// <summary>Whoosh of the board gliding past: for lane changes on the board.</summary>
    public static float[] HoverboardWhoosh()
    {
        var t = new Take(0.4f, 63);
        t.Whoosh(0f, 0.3f, 900f, 2400f, 0.8f, 2f);
        t.Add(new Tone { Wave = Wave.Saw, Pitch = 140f, PitchEnd = 180f, Filter = FilterType.LowPass, Cutoff = 700f, Q = 2f,
            Envelope = new Adsr(0.05f, 0.25f, 0f, 0.05f), Gain = 0.25f }, 0f, 0.3f);
        // The lowest level among this class's one-shots, below the jump's 0.72.
        return t.Finish(0.65f);
    }

    /// <summary>The board breaking under the hero: an electric fizz falling away.</summary>
    public static float[] HoverboardBreak()
    {
        var t = new Take(0.7f, 64);
        // Pitch drops about three octaves, from 900 to 110 Hz, while the closing filter dulls the
        // buzz.
        t.Add(new Tone { Wave = Wave.Square, Pitch = 900f, PitchEnd = 110f, SweepTime = 0.5f, SweepCurve = 0.7f,
            Filter = FilterType.LowPass, Cutoff = 4000f, CutoffEnd = 600f, Q = 4f, Envelope = Adsr.Pluck(0.55f, 0.08f), Gain = 0.5f }, 0f, 0.5f);
        t.Add(new Tone { Wave = Wave.Crunch, Pitch = 3000f, PitchEnd = 400f, SweepTime = 0.5f, Filter = FilterType.HighPass, Cutoff = 1200f,
            Envelope = Adsr.Pluck(0.45f, 0.05f), Gain = 0.35f }, 0f, 0f);
        t.Burst(0f, 0.05f, FilterType.BandPass, 2000f, 0.6f);
        return t.Finish(0.8f, 1.2f);
    }

    /// <summary>Jetpack lift-off: an ignition thump and a roar that dies down.</summary>
    public static float[] JetpackStart()
    {
        var t = new Take(1.8f, 65);
        // Thud ends its sweep at 0.45 of the given pitch, so this one falls from 90 to 40.5 Hz in
        // 0.25 s.
        t.Thud(0f, 90f, 0.25f, 0.8f);
        // The filter opens over the same 0.25 s as the thump's fall, so the roar takes over as the
        // thump fades.
        t.Add(new Tone { Wave = Wave.White, Filter = FilterType.LowPass, Cutoff = 300f, CutoffEnd = 3500f, FilterTime = 0.25f, Q = 1.2f,
            Envelope = new Adsr(0.03f, 1.5f, 0f, 0.15f), Gain = 0.8f }, 0f, 1.5f);
        // The layers are held for different times: crunch 1.2 s, white noise 1.5 s, brown noise
        // 1.6 s. The deep rumble is therefore the last to go.
        t.Add(new Tone { Wave = Wave.Brown, Filter = FilterType.LowPass, Cutoff = 700f, Envelope = new Adsr(0.05f, 1.6f, 0f, 0.1f), Gain = 1.6f }, 0f, 1.6f);
        t.Add(new Tone { Wave = Wave.Crunch, Pitch = 70f, Filter = FilterType.LowPass, Cutoff = 1200f, Envelope = new Adsr(0.05f, 1.2f, 0f, 0.1f), Gain = 0.25f }, 0f, 1.2f);
        return t.Finish(0.82f, 1.3f, 0.05f);
    }

    /// <summary>Steady jetpack thrust for as long as the flight lasts. Loops every 1.5 seconds.</summary>
    public static float[] JetpackLoop()
    {
        const float loop = 1.5f;
        // The take runs 0.3 s past the loop point, giving 1.8 s in all, and FinishLoop receives
        // the loop length separately.
        var t = new Take(loop + 0.3f, 66);
        // All three layers last the whole take with a near-instant attack and no sweeps. A swell
        // or a slide here would be heard again on every repeat.
        t.Add(new Tone { Wave = Wave.White, Filter = FilterType.BandPass, Cutoff = 1400f, Q = 0.7f, Envelope = Adsr.Hold(0.001f, 0.01f), Gain = 0.6f }, 0f, t.Seconds);
        t.Add(new Tone { Wave = Wave.Brown, Filter = FilterType.LowPass, Cutoff = 500f, Envelope = Adsr.Hold(0.001f, 0.01f), Gain = 1.6f }, 0f, t.Seconds);
        // 60 Hz makes 90 whole cycles in 1.5 s; keep pitch times loop length whole if either
        // changes.
        t.Add(new Tone { Wave = Wave.Crunch, Pitch = 60f, Filter = FilterType.LowPass, Cutoff = 900f, Envelope = Adsr.Hold(0.001f, 0.01f), Gain = 0.15f }, 0f, t.Seconds);
        return t.FinishLoop(loop, 0.6f, 1.1f);
    }

    /// <summary>Wings or a broom taking off: a big rising swoosh with fluttering feathers.</summary>
    public static float[] WingsLaunch()
    {
        var t = new Take(1.3f, 67);
        // The 16 Hz tremolo chops the noise into wingbeats, while the band rises from 300 to 2600
        // Hz.
        t.Add(new Tone { Wave = Wave.Pink, Filter = FilterType.BandPass, Cutoff = 300f, CutoffEnd = 2600f, FilterTime = 0.8f, Q = 1.3f,
            TremoloHz = 16f, TremoloDepth = 0.6f, Envelope = new Adsr(0.15f, 0.9f, 0f, 0.2f) }, 0f, 1f);
        // Whoosh spends 35% of its length rising, so this one peaks 0.21 s after its start, at
        // 0.31 s.
        t.Whoosh(0.1f, 0.6f, 800f, 5000f, 0.4f);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 300f, PitchEnd = 900f, SweepTime = 0.8f, Envelope = new Adsr(0.1f, 0.8f, 0f, 0.1f), Gain = 0.25f }, 0f, 0.8f);
        return t.Finish(0.8f);
    }

    /// <summary>The hoverbike launching: an electric zap spinning up.</summary>
    public static float[] HoverbikeLaunch()
    {
        var t = new Take(1f, 68);
        t.Add(new Tone { Wave = Wave.Saw, Pitch = 110f, PitchEnd = 620f, SweepTime = 0.6f, SweepCurve = 1.3f, Drive = 1.5f,
            Filter = FilterType.LowPass, Cutoff = 500f, CutoffEnd = 5000f, FilterTime = 0.6f, Q = 3f, Envelope = new Adsr(0.02f, 0.75f, 0f, 0.12f), Gain = 0.55f }, 0f, 0.75f);
        // Both ends of this sweep are double the saw's, with the same time and curve, so the
        // square stays an octave above it throughout. Retune the two together.
        t.Add(new Tone { Wave = Wave.Square, Pitch = 220f, PitchEnd = 1240f, SweepTime = 0.6f, SweepCurve = 1.3f, PulseWidth = 0.2f,
            Filter = FilterType.LowPass, Cutoff = 3000f, Envelope = new Adsr(0.02f, 0.7f, 0f, 0.1f), Gain = 0.2f }, 0f, 0.7f);
        t.Add(new Tone { Wave = Wave.Crunch, Pitch = 4000f, Filter = FilterType.HighPass, Cutoff = 3000f, Envelope = Adsr.Pluck(0.08f, 0.02f), Gain = 0.4f }, 0f, 0f);
        // Starts halfway through the 0.6 s spin-up and peaks at 0.51 s, so the air arrives as the
        // motor nears full pitch.
        t.Whoosh(0.3f, 0.6f, 1000f, 4000f, 0.35f);
        return t.Finish(0.8f);
    }

    /// <summary>Bouncing off in the jet ball: a rubbery boing and a blast of air.</summary>
    public static float[] JetBall()
    {
        var t = new Take(0.9f, 69);
        // The 12 Hz vibrato, 50 cents deep, wobbles the rising sine and makes the boing sound
        // rubbery.
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 190f, PitchEnd = 720f, SweepTime = 0.3f, VibratoHz = 12f, VibratoCents = 50f,
            Envelope = new Adsr(0.005f, 0.45f, 0f, 0.08f) }, 0f, 0f);
        // Peaks at 0.26 s, just before the boing reaches its top pitch at 0.3 s.
        t.Whoosh(0.05f, 0.6f, 500f, 3000f, 0.6f);
        t.Thud(0f, 100f, 0.1f, 0.6f);
        return t.Finish(0.8f);
    }
}
