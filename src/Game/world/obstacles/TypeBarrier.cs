namespace Tidelark.Game;

/// <summary>How the hero treats a contact with an obstacle part.</summary>
public enum TypeBarrier
{
    /// <summary>Read from the face that was hit.</summary>
    normal = 0,
    /// <summary>Every contact is a crash (a board that absorbs it also puts the hero in the centre lane).</summary>
    alwaysFall = 1,
    /// <summary>Never a crash from above: the hero stands on it (ramps, roofs).</summary>
    neverFall = 2,
    /// <summary>The hero stumbles through it and the chaser closes in.</summary>
    slowSpeed = 3,
}
