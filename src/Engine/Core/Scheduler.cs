namespace Tidelark.Engine;

/// <summary>
/// Delayed calls by method name and timed sequences (coroutines). Delayed calls run in scaled
/// time, ordered by due time and then by the order they were scheduled; they keep running
/// while their object is inactive, and die with their component. Coroutines stop when their
/// behaviour is disabled, as scripts expect.
/// </summary>
static class Scheduler
{
    internal sealed class InvokeEntry
    {
        public Behaviour target = null!;
        public string method = "";
        public Action<Behaviour> action = null!;
        /// <summary>Neighbours among the pending calls of the same behaviour.</summary>
        public InvokeEntry? prevOwned, nextOwned;
        public float due;
        public float repeat;
        public long seq;
        public bool cancelled;
    }

    static readonly PriorityQueue<InvokeEntry, (float, long)> queue = new(256);
    static readonly Stack<InvokeEntry> spare = new(256);
    static readonly List<InvokeEntry> dueNow = new(64);
    static long nextSeq;

    static readonly List<Coroutine> running = new(64);
    static readonly List<Coroutine> started = new(64);

    internal static int PendingInvokes => queue.Count;
    internal static int RunningCoroutines => running.Count + started.Count;

    public static void Schedule(Behaviour target, string method, Action<Behaviour> action, float delay, float repeat)
    {
        var e = spare.Count > 0 ? spare.Pop() : new InvokeEntry();
        e.target = target; e.method = method; e.action = action;
        e.due = Time.time + MathF.Max(0f, delay);
        e.repeat = repeat;
        e.seq = nextSeq++;
        e.cancelled = false;
        e.prevOwned = null;
        e.nextOwned = target.invokes;
        if (target.invokes != null) target.invokes.prevOwned = e;
        target.invokes = e;
        queue.Enqueue(e, (e.due, e.seq));
    }

    public static void Cancel(Behaviour target, string? method)
    {
        for (var e = target.invokes; e != null;)
        {
            var next = e.nextOwned;
            if (method == null || e.method == method)
            {
                e.cancelled = true;
                Unlink(e);
            }
            e = next;
        }
    }

    public static void CancelAll(Behaviour target)
    {
        Cancel(target, null);
        StopCoroutines(target);
    }

    public static bool IsInvoking(Behaviour target, string? method)
    {
        for (var e = target.invokes; e != null; e = e.nextOwned)
            if (method == null || e.method == method) return true;
        return false;
    }

    /// <summary>Runs every delayed call due by now, then advances coroutines.</summary>
    public static void RunDue()
    {
        float now = Time.time;
        // Take everything due first: calls scheduled by these calls wait for the next frame
        // even when their delay is 0, so a zero-delay repeat can never spin forever.
        while (queue.TryPeek(out var e, out var key) && key.Item1 <= now)
        {
            queue.Dequeue();
            if (e.cancelled) { Recycle(e); continue; }
            dueNow.Add(e);
        }
        foreach (var e in dueNow)
        {
            if (e.cancelled) { Recycle(e); continue; }
            if (e.target.IsDestroyed) { e.cancelled = true; Unlink(e); Recycle(e); continue; }
            bool repeats = e.repeat > 0f;
            if (!repeats) Unlink(e);
            try { e.action(e.target); }
            catch (Exception ex) { Log.Error($"delayed call {e.method} on {e.target.GetType().Name} threw: {ex}"); }
            if (repeats && !e.cancelled)
            {
                e.due += e.repeat;
                if (e.due <= now) e.due = now + e.repeat; // never try to catch up a backlog
                e.seq = nextSeq++;
                queue.Enqueue(e, (e.due, e.seq));
            }
            else if (repeats) Recycle(e);
            else Recycle(e);
        }
        dueNow.Clear();
        TickCoroutines(Coroutine.WaitKind.Frame);
    }

    /// <summary>Takes an entry out of its behaviour's pending calls.</summary>
    static void Unlink(InvokeEntry e)
    {
        if (e.prevOwned != null) e.prevOwned.nextOwned = e.nextOwned;
        else if (e.target.invokes == e) e.target.invokes = e.nextOwned;
        if (e.nextOwned != null) e.nextOwned.prevOwned = e.prevOwned;
        e.prevOwned = e.nextOwned = null;
    }

    static void Recycle(InvokeEntry e)
    {
        e.target = null!; e.action = null!;
        spare.Push(e);
    }

    // ---- coroutines -------------------------------------------------------------------

    public static Coroutine Start(Behaviour owner, System.Collections.IEnumerator routine)
    {
        var co = new Coroutine(owner, routine) { startFrame = Time.frameCount };
        owner.coroutineCount++;
        // Like scripts expect: the body runs at once up to its first yield. A body that ends
        // there has already given its count back in Finish.
        co.Step();
        if (!co.finished) started.Add(co);
        return co;
    }

    public static void Stop(Coroutine? co)
    {
        if (co == null || co.finished) return;
        co.Finish();
    }

    public static void StopCoroutines(Behaviour owner)
    {
        if (owner.coroutineCount == 0) return;
        foreach (var c in running) if (c.owner == owner) c.Finish();
        foreach (var c in started) if (c.owner == owner) c.Finish();
    }

    internal static void AfterFixedStep() => TickCoroutines(Coroutine.WaitKind.Fixed);
    internal static void EndOfFrame() => TickCoroutines(Coroutine.WaitKind.EndOfFrame);

    static void TickCoroutines(Coroutine.WaitKind phase)
    {
        if (phase == Coroutine.WaitKind.Frame && started.Count > 0)
        {
            running.AddRange(started);
            started.Clear();
        }
        if (running.Count == 0) return;
        // Index loop: routines started meanwhile land in 'started' and join next frame.
        for (int i = 0; i < running.Count; i++)
        {
            var c = running[i];
            if (c.finished || c.waitKind != phase) continue;
            // A routine started during this frame already had its step: a plain wait means
            // the next frame, not later in this one.
            if (phase == Coroutine.WaitKind.Frame && c.startFrame == Time.frameCount) continue;
            if (c.Ready()) c.Step();
        }
        if (phase == Coroutine.WaitKind.Frame || phase == Coroutine.WaitKind.EndOfFrame)
            running.RemoveAll(static c => c.finished);
    }

    public static void Reset()
    {
        queue.Clear();
        spare.Clear();
        dueNow.Clear();
        running.Clear();
        started.Clear();
        nextSeq = 0;
    }
}
