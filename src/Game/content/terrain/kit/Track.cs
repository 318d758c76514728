namespace Tidelark.Game.Content;

/// <summary>
/// The measures every block agrees on, so blocks of any theme join up: lanes 5 apart, the
/// three-lane track 15 wide, raised decks at one height (a ramp's top is where a train roof
/// would be), water sunk below the street so a boat floats at street height.
/// </summary>
public static class Track
{
    public const float LaneWidth = 5f;
    /// <summary>Edge of the three-lane track (lanes at −5, 0, 5).</summary>
    public const float HalfWidth = 7.5f;
    /// <summary>Top of raised decks reached by ramps.</summary>
    public const float Raised = 3.5f;
    /// <summary>Top of the water solids (the hero's ground probe adds 2.5 over water).</summary>
    public const float WaterLevel = -2.5f;
    /// <summary>Wall solids stand this tall whatever the kerb looks like, so no jump leaves the track.</summary>
    public const float WallHeight = 7f;

    public static readonly float[] ThreeLanes = [-5f, 0f, 5f];

    /// <summary>Track edge on one side with this many lanes beyond the middle three.</summary>
    public static float Edge(int extraLanes) => HalfWidth + LaneWidth * extraLanes;
}

/// <summary>
/// Where a wide area (a fourth or fifth lane) lies in a block: the extra lane is open from the
/// block's start and closes over a slanted taper before its end, so the next three-lane block
/// meets a three-lane track. left / right: extra lanes on that side (0 or 1).
/// </summary>
public readonly record struct WideArea(int left, int right, float taper = 10f)
{
    /// <summary>Three lanes all along.</summary>
    public static WideArea None => new(0, 0);

    public int Extra(int side) => side < 0 ? left : right;

    /// <summary>Start of the closing taper on a block of this length.</summary>
    public float TaperStart(float length) => length * 0.5f - taper - 2f;
    public float TaperEnd(float length) => length * 0.5f - 2f;

    /// <summary>The track edge (|x|) on a side at z.</summary>
    public float EdgeAt(int side, float z, float length)
    {
        if (Extra(side) == 0) return Track.HalfWidth;
        float a = TaperStart(length), b = TaperEnd(length);
        if (z <= a) return Track.Edge(1);
        if (z >= b) return Track.HalfWidth;
        return Mathf.Lerp(Track.Edge(1), Track.HalfWidth, (z - a) / (b - a));
    }
}
