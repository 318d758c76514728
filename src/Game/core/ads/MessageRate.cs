namespace Tidelark.Game;

/// <summary>The rate box: its button opens the game's store page (a setting; http or https only) and remembers it.</summary>
public sealed class MessageRate : MonoBehaviour
{
    public Text? textTitle, textNote, textButton;

    public void StartShowMessage()
    {
        PageMainGame.Relabel(textTitle, AllLanguages.menuRate, true);
        PageMainGame.Relabel(textNote, AllLanguages.menuNoteRate, false);
        PageMainGame.Relabel(textButton, AllLanguages.menuButtonRate, true);
    }

    public override void OnEnable() => StartShowMessage();

    /// <summary>
    /// Opens the store page; the box stays open. Only a page that really opened counts as
    /// "went to rate": a refused address (not http or https) leaves the flag as it was.
    /// </summary>
    public bool ButtonRateClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (!Device.OpenURL(AdSettings.storePage))
        {
            Log.Info("rate: the store page address was not opened");
            return false;
        }
        Modules.clickRate = 1;
        Modules.SaveRateGame();
        return true;
    }

    public void ButtonCloseClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        BoxAnimator.Close(gameObject);
    }
}
