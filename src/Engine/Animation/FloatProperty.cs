namespace Tidelark.Engine;

/// <summary>
/// A float a clip can drive besides the transform channels: a canvas group's alpha, a
/// material colour channel, a light's intensity. It finds its target once per binding, so
/// playback does no component lookups per frame. Two clips that key the same setter on the
/// same target blend with each other.
/// </summary>
public abstract class FloatProperty
{
    /// <summary>The object the setter writes to, found on the bound object; null when it is missing.</summary>
    internal abstract object? Resolve(GameObject go);
    internal abstract void Set(object target, float value);
    /// <summary>Identity of the property across clips (the setter delegate).</summary>
    internal abstract object Key { get; }
    internal abstract string Describe();
}

sealed class GameObjectProperty(Action<GameObject, float> setter) : FloatProperty
{
    internal override object? Resolve(GameObject go) => go;
    internal override void Set(object target, float value) => setter((GameObject)target, value);
    internal override object Key => setter;
    internal override string Describe() => "custom property";
}

sealed class ComponentProperty<T>(Action<T, float> setter) : FloatProperty where T : class
{
    internal override object? Resolve(GameObject go) => go.GetComponent<T>();
    internal override void Set(object target, float value) => setter((T)target, value);
    internal override object Key => setter;
    internal override string Describe() => $"{typeof(T).Name} property";
}
