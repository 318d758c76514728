namespace Tidelark.Game;

// The bot in a run: every so often one move, chosen from what its eyes see (blind, it keeps
// moving at random but never steers off the track), sent half the time as a swipe and half
// as a key (arrows, WASD or the gamepad), so every input path gets played.
public sealed partial class AutoplayBot
{
    enum Move { none, left, right, jump, roll, hoverboard }

    void InRun(float now)
    {
        if (Time.timeScale == 0f || now < nextMove) return;
        nextMove = now + Random.Range(moveEvery.X, moveEvery.Y);

        var (min, max) = eyes.LaneRange;
        int lane = eyes.TryGetHeroLane(out int seen) ? seen : plannedLaneKnown ? plannedLane : 0;
        var move = Choose(lane, min, max, eyes.Look(lane, lookAhead));
        if (move == Move.left) { plannedLane = lane - 1; plannedLaneKnown = true; }
        else if (move == Move.right) { plannedLane = lane + 1; plannedLaneKnown = true; }
        Send(move);
    }

    Move Choose(int lane, int min, int max, BotSight sight)
    {
        switch (sight)
        {
            case BotSight.jump: return Move.jump;
            case BotSight.roll: return Move.roll;
            case BotSight.blocked: return Dodge(lane, min, max);
        }
        float r = Random.value;
        if (r < 0.36f) return Sideways(lane, min, max);
        if (r < 0.60f) return Move.jump;
        if (r < 0.80f) return Move.roll;
        if (r < 0.84f) return Move.hoverboard;
        return Move.none;
    }

    /// <summary>Out of a blocked lane: to a clear neighbour, the middle side first.</summary>
    Move Dodge(int lane, int min, int max)
    {
        bool leftOk = lane - 1 >= min && eyes.Look(lane - 1, lookAhead) != BotSight.blocked;
        bool rightOk = lane + 1 <= max && eyes.Look(lane + 1, lookAhead) != BotSight.blocked;
        if (leftOk && rightOk) return lane > 0 ? Move.left : lane < 0 ? Move.right : Random.value < 0.5f ? Move.left : Move.right;
        if (leftOk) return Move.left;
        if (rightOk) return Move.right;
        // Both sides shut: a jump is the only chance left.
        return Move.jump;
    }

    static Move Sideways(int lane, int min, int max)
    {
        bool canLeft = lane - 1 >= min, canRight = lane + 1 <= max;
        if (canLeft && canRight) return Random.value < 0.5f ? Move.left : Move.right;
        return canLeft ? Move.left : canRight ? Move.right : Move.none;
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
