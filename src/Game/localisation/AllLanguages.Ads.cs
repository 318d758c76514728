/*
 * Holds the advertisement, consent and Save Me note texts, which code reads as
 * table[Modules.indexLanguage]. Each field passes its own name to LanguageStore.Flat as the lookup
 * key. Renaming a field therefore changes its key, and the entry in the language data has to be
 * renamed with it.
 */
namespace Tidelark.Game;

// House advertisements, the consent box, and the Save Me and first-run notes.
public static partial class AllLanguages
{
    public static readonly List<string> adsLabel = LanguageStore.Flat(nameof(adsLabel));
    public static readonly List<string> adsRewardIn = LanguageStore.Flat(nameof(adsRewardIn));
    public static readonly List<string> adsRewardDone = LanguageStore.Flat(nameof(adsRewardDone));
    public static readonly List<string> adsPromoHero = LanguageStore.Flat(nameof(adsPromoHero));
    public static readonly List<string> adsPromoRide = LanguageStore.Flat(nameof(adsPromoRide));
    public static readonly List<string> adsConsentTitle = LanguageStore.Flat(nameof(adsConsentTitle));
    public static readonly List<string> adsConsentText = LanguageStore.Flat(nameof(adsConsentText));
    public static readonly List<string> adsConsentYes = LanguageStore.Flat(nameof(adsConsentYes));
    public static readonly List<string> adsConsentNo = LanguageStore.Flat(nameof(adsConsentNo));
    /// <summary>
    /// The key is the whole field name, so playSaveMeAdsNote here and playSaveMeAds among the run
    /// screen's texts are two separate entries.
    /// </summary>
    public static readonly List<string> playSaveMeAdsNote = LanguageStore.Flat(nameof(playSaveMeAdsNote));
    public static readonly List<string> playSaveMeAdsWait = LanguageStore.Flat(nameof(playSaveMeAdsWait));
    public static readonly List<string> playNotEnoughKeys = LanguageStore.Flat(nameof(playNotEnoughKeys));
    public static readonly List<string> playBonusFirst = LanguageStore.Flat(nameof(playBonusFirst));
}
