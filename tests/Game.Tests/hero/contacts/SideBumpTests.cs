using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Hero.Contacts;

/// <summary>A touch on the flank sends the hero back to the lane it came from.</summary>
public sealed class SideBumpTests : ContactFixture
{
    public enum Beside { train, monorail, wall }

    [Theory]
    [InlineData(0, true, Beside.train)]
    [InlineData(0, false, Beside.train)]
    [InlineData(1, false, Beside.monorail)]
    [InlineData(1, true, Beside.wall)]
    [InlineData(-1, false, Beside.wall)]
    public void Steering_into_a_flank_bumps_the_hero_back_to_its_lane(int fromLane, bool right, Beside what)
    {
        StartOnFlatGround();
        GoToLane(fromLane);
        int side = right ? 1 : -1;
        switch (what)
        {
            case Beside.wall:
                var wall = Wall(side * Track.HalfWidth);
                var record = wall.AddComponent<BarrierInformation>();
                record.isWallLeft = side < 0;
                record.isWallRight = side > 0;
                record.neverDestroy = true;
                break;
            default:
                // Alongside the hero from behind it to well ahead.
                Place(what == Beside.train ? ObstacleKind.train : ObstacleKind.monorail, (fromLane + side) * 5f, -6f, cars: 3);
                break;
        }
        int chaserBefore = Modules.distanEnemy;

        if (right) hero.MoveRight(true);
        else hero.MoveLeft(true);
        Assert.True(StepUntil(() => !hero.doneBackHero, 2f) < 2f, "no bump-back started");
        Assert.Equal(right ? TypeCollider.right : TypeCollider.left, hero.typeCollider);
        Assert.True(StepUntil(() => hero.doneBackHero && Settled, 3f) < 3f, "the bump-back never settled");
        Step(10);

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(fromLane * 5f, HeroPos.X, 3);
        Assert.Equal(fromLane, hero.numberLaneOld);
        // The bump is a stumble: the chaser came a step closer; the run is back at full speed.
        Assert.Equal(chaserBefore - 1, Modules.distanEnemy);
        Assert.Equal(1f, Modules.speedAddMoreUse);
    }

    [Fact]
    public void A_flank_brushed_while_running_straight_in_the_lane_has_nothing_to_undo()
    {
        StartOnFlatGround();
        int chaserBefore = Modules.distanEnemy;
        // Just outside the lane (1.6 off its line), wide enough to touch the hero's right side.
        Box(1.6f, 6f, new Vector3(2.6f, 3f, 4f), TypeBarrier.normal);
        Step(Mathf.CeilToInt(SecondsFor(12f) / Dt));

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.True(hero.doneBackHero);
        Assert.Equal(0f, HeroPos.X, 3);
        Assert.Equal(chaserBefore, Modules.distanEnemy);
        Assert.Equal(1f, Modules.speedAddMoreUse);
    }

    [Fact]
    public void A_second_flank_touch_on_the_way_back_is_a_back_scene_crash()
    {
        StartOnFlatGround();
        Place(ObstacleKind.train, 5f, -6f, cars: 3);
        hero.MoveRight(true);
        StepUntil(() => !hero.doneBackHero, 2f);
        Assert.False(hero.doneBackHero);

        // The same side again while still sliding back (a train cutting in on the far side, just outside the lane).
        Place(ObstacleKind.train, -1.6f, -6f, cars: 3);
        StepUntil(() => Modules.statusGame == StatusGame.over, 2f);

        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(StatusHero.fallB, hero.statusHero);
        Assert.Equal(TypeAniRun.dieBackScene, hero.mesAniRunNow);
    }

    [Fact]
    public void A_bump_on_a_train_roof_does_not_count_the_roof_as_something_to_end_inside()
    {
        StartOnFlatGround();
        // A long train under the hero, and something tall and long alongside it in the right lane.
        Place(ObstacleKind.train, 0f, -8f, cars: 3);
        Box(5f, -5f, new Vector3(3f, 7f, 30f), TypeBarrier.normal);
        heroObject.transform.position = new Vector3(0f, TrainModels.RoofTop + 0.2f, 0f);
        Step(20);
        Assert.Equal(TrainModels.RoofTop, HeroPos.Y, 1);

        hero.MoveRight(true);
        Assert.True(StepUntil(() => !hero.doneBackHero, 2f) < 2f, "no bump-back started");
        StepUntil(() => hero.doneBackHero, 3f);

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(0f, HeroPos.X, 3);
        Assert.Equal(TrainModels.RoofTop, HeroPos.Y, 1);
    }
}
