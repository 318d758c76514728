namespace Tidelark.Engine;

/// <summary>
/// A state of a controller: a clip (or none), a speed, and the transitions that leave it.
/// A state without a clip lasts one second, so exit-time transitions still work on it.
/// </summary>
public sealed class AnimatorState
{
    internal readonly List<AnimatorTransition> transitionList = new();

    internal AnimatorState(string name, AnimationClip? clip, float speed)
    {
        this.name = name;
        motion = clip;
        this.speed = speed;
    }

    public string name { get; }
    public AnimationClip? motion { get; set; }
    public float speed { get; set; }

    /// <summary>Null: follow the clip's wrap mode (Loop and PingPong loop).</summary>
    public bool? loopOverride { get; set; }

    public IReadOnlyList<AnimatorTransition> transitions => transitionList;

    public float length => motion != null && motion.length > 0f ? motion.length : 1f;

    public bool loop => loopOverride ?? (motion != null && motion.wrapMode is WrapMode.Loop or WrapMode.PingPong);

    internal WrapMode Wrap => !loop ? WrapMode.ClampForever
        : motion != null && motion.wrapMode == WrapMode.PingPong ? WrapMode.PingPong : WrapMode.Loop;

    public override string ToString() => name;
}
