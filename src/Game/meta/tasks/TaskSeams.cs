using System.Runtime.CompilerServices;

namespace Tidelark.Game;

/// <summary>
/// Plugs the task list, the mission record and the daily challenge into the seams of the
/// context, the terrain stream, the hero and the main page. It has to run before the profile
/// load raises its task-store step, and nothing in the game touches the task list that early,
/// so it runs when the game's assembly loads.
/// </summary>
public static class TaskSeams
{
    static bool installed;

#pragma warning disable CA2255 // the game is the application: its own start-up wiring belongs here
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install()
    {
        if (installed) return;
        installed = true;

        Modules.onLoadTaskStore += TaskData.LoadDataTask;
        Modules.onResetTaskRun += TaskData.ResetOneRun;
        Modules.onCoinTaskStep += CoinTaskStep;
        Modules.onResetMissionsChallenge += Modules.ResetMissions;
        Modules.onResetMissionsChallenge += Modules.ResetChallenge;

        TerrainController.scoreGained += TaskEvents.ScoreGained;
        TerrainController.scoreGainedOnBoat += TaskEvents.ScoreGainedOnBoat;

        HeroHooks.taskList ??= HeroTaskList.instance;

        PageHooks.scoreBoosterUsed += TaskEvents.ScoreBoosterUsed;
        PageHooks.showPendingTask += TaskData.ShowPendingTasks;
        PageHooks.missionInProgress ??= Modules.MissionInProgress;
        PageHooks.challengeInProgress ??= Modules.ChallengeInProgress;
    }

    // The context reports the bomb's step as a negative number.
    static void CoinTaskStep(int step, bool jetpackOn) => TaskEvents.DiamondsLost(-step, jetpackOn);
}
