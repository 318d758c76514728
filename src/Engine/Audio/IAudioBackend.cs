namespace Tidelark.Engine;

/// <summary>
/// What a sound device does for the engine. The engine keeps all playback state itself (time,
/// isPlaying, loop ends); the backend only makes it audible. Every call is a notification:
/// a backend that cannot play something just ignores it.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Start (or restart) the source's voice with its clip from <see cref="AudioSource.time"/>.</summary>
    void Play(AudioSource source);

    /// <summary>Silence the source's voice for good (its clip ended, or Stop was called).</summary>
    void Stop(AudioSource source);

    /// <summary>Hold or resume the voice where it is (Pause/UnPause, or the listener's pause).</summary>
    void SetPaused(AudioSource source, bool paused);

    /// <summary>Once per frame for each playing source: pick up volume, pitch, mute and loop changes.
    /// Read <see cref="AudioSource.EffectiveVolume"/>, it already includes the listener volume.</summary>
    void Update(AudioSource source);

    /// <summary>Fire and forget: play the clip once at this volume (listener volume included) and pitch.</summary>
    void PlayOneShot(AudioClip clip, float volume, float pitch);
}
