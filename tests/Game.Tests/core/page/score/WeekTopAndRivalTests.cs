/*
 * Follows a run's score past two kinds of target: the week's top score, shown as a distance left,
 * and a list of rivals, shown one at a time by name and gap. Targets are put into the static
 * fields before StartRun, and ScoreTo then moves the score frame by frame. Results are read from
 * the counters, the badges in their holder and winRunning, which tells the kinds of win apart.
 */
namespace Tidelark.Game.Tests.Core.Page.Score;

/// <summary>The distance to the week's top score and the rival marker.</summary>
public sealed class WeekTopAndRivalTests : ScoreFixture
{
    readonly List<string> topLoads = new();

    /// <summary>
    /// Takes the place of the image loader and only notes the links asked for. The fixture's
    /// Dispose clears this static hook again.
    /// </summary>
    public WeekTopAndRivalTests() => ScoreDisplay.loadImageTop = topLoads.Add;

    [Fact]
    public void The_plate_counts_down_to_the_weeks_top_and_passing_it_is_a_world_win_once()
    {
        Modules.scoreTop = 1000;
        Modules.fbLinkAvatar = "https://example.invalid/me.png";
        StartRun();
        Assert.True(display.panelWorldScore!.activeSelf);
        ScoreTo(400.4f);
        // 599.6 points are left, shown as 600.
        Assert.Equal("600", display.counterWorldScore!.Shown);
        ScoreTo(1000f);
        Assert.Equal("0", display.counterWorldScore.Shown);
        // Drawing level is not passing: at exactly 1000 the gap is 0, but nothing loads until the
        // score is higher.
        Assert.Empty(topLoads);
        ScoreTo(1001f);
        // Still above the top: a second load here would show that the passing was counted twice.
        ScoreTo(1500f);
        Assert.Equal(new[] { Modules.fbLinkAvatar }, topLoads);
        Assert.True(stream.changeScoreTop);
        Assert.Equal(4, Modules.winRunning);
        Assert.False(display.panelWorldScore.activeSelf);
        Modules.fbLinkAvatar = "Null";
    }

    [Fact]
    public void With_no_top_score_the_first_scored_frame_passes_it_without_a_win()
    {
        StartRun();
        Assert.False(display.panelWorldScore!.activeSelf);
        // With the top at 0 any point passes it, so the flag is set and the image asked for, but
        // no win is recorded.
        ScoreTo(1f);
        Assert.True(stream.changeScoreTop);
        Assert.Single(topLoads);
        Assert.Equal(0, Modules.winRunning);
    }

    [Fact]
    public void Without_rivals_there_is_no_marker()
    {
        StartRun();
        ScoreTo(5000f);
        Assert.False(Modules.panelHighScoreNow!.activeSelf);
        Assert.Equal(0, Modules.winRunning);
        Assert.Equal(0, display.containEffectAvatar!.transform.childCount);
    }

    /// <summary>
    /// The three lists run in parallel, one entry in each per rival. Tests add the highest score
    /// first, so the next rival to pass is the last entry.
    /// </summary>
    static void AddRival(string name, float score)
    {
        Modules.fbAvatarEnemy.Add("Null");
        Modules.fbNameEnemy.Add(name);
        Modules.fbHighScore.Add(score);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(0, 2)]
    public void Passing_each_rival_flies_a_badge_and_the_last_one_ends_the_marker_with_a_win(int country, int win)
    {
        Modules.countryEnemy = country;
        AddRival("bo", 900f);
        AddRival("ana", 500f);
        StartRun();
        var panel = Modules.panelHighScoreNow!;
        Assert.True(panel.activeSelf);
        Assert.Equal("ANA", Modules.FindChildByName(panel, "TextHighScore")!.GetComponent<Text>()!.text);

        ScoreTo(120f);
        Assert.Equal("380", display.counterRivalGap!.Shown);
        ScoreTo(520f);
        Assert.Equal("ANA", Badges().Single());
        Assert.Equal("BO", Modules.FindChildByName(panel, "TextHighScore")!.GetComponent<Text>()!.text);
        Assert.Equal(900f, Modules.totalScoreNow);
        // The wait lets the second badge fly; rivals passed in consecutive frames give only the
        // first one.
        Seconds(0.5f);
        ScoreTo(950f);
        Assert.False(panel.activeSelf);
        Assert.Equal(win, Modules.winRunning);
        // The first rival's badge may still be in the air, so this asks only that the second is
        // among them.
        Assert.Contains("BO", Badges());
        Assert.Empty(Modules.fbHighScore);
    }

    [Fact]
    public void Two_rivals_passed_in_consecutive_frames_fly_only_the_first_badge()
    {
        AddRival("cy", 700f);
        AddRival("bo", 600f);
        AddRival("ana", 500f);
        StartRun();
        ScoreTo(510f);
        ScoreTo(610f);
        Assert.Equal(new[] { "ANA" }, Badges());
        // The marker still moves on past both rivals to the 700 points of the third; only the
        // second badge is dropped.
        Assert.Equal(700f, Modules.totalScoreNow);
    }

    List<string> Badges()
    {
        var list = new List<string>();
        var t = display.containEffectAvatar!.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var b = t.GetChild(i).gameObject;
            // A destroyed badge can still be listed as a child, so it is skipped.
            if (!b.IsDestroyed) list.Add(Modules.FindChildByName(b, "TextHighScore")!.GetComponent<Text>()!.text);
        }
        return list;
    }
}
