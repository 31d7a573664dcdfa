using Plinkset.Backend.Hosting;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Simulation;

/// <summary>
/// The backend's own players, so that a player alone has others to rank against, gift and befriend. They have
/// accounts without any way to sign in, and public profiles that say what they are. Each activity brings them up to
/// the time of the request that reads it, an hour a step; what they do in an hour depends only on their id, the hour
/// and the state, never on the wall clock.
/// </summary>
public sealed class SimulatedPlayers(BackendContext context)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS simulated_players (
            user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
            number INTEGER NOT NULL UNIQUE,
            name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS simulation_clocks (name TEXT PRIMARY KEY, hour INTEGER NOT NULL);
        """;

    public const int HourSeconds = 3600;

    /// <summary>A request catches up on at most this much; a longer absence starts afresh from there.</summary>
    public const int MaxSteps = 7 * 24;

    private const int ClubPoolFirst = 1000;
    private const int ClubPoolSize = 150;

    private static readonly string[] Names =
    [
        "Rosie",
        "Gizmo",
        "Pixel",
        "Bolt",
        "Marigold",
        "Sprocket",
        "Juniper",
        "Widget",
        "Clementine",
        "Cog",
        "Hazel",
        "Ziggy",
        "Penny",
        "Rivet",
        "Mabel",
        "Dynamo",
        "Olive",
        "Turbo",
        "Winnie",
        "Gadget",
        "Poppy",
        "Byte",
        "Florence",
        "Sparky",
    ];

    private readonly Database m_database = context.Database;

    public bool Enabled => context.Options.SimulatedPlayers;

    /// <summary>Every simulated player's user id, made at first use. Empty when they are turned off.</summary>
    /// <remarks>Not cached: a request that fails rolls the accounts back with it.</remarks>
    public IReadOnlyList<string> Pool => Enabled ? Populate() : [];

    /// <summary>
    /// Players who only make up the backend's own clubs, enough for a league bucket of them; apart from the pool, so
    /// that the players who rank, gift and befriend stay a few.
    /// </summary>
    public IReadOnlyList<string> ClubPool => Enabled ? PopulateClubPool() : [];

    /// <summary>
    /// Stands for a real player in seeds. Ids are random, but the order of sign-ups repeats on a virtual clock.
    /// </summary>
    public long Ordinal(string userId) => m_database.Scalar<long>("SELECT rowid FROM users WHERE id = ?1", userId);

    /// <summary>
    /// The days since one of the pool last played: one in five has been away long enough for a friend's reunion gift,
    /// and the others play (null).
    /// </summary>
    public int? AwayDays(string userId) =>
        m_database.Query("SELECT number FROM simulated_players WHERE user_id = ?1", row => row.GetInt64(0), userId)
            is [var number and < ClubPoolFirst]
        && number % 5 == 4
            ? 14 + (int)(number % 7) * 3
            : null;

    public bool IsSimulated(string userId) =>
        m_database.Scalar<bool>("SELECT 1 FROM simulated_players WHERE user_id = ?1", userId);

    /// <summary>
    /// A condition that leaves simulated players out of a query while they are turned off, so that a backend that had
    /// them shows none. <paramref name="column"/> is a column name of the caller's own SQL.
    /// </summary>
    public string Visible(string column) =>
        Enabled
            ? ""
            : $" AND {column} NOT IN (SELECT user_id FROM simulated_players) AND {column} NOT IN ({SimulatedClubs})";

    /// <summary>SQL for the ids of the clubs that the backend's own players make up.</summary>
    public const string SimulatedClubs = "SELECT id FROM clubs WHERE simulated = 1";

    /// <summary>The backend's own clubs, in a stable order; none while they are turned off.</summary>
    public IReadOnlyList<string> Clubs =>
        Enabled ? m_database.Query($"{SimulatedClubs} ORDER BY id", row => row.GetString(0)) : [];

    /// <summary>The hours that <paramref name="clock"/> has not yet run, up to the one that holds now; and it runs them.</summary>
    /// <param name="first">The hour to start from when the clock is new; the current hour when null.</param>
    /// <param name="last">The last hour that the clock ever runs.</param>
    public List<long> Catch(string clock, long? first = null, long last = long.MaxValue)
    {
        if (!Enabled)
            return [];
        var current = Math.Min(context.UnixTime / HourSeconds, last);
        var ran = m_database.Query("SELECT hour FROM simulation_clocks WHERE name = ?1", row => row.GetInt64(0), clock);
        var start = ran is [var done] ? done + 1 : first ?? current;
        start = Math.Max(start, current - MaxSteps + 1);
        if (start > current)
            return [];
        m_database.Execute("INSERT OR REPLACE INTO simulation_clocks VALUES (?1, ?2)", clock, current);
        List<long> hours = [];
        for (var hour = start; hour <= current; hour++)
            hours.Add(hour);
        return hours;
    }

    public bool HasRun(string clock) =>
        m_database.Scalar<bool>("SELECT 1 FROM simulation_clocks WHERE name = ?1", clock);

    public void Forget(string clock) => m_database.Execute("DELETE FROM simulation_clocks WHERE name = ?1", clock);

    /// <summary>Forgets every clock whose name starts with <paramref name="prefix"/>, along the names' key.</summary>
    public void ForgetAll(string prefix) =>
        m_database.Execute("DELETE FROM simulation_clocks WHERE name >= ?1 AND name < ?1 || char(1114111)", prefix);

    /// <summary>A moment inside <paramref name="hour"/> that is not later than now.</summary>
    public long MomentIn(long hour, SimRandom random) =>
        Math.Min(hour * HourSeconds + random.Below(HourSeconds), context.UnixTime);

    private List<string> Populate() =>
        Populate(0, Names.Length, number => ($"computer-{number + 1:00}", Names[number]));

    private List<string> PopulateClubPool() =>
        Populate(
            ClubPoolFirst,
            ClubPoolSize,
            number =>
                (
                    $"computer-{number + 1}",
                    $"{Names[(number - ClubPoolFirst) % Names.Length]} {(char)('A' + (number - ClubPoolFirst) / Names.Length)}."
                )
        );

    /// <param name="naming">The account id and the name before its mark, of a player's number.</param>
    private List<string> Populate(int first, int count, Func<int, (string Id, string Name)> naming)
    {
        var known = m_database.Query(
            "SELECT user_id FROM simulated_players WHERE number BETWEEN ?1 AND ?2 ORDER BY number",
            row => row.GetString(0),
            first,
            first + count - 1
        );
        for (var number = first + known.Count; number < first + count; number++)
        {
            var (userId, plain) = naming(number);
            var name = $"{plain} (computer)";
            m_database.Execute(
                "INSERT OR IGNORE INTO users (id, created_at) VALUES (?1, ?2)",
                userId,
                context.UnixTime
            );
            m_database.Execute("INSERT INTO simulated_players VALUES (?1, ?2, ?3)", userId, number, name);
            var random = SimRandom.For(userId, 0, "profile");
            WriteProfile(userId, "guest_name", $"\"{name}\"");
            WriteProfile(userId, "level", random.Between(4, 60).ToString());
            WriteProfile(userId, "matches_played", random.Between(20, 2000).ToString());
            known.Add(userId);
        }
        return known;
    }

    private void WriteProfile(string userId, string name, string json) =>
        m_database.Execute("INSERT OR IGNORE INTO profile_fields VALUES (?1, ?2, ?3)", userId, name, json);
}
