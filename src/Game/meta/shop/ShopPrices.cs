namespace Tidelark.Game;

/// <summary>
/// Every price of the shop and of the run's sell boxes, in diamonds, in one place. A good run
/// banks a few hundred diamonds, so the first upgrade levels come every couple of runs, a
/// hoverboard costs about one run, and boosters and head starts a few runs each; the top
/// upgrade levels are the long goal.
/// </summary>
public static class ShopPrices
{
    // ---- consumables of the shop's buy list ------------------------------------------

    public const int Hoverboard = 250;
    public const int MysteryBox = 600;
    public const int HeadStart = 1500;
    public const int ScoreBooster = 1200;
    public const int WheelSpin = 800;

    // ---- the run's sell boxes (dearer: the player is in a pinch) -----------------------

    public const int HoverboardInRun = 300;
    public const int ScoreBoosterInRun = 2000;

    // ---- upgrades ---------------------------------------------------------------------

    /// <summary>The next level costs this × 2^(level + 1): 500, 1000, 2000 … 256000.</summary>
    public const int UpgradeBase = 250;
    /// <summary>What a row at the top level shows (it cannot be bought).</summary>
    public const int UpgradeMaxCost = 512000;

    /// <summary>Levels of each power-up (pips on its row).</summary>
    public const int UpgradeLevels = 10;

    /// <summary>Price of the next level from <paramref name="level"/>.</summary>
    public static int UpgradeCost(int level)
    {
        if (level < 0) level = 0;
        // 2^(level + 1) overflows long before a level that high; the cap comes first.
        if (level >= 20) return UpgradeMaxCost;
        long cost = (long)UpgradeBase << (level + 1);
        return (int)Math.Min(cost, UpgradeMaxCost);
    }

    /// <summary>Price of a consumable by its buy-list code (2 hoverboard … 6 wheel spin); 0 for the label-only codes.</summary>
    public static int Consumable(int code) => code switch
    {
        ShopCatalogue.CodeHoverboard => Hoverboard,
        ShopCatalogue.CodeMysteryBox => MysteryBox,
        ShopCatalogue.CodeHeadStart => HeadStart,
        ShopCatalogue.CodeScoreBooster => ScoreBooster,
        ShopCatalogue.CodeWheelSpin => WheelSpin,
        _ => 0,
    };
}
