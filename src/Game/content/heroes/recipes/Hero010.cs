/*
 * Describes hero 010 as data: the small body code and rig, given wide waist, chest and limbs.
 */
using static Tidelark.Game.Content.HeroPalette;

namespace Tidelark.Game.Content;

/// <summary>The ferry deckhand: small and stocky, a navy cap worn forwards, a yellow number tee, red shorts and a red backpack.</summary>
public static class Hero010
{
    /// <summary>
    /// The stocky shape comes from the widths alone: Hero006 uses the same SmallRig with a waist of
    /// 0.165 against 0.2 here. The shoulder balls, centred at 0.24 - 0.015 with radius 0.078 +
    /// 0.018, reach 0.321 from the middle. Prices do not follow the ids: this one falls between
    /// Hero002 and Hero003, while noteHero stays one below the id.
    /// </summary>
    public static HeroRecipe Recipe() => new()
    {
        id = "010",
        codeBody = HeroBodies.Small,
        label = "Skipper",
        costHero = 2500f,
        noteHero = 9,
        maleHero = true,
        build = new HeroBuild
        {
            rig = HeroBodies.SmallRig,
            waistHalfWidth = 0.2f,
            waistHalfDepth = 0.15f,
            chestHalfWidth = 0.23f,
            chestHalfDepth = 0.16f,
            pelvisHalfWidth = 0.2f,
            thighRadius = 0.115f,
            kneeRadius = 0.088f,
            upperArmRadius = 0.078f,
            handScale = 1.3f,
            shoeScale = 1.14f,
        },
        look = new HeroLook
        {
            skin = SkinLight,
            hair = HairBlond,
            hairStyle = HairStyle.Cap,
            hat = Navy,
            hatAccent = Yellow,
            top = TopStyle.Tee,
            pattern = TopPattern.Number,
            number = 3,
            topColor = Yellow,
            topAccent = Navy,
            legs = LegStyle.Shorts,
            legColor = Red,
            belt = Navy,
            socks = White,
            shoe = Blue,
            sole = White,
            laces = White,
            shoeAccent = Yellow,
            backpack = Red,
            backpackAccent = Navy,
        },
    };
}
