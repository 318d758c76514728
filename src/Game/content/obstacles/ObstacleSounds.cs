using Tidelark.Game.Content.Audio;
using Tidelark.Game.Content.Audio.Sfx;
using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Content;

/// <summary>
/// The train horn every train carries. Blocks are built while the loading scene is still
/// making the other sounds, so the horn is made here on its own, once, from the same recipe
/// as the sound bank's.
/// </summary>
public static class ObstacleSounds
{
    static AudioClip? horn;

    public static AudioClip Horn => horn ??= AudioClip.Create(SoundNames.TrainHorn, WorldSounds.TrainHorn(), 1, Take.Rate);
}
