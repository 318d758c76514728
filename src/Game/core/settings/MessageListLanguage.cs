namespace Tidelark.Game;

/// <summary>
/// The language list over the settings box: one row per supported language, each name in its
/// own language's font. Choosing one switches the whole game at once — the settings box, the
/// pause box, then the main page — saves it and closes the list.
///
/// Lifecycle: OpenBox (activate, "TriOpen", rows rebuilt) → Update while shown (Escape closes)
/// → ChangeLanguage or CloseListLanguage, whose close animation switches it off.
/// </summary>
public sealed class MessageListLanguage : MonoBehaviour
{
    public const string TemplateName = "Item";

    public MessageSetting? settingBox;
    public MessagePauseGame? pauseBox;
    public PageMainGame? page;
    /// <summary>Parent of the rows; its first row, named "Item", is the template kept between showings.</summary>
    public RectTransform? contentList;
    public Text? textTitle;
    /// <summary>Builds a row like the template for the other languages.</summary>
    public Prefab? templateRow;

    bool closing;

    public bool IsOpen => gameObject.activeInHierarchy && !closing;

    public void OpenBox()
    {
        closing = false;
        BoxAnimator.Open(gameObject);
        StartShowMessage();
    }

    public override void Update()
    {
        if (closing) return;
        if (GameKeys.BackDown()) CloseListLanguage();
    }

    /// <summary>The title, and the rows built afresh.</summary>
    public void StartShowMessage()
    {
        PageMainGame.Relabel(textTitle, AllLanguages.menuLanguage, true);
        if (contentList == null || contentList.IsDestroyed) return;
        var content = contentList.transform;
        for (int c = content.childCount - 1; c >= 0; c--)
        {
            var child = content.GetChild(c).gameObject;
            if (child.name == TemplateName) continue;
            // Out of the layout now; the object itself goes at the end of the frame.
            child.transform.SetParent(null, false);
            Destroy(child);
        }
        var template = Modules.FindChildByName(contentList.gameObject, TemplateName);
        bool first = true;
        for (int i = 0; i < AllLanguages.listLanguage.Count; i++)
        {
            if (!Supported(i)) continue;
            GameObject? row = first ? template : templateRow?.Instantiate(content);
            first = false;
            if (row == null) continue;
            FillRow(row, i);
        }
    }

    /// <summary>Switches to the language at <paramref name="indexLang"/> everywhere that shows now.</summary>
    public void ChangeLanguage(int indexLang)
    {
        if (indexLang < 0 || indexLang >= AllLanguages.listLanguage.Count || !Supported(indexLang)) return;
        Modules.indexLanguage = indexLang;
        GameText.RequestLanguage(indexLang);
        Modules.SaveSettingValue();
        if (settingBox != null && !settingBox.IsDestroyed) settingBox.StartShowMessage();
        if (pauseBox != null && !pauseBox.IsDestroyed) pauseBox.UpdateLanguages();
        if (page != null && !page.IsDestroyed) page.ChangeAllLanguage();
        CloseListLanguage();
    }

    public void CloseListLanguage()
    {
        if (closing || !gameObject.activeInHierarchy) return;
        closing = true;
        BoxAnimator.Close(gameObject);
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    void FillRow(GameObject row, int i)
    {
        var flags = AllLanguages.listIconLang;
        var avatar = Modules.FindChildByName(row, "Avatar")?.GetComponent<Image>();
        if (avatar != null && i < flags.Count && flags[i] != null) avatar.sprite = flags[i];
        var name = Modules.FindChildByName(row, "Name")?.GetComponent<Text>();
        if (name != null)
        {
            name.font = PageMainGame.FontAOf(i);
            name.text = AllLanguages.listLanguage[i];
        }
        var button = row.GetComponent<ButtonLanguage>() ?? row.AddComponent<ButtonLanguage>();
        button.indexLang = i;
        button.listLanguageBox = gameObject;
    }

    static bool Supported(int i) => i < AllLanguages.listSupport.Count && AllLanguages.listSupport[i];
}
