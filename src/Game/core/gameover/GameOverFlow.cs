namespace Tidelark.Game;

/// <summary>
/// From the crash to the menu: the hand-off (Save Me or an interstitial and the end), the ways
/// a declined offer finishes the run (first-game bonus, contest result), the continue, and
/// the end-of-run bookkeeping, which happens exactly once per run whichever way it ends.
///
/// Lifecycle: Awake (plugs into the hero's hand-off and game-over hooks) → per run: "start"
/// opens the run's books → crash → HandOff → … → HandleGameOver closes them → pages → menu.
/// </summary>
public sealed partial class GameOverFlow : MonoBehaviour
{
    public static GameOverFlow? current;

    public PageMainGame? page;
    public MessageSaveMe? saveMe;
    public MessageBonusFirst? bonusFirstBox;
    public MessageResultOnline? resultBox;
    public PageHighScore? highScorePage;
    /// <summary>Seconds the crash stays on screen before the menu returns when no page follows.</summary>
    public float timeBackToMenu = 1.5f;

    /// <summary>Runs started since the program began; a reward for an older run is not paid into this one.</summary>
    public static int runNumber;

    float runStartTime;
    int keysAtStart;
    bool runClosed, runEnding;

    static GameOverFlow() { World.Resetting += static () => current = null; }

    public override void Awake()
    {
        current = this;
        HeroContactHooks.showBoxSaveMe = HandOff;
        HeroHooks.handleGameOver = Modules.HandleGameOver;
        Modules.StatusChanged += OnStatus;
    }

    public override void OnDestroy()
    {
        if (current == this) current = null;
        if (HeroContactHooks.showBoxSaveMe == HandOff) HeroContactHooks.showBoxSaveMe = null;
        HeroHooks.handleGameOver = null;
        Modules.StatusChanged -= OnStatus;
    }

    void OnStatus(StatusGame from, StatusGame to)
    {
        if (to != StatusGame.start) return;
        runNumber++;
        runStartTime = Time.time;
        keysAtStart = Modules.totalKey;
        TerrainController.distanceRun = 0f;
        runClosed = runEnding = false;
        HeroContactHooks.lastCrashCause = null;
    }

    /// <summary>
    /// The delayed hand-off after a crash. Once the advertisement service has started, crashes
    /// alternate: Save Me, then an interstitial and the end. Before that every crash offers Save Me.
    /// </summary>
    public void HandOff()
    {
        if (Modules.statusGame != StatusGame.over) return;
        var ads = AdFlowManager.instance;
        if (ads != null && ads.interstitial && ads.IsStarted)
        {
            ads.interstitial = false;
            ads.ShowInterstitialAd();
            Modules.HandleGameOver();
            return;
        }
        if (saveMe == null || saveMe.IsDestroyed)
        {
            Modules.HandleGameOver();
            return;
        }
        BoxAnimator.Open(saveMe.gameObject);
        saveMe.StartShowMessage();
        Log.Info("solution");
        Modules.runTimeShowAdsSaveMe += 1;
        if (ads != null) ads.interstitial = true;
    }

    /// <summary>A declined or failed offer: the first-game bonus, the contest result, or the end.</summary>
    public static void FinishRun()
    {
        if (Modules.bonusFirst < 1) Modules.ShowBonusFirst();
        else if (Modules.winRunning == 0) Modules.HandleGameOver();
        else ShowMessageWinRunning();
    }

    /// <summary>The end of the run: books closed, then the new-best page or the pages after a run.</summary>
    public static void HandleGameOver()
    {
        var flow = current;
        if (flow == null || Modules.statusGame != StatusGame.over || flow.runEnding) return;
        flow.runEnding = true;
        bool newBest = flow.CloseRun();
        var best = flow.highScorePage;
        if (newBest && best != null && !best.IsDestroyed && Modules.containHighScore != null)
        {
            Show(Modules.containMainGame, false);
            Show(Modules.containHighScore, true);
            best.CallStart();
            return;
        }
        NextPages(Modules.containMainGame);
    }

    /// <summary>
    /// On to the pages after a run (the reward pages for the tokens owned, then the boards).
    /// When none of them is in the game, the crash stays on screen a moment before the menu.
    /// </summary>
    public static void NextPages(GameObject? objectHide)
    {
        var order = RewardChain.OrderNow();
        bool anyPage = RewardPages.HasBoards || (order.Count > 1 && (RewardPages.HasScratchCard || RewardPages.HasSpinWheel || RewardPages.HasMysteryBox));
        TraceSession.Current?.Event("page", "name", anyPage ? order[0] : RewardChain.Menu);
        var flow = current;
        if (!anyPage && flow != null)
        {
            flow.BackToMenuSoon();
            return;
        }
        RewardChain.CheckNextPageGameOver(objectHide);
    }

    /// <summary>
    /// The books of the run, once: trials used up, resume point, diamonds banked, best score,
    /// and the run's trace line. Returns whether the run set a new best score.
    /// </summary>
    public bool CloseRun()
    {
        if (runClosed) return false;
        runClosed = true;
        Modules.ResetTrialItems();
        Modules.UpdateIndexRunTerrain();
        Modules.showScorePlay = true;
        int before = Modules.totalCoin;
        Modules.totalCoin = (int)Math.Min((long)before + Math.Max(0, Modules.coinPlayer), int.MaxValue);
        Modules.SaveCoin();
        bool newBest = Modules.scorePlayer > Modules.totalScore;
        if (newBest)
        {
            Modules.totalScore = Modules.scorePlayer;
            Modules.SaveScore();
        }
        TraceSession.Current?.RunEnded(Modules.scorePlayer, Modules.coinPlayer, Math.Max(0, Modules.totalKey - keysAtStart),
            TerrainController.distanceRun, Time.time - runStartTime, HeroContactHooks.lastCrashCause, before, Modules.totalCoin);
        return newBest;
    }

    /// <summary>The last page after the run is done: back to the menu after a moment.</summary>
    public void BackToMenuSoon()
    {
        CancelInvoke(nameof(BackToMenu));
        Invoke(nameof(BackToMenu), timeBackToMenu);
    }

    public void BackToMenu()
    {
        if (Modules.statusGame != StatusGame.over) return;
        page?.ResetGame();
    }

    static void Show(GameObject? go, bool show)
    {
        if (go != null && !go.IsDestroyed) go.SetActive(show);
    }
}
