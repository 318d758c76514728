namespace Tidelark.Game;

/// <summary>
/// The run screen's task banner: "Task complete" with the task's text when one is done, and a
/// reminder of the next live task a few seconds later (and at the start of each run). It never
/// takes a tap: the run goes on under it.
///
/// Lifecycle: Awake (hidden; becomes the task list's message sink) → ShowMessageTask /
/// ShowRemid → hides itself after <see cref="timeShow"/> seconds.
/// </summary>
public sealed class MessageTaskController : MonoBehaviour
{
    public GameObject? box;
    public Text? textMessage, textDetails;
    /// <summary>A tick for a task done, the task list's clipboard for a reminder.</summary>
    public Image? icon;
    /// <summary>The run screen: the banner only shows while it is up.</summary>
    public GameObject? runInterface;
    public float timeShow = 3f, timeRemind = 5f;

    public override void Awake()
    {
        if (box != null) box.SetActive(false);
        TaskData.showMessageTask = ShowMessageTask;
        PageHooks.showTaskReminder = RemindSoon;
    }

    public override void OnDestroy()
    {
        if (TaskData.showMessageTask == (Func<int, bool>)ShowMessageTask) TaskData.showMessageTask = null;
        if (PageHooks.showTaskReminder == (Action)RemindSoon) PageHooks.showTaskReminder = null;
    }

    bool CanShow => box != null && !box.IsDestroyed && runInterface != null && runInterface.activeInHierarchy
        && Modules.containMainGame is { IsDestroyed: false, activeInHierarchy: true };

    /// <summary>A task was done; true when the banner showed it.</summary>
    public bool ShowMessageTask(int indexTask)
    {
        if (!CanShow) return false;
        Show(LanguageTask.taskMessage, indexTask, Content.UiIcons.TaskTick);
        AutoShowRemidTask();
        return true;
    }

    public void AutoShowRemidTask()
    {
        CancelInvoke(nameof(ShowRemid));
        Invoke(nameof(ShowRemid), timeRemind);
    }

    /// <summary>The start of a run: the reminder comes once the run screen is up and the hero is off.</summary>
    public void RemindSoon()
    {
        CancelInvoke(nameof(ShowRemid));
        Invoke(nameof(ShowRemid), 1f);
    }

    /// <summary>The first live task of the page, as a reminder.</summary>
    public void ShowRemid()
    {
        int index = TaskData.FirstLiveTask();
        if (index < 0 || !CanShow) return;
        Show(LanguageTask.taskTitle, index, Content.UiIcons.Tasks);
    }

    void Show(List<string> heading, int indexTask, Sprite picture)
    {
        if (icon != null) icon.sprite = picture;
        PageMainGame.Relabel(textMessage, heading, true);
        PageMainGame.Relabel(textDetails, null, false);
        if (textDetails != null) textDetails.text = ButtonSkipTask.TaskText(indexTask);
        BoxAnimator.Open(box!);
        CancelInvoke(nameof(Hide));
        Invoke(nameof(Hide), timeShow);
    }

    void Hide()
    {
        if (box != null && !box.IsDestroyed && box.activeSelf) BoxAnimator.Close(box);
    }
}
