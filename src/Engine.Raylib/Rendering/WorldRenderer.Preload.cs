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
        for (int i = 0; i < roots.Count; i++)
            foreach (var r in roots[i].GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                if (r.mesh is { isDestroyed: false } m && m.BackendHandle == null) meshes.Get(m);
                if (r.lodMesh is { isDestroyed: false } lod && lod.BackendHandle == null) meshes.Get(lod);
            }
        return meshes.Count - before;
    }
}
