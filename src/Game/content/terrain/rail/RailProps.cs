using static Tidelark.Game.Content.RailPalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The yard's furniture: overhead-line masts, signal gantries, container stacks, sheds,
/// wagons on the sidings, a water tower. Overhead parts stay above the follow camera's
/// height so it never passes through them.
/// </summary>
public static class RailProps
{
    /// <summary>Clearance of everything that spans the track: the camera rides below it.</summary>
    public const float Overhead = 11f;

    /// <summary>An overhead-line mast at the track edge with a cantilever over the lanes and its wires (along z, zMin..zMax).</summary>
    public static void CatenaryMast(MeshBuilder m, int side, float x, float z, float reach)
    {
        var foot = new Vector3(side * x, 0f, z);
        m.AddBox(foot + new Vector3(0f, 0.3f, 0f), new Vector3(0.9f, 0.6f, 0.9f), Paint.Faces(ConcreteDark), 0.05f);
        m.AddBox(foot + new Vector3(0f, Overhead * 0.5f + 0.6f, 0f), new Vector3(0.35f, Overhead + 0.8f, 0.5f), Paint.Faces(SteelLight, Steel), 0.03f);
        var top = foot + new Vector3(0f, Overhead + 0.6f, 0f);
        var end = new Vector3(-side * reach, Overhead + 0.3f, z);
        Shapes.Beam(m, top, end, 0.1f, 0.14f, new BoxColors(Steel));
        Shapes.Beam(m, foot + new Vector3(0f, Overhead - 0.9f, 0f), end - new Vector3(0f, 0.1f, 0f), 0.06f, 0.06f, new BoxColors(Steel));
        // Insulators: little brown stacks where the arms meet the mast.
        m.AddCylinder(top + new Vector3(-side * 0.5f, -0.1f, 0f), 0.12f, 0.4f, 6, Paint.Hex(0x8A4B2F), Vector3.UnitX);
    }

    /// <summary>Contact wires over each lane between zMin and zMax.</summary>
    public static void Wires(MeshBuilder m, IEnumerable<float> lanes, float zMin, float zMax)
    {
        foreach (float x in lanes)
        {
            Shapes.Beam(m, new Vector3(x, Overhead - 0.4f, zMin), new Vector3(x, Overhead - 0.4f, zMax), 0.035f, 0.035f, new BoxColors(Wire));
        }
    }

    /// <summary>A signal gantry across the track at z: two lattice legs, a girder, a signal head over each lane.</summary>
    public static void SignalGantry(MeshBuilder m, MeshBuilder glow, float z, float halfSpan, IReadOnlyList<float> lanes, ref SeededRandom rng)
    {
        for (int s = -1; s <= 1; s += 2)
        {
            var foot = new Vector3(s * halfSpan, 0f, z);
            m.AddBox(foot + new Vector3(0f, 0.25f, 0f), new Vector3(1.2f, 0.5f, 1.2f), Paint.Faces(ConcreteDark), 0.05f);
            for (int k = -1; k <= 1; k += 2)
                m.AddBox(foot + new Vector3(k * 0.35f, Overhead * 0.5f + 0.5f, 0f), new Vector3(0.18f, Overhead + 0.6f, 0.6f), Paint.Faces(SteelLight, Steel));
            for (float y = 1.5f; y < Overhead; y += 1.6f)
                Shapes.Beam(m, foot + new Vector3(-0.35f, y, 0f), foot + new Vector3(0.35f, y + 1.2f, 0f), 0.08f, 0.08f, new BoxColors(Steel));
        }
        m.AddBox(new Vector3(0f, Overhead + 1.1f, z), new Vector3(halfSpan * 2f + 0.8f, 0.5f, 0.7f), Paint.Faces(SteelLight, Steel), 0.04f);
        m.AddBox(new Vector3(0f, Overhead + 2.2f, z), new Vector3(halfSpan * 2f + 0.8f, 0.3f, 0.5f), Paint.Faces(SteelLight, Steel), 0.03f);
        for (float x = -halfSpan; x < halfSpan; x += 1.4f)
            Shapes.Beam(m, new Vector3(x, Overhead + 1.3f, z), new Vector3(x + 1.4f, Overhead + 2.1f, z), 0.07f, 0.07f, new BoxColors(Steel));
        foreach (float x in lanes)
        {
            var head = new Vector3(x, Overhead + 2.4f + 1.1f, z);
            m.AddBox(head, new Vector3(0.9f, 2.2f, 0.45f), Paint.Faces(Paint.Hex(0x2B2F35)), 0.08f);
            m.AddBox(head - new Vector3(0f, 0f, 0.26f), new Vector3(1.1f, 2.4f, 0.06f), new BoxColors(Paint.Hex(0x1E2126)));
            int lit = rng.Range(0, 3);
            for (int i = 0; i < 3; i++)
            {
                var p = head + new Vector3(0f, 0.65f - i * 0.65f, -0.32f);
                var c = i == lit ? (i == 0 ? SignalRed : i == 1 ? SignalAmber : SignalGreen) : SignalOff;
                (i == lit ? glow : m).AddCylinder(p, 0.24f, 0.06f, 10, c, Vector3.UnitZ);
                // A visor over each lamp, open at the bottom so the light shows from the track.
                m.AddBox(p + new Vector3(0f, 0.27f, -0.12f), new Vector3(0.56f, 0.05f, 0.3f), new BoxColors(Paint.Hex(0x1E2126)));
            }
        }
    }

    /// <summary>A stack of containers (up to tiers high) starting at foot, running along z.</summary>
    public static void ContainerStack(MeshBuilder m, Vector3 foot, int rows, int tiers, float length, ref SeededRandom rng, bool alongX = false)
    {
        for (int r = 0; r < rows; r++)
        {
            int height = rng.Range(1, tiers + 1);
            for (int t = 0; t < height; t++)
            {
                var off = alongX ? new Vector3(0f, t * 2.62f, r * 2.6f) : new Vector3(r * 2.6f * MathF.Sign(foot.X == 0 ? 1 : foot.X), t * 2.62f, 0f);
                PropKit.Container(m, foot + off + new Vector3(rng.Range(-0.1f, 0.1f), 0f, rng.Range(-0.3f, 0.3f)), length, Paint.Pick(ref rng, Containers), alongX);
            }
        }
    }

    /// <summary>
    /// A sawtooth-roofed shed along z, its long wall facing the track at inner (side −1 / +1):
    /// brick or corrugated walls, a row of big doors, glazed north lights on the roof.
    /// </summary>
    public static void Shed(MeshBuilder m, int side, float inner, float zMin, float zMax, float depth, float height, bool brick, ref SeededRandom rng)
    {
        float xc = side * (inner + depth * 0.5f), x0 = side * inner, cz = (zMin + zMax) * 0.5f, len = zMax - zMin;
        var wall = brick ? ShedBrick : Corrugated;
        var outward = new Vector3(-side, 0f, 0f);
        m.AddBox(new Vector3(xc, height * 0.5f, cz), new Vector3(depth, height, len), Paint.Faces(wall, 0.08f), 0.1f);
        if (!brick)
            for (float z = zMin + 0.5f; z < zMax; z += 0.8f)
                m.AddPanel(new Vector3(x0 - side * 0.02f, height * 0.5f, z), new Vector2(0.12f, height - 0.2f), outward, Paint.Shade(wall, 0.85f));
        else
            for (float y = 1f; y < height; y += 1.2f)
                m.AddPanel(new Vector3(x0 - side * 0.02f, y, cz), new Vector2(len - 0.2f, 0.1f), outward, Paint.Shade(wall, 0.82f));
        // Sawtooth: each tooth a steep glazed face towards +z and a long solid slope.
        float tooth = 5f;
        for (float z = zMin; z + tooth <= zMax + 0.01f; z += tooth)
        {
            var outline = new[] { new Vector2(0f, 0f), new Vector2(tooth, 0f), new Vector2(tooth, 2.2f) };
            m.AddExtrusion(outline, depth, ShedRoof, Paint.Mix(ShedRoof, Color.white, 0.1f),
                Matrix4x4.CreateRotationY(-MathF.PI * 0.5f) * Matrix4x4.CreateTranslation(xc, height, z));
            m.AddPanel(new Vector3(xc, height + 1.1f, z + tooth + 0.02f), new Vector2(depth - 0.6f, 1.8f), Vector3.UnitZ, RoofGlass);
        }
        int doors = Math.Max(1, (int)(len / 9f));
        for (int i = 0; i < doors; i++)
        {
            float z = zMin + len * (i + 0.5f) / doors;
            m.AddPanel(new Vector3(x0 - side * 0.04f, 2.4f, z), new Vector2(4.2f, 4.8f), outward, Paint.Pick(ref rng, [Paint.Hex(0x2F5E7A), Paint.Hex(0x7A3A2A), Paint.Hex(0x3E6B46)]));
            for (int k = -2; k <= 2; k++)
                m.AddPanel(new Vector3(x0 - side * 0.05f, 2.4f, z + k * 0.8f), new Vector2(0.08f, 4.8f), outward, Paint.Hex(0x22282E));
            PropKit.Window(m, new Vector3(x0 - side * 0.02f, height - 1.6f, z), new Vector2(3.2f, 1.3f), outward, Frame, Window);
        }
        m.AddBox(new Vector3(x0 - side * 0.1f, height - 0.1f, cz), new Vector3(0.2f, 0.4f, len + 0.2f), new BoxColors(Paint.Shade(wall, 0.7f)));
    }

    /// <summary>A goods wagon on a siding track along z: box body, roof, bogies.</summary>
    public static void Wagon(MeshBuilder m, Vector3 foot, float length, Color body)
    {
        m.AddBox(foot + new Vector3(0f, 2.4f, 0f), new Vector3(2.9f, 2.8f, length), Paint.Faces(body, 0.08f), 0.1f);
        m.AddBox(foot + new Vector3(0f, 3.9f, 0f), new Vector3(3.0f, 0.3f, length + 0.1f), Paint.Faces(Paint.Shade(body, 0.7f)), 0.1f);
        for (float z = -length * 0.5f + 1f; z < length * 0.5f; z += 1.4f)
            for (int s = -1; s <= 1; s += 2)
                m.AddPanel(foot + new Vector3(s * 1.47f, 2.4f, z), new Vector2(0.1f, 2.6f), new Vector3(s, 0f, 0f), Paint.Shade(body, 0.8f));
        m.AddBox(foot + new Vector3(0f, 0.85f, 0f), new Vector3(2.4f, 0.4f, length - 0.6f), new BoxColors(Paint.Hex(0x2A2C30)));
        for (int e = -1; e <= 1; e += 2)
            for (int k = -1; k <= 1; k += 2)
                for (int s = -1; s <= 1; s += 2)
                    m.AddCylinder(foot + new Vector3(s * 0.95f, 0.5f, e * (length * 0.5f - 1.6f) + k * 0.7f), 0.42f, 0.22f, 10, Paint.Hex(0x2E3036), Vector3.UnitX);
    }

    /// <summary>A siding beside the yard: sleepers and rails along z at x, optionally with wagons.</summary>
    public static void Siding(MeshBuilder m, float x, float zMin, float zMax, ref SeededRandom rng, bool wagons)
    {
        RailGround.LaneTrack(m, x, zMin, zMax, ref rng);
        if (!wagons) return;
        for (float z = zMin + 1f; z + 10f < zMax; z += 11f)
            if (rng.Chance(0.75f)) Wagon(m, new Vector3(x, 0f, z + 5f), 10f, Paint.Pick(ref rng, [Paint.Hex(0x8E3B2B), Paint.Hex(0x3C5F7C), Paint.Hex(0x5F6B3C), Paint.Hex(0xB0752E)]));
    }

    /// <summary>A steel water tower: four legs, a round tank with a cone roof.</summary>
    public static void WaterTower(MeshBuilder m, Vector3 foot)
    {
        for (int sx = -1; sx <= 1; sx += 2)
            for (int sz = -1; sz <= 1; sz += 2)
                Shapes.Beam(m, foot + new Vector3(sx * 2.2f, 0f, sz * 2.2f), foot + new Vector3(sx * 1.6f, 8f, sz * 1.6f), 0.3f, 0.3f, new BoxColors(Steel));
        m.AddCylinder(foot + new Vector3(0f, 10f, 0f), 2.8f, 4f, 16, Paint.Hex(0x6E7F5A), null, Paint.Hex(0x5E6F4A));
        m.AddCone(foot + new Vector3(0f, 12f, 0f), 3.0f, 1.6f, 16, Paint.Hex(0x4D5A40));
        m.AddCylinder(foot + new Vector3(0f, 8.2f, 0f), 2.9f, 0.4f, 16, Steel);
    }

    /// <summary>Lamp masts with floodlights, for the yard at dusk.</summary>
    public static void FloodMast(MeshBuilder m, MeshBuilder glow, Vector3 foot, int facing)
    {
        m.AddFrustum(foot, 0.3f, 0.18f, 14f, 8, SteelLight);
        m.AddBox(foot + new Vector3(0f, 14.2f, 0f), new Vector3(2.4f, 0.2f, 0.6f), new BoxColors(Steel));
        for (int i = -1; i <= 1; i++)
        {
            m.AddBox(foot + new Vector3(i * 0.8f, 14.5f, 0f), new Vector3(0.6f, 0.5f, 0.5f), new BoxColors(Steel));
            glow.AddPanel(foot + new Vector3(i * 0.8f - facing * 0.31f, 14.5f, 0f), new Vector2(0.45f, 0.35f), new Vector3(-facing, 0f, 0f), LampWarm);
        }
    }
}
