namespace Tidelark.Game;

/// <summary>
/// Where the game is in its run cycle. Every component tests it each frame, so the numbers
/// stay fixed: traces and saved replays record them.
/// </summary>
public enum StatusGame
{
    /// <summary>Main menu; the hero idles on its menu spot. Also the state after each run reset.</summary>
    menu = 0,
    /// <summary>Run-in from the menu spots to the start spots; steering is ignored.</summary>
    start = 1,
    /// <summary>Normal running: input, terrain, scoring, pick-ups and contacts are live.</summary>
    play = 2,
    /// <summary>Kept for the numbering only: pausing freezes the time scale and stays in <see cref="play"/>.</summary>
    pause = 3,
    /// <summary>A scripted flight (balloon, or the fly-cam carrying the hero into the temple).</summary>
    flyScene = 4,
    /// <summary>The run ended; also tells the pages to rebuild the main page before the next run.</summary>
    over = 5,
    /// <summary>The jump into the bonus road is playing.</summary>
    bonusEffect = 6,
    /// <summary>Hero frozen in its idle pose; hero and chaser stop.</summary>
    stop = 7,
}
