/*
 * Describes hero 012 as data: the standard body with slim widths, in an open jacket and shorts, at
 * the highest price among the numbered recipes.
 */
using static Tidelark.Game.Content.HeroPalette;

namespace Tidelark.Game.Content;

/// <summary>The festival star: pink spiky hair, a teal jacket with pink trim over white, charcoal shorts, pink socks and wristbands.</summary>
public static class Hero012
{
    /// <summary>
    /// ShirtPaint returns the White undershirt and the Pink trim before it reaches the hem step, so
    /// the hem band darkens just the Teal. The trim is the narrow strip where the cosine lies
    /// between 0.86 and 0.93, about 9 degrees wide on either side. A null scarf states outright
    /// that none is worn.
    /// </summary>
    public static HeroRecipe Recipe() => new()
    {
        id = "012",
        codeBody = HeroBodies.Standard,
        label = "Nova",
        costHero = 25000f,
        noteHero = 11,
        maleHero = false,
        speedPercent = 0.1f,
        build = new HeroBuild
        {
            rig = HeroBodies.StandardRig,
            waistHalfWidth = 0.158f,
            waistHalfDepth = 0.118f,
            chestHalfWidth = 0.205f,
            chestHalfDepth = 0.135f,
            pelvisHalfWidth = 0.19f,
            thighRadius = 0.1f,
            upperArmRadius = 0.065f,
            elbowRadius = 0.055f,
        },
        look = new HeroLook
        {
            skin = SkinTan,
            hair = HairPink,
            lashes = true,
            hairStyle = HairStyle.Spiky,
            top = TopStyle.Jacket,
            topColor = Teal,
            topAccent = Pink,
            undershirt = White,
            legs = LegStyle.Shorts,
            legColor = Charcoal,
            legStripe = Pink,
            belt = Pink,
            socks = Pink,
            shoe = White,
            sole = Pink,
            laces = Teal,
            shoeAccent = Teal,
            wristband = Pink,
            scarf = null,
        },
    };
}
