/*
 * Checks how Modules.BonusMissionsChallenge turns a reward kind and an amount into a raised total,
 * one popup and a saved value. Each row sets the total of its kind, grants the reward, then reads
 * back the total, the popup that TaskFixture recorded and the stored key. SetTotal and Total map
 * the same kind numbers to the same counters and have to be changed together.
 */
namespace Tidelark.Game.Tests.Meta;

public class BonusPopupTests : TaskFixture
{
    /// <summary>
    /// The popup shows the amount before the cap is applied: 9990 plus 20 stops at 9999, yet 20 is
    /// shown. Kind 0 shows the rounded amount, so 149 both credits and shows 100.
    /// </summary>
    public static TheoryData<int, int, int, int, int, string?> Grants => new()
    {
        // kind, total before, amount → total after, amount shown, key it is saved under
        { 0, 1000, 149, 1100, 100, "SaveCoin" },
        { 0, 1000, 150, 1200, 200, "SaveCoin" },     // halves to the even hundred…
        { 0, 1000, 250, 1200, 200, "SaveCoin" },     // …both ways
        { 0, 1000, 40, 1100, 100, "SaveCoin" },      // at least 100
        { 1, 3, 2, 5, 2, "SaveKey" },
        { 2, 9990, 20, 9999, 20, "SaveSkis" },       // capped at maxHoverboard
        { 3, 8, 5, 10, 5, "SaveHeadStart" },         // capped at maxHeadstart
        { 4, 2, 3, 5, 3, "SaveScoreBooster" },
        { 5, 1, 4, 5, 4, "SaveSpinWheel" },
        { 6, 0, 1, 1, 1, null },                     // scratch cards are not stored
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void Each_reward_kind_is_credited_and_saved(int kind, int before, int amount, int after, int shown, string? key)
    {
        SetTotal(kind, before);
        Modules.BonusMissionsChallenge(kind, "T", amount, new Vector3(1, 2, 3), kind == 6);

        Assert.Equal(after, Total(kind));
        var bonus = Assert.Single(bonuses);
        Assert.Equal(new BonusShown(kind, "T", shown, new Vector3(1, 2, 3)), bonus);
        // The last argument of the call comes back in this flag, and only the scratch card row
        // passes true.
        Assert.Equal(kind == 6, Modules.effectBonusCard);
        if (key != null) Assert.Equal(after.ToString(), SaveLoadData.LoadData(key, true));
    }

    [Fact]
    public void An_unknown_reward_kind_grants_and_shows_nothing()
    {
        Modules.totalCoin = 10;
        // Passes true for the card effect, so the last assertion proves that an unknown kind
        // leaves the flag alone too.
        Modules.BonusMissionsChallenge(7, "", 500, Vector3.Zero, true);
        Assert.Equal(10, Modules.totalCoin);
        Assert.Empty(bonuses);
        Assert.False(Modules.effectBonusCard);
    }

    static void SetTotal(int kind, int value)
    {
        switch (kind)
        {
            case 0: Modules.totalCoin = value; break;
            case 1: Modules.totalKey = value; break;
            case 2: Modules.totalSkis = value; break;
            case 3: Modules.totalHeadStart = value; break;
            case 4: Modules.totalScoreBooster = value; break;
            case 5: Modules.totalWheelSpin = value; break;
            case 6: Modules.totalScratchCard = value; break;
        }
    }

    /// <summary>
    /// Any kind outside 0 to 5 reads the scratch cards, while SetTotal ignores a kind it does not
    /// list.
    /// </summary>
    static int Total(int kind) => kind switch
    {
        0 => Modules.totalCoin,
        1 => Modules.totalKey,
        2 => Modules.totalSkis,
        3 => Modules.totalHeadStart,
        4 => Modules.totalScoreBooster,
        5 => Modules.totalWheelSpin,
        _ => Modules.totalScratchCard,
    };
}
