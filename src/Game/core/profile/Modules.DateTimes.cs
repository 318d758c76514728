namespace Tidelark.Game;

// Stored local date-times for waiting times (the free key and free hoverboard boxes): six plain
// preference integers under a caller's name.
public static partial class Modules
{
    /// <summary>Stores the current local date-time under <paramref name="firstSave"/>, in one transaction.</summary>
    public static void SaveNewDateTime(string firstSave)
    {
        DateTime now = Device.Now;
        PlayerPrefs.SetInt(firstSave + ProfileKeys.Plain.Year, now.Year);
        PlayerPrefs.SetInt(firstSave + ProfileKeys.Plain.Month, now.Month);
        PlayerPrefs.SetInt(firstSave + ProfileKeys.Plain.Day, now.Day);
        PlayerPrefs.SetInt(firstSave + ProfileKeys.Plain.Hour, now.Hour);
        PlayerPrefs.SetInt(firstSave + ProfileKeys.Plain.Minute, now.Minute);
        PlayerPrefs.SetInt(firstSave + ProfileKeys.Plain.Second, now.Second);
        PlayerPrefs.Save();
    }

    /// <summary>
    /// The date-time stored under <paramref name="firstSave"/>. A missing part takes the current
    /// time's part. Parts that do not make a real date-time (a hand-edited 31 February, a month
    /// of 13, or a missing month beside a stored 31st) give the current time instead of a crash.
    /// </summary>
    public static DateTime LoadOldDateTime(string firstSave)
    {
        DateTime now = Device.Now;
        int year = PlayerPrefs.GetInt(firstSave + ProfileKeys.Plain.Year, now.Year);
        int month = PlayerPrefs.GetInt(firstSave + ProfileKeys.Plain.Month, now.Month);
        int day = PlayerPrefs.GetInt(firstSave + ProfileKeys.Plain.Day, now.Day);
        int hour = PlayerPrefs.GetInt(firstSave + ProfileKeys.Plain.Hour, now.Hour);
        int minute = PlayerPrefs.GetInt(firstSave + ProfileKeys.Plain.Minute, now.Minute);
        int second = PlayerPrefs.GetInt(firstSave + ProfileKeys.Plain.Second, now.Second);
        bool valid = year is >= 1 and <= 9999 && month is >= 1 and <= 12
            && day >= 1 && day <= DateTime.DaysInMonth(year, month)
            && hour is >= 0 and <= 23 && minute is >= 0 and <= 59 && second is >= 0 and <= 59;
        return valid ? new DateTime(year, month, day, hour, minute, second, now.Kind) : now;
    }
}
