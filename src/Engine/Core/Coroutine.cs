/*
 * Runs an iterator as a timed sequence, with a stack so that a yielded iterator runs to its end
 * before the one that yielded it goes on. Step moves the top iterator until it yields something to
 * wait for and stores that wait in fields; Ready tests those fields, and the next Step clears
 * them. The caller should step only once Ready is true, and has to look at waitKind itself, since
 * Ready does not test it. Finish ends the sequence when it runs out or throws.
 */
using System.Collections;

namespace Tidelark.Engine;

/// <summary>A running timed sequence. Yield null (next frame), a wait object, another
/// IEnumerator (runs nested) or a Coroutine (waits for it to end).</summary>
public sealed class Coroutine
{
    internal enum WaitKind { Frame, Fixed, EndOfFrame }

    internal readonly Behaviour owner;
    readonly Stack<IEnumerator> stack = new();
    internal bool finished;
    internal WaitKind waitKind = WaitKind.Frame;
    internal int startFrame;
    /// <summary>
    /// Negative infinity stands for no wait, since no clock value is below it.
    /// </summary>
    float waitUntilScaled = float.NegativeInfinity;
    float waitUntilUnscaled = float.NegativeInfinity;
    Func<bool>? predicate;
    bool predicateWanted;
    Coroutine? waitingFor;

    public bool IsFinished => finished;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        stack.Push(routine);
    }

    internal void Finish()
    {
        // A second call does nothing, so one sequence lowers the owner's count only once.
        if (finished) return;
        finished = true;
        stack.Clear();
        owner.coroutineCount--;
    }

    internal bool Ready()
    {
        if (Time.time < waitUntilScaled) return false;
        if (Time.unscaledTime < waitUntilUnscaled) return false;
        if (waitingFor != null && !waitingFor.finished) return false;
        if (predicate != null && predicate() != predicateWanted) return false;
        return true;
    }

    internal void Step()
    {
        waitUntilScaled = waitUntilUnscaled = float.NegativeInfinity;
        predicate = null;
        waitingFor = null;
        waitKind = WaitKind.Frame;
        while (!finished && stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Error($"timed sequence on {owner.GetType().Name} threw: {e}");
                Finish();
                return;
            }
            // Finish has emptied the stack by then, so going on to Pop would throw.
            if (finished) return; // stopped from inside its own body
            // A nested iterator that ends is dropped and the one below it goes on within the same
            // Step, without losing a frame.
            if (!moved) { stack.Pop(); continue; }
            switch (top.Current)
            {
                case null: return;
                // With Time.time at 10 and a wait of 2.5 seconds, Ready gives false until
                // Time.time reaches 12.5.
                case WaitForSeconds w: waitUntilScaled = Time.time + w.seconds; return;
                case WaitForSecondsRealtime w: waitUntilUnscaled = Time.unscaledTime + w.seconds; return;
                case WaitForFixedUpdate: waitKind = WaitKind.Fixed; return;
                case WaitForEndOfFrame: waitKind = WaitKind.EndOfFrame; return;
                // A condition already met is passed at once, and must not linger as the
                // condition of whatever the routine waits for next.
                case WaitUntil w: if (w.predicate()) continue; predicate = w.predicate; predicateWanted = true; return;
                case WaitWhile w: if (!w.predicate()) continue; predicate = w.predicate; predicateWanted = false; return;
                case Coroutine c: if (c.finished) continue; waitingFor = c; return;
                case IEnumerator nested: stack.Push(nested); continue;
                default: return; // any other value: wait one frame
            }
        }
        // Reached once the last iterator has been popped; a sequence waiting on this one sees
        // finished in its next Ready.
        if (!finished) Finish();
    }
}

public sealed class WaitForSeconds(float seconds) { public readonly float seconds = seconds; }
public sealed class WaitForSecondsRealtime(float seconds) { public readonly float seconds = seconds; }
public sealed class WaitForFixedUpdate;
public sealed class WaitForEndOfFrame;
public sealed class WaitUntil(Func<bool> predicate) { public readonly Func<bool> predicate = predicate; }
public sealed class WaitWhile(Func<bool> predicate) { public readonly Func<bool> predicate = predicate; }
