using System.Numerics;

namespace Tidelark.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger on the screen; positions in screen pixels, origin bottom-left, y up.</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;
    public Vector2 rawPosition;
    /// <summary>Movement since the previous frame, zero on <see cref="TouchPhase.Began"/>.</summary>
    public Vector2 deltaPosition;
    public float deltaTime;
    public TouchPhase phase;
    public int tapCount;
}
