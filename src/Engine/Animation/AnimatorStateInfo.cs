namespace Tidelark.Engine;

/// <summary>A snapshot of where an animator is: the state, how far through it, how long it is.</summary>
public readonly struct AnimatorStateInfo
{
    const string LayerPrefix = "Base Layer.";
    readonly string stateName;

    internal AnimatorStateInfo(string stateName, float normalizedTime, float length, float speed, bool loop)
    {
        this.stateName = stateName;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
        this.loop = loop;
    }

    /// <summary>Time in the state over its length: 1 at the end of the first pass, and on past it.</summary>
    public float normalizedTime { get; }
    public float length { get; }
    public float speed { get; }
    public bool loop { get; }
    public string name => stateName ?? "";

    /// <summary>Matches the state's name, also written with the layer ("Base Layer.Open").</summary>
    public bool IsName(string name)
    {
        if (stateName == null || name == null) return false;
        if (name == stateName) return true;
        return name.Length == LayerPrefix.Length + stateName.Length
            && name.StartsWith(LayerPrefix, StringComparison.Ordinal)
            && name.EndsWith(stateName, StringComparison.Ordinal);
    }

    public override string ToString() => $"{name} @ {normalizedTime:0.###}";
}
