namespace Tidelark.Game;

/// <summary>
/// Reading the mission and challenge records: texts of fields separated by ";". A record with
/// too few fields is treated as no record at all, so a damaged one is dropped from play instead
/// of breaking the panels and the pick-ups.
/// </summary>
public static class RecordFields
{
    /// <summary>Fields a mission record needs: kind, count, reward kind and amount are fields 2 to 5.</summary>
    public const int MissionFields = 6;
    /// <summary>Fields a challenge record needs: word, reward kind and range are fields 2 to 4.</summary>
    public const int ChallengeFields = 5;

    public static bool TryMission(string? record, out int itemKind, out int itemCount, out int bonusKind, out int bonusAmount)
    {
        itemKind = itemCount = bonusKind = bonusAmount = 0;
        if (string.IsNullOrEmpty(record)) return false;
        string[] f = record.Split(';');
        if (f.Length < MissionFields) return false;
        itemKind = Modules.IntParseFast(f[2]);
        itemCount = Modules.IntParseFast(f[3]);
        bonusKind = Modules.IntParseFast(f[4]);
        bonusAmount = Modules.IntParseFast(f[5]);
        return true;
    }

    public static bool TryChallenge(string? record, out string word, out int bonusKind, out int bonusMin, out int bonusMax)
    {
        word = "";
        bonusKind = bonusMin = bonusMax = 0;
        if (string.IsNullOrEmpty(record)) return false;
        string[] f = record.Split(';');
        if (f.Length < ChallengeFields || f[2].Length == 0) return false;
        string[] range = f[4].Split(',');
        if (range.Length < 2) return false;
        word = f[2];
        bonusKind = Modules.IntParseFast(f[3]);
        bonusMin = Modules.IntParseFast(range[0]);
        bonusMax = Modules.IntParseFast(range[1]);
        return true;
    }
}
