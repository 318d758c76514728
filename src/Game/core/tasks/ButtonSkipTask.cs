using System.Globalization;
using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// One row of the task list window: the task's text with its skip price, how far it has come,
/// a tick when done, and the skip button. Lifecycle: Fill (by the window when it shows a page)
/// → ClickSkipTask on taps → SetNormalText two seconds after a refused skip.
/// </summary>
public sealed class ButtonSkipTask : MonoBehaviour
{
    public int indexBut, indexTask;
    public Text? textDetails, textProgress, textButton;
    public GameObject? tickText, tickIcon;
    public Image? progressFill, buttonFace;
    public Button? button;
    public MessageListTask? window;

    public static readonly Color colorTextOrigin = UiPalette.White;
    public static readonly Color colorNotEnough = UiPalette.Coral;
    public static readonly Color colorButEnable = UiPalette.Orange;
    public static readonly Color colorButDisable = MetaUi.Disabled;

    readonly TapGuard guard = new();

    /// <summary>Shows slot <see cref="indexBut"/> of the shown page.</summary>
    public void Fill()
    {
        CancelInvoke(nameof(SetNormalText));
        int shown = TaskData.pageTaskShow;
        indexTask = indexBut + TaskCatalogue.PageSize * shown;
        bool current = shown == TaskData.pageTask;
        bool done = !current || TaskData.listTask[indexBut] != 0;
        SetNormalText();
        if (tickIcon != null) tickIcon.SetActive(done);
        if (tickText != null) tickText.SetActive(!done);
        if (textProgress != null) textProgress.gameObject.SetActive(!done);
        if (progressFill != null) progressFill.transform.parent?.gameObject.SetActive(!done);
        if (!done && TaskProgress.TryGet(indexTask, out float value, out float target))
        {
            if (textProgress != null) textProgress.text = Whole(value) + "/" + Whole(target);
            if (progressFill != null) progressFill.fillAmount = value / target;
        }
        else if (!done)
        {
            if (textProgress != null) textProgress.text = "";
            if (progressFill != null) progressFill.fillAmount = 0f;
        }
        SetButton(TaskData.CanSkip(indexBut));
        PageMainGame.Relabel(textButton, LanguageTask.taskButSkip, true);
    }


    void SetButton(bool on)
    {
        if (button != null) button.interactable = on;
        // Allowed but too dear stays tappable (the row then says why) and looks greyed.
        bool affordable = on && Modules.totalCoin >= TaskData.diamondSkip;
        if (buttonFace != null) buttonFace.color = affordable ? colorButEnable : colorButDisable;
        if (textButton != null) textButton.color = affordable ? UiPalette.White : UiPalette.Steel;
    }

    public void ClickSkipTask()
    {
        if (button == null || !button.interactable || !guard.Allow()) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        switch (TaskData.SkipTask(indexBut))
        {
            case TaskSkipResult.notEnough:
                if (textDetails != null)
                {
                    PageMainGame.Relabel(textDetails, LanguageTask.taskNotEnough, false);
                    textDetails.color = colorNotEnough;
                }
                CancelInvoke(nameof(SetNormalText));
                Invoke(nameof(SetNormalText), 2f);
                break;
            case TaskSkipResult.skipped:
                // The skip may have finished the page: the window shows the page that is live now.
                window?.ShowCurrentPage();
                break;
            default:
                SetButton(false);
                break;
        }
    }

    /// <summary>The task's text with its skip price (or "can't skip" on the last page).</summary>
    public void SetNormalText()
    {
        if (textDetails == null) return;
        PageMainGame.Relabel(textDetails, null, false);
        textDetails.color = colorTextOrigin;
        string task = TaskText(indexTask);
        bool current = TaskData.pageTaskShow == TaskData.pageTask;
        if (!current)
        {
            textDetails.text = task;
            return;
        }
        string note = TaskData.pageTaskShow >= TaskData.maxPage
            ? PageMainGame.Label(LanguageTask.taskCantSkip)
            : TaskData.diamondSkip.ToString(CultureInfo.InvariantCulture) + " " + PageMainGame.Label(LanguageTask.taskSkipNote);
        textDetails.text = task + " (" + note + ")";
    }

    /// <summary>Task <paramref name="index"/>'s text in the current language.</summary>
    public static string TaskText(int index)
        => (uint)index < (uint)LanguageTask.taskContent.Count ? PageMainGame.Label(LanguageTask.taskContent[index]) : "";

    static string Whole(float v) => DigitGroups.Format((long)MathF.Floor(v));
}
