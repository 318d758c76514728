/*
 * Drags, flicks and taps a vertical list and checks how far its content travels, when a row is
 * clicked, and how it settles afterwards. List() builds the scene and returns the scroll, its
 * content and the shared clicks list. The content is 1000 high in a 400-high viewport, so
 * verticalNormalizedPosition maps 600 units of travel: 1 shows the top and 0 the bottom.
 */
using System.Numerics;
using Tidelark.Engine;
using static Tidelark.Engine.Tests.UI.UiFixture;

namespace Tidelark.Engine.Tests.UI;

public sealed class ScrollRectTests
{
    // A 600 x 400 viewport at canvas (100, 100) over ten 100-high rows: 600 units hidden.
    static (ScrollRect scroll, RectTransform content, List<string> clicks) List()
    {
        Fresh();
        var canvas = NewCanvas();
        var view = Panel(canvas.transform, "viewport", 100, 100, 600, 400);
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var content = new GameObject("content", view.transform).AddComponent<RectTransform>();
        // Anchors and pivot sit on the viewport's top edge, so the content grows downwards and
        // starts with its first row in view. Its width follows the viewport; its height comes from
        // the fitter below.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = Vector2.Zero;
        var group = content.gameObject.AddComponent<VerticalLayoutGroup>();
        group.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var clicks = new List<string>();
        for (int i = 0; i < 10; i++)
        {
            var row = new GameObject($"row{i}", content.transform);
            row.AddComponent<LayoutElement>().preferredHeight = 100;
            row.AddComponent<Image>();
            // The lambda captures the variable, not its value. Without this copy, the rows would
            // all report the loop's final i, 10.
            int n = i;
            row.AddComponent<Button>().onClick.AddListener(() => clicks.Add($"row{n}"));
        }
        scroll.content = content;
        // Layout needs a frame before the content has its full height, which the scroll range
        // depends on.
        Step();
        return (scroll, content, clicks);
    }

    [Fact]
    public void Dragging_scrolls_the_content_and_cancels_the_press_on_a_row()
    {
        var (scroll, content, clicks) = List();
        Assert.Equal(1000, content.rect.height, 3);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 4);

        Input.Feed.Press(new Vector2(400, 200));
        for (int i = 1; i <= 10; i++) Input.Feed.MoveTo(new Vector2(400, 200 + 20 * i));
        RunScript();
        // The first 20-unit step crosses the drag threshold; the list follows from there on.
        Assert.Equal(1f - 180f / 600f, scroll.verticalNormalizedPosition, 3);
        // The row that was under the press (its top was at 300) has moved up with the content.
        Assert.Equal(300 + 180, content.transform.GetChild(2).rectTransform.WorldRect.yMax, 3);

        Input.Feed.Release(new Vector2(400, 400));
        Step();
        // The press turned into a drag, so letting go over a row must not click it.
        Assert.Empty(clicks);

        // A plain tap on a row still clicks it.
        Tap(new Vector2(400, 450));
        Assert.Single(clicks);
    }

    [Fact]
    public void A_flick_glides_on_and_an_overscroll_springs_back()
    {
        var (scroll, _, _) = List();
        Input.Feed.Press(new Vector2(400, 150));
        // The finger is still moving upwards when it lifts, which gives the list its speed.
        for (int i = 1; i <= 5; i++) Input.Feed.MoveTo(new Vector2(400, 150 + 30 * i));
        Input.Feed.Release(new Vector2(400, 300));
        RunScript();
        float atRelease = scroll.verticalNormalizedPosition;
        Step(5);
        Assert.True(scroll.verticalNormalizedPosition < atRelease - 0.01f, "inertia carries the list on");
        Step(600);
        // The glide must end at exactly zero, not just become very slow.
        Assert.Equal(Vector2.Zero, scroll.velocity);

        // Drag far past the bottom end; let go; it comes back to exactly the end.
        Input.Feed.Press(new Vector2(400, 120));
        // The finger ends at y 920, well above the viewport's top at 500; the drag goes on outside
        // it.
        for (int i = 1; i <= 10; i++) Input.Feed.MoveTo(new Vector2(400, 120 + 80 * i));
        RunScript();
        Assert.True(scroll.verticalNormalizedPosition < 0f, "rubber band past the end");
        // -0.8 would be 480 units past the end.
        Assert.True(scroll.verticalNormalizedPosition > -0.8f, "rubber band resists");
        Input.Feed.Release(new Vector2(400, 920));
        Time.timeScale = 0f; // lists move in unscaled time: a paused game's menus still settle
        Step(120);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Normalized_position_puts_either_end_of_the_content_in_view()
    {
        var (scroll, content, _) = List();
        scroll.verticalNormalizedPosition = 0f;
        var last = content.transform.GetChild(9).rectTransform;
        // At 0 the last row rests on the viewport's bottom edge, y 100.
        Assert.Equal(100, last.WorldRect.yMin, 3);
        scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(0.5f, scroll.verticalNormalizedPosition, 4);
        // Half of the 600 hidden units lifts the content's top 300 above the viewport's top at
        // 500.
        Assert.Equal(500 + 300, content.WorldRect.yMax, 3);
    }
}
