namespace Tidelark.Game.Content.Audio.Synth;

/// <summary>Note names and numbers (60 = middle C) to frequencies, in equal temperament.</summary>
public static class Pitch
{
    static readonly int[] LetterSteps = { 9, 11, 0, 2, 4, 5, 7 }; // A B C D E F G

    public static float Hz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    /// <summary>"C5", "F#4", "Bb3" → note number; octave 4 holds middle C.</summary>
    public static int Midi(string name)
    {
        if (!TryMidi(name, out int midi)) throw new FormatException($"not a note: '{name}'");
        return midi;
    }

    public static bool TryMidi(string name, out int midi)
    {
        midi = 0;
        if (name.Length < 2) return false;
        char letter = char.ToUpperInvariant(name[0]);
        if (letter < 'A' || letter > 'G') return false;
        int semis = LetterSteps[letter - 'A'];
        int i = 1;
        while (i < name.Length && (name[i] == '#' || name[i] == 'b'))
        {
            semis += name[i] == '#' ? 1 : -1;
            i++;
        }
        if (!int.TryParse(name.AsSpan(i), System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out int octave)) return false;
        midi = (octave + 1) * 12 + semis;
        return true;
    }

    /// <summary>Frequency of a note name.</summary>
    public static float Hz(string name) => Hz(Midi(name));

    /// <summary>A frequency moved by a number of semitones.</summary>
    public static float Shift(float hz, float semitones) => hz * MathF.Pow(2f, semitones / 12f);
}
