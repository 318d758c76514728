using static Tidelark.Game.Content.ItemPalette;

namespace Tidelark.Game.Content;

// Ride tokens and the one-off items: jetpack, hoverbike, jetball, trampoline, wheel, bomb,
// blue arrow, balloon and water ramp.
public static partial class ItemMeshes
{
    static void Jetpack(MeshBuilder m)
    {
        // Two silver tanks on an orange back plate, red nose caps, flames below.
        m.AddBox(new Vector3(0f, 0f, 0.18f), new Vector3(0.7f, 0.8f, 0.14f), new BoxColors(Orange, Paint.Shade(Orange, 0.8f)), 0.05f);
        for (int side = -1; side <= 1; side += 2)
        {
            var c = new Vector3(side * 0.2f, 0.02f, 0f);
            m.AddCylinder(c, 0.17f, 0.74f, 12, Silver, null, Steel);
            m.AddCone(c + new Vector3(0f, 0.37f, 0f), 0.17f, 0.2f, 12, Red);
            m.AddCone(c - new Vector3(0f, 0.37f, 0f), 0.12f, 0.32f, 8, Gold, -Vector3.UnitY);
        }
    }

    static void Hoverbike(MeshBuilder m)
    {
        // A low sleek body with a seat, handlebars and a blue glow underneath.
        m.AddCapsule(Vector3.Zero, 0.24f, 1.5f, 12, Blue, Vector3.UnitZ);
        m.AddBox(new Vector3(0f, 0.24f, 0.15f), new Vector3(0.3f, 0.1f, 0.5f), Black, 0.04f);
        m.AddBox(new Vector3(0f, 0.36f, -0.45f), new Vector3(0.6f, 0.06f, 0.06f), Silver);
        m.AddBox(new Vector3(0f, 0.2f, -0.5f), new Vector3(0.06f, 0.3f, 0.06f), Silver);
        for (int side = -1; side <= 1; side += 2)
            m.AddBox(new Vector3(side * 0.3f, -0.06f, 0.45f), new Vector3(0.24f, 0.06f, 0.4f), BlueDark, 0.02f);
        m.AddBox(new Vector3(0f, -0.26f, 0f), new Vector3(0.3f, 0.04f, 1.2f), Diamond);
    }

    static void Jetball(MeshBuilder m)
    {
        // A ball of teal glass with an orbit ring and two thrusters.
        m.AddSphere(Vector3.Zero, 0.5f, 10, 16, Teal);
        m.AddSphere(new Vector3(-0.15f, 0.18f, -0.3f), 0.14f, 5, 8, White);
        const int n = 20;
        for (int i = 0; i < n; i++)
        {
            float a0 = MathF.Tau * i / n, a1 = MathF.Tau * (i + 1) / n;
            Shapes.Beam(m, new Vector3(MathF.Cos(a0) * 0.66f, 0f, MathF.Sin(a0) * 0.66f), new Vector3(MathF.Cos(a1) * 0.66f, 0f, MathF.Sin(a1) * 0.66f), 0.1f, 0.06f, Paint.Faces(Gold));
        }
        for (int side = -1; side <= 1; side += 2) m.AddCylinder(new Vector3(side * 0.5f, -0.1f, 0.2f), 0.1f, 0.3f, 8, Steel, Vector3.UnitZ);
    }

    static void Trampoline(MeshBuilder m)
    {
        // A round trampoline on the ground: red frame, black mat, blue springs, short legs.
        m.AddCylinder(new Vector3(0f, -0.25f, 0f), 1.1f, 0.16f, 24, Red, null, Paint.Shade(Red, 1.15f));
        m.AddCylinder(new Vector3(0f, -0.16f, 0f), 0.88f, 0.04f, 24, Black);
        for (int i = 0; i < 12; i++)
        {
            float a = MathF.Tau * i / 12f;
            m.AddBox(new Vector3(MathF.Cos(a) * 0.98f, -0.17f, MathF.Sin(a) * 0.98f), new Vector3(0.08f, 0.06f, 0.08f), Blue);
            if ((i & 3) == 0) m.AddBox(new Vector3(MathF.Cos(a) * 1.0f, -0.5f, MathF.Sin(a) * 1.0f), new Vector3(0.1f, 0.4f, 0.1f), Steel);
        }
    }

    static void Wheel(MeshBuilder m)
    {
        // A lucky wheel in eight coloured wedges with a gold hub.
        Color[] wedges = [Red, Gold, Blue, Green, Violet, Orange, Teal, Frenzy];
        for (int i = 0; i < 8; i++)
        {
            float a0 = MathF.Tau * i / 8f, a1 = MathF.Tau * (i + 1) / 8f;
            for (int s = -1; s <= 1; s += 2)
            {
                var z = new Vector3(0f, 0f, s * 0.06f);
                var p0 = new Vector3(MathF.Cos(a0) * 0.62f, MathF.Sin(a0) * 0.62f, 0f) + z;
                var p1 = new Vector3(MathF.Cos(a1) * 0.62f, MathF.Sin(a1) * 0.62f, 0f) + z;
                if (s < 0) m.AddTriangle(z, p0, p1, wedges[i]);
                else m.AddTriangle(z, p1, p0, wedges[i]);
            }
        }
        m.AddCylinder(Vector3.Zero, 0.66f, 0.1f, 24, GoldDark, Vector3.UnitZ, GoldDark);
        m.AddCylinder(Vector3.Zero, 0.12f, 0.2f, 10, GoldLight, Vector3.UnitZ);
    }

    static void Tnt(MeshBuilder m)
    {
        // A bundle of three red sticks with a band and a lit fuse.
        for (int i = -1; i <= 1; i++) m.AddCylinder(new Vector3(i * 0.22f, -0.05f, 0f), 0.13f, 0.8f, 10, Red, null, Paint.Shade(Red, 1.2f));
        m.AddBox(new Vector3(0f, -0.05f, 0f), new Vector3(0.74f, 0.2f, 0.3f), Black, 0.03f);
        PixelFont.Write(m, "x", new Vector3(0f, -0.05f, -0.16f), 0.03f, 0.02f, Gold, Gold);
        Shapes.Beam(m, new Vector3(0f, 0.35f, 0f), new Vector3(0.12f, 0.62f, 0f), 0.04f, 0.04f, Paint.Faces(Paint.Hex(0xC8B48C)));
        m.AddSphere(new Vector3(0.13f, 0.65f, 0f), 0.07f, 4, 6, Orange);
    }

    static void Arrow(MeshBuilder m)
    {
        // Two blue chevrons lying on the road, pointing ahead.
        for (int k = 0; k < 2; k++)
        {
            float z = -0.4f + k * 0.7f;
            for (int side = -1; side <= 1; side += 2)
                Shapes.Beam(m, new Vector3(side * 0.9f, -0.62f, z - 0.45f), new Vector3(0f, -0.62f, z + 0.25f), 0.35f, 0.06f, Paint.Faces(k == 0 ? Blue : Diamond));
        }
    }

    static void Balloon(MeshBuilder m)
    {
        m.AddSphere(new Vector3(0f, 0.2f, 0f), 0.5f, 8, 12, Red);
        m.AddBox(new Vector3(0f, -0.5f, 0f), new Vector3(0.3f, 0.2f, 0.3f), Paint.Hex(0x9A6A3A), 0.03f);
    }

    static void WaterRamp(MeshBuilder m)
    {
        m.AddPrism(new Vector3(0f, -0.3f, 0f), new Vector3(3f, 0.8f, 3f), new BoxColors(Orange, White));
    }
}
