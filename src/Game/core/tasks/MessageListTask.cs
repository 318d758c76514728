using System.Globalization;
using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// The task list window over the menu: the title and the scratch-card note, the sixteen page
/// buttons (ticked when finished, locked when ahead), the ten rows of the shown page, and the
/// mission and daily challenge cards.
///
/// Lifecycle: OnEnable (the menu's Tasks button opened it) → StartShowMessage → ClickShowList
/// on the page buttons → ButtonCloseMessage (or Escape) closes it.
/// </summary>
public sealed class MessageListTask : MonoBehaviour
{
    public Text? textTitle, textNote;
    public List<ButtonSkipTask> rows = new();
    public List<Image> pageFaces = new();
    public List<Text> pageNumbers = new();
    public List<GameObject> pageTicks = new(), pageLocks = new();
    public Button? buttonClose;
    public TaskRecordCards? cards;

    bool closing;

    public bool IsOpen => gameObject.activeInHierarchy && !closing;

    public override void OnEnable() => StartShowMessage();

    public void StartShowMessage()
    {
        closing = false;
        PageMainGame.Relabel(textTitle, LanguageTask.taskTitle, true);
        PageMainGame.Relabel(textNote, LanguageTask.taskNote, false);
        ShowCurrentPage();
    }

    /// <summary>The live page, freshly filled (also after a skip, which may have finished it).</summary>
    public void ShowCurrentPage()
    {
        ClickShowList(TaskData.pageTask, sound: false);
        cards?.Refresh();
    }

    /// <summary>Page buttons: the live page plain, earlier ones ticked, later ones locked; the shown one lit.</summary>
    public void UpdateStatePage()
    {
        for (int i = 0; i < pageFaces.Count; i++)
        {
            bool done = i < TaskData.pageTask, locked = i > TaskData.pageTask;
            if (i < pageTicks.Count) pageTicks[i].SetActive(done);
            if (i < pageLocks.Count) pageLocks[i].SetActive(locked);
            if (i < pageNumbers.Count) pageNumbers[i].gameObject.SetActive(!locked);
            pageFaces[i].color = i == TaskData.pageTaskShow ? UiPalette.Gold : locked ? MetaUi.Disabled : UiPalette.Sky;
        }
    }

    /// <summary>A page button: pages ahead of the live one stay shut.</summary>
    public void ClickShowList(int index) => ClickShowList(index, sound: true);

    void ClickShowList(int index, bool sound)
    {
        if (index < 0 || index > TaskData.pageTask || index >= TaskCatalogue.PageCount) return;
        if (sound) Modules.PlayAudioClipFree(Modules.audioButton, false);
        TaskData.pageTaskShow = index;
        foreach (var row in rows) row.Fill();
        UpdateStatePage();
    }

    public void ButtonCloseMessage()
    {
        if (!IsOpen) return;
        closing = true;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        BoxAnimator.Close(gameObject);
    }

    // After the main page's frame: the same Escape must not open the settings as well.
    public override void LateUpdate()
    {
        if (IsOpen && GameKeys.BackDown()) ButtonCloseMessage();
    }

    public static string PageLabel(int page) => (page + 1).ToString(CultureInfo.InvariantCulture);
}
