namespace Tidelark.Game;

// The bot in a run. Every frame its eyes fill a picture of the next few seconds of every lane
// (LaneGrid) and the planner picks the lane step that keeps the hero going longest; in its
// lane it jumps a low barrier and rolls under a high one just before it arrives. With
// nothing to do it now and then makes a move of its own (only ones the planner says are safe),
// so runs differ with the seed. Each move goes out half the time as a swipe and half as a key
// (arrows, WASD or the gamepad), so every input path gets played.
public sealed partial class AutoplayBot
{
    enum Move { none, left, right, jump, roll, hoverboard }

    /// <summary>Seconds before a low barrier arrives to jump, and before a high one to roll.</summary>
    public float jumpLead = 0.3f, rollLead = 0.24f;
    /// <summary>Frames a swipe takes from touch to release.</summary>
    public int swipeFrames = 4;

    readonly LaneGrid grid = new();
    readonly LanePlanner planner = new();
    float laneBusyUntil, jumpBusyUntil, rollBusyUntil;

    void InRun(float now)
    {
        if (Time.timeScale == 0f) return;
        eyes.See(grid);
        var move = Decide(now);
        if (move == Move.none) return;
        Busy(now, move);
        Send(move);
    }

    void Busy(float now, Move move)
    {
        switch (move)
        {
            case Move.left or Move.right: laneBusyUntil = now + 0.12f; break;
            case Move.jump: jumpBusyUntil = now + 0.45f; rollBusyUntil = now + 0.2f; break;
            case Move.roll: rollBusyUntil = now + 0.5f; jumpBusyUntil = now + 0.25f; break;
        }
    }

    /// <summary>The move for this frame: out of a lane that ends in a crash, over or under what comes, else now and then a safe move of its own.</summary>
    Move Decide(float now)
    {
        int lane = grid.heroLane;
        bool canMove = !grid.heroMoving && now >= laneBusyUntil;
        int step = planner.Choose(grid, canMove);
        if (step != 0) return step < 0 ? Move.left : Move.right;

        var (kind, at) = NextPass(lane);
        // In the air already, the jump waits in the hero's buffer and goes off on landing.
        if (kind == LaneCell.jump && at <= jumpLead && now >= jumpBusyUntil) return Move.jump;
        // A roll in the air first slams the hero down.
        float roll = grid.heroAirborne ? rollLead + 0.12f : rollLead;
        if (kind == LaneCell.roll && at <= roll && !grid.heroRolling && now >= rollBusyUntil) return Move.roll;

        var seek = Seek(now, lane, canMove, kind, at);
        if (seek != Move.none) return seek;
        // Something to jump or roll for is coming, or something to reach: no moves of its own until it has passed.
        if (kind != LaneCell.free || Seeking || now < nextMove) return Move.none;
        nextMove = now + Random.Range(moveEvery.X, moveEvery.Y);
        return Free(now, lane, canMove);
    }

    /// <summary>The first thing to jump or roll for in the lane, and in how many seconds; none when a wall or a crash comes first.</summary>
    (LaneCell kind, float at) NextPass(int lane)
    {
        int s0 = 0;
        // In the air over something low right now: that one is being passed already.
        if (grid.heroAirborne)
            while (s0 < LaneGrid.Steps && grid.Cell(lane, s0) == LaneCell.jump) s0++;
        for (int s = s0; s < LaneGrid.Steps; s++)
        {
            var c = grid.Cell(lane, s);
            if (c == LaneCell.free || c == LaneCell.wall) continue;
            return c == LaneCell.block ? (LaneCell.free, float.PositiveInfinity) : (c, s * LaneGrid.StepSeconds);
        }
        return (LaneCell.free, float.PositiveInfinity);
    }

    /// <summary>The lane stays free (nothing to jump, roll or dodge) for this long.</summary>
    bool ClearFor(int lane, float seconds)
    {
        int steps = Math.Min(LaneGrid.Steps, (int)(seconds / LaneGrid.StepSeconds));
        for (int s = 0; s < steps; s++)
            if (grid.Cell(lane, s) != LaneCell.free) return false;
        return true;
    }

    /// <summary>A move of the bot's own choosing, never into trouble.</summary>
    Move Free(float now, int lane, bool canMove)
    {
        float r = Random.value;
        const int End = LaneGrid.Steps - 1;
        if (r < 0.40f)
        {
            if (!canMove) return Move.none;
            // Drift back to the middle more often than away from it.
            bool towardMiddle = Random.value < 0.7f;
            int dir = lane > 0 ? (towardMiddle ? -1 : 1) : lane < 0 ? (towardMiddle ? 1 : -1) : Random.value < 0.5f ? -1 : 1;
            int first = dir < 0 ? planner.leftReach : planner.rightReach;
            int other = dir < 0 ? planner.rightReach : planner.leftReach;
            if (first >= End) return dir < 0 ? Move.left : Move.right;
            if (other >= End) return dir < 0 ? Move.right : Move.left;
            return Move.none;
        }
        // A jump or roll for its own sake only when the lane stays clear until it is over.
        if (r < 0.55f) return now >= jumpBusyUntil && !grid.heroAirborne && ClearFor(lane, 1.4f) ? Move.jump : Move.none;
        if (r < 0.70f) return now >= rollBusyUntil && !grid.heroRolling && ClearFor(lane, 1.0f) ? Move.roll : Move.none;
        if (r < 0.74f) return Move.hoverboard;
        return Move.none;
    }

    void Send(Move move)
    {
        if (move == Move.none) return;
        if (move == Move.hoverboard)
        {
            // A double tap, or Space.
            if (Random.value < 0.5f) Press(KeyCode.Space);
            else
            {
                var at = BoxPoint(0.5f, 0.5f);
                Input.Feed.Tap(at);
                Input.Feed.Wait(6);
                Input.Feed.Tap(at);
            }
            return;
        }
        float r = Random.value;
        if (r < 0.5f) Swipe(move);
        else if (r < 0.75f) Press(ArrowKey(move));
        else if (r < 0.92f) Press(LetterKey(move));
        else Press(PadButton(move));
    }

    void Swipe(Move move)
    {
        var box = BoxSize();
        var from = BoxPoint(0.5f, 0.42f);
        var d = move switch
        {
            Move.left => new Vector2(-0.24f * box.X, 0f),
            Move.right => new Vector2(0.24f * box.X, 0f),
            Move.jump => new Vector2(0f, 0.16f * box.Y),
            _ => new Vector2(0f, -0.16f * box.Y),
        };
        Input.Feed.Swipe(from, from + d, swipeFrames);
    }

    static KeyCode ArrowKey(Move move) => move switch
    {
        Move.left => KeyCode.LeftArrow,
        Move.right => KeyCode.RightArrow,
        Move.jump => KeyCode.UpArrow,
        _ => KeyCode.DownArrow,
    };

    static KeyCode LetterKey(Move move) => move switch
    {
        Move.left => KeyCode.A,
        Move.right => KeyCode.D,
        Move.jump => KeyCode.W,
        _ => KeyCode.S,
    };

    static KeyCode PadButton(Move move) => KeyCode.JoystickButton0 + (int)(move switch
    {
        Move.left => GamepadButton.DpadLeft,
        Move.right => GamepadButton.DpadRight,
        Move.jump => GamepadButton.A,
        _ => GamepadButton.B,
    });
}
