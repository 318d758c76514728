namespace Tidelark.Engine.Raylib;

/// <summary>What the world pass did in the last frame it ran (the bench prints these).</summary>
public struct RenderStats
{
    /// <summary>GPU draw calls of the world pass (every mesh part, shadow, particle batch).</summary>
    public int drawCalls;
    /// <summary>Renderers drawn and renderers the culler dropped.</summary>
    public int visible, culled;
    public int triangles;
    public int shadows, particles;
    /// <summary>Meshes sent to the GPU this frame (new or changed).</summary>
    public int uploads;
    /// <summary>Times the queued world was handed to the rasteriser mid-frame.</summary>
    public int flushes;
    /// <summary>Culling and sorting, and the whole world pass including them, in milliseconds.</summary>
    public double cullMs, drawMs;
}
