using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Obstacles;

/// <summary>
/// A clean world with a stand-in hero at the origin (the horn and crash rules read its place),
/// a task list that writes down what it is told, one free sound source, and the context values
/// obstacles read put back to a plain run.
/// </summary>
public abstract class ObstacleFixture : IDisposable
{
    public const float Dt = 1f / 50f;

    protected readonly GameObject hero;
    protected readonly AudioSource speaker;
    protected readonly TaskRecorder tasks = new();

    protected ObstacleFixture()
    {
        Log.ToConsole = false;
        World.Reset();
        Random.InitState(11);
        GameLayers.Register();
        ResetContext();
        hero = new GameObject("Hero");
        Modules.mainCharacter = hero;
        speaker = new GameObject("Speaker").AddComponent<AudioSource>();
        Modules.audioSource.Add(speaker);
        HeroHooks.taskList = tasks;
    }

    public virtual void Dispose()
    {
        ResetContext();
        World.Reset();
    }

    static void ResetContext()
    {
        Modules.statusGame = StatusGame.play;
        Modules.gameGuide = "NO";
        Modules.useTakeBag = Modules.useBonus = Modules.useRocket = Modules.useCable = Modules.useJetBall = false;
        Modules.speedGameNow = 1f;
        Modules.speedGame = 0.75f;
        Modules.rangeTakeOff = 70f;
        Modules.rangeRunObj = 150f;
        Modules.rangeHireBack = 10f;
        Modules.volumeAction = 1;
        Modules.mainCharacter = null;
        Modules.audioSource.Clear();
        Modules.listMaterTrain.Clear();
        HeroHooks.taskList = null;
        ObstacleClearing.clearItem = null;
    }

    /// <summary>A real obstacle model, its front at <paramref name="front"/> (world z, no block around it).</summary>
    protected static BarrierController Lay(ObstacleKind kind, float x, float front, int cars = 2, float speed = 0f, int show = 100, Transform? parent = null)
    {
        parent ??= new GameObject("Holder").transform;
        var model = ObstacleCatalogue.Model(kind, cars, moving: speed != 0f)!;
        var go = model.Instantiate(parent, new Vector3(x, 0f, front + model.length * 0.5f), show, new ObstacleMotion(speed));
        return go.GetComponent<BarrierController>()!;
    }

    protected static void Frames(int n)
    {
        for (int i = 0; i < n; i++) World.Frame(Dt);
    }

    /// <summary>Counts what the task list is told, by task index.</summary>
    protected sealed class TaskRecorder : IHeroTaskList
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
