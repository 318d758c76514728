using Raylib_cs;

namespace Tidelark.Engine.Raylib;

public sealed partial class WorldRenderer
{
    unsafe void Draw(in DrawItem item)
    {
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
            Rlgl.DrawVertexArrayElements(0, parts[p].TriangleCount * 3, null);
            stats.drawCalls++;
        }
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
        for (int i = 0; i < list.count; i++) Draw(items[order[i]]);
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
