/*
 * Measures a grid and places its cells. GetTotal reports the size wanted along one axis, and
 * SetLayout then writes positions and sizes along that axis; both refill the child list through
 * Children(). With a flexible constraint, GetTotal(1) derives the row count from the rectangle's
 * current width, so the width has to be settled before the height is measured.
 */
using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Children in equal cells, filled row by row (or column by column) from a start corner. The
/// column count follows the width unless fixed by the constraint; cells are cellSize big.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }
    public enum Axis { Horizontal, Vertical }
    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    Vector2 cell = new(100f, 100f), gap;
    Corner corner;
    Axis axisValue;
    Constraint constraintValue;
    /// <summary>
    /// Columns or rows, depending on the constraint, and ignored when that is Flexible. The setter
    /// keeps it at 1 or more.
    /// </summary>
    int count = 2;

    public Vector2 cellSize { get => cell; set { cell = value; UILayout.MarkDirty(); } }
    public Vector2 spacing { get => gap; set { gap = value; UILayout.MarkDirty(); } }
    public Corner startCorner { get => corner; set { corner = value; UILayout.MarkDirty(); } }
    public Axis startAxis { get => axisValue; set { axisValue = value; UILayout.MarkDirty(); } }
    public Constraint constraint { get => constraintValue; set { constraintValue = value; UILayout.MarkDirty(); } }
    public int constraintCount { get => count; set { count = Math.Max(1, value); UILayout.MarkDirty(); } }

    internal override (float min, float preferred, float flexible) GetTotal(int axis)
    {
        int n = Children().Count;
        if (axis == 0)
        {
            // A flexible grid can shrink to one column but prefers a roughly square shape: 7
            // children give ceil(2.65) = 3 columns.
            int minCols, prefCols;
            if (constraintValue == Constraint.FixedColumnCount) minCols = prefCols = count;
            else if (constraintValue == Constraint.FixedRowCount) minCols = prefCols = CeilDiv(n, count);
            else { minCols = 1; prefCols = (int)MathF.Ceiling(MathF.Sqrt(n)); }
            return (Span(0, minCols), Span(0, prefCols), 0f);
        }
        int rows;
        if (constraintValue == Constraint.FixedColumnCount) rows = CeilDiv(n, count);
        else if (constraintValue == Constraint.FixedRowCount) rows = count;
        else rows = CeilDiv(n, FitCount(0));
        float h = Span(1, rows);
        return (h, h, 0f);
    }

    /// <summary>
    /// There is one gap fewer than cells: three cells of 100 with a gap of 10 take 320 plus
    /// padding, and zero cells leave only the padding.
    /// </summary>
    float Span(int axis, int cells)
        => Padding(axis) + cell.Get(axis) * cells + gap.Get(axis) * Math.Max(0, cells - 1);

    /// <summary>How many cells fit along an axis in the current rectangle (at least one).</summary>
    int FitCount(int axis)
    {
        float size = rectTransform.rect.size.Get(axis);
        float step = cell.Get(axis) + gap.Get(axis);
        if (step <= 0f) return int.MaxValue;
        // Adding one gap makes n cells cost exactly n steps: an inner width of 320 with cells of
        // 100 and a gap of 10 gives 330 / 110 = 3. The 0.001 keeps rounding from losing a cell
        // that just fits.
        return Math.Max(1, (int)MathF.Floor((size - Padding(axis) + gap.Get(axis) + 0.001f) / step));
    }

    static int CeilDiv(int a, int b) => b <= 0 ? a : (a + b - 1) / b;

    internal override void SetLayout(int axis)
    {
        var children = Children();
        int n = children.Count;
        // Without children the clamps below would get an upper bound of 0 under a lower bound of
        // 1, and Math.Clamp throws on that.
        if (n == 0) return;
        int cellsX, cellsY;
        if (constraintValue == Constraint.FixedColumnCount) { cellsX = count; cellsY = CeilDiv(n, cellsX); }
        else if (constraintValue == Constraint.FixedRowCount) { cellsY = count; cellsX = CeilDiv(n, cellsY); }
        else { cellsX = FitCount(0); cellsY = FitCount(1); }

        int perMainAxis, actualX, actualY;
        if (axisValue == Axis.Horizontal)
        {
            perMainAxis = cellsX;
            // Counts the columns in use, so that alignment moves the real block: 3 children where
            // 5 columns fit give 3.
            actualX = Math.Clamp(cellsX, 1, n);
            actualY = Math.Clamp(cellsY, 1, CeilDiv(n, perMainAxis));
        }
        else
        {
            perMainAxis = cellsY;
            actualY = Math.Clamp(cellsY, 1, n);
            actualX = Math.Clamp(cellsX, 1, CeilDiv(n, perMainAxis));
        }
        float required = axis == 0
            ? actualX * cell.X + (actualX - 1) * gap.X
            : actualY * cell.Y + (actualY - 1) * gap.Y;
        float start = StartOffset(axis, required);
        bool flipX = corner is Corner.UpperRight or Corner.LowerRight;
        bool flipY = corner is Corner.LowerLeft or Corner.LowerRight;
        for (int i = 0; i < n; i++)
        {
            int x, y;
            if (axisValue == Axis.Horizontal) { x = i % perMainAxis; y = i / perMainAxis; }
            else { x = i / perMainAxis; y = i % perMainAxis; }
            // Mirrors the index within the used columns: of three, column 0 becomes 2.
            if (flipX) x = actualX - 1 - x;
            if (flipY) y = actualY - 1 - y;
            int k = axis == 0 ? x : y;
            SetChildAlongAxis(children[i], axis, start + (cell.Get(axis) + gap.Get(axis)) * k, cell.Get(axis), true);
        }
    }
}
