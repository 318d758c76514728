using System.Numerics;

namespace Tidelark.Engine;

public static partial class Input
{
    /// <summary>
    /// Where raw input comes in: the desktop backend polls its devices and calls these, bots
    /// and tests call them directly. Calls may come at any time; they show up in the game's view
    /// at the next <see cref="BeginFrame"/>.
    /// </summary>
    public static class Feed
    {
        public static void SetKey(KeyCode key, bool down)
        {
            int i = (int)key;
            if ((uint)i >= (uint)KeyCount || key == KeyCode.None || !InputTape.Accepts) return;
            if (down == fedKeys[i]) return;
            fedKeys[i] = down;
            InputTape.Key(i, down);
            if (down) pressLatch[i] = true; else releaseLatch[i] = true;
            if (key == KeyCode.Mouse0) RecordPrimary(down, fedPointer);
        }

        public static void SetMouseButton(int button, bool down)
        {
            if (button is >= 0 and <= 2) SetKey(KeyCode.Mouse0 + button, down);
        }

        /// <summary>Pointer position in screen pixels (origin bottom-left, y up).</summary>
        public static void SetMousePosition(Vector2 position)
        {
            if (!InputTape.Accepts || !float.IsFinite(position.X) || !float.IsFinite(position.Y) || position == fedPointer) return;
            fedPointer = position;
            InputTape.Pointer(position);
        }

        /// <summary>Pointer position and primary button together: what a mouse or a finger does.</summary>
        public static void SetPointer(Vector2 position, bool pressed)
        {
            SetMousePosition(position);
            SetKey(KeyCode.Mouse0, pressed);
        }

        public static void AddScroll(Vector2 delta)
        {
            if (!InputTape.Accepts || delta == Vector2.Zero) return;
            fedScroll += delta;
            InputTape.Scroll(delta);
        }

        /// <summary>A typed character (for text entry); control characters are ignored.</summary>
        public static void AddChar(char c)
        {
            if (!InputTape.Accepts || char.IsControl(c) || fedCharCount >= fedChars.Length) return;
            fedChars[fedCharCount++] = c;
            InputTape.Char(c);
        }

        public static void SetGamepadConnected(bool connected)
        {
            if (!InputTape.Accepts || gamepadConnected == connected) return;
            gamepadConnected = connected;
            InputTape.Pad(connected);
        }

        public static void SetGamepadButton(GamepadButton button, bool down) => SetKey(JoystickKey(button), down);

        public static void SetAxis(GamepadAxis axis, float value)
        {
            int i = (int)axis;
            if ((uint)i >= (uint)fedAxes.Length || !float.IsFinite(value) || !InputTape.Accepts) return;
            float lo = axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger ? 0f : -1f;
            float v = Mathf.Clamp(value, lo, 1f);
            if (v == fedAxes[i]) return;
            fedAxes[i] = v;
            InputTape.Axis(i, v);
        }

        /// <summary>Both sticks' and triggers' values back to rest, every key and button up.</summary>
        public static void ReleaseAll()
        {
            for (int i = 1; i < KeyCount; i++) SetKey((KeyCode)i, false);
            for (int i = 0; i < fedAxes.Length; i++) SetAxis((GamepadAxis)i, 0f);
        }

        // ---- scripted gestures (one step per frame) -----------------------------------

        /// <summary>Press and release at one spot, both before the next frame: a tap.</summary>
        public static void Tap(Vector2 position) => Enqueue(StepKind.Tap, position);

        /// <summary>Press at from, move in a straight line over the given frames, release at to.</summary>
        public static void Swipe(Vector2 from, Vector2 to, int frames = 5)
        {
            frames = Math.Max(1, frames);
            Enqueue(StepKind.Press, from);
            for (int i = 1; i < frames; i++) Enqueue(StepKind.Move, Vector2.Lerp(from, to, i / (float)frames));
            Enqueue(StepKind.Release, to);
        }

        /// <summary>Press at a spot, keep it held for the given frames, then release there.</summary>
        public static void Hold(Vector2 position, int frames)
        {
            Enqueue(StepKind.Press, position);
            for (int i = 1; i < frames; i++) Enqueue(StepKind.Move, position);
            Enqueue(StepKind.Release, position);
        }

        public static void Press(Vector2 position) => Enqueue(StepKind.Press, position);
        public static void MoveTo(Vector2 position) => Enqueue(StepKind.Move, position);
        public static void Release(Vector2 position) => Enqueue(StepKind.Release, position);

        /// <summary>A frame on which the script does nothing (the pointer stays as it is).</summary>
        public static void Wait(int frames = 1)
        {
            for (int i = 0; i < frames; i++) Enqueue(StepKind.Wait, fedPointer);
        }

        /// <summary>Scripted steps still waiting for their frame.</summary>
        public static int PendingSteps => scriptCount;

        public static void ClearScript() => ResetScript();
    }
}
