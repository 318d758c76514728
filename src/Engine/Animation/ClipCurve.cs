namespace Tidelark.Engine;

/// <summary>
/// One keyed channel of a clip: a curve, the child it moves (a path of names below the
/// animated object, "" for the object itself) and what it drives there — a transform channel,
/// or a <see cref="FloatProperty"/>.
/// </summary>
public sealed class ClipCurve
{
    public string path { get; }
    public AnimationCurve curve { get; internal set; }
    /// <summary>The transform channel; meaningless when <see cref="property"/> is set.</summary>
    public Prop prop { get; }
    public FloatProperty? property { get; }

    internal ClipCurve(string path, Prop prop, AnimationCurve curve)
    {
        this.path = path;
        this.prop = prop;
        this.curve = curve;
    }

    internal ClipCurve(string path, FloatProperty property, AnimationCurve curve)
    {
        this.path = path;
        this.property = property;
        this.curve = curve;
    }

    internal bool Drives(string otherPath, Prop otherProp) => property == null && prop == otherProp && path == otherPath;

    internal bool Drives(string otherPath, FloatProperty other) => property != null && path == otherPath && Equals(property.Key, other.Key);
}
