using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Content.Audio.Sequencer;

/// <summary>A chord by its root (note number in octave 0… only the pitch class matters) and intervals above it.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    static readonly (string Suffix, int[] Intervals)[] Qualities =
    {
        ("maj7", new[] { 0, 4, 7, 11 }),
        ("m7", new[] { 0, 3, 7, 10 }),
        ("m6", new[] { 0, 3, 7, 9 }),
        ("sus2", new[] { 0, 2, 7 }),
        ("sus4", new[] { 0, 5, 7 }),
        ("add9", new[] { 0, 4, 7, 14 }),
        ("dim", new[] { 0, 3, 6 }),
        ("7", new[] { 0, 4, 7, 10 }),
        ("6", new[] { 0, 4, 7, 9 }),
        ("m", new[] { 0, 3, 7 }),
        ("", new[] { 0, 4, 7 }),
    };

    /// <summary>"F", "Dm", "Bbmaj7", "F#m7", "Dsus4", "E7"…</summary>
    public static Chord Parse(string symbol)
    {
        int len = symbol.Length > 1 && (symbol[1] == '#' || symbol[1] == 'b') ? 2 : 1;
        if (symbol.Length == 0 || !Pitch.TryMidi(symbol[..len] + "0", out int root))
            throw new FormatException($"not a chord: '{symbol}'");
        string quality = symbol[len..];
        foreach (var (suffix, intervals) in Qualities)
            if (quality == suffix) return new Chord(((root % 12) + 12) % 12, intervals);
        throw new FormatException($"unknown chord quality in '{symbol}'");
    }

    /// <summary>The chord's root as the lowest such note at or above <paramref name="low"/>.</summary>
    public int RootAbove(int low) => low + (((Root - low) % 12) + 12) % 12;

    /// <summary>
    /// The chord's notes folded into the octave starting at <paramref name="low"/>, lowest
    /// first: successive chords then move by small steps, as a player's hands would.
    /// </summary>
    public int[] Voicing(int low)
    {
        var notes = new int[Intervals.Length];
        for (int i = 0; i < notes.Length; i++)
        {
            int pc = (Root + Intervals[i]) % 12;
            notes[i] = low + ((pc - low) % 12 + 12) % 12;
        }
        Array.Sort(notes);
        return notes;
    }
}
