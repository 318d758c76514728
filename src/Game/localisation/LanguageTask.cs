namespace Tidelark.Game;

/// <summary>
/// Texts of the task list window, in ten languages (see <see cref="AllLanguages"/> for the lookup).
/// <see cref="taskContent"/> is [task index][language], the task index being page × 10 + slot.
/// </summary>
public static class LanguageTask
{
    public static readonly List<string> taskTitle = LanguageStore.Flat(nameof(taskTitle));
    public static readonly List<string> taskNote = LanguageStore.Flat(nameof(taskNote));
    public static readonly List<string> taskMessage = LanguageStore.Flat(nameof(taskMessage));
    public static readonly List<string> taskSkipNote = LanguageStore.Flat(nameof(taskSkipNote));
    public static readonly List<string> taskCantSkip = LanguageStore.Flat(nameof(taskCantSkip));
    public static readonly List<string> taskNotEnough = LanguageStore.Flat(nameof(taskNotEnough));
    public static readonly List<string> taskTitleBonus = LanguageStore.Flat(nameof(taskTitleBonus));
    public static readonly List<string> taskButSkip = LanguageStore.Flat(nameof(taskButSkip));
    public static readonly List<List<string>> taskContent = LanguageStore.Nested(nameof(taskContent));
}
