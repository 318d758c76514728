/*
 * Checks the one-shot sounds that share a pool of sources and the loops that play on a given
 * object. PlayAudioClipFree looks in Modules.audioSource, which Pool fills, for an enabled source
 * that is idle. For coins it also uses pitchCoin, oldTime and oldTimePlayCoin, to raise the pitch
 * and to drop coins that come too close together. Tests move time with World.Frame, so the frame
 * lengths decide which clips have ended and how far apart two coins are. The constructor gives
 * this static state a known start.
 */
namespace Tidelark.Game.Tests.Core;

public class SoundTests : ModulesFixture
{
    // Short enough to end within one 0.2 s frame, long enough to still play within a 0.05 s one.
    static readonly AudioClip coin = AudioClip.Create("coin", new float[4410], 1, 44100);      // 0.1 s
    /// <summary>
    /// Long enough that a source given this clip stays busy for the whole test.
    /// </summary>
    static readonly AudioClip tune = AudioClip.Create("tune", new float[44100 * 5], 1, 44100); // 5 s

    public SoundTests()
    {
        Modules.volumeAction = 1;
        Modules.volumeBackground = 1;
        Modules.pitchCoin = 0.95f;
        Modules.oldTime = 0f;
        Modules.oldTimePlayCoin = 0f;
        World.Frame(1f / 3f); // away from time 0, where the first coin would be too close to "the last one"
    }

    public override void Dispose()
    {
        Modules.volumeAction = 1;
        Modules.volumeBackground = 1;
        base.Dispose();
    }

    /// <summary>
    /// Returns the sources in the order they were added to the static pool, so a test can tell by
    /// index which one was chosen. The fixture empties the pool between tests.
    /// </summary>
    static List<AudioSource> Pool(int count)
    {
        var pool = new List<AudioSource>();
        for (int i = 0; i < count; i++)
        {
            var source = new GameObject("Source" + i).AddComponent<AudioSource>();
            // With this off, a source becomes busy only through the call under test.
            source.playOnAwake = false;
            pool.Add(source);
        }
        Modules.audioSource.AddRange(pool);
        return pool;
    }

    static int Playing(List<AudioSource> pool) => pool.Count(s => s.isPlaying);

    [Fact]
    public void Coins_in_quick_succession_climb_the_pitch_ladder()
    {
        var pool = Pool(1);
        var heard = new List<float>();
        for (int i = 0; i < 7; i++)
        {
            Modules.PlayAudioClipFree(coin, typeCoin: true);
            Assert.True(pool[0].isPlaying);
            heard.Add(pool[0].pitch);
            // 0.2 s ends the 0.1 s clip and frees the only source, yet it is short enough for the
            // next coin to continue the ladder.
            World.Frame(0.2f);
        }

        // 0.75 up by 0.04 a coin, held at the top.
        float[] expected = { 0.75f, 0.79f, 0.83f, 0.87f, 0.91f, 0.95f, 0.95f };
        // Compared to four decimals, because adding 0.04 again and again leaves float rounding.
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], heard[i], 4);
    }

    [Fact]
    public void Half_a_second_without_coins_starts_the_ladder_again()
    {
        var pool = Pool(1);
        Modules.PlayAudioClipFree(coin, true);
        World.Frame(0.2f);
        Modules.PlayAudioClipFree(coin, true);
        Assert.Equal(0.79f, pool[0].pitch, 4);

        // The two frames put 0.6 s between the coins, over the half second limit, so the pitch
        // returns to 0.75 instead of climbing on to 0.83.
        World.Frame(0.3f);
        World.Frame(0.3f);
        Modules.PlayAudioClipFree(coin, true);
        Assert.Equal(0.75f, pool[0].pitch, 4);
    }

    [Fact]
    public void A_coin_right_after_another_is_dropped()
    {
        var pool = Pool(2);
        Modules.PlayAudioClipFree(coin, true);
        // After 0.05 s the second source is still idle, so the coin is dropped for closeness and
        // not for lack of a source. It must not move the ladder either: pitchCoin stays at 0.75,
        // not 0.79.
        World.Frame(0.05f);
        Modules.PlayAudioClipFree(coin, true);

        Assert.Equal(1, Playing(pool));
        Assert.False(pool[1].isPlaying);
        Assert.Equal(0.75f, Modules.pitchCoin, 4);
    }

    [Fact]
    public void Other_sounds_play_at_normal_pitch_and_are_never_dropped_for_closeness()
    {
        var pool = Pool(2);
        Modules.PlayAudioClipFree(coin, true);
        // The tune starts at the same moment as the coin and takes the second source, since the
        // first is busy. Its pitch is 1, not the coin's 0.75.
        Modules.PlayAudioClipFree(tune, false);

        Assert.Equal(2, Playing(pool));
        Assert.Same(tune, pool[1].clip);
        Assert.Equal(1f, pool[1].pitch);
    }

    [Fact]
    public void With_every_source_busy_a_sound_is_silent_and_changes_nothing()
    {
        var pool = Pool(2);
        Modules.PlayAudioClipFree(tune, false);
        Modules.PlayAudioClipFree(tune, false);
        // Taken once both sources are busy. pitchCoin is still 0.95 from the constructor, and a
        // first coin would set it to 0.75, so a write made before the search for a source fails
        // would show.
        float pitch = Modules.pitchCoin, ladder = Modules.oldTime, lastCoin = Modules.oldTimePlayCoin;

        Modules.PlayAudioClipFree(coin, true);   // would have been the first rung of the ladder

        Assert.All(pool, s => Assert.Same(tune, s.clip));
        Assert.All(pool, s => Assert.Equal(1f, s.pitch));
        Assert.Equal(pitch, Modules.pitchCoin);
        Assert.Equal(ladder, Modules.oldTime);
        Assert.Equal(lastCoin, Modules.oldTimePlayCoin);
    }

    [Fact]
    public void A_switched_off_source_is_passed_over()
    {
        var pool = Pool(2);
        // This source is idle as well as disabled, so a check for idleness alone would pick it.
        pool[0].enabled = false;
        Modules.PlayAudioClipFree(tune, false);
        Assert.True(pool[1].isPlaying);
    }

    [Fact]
    public void Nothing_plays_with_effects_off_or_without_a_clip()
    {
        var pool = Pool(1);
        Modules.volumeAction = 0;
        Modules.PlayAudioClipFree(tune, false);
        // Effects are on again here, so the missing clip is the only reason left for silence.
        Modules.volumeAction = 1;
        Modules.PlayAudioClipFree(null, false);
        Assert.Equal(0, Playing(pool));
    }

    [Theory]
    [InlineData(true, 1, 0, 1f)]
    [InlineData(true, 0, 1, 0f)]   // music off: the loop runs silent
    [InlineData(false, 0, 1, 1f)]  // an engine hum follows the effects setting
    [InlineData(false, 1, 0, 0f)]
    public void A_loop_gets_a_source_and_the_volume_of_its_kind(bool background, int music, int effects, float volume)
    {
        // The two settings are opposite in each case, so a loop that reads the wrong one ends up
        // with the wrong volume.
        Modules.volumeBackground = music;
        Modules.volumeAction = effects;
        var holder = new GameObject("Holder");

        Modules.PlayAudioClipLoop(tune, holder, background, playAwake: false);

        var source = holder.GetComponent<AudioSource>();
        Assert.NotNull(source);
        Assert.True(source.isPlaying);
        Assert.True(source.loop);
        // The loop is playing although playAwake was false: that argument only sets the source's
        // flag, and the call itself starts the sound.
        Assert.False(source.playOnAwake);
        Assert.Equal(volume, source.volume);
        Assert.Same(tune, source.clip);
    }

    [Fact]
    public void A_loop_reuses_the_objects_source_and_stops_on_request()
    {
        var holder = new GameObject("Holder");
        Modules.PlayAudioClipLoop(tune, holder, true, true);
        // This call takes the Transform overload and must find the source added by the first call.
        // The object ends up with one source, now holding the new clip.
        Modules.PlayAudioClipLoop(coin, holder.transform, false, false);
        Assert.Single(holder.GetComponents<AudioSource>());
        Assert.Same(coin, holder.GetComponent<AudioSource>()!.clip);

        Modules.StopAudioClipLoop(holder);
        Assert.False(holder.GetComponent<AudioSource>()!.isPlaying);

        // Missing objects are left alone.
        Modules.PlayAudioClipLoop(tune, (GameObject?)null, true, true);
        // The cast picks the GameObject overload, since a bare null would fit the Transform one
        // too.
        Modules.StopAudioClipLoop((GameObject?)null);
        Modules.StopAudioClipLoop(new GameObject("No source"));
    }
}
