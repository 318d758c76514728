namespace Tidelark.Engine;

/// <summary>
/// The layer name table and the layer collision matrix. Bit b of rows[a] set means colliders on
/// layers a and b interact; the matrix is kept symmetric.
/// </summary>
static class PhysicsLayers
{
    public const int Count = 32;
    static readonly string[] names = new string[Count];
    static readonly uint[] rows = new uint[Count];

    static PhysicsLayers() => Reset();

    public static void Reset()
    {
        Array.Fill(names, "");
        names[0] = "Default";
        Array.Fill(rows, uint.MaxValue);
    }

    public static bool Valid(int layer) => (uint)layer < Count;

    /// <summary>Objects may carry any int as layer; anything out of range counts as layer 0.</summary>
    public static int Clamp(int layer) => (uint)layer < Count ? layer : 0;

    public static int IndexOf(string? name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        for (int i = 0; i < Count; i++)
            if (names[i] == name) return i;
        return -1;
    }

    public static string NameOf(int layer) => Valid(layer) ? names[layer] : "";

    public static void SetName(int layer, string? name)
    {
        if (!Valid(layer)) { Log.Warn($"Physics.SetLayerName: layer {layer} is out of 0..31"); return; }
        name ??= "";
        int other = IndexOf(name);
        if (other >= 0 && other != layer) Log.Warn($"Physics.SetLayerName: '{name}' already names layer {other}");
        names[layer] = name;
    }

    public static void SetIgnore(int a, int b, bool ignore)
    {
        if (!Valid(a) || !Valid(b)) { Log.Warn($"Physics.IgnoreLayerCollision: layers {a}, {b} must be in 0..31"); return; }
        if (ignore) { rows[a] &= ~(1u << b); rows[b] &= ~(1u << a); }
        else { rows[a] |= 1u << b; rows[b] |= 1u << a; }
    }

    public static bool Ignored(int a, int b) => Valid(a) && Valid(b) && (rows[a] & (1u << b)) == 0;

    public static bool Collide(int a, int b) => (rows[Clamp(a)] & (1u << Clamp(b))) != 0;

    public static bool InMask(int layer, int mask) => (mask & (1 << Clamp(layer))) != 0;
}
