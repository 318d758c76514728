/*
 * Builds the yard's large set pieces from boxes, beams, panels and cones, each method working
 * alone from its arguments with no shared state. In the trackside pieces side is -1 or +1: x is
 * side times a distance from the yard's middle, and the normal (-side, 0, 0) faces the track.
 * Details sit 0.01 to 0.1 proud of the surface behind them, because coplanar faces would flicker.
 * Parts that should shine go to the separate glow mesh. Platform takes the BlockBuilder, as its
 * edge is made with Wall; the others need only meshes.
 */
using static Tidelark.Game.Content.RailPalette;

namespace Tidelark.Game.Content;

/// <summary>The yard's set pieces: a station platform with its canopy, a high footbridge, a signal box, the turntable.</summary>
public static class RailLandmarks
{
    /// <summary>
    /// Tied to the side wall's height, so a platform edge can replace a stretch of wall without a
    /// step.
    /// </summary>
    public const float PlatformTop = RailGround.WallTop;

    /// <summary>A platform along one side: its edge is the side wall; on it a canopy on columns with a fretted valance.</summary>
    public static void Platform(BlockBuilder b, int side, float zMin, float zMax, float outer)
    {
        float inner = Track.HalfWidth, cz = (zMin + zMax) * 0.5f, len = zMax - zMin;
        float x0 = side * inner, x1 = side * (inner + 0.8f);
        // Min and Max keep the bounds ascending on both sides: with inner 5 and side -1, x0 is -5
        // and x1 is -5.8, so they must swap.
        b.Wall(side < 0 ? "Platform edge L" : "Platform edge R", MathF.Min(x0, x1), MathF.Max(x0, x1), zMin, zMax, PlatformTop, Paint.Faces(CanopyTrim, ConcreteDark), 0.05f);
        // The slab starts where the 0.8 wide edge ends, so outer must exceed inner + 0.8. Its
        // centre at 0.3 and height of 1.6 put the top at 1.1, level with the edge, and the bottom
        // at -0.5, below ground. The colour needs its class name because the method Platform hides
        // it here.
        b.ground.AddBox(new Vector3(side * (inner + 0.8f + outer) * 0.5f, PlatformTop * 0.5f - 0.25f, cz), new Vector3(outer - inner - 0.8f, PlatformTop + 0.5f, len), Paint.Faces(RailPalette.Platform, ConcreteDark));
        b.ground.AddPanel(new Vector3(side * (inner + 0.6f), PlatformTop + 0.012f, cz), new Vector2(0.3f, len), Vector3.UnitY, Safety);
        // Joints across the slab every 2 units. They lie 0.002 lower than the safety line and stop
        // 0.2 short of each slab edge, so outer must exceed inner + 1.2.
        for (float z = zMin + 2f; z < zMax; z += 2f)
            b.ground.AddPanel(new Vector3(side * (inner + 0.8f + outer) * 0.5f, PlatformTop + 0.01f, z), new Vector2(outer - inner - 1.2f, 0.05f), Vector3.UnitY, ConcreteDark);

        var m = b.sides;
        float colX = side * (inner + 4.2f);
        // Columns stand every 6 units from zMin + 3. Each has a shaft, a wider base and a bracket
        // rising towards the track to carry the canopy's front.
        for (float z = zMin + 3f; z < zMax - 1f; z += 6f)
        {
            m.AddCylinder(new Vector3(colX, PlatformTop + 2.1f, z), 0.16f, 4.2f, 8, Canopy);
            m.AddCylinder(new Vector3(colX, PlatformTop + 0.15f, z), 0.28f, 0.3f, 8, Paint.Shade(Canopy, 0.8f));
            Shapes.Beam(m, new Vector3(colX, PlatformTop + 4.0f, z), new Vector3(side * (inner + 1.3f), PlatformTop + 4.35f, z), 0.1f, 0.18f, new BoxColors(Canopy));
        }
        var roofIn = new Vector3(side * (inner + 1.0f), PlatformTop + 4.5f, cz);
        var roofOut = new Vector3(side * (outer + 0.5f), PlatformTop + 5.2f, cz);
        // One beam serves as the whole roof: it runs across the platform and its width is the
        // platform's length. It rises 0.7 from the track edge to the back.
        Shapes.Beam(m, roofIn, roofOut, len, 0.2f, Paint.Faces(Paint.Hex(0xB8412F), Paint.Hex(0x8E3324)));
        // The fretted valance board hanging along the canopy's track edge.
        var outward = new Vector3(-side, 0f, 0f);
        // The step equals the width of a tooth, 0.6, so neighbouring triangles meet without gaps.
        // Change both together.
        for (float z = zMin + 0.3f; z < zMax - 0.2f; z += 0.6f)
        {
            var top = new Vector3(roofIn.X - side * 0.02f, roofIn.Y - 0.05f, z);
            Shapes.Triangle(m, top, top + new Vector3(0f, 0f, 0.6f), top + new Vector3(0f, -0.55f, 0.3f), CanopyTrim, outward);
        }
        // This strip hangs 0.01 nearer the track than the teeth and reaches 0.075 below the roof
        // line, hiding their top edges.
        m.AddPanel(new Vector3(roofIn.X - side * 0.03f, roofIn.Y + 0.05f, cz), new Vector2(len, 0.25f), outward, CanopyTrim);
        // Benches, lamps and a name board under the canopy.
        for (float z = zMin + 6f; z < zMax - 2f; z += 12f)
        {
            PropKit.Bench(m, new Vector3(side * (inner + 5.6f), PlatformTop, z), side, Paint.Hex(0x9C6B3E), Steel);
            PropKit.StreetLamp(m, b.glow, new Vector3(side * (inner + 2.2f), PlatformTop, z + 3f), new Vector3(side * 0.3f, 0f, 0f), Canopy, LampWarm, 3.8f);
        }
        var board = new Vector3(side * (inner + 4.2f), PlatformTop + 3.1f, cz);
        m.AddBox(board, new Vector3(0.12f, 0.7f, 3.4f), Paint.Faces(SignBlue), 0.03f);
        m.AddPanel(board - new Vector3(side * 0.07f, 0f, 0f), new Vector2(2.9f, 0.14f), outward, LinePaint);
    }

    /// <summary>A brick station building behind a platform, with tall arched windows and a clock tower.</summary>
    public static void StationHouse(MeshBuilder m, MeshBuilder glow, int side, float inner, float zMin, float zMax)
    {
        // Here inner is the distance to the front wall, not to the track's edge; the building
        // extends 9 further out.
        float depth = 9f, h = 8f, xc = side * (inner + depth * 0.5f), x0 = side * inner, cz = (zMin + zMax) * 0.5f, len = zMax - zMin;
        var outward = new Vector3(-side, 0f, 0f);
        m.AddBox(new Vector3(xc, h * 0.5f, cz), new Vector3(depth, h, len), Paint.Faces(ShedBrick, 0.06f), 0.1f);
        m.AddBox(new Vector3(xc, h + 0.3f, cz), new Vector3(depth + 0.4f, 0.6f, len + 0.4f), Paint.Faces(CanopyTrim), 0.06f);
        Shapes.GableAlongZ(m, new Vector3(xc, h + 0.6f, cz), depth + 0.4f, 3f, len + 0.4f, ShedRoof);
        for (float z = zMin + 2f; z < zMax - 1f; z += 3f)
        {
            PropKit.Window(m, new Vector3(x0 - side * 0.02f, 4.2f, z), new Vector2(1.3f, 3f), outward, CanopyTrim, Window);
            // The disc is centred on the window's top edge (4.2 + 1.5 = 5.7) with half its width
            // as radius, which gives the round head. The turn by side stands it upright facing the
            // track and must precede the translation, or it would swing the position about the
            // origin.
            m.AddDisc(Vector3.Zero, 0.65f, 10, CanopyTrim, CanopyTrim,
                Matrix4x4.CreateRotationZ(side * MathF.PI * 0.5f) * Matrix4x4.CreateTranslation(x0 - side * 0.03f, 5.7f, z));
        }
        var tower = new Vector3(xc, 0f, zMin + 3f);
        m.AddBox(tower + new Vector3(0f, 7f, 0f), new Vector3(4f, 14f, 4f), Paint.Faces(ShedBrick, 0.06f), 0.1f);
        // Four segments make a pyramid, and the 45 degree turn lines its edges up with the walls.
        // Its half width is 3.1 / √2, about 2.19, so the eaves overhang the tower by about 0.19.
        m.AddCone(Vector3.Zero, 3.1f, 3.5f, 4, ShedRoof, null, Matrix4x4.CreateRotationY(MathF.PI * 0.25f) * Matrix4x4.CreateTranslation(tower + new Vector3(0f, 14f, 0f)));
        glow.AddCylinder(tower + new Vector3(-side * 2.02f, 11.5f, 0f), 1.1f, 0.06f, 16, Paint.Hex(0xFFF4D8), outward);
        // The two hands meet at the dial's centre, height 11.5; move them with the dial.
        m.AddBox(tower + new Vector3(-side * 2.08f, 11.7f, 0f), new Vector3(0.04f, 0.8f, 0.08f), new BoxColors(Paint.Hex(0x222222)));
        m.AddBox(tower + new Vector3(-side * 2.08f, 11.5f, 0.25f), new Vector3(0.04f, 0.08f, 0.6f), new BoxColors(Paint.Hex(0x222222)));
    }

    /// <summary>A steel footbridge high across the yard at z, with stair towers at both ends.</summary>
    public static void Footbridge(MeshBuilder m, float z, float halfSpan)
    {
        // The deck is 0.4 thick, so its underside is at 11.1, just above the Overhead clearance
        // the camera relies on. Lowering it would break that.
        float deck = RailProps.Overhead + 0.3f;
        m.AddBox(new Vector3(0f, deck, z), new Vector3(halfSpan * 2f, 0.4f, 3f), Paint.Faces(SteelLight, Steel), 0.05f);
        // The sign s does two jobs: it picks the parapet at either z edge of the deck, and the
        // stair tower at either x end.
        for (int s = -1; s <= 1; s += 2)
        {
            float sz = z + s * 1.45f;
            Shapes.Beam(m, new Vector3(-halfSpan, deck + 1.6f, sz), new Vector3(halfSpan, deck + 1.6f, sz), 0.16f, 0.2f, new BoxColors(Paint.Hex(0x3C7CA8)));
            // Each bay is a post and a diagonal to the next post. The last diagonal ends exactly
            // at the tower only when halfSpan is a whole number.
            for (float x = -halfSpan; x < halfSpan - 0.1f; x += 2f)
            {
                Shapes.Beam(m, new Vector3(x, deck + 0.2f, sz), new Vector3(x, deck + 1.6f, sz), 0.12f, 0.12f, new BoxColors(Paint.Hex(0x3C7CA8)));
                Shapes.Beam(m, new Vector3(x, deck + 0.2f, sz), new Vector3(x + 2f, deck + 1.6f, sz), 0.08f, 0.08f, new BoxColors(Paint.Hex(0x3C7CA8)));
            }
            var tower = new Vector3(s * (halfSpan + 1.8f), 0f, z);
            m.AddBox(tower + new Vector3(0f, deck * 0.5f + 1f, 0f), new Vector3(3.4f, deck + 2f, 3.4f), Paint.Faces(Paint.Hex(0x3C7CA8)), 0.1f);
            for (float y = 1.5f; y < deck; y += 2.2f)
                m.AddPanel(tower + new Vector3(-s * 1.72f, y, 0f), new Vector2(2.4f, 0.9f), new Vector3(-s, 0f, 0f), Window);
            m.AddBox(tower + new Vector3(0f, deck + 2.2f, 0f), new Vector3(3.8f, 0.3f, 3.8f), Paint.Faces(Steel), 0.05f);
        }
    }

    /// <summary>A signal box: brick ground floor, a glazed operating room, a hipped roof; facing the track.</summary>
    public static void SignalBox(MeshBuilder m, MeshBuilder glow, int side, float inner, float z)
    {
        float xc = side * (inner + 2.5f), x0 = side * inner;
        var outward = new Vector3(-side, 0f, 0f);
        m.AddBox(new Vector3(xc, 2f, z), new Vector3(5f, 4f, 8f), Paint.Faces(ShedBrick, 0.06f), 0.08f);
        m.AddBox(new Vector3(xc, 5.2f, z), new Vector3(5.2f, 2.4f, 8.2f), Paint.Faces(Paint.Hex(0xD8C9A3)), 0.06f);
        // Five panes, from -3.2 to 3.2 about z; the limit of 3.3 leaves room for rounding so the
        // last is kept. The upper room overhangs the brick by 0.1, hence the offset of 0.12.
        for (float zz = z - 3.2f; zz <= z + 3.3f; zz += 1.6f)
            m.AddPanel(new Vector3(x0 - side * 0.12f, 5.3f, zz), new Vector2(1.3f, 1.6f), outward, Window);
        glow.AddPanel(new Vector3(x0 - side * 0.13f, 5.05f, z), new Vector2(5.5f, 0.12f), outward, LampWarm);
        // Order matters: turning the square first and then stretching it along z gives a rectangle
        // of about 2.9 by 4.6 half size, covering the 2.6 by 4.1 room. Stretching first would skew
        // it.
        m.AddCone(Vector3.Zero, 4.1f, 2.2f, 4, ShedRoof, null, Matrix4x4.CreateRotationY(MathF.PI * 0.25f) * Matrix4x4.CreateScale(1f, 1f, 1.6f) * Matrix4x4.CreateTranslation(xc, 6.4f, z));
        m.AddPanel(new Vector3(x0 - side * 0.1f, 3.5f, z), new Vector2(4f, 0.6f), outward, Paint.Hex(0xF2EBDA));
        m.AddPanel(new Vector3(x0 - side * 0.11f, 3.5f, z), new Vector2(3.4f, 0.14f), outward, SignBlue);
    }
}
