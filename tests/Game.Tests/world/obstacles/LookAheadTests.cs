/*
 * Checks the two ways of reading the road ahead. ObstacleLookAhead.Query and LaneOpen answer for
 * one lane at a given x, with the kind of pass, the distance and a train's own speed.
 * ObstacleEyes.Scan fills a LaneGrid, whose cells say what occupies each lane at each time step.
 * Every test lays its obstacles and runs one frame before asking, and a train that is to drive
 * needs CallStart before that frame.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Obstacles;

/// <summary>The bot's eyes: what is ahead in a lane and how to get past it.</summary>
public sealed class LookAheadTests : ObstacleFixture
{
    [Theory]
    [InlineData(ObstacleKind.hurdle, 0f, ObstaclePass.jump)]
    [InlineData(ObstacleKind.rollGate, 0f, ObstaclePass.roll)]
    [InlineData(ObstacleKind.roadBlock, 0f, ObstaclePass.avoid)]
    [InlineData(ObstacleKind.train, 0f, ObstaclePass.avoid)]
    [InlineData(ObstacleKind.monorail, 0f, ObstaclePass.avoid)]
    [InlineData(ObstacleKind.rampTrain, 0f, ObstaclePass.ramp)]
    [InlineData(ObstacleKind.roadBlock, 5f, ObstaclePass.none)]
    public void The_lane_ahead_says_how_to_pass_what_stands_in_it(ObstacleKind kind, float obstacleX, ObstaclePass pass)
    {
        Lay(kind, obstacleX, 20f);
        Frames(1);
        var ahead = ObstacleLookAhead.Query(0f, 60f);
        Assert.Equal(pass, ahead.pass);
        // A ramp is met where its slope reaches knee height, a little way up it.
        if (pass != ObstaclePass.none) Assert.InRange(ahead.distance, 19.5f, pass == ObstaclePass.ramp ? 22f : 20.5f);
        // LaneOpen is stricter than being passable: a hurdle or a roll gate closes the lane
        // although it can be jumped or rolled under, and only an empty lane or a ramp leaves it
        // open.
        Assert.Equal(pass is ObstaclePass.none or ObstaclePass.ramp, ObstacleLookAhead.LaneOpen(0f, 60f));
    }

    [Fact]
    public void The_nearest_obstacle_counts_and_what_lies_beyond_the_distance_does_not()
    {
        Lay(ObstacleKind.rollGate, 0f, 30f);
        Lay(ObstacleKind.roadBlock, 0f, 50f);
        Frames(1);
        Assert.Equal(ObstaclePass.roll, ObstacleLookAhead.Query(0f, 100f).pass);
        // The gate at 30 lies past the 25 asked for, so the lane reads as empty.
        Assert.Equal(ObstaclePass.none, ObstacleLookAhead.Query(0f, 25f).pass);
    }

    [Fact]
    public void A_train_alongside_blocks_its_lane_now_and_a_driving_one_says_how_fast_it_comes()
    {
        // The front is already 8 behind the origin while the cars still stand beside it, hence a
        // distance of 0 rather than no obstacle.
        Lay(ObstacleKind.train, 5f, -8f);
        var coming = Lay(ObstacleKind.train, -5f, 60f, speed: -0.4f);
        coming.CallStart();
        Frames(1);

        var beside = ObstacleLookAhead.Query(5f, 50f);
        Assert.Equal(ObstaclePass.avoid, beside.pass);
        Assert.Equal(0f, beside.distance);
        var ahead = ObstacleLookAhead.Query(-5f, 100f);
        Assert.True(ahead.isTrain);
        // ownSpeed is a positive rate towards the hero although the train was laid with a negative
        // speed.
        Assert.Equal(0.4f * BarrierController.MoveUnitsPerSecond * Modules.speedGameNow, ahead.ownSpeed, 3);
    }

    [Fact]
    public void On_a_train_roof_the_rays_pass_over_what_stands_on_the_ground()
    {
        Lay(ObstacleKind.hurdle, 0f, 20f);
        Frames(1);
        // The third argument raises the query to roof height, above the hurdle.
        Assert.Equal(ObstaclePass.none, ObstacleLookAhead.Query(0f, 60f, TrainModels.RoofTop).pass);
    }

    [Theory]
    [InlineData(ObstacleKind.hurdle, 20f, 0f, LaneCell.jump, 0.65f)]
    [InlineData(ObstacleKind.rollGate, 20f, 0f, LaneCell.roll, 0.65f)]
    [InlineData(ObstacleKind.roadBlock, 20f, 0f, LaneCell.block, 0.65f)]
    // Driving in at 20 a second with the world at 30: 60 ahead arrives in 1.2 s, not 2.
    [InlineData(ObstacleKind.train, 60f, -0.4f, LaneCell.block, 1.17f)]
    // Beyond where it starts to drive (150): the world alone brings it until then, 3.43 s in all, not 3.23.
    [InlineData(ObstacleKind.train, 165f, -0.4f, LaneCell.block, 3.43f)]
    // Straight up the ramp is fine; only its flanks stop a hero stepping across.
    [InlineData(ObstacleKind.rampTrain, 20f, 0f, LaneCell.wall, 0.65f)]
    public void The_eyes_time_what_comes_in_a_lane_and_a_driving_train_sooner(ObstacleKind kind, float front, float speed, LaneCell cell, float seconds)
    {
        // The slab's top lies at y 0, and it spans x -15 to 15 and z -30 to 230, so all five lanes
        // of the grid and the farthest train at 165 have ground under them.
        var ground = new GameObject("Ground") { layer = GameLayers.Ground };
        ground.transform.position = new Vector3(0f, -0.5f, 100f);
        ground.AddComponent<BoxCollider>().size = new Vector3(30f, 1f, 260f);
        var barrier = Lay(kind, 5f, front, speed: speed);
        barrier.CallStart();
        Frames(1);

        var grid = new LaneGrid();
        ObstacleEyes.Scan(grid, 5f, 30f, 0f, 0f, float.NegativeInfinity);
        int first = FirstTaken(grid, 1);
        // If nothing was found, first is -1 and cell 0 is read, which is then free and fails here,
        // since no row expects a free cell.
        Assert.Equal(cell, grid.Cell(1, first + 1));
        // For a standing obstacle at 20 the world needs 20 / 30 = 0.67 s, which falls in the
        // accepted 0.55 to 0.70.
        Assert.InRange(first * LaneGrid.StepSeconds, seconds - 0.1f, seconds + 0.05f);
        foreach (int lane in new[] { -2, -1, 0, 2 }) Assert.Equal(-1, FirstTaken(grid, lane));
    }

    /// <summary>
    /// Gives the first time step at which the lane is not free, or -1 when it stays free over the
    /// whole grid.
    /// </summary>
    static int FirstTaken(LaneGrid grid, int lane)
    {
        for (int s = 0; s < LaneGrid.Steps; s++)
            if (grid.Cell(lane, s) != LaneCell.free) return s;
        return -1;
    }
}
