/*
 * Draws a single mesh on demand through the same Draw path as the queued world, using whichever
 * shader is already active, so a shader must be bound before the call.
 */
using System.Numerics;
using Raylib_cs;

namespace Tidelark.Engine.Raylib;

public sealed partial class WorldRenderer
{
    /// <summary>One draw for the extras hook, with its own blend and texture state, put back after.</summary>
    internal void DrawExtra(Mesh mesh, in Matrix4x4 world, Color tint, bool unlit, bool transparent, uint textureId)
    {
        var g = meshes.Get(mesh);
        if (g == null) return;
        // partCount stays 0, which Draw reads as the whole mesh, and far stays false, which keeps
        // full detail at any distance.
        var item = new DrawItem
        {
            mesh = g,
            model = world,
            normal = NormalMatrix.Of(world),
            tint = new Vector4(tint.r, tint.g, tint.b, tint.a),
            flags = new Vector4(unlit ? 0f : 1f, RenderSettings.fog ? 1f : 0f, transparent ? 1f : 0f, textureId != 0 ? 1f : 0f),
        };
        if (transparent)
        {
            Rlgl.EnableColorBlend();
            Rlgl.SetBlendMode(BlendMode.Alpha);
            Rlgl.DisableDepthMask();
        }
        if (textureId != 0)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(textureId);
        }
        Draw(item);
        if (textureId != 0) Rlgl.DisableTexture();
        if (transparent)
        {
            Rlgl.EnableDepthMask();
            Rlgl.DisableColorBlend();
        }
    }
}
