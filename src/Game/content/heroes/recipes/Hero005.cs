/*
 * Describes hero 005 as data: the standard body, broadened at chest, thighs and arms, in a
 * numbered vest.
 */
using static Tidelark.Game.Content.HeroPalette;

namespace Tidelark.Game.Content;

/// <summary>The champion sprinter: athletic, red headband, a yellow running vest with a number, navy track shorts.</summary>
public static class Hero005
{
    /// <summary>
    /// ShirtPaint has no case for TopPattern.Number, so the vest stays Yellow apart from its darker
    /// hem. TorsoParts prints the 9 in topAccent on the back, at a depth of -(0.15 * 1.04 + 0.004)
    /// = -0.16, and only while backpack is null. The tank also bares the shoulders, so their balls
    /// take SkinDark.
    /// </summary>
    public static HeroRecipe Recipe() => new()
    {
        id = "005",
        codeBody = HeroBodies.Standard,
        label = "Dash",
        costHero = 6000f,
        noteHero = 4,
        maleHero = true,
        speedPercent = 0.05f,
        build = new HeroBuild
        {
            rig = HeroBodies.StandardRig,
            waistHalfWidth = 0.165f,
            chestHalfWidth = 0.245f,
            chestHalfDepth = 0.15f,
            thighRadius = 0.115f,
            upperArmRadius = 0.082f,
            elbowRadius = 0.068f,
        },
        look = new HeroLook
        {
            skin = SkinDark,
            hair = HairBlack,
            hairStyle = HairStyle.Headband,
            hat = Red,
            top = TopStyle.Tank,
            pattern = TopPattern.Number,
            number = 9,
            topColor = Yellow,
            topAccent = Navy,
            legs = LegStyle.Shorts,
            legColor = Navy,
            legStripe = White,
            belt = Navy,
            socks = Yellow,
            shoe = Lime,
            sole = White,
            laces = Navy,
            shoeAccent = Navy,
            wristband = Red,
        },
    };
}
