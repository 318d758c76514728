namespace Tidelark.Game;

/// <summary>Kinds of reward a rewarded advertisement (or the not-enough-keys box) grants.</summary>
public enum RewardType
{
    SAVEME = 0,
    GEMS = 1,
    KEYS = 2,
}
