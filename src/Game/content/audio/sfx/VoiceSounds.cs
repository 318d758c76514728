using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Content.Audio.Sfx;

/// <summary>
/// Voice-like calls from the little formant voice: the chaser shouting as he closes in or
/// falls back (one per language, each with its own sounds and tune of speech), and the
/// hero's yelp when the flying camera misses.
/// </summary>
public static class VoiceSounds
{
    static readonly char[] Openers = { 'h', 'h', 'k', 't', 'b', 'h', 'd', 'p', 'h', 'g' };
    static readonly char[] Closers = { 's', 't', 'k', 'p', 'd', 's', 't', 'k', 'p', 'b' };

    /// <summary>The chaser right behind: a gruff two-beat shout, up then down, like "hey, stop!".</summary>
    public static float[] ChaserNear(int language)
    {
        var random = new SeededRandom(2000 + language);
        var t = new Take(1f, (uint)(200 + language));
        float f0 = random.Range(115f, 140f);
        var first = random.Range(0, 3) switch { 0 => Vowel.E, 1 => Vowel.A, _ => Vowel.I };
        var second = random.Range(0, 3) switch { 0 => Vowel.O, 1 => Vowel.A, _ => Vowel.U };
        float len1 = random.Range(0.16f, 0.22f), gap = random.Range(0.04f, 0.08f);
        Say(t, new Syllable(Openers[language % Openers.Length], first, Vowel.I.Lerp(first, 0.5f), 0.01f, len1, f0 * 1.05f, f0 * 1.35f, 0.9f), 1f);
        Say(t, new Syllable(Closers[language % Closers.Length], second, second.Lerp(Vowel.U, 0.3f), 0.01f + len1 + gap, random.Range(0.26f, 0.34f),
            f0 * 1.45f, f0 * 0.95f, 1f), 1f);
        return t.Echo(0.09f, 0.15f, 0.15f).Finish(0.85f, 1.3f, 0.03f);
    }

    /// <summary>The chaser dropping back: a long call sinking away, like "come ba-ack…".</summary>
    public static float[] ChaserFar(int language)
    {
        var random = new SeededRandom(3000 + language);
        var t = new Take(1.4f, (uint)(300 + language));
        float f0 = random.Range(110f, 135f);
        var first = random.Range(0, 2) == 0 ? Vowel.O : Vowel.U;
        var last = random.Range(0, 2) == 0 ? Vowel.A : Vowel.E;
        Say(t, new Syllable(Closers[(language + 3) % Closers.Length], first, first, 0.01f, 0.2f, f0 * 1.2f, f0 * 1.25f, 0.8f), 1f);
        Say(t, new Syllable(Openers[(language + 5) % Openers.Length], last, last.Lerp(Vowel.O, 0.6f), 0.27f, random.Range(0.5f, 0.65f),
            f0 * 1.3f, f0 * 0.75f, 0.7f), 1f);
        return t.Echo(0.12f, 0.25f, 0.25f).Finish(0.75f, 1.2f, 0.05f);
    }

    /// <summary>The hero's yelp when the flying camera misses: two takes each for a man's and a woman's voice.</summary>
    public static float[] MissCatch(bool male, int take)
    {
        var t = new Take(0.8f, (uint)(400 + (male ? 0 : 10) + take));
        float f0 = male ? 150f : 290f;
        float throat = male ? 1f : 1.2f;
        if (take == 0)
        {
            // "Whoa!": from a rounded u opening to a wide a, rising and falling.
            Say(t, new Syllable(' ', Vowel.U, Vowel.A, 0.01f, 0.45f, f0 * 1.1f, f0 * 1.5f, 1f), throat);
            Say(t, new Syllable(' ', Vowel.A, Vowel.O, 0.42f, 0.2f, f0 * 1.5f, f0 * 1.05f, 0.6f), throat);
        }
        else
        {
            // "Oh-oh": two quick falling notes, the second lower.
            Say(t, new Syllable('h', Vowel.O, Vowel.O, 0.01f, 0.2f, f0 * 1.45f, f0 * 1.35f, 1f), throat);
            Say(t, new Syllable(' ', Vowel.O, Vowel.U, 0.27f, 0.32f, f0 * 1.2f, f0 * 0.95f, 0.9f), throat);
        }
        return t.Finish(0.8f, 1.2f, 0.03f);
    }

    /// <summary>The hero bounced sky-high by a trampoline: a gleeful "wa-hoo!" climbing to a held top note.</summary>
    public static float[] Cheer(bool male)
    {
        var t = new Take(0.95f, male ? 410u : 420u);
        float f0 = male ? 160f : 300f;
        float throat = male ? 1f : 1.2f;
        // "wa": a rounded u opening into a wide a, a quick lift.
        Say(t, new Syllable(' ', Vowel.U, Vowel.A, 0.01f, 0.2f, f0 * 1.1f, f0 * 1.3f, 0.85f), throat);
        // "hoo!": jumps up and holds, sliding a touch higher as the hero flies.
        Say(t, new Syllable('h', Vowel.O, Vowel.U, 0.25f, 0.55f, f0 * 1.7f, f0 * 1.95f, 1f), throat);
        return t.Echo(0.11f, 0.2f, 0.2f).Finish(0.8f, 1.2f, 0.04f);
    }

    static void Say(Take take, Syllable syllable, float throat) =>
        Speech.Say(take.Data, Take.Rate, syllable, throat, (uint)(syllable.Start * 1000f) + 17u);
}
