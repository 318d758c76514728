namespace Tidelark.Engine;

/// <summary>Input state for this frame. (The input model fills this in.)</summary>
public static class Input
{
    /// <summary>Host calls this once per frame before the loop: rolls "down"/"up" edges over.</summary>
    public static void BeginFrame() { }
}
