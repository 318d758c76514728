/*
 * Builds the button glyphs from signed distances: Union joins parts so they share one rim, and Cut
 * opens holes that get an ink edge of their own. Details in another colour are filled after the
 * body, which would otherwise cover them. Each property goes through Get under its own name; that
 * cache is shared by the whole class, so a name used for two painters would return the first one's
 * sprite for both.
 */
using static Tidelark.Game.Content.UiShapes;

namespace Tidelark.Game.Content;

// The glyphs on the menu's and the HUD's round buttons: white with a dark rim, so they sit on
// any button colour.
public static partial class UiIcons
{
    public static Sprite Pause => Get(nameof(Pause), PaintPause);
    public static Sprite Play => Get(nameof(Play), PaintPlay);
    public static Sprite Settings => Get(nameof(Settings), PaintSettings);
    public static Sprite Shop => Get(nameof(Shop), PaintShop);
    public static Sprite Hero => Get(nameof(Hero), PaintHero);
    public static Sprite Tasks => Get(nameof(Tasks), PaintTasks);
    public static Sprite Boards => Get(nameof(Boards), PaintBoards);
    public static Sprite Home => Get(nameof(Home), PaintHome);
    public static Sprite Plus => Get(nameof(Plus), PaintPlus);

    /// <summary>
    /// Also fills the close cross in PaintTaskClose, so a change here recolours that too.
    /// </summary>
    static readonly Color Glyph = UiPalette.White;

    static void PaintPause(UiRaster r)
    {
        r.FillOutlined(p => Union(Box(p, V(34, 50), V(10, 32), 0f, 4f), Box(p, V(66, 50), V(10, 32), 0f, 4f)), Glyph, 5f);
    }

    static void PaintPlay(UiRaster r)
    {
        Vector2[] tri = { V(30, 14), V(30, 86), V(88, 50) };
        // Growing the triangle by 4 rounds its corners, as points at equal distance from a corner
        // form an arc; the rim adds 5 more.
        r.FillOutlined(p => Polygon(p, tri) - 4f, Glyph, 5f);
    }

    static void PaintSettings(UiRaster r)
    {
        var c = V(50, 50);
        Func<Vector2, float> gear = p =>
        {
            float body = Circle(p, c, 30f);
            // Eight teeth, one per 45 degrees, each turned to face outwards. They span 24 to 40
            // units from the centre and so overlap the body, whose radius is 30.
            for (int i = 0; i < 8; i++)
                body = Union(body, Box(p, c + Dir(i * 45f) * 32f, V(8, 9), i * 45f, 2.5f));
            // The rim also grows into the hole, so of its radius 13 only 8 stays open.
            return Cut(body, Circle(p, c, 13f));
        };
        r.FillOutlined(gear, Glyph, 5f);
    }

    static void PaintShop(UiRaster r)
    {
        // A shopping bag with two handles.
        Func<Vector2, float> bag = p => Box(p, V(50, 40), V(34, 30), 0f, 6f);
        // The handle is painted in two passes around the bag: the wide ink arc before it, so the
        // bag hides its ends, and the narrow white arc after it. Widths 12 and 5 leave 3.5 units
        // of rim on either side.
        r.Fill(p => Arc(p, V(50, 70), 16f, 12f, 0f, 180f), UiPalette.Ink);
        r.FillOutlined(bag, Glyph, 5f);
        r.Fill(p => Arc(p, V(50, 70), 16f, 5f, 0f, 180f), Glyph);
        r.Fill(p => Circle(p, V(36, 60), 4f), UiPalette.Ink);
        r.Fill(p => Circle(p, V(64, 60), 4f), UiPalette.Ink);
    }

    static void PaintHero(UiRaster r)
    {
        // Head and shoulders with a cap, the runner's silhouette.
        Func<Vector2, float> bust = p => Union(Circle(p, V(50, 64), 20f), Box(p, V(50, 24), V(32, 16), 0f, 14f));
        // Head and shoulders do not touch: the gap from y 40 to 44 is narrower than the two rims,
        // so ink fills it and draws the neckline.
        r.FillOutlined(bust, Glyph, 5f);
        // The box removes y 46 to 70 and the circle's lowest point is 47, so only the crown of the
        // cap remains. Its top at 89 also covers the head's rim.
        r.Fill(p => Cut(Circle(p, V(50, 68), 21f), Box(p, V(50, 58), V(30, 12))), UiPalette.Coral);
        r.Fill(p => Box(p, V(64, 70), V(14, 4), 0f, 3f), UiPalette.Coral);
    }

    static void PaintTasks(UiRaster r)
    {
        // A clipboard with ticked lines.
        r.FillOutlined(p => Box(p, V(50, 46), V(32, 40), 0f, 7f), Glyph, 5f);
        r.Fill(p => Box(p, V(50, 86), V(14, 7), 0f, 3f), UiPalette.Ink);
        for (int i = 0; i < 3; i++)
        {
            // Rows sit at y 66, 46 and 26, from the top down.
            float y = 66f - i * 20f;
            r.Fill(p => Union(Capsule(p, V(28, y), V(33, y - 5), 3f), Capsule(p, V(33, y - 5), V(41, y + 5), 3f)), UiPalette.Play);
            r.Fill(p => Capsule(p, V(50, y), V(70, y), 3.5f), UiPalette.SteelDark);
        }
    }

    static void PaintBoards(UiRaster r)
    {
        // A trophy cup.
        Func<Vector2, float> cup = p =>
        {
            // Cutting from y 76 upwards gives the cup its flat mouth; the inner halves of the
            // handle rings disappear into the bowl through the union.
            float bowl = Cut(Circle(p, V(50, 64), 26f), Box(p, V(50, 96), V(40, 20)));
            float handles = Union(Ring(p, V(24, 66), 11f, 6f), Ring(p, V(76, 66), 11f, 6f));
            float stem = Box(p, V(50, 30), V(6, 10));
            float foot = Box(p, V(50, 16), V(22, 7), 0f, 3f);
            return Union(Union(bowl, handles), Union(stem, foot));
        };
        r.FillOutlined(cup, Lit(UiPalette.Gold, 8f, 90f), 5f);
        // Computed once outside the lambda, which runs for each pixel.
        Vector2[] star = StarPoints(V(50, 62), 5, 11f, 4.6f);
        r.Fill(p => Polygon(p, star), Color.white.WithAlpha(0.95f));
    }

    static void PaintPlus(UiRaster r)
    {
        r.FillOutlined(p => Union(Box(p, V(50, 50), V(12, 36), 0f, 5f), Box(p, V(50, 50), V(36, 12), 0f, 5f)), Glyph, 5f);
    }

    static void PaintHome(UiRaster r)
    {
        Func<Vector2, float> house = p =>
        {
            Vector2[] roof = { V(10, 50), V(50, 88), V(90, 50) };
            return Union(Polygon(p, roof) - 2f, Box(p, V(50, 34), V(28, 22), 0f, 3f));
        };
        // The door reaches y 11, just below the walls' foot at 12, so the opening breaks through
        // the bottom edge and is no closed window.
        r.FillOutlined(p => Cut(house(p), Box(p, V(50, 24), V(9, 13), 0f, 2f)), Glyph, 5f);
    }
}
