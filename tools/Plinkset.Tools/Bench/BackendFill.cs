using System.Diagnostics;

namespace Plinkset.Tools.Bench;

/// <summary>
/// A backend's database as months of play leave it, filled through its routes by players who meet every limit that
/// the measured run meets: each with a long inventory, a name, a score on the day's board, friends who send one
/// another gifts, and most of them in a club whose chat holds a full history.
/// </summary>
/// <remarks>
/// Only the sign-up limit of one address is lifted, as for the measured run, since every player signs up from
/// loopback. Each player does fewer writes under the write limit than its burst, and asks only a few others to be
/// friends, so the crowd stays within the per-receiver limits too; what those still refuse (a full friend list) is
/// counted, as play meets it.
/// </remarks>
internal static class BackendFill
{
    private const int Crowd = 2_048;
    private const int HeldItems = 120;
    private const int FriendsAsked = 4;

    // Of each sixteen new players one opens a club and eleven join it; the rest play alone.
    private const int ClubGroup = 16;
    private const int ClubMembers = 12;
    private const int ClubRoom = 20;

    // Twelve members' lines fill the 48 of a channel's 50 kept.
    private const int LinesEach = 4;

    private static readonly string[] s_lines =
    [
        "Good luck everyone!",
        "Who needs a gift today?",
        "Bingo on the first card!",
        "The new room is great",
        "Sent coins to all of you",
        "Almost done with the album",
    ];

    /// <summary>Adds players to the data folder's database until it holds <paramref name="bytes"/>.</summary>
    /// <returns>How many players were added.</returns>
    /// <remarks>
    /// The log holds the pages of a busy database many times over, so the size is read once the backend has stopped
    /// and copied its log in, and each stage adds as many players as the last one's bytes a player say are missing.
    /// </remarks>
    public static int Fill(string folder, long bytes, int clients, (long Start, long End) day)
    {
        List<BenchPlayer> earlier = [];
        var wanted = 4 * Crowd;
        while (BackendBench.DatabaseSize(folder) is var size && size < bytes)
        {
            var before = earlier.Count;
            var clock = Stopwatch.StartNew();
            var tally = new Tally();
            var backend = new BackendProcess(folder);
            try
            {
                using var http = BackendBench.Client(backend.Address);
                // Players of the last stage go on against this backend, which listens on another port.
                foreach (var player in earlier)
                    player.Http = http;
                while (earlier.Count - before < wanted)
                    Play(http, earlier, clients, day, tally);
            }
            finally
            {
                backend.Dispose();
            }
            var added = earlier.Count - before;
            Console.WriteLine(
                $"  stage of {added} players in {clock.Elapsed.TotalSeconds:0} s: {BackendBench.DatabaseSize(folder) >> 20} MB; {tally}"
            );
            var each = Math.Max(1, (BackendBench.DatabaseSize(folder) - size) / added);
            wanted = (int)Math.Min(int.MaxValue, (bytes - BackendBench.DatabaseSize(folder)) / each + 1);
        }
        return earlier.Count;
    }

    /// <summary>What a stage's players did and how long each step took; what was refused is counted.</summary>
    private sealed class Tally
    {
        public readonly Stopwatch Playing = new();
        public readonly Stopwatch Befriending = new();
        public readonly Stopwatch Clubbing = new();
        public int Friendships;
        public int FriendsRefused;
        public int Clubs;
        public int Members;
        public int Lines;

        public override string ToString() =>
            $"play {Playing.Elapsed.TotalSeconds:0} s, friends {Befriending.Elapsed.TotalSeconds:0} s, clubs {Clubbing.Elapsed.TotalSeconds:0} s; "
            + $"{Friendships} friendships ({FriendsRefused} refused), {Clubs} clubs of {Members} members, {Lines} chat lines";
    }

    /// <summary>
    /// A crowd of new players each plays a while, befriends some who came before and sends them gifts, and most of
    /// them gather in new clubs and talk there.
    /// </summary>
    private static void Play(
        HttpClient http,
        List<BenchPlayer> earlier,
        int clients,
        (long Start, long End) day,
        Tally tally
    )
    {
        var board = new BenchPlayer.BoardName(
            "tvt_tug",
            "Red Dragons",
            day.Start,
            day.End,
            "leaderboard_event_user"
        ).Wire;
        var seed = earlier.Count;
        var crowd = Enumerable.Range(0, Crowd).Select(_ => new BenchPlayer(http)).ToArray();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = clients };
        var refused = 0;

        tally.Playing.Start();
        Run(
            crowd.Length,
            async index =>
            {
                var random = new Random(seed + index);
                var player = crowd[index];
                var played =
                    await player.SignIn()
                    && await player.Fetch()
                    && await player.Name($"Player {seed + index}")
                    && await player.PostHoldings(HeldItems)
                    && await player.PostScore(board, random.Next(100, 5_000));
                if (!played)
                    Interlocked.Increment(ref refused);
            }
        );
        tally.Playing.Stop();
        if (refused > Crowd / 100)
            throw new InvalidOperationException($"The backend refused {refused} of {Crowd} players' play.");

        tally.Befriending.Start();
        Run(
            crowd.Length,
            async index =>
            {
                if (earlier.Count == 0)
                    return;
                var random = new Random(seed + index);
                var player = crowd[index];
                List<string> friends = [];
                foreach (
                    var other in Enumerable
                        .Range(0, FriendsAsked)
                        .Select(_ => earlier[random.Next(earlier.Count)])
                        .Distinct()
                )
                {
                    if (await player.Befriend(other.UserId) && await other.AcceptFriend(player.UserId))
                        friends.Add(other.UserId);
                    else
                        Interlocked.Increment(ref tally.FriendsRefused);
                }
                Interlocked.Add(ref tally.Friendships, friends.Count);
                if (friends.Count > 0 && !await player.SendGifts(friends))
                    throw new InvalidOperationException("The backend refused a gift to a friend.");
            }
        );
        tally.Befriending.Stop();

        tally.Clubbing.Start();
        Run(
            crowd.Length / ClubGroup,
            async group =>
            {
                var members = crowd.Skip(group * ClubGroup).Take(ClubMembers).ToArray();
                var tag = new Random(seed + group).Next(0x1000000).ToString("x6");
                if (await members[0].CreateClub($"Lucky Daubers {tag}", ClubRoom) is not { } clubId)
                    throw new InvalidOperationException("The backend refused a new club.");
                Interlocked.Increment(ref tally.Clubs);
                foreach (var member in members.Skip(1))
                {
                    if (!await member.JoinClub(clubId))
                        throw new InvalidOperationException("The backend refused a player a club with room.");
                }
                Interlocked.Add(ref tally.Members, members.Length);
                for (var i = 0; i < members.Length; i++)
                {
                    var lines = Enumerable.Range(0, LinesEach).Select(line => s_lines[(i + line) % s_lines.Length]);
                    if (!await members[i].Chat(clubId, lines))
                        throw new InvalidOperationException("The backend refused a line of club chat.");
                    Interlocked.Add(ref tally.Lines, LinesEach);
                }
            }
        );
        tally.Clubbing.Stop();
        earlier.AddRange(crowd);

        void Run(int count, Func<int, Task> act) =>
            Parallel.ForAsync(0, count, parallel, async (index, _) => await act(index)).GetAwaiter().GetResult();
    }
}
