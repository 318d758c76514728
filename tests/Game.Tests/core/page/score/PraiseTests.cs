/*
 * Feeds scores to the display through ScoreTo, which reports the gain and then runs one frame, and
 * reads which praise text is active in the holder. Every test starts a run first. The praise flags
 * belong to the run, so a test that wants the same praise again calls ResetGame. While a praise
 * shows, the animator of the HUD group is in its Hide state, and it returns to Show when the
 * praise has gone.
 */
namespace Tidelark.Game.Tests.Core.Page.Score;

/// <summary>The praise texts: each milestone once a run, one per frame, in the player's language, covering the HUD group while it shows.</summary>
public sealed class PraiseTests : ScoreFixture
{
    [Fact]
    public void Each_milestone_praises_once_per_run_and_a_jump_past_two_shows_the_lower_first()
    {
        StartRun();
        var seen = new List<string?>();
        // Records a praise only when the name showing changes. A null therefore means nothing new,
        // as at 450, where TextGood may still be on screen.
        void At(float score)
        {
            string? before = Praise;
            ScoreTo(score);
            seen.Add(Praise != before ? Praise : null);
        }

        At(299f);
        At(300f);
        At(450f);
        At(2500f); // past 700 and 2000 at once
        // One point more is enough for TextPerfect: it was already due at 2500 and only waited for
        // a frame of its own.
        At(2501f);
        At(4999f);
        At(5000f);
        At(9000f);
        Assert.Equal(new string?[] { null, "TextGood", null, "TextAwesome", "TextPerfect", null, "TextExcellent", null }, seen);

        // A new run praises again.
        Modules.ResetGame();
        // The reset is called directly, without the menu and run-in of StartRun, so the state is
        // set back to play by hand.
        Modules.statusGame = StatusGame.play;
        At(320f);
        Assert.Equal("TextGood", seen[^1]);
    }

    [Fact]
    public void On_the_bonus_road_the_road_score_earns_its_own_two_praises()
    {
        StartRun();
        // Written directly, not through ScoreTo, so these 10000 points never reach the display as
        // a gain. With the flags cleared below, the ordinary milestones are due and would show if
        // the road did not hold them back.
        Modules.scorePlayer = 10000f;
        Modules.mesNormalTextGood = Modules.mesNormalTextAwesome = false;
        Modules.useBonus = true;
        ScoreTo(10150f);
        Assert.Null(Praise);
        // The road adds up the gains: 150 and then 60 make 210, which earns the first praise; 410
        // more make 620 and the second.
        ScoreTo(10210f);
        Assert.Equal("TextAwesome", Praise);
        Assert.Equal(210f, Modules.scoreBonusRoadRun, 2);
        ScoreTo(10620f);
        Assert.Equal("TextPerfect", Praise);
        // The run's own milestones wait for the road to end.
        Assert.False(Modules.mesNormalTextGood);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void The_praise_is_in_the_players_language_and_the_group_steps_aside_while_it_shows(int language)
    {
        Modules.indexLanguage = language;
        StartRun();
        ScoreTo(300f);
        var word = Modules.FindChildByName(ShownPraise, "Word")!.GetComponent<Text>()!;
        Assert.Equal(AllLanguages.playTextGood[language], word.text);
        var group = Modules.parentShowHide!.GetComponent<Animator>()!;
        // Gives the animator time to enter Hide before its state is read.
        Step(2);
        Assert.True(group.GetCurrentAnimatorStateInfo(0).IsName("Hide"));
        Seconds(PraiseTexts.Duration + PraiseTexts.Extra + 0.1f);
        Assert.Null(Praise);
        Assert.True(group.GetCurrentAnimatorStateInfo(0).IsName("Show"));
        Modules.indexLanguage = 0;
    }

    [Fact]
    public void A_praise_shown_again_is_its_kept_copy_played_from_the_start()
    {
        StartRun();
        ScoreTo(300f);
        // Looked up by full name, template and language index, because Praise cuts off the index
        // and a hidden copy must still be found later.
        var first = Modules.FindChildByName(Modules.parentTextEffect, "TextGood.0")!;
        var group = Modules.parentShowHide!.GetComponent<Animator>()!;
        // The next praise comes while the first still shows: the first is put away.
        ScoreTo(700f);
        Assert.Equal("TextAwesome", Praise);
        Assert.False(first.activeSelf);
        Seconds(PraiseTexts.Duration + PraiseTexts.Extra + 0.1f);
        Assert.Null(Praise);
        // The group comes back once the second praise ends; being cut short by it must not leave
        // the group hidden.
        Assert.True(group.GetCurrentAnimatorStateInfo(0).IsName("Show"));

        Modules.ResetGame();
        Modules.statusGame = StatusGame.play;
        ScoreTo(320f);
        Step(2);
        Assert.Equal("TextGood", Praise);
        // The same object must return, so a praise that repeats is replayed and not built anew.
        Assert.Same(first, Modules.FindChildByName(Modules.parentTextEffect, "TextGood.0"));
        Assert.True(first.activeSelf);
        Assert.True(group.GetCurrentAnimatorStateInfo(0).IsName("Hide"));
        Assert.True(first.GetComponent<Animation>()!.IsPlaying("PraisePop"));
        // It stays its full time again before it goes.
        Seconds(PraiseTexts.Duration);
        Assert.Equal("TextGood", Praise);
        Seconds(PraiseTexts.Extra + 0.1f);
        Assert.Null(Praise);
    }
}
