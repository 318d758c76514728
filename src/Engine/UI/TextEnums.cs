namespace Tidelark.Engine;

/// <summary>Where text sits in its rectangle: row (upper, middle, lower) then column.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>Wrap breaks lines to the rectangle's width; Overflow lets them run past it.</summary>
public enum HorizontalWrapMode { Wrap, Overflow }

/// <summary>Truncate drops lines that do not fit the height; Overflow keeps them all.</summary>
public enum VerticalWrapMode { Truncate, Overflow }

public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }

/// <summary>Horizontal alignment of lines within 3D text.</summary>
public enum TextAlignment { Left, Center, Right }

static class TextAnchorExtensions
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float Horizontal(this TextAnchor a) => (int)a % 3 * 0.5f;
    /// <summary>0 top, 0.5 middle, 1 bottom (measured downwards).</summary>
    public static float VerticalFromTop(this TextAnchor a) => (int)a / 3 * 0.5f;
}
