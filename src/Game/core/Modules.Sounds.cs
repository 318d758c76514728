namespace Tidelark.Game;

// One-shot sounds from the shared pool, and looping sounds kept on a scene object.
public static partial class Modules
{
    // Coins taken in quick succession climb in pitch; a pause starts the ladder again.
    public static float pitchCoin = 0.95f;
    public static float minPitchCoin = 0.75f;
    public static float maxPitchCoin = 0.95f;
    public static float numChangePith = 0.04f;
    /// <summary>Time of the last coin on the pitch ladder (0 = none yet this run).</summary>
    public static float oldTime = 0f;
    /// <summary>Time the last coin sound actually played.</summary>
    public static float oldTimePlayCoin = 0f;

    /// <summary>
    /// Plays a clip once on the first idle source of the pool. Coin sounds closer than 0.1 s
    /// are dropped (a row of coins would only buzz) and climb the pitch ladder. With effects
    /// off, no clip, or every source busy, nothing plays and nothing changes — not even the
    /// ladder, so a dropped coin does not skip a step.
    /// </summary>
    public static void PlayAudioClipFree(AudioClip? audio, bool typeCoin)
    {
        if (audio == null || volumeAction < 1) return;
        float now = Time.time;
        // A clock behind the last coin (a fresh world after a reset) counts as long ago.
        if (typeCoin && now >= oldTimePlayCoin && now - oldTimePlayCoin < 0.1f) return;

        AudioSource? source = null;
        // A pooled source that is switched off cannot play, so it does not count as free.
        foreach (var s in audioSource)
            if (s != null && s.isActiveAndEnabled && !s.isPlaying) { source = s; break; }
        if (source == null) return;

        if (typeCoin)
        {
            if (oldTime != 0f && now >= oldTime && now - oldTime < 0.5f)
                pitchCoin = MathF.Min(pitchCoin + numChangePith, maxPitchCoin);
            else
                pitchCoin = minPitchCoin;
            oldTime = now;
            oldTimePlayCoin = now;
        }
        source.clip = audio;
        source.pitch = typeCoin ? pitchCoin : 1.0f;
        source.Play();
    }

    /// <summary>
    /// Loops a clip on a scene object, giving it a source if it has none: music at the music
    /// volume, engine hums and the like at the effects volume.
    /// </summary>
    public static void PlayAudioClipLoop(AudioClip? audio, GameObject? tran, bool typeBackground, bool playAwake)
    {
        if (audio == null || tran == null || tran.IsDestroyed) return;
        var source = tran.GetComponent<AudioSource>() ?? tran.AddComponent<AudioSource>();
        source.clip = audio;
        source.volume = typeBackground ? volumeBackground : volumeAction;
        source.loop = true;
        source.playOnAwake = playAwake;
        source.Play();
    }

    /// <summary>Gives a scene object the source its looping sounds play on ahead of the first one, silent.</summary>
    public static void PrepareAudioClipLoop(GameObject? tran)
    {
        if (tran == null || tran.IsDestroyed || tran.GetComponent<AudioSource>() != null) return;
        tran.AddComponent<AudioSource>().playOnAwake = false;
    }

    /// <inheritdoc cref="PlayAudioClipLoop(AudioClip?, GameObject?, bool, bool)"/>
    public static void PlayAudioClipLoop(AudioClip? audio, Transform? tran, bool typeBackground, bool playAwake) =>
        PlayAudioClipLoop(audio, tran?.gameObject, typeBackground, playAwake);

    /// <summary>Stops the looping sound on a scene object, if it has a source.</summary>
    public static void StopAudioClipLoop(GameObject? tran)
    {
        if (tran == null || tran.IsDestroyed) return;
        tran.GetComponent<AudioSource>()?.Stop();
    }

    /// <inheritdoc cref="StopAudioClipLoop(GameObject?)"/>
    public static void StopAudioClipLoop(Transform? tran) => StopAudioClipLoop(tran?.gameObject);
}
