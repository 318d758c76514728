namespace Tidelark.Game;

// The daily challenge: a word whose letters are picked up on the track in order.
public static partial class Modules
{
    /// <summary>The challenge word's letters changed (a reset or a letter collected): the challenge panel redraws them.</summary>
    public static event Action? onChallengeLettersChanged;

    /// <summary>A challenge is running: a record is held and it can be read.</summary>
    public static bool ChallengeInProgress() => RecordFields.TryChallenge(dataChallengeUse, out _, out _, out _, out _);

    /// <summary>Reads the word and draws the reward from its range; nothing without a record.</summary>
    public static void ResetChallenge()
    {
        if (!RecordFields.TryChallenge(dataChallengeUse, out string word, out int kind, out int min, out int max)) return;
        listTextRequire.Clear();
        foreach (char c in word) listTextRequire.Add(c.ToString());
        listTextColect.Clear();
        indexBonusChallenge = kind;
        totalBonusChallenge = Random.Range(min, max);
        onChallengeLettersChanged?.Invoke();
    }

    /// <summary>
    /// A challenge letter was picked up: <paramref name="letter"/> at <paramref name="position"/>
    /// in the word. Only the next letter needed counts; the last one pays the reward.
    /// </summary>
    public static void PickUpChallengeLetter(string letter, int position)
    {
        TaskEvents.ItemPicked(TypeItems.challenge);
        if (!ChallengeInProgress() || listTextRequire.Count == 0) return;
        if (position != listTextColect.Count || listTextColect.Count >= listTextRequire.Count) return;
        listTextColect.Add(letter);
        if (listTextColect.Count < listTextRequire.Count)
        {
            UpdateValueChallenge();
            return;
        }
        TaskEvents.ChallengeCompleted();
        newChallenge = false;
        dataChallengeOld = dataChallengeUse;
        SaveDataChallengeOld();
        dataChallengeUse = "";
        SaveDataChallenge();
        if (panelChallenge is { IsDestroyed: false }) panelChallenge.SetActive(false);
        BonusMissionsChallenge(indexBonusChallenge, PageMainGame.Label(AllLanguages.playChallengeComplete), totalBonusChallenge, Vector3.Zero, false);
        PlayAudioClipFree(audioTaskDone, false);
    }

    /// <summary>The letters collected so far are shown apart from the rest on the challenge panel.</summary>
    public static void UpdateValueChallenge() => onChallengeLettersChanged?.Invoke();
}
