namespace Tidelark.Game;

/// <summary>
/// Decides which face of the hero's body met something, from the contact's place in the body
/// collider's space, the obstacle's record and where it stands relative to the hero's lane.
/// Pure: the same facts always give the same verdict, and nothing is changed.
/// </summary>
public static class HeroContactClassifier
{
    /// <summary>Below the body's centre by this much (of the collider's half height) the touch is underfoot.</summary>
    public const float BottomLine = -0.3f, BottomLineRolling = -0.05f;
    /// <summary>Sideways of the body's axis by more than this, the touch is on a flank.</summary>
    public const float SideLine = 0.05f;
    /// <summary>An obstacle this close to the lane's x stands in the hero's lane.</summary>
    public const float InLane = 1.5f;
    /// <summary>A touch this far off the obstacle's centre line only grazes it.</summary>
    public const float Graze = 1.0f;
    /// <summary>The hero below the obstacle's root by more than this meets it head-on.</summary>
    public const float BelowRoot = 2f;
    /// <summary>A touch underfoot this far below an obstacle's top is really its front.</summary>
    public const float BelowTop = 2.5f;

    public static ContactVerdict Classify(in ContactFacts f)
    {
        var v = new ContactVerdict { face = TypeCollider.bottom };
        v.frontBarrier = f.hasBarrier && f.heroY < f.parentY - BelowRoot;
        if (v.frontBarrier) v.face = TypeCollider.front;

        if (f.hasPoints) Geometry(f, ref v);
        Override(f, ref v);
        return v;
    }

    static void Geometry(in ContactFacts f, ref ContactVerdict v)
    {
        if (!v.frontBarrier)
        {
            if (f.local.Y < (f.rolling ? BottomLineRolling : BottomLine)) v.face = TypeCollider.bottom;
            else if (f.local.X < -SideLine) v.face = TypeCollider.left;
            else if (f.local.X > SideLine) v.face = TypeCollider.right;
            else v.face = TypeCollider.front;
        }

        bool inLane = MathF.Abs(f.obstacle.X - f.laneX) <= InLane;
        bool sideWallTest = false;
        switch (v.face)
        {
            case TypeCollider.left:
            case TypeCollider.right:
                // A flank touch of something standing in the hero's own lane is met head-on.
                if (inLane)
                {
                    v.face = TypeCollider.front;
                    sideWallTest = !v.frontBarrier;
                }
                break;
            case TypeCollider.bottom:
                if (f.hasBarrier && f.typeBarrier != TypeBarrier.neverFall && f.point.Y < f.obstacleTop - BelowTop)
                    v.face = TypeCollider.front;
                // The slope of a ramp in the next lane, met from the side.
                if (f.obstacleTilted && !inLane)
                {
                    if (f.local.X < -SideLine) v.face = TypeCollider.left;
                    else if (f.local.X > SideLine) v.face = TypeCollider.right;
                }
                sideWallTest = v.face == TypeCollider.front && !v.frontBarrier;
                break;
            case TypeCollider.front when !v.frontBarrier:
                // Already past the obstacle's middle, or on something that never fells: on top of it.
                if (f.obstacle.Z < f.heroZ || (f.hasBarrier && f.typeBarrier == TypeBarrier.neverFall && inLane))
                {
                    v.onTop = true;
                    v.face = TypeCollider.bottom;
                }
                else sideWallTest = true;
                break;
        }
        if (sideWallTest && !f.isWall) CheckStumbleSide(f, f.point.X, f.obstacle.X, ref v);
    }

    /// <summary>A touch more than <see cref="Graze"/> off the centre line of an obstacle in the hero's lane only grazes it.</summary>
    public static void CheckStumbleSide(in ContactFacts f, float pointA, float pointB, ref ContactVerdict v)
    {
        if (MathF.Abs(pointB - f.laneX) > InLane || MathF.Abs(pointA - pointB) <= Graze) return;
        if (f.onBoardOrBoat)
        {
            v.face = TypeCollider.front;
            v.stumble = SideStumble.onRide;
            return;
        }
        v.face = TypeCollider.bottom;
        v.stumble = SideStumble.onFoot;
        v.stumbleLeft = pointA < pointB;
    }

    /// <summary>What the obstacle's record says over the geometry.</summary>
    static void Override(in ContactFacts f, ref ContactVerdict v)
    {
        if (!f.hasBarrier)
        {
            v.recordLanding = v.face == TypeCollider.bottom;
            return;
        }
        if (f.typeBarrier == TypeBarrier.slowSpeed)
        {
            v.face = TypeCollider.slower;
            return;
        }
        if (f.typeBarrier == TypeBarrier.alwaysFall)
        {
            v.face = TypeCollider.front;
            v.resetLane = true;
        }
        if (v.face is TypeCollider.front or TypeCollider.bottom)
        {
            if (f.isWallLeft) v.face = TypeCollider.left;
            else if (f.isWallRight) v.face = TypeCollider.right;
        }
        v.recordLanding = v.face == TypeCollider.bottom;
    }
}
