using System.Numerics;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// Handed to <see cref="WorldRenderer.DrawWorldExtras"/> while the world shader is bound:
/// draws engine meshes with the world's bend and fog. 3D text builds glyph quads (a mesh with
/// texture coordinates) and draws them here with its font atlas texture.
/// </summary>
public sealed class WorldDrawContext
{
    readonly WorldRenderer renderer;

    internal WorldDrawContext(WorldRenderer renderer) { this.renderer = renderer; }

    public Matrix4x4 view { get; private set; }
    public Matrix4x4 projection { get; private set; }
    public Vector3 cameraPosition { get; private set; }
    public Vector3 cameraRight { get; private set; }
    public Vector3 cameraUp { get; private set; }
    public Vector3 cameraForward { get; private set; }

    internal void Begin(in Matrix4x4 v, in Matrix4x4 p, Vector3 position, Vector3 right, Vector3 up, Vector3 forward)
    {
        view = v; projection = p; cameraPosition = position; cameraRight = right; cameraUp = up; cameraForward = forward;
    }

    /// <summary>Draws a mesh; blended ones do not write depth. Unlit suits text and signs.</summary>
    public void DrawMesh(Mesh mesh, in Matrix4x4 world, Color tint, bool unlit = true, bool transparent = true)
        => renderer.DrawExtra(mesh, world, tint, unlit, transparent, 0u);

    /// <summary>Draws a mesh with texture coordinates, multiplied by the texture (a GL texture id, e.g. a font atlas).</summary>
    public void DrawTexturedMesh(Mesh mesh, in Matrix4x4 world, uint textureId, Color tint, bool transparent = true)
        => renderer.DrawExtra(mesh, world, tint, true, transparent, textureId);
}
