namespace Tidelark.Engine.Raylib;

/// <summary>
/// A piece of the desktop backend that plugs into <see cref="DesktopHost"/>: input polling,
/// the UI overlay and fonts, the audio device. Every method has an empty default, so a part
/// implements only what it needs. Per frame, in order: PollInput → (Input.BeginFrame, the
/// engine frame) → UpdateAudio → world drawn → DrawWorld (inside the world pass) → DrawOverlay.
/// </summary>
public interface IBackendPart
{
    /// <summary>The window and GL context exist: load fonts, open the audio device.</summary>
    void Start(DesktopHost host) { }

    /// <summary>Before the engine frame: read keyboard, mouse and gamepads into the engine's input feed.</summary>
    void PollInput(DesktopHost host) { }

    /// <summary>After the engine frame: feed the sound device from the engine's audio state.</summary>
    void UpdateAudio(DesktopHost host, float deltaTime) { }

    /// <summary>Inside the world pass with the world shader bound (3D text).</summary>
    void DrawWorld(DesktopHost host, WorldDrawContext context) { }

    /// <summary>After the world, in window pixels (2D): the UI canvas lies at <see cref="DesktopHost.Canvas"/>.</summary>
    void DrawOverlay(DesktopHost host) { }

    /// <summary>The loop has ended and the window is about to close: free GPU and device resources.</summary>
    void Stop(DesktopHost host) { }
}
