using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>What a house advertisement can promote: a hero or a ride of the game, with its picture and colours.</summary>
public static class HousePromotions
{
    public readonly record struct Promotion(string name, Func<Sprite> icon, Color back, Color glow, bool hero);

    static readonly Promotion[] all =
    {
        new("Heroes", static () => UiIcons.Hero, UiPalette.SkyDark, UiPalette.Sky, true),
        new("Hoverboards", static () => UiIcons.Hoverboard, UiPalette.VioletDark, UiPalette.Violet, false),
        new("Jetpacks", static () => UiIcons.Jetpack, UiPalette.OrangeDark, UiPalette.Orange, false),
        new("Hoverbike", static () => UiIcons.HeadStart, UiPalette.CoralDark, UiPalette.Coral, false),
    };

    public static int Count => all.Length;

    public static Promotion Get(int index) => all[((index % all.Length) + all.Length) % all.Length];
}
