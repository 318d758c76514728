/*
 * Checks how SceneManager swaps scenes through its deferred, asynchronous and immediate loaders.
 * Register supplies two small scenes as build callbacks, and Load maps a loader name to the
 * matching call so one theory can run the same expectations for all three. After a load is
 * requested, the tests step frames and then look at the active scene, the object tree and the
 * names collected by OnLoaded. Scene registration comes after World.Reset in each test.
 */
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Core;

public sealed class SceneManagerTests
{
    /// <summary>
    /// Static, so it outlives a single test case; a test that reads it clears it first.
    /// </summary>
    static readonly List<string> Loaded = [];
    static void OnLoaded(string name) => Loaded.Add(name);

    static void Register()
    {
        SceneManager.Register("Meadow", () =>
        {
            var root = new GameObject("meadowRoot");
            root.CreateChild("flower");
        });
        SceneManager.Register("Harbour", () => new GameObject("harbourRoot"));
    }

    public static TheoryData<string> Loaders => new() { "LoadScene", "LoadSceneAsync", "LoadSceneImmediate" };

    /// <summary>
    /// Only the async loader has an operation to hand back. The other two give null, which is why
    /// callers test for null before reading isDone.
    /// </summary>
    static AsyncOperation? Load(string how, string scene)
    {
        switch (how)
        {
            case "LoadScene": SceneManager.LoadScene(scene); return null;
            case "LoadSceneAsync": return SceneManager.LoadSceneAsync(scene);
            default: SceneManager.LoadSceneImmediate(scene); return null;
        }
    }

    [Theory]
    [MemberData(nameof(Loaders))]
    public void Loading_replaces_scene_objects_and_keeps_the_survivors(string how)
    {
        World.Reset();
        Loaded.Clear();
        Register();
        // Subscribed before the first load, so Loaded must hold both names in order. The finally
        // block removes the handler again because the event is static and would keep recording in
        // later tests.
        SceneManager.sceneLoaded += OnLoaded;
        try
        {
            SceneManager.LoadSceneImmediate("Meadow");
            var keeper = new GameObject("keeper");
            keeper.CreateChild("keeperChild");
            // Marks only the parent; the later lookup of keeper/keeperChild shows that its child
            // survives with it.
            Component.DontDestroyOnLoad(keeper);
            var log = new CallLog();
            var doomed = Step.Make<Recorder>("doomed", log);
            var flower = GameObject.Find("meadowRoot/flower");
            Assert.NotNull(flower);

            var op = Load(how, "Harbour");
            // Ten frames give loaders that don't act at once time to complete, so all three can be
            // judged by the same assertions.
            Step.Frames(10);

            Assert.Equal(["Meadow", "Harbour"], Loaded);
            Assert.Equal("Harbour", SceneManager.activeScene);
            Assert.True(flower!.IsDestroyed && doomed.IsDestroyed);
            Assert.Contains("doomed.OnDestroy", log.Lines);
            Assert.Null(GameObject.Find("meadowRoot"));
            Assert.NotNull(GameObject.Find("harbourRoot"));
            Assert.Same(keeper, GameObject.Find("keeper"));
            Assert.NotNull(GameObject.Find("keeper/keeperChild"));
            // The three are keeper, keeperChild and harbourRoot; a leftover from Meadow or the
            // destroyed recorder would raise the count.
            Assert.Equal(3, World.ObjectCount);
            if (op != null) Assert.True(op.isDone);
        }
        finally { SceneManager.sceneLoaded -= OnLoaded; }
    }

    [Fact]
    public void An_async_load_reports_rising_progress_until_done()
    {
        World.Reset();
        Register();
        SceneManager.LoadSceneImmediate("Meadow");

        var op = SceneManager.LoadSceneAsync("Harbour")!;
        var progress = new List<float> { op.progress };
        bool sawMeadowWhileLoading = false;
        // The cap of 20 frames turns a load that never completes into a failed assertion instead
        // of an endless loop.
        for (int i = 0; i < 20 && !op.isDone; i++)
        {
            World.Frame(Step.Frame60);
            progress.Add(op.progress);
            // isDone is read after the frame, so the old root only counts while the load is still
            // pending.
            if (!op.isDone && GameObject.Find("meadowRoot") != null) sawMeadowWhileLoading = true;
        }

        Assert.True(op.isDone);
        Assert.True(sawMeadowWhileLoading, "the old scene stays until the new one activates");
        Assert.True(progress.Count > 2, "the load takes more than one frame");
        for (int i = 1; i < progress.Count; i++) Assert.True(progress[i] >= progress[i - 1], string.Join(", ", progress));
        Assert.Equal(1f, progress[^1]);
        Assert.NotNull(GameObject.Find("harbourRoot"));
    }

    [Fact]
    public void An_async_load_held_back_waits_for_activation()
    {
        World.Reset();
        Register();
        var op = SceneManager.LoadSceneAsync("Meadow")!;
        // Set before any frame runs, so the load cannot activate first. After 20 frames it is
        // still pending, and once released it finishes within a single frame.
        op.allowSceneActivation = false;
        Step.Frames(20);
        Assert.False(op.isDone);
        Assert.Null(GameObject.Find("meadowRoot"));

        op.allowSceneActivation = true;
        Step.Frames(1);
        Assert.True(op.isDone);
        Assert.NotNull(GameObject.Find("meadowRoot"));
    }

    [Theory]
    [MemberData(nameof(Loaders))]
    public void An_unknown_scene_is_a_logged_no_op(string how)
    {
        World.Reset();
        Loaded.Clear();
        using var lines = new LogLines();
        Register();
        SceneManager.LoadSceneImmediate("Meadow");
        // Subscribed after Meadow has loaded, so any entry in Loaded would come from the unknown
        // scene.
        SceneManager.sceneLoaded += OnLoaded;
        try
        {
            var op = Load(how, "Atlantis");
            Step.Frames(10);

            Assert.Null(op);
            Assert.True(lines.Any(Log.Level.Warning, "Atlantis"));
            Assert.Empty(Loaded);
            Assert.Equal("Meadow", SceneManager.activeScene);
            Assert.NotNull(GameObject.Find("meadowRoot/flower"));
        }
        finally { SceneManager.sceneLoaded -= OnLoaded; }
    }
}
