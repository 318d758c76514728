namespace Tidelark.Game;

// The jump command and the start of a jump. The jump is not ballistic: the hero climbs to a
// target height at a controlled speed with gravity off (HeroController.Climb.cs), hangs there
// a moment, and is then released to gravity plus a downward push.
public partial class HeroController
{
    static readonly (int index, int limit)[] FootJumpTasks = [(3, 20), (19, 30), (91, 2000), (99, 300), (151, 70)];

    /// <summary>The jump command once it has passed its gating: sound, jump, clip.</summary>
    void JumpCommand()
    {
        AudioClip? sound;
        if (Modules.useSkis) sound = BoardSound(HeroSwipe.up) ?? Modules.audioSkisJumpStart;
        else if (Modules.usePower) sound = Modules.audioSneakerJump;
        else if (Modules.useBoat) sound = Modules.audioBoatJump;
        else sound = Modules.audioSwipeUp;
        PlaySound(sound);
        if (BoatShown())
        {
            ShowBoatSparks(false);
            Modules.StopAudioClipLoop(Modules.containMainGame);
        }

        JumpHero(false);

        int flyCam = 0;
        CheckCatchFlyCam(ref flyCam);
        if (flyCam == 1 || flyCam == 2)
        {
            statusHero = StatusHero.jump;
            return;
        }
        PlayJumpClip();
        statusHero = StatusHero.jump;
    }

    void PlayJumpClip()
    {
        bool power = Modules.usePower;
        bool cable = BoardIsHoverbike(), boat = Modules.useBoat;
        switch (typeAniRun)
        {
            case TypeAniRun.runNormal:
                if (power) CallAniNew(PickRandom(aniJumpPower), TypeAniRun.jumpPower, true, 1.25f, 0f, -1f);
                else CallAniNew(PickRandom(aniJumpNormal), TypeAniRun.jumpNormal, false, 1.25f, 0f, -1f);
                break;
            case TypeAniRun.runMagnet:
                if (power) CallAniNew(PickRandom(aniJumpMagnetPower), TypeAniRun.jumpMagnetPower, true, 1.25f, 0f, -1f);
                else CallAniNew(PickRandom(aniJumpMagnet), TypeAniRun.jumpMagnet, false, 1.25f, 0f, -1f);
                break;
            case TypeAniRun.runSkis:
                if (power) CallAniNew(PickRandom(cable ? aniJumpCablePower : boat ? aniJumpBoatPower : aniJumpSkisPower), TypeAniRun.jumpSkisPower, false, 1.25f, 0f, -1f);
                else CallAniNew(PickRandom(cable ? aniJumpCable : boat ? aniJumpBoat : aniJumpSkis), TypeAniRun.jumpSkis, false, 1.5f, 0f, -1f);
                break;
            case TypeAniRun.runSkisMagnet:
                if (power) CallAniNew(PickRandom(cable ? aniJumpCableMagnetPower : boat ? aniJumpBoatMagnetPower : aniJumpSkisMagnetPower), TypeAniRun.jumpSkisMagnetPower, false, 1.25f, 0f, -1f);
                else CallAniNew(PickRandom(cable ? aniJumpCableMagnet : boat ? aniJumpBoatMagnet : aniJumpSkisMagnet), TypeAniRun.jumpSkisMagnet, false, 1.5f, 0f, -1f);
                break;
        }
    }

    /// <summary>
    /// Starts a jump: a plain or sneaker jump on foot, a water-ramp jump
    /// (<paramref name="useWaterRamp"/>), or the launch of the bonus road or a flying ride.
    /// </summary>
    public void JumpHero(bool useWaterRamp)
    {
        RemoveSkisBeforeJump();
        RemoveForceHero(true);
        ResetDown(false, false);
        checkFalling = false;

        float y = transform.position.Y;
        if (!mesStartMove && !mesStartJump && !mesStartBack) oldPointBefore = new Vector3(numberLaneOld * moveLeftRight, y, 0f);
        SetBodyKinematic(false);
        countTimeFallNormal = 0f;
        timeLerpJump = 1.0f;
        maxHeightJump = y + jumpNormalHeight;

        bool ride = false;
        if (BonusLaunch())
        {
            StartLaunch(speedJumpBonus, 0.02f, jumpBonusHeight);
        }
        else if (Modules.useJumper)
        {
            StartLaunch(speedJumpJumper, 0.015f, jumpJumperHeight);
            countTimeFallJumper = 0f;
            PlaySound(Modules.audioTrapoline);
            PlaySound(audioJumpJumper);
            ride = true;
        }
        else if (Modules.useRocket)
        {
            StartLaunch(speedJumpRocket, 0.02f, jumpRocketHeight);
            PlaySound(JetpackIsWing() || JetpackIsBroom() ? Modules.audioRocket : Modules.audioJetpackStart);
            ride = true;
        }
        else if (Modules.useCable)
        {
            StartLaunch(speedJumpCable, 0.02f, jumpCableHeight);
            PlaySound(Modules.audioCable);
            ride = true;
        }
        else if (Modules.useJetBall)
        {
            StartLaunch(speedJumpJetBall, 0.02f, jumpJetBallHeight);
            PlaySound(Modules.audioJetBall);
            ride = true;
        }
        else FootJump(useWaterRamp, y);

        if (ride)
        {
            // A flying ride keeps to the middle lanes: from an outer lane it first steps inwards.
            if (numberLaneOld >= 2) MoveLeft(false);
            else if (numberLaneOld < -1) MoveRight(false);
        }

        doneJumpHero = false;
        mesSwipeJump = true;
        SetBodyGravity(false);
        mesStartJump = true;
        addMoreMove = 0;
        timeBeginJump = 1.0f;
        if (!mesStartMove) SetCameraFollowTime(ride ? timeLerpJump * transform.position.Y : timeLerpJump);
    }

    /// <summary>The jump into the bonus road: in the bonus transition, not yet over the road, not in the temple.</summary>
    bool BonusLaunch() => Modules.statusGame == StatusGame.bonusEffect && !overBonusRoad && !Modules.useTemple;

    /// <summary>The bonus road and the flying rides launch the hero to a fixed height, body kinematic.</summary>
    void StartLaunch(float speedFactor, float lerpPerUnit, float height)
    {
        speedJump = speedFactor * numSpeedAct;
        SetBodyKinematic(true);
        timeLerpJump = lerpPerUnit;
        maxHeightJump = height;
        Modules.underBridge = false;
    }

    void FootJump(bool useWaterRamp, float y)
    {
        var tasks = HeroHooks.taskList;
        if (tasks != null)
        {
            tasks.ResetScoreNoJump();
            foreach (var (index, limit) in FootJumpTasks) tasks.HandleTask(index, 1, limit, 0);
            if (Modules.useBoat) tasks.HandleTask(141, 1, 10, 0);
        }

        speedJump = speedJumpNormal * numSpeedAct;
        if (Modules.usePower && !useWaterRamp && !PowerJumpBlocked(y))
        {
            speedJump = speedJumpPower * numSpeedAct;
            timeLerpJump = 0.5f;
            maxHeightJump = y + jumpPowerHeight;
        }
        if (useWaterRamp || Modules.usePower)
        {
            Modules.speedSneakerJump = 0.35f;
            countTimeFallPower = 0f;
        }
    }

    /// <summary>A sneaker jump under a bridge or a low ceiling becomes a plain jump.</summary>
    bool PowerJumpBlocked(float y)
    {
        var cam = CameraController.current;
        if (Modules.underBridge && cam != null && y > cam.GetHeightBasicNow() + 4f) return true;
        return Physics.Raycast(RayOrigin, Vector3.UnitY, out var hit, float.PositiveInfinity, ProbeMask, QueryTriggerInteraction.Ignore)
            && hit.point.Y <= y + jumpPowerHeight + 3.6f;
    }

    /// <summary>On a hoverboard about to run out, the board is dropped before the jump.</summary>
    public void RemoveSkisBeforeJump()
    {
        if (Modules.useSkis) DropExpiringBoard();
    }
}
