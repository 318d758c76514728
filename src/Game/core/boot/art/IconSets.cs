namespace Tidelark.Game;

/// <summary>
/// The icon lists the resource list hands to the context, painted once per program run:
/// item icons by power-up index (1 sneakers, 2 magnet, 3 jetpack, 4 score multiplier,
/// 5 hoverbike, 6 jetball, 7 double coins; 0 is the diamond), the seven prize icons (diamonds,
/// keys, hoverboards, head starts, score boosters, wheel spins, scratch cards), the shop's
/// head-start and score-booster icons, the world picture, the no-avatar picture, the rank
/// badges and the language flags.
/// </summary>
internal static class IconSets
{
    public const int Pixels = 128;

    static readonly Lazy<List<Sprite>> items = new(() => new List<Sprite>
    {
        Paint("IconDiamond", c => IconMotifs.Gem(c, new(50, 54), 100f, Rgb.Of(60, 210, 255))),
        Paint("IconSneaker", IconMotifs.Sneaker),
        Paint("IconMagnet", IconMotifs.Magnet),
        Paint("IconJetpack", IconMotifs.Jetpack),
        Paint("IconMultiplier", IconMotifs.Multiplier),
        Paint("IconHoverbike", IconMotifs.Hoverbike),
        Paint("IconJetball", IconMotifs.Jetball),
        Paint("IconDoubleCoin", c =>
        {
            IconMotifs.Gem(c, new(38, 62), 66f, Rgb.Of(255, 120, 200));
            IconMotifs.Gem(c, new(60, 44), 78f, Rgb.Of(255, 200, 60));
        }),
    });

    static readonly Lazy<List<Sprite>> bonus = new(() => new List<Sprite>
    {
        Paint("BonusDiamonds", c =>
        {
            IconMotifs.Gem(c, new(30, 46), 56f, Rgb.Of(40, 180, 255));
            IconMotifs.Gem(c, new(70, 46), 56f, Rgb.Of(40, 180, 255));
            IconMotifs.Gem(c, new(50, 60), 70f, Rgb.Of(90, 230, 255));
        }),
        Paint("BonusKeys", IconMotifs.Key),
        Paint("BonusHoverboards", IconMotifs.Hoverboard),
        Paint("BonusHeadStarts", IconMotifs.Rocket),
        Paint("BonusScoreBoosters", IconMotifs.Booster),
        Paint("BonusWheelSpins", IconMotifs.Wheel),
        Paint("BonusScratchCards", IconMotifs.ScratchCard),
    });

    static readonly Lazy<Sprite> world = new(() => Paint("IconWorld", IconMotifs.Globe));
    static readonly Lazy<Sprite> avatarNull = new(() => Paint("AvatarNull", IconMotifs.Avatar));
    static readonly Lazy<List<Sprite>> badges = new(BadgeArt.All);
    static readonly Lazy<List<Sprite>> flags = new(FlagArt.All);

    public static List<Sprite> Items => items.Value;
    public static List<Sprite> Bonus => bonus.Value;
    public static Sprite HeadStart => bonus.Value[3];
    public static Sprite ScoreBooster => bonus.Value[4];
    public static Sprite World => world.Value;
    public static Sprite AvatarNull => avatarNull.Value;
    public static List<Sprite> Badges => badges.Value;
    public static List<Sprite> Flags => flags.Value;

    static Sprite Paint(string name, Action<IconCanvas> painter)
    {
        var canvas = new IconCanvas(Pixels, Pixels);
        painter(canvas);
        return canvas.ToSprite(name);
    }
}
