using Raylib_cs;

namespace Tidelark.Engine.Raylib;

public sealed partial class WorldRenderer
{
    /// <summary>
    /// Opaque triangles handed to the rasteriser in one go. A software rasteriser (llvmpipe)
    /// only starts filling pixels at a flush, and its threads idle while the main thread
    /// shades and bins every vertex of the frame; flushing the front-to-back list in slices
    /// lets them fill the near world while the far world is still being submitted. Each
    /// flush costs the rasteriser a pass over its tiles, so slices stay large. 0: no slicing.
    /// </summary>
    public int FlushEveryTriangles { get; set; } = 12000;

    int pendingTriangles;

    /// <summary>Draws one item; returns the triangles it submitted.</summary>
    unsafe int Draw(in DrawItem item)
    {
        int triangles = 0;
        var shader = active!;
        shader.SetModel(item.model, item.normal);
        shader.SetTint(item.tint);
        shader.SetFlags(item.flags);
        var parts = item.mesh.parts;
        int first = item.partCount == 0 ? 0 : item.firstPart;
        int end = item.partCount == 0 ? parts.Length : first + item.partCount;
        for (int p = first; p < end; p++)
        {
            Rlgl.EnableVertexArray(parts[p].VaoId);
            int count = item.mesh.TrianglesOf(p, item.far);
            Rlgl.DrawVertexArrayElements(0, count * 3, null);
            triangles += count;
            stats.drawCalls++;
        }
        return triangles;
    }

    /// <summary>Counts submitted triangles and flushes once a slice is full.</summary>
    void Pace(int triangles)
    {
        if (FlushEveryTriangles <= 0) return;
        pendingTriangles += triangles;
        if (pendingTriangles < FlushEveryTriangles) return;
        FlushQueued();
    }

    /// <summary>Hands everything queued so far to the rasteriser without waiting for it.</summary>
    void FlushQueued()
    {
        pendingTriangles = 0;
        if (FlushEveryTriangles <= 0) return;
        GlSync.Flush();
        stats.flushes++;
    }

    void SubmitList(DrawList list, bool blend)
    {
        if (list.count == 0) return;
        if (blend)
        {
            Rlgl.EnableColorBlend();
            Rlgl.SetBlendMode(BlendMode.Alpha);
            Rlgl.DisableDepthMask();
        }
        var order = list.order;
        var items = list.items;
        for (int i = 0; i < list.count; i++)
        {
            int triangles = Draw(items[order[i]]);
            if (!blend) Pace(triangles);
        }
        if (blend)
        {
            Rlgl.EnableDepthMask();
            Rlgl.DisableColorBlend();
        }
    }

    /// <summary>Soft discs over the ground: blended, depth-tested, not written, both sides.</summary>
    void SubmitShadows()
    {
        if (shadows.count == 0) return;
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        var items = shadows.items;
        for (int i = 0; i < shadows.count; i++) Draw(items[i]);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }
}
