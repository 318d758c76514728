namespace Tidelark.Game;

// The hoverboard: summoned from stock, ridden until its timer runs out, a crash breaks it, a
// boat takes its place or the chaser catches the hero; hidden (not ended) during a flight.
public partial class HeroController
{
    static readonly (int index, int limit)[] BoardSummonTasks = [(4, 1), (74, 15), (127, 5000)];
    static readonly (int index, int limit)[] BoardFinishTasks = [(30, 1), (32, 3), (56, 3), (75, 5), (126, 10), (146, 24)];

    /// <summary>
    /// Summons a board from stock (double tap, Space, the board button). Refused outside play,
    /// with the controls locked, on the bonus road, in the temple, on a boat, on a board or in
    /// a flight, with no board in stock, and in the first run before its board step.
    /// </summary>
    public void UseSkis()
    {
        if (onlyShowMenu >= 1 || Modules.statusGame != StatusGame.play) return;
        if (Modules.lockControll || Modules.useBonus || Modules.useTemple || Modules.useBoat) return;
        if (Modules.useSkis || !CheckAniAllowSkis() || Modules.totalSkis < 1) return;
        if (Modules.gameGuide == "YES")
        {
            if (Modules.stepGuide == 5) BoardGuideStep();
            if (Modules.gameGuide == "YES" && Modules.stepGuide != 6) return;
        }

        PlaySound(Modules.audioUpSkis);
        ShowRideBar(TypeItems.hoverboard);
        Modules.useSkis = true;
        Modules.totalSkis -= 1;
        Modules.SaveSkis();
        CountTasks(BoardSummonTasks);

        var board = BoardInUse;
        skisNow = Wear(board.prefab, ModelSkis);
        var data = skisNow?.GetComponent<SkisController>();
        Modules.speedPercentSkis = data != null ? data.speedPercent : board.speedPercent;

        if (data != null ? data.isHoverbike : board.isHoverbike)
        {
            RemoveSpeedSlow();
            if (typeAniRun == TypeAniRun.runNormal) StartRunFamily(TypeAniRun.runSkis, aniRunCable);
            else if (typeAniRun == TypeAniRun.runMagnet) StartRunFamily(TypeAniRun.runSkisMagnet, aniRunCableMagnet);
        }
        else
        {
            if (typeAniRun == TypeAniRun.runNormal) typeAniRun = TypeAniRun.runSkis;
            else if (typeAniRun == TypeAniRun.runMagnet) typeAniRun = TypeAniRun.runSkisMagnet;
            // The summon clip; the return-to-run watcher then moves on to the board's run clip.
            CallAniNew(aniCallSkis, TypeAniRun.callSkis, false, 1f, 0f, -1f);
        }
        ResetDown(false, false);
        TraceRide("start", "hoverboard");
    }

    void StartRunFamily(TypeAniRun family, AnimationClip? clip)
    {
        typeAniRun = family;
        PlayRunClip(clip, family, 1f);
    }

    /// <summary>The first run's board step: on to the head-start step, or the end of the guide when there is no head start to use.</summary>
    void BoardGuideStep()
    {
        Modules.stepGuide = 6;
        var panel = Modules.panelGameGuide;
        Hide(Modules.FindChildByName(panel, "KeySpace"));
        if (Modules.totalHeadStart < 1)
        {
            HeroCommandsAdapter.For(gameObject)?.RunFunctionItem(TypeItems.doubleCoin, 0, true);
            Modules.gameGuide = "NO";
            Modules.SaveGameGuide();
            Hide(panel);
            Invoke(nameof(RemoveGuide), 1f);
            return;
        }
        Modules.SetAllowHoverbike(true);
        textGuide ??= Modules.FindChildByName(panel, "TextGuide")?.GetComponent<Text>();
        SetGuideText(AllLanguages.playUseHoverbike);
        var icon = Modules.FindChildByName(panel, "IconItemBuy")?.GetComponent<Image>();
        if (icon != null) icon.enabled = true;
    }

    /// <summary>Ends the board or the boat under the hero; <paramref name="finish"/> when the board's time ran out normally.</summary>
    public void RemoveSkisItem(bool setAni, bool finish)
    {
        if (finish) CountTasks(BoardFinishTasks);
        if (Modules.useSkis || Modules.useBoat) TraceRide("end", Modules.useBoat ? "boat" : "hoverboard");
        Modules.useSkis = false;
        boardOnBar = false;
        rideClock?.Forget(TypeItems.hoverboard);
        if (Modules.useBoat)
        {
            Modules.useBoat = false;
            Modules.StopAudioClipLoop(Modules.containMainGame);
            if (Modules.showDownBoat == 0) Hide(Modules.panelGameGuide);
        }
        Modules.speedPercentSkis = 0f;
        TakeOff(ModelSkis);
        skisNow = boatNow = skisHide = null;
        if (setAni) SetAniRemoveSkis();
    }

    /// <summary>Back to the run family on foot (sneakers kept), the clip too unless a jump is on.</summary>
    public void SetAniRemoveSkis()
    {
        if (typeAniRun == TypeAniRun.runSkis)
        {
            typeAniRun = TypeAniRun.runNormal;
            if (doneJumpHero) PlayRunClip(Modules.usePower ? aniRunSneaker : aniRunNormal, TypeAniRun.runNormal, 1f);
        }
        else if (typeAniRun == TypeAniRun.runSkisMagnet)
        {
            typeAniRun = TypeAniRun.runMagnet;
            if (doneJumpHero) PlayRunClip(Modules.usePower ? aniRunSneakerMagnet : aniRunMagnet, TypeAniRun.runMagnet, 1f);
        }
        ResetDown(false, false);
    }

    /// <summary>Before a jump: a board whose time is up goes now rather than in mid-air.</summary>
    partial void DropExpiringBoard()
    {
        if (!RideBarLastTime(TypeItems.hoverboard)) return;
        RemoveSkisItem(true, true);
        RemoveRideBar(TypeItems.hoverboard, false);
    }

    partial void EndBoardOrBoat(bool setAni, bool finish, ref bool done)
    {
        RemoveSkisItem(setAni, finish);
        done = true;
    }

    /// <summary>A crash the board took, or the chaser's catch: the board's timer closes and takes the board with it.</summary>
    partial void RemoveBoardBars(ref bool done)
    {
        done = true;
        if (!Modules.useSkis) return;
        // A board on a bar goes when its bar closes; any other board (on the hero's clock, or none) goes now.
        var remove = PowerUpBarHooks.remove;
        if (boardOnBar && remove != null) remove(TypeItems.hoverboard, true);
        else RemoveSkisItem(true, false);
    }

    void CountTasks((int index, int limit)[] list)
    {
        var tasks = HeroHooks.taskList;
        if (tasks == null) return;
        foreach (var (index, limit) in list) tasks.HandleTask(index, 1, limit, 0);
    }
}
