namespace Tidelark.Game.Content;

/// <summary>Seven-bar digits, as on a sports shirt's back: each bar a thin slab on the surface.</summary>
public static class Digits
{
    // Bars: top, upper right, lower right, bottom, lower left, upper left, middle.
    static readonly int[] bars = [0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111];

    /// <summary>A digit of this height on a surface facing −z (the hero's back), centred at centre.</summary>
    public static void Seven(MeshBuilder m, int digit, Vector3 centre, float height, Color color)
    {
        int mask = bars[Math.Abs(digit) % 10];
        float h = height * 0.5f, w = height * 0.3f, t = height * 0.13f;
        var horizontal = new Vector3(w * 2f + t, t, 0.012f);
        var vertical = new Vector3(t, h, 0.012f);
        // Read from behind the hero, looking the way it runs: the digit's right is +x.
        if ((mask & 1) != 0) m.AddBox(centre + new Vector3(0f, h, 0f), horizontal, color);
        if ((mask & 2) != 0) m.AddBox(centre + new Vector3(w, h * 0.5f, 0f), vertical, color);
        if ((mask & 4) != 0) m.AddBox(centre + new Vector3(w, -h * 0.5f, 0f), vertical, color);
        if ((mask & 8) != 0) m.AddBox(centre + new Vector3(0f, -h, 0f), horizontal, color);
        if ((mask & 16) != 0) m.AddBox(centre + new Vector3(-w, -h * 0.5f, 0f), vertical, color);
        if ((mask & 32) != 0) m.AddBox(centre + new Vector3(-w, h * 0.5f, 0f), vertical, color);
        if ((mask & 64) != 0) m.AddBox(centre, horizontal, color);
    }
}
