namespace Tidelark.Game.Content;

public enum HairStyle { Short, Cap, CapBackwards, Ponytail, Spiky, Hood, Afro, Bun, Beanie, Headband, Mohawk }

public enum TopStyle { Tee, LongSleeve, Hoodie, Jacket, Tank }

public enum TopPattern { Plain, Stripes, Raglan, Chevron, Number }

public enum LegStyle { Trousers, Shorts, Overalls }

/// <summary>
/// How a hero is dressed: skin, hair, clothes and their patterns, shoes and what they carry.
/// A recipe fills one of these; the part builders read it. Colours absent (null) mean the
/// item is not worn.
/// </summary>
public sealed class HeroLook
{
    public Color skin = HeroPalette.SkinMedium;
    public Color hair = HeroPalette.HairBrown;
    public Color eyes = HeroPalette.EyeDark;
    public HairStyle hairStyle = HairStyle.Short;
    /// <summary>Cap, beanie, hood or headband colour, and its second colour (brim, pompom, logo).</summary>
    public Color hat = HeroPalette.Red;
    public Color hatAccent = HeroPalette.White;

    public TopStyle top = TopStyle.Tee;
    public TopPattern pattern = TopPattern.Plain;
    public Color topColor = HeroPalette.Red;
    public Color topAccent = HeroPalette.White;
    /// <summary>The shirt under an open jacket.</summary>
    public Color undershirt = HeroPalette.White;
    /// <summary>The digit on the back for <see cref="TopPattern.Number"/>.</summary>
    public int number = 7;

    public LegStyle legs = LegStyle.Trousers;
    public Color legColor = HeroPalette.Denim;
    /// <summary>A stripe down the outside of each leg (track trousers), or none.</summary>
    public Color? legStripe;
    public Color belt = HeroPalette.Charcoal;
    public Color socks = HeroPalette.White;

    public Color shoe = HeroPalette.Red;
    public Color sole = HeroPalette.White;
    public Color laces = HeroPalette.White;
    public Color shoeAccent = HeroPalette.White;

    public Color? gloves;
    public Color? wristband;
    public Color? backpack;
    public Color backpackAccent = HeroPalette.Charcoal;
    public Color? headphones;
    public Color? scarf;
    public Color scarfAccent = HeroPalette.White;
    /// <summary>Goggles pushed up on the forehead.</summary>
    public Color? goggles;
    public Color? glasses;
    /// <summary>Freckles, a plaster, lashes: a small face detail that tells heroes apart up close.</summary>
    public bool lashes;
}
