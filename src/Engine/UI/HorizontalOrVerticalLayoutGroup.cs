/*
 * Sizes and places children in one line, with the same code serving rows and columns through
 * IsVertical. ChildSizes gives the min, preferred and flexible size of one child; GetTotal
 * combines these for the group, and SetLayout uses both to hand out the actual space. Along the
 * main axis children share the space one after another, while on the other axis each is fitted on
 * its own.
 */
namespace Tidelark.Engine;

/// <summary>
/// Children in a row or a column with spacing. With childControl the group sets their sizes
/// (between min and preferred as space allows, plus a share of the surplus by flexibility);
/// childForceExpand makes every child at least flexible 1, so they share the surplus.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    float spacingValue;
    bool controlW = true, controlH = true, expandW = true, expandH = true;

    public float spacing { get => spacingValue; set { spacingValue = value; UILayout.MarkDirty(); } }
    public bool childControlWidth { get => controlW; set { controlW = value; UILayout.MarkDirty(); } }
    public bool childControlHeight { get => controlH; set { controlH = value; UILayout.MarkDirty(); } }
    public bool childForceExpandWidth { get => expandW; set { expandW = value; UILayout.MarkDirty(); } }
    public bool childForceExpandHeight { get => expandH; set { expandH = value; UILayout.MarkDirty(); } }

    protected abstract bool IsVertical { get; }

    int MainAxis => IsVertical ? 1 : 0;
    bool Controls(int axis) => axis == 0 ? controlW : controlH;
    bool Expands(int axis) => axis == 0 ? expandW : expandH;

    (float min, float preferred, float flexible) ChildSizes(RectTransform child, int axis)
    {
        // A child the group does not control keeps its current size, used as both min and
        // preferred so its slot is not squeezed. Force expand can still widen the slot around it.
        if (!Controls(axis))
        {
            float s = child.rect.size.Get(axis);
            return (s, s, Expands(axis) ? 1f : 0f);
        }
        float min = LayoutUtility.GetMinSize(child, axis);
        float pref = MathF.Max(min, LayoutUtility.GetPreferredSize(child, axis));
        float flex = LayoutUtility.GetFlexibleSize(child, axis);
        // Raises the flexibility to at least 1 but keeps a larger value, so a child with 3 still
        // gets three shares.
        if (Expands(axis)) flex = MathF.Max(flex, 1f);
        return (min, pref, flex);
    }

    internal override (float min, float preferred, float flexible) GetTotal(int axis)
    {
        var children = Children();
        float pad = Padding(axis);
        bool along = axis == MainAxis;
        float min = 0f, pref = 0f, flex = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            var (cMin, cPref, cFlex) = ChildSizes(children[i], axis);
            // Sizes add up along the main axis; across it the largest child decides.
            if (along) { min += cMin; pref += cPref; flex += cFlex; }
            else { min = MathF.Max(min, cMin); pref = MathF.Max(pref, cPref); flex = MathF.Max(flex, cFlex); }
        }
        if (along && children.Count > 1) { min += spacingValue * (children.Count - 1); pref += spacingValue * (children.Count - 1); }
        return (min + pad, pref + pad, flex);
    }

    internal override void SetLayout(int axis)
    {
        var total = GetTotal(axis); // refills the list, so take the children after
        var children = Children();
        float size = rectTransform.rect.size.Get(axis);
        bool control = Controls(axis);
        float alignment = AlignmentOnAxis(axis);
        if (axis != MainAxis)
        {
            float inner = size - Padding(axis);
            for (int i = 0; i < children.Count; i++)
            {
                var c = children[i];
                var (min, pref, flex) = ChildSizes(c, axis);
                // Fills the inner space if flexible, otherwise stops at the preferred size: with
                // inner 80, min 20 and preferred 50, the result is 80 or 50.
                float required = Mathf.Clamp(inner, min, flex > 0f ? size : pref);
                float start = StartOffset(axis, required);
                if (control) SetChildAlongAxis(c, axis, start, required, true);
                else SetChildAlongAxis(c, axis, start + (required - c.rect.size.Get(axis)) * alignment, 0f, false);
            }
            return;
        }
        float pos = axis == 0 ? padding.left : padding.top;
        float surplus = size - total.preferred;
        float perFlexible = 0f;
        if (surplus > 0f)
        {
            // Nothing can absorb the surplus, so the whole block is aligned instead. StartOffset
            // adds the padding again, hence the subtraction.
            if (total.flexible <= 0f) pos = StartOffset(axis, total.preferred - Padding(axis));
            else perFlexible = surplus / total.flexible;
        }
        // Places the group between its min (0) and preferred (1) size: 150 available between 100
        // and 200 gives 0.5, so each child gets half of its own range. Equal totals would divide
        // by zero; min and preferred then match for each child, so 0 serves.
        float minMaxLerp = total.min != total.preferred ? Mathf.Clamp01((size - total.min) / (total.preferred - total.min)) : 0f;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            var (min, pref, flex) = ChildSizes(c, axis);
            // Only one of the two parts grows at a time, as a surplus exists only once the lerp
            // has reached the preferred size. A surplus of 60 over flexibilities 1 and 2 adds 20
            // and 40.
            float childSize = Mathf.LerpUnclamped(min, pref, minMaxLerp) + flex * perFlexible;
            if (control) SetChildAlongAxis(c, axis, pos, childSize, true);
            else SetChildAlongAxis(c, axis, pos + (childSize - c.rect.size.Get(axis)) * alignment, 0f, false);
            // Advances by the slot, not the child's own size, so uncontrolled children still
            // spread out.
            pos += childSize + spacingValue;
        }
    }
}

/// <summary>Children stacked top to bottom.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool IsVertical => true;
}

/// <summary>Children side by side, left to right.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool IsVertical => false;
}
