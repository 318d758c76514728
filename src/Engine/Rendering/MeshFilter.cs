namespace Tidelark.Engine;

/// <summary>Holds the mesh an object shows; the <see cref="MeshRenderer"/> beside it draws it.</summary>
public sealed class MeshFilter : Component
{
    /// <summary>Meshes are shared between copies of a template: editing one edits them all.</summary>
    public Mesh? sharedMesh { get; set; }

    public Mesh? mesh { get => sharedMesh; set => sharedMesh = value; }
}
