/*
 * Tells which per-frame and contact callbacks a component type overrides, as a set of bit flags.
 * PhaseMaskExtensions.Of passes the type to PhaseMaskCache.Get, which returns the cached mask or
 * has Compute build it by reflection. Compute asks Overrides about one callback at a time and sets
 * the matching bit.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tidelark.Engine;

/// <summary>Which lifecycle virtuals a component type overrides; worked out once per type.</summary>
[Flags]
public enum PhaseMask
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    CollisionEnter = 8,
    CollisionStay = 16,
    CollisionExit = 32,
    TriggerEnter = 64,
    TriggerStay = 128,
    TriggerExit = 256,
    /// <summary>
    /// Union of the six contact bits, so one &amp; test tells whether a type handles any collision
    /// or trigger callback.
    /// </summary>
    Contacts = CollisionEnter | CollisionStay | CollisionExit | TriggerEnter | TriggerStay | TriggerExit,
}

static class PhaseMaskCache
{
    static readonly ConcurrentDictionary<Type, PhaseMask> Cache = new();

    /// <summary>
    /// Threads racing on a new type may both run Compute, but they get equal masks and one is
    /// stored.
    /// </summary>
    public static PhaseMask Get(Type t) => Cache.GetOrAdd(t, Compute);

    static PhaseMask Compute(Type t)
    {
        var m = PhaseMask.None;
        if (Overrides(t, nameof(Component.FixedUpdate))) m |= PhaseMask.FixedUpdate;
        if (Overrides(t, nameof(Component.Update))) m |= PhaseMask.Update;
        if (Overrides(t, nameof(Component.LateUpdate))) m |= PhaseMask.LateUpdate;
        if (Overrides(t, nameof(Component.OnCollisionEnter))) m |= PhaseMask.CollisionEnter;
        if (Overrides(t, nameof(Component.OnCollisionStay))) m |= PhaseMask.CollisionStay;
        if (Overrides(t, nameof(Component.OnCollisionExit))) m |= PhaseMask.CollisionExit;
        if (Overrides(t, nameof(Component.OnTriggerEnter))) m |= PhaseMask.TriggerEnter;
        if (Overrides(t, nameof(Component.OnTriggerStay))) m |= PhaseMask.TriggerStay;
        if (Overrides(t, nameof(Component.OnTriggerExit))) m |= PhaseMask.TriggerExit;
        return m;
    }

    /// <summary>
    /// Walks from the type up to, but not including, Component, so an override inherited from an
    /// intermediate base class counts and Component's own virtuals do not.
    /// </summary>
    static bool Overrides(Type t, string method)
    {
        for (var cur = t; cur != null && cur != typeof(Component); cur = cur.BaseType)
        {
            var mi = cur.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            // The base definition must lead back to Component: a method that merely shares the
            // name, or hides the virtual with new, is not an override.
            if (mi != null && mi.GetBaseDefinition().DeclaringType == typeof(Component)) return true;
        }
        return false;
    }
}

public static class PhaseMaskExtensions
{
    public static PhaseMask Of(Type t) => PhaseMaskCache.Get(t);
}
