namespace Tidelark.Game;

/// <summary>
/// Turns an analogue stick into one command per push: a push past <see cref="PushAt"/> gives
/// its direction once, and the stick must come back inside <see cref="ReleaseAt"/> before it
/// gives another. The gap between the two keeps a trembling thumb from firing twice.
/// </summary>
public struct StickLatch
{
    public const float PushAt = 0.6f, ReleaseAt = 0.3f;

    bool pushed;

    /// <summary>Feeds this frame's stick position (y up); the direction of a new push, else none.</summary>
    public KeyCommand Step(float x, float y)
    {
        if (!float.IsFinite(x) || !float.IsFinite(y)) return KeyCommand.none;
        float ax = MathF.Abs(x), ay = MathF.Abs(y);
        if (pushed)
        {
            if (MathF.Max(ax, ay) < ReleaseAt) pushed = false;
            return KeyCommand.none;
        }
        if (MathF.Max(ax, ay) < PushAt) return KeyCommand.none;
        pushed = true;
        // The stronger axis wins; a perfect diagonal counts as vertical, like a swipe does.
        if (ax <= ay) return y > 0f ? KeyCommand.up : KeyCommand.down;
        return x > 0f ? KeyCommand.right : KeyCommand.left;
    }
}
