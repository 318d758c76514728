namespace Tidelark.Engine;

public enum AnimatorControllerParameterType { Float, Int, Bool, Trigger }

/// <summary>A named input of a controller and its starting value (each animator keeps its own copy).</summary>
public sealed class AnimatorControllerParameter(string name, AnimatorControllerParameterType type)
{
    public string name { get; } = name;
    public AnimatorControllerParameterType type { get; } = type;
    public float defaultFloat { get; set; }
    public int defaultInt { get; set; }
    public bool defaultBool { get; set; }
}
