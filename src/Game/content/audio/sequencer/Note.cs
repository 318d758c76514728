namespace Tidelark.Game.Content.Audio.Sequencer;

/// <summary>
/// One note on the step grid: where it starts and how many steps it is held (16 steps to a
/// bar of four beats), its pitch as a note number, how hard it is played, and a pan offset
/// from the track's (-1 left … 1 right), which lets a chord spread across the speakers.
/// </summary>
public readonly record struct Note(int Step, int Steps, int Midi, float Velocity = 0.8f, float Pan = 0f)
{
    public Note Shifted(int steps, int semitones = 0) => this with { Step = Step + steps, Midi = Midi + semitones };
}
