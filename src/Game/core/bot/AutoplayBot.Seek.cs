namespace Tidelark.Game;

// Going for things as a player does: a swooping drone is met in its lane and jumped at as it
// passes overhead (on some visits only — a player does not always try, and a drone left alone
// may come back for the hero), and a balloon, a bonus road, a chest or the delivery point in
// sight draws the hero into its lane when the way there is safe.
public sealed partial class AutoplayBot
{
    /// <summary>Chance that the bot goes for a given drone visit.</summary>
    public float droneTryChance = 0.5f;
    /// <summary>How far ahead (and behind) of the hero a low drone is jumped at.</summary>
    public float droneJumpAhead = 2.4f, droneJumpBehind = -1.5f;
    /// <summary>Seconds a lane step takes, for judging whether a wanted thing can still be reached.</summary>
    const float LaneStepSeconds = 0.35f;

    bool droneWasSeen, tryDrone;

    /// <summary>True while the bot is after something (its own free moves would only take it away).</summary>
    bool Seeking => (grid.droneSeen && grid.droneLow && tryDrone) || grid.wantAt < LaneGrid.Steps * LaneGrid.StepSeconds;

    Move Seek(float now, int lane, bool canMove, LaneCell kind, float at)
    {
        if (grid.droneSeen && !droneWasSeen) tryDrone = Random.value < droneTryChance;
        droneWasSeen = grid.droneSeen;

        if (grid.droneSeen && grid.droneLow && tryDrone)
        {
            if (grid.droneLane == lane)
            {
                bool overhead = grid.droneZ < droneJumpAhead && grid.droneZ > droneJumpBehind;
                // Not into a bar that needs a roll while in the air.
                bool safe = kind != LaneCell.roll || at > 0.9f;
                if (overhead && safe && !grid.heroAirborne && now >= jumpBusyUntil) return Move.jump;
                return Move.none;
            }
            if (grid.droneZ > droneJumpBehind) return StepToward(lane, grid.droneLane, canMove);
            return Move.none;
        }

        if (grid.wantAt < LaneGrid.Steps * LaneGrid.StepSeconds && grid.wantLane != lane
            && grid.wantAt > LaneStepSeconds * Math.Abs(grid.wantLane - lane))
            return StepToward(lane, grid.wantLane, canMove);
        return Move.none;
    }

    /// <summary>One lane step towards <paramref name="target"/>, only when the planner says that way lasts.</summary>
    Move StepToward(int lane, int target, bool canMove)
    {
        if (!canMove || target == lane) return Move.none;
        const int End = LaneGrid.Steps - 1;
        if (target < lane) return planner.leftReach >= End ? Move.left : Move.none;
        return planner.rightReach >= End ? Move.right : Move.none;
    }
}
