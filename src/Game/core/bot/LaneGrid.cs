namespace Tidelark.Game;

/// <summary>What a lane holds at the hero's place at one moment ahead.</summary>
public enum LaneCell : byte
{
    free,
    /// <summary>Something low passes: be in the air.</summary>
    jump,
    /// <summary>A bar at head height passes: be rolling.</summary>
    roll,
    /// <summary>Fine to run on straight (a ramped roof), but not to step into from the side.</summary>
    wall,
    /// <summary>A crash to be in: a road block, a train, a wall, a hole.</summary>
    block,
}

/// <summary>
/// The bot's picture of the next few seconds: for each lane (−2…2) and each time step, what
/// passes the hero's place then, and how high the running surface is. The eyes fill it; the
/// planner reads it.
/// </summary>
public sealed class LaneGrid
{
    public const int Lanes = 5, Steps = 72;
    public const float StepSeconds = 0.05f;

    readonly LaneCell[] cells = new LaneCell[Lanes * Steps];
    readonly float[] surface = new float[Lanes * Steps];

    /// <summary>The hero's lane (the one it is in or moving to).</summary>
    public int heroLane;
    /// <summary>A lane move or a bump-back is under way: no new lane move now.</summary>
    public bool heroMoving;
    /// <summary>In the air (jumping or falling), and rolling.</summary>
    public bool heroAirborne, heroRolling;

    /// <summary>The nearest thing worth running into (a balloon, a bonus road, a chest, the delivery point): its lane, and in how many seconds it arrives; infinity when none is in sight.</summary>
    public int wantLane;
    public float wantAt = float.PositiveInfinity;
    /// <summary>A drone over the track: its lane and how far ahead (negative: behind); low while it swoops or leaves within a jump's reach.</summary>
    public bool droneSeen, droneLow;
    public int droneLane;
    public float droneZ;

    /// <summary>Keeps the nearer of two wanted things.</summary>
    public void Want(int lane, float at)
    {
        if (!InRange(lane) || !(at >= 0f) || at >= wantAt) return;
        wantLane = lane;
        wantAt = at;
    }

    public static bool InRange(int lane) => lane >= -2 && lane <= 2;

    public LaneCell Cell(int lane, int step) => InRange(lane) && step >= 0 && step < Steps ? cells[(lane + 2) * Steps + step] : LaneCell.block;

    public float Surface(int lane, int step) => InRange(lane) && step >= 0 && step < Steps ? surface[(lane + 2) * Steps + step] : 0f;

    public void SetSurface(int lane, int step, float height)
    {
        if (InRange(lane) && step >= 0 && step < Steps) surface[(lane + 2) * Steps + step] = height;
    }

    /// <summary>Everything free on flat ground, the hero in the middle lane.</summary>
    public void Clear()
    {
        Array.Clear(cells);
        Array.Clear(surface);
        heroLane = 0;
        heroMoving = heroAirborne = heroRolling = false;
        wantLane = 0;
        wantAt = float.PositiveInfinity;
        droneSeen = droneLow = false;
        droneLane = 0;
        droneZ = 0f;
    }

    /// <summary>A lane holds <paramref name="kind"/> from <paramref name="fromSeconds"/> to <paramref name="toSeconds"/> ahead; the worse of two kinds wins, a jump and a roll together cannot be done.</summary>
    public void Mark(int lane, float fromSeconds, float toSeconds, LaneCell kind)
    {
        if (!InRange(lane) || kind == LaneCell.free || !(toSeconds >= 0f) || !float.IsFinite(fromSeconds)) return;
        int a = Math.Max(0, (int)MathF.Floor(fromSeconds / StepSeconds));
        int b = Math.Min(Steps - 1, (int)MathF.Ceiling(MathF.Min(toSeconds, Steps * StepSeconds) / StepSeconds));
        int row = (lane + 2) * Steps;
        for (int s = a; s <= b; s++)
        {
            var old = cells[row + s];
            cells[row + s] = (old, kind) is (LaneCell.jump, LaneCell.roll) or (LaneCell.roll, LaneCell.jump)
                ? LaneCell.block
                : (LaneCell)Math.Max((byte)old, (byte)kind);
        }
    }

    /// <summary>The whole lane is out of bounds.</summary>
    public void Close(int lane) => Mark(lane, 0f, Steps * StepSeconds, LaneCell.block);
}
