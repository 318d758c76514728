namespace Tidelark.Game;

// The reward popup: grants one of seven reward kinds to the profile, saves it, and hands the
// panel what to show. Paid by finished task pages, missions, challenges and special zones.
public static partial class Modules
{
    public const int BonusDiamonds = 0, BonusKeys = 1, BonusHoverboards = 2, BonusHeadStarts = 3;
    public const int BonusScoreBoosters = 4, BonusWheelSpins = 5, BonusScratchCards = 6;
    public const int BonusKindCount = 7;

    /// <summary>A reward was granted: the main page opens <see cref="panelBonus"/> with it (and rebuilds the item buttons for kinds 3 and 4).</summary>
    public static event Action<BonusShown>? onBonusShown;

    /// <summary>Grants reward kind <paramref name="indexBonus"/> and asks for the bonus panel.</summary>
    public static void BonusMissionsChallenge(int indexBonus, string title, int valueBonus, Vector3 pointShow, bool bonusCard)
    {
        if ((uint)indexBonus >= BonusKindCount)
        {
            // A record naming a kind this game has no reward for: nothing to grant or show.
            Log.Warn($"reward kind {indexBonus} unknown; nothing granted");
            return;
        }
        int amount = GrantBonus(indexBonus, valueBonus);
        effectBonusCard = bonusCard;
        onBonusShown?.Invoke(new BonusShown(indexBonus, title ?? "", amount, pointShow));
    }

    /// <summary>Adds the reward to its total (capped where the total has a cap), saves it, and returns the amount granted.</summary>
    static int GrantBonus(int kind, int amount)
    {
        switch (kind)
        {
            case BonusDiamonds:
                amount = RoundDiamondBonus(amount);
                totalCoin += amount;
                SaveCoin();
                break;
            case BonusKeys:
                totalKey += amount;
                SaveKey();
                break;
            case BonusHoverboards:
                totalSkis = CappedAdd(totalSkis, amount, maxHoverboard);
                SaveSkis();
                break;
            case BonusHeadStarts:
                totalHeadStart = CappedAdd(totalHeadStart, amount, maxHeadstart);
                SaveHeadStart();
                break;
            case BonusScoreBoosters:
                totalScoreBooster = CappedAdd(totalScoreBooster, amount, maxScorebooster);
                SaveScoreBooster();
                break;
            case BonusWheelSpins:
                totalWheelSpin += amount;
                SaveSpinWheel();
                break;
            case BonusScratchCards:
                // Scratch cards live in memory only; the scratch-card page spends them.
                totalScratchCard += amount;
                break;
        }
        return amount;
    }

    /// <summary>At least 100, then to the nearest 100 (halves to the even hundred).</summary>
    public static int RoundDiamondBonus(int amount)
    {
        if (amount < 100) amount = 100;
        return (int)Math.Round(amount / 100.0, MidpointRounding.ToEven) * 100;
    }

    static int CappedAdd(int total, int amount, int cap) => (int)Math.Min((long)total + amount, cap);
}
