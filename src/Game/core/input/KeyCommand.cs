namespace Tidelark.Game;

/// <summary>What a key or a gamepad button asks the main page for in one frame.</summary>
public enum KeyCommand
{
    none,
    /// <summary>Escape or the gamepad's Start: pause in a run, settings in the menu.</summary>
    back,
    up,
    down,
    left,
    right,
    /// <summary>Space: the hoverboard, like a double tap.</summary>
    hoverboard,
}
