/*
 * Describes hero 002 as data: the standard body code and rig, narrowed at waist and chest, with a
 * striped tank top.
 */
using static Tidelark.Game.Content.HeroPalette;

namespace Tidelark.Game.Content;

/// <summary>The harbour skater: auburn ponytail, sailor-striped tank, teal shorts, pink headphones, yellow shoes.</summary>
public static class Hero002
{
    /// <summary>
    /// Stripes are 0.075 high, counted up from the hips, and odd bands take topAccent: 0.10 above
    /// the hips falls in band 1 and is Navy, 0.16 falls in band 2 and is White. ShirtPaint tests
    /// for the tank's bare shoulders before the pattern, so the stripes stop there and skin shows.
    /// </summary>
    public static HeroRecipe Recipe() => new()
    {
        id = "002",
        codeBody = HeroBodies.Standard,
        label = "Marin",
        costHero = 1500f,
        noteHero = 1,
        maleHero = false,
        build = new HeroBuild
        {
            rig = HeroBodies.StandardRig,
            waistHalfWidth = 0.16f,
            waistHalfDepth = 0.118f,
            chestHalfWidth = 0.205f,
            chestHalfDepth = 0.135f,
            pelvisHalfWidth = 0.19f,
            thighRadius = 0.1f,
            upperArmRadius = 0.066f,
            elbowRadius = 0.056f,
            shoeScale = 1.16f,
        },
        look = new HeroLook
        {
            skin = SkinLight,
            hair = HairAuburn,
            lashes = true,
            hairStyle = HairStyle.Ponytail,
            hatAccent = Teal,
            top = TopStyle.Tank,
            pattern = TopPattern.Stripes,
            topColor = White,
            topAccent = Navy,
            legs = LegStyle.Shorts,
            legColor = Teal,
            belt = Charcoal,
            socks = White,
            shoe = Yellow,
            sole = White,
            laces = Charcoal,
            shoeAccent = Charcoal,
            headphones = Pink,
            wristband = Pink,
        },
    };
}
