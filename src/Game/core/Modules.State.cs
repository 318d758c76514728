namespace Tidelark.Game;

/// <summary>
/// The game context: the state every component of the game shares, reached directly as
/// static members. Split by concern over the Modules.*.cs files.
/// </summary>
public static partial class Modules
{
    static StatusGame status = StatusGame.menu;

    /// <summary>
    /// Raised after <see cref="statusGame"/> changes, with the old and the new state. The trace
    /// writes its "state" events from here; writing the same state again raises nothing.
    /// </summary>
    public static event Action<StatusGame, StatusGame>? StatusChanged;

    /// <summary>Game state. Reads and writes like a field; a change raises <see cref="StatusChanged"/>.</summary>
    public static StatusGame statusGame
    {
        get => status;
        set
        {
            if (status == value) return;
            var from = status;
            status = value;
            StatusChanged?.Invoke(from, value);
        }
    }
}
