/*
 * Loads the leaderboard and rank texts, one flat table per label, when the static fields of
 * AllLanguages are initialised. That happens once for the whole class, so the first label read
 * brings in the tables declared elsewhere in it too, and an exception in one initialiser makes the
 * whole class unusable. C# fixes no order between the initialisers of different partial
 * declarations, so none here may read a field declared in another.
 */
namespace Tidelark.Game;

// The weekly boards page and the rank page.
public static partial class AllLanguages
{
    public static readonly List<string> topScore = LanguageStore.Flat(nameof(topScore));
    public static readonly List<string> topNoName = LanguageStore.Flat(nameof(topNoName));
    public static readonly List<string> topDoubleCoin = LanguageStore.Flat(nameof(topDoubleCoin));
    public static readonly List<string> topLoading = LanguageStore.Flat(nameof(topLoading));
    public static readonly List<string> topTopYourself = LanguageStore.Flat(nameof(topTopYourself));
    public static readonly List<string> topTopFriend = LanguageStore.Flat(nameof(topTopFriend));
    public static readonly List<string> topTopCountry = LanguageStore.Flat(nameof(topTopCountry));
    public static readonly List<string> topTopWorld = LanguageStore.Flat(nameof(topTopWorld));
    public static readonly List<string> topTopDogecoin = LanguageStore.Flat(nameof(topTopDogecoin));
    public static readonly List<string> topLoginFacebook = LanguageStore.Flat(nameof(topLoginFacebook));
    public static readonly List<string> topWeek = LanguageStore.Flat(nameof(topWeek));
    public static readonly List<string> topTimeLeft = LanguageStore.Flat(nameof(topTimeLeft));
    public static readonly List<string> topNoteGetStart = LanguageStore.Flat(nameof(topNoteGetStart));
    public static readonly List<string> topNoteGetEnd = LanguageStore.Flat(nameof(topNoteGetEnd));

    /// <summary>
    /// The tiers are separate flat tables, not rows of a nested one, so code picks a tier by field
    /// name; a further tier needs its own field and key.
    /// </summary>
    public static readonly List<string> rankLegendary = LanguageStore.Flat(nameof(rankLegendary));
    public static readonly List<string> rankDiamond = LanguageStore.Flat(nameof(rankDiamond));
    public static readonly List<string> rankGold = LanguageStore.Flat(nameof(rankGold));
    public static readonly List<string> rankSilver = LanguageStore.Flat(nameof(rankSilver));
    public static readonly List<string> menuRank = LanguageStore.Flat(nameof(menuRank));
}
