/*
 * Drives audio sources frame by frame on a headless host and checks their state, the per-frame
 * one-shot list and the calls that reach a recording backend. The world, the backend and the host
 * are static, so a test resets the world before it builds a source, then steps the host to move
 * time on by 1/8 s a frame. Time and playing state are read back after a step, the backend's log
 * at the end.
 */
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// Logs calls as text in order, so one list comparison checks what was called, how often and
    /// when. Update logs nothing, or the lists would grow with the frames stepped.
    /// </summary>
    sealed class RecordingBackend : IAudioBackend
    {
        public readonly List<string> calls = new();
        public void Play(AudioSource s) => calls.Add($"play {s.clip?.name} at {s.time}");
        public void Stop(AudioSource s) => calls.Add($"stop {s.clip?.name}");
        public void SetPaused(AudioSource s, bool paused) => calls.Add(paused ? "pause" : "resume");
        public void Update(AudioSource s) { }
        public void PlayOneShot(AudioClip clip, float volume, float pitch) => calls.Add($"shot {clip.name} {volume:0.##}");
    }

    // Frames of 1/8 s keep every clock value exact in floats.
    static readonly HeadlessHost host = new() { FrameDelta = 0.125f };

    static AudioClip Clip(string name, float seconds) => AudioClip.Create(name, new float[(int)(44100 * seconds)], 1, 44100);

    static AudioSource Source(AudioClip? clip, bool loop = false, bool playOnAwake = false)
    {
        var go = new GameObject("speaker");
        // The object stays inactive until the fields are set, so the activation below already sees
        // the clip, loop and playOnAwake.
        go.SetActive(false);
        var s = go.AddComponent<AudioSource>();
        s.clip = clip;
        s.loop = loop;
        s.playOnAwake = playOnAwake;
        go.SetActive(true);
        return s;
    }

    static RecordingBackend Fresh()
    {
        World.Reset();
        var b = new RecordingBackend();
        AudioSystem.Backend = b;
        return b;
    }

    /// <summary>
    /// stopsAfter counts frames from 1, and -1 means never. With 0.5 s at 1/8 s a frame, playing
    /// reads true, true, true, false, so IndexOf gives 3, which is 4 - 1. The loop runs 20 frames,
    /// 2.5 s, and IndexOf finds no false.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 4, 4)]   // half a second is four frames: silent from the fourth on
    [InlineData(false, 2f, 2, 2)]   // twice the pitch, half the time
    [InlineData(true, 1f, 20, -1)]  // a loop never stops by itself
    public void Playback_runs_on_the_engine_clock_and_ends_at_the_clip_end(bool loop, float pitch, int frames, int stopsAfter)
    {
        var backend = Fresh();
        var s = Source(Clip("beep", 0.5f), loop);
        s.pitch = pitch;
        s.Play();
        var playing = new List<bool>();
        for (int i = 0; i < frames; i++) { host.Step(); playing.Add(s.isPlaying); }
        int firstSilent = playing.IndexOf(false);
        Assert.Equal(stopsAfter < 0 ? -1 : stopsAfter - 1, firstSilent);
        if (stopsAfter < 0) Assert.InRange(s.time, 0f, 0.5f);
        else Assert.Equal(new[] { "play beep at 0", "stop beep" }, backend.calls);
    }

    [Fact]
    public void Playback_goes_on_through_a_paused_game_but_the_listener_pause_holds_it()
    {
        var backend = Fresh();
        var music = Source(Clip("music", 4f));
        var click = Source(Clip("click", 4f));
        click.ignoreListenerPause = true;
        music.Play();
        click.Play();
        Time.timeScale = 0f;
        host.Step(); host.Step();
        // Two frames of 0.125 s counted although timeScale is 0, so playback does not follow
        // scaled time.
        Assert.Equal(0.25f, music.time);

        AudioListener.pause = true;
        host.Step(); host.Step();
        Assert.Equal(0.25f, music.time);
        // A listener pause holds the time but leaves isPlaying true; the source's own Pause,
        // further down, turns it false.
        Assert.True(music.isPlaying);
        Assert.Equal(0.5f, click.time);
        AudioListener.pause = false;
        host.Step();
        Assert.Equal(0.375f, music.time);

        music.Pause();
        host.Step();
        Assert.False(music.isPlaying);
        Assert.Equal(0.375f, music.time);
        music.UnPause();
        host.Step();
        Assert.Equal(0.5f, music.time);
        // The first pause and resume come from the listener, the second from music itself. Click
        // adds neither, because it ignores the listener's pause.
        Assert.Equal(new[] { "play music at 0", "play click at 0", "pause", "resume", "pause", "resume" }, backend.calls);
    }

    [Fact]
    public void One_shots_are_recorded_for_their_frame_and_reach_the_backend()
    {
        var backend = Fresh();
        AudioListener.volume = 0.5f;
        var s = Source(null);
        s.volume = 0.8f;
        var coin = Clip("coin", 0.1f);
        host.Step();
        s.PlayOneShot(coin, 0.5f);
        var shot = Assert.Single(AudioSystem.OneShotsThisFrame);
        Assert.Equal(coin, shot.clip);
        // Listener, source and call volumes multiply: 0.5 × 0.8 × 0.5 = 0.2.
        Assert.Equal(0.2f, shot.volume, 5);
        Assert.Equal(new[] { "shot coin 0.2" }, backend.calls);
        Assert.False(s.isPlaying); // one-shots are not the source's own clip
        host.Step();
        Assert.Empty(AudioSystem.OneShotsThisFrame);

        // A source on an inactive object drops the one-shot, so the list stays empty.
        s.gameObject.SetActive(false);
        s.PlayOneShot(coin);
        Assert.Empty(AudioSystem.OneShotsThisFrame);
    }

    [Fact]
    public void Play_on_awake_plays_on_every_activation_and_deactivation_stops()
    {
        Fresh();
        var s = Source(Clip("engine", 2f), playOnAwake: true);
        Assert.True(s.isPlaying);
        Assert.Contains(s, AudioSystem.Sources);
        // Two frames move the time to 0.25, so the zero read after reactivation proves a restart
        // and not a resume.
        host.Step(); host.Step();
        s.gameObject.SetActive(false);
        Assert.False(s.isPlaying);
        Assert.DoesNotContain(s, AudioSystem.Sources);
        s.gameObject.SetActive(true);
        Assert.True(s.isPlaying);
        Assert.Equal(0f, s.time);

        var quiet = Source(Clip("idle", 2f), playOnAwake: false);
        Assert.False(quiet.isPlaying);
    }

    [Fact]
    public void Without_a_backend_the_state_is_the_same()
    {
        World.Reset();
        AudioSystem.Backend = null;
        var s = Source(Clip("beep", 0.25f));
        s.Play();
        host.Step();
        Assert.True(s.isPlaying);
        host.Step();
        Assert.False(s.isPlaying);
        s.PlayOneShot(Clip("coin", 0.1f));
        Assert.Single(AudioSystem.OneShotsThisFrame);
    }

    /// <summary>
    /// The values are interleaved over the channels: 1000 values in stereo are 500 frames, and 500
    /// / 44100 s is the expected length. Three channels count as one, so 100 values stay 100
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(2, 44100, 1000, 500, 0.5f / 44.1f)]
    [InlineData(3, 22050, 100, 100, 100f / 22050f)] // three channels is not a thing: mono
    [InlineData(1, 0, 44100, 44100, 1f)]             // no frequency: the default
    public void Clips_know_their_frames_and_length(int channels, int frequency, int values, int frames, float seconds)
    {
        World.Reset();
        var c = AudioClip.Create("c", new float[values], channels, frequency);
        Assert.Equal(frames, c.samples);
        Assert.Equal(seconds, c.length, 5);
    }
}
