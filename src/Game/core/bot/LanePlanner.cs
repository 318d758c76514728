namespace Tidelark.Game;

/// <summary>
/// Picks the bot's next lane step from a <see cref="LaneGrid"/>: for every lane and moment it
/// works out how long the hero can last from there — staying, or stepping into a neighbour
/// that is free for the whole step — and takes the first step of the longest way. Staying
/// wins a tie, then the step towards the middle. Pure: the same grid gives the same answer.
/// </summary>
public sealed class LanePlanner
{
    /// <summary>Time steps a lane change takes (a quarter second, plus the gesture).</summary>
    public const int MoveSteps = 7;
    /// <summary>A surface this much higher beside the hero is a side, not a step.</summary>
    public const float StepUp = 1.3f;

    const int N = LaneGrid.Steps, L = LaneGrid.Lanes;
    readonly int[] last = new int[N * L];

    /// <summary>How far (in steps) the hero can last after taking each choice now.</summary>
    public int stayReach, leftReach, rightReach;

    /// <summary>−1 step left, +1 step right, 0 stay. <paramref name="canMove"/> false: only staying is open now.</summary>
    public int Choose(LaneGrid g, bool canMove = true)
    {
        Fill(g);
        int lane = g.heroLane;
        stayReach = Stays(g, lane, 0) ? Reach(lane, 1) : -1;
        leftReach = canMove && Crosses(g, lane, lane - 1, 0) ? Reach(lane - 1, Math.Min(MoveSteps, N - 1)) : -1;
        rightReach = canMove && Crosses(g, lane, lane + 1, 0) ? Reach(lane + 1, Math.Min(MoveSteps, N - 1)) : -1;
        if (stayReach >= leftReach && stayReach >= rightReach) return 0;
        if (leftReach != rightReach) return leftReach > rightReach ? -1 : 1;
        return lane > 0 ? -1 : 1;
    }

    /// <summary>Whether the hero can last to the end of the grid from <paramref name="lane"/> at step <paramref name="step"/>.</summary>
    public bool Lasts(LaneGrid g, int lane, int step = 0)
    {
        Fill(g);
        return Stays(g, lane, step) && Reach(lane, Math.Min(step + 1, N - 1)) >= N - 1;
    }

    int Reach(int lane, int step) => LaneGrid.InRange(lane) ? last[(lane + 2) * N + step] : -1;

    void Fill(LaneGrid g)
    {
        for (int s = N - 1; s >= 0; s--)
        {
            for (int lane = -2; lane <= 2; lane++)
            {
                int best;
                if (!Stays(g, lane, s)) best = s - 1;
                else if (s == N - 1) best = s;
                else
                {
                    best = last[(lane + 2) * N + s + 1];
                    int arrive = Math.Min(s + MoveSteps, N - 1);
                    for (int d = -1; d <= 1; d += 2)
                    {
                        int to = lane + d;
                        if (!LaneGrid.InRange(to) || !Crosses(g, lane, to, s)) continue;
                        best = Math.Max(best, last[(to + 2) * N + arrive]);
                    }
                }
                last[(lane + 2) * N + s] = best;
            }
        }
    }

    static bool Stays(LaneGrid g, int lane, int s) => g.Cell(lane, s) != LaneCell.block;

    /// <summary>A step across from <paramref name="from"/> to <paramref name="to"/> starting at <paramref name="s"/>: the new lane free all the way, the old one free while the hero is still half in it, and no side to climb.</summary>
    static bool Crosses(LaneGrid g, int from, int to, int s)
    {
        if (!LaneGrid.InRange(to)) return false;
        int end = Math.Min(s + MoveSteps, N - 1);
        for (int k = s; k <= end; k++)
        {
            if (g.Cell(to, k) != LaneCell.free) return false;
            if (k <= s + MoveSteps / 2 && g.Cell(from, k) is LaneCell.block) return false;
            if (g.Surface(to, k) > g.Surface(from, k) + StepUp) return false;
        }
        return true;
    }
}
