namespace Tidelark.Game;

/// <summary>What the hero's body is doing. The numbers are kept: traces record them.</summary>
public enum StatusHero
{
    idle = 0,
    /// <summary>Running; every action settles back here.</summary>
    run = 1,
    /// <summary>A jump started.</summary>
    jump = 2,
    down = 3,
    left = 4,
    right = 5,
    /// <summary>A fall clip started (off an edge, or after a jump).</summary>
    fall = 6,
    /// <summary>Crashed into the front or back of an obstacle.</summary>
    fallA = 7,
    /// <summary>Crashed backwards into the scenery; also a stopped run.</summary>
    fallB = 8,
    /// <summary>Caught by the chaser.</summary>
    fallC = 9,
}
