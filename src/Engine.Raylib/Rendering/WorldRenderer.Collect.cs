using System.Numerics;

namespace Tidelark.Engine.Raylib;

public sealed partial class WorldRenderer
{
    /// <summary>
    /// Culls the registered renderers against the view (bounds grown by the bend) and files
    /// the survivors into the opaque and blended lists, sorted for drawing.
    /// </summary>
    void Collect()
    {
        opaque.Clear();
        blended.Clear();
        shadows.Clear();
        bool fogOn = RenderSettings.fog;
        // Past the end of the fog everything is fog colour over fog colour: not worth a draw.
        float fogEnd = fogOn && RenderSettings.fogEndDistance > RenderSettings.fogStartDistance ? RenderSettings.fogEndDistance : float.PositiveInfinity;
        var list = RenderRegistry.Renderers;
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[i];
            if (!r.RefreshCache()) continue;
            // Upload meshes when their renderer appears, culled or not, and stand-ins with them:
            // not on the frame they first come into view, in the middle of a run.
            if (r.cachedMesh!.BackendHandle == null) meshes.Get(r.cachedMesh);
            var lod = r.lodMesh;
            if (lod != null && lod.BackendHandle == null && !lod.isDestroyed) meshes.Get(lod);
            var c = Vector3.Transform(r.worldCenter, view);
            float distance = c.Length();
            var source = r.MeshAtDistance(distance);
            if (source == null
                || (r.receiveFog && !r.emissive && distance - r.worldRadius > fogEnd)
                || !ViewCulling.ViewSphereVisible(c, r.worldRadius, proj, nearPlane, farPlane, curve)) { stats.culled++; continue; }
            var g = meshes.Get(source);
            if (g == null) continue;
            var tint = r.drawColor;
            bool isBlended = r.transparent;
            float fog = !fogOn || !r.receiveFog ? 0f : r.emissive ? 0.55f : 1f;
            var flags = new Vector4(r.unlit || r.emissive ? 0f : 1f, fog, isBlended ? 1f : 0f, 0f);
            var tintV = new Vector4(tint.r, tint.g, tint.b, tint.a);
            stats.visible++;
            var spheres = g.partSpheres;
            if (spheres == null)
            {
                bool far = distance > FarDetailDistance;
                Add(r, g, isBlended, c.Z, tintV, flags, 0, 0, far);
                for (int p = 0; p < g.parts.Length; p++) stats.triangles += g.TrianglesOf(p, far);
                continue;
            }
            // A mesh cut into cells: each cell is culled and sorted on its own.
            float scale = MaxScale(r.worldMatrix);
            bool fogCulls = r.receiveFog && !r.emissive;
            for (int p = 0; p < spheres.Length; p++)
            {
                var s = spheres[p];
                var pc = Vector3.Transform(Vector3.Transform(new Vector3(s.X, s.Y, s.Z), r.worldMatrix), view);
                float pr = s.W * scale, pd = pc.Length();
                if ((fogCulls && pd - pr > fogEnd) || !ViewCulling.ViewSphereVisible(pc, pr, proj, nearPlane, farPlane, curve)) continue;
                bool far = pd > FarDetailDistance;
                Add(r, g, isBlended, pc.Z, tintV, flags, p, 1, far);
                stats.triangles += g.TrianglesOf(p, far);
            }
        }
        opaque.Sort();
        blended.Sort();
        CollectShadows(fogOn);
    }

    /// <summary>
    /// Past this distance from the camera (to a mesh's or cell's middle) meshes with a far form
    /// leave their fine detail out. The fog has begun by then and a thin part is a pixel or two.
    /// </summary>
    public const float FarDetailDistance = 80f;

    void Add(MeshRenderer r, GpuMesh g, bool isBlended, float depth, Vector4 tint, Vector4 flags, int firstPart, int partCount, bool far)
    {
        ref var item = ref isBlended ? ref blended.Add(-depth) : ref opaque.Add(depth);
        item.mesh = g;
        item.model = r.worldMatrix;
        item.normal = r.normalMatrix;
        item.tint = tint;
        item.flags = flags;
        item.depth = depth;
        item.firstPart = firstPart;
        item.partCount = partCount;
        item.far = far;
    }

    /// <summary>The largest stretch a matrix gives any direction's length (its longest basis row).</summary>
    static float MaxScale(in Matrix4x4 m)
    {
        float x = new Vector3(m.M11, m.M12, m.M13).LengthSquared();
        float y = new Vector3(m.M21, m.M22, m.M23).LengthSquared();
        float z = new Vector3(m.M31, m.M32, m.M33).LengthSquared();
        return MathF.Sqrt(MathF.Max(x, MathF.Max(y, z)));
    }

    void CollectShadows(bool fogOn)
    {
        if (discSource == null) return;
        var list = RenderRegistry.Shadows;
        if (list.Count == 0) return;
        var g = meshes.Get(discSource);
        if (g == null) return;
        for (int i = 0; i < list.Count; i++)
        {
            if (!list[i].Evaluate(out var center, out float radius, out float alpha)) continue;
            var c = Vector3.Transform(center, view);
            if (!ViewCulling.ViewSphereVisible(c, radius, proj, nearPlane, farPlane, curve)) continue;
            ref var item = ref shadows.Add(c.Z);
            item.mesh = g;
            item.model = Matrix4x4.CreateScale(radius, 1f, radius) * Matrix4x4.CreateTranslation(center);
            item.normal = Matrix4x4.Identity;
            item.tint = new Vector4(0.02f, 0.03f, 0.08f, alpha);
            item.flags = new Vector4(0f, fogOn ? 1f : 0f, 1f, 0f);
            item.depth = c.Z;
            item.far = false;
            stats.shadows++;
        }
    }
}
