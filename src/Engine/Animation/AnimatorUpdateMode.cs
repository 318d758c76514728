namespace Tidelark.Engine;

/// <summary>Which clock an <see cref="Animator"/> follows.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled time: freezes while the game is paused.</summary>
    Normal,
    /// <summary>Real time: keeps going at timeScale 0, for the pause page and its boxes.</summary>
    UnscaledTime,
}
