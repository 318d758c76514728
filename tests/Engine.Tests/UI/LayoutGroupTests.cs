/*
 * Checks where the column, row and grid layout groups put their children, and how a size fitter
 * follows the content. Column and Row build the vertical cases, while the other tests assemble
 * their own box. Expected positions are in world units with y pointing up, so a column's first row
 * has the highest top edge.
 */
using System.Numerics;
using Tidelark.Engine;
using static Tidelark.Engine.Tests.UI.UiFixture;

namespace Tidelark.Engine.Tests.UI;

public sealed class LayoutGroupTests
{
    static RectTransform Row(Transform parent, string name, float preferredHeight)
    {
        var rt = new GameObject(name, parent).AddComponent<RectTransform>();
        rt.gameObject.AddComponent<LayoutElement>().preferredHeight = preferredHeight;
        return rt;
    }

    /// <summary>
    /// Builds a 300 x 400 column with padding 10 left, 20 right, 30 top and 40 bottom. Height
    /// expansion is off so that rows keep their preferred heights instead of sharing the spare
    /// space. The inactive 500 high row must add neither height nor spacing, and it is left out of
    /// the returned array.
    /// </summary>
    static (VerticalLayoutGroup group, RectTransform[] rows) Column(TextAnchor alignment)
    {
        Fresh();
        var canvas = NewCanvas();
        var box = Box(canvas.transform, "list", 0, 0, 300, 400);
        var g = box.gameObject.AddComponent<VerticalLayoutGroup>();
        g.padding = new RectOffset(10, 20, 30, 40);
        g.spacing = 5;
        g.childAlignment = alignment;
        g.childForceExpandHeight = false;
        var a = Row(box.transform, "a", 50);
        Row(box.transform, "hidden", 500).gameObject.SetActive(false);
        var b = Row(box.transform, "b", 60);
        var c = Row(box.transform, "c", 70);
        Step();
        return (g, new[] { a, b, c });
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, new float[] { 370, 315, 250 })]
    // 260 used of 400: the 140 spare splits above and below.
    [InlineData(TextAnchor.MiddleCenter, new float[] { 300, 245, 180 })]
    [InlineData(TextAnchor.LowerLeft, new float[] { 230, 175, 110 })]
    public void A_column_stacks_active_children_with_padding_spacing_and_alignment(TextAnchor alignment, float[] tops)
    {
        // Upper alignment starts at 400 - 30 = 370, and each next top lies one row height and a
        // spacing of 5 lower: 370 - 50 - 5 = 315. Lower alignment ends the last row at 110 - 70 =
        // 40, the bottom padding.
        var (group, rows) = Column(alignment);
        float[] heights = { 50, 60, 70 };
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i].WorldRect;
            Assert.Equal(tops[i], r.yMax, 3);
            Assert.Equal(heights[i], r.height, 3);
            Assert.Equal(10, r.xMin, 3);     // width is controlled and expanded: 300 - 10 - 20
            Assert.Equal(270, r.width, 3);
        }
        Assert.Equal(260, group.preferredHeight, 3);
    }

    [Fact]
    public void A_fitted_content_box_grows_with_rows_added_later()
    {
        var (group, _) = Column(TextAnchor.UpperLeft);
        var fitter = group.gameObject.AddComponent<ContentSizeFitter>();
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var box = group.rectTransform;
        // No Step runs between the changes and these reads, so reading the rectangle must already
        // give the new layout.
        Assert.Equal(260, box.rect.height, 3);

        var d = Row(box.transform, "d", 100);
        // The new row adds its 100 and one more spacing: 260 + 100 + 5 = 365.
        Assert.Equal(365, box.rect.height, 3);
        Assert.Equal(box.WorldRect.yMin + 40, d.WorldRect.yMin, 3);
    }

    [Fact]
    public void A_row_shares_spare_width_between_children_that_expand()
    {
        Fresh();
        var canvas = NewCanvas();
        var box = Box(canvas.transform, "row", 0, 0, 300, 50);
        box.gameObject.AddComponent<HorizontalLayoutGroup>();
        var kids = Enumerable.Range(0, 3).Select(i => new GameObject($"k{i}", box.transform).AddComponent<RectTransform>()).ToArray();
        // The children have no preferred size, so the whole 300 is spare and each gets a third.
        Assert.Equal(new[] { 0f, 100f, 200f }, kids.Select(k => MathF.Round(k.WorldRect.xMin, 3)));
        Assert.All(kids, k => Assert.Equal(100f, k.rect.width, 3));
        Assert.All(kids, k => Assert.Equal(50f, k.rect.height, 3));
    }

    /// <summary>
    /// The array holds a left and top pair per cell. Cells repeat every 110 across and 55 down, so
    /// the fifth, alone in the third row, has its top at 400 - 2 * 55 = 290. From the lower right,
    /// filling runs leftwards and then up, starting at x 110 because two columns take only 210 of
    /// the 400.
    /// </summary>
    [Theory]
    [InlineData(GridLayoutGroup.Corner.UpperLeft, new float[] { 0, 400, 110, 400, 0, 345, 110, 345, 0, 290 })]
    [InlineData(GridLayoutGroup.Corner.LowerRight, new float[] { 110, 50, 0, 50, 110, 105, 0, 105, 110, 160 })]
    public void A_grid_fills_rows_of_fixed_cells_from_its_start_corner(GridLayoutGroup.Corner corner, float[] leftTop)
    {
        Fresh();
        var canvas = NewCanvas();
        var box = Box(canvas.transform, "grid", 0, 0, 400, 400);
        var g = box.gameObject.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(100, 50);
        g.spacing = new Vector2(10, 5);
        g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        g.constraintCount = 2;
        g.startCorner = corner;
        // Lower corners align the block to the bottom, as upper ones do to the top.
        g.childAlignment = corner == GridLayoutGroup.Corner.LowerRight ? TextAnchor.LowerLeft : TextAnchor.UpperLeft;
        var cells = Enumerable.Range(0, 5).Select(i => new GameObject($"c{i}", box.transform).AddComponent<RectTransform>()).ToArray();
        for (int i = 0; i < cells.Length; i++)
        {
            var r = cells[i].WorldRect;
            Assert.Equal(leftTop[i * 2], r.xMin, 3);
            Assert.Equal(leftTop[i * 2 + 1], r.yMax, 3);
            Assert.Equal(new Vector2(100, 50), r.size);
        }
        // Five cells in two columns need three rows: 3 * 50 + 2 * 5 = 160.
        Assert.Equal(160, g.preferredHeight, 3);
    }
}
