namespace Tidelark.Game;

/// <summary>
/// The bot's view of the track. The obstacle code implements this to tell the bot what lies
/// ahead; until then the bot plays blind (<see cref="BlindEyes"/>) and simply keeps moving.
/// Eyes only look: the bot still acts through the same keys and swipes as a player.
/// </summary>
public interface IBotEyes
{
    /// <summary>The lane the hero is in or moving to (0 is the middle), when known.</summary>
    bool TryGetHeroLane(out int lane);

    /// <summary>Fills <paramref name="grid"/> with the next few seconds of every lane and the hero's own state.</summary>
    void See(LaneGrid grid);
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

    public void See(LaneGrid grid)
    {
        grid.Clear();
        grid.Close(-2);
        grid.Close(2);
        if (TryGetHeroLane(out int lane)) grid.heroLane = Math.Clamp(lane, -1, 1);
    }
}
