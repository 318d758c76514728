namespace Tidelark.Game;

// The context's side of the end of a run and of the continue: the key price, paying it, the
// continue itself, the end-of-run bookkeeping and the first-game bonus.
public static partial class Modules
{
    /// <summary>Above this many continues the price stops doubling: 2^31 keys do not fit.</summary>
    public const int MaxSaveMePower = 30;

    /// <summary>Diamonds of the first-game bonus.</summary>
    public const int BonusFirstCoins = 5000;

    /// <summary>The key price after <paramref name="continues"/> continues: 1, 2, 4, 8 … held at 2^30.</summary>
    public static int SaveMePrice(int continues) => 1 << Math.Clamp(continues, 0, MaxSaveMePower);

    /// <summary>Pays the Save Me price in keys and continues; false (nothing changed) when the keys do not reach.</summary>
    public static bool HandleReborn()
    {
        int cost = SaveMePrice(timeSaveMe);
        if (totalKey < cost) return false;
        totalKey -= cost;
        SaveKey();
        RebornNow();
        timeSaveMeLatest = Time.time;
        return true;
    }

    /// <summary>The continue: the way ahead cleared, hero and chaser restarted, back to play.</summary>
    public static void RebornNow() => GameOverFlow.RebornNow();

    /// <summary>The continue a rewarded advertisement paid for.</summary>
    public static void RewardReborn() => MessageSaveMe.instance?.HandleClickAdsDone();

    /// <summary>The end of the run: bookkeeping, then the new-best page or the pages after a run.</summary>
    public static void HandleGameOver() => GameOverFlow.HandleGameOver();

    /// <summary>The terrain stream's resume point is stored for the next run.</summary>
    public static void UpdateIndexRunTerrain() => PageMainGame.Current?.SaveTerrainResumePoint();

    /// <summary>The first finished run: 5000 diamonds and hoverboard "006", once.</summary>
    public static void ShowBonusFirst()
    {
        totalCoin = (int)Math.Min((long)totalCoin + BonusFirstCoins, int.MaxValue);
        SaveCoin();
        if (!listSkisUnlock.Contains(codeSkisReward))
        {
            listSkisUnlock.Add(codeSkisReward);
            SaveListSkisUnlock();
        }
        bonusFirst = 1;
        SaveBonusWinFirst();
        GameOverFlow.ShowBonusFirstBox();
    }

    /// <summary>A free box's payout: hoverboards or a key, as <see cref="itemBonusViewAds"/> says.</summary>
    public static void RewardKeysSkis()
    {
        switch (itemBonusViewAds)
        {
            case "Skis":
                int boards = Random.Range((int)MathF.Round(numberSkisBonus.x), (int)MathF.Round(numberSkisBonus.y));
                totalSkis = (int)Math.Min((long)totalSkis + boards, maxHoverboard);
                SaveSkis();
                break;
            case "Key":
                int keys = Random.Range((int)MathF.Round(numberKeyBonus.x), (int)MathF.Round(numberKeyBonus.y));
                totalKey = (int)Math.Min((long)totalKey + keys, int.MaxValue);
                SaveKey();
                break;
        }
    }
}
