/*
 * Checks the numbers behind the power-ups: the duration range of each item kind, seconds turned
 * into fixed steps, the speed floors of the score booster, and the chaser's distance on the boat.
 * Each theory writes its inputs into the static Modules context, makes one call or write and
 * compares the outcome. Those values outlive the test instance, so Dispose puts back the levels,
 * boat flag, distance, speed and booster count.
 */
namespace Tidelark.Game.Tests.Core;

public class PowerUpTests : ModulesFixture
{
    public override void Dispose()
    {
        Modules.levelUpgradePower = Modules.levelUpgradeMagnet = Modules.levelUpgradeRocket = Modules.levelUpgradeXPoint = 0;
        Modules.levelUpgradeCable = Modules.levelUpgradeSkis = Modules.levelUpgradeJetBall = Modules.levelUpgradeDouble = 0;
        Modules.useBoat = false;
        Modules.distanEnemy = 1;
        Modules.speedGame = 0.75f;
        Modules.countScoreUse = 1;
        base.Dispose();
    }

    // Every kind at its own distinct level, so a kind reading the wrong level shows up.
    [Theory]
    [InlineData(TypeItems.sneaker, 25f, 29f)]      // (22, 26) + 1 × 3
    [InlineData(TypeItems.magnet, 17f, 22f)]       // (5, 10) + 4 × 3
    [InlineData(TypeItems.jetpack, 8f, 13f)]       // (5, 10) + 2 × 1.5
    [InlineData(TypeItems.xpoint, 31f, 35f)]       // (22, 26) + 3 × 3
    [InlineData(TypeItems.hoverbike, 12.5f, 17.5f)] // (5, 10) + 5 × 1.5
    [InlineData(TypeItems.jetball, 15.5f, 20.5f)]  // (5, 10) + 7 × 1.5
    [InlineData(TypeItems.doubleCoin, 34f, 39f)]   // (10, 15) + 8 × 3
    [InlineData(TypeItems.hoverboard, 40f, 44f)]   // (22, 26) + 6 × 3
    [InlineData(TypeItems.coin, 40f, 44f)]         // no row of its own: the hoverboard's
    [InlineData(TypeItems.balloon, 40f, 44f)]
    public void Duration_range_grows_with_the_kinds_own_level(TypeItems kind, float low, float high)
    {
        Modules.levelUpgradePower = 1;
        Modules.levelUpgradeMagnet = 4;
        Modules.levelUpgradeRocket = 2;
        Modules.levelUpgradeXPoint = 3;
        Modules.levelUpgradeCable = 5;
        Modules.levelUpgradeSkis = 6;
        Modules.levelUpgradeJetBall = 7;
        Modules.levelUpgradeDouble = 8;

        // Both ends grow by level times a fixed amount, 1.5 for jetpack, hoverbike and jetball and
        // 3 for the other kinds. Magnet at level 4 gives 5 + 12 and 10 + 12, so (17, 22). Coin and
        // balloon use the hoverboard's level 6: 22 + 18 = 40.
        var range = Modules.GetTimeItemUse(kind);

        Assert.Equal(low, range.x, 4);
        Assert.Equal(high, range.y, 4);
    }

    [Theory]
    [InlineData(5f, 0.02f, 250)]   // exact multiples stay exact despite float rounding
    [InlineData(22f, 0.02f, 1100)]
    [InlineData(0.5f, 0.02f, 25)]
    [InlineData(0.03f, 0.02f, 2)]  // a part step counts as a whole one
    [InlineData(0.01f, 0.02f, 1)]
    [InlineData(1f, 0.05f, 20)]
    [InlineData(0f, 0.02f, 0)]
    [InlineData(-3f, 0.02f, 0)]
    [InlineData(1f, 0f, 50)]       // no step set: the default 0.02 s
    public void Seconds_become_fixed_steps(float seconds, float step, int expected)
    {
        // The count is seconds divided by the step, rounded up: 0.03 / 0.02 is 1.5 and gives 2.
        // Rounding noise must not add a step, so 5 / 0.02 gives 250 and not 251. Zero or negative
        // time gives 0.
        Time.fixedDeltaTime = step;
        Assert.Equal(expected, Modules.SecondsToTimePerFrame(seconds));
    }

    [Theory]
    [InlineData(1, 0.75f, 0.75f)]
    [InlineData(2, 0.75f, 0.8f)]
    [InlineData(3, 0.75f, 0.9f)]
    [InlineData(4, 0.75f, 0.95f)]
    [InlineData(5, 0.75f, 1.0f)]
    [InlineData(6, 0.75f, 1.05f)]
    [InlineData(7, 0.75f, 1.1f)]
    [InlineData(8, 0.75f, 1.15f)]
    [InlineData(9, 0.75f, 0.75f)]   // past the last floor
    [InlineData(0, 0.5f, 0.5f)]
    [InlineData(2, 1.3f, 1.3f)]     // already faster than the floor
    [InlineData(8, 1.15f, 1.15f)]
    public void Score_booster_raises_speed_to_its_floor(int boosters, float speed, float expected)
    {
        Modules.countScoreUse = boosters;
        Modules.speedGame = speed;
        // The booster count picks a floor, and speed is raised to it but never lowered: count 2
        // lifts 0.75 to 0.8 and leaves 1.3 alone. Counts 0 and 9 have no floor, so the speed stays
        // as it was.
        Modules.UpdateSpeedScoreBooster();
        Assert.Equal(expected, Modules.speedGame, 5);
    }

    [Theory]
    [InlineData(true, 2, 1, 2)]   // on the boat the chaser cannot come close
    [InlineData(true, 2, 0, 2)]
    [InlineData(true, 2, 3, 3)]
    [InlineData(true, 3, 2, 2)]
    [InlineData(false, 2, 1, 1)]
    [InlineData(false, 1, 0, 0)]
    public void Chaser_step_on_the_boat_stays_far(bool onBoat, int start, int write, int expected)
    {
        // The start distance is written with the boat off, so that the boat rule cannot alter the
        // setup. The flag under test is set only afterwards.
        Modules.useBoat = false;
        Modules.distanceEnemy = start;
        Modules.useBoat = onBoat;

        // On the boat, writing 1 or 0 leaves the distance at 2, while a step from 3 to 2 goes
        // through. Off the boat the same low values are taken as they are.
        Modules.distanceEnemy = write;

        Assert.Equal(expected, Modules.distanceEnemy);
        Assert.Equal(expected, Modules.distanEnemy);
    }
}
