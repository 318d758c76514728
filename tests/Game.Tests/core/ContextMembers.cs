/*
 * Uses reflection to reach the public static members of Modules by name, for tests that loop over
 * tables of names. Both accessors try a field first and then a property, so a table need not say
 * which kind a member is.
 */
using System.Reflection;

namespace Tidelark.Game.Tests.Core;

/// <summary>Reads and writes context members by name, so reset tests can be tables.</summary>
static class ContextMembers
{
    const BindingFlags Static = BindingFlags.Public | BindingFlags.Static;

    public static object? Get(string name)
    {
        var field = typeof(Modules).GetField(name, Static);
        if (field != null) return field.GetValue(null);
        // An unknown name throws, so a misspelt or renamed member stops the test instead of
        // reading as null.
        var prop = typeof(Modules).GetProperty(name, Static) ?? throw new ArgumentException($"no member {name}");
        return prop.GetValue(null);
    }

    public static void Set(string name, object? value)
    {
        var field = typeof(Modules).GetField(name, Static);
        if (field != null) { field.SetValue(null, value); return; }
        var prop = typeof(Modules).GetProperty(name, Static) ?? throw new ArgumentException($"no member {name}");
        prop.SetValue(null, value);
    }

    public static readonly string[] PowerUpFlags =
    {
        "useSkis", "usePower", "useMagnet", "useRocket", "useJumper", "useXPoint",
        "useCable", "useJetBall", "useBonus", "useTemple", "useDouble", "useBoat",
    };
}
