namespace Tidelark.Game.Content.Audio.Sequencer;

/// <summary>
/// A looping piece: tempo, length in bars and the tracks playing over it. The loop is exactly
/// <see cref="Bars"/> bars long, so it repeats in time.
/// </summary>
public sealed class Song
{
    public const int StepsPerBeat = 4;

    public Song(string name, float bpm, int bars)
    {
        if (bpm <= 0f || bars <= 0) throw new ArgumentOutOfRangeException(nameof(bars), "a song needs a tempo and bars");
        Name = name;
        Bpm = bpm;
        Bars = bars;
    }

    public string Name { get; }
    public float Bpm { get; }
    public int Bars { get; }
    public int BeatsPerBar { get; init; } = 4;
    public int Rate { get; init; } = 22050;
    /// <summary>How late the off-beat sixteenths fall, as a fraction of a step: 0 straight, 0.33 a loose shuffle.</summary>
    public float Swing { get; init; }
    public float EchoBeats { get; init; } = 0.75f;
    public float EchoFeedback { get; init; } = 0.35f;
    public float EchoMix { get; init; } = 0.5f;
    /// <summary>Level of the finished mix; the loudest moment reaches it. Below the effects, which must cut through.</summary>
    public float Peak { get; init; } = 0.62f;
    public List<SongTrack> Tracks { get; } = new();

    public int StepsPerBar => BeatsPerBar * StepsPerBeat;
    public int TotalSteps => Bars * StepsPerBar;
    public double Seconds => Bars * BeatsPerBar * 60.0 / Bpm;
    public int Frames => (int)Math.Round(Seconds * Rate);

    /// <summary>Frame a step starts on (swing included), counted round the loop.</summary>
    public int StepFrame(int step)
    {
        int total = TotalSteps;
        int wrapped = ((step % total) + total) % total;
        double pos = wrapped + (wrapped % 2 == 1 ? Swing : 0f);
        return (int)(pos * Frames / total) % Frames;
    }

    public Song Add(SongTrack track) { Tracks.Add(track); return this; }
}
