/*
 * Describes hero 004 as data: the standard body with its own waist and chest widths, in a hoodie
 * whose hood is worn up.
 */
using static Tidelark.Game.Content.HeroPalette;

namespace Tidelark.Game.Content;

/// <summary>The night-time wall painter: purple hoodie with the hood up, a teal fringe, black trousers with a pink stripe.</summary>
public static class Hero004
{
    /// <summary>
    /// The raised hood comes from hairStyle, not from top: HairStyle.Hood also stops TorsoParts
    /// from laying the lowered hood on the back. TopStyle.Hoodie still gives the front pocket,
    /// painted as a darker shade of Purple.
    /// </summary>
    public static HeroRecipe Recipe() => new()
    {
        id = "004",
        codeBody = HeroBodies.Standard,
        label = "Nyx",
        costHero = 4500f,
        noteHero = 3,
        maleHero = false,
        build = new HeroBuild { rig = HeroBodies.StandardRig, waistHalfWidth = 0.185f, chestHalfWidth = 0.23f },
        look = new HeroLook
        {
            skin = SkinTan,
            hair = HairTeal,
            lashes = true,
            hairStyle = HairStyle.Hood,
            hat = Purple,
            hatAccent = White,
            top = TopStyle.Hoodie,
            topColor = Purple,
            topAccent = Pink,
            legs = LegStyle.Trousers,
            legColor = Charcoal,
            legStripe = Pink,
            belt = Charcoal,
            shoe = White,
            sole = Charcoal,
            laces = Pink,
            shoeAccent = Purple,
            gloves = Charcoal,
        },
    };
}
