namespace Tidelark.Game;

/// <summary>
/// The values every hero model ships with. The component's own defaults are the baseline the
/// design fixes (a lane change there runs at 2 units a second); these are the ones that make
/// the game feel right, chosen here once for all heroes:
///
/// - lateral moves at numSpeedAct × 10 = 20 units a second: one lane (5 units) in 0.25 s;
/// - bump-backs at numSpeedAct × 7.5 = 15 units a second: back across a lane in a third of a second;
/// - the plain jump keeps its 5 units and climbs at numSpeedAct × 8 = 16 units a second
///   (slowing to two thirds of that), so it tops out after about a third of a second, hangs
///   0.25 s and comes down in about 0.4 s at speed 1 — roughly a second in the air, clear of a
///   1.2-unit barrier for most of it;
/// - the sneaker jump (7 units) climbs at the same pace; ride launches (20 units, the bonus
///   road 10) at numSpeedAct × 6 = 12 units a second.
/// </summary>
public static class HeroTuning
{
    public const float SpeedMoveLeftRight = 10f;
    public const float SpeedMoveBack = 7.5f;
    public const float SpeedJumpFoot = 8f;
    public const float SpeedJumpLaunch = 6f;

    public static void ApplyShipped(HeroController hero)
    {
        hero.speedMoveLeftRight = SpeedMoveLeftRight;
        hero.speedMoveBack = SpeedMoveBack;
        hero.speedJumpNormal = SpeedJumpFoot;
        hero.speedJumpPower = SpeedJumpFoot;
        hero.speedJumpRocket = SpeedJumpLaunch;
        hero.speedJumpJumper = SpeedJumpLaunch;
        hero.speedJumpCable = SpeedJumpLaunch;
        hero.speedJumpJetBall = SpeedJumpLaunch;
        hero.speedJumpBonus = SpeedJumpLaunch;
    }
}
