using System.Numerics;
using static Tidelark.Engine.Demo.DemoPalette;

namespace Tidelark.Engine.Demo;

/// <summary>
/// The street beside one track block: houses with windows, trees and lamp posts, merged into
/// one mesh per side (lamp heads apart, as they glow), each in a near and a far version.
/// side is −1 for the left, +1 for the right. The far version keeps the silhouettes and
/// colours and drops what fog and distance hide anyway (bevels, single windows).
/// </summary>
static class DemoPropMeshes
{
    public sealed record Side(Mesh street, Mesh streetFar, Mesh lamps);

    public static Side BuildSide(int side, float length, int seed)
    {
        var near = new MeshBuilder();
        var far = new MeshBuilder();
        var glow = new MeshBuilder();
        var rng = new DemoRng(seed);
        float z = rng.Range(0f, 2f);
        while (z < length - 4f)
        {
            float width = rng.Range(7f, 12f);
            if (z + width > length) width = length - z;
            if (width < 4f) break;
            float height = rng.Range(7f, 19f);
            float depth = rng.Range(8f, 12f);
            var color = rng.Pick(Houses);
            var foot = new Vector3(side * (11f + depth * 0.5f), 0f, z + width * 0.5f);
            var size = new Vector3(depth, height, width);
            int litSeed = rng.Range(0, 1 << 20);
            AddHouse(near, foot, size, color, side, litSeed, true);
            AddHouse(far, foot, size, color, side, litSeed, false);
            z += width + rng.Range(1.5f, 4f);
        }
        for (float lz = 7.5f; lz < length; lz += 15f)
        {
            AddLamp(near, glow, new Vector3(side * 9.9f, 0.17f, lz), side, true);
            AddLamp(far, null, new Vector3(side * 9.9f, 0.17f, lz), side, false);
        }
        for (float tz = 3.5f; tz < length; tz += 15f)
        {
            float jitter = rng.Range(-0.5f, 0.5f), scale = rng.Range(0.85f, 1.2f);
            bool light = rng.Next() < 0.5f;
            AddTree(near, new Vector3(side * 9.9f, 0.17f, tz + jitter), scale, light, true);
            AddTree(far, new Vector3(side * 9.9f, 0.17f, tz + jitter), scale, light, false);
        }
        string name = side < 0 ? "demo street left" : "demo street right";
        return new Side(near.ToMesh(name), far.ToMesh(name + " far"), glow.ToMesh("demo lamp heads"));
    }

    /// <summary>A house: body, a cornice and a flat roof, windows on the faces the camera sees.</summary>
    static void AddHouse(MeshBuilder b, Vector3 foot, Vector3 size, Color color, int side, int litSeed, bool detail)
    {
        // The back (away from the track) and the far end are never seen from the track.
        var hidden = BoxFaces.Bottom | BoxFaces.Back | (side < 0 ? BoxFaces.Left : BoxFaces.Right);
        var faces = BoxFaces.All & ~hidden;
        var body = new Vector3(foot.X, foot.Y + size.Y * 0.5f, foot.Z);
        b.AddBox(body, size, new BoxColors(Shade(color, 0.9f), color), detail ? 0.25f : 0f, null, faces);
        b.AddBox(new Vector3(foot.X, foot.Y + size.Y + 0.2f, foot.Z), new Vector3(size.X + 0.5f, 0.4f, size.Z + 0.5f),
            new BoxColors(Frame, Shade(Frame, 0.9f)), detail ? 0.1f : 0f, null, faces | BoxFaces.Bottom);
        b.AddBox(new Vector3(foot.X, foot.Y + size.Y + 0.5f, foot.Z), new Vector3(size.X - 1f, 0.3f, size.Z - 1f), new BoxColors(Roof), 0f, null, faces);
        // Ground floor band, a touch darker, so houses sit on the street.
        b.AddBox(new Vector3(foot.X, foot.Y + 1.1f, foot.Z), new Vector3(size.X + 0.12f, 2.2f, size.Z + 0.12f), new BoxColors(Shade(color, 0.8f)),
            detail ? 0.1f : 0f, null, faces);

        var rng = new DemoRng(litSeed);
        float innerX = foot.X - side * size.X * 0.5f;
        var inward = new Vector3(-side, 0f, 0f);
        int floors = Math.Max(1, (int)((size.Y - 3f) / 3f));
        int columns = Math.Max(1, (int)(size.Z / 2.6f));
        int frontColumns = Math.Max(1, (int)(size.X / 3f));
        float frontZ = foot.Z - size.Z * 0.5f;
        for (int f = 0; f < floors; f++)
        {
            float y = foot.Y + 3.6f + f * 3f;
            if (y + 1f > foot.Y + size.Y) break;
            if (!detail)
            {
                // Far away a row of windows reads as a band.
                b.AddPanel(new Vector3(innerX - side * 0.05f, y, foot.Z), new Vector2(size.Z - 1.2f, 1.4f), inward, Shade(Glass, 1.1f));
                b.AddPanel(new Vector3(foot.X, y, frontZ - 0.05f), new Vector2(size.X - 1.2f, 1.4f), -Vector3.UnitZ, Shade(Glass, 1.1f));
                continue;
            }
            for (int c = 0; c < columns; c++)
            {
                float wz = foot.Z - size.Z * 0.5f + size.Z / columns * (c + 0.5f);
                AddWindow(b, new Vector3(innerX, y, wz), new Vector2(1.2f, 1.5f), inward, rng.Next() < 0.18f);
            }
            for (int c = 0; c < frontColumns; c++)
            {
                float wx = foot.X - size.X * 0.5f + size.X / frontColumns * (c + 0.5f);
                AddWindow(b, new Vector3(wx, y, frontZ), new Vector2(1.2f, 1.5f), -Vector3.UnitZ, rng.Next() < 0.15f);
            }
        }
        // A door facing the street.
        b.AddPanel(new Vector3(innerX - side * 0.04f, foot.Y + 1.05f, foot.Z), new Vector2(1.4f, 2.1f), inward, Shade(Roof, 1.2f));
    }

    /// <summary>A window as two panels on the wall: a light frame and the glass just proud of it.</summary>
    static void AddWindow(MeshBuilder b, Vector3 center, Vector2 size, Vector3 outward, bool lit)
    {
        b.AddPanel(center + outward * 0.03f, size + new Vector2(0.3f, 0.3f), outward, Frame);
        b.AddPanel(center + outward * 0.06f, size, outward, lit ? GlassLit : Glass);
    }

    static void AddLamp(MeshBuilder b, MeshBuilder? glow, Vector3 foot, int side, bool detail)
    {
        int seg = detail ? 8 : 5;
        if (detail) b.AddCylinder(foot + new Vector3(0f, 0.2f, 0f), 0.22f, 0.4f, seg, Shade(Pole, 0.8f));
        b.AddCylinder(foot + new Vector3(0f, 3.0f, 0f), 0.09f, 6f, seg, Pole);
        var armEnd = foot + new Vector3(-side * 1.4f, 5.9f, 0f);
        b.AddBox(foot + new Vector3(-side * 0.7f, 5.9f, 0f), new Vector3(1.5f, 0.12f, 0.12f), new BoxColors(Pole));
        b.AddBox(armEnd + new Vector3(0f, 0.02f, 0f), new Vector3(0.7f, 0.16f, 0.4f), new BoxColors(Pole), detail ? 0.04f : 0f);
        // Far lamps keep a lit underside in the street mesh; near ones glow on their own.
        if (glow != null) glow.AddBox(armEnd + new Vector3(0f, -0.1f, 0f), new Vector3(0.55f, 0.12f, 0.3f), new BoxColors(Lamp), 0.03f);
        else b.AddBox(armEnd + new Vector3(0f, -0.1f, 0f), new Vector3(0.55f, 0.12f, 0.3f), new BoxColors(Lamp));
    }

    static void AddTree(MeshBuilder b, Vector3 foot, float scale, bool light, bool detail)
    {
        var leaves = light ? LeavesLight : Leaves;
        b.AddCylinder(foot + new Vector3(0f, 1.0f * scale, 0f), 0.18f * scale, 2.0f * scale, detail ? 7 : 5, Trunk);
        if (!detail)
        {
            b.AddSphere(foot + new Vector3(0.1f, 2.8f * scale, 0f), 1.4f * scale, 4, 6, leaves);
            return;
        }
        b.AddSphere(foot + new Vector3(0f, 2.6f * scale, 0f), 1.25f * scale, 5, 8, leaves);
        b.AddSphere(foot + new Vector3(0.45f * scale, 3.3f * scale, 0.2f * scale), 0.9f * scale, 4, 7, Shade(leaves, 1.1f));
        // A round planter at the foot.
        b.AddCylinder(foot + new Vector3(0f, 0.12f, 0f), 0.7f * scale, 0.24f, 10, ConcreteDark, null, Shade(Grass, 0.8f));
    }
}
