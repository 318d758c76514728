namespace Tidelark.Engine.Raylib;

public sealed partial class WorldRenderer
{
    /// <summary>
    /// Uploads the meshes of every renderer in the world, hidden ones included: pooled terrain
    /// and obstacles then come into view without an upload (and its hitch) in the middle of a run.
    /// </summary>
    public int PreloadAll()
    {
        int before = meshes.Count;
        var roots = World.Roots;
        long collectAt = GC.GetAllocatedBytesForCurrentThread() + CollectEvery;
        for (int i = 0; i < roots.Count; i++)
            foreach (var r in roots[i].GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                if (r.mesh is { isDestroyed: false } m && m.BackendHandle == null) meshes.Get(m);
                if (r.lodMesh is { isDestroyed: false } lod && lod.BackendHandle == null) meshes.Get(lod);
                if (GC.GetAllocatedBytesForCurrentThread() < collectAt) continue;
                // Cutting big meshes into parts makes short-lived arrays, and meshes that are only
                // drawn let theirs go: collected now and then, that memory is used again, instead
                // of all of it piling up as fresh memory before the next collection (about 60 MB
                // for a game scene).
                GC.Collect();
                collectAt = GC.GetAllocatedBytesForCurrentThread() + CollectEvery;
            }
        GpuMesh.ReleaseScratch();
        return meshes.Count - before;
    }

    const long CollectEvery = 12L << 20;
}
