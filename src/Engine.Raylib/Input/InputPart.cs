using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// Reads the keyboard, the mouse and gamepad 0 into <see cref="Input.Feed"/> before every
/// engine frame, and keeps <see cref="Screen"/> in step with the window. The mouse is the one
/// pointer, in screen pixels with the origin bottom-left (the canvas maps those through its
/// letterbox, for hit tests and drawing alike), so press-drag-release is a swipe as it would be
/// with a finger. The left stick also works the d-pad buttons (with a little hysteresis), so
/// menus and lane changes that listen for d-pad presses work from the stick too.
/// Only changes of the real devices are fed (a key going down, the mouse moving), so a bot or
/// a script feeding input in a window is not undone every frame by an idle mouse.
/// Full screen on F11 / Alt+Enter is the host's; this part only applies what the game asks
/// for through <see cref="Screen.SetResolution"/> or <see cref="Screen.fullScreen"/>.
/// </summary>
public sealed class InputPart : IBackendPart
{
    const float StickPress = 0.6f, StickRelease = 0.4f;
    static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;

    readonly bool[] keys = new bool[KeyCount];
    readonly bool[] fedKeys = new bool[KeyCount];
    readonly bool[] fedButtons = new bool[3];
    readonly bool[] fedPad = new bool[KeyMap.Pad.Length];
    readonly float[] fedAxes = new float[(int)GamepadAxis.RightTrigger + 1];
    Vector2 fedPointer = new(float.NaN);
    bool stickLeft, stickRight, stickUp, stickDown, padFed;
    bool focused = true;

    public void PollInput(DesktopHost host)
    {
        SyncScreen();
        bool nowFocused = RL.IsWindowFocused();
        if (focused && !nowFocused)
        {
            // Keys let go outside the window never send their release.
            Input.Feed.ReleaseAll();
            Array.Clear(fedKeys);
            Array.Clear(fedButtons);
        }
        focused = nowFocused;
        PollKeys();
        PollMouse();
        PollGamepad();
    }

    void SyncScreen()
    {
        if (Screen.TryTakeRequest(out int w, out int h, out bool full))
        {
            bool isFull = RL.IsWindowState(ConfigFlags.BorderlessWindowMode) || RL.IsWindowFullscreen();
            if (full != isFull) RL.ToggleBorderlessWindowed();
            else if (!full && (w != RL.GetScreenWidth() || h != RL.GetScreenHeight())) RL.SetWindowSize(w, h);
        }
        var dpi = RL.GetWindowScaleDPI();
        Screen.ReportWindow(RL.GetRenderWidth(), RL.GetRenderHeight(),
            RL.IsWindowState(ConfigFlags.BorderlessWindowMode) || RL.IsWindowFullscreen(), 96f * MathF.Max(dpi.X, 0.01f));
    }

    void PollKeys()
    {
        Array.Clear(keys);
        var map = KeyMap.Keys;
        // Several raylib keys can be one engine key (Enter and keypad Enter): held if any is.
        for (int i = 0; i < map.Length; i++)
            if (RL.IsKeyDown(map[i].raylib)) keys[(int)map[i].engine] = true;
        for (int i = 0; i < map.Length; i++)
        {
            int k = (int)map[i].engine;
            if (keys[k] == fedKeys[k]) continue;
            fedKeys[k] = keys[k];
            Input.Feed.SetKey(map[i].engine, keys[k]);
        }
        for (int c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
        {
            if (c <= 0xFFFF) Input.Feed.AddChar((char)c);
            else if (c <= 0x10FFFF)
            {
                int v = c - 0x10000;
                Input.Feed.AddChar((char)(0xD800 + (v >> 10)));
                Input.Feed.AddChar((char)(0xDC00 + (v & 0x3FF)));
            }
        }
    }

    void PollMouse()
    {
        var p = PointerMapping.WindowToScreen(RL.GetMousePosition(), RL.GetScreenWidth(), RL.GetScreenHeight(), RL.GetRenderWidth(), RL.GetRenderHeight());
        if (p != fedPointer) { fedPointer = p; Input.Feed.SetMousePosition(p); }
        Button(0, RL.IsMouseButtonDown(MouseButton.Left));
        Button(1, RL.IsMouseButtonDown(MouseButton.Right));
        Button(2, RL.IsMouseButtonDown(MouseButton.Middle));
        var wheel = RL.GetMouseWheelMoveV();
        if (wheel.X != 0f || wheel.Y != 0f) Input.Feed.AddScroll(new Vector2(wheel.X, wheel.Y));
    }

    void Button(int button, bool down)
    {
        if (fedButtons[button] == down) return;
        fedButtons[button] = down;
        Input.Feed.SetMouseButton(button, down);
    }

    void Axis(GamepadAxis axis, float value)
    {
        if (fedAxes[(int)axis] == value) return;
        fedAxes[(int)axis] = value;
        Input.Feed.SetAxis(axis, value);
    }

    void Pad(int index, bool down)
    {
        if (fedPad[index] == down) return;
        fedPad[index] = down;
        Input.Feed.SetGamepadButton(KeyMap.Pad[index].engine, down);
    }

    void PollGamepad()
    {
        bool present = RL.IsGamepadAvailable(0);
        if (present != Input.gamepadConnected) Input.Feed.SetGamepadConnected(present);
        if (!present)
        {
            if (!padFed) return;
            // Unplugged: let go of whatever it held, once.
            padFed = stickLeft = stickRight = stickUp = stickDown = false;
            for (int i = 0; i < KeyMap.Pad.Length; i++) Pad(i, false);
            for (int a = 0; a < fedAxes.Length; a++) Axis((GamepadAxis)a, 0f);
            return;
        }
        padFed = true;
        float lx = RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftX);
        float ly = -RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftY); // raylib: down is positive
        Axis(GamepadAxis.LeftX, lx);
        Axis(GamepadAxis.LeftY, ly);
        Axis(GamepadAxis.RightX, RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightX));
        Axis(GamepadAxis.RightY, -RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightY));
        // Triggers rest at -1 and pull to +1.
        Axis(GamepadAxis.LeftTrigger, (RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftTrigger) + 1f) * 0.5f);
        Axis(GamepadAxis.RightTrigger, (RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightTrigger) + 1f) * 0.5f);
        stickLeft = Hysteresis(stickLeft, -lx);
        stickRight = Hysteresis(stickRight, lx);
        stickUp = Hysteresis(stickUp, ly);
        stickDown = Hysteresis(stickDown, -ly);
        for (int i = 0; i < KeyMap.Pad.Length; i++)
        {
            var (engine, raylib) = KeyMap.Pad[i];
            bool down = RL.IsGamepadButtonDown(0, raylib) || engine switch
            {
                GamepadButton.DpadLeft => stickLeft,
                GamepadButton.DpadRight => stickRight,
                GamepadButton.DpadUp => stickUp,
                GamepadButton.DpadDown => stickDown,
                _ => false,
            };
            Pad(i, down);
        }
    }

    /// <summary>A stick direction presses past 0.6 and lets go under 0.4, so a stick resting near the edge does not chatter.</summary>
    public static bool Hysteresis(bool held, float deflection) => held ? deflection > StickRelease : deflection > StickPress;
}
