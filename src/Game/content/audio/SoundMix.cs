namespace Tidelark.Game.Content.Audio;

/// <summary>
/// The levels the sound device mixes at. Every clip is made near full scale so it carries on
/// its own; the master volume leaves the headroom that music and a burst of effects playing
/// together need, so their sum never reaches full scale and clips.
/// </summary>
public static class SoundMix
{
    /// <summary>Listener volume: every source and one-shot is multiplied by it.</summary>
    public const float Master = 0.42f;

    public static void Apply() => AudioListener.volume = Master;
}
