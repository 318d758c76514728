using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// This frame's input: keys, mouse buttons and joystick buttons by <see cref="KeyCode"/>, one
/// pointer, one emulated touch and one gamepad. The backend (or a bot) feeds raw state through
/// <see cref="Feed"/> whenever it likes; <see cref="BeginFrame"/> turns what was fed since the
/// last frame into held flags and down/up edges that last exactly one frame. A press and a
/// release that both land between two frames still give a down and an up, so a quick tap is
/// never lost. Nothing here allocates per frame.
/// </summary>
public static partial class Input
{
    internal static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;
    static readonly int GamepadButtonCount = Enum.GetValues<GamepadButton>().Length;
    static readonly int GamepadAxisCount = Enum.GetValues<GamepadAxis>().Length;

    // What the feed says right now, and what happened since the previous frame.
    static readonly bool[] fedKeys = new bool[KeyCount];
    static readonly bool[] pressLatch = new bool[KeyCount];
    static readonly bool[] releaseLatch = new bool[KeyCount];
    // This frame's snapshot, read by the game.
    static readonly bool[] heldKeys = new bool[KeyCount];
    static readonly bool[] downKeys = new bool[KeyCount];
    static readonly bool[] upKeys = new bool[KeyCount];
    static readonly float[] fedAxes = new float[GamepadAxisCount];
    static readonly float[] axes = new float[GamepadAxisCount];

    static Vector2 fedPointer, pointer, previousPointer;
    static Vector2 fedScroll, scroll;
    static bool pointerHeldLastFrame;
    static readonly char[] fedChars = new char[32];
    static int fedCharCount;
    static string typed = "";

    static Input() { World.Resetting += Reset; }

    /// <summary>Dead zone of the sticks, as a fraction of full deflection.</summary>
    public static float stickDeadZone { get; set; } = 0.2f;

    /// <summary>True while a gamepad is plugged in (as the backend reports it).</summary>
    public static bool gamepadConnected { get; private set; }

    // ---- keys --------------------------------------------------------------------------

    public static bool GetKey(KeyCode key) => Read(heldKeys, key);
    public static bool GetKeyDown(KeyCode key) => Read(downKeys, key);
    public static bool GetKeyUp(KeyCode key) => Read(upKeys, key);

    /// <summary>Some key, mouse button or gamepad button is held.</summary>
    public static bool anyKey { get; private set; }

    /// <summary>Some key, mouse button or gamepad button went down this frame.</summary>
    public static bool anyKeyDown { get; private set; }

    /// <summary>Characters typed since the previous frame ("" when none).</summary>
    public static string inputString => typed;

    static bool Read(bool[] table, KeyCode key)
    {
        int i = (int)key;
        return (uint)i < (uint)table.Length && table[i];
    }

    // ---- pointer -----------------------------------------------------------------------

    /// <summary>Pointer position in screen pixels, origin bottom-left, y up (z is always 0).</summary>
    public static Vector3 mousePosition => new(pointer.X, pointer.Y, 0f);

    /// <summary>Pointer movement since the previous frame, in pixels.</summary>
    public static Vector2 mouseDelta => pointer - previousPointer;

    /// <summary>Wheel movement since the previous frame (y: positive away from the user).</summary>
    public static Vector2 mouseScrollDelta => scroll;

    public static bool mousePresent => true;

    public static bool GetMouseButton(int button) => GetKey(MouseKey(button));
    public static bool GetMouseButtonDown(int button) => GetKeyDown(MouseKey(button));
    public static bool GetMouseButtonUp(int button) => GetKeyUp(MouseKey(button));

    static KeyCode MouseKey(int button) => button is >= 0 and <= 2 ? KeyCode.Mouse0 + button : KeyCode.None;

    /// <summary>Was the primary button held at the end of the previous frame (the UI needs this to
    /// tell a tap within one frame from a release-then-press).</summary>
    internal static bool PrimaryHeldLastFrame => pointerHeldLastFrame;

    // ---- gamepad -----------------------------------------------------------------------

    public static bool GetGamepadButton(GamepadButton button) => GetKey(JoystickKey(button));
    public static bool GetGamepadButtonDown(GamepadButton button) => GetKeyDown(JoystickKey(button));
    public static bool GetGamepadButtonUp(GamepadButton button) => GetKeyUp(JoystickKey(button));

    static KeyCode JoystickKey(GamepadButton b)
        => (int)b is >= 0 and <= 15 ? KeyCode.JoystickButton0 + (int)b : KeyCode.None;

    /// <summary>Raw gamepad axis, without dead zone.</summary>
    public static float GetGamepadAxis(GamepadAxis axis)
    {
        int i = (int)axis;
        return (uint)i < (uint)axes.Length ? axes[i] : 0f;
    }

    /// <summary>
    /// Named axes in -1..1: "Horizontal" and "Vertical" combine the left stick (with its dead
    /// zone), the d-pad, the arrow keys and WASD, whichever is pushed further; "Mouse X" and
    /// "Mouse Y" are the pointer movement in pixels; "Mouse ScrollWheel" is the wheel.
    /// </summary>
    public static float GetAxis(string axisName)
    {
        switch (axisName)
        {
            case "Horizontal":
                return Combine(DeadZoned().X, Digital(KeyCode.RightArrow, KeyCode.D, GamepadButton.DpadRight)
                                              - Digital(KeyCode.LeftArrow, KeyCode.A, GamepadButton.DpadLeft));
            case "Vertical":
                return Combine(DeadZoned().Y, Digital(KeyCode.UpArrow, KeyCode.W, GamepadButton.DpadUp)
                                              - Digital(KeyCode.DownArrow, KeyCode.S, GamepadButton.DpadDown));
            case "Mouse X": return mouseDelta.X;
            case "Mouse Y": return mouseDelta.Y;
            case "Mouse ScrollWheel": return scroll.Y;
            default:
                WarnUnknownAxis(axisName);
                return 0f;
        }
    }

    public static float GetAxisRaw(string axisName) => GetAxis(axisName);

    static float Digital(KeyCode a, KeyCode b, GamepadButton pad) => GetKey(a) || GetKey(b) || GetGamepadButton(pad) ? 1f : 0f;

    static float Combine(float analogue, float digital) => MathF.Abs(digital) >= MathF.Abs(analogue) && digital != 0f ? digital : analogue;

    /// <summary>Left stick with a radial dead zone, rescaled so it still reaches full deflection.</summary>
    static Vector2 DeadZoned()
    {
        var v = new Vector2(axes[(int)GamepadAxis.LeftX], axes[(int)GamepadAxis.LeftY]);
        float m = v.Length();
        float dz = Mathf.Clamp(stickDeadZone, 0f, 0.95f);
        if (m <= dz) return Vector2.Zero;
        float scaled = MathF.Min(1f, (m - dz) / (1f - dz));
        return v / m * scaled;
    }

    static readonly HashSet<string> warnedAxes = new();

    static void WarnUnknownAxis(string name)
    {
        if (warnedAxes.Add(name)) Log.Warn($"no input axis named '{name}'");
    }

    // ---- frame -------------------------------------------------------------------------

    /// <summary>
    /// Host calls this once per frame before the loop: runs one step of any scripted pointer
    /// gesture, then rolls what was fed since the last frame into this frame's state.
    /// </summary>
    public static void BeginFrame()
    {
        InputTape.BeginFrame();
        RunScriptStep();
        pointerHeldLastFrame = heldKeys[(int)KeyCode.Mouse0];
        bool any = false, anyDown = false;
        for (int i = 0; i < KeyCount; i++)
        {
            heldKeys[i] = fedKeys[i];
            downKeys[i] = pressLatch[i];
            upKeys[i] = releaseLatch[i];
            pressLatch[i] = releaseLatch[i] = false;
            any |= heldKeys[i];
            anyDown |= downKeys[i];
        }
        anyKey = any;
        anyKeyDown = anyDown;
        Array.Copy(fedAxes, axes, axes.Length);
        previousPointer = pointer;
        pointer = fedPointer;
        scroll = fedScroll;
        fedScroll = Vector2.Zero;
        typed = fedCharCount == 0 ? "" : new string(fedChars, 0, fedCharCount);
        fedCharCount = 0;
        StepTouch();
        InputTape.FrameSettled();
    }

    static void Reset()
    {
        Array.Clear(fedKeys); Array.Clear(pressLatch); Array.Clear(releaseLatch);
        Array.Clear(heldKeys); Array.Clear(downKeys); Array.Clear(upKeys);
        Array.Clear(fedAxes); Array.Clear(axes);
        fedPointer = pointer = previousPointer = Vector2.Zero;
        fedScroll = scroll = Vector2.Zero;
        pointerHeldLastFrame = false;
        anyKey = anyKeyDown = false;
        fedCharCount = 0;
        typed = "";
        gamepadConnected = false;
        stickDeadZone = 0.2f;
        ResetTouch();
        ResetScript();
    }
}
