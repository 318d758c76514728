using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>The picture and the amount text of each prize of the three reward games.</summary>
public static class RewardIcons
{
    /// <summary>The equipped hoverboard's icon from the ride catalogue's icons, else the drawn board.</summary>
    public static Sprite EquippedHoverboard()
    {
        string code = Modules.codeSkisUse;
        foreach (var icon in Modules.listIcon)
            if (icon != null && icon.name.EndsWith(code, StringComparison.Ordinal)) return icon;
        return UiIcons.Hoverboard;
    }

    /// <summary>Picture of a wheel prize code.</summary>
    public static Sprite ForWheel(int code) => code switch
    {
        0 or 3 => UiIcons.ScoreBooster,
        1 => UiIcons.Key,
        2 or 5 or 10 => EquippedHoverboard(),
        4 or 8 or 11 => UiIcons.Diamond,
        6 or 9 => RewardArt.MysteryBoxIcon,
        7 => RewardArt.ScratchCardIcon,
        _ => UiIcons.Glow,
    };

    /// <summary>Amount of a wheel prize code, as the segment shows it.</summary>
    public static int WheelAmount(int code) => code switch
    {
        0 => 5, 1 => 5, 2 => 15, 3 => 1, 4 => 2500, 5 => 10, 6 => 3, 7 => 1, 8 => 1000, 9 => 1, 10 => 5, 11 => 5000,
        _ => 0,
    };

    /// <summary>Picture of a scratch-card prize index.</summary>
    public static Sprite ForCard(int index) => index switch
    {
        RewardPrizes.CardHoverboards => EquippedHoverboard(),
        RewardPrizes.CardKeys => UiIcons.Key,
        RewardPrizes.CardWheelSpins => RewardArt.WheelSpinIcon,
        RewardPrizes.CardScoreBoosters => UiIcons.ScoreBooster,
        _ => UiIcons.Diamond,
    };

    /// <summary>Picture of a mystery-box prize kind.</summary>
    public static Sprite ForBox(int kind) => kind switch
    {
        RewardPrizes.BoxKeys => UiIcons.Key,
        RewardPrizes.BoxHoverboards => EquippedHoverboard(),
        RewardPrizes.BoxHeadStarts => UiIcons.HeadStart,
        RewardPrizes.BoxScoreBoosters => UiIcons.ScoreBooster,
        _ => UiIcons.Diamond,
    };
}
