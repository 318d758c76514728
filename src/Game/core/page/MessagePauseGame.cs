namespace Tidelark.Game;

/// <summary>
/// The pause box: the run's title "paused", resume, and home. Opening it stops the world (time
/// scale 0); resuming closes it and hands over to the countdown, which starts the world again.
///
/// Lifecycle: OpenBox (activate, "TriOpen", texts, time scale 0) → Update while shown (Escape or
/// Start resumes) → ClickResume or ClickHome → the close animation switches it off.
/// </summary>
public sealed class MessagePauseGame : MonoBehaviour
{
    public PageMainGame? page;
    public Text? textTitle, textHome;
    /// <summary>The resume and home buttons (the bot taps them).</summary>
    public Button? buttonResume, buttonHome;

    bool closing;

    /// <summary>True while the box is up and has not begun to close.</summary>
    public bool IsOpen => gameObject.activeInHierarchy && !closing;

    public void OpenBox()
    {
        closing = false;
        BoxAnimator.Open(gameObject);
        UpdateLanguages();
        Time.timeScale = 0f;
        Modules.StopAudioClipLoop(Modules.containMainGame);
    }

    public override void Update()
    {
        if (closing) return;
        if (GameKeys.BackDown()) ClickResume();
    }

    /// <summary>Close the box and count down back into the run.</summary>
    public void ClickResume()
    {
        if (closing || !gameObject.activeInHierarchy) return;
        closing = true;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Close();
        page?.StartResumeCountdown();
    }

    /// <summary>Leave the run for the menu.</summary>
    public void ClickHome()
    {
        if (closing || !gameObject.activeInHierarchy) return;
        closing = true;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (page != null) page.GoHomeFromPause();
        else
        {
            Time.timeScale = 1f;
            gameObject.SetActive(false);
        }
    }

    /// <summary>Texts in the current language and its fonts.</summary>
    public void UpdateLanguages()
    {
        PageMainGame.Relabel(textTitle, AllLanguages.playSetting, true);
        PageMainGame.Relabel(textHome, AllLanguages.playGoHome, true);
    }

    void Close()
    {
        BoxAnimator.Close(gameObject);
    }
}
