namespace Tidelark.Game;

// The places where the hero's later concerns plug in: contact classification, pick-ups, rides
// and flights each add their own HeroController file and implement the hooks they own here.
// A hook nobody implements compiles away, and each call site below is written so that the
// hero then behaves as a plain runner on foot (no board, no ride, no flight).
public partial class HeroController
{
    // ---- lifecycle --------------------------------------------------------------------

    /// <summary>The end of the component's start (clip slots bound, body found).</summary>
    partial void OnStarted();

    /// <summary>The end of the per-run reset (<see cref="ReStart"/>), for the hero's other concerns to reset theirs.</summary>
    partial void OnRestarted();

    /// <summary>The hero is being destroyed.</summary>
    partial void OnDestroyed();

    // ---- contacts ---------------------------------------------------------------------

    /// <summary>A contact began. Set <paramref name="handled"/> to take it over from the plain ground and wall rule (HeroController.Ground.cs).</summary>
    partial void ClassifyContactBegin(Collision collision, ref bool handled);

    /// <summary>A contact ended (after the hero's own leaving-a-surface rule ran).</summary>
    partial void OnContactEnd(Collision collision);

    /// <summary>Before a bump-back at the end of a wall ride: collect the obstacles it must not end inside (<see cref="listCollCheck"/>).</summary>
    partial void CollectBumpBackColliders();

    /// <summary>A bump-back carried the hero inside an obstacle of <see cref="listCollCheck"/>: the crash.</summary>
    partial void BumpBackEndsInside(Collider inside);

    /// <summary>A ground probe hit something: say whether it is an obstacle and whether that obstacle is permanent (walkable).</summary>
    partial void ReadObstacle(Collider hit, ref bool isObstacle, ref bool neverDestroy);

    /// <summary>A ground probe hit something: say whether it is a trap floor (the bonus road's way down) and whether its trap has started.</summary>
    partial void ReadTrapFloor(Collider hit, ref bool isTrapFloor, ref bool trapStarted);

    /// <summary>The tag of the root of the obstacle a collider belongs to ("Barrier", "GroundTrain", "MonoTrain"); left null when it is no obstacle.</summary>
    partial void ReadBarrierRootTag(Collider part, ref string? rootTag);

    /// <summary>The clip of a back-scene crash has finished (the cracked-screen effect).</summary>
    partial void OnCrashClipEnded();

    // ---- pick-ups ---------------------------------------------------------------------

    /// <summary>At the top of a ride launch: keep the hero up while the ride's power-up bar is shown.</summary>
    partial void HoldAtRideHeight(ref bool hold);

    /// <summary>The launch of a flying ride is over at its top: end that ride.</summary>
    partial void EndFlyingRide();

    /// <summary>Before a jump on a hoverboard: drop the board if its time is used up.</summary>
    partial void DropExpiringBoard();

    // ---- rides ------------------------------------------------------------------------

    /// <summary>The board in use: hoverbike-style (cable clips, faster lateral moves) and whether it has its own swipe sounds.</summary>
    partial void ReadBoard(ref bool isHoverbike, ref bool haveSwipe);

    /// <summary>The board's own sound for a swipe.</summary>
    partial void BoardSwipeSound(HeroSwipe swipe, ref AudioClip? sound);

    /// <summary>The jetpack in use: a broom (broom clips) or wings (its own launch sound).</summary>
    partial void ReadJetpack(ref bool isBroom, ref bool isWing);

    /// <summary>The run starts on water: put the hero on a boat.</summary>
    partial void StartOnBoat();

    /// <summary>The boat's spray on or off (off during a jump, on again on landing).</summary>
    partial void ShowBoatSparks(bool show);

    /// <summary>A roll on a boat or board: the boat speeds up, a board shows its flame.</summary>
    partial void SpeedUpRide();

    // ---- flights, the bonus road, the temple and the delivery bag ----------------------

    partial void RunFlyBalloon();
    partial void RunFlyCam();
    partial void FlyCam();
    partial void FlyBalloon();
    partial void CatchFlyCam();
    /// <summary>Whether a jump caught (1) or missed (2) a fly cam; the hook plays its clip then.</summary>
    partial void CheckCatchFlyCam(ref int result);
    partial void CheckFinishTakeBag();
    /// <summary>The top of the jump into the bonus road.</summary>
    partial void BonusLaunchAtTop();
    partial void SetDownBonusRoad(int typeDown, int typeTake, bool fallDown);
    partial void SetDownTempleRun(int typeDown, int typeTake, bool fallDown);
}
