using static Tidelark.Game.Content.HeroPalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The guard who chases the hero: a broad, tall man in a navy uniform with a peaked cap, gold
/// trim, a light-blue shirt under the open jacket, black gloves and boots. He is built with the
/// heroes' figure kit on a rig of his own, so his clips are his own too.
/// </summary>
public static class GuardRecipe
{
    public static readonly HeroRig Rig = new()
    {
        hipHeight = 0.96f,
        hipHalfWidth = 0.13f,
        spineLength = 0.21f,
        chestLength = 0.39f,
        shoulderHalfWidth = 0.3f,
        upperArmLength = 0.31f,
        forearmLength = 0.27f,
        headRadius = 0.26f,
    };

    public static readonly Color Uniform = Paint.Hex(0x22315E);
    public static readonly Color Shirt = Paint.Hex(0x9CC3EA);
    public static readonly Color Trim = Gold;

    static HeroRecipe? recipe;

    public static HeroRecipe Recipe => recipe ??= new HeroRecipe
    {
        id = "guard",
        codeBody = "guard",
        label = "Guard",
        build = new HeroBuild
        {
            rig = Rig,
            waistHalfWidth = 0.22f,
            waistHalfDepth = 0.17f,
            chestHalfWidth = 0.26f,
            chestHalfDepth = 0.17f,
            pelvisHalfWidth = 0.21f,
            pelvisHalfDepth = 0.15f,
            neckRadius = 0.085f,
            thighRadius = 0.125f,
            kneeRadius = 0.095f,
            upperArmRadius = 0.088f,
            elbowRadius = 0.074f,
            handScale = 1.35f,
            shoeScale = 1.2f,
            headShape = new Vector3(1.02f, 1f, 0.98f),
        },
        look = new HeroLook
        {
            skin = SkinTan,
            hair = HairBlack,
            hairStyle = HairStyle.Cap,
            hat = Uniform,
            hatAccent = Trim,
            top = TopStyle.Jacket,
            pattern = TopPattern.Plain,
            topColor = Uniform,
            topAccent = Trim,
            undershirt = Shirt,
            legs = LegStyle.Trousers,
            legColor = Uniform,
            legStripe = Trim,
            belt = Charcoal,
            socks = Charcoal,
            shoe = Paint.Hex(0x17181C),
            sole = Charcoal,
            laces = Charcoal,
            shoeAccent = Charcoal,
            gloves = Paint.Hex(0x17181C),
        },
    };
}
