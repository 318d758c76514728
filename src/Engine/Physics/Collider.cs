namespace Tidelark.Engine;

/// <summary>Base of the box, sphere and capsule colliders. (Physics fills this in.)</summary>
public abstract class Collider : Component
{
    public bool isTrigger { get; set; }
}
