/*
 * Describes hero 003 as data: the tall body in an open jacket, with lime on the shoes and scarf.
 */
using static Tidelark.Game.Content.HeroPalette;

namespace Tidelark.Game.Content;

/// <summary>The roof-hopper: tall and lanky, spiky black hair, an open orange jacket, olive cargo trousers and a lime scarf.</summary>
public static class Hero003
{
    /// <summary>
    /// Keep codeBody and rig on the same body, here Tall with TallRig, since ride set-ups go by the
    /// code and clips by the rig. The jacket's front is split by angle: White undershirt to about
    /// 22 degrees either side of centre, Charcoal trim to about 31, then Orange.
    /// </summary>
    public static HeroRecipe Recipe() => new()
    {
        id = "003",
        codeBody = HeroBodies.Tall,
        label = "Flint",
        costHero = 3000f,
        noteHero = 2,
        maleHero = true,
        build = new HeroBuild
        {
            rig = HeroBodies.TallRig,
            waistHalfWidth = 0.165f,
            chestHalfWidth = 0.215f,
            chestHalfDepth = 0.14f,
            thighRadius = 0.1f,
            kneeRadius = 0.078f,
            upperArmRadius = 0.07f,
            handScale = 1.3f,
            shoeScale = 1.2f,
        },
        look = new HeroLook
        {
            skin = SkinDeep,
            hair = HairBlack,
            hairStyle = HairStyle.Spiky,
            top = TopStyle.Jacket,
            topColor = Orange,
            topAccent = Charcoal,
            undershirt = White,
            legs = LegStyle.Trousers,
            legColor = Olive,
            belt = Charcoal,
            shoe = Charcoal,
            sole = Lime,
            laces = Lime,
            shoeAccent = Lime,
            scarf = Lime,
            scarfAccent = White,
            gloves = Charcoal,
        },
    };
}
