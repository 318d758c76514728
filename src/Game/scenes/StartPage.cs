namespace Tidelark.Game;

/// <summary>
/// Pages that the command line can open straight away (--page NAME): each part of the game
/// that has a page registers a name and how to open it. The "MainGame" scene then opens the
/// page once the menu has set itself up, which is how the pages are looked at and shot.
/// </summary>
public static class StartPage
{
    static readonly Dictionary<string, Action> openers = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The page asked for, or null for the usual menu.</summary>
    public static string? Requested { get; private set; }

    /// <summary>Registers (or replaces) a page name and how to open it.</summary>
    public static void Register(string name, Action open) => openers[name] = open;

    public static IEnumerable<string> Names => openers.Keys.OrderBy(n => n, StringComparer.Ordinal);

    /// <summary>Asks for a page by name; false when no page has that name.</summary>
    public static bool Request(string name)
    {
        if (!openers.ContainsKey(name)) return false;
        Requested = name;
        return true;
    }

    /// <summary>Opens the page asked for, once.</summary>
    internal static void OpenRequested()
    {
        if (Requested == null || !openers.TryGetValue(Requested, out var open)) return;
        Requested = null;
        open();
    }
}

/// <summary>Waits until the menu has set itself up, then opens the page the command line asked for (and logs the time).</summary>
public sealed class StartPageOpener : MonoBehaviour
{
    int frames;

    public override void Update()
    {
        // The main page resets to the menu in its Start; a couple of frames later it is settled.
        if (++frames < 3) return;
        Log.Info($"opening the page asked for at {Time.time:0.00} s");
        StartPage.OpenRequested();
        enabled = false;
    }
}
