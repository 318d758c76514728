/*
 * Describes hero 008 as data: the standard rig with a wider waist and chest, dressed in overalls
 * over a tee.
 */
using static Tidelark.Game.Content.HeroPalette;

namespace Tidelark.Game.Content;

/// <summary>The sneaker mechanic: hair up in a bun, goggles on the forehead, blue overalls over a yellow tee, orange gloves.</summary>
public static class Hero008
{
    /// <summary>
    /// LegStyle.Overalls acts in several places: TorsoParts drops the buckle and adds straps, and
    /// ShirtPaint colours the front Blue to about 57 degrees either side, up to 0.08 below the
    /// shoulders. That colour is returned before the hem is shaded, so the bib has no hem band.
    /// </summary>
    public static HeroRecipe Recipe() => new()
    {
        id = "008",
        codeBody = HeroBodies.Standard,
        label = "Sprocket",
        costHero = 12500f,
        noteHero = 7,
        maleHero = false,
        speedPercent = 0.05f,
        build = new HeroBuild { rig = HeroBodies.StandardRig, waistHalfWidth = 0.19f, chestHalfWidth = 0.23f, handScale = 1.35f },
        look = new HeroLook
        {
            skin = SkinMedium,
            hair = HairPink,
            lashes = true,
            hairStyle = HairStyle.Bun,
            hatAccent = Yellow,
            top = TopStyle.Tee,
            topColor = Yellow,
            topAccent = Yellow,
            legs = LegStyle.Overalls,
            legColor = Blue,
            belt = Blue,
            shoe = Brown,
            sole = Charcoal,
            laces = Yellow,
            shoeAccent = Yellow,
            gloves = Orange,
            goggles = Charcoal,
        },
    };
}
