namespace Tidelark.Game;

// Which clip the hero plays: the single entry for every in-run clip change, the watcher that
// returns to the run clip when an action clip ends, and the run clip of each run family.
//
// Run clips keep step with the world: while one plays, its speed follows the game speed
// (× the run family's factor, plus Modules.moreSpeedAni), capped at Modules.maxSpeedAni. A run
// clip whose speed stayed where it started would have the hero skate over a world that keeps
// getting faster. Action clips play at numSpeedAni × their factor, as they were started.
public partial class HeroController
{
    /// <summary>The playback of the clip played last.</summary>
    AnimationState? clipNow;
    /// <summary>The run family's factor while a run clip plays at run speed; 0 otherwise.</summary>
    float runTempoFactor;

    /// <summary>
    /// Plays a clip as kind <paramref name="typeAni"/> at numSpeedAni × speedMore + speedAdd,
    /// lowered to maxSpeed (−1: no cap), from its start, looping or once. A missing clip plays nothing.
    /// </summary>
    public void CallAniNew(AnimationClip? aniClip, TypeAniRun typeAni, bool loopAni, float speedMore, float speedAdd, float maxSpeed) =>
        PlayClip(aniClip, typeAni, loopAni, speedMore, speedAdd, maxSpeed);

    bool PlayClip(AnimationClip? aniClip, TypeAniRun typeAni, bool loopAni, float speedMore, float speedAdd, float maxSpeed)
    {
        var state = StateOf(aniClip);
        if (state == null) return false;
        CheckFinishTakeBag();
        mesAniRunNow = typeAni;
        float s = numSpeedAni * speedMore + speedAdd;
        if (maxSpeed != -1f && s > maxSpeed) s = maxSpeed;
        state.speed = s;
        state.time = 0f;
        state.wrapMode = loopAni ? WrapMode.Loop : WrapMode.Once;
        aniHero!.Play(state.name);
        clipNow = state;
        runTempoFactor = 0f;
        return true;
    }

    /// <summary>A run clip at run speed: looping, add Modules.moreSpeedAni, cap Modules.maxSpeedAni, then kept at the game's pace.</summary>
    void PlayRunClip(AnimationClip? clip, TypeAniRun kind, float factor)
    {
        if (!PlayClip(clip, kind, true, factor, Modules.moreSpeedAni, Modules.maxSpeedAni)) return;
        runTempoFactor = factor;
        UpdateRunTempo();
    }

    /// <summary>Each frame: the playing run clip follows the game speed.</summary>
    void UpdateRunTempo()
    {
        if (runTempoFactor <= 0f || clipNow == null || !clipNow.enabled) return;
        float s = runTempoFactor * Modules.speedGame + Modules.moreSpeedAni;
        if (Modules.maxSpeedAni != -1f && s > Modules.maxSpeedAni) s = Modules.maxSpeedAni;
        clipNow.speed = s;
    }

    /// <summary>The clip played last has stopped (or nothing was ever played).</summary>
    bool ClipStopped() => clipNow == null || !clipNow.enabled;

    /// <summary>Each frame: when an action clip has ended, go back to running (or on with the flight).</summary>
    void ReturnRunBasic()
    {
        var status = Modules.statusGame;
        if (status == StatusGame.flyScene)
        {
            if (!ClipStopped()) return;
            switch (mesAniRunNow)
            {
                case TypeAniRun.flyCamDown:
                case TypeAniRun.balloonDown:
                    // The flight is over.
                    SetReturnRunBasic(true);
                    Modules.statusGame = StatusGame.play;
                    break;
                case TypeAniRun.flyCamUp:
                    CallAniNew(PickRandom(aniFlyCamSway), TypeAniRun.flyCamSway, true, 1f, 0f, Modules.maxSpeedAni);
                    FlyCam();
                    break;
                case TypeAniRun.balloonUp:
                    CallAniNew(aniDriver, TypeAniRun.balloonDriver, true, 1f, 0f, Modules.maxSpeedAni);
                    FlyBalloon();
                    break;
            }
        }
        else if (status == StatusGame.over)
        {
            if (statusHero == StatusHero.fallB && ClipStopped()) OnCrashClipEnded();
        }
        else if (status == StatusGame.play)
        {
            if (!ClipStopped()) return;
            CheckFinishTakeBag();
            if (!mesAniRunNow.IsRun()) SetReturnRunBasic(true);
        }
    }

    /// <summary>
    /// Back to the run clip of the current run family. With <paramref name="autoReturn"/> a jump
    /// or fall clip is kept: it stays until the landing.
    /// </summary>
    public void SetReturnRunBasic(bool autoReturn)
    {
        if (ResetDown(true, true)) return;
        if (overBonusRoad) return;
        if (autoReturn && mesAniRunNow.IsJumpOrFall()) return;
        if (mesAniRunNow == TypeAniRun.callSkis)
        {
            // The board was just summoned: on to its run clip.
            if (typeAniRun == TypeAniRun.runSkisMagnet) PlayRunClip(aniRunSkisMagnet, TypeAniRun.runSkisMagnet, 1f);
            else if (typeAniRun == TypeAniRun.runSkis) PlayRunClip(aniRunSkis, TypeAniRun.runSkis, 1f);
            RemoveSpeedSlow();
            statusHero = StatusHero.run;
            return;
        }
        PlayRunFamilyClip();
        statusHero = StatusHero.run;
        if (stumbleSlow)
        {
            RemoveSpeedSlow();
            stumbleSlow = false;
        }
    }

    void PlayRunFamilyClip()
    {
        var kind = typeAniRun;
        switch (kind)
        {
            case TypeAniRun.runNormal:
                PlayRunClip(Modules.usePower ? aniRunSneaker : aniRunNormal, kind, 1f);
                break;
            case TypeAniRun.runMagnet:
                PlayRunClip(Modules.usePower ? aniRunSneakerMagnet : aniRunMagnet, kind, 1f);
                break;
            case TypeAniRun.runSkis:
                PlayRunClip(BoardIsHoverbike() ? aniRunCable : Modules.useBoat ? aniRunBoat : aniRunSkis, kind, 1f);
                if (skisHide != null) skisHide.SetActive(true);
                break;
            case TypeAniRun.runSkisMagnet:
                PlayRunClip(BoardIsHoverbike() ? aniRunCableMagnet : Modules.useBoat ? aniRunBoatMagnet : aniRunSkisMagnet, kind, 1f);
                if (skisHide != null) skisHide.SetActive(true);
                break;
            case TypeAniRun.runRocket:
                PlayRunClip(JetpackIsBroom() ? aniRunBroom : aniRunRocket, kind, 0.25f);
                break;
            case TypeAniRun.runRocketMagnet:
                PlayRunClip(JetpackIsBroom() ? aniRunBroomMagnet : aniRunRocketMagnet, kind, 0.25f);
                break;
            case TypeAniRun.runCable:
                PlayRunClip(aniRunCable, kind, 1f);
                break;
            case TypeAniRun.runCableMagnet:
                PlayRunClip(aniRunCableMagnet, kind, 1f);
                break;
            case TypeAniRun.runJetBall:
                PlayRunClip(aniRunJetBall, kind, 1f);
                break;
            case TypeAniRun.runJetBallMagnet:
                PlayRunClip(aniRunJetBallMagnet, kind, 1f);
                break;
            case TypeAniRun.runJumper:
                PlayRunClip(PickRandom(aniRunJumper), kind, 1.3f);
                break;
        }
    }
}
