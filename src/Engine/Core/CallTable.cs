using System.Collections.Concurrent;
using System.Reflection;

namespace Tidelark.Engine;

/// <summary>
/// What a delayed call runs: one delegate per class and method name, shared by every object of
/// that class, so scheduling a call on an object that never had one (a pooled object first woken
/// in play) costs nothing once its class is known.
/// </summary>
static class CallTable
{
    static readonly ConcurrentDictionary<(Type, string), Action<Behaviour>?> calls = new();
    static readonly MethodInfo WrapDefinition = typeof(CallTable).GetMethod(nameof(Wrap), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>The call of that parameterless method on an object of that class; null when it has none.</summary>
    public static Action<Behaviour>? For(Type type, string name)
    {
        if (calls.TryGetValue((type, name), out var call)) return call;
        var m = Messages.Find(type, name);
        call = m == null || m.GetParameters().Length != 0 ? null : Make(m);
        return calls.GetOrAdd((type, name), call);
    }

    /// <summary>Makes the calls of every parameterless method the class (and its game-side base classes) declares.</summary>
    public static void Prepare(Type type)
    {
        for (var t = type; t != null && t.Assembly != typeof(CallTable).Assembly; t = t.BaseType)
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var m in t.GetMethods(flags))
                if (!m.IsGenericMethodDefinition && !m.IsSpecialName && m.ReturnType == typeof(void) && m.GetParameters().Length == 0)
                    For(type, m.Name);
        }
    }

    static Action<Behaviour> Make(MethodInfo m) =>
        (Action<Behaviour>)WrapDefinition.MakeGenericMethod(m.DeclaringType!).Invoke(null, [m])!;

    static Action<Behaviour> Wrap<T>(MethodInfo m) where T : class
    {
        var call = (Action<T>)Delegate.CreateDelegate(typeof(Action<T>), m);
        // The call is only ever made for objects of the class it was read from, which is a T:
        // no cast to check, and none for the runtime's cast cache to remember.
        return target => call(System.Runtime.CompilerServices.Unsafe.As<T>(target));
    }
}
