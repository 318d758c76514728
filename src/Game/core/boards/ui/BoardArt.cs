using Tidelark.Game.Content;
using static Tidelark.Game.Content.UiShapes;

namespace Tidelark.Game;

/// <summary>Pictures of the board pages: the default avatar (a player with no picture) and the tier medals.</summary>
internal static class BoardArt
{
    static Sprite Get(string name, Action<UiRaster> paint, int size = 128) => PaintedSprites.Get("board:" + name, paint, size);

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>A round portrait of a faceless runner: head and shoulders on sky blue.</summary>
    public static Sprite DefaultAvatar => Get(nameof(DefaultAvatar), r =>
    {
        var c = V(50, 50);
        r.Fill(p => Circle(p, c, 48f), UiPalette.Ink);
        r.Fill(p => Circle(p, c, 44f), UiRaster.Vertical(UiPalette.SkyDark, UiPalette.Sky, 10f, 90f));
        r.Fill(p => Intersect(Circle(p, c, 44f), Ellipse(p, V(50, 8), V(34, 30))), UiPalette.Cream);
        r.Fill(p => Circle(p, V(50, 58), 18f), UiPalette.Cream);
        r.Fill(p => Intersect(Circle(p, V(50, 58), 18f), Box(p, V(50, 76), V(20, 8))), UiPalette.Coral);
    });

    /// <summary>A medal in a tier colour.</summary>
    public static Sprite Medal(Color colour, string name) => Get("Medal" + name, r =>
    {
        r.Fill(p => Union(Polygon(p, new[] { V(30, 96), V(44, 96), V(56, 60), V(42, 60) }), Polygon(p, new[] { V(70, 96), V(56, 96), V(44, 60), V(58, 60) })), UiPalette.Coral);
        r.FillOutlined(p => Circle(p, V(50, 40), 30f), UiRaster.Vertical(Paint.Shade(colour, 0.75f), Paint.Mix(colour, Color.white, 0.35f), 10f, 70f), 5f);
        r.Fill(p => Polygon(p, StarPoints(V(50, 40), 5, 17f, 7f)), Color.white.WithAlpha(0.85f));
    });
}
