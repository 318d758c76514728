namespace Tidelark.Engine.Raylib;

/// <summary>What one frame of the desktop loop cost (all times in milliseconds).</summary>
public readonly struct FrameInfo
{
    public int frame { get; init; }
    /// <summary>The delta the world was stepped with.</summary>
    public float deltaTime { get; init; }
    /// <summary>Input polling, the engine frame and the audio update.</summary>
    public double logicMs { get; init; }
    /// <summary>The world pass (cull, sort, draw), as <see cref="WorldRenderer.Stats"/> has it.</summary>
    public double drawMs { get; init; }
    /// <summary>The UI overlay hook.</summary>
    public double overlayMs { get; init; }
    /// <summary>The buffer swap (with a software rasteriser: finishing the frame's pixels and handing them to X).</summary>
    public double swapMs { get; init; }
    /// <summary>The whole frame from polling to after the buffer swap, frame-cap wait excluded where measurable.</summary>
    public double frameMs { get; init; }
    /// <summary>The plain raylib pass of this frame, NaN when none ran.</summary>
    public double rawDrawMs { get; init; }
    /// <summary>Processor time the whole process used during the frame, every thread (a software rasteriser's workers included).</summary>
    public double cpuMs { get; init; }
    public RenderStats render { get; init; }
    /// <summary>Managed bytes this thread allocated during the frame.</summary>
    public long allocatedBytes { get; init; }
}
