namespace Tidelark.Game;

/// <summary>
/// The keyboard and the gamepad as main-page commands. Keys are read in a fixed order and only
/// the first one that went down this frame counts: Escape, up (arrow or W), down (arrow or S),
/// left (arrow or A), right (arrow or D), Space. The gamepad joins each of those: Start is
/// Escape, the d-pad and the left stick steer, A jumps, B rolls and X rides the hoverboard.
/// </summary>
public static class GameKeys
{
    static StickLatch stick;

    static GameKeys() { World.Resetting += ResetStick; }

    /// <summary>This frame's command, or <see cref="KeyCommand.none"/>.</summary>
    public static KeyCommand Read()
    {
        // The stick is sampled every frame so a push is seen once, however long it is held.
        var pushed = stick.Step(Input.GetGamepadAxis(GamepadAxis.LeftX), Input.GetGamepadAxis(GamepadAxis.LeftY));

        if (Down(KeyCode.Escape) || Pad(GamepadButton.Start)) return KeyCommand.back;
        if (Down(KeyCode.UpArrow) || Down(KeyCode.W) || Pad(GamepadButton.DpadUp) || Pad(GamepadButton.A) || pushed == KeyCommand.up) return KeyCommand.up;
        if (Down(KeyCode.DownArrow) || Down(KeyCode.S) || Pad(GamepadButton.DpadDown) || Pad(GamepadButton.B) || pushed == KeyCommand.down) return KeyCommand.down;
        if (Down(KeyCode.LeftArrow) || Down(KeyCode.A) || Pad(GamepadButton.DpadLeft) || pushed == KeyCommand.left) return KeyCommand.left;
        if (Down(KeyCode.RightArrow) || Down(KeyCode.D) || Pad(GamepadButton.DpadRight) || pushed == KeyCommand.right) return KeyCommand.right;
        if (Down(KeyCode.Space) || Pad(GamepadButton.X)) return KeyCommand.hoverboard;
        return KeyCommand.none;
    }

    /// <summary>Escape or Start went down this frame (boxes use it to close themselves).</summary>
    public static bool BackDown() => Down(KeyCode.Escape) || Pad(GamepadButton.Start);

    /// <summary>Forgets a half-pushed stick (a new scene, a test).</summary>
    public static void ResetStick() => stick = default;

    static bool Down(KeyCode key) => Input.GetKeyDown(key);
    static bool Pad(GamepadButton button) => Input.GetGamepadButtonDown(button);
}
