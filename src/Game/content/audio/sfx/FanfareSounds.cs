using Tidelark.Game.Content.Audio.Synth;
using static Tidelark.Game.Content.Audio.Sfx.SfxParts;

namespace Tidelark.Game.Content.Audio.Sfx;

/// <summary>Moments of triumph: continuing with a key, the rebirth sparkle, the start of a run.</summary>
public static class FanfareSounds
{
    /// <summary>Saved by a key: a rising sweep, a bell arpeggio and a warm chord blooming.</summary>
    public static float[] KeyReborn()
    {
        var t = new Take(2.2f, 91);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = 300f, PitchEnd = 1200f, SweepTime = 0.4f, SweepCurve = 1.3f, Envelope = new Adsr(0.02f, 0.4f, 0f, 0.05f), Gain = 0.4f }, 0f, 0.4f);
        string[] run = { "C5", "E5", "G5", "C6", "E6", "G6" };
        for (int i = 0; i < run.Length; i++) t.Bell(0.05f + i * 0.06f, Hz(run[i]), 0.35f, 0.5f);
        var pad = new Tone { Wave = Wave.Saw, Unison = 3, Detune = 14f, Filter = FilterType.LowPass, Cutoff = 900f, CutoffEnd = 3200f, FilterTime = 0.5f,
            Envelope = new Adsr(0.15f, 0.4f, 0.7f, 0.5f), Gain = 0.25f };
        foreach (var n in new[] { "C4", "G4", "C5", "E5" }) t.Add(pad with { Pitch = Hz(n) }, 0.4f, 0.6f);
        t.Sparkles(0.4f, 0.9f, 12, 2500f, 7000f, 0.2f, 911);
        return t.Echo(0.15f, 0.3f, 0.25f).Finish(0.85f);
    }

    /// <summary>The hero reappearing in a burst of light: a rising glitter.</summary>
    public static float[] RebornSparkle()
    {
        var t = new Take(1.4f, 92);
        t.Whoosh(0f, 0.7f, 1500f, 8000f, 0.35f, 1.5f, Wave.White);
        t.Sparkles(0f, 0.8f, 18, 1800f, 7500f, 0.4f, 921);
        t.Add(new Tone { Wave = Wave.Triangle, Pitch = Hz("G5"), PitchEnd = Hz("G6"), SweepTime = 0.6f, Envelope = new Adsr(0.2f, 0.5f, 0f, 0.1f), Gain = 0.2f }, 0f, 0.6f);
        return t.Echo(0.12f, 0.3f, 0.3f).Finish(0.78f);
    }

    /// <summary>
    /// "Ready… go!" as a jingle, one per language: two count-in notes and a bright chord with
    /// a flourish. Each language gets its own key, rhythm and lead colour, so they differ as
    /// voices would, but all say the same thing.
    /// </summary>
    public static float[] StartJingle(int language)
    {
        var random = new SeededRandom(1000 + language);
        int[] keys = { 0, 2, -3, 5, -1, 3, 7, -5, 4, -2 };
        float root = Pitch.Shift(Hz("C5"), keys[language % keys.Length]);
        float[][] rhythms = { new[] { 0f, 0.2f, 0.45f }, new[] { 0f, 0.14f, 0.4f }, new[] { 0f, 0.25f, 0.5f } };
        float[] at = rhythms[language % rhythms.Length];
        Wave[] colours = { Wave.Square, Wave.Saw, Wave.Triangle };
        var lead = new Tone { Wave = colours[(language / 3) % colours.Length], PulseWidth = random.Range(0.2f, 0.45f),
            Filter = FilterType.LowPass, Cutoff = 4200f, CutoffEnd = 1800f, FilterTime = 0.2f, Envelope = new Adsr(0.004f, 0.12f, 0.5f, 0.08f), Gain = 0.5f };

        var t = new Take(1.7f, (uint)(93 + language));
        // "Rea-dy": the fifth below twice, the second a step up in half the languages, like a rising question.
        float ready = Pitch.Shift(root, -5f);
        t.Add(lead with { Pitch = ready }, at[0], 0.1f);
        t.Add(lead with { Pitch = Pitch.Shift(ready, random.Chance(0.5f) ? 2f : 0f) }, at[1], 0.1f);
        t.Add(new Tone { Wave = Wave.Sine, FixedPitch = true, Pitch = 140f, PitchEnd = 60f, SweepTime = 0.08f, Envelope = Adsr.Pluck(0.12f, 0.03f), Gain = 0.35f }, at[0], 0f);
        t.Add(new Tone { Wave = Wave.Sine, FixedPitch = true, Pitch = 140f, PitchEnd = 60f, SweepTime = 0.08f, Envelope = Adsr.Pluck(0.12f, 0.03f), Gain = 0.35f }, at[1], 0f);
        // "Go!": a major chord with the octave on top, a cymbal splash and a run of sparkle.
        foreach (float semis in new[] { 0f, 4f, 7f, 12f })
            t.Add(lead with { Pitch = Pitch.Shift(root, semis), Gain = 0.32f, Envelope = new Adsr(0.004f, 0.3f, 0.5f, 0.3f) }, at[2], 0.35f);
        t.Bell(at[2], Pitch.Shift(root, 24f), 0.5f, 0.3f);
        t.Add(new Tone { Wave = Wave.Sine, Pitch = Pitch.Shift(root, -12f), PitchEnd = root, SweepTime = 0.1f, Envelope = Adsr.Pluck(0.3f, 0.05f), Gain = 0.35f }, at[2], 0f);
        t.Burst(at[2], 0.4f, FilterType.HighPass, 6000f, 0.1f);
        t.Sparkles(at[2] + 0.05f, 0.5f, 6, 2500f, 7000f, 0.15f, 1100 + language);
        return t.Echo(0.13f, 0.25f, 0.2f).Finish(0.82f);
    }
}
