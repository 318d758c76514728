/*
 * Gathers the shop's wording into flat tables, one string per language in each. For shopJetpack
 * the initialiser calls LanguageStore.Flat("shopJetpack"), and with Modules.indexLanguage at 3 the
 * label is shopJetpack[3]. AllLanguages.CollectCodepoints works from LanguageStore.Tables, so
 * wording kept in the language data is what the font atlas is planned from; a non-ASCII literal
 * written straight into shop code would not be counted.
 */
namespace Tidelark.Game;

// The shop: tabs, item names, row notes and descriptions.
public static partial class AllLanguages
{
    public static readonly List<string> shopButtonBuy = LanguageStore.Flat(nameof(shopButtonBuy));
    public static readonly List<string> shopBuyItem = LanguageStore.Flat(nameof(shopBuyItem));
    public static readonly List<string> shopUpgrades = LanguageStore.Flat(nameof(shopUpgrades));
    public static readonly List<string> shopSingleUse = LanguageStore.Flat(nameof(shopSingleUse));
    public static readonly List<string> shopTotal = LanguageStore.Flat(nameof(shopTotal));
    public static readonly List<string> shopUseRight = LanguageStore.Flat(nameof(shopUseRight));
    public static readonly List<string> shopNotEnough = LanguageStore.Flat(nameof(shopNotEnough));
    public static readonly List<string> shopMaxLevel = LanguageStore.Flat(nameof(shopMaxLevel));
    public static readonly List<string> shopMaxNumber = LanguageStore.Flat(nameof(shopMaxNumber));
    /// <summary>
    /// Item names are tied to their items only by field name, so the order of these declarations
    /// carries no meaning and can change freely.
    /// </summary>
    public static readonly List<string> shopHoverboard = LanguageStore.Flat(nameof(shopHoverboard));
    public static readonly List<string> shopJetBall = LanguageStore.Flat(nameof(shopJetBall));
    public static readonly List<string> shopDouble = LanguageStore.Flat(nameof(shopDouble));
    public static readonly List<string> shopChestBox = LanguageStore.Flat(nameof(shopChestBox));
    public static readonly List<string> shopHeadStart = LanguageStore.Flat(nameof(shopHeadStart));
    public static readonly List<string> shopScoreBooster = LanguageStore.Flat(nameof(shopScoreBooster));
    public static readonly List<string> shopWheelSpin = LanguageStore.Flat(nameof(shopWheelSpin));
    public static readonly List<string> shopJetpack = LanguageStore.Flat(nameof(shopJetpack));
    public static readonly List<string> shopSneaker = LanguageStore.Flat(nameof(shopSneaker));
    public static readonly List<string> shopCoinMagnet = LanguageStore.Flat(nameof(shopCoinMagnet));
    public static readonly List<string> shop2xMultiplier = LanguageStore.Flat(nameof(shop2xMultiplier));
    public static readonly List<string> shopHoverbike = LanguageStore.Flat(nameof(shopHoverbike));
    /// <summary>
    /// The detail keys cannot be built from the item names: shopChestBox pairs with
    /// shopDetailChestbox and shopHeadStart with shopDetailHeadstart, which differ in letter case.
    /// Jetpack, sneaker, magnet, multiplier and hoverbike have no detail field of their own here.
    /// </summary>
    public static readonly List<string> shopDetailUpgrades = LanguageStore.Flat(nameof(shopDetailUpgrades));
    public static readonly List<string> shopDetailHoverboard = LanguageStore.Flat(nameof(shopDetailHoverboard));
    public static readonly List<string> shopDetailChestbox = LanguageStore.Flat(nameof(shopDetailChestbox));
    public static readonly List<string> shopDetailHeadstart = LanguageStore.Flat(nameof(shopDetailHeadstart));
    public static readonly List<string> shopDetailScoreBooster = LanguageStore.Flat(nameof(shopDetailScoreBooster));
    public static readonly List<string> shopDetailWheelSpin = LanguageStore.Flat(nameof(shopDetailWheelSpin));
}
