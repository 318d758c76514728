namespace Tidelark.Game;

/// <summary>
/// The prize tables of the three reward games and their payment into the profile. Every prize
/// is added to its total (capped where the total has a cap) and saved at once.
/// </summary>
public static class RewardPrizes
{
    // ---- spin wheel --------------------------------------------------------------------

    /// <summary>What a wheel code leads to once paid: nothing more, or another reward page.</summary>
    public enum WheelFollowUp { None, MysteryBox, ScratchCard }

    /// <summary>Pays wheel prize <paramref name="code"/> (0–11; any other code pays nothing).</summary>
    public static WheelFollowUp PayWheel(int code)
    {
        switch (code)
        {
            case 0: AddScoreBoosters(5); break;
            case 1: AddKeys(5); break;
            case 2: AddHoverboards(15); break;
            case 3: AddScoreBoosters(1); break;
            case 4: AddDiamonds(2500); break;
            case 5: AddHoverboards(10); break;
            case 6: Modules.totalMysteryBox += 3; return WheelFollowUp.MysteryBox;
            case 7: Modules.totalScratchCard += 1; return WheelFollowUp.ScratchCard;
            case 8: AddDiamonds(1000); break;
            case 9: Modules.totalMysteryBox += 1; return WheelFollowUp.MysteryBox;
            case 10: AddHoverboards(5); break;
            case 11: AddDiamonds(5000); break;
        }
        return WheelFollowUp.None;
    }

    // ---- scratch card ------------------------------------------------------------------

    public const int CardHoverboards = 0, CardKeys = 1, CardWheelSpins = 2, CardScoreBoosters = 3;
    public const int CardDiamondsA = 4, CardDiamondsB = 5, CardDiamondsC = 6, CardPrizeCount = 7;

    /// <summary>Draws a card's prize: a uniform index, then the amount of that prize.</summary>
    public static (int index, int amount) DrawCard()
    {
        int index = Random.Range(0, CardPrizeCount);
        int amount = index switch
        {
            CardHoverboards => Random.Range(15, 19),
            CardKeys => Random.Range(5, 11),
            CardWheelSpins => Random.Range(1, 4),
            CardScoreBoosters => Random.Range(3, 8),
            CardDiamondsA => 5000,
            CardDiamondsB => 10000,
            _ => 15000,
        };
        return (index, amount);
    }

    /// <summary>Pays a card prize.</summary>
    public static void PayCard(int index, int amount)
    {
        switch (index)
        {
            case CardHoverboards: AddHoverboards(amount); break;
            case CardKeys: AddKeys(amount); break;
            case CardWheelSpins:
                Modules.totalWheelSpin += amount;
                Modules.SaveSpinWheel();
                break;
            case CardScoreBoosters: AddScoreBoosters(amount); break;
            default: AddDiamonds(amount); break;
        }
    }

    // ---- mystery box -------------------------------------------------------------------

    public const int BoxDiamonds = 0, BoxKeys = 1, BoxHoverboards = 2, BoxHeadStarts = 3, BoxScoreBoosters = 4;

    /// <summary>
    /// The prize kind for a draw r in [0, 100). Head starts summon the hoverbike, so they
    /// come only while hoverbikes are allowed; the diamonds and hoverboards make room for them.
    /// </summary>
    public static int BoxKind(int r, bool hoverbikeAllowed)
    {
        if (hoverbikeAllowed)
            return r < 35 ? BoxDiamonds : r < 55 ? BoxKeys : r < 70 ? BoxHoverboards : r < 85 ? BoxHeadStarts : BoxScoreBoosters;
        return r < 45 ? BoxDiamonds : r < 65 ? BoxKeys : r < 85 ? BoxHoverboards : BoxScoreBoosters;
    }

    /// <summary>Pays a box prize and returns the amount granted (diamonds rounded to hundreds, at least 100).</summary>
    public static int PayBox(int kind, int amount)
    {
        switch (kind)
        {
            case BoxDiamonds:
                amount = Modules.RoundDiamondBonus(amount);
                AddDiamonds(amount);
                break;
            case BoxKeys: AddKeys(amount); break;
            case BoxHoverboards: AddHoverboards(amount); break;
            case BoxHeadStarts:
                Modules.totalHeadStart = Capped(Modules.totalHeadStart, amount, Modules.maxHeadstart);
                Modules.SaveHeadStart();
                break;
            case BoxScoreBoosters: AddScoreBoosters(amount); break;
        }
        return amount;
    }

    /// <summary>Rounds to the nearest integer, halves to even.</summary>
    public static int RoundEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    // ---- payment -----------------------------------------------------------------------

    static void AddDiamonds(int amount)
    {
        Modules.totalCoin = (int)Math.Min((long)Modules.totalCoin + amount, int.MaxValue);
        Modules.SaveCoin();
    }

    static void AddKeys(int amount)
    {
        Modules.totalKey = (int)Math.Min((long)Modules.totalKey + amount, int.MaxValue);
        Modules.SaveKey();
    }

    // The wheel's boards are capped too: the profile reads a stored count above the cap as
    // unreadable and falls back to the first-start count, so an uncapped win would lose them all.
    static void AddHoverboards(int amount)
    {
        Modules.totalSkis = Capped(Modules.totalSkis, amount, Modules.maxHoverboard);
        Modules.SaveSkis();
    }

    static void AddScoreBoosters(int amount)
    {
        Modules.totalScoreBooster = Capped(Modules.totalScoreBooster, amount, Modules.maxScorebooster);
        Modules.SaveScoreBooster();
    }

    static int Capped(int total, int amount, int cap) => (int)Math.Min((long)total + amount, Math.Max(cap, total));
}
