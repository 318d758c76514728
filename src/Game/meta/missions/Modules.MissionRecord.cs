using System.Globalization;

namespace Tidelark.Game;

// The mission record: collect so many mission items on the track for a reward.
public static partial class Modules
{
    /// <summary>A mission is running: a record is held and it can be read.</summary>
    public static bool MissionInProgress() => RecordFields.TryMission(dataMissionsUse, out _, out _, out _, out _);

    /// <summary>Reads the record's item kind, count and reward into the run counters; nothing without a record.</summary>
    public static void ResetMissions()
    {
        if (!RecordFields.TryMission(dataMissionsUse, out int item, out int count, out int kind, out int amount)) return;
        indexItemMissions = item;
        totalItemMissions = count;
        indexBonusMissions = kind;
        totalBonusMissions = amount;
        runItemMissions = 0;
    }

    /// <summary>A mission item was picked up: one more towards the mission, and the reward on the last one.</summary>
    public static void PickUpMissionItem()
    {
        TaskEvents.ItemPicked(TypeItems.missions);
        if (!MissionInProgress()) return;
        runItemMissions += 1;
        // At or past the count: a record asking for 0 items is done by the first one rather than never.
        if (runItemMissions < totalItemMissions)
        {
            UpdateValueMissions();
            return;
        }
        newMissions = false;
        dataMissionsOld = dataMissionsUse;
        SaveDataMissionsOld();
        dataMissionsUse = "";
        SaveDataMissions();
        if (panelMissions is { IsDestroyed: false }) panelMissions.SetActive(false);
        BonusMissionsChallenge(indexBonusMissions, PageMainGame.Label(AllLanguages.playMissionComplete), totalBonusMissions, Vector3.Zero, false);
        PlayAudioClipFree(audioTaskDone, false);
    }

    /// <summary>The run's mission panel: the item's icon and "picked/needed".</summary>
    public static void UpdateValueMissions()
    {
        if (dataMissionsUse.Length == 0 || panelMissions == null || panelMissions.IsDestroyed) return;
        var icon = FindChildByName(panelMissions, "IconMissions")?.GetComponent<Image>();
        if (icon != null && (uint)indexItemMissions < (uint)listMissions.Count) icon.sprite = listMissions[indexItemMissions].icon;
        var text = FindChildByName(panelMissions, "TextMissions")?.GetComponent<Text>();
        if (text != null)
            text.text = runItemMissions.ToString(CultureInfo.InvariantCulture) + "/" + totalItemMissions.ToString(CultureInfo.InvariantCulture);
    }
}
