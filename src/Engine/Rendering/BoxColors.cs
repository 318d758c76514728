namespace Tidelark.Engine;

/// <summary>
/// A colour per face of a box (or wedge). Bevels take the colour of the face they lean
/// towards most, top first, so a lighter top gives a lit rim. "front" is the −z face: the one
/// the camera and the oncoming hero see.
/// </summary>
public struct BoxColors
{
    public Color top, bottom, left, right, front, back;

    public BoxColors(Color all) { top = bottom = left = right = front = back = all; }

    public BoxColors(Color top, Color sides) { this.top = top; bottom = left = right = front = back = sides; }

    public BoxColors(Color top, Color sides, Color bottom) : this(top, sides) { this.bottom = bottom; }

    public static implicit operator BoxColors(Color all) => new(all);

    /// <summary>The colour for a face whose outward direction has these signs (−1, 0, 1).</summary>
    public readonly Color For(int x, int y, int z)
    {
        if (y > 0) return top;
        if (y < 0) return bottom;
        if (z < 0) return front;
        if (z > 0) return back;
        return x > 0 ? right : left;
    }
}
