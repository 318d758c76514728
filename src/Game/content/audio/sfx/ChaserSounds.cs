using Tidelark.Game.Content.Audio.Synth;
using static Tidelark.Game.Content.Audio.Sfx.SfxParts;

namespace Tidelark.Game.Content.Audio.Sfx;

/// <summary>The guard's dog barking as the pair closes in, and the praise chime of a run's score milestones.</summary>
public static class ChaserSounds
{
    /// <summary>Two sharp barks: a throaty "a-u" voiced low with a noisy bite at the front of each.</summary>
    public static float[] DogBark()
    {
        var t = new Take(0.8f, 611);
        for (int i = 0; i < 2; i++)
        {
            float at = 0.01f + i * 0.24f;
            Speech.Say(t.Data, Take.Rate, new Syllable('h', Vowel.A, Vowel.U, at, 0.13f, 330f - 30f * i, 210f - 20f * i, 1f), 0.8f, (uint)(700 + i));
            t.Burst(at, 0.05f, FilterType.BandPass, 1400f, 0.5f, 1.4f, Wave.Pink);
        }
        return t.Finish(0.85f, 1.3f, 0.02f);
    }

    /// <summary>A quick rising run of bells into a bright chord with a sprinkle on top.</summary>
    public static float[] Praise()
    {
        var t = new Take(1.3f, 612);
        string[] run = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < run.Length; i++) t.Bell(0.01f + i * 0.07f, Hz(run[i]), 0.5f, 0.7f);
        foreach (var n in new[] { "E6", "G6" }) t.Bell(0.3f, Hz(n), 0.8f, 0.45f);
        t.Whoosh(0.0f, 0.35f, 800f, 5000f, 0.25f);
        t.Sparkles(0.3f, 0.7f, 10, 3000f, 8000f, 0.12f, 613);
        return t.Finish(0.8f);
    }
}
