namespace Tidelark.Game;

/// <summary>
/// Wires the trace to the game: scene loads, errors from the log, state changes, a snapshot of
/// the run counters once per game second during a run, and each run's result.
/// </summary>
public sealed class TraceSession : IDisposable
{
    public static TraceSession? Current { get; private set; }

    /// <summary>The hero's lane index and height for snapshots; the hero installs it.</summary>
    public static Func<(int lane, float y)>? heroProbe;

    readonly TraceWriter? writer;
    bool writingError;
    float nextSnapshot;

    public TraceSession(TraceWriter? writer)
    {
        this.writer = writer;
        Current = this;
        if (writer == null) return;
        SceneManager.sceneLoaded += OnScene;
        Log.Written += OnLog;
        Modules.StatusChanged += OnState;
        World.BeforeRender += OnFrame;
    }

    public TraceWriter? Writer => writer;

    void OnScene(string name) => writer?.Scene(name);

    void OnState(StatusGame from, StatusGame to)
    {
        writer?.State(from.ToString(), to.ToString());
        // A run starts its snapshots one second after it goes live, then once a second.
        if (to == StatusGame.play && from != StatusGame.play) nextSnapshot = Time.unscaledTime + 1f;
    }

    void OnLog(Log.Level level, string message)
    {
        if (level != Log.Level.Error || writer == null || writingError) return;
        writingError = true; // an error while writing the error must not recurse
        try { writer.Error(message); }
        finally { writingError = false; }
    }

    void OnFrame()
    {
        if (writer == null || Modules.statusGame != StatusGame.play) return;
        if (Time.unscaledTime + 1e-4f < nextSnapshot) return;
        nextSnapshot += 1f;
        if (nextSnapshot <= Time.unscaledTime) nextSnapshot = Time.unscaledTime + 1f;
        var (lane, y) = heroProbe?.Invoke() ?? (1, 0f);
        var w = writer.Begin("snapshot");
        w.WriteString("statusGame", Modules.statusGame.ToString());
        w.WriteNumber("speedGame", Math.Round(Modules.speedGame, 4));
        w.WriteNumber("scorePlayer", Math.Round(Modules.scorePlayer, 2));
        w.WriteNumber("coinPlayer", Modules.coinPlayer);
        w.WriteNumber("xPointPlayer", Modules.xPointPlayer);
        w.WriteNumber("lane", lane);
        w.WriteNumber("heroY", Math.Round(y, 3));
        w.WriteNumber("distanceEnemy", Modules.distanEnemy);
        writer.End();
    }

    int? lastSavedCoins;

    /// <summary>The profile as it loaded: the totals a player would miss if a save were lost.</summary>
    public void ProfileLoaded()
    {
        if (writer == null) return;
        lastSavedCoins = Modules.totalCoin;
        var w = writer.Begin("profile");
        w.WriteNumber("coins", Modules.totalCoin);
        w.WriteNumber("keys", Modules.totalKey);
        w.WriteNumber("hoverboards", Modules.totalSkis);
        w.WriteNumber("bestScore", Math.Round(Modules.totalScore, 2));
        writer.End();
    }

    /// <summary>
    /// The diamond total was saved: a "bank" line with the total on disk and the change since
    /// the last save this session (0 for the first), so every change to the stored diamonds —
    /// a run banked, a prize, a purchase — can be traced.
    /// </summary>
    public void CoinsSaved(int total)
    {
        if (writer == null) return;
        int change = lastSavedCoins is { } last ? total - last : 0;
        lastSavedCoins = total;
        var w = writer.Begin("bank");
        w.WriteNumber("total", total);
        w.WriteNumber("change", change);
        writer.End();
    }

    /// <summary>One finished run: what it earned and how long it lasted (with the diamond total before and after banking, when known).</summary>
    public void RunEnded(float score, int coins, int keys, float distance, float seconds, string? cause = null,
        int? totalCoinBefore = null, int? totalCoinAfter = null)
    {
        if (writer == null) return;
        var w = writer.Begin("run");
        w.WriteString("cause", cause ?? "unknown");
        w.WriteNumber("score", Math.Round(score, 2));
        w.WriteNumber("coins", coins);
        w.WriteNumber("keys", keys);
        w.WriteNumber("distance", Math.Round(distance, 2));
        w.WriteNumber("seconds", Math.Round(seconds, 2));
        if (totalCoinBefore is { } b) w.WriteNumber("totalCoinBefore", b);
        if (totalCoinAfter is { } a) w.WriteNumber("totalCoinAfter", a);
        writer.End();
    }

    /// <summary>A task's counter moved, or the task was done: its page, index and the value it was judged on.</summary>
    public void Task(int page, int index, float value, bool done)
    {
        if (writer == null) return;
        var w = writer.Begin("task");
        w.WriteNumber("page", page);
        w.WriteNumber("index", index);
        w.WriteNumber("value", Math.Round(value, 2));
        w.WriteBoolean("done", done);
        writer.End();
    }

    static readonly string[] itemNames = Enum.GetNames<TypeItems>();

    /// <summary>One pick-up (a coin, a key, a power-up …), by item kind. Cheap: nothing is written without a trace.</summary>
    public void Pickup(TypeItems kind)
    {
        if (writer == null) return;
        int i = (int)kind;
        writer.Begin("pickup").WriteString("kind", (uint)i < (uint)itemNames.Length ? itemNames[i] : "unknown");
        writer.End();
    }

    /// <summary>A special zone or scripted flight entered or left ("bonusRoad", "temple", "flyCam" for a drone's visit, "flyCamFlight" for the hero carried by it, "balloon", "bag" …).</summary>
    public void Zone(string name, bool entered)
    {
        if (writer == null) return;
        var w = writer.Begin("zone");
        w.WriteString("name", name);
        w.WriteString("phase", entered ? "enter" : "leave");
        writer.End();
    }

    /// <summary>Any other event a later system wants in the trace, with string fields.</summary>
    public void Event(string name, string key, string value)
    {
        if (writer == null) return;
        writer.Begin(name).WriteString(key, value);
        writer.End();
    }

    public void Dispose()
    {
        if (Current == this) Current = null;
        if (writer == null) return;
        SceneManager.sceneLoaded -= OnScene;
        Log.Written -= OnLog;
        Modules.StatusChanged -= OnState;
        World.BeforeRender -= OnFrame;
    }
}
