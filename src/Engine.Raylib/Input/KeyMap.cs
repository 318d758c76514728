/*
 * Two lookup tables tie raylib's key and gamepad button codes to the engine's, and InputPart walks
 * both on each poll. The key table is built once, when the class is initialised, from a literal
 * list plus loops over runs of consecutive codes. Several raylib keys may share an engine key, so
 * the reader merges their states before feeding changes. A pad row's position also indexes the
 * reader's record of what it last fed, so the rows must keep their order while running.
 */
using Raylib_cs;

namespace Tidelark.Engine.Raylib;

/// <summary>Which raylib key is which engine key; only the keys the game and its menus read.</summary>
static class KeyMap
{
    /// <summary>
    /// The engine code of each row is used by InputPart as an array index, so it must lie below the
    /// number of KeyCode values.
    /// </summary>
    public static readonly (KeyboardKey raylib, KeyCode engine)[] Keys = Build();

    /// <summary>
    /// Runs from the initialiser of Keys, before Pad is assigned, so it must not read Pad.
    /// </summary>
    static (KeyboardKey, KeyCode)[] Build()
    {
        // Return is listed for both Enter and KpEnter: the engine key goes up once neither is
        // held.
        var list = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.KpEnter, KeyCode.Return), (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Space, KeyCode.Space),
            (KeyboardKey.Delete, KeyCode.Delete), (KeyboardKey.Insert, KeyCode.Insert), (KeyboardKey.Home, KeyCode.Home),
            (KeyboardKey.End, KeyCode.End), (KeyboardKey.PageUp, KeyCode.PageUp), (KeyboardKey.PageDown, KeyCode.PageDown),
            (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Right, KeyCode.RightArrow), (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt), (KeyboardKey.RightAlt, KeyCode.RightAlt),
            (KeyboardKey.Minus, KeyCode.Minus), (KeyboardKey.Equal, KeyCode.Equals), (KeyboardKey.Comma, KeyCode.Comma),
            (KeyboardKey.Period, KeyCode.Period), (KeyboardKey.Slash, KeyCode.Slash), (KeyboardKey.Semicolon, KeyCode.Semicolon),
            (KeyboardKey.Apostrophe, KeyCode.Quote), (KeyboardKey.LeftBracket, KeyCode.LeftBracket),
            (KeyboardKey.RightBracket, KeyCode.RightBracket), (KeyboardKey.Backslash, KeyCode.Backslash), (KeyboardKey.Grave, KeyCode.BackQuote),
        };
        // Adding i relies on both enums numbering their digits consecutively: i = 7 pairs Zero + 7
        // with Alpha0 + 7.
        for (int i = 0; i <= 9; i++) list.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        // Keypad digits land on the same engine keys as the top row, so Kp0 + 5 and Zero + 5 both
        // hold Alpha0 + 5.
        for (int i = 0; i <= 9; i++) list.Add((KeyboardKey.Kp0 + i, KeyCode.Alpha0 + i));
        for (int i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, KeyCode.A + i));
        // i stops at 11, which pairs F1 + 11, that is F12.
        for (int i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        return list.ToArray();
    }

    /// <summary>raylib's gamepad buttons by engine button (raylib names them by position on the pad).</summary>
    public static readonly (GamepadButton engine, Raylib_cs.GamepadButton raylib)[] Pad =
    {
        (GamepadButton.A, Raylib_cs.GamepadButton.RightFaceDown),
        (GamepadButton.B, Raylib_cs.GamepadButton.RightFaceRight),
        (GamepadButton.X, Raylib_cs.GamepadButton.RightFaceLeft),
        (GamepadButton.Y, Raylib_cs.GamepadButton.RightFaceUp),
        (GamepadButton.LeftBumper, Raylib_cs.GamepadButton.LeftTrigger1),
        (GamepadButton.RightBumper, Raylib_cs.GamepadButton.RightTrigger1),
        (GamepadButton.Back, Raylib_cs.GamepadButton.MiddleLeft),
        (GamepadButton.Start, Raylib_cs.GamepadButton.MiddleRight),
        (GamepadButton.Guide, Raylib_cs.GamepadButton.Middle),
        (GamepadButton.LeftStick, Raylib_cs.GamepadButton.LeftThumb),
        (GamepadButton.RightStick, Raylib_cs.GamepadButton.RightThumb),
        (GamepadButton.DpadUp, Raylib_cs.GamepadButton.LeftFaceUp),
        (GamepadButton.DpadDown, Raylib_cs.GamepadButton.LeftFaceDown),
        (GamepadButton.DpadLeft, Raylib_cs.GamepadButton.LeftFaceLeft),
        (GamepadButton.DpadRight, Raylib_cs.GamepadButton.LeftFaceRight),
    };
}
