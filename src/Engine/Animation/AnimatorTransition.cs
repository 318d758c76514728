namespace Tidelark.Engine;

/// <summary>
/// A way out of a state (or out of any state). It is taken when all its conditions hold and,
/// if it has an exit time, once the state's normalised time reached it. A transition with no
/// condition and no exit time goes when the state's clip ends. Triggers it tests are consumed
/// when it is taken. Duration is the cross-fade in seconds.
/// </summary>
public sealed class AnimatorTransition
{
    readonly AnimatorController owner;
    internal readonly List<AnimatorCondition> conditionList = new();

    internal AnimatorTransition(AnimatorController owner, AnimatorState? from, AnimatorState to)
    {
        this.owner = owner;
        source = from;
        destination = to;
    }

    /// <summary>Null for a transition from any state.</summary>
    public AnimatorState? source { get; }
    public AnimatorState destination { get; }
    public bool hasExitTime { get; set; }
    public float exitTime { get; set; } = 1f;
    public float duration { get; set; }
    /// <summary>Normalised time the destination starts at.</summary>
    public float offset { get; set; }
    /// <summary>For any-state transitions: may it restart the state it leads to.</summary>
    public bool canTransitionToSelf { get; set; }

    public IReadOnlyList<AnimatorCondition> conditions => conditionList;

    /// <summary>Needs the trigger.</summary>
    public AnimatorTransition When(string trigger) => Add(AnimatorConditionMode.If, trigger, 0f, AnimatorControllerParameterType.Trigger);

    public AnimatorTransition When(string boolName, bool value)
        => Add(value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot, boolName, 0f, AnimatorControllerParameterType.Bool);

    public AnimatorTransition WhenGreater(string floatName, float threshold) => Add(AnimatorConditionMode.Greater, floatName, threshold, AnimatorControllerParameterType.Float);
    public AnimatorTransition WhenLess(string floatName, float threshold) => Add(AnimatorConditionMode.Less, floatName, threshold, AnimatorControllerParameterType.Float);

    public AnimatorTransition WhenEquals(string intName, int value) => Add(AnimatorConditionMode.Equals, intName, value, AnimatorControllerParameterType.Int);
    public AnimatorTransition WhenNotEqual(string intName, int value) => Add(AnimatorConditionMode.NotEqual, intName, value, AnimatorControllerParameterType.Int);
    public AnimatorTransition WhenGreater(string intName, int value) => Add(AnimatorConditionMode.Greater, intName, value, AnimatorControllerParameterType.Int);
    public AnimatorTransition WhenLess(string intName, int value) => Add(AnimatorConditionMode.Less, intName, value, AnimatorControllerParameterType.Int);

    public AnimatorTransition WithExitTime(float normalizedTime)
    {
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition WithDuration(float seconds)
    {
        duration = MathF.Max(0f, seconds);
        return this;
    }

    AnimatorTransition Add(AnimatorConditionMode mode, string parameter, float threshold, AnimatorControllerParameterType type)
    {
        if (string.IsNullOrEmpty(parameter)) { Log.Warn("transition condition needs a parameter name"); return this; }
        owner.Declare(parameter, type);
        conditionList.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }

    public override string ToString() => $"{source?.name ?? "Any"} -> {destination.name}";
}
