namespace Tidelark.Game;

/// <summary>
/// The --autoplay player. It plays through the input feed only, exactly as a person would:
/// it taps Play in the menu, swipes and presses keys in a run, and answers every message box
/// that comes up (see <see cref="BotBoxAnswers"/>), so a headless run of any length keeps
/// playing run after run. It never calls the hero or the page's operations itself.
///
/// Lifecycle: Start (the tutorial is skipped in memory, see below) → Update each frame on
/// unscaled time: let go of last frame's key, wait for a running gesture, answer a box, tap
/// Play in the menu, or pick the next move in a run.
/// </summary>
public sealed partial class AutoplayBot : MonoBehaviour
{
    public PageMainGame? page;
    /// <summary>What the bot sees ahead; blind until the obstacles say more.</summary>
    public IBotEyes eyes = new BlindEyes();

    /// <summary>Seconds in the menu before Play, and before a box is answered (a person reads first).</summary>
    public float menuDelay = 1.2f, answerDelay = 0.6f;
    /// <summary>Range of seconds between two moves of the bot's own choosing in a run (dodges come when needed).</summary>
    public Vector2 moveEvery = new(0.45f, 1.3f);

    KeyCode heldKey = KeyCode.None;
    float menuSince = -1f, boxSince = -1f, nextMove;
    BotBoxAnswers.Entry? boxSeen;

    public override void Start()
    {
        // The guided first run waits for each step before it goes on, and some of its steps
        // need things a blind bot cannot do yet (catch the drone, tap a head start). A bot's
        // runs are ordinary runs; the stored tutorial flag is left alone.
        Modules.gameGuide = "NO";
        ReadPauseShot();
    }

    public override void Update()
    {
        float now = Time.unscaledTime;
        if (heldKey != KeyCode.None)
        {
            Input.Feed.SetKey(heldKey, false);
            heldKey = KeyCode.None;
            return;
        }
        if (Input.Feed.PendingSteps > 0) return;
        if (AnswerBox(now)) return;
        if (PauseShot(now)) return;

        switch (Modules.statusGame)
        {
            case StatusGame.menu: InMenu(now); break;
            case StatusGame.play: InRun(now); break;
            default: menuSince = -1f; break;
        }
    }

    // ---- boxes -------------------------------------------------------------------------

    bool AnswerBox(float now)
    {
        var box = BotBoxAnswers.FirstAnswerable(ScreenPointOf);
        if (box == null)
        {
            boxSeen = null;
            return false;
        }
        if (box != boxSeen)
        {
            boxSeen = box;
            boxSince = now;
        }
        if (now - boxSince < answerDelay || now < HeldUntil(box)) return true;
        if (box.key != KeyCode.None) Press(box.key);
        else
        {
            var target = box.tapTarget?.Invoke();
            if (target != null && !target.IsDestroyed) Input.Feed.Tap(ScreenPointOf(target));
        }
        // Give the box time to close before looking again.
        boxSince = now + 0.5f;
        return true;
    }

    // ---- the menu ----------------------------------------------------------------------

    void InMenu(float now)
    {
        if (page == null || page.IsDestroyed || page.menuInterface == null || !page.menuInterface.activeInHierarchy || !page.CheckNoMessageShow())
        {
            menuSince = -1f;
            return;
        }
        if (menuSince < 0f) menuSince = now;
        if (now - menuSince < menuDelay) return;
        menuSince = -1f;
        // "Tap to play" is the whole screen; tapping the middle of its label is what a person does.
        var label = Modules.FindChildByName(page.menuInterface, "PanelTapToPlay")?.GetComponent<RectTransform>();
        Input.Feed.Tap(label != null ? ScreenPointOf(label) : BoxPoint(0.5f, 0.3f));
    }

    // ---- helpers -----------------------------------------------------------------------

    /// <summary>A key down this frame and up the next: one press.</summary>
    void Press(KeyCode key)
    {
        Input.Feed.SetKey(key, true);
        heldKey = key;
    }

    /// <summary>The middle of a UI rectangle in screen pixels.</summary>
    static Vector2 ScreenPointOf(RectTransform rt)
    {
        var r = rt.WorldRect;
        var centre = new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
        var canvas = rt.rootCanvas;
        return canvas != null ? canvas.CanvasToScreen(centre) : centre;
    }

    /// <summary>A point of the game's portrait box on screen, by fractions of its width and height.</summary>
    Vector2 BoxPoint(float fx, float fy)
    {
        var canvas = page?.canvasMain;
        var r = canvas != null && !canvas.IsDestroyed ? canvas.ScreenRect : new Rect(0f, 0f, Screen.width, Screen.height);
        return new Vector2(r.x + r.width * fx, r.y + r.height * fy);
    }

    Vector2 BoxSize()
    {
        var canvas = page?.canvasMain;
        var r = canvas != null && !canvas.IsDestroyed ? canvas.ScreenRect : new Rect(0f, 0f, Screen.width, Screen.height);
        return new Vector2(r.width, r.height);
    }
}
