using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Splits a triangle list into the shape and its fine detail for far views. A triangle is
/// detail when it is thinner than a given size: its height over its longest side (window
/// frames, rails, posts, trims, the slivers of rounded parts). Far away such a triangle
/// covers a pixel or two in fog, while every one still costs the rasteriser its set-up.
/// The shape triangles are moved to the front, so a far draw is the same index buffer cut
/// short: no second copy of anything.
/// </summary>
public static class MeshDetail
{
    /// <summary>
    /// Reorders <paramref name="triangles"/> (three indices each) in place: triangles at least
    /// <paramref name="thin"/> thick first, then the thinner ones, each group in its old order.
    /// Indices go through <paramref name="vertexMap"/> to <paramref name="positions"/> when it is
    /// given. Returns the number of thick triangles.
    /// </summary>
    public static int CoarseFirst(int[] triangles, Vector3[] positions, int[]? vertexMap, float thin)
    {
        int count = triangles.Length / 3;
        if (count == 0 || !(thin > 0f)) return count;
        var detail = new List<int>();
        int kept = 0;
        for (int t = 0; t < count; t++)
        {
            int a = triangles[t * 3], b = triangles[t * 3 + 1], c = triangles[t * 3 + 2];
            if (Thickness(At(a), At(b), At(c)) >= thin)
            {
                triangles[kept * 3] = a; triangles[kept * 3 + 1] = b; triangles[kept * 3 + 2] = c;
                kept++;
            }
            else { detail.Add(a); detail.Add(b); detail.Add(c); }
        }
        detail.CopyTo(triangles, kept * 3);
        return kept;

        Vector3 At(int i) => positions[vertexMap == null ? i : vertexMap[i]];
    }

    /// <summary>A triangle's height over its longest side; 0 for a degenerate one.</summary>
    public static float Thickness(Vector3 a, Vector3 b, Vector3 c)
    {
        float longest = MathF.Max((b - a).Length(), MathF.Max((c - b).Length(), (a - c).Length()));
        if (!(longest > 0f)) return 0f;
        return Vector3.Cross(b - a, c - a).Length() / longest;
    }
}
