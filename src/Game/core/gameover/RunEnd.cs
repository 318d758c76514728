namespace Tidelark.Game;

/// <summary>
/// Ends a run after a crash or a fall: banks the run's diamonds, keeps a new best score,
/// consumes a trial, reports the run to the trace, and brings the menu back. This is the plain
/// ending; Save Me, the result pages and the reward chain take their turn in front of it.
/// </summary>
public sealed class RunEnd : MonoBehaviour
{
    public PageMainGame? page;
    /// <summary>Seconds the crash stays on screen before the menu returns.</summary>
    public float timeBackToMenu = 1.5f;

    float runStartTime;
    int keysAtStart;
    bool ending;

    public override void Awake()
    {
        HeroHooks.handleGameOver = HandleGameOver;
        Modules.StatusChanged += OnStatus;
    }

    public override void OnDestroy()
    {
        if (HeroHooks.handleGameOver == HandleGameOver) HeroHooks.handleGameOver = null;
        Modules.StatusChanged -= OnStatus;
    }

    void OnStatus(StatusGame from, StatusGame to)
    {
        if (to != StatusGame.start) return;
        runStartTime = Time.time;
        keysAtStart = Modules.totalKey;
        TerrainController.distanceRun = 0f;
        ending = false;
        HeroContactHooks.lastCrashCause = null;
    }

    /// <summary>Called once the crash has played out (the state is "over").</summary>
    public void HandleGameOver()
    {
        if (ending || Modules.statusGame != StatusGame.over) return;
        ending = true;
        Modules.totalCoin += Modules.coinPlayer;
        Modules.SaveCoin();
        if (Modules.scorePlayer > Modules.totalScore)
        {
            Modules.totalScore = Modules.scorePlayer;
            Modules.SaveScore();
        }
        Modules.ResetTrialItems();
        TraceSession.Current?.RunEnded(Modules.scorePlayer, Modules.coinPlayer, Math.Max(0, Modules.totalKey - keysAtStart),
            TerrainController.distanceRun, Time.time - runStartTime, HeroContactHooks.lastCrashCause);
        Invoke(nameof(BackToMenu), timeBackToMenu);
    }

    void BackToMenu() => page?.ResetGame();
}
