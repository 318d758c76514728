namespace Tidelark.Game;

/// <summary>
/// What the hero knows about a contact the moment it begins: the obstacle record (if the other
/// collider has one), where the touch was, where the obstacle stands, and the hero's own lane
/// and posture. Plain values, so the classification can be checked without a world.
/// </summary>
public struct ContactFacts
{
    /// <summary>The other collider carries a <see cref="BarrierInformation"/>.</summary>
    public bool hasBarrier;
    public TypeBarrier typeBarrier;
    public bool isWallLeft, isWallRight;
    /// <summary>Height of the obstacle's root.</summary>
    public float parentY;

    /// <summary>The contact reported points (the geometry is read only then).</summary>
    public bool hasPoints;
    /// <summary>The average contact point in the body collider's own space (x across, y up).</summary>
    public Vector2 local;
    /// <summary>The average contact point in the world.</summary>
    public Vector3 point;

    /// <summary>The other collider's object: its position, its local scale y (its size), and whether it is tilted about x.</summary>
    public Vector3 obstacle;
    public float obstacleScaleY;
    public bool obstacleTilted;

    public float heroY, heroZ;
    /// <summary>x of the lane the hero last settled in (oldPointBefore).</summary>
    public float laneX;
    public bool rolling;
    /// <summary>On a hoverboard or a boat: a glancing hit is a head-on one then.</summary>
    public bool onBoardOrBoat;

    public readonly bool isWall => hasBarrier && (isWallLeft || isWallRight);
    /// <summary>The top of the obstacle part as the hero reads it: its y plus half its scale.</summary>
    public readonly float obstacleTop => obstacle.Y + obstacleScaleY * 0.5f;
}

/// <summary>A glancing touch at the edge of an obstacle in the hero's lane.</summary>
public enum SideStumble
{
    none,
    /// <summary>On foot: a side stumble, no crash (and the run slows).</summary>
    onFoot,
    /// <summary>On a board or a boat: taken as a head-on hit.</summary>
    onRide,
}

/// <summary>What the classification decided: the face, and the flags the outcome needs.</summary>
public struct ContactVerdict
{
    public TypeCollider face;
    /// <summary>The hero was below the obstacle's root by more than 2: head-on whatever the geometry says.</summary>
    public bool frontBarrier;
    /// <summary>An always-fall obstacle: a board that absorbs it also puts the hero back in the centre lane.</summary>
    public bool resetLane;
    /// <summary>Remember this object as the one landed on.</summary>
    public bool recordLanding;
    /// <summary>The hero is on top of the obstacle: its jump target becomes its height + 1.5.</summary>
    public bool onTop;
    public SideStumble stumble;
    /// <summary>The touch was left of the obstacle's centre line (the stumble leans that way).</summary>
    public bool stumbleLeft;
}
