namespace Tidelark.Engine;

/// <summary>
/// The key/value preference store the game writes its profile to: an integer side, a string side
/// and floats, kept in <c>prefs.db</c> in the data folder (see <see cref="PrefsStore"/> for the file
/// and its guarantees). Reads come from memory; <see cref="Save"/> makes every change since the last
/// one durable in one transaction. A key read as the wrong kind, or holding garbage, gives the default.
///
/// Lifetime: the first call opens the store on <see cref="DataFolder.Path"/> unless the host called
/// <see cref="Open"/> first; <see cref="Close"/> (also run at process exit) saves what is pending.
/// </summary>
public static class PlayerPrefs
{
    static readonly object Gate = new();
    static PrefsStore? store;
    static bool exitHooked;

    /// <summary>Opens the store in <paramref name="folder"/>, saving and closing the one open before.</summary>
    public static void Open(string folder)
    {
        lock (Gate)
        {
            store?.Dispose();
            store = null;
            HookExit();
            Volatile.Write(ref store, PrefsStore.Open(folder));
        }
    }

    /// <summary>Saves pending changes and closes the file; the next call opens the data folder's store again.</summary>
    public static void Close()
    {
        lock (Gate)
        {
            store?.Dispose();
            store = null;
        }
    }

    /// <summary>Folder of the open store, or null before the first use.</summary>
    public static string? Folder => Volatile.Read(ref store)?.Folder;

    /// <summary>False when the store could not be opened for writing and changes only live in memory.</summary>
    public static bool IsPersistent => Store.IsPersistent;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes every change since the last Save in one durable transaction; false (and an error in the log) when it could not.</summary>
    public static bool Save() => Store.Save();

    static PrefsStore Store
    {
        get
        {
            PrefsStore? s = Volatile.Read(ref store);
            if (s != null) return s;
            lock (Gate)
            {
                if (store == null)
                {
                    HookExit();
                    store = PrefsStore.Open(DataFolder.Path);
                }
                return store;
            }
        }
    }

    static void HookExit()
    {
        if (exitHooked) return;
        exitHooked = true;
        // A host that returns from Main without closing still gets its last changes written.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Close();
    }
}
