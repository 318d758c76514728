namespace Tidelark.Game;

// The climb to the jump's target height, the hang at the top and the release into the fall.
public partial class HeroController
{
    /// <summary>Each frame: climb towards maxHeightJump, a little slower every frame (down to two thirds).</summary>
    void RunJumpHero()
    {
        if (Modules.statusGame == StatusGame.flyScene) mesStartJump = false;
        if (!mesStartJump) return;

        // Per frame, as the climb always did: the slow-down follows the frame rate; the height reached does not.
        timeBeginJump = MathF.Min(timeBeginJump + 0.01f, 1.5f);
        var p = transform.position;
        float y = Mathf.MoveTowards(p.Y, maxHeightJump, speedJump / timeBeginJump * Time.deltaTime);
        SetPosition(p.X, y);

        if (y < maxHeightJump)
        {
            if (FlyingRide && y < RideHeight()) TiltCameraOnClimb(y);
            return;
        }
        SetFallJumpHero();
    }

    float RideHeight() =>
        Modules.useJumper ? jumpJumperHeight : Modules.useRocket ? jumpRocketHeight : Modules.useCable ? jumpCableHeight : jumpJetBallHeight;

    /// <summary>Climbing on a ride, the camera lags more the higher the hero is and tilts down a little.</summary>
    void TiltCameraOnClimb(float y)
    {
        var cam = CameraController.current;
        if (cam == null) return;
        cam.timeFollow = timeLerpJump * y;
        var t = cam.transform;
        var r = t.rotation;
        r.X -= 0.5f * Time.deltaTime;
        t.rotation = Quaternion.Normalize(r);
    }

    /// <summary>Each frame at the top: end a wall ride, hold a ride up, hang, then let go.</summary>
    public void SetFallJumpHero()
    {
        CatchFlyCam();

        if (handleJumpSkisWall != 0)
        {
            // The wall ride ends with a slide back to the lane the hero came from.
            handleJumpSkisWall = 0;
            CollectBumpBackColliders();
            if (doneBackHero)
            {
                BackHero(0.3f);
                doneMoveLeftRight = true;
                stopMoveLeftRight = true;
            }
            return;
        }

        RemoveSpeedSlow();
        bool hold = false;
        HoldAtRideHeight(ref hold);
        if (hold) return;
        if (BonusLaunch())
        {
            BonusLaunchAtTop();
            return;
        }

        float dt = Time.deltaTime;
        if (Modules.useJumper)
        {
            if (countTimeFallJumper < timeFallJumper) { countTimeFallJumper += dt; return; }
        }
        else if (Modules.usePower)
        {
            if (countTimeFallPower < timeFallPower) { countTimeFallPower += dt; return; }
        }
        if (countTimeFallNormal < timeFallNormal) { countTimeFallNormal += dt; return; }

        mesStartJump = false;
        checkFalling = true;
        SetRigibodyNormal();
        oldPointBefore = new Vector3(numberLaneOld * moveLeftRight, transform.position.Y, 0f);
        AddForceHero(5f);
        if (FlyingRide)
        {
            EndFlyingRide();
            ResetCameraFollowTime();
        }
    }
}
