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

/// <summary>Which sides of a box to build: leave out faces nobody ever sees (bottoms on the ground, backs against walls).</summary>
[Flags]
public enum BoxFaces
{
    None = 0,
    Top = 1,
    Bottom = 2,
    Left = 4,
    Right = 8,
    /// <summary>The −z face, towards the camera.</summary>
    Front = 16,
    Back = 32,
    All = Top | Bottom | Left | Right | Front | Back,
    AllButBottom = All & ~Bottom,
}

static class BoxFacesExtensions
{
    /// <summary>False when a face, bevel or corner leaning this way touches a side that was left out.</summary>
    public static bool Wants(this BoxFaces f, int x, int y, int z)
        => !((y > 0 && (f & BoxFaces.Top) == 0) || (y < 0 && (f & BoxFaces.Bottom) == 0)
          || (x < 0 && (f & BoxFaces.Left) == 0) || (x > 0 && (f & BoxFaces.Right) == 0)
          || (z < 0 && (f & BoxFaces.Front) == 0) || (z > 0 && (f & BoxFaces.Back) == 0));
}
