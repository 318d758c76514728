/*
 * Provides the reward-page and reminder texts as static tables filled through LanguageStore. Every
 * reader shares the same list objects. The readonly keyword only stops a field from being pointed
 * at another list, so callers must treat the entries as read-only themselves.
 */
namespace Tidelark.Game;

// Reward pages (new best, wheel, scratch card, mystery box) and the reminder notification.
public static partial class AllLanguages
{
    public static readonly List<string> otherNewHighScore = LanguageStore.Flat(nameof(otherNewHighScore));
    public static readonly List<string> otherTapContinue = LanguageStore.Flat(nameof(otherTapContinue));
    public static readonly List<string> otherTapOpen = LanguageStore.Flat(nameof(otherTapOpen));
    public static readonly List<string> otherTapSpin = LanguageStore.Flat(nameof(otherTapSpin));
    public static readonly List<string> otherTitleItemCard = LanguageStore.Flat(nameof(otherTitleItemCard));
    public static readonly List<string> otherNoteItemCard = LanguageStore.Flat(nameof(otherNoteItemCard));
    public static readonly List<string> otherTitleCard = LanguageStore.Flat(nameof(otherTitleCard));
    public static readonly List<string> otherProgressCard = LanguageStore.Flat(nameof(otherProgressCard));
    public static readonly List<string> otherDetailsCard = LanguageStore.Flat(nameof(otherDetailsCard));
    public static readonly List<string> otherQuickScratch = LanguageStore.Flat(nameof(otherQuickScratch));
    /// <summary>
    /// Nested because the label depends on the item won: the outer index selects the item, the
    /// inner one the language.
    /// </summary>
    public static readonly List<List<string>> otherNameItemBonus = LanguageStore.Nested(nameof(otherNameItemBonus));
    public static readonly List<List<string>> otherInfoItemBonus = LanguageStore.Nested(nameof(otherInfoItemBonus));

    /// <summary>
    /// The language is chosen when the table is indexed, so a string already handed on keeps its
    /// old language after Modules.indexLanguage changes.
    /// </summary>
    public static readonly List<string> notifiTitle = LanguageStore.Flat(nameof(notifiTitle));
    public static readonly List<string> notifiContent = LanguageStore.Flat(nameof(notifiContent));
    public static readonly List<string> notifiPermission = LanguageStore.Flat(nameof(notifiPermission));
    public static readonly List<string> notifiButNext = LanguageStore.Flat(nameof(notifiButNext));
}
