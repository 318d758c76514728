namespace Tidelark.Game.Tests.Core.GameOver;

/// <summary>The not-enough-keys box is gone once the run it ended is over, even when the pages after the run hide the run page at once.</summary>
public sealed class BuyKeysCloseTests : GameOverFixture
{
    [Fact]
    public void Cancelled_box_leaves_the_menu_free_after_the_run_page_was_hidden_and_shown()
    {
        Modules.totalKey = 0;
        NewRun();
        Crash();
        SaveMe.ButtonMoreKeysClick();
        var box = SaveMe.buyKeys!;
        Assert.True(box.gameObject.activeInHierarchy);

        box.ButtonCancel();
        // The pages after a run take the run page away in the same frame, and bring it back later.
        Modules.containMainGame!.SetActive(false);
        Seconds(1f);
        Modules.containMainGame.SetActive(true);
        Seconds(1f);

        Assert.False(box.gameObject.activeInHierarchy);
        Assert.False(box.gameObject.activeSelf);
    }
}
