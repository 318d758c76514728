using Tidelark.Game.Content.Audio;

namespace Tidelark.Game;

/// <summary>
/// The reward pages' own sounds from the game's sound bank. The bank is made while loading;
/// before that (tests, tools) these are silent rather than making every sound on the spot.
/// </summary>
public static class RewardSounds
{
    public static AudioClip? Get(string name) => Modules.audioButton != null ? GameSounds.Shared.Get(name) : null;

    /// <summary>Plays a clip once on the shared pool.</summary>
    public static void Play(AudioClip? clip) => Modules.PlayAudioClipFree(clip, false);

    /// <summary>The menu tune on the main camera, unless it is already what plays there.</summary>
    public static void LoopMenuMusic()
    {
        var host = PageMainGame.Current?.gameObject;
        if (host == null || host.IsDestroyed || Modules.audioBGMenu == null) return;
        var source = host.GetComponent<AudioSource>();
        if (source != null && source.clip == Modules.audioBGMenu && source.isPlaying) return;
        Modules.PlayAudioClipLoop(Modules.audioBGMenu, host, true, true);
    }
}
