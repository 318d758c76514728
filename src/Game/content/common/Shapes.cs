namespace Tidelark.Game.Content;

/// <summary>
/// Small geometry helpers over <see cref="MeshBuilder"/> that the models share: faces that
/// must look a given way whatever order their corners were written in, slanted boards, and
/// the placement matrices the recipes use all the time.
/// </summary>
public static class Shapes
{
    /// <summary>A flat quad that faces <paramref name="facing"/> (its corners in order round the edge).</summary>
    public static void Quad(MeshBuilder m, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector3 facing)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), facing) >= 0f) m.AddQuad(a, b, c, d, color);
        else m.AddQuad(a, d, c, b, color);
    }

    /// <summary>A flat triangle that faces <paramref name="facing"/>.</summary>
    public static void Triangle(MeshBuilder m, Vector3 a, Vector3 b, Vector3 c, Color color, Vector3 facing)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), facing) >= 0f) m.AddTriangle(a, b, c, color);
        else m.AddTriangle(a, c, b, color);
    }

    /// <summary>A thin slab from one point to another (a beam, a rope, a roof board): its length runs from a to b.</summary>
    public static void Beam(MeshBuilder m, Vector3 a, Vector3 b, float width, float thickness, BoxColors colors, float bevel = 0f)
    {
        var d = b - a;
        float len = d.Length();
        if (len < 1e-4f) return;
        var dir = d / len;
        // Keep the slab's width horizontal where it can be, so boards lie flat.
        var side = Vector3.Cross(Vector3.UnitY, dir);
        if (side.LengthSquared() < 1e-6f) side = Vector3.UnitX;
        side = Vector3.Normalize(side);
        var up = Vector3.Cross(dir, side);
        var basis = new Matrix4x4(
            side.X, side.Y, side.Z, 0f,
            up.X, up.Y, up.Z, 0f,
            dir.X, dir.Y, dir.Z, 0f,
            (a.X + b.X) * 0.5f, (a.Y + b.Y) * 0.5f, (a.Z + b.Z) * 0.5f, 1f);
        m.AddBox(Vector3.Zero, new Vector3(width, thickness, len), colors, bevel, basis);
    }

    /// <summary>A round rod from a to b.</summary>
    public static void Rod(MeshBuilder m, Vector3 a, Vector3 b, float radius, int segments, Color color)
    {
        var d = b - a;
        float len = d.Length();
        if (len < 1e-4f) return;
        m.AddFrustum(a, radius, radius, len, segments, color, d / len);
    }

    /// <summary>A rope hanging from a to b with this much sag in the middle, as straight pieces.</summary>
    public static void Rope(MeshBuilder m, Vector3 a, Vector3 b, float sag, float radius, Color color, int pieces = 6)
    {
        var prev = a;
        for (int i = 1; i <= pieces; i++)
        {
            float t = i / (float)pieces;
            var p = Vector3.Lerp(a, b, t) - new Vector3(0f, sag * 4f * t * (1f - t), 0f);
            Rod(m, prev, p, radius, 5, color);
            prev = p;
        }
    }

    /// <summary>Point on a hanging rope, for things that hang from it (flags, lamps).</summary>
    public static Vector3 RopePoint(Vector3 a, Vector3 b, float sag, float t) =>
        Vector3.Lerp(a, b, t) - new Vector3(0f, sag * 4f * t * (1f - t), 0f);

    public static Matrix4x4 At(Vector3 p) => Matrix4x4.CreateTranslation(p);

    public static Matrix4x4 At(Vector3 p, float yawDegrees) =>
        Matrix4x4.CreateRotationY(yawDegrees * Mathf.Deg2Rad) * Matrix4x4.CreateTranslation(p);

    /// <summary>A gable (triangle outline) of this width and rise, pushed out by depth along the ridge axis x.</summary>
    public static void GableAlongX(MeshBuilder m, Vector3 baseCenter, float width, float rise, float depth, Color color)
    {
        var outline = new[] { new Vector2(-width * 0.5f, 0f), new Vector2(width * 0.5f, 0f), new Vector2(0f, rise) };
        // Extrusions run along local z; a quarter turn lays the ridge along x.
        m.AddExtrusion(outline, depth, color, null, Matrix4x4.CreateRotationY(MathF.PI * 0.5f) * Matrix4x4.CreateTranslation(baseCenter));
    }

    /// <summary>A gable with its ridge along z.</summary>
    public static void GableAlongZ(MeshBuilder m, Vector3 baseCenter, float width, float rise, float depth, Color color)
    {
        var outline = new[] { new Vector2(-width * 0.5f, 0f), new Vector2(width * 0.5f, 0f), new Vector2(0f, rise) };
        m.AddExtrusion(outline, depth, color, null, Matrix4x4.CreateTranslation(baseCenter));
    }
}
