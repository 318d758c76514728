namespace Tidelark.Game.Content;

/// <summary>What a block's plan can put in a lane.</summary>
public enum ObstacleKind
{
    /// <summary>Knee-high: jump it.</summary>
    hurdle,
    /// <summary>A bar at head height: roll under it.</summary>
    rollGate,
    /// <summary>Too tall for anything: change lane.</summary>
    roadBlock,
    train,
    /// <summary>A train with a ramp up to its roof at the front.</summary>
    rampTrain,
    monorail,
    bearTrap,
    bomb,
}

/// <summary>
/// One obstacle of a block's plan: what, in which lane (x), where its front (the end facing
/// the runner) lies along the block, how often it shows, its own speed (trains), its cars,
/// the height of the surface it stands on, and what shows in its place when it does not.
/// </summary>
public readonly record struct Spot(
    ObstacleKind kind,
    float x,
    float front,
    int show = 100,
    float speed = 0f,
    int cars = 2,
    float y = 0f,
    ObstacleKind? instead = null);
