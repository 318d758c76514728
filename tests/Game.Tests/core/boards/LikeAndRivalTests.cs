/*
 * Tests two users of the static state in Modules: the like button, which keeps listIDLike, and the
 * rival loader with its name, avatar and score lists. Like tests build a bare button, click it and
 * compare its count with the list. The loader test counts checks over simulated time, to show that
 * entering the menu repeatedly does not pile up timers.
 */
using Tidelark.Game.Tests.Core.Rewards;

namespace Tidelark.Game.Tests.Core.Boards;

/// <summary>Likes of board entries, stored in the profile; the rival loader's re-checks.</summary>
public class LikeAndRivalTests : RewardFixture
{
    ButtonLike Like(string id, int shown)
    {
        var go = new GameObject("Like");
        var like = go.AddComponent<ButtonLike>();
        like.textLike = new GameObject("Count", go.transform).AddComponent<Text>();
        like.idLike = id;
        like.SetValue(shown.ToString());
        return like;
    }

    [Fact]
    public void A_like_adds_the_entry_and_a_second_tap_takes_it_back_both_stored()
    {
        var like = Like("e42", 7);
        like.ClickLike();
        Assert.Equal("8", like.textLike!.text);
        Assert.Equal("add", like.status);
        // Restarting before the list is read shows that the id was stored, not just held in
        // memory.
        Restart();
        Assert.Equal(new[] { "e42" }, Modules.listIDLike);

        like.ClickLike();
        Assert.Equal("7", like.textLike.text);
        Assert.Equal("rem", like.status);
        Restart();
        Assert.Empty(Modules.listIDLike);
    }

    [Fact]
    public void The_hundred_and_first_like_drops_the_oldest()
    {
        // Fills the list to its limit of 100. The click then appends "new" and drops "id0", so
        // "id1" comes first.
        for (int i = 0; i < 100; i++) Modules.listIDLike.Add("id" + i);
        Like("new", 0).ClickLike();
        Assert.Equal(100, Modules.listIDLike.Count);
        Assert.Equal("id1", Modules.listIDLike[0]);
        Assert.Equal("new", Modules.listIDLike[^1]);
    }

    [Fact]
    public void Un_liking_at_a_count_of_zero_and_a_row_without_an_entry_change_nothing()
    {
        // The entry is already liked, so the click would take the like back; at a count of 0
        // neither the number nor the list may change.
        Modules.listIDLike.Add("e1");
        var like = Like("e1", 0);
        like.ClickLike();
        Assert.Equal("0", like.textLike!.text);
        Assert.Equal(new[] { "e1" }, Modules.listIDLike);

        var empty = Like("", 3);
        empty.ClickLike();
        Assert.Equal("3", empty.textLike!.text);
        Assert.Equal(new[] { "e1" }, Modules.listIDLike);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void Entering_the_menu_again_and_again_leaves_one_pending_recheck_of_each_kind(int countryEnemy, int checksPerSecond)
    {
        Modules.countryEnemy = countryEnemy;
        var loader = new GameObject("Resources").AddComponent<LoadListEnemy>();
        host.Step();
        Modules.fbNameEnemy.Add("left over");
        for (int i = 0; i < 5; i++)
        {
            Modules.ResetGame();
            Seconds(0.3f);
        }
        Assert.Empty(Modules.fbNameEnemy);
        Assert.False(loader.statusPost);

        // Counting starts 2.35 seconds after the last reset (0.3 + 2.05) and lasts 3 seconds, so
        // one check a second gives 3 and two give 6. A timer left over from any of the five resets
        // would push the count higher.
        Seconds(2.05f);
        int before = loader.checksMade;
        Seconds(3f);
        Assert.Equal(3 * checksPerSecond, loader.checksMade - before);
        Assert.Empty(Modules.fbAvatarEnemy);
        Assert.Empty(Modules.fbHighScore);
    }
}
