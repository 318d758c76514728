using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Rendering;

/// <summary>Geometry facts every closed mesh from the builder must satisfy.</summary>
static class MeshChecks
{
    /// <summary>Volume by the divergence theorem: positive when triangles face outwards.</summary>
    public static double SignedVolume(Mesh m)
    {
        double v = 0;
        var p = m.vertices; var t = m.triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            // The left-handed clockwise winding gives cross(b − a, c − a) pointing out.
            var a = p[t[i]]; var b = p[t[i + 1]]; var c = p[t[i + 2]];
            v += Vector3.Dot(a, Vector3.Cross(b, c)) / 6.0;
        }
        return v;
    }

    public static void NormalsAreUnit(Mesh m)
    {
        foreach (var n in m.normals) Assert.InRange(n.Length(), 0.999f, 1.001f);
    }

    /// <summary>Each triangle's face normal agrees with its vertex normals (no inside-out faces).</summary>
    public static void WindingMatchesNormals(Mesh m)
    {
        var p = m.vertices; var n = m.normals; var t = m.triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(p[t[i + 1]] - p[t[i]], p[t[i + 2]] - p[t[i]]);
            var avg = n[t[i]] + n[t[i + 1]] + n[t[i + 2]];
            Assert.True(Vector3.Dot(face, avg) > 0f, $"{m.name}: triangle {i / 3} faces against its normals");
        }
    }

    /// <summary>
    /// Watertight and consistently wound, judged by positions (flat faces duplicate vertices):
    /// every directed edge a→b is matched by exactly one b→a.
    /// </summary>
    public static void IsClosed(Mesh m)
    {
        var p = m.vertices; var t = m.triangles;
        var edges = new Dictionary<(long, long), int>();
        for (int i = 0; i < t.Length; i += 3)
            for (int k = 0; k < 3; k++)
            {
                var key = (Key(p[t[i + k]]), Key(p[t[i + (k + 1) % 3]]));
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        foreach (var ((a, b), count) in edges)
            Assert.True(edges.GetValueOrDefault((b, a)) == count, $"{m.name}: edge without its opposite");
    }

    static long Key(Vector3 v)
    {
        long q(float f) => (long)MathF.Round(f * 1000f) & 0x1FFFFF;
        return (q(v.X) << 42) | (q(v.Y) << 21) | q(v.Z);
    }

    /// <summary>Convex shapes: every vertex normal points away from an inside point.</summary>
    public static void NormalsPointAwayFrom(Mesh m, Vector3 inside)
    {
        for (int i = 0; i < m.vertexCount; i++)
            Assert.True(Vector3.Dot(m.normals[i], m.vertices[i] - inside) > 0f, $"{m.name}: vertex {i} normal points inwards");
    }
}
