/*
 * Checks the static hooks through which the hero meets other systems: the lane and height probe,
 * the ground probe and the task list. The probe tests move or destroy heroes and then read the
 * hooks. The task test plugs in Tasks, which logs calls as short strings, and steps time to see
 * when the timers advance.
 */
namespace Tidelark.Game.Tests.Hero;

/// <summary>What the hero hands to the trace and the terrain stream, and the task counters it drives.</summary>
public sealed class HeroSeamsTests : HeroFixture
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 0)]
    [InlineData(1, 2)]
    [InlineData(-2, -1)]
    [InlineData(2, 3)]
    public void The_trace_reads_the_lane_from_the_left_lane_and_the_height(int lane, int traced)
    {
        StartOnFlatGround();
        Assert.NotNull(TraceSession.heroProbe);
        hero.myRigid!.isKinematic = true;
        heroObject.transform.position = new Vector3(lane * 5f, 1.25f, 0f);
        var (l, y) = TraceSession.heroProbe!();
        // The traced lane is the hero's lane plus one, so the left lane at x = -5 reads 0. Only
        // the position was changed, so the lane has to come from there.
        Assert.Equal(traced, l);
        Assert.Equal(1.25f, y);
    }

    [Fact]
    public void A_destroyed_hero_takes_its_probes_away_but_leaves_another_hero_s()
    {
        StartOnFlatGround();
        var probe = TraceSession.heroProbe;
        var other = HeroBody.Equip(new GameObject("Other"));
        Step();
        Assert.NotSame(probe, TraceSession.heroProbe);
        Assert.NotNull(TerrainController.heroGroundNear);

        // The second hero has replaced the first one's probe by now, so the first must not clear
        // it on its way out.
        GameObject.Destroy(heroObject);
        Step();
        Assert.NotNull(TraceSession.heroProbe);

        GameObject.Destroy(other.gameObject);
        Step();
        Assert.Null(TraceSession.heroProbe);
        Assert.Null(TerrainController.heroGroundNear);
    }

    sealed class Tasks : IHeroTaskList
    {
        public readonly List<string> calls = new();
        public float countTimeRun { get; set; }
        public float countTimeStay { get; set; }
        public void HandleTask(int index, int step, int limit, int mode) => calls.Add($"task {index}/{limit}");
        public void HandleTaskStay(int index, float value, int limit) => calls.Add($"stay {index} {value}/{limit}");
        public void HandleTaskLess(int index, float value, int limit) => calls.Add($"less {index}");
        public void ResetScoreNoJump() => calls.Add("noJump");
    }

    [Fact]
    public void The_run_and_lane_timers_tick_every_half_second_and_a_lane_change_restarts_the_lane_timer()
    {
        var tasks = new Tasks();
        HeroHooks.taskList = tasks;
        StartOnFlatGround();          // 0.2 s into the run
        Step(55);                     // 1.3 s: ticks at 0.5 and 1.0
        Assert.Equal(1.0f, tasks.countTimeRun);
        Assert.Equal(1.0f, tasks.countTimeStay);
        Assert.Contains("stay 11 1/6", tasks.calls);

        hero.MoveLeft(true);
        Assert.Equal(0f, tasks.countTimeStay);
        Step(15);                     // past 1.5 s
        Assert.Equal(1.5f, tasks.countTimeRun);
        // The swipe clears the count but not the beat: the 1.5 s tick adds a full 0.5, although
        // the 15 steps since the swipe make only 0.3 s.
        Assert.Equal(0.5f, tasks.countTimeStay);

        tasks.calls.Clear();
        hero.MoveUp(true);
        Assert.Equal(["noJump", "task 3/20", "task 19/30", "task 91/2000", "task 99/300", "task 151/70"], tasks.calls);
    }
}
