using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Hero.Contacts;

/// <summary>Coming down on an obstacle: a train roof is a surface to run on, a barrier's top is a stumble.</summary>
public sealed class LandingTests : ContactFixture
{
    [Theory]
    [InlineData(ObstacleKind.train, 5.5f, "GroundTrain", new[] { 35, 129 }, false)]
    [InlineData(ObstacleKind.monorail, 5.5f, "MonoTrain", new[] { 33, 129 }, false)]
    // A hurdle is thin: it must be right under the hero as it comes down past its top.
    [InlineData(ObstacleKind.hurdle, 7.1f, "Barrier", new[] { 23, 60, 77 }, true)]
    public void Landing_on_an_obstacle_counts_by_its_kind(ObstacleKind kind, float jumpAt, string runOn, int[] taskIndices, bool stumble)
    {
        var tasks = new TaskCounts();
        HeroHooks.taskList = tasks;
        StartOnFlatGround();
        // Jumped when the front is jumpAt ahead, the hero comes down onto the obstacle.
        var obstacle = Place(kind, 0f, 14f);
        var top = obstacle.GetComponentsInChildren<BoxCollider>().Max(c => c.bounds.max.Y);
        var barrier = obstacle.GetComponent<BarrierController>()!;
        Assert.True(StepUntil(() => barrier.FrontZ < jumpAt, 5f) < 5f, $"front stays at {barrier.FrontZ}");
        hero.MoveUp(true);

        Assert.True(StepUntil(() => hero.typeRunOn != "Null", 4f) < 4f, "the hero never landed on it");
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(runOn, hero.typeRunOn);
        Assert.Equal(top, HeroPos.Y, 1);
        Assert.Equal(taskIndices.Order(), tasks.steps.Keys.Where(taskIndices.Contains).Order());
        Assert.Equal(stumble, hero.stumbleSlow);
        // Even a stumble on a barrier's top keeps the run at full speed.
        Assert.Equal(1f, Modules.speedAddMoreUse);
    }

    sealed class TaskCounts : IHeroTaskList
    {
        public readonly Dictionary<int, int> steps = new();
        public void HandleTask(int index, int step, int limit, int mode) => steps[index] = steps.GetValueOrDefault(index) + step;
        public void HandleTaskStay(int index, float value, int limit) { }
        public void HandleTaskLess(int index, float value, int limit) { }
        public float countTimeRun { get; set; }
        public float countTimeStay { get; set; }
        public void ResetScoreNoJump() { }
    }
}
