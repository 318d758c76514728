namespace Tidelark.Game.Tests.Core.Bot;

/// <summary>The bot's lane choice on hand-made pictures of the next seconds (three lanes, the hero in the middle).</summary>
public sealed class LanePlannerTests
{
    const float End = LaneGrid.Steps * LaneGrid.StepSeconds;

    /// <summary>One lane's contents: "B 1.0" a wall from 1 s to the end, "B 0-0.2" one for a moment, "up" a raised surface all along.</summary>
    static LaneGrid Grid(string left, string middle, string right)
    {
        var g = new LaneGrid();
        g.Clear();
        g.Close(-2);
        g.Close(2);
        foreach (var (lane, text) in new[] { (-1, left), (0, middle), (1, right) })
        {
            foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                if (part == "up")
                {
                    for (int s = 0; s < LaneGrid.Steps; s++) g.SetSurface(lane, s, 3.5f);
                    continue;
                }
                var bits = part.Split(' ');
                var kind = bits[0] switch { "B" => LaneCell.block, "j" => LaneCell.jump, "r" => LaneCell.roll, _ => LaneCell.wall };
                var span = bits[1].Split('-');
                float from = float.Parse(span[0], System.Globalization.CultureInfo.InvariantCulture);
                float to = span.Length > 1 ? float.Parse(span[1], System.Globalization.CultureInfo.InvariantCulture) : End;
                g.Mark(lane, from, to, kind);
            }
        }
        return g;
    }

    [Theory]
    // left, middle, right, the step taken now.
    [InlineData("", "", "", 0)]                          // nothing anywhere: stay
    [InlineData("", "j 0.5-0.6, r 1.5-1.6", "", 0)]      // jump and roll are passed in the lane
    [InlineData("B 0", "B 1.0", "", 0)]                  // a wall a second ahead: the step can still come later
    [InlineData("B 0", "B 0.21", "", 1)]                 // a wall at the last moment to step out: into the open lane now
    [InlineData("", "B 0.21", "B 0-0.2", -1)]            // never across something alongside now
    [InlineData("up", "B 0.21", "B 2.0", 1)]             // a raised deck beside is a side, not a step: the lane that lasts longer
    [InlineData("B 0", "B 2.5", "B 0-1.5", 0)]           // the way out opens later: stay for now
    [InlineData("B 0", "B 0.21", "j 0.1-0.2, B 2.0", 0)] // stepping across something low is no way out, and neither lasts
    public void The_planner_takes_the_step_that_lasts_longest(string left, string middle, string right, int step)
    {
        var planner = new LanePlanner();
        Assert.Equal(step, planner.Choose(Grid(left, middle, right)));
    }

    [Fact]
    public void Boxed_in_it_stays_and_a_step_while_moving_waits()
    {
        var boxed = new LanePlanner();
        Assert.Equal(0, boxed.Choose(Grid("B 0", "B 0.21", "B 0")));
        Assert.True(boxed.stayReach < LaneGrid.Steps - 1);
        var moving = new LanePlanner();
        Assert.Equal(0, moving.Choose(Grid("B 0", "B 0.21", ""), canMove: false));
        Assert.Equal(-1, moving.rightReach);
    }
}
