namespace Tidelark.Game;

// The resets reach systems that sit outside the context (task list, mission records, rival
// loader, air trail). Each of those subscribes here when it comes alive, so the context does
// not depend on them; with no subscriber a step simply does nothing.
public static partial class Modules
{
    /// <summary>Run reset: re-read the per-run mission and challenge counters from the records.</summary>
    public static event Action? onResetMissionsChallenge;
    /// <summary>Run reset: restart the board players' loader.</summary>
    public static event Action? onRestartRivalLoader;
    /// <summary>Run reset: hide every coin and item of the air trail.</summary>
    public static event Action? onResetHighItems;
    /// <summary>Run reset: zero the task counters kept for one run.</summary>
    public static event Action? onResetTaskRun;

    /// <summary>
    /// A bomb took coins: the step (negative) for the coin-collecting task counters, and
    /// whether the jetpack-coin counter takes it too (the jetpack was on).
    /// </summary>
    public static event Action<int, bool>? onCoinTaskStep;

    /// <summary>
    /// Shows an amount on a fresh copy of a value message (the "-n" of a bomb): the copy, the
    /// amount, and whether it is a loss. The message component sets it up; with none, the
    /// context writes the amount into the copy's first text itself.
    /// </summary>
    public static Action<GameObject, int, bool>? setValueMessage;

    /// <summary>
    /// The item code of an in-run buy button ("headStart", "scoreBooster"). The button
    /// component fills this in; until then a button is known by its object name.
    /// </summary>
    public static Func<GameObject, string?>? getButtonItemCode;
}
