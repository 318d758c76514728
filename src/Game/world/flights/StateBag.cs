namespace Tidelark.Game;

/// <summary>The phase of the bag delivery cycle.</summary>
public enum StateBag
{
    nothing = 0,
    cooldown = 1,
    takeBag = 2,
    runPlay = 3,
    endBag = 4,
}
