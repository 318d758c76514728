namespace Tidelark.Game.Content.Audio.Synth;

/// <summary>Source shapes a tone can start from.</summary>
public enum Wave
{
    Sine,
    Triangle,
    /// <summary>Band-limited (the steps are smoothed), so high notes do not fold back as whistles.</summary>
    Saw,
    /// <summary>Pulse with a variable width; 0.5 is a plain square. Band-limited like the saw.</summary>
    Square,
    White,
    /// <summary>Soft noise with less top end: surf, wind, thrust.</summary>
    Pink,
    /// <summary>Deep rumbling noise: engines, explosions.</summary>
    Brown,
    /// <summary>Random steps held for one period of the pitch: gritty retro crunch for blasts and zaps.</summary>
    Crunch,
}
