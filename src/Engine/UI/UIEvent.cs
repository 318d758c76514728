namespace Tidelark.Engine;

/// <summary>
/// A list of listeners a widget calls (a button's onClick). Adding or removing during a call
/// takes effect from the next call; a listener that throws is logged and the rest still run.
/// </summary>
public class UIEvent
{
    Action[] listeners = Array.Empty<Action>();

    public int listenerCount => listeners.Length;

    public void AddListener(Action call)
    {
        var a = listeners;
        Array.Resize(ref a, a.Length + 1);
        a[^1] = call;
        listeners = a;
    }

    public void RemoveListener(Action call)
    {
        int i = Array.IndexOf(listeners, call);
        if (i < 0) return;
        var a = new Action[listeners.Length - 1];
        Array.Copy(listeners, 0, a, 0, i);
        Array.Copy(listeners, i + 1, a, i, listeners.Length - i - 1);
        listeners = a;
    }

    public void RemoveAllListeners() => listeners = Array.Empty<Action>();

    public void Invoke()
    {
        var a = listeners;
        for (int i = 0; i < a.Length; i++)
        {
            try { a[i](); }
            catch (Exception e) { Log.Error($"UI listener threw: {e}"); }
        }
    }
}

/// <summary>A listener list whose calls carry a value (a toggle's new state, a slider's value).</summary>
public class UIEvent<T>
{
    Action<T>[] listeners = Array.Empty<Action<T>>();

    public int listenerCount => listeners.Length;

    public void AddListener(Action<T> call)
    {
        var a = listeners;
        Array.Resize(ref a, a.Length + 1);
        a[^1] = call;
        listeners = a;
    }

    public void RemoveListener(Action<T> call)
    {
        int i = Array.IndexOf(listeners, call);
        if (i < 0) return;
        var a = new Action<T>[listeners.Length - 1];
        Array.Copy(listeners, 0, a, 0, i);
        Array.Copy(listeners, i + 1, a, i, listeners.Length - i - 1);
        listeners = a;
    }

    public void RemoveAllListeners() => listeners = Array.Empty<Action<T>>();

    public void Invoke(T value)
    {
        var a = listeners;
        for (int i = 0; i < a.Length; i++)
        {
            try { a[i](value); }
            catch (Exception e) { Log.Error($"UI listener threw: {e}"); }
        }
    }
}
