namespace Tidelark.Engine;

public enum AnimatorConditionMode
{
    /// <summary>The trigger is set, or the bool is true.</summary>
    If,
    /// <summary>The bool is false.</summary>
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}

/// <summary>One test a transition needs to pass, on one parameter.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold);
