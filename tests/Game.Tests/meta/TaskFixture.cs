using Tidelark.Game.Tests.Core.Profile;

namespace Tidelark.Game.Tests.Meta;

/// <summary>
/// A task-list test's world: its own profile folder, the task list at its program-start state,
/// no main page unless a test builds one, and every reward popup recorded.
/// </summary>
public abstract class TaskFixture : ProfileFixture
{
    protected readonly List<BonusShown> bonuses = new();

    protected TaskFixture()
    {
        World.Reset();
        Clear();
        Modules.onBonusShown += Record;
    }

    public override void Dispose()
    {
        Modules.onBonusShown -= Record;
        Clear();
        World.Reset();
        base.Dispose();
    }

    void Record(BonusShown shown) => bonuses.Add(shown);

    static void Clear()
    {
        TaskData.ResetToStart();
        TaskData.showMessageTask = null;
        Modules.containMainGame = null;
        Modules.panelMissions = Modules.panelChallenge = Modules.panelBonus = null;
        Modules.totalScratchCard = 0;
        Modules.effectBonusCard = false;
        Modules.useRocket = Modules.useBoat = false;
        Modules.listTextRequire.Clear();
        Modules.listTextColect.Clear();
        Modules.runItemMissions = Modules.totalItemMissions = 0;
    }

    /// <summary>The main page is up (a completed page pays at once).</summary>
    protected static void ShowMainPage() => Modules.containMainGame = new GameObject("ContainMainGame");

    /// <summary>Makes <paramref name="page"/> the live page with all its tasks live.</summary>
    protected static void OpenPage(int page)
    {
        TaskData.pageTask = TaskData.pageTaskShow = page;
        for (int i = 0; i < 10; i++) TaskData.listTask[i] = 0;
    }

    /// <summary>Marks every slot of the live page done except <paramref name="liveSlot"/>.</summary>
    protected static void AllDoneBut(int liveSlot)
    {
        for (int i = 0; i < 10; i++) TaskData.listTask[i] = i == liveSlot ? 0 : 1;
    }

    protected static bool Done(int index) => TaskData.listTask[index % 10] != 0;

    /// <summary>A new process on the same folder, up to the profile load (which loads the task keys).</summary>
    protected void RestartGame()
    {
        TaskData.ResetToStart();
        Restart();
    }
}
