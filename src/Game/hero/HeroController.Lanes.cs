namespace Tidelark.Game;

// Lanes and the lateral move. Lanes are whole numbers with 0 in the centre; lane n lies at
// x = n × moveLeftRight and the hero's z is always 0.
public partial class HeroController
{
    /// <summary>The lane-count markers of the blocks sit below every surface; this ray finds them from beneath.</summary>
    static readonly Vector3 LaneProbeOrigin = new(0f, -150f, 0f);

    /// <summary>
    /// 3, 4 or 5 lanes at the hero's position, from the marker straight below the track centre:
    /// its local x scale above 20 means 5 lanes, above 15 means 4; no marker means 3.
    /// </summary>
    public int GetTotalLaneNow()
    {
        if (!Physics.Raycast(LaneProbeOrigin, Vector3.UnitY, out var hit, float.PositiveInfinity, ProbeMask, QueryTriggerInteraction.Collide))
            return 3;
        float width = hit.transform.localScale.X;
        return width > 20f ? 5 : width > 15f ? 4 : 3;
    }

    /// <summary>
    /// Whether a move may start from the current target lane: −1…1 with 3 lanes, −1…2 with 4,
    /// −2…2 with 5. A move outward from an edge lane is let through on purpose: it carries the
    /// hero into the side wall, which bumps it back.
    ///
    /// A hero standing in a lane outside that range (the fourth lane of an area open on the
    /// left, −2) would otherwise have no way back at all; so once settled there, a move back
    /// towards the centre is always allowed.
    /// </summary>
    bool LaneRangeAllows(bool moveLeft)
    {
        int total = GetTotalLaneNow();
        int min = total == 5 ? -2 : -1;
        int max = total == 3 ? 1 : 2;
        if (numberLaneNew >= min && numberLaneNew <= max) return true;
        return !mesStartMove && (moveLeft ? numberLaneNew > 0 : numberLaneNew < 0);
    }

    /// <summary>Starts a move one lane to the left or right (a swipe during a move chains or reverses it).</summary>
    void MoveHero(bool moveLeft)
    {
        if (!LaneRangeAllows(moveLeft)) return;
        if (mesStartMove) numberLaneOld = numberLaneNew;
        // Along a wall on a board the hero cannot turn into that wall.
        if ((handleJumpSkisWall == 1 && moveLeft) || (handleJumpSkisWall == 2 && !moveLeft))
        {
            numberLaneNew = numberLaneOld;
            return;
        }
        handleJumpSkisWall = 0;
        stopMoveLeftRight = false;
        if (mesStartBack || !doneBackHero)
        {
            mesStartBack = false;
            doneBackHero = true;
            numberLaneOld = numberLaneNew;
            listCollCheck.Clear();
        }
        ResetDown(false, false);

        speedMove = numSpeedAct * speedMoveLeftRight;
        if (Modules.useBoat || (Modules.useSkis && BoardIsHoverbike())) speedMove *= 1.5f;
        SetCameraFollowTime(0.1f);

        var p = transform.position;
        oldPointBefore = new Vector3(numberLaneOld * moveLeftRight, p.Y, 0f);
        doneMoveLeftRight = false;
        RemoveForceHero(true);

        mesStartMove = true;
        numberLaneNew = numberLaneOld + (moveLeft ? -1 : 1);
        sightCheckMove = moveLeft ? -1 : 1;
        stopMoveLeftRight = false;
        mesSwipeJump = false;
        addMoreMove = 0;
        var tasks = HeroHooks.taskList;
        if (tasks != null) tasks.countTimeStay = 0f;
        checkInAir = CheckOnTheAir();
    }

    /// <summary>Each frame: slide towards the target lane; settle on reaching it.</summary>
    void RunMoveHero()
    {
        var status = Modules.statusGame;
        if (status == StatusGame.flyScene || status == StatusGame.bonusEffect) mesStartMove = false;
        if (stopMoveLeftRight || !mesStartMove) return;

        var p = transform.position;
        float y = p.Y;
        if (checkFalling && checkInAir) y -= 15f * Time.deltaTime;
        // A move without speed would never arrive (and a negative one runs away): it lands at once.
        if (!(speedMove > 0f) || !float.IsFinite(speedMove))
        {
            SetPosition(numberLaneNew * moveLeftRight, y);
            SetDoneMoveLeftRight();
            return;
        }
        float x = p.X + speedMove * Time.deltaTime * sightCheckMove;
        SetPosition(x, y);
        if ((numberLaneNew * moveLeftRight - x) * sightCheckMove <= 0f) SetDoneMoveLeftRight();
    }

    /// <summary>The target lane is reached: snap onto it and carry on with whatever comes next.</summary>
    void SetDoneMoveLeftRight()
    {
        handleJumpSkisWall = 0;
        RemoveSpeedSlow();
        mesStartMove = false;
        doneMoveLeftRight = true;
        SetPosition(numberLaneNew * moveLeftRight, transform.position.Y);
        numberLaneOld = numberLaneNew;
        oldPointBefore = transform.position;
        SetFallingAfterAction(!mesSwipeJump, true);
        AutoControlLast();
        if (stumbleSide)
        {
            RemoveSpeedSlow();
            stumbleSide = false;
        }
    }
}
