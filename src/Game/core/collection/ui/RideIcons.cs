/*
 * Paints the strip pictures of boards, jetpacks and boats from their recipes' colours and flags.
 * Each public method builds a name from the recipe's id and gives it with a painter to
 * CollectionIcons.Get. The painters layer distance shapes from back to front, glow or spray first,
 * and reuse a stored shape where a stripe has to stay inside it.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.Content.UiShapes;

namespace Tidelark.Game;

/// <summary>
/// Strip-card pictures of the rides, painted once per entry in the entry's own colours: a board
/// on its glow (a hoverbike with bars and jets), a jetpack with its flame (wings, a broom), a
/// speedboat on its spray.
/// </summary>
internal static class RideIcons
{
    static Vector2 V(float x, float y) => new(x, y);

    static Func<Vector2, Color> Lit(Color colour, float y0, float y1) =>
        UiRaster.Vertical(Paint.Shade(colour, 0.8f), Paint.Mix(colour, Color.white, 0.25f), y0, y1);

    public static Sprite Board(BoardRecipe b) => CollectionIcons.Get("RideBoard" + b.id, r =>
    {
        r.Fill(p => Ellipse(p, V(50, 24), V(38, 7)), b.Glow.WithAlpha(0.6f));
        // The deck is tilted 16 degrees and kept as a function, so the accent stripe, tilted
        // alike, can be clipped to its rounded ends.
        Func<Vector2, float> deck = p => Box(p, V(50, 46), V(40, 10), 16f, 10f);
        r.FillOutlined(deck, Lit(b.Deck, 32f, 62f), 5f);
        r.Fill(p => Intersect(deck(p), Box(p, V(50, 47), V(40, 3.5f), 16f)), b.Accent);
        // A hoverbike gets bars and a rear jet; a plain board gets two glow spots placed along the
        // tilt, the rear one lower (y 36) than the front one (y 53).
        if (b.hoverbike)
        {
            // Bars up front, twin jets at the tail.
            r.FillOutlined(p => Capsule(p, V(72, 54), V(78, 76), 3.5f), Lit(b.Trim, 50f, 80f), 3f);
            r.FillOutlined(p => Capsule(p, V(70, 78), V(86, 74), 3.5f), Lit(b.Trim, 70f, 82f), 3f);
            r.FillOutlined(p => Box(p, V(20, 34), V(8, 6), 16f, 3f), Lit(UiPalette.Steel, 28f, 40f), 3f);
            r.Fill(p => Ellipse(p, V(10, 31), V(6, 3.5f)), b.Glow);
        }
        else
        {
            r.Fill(p => Circle(p, V(28, 36), 4.5f), b.Glow);
            r.Fill(p => Circle(p, V(70, 53), 4.5f), b.Glow);
        }
    });

    public static Sprite Jetpack(JetpackRecipe j) => CollectionIcons.Get("RideJetpack" + j.id, r =>
    {
        // The broom is tested before the wings, so a recipe with both flags set is drawn as a
        // broom. These two branches return early and skip the tanks and flames.
        if (j.isBroom)
        {
            r.FillOutlined(p => Capsule(p, V(18, 78), V(66, 34), 4f), Lit(j.Body, 30f, 80f), 3f);
            Vector2[] bristles = { V(60, 40), V(72, 28), V(92, 10), V(70, 14), V(56, 24) };
            r.FillOutlined(p => Polygon(p, bristles), Lit(j.Accent, 8f, 40f), 3f);
            r.Fill(p => Box(p, V(63, 34), V(7, 3), -42f, 1.5f), j.Metal);
            return;
        }
        if (j.isWing)
        {
            Vector2[] left = { V(46, 64), V(8, 86), V(4, 56), V(20, 40), V(46, 48) };
            // Mirror of the left wing, x becoming 100 - x (8 gives 92), so a change to one wing
            // needs the same change here. The metal block drawn later covers the inner edges.
            Vector2[] right = { V(54, 64), V(92, 86), V(96, 56), V(80, 40), V(54, 48) };
            r.FillOutlined(p => Union(Polygon(p, left), Polygon(p, right)), Lit(j.Body, 36f, 86f), 4f);
            r.Fill(p => Union(Capsule(p, V(14, 62), V(40, 56), 2f), Capsule(p, V(86, 62), V(60, 56), 2f)), j.Accent);
            r.FillOutlined(p => Box(p, V(50, 54), V(8, 14), 0f, 4f), Lit(j.Metal, 40f, 68f), 3f);
            return;
        }
        // Two tanks with bands, nozzles and flames.
        r.Fill(p => Union(Ellipse(p, V(36, 20), V(7, 14)), Ellipse(p, V(64, 20), V(7, 14))), j.Flame.WithAlpha(0.9f));
        // The pale core sits inside the flame. Nozzles and tanks are painted afterwards and hide
        // the flames' upper ends.
        r.Fill(p => Union(Ellipse(p, V(36, 24), V(4, 8)), Ellipse(p, V(64, 24), V(4, 8))), Color.white.WithAlpha(0.8f));
        r.FillOutlined(p => Union(Box(p, V(36, 33), V(6, 5), 0f, 2f), Box(p, V(64, 33), V(6, 5), 0f, 2f)), Lit(j.Metal, 28f, 38f), 3f);
        Func<Vector2, float> tanks = p => Union(Box(p, V(36, 60), V(12, 24), 0f, 11f), Box(p, V(64, 60), V(12, 24), 0f, 11f));
        r.FillOutlined(tanks, Lit(j.Body, 36f, 84f), 4f);
        // A single bar from x 10 to 90 becomes one band per tank once clipped, since the space
        // between the tanks, x 48 to 52, is outside the shape.
        r.Fill(p => Intersect(tanks(p), Box(p, V(50, 62), V(40, 3.5f))), j.Accent);
        r.FillOutlined(p => Box(p, V(50, 62), V(6, 12), 0f, 2f), Lit(j.Metal, 50f, 74f), 3f);
    });

    public static Sprite Boat(BoatRecipe b) => CollectionIcons.Get("RideBoat" + b.id, r =>
    {
        r.Fill(p => Ellipse(p, V(46, 24), V(40, 6)), UiPalette.Diamond.WithAlpha(0.6f));
        Vector2[] hull = { V(8, 46), V(92, 46), V(78, 26), V(18, 26) };
        // Subtracting 2 from the distance swells the hull by 2 units and rounds its corners; the
        // windscreen does this with 1.
        r.FillOutlined(p => Polygon(p, hull) - 2f, Lit(b.Body, 24f, 48f), 5f);
        r.Fill(p => Box(p, V(50, 37), V(38, 2.5f)), b.Stripe);
        // Lies along the hull's top edge, y 44 to 48, so it must follow the hull; the windscreen
        // then stands on it from y 48.
        r.Fill(p => Box(p, V(50, 46), V(40, 2f)), b.Deck);
        Vector2[] screen = { V(40, 48), V(62, 48), V(52, 64), V(44, 64) };
        r.FillOutlined(p => Polygon(p, screen) - 1f, UiPalette.Sky.WithAlpha(0.95f), 4f);
        r.FillOutlined(p => Box(p, V(14, 54), V(4, 10), 0f, 2f), Lit(b.Trim, 44f, 64f), 4f);
    });
}
