namespace Tidelark.Game;

/// <summary>What the bot may see of the lane ahead, from the hero's place to some distance out.</summary>
public enum BotSight
{
    /// <summary>Nothing in the way.</summary>
    clear,
    /// <summary>Something low: jump over it.</summary>
    jump,
    /// <summary>Something high with room under it: roll under it.</summary>
    roll,
    /// <summary>A wall or a train: change lane.</summary>
    blocked,
}

/// <summary>
/// The bot's view of the track. The obstacle code implements this to tell the bot what lies
/// ahead; until then the bot plays blind (<see cref="BlindEyes"/>) and simply keeps moving.
/// Eyes only look: the bot still acts through the same keys and swipes as a player.
/// </summary>
public interface IBotEyes
{
    /// <summary>The lane the hero is in or moving to (0 is the middle), when known.</summary>
    bool TryGetHeroLane(out int lane);

    /// <summary>The lowest and highest lane the hero may run in here.</summary>
    (int min, int max) LaneRange { get; }

    /// <summary>What is in <paramref name="lane"/> within <paramref name="distance"/> units ahead.</summary>
    BotSight Look(int lane, float distance);
}

/// <summary>Eyes that see no obstacle: the hero's lane from the hero, three lanes, all clear.</summary>
public sealed class BlindEyes : IBotEyes
{
    public bool TryGetHeroLane(out int lane)
    {
        var hero = Modules.mainCharacter;
        var controller = hero == null || hero.IsDestroyed ? null : hero.GetComponent<HeroController>();
        lane = controller?.numberLaneNew ?? 0;
        return controller != null;
    }

    public (int min, int max) LaneRange => (-1, 1);

    public BotSight Look(int lane, float distance) => BotSight.clear;
}
