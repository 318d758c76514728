using System.Collections;

namespace Tidelark.Engine;

/// <summary>
/// A scripted component: the lifecycle of <see cref="Component"/> plus delayed calls by
/// method name (write <c>nameof(...)</c>), timed sequences and messages.
/// </summary>
public abstract class Behaviour : Component
{
    /// <summary>This behaviour's pending delayed calls, linked through the entries themselves.</summary>
    internal Scheduler.InvokeEntry? invokes;
    internal int coroutineCount;

    /// <summary>Reads the methods of a component type that delayed calls and messages reach, so a
    /// type first created in play does not pay for that on its first call (call it while loading).</summary>
    public static void PrepareCalls(Type type)
    {
        Messages.Prepare(type);
        CallTable.Prepare(type);
    }

    /// <summary>Calls the named method after delay seconds of scaled time.</summary>
    public void Invoke(string methodName, float delay)
    {
        var a = ActionFor(methodName);
        if (a != null) Scheduler.Schedule(this, methodName, a, delay, 0f);
    }

    /// <summary>Calls the named method after delay, then every rate seconds, until cancelled.</summary>
    public void InvokeRepeating(string methodName, float delay, float rate)
    {
        if (!(rate > 0f) || !float.IsFinite(rate)) { Log.Warn($"InvokeRepeating '{methodName}' needs a positive rate"); return; }
        var a = ActionFor(methodName);
        if (a != null) Scheduler.Schedule(this, methodName, a, delay, rate);
    }

    public void CancelInvoke(string methodName) => Scheduler.Cancel(this, methodName);
    public void CancelInvoke() => Scheduler.Cancel(this, null);
    public bool IsInvoking(string methodName) => Scheduler.IsInvoking(this, methodName);
    public bool IsInvoking() => Scheduler.IsInvoking(this, null);

    public Coroutine? StartCoroutine(IEnumerator routine)
    {
        if (!isActiveAndEnabled)
        {
            Log.Warn($"coroutine not started: {GetType().Name} on '{(IsAttached ? gameObject.name : "?")}' is inactive");
            return null;
        }
        return Scheduler.Start(this, routine);
    }

    /// <summary>Starts the named iterator method (no argument) as a timed sequence.</summary>
    public Coroutine? StartCoroutine(string methodName)
    {
        var m = Messages.Find(GetType(), methodName);
        if (m == null || m.GetParameters().Length != 0 || m.Invoke(this, null) is not IEnumerator e)
        {
            Log.Warn($"no timed sequence '{methodName}' on {GetType().Name}");
            return null;
        }
        return StartCoroutine(e);
    }

    public void StopCoroutine(Coroutine? routine) => Scheduler.Stop(routine);
    public void StopAllCoroutines() => Scheduler.StopCoroutines(this);

    public void SendMessage(string methodName, object? arg = null) => gameObject.SendMessage(methodName, arg);

    Action<Behaviour>? ActionFor(string methodName)
    {
        var a = CallTable.For(GetType(), methodName);
        if (a == null) Log.Warn($"no method '{methodName}' to call later on {GetType().Name}");
        return a;
    }
}

/// <summary>The usual base class of the game's components.</summary>
public abstract class MonoBehaviour : Behaviour { }
