namespace Tidelark.Game;

/// <summary>
/// What the shop sells: the consumables by buy-list code and the eight power-ups that upgrade,
/// each with its level in the context, the save operation of that level and its names.
/// </summary>
public static class ShopCatalogue
{
    // Buy-list codes. 0 and 1 only label the diamond and key totals.
    public const int CodeDiamonds = 0, CodeKeys = 1, CodeHoverboard = 2, CodeMysteryBox = 3;
    public const int CodeHeadStart = 4, CodeScoreBooster = 5, CodeWheelSpin = 6;

    /// <summary>The rows of the buy list, in the order the page shows them.</summary>
    public static readonly int[] ConsumableRows = [CodeHoverboard, CodeHeadStart, CodeScoreBooster, CodeMysteryBox, CodeWheelSpin];

    public sealed class Upgrade
    {
        public required int code { get; init; }
        public required TypeItems kind { get; init; }
        public required Func<int> level { get; init; }
        public required Action<int> setLevel { get; init; }
        public required Action save { get; init; }
        public required List<string> name { get; init; }
    }

    /// <summary>The upgrade rows by code 0..7.</summary>
    public static readonly Upgrade[] Upgrades =
    [
        new() { code = 0, kind = TypeItems.jetpack, level = () => Modules.levelUpgradeRocket, setLevel = v => Modules.levelUpgradeRocket = v, save = Modules.SaveLevelRocket, name = AllLanguages.shopJetpack },
        new() { code = 1, kind = TypeItems.sneaker, level = () => Modules.levelUpgradePower, setLevel = v => Modules.levelUpgradePower = v, save = Modules.SaveLevelPower, name = AllLanguages.shopSneaker },
        new() { code = 2, kind = TypeItems.magnet, level = () => Modules.levelUpgradeMagnet, setLevel = v => Modules.levelUpgradeMagnet = v, save = Modules.SaveLevelMagnet, name = AllLanguages.shopCoinMagnet },
        new() { code = 3, kind = TypeItems.xpoint, level = () => Modules.levelUpgradeXPoint, setLevel = v => Modules.levelUpgradeXPoint = v, save = Modules.SaveLevelXPoint, name = AllLanguages.shop2xMultiplier },
        new() { code = 4, kind = TypeItems.hoverbike, level = () => Modules.levelUpgradeCable, setLevel = v => Modules.levelUpgradeCable = v, save = Modules.SaveLevelCable, name = AllLanguages.shopHoverbike },
        new() { code = 5, kind = TypeItems.hoverboard, level = () => Modules.levelUpgradeSkis, setLevel = v => Modules.levelUpgradeSkis = v, save = Modules.SaveLevelSkis, name = AllLanguages.shopHoverboard },
        new() { code = 6, kind = TypeItems.jetball, level = () => Modules.levelUpgradeJetBall, setLevel = v => Modules.levelUpgradeJetBall = v, save = Modules.SaveLevelJetBall, name = AllLanguages.shopJetBall },
        new() { code = 7, kind = TypeItems.doubleCoin, level = () => Modules.levelUpgradeDouble, setLevel = v => Modules.levelUpgradeDouble = v, save = Modules.SaveLevelDouble, name = AllLanguages.shopDouble },
    ];

    /// <summary>The owned count of a consumable (the mystery box opens at once and has none).</summary>
    public static int Owned(int code) => code switch
    {
        CodeDiamonds => Modules.totalCoin,
        CodeKeys => Modules.totalKey,
        CodeHoverboard => Modules.totalSkis,
        CodeHeadStart => Modules.totalHeadStart,
        CodeScoreBooster => Modules.totalScoreBooster,
        CodeWheelSpin => Modules.totalWheelSpin,
        _ => 0,
    };

    /// <summary>The most of a consumable the player may hold; int.MaxValue when there is no cap.</summary>
    public static int Cap(int code) => code switch
    {
        CodeHoverboard => Modules.maxHoverboard,
        CodeHeadStart => Modules.maxHeadstart,
        CodeScoreBooster => Modules.maxScorebooster,
        _ => int.MaxValue,
    };

    public static List<string> NameOf(int code) => code switch
    {
        CodeHoverboard => AllLanguages.shopHoverboard,
        CodeMysteryBox => AllLanguages.shopChestBox,
        CodeHeadStart => AllLanguages.shopHeadStart,
        CodeScoreBooster => AllLanguages.shopScoreBooster,
        _ => AllLanguages.shopWheelSpin,
    };

    public static List<string> DetailOf(int code) => code switch
    {
        CodeHoverboard => AllLanguages.shopDetailHoverboard,
        CodeMysteryBox => AllLanguages.shopDetailChestbox,
        CodeHeadStart => AllLanguages.shopDetailHeadstart,
        CodeScoreBooster => AllLanguages.shopDetailScoreBooster,
        _ => AllLanguages.shopDetailWheelSpin,
    };
}
