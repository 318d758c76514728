/*
 * Feeds scripted presses, moves and releases into a canvas and checks which buttons were clicked,
 * what EventSystem.IsPointerOverUI reports, and how a button's colour and size answer. A test
 * calls Fresh(), builds its boxes with the UiFixture helpers, then calls Step() so the scene has
 * had a frame before the first pointer event. Input is queued through Input.Feed and takes effect
 * only as Step() or RunScript() advances frames. Buttons share one clicks list and add their name
 * to it, so its contents give both who was clicked and in what order.
 */
using System.Numerics;
using Tidelark.Engine;
using static Tidelark.Engine.Tests.UI.UiFixture;

namespace Tidelark.Engine.Tests.UI;

public sealed class PointerHitTests
{
    /// <summary>
    /// Each value is one change to the same two-button scene. Some act while the scene is built, by
    /// choosing a different parent; the others are applied in the switch, once both buttons exist.
    /// </summary>
    public enum Setup
    {
        AsBuilt, SecondMovedFirst, FirstOnHigherCanvas, SecondInPassThroughGroup, SecondInactive,
        SecondNotInteractable, SecondInNonInteractableGroup, SecondOnlyAGraphicNoTarget, LabelOverSecond,
        SecondClippedByMask, Paused,
    }

    // Two buttons over the same spot; "second" is the later sibling, so on top as built.
    [Theory]
    [InlineData(Setup.AsBuilt, "second")]
    [InlineData(Setup.SecondMovedFirst, "first")]
    [InlineData(Setup.FirstOnHigherCanvas, "first")]
    [InlineData(Setup.SecondInPassThroughGroup, "first")]
    [InlineData(Setup.SecondInactive, "first")]
    [InlineData(Setup.SecondNotInteractable, "")]          // it still covers the first one
    [InlineData(Setup.SecondInNonInteractableGroup, "")]
    [InlineData(Setup.SecondOnlyAGraphicNoTarget, "first")]
    [InlineData(Setup.LabelOverSecond, "second")]           // the label passes its hit up to its button
    [InlineData(Setup.SecondClippedByMask, "first")]
    [InlineData(Setup.Paused, "second")]
    public void A_tap_clicks_only_the_topmost_button_that_takes_it(Setup setup, string expected)
    {
        Fresh();
        var clicks = new List<string>();
        var canvas = NewCanvas();
        var firstParent = canvas.transform;
        // The 5 puts this canvas above the default one, so "first" wins here although it was made
        // earlier.
        if (setup == Setup.FirstOnHigherCanvas) firstParent = NewCanvas("over", 5).transform;
        var first = NewButton(firstParent, "first", 100, 100, 300, 200, clicks);

        Transform secondParent = canvas.transform;
        if (setup == Setup.SecondInPassThroughGroup || setup == Setup.SecondInNonInteractableGroup)
        {
            // The group starts at 0, 0 and spans the canvas, so a child placed at 100, 100 still
            // lands exactly over the first button.
            var holder = Box(canvas.transform, "group", 0, 0, 1080, 1920);
            var g = holder.gameObject.AddComponent<CanvasGroup>();
            // The two flags differ in what the tap does next: without blocksRaycasts it falls
            // through to "first", while a non-interactable group still catches it and nothing is
            // clicked.
            if (setup == Setup.SecondInPassThroughGroup) g.blocksRaycasts = false; else g.interactable = false;
            secondParent = holder.transform;
        }
        if (setup == Setup.SecondClippedByMask)
        {
            // A viewport that only covers the left part of the button; the tap is to its right.
            var viewport = Box(canvas.transform, "viewport", 100, 100, 50, 200);
            viewport.gameObject.AddComponent<RectMask2D>();
            secondParent = viewport.transform;
        }
        // Positions are relative to the parent. The viewport already starts at 100, 100, so an
        // offset of 0 keeps the button over canvas x 100 to 400 and y 100 to 300, as in the other
        // cases.
        var second = NewButton(secondParent, "second", setup == Setup.SecondClippedByMask ? 0 : 100, setup == Setup.SecondClippedByMask ? 0 : 100, 300, 200, clicks);

        switch (setup)
        {
            case Setup.SecondMovedFirst: second.transform.SetAsFirstSibling(); break;
            case Setup.SecondInactive: second.gameObject.SetActive(false); break;
            case Setup.SecondNotInteractable: second.interactable = false; break;
            case Setup.SecondOnlyAGraphicNoTarget: second.GetComponent<Image>()!.raycastTarget = false; break;
            case Setup.LabelOverSecond:
                // The label fills the button and lies above it as its child, so it is the label
                // that the tap meets first.
                var label = Box(second.transform, "label", 0, 0, 300, 200).gameObject.AddComponent<Text>();
                label.text = "Play";
                break;
            case Setup.Paused: Time.timeScale = 0f; break;
        }
        Step();

        // This point is inside both buttons but right of the mask, which ends at x 150.
        Tap(new Vector2(300, 200));
        // An empty expected name means no click at all. Comparing the whole list also catches a
        // tap that clicks both buttons, or one of them twice.
        Assert.Equal(expected == "" ? Array.Empty<string>() : new[] { expected }, clicks);
        // True even where nothing was clicked: a button that refuses the tap still counts as UI
        // under the pointer.
        Assert.True(EventSystem.IsPointerOverUI);
        GC.KeepAlive(first);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_button()
    {
        Fresh();
        var clicks = new List<string>();
        var canvas = NewCanvas();
        NewButton(canvas.transform, "left", 0, 0, 400, 400, clicks);
        NewButton(canvas.transform, "right", 500, 0, 400, 400, clicks);
        Step();

        // The press lands on "left" (x 0 to 400) and the release on "right" (x 500 to 900), so
        // neither button saw both halves of a click.
        Input.Feed.Swipe(new Vector2(200, 200), new Vector2(700, 200), 4);
        RunScript();
        Assert.Empty(clicks);

        // Sliding off and back on before letting go still counts.
        Input.Feed.Press(new Vector2(200, 200));
        Input.Feed.MoveTo(new Vector2(700, 200));
        Input.Feed.MoveTo(new Vector2(210, 210));
        Input.Feed.Release(new Vector2(210, 210));
        RunScript();
        Assert.Equal(new[] { "left" }, clicks);
    }

    [Fact]
    public void Pointer_over_UI_follows_where_the_press_went_down()
    {
        Fresh();
        var canvas = NewCanvas();
        // A full-screen picture that does not take the pointer, as the in-run score overlay is.
        Panel(canvas.transform, "overlay", 0, 0, 1080, 1920).raycastTarget = false;
        // The button covers x 900 to 1050 and y 1700 to 1850, so 950, 1750 is on it and 500, 500
        // touches only the overlay.
        NewButton(canvas.transform, "pause", 900, 1700, 150, 150);
        Step();

        Input.Feed.Press(new Vector2(500, 500));
        Step();
        Assert.False(EventSystem.IsPointerOverUI);
        Input.Feed.MoveTo(new Vector2(950, 1750)); // a swipe that ends over the button stays a swipe
        Step();
        Assert.False(EventSystem.IsPointerOverUI);
        Input.Feed.Release(new Vector2(950, 1750));
        Step();
        Assert.False(EventSystem.IsPointerOverUI);

        // A new press decides the answer afresh, and it then holds while the finger slides off the
        // button.
        Input.Feed.Press(new Vector2(950, 1750));
        Step();
        Assert.True(EventSystem.IsPointerOverUI);
        Input.Feed.MoveTo(new Vector2(500, 500));
        Step();
        Assert.True(EventSystem.IsPointerOverUI);
    }

    [Fact]
    public void A_disabled_look_and_a_pressed_look_reach_the_drawn_colour()
    {
        Fresh();
        var canvas = NewCanvas();
        var b = NewButton(canvas.transform, "b", 0, 0, 400, 400);
        var colors = b.colors;
        // With no fade the tint arrives at once; otherwise the checks after a single Step() could
        // read a colour halfway through.
        colors.fadeDuration = 0f;
        b.colors = colors;
        var img = b.GetComponent<Image>()!;
        // A base colour other than white shows that the tint is multiplied in. With white, the
        // product would equal the tint alone and a replaced colour would pass unnoticed.
        img.color = new Color(1f, 0.5f, 0.5f, 1f);
        Step();
        Assert.Equal(img.color, img.GetRenderColor());

        Input.Feed.Press(new Vector2(100, 100));
        Step();
        Assert.Equal(img.color * colors.pressedColor, img.GetRenderColor());
        Input.Feed.Release(new Vector2(100, 100));
        Step();

        b.interactable = false;
        // There is no Step() in between: switching interactable off must change the drawn colour
        // straight away.
        Assert.Equal(img.color * colors.disabledColor, img.GetRenderColor());
        var item = Assert.Single(canvas.GetDrawList());
        Assert.Equal(img.color * colors.disabledColor, item.color);
    }

    [Fact]
    public void A_held_button_dips_about_its_centre_and_a_quick_tap_still_shows_it()
    {
        Fresh();
        var canvas = NewCanvas();
        var clicks = new List<string>();
        var b = NewButton(canvas.transform, "b", 100, 100, 400, 200, clicks);
        // At full dip the 400 by 200 button measures 360 by 180, still centred on 300, 200.
        b.pressedScale = 0.9f;
        var rt = b.rectTransform;
        Step();
        var rest = rt.WorldRect;

        Input.Feed.Press(new Vector2(300, 200));
        Step(10);
        var held = rt.WorldRect;
        Assert.Equal(rest.center.X, held.center.X, 2);
        Assert.Equal(rest.center.Y, held.center.Y, 2);
        Assert.Equal(rest.width * 0.9f, held.width, 2);
        Assert.Equal(rest.height * 0.9f, held.height, 2);

        Input.Feed.Release(new Vector2(300, 200));
        Step(10);
        Assert.Equal(new[] { "b" }, clicks);
        Assert.Equal(rest.width, rt.WorldRect.width, 2);

        // Down and up in one frame: the dip is still played, then undone.
        Input.Feed.Tap(new Vector2(300, 200));
        Step(3);
        // The finger is already up by now, so a width at least 1 unit below rest proves the dip
        // plays on after the release.
        Assert.True(rt.WorldRect.width < rest.width - 1f);
        Step(15);
        Assert.Equal(rest.width, rt.WorldRect.width, 2);
        Assert.Equal(new[] { "b", "b" }, clicks);

        // A whole-screen tap area (the menu's play-anywhere button) keeps its size.
        var screen = NewButton(canvas.transform, "screen", 0, 0, 1080, 1920, clicks);
        Step();
        var full = screen.rectTransform.WorldRect;
        Input.Feed.Press(new Vector2(800, 1500));
        Step(10);
        Assert.Equal(full.width, screen.rectTransform.WorldRect.width, 2);
        Input.Feed.Release(new Vector2(800, 1500));
        Step();
        // The list already holds two "b" entries, so only the newest one is looked at.
        Assert.Equal("screen", clicks[^1]);
    }
}
