using System.Numerics;
using static Tidelark.Engine.Demo.DemoPalette;

namespace Tidelark.Engine.Demo;

/// <summary>The things on the track: barriers, a train wagon, coins, and the runner placeholder.</summary>
static class DemoObjectMeshes
{
    /// <summary>A striped road barrier on two legs, centred on its foot, 3 wide.</summary>
    public static Mesh Barrier()
    {
        var b = new MeshBuilder();
        for (int s = -1; s <= 1; s += 2)
        {
            b.AddBox(new Vector3(s * 1.25f, 0.6f, 0f), new Vector3(0.18f, 1.2f, 0.18f), new BoxColors(Pole), 0.03f);
            b.AddBox(new Vector3(s * 1.25f, 0.05f, 0f), new Vector3(0.5f, 0.1f, 0.6f), new BoxColors(Pole), 0.03f);
        }
        // The board: alternating red and white panels read as "stop" from far away.
        for (int i = 0; i < 6; i++)
        {
            var c = i % 2 == 0 ? BarrierRed : BarrierWhite;
            b.AddBox(new Vector3(-1.25f + 0.5f * i + 0.25f, 1.05f, 0f), new Vector3(0.5f, 0.55f, 0.14f), new BoxColors(Shade(c, 1.05f), c), 0.04f);
        }
        return b.ToMesh("demo barrier");
    }

    /// <summary>A commuter wagon, 3.2 wide and 16 long, standing on the rails from its foot.</summary>
    public static Mesh Train()
    {
        var b = new MeshBuilder();
        const float len = 16f;
        b.AddBox(new Vector3(0f, 2.2f, 0f), new Vector3(3.2f, 3.4f, len), new BoxColors(TrainBody), 0.3f, null, BoxFaces.AllButBottom);
        b.AddBox(new Vector3(0f, 4.0f, 0f), new Vector3(2.9f, 0.35f, len - 0.6f), new BoxColors(TrainRoof), 0.15f);
        b.AddBox(new Vector3(0f, 1.25f, 0f), new Vector3(3.26f, 0.35f, len - 0.4f), new BoxColors(TrainStripe));
        for (int s = -1; s <= 1; s += 2)
        {
            for (float z = -len * 0.5f + 1.6f; z < len * 0.5f - 1f; z += 2.2f)
                b.AddBox(new Vector3(s * 1.6f, 2.7f, z), new Vector3(0.08f, 1.1f, 1.5f), new BoxColors(Glass), 0.03f);
            for (int w = -1; w <= 1; w += 2)
                for (int k = 0; k < 2; k++)
                    b.AddCylinder(new Vector3(s * 1.1f, 0.45f, w * (len * 0.5f - 2.2f) + (k - 0.5f) * 1.4f), 0.42f, 0.25f, 8, Wheel, Vector3.UnitX);
        }
        // Front: a big windscreen and two headlamps the camera looks straight at.
        b.AddBox(new Vector3(0f, 2.9f, -len * 0.5f - 0.02f), new Vector3(2.4f, 1.2f, 0.1f), new BoxColors(Glass), 0.05f);
        b.AddBox(new Vector3(0f, 0.75f, 0f), new Vector3(2.6f, 0.6f, len - 1f), new BoxColors(Wheel));
        return b.ToMesh("demo train");
    }

    public static Mesh TrainLights()
    {
        var b = new MeshBuilder();
        for (int s = -1; s <= 1; s += 2)
            b.AddCylinder(new Vector3(s * 1.0f, 1.7f, -8.05f), 0.22f, 0.1f, 12, Lamp, Vector3.UnitZ);
        return b.ToMesh("demo train lights");
    }

    /// <summary>A coin standing on edge, facing ±z, centred: a rim and a raised emblem on each face.</summary>
    public static Mesh Coin(bool detail = true)
    {
        var b = new MeshBuilder();
        b.AddCylinder(Vector3.Zero, 0.5f, 0.12f, detail ? 12 : 8, CoinRim, Vector3.UnitZ, DemoPalette.Coin);
        if (detail)
        {
            var emblem = Shade(DemoPalette.Coin, 1.15f);
            b.AddDisc(Vector3.Zero, 0.3f, 8, emblem, emblem, Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0f, 0.065f));
            b.AddDisc(Vector3.Zero, 0.3f, 8, emblem, emblem, Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0f, -0.065f));
        }
        return b.ToMesh(detail ? "demo coin" : "demo coin far");
    }

    /// <summary>The runner placeholder: legs, hoodie, head with a cap; feet at the origin, facing +z.</summary>
    public static Mesh Runner()
    {
        var b = new MeshBuilder();
        for (int s = -1; s <= 1; s += 2)
        {
            b.AddCapsule(new Vector3(s * 0.22f, 0.55f, 0f), 0.17f, 1.0f, 8, Jeans);
            b.AddBox(new Vector3(s * 0.22f, 0.08f, 0.08f), new Vector3(0.3f, 0.16f, 0.5f), new BoxColors(Shoe), 0.06f);
            b.AddCapsule(new Vector3(s * 0.5f, 1.35f, 0f), 0.13f, 0.85f, 8, Hoodie, Vector3.Normalize(new Vector3(s * 0.25f, 1f, 0f)));
        }
        b.AddCapsule(new Vector3(0f, 1.4f, 0f), 0.36f, 1.05f, 12, Hoodie);
        b.AddBox(new Vector3(0f, 1.45f, -0.36f), new Vector3(0.5f, 0.6f, 0.22f), new BoxColors(Shade(Hoodie, 0.75f)), 0.08f);
        b.AddSphere(new Vector3(0f, 2.15f, 0f), 0.3f, 8, 12, Skin);
        b.AddSphere(new Vector3(0f, 2.25f, 0f), 0.31f, 6, 12, CapBlue, Matrix4x4.CreateScale(1f, 0.6f, 1f) * Matrix4x4.CreateTranslation(0f, 0.93f, 0f));
        b.AddBox(new Vector3(0f, 2.28f, 0.28f), new Vector3(0.4f, 0.05f, 0.3f), new BoxColors(CapBlue), 0.02f);
        return b.ToMesh("demo runner");
    }
}
