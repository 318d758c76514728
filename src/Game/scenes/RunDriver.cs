namespace Tidelark.Game;

/// <summary>
/// Starts the world: rebuilds the stream at the resume point, and, when asked to (the bot, a
/// headless run, the bench), takes the run from menu through start into play by itself.
/// </summary>
public sealed class RunDriver : MonoBehaviour
{
    public TerrainController? stream;
    public bool autoStart;
    /// <summary>Menu seconds before the bot starts a run, and the run-in time of start.</summary>
    public float menuDelay = 1f, runInTime = 0.8f;

    public override void Start()
    {
        // The guided first run arrives with the menu; until then a bot's runs are ordinary
        // runs (in memory only: the stored tutorial flag is left alone).
        if (autoStart) Modules.gameGuide = "NO";
        Modules.ResetGame();
        stream?.ResetTerrain();
        if (autoStart) Invoke(nameof(BeginRun), menuDelay);
    }

    void BeginRun()
    {
        Modules.statusGame = StatusGame.start;
        Invoke(nameof(GoLive), runInTime);
    }

    void GoLive() => Modules.statusGame = StatusGame.play;
}
