using Tidelark.Engine;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// Uploads engine meshes on first use and again whenever their version moves, and frees GPU
/// copies of meshes that were destroyed or collected. The sweep runs every couple of seconds:
/// it walks a list but allocates nothing.
/// </summary>
sealed class GpuMeshCache
{
    readonly List<GpuMesh> all = new();
    int framesToSweep = SweepInterval;
    const int SweepInterval = 120;

    public int Count => all.Count;
    public int UploadsThisFrame { get; private set; }

    public GpuMesh? Get(Tidelark.Engine.Mesh mesh)
    {
        if (mesh.isDestroyed) return null;
        if (mesh.BackendHandle is GpuMesh g)
        {
            if (g.version != mesh.version && mesh.isReadable) { g.Upload(mesh); UploadsThisFrame++; }
            return g.parts.Length > 0 ? g : null;
        }
        if (!mesh.isReadable) return null; // let go after an upload whose GPU copy is gone: nothing to upload again
        g = new GpuMesh(mesh);
        g.Upload(mesh);
        UploadsThisFrame++;
        mesh.BackendHandle = g;
        all.Add(g);
        return g.parts.Length > 0 ? g : null;
    }

    public void BeginFrame()
    {
        UploadsThisFrame = 0;
        if (--framesToSweep > 0) return;
        framesToSweep = SweepInterval;
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var g = all[i];
            if (g.owner.TryGetTarget(out var m) && !m.isDestroyed) continue;
            g.Unload();
            if (m != null && m.BackendHandle == g) m.BackendHandle = null;
            all[i] = all[^1];
            all.RemoveAt(all.Count - 1);
        }
    }

    public void UnloadAll()
    {
        foreach (var g in all)
        {
            g.Unload();
            if (g.owner.TryGetTarget(out var m) && m.BackendHandle == g) m.BackendHandle = null;
        }
        all.Clear();
    }
}
