namespace Tidelark.Game.Content;

public static partial class PropKit
{
    /// <summary>A wooden crate with darker edge boards.</summary>
    public static void Crate(MeshBuilder m, Vector3 foot, float size, Color wood, float yawDegrees = 0f)
    {
        var t = Shapes.At(foot + new Vector3(0f, size * 0.5f, 0f), yawDegrees);
        m.AddBox(Vector3.Zero, new Vector3(size, size, size), Paint.Faces(wood), 0.04f, t);
        var dark = Paint.Shade(wood, 0.7f);
        float h = size * 0.5f, b = size * 0.12f;
        // A diagonal-free frame: the top band and the uprights at the corners.
        m.AddBox(new Vector3(0f, h - b * 0.5f, 0f), new Vector3(size + 0.02f, b, size + 0.02f), new BoxColors(dark), 0f, t);
        m.AddBox(new Vector3(0f, -h + b * 0.5f, 0f), new Vector3(size + 0.02f, b, size + 0.02f), new BoxColors(dark), 0f, t);
    }

    /// <summary>A barrel: a bulging body with two dark hoops.</summary>
    public static void Barrel(MeshBuilder m, Vector3 foot, Color wood, Color hoop, float height = 1.1f)
    {
        float r = height * 0.36f;
        m.AddFrustum(foot, r * 0.85f, r, height * 0.5f, 10, wood, null, Paint.Mix(wood, Color.white, 0.15f));
        m.AddFrustum(foot + new Vector3(0f, height * 0.5f, 0f), r, r * 0.85f, height * 0.5f, 10, wood, null, Paint.Mix(wood, Color.white, 0.15f));
        m.AddCylinder(foot + new Vector3(0f, height * 0.2f, 0f), r * 0.97f, 0.08f, 10, hoop);
        m.AddCylinder(foot + new Vector3(0f, height * 0.8f, 0f), r * 0.97f, 0.08f, 10, hoop);
    }

    /// <summary>
    /// A shipping container, 2.5 wide, 2.6 high, length long along z (or x when turned), with
    /// ribbed sides, door end and corner posts.
    /// </summary>
    public static void Container(MeshBuilder m, Vector3 foot, float length, Color paint, bool alongX = false)
    {
        var t = alongX ? Shapes.At(foot, 90f) : Shapes.At(foot);
        const float w = 2.5f, h = 2.6f;
        m.AddBox(new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, length), Paint.Faces(paint, 0.1f), 0.05f, t);
        var rib = Paint.Shade(paint, 0.82f);
        int ribs = (int)(length / 0.9f);
        for (int i = 1; i < ribs; i++)
        {
            float z = -length * 0.5f + i * length / ribs;
            m.AddBox(new Vector3(0f, h * 0.5f, z), new Vector3(w + 0.08f, h - 0.3f, 0.16f), new BoxColors(rib), 0f, t);
        }
        var frame = Paint.Shade(paint, 0.6f);
        for (int sx = -1; sx <= 1; sx += 2)
            for (int sz = -1; sz <= 1; sz += 2)
                m.AddBox(new Vector3(sx * (w * 0.5f - 0.08f), h * 0.5f, sz * (length * 0.5f - 0.08f)), new Vector3(0.2f, h + 0.02f, 0.2f), new BoxColors(frame), 0f, t);
        // Door bars on the −z end.
        for (int i = -1; i <= 1; i += 2)
            m.AddBox(new Vector3(i * 0.45f, h * 0.5f, -length * 0.5f - 0.05f), new Vector3(0.07f, h - 0.4f, 0.07f), new BoxColors(Paint.Shade(paint, 0.5f)), 0f, t);
    }

    /// <summary>A coil of rope lying on the ground.</summary>
    public static void RopeCoil(MeshBuilder m, Vector3 foot, Color rope)
    {
        m.AddCylinder(foot + new Vector3(0f, 0.12f, 0f), 0.55f, 0.24f, 12, rope, null, Paint.Shade(rope, 0.8f));
        m.AddCylinder(foot + new Vector3(0f, 0.3f, 0f), 0.4f, 0.14f, 12, Paint.Shade(rope, 1.08f));
    }

    /// <summary>A wooden fence along a line: posts every step, two rails.</summary>
    public static void Fence(MeshBuilder m, Vector3 a, Vector3 b, Color wood, float height = 1.2f, float step = 2.4f)
    {
        var d = b - a;
        float len = d.Length();
        int posts = Math.Max(1, (int)MathF.Round(len / step));
        for (int i = 0; i <= posts; i++)
        {
            var p = Vector3.Lerp(a, b, i / (float)posts);
            m.AddBox(p + new Vector3(0f, height * 0.5f, 0f), new Vector3(0.16f, height, 0.16f), Paint.Faces(Paint.Shade(wood, 0.85f)));
        }
        var rail = new BoxColors(Paint.Mix(wood, Color.white, 0.12f), wood);
        Shapes.Beam(m, a + new Vector3(0f, height * 0.78f, 0f), b + new Vector3(0f, height * 0.78f, 0f), 0.08f, 0.16f, rail);
        Shapes.Beam(m, a + new Vector3(0f, height * 0.38f, 0f), b + new Vector3(0f, height * 0.38f, 0f), 0.08f, 0.16f, rail);
    }
}
