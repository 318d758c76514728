namespace Tidelark.Game;

/// <summary>
/// The bot's eyes on the obstacles: the hero's lane and lane range from the hero, and what a
/// lane holds ahead from <see cref="ObstacleLookAhead"/>. A train that drives in is seen as far
/// off as the time it will take to arrive: it closes the gap faster than the world alone.
/// </summary>
public sealed class ObstacleEyes : IBotEyes
{
    /// <summary>How much farther than asked the eyes look, for trains that come on fast.</summary>
    public const float TrainReach = 3f;

    static HeroController? Hero()
    {
        var go = Modules.mainCharacter;
        return go == null || go.IsDestroyed ? null : go.GetComponent<HeroController>();
    }

    public bool TryGetHeroLane(out int lane)
    {
        var hero = Hero();
        lane = hero?.numberLaneNew ?? 0;
        return hero != null;
    }

    public (int min, int max) LaneRange
    {
        get
        {
            var hero = Hero();
            int total = hero?.GetTotalLaneNow() ?? 3;
            return (total == 5 ? -2 : -1, total == 3 ? 1 : 2);
        }
    }

    public BotSight Look(int lane, float distance)
    {
        var hero = Hero();
        float width = hero?.moveLeftRight ?? 5f;
        float baseY = hero != null ? MathF.Max(hero.oldPointBefore.Y, 0f) : 0f;
        var ahead = ObstacleLookAhead.Query(lane * width, distance * TrainReach, baseY);
        if (ahead.pass == ObstaclePass.none) return BotSight.clear;
        float world = Modules.speedGameNow * MainGameWorld.UnitsPerSecondPerSpeed;
        // Seen as the distance the world alone would take as long to bring.
        float seen = world > 0f && ahead.ownSpeed > 0f ? ahead.distance * world / (world + ahead.ownSpeed) : ahead.distance;
        if (seen > distance) return BotSight.clear;
        return ahead.pass switch
        {
            ObstaclePass.jump => BotSight.jump,
            ObstaclePass.roll => BotSight.roll,
            ObstaclePass.avoid => BotSight.blocked,
            _ => BotSight.clear,
        };
    }
}
