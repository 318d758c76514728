/*
 * Follows the chaser from a running chase to the end of a run. Each test calls StartChase and
 * steps the world before it acts, then compares him with the hero frame by frame or by the clip
 * that plays. The path test samples both X positions after each step and lines them up with a
 * shift. The end tests set the game and hero status by hand, or send the hero through
 * ColliderWithBarrier with a static hook standing by to bring the chaser near.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Chaser;

/// <summary>The chaser runs the hero's path a fixed number of frames late and mirrors what the hero does.</summary>
public sealed class ChaserPathTests : ChaserFixture
{
    [Fact]
    public void He_keeps_his_place_until_ten_frames_are_recorded_then_runs_the_path_nine_frames_late()
    {
        StartChase();
        Step(60);
        var heroX = new List<float>();
        var chaserX = new List<float>();
        // Restart with the hero off to one side: the offset is kept, the copy starts from the tenth frame.
        chaser.ReStart(false);
        float placedX = chaser.transform.position.X;
        float offset = chaser.detalPoint.X;
        hero.MoveLeft(false);
        for (int frame = 1; frame <= 80; frame++)
        {
            Step();
            heroX.Add(HeroPos.X);
            chaserX.Add(chaser.transform.position.X);
            if (frame == 40) hero.MoveRight(false);
        }
        Assert.True(heroX.Max() - heroX.Min() > 1f, "the hero never changed lane");
        for (int i = 0; i < 9; i++) Assert.Equal(placedX, chaserX[i]);
        // With a delay of 10 the lag is 9, so chaserX[9], the tenth sample, must equal heroX[0]
        // minus the offset. The loop above covers indices 0 to 8, and the two ranges meet without
        // a gap at that delay.
        int lag = chaser.timeDelayFollow - 1;
        for (int i = lag; i < heroX.Count; i++) Assert.Equal(heroX[i - lag] - offset, chaserX[i], 4);
    }

    [Fact]
    public void He_jumps_when_the_hero_jumped_a_moment_before()
    {
        StartChase();
        Step(60);
        hero.MoveUp(false);
        Step();
        Assert.Equal(StatusHero.jump, hero.statusHero);
        Assert.False(chaser.aniEnemy!.IsPlaying(ChaserClips.Jump));
        Step(chaser.timeDelayFollow);
        Assert.True(chaser.aniEnemy.IsPlaying(ChaserClips.Jump));
        Assert.Equal(StatusHero.jump, chaser.mesRunAniNow);
        Assert.True(StepUntil(() => chaser.aniEnemy.IsPlaying(ChaserClips.Run), 3f) < 3f, "he never ran on after the jump");
    }

    [Theory]
    [InlineData(StatusHero.fallC, ChaserClips.Attack)]
    [InlineData(StatusHero.fallB, ChaserClips.Stun)]
    [InlineData(StatusHero.fallA, ChaserClips.Stun)]
    [InlineData(StatusHero.fall, null)]
    public void At_the_end_of_a_run_he_plays_the_grab_or_the_daze_once(StatusHero fallen, string? clip)
    {
        StartChase();
        Step(60);
        Modules.statusGame = StatusGame.over;
        hero.statusHero = fallen;
        Step();
        Assert.Equal(clip != null, chaser.overGame);
        if (clip == null)
        {
            Assert.False(chaser.aniEnemy!.IsPlaying(ChaserClips.Attack) || chaser.aniEnemy.IsPlaying(ChaserClips.Stun));
            return;
        }
        Assert.True(chaser.aniEnemy!.IsPlaying(clip));
        var state = chaser.aniEnemy[clip]!;
        Step(10);
        // One more frame must move the clip time on; a clip started afresh each frame would keep
        // falling back to its beginning.
        float time = state.time;
        Step();
        Assert.True(state.time > time, "the clip was started again");
        Step(200);
        Assert.False(chaser.aniEnemy.isPlaying, "the one-shot clip is followed by nothing in over");
    }

    [Fact]
    public void The_catch_brings_him_up_behind_the_hero_to_grab()
    {
        StartChase();
        StepUntil(() => AtFarAndHidden, 4f);
        // The hook is static and would outlive this test, so the finally block clears it even when
        // an assertion fails.
        HeroContactHooks.chaserCaught = () => chaser.SetNearFarPoint(false);
        try
        {
            hero.ColliderWithBarrier(TypeFalling.policeCatch);
            Assert.True(AtNearAndShown);
            Step();
            Assert.True(chaser.aniEnemy!.IsPlaying(ChaserClips.Attack));
            Step(60);
            // Nothing sends him back while the hero lies caught (step 0).
            Assert.True(AtNearAndShown);
        }
        finally { HeroContactHooks.chaserCaught = null; }
    }
}
