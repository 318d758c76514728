/*
 * Listens to the settings through the audio sources themselves: the looping tune on the page's own
 * source and a pool of four sources for one-shot sounds. The constructor swaps the static clips in
 * Modules for generated ones and resets the game so that the menu tune starts from them; Dispose
 * puts the earlier clips back. Tests then tap rows, restart the profile or start a run, and read
 * clip, volume and play state.
 */
using Tidelark.Game.Tests.Content.Audio;

namespace Tidelark.Game.Tests.Core.Settings;

/// <summary>
/// The music and effects rows as the player hears them: the tune on the main camera and the
/// one-shot pool follow a change at once, and a restart keeps it.
/// </summary>
public class SoundSettingsTests : SettingsFixture
{
    static readonly AudioClip menuTune = AudioClip.Create("menu tune", new float[22050 * 4], 2, 22050);
    static readonly AudioClip runTune = AudioClip.Create("run tune", new float[22050 * 4], 2, 22050);
    /// <summary>
    /// 441 mono samples at 44100 Hz last 10 ms; the hum below lasts a full second.
    /// </summary>
    static readonly AudioClip click = AudioClip.Create("click", new float[441], 1, 44100);
    static readonly AudioClip hum = AudioClip.Create("hum", new float[44100], 1, 44100);

    /// <summary>
    /// Field initialisers run before the constructors, so these hold the clips from before the
    /// swap.
    /// </summary>
    readonly AudioClip? savedMenu = Modules.audioBGMenu, savedRun = Modules.audioBackgrond, savedButton = Modules.audioButton;
    readonly List<AudioSource> pool = new();

    public SoundSettingsTests()
    {
        Modules.audioBGMenu = menuTune;
        Modules.audioBackgrond = runTune;
        Modules.audioButton = click;
        pool.AddRange(TestSoundPool.Install(4));
        // Must follow the swap, since the reset is what puts the menu tune on the source.
        page.ResetGame();
        Step();
    }

    public override void Dispose()
    {
        Modules.audioBGMenu = savedMenu;
        Modules.audioBackgrond = savedRun;
        Modules.audioButton = savedButton;
        base.Dispose();
    }

    AudioSource Tune => page.GetComponent<AudioSource>()!;

    void TapRow(string row)
    {
        Tap(Child(Child(page.settingBox, row).gameObject, "Value"));
        // The click of the next tap must find a free source.
        foreach (var s in pool) s.Stop();
    }

    [Fact]
    public void The_tune_follows_the_game_from_menu_to_run_and_back()
    {
        Assert.Same(menuTune, Tune.clip);
        Assert.True(Tune.isPlaying && Tune.loop);
        StartRun();
        Assert.Same(runTune, Tune.clip);
        Assert.True(Tune.isPlaying && Tune.loop);
        page.ResetGame();
        Assert.Same(menuTune, Tune.clip);
        Assert.True(Tune.isPlaying);
    }

    [Fact]
    public void Music_off_silences_the_playing_tune_at_once_and_stays_off_after_a_restart()
    {
        Assert.Equal(1f, Tune.volume);
        OpenSettings();
        TapRow("RowMusic");
        Assert.Same(menuTune, Tune.clip);
        Assert.True(Tune.isPlaying, "the tune stopped instead of going quiet");
        // Music off means silent but still playing, so turning it on again needs no new start.
        Assert.Equal(0f, Tune.EffectiveVolume);
        TapRow("RowMusic");
        Assert.Equal(1f, Tune.volume);
        Assert.True(Tune.isPlaying);
        // The third tap leaves the music off (1, 0, 1, 0), which is the state the restart has to
        // keep.
        TapRow("RowMusic");

        Restart();
        // Restart reloads the profile but does not touch the page, so the game is reset to start
        // the tune under the loaded setting.
        page.ResetGame();
        Assert.Equal(0f, Tune.EffectiveVolume);
        StartRun();
        Assert.Same(runTune, Tune.clip);
        Assert.Equal(0f, Tune.EffectiveVolume);
    }

    [Fact]
    public void Effects_off_silences_clicks_and_hums_but_not_the_tune_and_stays_off_after_a_restart()
    {
        OpenSettings();
        TapRow("RowSound");
        Assert.Equal(0, Modules.volumeAction);

        Restart();
        Assert.Equal(0, Modules.volumeAction);
        // Both values of the flag are tried, as neither may take a source from the pool while
        // effects are off.
        Modules.PlayAudioClipFree(click, false);
        Modules.PlayAudioClipFree(click, true);
        Assert.DoesNotContain(pool, s => s.isPlaying);
        var engine = new GameObject("Engine");
        Modules.PlayAudioClipLoop(hum, engine, false, false);
        // A loop still gets its source on the object, at volume 0.
        Assert.Equal(0f, engine.GetComponent<AudioSource>()!.volume);
        Assert.Equal(1f, Tune.volume);

        // The settings box is still open here, because Restart leaves the page as it was.
        TapRow("RowSound");
        Assert.Equal(1, Modules.volumeAction);
        Modules.PlayAudioClipFree(click, false);
        Assert.Contains(pool, s => s.isPlaying && s.clip == click);
    }
}
