namespace Tidelark.Engine;

/// <summary>
/// An unordered list with O(1) add and remove: each item remembers its slot. The terrain
/// stream switches whole blocks on and off every few frames, so the registries below must
/// not scan on removal.
/// </summary>
public sealed class RenderList<T> where T : class, IRenderListItem
{
    T[] items;

    /// <summary>Room for as many as a run shows at its busiest, so a crowded stretch does not grow the list mid-run.</summary>
    public RenderList(int capacity = 64) => items = new T[Math.Max(1, capacity)];

    public int Count { get; private set; }
    public T this[int i] => items[i];

    internal void Add(T item)
    {
        if (item.ListSlot >= 0) return;
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[Count] = item;
        item.ListSlot = Count;
        Count++;
    }

    internal void Remove(T item)
    {
        int slot = item.ListSlot;
        if (slot < 0 || slot >= Count || items[slot] != item) return;
        int last = Count - 1;
        items[slot] = items[last];
        items[slot].ListSlot = slot;
        items[last] = null!;
        item.ListSlot = -1;
        Count = last;
    }
}

/// <summary>Something a <see cref="RenderList{T}"/> can hold.</summary>
public interface IRenderListItem
{
    int ListSlot { get; set; }
}

/// <summary>What is switched on and in an active hierarchy right now, for the backend to draw.</summary>
public static class RenderRegistry
{
    public static RenderList<MeshRenderer> Renderers { get; } = new(2048);
    public static RenderList<BlobShadow> Shadows { get; } = new(256);
    public static RenderList<ParticleSystem> Particles { get; } = new(256);
    public static RenderList<Camera> Cameras { get; } = new(8);
}
