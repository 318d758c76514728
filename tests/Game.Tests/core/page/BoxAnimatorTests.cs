namespace Tidelark.Game.Tests.Core.Page;

/// <summary>
/// The shared box animation, on a bare box: however open and close requests fall within a
/// frame or against the box's state, the box ends as the last request asked, and a box that
/// is on but unseen always goes off when asked to close.
/// </summary>
public sealed class BoxAnimatorTests : IDisposable
{
    const float Frame = 1f / 60f;
    readonly GameObject parent, box;

    public BoxAnimatorTests()
    {
        Log.ToConsole = false;
        World.Reset();
        parent = new GameObject("Page");
        box = new GameObject("Box", parent.transform);
        new GameObject("Panel", box.transform);
        BoxAnimator.Attach(box, "Panel");
        box.SetActive(false);
    }

    public void Dispose() => World.Reset();

    static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Frame(Frame);
    }

    string State => box.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).name;

    float Alpha => box.GetComponent<CanvasGroup>()!.alpha;

    void AssertShown()
    {
        Assert.True(box.activeSelf);
        Assert.Equal("Shown", State);
        Assert.Equal(1f, Alpha, 3);
        Assert.False(BoxAnimator.IsClosing(box));
    }

    void AssertOff()
    {
        Assert.False(box.activeSelf);
        Assert.False(BoxAnimator.IsClosing(box));
    }

    /// <summary>Each case: what happens before the requests, then the requests of one frame.</summary>
    public static TheoryData<string, string, bool> Orders => new()
    {
        // before, requests in one frame ("o" open, "c" close), shown at the end
        { "off", "o", true },
        { "off", "oc", false },
        { "off", "oco", true },
        { "shown", "c", false },
        { "shown", "co", true },
        { "shown", "oc", false },
        { "shown", "ooc", false },
        { "opening", "c", false },
        { "closing", "o", true },
        { "hiddenOn", "c", false },
        { "hiddenOn", "co", true },
        { "dismissed", "o", true },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_box_ends_as_the_last_request_of_the_frame_asked(string before, string requests, bool shown)
    {
        switch (before)
        {
            case "shown": BoxAnimator.Open(box); Step(30); AssertShown(); break;
            case "opening": BoxAnimator.Open(box); Step(3); Assert.Equal(BoxAnimator.Opening, State); break;
            case "closing": BoxAnimator.Open(box); Step(30); BoxAnimator.Close(box); Step(3); Assert.Equal(BoxAnimator.Closing, State); break;
            // Switched on but never opened: on, unseen.
            case "hiddenOn": box.SetActive(true); Step(30); Assert.Equal(BoxAnimator.Hidden, State); break;
            // Closed while hidden: on its way off, not yet off.
            case "dismissed": box.SetActive(true); Step(30); BoxAnimator.Close(box); Step(); Assert.Equal(BoxAnimator.Dismissed, State); break;
        }

        foreach (char r in requests)
        {
            if (r == 'o') BoxAnimator.Open(box);
            else BoxAnimator.Close(box);
        }
        Step(60);

        if (shown) AssertShown();
        else AssertOff();
    }

    /// <summary>
    /// The page under the box goes off and comes back (the run ends, a page changes) while the
    /// box is up, or in the very frame it was asked to close.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_whose_page_goes_off_and_on_comes_back_as_it_was_last_asked(bool closeFirst)
    {
        BoxAnimator.Open(box);
        Step(30);
        if (closeFirst) BoxAnimator.Close(box);
        parent.SetActive(false);
        Step();
        parent.SetActive(true);
        Step(60);

        if (closeFirst) AssertOff();
        else AssertShown();
    }

    [Fact]
    public void A_hidden_box_asked_to_close_goes_off_without_showing_itself()
    {
        box.SetActive(true);
        Step(10);
        BoxAnimator.Close(box);
        for (int i = 0; i < 5 && box.activeSelf; i++)
        {
            Assert.Equal(0f, Alpha);
            Step();
        }
        AssertOff();

        // Opened later, it opens and stays open: no old close waits in it.
        BoxAnimator.Open(box);
        Step(60);
        AssertShown();
    }
}
