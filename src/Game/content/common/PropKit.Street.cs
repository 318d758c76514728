namespace Tidelark.Game.Content;

/// <summary>
/// Props made from primitives, shared by the themes. Each one is written into the mesh it is
/// handed (the block's decoration mesh, or its lights mesh for what glows), so a whole street
/// of them is still one draw. Feet are at the given point, facing noted per prop.
/// </summary>
public static partial class PropKit
{
    /// <summary>A window on a wall facing outward: frame, two-tone glass (sky at the top), a sill.</summary>
    public static void Window(MeshBuilder m, Vector3 center, Vector2 size, Vector3 outward, Color frame, Color glass, Color? shutters = null)
    {
        m.AddPanel(center + outward * 0.03f, size + new Vector2(0.28f, 0.28f), outward, frame);
        var up = new Vector3(0f, size.Y * 0.25f, 0f);
        m.AddPanel(center + outward * 0.05f - up, new Vector2(size.X, size.Y * 0.5f), outward, glass);
        m.AddPanel(center + outward * 0.05f + up, new Vector2(size.X, size.Y * 0.5f), outward, Paint.Mix(glass, Color.white, 0.35f));
        // Mullion: a cross bar reads as a real window rather than a blue patch.
        m.AddPanel(center + outward * 0.06f, new Vector2(size.X, 0.08f), outward, frame);
        var sill = center + outward * 0.12f - new Vector3(0f, size.Y * 0.5f + 0.14f, 0f);
        var across = Vector3.Cross(Vector3.UnitY, outward);
        var sillSize = new Vector3(MathF.Abs(across.X) * (size.X + 0.4f) + MathF.Abs(outward.X) * 0.22f, 0.1f,
            MathF.Abs(across.Z) * (size.X + 0.4f) + MathF.Abs(outward.Z) * 0.22f);
        m.AddBox(sill, sillSize, new BoxColors(frame, Paint.Shade(frame, 0.85f)));
        if (shutters is Color sh)
        {
            var off = across * (size.X * 0.5f + 0.32f);
            m.AddPanel(center + outward * 0.04f + off, new Vector2(0.45f, size.Y + 0.2f), outward, sh);
            m.AddPanel(center + outward * 0.04f - off, new Vector2(0.45f, size.Y + 0.2f), outward, sh);
        }
    }

    /// <summary>
    /// A striped awning on a wall facing outward, its top edge at y along width, sloping out
    /// by depth and down by drop. Stripes run down the slope.
    /// </summary>
    public static void Awning(MeshBuilder m, Vector3 topCenter, Vector3 outward, float width, float depth, float drop, Color a, Color b, int stripes = 8)
    {
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, outward));
        float sw = width / stripes;
        var down = outward * depth - new Vector3(0f, drop, 0f);
        var faceUp = Vector3.Normalize(Vector3.Cross(across, down)) * MathF.Sign(Vector3.Dot(Vector3.Cross(across, down), Vector3.UnitY) + 1e-6f);
        for (int i = 0; i < stripes; i++)
        {
            var c = i % 2 == 0 ? a : b;
            var p0 = topCenter + across * (-width * 0.5f + i * sw);
            var p1 = p0 + across * sw;
            Shapes.Quad(m, p0, p1, p1 + down, p0 + down, c, faceUp);
            Shapes.Quad(m, p0, p1, p1 + down, p0 + down, Paint.Shade(c, 0.7f), -faceUp);
            // The scalloped valance hanging at the front edge.
            var v0 = p0 + down; var v1 = p1 + down;
            Shapes.Quad(m, v0, v1, v1 - new Vector3(0f, 0.35f, 0f), v0 - new Vector3(0f, 0.35f, 0f), Paint.Shade(c, 0.92f), outward);
        }
    }

    /// <summary>A cast-iron street lamp: base, post, crossbar, lantern (the pane glows). The arm reaches towards reach.</summary>
    public static void StreetLamp(MeshBuilder m, MeshBuilder glow, Vector3 foot, Vector3 reach, Color iron, Color light, float height = 5f)
    {
        m.AddCylinder(foot + new Vector3(0f, 0.3f, 0f), 0.24f, 0.6f, 8, Paint.Shade(iron, 0.9f));
        m.AddFrustum(foot + new Vector3(0f, 0.6f, 0f), 0.14f, 0.08f, height - 0.6f, 8, iron);
        var top = foot + new Vector3(0f, height, 0f);
        var arm = top + reach * 1.1f;
        Shapes.Rod(m, top - new Vector3(0f, 0.2f, 0f), arm, 0.05f, 6, iron);
        var lantern = arm - new Vector3(0f, 0.45f, 0f);
        m.AddCone(lantern + new Vector3(0f, 0.25f, 0f), 0.36f, 0.35f, 8, iron);
        glow.AddCylinder(lantern, 0.22f, 0.45f, 8, light);
        m.AddCylinder(lantern - new Vector3(0f, 0.27f, 0f), 0.2f, 0.08f, 8, iron);
    }

    /// <summary>A short round bollard with a darker cap.</summary>
    public static void Bollard(MeshBuilder m, Vector3 foot, Color body, Color cap, float height = 0.8f)
    {
        m.AddCylinder(foot + new Vector3(0f, height * 0.5f, 0f), 0.18f, height, 8, body);
        m.AddSphere(foot + new Vector3(0f, height, 0f), 0.19f, 4, 8, cap);
    }

    /// <summary>A park bench running along z; its back is on the side facing away from the track (side −1 left, +1 right).</summary>
    public static void Bench(MeshBuilder m, Vector3 foot, int side, Color wood, Color iron)
    {
        var seat = Paint.Faces(wood);
        m.AddBox(foot + new Vector3(0f, 0.45f, 0f), new Vector3(0.55f, 0.08f, 1.8f), seat, 0.02f);
        m.AddBox(foot + new Vector3(side * 0.3f, 0.8f, 0f), new Vector3(0.08f, 0.45f, 1.8f), seat, 0.02f);
        for (int s = -1; s <= 1; s += 2)
            m.AddBox(foot + new Vector3(0f, 0.22f, s * 0.75f), new Vector3(0.5f, 0.44f, 0.08f), new BoxColors(iron));
    }

    /// <summary>A string of triangular pennants hanging from a to b.</summary>
    public static void Bunting(MeshBuilder m, Vector3 a, Vector3 b, float sag, Color[] colors, int flags, Color rope)
    {
        Shapes.Rope(m, a, b, sag, 0.03f, rope, 8);
        var along = Vector3.Normalize(b - a);
        for (int i = 0; i < flags; i++)
        {
            float t = (i + 0.5f) / flags;
            var p = Shapes.RopePoint(a, b, sag, t);
            var c = colors[i % colors.Length];
            var l = p - along * 0.3f; var r = p + along * 0.3f; var tip = p - new Vector3(0f, 0.7f, 0f);
            var n = Vector3.Cross(along, Vector3.UnitY);
            Shapes.Triangle(m, l, r, tip, c, n);
            Shapes.Triangle(m, l, r, tip, Paint.Shade(c, 0.8f), -n);
        }
    }

    /// <summary>A sea gull gliding: two slim wings in a shallow V, seen from below or above.</summary>
    public static void Gull(MeshBuilder m, Vector3 c, float span, Color body, float yawDegrees = 0f)
    {
        var rot = Matrix4x4.CreateRotationY(yawDegrees * Mathf.Deg2Rad);
        Vector3 R(Vector3 v) => Vector3.Transform(v, rot) + c;
        float h = span * 0.5f;
        var tipL = R(new Vector3(-h, h * 0.25f, -h * 0.15f)); var tipR = R(new Vector3(h, h * 0.25f, -h * 0.15f));
        var front = R(new Vector3(0f, 0f, h * 0.12f)); var back = R(new Vector3(0f, 0f, -h * 0.12f));
        foreach (var tip in new[] { tipL, tipR })
        {
            Shapes.Triangle(m, front, back, tip, body, Vector3.UnitY);
            Shapes.Triangle(m, front, back, tip, Paint.Shade(body, 0.8f), -Vector3.UnitY);
        }
    }

    /// <summary>A planter box with a round bush in it.</summary>
    public static void Planter(MeshBuilder m, Vector3 foot, Color box, Color leaves, Color flowers)
    {
        m.AddBox(foot + new Vector3(0f, 0.3f, 0f), new Vector3(1.1f, 0.6f, 1.1f), Paint.Faces(box), 0.05f);
        m.AddSphere(foot + new Vector3(0f, 0.95f, 0f), 0.6f, 5, 8, leaves);
        m.AddSphere(foot + new Vector3(0.25f, 1.25f, -0.2f), 0.18f, 3, 6, flowers);
        m.AddSphere(foot + new Vector3(-0.3f, 1.15f, 0.15f), 0.16f, 3, 6, flowers);
    }
}
