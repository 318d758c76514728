namespace Tidelark.Game;

/// <summary>One row of the language list: a tap asks the list to switch to its language.</summary>
public sealed class ButtonLanguage : MonoBehaviour
{
    public int indexLang;
    public GameObject? listLanguageBox;

    public void ClickButton()
    {
        if (listLanguageBox == null || listLanguageBox.IsDestroyed) return;
        listLanguageBox.SendMessage(nameof(MessageListLanguage.ChangeLanguage), indexLang);
    }
}
