namespace Tidelark.Engine;

/// <summary>How a key's tangents are worked out when its curve changes.</summary>
public enum TangentMode
{
    /// <summary>The tangents given with the key are kept as they are.</summary>
    Free,
    /// <summary>Straight lines to the neighbouring keys.</summary>
    Linear,
    /// <summary>A smooth pass through the key, flat at the ends and at peaks so it never overshoots them.</summary>
    Smooth,
    /// <summary>Hold this key's value until the next key (a step).</summary>
    Constant,
}

/// <summary>One key of a curve: a value at a time, with the slopes going in and coming out.</summary>
public struct Keyframe
{
    public float time;
    public float value;
    public float inTangent;
    public float outTangent;
    public TangentMode tangentMode;

    /// <summary>A key with smooth tangents (worked out by its curve).</summary>
    public Keyframe(float time, float value)
    {
        this.time = time;
        this.value = value;
        inTangent = outTangent = 0f;
        tangentMode = TangentMode.Smooth;
    }

    /// <summary>A key with explicit tangents (slopes in value per second).</summary>
    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        this.time = time;
        this.value = value;
        this.inTangent = inTangent;
        this.outTangent = outTangent;
        tangentMode = TangentMode.Free;
    }

    public Keyframe(float time, float value, TangentMode mode)
    {
        this.time = time;
        this.value = value;
        inTangent = outTangent = 0f;
        tangentMode = mode;
    }
}
