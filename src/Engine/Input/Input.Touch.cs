using System.Numerics;

namespace Tidelark.Engine;

public static partial class Input
{
    // The mouse stands in for one finger. Presses and releases are queued in the order they were
    // fed and turned into at most one Began or Ended per frame, so a tap that happened between
    // two frames still reads as Began on one frame and Ended on the next, never as nothing.
    const int TransitionCapacity = 16;
    static readonly (bool press, Vector2 pos)[] transitions = new (bool, Vector2)[TransitionCapacity];
    static int transitionHead, transitionCount;
    static Touch touch;
    static bool touchActive, touchReported;

    public static int touchCount => touchReported ? 1 : 0;

    public static bool touchSupported => false;

    /// <summary>The emulated touch (only index 0 exists; read it when touchCount is 1).</summary>
    public static Touch GetTouch(int index)
    {
        if (index != 0 || !touchReported) return default;
        return touch;
    }

    static void RecordPrimary(bool press, Vector2 pos)
    {
        if (transitionCount == TransitionCapacity) return; // a flood of clicks within one frame: keep the first ones
        transitions[(transitionHead + transitionCount) % TransitionCapacity] = (press, pos);
        transitionCount++;
    }

    static void StepTouch()
    {
        var last = touch.position;
        touch.deltaTime = Time.unscaledDeltaTime;
        if (transitionCount > 0)
        {
            var (press, pos) = transitions[transitionHead];
            transitionHead = (transitionHead + 1) % TransitionCapacity;
            transitionCount--;
            if (press)
            {
                touch.phase = TouchPhase.Began;
                touch.position = touch.rawPosition = pos;
                touch.deltaPosition = Vector2.Zero;
                touch.tapCount = 1;
                touchActive = touchReported = true;
                return;
            }
            if (touchActive)
            {
                touch.phase = TouchPhase.Ended;
                touch.position = touch.rawPosition = pos;
                touch.deltaPosition = pos - last;
                touchActive = false;
                touchReported = true;
                return;
            }
        }
        if (!touchActive) { touchReported = false; return; }
        // While queued transitions wait, the finger stays where its last event put it.
        var now = transitionCount > 0 ? last : pointer;
        touch.deltaPosition = now - last;
        touch.position = touch.rawPosition = now;
        touch.phase = touch.deltaPosition == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        touchReported = true;
    }

    static void ResetTouch()
    {
        transitionHead = transitionCount = 0;
        touch = default;
        touchActive = touchReported = false;
    }
}
