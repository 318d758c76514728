namespace Tidelark.Game;

// The run's score display: the counter on the HUD and the praise chime.
public static partial class Modules
{
    /// <summary>The eight-digit score counter of the run screen.</summary>
    public static ScoreCounter? counterScorePlay;
    /// <summary>The chime under a praise text.</summary>
    public static AudioClip? audioPraise;
}
