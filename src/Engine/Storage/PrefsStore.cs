using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tidelark.Engine;

/// <summary>
/// One preference file, <c>prefs.db</c> in a folder: the store behind <see cref="PlayerPrefs"/>.
///
/// Layout: one table <c>prefs(key, kind, int_value, text_value)</c>. <c>kind</c> is 'int' (the
/// integer side, in <c>int_value</c>), 'string' (the string side, in <c>text_value</c>) or 'float'
/// (kept on the string side as round-trip text in the invariant culture, so a hand-inspected file
/// reads the same on every machine). A key has exactly one kind; reading it as another kind, or a
/// row whose value does not parse, gives the caller's default.
///
/// Reads come from an in-memory copy; Set marks a key dirty; <see cref="Save"/> writes every dirty
/// key in one transaction. The file runs in WAL mode with synchronous=FULL: the commit record is
/// synced before Save returns, so after a crash (or a power cut) the file holds either all of a
/// Save or none of it, and a Save that returned is never lost. NORMAL would survive a killed
/// process too but may drop the last Saves on power loss; FULL costs one fsync per Save (a couple of
/// milliseconds for 80 keys here), a fair price for a profile.
///
/// Bad files never stop the game: a file that is not a database, is truncated or fails its check is
/// moved aside as <c>prefs.db.corrupt-&lt;UTC time&gt;</c> and a fresh one started; a file that
/// cannot be opened for writing (read-only place, locked by another copy of the game) is left alone,
/// read if it can be, and the session goes on in memory, with an error logged at each Save.
/// </summary>
internal sealed partial class PrefsStore : IDisposable
{
    public const string FileName = "prefs.db";
    const string CorruptMarker = ".corrupt-";

    enum Kind : byte { Bad, Int, Float, String }

    readonly record struct Entry(Kind Kind, int Int, float Float, string Text);

    /// <summary>The file opens but is no preference file we can use (failed check, foreign table): handled as corrupt.</summary>
    sealed class UnusableFileException(string message) : Exception(message);

    readonly object gate = new();
    // Room for a full profile and its check copies, so a key first written mid-run grows nothing.
    readonly Dictionary<string, Entry> values = new(512, StringComparer.Ordinal);
    readonly HashSet<string> dirty = new(128, StringComparer.Ordinal);
    bool wipeAll;
    SqliteConnection? connection;
    SaveStatements? statements;
    bool disposed;

    /// <summary>
    /// Seconds to wait for another process's lock (a second copy of the game on the same folder)
    /// before an open or a Save gives up. Short: start-up waits this long at most twice.
    /// </summary>
    internal static int BusyTimeoutSeconds { get; set; } = 2;

    public string Folder { get; }
    public string FilePath { get; }

    /// <summary>True when Saves reach the file; false when the store runs in memory only.</summary>
    public bool IsPersistent => connection != null;

    /// <summary>Where a bad file was moved during this open, if one was.</summary>
    public string? MovedAsidePath { get; private set; }

    PrefsStore(string folder)
    {
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, FileName);
    }

    public static PrefsStore Open(string folder)
    {
        var store = new PrefsStore(folder);
        store.OpenFile();
        return store;
    }

    // ---- reads and writes -------------------------------------------------------------------

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, Kind.Int, out Entry e) ? e.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, Kind.Float, out Entry e) ? e.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, Kind.String, out Entry e) ? e.Text : defaultValue;

    public void SetInt(string key, int value) => Put(key, new Entry(Kind.Int, value, 0f, ""));

    public void SetFloat(string key, float value) => Put(key, new Entry(Kind.Float, 0, value, ""));

    public void SetString(string key, string value) => Put(key, new Entry(Kind.String, 0, 0f, value ?? ""));

    public bool HasKey(string key)
    {
        if (key is null) return false;
        lock (gate) return values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        if (key is null) return;
        lock (gate)
        {
            if (values.Remove(key)) dirty.Add(key);
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            dirty.Clear();
            wipeAll = true;
        }
    }

    bool TryGet(string key, Kind kind, out Entry entry)
    {
        entry = default;
        if (key is null) return false;
        lock (gate)
        {
            return values.TryGetValue(key, out entry) && entry.Kind == kind;
        }
    }

    void Put(string key, Entry entry)
    {
        if (key is null)
        {
            Log.Warn("preference write with a null key ignored");
            return;
        }
        lock (gate)
        {
            // Writing the same value again is common (the game stores on every change); skip the disk work.
            if (values.TryGetValue(key, out Entry old) && old.Equals(entry)) return;
            values[key] = entry;
            dirty.Add(key);
        }
    }

    /// <summary>
    /// Writes every key changed since the last Save in one transaction. Returns false (and logs)
    /// when pending changes could not be written; they stay pending and in memory.
    /// </summary>
    public bool Save()
    {
        lock (gate)
        {
            if (!wipeAll && dirty.Count == 0) return true;
            if (connection == null)
            {
                Log.Error($"preferences not saved: {FilePath} could not be opened for writing, keeping {dirty.Count} change(s) in memory");
                return false;
            }
            SaveStatements? s = null;
            bool open = false;
            try
            {
                s = statements ??= SaveStatements.Prepare(connection.Handle!, BusyTimeoutSeconds);
                s.Begin();
                open = true;
                if (wipeAll) s.DeleteAll();
                foreach (string key in dirty)
                {
                    if (values.TryGetValue(key, out Entry e)) s.Upsert(key, e);
                    else s.Delete(key);
                }
                s.Commit();
                open = false;
                dirty.Clear();
                wipeAll = false;
                return true;
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException or IOException)
            {
                // Rolled back: the file still holds the previous Save whole.
                if (open) s?.Rollback();
                Log.Error($"preferences not saved to {FilePath}: {e.Message}");
                return false;
            }
        }
    }

    /// <summary>Saves what is pending and lets go of the file.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (disposed) return;
            Save();
            disposed = true;
            CloseConnection();
        }
    }

    // ---- opening ----------------------------------------------------------------------------

    void OpenFile()
    {
        try
        {
            Directory.CreateDirectory(Folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"preference folder {Folder} cannot be created ({e.Message}); preferences live in memory this session");
            return;
        }

        for (int attempt = 0; ; attempt++)
        {
            try
            {
                // Checked through a read-only connection first: closing a writable one checkpoints
                // and deletes the -wal, which would change a bad file before it is kept.
                if (File.Exists(FilePath))
                {
                    using SqliteConnection inspect = Connect(SqliteOpenMode.ReadOnly);
                    Check(inspect);
                }
                connection = Connect(SqliteOpenMode.ReadWriteCreate);
                Setup(connection);
                Load(connection);
                return;
            }
            catch (Exception e) when (IsCorruption(e))
            {
                CloseConnection();
                values.Clear();
                // Go round once more with the place cleared: a fresh, empty store.
                if (attempt == 0 && MoveAside(e.Message)) continue;
                if (attempt > 0)
                    Log.Error($"fresh preference file {FilePath} is unusable too ({e.Message}); preferences live in memory this session");
                return;
            }
            catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
            {
                CloseConnection();
                values.Clear();
                Log.Error($"preference file {FilePath} cannot be opened for writing ({e.Message}); it is left as it is and preferences live in memory this session");
                LoadReadOnly();
                return;
            }
        }
    }

    SqliteConnection Connect(SqliteOpenMode mode, string? dataSource = null)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = dataSource ?? FilePath,
            Mode = mode,
            // Pooling would keep the file open after Dispose; the file must be ours to move or reopen.
            Pooling = false,
            DefaultTimeout = BusyTimeoutSeconds,
        };
        var c = new SqliteConnection(builder.ToString());
        try
        {
            c.Open();
        }
        catch
        {
            c.Dispose();
            throw;
        }
        return c;
    }

    /// <summary>Reads the whole file once to make sure it is a preference file we can use.</summary>
    static void Check(SqliteConnection c)
    {
        // quick_check walks every page: cheap for a few hundred keys, and it finds truncated files
        // whose damage a plain SELECT of the live pages could miss.
        using (SqliteCommand check = c.CreateCommand())
        {
            check.CommandText = "PRAGMA quick_check";
            using SqliteDataReader r = check.ExecuteReader();
            string first = r.Read() && !r.IsDBNull(0) ? r.GetString(0) : "no answer";
            if (first != "ok") throw new UnusableFileException($"integrity check failed: {first}");
        }

        var columns = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        using (SqliteCommand info = c.CreateCommand())
        {
            info.CommandText = "SELECT name FROM pragma_table_info('prefs')";
            using SqliteDataReader r = info.ExecuteReader();
            while (r.Read()) columns.Add(r.GetString(0));
        }
        if (columns.Count > 0 && !columns.SetEquals(["key", "kind", "int_value", "text_value"]))
            throw new UnusableFileException($"table 'prefs' has foreign columns: {string.Join(", ", columns)}");
    }

    static void Setup(SqliteConnection c)
    {
        string mode = Scalar(c, "PRAGMA journal_mode=WAL") as string ?? "";
        if (!mode.Equals("wal", StringComparison.OrdinalIgnoreCase))
            Log.Warn($"preference file runs in journal mode '{mode}' instead of WAL");
        Execute(c, null, "PRAGMA synchronous=FULL");
        Execute(c, null,
            "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL, int_value INTEGER, text_value TEXT) WITHOUT ROWID");
    }

    void Load(SqliteConnection c)
    {
        values.Clear();
        int bad = 0;
        using SqliteCommand cmd = c.CreateCommand();
        cmd.CommandText = "SELECT key, kind, int_value, text_value FROM prefs";
        using SqliteDataReader r = cmd.ExecuteReader();
        while (r.Read())
        {
            if (r.GetValue(0) is not string key) { bad++; continue; }
            Entry e = Decode(r.GetValue(1), r.GetValue(2), r.GetValue(3));
            if (e.Kind == Kind.Bad) bad++;
            values[key] = e;
        }
        if (bad > 0) Log.Warn($"preference file {FilePath}: {bad} value(s) unreadable, they read as defaults");
    }

    /// <summary>
    /// Turns one stored row back into a value. SQLite keeps whatever a hand edit put in a column,
    /// so every column is checked for its storage class, not trusted.
    /// </summary>
    static Entry Decode(object kind, object intValue, object textValue)
    {
        switch (kind as string)
        {
            case "int":
                if (intValue is long l && l >= int.MinValue && l <= int.MaxValue)
                    return new Entry(Kind.Int, (int)l, 0f, "");
                break;
            case "float":
                if (textValue is string t
                    && float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out float f))
                    return new Entry(Kind.Float, 0, f, "");
                break;
            case "string":
                if (textValue is string s) return new Entry(Kind.String, 0, 0f, s);
                break;
        }
        return new Entry(Kind.Bad, 0, 0f, "");
    }

    /// <summary>
    /// The file could not be opened for writing: read what it holds, so this session still starts
    /// from the player's profile, without touching it. A WAL file normally needs its -shm beside it;
    /// where that cannot be made, open it as immutable.
    /// </summary>
    void LoadReadOnly()
    {
        if (!File.Exists(FilePath)) return;
        string immutable = new Uri(FilePath).AbsoluteUri + "?immutable=1";
        string why = "";
        foreach (string? source in new[] { null, immutable })
        {
            try
            {
                using SqliteConnection c = Connect(SqliteOpenMode.ReadOnly, source);
                Load(c);
                Log.Info($"preferences read from {FilePath} ({values.Count} keys), changes kept in memory");
                return;
            }
            catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
            {
                values.Clear();
                why = e.Message;
            }
        }
        Log.Warn($"preference file {FilePath} cannot be read either ({why}); this session starts from defaults");
    }

    static bool IsCorruption(Exception e) => e switch
    {
        UnusableFileException => true,
        // SQLITE_CORRUPT, SQLITE_NOTADB
        SqliteException s => (s.SqliteErrorCode & 0xFF) is 11 or 26,
        _ => false,
    };

    /// <summary>Keeps the bad file (and its journal files) under a dated name so nothing is lost.</summary>
    bool MoveAside(string reason)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = FilePath + CorruptMarker + stamp;
        for (int n = 1; File.Exists(target) || File.Exists(target + "-wal"); n++)
            target = FilePath + CorruptMarker + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        try
        {
            // The -wal goes first: left behind, SQLite would replay its frames into the fresh file.
            foreach (string suffix in new[] { "-wal", "-shm", "" })
            {
                if (File.Exists(FilePath + suffix)) File.Move(FilePath + suffix, target + suffix);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"preference file {FilePath} is unusable ({reason}) and cannot be moved aside ({e.Message}); preferences live in memory this session");
            return false;
        }
        MovedAsidePath = target;
        Log.Error($"preference file {FilePath} is unusable ({reason}); kept as {target}, starting a fresh store");
        return true;
    }

    void CloseConnection()
    {
        statements?.Dispose();
        statements = null;
        connection?.Dispose();
        connection = null;
    }

    static void Execute(SqliteConnection c, SqliteTransaction? tx, string sql)
    {
        using SqliteCommand cmd = c.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    static object? Scalar(SqliteConnection c, string sql)
    {
        using SqliteCommand cmd = c.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar();
    }
}
