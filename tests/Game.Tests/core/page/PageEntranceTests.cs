namespace Tidelark.Game.Tests.Core.Page;

/// <summary>
/// A whole page's entrance: it starts unseen and slightly large, and always ends fully shown at
/// its own size, also while the world stands still and when the page is switched off halfway.
/// </summary>
public sealed class PageEntranceTests : IDisposable
{
    const float Frame = 1f / 60f;
    readonly GameObject page;

    public PageEntranceTests()
    {
        Log.ToConsole = false;
        World.Reset();
        page = new GameObject("ContainShop");
        page.GetOrAddRectTransform();
        PageEntrance.Attach(page);
        page.SetActive(false);
    }

    public void Dispose()
    {
        Time.timeScale = 1f;
        World.Reset();
    }

    static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Frame(Frame);
    }

    float Alpha => page.GetComponent<CanvasGroup>()!.alpha;

    void AssertSettled()
    {
        Assert.Equal(1f, Alpha, 3);
        Assert.Equal(Vector3.One, page.transform.localScale);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)] // the pause and the end-of-run pages open with the world stopped
    public void A_page_fades_in_and_settles_on_every_showing(float timeScale)
    {
        Time.timeScale = timeScale;
        int frames = (int)MathF.Ceiling(PageEntrance.Seconds / Frame) + 2;
        for (int showing = 0; showing < 2; showing++)
        {
            page.SetActive(true);
            Step();
            Assert.InRange(Alpha, 0f, 0.9f);
            Assert.True(page.transform.localScale.X > 1f);
            Step(frames);
            AssertSettled();
            page.SetActive(false);
        }
    }

    [Fact]
    public void A_page_switched_off_halfway_is_not_left_half_shown()
    {
        page.SetActive(true);
        Step(3);
        page.SetActive(false);
        AssertSettled();
        page.SetActive(true);
        Step((int)MathF.Ceiling(PageEntrance.Seconds / Frame) + 2);
        AssertSettled();
    }
}
