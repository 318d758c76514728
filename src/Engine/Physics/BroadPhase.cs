using System.Numerics;
using System.Runtime.InteropServices;

namespace Tidelark.Engine;

/// <summary>
/// Sort and sweep along z (the track is a long strip, so z separates best). Colliders with a
/// body and colliders without are kept in two lists sorted by the low z of their boxes;
/// insertion sort keeps them sorted cheaply because things barely reorder between steps.
/// One merged pass meets every body collider with everything whose z range overlaps, and
/// never pairs two static colliders.
/// </summary>
static class BroadPhase
{
    static readonly List<Collider> statics = new(2048), dynamics = new(256);
    static readonly List<Collider> openStatic = new(256), openDynamic = new(256);

    static readonly Predicate<Collider> LeavesStatic = static c =>
    {
        if (c.registered && c.body == null) return false;
        c.listKind = ListKind.None;
        return true;
    };

    static readonly Predicate<Collider> LeavesDynamic = static c =>
    {
        if (c.registered && c.body != null) return false;
        c.listKind = ListKind.None;
        return true;
    };

    public static void Rebuild(List<Collider> all)
    {
        statics.RemoveAll(LeavesStatic);
        dynamics.RemoveAll(LeavesDynamic);
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (c.listKind != ListKind.None) continue;
            if (c.body != null) { dynamics.Add(c); c.listKind = ListKind.Dynamic; }
            else { statics.Add(c); c.listKind = ListKind.Static; }
        }
    }

    public static void Clear()
    {
        foreach (var c in statics) c.listKind = ListKind.None;
        foreach (var c in dynamics) c.listKind = ListKind.None;
        statics.Clear(); dynamics.Clear(); openStatic.Clear(); openDynamic.Clear();
    }

    public static void Sweep(int step)
    {
        SortByMinZ(statics);
        SortByMinZ(dynamics);
        openStatic.Clear();
        openDynamic.Clear();
        float m = Physics.defaultContactOffset;
        int si = 0, di = 0;
        while (si < statics.Count || di < dynamics.Count)
        {
            bool takeDynamic = si >= statics.Count ||
                (di < dynamics.Count && dynamics[di].shape.min.Z <= statics[si].shape.min.Z);
            var x = takeDynamic ? dynamics[di++] : statics[si++];
            if (!x.registered) continue;
            float z = x.shape.min.Z - m;
            Prune(openStatic, z);
            Prune(openDynamic, z);
            if (takeDynamic)
            {
                for (int i = 0; i < openDynamic.Count; i++)
                    if (Across(x, openDynamic[i], m)) NarrowPhase.Pair(x, openDynamic[i], m, step);
                for (int i = 0; i < openStatic.Count; i++)
                    if (Across(x, openStatic[i], m)) NarrowPhase.Pair(x, openStatic[i], m, step);
                openDynamic.Add(x);
            }
            else
            {
                for (int i = 0; i < openDynamic.Count; i++)
                    if (Across(openDynamic[i], x, m)) NarrowPhase.Pair(openDynamic[i], x, m, step);
                openStatic.Add(x);
            }
        }
    }

    /// <summary>The z ranges already overlap; most candidates then fail on x (another lane).</summary>
    static bool Across(Collider a, Collider b, float m)
    {
        ref readonly var p = ref a.shape;
        ref readonly var q = ref b.shape;
        return p.min.X <= q.max.X + m && q.min.X <= p.max.X + m && p.min.Y <= q.max.Y + m && q.min.Y <= p.max.Y + m;
    }

    static void Prune(List<Collider> open, float z)
    {
        for (int i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].shape.max.Z >= z) continue;
            int last = open.Count - 1;
            open[i] = open[last];
            open.RemoveAt(last);
        }
    }

    static void SortByMinZ(List<Collider> list)
    {
        var span = CollectionsMarshal.AsSpan(list);
        for (int i = 1; i < span.Length; i++)
        {
            var x = span[i];
            float k = x.shape.min.Z;
            int j = i - 1;
            while (j >= 0 && span[j].shape.min.Z > k) { span[j + 1] = span[j]; j--; }
            span[j + 1] = x;
        }
    }
}
