using static Tidelark.Game.Content.ObstaclePalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The two traps: a bear trap lying open on a yellow-and-black ring, teeth up, and a black
/// bomb with a burning fuse and crossed bones on it. Both are small and low, so the ring and
/// the colours do the warning.
/// </summary>
public sealed class TrapModel
{
    public required string name;
    public required bool bomb;
    public required Mesh body;
    public Mesh? glow;

    public const string BodyName = "Body", GlowName = "Glow";
    /// <summary>The touch volume the hero's pick-up rules read (an item's trigger).</summary>
    public static readonly Vector3 TouchSize = new(1.6f, 1.2f, 1.6f);

    /// <summary>A fresh trap at <paramref name="localPosition"/> under <paramref name="parent"/>.</summary>
    public GameObject Instantiate(Transform parent, Vector3 localPosition)
    {
        var root = new GameObject(name, parent) { layer = GameLayers.Item };
        root.transform.localPosition = localPosition;
        var trap = root.AddComponent<TrapController>();
        trap.exploNow = bomb;
        // Closed on a shin the jaws keep about their size on the ground.
        trap.scaleOnBone = 0.55f;
        Add(root.transform, BodyName, body);
        if (glow != null) Add(root.transform, GlowName, glow).emissive = true;
        var touch = root.AddComponent<BoxCollider>();
        touch.isTrigger = true;
        touch.size = TouchSize;
        touch.center = new Vector3(0f, TouchSize.Y * 0.5f, 0f);
        return root;
    }

    static MeshRenderer Add(Transform parent, string name, Mesh mesh)
    {
        var go = new GameObject(name, parent) { layer = GameLayers.Item };
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        return go.AddComponent<MeshRenderer>();
    }
}

public static class TrapModels
{
    public static TrapModel BearTrap()
    {
        var m = new MeshBuilder();
        ObstacleKit.HazardRing(m, new Vector3(0f, 0.015f, 0f), 0.62f, 0.98f, 16, Yellow, Black);
        m.AddCylinder(new Vector3(0f, 0.05f, 0f), 0.6f, 0.07f, 20, SteelDark, null, Steel);
        m.AddCylinder(new Vector3(0f, 0.1f, 0f), 0.22f, 0.04f, 14, Red);
        // Two jaws lying open, each a half ring with teeth standing up.
        const int segments = 9;
        for (int jaw = 0; jaw < 2; jaw++)
        {
            float from = jaw * MathF.PI;
            for (int i = 0; i < segments; i++)
            {
                float t0 = from + MathF.PI * i / segments, t1 = from + MathF.PI * (i + 1) / segments;
                var a = new Vector3(MathF.Cos(t0) * 0.5f, 0.12f, MathF.Sin(t0) * 0.5f);
                var b = new Vector3(MathF.Cos(t1) * 0.5f, 0.12f, MathF.Sin(t1) * 0.5f);
                Shapes.Beam(m, a, b, 0.09f, 0.07f, Paint.Faces(Steel));
                var mid = (a + b) * 0.5f;
                m.AddCone(mid + new Vector3(0f, 0.03f, 0f), 0.05f, 0.2f, 5, Paint.Hex(0xDCE2E8));
            }
        }
        for (int side = -1; side <= 1; side += 2)
            m.AddCylinder(new Vector3(side * 0.62f, 0.1f, 0f), 0.07f, 0.5f, 8, Black, Vector3.UnitZ);
        return new TrapModel { name = "Bear trap", bomb = false, body = m.ToMesh("Bear trap body") };
    }

    public static TrapModel Bomb()
    {
        var m = new MeshBuilder();
        var glow = new MeshBuilder();
        ObstacleKit.HazardRing(m, new Vector3(0f, 0.015f, 0f), 0.7f, 1.0f, 14, Red, White);
        var c = new Vector3(0f, 0.62f, 0f);
        m.AddSphere(c, 0.6f, 10, 16, Black);
        m.AddCylinder(c, 0.612f, 0.14f, 16, Red);
        m.AddCylinder(c + new Vector3(0f, 0.6f, 0f), 0.16f, 0.16f, 10, SteelDark, null, Steel);
        // Crossed bones on the side facing the runner.
        for (int s = -1; s <= 1; s += 2)
        {
            var turn = Matrix4x4.CreateRotationZ(s * 0.7f) * Matrix4x4.CreateTranslation(c + new Vector3(0f, 0.02f, -0.6f));
            m.AddBox(Vector3.Zero, new Vector3(0.55f, 0.08f, 0.04f), new BoxColors(White), 0.01f, turn);
        }
        var fuse0 = c + new Vector3(0f, 0.68f, 0f);
        var fuse1 = fuse0 + new Vector3(0.12f, 0.22f, 0f);
        var fuse2 = fuse1 + new Vector3(0.18f, 0.08f, 0f);
        Shapes.Rod(m, fuse0, fuse1, 0.035f, 5, Paint.Hex(0x9B7A4E));
        Shapes.Rod(m, fuse1, fuse2, 0.035f, 5, Paint.Hex(0x9B7A4E));
        glow.AddSphere(fuse2, 0.11f, 5, 8, Amber);
        glow.AddSphere(fuse2 + new Vector3(0.02f, 0.03f, -0.03f), 0.05f, 4, 6, Color.white);
        return new TrapModel { name = "Bomb", bomb = true, body = m.ToMesh("Bomb body"), glow = glow.ToMesh("Bomb fuse") };
    }
}
