/*
 * Builds small scenes with the UiFixture helpers and checks what the engine derives from them:
 * draw lists with colours and clip rectangles, canvas order, toggle state and world text layout.
 * Canvas tests start with Fresh, while the text test resets the world and sets the text measurer
 * itself. Several tests change an object between assertions, so later expectations build on
 * earlier steps.
 */
using System.Numerics;
using Tidelark.Engine;
using static Tidelark.Engine.Tests.UI.UiFixture;

namespace Tidelark.Engine.Tests.UI;

public sealed class DrawListTests
{
    [Fact]
    public void Groups_multiply_alpha_down_the_tree_and_draw_order_is_parents_then_siblings()
    {
        Fresh();
        var canvas = NewCanvas();
        var outer = Panel(canvas.transform, "outer", 0, 0, 500, 500);
        outer.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var inner = Panel(outer.transform, "inner", 0, 0, 100, 100);
        inner.color = new Color(1, 1, 1, 0.8f);
        inner.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var own = Panel(outer.transform, "own", 0, 0, 100, 100);
        var g = own.gameObject.AddComponent<CanvasGroup>();
        g.alpha = 0.9f;
        g.ignoreParentGroups = true;
        var gone = Panel(outer.transform, "gone", 0, 0, 100, 100);
        gone.gameObject.AddComponent<CanvasGroup>().alpha = 0f;
        Panel(gone.transform, "under gone", 0, 0, 10, 10);

        // Inner gets 0.5 from its own group, 0.5 from outer's and 0.8 from its colour: 0.2 in all.
        // Own ignores its ancestors and stays at 0.9. A group at zero drops its graphic and what
        // lies beneath it, so neither gone nor its child is listed.
        var items = canvas.GetDrawList();
        Assert.Equal(new[] { "outer", "inner", "own" }, items.Select(i => i.graphic.name));
        Assert.Equal(new[] { 0.5f, 0.2f, 0.9f }, items.Select(i => MathF.Round(i.color.a, 4)));
        Assert.Equal(0.2f, inner.GetRenderColor().a, 4);
    }

    [Fact]
    public void Masks_clip_their_children_and_can_hide_their_own_graphic()
    {
        Fresh();
        var canvas = NewCanvas();
        var view = Panel(canvas.transform, "view", 100, 100, 200, 200);
        var mask = view.gameObject.AddComponent<Mask>();
        var inner = Box(view.transform, "inner", 50, 50, 300, 300);
        inner.gameObject.AddComponent<RectMask2D>();
        Panel(inner.transform, "leaf", 0, 0, 10, 10);
        Panel(canvas.transform, "outside", 0, 0, 10, 10);

        // ToDictionary throws on a duplicate key, so the graphics drawn in this scene need
        // distinct names.
        var items = canvas.GetDrawList().ToDictionary(i => i.graphic.name);
        Assert.False(items["view"].clipped);
        Assert.False(items["outside"].clipped);
        Assert.True(items["leaf"].clipped);
        // Both masks apply: the view (100..300) and the inner box (150..450).
        Assert.Equal(Rect.MinMaxRect(150, 150, 300, 300), items["leaf"].clipRect);

        mask.showMaskGraphic = false;
        Assert.DoesNotContain(canvas.GetDrawList(), i => i.graphic.name == "view");
    }

    [Fact]
    public void Canvases_draw_in_sorting_order_whatever_order_they_were_made_in()
    {
        Fresh();
        var top = NewCanvas("top", 10);
        var bottom = NewCanvas("bottom", -1);
        var middle = NewCanvas("middle", 0);
        // A canvas under another one must stay out of allCanvases, so its order of 99 has no
        // effect there.
        var nested = new GameObject("nested", middle.transform).AddComponent<Canvas>();
        nested.sortingOrder = 99;
        Assert.Equal(new[] { bottom, middle, top }, Canvas.allCanvases);
        top.sortingOrder = -5;
        Assert.Equal(new[] { top, bottom, middle }, Canvas.allCanvases);
    }

    [Fact]
    public void A_toggle_group_keeps_one_on_and_the_checkmark_follows()
    {
        Fresh();
        var canvas = NewCanvas();
        var groupGo = Box(canvas.transform, "tabs", 0, 0, 600, 100).gameObject;
        var group = groupGo.AddComponent<ToggleGroup>();
        var toggles = new Toggle[3];
        var marks = new Image[3];
        var changes = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            var t = NewButtonlessToggle(groupGo.transform, $"t{i}", i * 200, out marks[i]);
            t.isOn = false;
            t.group = group;
            // A for loop has a single i, so without this copy all three listeners would report t3.
            int n = i;
            t.onValueChanged.AddListener(on => changes.Add($"t{n}:{on}"));
            toggles[i] = t;
        }
        Step();
        // All three began off, so the group itself picked the first. The listeners were already
        // attached, yet the changes checked after the tap hold no t0:True: that automatic choice
        // must not raise onValueChanged.
        Assert.Equal(new[] { true, false, false }, toggles.Select(t => t.isOn));

        Tap(new Vector2(250, 50));
        Assert.Equal(new[] { false, true, false }, toggles.Select(t => t.isOn));
        Assert.Equal(new[] { "t0:False", "t1:True" }, changes);
        Tap(new Vector2(250, 50)); // the one that is on cannot be switched off
        Assert.True(toggles[1].isOn);
        Assert.Equal(1f, marks[1].tint.a);
        Assert.Equal(0f, marks[0].tint.a);
    }

    static Toggle NewButtonlessToggle(Transform parent, string name, float x, out Image mark)
    {
        var bg = Panel(parent, name, x, 0, 200, 100);
        var t = bg.gameObject.AddComponent<Toggle>();
        // The test reads the mark's tint alpha right after a tap, so the change must not fade in
        // over time.
        t.toggleTransition = Toggle.ToggleTransition.None;
        mark = Panel(bg.transform, "check", 0, 0, 50, 50);
        mark.raycastTarget = false;
        t.graphic = mark;
        return t;
    }

    [Fact]
    public void World_text_is_placed_so_its_anchor_sits_on_the_origin()
    {
        World.Reset();
        TextMeasurer.Current = new ApproximateTextMeasurer();
        var tm = new GameObject("sign").AddComponent<TextMesh>();
        tm.text = "ab\nabcd";            // 11 and 22 units wide at size 10; lines 11.5 high
        tm.anchor = TextAnchor.LowerRight;
        tm.alignment = TextAlignment.Center;
        // The widest line makes the block 22 wide, and with its right edge on the origin that line
        // starts at -22. The shorter one is centred, (22 - 11) / 2 = 5.5 further right. Two lines
        // of 11.5 put the first at y 23.
        var l = tm.GetLayout();
        Assert.Equal(2, l.lines.Count);
        Assert.Equal(-22f, l.lines[1].x, 3);
        Assert.Equal(-22f + 5.5f, l.lines[0].x, 3);
        Assert.Equal(23f, l.lines[0].y, 3);
        Assert.Contains(tm, TextMesh.all);

        // Centring lowers the block by half its height: 23 - 11.5 = 11.5.
        tm.anchor = TextAnchor.MiddleCenter;
        Assert.Equal(11.5f, tm.GetLayout().lines[0].y, 3);
    }
}
