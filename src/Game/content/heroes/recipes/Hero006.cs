/*
 * Describes hero 006 as data: the small body code with SmallRig, slim widths, and a jumper with a
 * chevron across it.
 */
using static Tidelark.Game.Content.HeroPalette;

namespace Tidelark.Game.Content;

/// <summary>The quiet one: small and quick, grey beanie with a pompom, navy chevron jumper, khaki trousers, a red scarf.</summary>
public static class Hero006
{
    /// <summary>
    /// The chevron is a Yellow band 0.08 high whose middle climbs from front to side. With
    /// SmallRig's chestLength of 0.32 it starts 0.32 * 0.38 = 0.12 above the chest base and stops
    /// near 0.25, where side reaches 0.8. Because side is an absolute sine, the back shows the same
    /// shape. The sleeves stay Navy.
    /// </summary>
    public static HeroRecipe Recipe() => new()
    {
        id = "006",
        codeBody = HeroBodies.Small,
        label = "Wren",
        costHero = 8000f,
        noteHero = 5,
        maleHero = false,
        build = new HeroBuild
        {
            rig = HeroBodies.SmallRig,
            waistHalfWidth = 0.165f,
            waistHalfDepth = 0.125f,
            chestHalfWidth = 0.2f,
            chestHalfDepth = 0.135f,
            pelvisHalfWidth = 0.18f,
            thighRadius = 0.1f,
            kneeRadius = 0.08f,
            upperArmRadius = 0.068f,
            handScale = 1.2f,
            shoeScale = 1.05f,
        },
        look = new HeroLook
        {
            skin = SkinFair,
            hair = HairBlond,
            lashes = true,
            hairStyle = HairStyle.Beanie,
            hat = Grey,
            hatAccent = White,
            top = TopStyle.LongSleeve,
            pattern = TopPattern.Chevron,
            topColor = Navy,
            topAccent = Yellow,
            legs = LegStyle.Trousers,
            legColor = Khaki,
            belt = Brown,
            shoe = Sky,
            sole = White,
            laces = White,
            shoeAccent = White,
            scarf = Red,
            scarfAccent = White,
        },
    };
}
