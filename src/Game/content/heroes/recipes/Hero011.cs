/*
 * Describes hero 011 as data: the tall body, slimmed at waist and arms, in a hoodie with the hood
 * down.
 */
using static Tidelark.Game.Content.HeroPalette;

namespace Tidelark.Game.Content;

/// <summary>The winter courier: tall and lean, silver hair, a sky-blue hoodie, navy track trousers with a white stripe, sky glasses.</summary>
public static class Hero011
{
    /// <summary>
    /// Any hairStyle but Hood leaves the hood lying on the back, so Short gives a roll in a darker
    /// Sky. With TallRig's chestLength of 0.37 and a chest depth of 0.14, it sits at height 0.31
    /// and depth -0.16 in the chest bone's frame.
    /// </summary>
    public static HeroRecipe Recipe() => new()
    {
        id = "011",
        codeBody = HeroBodies.Tall,
        label = "Frost",
        costHero = 14000f,
        noteHero = 10,
        maleHero = true,
        speedPercent = 0.05f,
        build = new HeroBuild
        {
            rig = HeroBodies.TallRig,
            waistHalfWidth = 0.16f,
            waistHalfDepth = 0.12f,
            chestHalfWidth = 0.215f,
            chestHalfDepth = 0.14f,
            thighRadius = 0.1f,
            upperArmRadius = 0.068f,
            shoeScale = 1.2f,
        },
        look = new HeroLook
        {
            skin = SkinDeep,
            hair = HairGrey,
            hairStyle = HairStyle.Short,
            top = TopStyle.Hoodie,
            topColor = Sky,
            topAccent = White,
            legs = LegStyle.Trousers,
            legColor = Navy,
            legStripe = White,
            belt = Navy,
            shoe = White,
            sole = Sky,
            laces = Navy,
            shoeAccent = Sky,
            glasses = Sky,
            gloves = Navy,
        },
    };
}
