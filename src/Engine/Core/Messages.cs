using System.Collections.Concurrent;
using System.Reflection;

namespace Tidelark.Engine;

/// <summary>Calls methods by name (SendMessage, Invoke): the methods are read once per class and cached.</summary>
static class Messages
{
    /// <summary>The methods one class declares, by name, with the table of its base class.</summary>
    sealed class Level
    {
        public readonly Dictionary<string, MethodInfo> noArg = new(), withArg = new();
        public Level? baseLevel;
    }

    static readonly ConcurrentDictionary<Type, Level> Levels = new();

    /// <summary>Reads a type's methods ahead of its first call, so a first delayed call or message
    /// in play does not pay for the reflection. Base classes are read once and shared.</summary>
    public static void Prepare(Type type) => LevelOf(type);

    public static MethodInfo? Find(Type type, string name)
    {
        // Most derived first; a parameterless overload wins over a one-argument one.
        var top = LevelOf(type);
        for (var l = top; l != null; l = l.baseLevel)
            if (l.noArg.TryGetValue(name, out var m)) return m;
        for (var l = top; l != null; l = l.baseLevel)
            if (l.withArg.TryGetValue(name, out var m)) return m;
        return null;
    }

    static Level LevelOf(Type type) =>
        Levels.TryGetValue(type, out var level) ? level : Levels.GetOrAdd(type, Build(type));

    static Level Build(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var level = new Level { baseLevel = type.BaseType == null ? null : LevelOf(type.BaseType) };
        foreach (var m in type.GetMethods(flags))
        {
            if (m.IsGenericMethodDefinition) continue;
            int n = m.GetParameters().Length;
            if (n == 0) level.noArg.TryAdd(m.Name, m);
            else if (n == 1) level.withArg.TryAdd(m.Name, m);
        }
        return level;
    }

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
