namespace Tidelark.Game;

// For pictures of the pause box: with TIDELARK_BOT_PAUSE_AT set (seconds after the first run
// went live), the bot presses Escape once at that time and leaves the box up for
// TIDELARK_BOT_PAUSE_HOLD seconds (4 by default) before it resumes. Without the variable the
// bot never pauses by itself.
public sealed partial class AutoplayBot
{
    public const string PauseAtVariable = "TIDELARK_BOT_PAUSE_AT", PauseHoldVariable = "TIDELARK_BOT_PAUSE_HOLD";
    /// <summary>The pause box's name in <see cref="BotBoxAnswers"/>.</summary>
    public const string PauseBoxName = "pause";

    float pauseAt = -1f, pauseHold = 4f, firstPlayAt = -1f, heldUntil = -1f;
    bool pauseDone;

    /// <summary>Arms the single pause: at <paramref name="secondsIntoPlay"/>, held for <paramref name="hold"/> seconds.</summary>
    public void ArmPauseShot(float secondsIntoPlay, float hold)
    {
        pauseAt = secondsIntoPlay;
        pauseHold = MathF.Max(0f, hold);
        pauseDone = false;
    }

    void ReadPauseShot()
    {
        if (TryRead(PauseAtVariable, out float at) && at >= 0f)
            ArmPauseShot(at, TryRead(PauseHoldVariable, out float hold) ? hold : 4f);
    }

    static bool TryRead(string variable, out float value)
    {
        string? text = Environment.GetEnvironmentVariable(variable);
        return float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out value)
            && float.IsFinite(value);
    }

    bool PauseShot(float now)
    {
        if (Modules.statusGame == StatusGame.play && firstPlayAt < 0f) firstPlayAt = now;
        if (pauseAt < 0f || pauseDone || firstPlayAt < 0f) return false;
        if (Modules.statusGame != StatusGame.play || Time.timeScale == 0f || now - firstPlayAt < pauseAt) return false;
        pauseDone = true;
        heldUntil = now + pauseHold;
        Press(KeyCode.Escape);
        return true;
    }

    /// <summary>Until when to leave a box up: the pause box of the picture, once; else no hold.</summary>
    float HeldUntil(BotBoxAnswers.Entry box) => box.name == PauseBoxName ? heldUntil : -1f;
}
