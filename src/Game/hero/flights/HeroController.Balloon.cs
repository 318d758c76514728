/*
 * Runs the balloon flight from pick-up to the drop. StartBalloonFlight switches the game to
 * flyScene, ends the other rides and sets the flight's time limit; FlyBalloon then arms the climb,
 * and RunFlyBalloon raises the hero until balloonHeight, swaps the scene and calls SetFallBalloon.
 * The game is still in flyScene during the drop, so the touch on the ground goes through Landing
 * to LandFromFlight.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game;

// The balloon pick-up: the hero holds on to a balloon, rises into the sky, the world turns into
// another normal scene, and the hero drops back onto it.
public partial class HeroController
{
    /// <summary>Where the balloon hangs from the hero's hands.</summary>
    static readonly Vector3 BalloonHold = new(0f, 1.6f, 0f);

    partial void CarryBalloon(GameObject balloon)
    {
        // Removes a balloon still held, since the field tracks just one.
        DestroyBalloon();
        myHotAirBalloon = FlightModels.Balloon();
        myHotAirBalloon.transform.SetParent(transform, false);
        myHotAirBalloon.transform.localPosition = BalloonHold;
    }

    partial void StartBalloonFlight(float pointXItems)
    {
        SetLaneFollowItem(pointXItems);
        RemoveEffectItemFly();
        StopSteering();
        Modules.statusGame = StatusGame.flyScene;
        SetAniAddBalloon();
        CameraController.current?.UpdateDeltaPoint(new Vector3(0f, 3f, 0f), Vector3.Zero);
        RideHooks.clearAirTrail?.Invoke();
        HideFlyCam();
        ShowSkyChange();
        // The speed must match the one FlyBalloon sets, because the time limit is computed from
        // it: 20 units left at speed 10 gives 2 s plus FlightSpareTime, 32 s.
        BeginFlight("balloon", balloonHeight, numSpeedAct * speedBalloonFly);
    }

    /// <summary>The flying rides end (a board is put away, a boat ends); the climb clip plays.</summary>
    void SetAniAddBalloon()
    {
        RemoveProgress(TypeItems.jetpack, true);
        RemoveProgress(TypeItems.jetball, true);
        RemoveProgress(TypeItems.hoverbike, true);
        if (Modules.useSkis || Modules.useBoat) RemoveSkisItem(false, false);
        if (Modules.useCable) RemoveCableItem(false);
        if (Modules.useRocket)
        {
            RemoveRocketItem(false);
            Modules.speedPercentJetpack = 0f;
        }
        if (Modules.useJetBall) RemoveJetBallItem(false);
        if (Modules.useJumper) RemoveJumperItem(false);
        SetAniAfterFall();
        CallAniNew(aniMoveUp, TypeAniRun.balloonUp, false, 1f, 0f, -1f);
    }

    partial void FlyBalloon()
    {
        speedFlying = numSpeedAct * speedBalloonFly;
        // Makes the body kinematic without gravity, leaving the height to Climb; SetFallBalloon
        // has to undo this.
        StartClimb();
        mesFlyBalloon = true;
        runTimeFlying = 0f;
    }

    partial void RunFlyBalloon()
    {
        if (!mesFlyBalloon) return;
        runTimeFlying += Time.deltaTime;
        if (!Climb(balloonHeight, speedFlying, Time.deltaTime)) return;
        if (!isFlying)
        {
            FlightHooks.removeAllPlanes?.Invoke();
            Camera.main?.GetComponent<TerrainController>()?.SetNewScene(-1);
            isFlying = true;
        }
        SetFallBalloon();
    }

    /// <summary>
    /// Clearing mesFlyBalloon stops the climb, and checkFalling must be true or Landing would
    /// ignore the ground.
    /// </summary>
    public void SetFallBalloon()
    {
        RemoveSpeedSlow();
        checkFalling = true;
        isFlying = mesFlyBalloon = false;
        SetRigibodyNormal();
        CameraController.current?.ResetDeltaPoint();
    }

    /// <summary>
    /// Also runs from a delayed call after landing, so it accepts a balloon already gone.
    /// </summary>
    public void DestroyBalloon()
    {
        if (myHotAirBalloon != null && !myHotAirBalloon.IsDestroyed) Destroy(myHotAirBalloon);
        myHotAirBalloon = null;
    }
}
