using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Content.Audio.Sfx;

/// <summary>The world around the hero: trains, bombs, traps, planes and the flying camera.</summary>
public static class WorldSounds
{
    /// <summary>A train horn: two reedy tones a minor third apart, a short blast then a long one sagging as it passes.</summary>
    public static float[] TrainHorn()
    {
        var t = new Take(1.55f, 81);
        foreach (float hz in new[] { 311f, 370f })
        {
            var reed = new Tone { Wave = Wave.Saw, Pitch = hz, Unison = 2, Detune = 6f, Drive = 0.8f, Filter = FilterType.LowPass, Cutoff = 2400f, Q = 1.1f,
                Envelope = new Adsr(0.04f, 0.1f, 0.85f, 0.12f), Gain = 0.5f };
            t.Add(reed, 0f, 0.3f);
            t.Add(reed with { PitchEnd = hz * 0.94f, SweepTime = 0.9f, SweepCurve = 2.5f }, 0.5f, 0.85f);
        }
        return t.Finish(0.7f, 1.1f, 0.04f);
    }

    /// <summary>A bomb going off: a deep boom, a roar of noise and debris rattling down.</summary>
    public static float[] Explosion()
    {
        var t = new Take(1.7f, 82);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 80f, PitchEnd = 28f, SweepTime = 0.6f, SweepCurve = 0.5f, Envelope = Adsr.Pluck(0.9f, 0.1f) }, 0f, 0f);
        t.Add(new Tone { Wave = Wave.White, Filter = FilterType.LowPass, Cutoff = 4000f, CutoffEnd = 180f, FilterTime = 1.1f,
            Envelope = new Adsr(0.003f, 1.3f, 0f, 0.1f), Gain = 0.9f }, 0f, 1.3f);
        t.Add(new Tone { Wave = Wave.Brown, Filter = FilterType.LowPass, Cutoff = 400f, Envelope = new Adsr(0.01f, 1.4f, 0f, 0.1f), Gain = 2f }, 0f, 1.4f);
        t.Add(new Tone { Wave = Wave.Crunch, Pitch = 45f, Filter = FilterType.LowPass, Cutoff = 1500f, Envelope = Adsr.Pluck(0.5f, 0.05f), Gain = 0.3f }, 0f, 0f);
        var random = new SeededRandom(821);
        for (int i = 0; i < 9; i++)
            t.Burst(0.25f + i * random.Range(0.07f, 0.12f), random.Range(0.02f, 0.06f), FilterType.BandPass, random.Range(600f, 3000f), 0.3f * (1f - i / 10f), 1.5f);
        return t.Finish(0.8f, 1.5f, 0.06f);
    }

    /// <summary>A trap snapping shut: a metal clack and a ringing spring.</summary>
    public static float[] TrapClose()
    {
        var t = new Take(0.45f, 83);
        t.Burst(0f, 0.015f, FilterType.HighPass, 3000f, 0.7f);
        t.Add(new Tone { Wave = Wave.Square, Pitch = 1180f, Filter = FilterType.BandPass, Cutoff = 2400f, Q = 5f, Envelope = Adsr.Pluck(0.12f, 0.03f), Gain = 0.5f }, 0f, 0f);
        t.Add(new Tone { Wave = Wave.Square, Pitch = 1730f, Filter = FilterType.BandPass, Cutoff = 3500f, Q = 5f, Envelope = Adsr.Pluck(0.08f, 0.02f), Gain = 0.3f }, 0.005f, 0f);
        t.Thud(0.03f, 200f, 0.06f, 0.5f);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 640f, VibratoHz = 30f, VibratoCents = 80f, Envelope = Adsr.Pluck(0.25f, 0.05f), Gain = 0.15f }, 0.04f, 0f);
        return t.Finish(0.8f, 1.2f);
    }

    /// <summary>A trap dropped from above: a falling whistle and a clunk.</summary>
    public static float[] TrapDrop()
    {
        var t = new Take(0.7f, 84);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 2000f, PitchEnd = 600f, SweepTime = 0.5f, Envelope = new Adsr(0.03f, 0.5f, 0.5f, 0.03f), Gain = 0.35f }, 0f, 0.5f);
        t.Thud(0.52f, 170f, 0.1f, 0.9f);
        t.Burst(0.52f, 0.03f, FilterType.BandPass, 2200f, 0.4f, 2f);
        return t.Finish(0.75f);
    }

    /// <summary>A propeller plane approaching and droning past, its pitch sagging as it goes.</summary>
    public static float[] PlaneComing()
    {
        var t = new Take(2.6f, 85);
        t.Add(new Tone { Wave = Wave.Saw, Pitch = 96f, PitchEnd = 78f, SweepTime = 2.3f, SweepCurve = 2f, TremoloHz = 22f, TremoloDepth = 0.5f,
            Filter = FilterType.LowPass, Cutoff = 900f, Q = 1.2f, Envelope = new Adsr(1.2f, 1.2f, 0f, 0.2f), Gain = 0.8f }, 0f, 2.4f);
        t.Add(new Tone { Wave = Wave.Pink, Filter = FilterType.BandPass, Cutoff = 1500f, Envelope = new Adsr(1.2f, 1.2f, 0f, 0.2f), Gain = 0.25f }, 0f, 2.4f);
        return t.Finish(0.7f, 1f, 0.1f);
    }

    /// <summary>The flying camera buzzing in (rising) or away (falling).</summary>
    public static float[] FlyCam(bool arriving)
    {
        var t = new Take(0.9f, arriving ? 86u : 87u);
        float from = arriving ? 260f : 430f, to = arriving ? 430f : 240f;
        var buzz = new Tone { Wave = Wave.Square, Pitch = from, PitchEnd = to, SweepTime = 0.7f, PulseWidth = 0.3f, TremoloHz = 38f, TremoloDepth = 0.5f,
            Filter = FilterType.LowPass, Cutoff = 2200f, Q = 1.5f,
            Envelope = arriving ? new Adsr(0.35f, 0.35f, 0f, 0.1f) : new Adsr(0.03f, 0.7f, 0f, 0.1f), Gain = 0.45f };
        t.Add(buzz, 0f, 0.75f).Add(buzz with { Pitch = from * 1.01f, PitchEnd = to * 1.01f, Gain = 0.3f }, 0f, 0.75f);
        t.Add(new Tone { Wave = Wave.Pink, Filter = FilterType.BandPass, Cutoff = 2500f, Envelope = buzz.Envelope, Gain = 0.2f }, 0f, 0.75f);
        return t.Finish(0.7f);
    }
}
