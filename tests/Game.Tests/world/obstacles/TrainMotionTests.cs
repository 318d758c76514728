/*
 * Lays obstacles with Lay, sets them up with CallStart and steps time with Frames, then reads back
 * where they stand, whether they are shown and what they reported. CallStart comes before the
 * frames because it begins a laying. Speed and game status are passed in through Modules, while
 * the hero, the speaker and the task counter are shared objects that the obstacles act on and the
 * tests inspect.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Obstacles;

/// <summary>Trains drive towards the hero once close enough, sound their horn once per laying, and are retired when passed.</summary>
public sealed class TrainMotionTests : ObstacleFixture
{
    /// <summary>
    /// The expected speed is 50 times the train's own speed times the game's: 0.5 * 0.8 * 50 = 20
    /// units a second in the second row. The third row starts at 160, beyond the 150 limit, and the
    /// last has no speed of its own, so both stay put.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, 140f, 50f)]
    [InlineData(-0.5f, 0.8f, 100f, 20f)]
    [InlineData(-1f, 1f, 160f, 0f)]
    [InlineData(0f, 1f, 100f, 0f)]
    public void A_train_closes_in_at_its_own_speed_from_150_ahead(float speedMove, float speedNow, float front, float unitsPerSecond)
    {
        Modules.speedGameNow = speedNow;
        var train = Lay(ObstacleKind.train, 0f, front, speed: speedMove);
        train.CallStart();
        float z0 = train.transform.position.Z;

        Frames(10);

        Assert.Equal(z0 - unitsPerSecond * 10 * Dt, train.transform.position.Z, 3);
    }

    [Fact]
    public void A_train_waits_while_the_game_is_paused_or_over()
    {
        var train = Lay(ObstacleKind.train, 0f, 100f, speed: -1f);
        train.CallStart();
        float z0 = train.transform.position.Z;
        Modules.statusGame = StatusGame.pause;
        Frames(10);
        Modules.statusGame = StatusGame.over;
        Frames(10);
        // Compared without a tolerance, since not even one small step may slip in during the
        // twenty frames.
        Assert.Equal(z0, train.transform.position.Z);
    }

    public enum HeroMove { none, intoLaneAfterCheck }

    [Theory]
    [InlineData(0f, 0f, HeroMove.none, true)]
    [InlineData(1.2f, 3.5f, HeroMove.none, true)]
    [InlineData(5f, 0f, HeroMove.none, false)]
    [InlineData(0f, 8f, HeroMove.none, false)]
    [InlineData(5f, 0f, HeroMove.intoLaneAfterCheck, false)]
    public void The_horn_and_lights_come_once_when_the_train_nears_a_hero_in_its_lane(float heroX, float heroY, HeroMove move, bool horn)
    {
        hero.transform.position = new Vector3(heroX, heroY, 0f);
        var train = Lay(ObstacleKind.train, 0f, 60f, speed: -0.4f);
        train.CallStart();
        Assert.NotNull(train.audioHorn);
        Assert.False(train.listLights!.activeSelf);

        // Closing in at 20 units a second: past the check at 40 ahead after a second.
        Frames(60);
        Assert.True(train.statusPlay);
        // The check has already run with the hero at x = 5, so stepping into the lane now must not
        // bring the horn. This catches a check that is repeated until it succeeds.
        if (move == HeroMove.intoLaneAfterCheck) hero.transform.position = Vector3.Zero;
        Frames(20);

        Assert.Equal(horn, train.listLights.activeSelf);
        Assert.Equal(horn, speaker.clip == train.audioHorn && speaker.isPlaying);
    }

    [Fact]
    public void Laying_the_train_again_repeats_the_horn_check()
    {
        // At 30 ahead the train is already inside the 40 limit, so two frames are enough for the
        // check to run. With the hero at x = 5 it is used up silently: statusPlay is set, the
        // lights stay off.
        var train = Lay(ObstacleKind.train, 0f, 30f, speed: -0.4f);
        hero.transform.position = new Vector3(5f, 0f, 0f);
        train.CallStart();
        Frames(2);
        Assert.True(train.statusPlay);
        Assert.False(train.listLights!.activeSelf);

        hero.transform.position = Vector3.Zero;
        // Silences the speaker so that isPlaying at the end can only come from the second laying.
        speaker.Stop();
        // The train's origin lies half its length behind its front, so this puts the front at 30
        // again. The same instance is reused, which makes CallStart responsible for clearing
        // statusPlay.
        train.transform.localPosition = new Vector3(0f, 0f, 30f + train.lengthBarrier * 0.5f);
        train.CallStart();
        Assert.False(train.statusPlay);
        Frames(2);
        Assert.True(train.listLights.activeSelf);
        Assert.True(speaker.isPlaying);
    }

    [Theory]
    [InlineData(ObstacleKind.hurdle, new[] { 14, 63, 133, 149 })]
    [InlineData(ObstacleKind.roadBlock, new[] { 14, 63, 133, 149 })]
    [InlineData(ObstacleKind.train, new[] { 115 })]
    [InlineData(ObstacleKind.monorail, new[] { 115 })]
    public void A_passed_obstacle_reports_itself_by_kind_and_hides(ObstacleKind kind, int[] taskIndices)
    {
        var ahead = Lay(kind, 0f, -3f);
        var passed = Lay(kind, 5f, -60f);
        ahead.CallStart();
        passed.CallStart();
        Frames(1);

        Assert.True(ahead.gameObject.activeSelf);
        Assert.False(passed.gameObject.activeSelf);
        Assert.Equal(taskIndices.Order(), tasks.steps.Keys.Order());
        // A count of one also shows that the obstacle still ahead reported nothing: both are of
        // the same kind, so a second report would raise the counts to 2.
        Assert.All(tasks.steps.Values, n => Assert.Equal(1, n));
    }

    /// <summary>
    /// An obstacle is hidden only when it is both in the lane and behind: x = 1.4 still counts as
    /// the lane, x = 5 does not, and a front at 2 has not been passed.
    /// </summary>
    [Theory]
    [InlineData(0f, -10f, false)]
    [InlineData(1.4f, -10f, false)]
    [InlineData(5f, -10f, true)]
    [InlineData(0f, 2f, true)]
    public void After_a_crash_what_has_passed_in_the_heros_lane_is_hidden(float x, float front, bool stays)
    {
        var barrier = Lay(ObstacleKind.hurdle, x, front);
        barrier.CallStart();
        Modules.statusGame = StatusGame.over;
        Frames(1);
        Assert.Equal(stays, barrier.gameObject.activeSelf);
    }
}
