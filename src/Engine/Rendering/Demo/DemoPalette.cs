/*
 * Holds the demo's fixed colours, which the mesh builders and the world setup read by bare name
 * through a static using. Rgb unpacks the hex literals when the class initialises, and Shade
 * derives lighter or darker tones from them where a mesh needs one.
 */
namespace Tidelark.Engine.Demo;

/// <summary>The demo town's colours: a warm afternoon, pastel houses, rust-brown tracks.</summary>
static class DemoPalette
{
    /// <summary>
    /// Takes red from bits 16 to 23, green from 8 to 15 and blue from 0 to 7, each divided by 255;
    /// higher bits are masked off, so alpha comes only from a. 0x78B04A gives 120, 176, 74, or
    /// about 0.47, 0.69, 0.29.
    /// </summary>
    public static Color Rgb(int hex, float a = 1f) => new(((hex >> 16) & 255) / 255f, ((hex >> 8) & 255) / 255f, (hex & 255) / 255f, a);

    /// <summary>
    /// Scales the three colour channels and keeps alpha. There is no clamp here: 0.965 times 1.05
    /// gives 1.013.
    /// </summary>
    public static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);

    public static readonly Color Grass = Rgb(0x78B04A);
    public static readonly Color GrassDark = Rgb(0x5E9A3C);
    public static readonly Color Ballast = Rgb(0x9C8E80);
    public static readonly Color BallastDark = Rgb(0x7A6E64);
    public static readonly Color Tie = Rgb(0x7A5032);
    public static readonly Color Rail = Rgb(0x8C8F96);
    public static readonly Color RailTop = Rgb(0xE6E8EE);
    public static readonly Color Concrete = Rgb(0xD8D2C4);
    public static readonly Color ConcreteDark = Rgb(0xB0A898);
    public static readonly Color Sidewalk = Rgb(0xC9C2B4);
    public static readonly Color Curb = Rgb(0xEFEAE0);
    public static readonly Color Glass = Rgb(0x3C5C86);
    public static readonly Color GlassLit = Rgb(0xFFE7A8);
    public static readonly Color Frame = Rgb(0xF4EEE2);
    public static readonly Color Roof = Rgb(0x6E5A58);
    public static readonly Color Trunk = Rgb(0x7A5436);
    public static readonly Color Leaves = Rgb(0x4E9A3E);
    public static readonly Color LeavesLight = Rgb(0x6DBA4E);
    public static readonly Color Pole = Rgb(0x4A4E58);
    public static readonly Color Lamp = Rgb(0xFFE9A0);
    public static readonly Color BarrierRed = Rgb(0xE0483C);
    public static readonly Color BarrierWhite = Rgb(0xF6F2EA);
    /// <summary>
    /// DemoObjectMeshes has a method of this name, so it must write DemoPalette.Coin.
    /// </summary>
    public static readonly Color Coin = Rgb(0xFFC83A);
    public static readonly Color CoinRim = Rgb(0xE59A1E);
    public static readonly Color TrainBody = Rgb(0x2F7FC1);
    public static readonly Color TrainStripe = Rgb(0xF2C94C);
    public static readonly Color TrainRoof = Rgb(0xD9DEE4);
    public static readonly Color Wheel = Rgb(0x2E3036);
    public static readonly Color Hoodie = Rgb(0xF2683C);
    public static readonly Color Jeans = Rgb(0x34538C);
    public static readonly Color Skin = Rgb(0xF0C29A);
    public static readonly Color CapBlue = Rgb(0x2D9CDB);
    public static readonly Color Shoe = Rgb(0xF7F7F7);

    /// <summary>
    /// BuildSide picks from this by index, so reordering or resizing it recolours the houses of a
    /// given seed.
    /// </summary>
    public static readonly Color[] Houses =
    {
        Rgb(0xF4B88C), Rgb(0x7CC4C0), Rgb(0xF5E2B8), Rgb(0xE98A78), Rgb(0xB4A8DA), Rgb(0xA8D08C), Rgb(0xF0D070),
    };
}
