/*
 * Describes hero 009 as data: the tall body with a broader chest, in a gold jacket over a dark
 * undershirt.
 */
using static Tidelark.Game.Content.HeroPalette;

namespace Tidelark.Game.Content;

/// <summary>The legend of the lanes: tall, a red mohawk, dark glasses, a gold jacket over black, gold shoes.</summary>
public static class Hero009
{
    /// <summary>
    /// Undershirt and topAccent are both Charcoal, so the open front and its trim read as one dark
    /// panel, about 31 degrees either side of centre. The buckle is painted in the same Gold as the
    /// belt.
    /// </summary>
    public static HeroRecipe Recipe() => new()
    {
        id = "009",
        codeBody = HeroBodies.Tall,
        label = "Blaze",
        costHero = 20000f,
        noteHero = 8,
        maleHero = true,
        speedPercent = 0.1f,
        build = new HeroBuild { rig = HeroBodies.TallRig, chestHalfWidth = 0.24f, chestHalfDepth = 0.15f, shoeScale = 1.22f },
        look = new HeroLook
        {
            skin = SkinFair,
            hair = Red,
            hairStyle = HairStyle.Mohawk,
            top = TopStyle.Jacket,
            topColor = Gold,
            topAccent = Charcoal,
            undershirt = Charcoal,
            legs = LegStyle.Trousers,
            legColor = Charcoal,
            belt = Gold,
            shoe = Gold,
            sole = White,
            laces = Charcoal,
            shoeAccent = Charcoal,
            glasses = Charcoal,
            scarf = null,
        },
    };
}
