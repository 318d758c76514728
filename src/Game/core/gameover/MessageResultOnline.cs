namespace Tidelark.Game;

/// <summary>
/// The contest result box: the player passed a board entry in this run. OK closes the books
/// and returns to the menu; close goes on with the usual end of the run.
/// </summary>
public sealed class MessageResultOnline : MonoBehaviour
{
    public Text? textTitle, textDetail, textWin, textSpecial;
    public Button? buttonOkay, buttonClose;
    bool open;

    public bool IsOpen => open && gameObject.activeInHierarchy;

    public void Open(string special)
    {
        open = true;
        UpdateLanguages();
        PageMainGame.Relabel(textWin, AllLanguages.playYouWin, true);
        if (textSpecial != null) textSpecial.text = special;
        var parent = Modules.parentResultOnline;
        if (parent != null && !parent.IsDestroyed) parent.SetActive(true);
        BoxAnimator.Open(gameObject);
    }

    public void UpdateLanguages()
    {
        PageMainGame.Relabel(textTitle, AllLanguages.menuTitleOnline, true);
        PageMainGame.Relabel(textDetail, AllLanguages.menuDetailsOnline, false);
    }

    public void ButtonOkayClick()
    {
        if (!open) return;
        open = false;
        gameObject.SetActive(false);
        GameOverFlow.ResultOkay();
    }

    public void ButtonCloseBox()
    {
        if (!open) return;
        open = false;
        gameObject.SetActive(false);
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.winRunning = 0;
        Modules.HandleGameOver();
    }
}
