namespace Tidelark.Game;

// Badges by best score: seven bands, each starting where the previous ends.
public static partial class Modules
{
    static readonly int[] badgeBands = { 1000, 5000, 10000, 50000, 100000, 1000000, 10000000 };

    /// <summary>The badge for a score; null below 1000 or when that badge is not loaded.</summary>
    public static Sprite? GetBadgesSprite(int scoreInput)
    {
        int index = -1;
        for (int i = 0; i < badgeBands.Length; i++)
            if (scoreInput >= badgeBands[i]) index = i;
        return index >= 0 && index < listBadge.Count ? listBadge[index] : null;
    }

    /// <summary>Shows the badge for the score on the child "Badge" of the object, or hides it.</summary>
    public static void SetBadges(GameObject? iconBadge, int scoreInput)
    {
        var image = FindChildByName(iconBadge, "Badge")?.GetComponent<Image>();
        if (image == null) return;
        image.enabled = true;
        image.sprite = GetBadgesSprite(scoreInput);
        if (image.sprite == null) image.enabled = false;
    }
}
