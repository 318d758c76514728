/*
 * Describes hero 007 as data: the standard rig with thicker legs for loose trousers, and a striped
 * long-sleeved top.
 */
using static Tidelark.Game.Content.HeroPalette;

namespace Tidelark.Game.Content;

/// <summary>The street dancer: a big round afro, teal headphones, a red long-sleeve with white stripes, loose black trousers.</summary>
public static class Hero007
{
    /// <summary>
    /// Stripes colour the trunk alone; ShirtPaint.Sleeve gives plain Red, as the pattern is not
    /// Raglan. The wider ankleRadius reaches the shoes too, since the shoe's collar adds 0.03 and
    /// 0.02 to it, giving radii of 0.105 and 0.095.
    /// </summary>
    public static HeroRecipe Recipe() => new()
    {
        id = "007",
        codeBody = HeroBodies.Standard,
        label = "Jive",
        costHero = 10000f,
        noteHero = 6,
        maleHero = true,
        build = new HeroBuild { rig = HeroBodies.StandardRig, thighRadius = 0.12f, kneeRadius = 0.1f, ankleRadius = 0.075f },
        look = new HeroLook
        {
            skin = SkinDeep,
            hair = HairBlack,
            hairStyle = HairStyle.Afro,
            top = TopStyle.LongSleeve,
            pattern = TopPattern.Stripes,
            topColor = Red,
            topAccent = White,
            legs = LegStyle.Trousers,
            legColor = Charcoal,
            legStripe = Yellow,
            belt = Charcoal,
            shoe = White,
            sole = Red,
            laces = Red,
            shoeAccent = Red,
            headphones = Teal,
            wristband = Yellow,
        },
    };
}
