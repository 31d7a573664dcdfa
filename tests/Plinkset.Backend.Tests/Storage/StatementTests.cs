/*
 * Checks the Database class against a real SQLite file: the counts that Execute answers, how
 * arguments are stored, how rows are read, and what happens on errors, schema changes and nested
 * queries. Each test gets its own folder and an empty table, since the test framework builds a new
 * instance of the class for every test. Expected values are written out as literals, so a change
 * in Database that alters any of these answers shows up here. The same SQL text is often run twice
 * in a test, to see that an earlier run leaves nothing behind that harms the next.
 */
using Microsoft.Data.Sqlite;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Tests.Storage;

/// <summary>Statements run straight on SQLite where they can; they must answer as the driver's commands did.</summary>
public sealed class StatementTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("plinkset-statements-").FullName;
    private readonly Database m_database;

    public StatementTests()
    {
        m_database = Database.Open(m_folder, _ => { });
        // The value column has no declared type, so SQLite stores each value in the kind it was
        // bound as, which the storage test relies on. The UNIQUE name gives the tests a constraint
        // to break.
        m_database.Execute("CREATE TABLE rows (id INTEGER PRIMARY KEY, name TEXT NOT NULL UNIQUE, value)");
    }

    public void Dispose()
    {
        // Closes the database first, because an open file can keep its folder from being deleted.
        m_database.Dispose();
        Directory.Delete(m_folder, recursive: true);
    }

    [Fact]
    public void Each_write_answers_the_rows_it_changed_and_a_read_answers_minus_one_as_through_the_driver()
    {
        (string Sql, object?[] Arguments, int Changed)[] cases =
        [
            ("INSERT INTO rows (name, value) VALUES (?1, ?2)", ["a", 1L], 1),
            ("INSERT INTO rows (name, value) VALUES (?1, ?2)", ["b", 2], 1),
            ("INSERT OR IGNORE INTO rows (name, value) VALUES (?1, ?2)", ["a", 3], 0),
            ("UPDATE rows SET value = value + ?1", [10], 2),
            ("DELETE FROM rows WHERE name = ?1", ["nobody"], 0),
            ("SELECT * FROM rows WHERE name = ?1", ["a"], -1),
            ("DELETE FROM rows WHERE name = ?1 RETURNING id", ["b"], 1),
            // Two statements, and a value the driver converts, go through its command.
            ("UPDATE rows SET value = 0 WHERE name = ?1; UPDATE rows SET value = ?2 WHERE name = ?1", ["a", 5], 2),
            ("UPDATE rows SET value = ?1", [1.5], 1),
        ];
        // The cases share one table and must run in this order. Two inserts succeed and the third
        // is ignored, so the update changes 2 rows. The RETURNING delete then removes b, which
        // leaves a alone: the pair of updates counts 1 + 1 = 2, and the last update counts 1.
        foreach (var (sql, arguments, changed) in cases)
            Assert.Equal(changed, m_database.Execute(sql, arguments));
    }

    [Fact]
    public void Every_kind_of_argument_is_stored_as_the_driver_stores_it()
    {
        // 1L << 40 is 1099511627776, too large for 32 bits, so a value cut down to an int would
        // show. Null and DBNull.Value must both end up as NULL, and the booleans as 1 and 0.
        object?[] values = ["text", 1L << 40, 7, true, false, null, DBNull.Value, new byte[] { 0, 1, 255 }];
        for (var i = 0; i < values.Length; i++)
            m_database.Execute("INSERT INTO rows (name, value) VALUES (?1, ?2)", $"v{i}", values[i]);

        // typeof and quote let SQLite itself describe what it stored, so a mistake in reading
        // values back can't hide one in binding them. Ordering by id gives the order of insertion.
        var stored = m_database.Query(
            "SELECT typeof(value), quote(value) FROM rows ORDER BY id",
            row => $"{row.GetString(0)} {row.GetString(1)}"
        );
        Assert.Equal(
            [
                "text 'text'",
                "integer 1099511627776",
                "integer 7",
                "integer 1",
                "integer 0",
                "null NULL",
                "null NULL",
                "blob X'0001FF'",
            ],
            stored
        );
    }

    [Fact]
    public void A_refused_write_throws_the_drivers_error_undoes_its_work_and_leaves_the_statement_ready()
    {
        const string Insert = "INSERT INTO rows (name, value) VALUES (?1, ?2)";
        m_database.Execute(Insert, "a", 1);

        // The insert of b succeeds and the second a breaks the UNIQUE rule, so the exception
        // leaves InTransaction and must take b with it.
        var refused = Assert.Throws<SqliteException>(() =>
            m_database.InTransaction(() =>
            {
                m_database.Execute(Insert, "b", 2);
                return m_database.Execute(Insert, "a", 3);
            })
        );
        // 19 is SQLite's general code for a broken constraint; the message tells which kind it
        // was.
        Assert.Equal(19, refused.SqliteErrorCode);
        Assert.Contains("UNIQUE", refused.Message);
        // A statement that names more arguments than it is given is refused, not run with NULLs.
        Assert.Throws<InvalidOperationException>(() => m_database.Execute(Insert, "c"));

        // This insert can succeed only if the transaction's b was undone, and only if the same
        // statement works again after two failures.
        Assert.Equal(1, m_database.Execute(Insert, "b", 2));
        Assert.Equal(["a", "b"], m_database.Query("SELECT name FROM rows ORDER BY name", row => row.GetString(0)));
    }

    [Fact]
    public void A_kept_statement_still_runs_after_the_table_under_it_changes()
    {
        const string Insert = "INSERT INTO rows (name, value) VALUES (?1, ?2)";
        m_database.Execute(Insert, "a", 1);
        m_database.Execute("ALTER TABLE rows ADD COLUMN note TEXT DEFAULT 'new'");

        // The table now has four columns, but the statement names the two it fills, so it stays
        // valid and b gets the default note.
        Assert.Equal(1, m_database.Execute(Insert, "b", 2));
        Assert.Equal("new", m_database.Scalar<string>("SELECT note FROM rows WHERE name = ?1", "b"));
    }

    [Fact]
    public void A_row_reads_each_kind_of_value_as_the_drivers_reader_and_refuses_null_where_it_refused_it()
    {
        m_database.Execute("INSERT INTO rows (name, value) VALUES (?1, ?2)", "blob", new byte[] { 7, 8 });
        m_database.Execute("INSERT INTO rows (name, value) VALUES (?1, ?2)", "none", null);

        // The readers convert: the integer 42 reads as the text "42", and 3 reads as true because
        // it is not zero.
        Assert.Equal(
            ("42", 42L, 42, true, 2.5, "blob"),
            m_database
                .Query(
                    "SELECT 42, 42, 42, 3, 2.5, name FROM rows WHERE name = 'blob'",
                    row =>
                        (
                            row.GetString(0),
                            row.GetInt64(1),
                            row.GetInt32(2),
                            row.GetBoolean(3),
                            row.GetDouble(4),
                            row.GetFieldValue<string>(5)
                        )
                )
                .Single()
        );
        Assert.Equal([7, 8], m_database.Scalar<byte[]>("SELECT value FROM rows WHERE name = ?1", "blob"));
        Assert.True(m_database.Scalar<bool>("SELECT 1 FROM rows WHERE name = ?1", "none"));
        // A NULL value read by Scalar becomes the type's default, 0 for long, and a missing row
        // gives null for a string. A row's GetString is stricter and throws on NULL.
        Assert.Equal(0L, m_database.Scalar<long>("SELECT value FROM rows WHERE name = ?1", "none"));
        Assert.Null(m_database.Scalar<string>("SELECT value FROM rows WHERE name = ?1", "nobody"));
        Assert.Throws<InvalidOperationException>(() =>
            m_database.Query("SELECT value FROM rows WHERE name = ?1", row => row.GetString(0), "none")
        );
        // 1 << 40 does not fit an int, and must throw rather than be cut to its low 32 bits, which
        // are 0.
        Assert.Throws<OverflowException>(() => m_database.Scalar<int>("SELECT 1 << 40"));
    }

    [Fact]
    public void A_query_may_run_itself_again_and_write_from_inside_its_own_rows()
    {
        const string Names = "SELECT name FROM rows WHERE name LIKE ?1 ORDER BY name";
        const string Insert = "INSERT INTO rows (name, value) VALUES (?1, ?2)";
        foreach (var name in new[] { "a", "b" })
            m_database.Execute(Insert, name, 0);

        // The outer pattern "_" matches names of one character, so the rows "a+" and "b+" written
        // on the way never join the outer result. For a, the inner query runs the same SQL with
        // "a%" and finds a and a+, while the outer one is still between rows and must go on to b.
        var seen = m_database.InTransaction(() =>
            m_database.Query(
                Names,
                row =>
                {
                    var name = row.GetString(0);
                    m_database.Execute(Insert, name + "+", 1);
                    return $"{name}:{string.Join(',', m_database.Query(Names, inner => inner.GetString(0), name + "%"))}";
                },
                "_"
            )
        );

        Assert.Equal(["a:a,a+", "b:b,b+"], seen);
    }
}
