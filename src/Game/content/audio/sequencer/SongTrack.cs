using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Content.Audio.Sequencer;

/// <summary>One instrument's line in a song, with its level, place in the stereo field and echo send.</summary>
public sealed class SongTrack
{
    public SongTrack(Instrument instrument, IEnumerable<Note> notes)
    {
        Instrument = instrument;
        Notes = notes.ToList();
    }

    public Instrument Instrument { get; }
    public List<Note> Notes { get; }
    public float Gain { get; init; } = 1f;
    /// <summary>-1 left … 1 right.</summary>
    public float Pan { get; init; }
    /// <summary>How much goes to the song's echo.</summary>
    public float EchoSend { get; init; }
    /// <summary>Fraction of a note's steps it is actually held: below 1 detaches notes.</summary>
    public float Legato { get; init; } = 0.92f;
}
