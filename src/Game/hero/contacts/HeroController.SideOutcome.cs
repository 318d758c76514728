using Tidelark.Game.Content;

namespace Tidelark.Game;

// A touch on a flank: a wall ride on a board, a bump back to the lane the hero came from, or,
// when a bump-back is already under way, a crash.
public partial class HeroController
{
    /// <summary>How far around the hero the obstacles are gathered that a bump-back must not end inside.</summary>
    public const float BumpBackWatch = 15f;

    static readonly Collider[] nearObstacles = new Collider[64];

    void SideOutcome(BarrierInformation? barrier, bool resetLane)
    {
        bool left = typeCollider == TypeCollider.left;
        if (!doneBackHero)
        {
            // Bumped again on the way back.
            if (Modules.useSkis) RebornSkis(resetLane);
            else ColliderWithBarrier(TypeFalling.backScene);
            return;
        }
        if (handleJumpSkisWall != 0) return;
        if (barrier != null && barrier.supportSkis && Modules.useSkis)
        {
            RideWall(left);
            return;
        }
        // Running straight in its settled lane there is no step to take back: the brush against
        // a flank alongside stops nothing, so it costs nothing either.
        if (NothingToUndo()) return;
        ColliderObjectSlowSpeed(0f);
        GetCollWhenBack();
        if (!doneBackHero) return;
        CrashDust.current?.Stumble(transform.position + transform.right * (left ? -0.4f : 0.4f) + new Vector3(0f, 0.7f, 0f));
        BackHero(1f);
        doneMoveLeftRight = true;
        stopMoveLeftRight = true;
    }

    /// <summary>No lane move under way and the hero where its lane settled it.</summary>
    bool NothingToUndo() =>
        !mesStartMove && numberLaneNew == numberLaneOld && MathF.Abs(transform.position.X - oldPointBefore.X) < 0.05f;

    /// <summary>Up the side of a train on a board; the ride ends at the jump's top with a bump back.</summary>
    void RideWall(bool left)
    {
        JumpHero(false);
        handleJumpSkisWall = left ? 1 : 2;
        bool cable = BoardIsHoverbike() || Modules.useBoat;
        bool magnet = Modules.useMagnet;
        AnimationClip? clip = (left, cable, magnet) switch
        {
            (true, true, false) => aniLeftCableWall,
            (true, false, false) => aniLeftSkisWall,
            (true, true, true) => aniLeftCableWallMagnet,
            (true, false, true) => aniLeftSkisWallMagnet,
            (false, true, false) => aniRightCableWall,
            (false, false, false) => aniRightSkisWall,
            (false, true, true) => aniRightCableWallMagnet,
            (false, false, true) => aniRightSkisWallMagnet,
        };
        var kind = left
            ? magnet ? TypeAniRun.wallLeftSkisMagnet : TypeAniRun.wallLeftSkis
            : magnet ? TypeAniRun.wallRightSkisMagnet : TypeAniRun.wallRightSkis;
        CallAniNew(clip, kind, false, cable ? 1f : 0.75f, 0f, -1f);
        PlayBoardSparks(left);
        doneMoveLeftRight = true;
        stopMoveLeftRight = true;
    }

    /// <summary>A part whose top is this close under the hero's feet is what it stands on.</summary>
    const float UnderFeet = 0.1f;

    /// <summary>
    /// Every obstacle part within <see cref="BumpBackWatch"/> of the hero, replacing the last
    /// list; the bump-back crashes the hero if it ends inside one. Parts whose top is at the
    /// hero's feet are left out: a hero bumped on a train roof stands on that roof, and the
    /// feet on a surface are inside its bounds by the rules of the test.
    /// </summary>
    public void GetCollWhenBack()
    {
        listCollCheck.Clear();
        int mask = Content.GameLayers.Mask(Content.GameLayers.Obstacle);
        float feet = transform.position.Y;
        int n = Physics.OverlapSphereNonAlloc(transform.position, BumpBackWatch, nearObstacles, mask, QueryTriggerInteraction.Ignore);
        for (int i = 0; i < n; i++)
        {
            var c = nearObstacles[i];
            nearObstacles[i] = null!;
            if (c.bounds.max.Y > feet + UnderFeet) listCollCheck.Add(c);
        }
    }

    partial void CollectBumpBackColliders() => GetCollWhenBack();

    /// <summary>A bump-back ended inside an obstacle: a board is lost, on foot it is a crash.</summary>
    partial void BumpBackEndsInside(Collider inside)
    {
        if (Modules.useSkis)
        {
            RebornSkis(false);
            return;
        }
        var info = inside.GetComponent<BarrierInformation>();
        touching = info != null ? info.Root.name : inside.gameObject.name;
        ColliderWithBarrier(TypeFalling.backScene);
        touching = null;
        mesStartBack = false;
    }
}
