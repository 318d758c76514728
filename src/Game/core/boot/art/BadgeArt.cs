using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// The seven rank badges by best-score band, lowest first: medals on ribbons that climb from
/// bronze to a diamond-blue top tier, with one more pip around the star for every band.
/// </summary>
internal static class BadgeArt
{
    public const int Pixels = 128;
    static readonly Vector2 Centre = new(50f, 56f);

    static readonly (Color metal, Color ribbon)[] Tiers =
    {
        (Rgb.Of(205, 127, 50), Rgb.Of(120, 66, 40)),
        (Rgb.Of(196, 204, 214), Rgb.Of(70, 96, 140)),
        (Rgb.Of(255, 196, 40), Rgb.Of(200, 40, 50)),
        (Rgb.Of(60, 210, 140), Rgb.Of(20, 110, 90)),
        (Rgb.Of(70, 150, 255), Rgb.Of(30, 60, 160)),
        (Rgb.Of(240, 60, 110), Rgb.Of(120, 20, 70)),
        (Rgb.Of(150, 240, 255), Rgb.Of(110, 60, 200)),
    };

    public static List<Sprite> All()
    {
        var list = new List<Sprite>(Tiers.Length);
        for (int i = 0; i < Tiers.Length; i++) list.Add(Paint(i));
        return list;
    }

    static Sprite Paint(int tier)
    {
        var (metal, ribbon) = Tiers[tier];
        var c = new IconCanvas(Pixels, Pixels);
        // Ribbon tails behind the medal, notched at the ends.
        foreach (float side in new[] { -1f, 1f })
        {
            var tail = new Vector2[] { new(50f + side * 4f, 50f), new(50f + side * 26f, 40f), new(50f + side * 30f, 4f), new(50f + side * 21f, 11f), new(50f + side * 14f, 2f), new(50f + side * 4f, 30f) };
            c.Fill(p => UiShapes.Polygon(p, tail), ribbon);
        }
        c.Fill(p => UiShapes.Circle(p, Centre, 38f), Rgb.Darker(metal, 0.45f));
        c.Fill(p => UiShapes.Circle(p, Centre, 35f), IconCanvas.Vertical(Rgb.Darker(metal, 0.15f), Rgb.Lighter(metal, 0.35f), 22f, 90f));
        c.Fill(p => UiShapes.Ring(p, Centre, 27f, 2.5f), Rgb.Lighter(metal, 0.55f).WithAlpha(0.8f));
        var star = UiShapes.StarPoints(Centre, 5, 19f, 8.5f);
        c.Fill(p => UiShapes.Polygon(p, UiShapes.StarPoints(Centre - new Vector2(0f, 1.5f), 5, 19f, 8.5f)), Rgb.Darker(metal, 0.5f).WithAlpha(0.5f));
        c.Fill(p => UiShapes.Polygon(p, star), IconCanvas.Vertical(Color.white, Rgb.Lighter(metal, 0.8f), 40f, 75f));
        // Pips round the lower rim: one per band reached.
        for (int k = 0; k <= tier; k++)
        {
            float a = (270f + (k - tier / 2f) * 22f) * MathF.PI / 180f;
            var at = Centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 31.5f;
            c.Fill(p => UiShapes.Circle(p, at, 2.6f), Color.white);
        }
        // A gloss across the top.
        c.Fill(p => UiShapes.Intersect(UiShapes.Circle(p, Centre, 33f), UiShapes.Circle(p, Centre + new Vector2(-8f, 26f), 26f)), new Color(1f, 1f, 1f, 0.18f));
        return c.ToSprite("Badge" + (tier + 1));
    }
}
