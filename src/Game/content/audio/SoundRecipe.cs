using Tidelark.Game.Content.Audio.Sequencer;

namespace Tidelark.Game.Content.Audio;

public enum SoundKind
{
    /// <summary>Played once; starts and ends in silence.</summary>
    OneShot,
    /// <summary>An effect the game loops (engine, hum); its end runs straight into its start.</summary>
    Loop,
    /// <summary>A music loop, stereo, a whole number of bars long.</summary>
    Music,
}

/// <summary>How to make one clip: its name, kind, format and the code that renders its samples.</summary>
public sealed record SoundRecipe(string Name, SoundKind Kind, Func<float[]> Render, int Channels = 1, int Rate = Synth.Take.Rate)
{
    /// <summary>The song behind a music clip (tempo and bars), null for effects.</summary>
    public Song? Song { get; init; }

    public static SoundRecipe Music(Song song) =>
        new(song.Name, SoundKind.Music, () => SongRenderer.Render(song), 2, song.Rate) { Song = song };
}
