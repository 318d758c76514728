using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tidelark.Engine;

internal sealed partial class PrefsStore
{
    /// <summary>
    /// The statements a Save runs, prepared once per open file and run again and again: a Save
    /// mid-run writes its keys without making commands, parameters or readers, and the texts go
    /// through buffers kept here, so a Save allocates nothing once the buffers are big enough.
    /// </summary>
    sealed class SaveStatements : IDisposable
    {
        readonly sqlite3 db;
        readonly sqlite3_stmt begin, commit, rollback, upsert, delete, deleteAll;
        byte[] keyBytes = new byte[256], textBytes = new byte[4096];

        SaveStatements(sqlite3 db)
        {
            this.db = db;
            begin = Prepare("BEGIN IMMEDIATE");
            commit = Prepare("COMMIT");
            rollback = Prepare("ROLLBACK");
            upsert = Prepare("INSERT OR REPLACE INTO prefs(key, kind, int_value, text_value) VALUES (?1, ?2, ?3, ?4)");
            delete = Prepare("DELETE FROM prefs WHERE key = ?1");
            deleteAll = Prepare("DELETE FROM prefs");
        }

        /// <summary>Another copy of the game holding the file is waited for this long, as when opening.</summary>
        public static SaveStatements Prepare(sqlite3 db, int busyTimeoutSeconds)
        {
            raw.sqlite3_busy_timeout(db, Math.Max(0, busyTimeoutSeconds) * 1000);
            return new SaveStatements(db);
        }

        sqlite3_stmt Prepare(string sql)
        {
            int rc = raw.sqlite3_prepare_v2(db, sql, out sqlite3_stmt stmt);
            SqliteException.ThrowExceptionForRC(rc, db);
            return stmt;
        }

        public void Begin() => Run(begin);
        public void Commit() => Run(commit);
        public void DeleteAll() => Run(deleteAll);

        /// <summary>Ends an open transaction without its changes; a failure here leaves SQLite to roll back on close.</summary>
        public void Rollback()
        {
            raw.sqlite3_step(rollback);
            raw.sqlite3_reset(rollback);
        }

        public void Upsert(string key, in Entry e)
        {
            Check(raw.sqlite3_bind_text(upsert, 1, Utf8(key, ref keyBytes)));
            Check(raw.sqlite3_bind_text(upsert, 2, KindName(e.Kind)));
            Check(e.Kind == Kind.Int ? raw.sqlite3_bind_int64(upsert, 3, e.Int) : raw.sqlite3_bind_null(upsert, 3));
            switch (e.Kind)
            {
                case Kind.String:
                    Check(raw.sqlite3_bind_text(upsert, 4, Utf8(e.Text, ref textBytes)));
                    break;
                case Kind.Float:
                    // Round-trip text in the invariant culture, as the file has always held floats.
                    Span<char> chars = stackalloc char[32];
                    e.Float.TryFormat(chars, out int n, "R", CultureInfo.InvariantCulture);
                    Check(raw.sqlite3_bind_text(upsert, 4, Utf8(chars[..n], ref textBytes)));
                    break;
                default:
                    Check(raw.sqlite3_bind_null(upsert, 4));
                    break;
            }
            Run(upsert);
        }

        public void Delete(string key)
        {
            Check(raw.sqlite3_bind_text(delete, 1, Utf8(key, ref keyBytes)));
            Run(delete);
        }

        /// <summary>Steps a statement to its end and readies it for the next run (SQLite copies bound texts).</summary>
        void Run(sqlite3_stmt stmt)
        {
            int rc = raw.sqlite3_step(stmt);
            raw.sqlite3_reset(stmt);
            raw.sqlite3_clear_bindings(stmt);
            if (rc != raw.SQLITE_DONE && rc != raw.SQLITE_ROW) SqliteException.ThrowExceptionForRC(rc, db);
        }

        void Check(int rc)
        {
            if (rc != raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(rc, db);
        }

        static ReadOnlySpan<byte> Utf8(ReadOnlySpan<char> text, ref byte[] buffer)
        {
            int most = Encoding.UTF8.GetMaxByteCount(text.Length);
            if (buffer.Length < most) buffer = new byte[Math.Max(most, buffer.Length * 2)];
            int n = Encoding.UTF8.GetBytes(text, buffer);
            return buffer.AsSpan(0, n);
        }

        static ReadOnlySpan<byte> KindName(Kind kind) => kind switch
        {
            Kind.Int => "int"u8,
            Kind.Float => "float"u8,
            Kind.String => "string"u8,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

        public void Dispose()
        {
            begin.Dispose(); commit.Dispose(); rollback.Dispose();
            upsert.Dispose(); delete.Dispose(); deleteAll.Dispose();
        }
    }
}
