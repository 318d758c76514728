/*
 * Turns a clip event into method calls on the components of one game object. Send looks up the
 * event's function name in a per-name cache, resolves it on first use or when the object's
 * component list differs from the one last seen, then calls each receiver with the event parameter
 * its signature takes. Prepare fills the same cache early, so the reflection work is done before
 * playback reaches the event. Receivers run inside Send, one after another in component order.
 */
using System.Reflection;

namespace Tidelark.Engine;

/// <summary>
/// Delivers a player's clip events to the components of its object. The method is found by
/// name through <see cref="Messages"/>; the call itself goes through a delegate made once per
/// component and name, so footstep events in a looping run clip cost no allocation. The
/// delegates are made again whenever the object's components change.
/// </summary>
sealed class EventSink(GameObject owner)
{
    /// <summary>
    /// Make fills one delegate field, or otherType when none could be bound; Send tests them in the
    /// same order.
    /// </summary>
    struct Receiver
    {
        public Component target;
        public Action? plain;
        public Action<float>? withFloat;
        public Action<int>? withInt;
        public Action<string>? withString;
        public Action<AnimationEvent>? withEvent;
        public Type? otherType; // an argument type we only reach through Messages.TryCall
    }

    sealed class Receivers
    {
        /// <summary>
        /// Snapshot of all the object's components at the last Resolve, including those without the
        /// method, so that Changed can compare it position by position.
        /// </summary>
        public Component[] seen = Array.Empty<Component>();
        public Receiver[] list = Array.Empty<Receiver>();
        /// <summary>
        /// Kept per function name and not cleared by Resolve, so a missing receiver is logged once
        /// even if several clips use the name.
        /// </summary>
        public bool warned;
    }

    readonly Dictionary<string, Receivers> byName = new();

    /// <summary>Finds the receivers of the clip's events now, ahead of its first play.</summary>
    public void Prepare(AnimationClip clip)
    {
        var events = clip.events;
        for (int i = 0; i < events.Count; i++)
        {
            string name = events[i].functionName;
            // A name already cached is skipped even if its components are out of date; Send checks
            // that before it calls.
            if (byName.ContainsKey(name)) continue;
            var r = new Receivers();
            byName[name] = r;
            Resolve(r, name);
        }
    }

    public void Send(AnimationEvent e, string clipName)
    {
        if (!byName.TryGetValue(e.functionName, out var r))
        {
            r = new Receivers();
            byName[e.functionName] = r;
            Resolve(r, e.functionName);
        }
        else if (Changed(r.seen)) Resolve(r, e.functionName);

        if (r.list.Length == 0)
        {
            if (!r.warned) Log.Warn($"animation event '{e.functionName}' of clip '{clipName}' has no receiver on '{owner.name}'");
            r.warned = true;
            return;
        }
        // Resolve installs a new array rather than editing this one, so a receiver that changes
        // components and triggers another Send doesn't disturb this loop.
        foreach (var rc in r.list)
        {
            // An earlier receiver in this loop may have destroyed a later one.
            if (rc.target.IsDestroyed) continue;
            try
            {
                if (rc.plain != null) rc.plain();
                else if (rc.withFloat != null) rc.withFloat(e.floatParameter);
                else if (rc.withInt != null) rc.withInt(e.intParameter);
                else if (rc.withString != null) rc.withString(e.stringParameter);
                else if (rc.withEvent != null) rc.withEvent(e);
                else if (rc.otherType != null) Messages.TryCall(rc.target, e.functionName, ArgumentFor(rc.otherType, e));
            }
            catch (Exception ex)
            {
                // Caught per receiver, so one that throws doesn't keep the event from the rest.
                Log.Error($"animation event '{e.functionName}' on {rc.target.GetType().Name} threw: {ex}");
            }
        }
    }

    bool Changed(Component[] seen)
    {
        var now = owner.Components;
        if (now.Count != seen.Length) return true;
        for (int i = 0; i < seen.Length; i++) if (!ReferenceEquals(now[i], seen[i])) return true;
        return false;
    }

    void Resolve(Receivers r, string name)
    {
        var comps = owner.Components;
        r.seen = new Component[comps.Count];
        var list = new List<Receiver>();
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            r.seen[i] = c;
            var m = Messages.Find(c.GetType(), name);
            if (m != null) list.Add(Make(c, m));
        }
        r.list = list.ToArray();
    }

    static Receiver Make(Component c, MethodInfo m)
    {
        var rc = new Receiver { target = c };
        var ps = m.GetParameters();
        if (ps.Length == 0) rc.plain = Bind<Action>(c, m);
        else
        {
            // Only the first parameter picks the delegate type. A method (float, int) tries
            // Action<float>, fails to bind, and ends up with otherType float.
            var pt = ps[0].ParameterType;
            if (pt == typeof(float)) rc.withFloat = Bind<Action<float>>(c, m);
            else if (pt == typeof(int)) rc.withInt = Bind<Action<int>>(c, m);
            else if (pt == typeof(string)) rc.withString = Bind<Action<string>>(c, m);
            else if (pt == typeof(AnimationEvent)) rc.withEvent = Bind<Action<AnimationEvent>>(c, m);
        }
        // Methods that return something, or take another type, go the slow way.
        if (rc.plain == null && rc.withFloat == null && rc.withInt == null && rc.withString == null && rc.withEvent == null)
            rc.otherType = ps.Length == 0 ? typeof(void) : ps[0].ParameterType;
        return rc;
    }

    /// <summary>
    /// Gives null instead of throwing when the signature doesn't fit, for example when the method
    /// returns a value; Make relies on that to choose the slow way.
    /// </summary>
    static T? Bind<T>(Component c, MethodInfo m) where T : Delegate
        => Delegate.CreateDelegate(typeof(T), c, m, throwOnBindFailure: false) as T;

    static object? ArgumentFor(Type t, AnimationEvent e)
    {
        // Make uses void to mark a method without parameters.
        if (t == typeof(void)) return null;
        // Tested first, so a parameter of type object gets the whole event and not its string.
        if (t.IsInstanceOfType(e)) return e;
        if (t == typeof(string)) return e.stringParameter;
        if (t == typeof(int) || t == typeof(long) || t == typeof(short) || t == typeof(bool)) return e.intParameter;
        // An intParameter of 2 becomes the enum value whose number is 2, whether or not it is
        // named.
        if (t.IsEnum) return Enum.ToObject(t, e.intParameter);
        if (t == typeof(float)) return e.floatParameter;
        if (t == typeof(double)) return (double)e.floatParameter;
        return e.stringParameter;
    }
}
