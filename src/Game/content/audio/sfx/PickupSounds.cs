using Tidelark.Game.Content.Audio.Synth;
using static Tidelark.Game.Content.Audio.Sfx.SfxParts;

namespace Tidelark.Game.Content.Audio.Sfx;

/// <summary>
/// Things the hero collects. The diamond ping is pitched so the game's coin ladder (played
/// at 0.75 to 0.95 of its speed) climbs from bright to brighter.
/// </summary>
public static class PickupSounds
{
    /// <summary>Diamond: two quick clean pings a fourth apart, the second left ringing.</summary>
    public static float[] Coin()
    {
        var t = new Take(0.36f, 31);
        t.Ping(0f, Hz("E6") * 1.25f, 0.05f, 0.7f);
        t.Ping(0.055f, Hz("A6") * 1.25f, 0.26f, 1f);
        // Coins come by the dozen: kept a little below the other effects so a row of them does not tire.
        return t.Finish(0.5f, 1f, 0.02f);
    }

    /// <summary>A key: a small jingle of three bright strikes with a metallic shimmer.</summary>
    public static float[] Key()
    {
        var t = new Take(0.75f, 32);
        t.Bell(0f, Hz("A6"), 0.25f, 0.8f).Bell(0.06f, Hz("C#7"), 0.25f, 0.7f).Bell(0.12f, Hz("E7"), 0.45f, 0.8f);
        t.Burst(0f, 0.12f, FilterType.HighPass, 7000f, 0.2f);
        t.Sparkles(0.15f, 0.4f, 5, 4000f, 8000f, 0.18f, 321);
        return t.Finish(0.8f);
    }

    /// <summary>A power-up: a rising arpeggio over a swooping sine, echoing.</summary>
    public static float[] PowerUp()
    {
        var t = new Take(0.95f, 33);
        var note = new Tone { Wave = Wave.Square, PulseWidth = 0.25f, Filter = FilterType.LowPass, Cutoff = 5000f, CutoffEnd = 1800f, FilterTime = 0.12f,
            Envelope = Adsr.Pluck(0.12f, 0.04f), Gain = 0.55f };
        t.Notes(note, 0f, 0.045f, 0f, Hz("C5"), Hz("E5"), Hz("G5"), Hz("C6"), Hz("E6"), Hz("G6"), Hz("C7"));
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 380f, PitchEnd = 1700f, SweepTime = 0.3f, SweepCurve = 1.4f,
            Envelope = new Adsr(0.01f, 0.3f, 0f, 0.05f), Gain = 0.4f }, 0f, 0.3f);
        return t.Echo(0.1f, 0.35f, 0.35f).Finish(0.8f);
    }

    /// <summary>The magnet pulling diamonds: an electric hum that throbs. Loops every two seconds.</summary>
    public static float[] MagnetLoop()
    {
        const float loop = 2f;
        var t = new Take(loop + 0.3f, 34);
        // 110 and 220 Hz and a 6 Hz throb all fit whole cycles in the loop, so its ends match.
        t.Add(new Tone { Wave = Wave.Saw, Pitch = 110f, Filter = FilterType.LowPass, Cutoff = 800f, Q = 2f,
            TremoloHz = 6f, TremoloDepth = 0.45f, Envelope = Adsr.Hold(0.001f, 0.01f), Gain = 0.6f }, 0f, t.Seconds);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 220f, VibratoHz = 3f, VibratoCents = 6f, Envelope = Adsr.Hold(0.001f, 0.01f), Gain = 0.5f }, 0f, t.Seconds);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 1320f, TremoloHz = 12f, TremoloDepth = 0.8f, Envelope = Adsr.Hold(0.001f, 0.01f), Gain = 0.06f }, 0f, t.Seconds);
        return t.FinishLoop(loop, 0.55f, 1f, noisy: false);
    }

    /// <summary>A mystery box: a pop and a scatter of sparkles.</summary>
    public static float[] BonusBox()
    {
        var t = new Take(0.75f, 35);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 280f, PitchEnd = 950f, SweepTime = 0.05f, Envelope = Adsr.Pluck(0.08f, 0.03f) }, 0f, 0f);
        t.Burst(0f, 0.03f, FilterType.BandPass, 1800f, 0.4f);
        t.Bell(0.05f, Hz("G6"), 0.3f, 0.6f);
        t.Sparkles(0.08f, 0.5f, 9, 2500f, 7000f, 0.3f, 351);
        return t.Finish(0.8f);
    }

    /// <summary>The spin-wheel token: a bright spinning flourish of bells.</summary>
    public static float[] SpinWheelPick()
    {
        var t = new Take(0.8f, 36);
        string[] notes = { "G6", "B6", "D7", "G7", "D7", "B6" };
        for (int i = 0; i < notes.Length; i++) t.Bell(i * 0.035f, Hz(notes[i]), 0.22f, 0.55f);
        t.Whoosh(0f, 0.25f, 2000f, 6000f, 0.25f, 2f);
        return t.Echo(0.09f, 0.3f, 0.3f).Finish(0.78f);
    }
}
