using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Content.Audio.Sfx;

/// <summary>The boat: engine, splashes and spray.</summary>
public static class BoatSounds
{
    /// <summary>Hitting the water: a low slap, a splash and droplets falling back.</summary>
    public static float[] Down()
    {
        var t = new Take(1f, 71);
        t.Thud(0f, 95f, 0.2f, 0.8f);
        t.Add(new Tone { Wave = Wave.White, Filter = FilterType.LowPass, Cutoff = 5000f, CutoffEnd = 500f, FilterTime = 0.6f,
            Envelope = new Adsr(0.005f, 0.7f, 0f, 0.1f), Gain = 0.8f }, 0f, 0.7f);
        var random = new SeededRandom(711);
        for (int i = 0; i < 10; i++)
        {
            float hz = random.Range(900f, 2600f);
            t.Add(new Tone { Wave = Wave.Sine, Pitch = hz, PitchEnd = hz * 1.6f, SweepTime = 0.03f, Envelope = Adsr.Pluck(0.03f, 0.01f),
                Gain = random.Range(0.1f, 0.25f) }, 0.15f + i * random.Range(0.04f, 0.07f), 0f);
        }
        return t.Finish(0.82f, 1.2f);
    }

    /// <summary>The boat leaping a wave: the engine revs and spray hisses up.</summary>
    public static float[] Jump()
    {
        var t = new Take(0.7f, 72);
        t.Add(new Tone { Wave = Wave.Saw, Pitch = 85f, PitchEnd = 170f, SweepTime = 0.4f, Filter = FilterType.LowPass, Cutoff = 500f, CutoffEnd = 1500f,
            TremoloHz = 18f, TremoloDepth = 0.4f, Envelope = new Adsr(0.02f, 0.55f, 0f, 0.1f), Gain = 0.6f }, 0f, 0.55f);
        t.Add(new Tone { Wave = Wave.White, Filter = FilterType.BandPass, Cutoff = 1500f, CutoffEnd = 4500f, FilterTime = 0.4f,
            Envelope = new Adsr(0.05f, 0.5f, 0f, 0.1f), Gain = 0.5f }, 0f, 0.5f);
        return t.Finish(0.78f);
    }

    /// <summary>The outboard engine putting along over the water. Loops every two seconds.</summary>
    public static float[] EngineLoop()
    {
        const float loop = 2f;
        var t = new Take(loop + 0.3f, 73);
        // 55 Hz and a 12 Hz putter fit whole cycles in two seconds.
        t.Add(new Tone { Wave = Wave.Saw, Pitch = 55f, Filter = FilterType.LowPass, Cutoff = 650f, Q = 1.5f, TremoloHz = 12f, TremoloDepth = 0.55f,
            Drive = 1f, Envelope = Adsr.Hold(0.001f, 0.01f), Gain = 0.8f }, 0f, t.Seconds);
        t.Add(new Tone { Wave = Wave.Square, Pitch = 27.5f, PulseWidth = 0.3f, Filter = FilterType.LowPass, Cutoff = 300f,
            Envelope = Adsr.Hold(0.001f, 0.01f), Gain = 0.4f }, 0f, t.Seconds);
        t.Add(new Tone { Wave = Wave.Pink, Filter = FilterType.BandPass, Cutoff = 1100f, Q = 0.8f, TremoloHz = 1.5f, TremoloDepth = 0.5f,
            Envelope = Adsr.Hold(0.001f, 0.01f), Gain = 0.35f }, 0f, t.Seconds);
        return t.FinishLoop(loop, 0.6f, 1.1f, noisy: false);
    }

    /// <summary>Opening the throttle: the engine climbs and the wake roars.</summary>
    public static float[] SpeedUp()
    {
        var t = new Take(1f, 74);
        t.Add(new Tone { Wave = Wave.Saw, Pitch = 60f, PitchEnd = 150f, SweepTime = 0.7f, SweepCurve = 0.8f, Drive = 1.2f, TremoloHz = 14f, TremoloDepth = 0.4f,
            Filter = FilterType.LowPass, Cutoff = 500f, CutoffEnd = 2000f, FilterTime = 0.7f, Q = 1.4f, Envelope = new Adsr(0.04f, 0.85f, 0f, 0.1f), Gain = 0.7f }, 0f, 0.85f);
        t.Add(new Tone { Wave = Wave.Pink, Filter = FilterType.BandPass, Cutoff = 800f, CutoffEnd = 2500f, FilterTime = 0.7f,
            Envelope = new Adsr(0.2f, 0.7f, 0f, 0.1f), Gain = 0.5f }, 0f, 0.85f);
        return t.Finish(0.8f);
    }

    /// <summary>Swerving the boat: a wash of water with a gurgle in it.</summary>
    public static float[] Swish()
    {
        var t = new Take(0.4f, 75);
        t.Add(new Tone { Wave = Wave.White, Filter = FilterType.BandPass, Cutoff = 700f, CutoffEnd = 2200f, FilterTime = 0.2f, Q = 1.1f,
            Envelope = new Adsr(0.04f, 0.28f, 0f, 0.05f), Gain = 0.8f }, 0f, 0.3f);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 320f, PitchEnd = 520f, VibratoHz = 28f, VibratoCents = 200f,
            Envelope = new Adsr(0.02f, 0.2f, 0f, 0.04f), Gain = 0.2f }, 0.03f, 0.2f);
        return t.Finish(0.68f);
    }
}
