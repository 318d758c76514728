/*
 * Fills one side of a harbour street with buildings whose fronts share a single plane facing the
 * track. Row walks along z, draws a width for each plot, trims it to the space left and hands the
 * plot to Warehouse or Gabled. Both builders only append geometry: a solid body from y = 0
 * upwards, then details set out from the front plane by small, increasing offsets so that they do
 * not share a depth with the wall. They draw from the caller's generator by reference, so adding,
 * removing or reordering a draw changes the buildings that come after it.
 */
using static Tidelark.Game.Content.HarbourPalette;

namespace Tidelark.Game.Content;

/// <summary>
/// Harbour buildings: narrow painted timber houses with their gables to the street, shop
/// fronts with striped awnings, and broad brick warehouses with loading doors and hoists.
/// side is −1 (left of the track) or +1; inner is the distance of the front from the middle.
/// </summary>
public static class HarbourHouses
{
    /// <summary>A row of houses along one side from zFrom to zTo; warehouseChance mixes in brick stores.</summary>
    public static void Row(BlockBuilder b, int side, float inner, float zFrom, float zTo, float warehouseChance = 0.2f, float shopChance = 0.5f)
    {
        float z = zFrom;
        while (z < zTo - 3f)
        {
            bool store = b.rng.Chance(warehouseChance);
            float width = store ? b.rng.Range(10f, 14f) : b.rng.Range(5.2f, 7.6f);
            // The last plot is cut to end exactly at zTo, and a remainder under 4.5 is left empty.
            // With 4 units left, a drawn width of 6 becomes 4 and the row stops.
            if (z + width > zTo) width = zTo - z;
            if (width < 4.5f) break;
            float zc = z + width * 0.5f;
            // A store trimmed below 9 falls through to a gabled house: with 8 units left, a drawn
            // 12 becomes an 8-wide house.
            if (store && width >= 9f) Warehouse(b.sides, side, inner, zc, width, b.rng.Range(10f, 14f), b.rng.Range(10f, 13f), ref b.rng);
            else Gabled(b.sides, b.glow, side, inner, zc, width, b.rng.Range(7f, 9f), b.rng.Range(7.5f, 12.5f), Paint.Pick(ref b.rng, HouseColors), b.rng.Chance(shopChance), ref b.rng);
            // About three in ten plots are followed by a visible slit of 0.2 to 0.6; the others
            // nearly touch.
            z += width + (b.rng.Chance(0.3f) ? b.rng.Range(0.2f, 0.6f) : 0.05f);
        }
    }

    public static void Gabled(MeshBuilder m, MeshBuilder glow, int side, float inner, float zc, float width, float depth, float height, Color color, bool shop, ref SeededRandom rng)
    {
        // The front plane is x0 and the body reaches away from the street. For side −1, inner 11
        // and depth 8, x0 is −11, xc is −15 and outward is +x, so subtracting side times an offset
        // moves a detail towards the street.
        float x0 = side * inner, xc = side * (inner + depth * 0.5f);
        var outward = new Vector3(-side, 0f, 0f);
        var trim = Frame;
        m.AddBox(new Vector3(xc, height * 0.5f, zc), new Vector3(depth, height, width - 0.1f), Paint.Faces(color, 0.08f), 0.12f);
        // Plinth, corner boards and an eave board: the white trim of painted timber houses.
        m.AddBox(new Vector3(xc, 0.3f, zc), new Vector3(depth + 0.12f, 0.6f, width), new BoxColors(Paint.Shade(QuayWall, 1.1f)), 0.04f);
        // Raising the centre by 0.3 and shortening by 0.6 makes the corner boards run from the
        // plinth's top at 0.6 up to the eaves.
        for (int s = -1; s <= 1; s += 2)
            m.AddPanel(new Vector3(x0 - side * 0.02f, height * 0.5f + 0.3f, zc + s * (width * 0.5f - 0.2f)), new Vector2(0.25f, height - 0.6f), outward, trim);
        m.AddPanel(new Vector3(x0 - side * 0.025f, height - 0.15f, zc), new Vector2(width - 0.1f, 0.3f), outward, trim);

        // The rise follows the width, which keeps the pitch similar on narrow and broad houses: a
        // width of 6 gives 2.7 to 3.9.
        float rise = width * rng.Range(0.45f, 0.65f);
        var roof = rng.Chance(0.6f) ? RoofTile : RoofSlate;
        Shapes.GableAlongX(m, new Vector3(xc, height, zc), width - 0.1f, rise, depth, color);
        for (int s = -1; s <= 1; s += 2)
        {
            var eave = new Vector3(xc, height - 0.1f, zc + s * (width * 0.5f + 0.35f));
            var ridge = new Vector3(xc, height + rise + 0.12f, zc);
            // The extra 0.6 lets the slab overhang front and back by 0.3, which is why the barge
            // boards sit at 0.32, just clear of its edge.
            Shapes.Beam(m, eave, ridge, depth + 0.6f, 0.22f, Paint.Faces(Paint.Mix(roof, Color.white, 0.08f), Paint.Shade(roof, 0.8f)));
            // Barge board along the gable's edge.
            Shapes.Beam(m, new Vector3(x0 - side * 0.32f, height - 0.05f, zc + s * (width * 0.5f + 0.2f)), new Vector3(x0 - side * 0.32f, height + rise + 0.1f, zc),
                0.12f, 0.24f, new BoxColors(trim));
        }
        // A low gable has little room for an attic window, so it goes without one.
        if (rise > 2.4f)
            PropKit.Window(m, new Vector3(x0 - side * 0.02f, height + rise * 0.35f, zc), new Vector2(0.8f, 0.9f), outward, trim, Glass);

        // Bays are about 2.5 wide with 0.3 kept free at both ends. A width of 7.6 gives 3 columns
        // with a step of 2.33.
        int columns = Math.Max(1, (int)(width / 2.5f));
        float step = (width - 0.6f) / columns;
        Color? shutters = rng.Chance(0.4f) ? Paint.Pick(ref rng, [ShopGreen, HullBlue, Paint.Shade(color, 0.6f)]) : null;
        // Upper rows start at 4.9, above the shop front and awning, and need 1.1 of wall above
        // them. A height of 7.5 gets one row, 12.5 gets three.
        for (float y = 4.9f; y + 1.1f < height; y += 2.8f)
            for (int c = 0; c < columns; c++)
                PropKit.Window(m, new Vector3(x0 - side * 0.02f, y, zc - width * 0.5f + 0.3f + step * (c + 0.5f)), new Vector2(1.05f, 1.45f), outward, trim, Glass, shutters);

        if (shop)
        {
            var front = rng.Chance(0.5f) ? ShopGreen : Paint.Shade(color, 0.55f);
            // This box reaches 0.16 out from the wall, so the glass, door and sign panels at 0.17
            // lie just in front of it.
            m.AddBox(new Vector3(x0 - side * 0.08f, 1.75f, zc), new Vector3(0.16f, 2.9f, width - 0.7f), new BoxColors(front), 0.04f);
            m.AddPanel(new Vector3(x0 - side * 0.17f, 1.55f, zc - 0.6f), new Vector2(width - 2.6f, 1.9f), outward, Paint.Mix(Glass, Color.white, 0.2f));
            m.AddPanel(new Vector3(x0 - side * 0.17f, 1.2f, zc + width * 0.5f - 1.05f), new Vector2(0.95f, 2.3f), outward, Door);
            m.AddPanel(new Vector3(x0 - side * 0.17f, 3.05f, zc), new Vector2(width - 1.2f, 0.45f), outward, Paint.Mix(front, Color.white, 0.7f));
            var stripe = Paint.Pick(ref rng, AwningColors);
            PropKit.Awning(m, new Vector3(x0 - side * 0.1f, 3.45f, zc), outward, width - 0.8f, 1.5f, 0.7f, stripe, AwningWhite, Math.Max(4, (int)(width / 0.7f)));
            // The lamp strip goes to the glow builder instead of the wall mesh. It shares the
            // glass panel's centre and sits just above its top edge at 2.5.
            glow.AddBox(new Vector3(x0 - side * 0.2f, 2.62f, zc - 0.6f), new Vector3(0.05f, 0.08f, width - 2.8f), new BoxColors(Lamp));
        }
        else
        {
            m.AddPanel(new Vector3(x0 - side * 0.03f, 1.25f, zc + width * 0.25f), new Vector2(1.0f, 2.3f), outward, Door);
            m.AddBox(new Vector3(x0 - side * 0.3f, 0.1f, zc + width * 0.25f), new Vector3(0.6f, 0.2f, 1.4f), Paint.Faces(Granite, GraniteSide));
            PropKit.Window(m, new Vector3(x0 - side * 0.02f, 1.8f, zc - width * 0.2f), new Vector2(1.2f, 1.3f), outward, trim, Glass);
        }
    }

    public static void Warehouse(MeshBuilder m, int side, float inner, float zc, float width, float depth, float height, ref SeededRandom rng)
    {
        float x0 = side * inner, xc = side * (inner + depth * 0.5f);
        var outward = new Vector3(-side, 0f, 0f);
        var brick = Paint.Jitter(ref rng, Brick, 0.06f);
        m.AddBox(new Vector3(xc, height * 0.5f, zc), new Vector3(depth, height, width - 0.1f), Paint.Faces(brick, 0.06f), 0.1f);
        // Parapet with granite coping, and darker brick courses that give the wall its scale.
        m.AddBox(new Vector3(xc, height + 0.45f, zc), new Vector3(depth + 0.2f, 0.9f, width + 0.1f), Paint.Faces(brick), 0.05f);
        m.AddBox(new Vector3(xc, height + 0.95f, zc), new Vector3(depth + 0.4f, 0.16f, width + 0.3f), Paint.Faces(Granite, GraniteSide), 0.04f);
        for (float y = 1.2f; y < height; y += 1.1f)
            m.AddPanel(new Vector3(x0 - side * 0.015f, y, zc), new Vector2(width - 0.1f, 0.12f), outward, BrickDark);
        for (int s = -1; s <= 1; s += 2)
            m.AddBox(new Vector3(x0 - side * 0.1f, height * 0.5f, zc + s * (width * 0.5f - 0.35f)), new Vector3(0.25f, height, 0.7f), Paint.Faces(BrickDark), 0.04f);

        // Setting the lowest bit makes the count odd, so one column falls exactly on the centre
        // line. A width of 12 gives 4, then 5, and column 2 lands on zc.
        int columns = Math.Max(3, (int)(width / 2.6f)) | 1;
        float step = (width - 1.4f) / columns;
        for (int c = 0; c < columns; c++)
        {
            float z = zc - width * 0.5f + 0.7f + step * (c + 0.5f);
            bool middle = c == columns / 2;
            // Doors and windows share these rows, so the loading doors line up with the floors. A
            // height of 10 gives rows at 2, 5 and 8.
            for (float y = 2.0f; y + 1.4f < height; y += 3.0f)
            {
                if (middle)
                {
                    m.AddPanel(new Vector3(x0 - side * 0.03f, y + 0.2f, z), new Vector2(1.7f, 2.3f), outward, Door);
                    // A dark strip 0.01 ahead of the door marks the seam between its two leaves.
                    m.AddPanel(new Vector3(x0 - side * 0.04f, y + 0.2f, z), new Vector2(0.08f, 2.3f), outward, Paint.Shade(Door, 0.7f));
                }
                else
                {
                    PropKit.Window(m, new Vector3(x0 - side * 0.02f, y, z), new Vector2(1.1f, 1.6f), outward, Paint.Mix(Granite, brick, 0.2f), Glass);
                    m.AddBox(new Vector3(x0 - side * 0.08f, y + 1.05f, z), new Vector3(0.16f, 0.25f, 1.5f), new BoxColors(BrickDark));
                }
            }
            if (middle)
            {
                // The hoist: a beam out over the loading doors with a hanging rope and hook.
                var beamEnd = new Vector3(x0 - side * 1.6f, height - 0.6f, z);
                // Built once per warehouse, outside the row loop. The beam is 1.6 long and centred
                // 0.8 out, so it starts at the wall and ends at beamEnd, where the rope hangs.
                m.AddBox(new Vector3(x0 - side * 0.8f, height - 0.6f, z), new Vector3(1.6f, 0.35f, 0.35f), Paint.Faces(TimberDark), 0.04f);
                Shapes.Rod(m, beamEnd, beamEnd - new Vector3(0f, 3.2f, 0f), 0.04f, 5, Hex(0xC9B58E));
                m.AddBox(beamEnd - new Vector3(0f, 3.35f, 0f), new Vector3(0.3f, 0.35f, 0.3f), new BoxColors(Iron));
            }
        }
    }

    static Color Hex(int h) => Paint.Hex(h);
}
