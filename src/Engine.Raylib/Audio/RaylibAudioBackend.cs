using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// Makes the engine's audio state audible on a real sound device. Each clip is uploaded once:
/// as a sound for one-shots and one-time plays, or, for looping use, only as a 16-bit WAV image
/// in native memory that music streams decode as they play (a long track never becomes a
/// device-format sound, which would take several times its size). A clip kept in a WAV file
/// streams straight from that file instead.
/// One-shots play on aliases of the clip's sound, several at once, so rapid pick-ups overlap
/// instead of cutting each other off. A looping source plays a music stream (gapless loop,
/// seekable to the source's time); a one-time source plays its own alias. Volume and pitch
/// follow the source every frame. Only built when the device opened: with no device the engine
/// runs without any backend.
/// </summary>
sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    const int MaxShotsPerClip = 6;
    static readonly byte[] WavType = ".wav\0"u8.ToArray();

    sealed class ClipSound
    {
        public Sound sound;
        public bool hasSound;
        public int version;
        public byte* wav;
        public int wavSize;
        public readonly List<Sound> shots = new();
        public int nextShot;
    }

    sealed class Voice
    {
        public AudioClip? clip;
        public bool isMusic, hasAlias, hasMusic, active;
        public Sound alias;
        public Music music;
        public WeakReference<AudioSource>? owner;
    }

    readonly List<ClipSound> clips = new();
    readonly List<Voice> voices = new();
    bool listenerPaused;
    int ticksToSweep = SweepInterval;
    const int SweepInterval = 240;

    /// <summary>The clip's upload record, with its sound made when <paramref name="needSound"/>.</summary>
    ClipSound? Upload(AudioClip clip, bool needSound = true)
    {
        if (clip.BackendHandle is ClipSound cs && cs.version == clip.version)
        {
            if (needSound && !cs.hasSound) MakeSound(clip, cs);
            return cs;
        }
        if (clip.BackendHandle is ClipSound old)
        {
            // The samples changed: voices still holding the old sound go first.
            foreach (var v in voices) if (v.clip == clip) { FreeVoice(v); v.clip = null; }
            Release(old);
            clips.Remove(old);
        }
        if (clip.samples == 0) return null;
        cs = new ClipSound { version = clip.version };
        if (needSound) MakeSound(clip, cs);
        clip.BackendHandle = cs;
        clips.Add(cs);
        return cs;
    }

    static void MakeSound(AudioClip clip, ClipSound cs)
    {
        fixed (short* p = clip.Pcm16)
        {
            var wave = new Wave { SampleCount = (uint)clip.samples, SampleRate = (uint)clip.frequency, SampleSize = 16, Channels = (uint)clip.channels, Data = p };
            cs.sound = RL.LoadSoundFromWave(wave); // converts and copies into the device's format
        }
        cs.hasSound = true;
    }

    static byte* WavOf(AudioClip clip, ClipSound cs)
    {
        if (cs.wav != null) return cs.wav;
        cs.wavSize = WavBytes.SizeOf(clip);
        cs.wav = (byte*)RL.MemAlloc((uint)cs.wavSize);
        WavBytes.Write(clip, new Span<byte>(cs.wav, cs.wavSize));
        return cs.wav;
    }

    Voice VoiceOf(AudioSource source)
    {
        if (source.BackendHandle is Voice v) return v;
        v = new Voice { owner = new WeakReference<AudioSource>(source) };
        source.BackendHandle = v;
        voices.Add(v);
        return v;
    }

    public void Play(AudioSource source)
    {
        var clip = source.clip;
        if (clip == null) return;
        bool wantMusic = source.loop || source.time > 0.02f;
        var cs = Upload(clip, needSound: !wantMusic);
        if (cs == null) return;
        var v = VoiceOf(source);
        Silence(v);
        if (v.clip != clip || v.isMusic != wantMusic) FreeVoice(v);
        v.clip = clip;
        v.isMusic = wantMusic;
        if (wantMusic)
        {
            if (!v.hasMusic)
            {
                // A clip kept in a file streams from there; its samples never come into memory.
                if (clip.sourceFile != null)
                {
                    v.music = RL.LoadMusicStream(clip.sourceFile);
                    v.hasMusic = RL.IsMusicValid(v.music);
                }
                if (!v.hasMusic)
                {
                    fixed (byte* type = WavType) v.music = RL.LoadMusicStreamFromMemory((sbyte*)type, WavOf(clip, cs), cs.wavSize);
                    v.hasMusic = RL.IsMusicValid(v.music);
                }
                if (!v.hasMusic) return;
            }
            v.music.Looping = source.loop;
            RL.PlayMusicStream(v.music);
            if (source.time > 0.02f) RL.SeekMusicStream(v.music, source.time);
        }
        else
        {
            if (!v.hasAlias) { v.alias = RL.LoadSoundAlias(cs.sound); v.hasAlias = true; }
            RL.PlaySound(v.alias);
        }
        v.active = true;
        Apply(source, v);
    }

    public void Stop(AudioSource source)
    {
        if (source.BackendHandle is Voice v) Silence(v);
    }

    public void SetPaused(AudioSource source, bool paused)
    {
        if (source.BackendHandle is not Voice v || !v.active) return;
        if (v.isMusic && v.hasMusic) { if (paused) RL.PauseMusicStream(v.music); else RL.ResumeMusicStream(v.music); }
        else if (v.hasAlias) { if (paused) RL.PauseSound(v.alias); else RL.ResumeSound(v.alias); }
    }

    public void Update(AudioSource source)
    {
        if (source.BackendHandle is not Voice v || !v.active) return;
        // A source switched to looping mid-play moves to a stream from where it is.
        if (source.loop != (v.isMusic && v.music.Looping) && (source.loop || v.isMusic)) { Play(source); return; }
        Apply(source, v);
    }

    static void Apply(AudioSource source, Voice v)
    {
        float volume = source.EffectiveVolume, pitch = MathF.Max(0.05f, source.pitch);
        if (v.isMusic && v.hasMusic) { RL.SetMusicVolume(v.music, volume); RL.SetMusicPitch(v.music, pitch); }
        else if (v.hasAlias) { RL.SetSoundVolume(v.alias, volume); RL.SetSoundPitch(v.alias, pitch); }
    }

    public void PlayOneShot(AudioClip clip, float volume, float pitch)
    {
        var cs = Upload(clip);
        if (cs == null) return;
        Sound shot = default;
        bool found = false;
        for (int i = 0; i < cs.shots.Count; i++)
            if (!RL.IsSoundPlaying(cs.shots[i])) { shot = cs.shots[i]; found = true; break; }
        if (!found)
        {
            if (cs.shots.Count < MaxShotsPerClip) { shot = RL.LoadSoundAlias(cs.sound); cs.shots.Add(shot); }
            else { shot = cs.shots[cs.nextShot]; cs.nextShot = (cs.nextShot + 1) % cs.shots.Count; RL.StopSound(shot); }
        }
        RL.SetSoundVolume(shot, Math.Clamp(volume, 0f, 1f));
        RL.SetSoundPitch(shot, MathF.Max(0.05f, pitch));
        RL.PlaySound(shot);
    }

    /// <summary>Once per frame: keep the streams fed and hold one-shots while the listener pauses.</summary>
    public void Tick()
    {
        for (int i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (v.active && v.isMusic && v.hasMusic) RL.UpdateMusicStream(v.music);
        }
        if (AudioListener.pause != listenerPaused)
        {
            listenerPaused = AudioListener.pause;
            foreach (var cs in clips)
                foreach (var s in cs.shots)
                    if (listenerPaused) RL.PauseSound(s); else RL.ResumeSound(s);
        }
        if (--ticksToSweep <= 0) { ticksToSweep = SweepInterval; Sweep(); }
    }

    /// <summary>Frees the voices of sources that were destroyed (they stopped on the way out).</summary>
    void Sweep()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.active) continue;
            if (v.owner != null && v.owner.TryGetTarget(out var src) && !src.IsDestroyed) continue;
            FreeVoice(v);
            voices[i] = voices[^1];
            voices.RemoveAt(voices.Count - 1);
        }
    }

    static void Silence(Voice v)
    {
        if (!v.active) return;
        if (v.hasMusic) RL.StopMusicStream(v.music);
        if (v.hasAlias) RL.StopSound(v.alias);
        v.active = false;
    }

    static void FreeVoice(Voice v)
    {
        Silence(v);
        if (v.hasMusic) { RL.UnloadMusicStream(v.music); v.hasMusic = false; }
        if (v.hasAlias) { RL.UnloadSoundAlias(v.alias); v.hasAlias = false; }
    }

    static void Release(ClipSound cs)
    {
        foreach (var s in cs.shots) RL.UnloadSoundAlias(s);
        cs.shots.Clear();
        if (cs.hasSound) { RL.UnloadSound(cs.sound); cs.hasSound = false; }
        if (cs.wav != null) { RL.MemFree(cs.wav); cs.wav = null; }
    }

    public void Unload()
    {
        // Voices first: their aliases and streams use the clips' sounds and WAV images.
        foreach (var v in voices) FreeVoice(v);
        voices.Clear();
        foreach (var cs in clips) Release(cs);
        clips.Clear();
    }
}
