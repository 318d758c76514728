namespace Tidelark.Engine;

/// <summary>
/// A call by method name at a time of a clip, made on every component of the animated object
/// that has such a method. The method may take nothing, or one float, int, string or
/// <see cref="AnimationEvent"/> argument; it gets the matching parameter.
/// </summary>
public sealed class AnimationEvent
{
    public float time;
    public string functionName = "";
    public float floatParameter;
    public int intParameter;
    public string stringParameter = "";

    public AnimationEvent() { }

    public AnimationEvent(float time, string functionName)
    {
        this.time = time;
        this.functionName = functionName;
    }
}
