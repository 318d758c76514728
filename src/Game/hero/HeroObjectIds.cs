using System.Runtime.CompilerServices;

namespace Tidelark.Game;

/// <summary>
/// A small whole-number id per scene object, so the hero can remember "the object I landed on"
/// as a number and compare it without holding on to the object. Ids start at 1 (0 means none)
/// and are handed out the first time an object is asked about; pooled blocks keep theirs.
/// </summary>
public static class HeroObjectIds
{
    sealed class Box(int value) { public readonly int value = value; }

    static readonly ConditionalWeakTable<GameObject, Box> ids = new();
    static int next;

    public static int Of(GameObject? go)
    {
        if (go == null) return 0;
        if (ids.TryGetValue(go, out var box)) return box.value;
        if (++next <= 0) next = 1;
        box = new Box(next);
        ids.AddOrUpdate(go, box);
        return box.value;
    }
}
