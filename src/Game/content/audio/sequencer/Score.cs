using System.Globalization;
using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Content.Audio.Sequencer;

/// <summary>
/// The little text notation the tunes are written in. Steps are sixteenth notes, 16 to a bar.
/// A "|" marks a bar line and must fall on one, so a miscounted bar fails at once instead of
/// sliding the rest of the tune out of time.
/// </summary>
public static class Score
{
    public const int StepsPerBar = 16;

    /// <summary>
    /// A melody: tokens "C5", "F#4:3" (held 3 steps), ".:2" (rest), "-:2" (hold the last note
    /// longer); "!" after a note accents it, "'" plays it softly.
    /// </summary>
    public static List<Note> Melody(string text, int transpose = 0, float velocity = 0.8f)
    {
        var notes = new List<Note>();
        int step = 0;
        foreach (var token in Tokens(text))
        {
            if (token == "|") { CheckBar(step, text); continue; }
            var (body, length, accent) = Split(token);
            if (body == ".") { step += length; continue; }
            if (body == "-")
            {
                if (notes.Count == 0) throw new FormatException("a hold with no note before it");
                var last = notes[^1];
                notes[^1] = last with { Steps = last.Steps + length };
                step += length;
                continue;
            }
            float v = accent switch { '!' => 1f, '\'' => velocity * 0.65f, _ => velocity };
            notes.Add(new Note(step, length, Pitch.Midi(body) + transpose, v));
            step += length;
        }
        return notes;
    }

    /// <summary>
    /// Drum hits, one character a step: 'X' accent, 'x' hit, 'o' ghost, '.' nothing. The
    /// pattern repeats until <paramref name="bars"/> are filled.
    /// </summary>
    public static List<Note> Hits(string pattern, int bars, int midi = 60, float velocity = 0.85f)
    {
        var cells = pattern.Where(c => c is 'X' or 'x' or 'o' or '.').ToArray();
        if (cells.Length == 0) throw new FormatException("an empty drum pattern");
        var notes = new List<Note>();
        for (int step = 0; step < bars * StepsPerBar; step++)
        {
            float v = cells[step % cells.Length] switch { 'X' => 1f, 'x' => velocity, 'o' => velocity * 0.5f, _ => 0f };
            if (v > 0f) notes.Add(new Note(step, 1, midi, v));
        }
        return notes;
    }

    /// <summary>A single hit on the first step of each bar given: crashes that mark sections.</summary>
    public static List<Note> OnBars(params int[] bars) =>
        bars.Select(b => new Note(b * StepsPerBar, 1, 60, 0.9f)).ToList();

    /// <summary>One chord per bar: "F C Dm Bb"; "Dm*2" holds it for two bars.</summary>
    public static Chord[] Progression(string text)
    {
        var chords = new List<Chord>();
        foreach (var token in Tokens(text))
        {
            if (token == "|") continue;
            int star = token.IndexOf('*');
            int times = star < 0 ? 1 : int.Parse(token[(star + 1)..], CultureInfo.InvariantCulture);
            var chord = Chord.Parse(star < 0 ? token : token[..star]);
            for (int i = 0; i < times; i++) chords.Add(chord);
        }
        return chords.ToArray();
    }

    /// <summary>
    /// A bass line over a progression, one character a step, the rhythm repeating every bar:
    /// 'R' root, 'O' octave up, 'F' fifth, 'T' third, 'L' fifth below, '-' hold, '.' rest.
    /// Lower case plays the same note softly.
    /// </summary>
    public static List<Note> Bass(Chord[] chords, string rhythm, int low = 33, float velocity = 0.85f)
    {
        var cells = rhythm.Where(c => !char.IsWhiteSpace(c) && c != '|').ToArray();
        var notes = new List<Note>();
        for (int bar = 0; bar < chords.Length; bar++)
        {
            var chord = chords[bar];
            int root = chord.RootAbove(low);
            int third = root + chord.Intervals[Math.Min(1, chord.Intervals.Length - 1)];
            for (int s = 0; s < StepsPerBar; s++)
            {
                char c = cells[(bar * StepsPerBar + s) % cells.Length];
                int step = bar * StepsPerBar + s;
                if (c == '-' && notes.Count > 0 && notes[^1].Step + notes[^1].Steps == step)
                {
                    notes[^1] = notes[^1] with { Steps = notes[^1].Steps + 1 };
                    continue;
                }
                int? midi = char.ToUpperInvariant(c) switch
                {
                    'R' => root, 'O' => root + 12, 'F' => root + 7, 'T' => third, 'L' => root - 5, _ => null,
                };
                if (midi is int m) notes.Add(new Note(step, 1, m, char.IsUpper(c) ? velocity : velocity * 0.6f));
            }
        }
        return notes;
    }

    /// <summary>
    /// Chords played in a rhythm ('x' strikes, '-' holds, '.' rests, repeating every bar),
    /// voiced into the octave above <paramref name="low"/> and spread across the stereo field.
    /// </summary>
    public static List<Note> Chords(Chord[] chords, string rhythm, int low = 55, float velocity = 0.6f, float spread = 0.5f)
    {
        var cells = rhythm.Where(c => c is 'x' or 'X' or '-' or '.').ToArray();
        var notes = new List<Note>();
        for (int bar = 0; bar < chords.Length; bar++)
        {
            var voicing = chords[bar].Voicing(low);
            int s = 0;
            while (s < StepsPerBar)
            {
                char c = cells[(bar * StepsPerBar + s) % cells.Length];
                if (c is not ('x' or 'X')) { s++; continue; }
                int length = 1;
                while (s + length < StepsPerBar && cells[(bar * StepsPerBar + s + length) % cells.Length] == '-') length++;
                for (int i = 0; i < voicing.Length; i++)
                {
                    float pan = voicing.Length == 1 ? 0f : (i / (float)(voicing.Length - 1) - 0.5f) * 2f * spread;
                    notes.Add(new Note(bar * StepsPerBar + s, length, voicing[i], c == 'X' ? velocity * 1.2f : velocity, pan));
                }
                s += length;
            }
        }
        return notes;
    }

    /// <summary>
    /// An arpeggio: each character of <paramref name="order"/> is a step, a digit picks a chord
    /// note (counting on into the next octave), '.' rests. The order repeats every bar.
    /// </summary>
    public static List<Note> Arp(Chord[] chords, string order, int low = 60, float velocity = 0.55f, int noteSteps = 1)
    {
        var cells = order.Where(c => char.IsDigit(c) || c == '.').ToArray();
        var notes = new List<Note>();
        for (int bar = 0; bar < chords.Length; bar++)
        {
            var voicing = chords[bar].Voicing(low);
            for (int s = 0; s < StepsPerBar; s++)
            {
                char c = cells[(bar * StepsPerBar + s) % cells.Length];
                if (c == '.') continue;
                int index = c - '0';
                int midi = voicing[index % voicing.Length] + 12 * (index / voicing.Length);
                notes.Add(new Note(bar * StepsPerBar + s, noteSteps, midi, velocity));
            }
        }
        return notes;
    }

    /// <summary>Notes moved later by whole bars, for laying sections end to end.</summary>
    public static IEnumerable<Note> AtBar(this IEnumerable<Note> notes, int bar) =>
        notes.Select(n => n.Shifted(bar * StepsPerBar));

    static IEnumerable<string> Tokens(string text) =>
        text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>"G5'", "G5':4" and "G5:4'" all read as a soft G5; the mark may sit either side of the length.</summary>
    static (string Body, int Length, char Accent) Split(string token)
    {
        char accent = ' ';
        var clean = new System.Text.StringBuilder(token.Length);
        foreach (char c in token)
            if (c is '!' or '\'') accent = c;
            else clean.Append(c);
        string text = clean.ToString();
        int colon = text.IndexOf(':');
        if (colon < 0) return (text, 1, accent);
        int length = int.Parse(text[(colon + 1)..], CultureInfo.InvariantCulture);
        if (length <= 0) throw new FormatException($"a note of no length: '{token}'");
        return (text[..colon], length, accent);
    }

    static void CheckBar(int step, string text)
    {
        if (step % StepsPerBar != 0)
            throw new FormatException($"bar line at step {step}, which is not on a bar, in: {text.Trim()[..Math.Min(40, text.Trim().Length)]}…");
    }
}
