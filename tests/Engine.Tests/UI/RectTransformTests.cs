/*
 * Checks how anchors, pivot, anchoredPosition and sizeDelta resolve to a rectangle on the canvas,
 * and how later changes to size, parent, scale or position carry through. Tests start with
 * Parent(), which resets the fixture and builds one known box, then hang elements under it with
 * Child() and compare WorldRect against hand-worked numbers through Near(). Parent() calls
 * Fresh(), so it has to come before anything else a test builds. Y grows upwards, so a rectangle's
 * x and y are its lower-left corner.
 */
using System.Numerics;
using Tidelark.Engine;
using static Tidelark.Engine.Tests.UI.UiFixture;

namespace Tidelark.Engine.Tests.UI;

public sealed class RectTransformTests
{
    // The parent in every case covers canvas (100, 200) to (500, 500): 400 wide, 300 high.
    static RectTransform Parent()
    {
        Fresh();
        var canvas = NewCanvas();
        return Box(canvas.transform, "parent", 100, 200, 400, 300);
    }

    /// <summary>
    /// Anchors are fractions of the parent's size. The size is the anchor span plus sizeDelta, and
    /// the pivot point sits at the matching fraction of that span plus anchoredPosition.
    /// </summary>
    static RectTransform Child(RectTransform parent, Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 pos, Vector2 size)
    {
        var rt = new GameObject("child", parent.transform).AddComponent<RectTransform>();
        rt.anchorMin = aMin; rt.anchorMax = aMax; rt.pivot = pivot;
        rt.anchoredPosition = pos; rt.sizeDelta = size;
        return rt;
    }

    /// <summary>
    /// For "partial anchors" the span is half of 400 by half of 300, so 200 by 150. Its middle is
    /// at x 300, the position adds 5, and half the width comes off: 205. For "top-right corner" the
    /// pivot lands at 490, 480, and taking off 50 by 60 gives 440, 420.
    /// </summary>
    public static TheoryData<string, float[], float[]> Cases => new()
    {
        // name, { anchorMin.xy, anchorMax.xy, pivot.xy, anchoredPosition.xy, sizeDelta.xy }, expected world { x, y, w, h }
        { "centred", new float[] { .5f, .5f, .5f, .5f, .5f, .5f, 0, 0, 100, 50 }, new float[] { 250, 325, 100, 50 } },
        { "bottom-left corner", new float[] { 0, 0, 0, 0, 0, 0, 10, 20, 50, 60 }, new float[] { 110, 220, 50, 60 } },
        { "top-right corner", new float[] { 1, 1, 1, 1, 1, 1, -10, -20, 50, 60 }, new float[] { 440, 420, 50, 60 } },
        { "stretch with margins", new float[] { 0, 0, 1, 1, .5f, .5f, 0, 0, -20, -40 }, new float[] { 110, 220, 380, 260 } },
        { "top strip", new float[] { 0, 1, 1, 1, .5f, 1, 0, 0, 0, 80 }, new float[] { 100, 420, 400, 80 } },
        { "pivot moves the box", new float[] { .5f, .5f, .5f, .5f, 0, 0, 0, 0, 100, 50 }, new float[] { 300, 350, 100, 50 } },
        { "partial anchors", new float[] { .25f, 0, .75f, .5f, .5f, .5f, 5, 0, 0, 0 }, new float[] { 205, 200, 200, 150 } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_pivot_position_and_size_resolve_to_the_expected_canvas_rect(string name, float[] c, float[] e)
    {
        var parent = Parent();
        var rt = Child(parent, new(c[0], c[1]), new(c[2], c[3]), new(c[4], c[5]), new(c[6], c[7]), new(c[8], c[9]));
        var r = rt.WorldRect;
        Assert.True(Near(r, e), $"{name}: got {r}");
        // Nothing is scaled here, so the local size must equal the canvas size.
        Assert.Equal(e[2], rt.rect.width, 3);
        Assert.Equal(e[3], rt.rect.height, 3);
    }

    [Fact]
    public void Offsets_set_the_corners_against_stretched_anchors_and_read_back()
    {
        var parent = Parent();
        // An off-centre pivot makes the offset setters adjust anchoredPosition as well as
        // sizeDelta, which a centred pivot with equal margins would not reveal.
        var rt = Child(parent, Vector2.Zero, Vector2.One, new(0.3f, 0.8f), Vector2.Zero, Vector2.Zero);
        rt.offsetMin = new Vector2(10, 20);
        rt.offsetMax = new Vector2(-30, -40);
        // The margins come off both sides: 400 - 10 - 30 = 360 wide and 300 - 20 - 40 = 240 high.
        Assert.True(Near(rt.WorldRect, new float[] { 110, 220, 360, 240 }), rt.WorldRect.ToString());
        Assert.Equal(new Vector2(10, 20), rt.offsetMin);
        Assert.Equal(new Vector2(-30, -40), rt.offsetMax);
    }

    [Fact]
    public void Scale_and_turn_apply_about_the_pivot_and_carry_to_children()
    {
        var parent = Parent();
        var rt = Child(parent, new(.5f, .5f), new(.5f, .5f), new(.5f, .5f), Vector2.Zero, new(100, 50));
        var grandchild = Child(rt, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 10));

        // The box runs from 250, 325 to 350, 375. Doubling it about its centre 300, 350 moves the
        // lower-left corner to 200, 300.
        rt.localScale = new Vector3(2, 2, 1);
        Assert.True(Near(rt.WorldRect, new float[] { 200, 300, 200, 100 }), rt.WorldRect.ToString());
        // The grandchild sits on the scaled box's lower-left corner and is scaled with it.
        Assert.True(Near(grandchild.WorldRect, new float[] { 200, 300, 20, 20 }), grandchild.WorldRect.ToString());

        // The scale goes back to one first, so the quarter turn is measured alone: 100 by 50
        // becomes 50 by 100 around the same centre.
        rt.localScale = Vector3.One;
        rt.transform.localEulerAngles = new Vector3(0, 0, 90);
        Assert.True(Near(rt.WorldRect, new float[] { 275, 300, 50, 100 }), rt.WorldRect.ToString());
    }

    [Fact]
    public void Changes_upstream_reach_a_child_read_before()
    {
        var parent = Parent();
        var rt = Child(parent, Vector2.Zero, Vector2.One, new(.5f, .5f), Vector2.Zero, Vector2.Zero);
        // This first read matters: a result remembered from it would be out of date after each
        // change below. No Step() follows, so the reads themselves must notice the changes.
        Assert.Equal(400, rt.rect.width, 3);

        parent.sizeDelta = new Vector2(200, 300);
        Assert.Equal(200, rt.rect.width, 3);

        // Reparenting under another box: the child now stretches over that one.
        var other = Box(parent.parentRect!.transform, "other", 0, 0, 700, 100);
        rt.transform.SetParent(other.transform, false);
        Assert.True(Near(rt.WorldRect, new float[] { 0, 0, 700, 100 }), rt.WorldRect.ToString());

        other.gameObject.SetActive(false);
        other.sizeDelta = new Vector2(50, 60);
        Assert.Equal(50, rt.rect.width, 3); // inactive elements still resolve when asked
    }

    [Fact]
    public void Transform_position_reads_in_canvas_units_and_writing_it_moves_the_element()
    {
        var parent = Parent();
        var rt = Child(parent, Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(50, 60));
        Step(); // the canvas lays out once a frame, which keeps the Transforms in step
        var p = rt.transform.position;
        Assert.Equal(110, p.X, 3);
        Assert.Equal(220, p.Y, 3);

        // Writing works back from the canvas point to the anchor: 150 - 100 and 250 - 200 give 50,
        // 50.
        rt.transform.position = new Vector3(150, 250, 0);
        Assert.Equal(new Vector2(50, 50), rt.anchoredPosition);
        Assert.True(Near(rt.WorldRect, new float[] { 150, 250, 50, 60 }), rt.WorldRect.ToString());
    }

    [Fact]
    public void Size_with_current_anchors_and_inset_from_an_edge()
    {
        var parent = Parent();
        var rt = Child(parent, Vector2.Zero, Vector2.One, new(.5f, .5f), Vector2.Zero, Vector2.Zero);
        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 100);
        Assert.Equal(100, rt.rect.width, 3);
        // The anchors still span the parent's 400, so a width of 100 needs a sizeDelta of 100 -
        // 400 = -300.
        Assert.Equal(-300, rt.sizeDelta.X, 3);

        var edge = Child(parent, Vector2.Zero, Vector2.Zero, new(.5f, .5f), Vector2.Zero, new(40, 40));
        edge.SetInsetAndSizeFromParentEdge(RectTransform.Edge.Top, 10, 30);
        // The top edge is 10 below 500, and 30 of height puts the bottom at 460. The horizontal
        // axis is untouched: 40 wide, centred on x 100.
        Assert.True(Near(edge.WorldRect, new float[] { 80, 460, 40, 30 }), edge.WorldRect.ToString());
    }

    /// <summary>
    /// Expects x, y, width, height in that order. The small tolerance absorbs float rounding, and a
    /// NaN fails because its comparison is false.
    /// </summary>
    static bool Near(Rect r, float[] e) =>
        MathF.Abs(r.x - e[0]) < 1e-3f && MathF.Abs(r.y - e[1]) < 1e-3f &&
        MathF.Abs(r.width - e[2]) < 1e-3f && MathF.Abs(r.height - e[3]) < 1e-3f;
}
