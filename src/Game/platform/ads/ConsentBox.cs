namespace Tidelark.Game;

/// <summary>
/// The consent box, asked once: may the game show its own advertisements? The answer is
/// stored as the house-ads setting; "no thanks" switches them off for good.
///
/// Lifecycle: Ask (opens, "TriOpen") → ClickYes or ClickNo (answers once, closes).
/// </summary>
public sealed class ConsentBox : MonoBehaviour
{
    public Text? textTitle, textNote, textYes, textNo;
    public Button? buttonYes, buttonNo;

    Action<bool>? answer;

    public bool IsOpen => answer != null && gameObject.activeInHierarchy;

    public void Ask(Action<bool> onAnswer)
    {
        answer = onAnswer;
        PageMainGame.Relabel(textTitle, AllLanguages.adsConsentTitle, true);
        PageMainGame.Relabel(textNote, AllLanguages.adsConsentText, false);
        PageMainGame.Relabel(textYes, AllLanguages.adsConsentYes, true);
        PageMainGame.Relabel(textNo, AllLanguages.adsConsentNo, true);
        BoxAnimator.Open(gameObject);
    }

    public void ClickYes() => Answer(true);
    public void ClickNo() => Answer(false);

    void Answer(bool yes)
    {
        var pending = answer;
        if (pending == null) return;
        answer = null;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        BoxAnimator.Close(gameObject);
        TraceSession.Current?.Event("consent", "answer", yes ? "yes" : "no");
        pending(yes);
    }
}
