namespace Tidelark.Game;

/// <summary>The hero's and the obstacles' view of the task list: every call goes straight to <see cref="TaskData"/>.</summary>
public sealed class HeroTaskList : IHeroTaskList
{
    public static readonly HeroTaskList instance = new();

    HeroTaskList() { }

    /// <summary><paramref name="mode"/> is the floor the counter may not fall below.</summary>
    public void HandleTask(int index, int step, int limit, int mode) => TaskData.HandleTask(index, step, limit, mode);
    public void HandleTaskStay(int index, float value, int limit) => TaskData.HandleTaskStay(index, value, limit);
    public void HandleTaskLess(int index, float value, int limit) => TaskData.HandleTaskLess(index, value, limit);

    public float countTimeRun
    {
        get => TaskData.countTimeRun;
        set => TaskData.countTimeRun = value;
    }

    public float countTimeStay
    {
        get => TaskData.countTimeStay;
        set => TaskData.countTimeStay = value;
    }

    public void ResetScoreNoJump() => TaskData.countScoreNoJump = 0f;
}
