namespace Tidelark.Game.Tests.Hero;

/// <summary>The one-command buffer: what is stored, what overwrites it, what drops it, when it is replayed.</summary>
public sealed class HeroCommandBufferTests : HeroFixture
{
    public enum Before { running, climbing, climbingThenJumpBuffered, rolling, rollingThenRollBuffered, flyingRide }
    public enum Command { jumpStore, jumpDrop, rollStore, rollDrop, left, jumpThenRoll }

    [Theory]
    // A jump pressed while a jump climbs is stored (3), or dropped without the flag.
    [InlineData(Before.climbing, Command.jumpStore, false, 3, false, true)]
    [InlineData(Before.climbing, Command.jumpDrop, false, 0, false, true)]
    // A second roll pressed while rolling is stored (4).
    [InlineData(Before.rolling, Command.rollStore, false, 4, true, false)]
    // A roll may start during a climb: it ends the climb and empties the buffer.
    [InlineData(Before.climbingThenJumpBuffered, Command.rollDrop, false, 0, true, false)]
    // A jump may start while rolling: it ends the roll and empties the buffer.
    [InlineData(Before.rollingThenRollBuffered, Command.jumpDrop, false, 0, false, true)]
    // One slot: the command held back last is the one kept.
    [InlineData(Before.flyingRide, Command.jumpThenRoll, false, 4, false, false)]
    // Lateral swipes are never stored and drop what is stored; the move ends a roll and carries on through a jump.
    [InlineData(Before.rollingThenRollBuffered, Command.left, false, 0, false, false)]
    [InlineData(Before.climbingThenJumpBuffered, Command.left, false, 0, false, true)]
    // Locked controls drop the command, whether it could run or not.
    [InlineData(Before.climbing, Command.jumpStore, true, 0, false, true)]
    [InlineData(Before.running, Command.rollStore, true, 0, false, false)]
    public void The_buffer_holds_one_jump_or_roll(Before before, Command command, bool locked, int buffered, bool rolling, bool climbing)
    {
        StartOnFlatGround();
        switch (before)
        {
            case Before.climbing: hero.MoveUp(true); Step(); break;
            case Before.climbingThenJumpBuffered: hero.MoveUp(true); Step(); hero.MoveUp(true); Assert.Equal(3, hero.addMoreMove); break;
            case Before.rolling: hero.MoveDown(true); Step(); break;
            case Before.rollingThenRollBuffered: hero.MoveDown(true); Step(); hero.MoveDown(true); Assert.Equal(4, hero.addMoreMove); break;
            case Before.flyingRide: Modules.useRocket = true; break;
        }
        Modules.lockControll = locked;
        if (locked) hero.addMoreMove = 0;

        switch (command)
        {
            case Command.jumpStore: hero.MoveUp(true); break;
            case Command.jumpDrop: hero.MoveUp(false); break;
            case Command.rollStore: hero.MoveDown(true); break;
            case Command.rollDrop: hero.MoveDown(false); break;
            case Command.left: hero.MoveLeft(true); break;
            case Command.jumpThenRoll: hero.MoveUp(true); Assert.Equal(3, hero.addMoreMove); hero.MoveDown(true); break;
        }

        Assert.Equal(buffered, hero.addMoreMove);
        Assert.Equal(rolling, hero.isDown);
        Assert.Equal(climbing, hero.mesStartJump);
    }

    [Theory]
    [InlineData(StatusGame.start)]
    [InlineData(StatusGame.over)]
    [InlineData(StatusGame.flyScene)]
    public void Outside_play_nothing_is_started_or_stored(StatusGame status)
    {
        StartOnFlatGround();
        Modules.statusGame = status;
        hero.MoveUp(true);
        hero.MoveDown(true);
        hero.MoveLeft(true);
        hero.MoveRight(true);
        Assert.Equal(0, hero.addMoreMove);
        Assert.False(hero.mesStartJump || hero.isDown || hero.mesStartMove);
    }

    [Fact]
    public void A_jump_pressed_in_the_air_is_performed_on_landing()
    {
        StartOnFlatGround();
        hero.MoveUp(true);
        Assert.True(StepUntil(() => hero.checkFalling) < 2f);
        hero.MoveUp(true);
        Assert.Equal(3, hero.addMoreMove);

        // The landing replays it: the second jump climbs from the ground straight away.
        Assert.True(StepUntil(() => !hero.checkFalling) < 2f);
        Assert.True(hero.mesStartJump);
        Assert.Equal(0, hero.addMoreMove);
        Assert.Equal(StatusHero.jump, hero.statusHero);
        Assert.True(HeroPos.Y < 0.5f);
    }

    [Fact]
    public void A_jump_stored_during_a_lane_change_in_the_air_runs_when_the_lane_change_settles_on_the_ground()
    {
        StartOnFlatGround();
        hero.MoveUp(true);
        Assert.True(StepUntil(() => hero.checkFalling) < 2f);
        hero.MoveUp(true);
        // A swipe drops the stored jump; a jump pressed after it is stored again and kept.
        hero.MoveLeft(true);
        Assert.Equal(0, hero.addMoreMove);
        hero.MoveUp(true);
        Assert.Equal(3, hero.addMoreMove);
        Assert.True(StepUntil(() => hero.mesStartJump && hero.doneMoveLeftRight) < 2f);
        Assert.Equal(-1, hero.numberLaneOld);
        Assert.Equal(0, hero.addMoreMove);
    }
}
