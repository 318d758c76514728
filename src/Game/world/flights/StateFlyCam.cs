namespace Tidelark.Game;

/// <summary>Where a fly cam is in its visit.</summary>
public enum StateFlyCam
{
    comeIn = 0,
    stayHere = 1,
    moveLane = 2,
    moveSlow = 3,
    goOut = 4,
    comeBack = 5,
}
