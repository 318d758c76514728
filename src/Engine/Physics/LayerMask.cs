namespace Tidelark.Engine;

/// <summary>
/// A set of the 32 object layers as bits. Converts to and from int, so queries take either.
/// Layer names live in the table the game fills with <see cref="Physics.SetLayerName"/>.
/// </summary>
public struct LayerMask
{
    int mask;

    public int value { readonly get => mask; set => mask = value; }

    public static implicit operator int(LayerMask m) => m.mask;
    public static implicit operator LayerMask(int bits) => new() { mask = bits };

    /// <summary>The bits of the named layers; unknown names are logged and left out.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int bits = 0;
        if (layerNames == null) return 0;
        foreach (var n in layerNames)
        {
            int layer = NameToLayer(n);
            if (layer < 0) { Log.Warn($"LayerMask.GetMask: no layer named '{n}'"); continue; }
            bits |= 1 << layer;
        }
        return bits;
    }

    /// <summary>The layer index of a name, or -1.</summary>
    public static int NameToLayer(string layerName) => PhysicsLayers.IndexOf(layerName);

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string LayerToName(int layer) => PhysicsLayers.NameOf(layer);
}
