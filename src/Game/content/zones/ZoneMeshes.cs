namespace Tidelark.Game.Content;

/// <summary>The zone pick-ups' models: the golden launch pad of the bonus road and the temple chest.</summary>
public static class ZoneMeshes
{
    static readonly Color Gold = Paint.Hex(0xF2B631), GoldLight = Paint.Hex(0xFFE17A), GoldDark = Paint.Hex(0xA66F12);
    static readonly Color Sky = Paint.Hex(0x7FD3FF), SkyDark = Paint.Hex(0x2F7FC0);
    static readonly Color Wood = Paint.Hex(0x7A4A26), WoodDark = Paint.Hex(0x4E2D15), Stone = Paint.Hex(0x9AA08A);

    static Mesh? chest;

    /// <summary>The bonus-road pick-up: a gold ring around a sky-blue up arrow.</summary>
    public static void RoadBonus(MeshBuilder m)
    {
        m.AddCylinder(Vector3.Zero, 0.55f, 0.14f, 16, Gold, Vector3.UnitZ);
        m.AddCylinder(new Vector3(0f, 0f, -0.01f), 0.42f, 0.16f, 16, SkyDark, Vector3.UnitZ);
        m.AddBox(new Vector3(0f, -0.1f, -0.1f), new Vector3(0.16f, 0.42f, 0.08f), new BoxColors(GoldLight));
        m.AddPrism(new Vector3(0f, 0.17f, -0.1f), new Vector3(0.46f, 0.26f, 0.08f), new BoxColors(GoldLight, Sky));
    }

    /// <summary>The temple chest: a banded wooden chest on a stone step.</summary>
    public static Mesh Chest
    {
        get
        {
            if (chest != null) return chest;
            var m = new MeshBuilder();
            m.AddBox(new Vector3(0f, -0.55f, 0f), new Vector3(1.6f, 0.2f, 1.2f), new BoxColors(Stone), 0.05f);
            m.AddBox(new Vector3(0f, -0.15f, 0f), new Vector3(1.3f, 0.6f, 0.9f), Paint.Faces(Wood, WoodDark), 0.04f);
            m.AddBox(new Vector3(0f, 0.27f, 0f), new Vector3(1.32f, 0.26f, 0.92f), Paint.Faces(Wood, WoodDark), 0.08f);
            for (int s = -1; s <= 1; s += 2)
                m.AddBox(new Vector3(s * 0.42f, 0f, 0f), new Vector3(0.12f, 0.88f, 0.96f), new BoxColors(Gold, GoldDark));
            m.AddBox(new Vector3(0f, 0.1f, -0.47f), new Vector3(0.2f, 0.24f, 0.06f), new BoxColors(GoldLight, GoldDark));
            return chest = m.ToMesh("temple chest");
        }
    }
}
