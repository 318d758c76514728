using System.Collections.Concurrent;
using System.Reflection;

namespace Tidelark.Engine;

/// <summary>Calls methods by name (SendMessage, Invoke): the method lookup is cached per type and name.</summary>
static class Messages
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    public static MethodInfo? Find(Type type, string name) => Methods.GetOrAdd((type, name), static key =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Most derived first; a parameterless overload wins over a one-argument one.
        MethodInfo? withArg = null;
        for (var t = key.Item1; t != null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != key.Item2 || m.IsGenericMethodDefinition) continue;
                int n = m.GetParameters().Length;
                if (n == 0) return m;
                if (n == 1) withArg ??= m;
            }
        }
        return withArg;
    });

    public static bool TryCall(object target, string name, object? arg)
    {
        var m = Find(target.GetType(), name);
        if (m == null) return false;
        if (target is Component c && c.IsDestroyed) return false;
        var ps = m.GetParameters();
        try
        {
            if (ps.Length == 0) m.Invoke(target, null);
            else
            {
                var pt = ps[0].ParameterType;
                object? value = arg;
                if (value == null && pt.IsValueType) value = Activator.CreateInstance(pt);
                else if (value != null && !pt.IsInstanceOfType(value))
                {
                    try { value = Convert.ChangeType(value, pt, System.Globalization.CultureInfo.InvariantCulture); }
                    catch (Exception) { Log.Warn($"message '{name}': argument of type {value.GetType().Name} does not fit {pt.Name}"); return false; }
                }
                m.Invoke(target, new[] { value });
            }
        }
        catch (TargetInvocationException e)
        {
            Log.Error($"message '{name}' on {target.GetType().Name} threw: {e.InnerException}");
        }
        return true;
    }
}
