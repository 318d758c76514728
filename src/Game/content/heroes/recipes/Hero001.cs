/*
 * Describes hero 001 as plain data, a new recipe on each call, with a price of 0 and no build of
 * its own, so HeroRecipe's default stands.
 */
using static Tidelark.Game.Content.HeroPalette;

namespace Tidelark.Game.Content;

/// <summary>The town's own street runner: cap turned back, raglan tee, jeans, red sneakers and a yellow backpack.</summary>
public static class Hero001
{
    /// <summary>
    /// Raglan makes Sky the colour of the sleeves and shoulder balls, and of a yoke that starts
    /// 0.06 below the neck at the front and 0.26 below at the sides.
    /// </summary>
    public static HeroRecipe Recipe() => new()
    {
        id = "001",
        codeBody = HeroBodies.Standard,
        label = "Rook",
        costHero = 0f,
        noteHero = 0,
        maleHero = true,
        look = new HeroLook
        {
            skin = SkinMedium,
            hair = HairBrown,
            hairStyle = HairStyle.CapBackwards,
            hat = Red,
            hatAccent = White,
            top = TopStyle.Tee,
            pattern = TopPattern.Raglan,
            topColor = White,
            topAccent = Sky,
            legs = LegStyle.Trousers,
            legColor = Denim,
            belt = Brown,
            shoe = Red,
            sole = White,
            laces = White,
            shoeAccent = White,
            backpack = Yellow,
            backpackAccent = Charcoal,
        },
    };
}
