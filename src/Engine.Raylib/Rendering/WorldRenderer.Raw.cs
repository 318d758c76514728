using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Tidelark.Engine.Raylib;

public sealed partial class WorldRenderer
{
    /// <summary>
    /// The yardstick for the bench: the same culled meshes, matrices and blending, drawn with
    /// raylib's own DrawMesh and its default material (no bend, no fog, no light). Only the
    /// submission is timed (into <see cref="LastRawDrawMs"/>), not the culling it reuses, so the
    /// ratio of the two passes is, if anything, unkind to the world renderer.
    /// The image it leaves is not the game's: the host clears it before the real pass.
    /// </summary>
    public void RenderRaw(Camera? camera, in CanvasLayout layout)
    {
        if (camera == null) return;
        if (!rawMaterialLoaded) { rawMaterial = RL.LoadMaterialDefault(); rawMaterialLoaded = true; }
        meshes.BeginFrame();
        SetupCamera(camera, layout);
        Rlgl.DrawRenderBatchActive();
        Collect();
        BuildParticles();

        var savedProjection = Rlgl.GetMatrixProjection();
        var savedModelView = Rlgl.GetMatrixModelview();
        long t0 = Stopwatch.GetTimestamp();
        BeginWorldState(layout);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(proj));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        for (int i = 0; i < opaque.count; i++) RawDraw(opaque.items[opaque.order[i]]);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        for (int i = 0; i < shadows.count; i++) RawDraw(shadows.items[i]);
        Rlgl.EnableBackfaceCulling();
        for (int i = 0; i < blended.count; i++) RawDraw(blended.items[blended.order[i]]);
        if (particleQuadCount > 0)
        {
            Rlgl.DisableBackfaceCulling();
            var m = particleMesh;
            m.TriangleCount = particleQuadCount * 2;
            RL.DrawMesh(m, rawMaterial, Matrix4x4.Identity);
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        EndWorldState(layout);
        if (SyncTimings) GlSync.Finish();
        LastRawDrawMs = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedModelView);
    }

    void RawDraw(in DrawItem item)
    {
        var transform = Matrix4x4.Transpose(item.model);
        var parts = item.mesh.parts;
        int first = item.partCount == 0 ? 0 : item.firstPart;
        int end = item.partCount == 0 ? parts.Length : first + item.partCount;
        for (int p = first; p < end; p++) RL.DrawMesh(parts[p], rawMaterial, transform);
    }
}
