/*
 * Checks how Modules turns a score into a badge sprite and how SetBadges shows it on a panel. The
 * constructor fills Modules.listBadge with seven distinct sprites, where the list index is the
 * band number, so a test can tell which band was chosen by comparing references.
 */
namespace Tidelark.Game.Tests.Core;

public class BadgeTests : ModulesFixture
{
    readonly Sprite[] badges = new Sprite[7];

    public BadgeTests()
    {
        for (int i = 0; i < badges.Length; i++)
        {
            badges[i] = Sprite.Create(new Texture2D(4, 4, "Badge" + i));
            Modules.listBadge.Add(badges[i]);
        }
    }

    /// <summary>
    /// The rows sit on both sides of the band borders: 4999 gives badge 0 and 5000 gives badge 1.
    /// Here -1 stands for no sprite.
    /// </summary>
    [Theory]
    [InlineData(-5, -1)]
    [InlineData(0, -1)]
    [InlineData(999, -1)]
    [InlineData(1000, 0)]
    [InlineData(4999, 0)]
    [InlineData(5000, 1)]
    [InlineData(9999, 1)]
    [InlineData(10000, 2)]
    [InlineData(50000, 3)]
    [InlineData(99999, 3)]
    [InlineData(100000, 4)]
    [InlineData(999999, 4)]
    [InlineData(1000000, 5)]
    [InlineData(9999999, 5)]
    [InlineData(10000000, 6)]
    [InlineData(int.MaxValue, 6)]
    public void Badge_follows_the_score_band(int score, int badge)
    {
        var sprite = Modules.GetBadgesSprite(score);
        if (badge < 0) Assert.Null(sprite);
        else Assert.Same(badges[badge], sprite);
    }

    [Fact]
    public void A_badge_not_loaded_reads_as_none()
    {
        // Leaves badges 0 to 2. Score 10000000 needs index 6 and gets null, while 10000 still
        // finds index 2.
        Modules.listBadge.RemoveRange(3, 4);
        Assert.Null(Modules.GetBadgesSprite(10000000));
        Assert.Same(badges[2], Modules.GetBadgesSprite(10000));
    }

    [Fact]
    public void The_badge_image_shows_the_band_or_hides()
    {
        var panel = new GameObject("PanelIconMe");
        var image = panel.CreateChild("Badge").AddComponent<Image>();
        // Starts disabled, so the first assertion proves that SetBadges switched it on.
        image.enabled = false;

        Modules.SetBadges(panel, 5000);
        Assert.True(image.enabled);
        Assert.Same(badges[1], image.sprite);

        Modules.SetBadges(panel, 999);
        Assert.False(image.enabled);
        Assert.Null(image.sprite);

        Modules.SetBadges(null, 5000);                  // missing objects are left alone
        Modules.SetBadges(new GameObject("Bare"), 5000);
    }
}
