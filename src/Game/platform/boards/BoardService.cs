namespace Tidelark.Game;

/// <summary>
/// The weekly board service as this game has it: every exchange is a named step that ends as
/// soon as it starts and changes nothing — no score goes out, no list comes back. The pages
/// run the steps where a service would be asked, so one can be attached here later.
/// </summary>
public static class BoardService
{
    /// <summary>How many steps have been started, by name (for the log and the tests).</summary>
    static readonly Dictionary<string, int> started = new();

    public static int Started(string step) => started.TryGetValue(step, out int n) ? n : 0;

    /// <summary>A step of the service: counted, then over at once.</summary>
    public static System.Collections.IEnumerator Step(string name)
    {
        started[name] = Started(name) + 1;
        yield break;
    }

    static BoardService() { World.Resetting += started.Clear; }
}
