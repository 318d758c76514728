using System.Numerics;
using static Tidelark.Engine.Demo.DemoPalette;

namespace Tidelark.Engine.Demo;

/// <summary>
/// The street beside one track block: houses with windows, trees and lamp posts, merged into
/// one mesh per side (lamp heads apart, as they glow). side is −1 for the left, +1 for the right.
/// </summary>
static class DemoPropMeshes
{
    public static (Mesh street, Mesh lamps) BuildSide(int side, float length, int seed)
    {
        var rng = new DemoRng(seed);
        var b = new MeshBuilder();
        var glow = new MeshBuilder();
        float z = rng.Range(0f, 2f);
        while (z < length - 4f)
        {
            float width = rng.Range(7f, 12f);
            if (z + width > length) width = length - z;
            if (width < 4f) break;
            float height = rng.Range(7f, 19f);
            float depth = rng.Range(8f, 12f);
            var color = rng.Pick(Houses);
            float inner = 11f;
            AddHouse(b, new Vector3(side * (inner + depth * 0.5f), 0f, z + width * 0.5f), new Vector3(depth, height, width), color, side, ref rng);
            z += width + rng.Range(1.5f, 4f);
        }
        for (float lz = 7.5f; lz < length; lz += 15f)
        {
            AddLamp(b, glow, new Vector3(side * 9.9f, 0.17f, lz), side);
        }
        for (float tz = 3.5f; tz < length; tz += 15f)
        {
            AddTree(b, new Vector3(side * 9.9f, 0.17f, tz + rng.Range(-0.5f, 0.5f)), rng.Range(0.85f, 1.2f), ref rng);
        }
        return (b.ToMesh(side < 0 ? "demo street left" : "demo street right"), glow.ToMesh("demo lamp heads"));
    }

    /// <summary>A house: bevelled body, a cornice and a flat roof, windows on the faces the camera sees.</summary>
    static void AddHouse(MeshBuilder b, Vector3 foot, Vector3 size, Color color, int side, ref DemoRng rng)
    {
        var body = new Vector3(foot.X, foot.Y + size.Y * 0.5f, foot.Z);
        b.AddBox(body, size, new BoxColors(Shade(color, 0.9f), color), 0.25f);
        b.AddBox(new Vector3(foot.X, foot.Y + size.Y + 0.2f, foot.Z), new Vector3(size.X + 0.5f, 0.4f, size.Z + 0.5f), new BoxColors(Frame, Shade(Frame, 0.9f)), 0.1f);
        b.AddBox(new Vector3(foot.X, foot.Y + size.Y + 0.5f, foot.Z), new Vector3(size.X - 1f, 0.3f, size.Z - 1f), new BoxColors(Roof));
        // Ground floor band, a touch darker, so houses sit on the street.
        b.AddBox(new Vector3(foot.X, foot.Y + 1.1f, foot.Z), new Vector3(size.X + 0.12f, 2.2f, size.Z + 0.12f), new BoxColors(Shade(color, 0.8f)), 0.1f);

        float innerX = foot.X - side * size.X * 0.5f;
        int floors = Math.Max(1, (int)((size.Y - 3f) / 3f));
        int columns = Math.Max(1, (int)(size.Z / 2.6f));
        float colStep = size.Z / columns;
        for (int f = 0; f < floors; f++)
        {
            float y = foot.Y + 3.6f + f * 3f;
            if (y + 1f > foot.Y + size.Y) break;
            for (int c = 0; c < columns; c++)
            {
                float wz = foot.Z - size.Z * 0.5f + colStep * (c + 0.5f);
                bool lit = rng.Next() < 0.18f;
                AddWindow(b, new Vector3(innerX, y, wz), new Vector2(1.2f, 1.5f), new Vector3(-side, 0f, 0f), lit);
            }
        }
        // The front face (towards −z) gets a column or two of windows as well.
        float frontZ = foot.Z - size.Z * 0.5f;
        int frontColumns = Math.Max(1, (int)(size.X / 3f));
        float frontStep = size.X / frontColumns;
        for (int f = 0; f < floors; f++)
        {
            float y = foot.Y + 3.6f + f * 3f;
            if (y + 1f > foot.Y + size.Y) break;
            for (int c = 0; c < frontColumns; c++)
            {
                float wx = foot.X - size.X * 0.5f + frontStep * (c + 0.5f);
                AddWindow(b, new Vector3(wx, y, frontZ), new Vector2(1.2f, 1.5f), -Vector3.UnitZ, rng.Next() < 0.15f);
            }
        }
        // A door facing the street.
        b.AddBox(new Vector3(innerX - side * 0.05f, foot.Y + 1.05f, foot.Z), new Vector3(0.2f, 2.1f, 1.4f), new BoxColors(Shade(Roof, 1.2f)), 0.04f);
    }

    /// <summary>A window as two panels on the wall: a light frame and the glass just proud of it.</summary>
    static void AddWindow(MeshBuilder b, Vector3 center, Vector2 size, Vector3 outward, bool lit)
    {
        b.AddPanel(center + outward * 0.03f, size + new Vector2(0.3f, 0.3f), outward, Frame);
        b.AddPanel(center + outward * 0.06f, size, outward, lit ? GlassLit : Glass);
    }

    static void AddLamp(MeshBuilder b, MeshBuilder glow, Vector3 foot, int side)
    {
        b.AddCylinder(foot + new Vector3(0f, 0.2f, 0f), 0.22f, 0.4f, 8, Shade(Pole, 0.8f));
        b.AddCylinder(foot + new Vector3(0f, 3.0f, 0f), 0.09f, 6f, 8, Pole);
        var armEnd = foot + new Vector3(-side * 1.4f, 5.9f, 0f);
        b.AddBox(foot + new Vector3(-side * 0.7f, 5.9f, 0f), new Vector3(1.5f, 0.12f, 0.12f), new BoxColors(Pole), 0.02f);
        b.AddBox(armEnd + new Vector3(0f, 0.02f, 0f), new Vector3(0.7f, 0.16f, 0.4f), new BoxColors(Pole), 0.04f);
        glow.AddBox(armEnd + new Vector3(0f, -0.1f, 0f), new Vector3(0.55f, 0.12f, 0.3f), new BoxColors(Lamp), 0.03f);
    }

    static void AddTree(MeshBuilder b, Vector3 foot, float scale, ref DemoRng rng)
    {
        b.AddCylinder(foot + new Vector3(0f, 1.0f * scale, 0f), 0.18f * scale, 2.0f * scale, 7, Trunk);
        var leaves = rng.Next() < 0.5f ? Leaves : LeavesLight;
        b.AddSphere(foot + new Vector3(0f, 2.6f * scale, 0f), 1.25f * scale, 6, 9, leaves);
        b.AddSphere(foot + new Vector3(0.45f * scale, 3.3f * scale, 0.2f * scale), 0.9f * scale, 5, 8, Shade(leaves, 1.1f));
        // A round planter at the foot.
        b.AddCylinder(foot + new Vector3(0f, 0.12f, 0f), 0.7f * scale, 0.24f, 12, ConcreteDark, null, Shade(Grass, 0.8f));
    }
}
