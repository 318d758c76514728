namespace Tidelark.Game;

// What rewarded advertisements pay out, and how often Save Me was offered this run.
public static partial class Modules
{
    /// <summary>"Skis" or "Key" for the free-item payout; "DoubleCoins" pays nothing.</summary>
    public static string itemBonusViewAds = "Skis";
    /// <summary>Range (lowest, highest) of hoverboards granted.</summary>
    public static (float x, float y) numberSkisBonus = (1f, 3f);
    /// <summary>Range (lowest, highest) of keys granted.</summary>
    public static (float x, float y) numberKeyBonus = (1f, 2f);
    /// <summary>Save Me offers made this run.</summary>
    public static int runTimeShowAdsSaveMe = 0;
    public static int timeShowAdsSaveMe = 3;
}
