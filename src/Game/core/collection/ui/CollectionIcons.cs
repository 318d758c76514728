using Tidelark.Game.Content;
using static Tidelark.Game.Content.UiShapes;

namespace Tidelark.Game;

/// <summary>
/// Pictures of the collection page painted by code once and shared: the speedboat of the
/// boats tab, the tick of the equipped card and the back arrow. Heroes get portraits
/// (<see cref="HeroPortraits"/>).
/// </summary>
internal static class CollectionIcons
{
    internal static Sprite Get(string name, Action<UiRaster> paint, int size = 128) => PaintedSprites.Get("collection:" + name, paint, size);

    static Vector2 V(float x, float y) => new(x, y);

    static Func<Vector2, Color> Lit(Color colour, float y0, float y1) =>
        UiRaster.Vertical(Paint.Shade(colour, 0.8f), Paint.Mix(colour, Color.white, 0.3f), y0, y1);

    public static Sprite Boat => Get("CollectionBoat", r =>
    {
        // A speedboat from the side, bow to the right, on a curl of spray.
        r.Fill(p => Ellipse(p, V(46, 24), V(40, 6)), UiPalette.Diamond.WithAlpha(0.6f));
        Vector2[] hull = { V(8, 44), V(92, 44), V(78, 26), V(18, 26) };
        r.FillOutlined(p => Polygon(p, hull) - 2f, Lit(UiPalette.Coral, 24f, 46f), 5f);
        r.Fill(p => Box(p, V(50, 36), V(38, 2.5f)), UiPalette.White);
        Vector2[] screen = { V(40, 46), V(62, 46), V(52, 62), V(44, 62) };
        r.FillOutlined(p => Polygon(p, screen) - 1f, UiPalette.Sky.WithAlpha(0.95f), 4f);
        r.FillOutlined(p => Box(p, V(14, 52), V(4, 10), 0f, 2f), UiPalette.SteelDark, 4f);
    });

    public static Sprite Tick => Get("CollectionTick", r =>
    {
        r.FillOutlined(p => Circle(p, V(50, 50), 40f), Lit(UiPalette.Play, 10f, 90f), 5f);
        r.Fill(p => Union(Capsule(p, V(30, 52), V(44, 36), 7f), Capsule(p, V(44, 36), V(72, 66), 7f)), UiPalette.White);
    });

    public static Sprite Back => Get("CollectionBack", r =>
    {
        Vector2[] arrow = { V(92, 38), V(48, 38), V(48, 16), V(10, 50), V(48, 84), V(48, 62), V(92, 62) };
        r.FillOutlined(p => Polygon(p, arrow) + 1f, UiPalette.White, 5f);
    });

    /// <summary>A small chevron pointing left (turned for right) for the strip's page buttons.</summary>
    public static Sprite Chevron => Get("CollectionChevron", r =>
        r.FillOutlined(p => Union(Capsule(p, V(62, 82), V(34, 50), 8f), Capsule(p, V(34, 50), V(62, 18), 8f)), UiPalette.White, 5f));

    /// <summary>The tab icon of a catalogue.</summary>
    public static Sprite Tab(CollectionKind kind) => kind switch
    {
        CollectionKind.hero => UiIcons.Hero,
        CollectionKind.skis => UiIcons.Hoverboard,
        CollectionKind.jetpack => UiIcons.Jetpack,
        _ => Boat,
    };
}
