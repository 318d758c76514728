namespace Tidelark.Game;

// The boards' operations on the context: flags by country code, the top player's icon, and
// the payouts and posts a board service would answer.
public static partial class Modules
{
    /// <summary>The flag of a country code; the world picture (and a log line) for a code the list lacks.</summary>
    public static Sprite? GetIconFlag(string code)
    {
        foreach (var flag in listSpriteFlags)
            if (flag != null && flag.code == code) return flag.icon;
        Log.Info(code);
        return iconWorld;
    }

    /// <summary>The double-coin payout of the boards page's advertisement: nothing is paid in this game.</summary>
    public static void RewardDoubleCoin() { }

    /// <summary>Fetches the week's top player's icon into <see cref="avatarTop"/>; a failed fetch leaves it as it was.</summary>
    public static void LoadImageTop(string url) =>
        AvatarLoader.Load(url, sprite =>
        {
            if (avatarTop != null && !avatarTop.IsDestroyed) avatarTop.sprite = sprite;
        });

    /// <summary>Board-service step: the week's top players; ends at once.</summary>
    public static void PostUpdateTopper(int week, string idToper, string stToper) =>
        AvatarLoader.Run(BoardService.Step(nameof(PostUpdateTopper)));
}
