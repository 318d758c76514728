/*
 * Paints a board's deck by adding thin coloured pieces to the body mesh that BoardModels is
 * building. Draw picks one layout from the recipe's pattern and places it with Bar, Cross, Chevron
 * or direct shape calls. Positions along the board mostly scale with its length and positions
 * across it with the common half width, so one layout serves several shapes. The caller passes the
 * height of the deck's top, which must match the slab already laid there.
 */
namespace Tidelark.Game.Content;

/// <summary>The deck paint of a board: thin pieces laid just above the deck, kept inside every outline.</summary>
public static class BoardPatterns
{
    /// <summary>
    /// Boxes are centred at Lift above the deck and are Paint_ thick, so they span 0.001 to 0.007
    /// above it; a Lift of half Paint_ or less would put their undersides level with the deck or
    /// inside it.
    /// </summary>
    const float Lift = 0.004f, Paint_ = 0.006f;

    public static void Draw(MeshBuilder m, BoardRecipe r, float top)
    {
        float w = BoardShapes.HalfWidth, len = BoardShapes.LengthOf(r.shape);
        var a = r.Accent;
        var t = r.Trim;
        float y = top + Lift;
        // The plain pattern has no case, so it adds nothing and the bare deck shows.
        switch (r.pattern)
        {
            case BoardPattern.stripes:
                Bar(m, -0.09f, y, -len * 0.42f, len * 0.4f, 0.05f, a);
                Bar(m, 0.09f, y, -len * 0.42f, len * 0.4f, 0.05f, a);
                Bar(m, 0f, y, -len * 0.42f, len * 0.4f, 0.025f, t);
                break;
            case BoardPattern.bands:
                for (int i = -1; i <= 1; i++) Cross(m, i * len * 0.22f, y, w * 1.5f, 0.1f, i == 0 ? t : a);
                break;
            case BoardPattern.chevrons:
                for (int i = 0; i < 3; i++) Chevron(m, -len * 0.2f + i * len * 0.17f, y, w * 0.75f, i == 1 ? t : a);
                break;
            case BoardPattern.stickers:
                {
                    // Seeding from the id gives a board the same stickers each time its mesh is
                    // made, so the id has to be numeric for this pattern. The order of the draws
                    // below (x, size, turn, colour) is part of the look: reordering them changes
                    // the layout.
                    var rng = new SeededRandom(Modules.IntParseFast(r.id) * 7919 + 17);
                    Color[] set = [a, t, Paint.Hex(0xffffff), Paint.Hex(0xffd23f), Paint.Hex(0x3fa9f5)];
                    for (int i = 0; i < 9; i++)
                    {
                        float z = -len * 0.36f + i * len * 0.09f;
                        float x = rng.Range(-w * 0.45f, w * 0.45f);
                        float s = rng.Range(0.07f, 0.13f);
                        // The turn comes before the move, so each sticker spins about its own
                        // centre instead of swinging round the board's origin.
                        var place = Matrix4x4.CreateRotationY(rng.Range(-0.6f, 0.6f)) * Matrix4x4.CreateTranslation(x, y, z);
                        m.AddBox(Vector3.Zero, new Vector3(s, Paint_, s * 0.8f), Paint.Pick(ref rng, set), 0f, place);
                    }
                    break;
                }
            case BoardPattern.flames:
                for (int i = -2; i <= 2; i++)
                {
                    float x = i * w * 0.22f;
                    // The middle tongue is the longest: its reach is 0.38 of the length, against
                    // 0.28 for its neighbours and 0.18 for the outer pair. With the base at -0.38,
                    // the middle tip lands at z = 0 on a board of any length.
                    float reach = len * (0.18f + 0.1f * (2 - Math.Abs(i)));
                    var baseZ = -len * 0.38f;
                    Shapes.Triangle(m, new Vector3(x - w * 0.13f, y, baseZ), new Vector3(x + w * 0.13f, y, baseZ), new Vector3(x, y, baseZ + reach), i % 2 == 0 ? a : t, Vector3.UnitY);
                }
                break;
            case BoardPattern.bolt:
                {
                    Vector3[] pts = [new(-0.12f, y, -len * 0.38f), new(0.08f, y, -len * 0.05f), new(-0.06f, y, -len * 0.02f), new(0.12f, y, len * 0.36f)];
                    // Four points make three legs; the middle one runs almost straight across and
                    // gives the zigzag.
                    for (int i = 0; i + 1 < pts.Length; i++) Shapes.Beam(m, pts[i], pts[i + 1], 0.07f, Paint_, a);
                    break;
                }
            case BoardPattern.waves:
                for (int row = -1; row <= 1; row += 2)
                    for (int i = 0; i < 8; i++)
                    {
                        float z0 = -len * 0.38f + i * len * 0.095f, z1 = z0 + len * 0.095f;
                        // A segment ends at the sine of i + 1, which is where the next one starts,
                        // so the eight pieces join into one line. Each row swings 0.05 about x =
                        // -0.1 or 0.1, so the two never cross.
                        float x0 = row * 0.1f + 0.05f * MathF.Sin(i * 1.6f), x1 = row * 0.1f + 0.05f * MathF.Sin((i + 1) * 1.6f);
                        Shapes.Beam(m, new Vector3(x0, y, z0), new Vector3(x1, y, z1), 0.035f, Paint_, row < 0 ? a : t);
                    }
                break;
            case BoardPattern.planks:
                for (int i = -2; i <= 2; i++) Bar(m, i * w * 0.33f, y, -len * 0.44f, len * 0.44f, 0.012f, Paint.Shade(r.Deck, 0.65f));
                for (int i = -1; i <= 1; i += 2) Cross(m, i * len * 0.3f, y, w * 1.4f, 0.04f, t);
                break;
            case BoardPattern.inlay:
                // The second slab starts where the first ends, 0.006 above the deck, so the
                // smaller trim shape stands on the accent one instead of being buried in it.
                RideKit.Slab(m, BoardShapes.Outline(r.shape, 0.78f), top, Paint_, a, a);
                RideKit.Slab(m, BoardShapes.Outline(r.shape, 0.5f), top + Paint_, Paint_, t, t);
                break;
            case BoardPattern.checker:
                // Draws 12 of the 24 squares and lets the deck colour serve as the others. The & 1
                // test also works for negative sums, and the half step centres the four columns on
                // x = 0. Tile sizes are fixed, so the grid does not stretch with the board.
                for (int iz = 0; iz < 6; iz++)
                    for (int ix = -2; ix < 2; ix++)
                        if (((ix + iz) & 1) == 0)
                            m.AddBox(new Vector3((ix + 0.5f) * 0.09f, y, -0.27f + iz * 0.09f), new Vector3(0.09f, Paint_, 0.09f), a);
                break;
        }
    }

    /// <summary>A strip along the board.</summary>
    static void Bar(MeshBuilder m, float x, float y, float z0, float z1, float width, Color c) =>
        m.AddBox(new Vector3(x, y, (z0 + z1) * 0.5f), new Vector3(width, Paint_, z1 - z0), c);

    /// <summary>A band across the board.</summary>
    static void Cross(MeshBuilder m, float z, float y, float width, float depth, Color c) =>
        m.AddBox(new Vector3(0f, y, z), new Vector3(width, Paint_, depth), c);

    /// <summary>A V pointing at the nose.</summary>
    static void Chevron(MeshBuilder m, float z, float y, float half, Color c)
    {
        // Both arms end at the same tip, 0.16 ahead of their outer ends; since the nose is towards
        // +z, the V points forwards.
        Shapes.Beam(m, new Vector3(-half, y, z - 0.1f), new Vector3(0f, y, z + 0.06f), 0.06f, Paint_, c);
        Shapes.Beam(m, new Vector3(half, y, z - 0.1f), new Vector3(0f, y, z + 0.06f), 0.06f, Paint_, c);
    }
}
