namespace Tidelark.Game.Tests.Hero;

/// <summary>Lane counts, the lanes a move may start from, the flight edge rule and the lateral move itself.</summary>
public sealed class HeroLaneTests : HeroFixture
{
    [Theory]
    [InlineData(0f, 3)] // no marker
    [InlineData(10f, 3)]
    [InlineData(15f, 3)]
    [InlineData(15.5f, 4)]
    [InlineData(20f, 4)]
    [InlineData(21f, 5)]
    public void The_marker_under_the_track_gives_the_lane_count(float markerWidth, int lanes)
    {
        StartOnFlatGround();
        if (markerWidth > 0f) LaneMarker(markerWidth);
        Assert.Equal(lanes, hero.GetTotalLaneNow());
    }

    /// <summary>null target: the command is ignored.</summary>
    [Theory]
    // Three lanes: moves start from −1…1; outward from an edge lane heads for the wall.
    [InlineData(3, 0, 0, false, true, -1)]
    [InlineData(3, -1, -1, false, true, -2)]
    [InlineData(3, 1, 1, false, false, 2)]
    [InlineData(3, -1, -2, true, true, null)]   // already heading into the wall
    [InlineData(3, 1, 2, true, true, null)]     // nor back out of it: the wall bumps the hero back
    // Four lanes: −1…2.
    [InlineData(4, 1, 1, false, false, 2)]
    [InlineData(4, 2, 2, false, false, 3)]
    [InlineData(4, -1, -1, false, true, -2)]
    // A four-lane area open on the left: settled in lane −2, the hero can still steer back (but not further out).
    [InlineData(4, -2, -2, false, false, -1)]
    [InlineData(4, -2, -2, false, true, null)]
    // Five lanes: −2…2.
    [InlineData(5, -2, -2, false, true, -3)]
    [InlineData(5, -2, -2, false, false, -1)]
    [InlineData(5, 2, 2, false, false, 3)]
    public void A_move_starts_only_from_the_lanes_the_area_allows(int lanes, int fromLane, int targetLane, bool moving, bool left, int? expected)
    {
        StartOnFlatGround();
        if (lanes > 3) LaneMarker(lanes == 5 ? 22f : 17f);
        PlaceInLane(fromLane, targetLane, moving);

        if (left) hero.MoveLeft(true); else hero.MoveRight(true);

        Assert.Equal(expected ?? targetLane, hero.numberLaneNew);
        if (expected != null) Assert.True(hero.mesStartMove);
    }

    [Theory]
    [InlineData(-1, true, null)]
    [InlineData(1, false, null)]
    [InlineData(0, true, -1)]
    [InlineData(-1, false, 0)]
    [InlineData(2, true, 1)]
    public void Flying_the_hero_keeps_to_the_middle_lanes_even_in_a_five_lane_area(int fromLane, bool left, int? expected)
    {
        StartOnFlatGround();
        LaneMarker(22f);
        PlaceInLane(fromLane, fromLane, false);
        Modules.useRocket = true;

        if (left) hero.MoveLeft(true); else hero.MoveRight(true);

        Assert.Equal(expected ?? fromLane, hero.numberLaneNew);
    }

    [Theory]
    [InlineData(0.75f)]
    [InlineData(1.5f)]
    public void A_lane_change_takes_a_quarter_second_whatever_the_game_speed(float speed)
    {
        StartOnFlatGround(speed);
        hero.MoveRight(true);
        Assert.Equal(0.1f, cam.timeFollow);
        float t = StepUntil(() => Settled);

        // One lane (5 units) at numSpeedAct × speedMoveLeftRight = 20 units a second, to the frame.
        Assert.InRange(t, 0.25f - Dt, 0.25f + Dt);
        Assert.Equal(new Vector3(5f, 0f, 0f), Round(HeroPos));
        Assert.Equal(1, hero.numberLaneOld);
        Assert.Equal(new Vector3(5f, HeroPos.Y, 0f), hero.GetOldPoint());
    }

    [Fact]
    public void A_swipe_back_before_the_move_ends_turns_it_around()
    {
        StartOnFlatGround();
        hero.MoveLeft(true);
        Step(5);
        float x = HeroPos.X;
        Assert.InRange(x, -4f, -1f);
        hero.MoveRight(true);
        Assert.Equal(-1, hero.numberLaneOld);
        Assert.Equal(0, hero.numberLaneNew);

        StepUntil(() => Settled);
        Assert.Equal(0f, HeroPos.X);
        Assert.Equal(0, hero.numberLaneOld);
    }

    [Fact]
    public void Two_quick_left_swipes_from_the_centre_hit_the_side_wall_and_bump_back_to_the_left_lane()
    {
        Wall(-7.5f);
        Wall(7.5f);
        StartOnFlatGround();
        hero.MoveLeft(true);
        Step(3);
        hero.MoveLeft(true);
        Assert.Equal(-2, hero.numberLaneNew);

        Assert.True(StepUntil(() => hero.mesStartBack) < 1f);
        Assert.InRange(HeroPos.X, -7.5f, -5f);
        Assert.True(hero.stopMoveLeftRight);
        Assert.Equal(-1, hero.numberLaneNew);

        Assert.True(StepUntil(() => hero.doneBackHero) < 1f);
        Assert.Equal(-5f, HeroPos.X);
        Assert.Equal(-1, hero.numberLaneOld);
        // Running on normally, the hero leans away from the wall.
        Assert.True(hero.mesAniRunNow is TypeAniRun.seeSideLeft or TypeAniRun.seeSideRight);

        hero.MoveRight(true);
        StepUntil(() => Settled);
        Assert.Equal(0f, HeroPos.X);
    }

    [Fact]
    public void A_left_swipe_waits_for_a_crossroads_turn_but_a_right_swipe_does_not()
    {
        StartOnFlatGround();
        Modules.runCrossroads = true;
        hero.MoveLeft(true);
        Assert.False(hero.mesStartMove);
        hero.MoveRight(true);
        Assert.True(hero.mesStartMove);
        Assert.Equal(1, hero.numberLaneNew);
        // The turn itself carries on: stopping it would leave the crossroads block half turned.
        Assert.True(Modules.runCrossroads);
    }

    void PlaceInLane(int laneOld, int laneNew, bool moving)
    {
        hero.numberLaneOld = moving ? laneNew + (laneNew < 0 ? 1 : -1) : laneOld;
        hero.numberLaneNew = laneNew;
        hero.mesStartMove = moving;
        hero.doneMoveLeftRight = !moving;
        var p = HeroPos;
        heroObject.transform.position = new Vector3(laneOld * hero.moveLeftRight, p.Y, 0f);
    }

    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 2) + 0f, MathF.Round(v.Z, 3));
}
