/*
 * Gathers the frame's particles from all registered systems into one shared mesh and draws them
 * with one call per system. LoadParticles must have run first; without it BuildParticles leaves
 * both counts at zero and nothing is drawn. BuildParticles fills the vertex and colour arrays and
 * records a range of quads per system, which SubmitParticles then replays with that system's blend
 * mode. Quads keep registry order and are not sorted by depth.
 */
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Tidelark.Engine.Raylib;

public sealed partial class WorldRenderer
{
    /// <summary>
    /// Indices are 16-bit, so the four corners per quad must stay within 65536 vertices: 4096 quads
    /// use 16384.
    /// </summary>
    const int MaxParticleQuads = 4096;

    struct ParticleRange { public int firstQuad, quads; public bool additive; }

    Raylib_cs.Mesh particleMesh;
    bool particleMeshLoaded;
    ParticleRange[] particleRanges = new ParticleRange[32];
    int particleRangeCount, particleQuadCount;

    /// <summary>One dynamic buffer for every particle of the frame; quads are rewritten each frame.</summary>
    unsafe void LoadParticles()
    {
        int verts = MaxParticleQuads * 4;
        var m = new Raylib_cs.Mesh { VertexCount = verts, TriangleCount = MaxParticleQuads * 2 };
        m.Vertices = (float*)RL.MemAlloc((uint)(verts * 3 * sizeof(float)));
        m.Normals = (float*)RL.MemAlloc((uint)(verts * 3 * sizeof(float)));
        m.Colors = (byte*)RL.MemAlloc((uint)(verts * 4));
        // Six indices per quad, as two triangles sharing the first and third corners: quad 1 gets
        // 4, 5, 6 and 4, 6, 7.
        m.Indices = (ushort*)RL.MemAlloc((uint)(MaxParticleQuads * 6 * sizeof(ushort)));
        m.TexCoords = (float*)RL.MemAlloc((uint)(verts * 2 * sizeof(float)));
        for (int i = 0; i < verts; i++) { m.Normals[i * 3] = 0f; m.Normals[i * 3 + 1] = 1f; m.Normals[i * 3 + 2] = 0f; }
        // Corner coordinates never change: the shader turns them into a soft round spot.
        for (int q = 0; q < MaxParticleQuads; q++)
        {
            float* uv = m.TexCoords + q * 8;
            uv[0] = 0f; uv[1] = 0f; uv[2] = 0f; uv[3] = 1f; uv[4] = 1f; uv[5] = 1f; uv[6] = 1f; uv[7] = 0f;
        }
        for (int q = 0; q < MaxParticleQuads; q++)
        {
            int v = q * 4, k = q * 6;
            m.Indices[k] = (ushort)v; m.Indices[k + 1] = (ushort)(v + 1); m.Indices[k + 2] = (ushort)(v + 2);
            m.Indices[k + 3] = (ushort)v; m.Indices[k + 4] = (ushort)(v + 2); m.Indices[k + 5] = (ushort)(v + 3);
        }
        // Uploaded as dynamic because positions and colours are rewritten every frame; the CPU
        // arrays stay allocated as the place they are written.
        RL.UploadMesh(ref m, true);
        particleMesh = m;
        particleMeshLoaded = true;
    }

    void UnloadParticles()
    {
        if (!particleMeshLoaded) return;
        // Frees the CPU arrays along with the GPU buffers, so the flag must drop to keep
        // BuildParticles from writing into them.
        RL.UnloadMesh(particleMesh);
        particleMeshLoaded = false;
    }

    /// <summary>Writes camera-facing quads for every live particle and uploads the used part of the buffer.</summary>
    unsafe void BuildParticles()
    {
        particleRangeCount = 0;
        particleQuadCount = 0;
        var list = RenderRegistry.Particles;
        if (!particleMeshLoaded || list.Count == 0) return;
        var m = particleMesh;
        // The quad budget is shared in registry order: once it is full, the remaining particles
        // and systems are left out this frame.
        for (int s = 0; s < list.Count && particleQuadCount < MaxParticleQuads; s++)
        {
            var ps = list[s];
            var live = ps.particles;
            if (live.Length == 0) continue;
            int first = particleQuadCount;
            for (int i = 0; i < live.Length && particleQuadCount < MaxParticleQuads; i++)
            {
                ps.Appearance(live[i], out var c, out float size);
                // Invisible particles take no quad, so a quad's index can lag behind its
                // particle's.
                if (c.a <= 0.002f || size <= 0f) continue;
                var p = live[i].position;
                var r = camRight * (size * 0.5f);
                var u = camUp * (size * 0.5f);
                int v = particleQuadCount * 4;
                // Corner order must match the texture coordinates and indices written in
                // LoadParticles.
                Put(m.Vertices, v, p - r - u);
                Put(m.Vertices, v + 1, p - r + u);
                Put(m.Vertices, v + 2, p + r + u);
                Put(m.Vertices, v + 3, p + r - u);
                byte cr = B(c.r), cg = B(c.g), cb = B(c.b), ca = B(c.a);
                for (int k = 0; k < 4; k++)
                {
                    byte* dst = m.Colors + (v + k) * 4;
                    dst[0] = cr; dst[1] = cg; dst[2] = cb; dst[3] = ca;
                }
                particleQuadCount++;
            }
            // A system whose particles were all skipped gets no range, which spares an empty draw
            // call.
            if (particleQuadCount == first) continue;
            if (particleRangeCount == particleRanges.Length) Array.Resize(ref particleRanges, particleRanges.Length * 2);
            particleRanges[particleRangeCount++] = new ParticleRange { firstQuad = first, quads = particleQuadCount - first, additive = ps.additive };
        }
        if (particleQuadCount == 0) return;
        int verts = particleQuadCount * 4;
        RL.UpdateMeshBuffer(m, 0, m.Vertices, verts * 3 * sizeof(float), 0);
        RL.UpdateMeshBuffer(m, 3, m.Colors, verts * 4, 0);
        stats.particles = particleQuadCount;
    }

    static unsafe void Put(float* dst, int vertex, Vector3 p)
    {
        dst[vertex * 3] = p.X; dst[vertex * 3 + 1] = p.Y; dst[vertex * 3 + 2] = p.Z;
    }

    /// <summary>
    /// Clamps, then rounds to the nearest byte: 0.5 gives 127.5 + 0.5 = 128, and anything above 1
    /// gives 255.
    /// </summary>
    static byte B(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    unsafe void SubmitParticles()
    {
        BuildParticles();
        if (particleRangeCount == 0 || !Use(texturedShader)) return;
        var shader = active!;
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        var identity = Matrix4x4.Identity;
        // Positions are already in world space, so the model matrix is identity.
        shader.SetModel(identity, identity);
        shader.SetTint(Vector4.One);
        shader.SetFlags(new Vector4(0f, RenderSettings.fog ? 1f : 0f, 1f, 2f));
        Rlgl.EnableVertexArray(particleMesh.VaoId);
        for (int i = 0; i < particleRangeCount; i++)
        {
            var r = particleRanges[i];
            Rlgl.SetBlendMode(r.additive ? BlendMode.Additive : BlendMode.Alpha);
            // Offset and count are in indices, six per quad: a range starting at quad 10 with 3
            // quads draws 18 indices from index 60.
            Rlgl.DrawVertexArrayElements(r.firstQuad * 6, r.quads * 6, null);
            stats.drawCalls++;
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }
}
