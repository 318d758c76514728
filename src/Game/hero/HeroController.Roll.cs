namespace Tidelark.Game;

// The roll: the body shrinks to half height until the roll clip ends.
public partial class HeroController
{
    static readonly (int index, int limit)[] RollTasks = [(6, 10), (9, 30), (44, 40), (93, 3000), (107, 250), (119, 100), (150, 1000)];

    /// <summary>
    /// How long a roll lasts when the figure has no roll clip for the current run family. The
    /// roll ends when its clip stops; without a clip nothing would ever stop and the hero would
    /// stay half height for the rest of the run.
    /// </summary>
    public float timeDownNoClip = 0.7f;

    /// <summary>The roll command once it has passed its gating.</summary>
    void RollCommand()
    {
        AudioClip? sound;
        if (Modules.useBoat || (Modules.useSkis && BoardIsHoverbike())) sound = Modules.audioBoatSpeedUp;
        else sound = BoardSound(HeroSwipe.down) ?? Modules.audioSwipeDown;
        PlaySound(sound);

        // A roll in the air slams the hero down.
        SetRigibodyNormal();
        AddForceHero(25f);

        CountRollTasks();

        bool clipPlayed = PlayRollClip();

        if (myCollider != null)
        {
            var t = myCollider.transform;
            var s = t.localScale;
            t.localScale = new Vector3(s.X, originScaleY * 0.5f, s.Z);
            var lp = t.localPosition;
            t.localPosition = new Vector3(lp.X, originPointY * 0.5f, lp.Z);
        }

        isDown = true;
        mesStartJump = false;
        doneJumpHero = true;
        addMoreMove = 0;

        if (handleJumpSkisWall != 0 || mesStartBack || !doneBackHero)
        {
            doneBackHero = true;
            mesStartBack = mesStartMove = false;
            doneMoveLeftRight = stopMoveLeftRight = true;
            SetPosition(numberLaneOld * moveLeftRight, transform.position.Y);
        }
        Modules.flyCamCatch = false;
        if (Modules.useBoat || Modules.useSkis) SpeedUpRide();

        CancelInvoke(nameof(EndRollWithoutClip));
        if (!clipPlayed) Invoke(nameof(EndRollWithoutClip), timeDownNoClip);
    }

    void CountRollTasks()
    {
        var tasks = HeroHooks.taskList;
        if (tasks == null) return;
        foreach (var (index, limit) in RollTasks) tasks.HandleTask(index, 1, limit, 0);
        if (numberLaneOld == 0) tasks.HandleTask(112, 1, 500, 0);
        else if (numberLaneOld < 0) tasks.HandleTask(139, 1, 200, 0);
        else tasks.HandleTask(147, 1, 300, 0);
        if (typeRunOn == "GroundTrain") { tasks.HandleTask(51, 1, 30, 0); tasks.HandleTask(69, 1, 200, 0); }
        else if (typeRunOn == "MonoTrain") { tasks.HandleTask(54, 1, 30, 0); tasks.HandleTask(69, 1, 200, 0); }
    }

    bool PlayRollClip()
    {
        bool cable = BoardIsHoverbike() || Modules.useBoat;
        AnimationClip? clip;
        TypeAniRun kind;
        switch (typeAniRun)
        {
            case TypeAniRun.runNormal: (clip, kind) = (PickRandom(aniDownNormal), TypeAniRun.downNormal); break;
            case TypeAniRun.runMagnet: (clip, kind) = (PickRandom(aniDownMagnet), TypeAniRun.downMagnet); break;
            case TypeAniRun.runSkis: (clip, kind) = (PickRandom(cable ? aniDownCable : aniDownSkis), TypeAniRun.downSkis); break;
            case TypeAniRun.runSkisMagnet: (clip, kind) = (PickRandom(cable ? aniDownCableMagnet : aniDownSkisMagnet), TypeAniRun.downSkisMagnet); break;
            default: return false;
        }
        return PlayClip(clip, kind, false, 1f, 0f, -1f);
    }

    /// <summary>A roll that had no clip to time it ends here, as its clip would have.</summary>
    void EndRollWithoutClip()
    {
        if (isDown && Modules.statusGame == StatusGame.play) SetReturnRunBasic(true);
    }

    /// <summary>Ends a roll: the body stands up again; then what comes after an action. False when the hero was not rolling.</summary>
    public bool ResetDown(bool addFore, bool checkDown)
    {
        if (!isDown) return false;
        handleJumpSkisWall = 0;
        RemoveSpeedSlow();
        isDown = false;
        if (myCollider != null)
        {
            var t = myCollider.transform;
            var s = t.localScale;
            t.localScale = new Vector3(s.X, originScaleY, s.Z);
            var lp = t.localPosition;
            t.localPosition = new Vector3(lp.X, originPointY, lp.Z);
        }
        return SetFallingAfterAction(addFore, checkDown);
    }
}
