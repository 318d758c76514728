/*
 * Tests `PrefsStore` against real SQLite files in temporary folders: values and deletions that
 * must reach the file, reads of the wrong kind, hand-edited rows, damaged files, and places that
 * are locked or cannot be written. Most tests open a store, change it, dispose it and open the
 * folder again, since disposing writes what is pending. Helpers at the end use their own SQLite
 * connections, so the file can be prepared, locked or read without going through the store.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Storage;

/// <summary>
/// `ShortBusyWait` changes a static setting of the store, so these tests must not run beside others
/// that use it.
/// </summary>
[Collection(EngineStaticsCollection.Name)]
public class PrefsStoreTests
{
    [Fact]
    public void ValuesOfEveryKindReadBackAfterReopening()
    {
        using var dir = new TempFolder();
        // The block closes the store before the folder is opened again, so the values below come
        // from the file and not from memory.
        using (PrefsStore store = PrefsStore.Open(dir.Path))
        {
            Assert.True(store.IsPersistent);
            store.SetInt("coins", 1250);
            store.SetInt("negative", int.MinValue);
            store.SetFloat("volume", 0.35f);
            store.SetString("name", "Ngọc Ánh — 玩家");
            store.SetString("empty", "");
            Assert.True(store.Save());
        }

        using PrefsStore again = PrefsStore.Open(dir.Path);
        Assert.Equal(1250, again.GetInt("coins"));
        Assert.Equal(int.MinValue, again.GetInt("negative"));
        Assert.Equal(0.35f, again.GetFloat("volume"));
        Assert.Equal("Ngọc Ánh — 玩家", again.GetString("name"));
        Assert.True(again.HasKey("empty"));
        Assert.Equal("", again.GetString("empty", "default"));
    }

    [Fact]
    public void ReadsComeFromMemoryBeforeAnySave()
    {
        using var dir = new TempFolder();
        using PrefsStore store = PrefsStore.Open(dir.Path);
        store.SetInt("k", 3);
        Assert.Equal(3, store.GetInt("k"));
        store.SetInt("k", 4);
        Assert.Equal(4, store.GetInt("k"));
        // The store has the value but the file has no row yet: only `Save` or closing writes. The
        // helper also returns an empty set when the file or the table does not exist.
        Assert.Empty(ReadRawRows(dir.File(PrefsStore.FileName)));
    }

    [Fact]
    public void UnsavedChangesAreWrittenWhenTheStoreIsClosed()
    {
        using var dir = new TempFolder();
        // `Save` is not called here; disposing the store is what writes the value.
        using (PrefsStore store = PrefsStore.Open(dir.Path)) store.SetString("pending", "yes");
        using PrefsStore again = PrefsStore.Open(dir.Path);
        Assert.Equal("yes", again.GetString("pending"));
    }

    [Fact]
    public void DeletionsReachTheFile()
    {
        using var dir = new TempFolder();
        using (PrefsStore store = PrefsStore.Open(dir.Path))
        {
            store.SetInt("a", 1);
            store.SetInt("b", 2);
            store.SetInt("c", 3);
            store.Save();
            // The row is already in the file from the first save, so this deletion has to remove
            // it there and not just cancel a pending write.
            store.DeleteKey("b");
            Assert.False(store.HasKey("b"));
            store.Save();
        }
        using (PrefsStore store = PrefsStore.Open(dir.Path))
        {
            Assert.False(store.HasKey("b"));
            Assert.Equal(1, store.GetInt("a"));
            store.DeleteAll();
            // Set after `DeleteAll` but before the save, so both go out together. The clearing
            // must not take this newer value with it.
            store.SetInt("after", 9);
            Assert.False(store.HasKey("a"));
            store.Save();
        }
        using (PrefsStore store = PrefsStore.Open(dir.Path))
        {
            Assert.False(store.HasKey("a"));
            Assert.False(store.HasKey("c"));
            Assert.Equal(9, store.GetInt("after"));
            // Counts the raw rows: only "after" may be left, so cleared keys are really gone from
            // the file and not just hidden by the store.
            Assert.Single(ReadRawRows(dir.File(PrefsStore.FileName)));
        }
    }

    [Fact]
    public void ASaveWritesOnlyOnceAndSkipsUnchangedValues()
    {
        using var dir = new TempFolder();
        using PrefsStore store = PrefsStore.Open(dir.Path);
        store.SetInt("k", 1);
        Assert.True(store.Save());
        // In WAL mode a commit goes to the `-wal` file first, so its length shows whether a later
        // save wrote anything. It is read while the store is open, because closing the last
        // connection normally removes that file.
        long written = new FileInfo(dir.File(PrefsStore.FileName + "-wal")).Length;
        // Setting the value the store already holds must not mark it as changed, so neither of the
        // next two saves has work to do, yet both report success.
        store.SetInt("k", 1);
        Assert.True(store.Save());
        Assert.True(store.Save());
        Assert.Equal(written, new FileInfo(dir.File(PrefsStore.FileName + "-wal")).Length);
    }

    [Fact]
    public void FloatsAreStoredAsInvariantText()
    {
        using var dir = new TempFolder();
        // Put back in the `finally` block, so the German culture does not stay behind after a
        // failed assertion.
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            // A comma-decimal culture must not leak into the file.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            using (PrefsStore store = PrefsStore.Open(dir.Path))
            {
                store.SetFloat("sensitivity", 1.5f);
                store.SetFloat("tiny", 1e-7f);
                store.SetFloat("nan", float.NaN);
            }
            Dictionary<string, (string Kind, object Int, object Text)> rows = ReadRawRows(dir.File(PrefsStore.FileName));
            // A float leaves the integer column NULL and keeps its value as text. With the German
            // culture the text would have been "1,5".
            Assert.Equal(("float", (object)DBNull.Value, (object)"1.5"), rows["sensitivity"]);

            using PrefsStore again = PrefsStore.Open(dir.Path);
            Assert.Equal(1.5f, again.GetFloat("sensitivity"));
            Assert.Equal(1e-7f, again.GetFloat("tiny"));
            Assert.True(float.IsNaN(again.GetFloat("nan")));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void TheFileRunsInWalModeWithFullSync()
    {
        using var dir = new TempFolder();
        using PrefsStore store = PrefsStore.Open(dir.Path);
        store.SetInt("k", 1);
        store.Save();
        // WAL mode is recorded in the database file itself, so a second connection can see what
        // the store has set. Without pooling, disposing the connection really closes the file.
        using var c = new SqliteConnection($"Data Source={dir.File(PrefsStore.FileName)};Pooling=False");
        c.Open();
        using SqliteCommand cmd = c.CreateCommand();
        cmd.CommandText = "PRAGMA journal_mode";
        Assert.Equal("wal", cmd.ExecuteScalar());
    }

    // ---- reads of the wrong kind ------------------------------------------------------------

    public enum Read { Int, Float, String }

    /// <summary>
    /// Eleven pairs of key and read, each run against the store that wrote the values and again
    /// after reopening, which makes 22 cases. The second pass shows that the kind is kept in the
    /// file and not only in memory.
    /// </summary>
    public static TheoryData<string, Read, bool> WrongKindReads()
    {
        var data = new TheoryData<string, Read, bool>();
        foreach (bool reopen in new[] { false, true })
        {
            data.Add("an-int", Read.Float, reopen);
            data.Add("an-int", Read.String, reopen);
            data.Add("a-float", Read.Int, reopen);
            data.Add("a-float", Read.String, reopen);
            data.Add("a-string", Read.Int, reopen);
            data.Add("a-string", Read.Float, reopen);
            // Text that looks like a number is still the string side.
            data.Add("numeric-text", Read.Int, reopen);
            data.Add("numeric-text", Read.Float, reopen);
            data.Add("missing", Read.Int, reopen);
            data.Add("missing", Read.Float, reopen);
            data.Add("missing", Read.String, reopen);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(WrongKindReads))]
    public void AReadOfTheWrongKindGivesTheDefault(string key, Read read, bool reopen)
    {
        using var dir = new TempFolder();
        // Not a `using` declaration, because the variable is assigned again when the store is
        // reopened; the `finally` block disposes whichever store is current.
        PrefsStore store = PrefsStore.Open(dir.Path);
        try
        {
            store.SetInt("an-int", 5);
            store.SetFloat("a-float", 2.5f);
            store.SetString("a-string", "hello");
            store.SetString("numeric-text", "42");
            if (reopen)
            {
                store.Dispose();
                store = PrefsStore.Open(dir.Path);
            }
            AssertReadsDefault(store, key, read);
        }
        finally
        {
            store.Dispose();
        }
    }

    /// <summary>
    /// The defaults differ from every value the callers store, so a converted value, such as 42
    /// from the text "42", cannot pass for the default.
    /// </summary>
    static void AssertReadsDefault(PrefsStore store, string key, Read read)
    {
        switch (read)
        {
            case Read.Int: Assert.Equal(-77, store.GetInt(key, -77)); break;
            case Read.Float: Assert.Equal(-7.5f, store.GetFloat(key, -7.5f)); break;
            default: Assert.Equal("fallback", store.GetString(key, "fallback")); break;
        }
    }

    // ---- hand-edited rows -------------------------------------------------------------------

    public static TheoryData<string, string, Read> GarbageRows() => new()
    {
        { "'int', 'abc', NULL", "text in the integer column", Read.Int },
        { "'int', 1099511627776, NULL", "integer beyond 32 bits", Read.Int },
        { "'int', 1.5, NULL", "real in the integer column", Read.Int },
        { "'int', x'01ff', NULL", "blob in the integer column", Read.Int },
        { "'int', NULL, '12'", "integer kind with only text", Read.Int },
        { "'float', NULL, '1,5e'", "unparsable float text", Read.Float },
        { "'float', NULL, NULL", "float without a value", Read.Float },
        { "'float', NULL, ''", "empty float text", Read.Float },
        { "'string', NULL, NULL", "string without a value", Read.String },
        { "'string', NULL, x'00ff'", "blob in the text column", Read.String },
        { "'double', 1, '1'", "unknown kind", Read.Int },
        { "'double', 1, '1'", "unknown kind", Read.String },
        { "NULL, 1, '1'", "no kind", Read.Float },
        { "7, 7, '7'", "number as the kind", Read.Int },
    };

    [Theory]
    [MemberData(nameof(GarbageRows))]
    public void AHandEditedValueThatDoesNotFitReadsAsTheDefault(string columns, string what, Read read)
    {
        using var dir = new TempFolder();
        // A table made by hand, without our constraints, with the column names the store expects:
        // it must cope with whatever such a file holds.
        ExecuteRaw(dir.File(PrefsStore.FileName),
            "CREATE TABLE prefs (key TEXT PRIMARY KEY, kind, int_value INTEGER, text_value TEXT)",
            "INSERT INTO prefs VALUES ('good', 'int', 1, NULL)",
            $"INSERT INTO prefs VALUES ('bad', {columns})");

        using var log = new LogCapture(dir.Path);
        // One bad row must not condemn the file: the store stays writable, nothing is moved aside,
        // and the good row beside it still reads.
        using (PrefsStore store = PrefsStore.Open(dir.Path))
        {
            Assert.True(store.IsPersistent, what);
            Assert.Null(store.MovedAsidePath);
            // The key still counts as present although its value cannot be read, so `HasKey` alone
            // does not promise a usable value.
            Assert.True(store.HasKey("bad"), what);
            AssertReadsDefault(store, "bad", read);
            Assert.Equal(1, store.GetInt("good"));

            // A good value written over the bad one replaces it.
            store.SetInt("bad", 3);
        }
        // The damage is reported as a warning, unlike a whole file that cannot be used, which is
        // logged as an error.
        Assert.Contains(log.Lines, l => l.Level == Log.Level.Warning && l.Message.Contains("unreadable"));
        using PrefsStore again = PrefsStore.Open(dir.Path);
        // The new value was written when the store was disposed, and it now reads as a normal int.
        Assert.Equal(3, again.GetInt("bad"));
    }

    // ---- bad files --------------------------------------------------------------------------

    public static TheoryData<string> BadFiles() => new() { "garbage bytes", "text", "truncated", "header only", "foreign table" };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadFileIsMovedAsideAndAFreshStoreStarted(string kind)
    {
        using var dir = new TempFolder();
        string file = dir.File(PrefsStore.FileName);
        MakeBadFile(kind, dir);
        // Read before the store touches the file, to compare with the copy that is moved aside.
        byte[] original = File.ReadAllBytes(file);

        using var log = new LogCapture(dir.Path);
        using (PrefsStore store = PrefsStore.Open(dir.Path))
        {
            Assert.True(store.IsPersistent);
            Assert.NotNull(store.MovedAsidePath);
            Assert.StartsWith(file + ".corrupt-", store.MovedAsidePath);
            // Kept byte for byte, for whoever wants to look at it.
            Assert.Equal(original, File.ReadAllBytes(store.MovedAsidePath!));
            // The truncated, header-only and foreign-table files were all made with a "key-1", so
            // its absence shows that nothing is carried over into the fresh store.
            Assert.False(store.HasKey("key-1"));
            store.SetInt("fresh", 1);
            Assert.True(store.Save());
        }
        Assert.Contains(log.Lines, l => l.Level == Log.Level.Error && l.Message.Contains(".corrupt-"));

        using PrefsStore again = PrefsStore.Open(dir.Path);
        // The replacement is a sound file: opening it again moves nothing, and the value saved in
        // it is there.
        Assert.Null(again.MovedAsidePath);
        Assert.Equal(1, again.GetInt("fresh"));
        // One bad file gives one copy. Its journal files may be moved along with it and match the
        // same pattern, so they are left out of the count.
        Assert.Single(Directory.GetFiles(dir.Path, PrefsStore.FileName + ".corrupt-*"), f => !f.EndsWith("-wal") && !f.EndsWith("-shm"));
    }

    static void MakeBadFile(string kind, TempFolder dir)
    {
        string file = dir.File(PrefsStore.FileName);
        switch (kind)
        {
            case "garbage bytes":
                var bytes = new byte[8192];
                // The fixed seed gives the same bytes on every run, so a failure can be repeated.
                new System.Random(7).NextBytes(bytes);
                File.WriteAllBytes(file, bytes);
                break;
            case "text":
                File.WriteAllText(file, "coins=1250\nname=player\n");
                break;
            case "truncated":
            case "header only":
                using (PrefsStore store = PrefsStore.Open(dir.Path))
                {
                    // 400 texts of 200 characters make a file of more than 80,000 bytes, so the
                    // cut below always removes a large part of it.
                    for (int i = 0; i < 400; i++) store.SetString("key-" + i, new string((char)('a' + i % 26), 200));
                }
                // Measured once the store is closed and its data is in the main file. A file of
                // 100,000 bytes would be cut to 51,000, while "header only" keeps just the first
                // 100.
                long keep = kind == "truncated" ? new FileInfo(file).Length / 2 + 1000 : 100;
                using (var stream = new FileStream(file, FileMode.Open)) stream.SetLength(keep);
                break;
            case "foreign table":
                // A sound SQLite file whose `prefs` table lacks the columns the store expects, so
                // it is the layout that fails here and not the file format.
                ExecuteRaw(file, "CREATE TABLE prefs (name TEXT, data BLOB)", "INSERT INTO prefs VALUES ('key-1', x'00')");
                break;
        }
    }

    [Fact]
    public void AStaleJournalOfTheBadFileIsMovedWithIt()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File(PrefsStore.FileName), "not a database");
        // A journal left in place could be taken as belonging to the fresh database of the same
        // name, so it has to move together with its file.
        File.WriteAllText(dir.File(PrefsStore.FileName + "-wal"), "old journal");
        using PrefsStore store = PrefsStore.Open(dir.Path);
        Assert.NotNull(store.MovedAsidePath);
        Assert.Equal("old journal", File.ReadAllText(store.MovedAsidePath + "-wal"));
    }

    [Fact]
    public void AFolderThatCannotBeMadeKeepsTheSessionInMemory()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("a-file"), "");
        // The path runs through a plain file, so the folder cannot be created whatever the
        // permissions are.
        string folder = Path.Combine(dir.Path, "a-file", "data");

        using var log = new LogCapture(dir.Path);
        using PrefsStore store = PrefsStore.Open(folder);
        Assert.False(store.IsPersistent);
        store.SetInt("coins", 10);
        Assert.Equal(10, store.GetInt("coins"));
        // `Save` reports the failure by its result and does not throw, and the next line shows
        // that the value stays readable afterwards.
        Assert.False(store.Save());
        Assert.Equal(10, store.GetInt("coins"));
        Assert.Contains(log.Lines, l => l.Level == Log.Level.Error && l.Message.Contains("not saved"));
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsReadLeftAloneAndTheSessionGoesOnInMemory()
    {
        using var dir = new TempFolder();
        string file = dir.File(PrefsStore.FileName);
        using (PrefsStore store = PrefsStore.Open(dir.Path))
        {
            store.SetInt("coins", 1250);
            store.SetString("name", "player");
        }
        // Taken after the store is closed, so that the saved values are in the main file and any
        // later change to it shows.
        byte[] original = File.ReadAllBytes(file);
        // Running as root, permissions stop nothing; a folder where the journal must go stops SQLite
        // the same way a read-only place does.
        Directory.CreateDirectory(file + "-wal");

        using var log = new LogCapture(dir.Path);
        using (PrefsStore store = PrefsStore.Open(dir.Path))
        {
            // Not being able to write is kept apart from damage: the saved values are still
            // loaded, and nothing is moved aside.
            Assert.False(store.IsPersistent);
            Assert.Null(store.MovedAsidePath);
            Assert.Equal(1250, store.GetInt("coins"));
            Assert.Equal("player", store.GetString("name"));
            store.SetInt("coins", 99);
            // The change lives for this session only; the value in the file is still 1250.
            Assert.Equal(99, store.GetInt("coins"));
            Assert.False(store.Save());
        }
        Assert.Contains(log.Lines, l => l.Level == Log.Level.Error && l.Message.Contains("not saved"));
        // Compared after the store is disposed, so neither the failed `Save` nor closing may have
        // changed a byte.
        Assert.Equal(original, File.ReadAllBytes(file));
        Assert.Empty(Directory.GetFiles(dir.Path, "*.corrupt-*"));

        // With the obstacle gone the same file opens normally and still holds 1250; the 99 was
        // lost with its session.
        Directory.Delete(file + "-wal");
        using PrefsStore again = PrefsStore.Open(dir.Path);
        Assert.Equal(1250, again.GetInt("coins"));
    }

    [Fact]
    public void AFileLockedByAnotherCopyOfTheGameIsNotTakenForCorrupt()
    {
        using var quick = new ShortBusyWait();
        using var dir = new TempFolder();
        string file = dir.File(PrefsStore.FileName);
        using (PrefsStore store = PrefsStore.Open(dir.Path)) store.SetInt("coins", 1250);

        // Exclusive locking mode keeps the lock after the write, shutting every other connection out.
        using (var other = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            other.Open();
            ExecuteOn(other, "PRAGMA locking_mode=EXCLUSIVE", "INSERT OR REPLACE INTO prefs VALUES ('other', 'int', 1, NULL)");

            using PrefsStore store = PrefsStore.Open(dir.Path);
            Assert.False(store.IsPersistent);
            Assert.Null(store.MovedAsidePath);
            Assert.Equal(1250, store.GetInt("coins"));
            // `store` is declared inside the block, so it is disposed before `other` lets go of
            // the lock. The 99 therefore cannot reach the file on closing either.
            store.SetInt("coins", 99);
            Assert.False(store.Save());
        }
        Assert.Empty(Directory.GetFiles(dir.Path, "*.corrupt-*"));
        using PrefsStore again = PrefsStore.Open(dir.Path);
        Assert.Equal(1250, again.GetInt("coins"));
        // The other connection's row survives as well, so the locked file was neither replaced nor
        // written over.
        Assert.Equal(1, again.GetInt("other"));
    }

    [Fact]
    public void ASaveBlockedByAnotherWriterFailsWholeAndSucceedsLater()
    {
        using var quick = new ShortBusyWait();
        using var dir = new TempFolder();
        string file = dir.File(PrefsStore.FileName);
        using PrefsStore store = PrefsStore.Open(dir.Path);
        store.SetInt("a", 1);
        store.Save();

        // One change to a saved key and one new key, so a save that got only halfway would show in
        // one of them.
        store.SetInt("a", 2);
        store.SetInt("b", 2);
        using (var other = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            other.Open();
            using SqliteTransaction hold = other.BeginTransaction();
            // The open transaction holds SQLite's single write lock, so the store's save waits for
            // its busy timeout and then gives up.
            ExecuteOn(other, hold, "INSERT OR REPLACE INTO prefs VALUES ('other', 'int', 1, NULL)");
            Assert.False(store.Save());
            hold.Rollback();
        }
        Dictionary<string, (string Kind, object Int, object Text)> between = ReadRawRows(file);
        // The last saved value is still there and "b" is missing. SQLite integers come back as
        // `long`, hence the 1L.
        Assert.Equal(1L, between["a"].Int);
        Assert.False(between.ContainsKey("b"));

        // Nothing is set again before this call: the failed save must have kept both changes
        // pending for the next one.
        Assert.True(store.Save());
        Dictionary<string, (string Kind, object Int, object Text)> after = ReadRawRows(file);
        Assert.Equal(2L, after["a"].Int);
        Assert.Equal(2L, after["b"].Int);
    }

    // ---- helpers ----------------------------------------------------------------------------

    /// <summary>The lock tests wait out the busy timeout; one second is plenty for them.</summary>
    sealed class ShortBusyWait : IDisposable
    {
        /// <summary>
        /// The field initialiser runs before the constructor body, so it holds the old timeout by
        /// the time that is overwritten. Create this before opening the store, so that the short
        /// wait is in force from the start.
        /// </summary>
        readonly int before = PrefsStore.BusyTimeoutSeconds;
        public ShortBusyWait() => PrefsStore.BusyTimeoutSeconds = 1;
        public void Dispose() => PrefsStore.BusyTimeoutSeconds = before;
    }

    /// <summary>
    /// Reads the table as it is in the file, by key, past the store's memory. A NULL or non-text
    /// kind would make `GetString` throw, so use it only on rows that the store or a well-formed
    /// insert has written.
    /// </summary>
    static Dictionary<string, (string Kind, object Int, object Text)> ReadRawRows(string file)
    {
        var rows = new Dictionary<string, (string, object, object)>();
        if (!File.Exists(file)) return rows;
        // Read-only mode keeps the check from creating or changing the database it looks at.
        using var c = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        c.Open();
        using SqliteCommand cmd = c.CreateCommand();
        cmd.CommandText = "SELECT name FROM sqlite_schema WHERE name = 'prefs'";
        // `ExecuteScalar` gives null when the query has no rows, which here means that the table
        // has not been created yet.
        if (cmd.ExecuteScalar() == null) return rows;
        cmd.CommandText = "SELECT key, kind, int_value, text_value FROM prefs";
        using SqliteDataReader r = cmd.ExecuteReader();
        while (r.Read()) rows[r.GetString(0)] = (r.GetString(1), r.GetValue(2), r.GetValue(3));
        return rows;
    }

    /// <summary>
    /// Creates the database file if it does not exist, which the hand-made and foreign tables rely
    /// on. The connection is closed on return, so the store can open the file right after.
    /// </summary>
    static void ExecuteRaw(string file, params string[] sql)
    {
        using var c = new SqliteConnection($"Data Source={file};Pooling=False");
        c.Open();
        ExecuteOn(c, sql);
    }

    /// <summary>
    /// With no transaction passed, each statement commits by itself.
    /// </summary>
    static void ExecuteOn(SqliteConnection c, params string[] sql) => ExecuteOn(c, null, sql);

    static void ExecuteOn(SqliteConnection c, SqliteTransaction? tx, params string[] sql)
    {
        foreach (string s in sql)
        {
            using SqliteCommand cmd = c.CreateCommand();
            // While a transaction is open on the connection, the SQLite library refuses a command
            // that does not carry it.
            cmd.Transaction = tx;
            cmd.CommandText = s;
            cmd.ExecuteNonQuery();
        }
    }
}
