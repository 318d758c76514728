using Tidelark.Game.Content.Audio.Synth;
using static Tidelark.Game.Content.Audio.Sfx.SfxParts;

namespace Tidelark.Game.Content.Audio.Sfx;

/// <summary>Menus, shop and rewards: short, bright and never tiring to hear a hundred times.</summary>
public static class UiSounds
{
    /// <summary>A soft plastic click: a falling blip over a tiny tick.</summary>
    public static float[] Button()
    {
        var t = new Take(0.09f, 11);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 1900f, PitchEnd = 1100f, SweepTime = 0.02f, Envelope = Adsr.Pluck(0.028f, 0.01f) }, 0f, 0f);
        t.Add(new Tone { Wave = Wave.Triangle, Pitch = 880f, Envelope = Adsr.Pluck(0.04f, 0.01f), Gain = 0.35f }, 0f, 0f);
        t.Burst(0f, 0.004f, FilterType.HighPass, 5000f, 0.4f);
        return t.Finish(0.75f, 1.1f, 0.01f);
    }

    /// <summary>Off we go: a quick rising bloop, two bright notes and a puff of air.</summary>
    public static float[] TapPlay()
    {
        var t = new Take(0.8f, 12);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 420f, PitchEnd = 1050f, SweepTime = 0.08f, SweepCurve = 0.7f, Envelope = Adsr.Pluck(0.11f, 0.03f) }, 0f, 0f);
        var note = new Tone { Wave = Wave.Square, PulseWidth = 0.3f, Filter = FilterType.LowPass, Cutoff = 4200f, CutoffEnd = 1500f, FilterTime = 0.2f,
            Envelope = Adsr.Pluck(0.2f, 0.06f), Gain = 0.5f };
        t.Add(note with { Pitch = Hz("G5") }, 0.07f, 0f).Add(note with { Pitch = Hz("D6") }, 0.14f, 0f);
        t.Ping(0.14f, Hz("D6") * 2f, 0.25f, 0.25f);
        t.Whoosh(0f, 0.3f, 900f, 4000f, 0.3f);
        return t.Echo(0.09f, 0.25f, 0.25f).Finish(0.8f);
    }

    /// <summary>Money well spent: a drawer thump and two ringing coins.</summary>
    public static float[] Buy()
    {
        var t = new Take(0.8f, 13);
        t.Thud(0f, 180f, 0.06f, 0.6f);
        t.Burst(0f, 0.05f, FilterType.BandPass, 2600f, 0.4f, 1.2f);
        t.Bell(0.05f, Hz("E6"), 0.35f, 0.8f).Bell(0.12f, Hz("B6"), 0.55f, 0.9f);
        t.Sparkles(0.16f, 0.35f, 5, 3000f, 6000f, 0.2f, 131);
        return t.Finish(0.82f);
    }

    /// <summary>An upgrade bought: three notes up a major chord, the last one shining.</summary>
    public static float[] Upgrade()
    {
        var t = new Take(0.9f, 14);
        t.Bell(0f, Hz("C6"), 0.3f, 0.7f).Bell(0.07f, Hz("E6"), 0.3f, 0.75f).Bell(0.14f, Hz("G6"), 0.55f, 0.9f);
        t.Add(new Tone { Wave = Wave.Triangle, Pitch = Hz("C5"), PitchEnd = Hz("C6"), SweepTime = 0.18f, Envelope = new Adsr(0.01f, 0.2f, 0f, 0.05f), Gain = 0.3f }, 0f, 0.18f);
        return t.Echo(0.11f, 0.3f, 0.3f).Finish(0.8f);
    }

    /// <summary>A mission done: ding, then a higher dong that rings out.</summary>
    public static float[] TaskDone()
    {
        var t = new Take(1.5f, 15);
        t.Bell(0f, Hz("G5"), 0.4f, 0.8f).Bell(0.14f, Hz("C6"), 0.8f, 1f);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = Hz("E6"), Envelope = new Adsr(0.05f, 0.6f, 0f, 0.1f), Gain = 0.25f }, 0.14f, 0f);
        return t.Echo(0.16f, 0.25f, 0.2f).Finish(0.8f);
    }

    /// <summary>A new badge: a little shimmer rising to a clear note.</summary>
    public static float[] BadgeChange()
    {
        var t = new Take(0.7f, 16);
        t.Sparkles(0f, 0.25f, 6, 1500f, 4000f, 0.35f, 161);
        t.Bell(0.22f, Hz("A6"), 0.4f, 0.8f);
        return t.Finish(0.78f);
    }

    /// <summary>A chest opening: a wooden knock and creak, then a bright rising swell of reward.</summary>
    public static float[] BoxOpen()
    {
        var t = new Take(1.4f, 17);
        t.Thud(0f, 160f, 0.08f, 0.6f);
        t.Add(new Tone { Wave = Wave.Saw, Pitch = 180f, PitchEnd = 260f, Filter = FilterType.BandPass, Cutoff = 900f, Q = 3f,
            TremoloHz = 30f, TremoloDepth = 0.8f, Envelope = new Adsr(0.02f, 0.2f, 0f, 0.04f), Gain = 0.25f }, 0.05f, 0.22f);
        foreach (var (note, i) in new[] { "C5", "E5", "G5", "C6", "E6", "G6" }.Select((n, i) => (n, i)))
            t.Bell(0.25f + i * 0.05f, Hz(note), 0.4f, 0.55f);
        var pad = new Tone { Wave = Wave.Saw, Unison = 3, Detune = 15f, Filter = FilterType.LowPass, Cutoff = 800f, CutoffEnd = 3000f,
            Envelope = new Adsr(0.25f, 0.3f, 0.7f, 0.4f), Gain = 0.22f };
        foreach (var note in new[] { "C5", "E5", "G5" }) t.Add(pad with { Pitch = Hz(note) }, 0.3f, 0.5f);
        t.Sparkles(0.5f, 0.6f, 8, 2500f, 6500f, 0.25f, 171);
        return t.Finish(0.82f);
    }

    /// <summary>One click of the prize wheel passing a peg.</summary>
    public static float[] WheelTick()
    {
        var t = new Take(0.06f, 18);
        t.Add(new Tone { Wave = Wave.Square, Pitch = 1250f, Filter = FilterType.BandPass, Cutoff = 2200f, Q = 2.5f, Envelope = Adsr.Pluck(0.018f, 0.006f) }, 0f, 0f);
        t.Burst(0f, 0.006f, FilterType.HighPass, 4500f, 0.5f);
        return t.Finish(0.7f, 1f, 0.008f);
    }

    /// <summary>The wheel stops on a prize: a cheerful run up and a bright chord.</summary>
    public static float[] RewardWin()
    {
        var t = new Take(1.6f, 19);
        var note = new Tone { Wave = Wave.Square, PulseWidth = 0.35f, Filter = FilterType.LowPass, Cutoff = 3600f, Envelope = Adsr.Pluck(0.16f, 0.05f), Gain = 0.5f };
        t.Notes(note, 0f, 0.06f, 0f, Hz("G5"), Hz("C6"), Hz("E6"), Hz("G6"));
        foreach (var n in new[] { "C6", "E6", "G6", "C7" }) t.Bell(0.26f, Hz(n), 0.7f, 0.45f);
        t.Sparkles(0.3f, 0.7f, 10, 2500f, 7000f, 0.2f, 191);
        return t.Echo(0.12f, 0.3f, 0.25f).Finish(0.82f);
    }

    /// <summary>A coin scratching the card's cover. The game loops it while the finger moves.</summary>
    public static float[] ScratchLoop()
    {
        const float loop = 0.6f;
        var t = new Take(loop + 0.15f, 20);
        var random = new SeededRandom(201);
        for (float at = 0f; at < t.Seconds - 0.04f; at += random.Range(0.035f, 0.07f))
        {
            t.Add(new Tone { Wave = Wave.White, Filter = FilterType.BandPass, Cutoff = random.Range(2200f, 4200f), Q = 1.6f,
                Envelope = new Adsr(0.006f, random.Range(0.025f, 0.05f), 0f, 0.01f), Gain = random.Range(0.5f, 1f) }, at, 0f);
        }
        return t.FinishLoop(loop, 0.6f);
    }

    /// <summary>A scratch card flipping into view.</summary>
    public static float[] CardShow()
    {
        var t = new Take(0.5f, 21);
        t.Whoosh(0f, 0.16f, 1200f, 5000f, 0.7f, 1.5f, Wave.White);
        t.Burst(0.15f, 0.02f, FilterType.BandPass, 1800f, 0.5f, 1.5f);
        t.Ping(0.17f, Hz("E6"), 0.25f, 0.6f);
        return t.Finish(0.75f);
    }

    /// <summary>A new best score: brass-like call, a drum roll and a held major chord.</summary>
    public static float[] HighScore()
    {
        var t = new Take(2.3f, 22);
        var brass = new Tone { Wave = Wave.Saw, Unison = 2, Detune = 9f, Filter = FilterType.LowPass, Cutoff = 600f, CutoffEnd = 3600f, FilterTime = 0.08f,
            Envelope = new Adsr(0.02f, 0.2f, 0.75f, 0.15f), Drive = 0.6f, Gain = 0.5f, VibratoHz = 5.5f, VibratoCents = 12f, VibratoDelay = 0.3f };
        t.Add(brass with { Pitch = Hz("G4") }, 0f, 0.12f).Add(brass with { Pitch = Hz("C5") }, 0.15f, 0.12f)
         .Add(brass with { Pitch = Hz("E5") }, 0.3f, 0.12f);
        foreach (var n in new[] { "C5", "E5", "G5", "C6" }) t.Add(brass with { Pitch = Hz(n), Gain = 0.35f }, 0.45f, 1.2f);
        for (int i = 0; i < 10; i++) t.Burst(0.02f + i * 0.042f, 0.05f, FilterType.BandPass, 3500f, 0.25f + 0.04f * i, 0.7f);
        t.Burst(0.45f, 1.2f, FilterType.HighPass, 5000f, 0.35f);
        t.Thud(0.45f, 110f, 0.3f, 0.7f);
        t.Sparkles(0.5f, 1.2f, 12, 2500f, 7000f, 0.15f, 221);
        return t.Finish(0.85f);
    }
}
