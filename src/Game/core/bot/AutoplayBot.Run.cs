namespace Tidelark.Game;

// The bot in a run. Every frame it reads its eyes for the hero's lane at lead distances that
// scale with the world's speed: far enough out to change lane in time, and just before an
// obstacle arrives to jump over a low one or roll under a high one. Out of a blocked lane it
// steps only into a neighbour it has checked is free, the middle side first. With nothing
// ahead it now and then makes a move of its own (only ones its eyes say are safe), so runs
// differ with the seed. Each move goes out half the time as a swipe and half as a key
// (arrows, WASD or the gamepad), so every input path gets played.
public sealed partial class AutoplayBot
{
    enum Move { none, left, right, jump, roll, hoverboard }

    /// <summary>Seconds of warning the bot wants before it must be out of a lane (the step takes ~0.25 s, plus the gesture).</summary>
    public float laneLead = 1.1f;
    /// <summary>Seconds before a low barrier arrives to jump (airtime ~1.1 s) and before a high one to roll (~0.6 s).</summary>
    public float jumpLead = 0.38f, rollLead = 0.28f;
    /// <summary>World speed used while the run's speed is not known yet (units per second).</summary>
    public float fallbackWorldSpeed = 22.5f;

    float laneBusyUntil, jumpBusyUntil, rollBusyUntil, passingUntil;

    /// <summary>How fast the world comes at the hero, in units per second.</summary>
    float WorldSpeed()
    {
        float v = Modules.speedGameNow * MainGameWorld.UnitsPerSecondPerSpeed;
        return v > 0f && float.IsFinite(v) ? v : fallbackWorldSpeed;
    }

    void InRun(float now)
    {
        if (Time.timeScale == 0f) return;

        var (min, max) = eyes.LaneRange;
        int lane = eyes.TryGetHeroLane(out int seen) ? seen : plannedLaneKnown ? plannedLane : 0;
        var move = Decide(now, lane, min, max, WorldSpeed());
        if (move == Move.none) return;
        if (move == Move.left) { plannedLane = lane - 1; plannedLaneKnown = true; }
        else if (move == Move.right) { plannedLane = lane + 1; plannedLaneKnown = true; }
        Busy(now, move);
        Send(move);
    }

    void Busy(float now, Move move)
    {
        switch (move)
        {
            case Move.left or Move.right: laneBusyUntil = now + 0.3f; break;
            case Move.jump: jumpBusyUntil = now + 0.45f; rollBusyUntil = now + 0.25f; break;
            case Move.roll: rollBusyUntil = now + 0.5f; jumpBusyUntil = now + 0.25f; break;
        }
    }

    /// <summary>
    /// A jump or roll sent for an obstacle in the lane is held until the obstacle has gone by:
    /// alongside the hero it reads as a wall, and a lane change then would end the roll early.
    /// </summary>
    void Passing(float now, Move move)
    {
        passingUntil = now + (move == Move.roll ? rollLead + 0.4f : jumpLead + 0.5f);
    }

    /// <summary>The move for this frame: a dodge when something is coming, else now and then a safe move of its own.</summary>
    Move Decide(float now, int lane, int min, int max, float world)
    {
        float far = world * laneLead;
        var ahead = eyes.Look(lane, far);
        if (now < passingUntil && ahead == BotSight.blocked && eyes.Look(lane, 0.5f) == BotSight.blocked)
        {
            // What is alongside is what the hero is going over or under right now.
            return Move.none;
        }

        // A wall or a train in the lane: out of it, into a lane checked free.
        if (ahead == BotSight.blocked)
        {
            if (now < laneBusyUntil) return Move.none;
            return Dodge(lane, min, max, far);
        }
        if (ahead is BotSight.jump or BotSight.roll)
        {
            var close = eyes.Look(lane, world * (ahead == BotSight.jump ? jumpLead : rollLead));
            var pass = close == BotSight.jump && now >= jumpBusyUntil ? Move.jump
                : close == BotSight.roll && now >= rollBusyUntil ? Move.roll : Move.none;
            if (pass != Move.none) Passing(now, pass);
            return pass;
        }

        // Nothing ahead: a move of its own every so often, only if it is safe.
        if (now < nextMove) return Move.none;
        nextMove = now + Random.Range(moveEvery.X, moveEvery.Y);
        return Free(now, lane, min, max, world);
    }

    /// <summary>Out of a blocked lane: to a free neighbour, the middle side first; a jump when both sides are shut.</summary>
    Move Dodge(int lane, int min, int max, float far)
    {
        float world = far / laneLead;
        var left = LaneSafety(lane - 1, min, max, far, world);
        var right = LaneSafety(lane + 1, min, max, far, world);
        if (left > 0 || right > 0)
        {
            if (left != right) return left > right ? Move.left : Move.right;
            return lane > 0 ? Move.left : lane < 0 ? Move.right : Random.value < 0.5f ? Move.left : Move.right;
        }
        return Move.jump;
    }

    /// <summary>0: off the track, blocked, or a barrier too close to pass once there; 1: a barrier to jump or roll in time; 2: clear.</summary>
    int LaneSafety(int lane, int min, int max, float far, float world)
    {
        if (lane < min || lane > max) return 0;
        var sight = eyes.Look(lane, far);
        if (sight == BotSight.clear) return 2;
        if (sight == BotSight.blocked) return 0;
        // The step itself takes ~0.25 s: the barrier must still be far enough to answer after it.
        return eyes.Look(lane, world * (jumpLead + 0.3f)) == BotSight.clear ? 1 : 0;
    }

    /// <summary>A move of the bot's own choosing with a clear lane ahead, never into trouble.</summary>
    Move Free(float now, int lane, int min, int max, float world)
    {
        float r = Random.value;
        if (r < 0.40f)
        {
            if (now < laneBusyUntil) return Move.none;
            // Drift back to the middle more often than away from it.
            bool towardMiddle = Random.value < 0.7f;
            int step = lane > 0 ? (towardMiddle ? -1 : 1) : lane < 0 ? (towardMiddle ? 1 : -1) : Random.value < 0.5f ? -1 : 1;
            float far = world * laneLead;
            if (LaneSafety(lane + step, min, max, far, world) == 2) return step < 0 ? Move.left : Move.right;
            if (LaneSafety(lane - step, min, max, far, world) == 2) return step < 0 ? Move.right : Move.left;
            return Move.none;
        }
        // A jump or roll for its own sake only when the lane stays clear until it is over.
        if (r < 0.55f) return now >= jumpBusyUntil && eyes.Look(lane, world * 2.0f) == BotSight.clear ? Move.jump : Move.none;
        if (r < 0.70f) return now >= rollBusyUntil && eyes.Look(lane, world * 1.2f) == BotSight.clear ? Move.roll : Move.none;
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
        Input.Feed.Swipe(from, from + d, 6);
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
