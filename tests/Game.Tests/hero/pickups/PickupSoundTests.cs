/*
 * Gives each pick-up sound its own silent clip, touches an item and looks at which clips are
 * playing on the pooled audio sources. The constructor installs the clips and the pool after the
 * base fixture has started the run, and Heard lists the clip names right after a touch. The
 * double-coin tune is looked up on the camera's own source instead, since it replaces the looping
 * run tune.
 */
using Tidelark.Game.Tests.Content.Audio;

namespace Tidelark.Game.Tests.Hero.Pickups;

/// <summary>What the player hears on a pick-up: the diamond ping on its ladder, a key's own chime, the shared power-up sound, the bomb.</summary>
public sealed class PickupSoundTests : PickupFixture
{
    /// <summary>
    /// 44100 samples on one channel at 44100 Hz last one second, so a clip is still playing when
    /// Heard looks straight after the touch.
    /// </summary>
    static AudioClip Clip(string name) => AudioClip.Create(name, new float[44100], 1, 44100);
    static readonly AudioClip coin = Clip("coin"), item = Clip("item"), boom = Clip("boom"), key = Clip("key"), wheel = Clip("wheel");

    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the earlier clips before
    /// the test ones replace them.
    /// </summary>
    readonly AudioClip? savedKey = Modules.audioEatKey, savedWheel = Modules.audioPickSpinWheel;
    readonly List<AudioSource> pool = new();

    public PickupSoundTests()
    {
        var fx = HighItemsController.Install();
        fx.audioEatCoins = coin;
        fx.audioEatItems = item;
        fx.audioBoom = boom;
        Modules.audioEatKey = key;
        Modules.audioPickSpinWheel = wheel;
        Modules.volumeAction = 1;
        pool.AddRange(TestSoundPool.Install(4));
    }

    public override void Dispose()
    {
        Modules.audioEatKey = savedKey;
        Modules.audioPickSpinWheel = savedWheel;
        Modules.totalKey = Modules.totalScoreBooster = 0;
        base.Dispose();
    }

    /// <summary>
    /// Must stay below the clip fields: static initialisers run in the order they are written, and
    /// placed above them this array would hold nulls.
    /// </summary>
    static readonly AudioClip[] ours = { coin, item, boom, key, wheel };

    // A task the pick-up completes may chime as well; only the pick-up's own sounds count here.
    string[] Heard() => pool.Where(s => s.isPlaying && ours.Contains(s.clip)).Select(s => s.clip!.name).Order().ToArray();

    [Theory]
    [InlineData(TypeItems.coin, "coin")]
    [InlineData(TypeItems.key, "key")]                 // its own chime, not the shared one as well
    [InlineData(TypeItems.scoreBooster, "item")]
    [InlineData(TypeItems.magnet, "item")]
    [InlineData(TypeItems.spinWheel, "wheel")]
    [InlineData(TypeItems.boomTNT, "boom")]
    public void Each_pick_up_sounds_once_with_its_own_clip(TypeItems kind, string clip)
    {
        hero.TouchItem(Item(kind));
        // Comparing the whole list also fails if a second of these clips plays along, or the same
        // one plays twice.
        Assert.Equal(new[] { clip }, Heard());
    }

    [Fact]
    public void Double_coins_bring_their_own_tune_and_its_end_brings_the_run_tune_back()
    {
        // 22050 × 4 samples over two channels at 22050 Hz make two seconds of sound.
        var frenzy = AudioClip.Create("frenzy", new float[22050 * 4], 2, 22050);
        var run = AudioClip.Create("run", new float[22050 * 4], 2, 22050);
        var (savedFrenzy, savedRun) = (Modules.audioDiamondFrenzy, Modules.audioBackgrond);
        Modules.audioDiamondFrenzy = frenzy;
        Modules.audioBackgrond = run;
        try
        {
            // The run tune has to be playing on the camera first, so that there is something to
            // replace and to bring back.
            Modules.PlayAudioClipLoop(run, cameraObject, true, true);
            hero.TouchItem(Item(TypeItems.doubleCoin));
            var tune = cameraObject.GetComponent<AudioSource>()!;
            Assert.Same(frenzy, tune.clip);
            Assert.True(tune.isPlaying && tune.loop);
            // Ends the effect directly instead of waiting for its time to run out.
            hero.RemoveDoubleCoinItem(true);
            Assert.Same(run, tune.clip);
            Assert.True(tune.isPlaying);
            // Both tunes must share one source; a second one on the camera would let them sound
            // together.
            Assert.Single(cameraObject.GetComponents<AudioSource>());
        }
        finally
        {
            // In a finally block because these fields are static: a failed assertion must not
            // leave the test tunes or the doubling on for later tests.
            Modules.audioDiamondFrenzy = savedFrenzy;
            Modules.audioBackgrond = savedRun;
            Modules.useDouble = false;
        }
    }

    [Fact]
    public void Without_a_key_chime_a_key_falls_back_to_the_shared_sound()
    {
        // Dispose puts the saved chime back, so the null lasts for this test only.
        Modules.audioEatKey = null;
        hero.TouchItem(Item(TypeItems.key));
        Assert.Equal(new[] { "item" }, Heard());
    }
}
