/*
 * Builds a temple block's walking surface, its side walls and the ground beyond them. Path lays
 * the slabs once across the full width, then has SideOf close off the left and the right edge with
 * parapets and jungle floor, and hands back the distance from the centre where the jungle may
 * begin. Blocks with a layout of their own call Slabs, Parapet and JungleFloor directly. Slabs and
 * Parapet draw from the block's b.rng, so adding, removing or reordering a draw changes the random
 * results after it.
 */
using static Tidelark.Game.Content.TemplePalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The temple path in cross-section: big worn slabs with moss in the joints, a low carved
/// parapet on each side (the side walls) crowned with stone lanterns, the jungle floor beyond.
/// </summary>
public static class TempleGround
{
    /// <summary>
    /// ParapetTop is a height above the baseY given to Parapet, so props set on a raised wall must
    /// add that base themselves.
    /// </summary>
    public const float ParapetWidth = 1.1f, ParapetTop = 1.2f;

    /// <summary>Slabs over a rectangle: a dark joint bed (the solid) and one slab per lane and step.</summary>
    public static void Slabs(BlockBuilder b, float xMin, float xMax, float zMin, float zMax, float top = 0f)
    {
        b.Floor("Slabs", xMin, xMax, zMin, zMax, Paint.Faces(Joint, StoneDark), top, 1f);
        const float step = 2.5f;
        int row = 0;
        for (float z = zMin; z < zMax - 0.2f; z += step, row++)
        {
            // Odd rows start half a lane further left, so the joints are staggered; the Max and
            // Min below cut the overhanging slabs back to the rectangle.
            float off = row % 2 == 0 ? 0f : Track.LaneWidth * 0.5f;
            for (float x = xMin - off; x < xMax - 0.1f; x += Track.LaneWidth)
            {
                float x0 = MathF.Max(x, xMin) + 0.08f, x1 = MathF.Min(x + Track.LaneWidth, xMax) - 0.08f;
                float z1 = MathF.Min(z + step, zMax) - 0.08f;
                if (x1 - x0 < 0.3f || z1 - z < 0.3f) continue;
                var c = Paint.Jitter(ref b.rng, b.rng.Chance(0.3f) ? SlabLight : Slab, 0.05f);
                if (b.rng.Chance(0.12f)) c = Paint.Mix(c, Moss, 0.35f);
                b.ground.AddPanel(new Vector3((x0 + x1) * 0.5f, top + 0.012f, (z + 0.08f + z1) * 0.5f), new Vector2(x1 - x0, z1 - z - 0.08f), Vector3.UnitY, c);
                if (b.rng.Chance(0.15f))
                    b.ground.AddPanel(new Vector3(b.rng.Range(x0 + 0.5f, x1 - 0.5f), top + 0.02f, b.rng.Range(z + 0.4f, z1 - 0.4f)), new Vector2(b.rng.Range(0.6f, 1.6f), 0.06f), Vector3.UnitY, Joint);
            }
        }
    }

    /// <summary>A carved parapet along z (the side wall) with stone lanterns every few metres.</summary>
    public static void Parapet(BlockBuilder b, int side, float inner, float zMin, float zMax, float baseY = 0f)
    {
        float x0 = side * inner, x1 = side * (inner + ParapetWidth);
        b.Wall(side < 0 ? "Parapet L" : "Parapet R", MathF.Min(x0, x1), MathF.Max(x0, x1), zMin, zMax, ParapetTop, Paint.Faces(Stone, StoneDark), 0.1f, baseY);
        // Despite its name this points toward the path: for the left wall, side -1, it is +X, so
        // the carvings face the lanes.
        var outward = new Vector3(-side, 0f, 0f);
        for (float z = zMin + 1.2f; z < zMax - 0.5f; z += 2.4f)
        {
            b.ground.AddPanel(new Vector3(x0 - side * 0.01f, baseY + ParapetTop * 0.5f, z), new Vector2(1.6f, 0.6f), outward, Carving);
            b.ground.AddPanel(new Vector3(x0 - side * 0.02f, baseY + ParapetTop * 0.5f, z), new Vector2(0.5f, 0.25f), outward, StoneDark);
        }
        b.ground.AddBox(new Vector3(side * (inner + ParapetWidth * 0.5f), baseY + ParapetTop + 0.08f, (zMin + zMax) * 0.5f), new Vector3(ParapetWidth + 0.2f, 0.16f, zMax - zMin), Paint.Faces(Paint.Mix(Stone, Color.white, 0.1f), StoneDark));
        // The moss spans 0.15 to 0.25 above the wall top, dipping 0.01 into the cap that ends at
        // 0.16, so no gap shows.
        for (float z = zMin + 2f; z < zMax - 1f; z += 5f)
            if (b.rng.Chance(0.6f))
                b.ground.AddBox(new Vector3(side * (inner + ParapetWidth * 0.5f), baseY + ParapetTop + 0.2f, z), new Vector3(ParapetWidth + 0.22f, 0.1f, b.rng.Range(0.8f, 2f)), new BoxColors(Moss));
    }

    /// <summary>The jungle floor beyond the parapet.</summary>
    public static void JungleFloor(BlockBuilder b, int side, float inner, float zMin, float zMax, float y = -0.2f)
    {
        b.ground.AddBox(new Vector3(side * (inner + 40f), y - 0.2f, (zMin + zMax) * 0.5f), new Vector3(80f, 0.4f, zMax - zMin), Paint.Faces(Paint.Hex(0x5B7F3A), Paint.Hex(0x4A6A30)));
    }

    /// <summary>The path section, optionally wide. Returns where the jungle begins on each side.</summary>
    public static (float left, float right) Path(BlockBuilder b, WideArea wide)
    {
        float edgeL = Track.Edge(wide.left), edgeR = Track.Edge(wide.right);
        Slabs(b, -edgeL, edgeR, b.zStart, b.zEnd);
        return (SideOf(b, wide, -1), SideOf(b, wide, 1));
    }

    static float SideOf(BlockBuilder b, WideArea wide, int side)
    {
        if (wide.Extra(side) == 0)
        {
            Parapet(b, side, Track.HalfWidth, b.zStart, b.zEnd);
            JungleFloor(b, side, Track.HalfWidth + ParapetWidth, b.zStart, b.zEnd);
            return Track.HalfWidth + ParapetWidth;
        }
        // Any nonzero Extra is built as one extra lane, Track.Edge(1).
        float a = wide.TaperStart(b.length), e = wide.TaperEnd(b.length), edge = Track.Edge(1);
        Parapet(b, side, edge, b.zStart, a);
        Parapet(b, side, Track.HalfWidth, e, b.zEnd);
        // The line follows the middle of the wall's thickness, hence half of ParapetWidth at both
        // ends, so it meets both straight parapets.
        b.WallLine(side < 0 ? "Taper L" : "Taper R", new Vector2(side * (edge + ParapetWidth * 0.5f), a), new Vector2(side * (Track.HalfWidth + ParapetWidth * 0.5f), e),
            ParapetWidth, ParapetTop, Paint.Faces(Stone, StoneDark), 0.1f);
        JungleFloor(b, side, edge + ParapetWidth, b.zStart, b.zEnd);
        var y = 0.02f;
        // The slabs stay wide up to zEnd, so this quad covers the strip outside the narrowed wall;
        // its slanted edge follows the taper from a to e.
        Shapes.Quad(b.ground, new Vector3(side * (edge + ParapetWidth), y, a), new Vector3(side * (edge + ParapetWidth), y, b.zEnd),
            new Vector3(side * (Track.HalfWidth + ParapetWidth), y, b.zEnd), new Vector3(side * (Track.HalfWidth + ParapetWidth), y, e), Paint.Hex(0x5B7F3A), Vector3.UnitY);
        // The widest edge stands for the whole length, so props also keep clear of the wide part.
        return edge + ParapetWidth;
    }
}
