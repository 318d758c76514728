/*
 * Supplies the collection screen's texts in two shapes. Flat tables hold labels and take only the
 * language index. Nested tables hold the descriptions and take an item index before the language
 * index.
 */
namespace Tidelark.Game;

// The hero and ride collection: tabs, the main button, and the descriptions by catalogue note index.
public static partial class AllLanguages
{
    public static readonly List<string> heroCharacters = LanguageStore.Flat(nameof(heroCharacters));
    public static readonly List<string> heroHoverboard = LanguageStore.Flat(nameof(heroHoverboard));
    public static readonly List<string> heroJetpack = LanguageStore.Flat(nameof(heroJetpack));
    public static readonly List<string> heroBoat = LanguageStore.Flat(nameof(heroBoat));
    public static readonly List<string> heroNotEnough = LanguageStore.Flat(nameof(heroNotEnough));
    public static readonly List<string> heroSelected = LanguageStore.Flat(nameof(heroSelected));
    public static readonly List<string> heroUnlocked = LanguageStore.Flat(nameof(heroUnlocked));
    public static readonly List<string> heroTrial = LanguageStore.Flat(nameof(heroTrial));
    public static readonly List<string> heroSpeedSkis = LanguageStore.Flat(nameof(heroSpeedSkis));
    /// <summary>
    /// The item comes first and the language second: for note 3 in language 1 the text is
    /// heroInfoHero[3][1]. Count on this outer list gives the number of descriptions, not of
    /// languages.
    /// </summary>
    public static readonly List<List<string>> heroInfoHero = LanguageStore.Nested(nameof(heroInfoHero));
    public static readonly List<List<string>> heroInfoHoverboard = LanguageStore.Nested(nameof(heroInfoHoverboard));
    public static readonly List<List<string>> heroInfoJetpack = LanguageStore.Nested(nameof(heroInfoJetpack));
    public static readonly List<List<string>> heroInfoBoat = LanguageStore.Nested(nameof(heroInfoBoat));
}
