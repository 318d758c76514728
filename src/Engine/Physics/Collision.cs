namespace Tidelark.Engine;

/// <summary>What a contact callback receives. (Physics fills this in.)</summary>
public sealed class Collision
{
    public Collider collider { get; internal set; } = null!;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
}
