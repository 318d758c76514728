using Tidelark.Game.Content;

namespace Tidelark.Game;

// A contact begins: read the facts, classify the face (HeroContactClassifier), then the
// outcome — landing, side bump, glancing stumble, slow-down stumble or crash.
public partial class HeroController
{
    partial void ClassifyContactBegin(Collision collision, ref bool handled)
    {
        handled = true;
        ContactBegin(collision);
    }

    void ContactBegin(Collision collision)
    {
        var go = collision.gameObject;
        var barrier = go.GetComponent<BarrierInformation>();
        int id = HeroObjectIds.Of(go);
        var status = Modules.statusGame;

        if (status == StatusGame.over && statusHero == StatusHero.fallA && go.CompareTag(GameLayers.WaterSurfaceTag))
        {
            SplashIntoWater(collision.transform);
            return;
        }
        // Just resumed in the centre lane: only the walls count for a moment.
        if (InSaveMeGrace() && (barrier == null || !barrier.isWall)) return;
        if (status != StatusGame.play && status != StatusGame.flyScene)
        {
            checkEnterExitCol = id;
            return;
        }
        doneJumpHero = true;
        if (status != StatusGame.flyScene && handleJumpSkisWall == 0) mesAniRunNow = TypeAniRun.none;

        touching = barrier != null ? barrier.Root.name : go.name;
        var verdict = HeroContactClassifier.Classify(ReadFacts(collision, barrier));
        typeCollider = verdict.face;
        if (verdict.onTop) maxHeightJump = transform.position.Y + 1.5f;
        ApplySideStumble(verdict);
        if (verdict.recordLanding) checkEnterExitCol = id;

        // Flying, the hero passes over everything.
        if (FlyingRide) return;

        bool terrain = go.layer == GameLayers.Ground || go.layer == GameLayers.Wall;
        var face = typeCollider;
        if (terrain && face is TypeCollider.left or TypeCollider.right)
        {
            SideOutcome(barrier, verdict.resetLane);
            touching = null;
            return;
        }
        if (Modules.statusGame != StatusGame.flyScene)
        {
            bool water = go.CompareTag(GameLayers.WaterSurfaceTag);
            if (!Modules.useBoat && water) StartOnBoat();
            else if (Modules.useBoat && terrain && !water) EndRideUnderHero(true, false);
        }

        switch (face)
        {
            case TypeCollider.bottom: Landing(barrier, id); break;
            case TypeCollider.left:
            case TypeCollider.right: SideOutcome(barrier, verdict.resetLane); break;
            case TypeCollider.front: FrontOutcome(barrier, verdict.resetLane); break;
            case TypeCollider.slower: SlowerOutcome(); break;
        }
        touching = null;
        if (face is TypeCollider.bottom or TypeCollider.front or TypeCollider.slower) oldCol = id;
    }

    ContactFacts ReadFacts(Collision collision, BarrierInformation? barrier)
    {
        var hero = transform.position;
        var other = collision.transform;
        var f = new ContactFacts
        {
            hasBarrier = barrier != null,
            obstacle = other.position,
            obstacleScaleY = other.localScale.Y,
            obstacleTilted = MathF.Abs(Mathf.DeltaAngle(other.localEulerAngles.X, 0f)) > 0.01f,
            heroY = hero.Y,
            heroZ = hero.Z,
            laneX = oldPointBefore.X,
            rolling = isDown,
            onBoardOrBoat = Modules.useSkis || Modules.useBoat,
        };
        if (barrier != null)
        {
            f.typeBarrier = barrier.typeBarrier;
            f.isWallLeft = barrier.isWallLeft;
            f.isWallRight = barrier.isWallRight;
            f.parentY = barrier.Root.transform.position.Y;
        }
        var points = collision.contacts;
        if (points.Length > 0)
        {
            var sum = Vector3.Zero;
            for (int i = 0; i < points.Length; i++) sum += points[i].point;
            var at = TouchCentre(collision.collider, sum / points.Length);
            var body = myCollider != null && !myCollider.IsDestroyed ? myCollider.transform : transform;
            var local = body.InverseTransformPoint(at);
            f.hasPoints = true;
            f.point = at;
            f.local = new Vector2(local.X, local.Y);
        }
        return f;
    }

    /// <summary>Bounds closer than this still touch (the physics keeps a skin between resting bodies).</summary>
    const float TouchSkin = 0.05f;

    /// <summary>
    /// The middle of where the two bodies meet. The physics reports one point per contact, and
    /// when a flank meets a flat face that point is one end of the body's axis (its feet), so a
    /// hero brushing a train's side would read as touching it underfoot. The middle of the
    /// overlap of the two boxes stands for the average of the whole touching patch; when the
    /// boxes do not overlap, the reported point is all there is.
    /// </summary>
    Vector3 TouchCentre(Collider other, Vector3 reported)
    {
        var own = myCollider != null && !myCollider.IsDestroyed ? myCollider.GetComponent<Collider>() : null;
        if (own == null) return reported;
        var a = own.bounds;
        var b = other.bounds;
        var lo = Vector3.Max(a.min, b.min - new Vector3(TouchSkin));
        var hi = Vector3.Min(a.max, b.max + new Vector3(TouchSkin));
        if (lo.X > hi.X || lo.Y > hi.Y || lo.Z > hi.Z) return reported;
        return (lo + hi) * 0.5f;
    }

    /// <summary>
    /// The centre lane, within the grace time after a key-paid continue. Only once this run has
    /// been continued: before that the time of the last continue means nothing, and a clock that
    /// starts at 0 would otherwise read the first half second of the program as a grace.
    /// </summary>
    bool InSaveMeGrace() =>
        Modules.timeSaveMe > 0 && Mathf.RoundToInt(transform.position.X) == 0
        && Time.time - Modules.timeSaveMeLatest < Modules.timeSaveMeAllow;

    /// <summary>The crashed hero falls into water: a splash on the surface, and the hero is gone.</summary>
    void SplashIntoWater(Transform water)
    {
        var p = transform.position;
        var splash = Modules.parWaterDown;
        if (splash != null)
            Instantiate(splash, new Vector3(p.X, water.position.Y + water.localScale.Y * 0.5f + 0.1f, p.Z), Quaternion.Identity);
        var shadow = GetComponentInChildren<BlobShadow>(true);
        if (shadow != null) shadow.enabled = false;
        gameObject.SetActive(false);
    }

    /// <summary>
    /// The glancing-hit test on its own: <paramref name="pointA"/> the touch's x,
    /// <paramref name="pointB"/> the obstacle's x. A touch more than 1 off the centre line of an
    /// obstacle in the hero's lane is a side stumble on foot and a head-on hit on a board or boat.
    /// </summary>
    public void CheckStumbleSide(float pointA, float pointB)
    {
        var facts = new ContactFacts { laneX = oldPointBefore.X, onBoardOrBoat = Modules.useSkis || Modules.useBoat };
        var verdict = new ContactVerdict { face = typeCollider };
        HeroContactClassifier.CheckStumbleSide(facts, pointA, pointB, ref verdict);
        typeCollider = verdict.face;
        ApplySideStumble(verdict);
    }

    /// <summary>The touch grazed an obstacle's edge: on foot the hero stumbles sideways and runs on.</summary>
    void ApplySideStumble(in ContactVerdict verdict)
    {
        if (verdict.stumble == SideStumble.onRide)
        {
            stumbleSide = false;
            return;
        }
        if (verdict.stumble != SideStumble.onFoot) return;
        if (verdict.stumbleLeft) CallAniNew(aniSideLeft, TypeAniRun.seeSideLeft, false, 1f, 0f, -1f);
        else CallAniNew(aniSideRight, TypeAniRun.seeSideRight, false, 1f, 0f, -1f);
        ShowStunned();
        stumbleSide = true;
        ColliderObjectSlowSpeed(0f);
    }

    /// <summary>Head-on: a board takes the blow; otherwise an obstacle crashes the hero (a plain surface does nothing).</summary>
    void FrontOutcome(BarrierInformation? barrier, bool resetLane)
    {
        if (Modules.useSkis)
        {
            RebornSkis(resetLane);
            return;
        }
        if (barrier == null) return;
        PlaySound(Modules.audioColliderDie);
        ColliderWithBarrier(barrier.typeFalling);
    }

    /// <summary>Through something that slows: a stumble, and the chaser closes in.</summary>
    void SlowerOutcome()
    {
        if (!Modules.useBoat && !Modules.useSkis) CallAniNew(PickRandom(aniStumble), TypeAniRun.stumble, false, 1f, 0f, -1f);
        stumbleSlow = true;
        ColliderObjectSlowSpeed(0.5f);
    }
}
