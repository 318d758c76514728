namespace Tidelark.Engine;

/// <summary>
/// Scenes are builders registered by name. Loading destroys every root object not marked to
/// survive loads, then runs the builder. Loads take effect at the end of the frame that asked.
/// </summary>
public static class SceneManager
{
    static readonly Dictionary<string, Action> builders = new();
    static string? pending;
    static AsyncOperation? pendingOp;

    public static string activeScene { get; private set; } = "";

    /// <summary>Raised after a scene's builder ran (the trace writes a "scene" event).</summary>
    public static event Action<string>? sceneLoaded;

    public static void Register(string name, Action builder) => builders[name] = builder;
    public static bool Exists(string name) => builders.ContainsKey(name);

    public static void LoadScene(string name)
    {
        if (!builders.ContainsKey(name)) { Log.Warn($"no scene named '{name}'"); return; }
        pending = name;
        pendingOp = null;
    }

    /// <summary>Loads over a few frames; progress climbs to 0.9, then the scene activates and
    /// the operation is done (unless allowSceneActivation is held false).</summary>
    public static AsyncOperation? LoadSceneAsync(string name)
    {
        if (!builders.ContainsKey(name)) { Log.Warn($"no scene named '{name}'"); return null; }
        pendingOp = new AsyncOperation(name);
        pending = null;
        return pendingOp;
    }

    /// <summary>Loads at once (scene builders and tests that need the objects now).</summary>
    public static void LoadSceneImmediate(string name)
    {
        if (!builders.TryGetValue(name, out var build)) { Log.Warn($"no scene named '{name}'"); return; }
        World.DestroySceneObjects();
        activeScene = name;
        World.BeginBuild();
        try { build(); }
        catch (Exception e) { Log.Error($"scene '{name}' failed to build: {e}"); }
        finally { World.EndBuild(); }
        sceneLoaded?.Invoke(name);
    }

    internal static void ProcessPending()
    {
        if (pending != null)
        {
            var name = pending;
            pending = null;
            LoadSceneImmediate(name);
        }
        if (pendingOp != null)
        {
            var op = pendingOp;
            if (op.progress < 0.9f) { op.progress = MathF.Min(0.9f, op.progress + 0.3f); return; }
            if (!op.allowSceneActivation) return;
            pendingOp = null;
            LoadSceneImmediate(op.sceneName);
            op.progress = 1f;
            op.isDone = true;
        }
    }

    internal static void Reset()
    {
        pending = null;
        pendingOp = null;
        activeScene = "";
    }
}

public sealed class AsyncOperation
{
    internal AsyncOperation(string scene) { sceneName = scene; }
    public string sceneName { get; }
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;
}
