namespace Tidelark.Game;

/// <summary>
/// How the bot answers each message box: every box that can come up in a run or in the menu
/// registers here when it is built, with a test for "open" and what to press — a button to tap
/// or a key. The bot answers the first open box it finds, through the input feed like a player.
/// </summary>
public static class BotBoxAnswers
{
    public sealed class Entry
    {
        public required string name { get; init; }
        public required Func<bool> isOpen { get; init; }
        /// <summary>The button to tap, when the answer is a tap (null while it cannot be tapped).</summary>
        public Func<RectTransform?>? tapTarget { get; init; }
        /// <summary>The key to press, when the answer is a key.</summary>
        public KeyCode key { get; init; } = KeyCode.None;
    }

    static readonly List<Entry> entries = new();

    // A new world (a test, a fresh start) has none of the old boxes.
    static BotBoxAnswers() { World.Resetting += entries.Clear; }

    public static IReadOnlyList<Entry> Entries => entries;

    /// <summary>Registers (or replaces, by name) a box answered by tapping a button.</summary>
    public static void Register(string name, Func<bool> isOpen, Func<RectTransform?> tapTarget) =>
        Add(new Entry { name = name, isOpen = isOpen, tapTarget = tapTarget });

    /// <summary>Registers (or replaces, by name) a box answered by a key.</summary>
    public static void Register(string name, Func<bool> isOpen, KeyCode key) =>
        Add(new Entry { name = name, isOpen = isOpen, key = key });

    public static void Unregister(string name) => entries.RemoveAll(e => e.name == name);

    /// <summary>The first registered box that is open now, or null.</summary>
    public static Entry? FirstOpen()
    {
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].isOpen()) return entries[i];
        return null;
    }

    /// <summary>
    /// The open box a player could answer now: the first whose button is the topmost thing
    /// under its own centre (a box covered by another, say a house advertisement over a reward
    /// page, waits until the cover is gone) or whose answer is a key; failing that, the first open.
    /// </summary>
    public static Entry? FirstAnswerable(Func<RectTransform, Vector2> screenPointOf)
    {
        Entry? first = null;
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (!e.isOpen()) continue;
            first ??= e;
            if (e.tapTarget == null) return e;
            var target = e.tapTarget();
            if (target == null || target.IsDestroyed) continue;
            var hit = UIRaycaster.Raycast(screenPointOf(target)).gameObject;
            if (hit != null && (hit == target.gameObject || hit.transform.IsChildOf(target.transform))) return e;
        }
        return first;
    }

    static void Add(Entry entry)
    {
        Unregister(entry.name);
        entries.Add(entry);
    }
}
