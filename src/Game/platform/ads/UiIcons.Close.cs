using static Tidelark.Game.Content.UiShapes;

namespace Tidelark.Game.Content;

// The cross of the advertisement page's close button.
public static partial class UiIcons
{
    public static Sprite Close => Get(nameof(Close), static r =>
        r.FillOutlined(p => Union(Box(p, V(50, 50), V(11, 40), 45f, 5f), Box(p, V(50, 50), V(11, 40), -45f, 5f)), UiPalette.White, 5f));
}
