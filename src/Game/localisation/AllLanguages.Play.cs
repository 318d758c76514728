/*
 * Keeps the texts shown during a run, one flat table per message, each fetched from LanguageStore
 * under the field's own name. Code chooses the message by naming the field and the language by
 * indexing with Modules.indexLanguage. The lists have no fallback language: an index below zero or
 * past the end throws, unlike DigitGroups.SeparatorOf, which falls back to the comma. The partial
 * declarations make up one class, so a new field name must not repeat one used elsewhere in
 * AllLanguages.
 */
namespace Tidelark.Game;

// The run screen: tutorial prompts, banners, Save Me, the pause box and the reward titles of a run.
public static partial class AllLanguages
{
    public static readonly List<string> playBonus = LanguageStore.Flat(nameof(playBonus));
    public static readonly List<string> playRoad = LanguageStore.Flat(nameof(playRoad));
    /// <summary>
    /// Winning and losing have their own tables, so the caller first picks the field by outcome and
    /// then the entry by language.
    /// </summary>
    public static readonly List<string> playWinTop = LanguageStore.Flat(nameof(playWinTop));
    public static readonly List<string> playLoseTop = LanguageStore.Flat(nameof(playLoseTop));
    public static readonly List<string> playWinDown = LanguageStore.Flat(nameof(playWinDown));
    public static readonly List<string> playLoseDown = LanguageStore.Flat(nameof(playLoseDown));
    public static readonly List<string> playYouWin = LanguageStore.Flat(nameof(playYouWin));
    public static readonly List<string> playYouLose = LanguageStore.Flat(nameof(playYouLose));
    public static readonly List<string> playCoins = LanguageStore.Flat(nameof(playCoins));
    public static readonly List<string> playWinXTimes = LanguageStore.Flat(nameof(playWinXTimes));
    public static readonly List<string> playBonusTitle = LanguageStore.Flat(nameof(playBonusTitle));
    public static readonly List<string> playBonusButton = LanguageStore.Flat(nameof(playBonusButton));
    public static readonly List<string> playBonusContent = LanguageStore.Flat(nameof(playBonusContent));
    public static readonly List<string> playHighScore = LanguageStore.Flat(nameof(playHighScore));
    /// <summary>
    /// Each direction is a field of its own and no index maps a swipe to its prompt; the code that
    /// shows the prompt has to make that choice.
    /// </summary>
    public static readonly List<string> playSwipeLeft = LanguageStore.Flat(nameof(playSwipeLeft));
    public static readonly List<string> playSwipeRight = LanguageStore.Flat(nameof(playSwipeRight));
    public static readonly List<string> playSwipeUp = LanguageStore.Flat(nameof(playSwipeUp));
    public static readonly List<string> playSwipeDown = LanguageStore.Flat(nameof(playSwipeDown));
    public static readonly List<string> playUseHoverboard = LanguageStore.Flat(nameof(playUseHoverboard));
    public static readonly List<string> playCatchFlyCam = LanguageStore.Flat(nameof(playCatchFlyCam));
    public static readonly List<string> playDownBoat = LanguageStore.Flat(nameof(playDownBoat));
    public static readonly List<string> playUseHoverbike = LanguageStore.Flat(nameof(playUseHoverbike));
    public static readonly List<string> playBeginMove = LanguageStore.Flat(nameof(playBeginMove));
    public static readonly List<string> playSaveMe = LanguageStore.Flat(nameof(playSaveMe));
    public static readonly List<string> playSaveMeAds = LanguageStore.Flat(nameof(playSaveMeAds));
    public static readonly List<string> playSetting = LanguageStore.Flat(nameof(playSetting));
    public static readonly List<string> playGoHome = LanguageStore.Flat(nameof(playGoHome));
    public static readonly List<string> playStartIn = LanguageStore.Flat(nameof(playStartIn));
    public static readonly List<string> playKeyNeed = LanguageStore.Flat(nameof(playKeyNeed));
    /// <summary>
    /// The three completion titles are independent entries, so changing the wording of one leaves
    /// the others as they are.
    /// </summary>
    public static readonly List<string> playMissionComplete = LanguageStore.Flat(nameof(playMissionComplete));
    public static readonly List<string> playChallengeComplete = LanguageStore.Flat(nameof(playChallengeComplete));
    public static readonly List<string> playDeliveryComplete = LanguageStore.Flat(nameof(playDeliveryComplete));
}
