using System.Globalization;

namespace Tidelark.Game;

// Two frame checks that show something by themselves: the low-hoverboard warning of the run
// screen and the weekly board reward.
public partial class PageMainGame
{
    /// <summary>Diamonds of the week reward by rank 1, 2, 3.</summary>
    public static readonly int[] weekRewardCoins = { 250000, 150000, 50000 };
    /// <summary>Seconds the week-reward box stays up.</summary>
    public float timeShowWeekReward = 10f;
    /// <summary>Seconds the hoverboard warning stays up.</summary>
    public float timeShowWarningHoverboard = 4f;

    /// <summary>Now and then, when the player is low on hoverboards, the hoverboard button says so.</summary>
    void CheckHoverboardWarning()
    {
        if (Time.time - oldTime < timeShowWarning) return;
        timeShowWarning = Random.Range(10, 30);
        oldTime = Time.time;
        if (Modules.useSkis || Modules.totalSkis > 3) return;
        if (Modules.buttonHoverboard == null || warningHoverboard == null) return;
        Show(Modules.buttonHoverboard, true);
        Show(warningHoverboard, true);
        if (textWarningHoverboard != null) textWarningHoverboard.text = Modules.totalSkis.ToString(CultureInfo.InvariantCulture);
        CancelInvoke(nameof(HideHoverboardWarning));
        Invoke(nameof(HideHoverboardWarning), timeShowWarningHoverboard);
    }

    void HideHoverboardWarning() => Show(warningHoverboard, false);

    /// <summary>A week reward came in from the boards: the diamonds are paid once and the box says so.</summary>
    void CheckWeekReward()
    {
        int rank = Modules.typeWeekReward;
        if (rank == 0) return;
        Modules.typeWeekReward = 0;
        int amount = rank is >= 1 and <= 3 ? weekRewardCoins[rank - 1] : 0;
        if (amount > 0)
        {
            Modules.totalCoin += amount;
            Modules.SaveCoin();
            SetNumber(textCoinMenu, Modules.totalCoin);
        }
        if (weekRewardBox == null) return;
        if (textWeekRank != null) textWeekRank.text = rank is >= 1 and <= 3 ? rank.ToString(CultureInfo.InvariantCulture) : "";
        Relabel(textWeekTitle, AllLanguages.menuTitleWeekReward, true);
        Relabel(textWeekDetail, AllLanguages.menuDetailWeekReward, false);
        if (textWeekDetail != null) textWeekDetail.text = textWeekDetail.text.Replace("?", amount.ToString(CultureInfo.InvariantCulture));
        OpenBox(weekRewardBox);
        CancelInvoke(nameof(HideWeekReward));
        Invoke(nameof(HideWeekReward), timeShowWeekReward);
    }

    void HideWeekReward()
    {
        if (weekRewardBox != null && !weekRewardBox.IsDestroyed) BoxAnimator.Close(weekRewardBox);
    }
}
