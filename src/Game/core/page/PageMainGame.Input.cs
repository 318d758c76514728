namespace Tidelark.Game;

// The player's input during a run: swipes and the double tap on the touch area, keys and the
// gamepad. Each becomes one hero command; the hero decides whether it can carry it out.
public partial class PageMainGame
{
    /// <summary>Two taps closer together than this ride the hoverboard (seconds).</summary>
    public const float DoubleTapTime = 0.25f;
    // Frame times add up in floats: two taps 15 frames apart at 60 fps must still count as 0.25 s.
    const float TapTimeSlack = 1e-4f;

    /// <summary>The finger went down on the touch area (screen pixels).</summary>
    public void InputButtonDown(Vector2 position)
    {
        pressDown += 1;
        if (pressDown == 1) oldTimeTap = Time.time;
        else
        {
            if (Time.time - oldTimeTap <= DoubleTapTime + TapTimeSlack) UseHoverboard();
            pressDown = 0;
        }
        startPos = position;
        firstSwipe = true;
    }

    /// <summary>
    /// The finger is held at <paramref name="position"/>: once it has moved far enough from where
    /// it went down it gives one command, by the longer axis (a drag exactly as wide as it is
    /// high counts as vertical). A touch gives at most one command.
    /// </summary>
    public void InputButtonStay(Vector2 position)
    {
        if (!firstSwipe) return;
        float dx = position.X - startPos.X, dy = position.Y - startPos.Y;
        var box = ScreenBox();
        string command;
        if (MathF.Abs(dx) <= MathF.Abs(dy))
        {
            if (MathF.Abs(dy) <= minSwipeDistY * box.Y / Modules.KTCScenes.Y) return;
            command = dy > 0f ? "up" : "down";
        }
        else
        {
            if (MathF.Abs(dx) <= minSwipeDistX * box.X / Modules.KTCScenes.X) return;
            command = dx > 0f ? "right" : "left";
        }
        bool first = oldSwipe == "";
        oldSwipe = command;
        firstSwipe = false;
        pressDown = 0;
        switch (command)
        {
            case "up": Steer(KeyCommand.up, first); break;
            case "down": Steer(KeyCommand.down, first); break;
            case "left": Steer(KeyCommand.left, first); break;
            default: Steer(KeyCommand.right, first); break;
        }
    }

    /// <summary>The finger left the touch area (also called every frame while paused).</summary>
    public void InputButtonUp()
    {
        oldSwipe = "";
        firstSwipe = false;
    }

    /// <summary>
    /// The sensitivity changed: the swipe distances become the base distances plus the offset.
    /// </summary>
    public void SetSwipeDistances(int offset)
    {
        minSwipeDistX = originSwipeDistX + offset;
        minSwipeDistY = originSwipeDistY + offset;
    }

    /// <summary>
    /// The size in pixels of the screen the swipe distances scale with: the page's portrait box
    /// on the window. In a wide window the box is narrower than the window, and a swipe across
    /// the game should not need to be as long as one across the whole monitor.
    /// </summary>
    Vector2 ScreenBox()
    {
        if (canvasMain != null && !canvasMain.IsDestroyed)
        {
            var r = canvasMain.ScreenRect;
            if (r.width > 0f && r.height > 0f) return new Vector2(r.width, r.height);
        }
        return new Vector2(Screen.width, Screen.height);
    }

    /// <summary>Keys and gamepad, once per frame: only the first command that went down counts.</summary>
    void HandleKeys()
    {
        var command = GameKeys.Read();
        switch (command)
        {
            case KeyCommand.none: return;
            case KeyCommand.back:
                // While another page (shop, collection …) is up, Escape is that page's.
                if (!CheckNoMessageShow() || !Shown(Modules.containMainGame)) return;
                if (Modules.statusGame == StatusGame.play) ClickPauseGame();
                else if (Modules.statusGame == StatusGame.menu) ClickSettings();
                return;
            case KeyCommand.hoverboard: UseHoverboard(); return;
            default: Steer(command, true); return;
        }
    }

    /// <summary>
    /// Hands a steering command to the hero, in a live run only. The hero drops commands that
    /// come in the wrong state as well, but the menu and the pause must not depend on every hero
    /// model doing so: a key pressed in the menu never reaches the hero.
    /// </summary>
    void Steer(KeyCommand command, bool checkMoreMove)
    {
        if (!CanSteer()) return;
        var hero = Commands;
        if (hero == null) return;
        switch (command)
        {
            case KeyCommand.up: hero.MoveUp(checkMoreMove); break;
            case KeyCommand.down: hero.MoveDown(checkMoreMove); break;
            case KeyCommand.left: hero.MoveLeft(checkMoreMove); break;
            case KeyCommand.right: hero.MoveRight(checkMoreMove); break;
        }
    }

    static bool CanSteer() => Modules.statusGame == StatusGame.play && Time.timeScale != 0f;

    /// <summary>
    /// Double tap, Space, the hoverboard button: with no board left (and none under the hero)
    /// the buy-hoverboard box opens, else the hero calls a board.
    /// </summary>
    public void UseHoverboard()
    {
        if (!CanSteer()) return;
        if (Modules.totalSkis < 1 && !Modules.useSkis)
        {
            if (buyHoverboardBox == null) return;
            Modules.PlayAudioClipFree(Modules.audioButton, false);
            OpenBox(buyHoverboardBox);
            return;
        }
        Commands?.UseSkis();
    }
}
