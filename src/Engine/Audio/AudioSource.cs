using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Plays a clip. Lifecycle: OnEnable (registers; plays when playOnAwake) → Update (advances the
/// playback clock) → OnDisable (stops, unregisters).
/// The engine runs the playback clock itself, in unscaled time, so isPlaying turns false when a
/// clip ends whether or not a sound device exists, and sounds carry on while the game is paused
/// by timeScale (hold them with <see cref="AudioListener.pause"/> instead). Pitch speeds the
/// clock up as it does the sound. isPlaying covers the main clip only, not one-shots.
/// </summary>
public sealed class AudioSource : Behaviour
{
    AudioClip? clipRef;
    float vol = 1f, pitchValue = 1f, position;
    bool playing, paused, sentPaused;
    int startFrame = -1;

    public AudioClip? clip
    {
        get => clipRef;
        set { if (clipRef == value) return; if (playing) Stop(); clipRef = value; }
    }

    public float volume { get => vol; set => vol = float.IsFinite(value) ? Mathf.Clamp01(value) : vol; }
    public float pitch { get => pitchValue; set => pitchValue = float.IsFinite(value) ? Mathf.Clamp(value, 0f, 3f) : pitchValue; }
    public bool loop { get; set; }
    /// <summary>Plays the clip whenever the source becomes active and enabled.</summary>
    public bool playOnAwake { get; set; } = true;
    public bool mute { get; set; }
    /// <summary>Keeps playing through <see cref="AudioListener.pause"/> (menu clicks, pause music).</summary>
    public bool ignoreListenerPause { get; set; }

    /// <summary>Playing and not paused by <see cref="Pause"/>. Stays true while only the listener holds it.</summary>
    public bool isPlaying => playing && !paused;

    /// <summary>Playback position in seconds within the clip.</summary>
    public float time
    {
        get => position;
        set
        {
            if (!float.IsFinite(value)) return;
            position = clipRef == null ? 0f : Mathf.Clamp(value, 0f, clipRef.length);
            if (playing) AudioSystem.Backend?.Play(this);
        }
    }

    public int timeSamples
    {
        get => clipRef == null ? 0 : (int)(position * clipRef.frequency);
        set { if (clipRef != null) time = value / (float)clipRef.frequency; }
    }

    /// <summary>Volume as heard: mute, the source volume and the listener's master volume.</summary>
    public float EffectiveVolume => mute ? 0f : vol * AudioListener.volume;

    /// <summary>True while the listener's global pause holds this source.</summary>
    public bool IsHeldByListener => AudioListener.pause && !ignoreListenerPause;

    /// <summary>Owned by the backend (its voice for this source). Engine code leaves it alone.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Plays the clip from the start (or from <see cref="time"/> when it was stopped and seeked).</summary>
    public void Play()
    {
        if (clipRef == null) return;
        if (!isActiveAndEnabled) { Log.Warn($"cannot play a disabled audio source on '{(IsAttached ? gameObject.name : "?")}'"); return; }
        if (playing || position >= clipRef.length) position = 0f;
        playing = true;
        paused = false;
        sentPaused = IsHeldByListener;
        startFrame = Time.frameCount;
        var backend = AudioSystem.Backend;
        backend?.Play(this);
        if (sentPaused) backend?.SetPaused(this, true);
    }

    public void Stop()
    {
        bool was = playing;
        playing = paused = sentPaused = false;
        position = 0f;
        if (was) AudioSystem.Backend?.Stop(this);
    }

    public void Pause()
    {
        if (!playing || paused) return;
        paused = true;
        SendPaused(true);
    }

    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        SendPaused(IsHeldByListener);
    }

    /// <summary>Plays a clip once over whatever this source plays; volumeScale multiplies the source volume.</summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f)
    {
        if (oneShotClip == null) { Log.Warn("PlayOneShot without a clip"); return; }
        if (!isActiveAndEnabled) { Log.Warn($"cannot play a one-shot on a disabled audio source on '{(IsAttached ? gameObject.name : "?")}'"); return; }
        float v = EffectiveVolume * (float.IsFinite(volumeScale) ? MathF.Max(0f, volumeScale) : 1f);
        AudioSystem.RecordOneShot(new OneShot(this, oneShotClip, v, pitchValue, Time.frameCount));
    }

    /// <summary>Plays a clip once from a throwaway object that removes itself when done.</summary>
    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip == null) return;
        var go = new GameObject("One shot audio");
        go.transform.position = position;
        var s = go.AddComponent<AudioSource>();
        s.clip = clip;
        s.volume = volume;
        s.Play();
        Destroy(go, clip.length + 0.1f);
    }

    public override void OnEnable()
    {
        AudioSystem.Add(this);
        if (playOnAwake && clipRef != null) Play();
    }

    public override void OnDisable()
    {
        Stop();
        AudioSystem.Remove(this);
    }

    public override void Update()
    {
        if (!playing) return;
        bool held = paused || IsHeldByListener;
        SendPaused(held);
        if (held) return;
        var c = clipRef;
        if (c == null || c.length <= 0f) { Stop(); return; }
        // The frame that started the clip does not also advance it: a clip of n frames' length
        // then plays for exactly n frames, however the Update order falls.
        if (startFrame != Time.frameCount) position += Time.unscaledDeltaTime * pitchValue;
        if (position >= c.length)
        {
            if (loop) position = Mathf.Repeat(position, c.length);
            else { Stop(); return; }
        }
        AudioSystem.Backend?.Update(this);
    }

    void SendPaused(bool held)
    {
        if (held == sentPaused) return;
        sentPaused = held;
        AudioSystem.Backend?.SetPaused(this, held);
    }
}
