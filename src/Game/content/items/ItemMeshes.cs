using static Tidelark.Game.Content.ItemPalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The pick-up models, one merged mesh each, built once and shared by every copy (a coin is a
/// single small mesh however many lie on the track). Each stands about 1.4 units tall around
/// its origin, so it turns in place (the power-ups are shown half as big again).
/// </summary>
public static partial class ItemMeshes
{
    static readonly Dictionary<TypeItems, Mesh> byKind = new();
    static readonly Dictionary<char, Mesh> letters = new();
    static Mesh? coin, coinDouble;

    /// <summary>The diamond: a cut gem, crown above and a long pavilion below, facets in three shades.</summary>
    public static Mesh Coin => coin ??= Gem(Diamond, DiamondLight, DiamondDeep, "Diamond");

    /// <summary>The diamond while double coins run: the same cut in rose.</summary>
    public static Mesh CoinDouble => coinDouble ??= Gem(Frenzy, FrenzyLight, FrenzyDeep, "Diamond double");

    /// <summary>The model of a kind (a coin for kinds with none of their own).</summary>
    public static Mesh For(TypeItems kind)
    {
        if (kind == TypeItems.coin) return Coin;
        if (byKind.TryGetValue(kind, out var mesh)) return mesh;
        var m = new MeshBuilder();
        Build(kind, m);
        mesh = m.vertexCount > 0 ? m.ToMesh("Item " + kind) : Coin;
        byKind[kind] = mesh;
        return mesh;
    }

    /// <summary>A challenge letter: a gold block letter on a violet tile.</summary>
    public static Mesh Letter(char c)
    {
        if (letters.TryGetValue(c, out var mesh)) return mesh;
        var m = new MeshBuilder();
        m.AddBox(new Vector3(0f, 0f, 0.12f), new Vector3(1.5f, 1.7f, 0.16f), new BoxColors(VioletDark, Violet), 0.08f);
        PixelFont.Write(m, c.ToString(), new Vector3(0f, 0f, -0.02f), 0.2f, 0.22f, GoldLight, GoldDark);
        mesh = m.ToMesh("Letter " + c);
        letters[c] = mesh;
        return mesh;
    }

    static Mesh Gem(Color mid, Color light, Color deep, string name)
    {
        var m = new MeshBuilder();
        const int sides = 8;
        float top = 0.42f, girdle = 0.12f, table = 0.26f, rim = 0.5f, tip = -0.62f;
        for (int i = 0; i < sides; i++)
        {
            float a0 = MathF.Tau * i / sides, a1 = MathF.Tau * (i + 1) / sides;
            var r0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0));
            var r1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1));
            var g0 = r0 * rim + new Vector3(0f, girdle, 0f);
            var g1 = r1 * rim + new Vector3(0f, girdle, 0f);
            var t0 = r0 * table + new Vector3(0f, top, 0f);
            var t1 = r1 * table + new Vector3(0f, top, 0f);
            bool even = (i & 1) == 0;
            m.AddQuad(g0, t0, t1, g1, even ? light : mid);
            m.AddTriangle(t1, t0, new Vector3(0f, top, 0f), light);
            m.AddTriangle(g1, new Vector3(0f, tip, 0f), g0, even ? mid : deep);
        }
        return m.ToMesh(name);
    }

    static void Build(TypeItems kind, MeshBuilder m)
    {
        switch (kind)
        {
            case TypeItems.key: Key(m); break;
            case TypeItems.sneaker: Sneaker(m); break;
            case TypeItems.magnet: Magnet(m); break;
            case TypeItems.xpoint: Badge(m, Gold, GoldDark, "x2"); break;
            case TypeItems.doubleCoin: DoubleCoin(m); break;
            case TypeItems.scoreBooster: Badge(m, Green, GreenDark, "x"); break;
            case TypeItems.mysteryBox: Crate(m, Violet, VioletDark, Gold, "?"); break;
            case TypeItems.secretBox: Crate(m, Black, VioletDark, Frenzy, "?"); break;
            case TypeItems.boxBonus: Crate(m, Red, RedDark, GoldLight, "?"); break;
            case TypeItems.hoverboard: Board(m); break;
            case TypeItems.headStart: Rocket(m); break;
            case TypeItems.jetpack: Jetpack(m); break;
            case TypeItems.hoverbike: Hoverbike(m); break;
            case TypeItems.jetball: Jetball(m); break;
            case TypeItems.trampoline: Trampoline(m); break;
            case TypeItems.spinWheel: Wheel(m); break;
            case TypeItems.boomTNT: Tnt(m); break;
            case TypeItems.blueArrow: Arrow(m); break;
            case TypeItems.missions: Star(m); break;
            case TypeItems.balloon: Balloon(m); break;
            case TypeItems.waterRamp: WaterRamp(m); break;
            case TypeItems.roadBonus: ZoneMeshes.RoadBonus(m); break;
        }
    }
}
