namespace Tidelark.Engine;

/// <summary>
/// The components that take part in one frame phase. Additions and removals made while a
/// phase runs are held back and applied at the start of the next run of that phase, so a
/// phase always iterates a stable list.
/// </summary>
sealed class PhaseList
{
    readonly List<Component> items = new(1024);
    readonly List<Component> toAdd = new(256);
    readonly HashSet<Component> toRemove = new(256);
    static readonly Predicate<Component> Never = static _ => false;
    Predicate<Component> removeMatch = Never;

    public PhaseList() { removeMatch = c => toRemove.Contains(c); }

    public int Count => items.Count;

    public void Add(Component c)
    {
        if (toRemove.Remove(c)) { if (items.Contains(c)) return; }
        toAdd.Add(c);
    }

    public void Remove(Component c)
    {
        if (toAdd.Remove(c)) return;
        toRemove.Add(c);
    }

    public void Apply()
    {
        if (toRemove.Count > 0) { items.RemoveAll(removeMatch); toRemove.Clear(); }
        if (toAdd.Count > 0) { items.AddRange(toAdd); toAdd.Clear(); }
    }

    public void Clear() { items.Clear(); toAdd.Clear(); toRemove.Clear(); }

    public void Run(Phase phase)
    {
        Apply();
        for (int i = 0; i < items.Count; i++)
        {
            var c = items[i];
            // No phase before Start: a component enabled after this frame's starts (inside
            // Update, say) waits for its Start at the top of the next frame.
            if (!c.started || !c.isActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Fixed: c.FixedUpdate(); break;
                    case Phase.Update: c.Update(); break;
                    case Phase.Late: c.LateUpdate(); break;
                }
            }
            catch (Exception e)
            {
                Log.Error($"{phase} of {c.GetType().Name} on '{SafeName(c)}' threw: {e}");
            }
        }
    }

    static string SafeName(Component c) => c.IsAttached ? c.gameObject.name : "?";
}

enum Phase { Fixed, Update, Late }
