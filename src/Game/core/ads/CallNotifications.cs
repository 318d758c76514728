using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// The daily reminder: when the scene starts, the pending reminder is replaced by one for the
/// first allowed day at least <see cref="minDate"/> days ahead, at that day's time.
/// </summary>
public sealed class CallNotifications : MonoBehaviour
{
    public const int ReminderId = 1;
    public const long Day = 86400L;

    /// <summary>One entry per weekday (Sunday first): whether reminders may come, and when ("HH:mm").</summary>
    public sealed class DayOfWeek
    {
        public string dayName = "";
        public bool alowRemind = true;
        public string time = "18:00";
    }

    public List<DayOfWeek> dayOfWeek = Week();
    public int minDate = 1;
    public long timeDelay;
    public bool loopRemind;

    static List<DayOfWeek> Week()
    {
        var list = new List<DayOfWeek>();
        foreach (var d in Enum.GetNames<System.DayOfWeek>()) list.Add(new DayOfWeek { dayName = d });
        return list;
    }

    public override void Start() => Schedule(Device.Now);

    public void Schedule(DateTime now)
    {
        LocalNotifications.CancelNotification(ReminderId);
        timeDelay = DelayFrom(now);
        if (timeDelay < 0) return;
        string title = PageMainGame.Label(AllLanguages.notifiTitle);
        string message = PageMainGame.Label(AllLanguages.notifiContent);
        var colour = new Color(255f / 255f, 68f / 255f, 68f / 255f, 1f);
        if (loopRemind)
            LocalNotifications.SendRepeatingNotification(ReminderId, timeDelay * 1000L, Day * 1000L, title, message, colour, true, true, true, "app_icon");
        else
            LocalNotifications.SendNotification(ReminderId, timeDelay * 1000L, title, message, colour, true, true, true, "app_icon", true);
    }

    /// <summary>Seconds from <paramref name="now"/> to the first allowed reminder time at least <see cref="minDate"/> days on; −1 when no day allows one.</summary>
    public long DelayFrom(DateTime now)
    {
        if (dayOfWeek.Count == 0) return -1;
        long nowOfDay = (long)now.TimeOfDay.TotalSeconds;
        for (int days = Math.Max(0, minDate); days < Math.Max(0, minDate) + 8; days++)
        {
            var entry = dayOfWeek[((int)now.DayOfWeek + days) % dayOfWeek.Count];
            if (!entry.alowRemind || !TryTimeOfDay(entry.time, out long at)) continue;
            long delay = days * Day + (at - nowOfDay);
            if (delay > 0) return delay;
        }
        return -1;
    }

    static bool TryTimeOfDay(string text, out long seconds)
    {
        seconds = 0;
        if (!TimeSpan.TryParseExact(text, new[] { @"h\:mm", @"hh\:mm", @"h\:mm\:ss", @"hh\:mm\:ss" }, CultureInfo.InvariantCulture, out var t)) return false;
        if (t < TimeSpan.Zero || t >= TimeSpan.FromDays(1)) return false;
        seconds = (long)t.TotalSeconds;
        return true;
    }
}
