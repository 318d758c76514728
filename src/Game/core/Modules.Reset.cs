namespace Tidelark.Game;

// The per-run reset (back to the menu) and the continue reset (Save Me). Every run starts
// from the same values, whatever the previous run left behind.
public static partial class Modules
{
    /// <summary>Per-run reset, run when the main page returns to the menu.</summary>
    public static void ResetGame()
    {
        // 1. State and speed.
        maxSpeedGame = maxSpeedOrigin;
        statusGame = StatusGame.menu;
        startBonusRoad = false;
        speedGame = 0.75f;
        speedAddMoreUse = 1.0f;
        speedBoatUp = speedSneakerJump = speedBuleArrow = 0f;

        // 2. Score, coins, multipliers and power-ups. The flags go first so the chaser step
        // below is not held back by a boat left over from the last run.
        coinPlayer = 0;
        scorePlayer = 0f;
        xPointPlayer = 1;
        xPointSecretBox = 0;
        countScoreUse = 1;
        xDiamondSecretBox = 1;
        useHoverSecretBox = 0;
        ClearPowerUpFlags();
        allowUseHoverbike = true;
        distanceEnemy = 1;

        // 3. Continues, boxes, coin ladder and game-over bookkeeping.
        timeSaveMe = 0;
        totalMysteryBox = 0;
        pitchCoin = 0.95f;
        oldTime = 0f;
        showScorePlay = runGameOverEffect = getPointFirst = effectBonusCard = false;

        // 4. Mission and challenge counters from the current records.
        onResetMissionsChallenge?.Invoke();

        // 5. Panels of the last run; the rival loader starts over.
        Hide(panelCrackGlass);
        onRestartRivalLoader?.Invoke();
        Hide(panelHighScoreNow);
        Hide(panelBonus);
        Hide(panelBGEffectBonus);
        Hide(panelTextEffectBonus);
        Hide(panelTextEffectWinLose);
        Hide(parentResultOnline);

        // 6. The tutorial starts from its first step.
        if (gameGuide == "YES") ResetGuidePanel();

        // 7. In-run buy buttons are rebuilt each run; the power-up bars are put away.
        DestroyChildren(containButtonBuy);
        ClearPowerUpBars();

        // 8. Multiplier text, air trail, Save Me offers and praise messages.
        UpdateXPointText();
        onResetHighItems?.Invoke();
        runTimeShowAdsSaveMe = 0;
        mesNormalTextGood = mesNormalTextAwesome = mesNormalTextPerfect = mesNormalTextExellent = false;
        mesBonusTextAwesome = mesBonusTextPerfect = false;
        scoreBonusRoadRun = 0f;
        ScoreDisplay.PreparePraise();

        // 9. Sky-change overlay off and transparent.
        Hide(panelChangeSky);
        colorBGChangeMap = colorBGChangeMap.WithAlpha(0f);
        if (matBGChangeMap != null) matBGChangeMap.color = colorBGChangeMap;

        // 10. In-run offers, pages after the run, modes and locks.
        useSkisAfterBuy = reloadItemBuy = false;
        nextPageOpenBox = "";
        nextPageScratchCard = "";
        winRunning = 0;
        playDogecoinMode = false;
        lockControll = false;
        useTakeBag = false;

        // 11. One-run task counters; the boat's engine hum stops.
        onResetTaskRun?.Invoke();
        StopAudioClipLoop(containMainGame);
    }

    /// <summary>
    /// Continue reset, run when the player is saved: back to play with every power-up off and
    /// the chaser far behind. Score, coins and multiplier are kept.
    /// </summary>
    public static void RebornGame()
    {
        statusGame = StatusGame.play;
        speedAddMoreUse = 1.0f;
        speedBoatUp = speedSneakerJump = speedBuleArrow = 0f;
        xPointSecretBox = 0;
        xDiamondSecretBox = 1;
        useHoverSecretBox = 0;
        ClearPowerUpFlags();
        distanceEnemy = 2;
        timeSaveMe += 1;
        Hide(panelCrackGlass);
        runGameOverEffect = getPointFirst = false;
    }

    /// <summary>The twelve power-up and ride flags; a bag delivery (useTakeBag) is not one of them.</summary>
    static void ClearPowerUpFlags()
    {
        useSkis = usePower = useMagnet = useRocket = useJumper = useXPoint = false;
        useCable = useJetBall = useBonus = useTemple = useDouble = useBoat = false;
    }

    static void ResetGuidePanel()
    {
        stepGuide = 0;
        if (panelGameGuide == null || panelGameGuide.IsDestroyed) return;
        var t = panelGameGuide.transform;
        for (int i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(true);
        var text = FindChildByName(panelGameGuide, "TextGuide")?.GetComponent<Text>();
        if (text != null) text.text = "Swipe left";
        var arrow = FindChildByName(panelGameGuide, "ArrowGuide");
        if (arrow != null) arrow.transform.rotation = Quaternion.Identity;
        var icon = FindChildByName(panelGameGuide, "IconItemBuy")?.GetComponent<Image>();
        if (icon != null) icon.enabled = false;
    }
}
