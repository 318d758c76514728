namespace Tidelark.Engine;

/// <summary>Buttons of one gamepad, in the face-button layout (A bottom, B right, X left, Y top).
/// Each also shows up as <c>KeyCode.JoystickButton0 + (int)button</c>.</summary>
public enum GamepadButton
{
    A, B, X, Y, LeftBumper, RightBumper, Back, Start, LeftStick, RightStick,
    DpadUp, DpadDown, DpadLeft, DpadRight, Guide,
}

/// <summary>Analogue inputs of one gamepad: sticks in -1..1 (y up), triggers in 0..1.</summary>
public enum GamepadAxis
{
    LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger,
}
