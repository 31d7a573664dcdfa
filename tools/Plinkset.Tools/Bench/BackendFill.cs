namespace Plinkset.Tools.Bench;

/// <summary>
/// A backend's database as months of play leave it, filled through its routes as players fill it: many players, each
/// with a long inventory, gifts from others in the inbox, and a score on the day's board.
/// </summary>
internal static class BackendFill
{
    private const int Crowd = 2_048;
    private const int HeldItems = 120;
    private const int GiftsSent = 20;

    /// <summary>Adds players to the data folder's database until it holds <paramref name="bytes"/>.</summary>
    /// <returns>How many players were added.</returns>
    /// <remarks>
    /// The log holds the pages of a busy database many times over, so the size is read once the backend has stopped
    /// and copied its log in, and each stage adds as many players as the last one's bytes a player say are missing.
    /// </remarks>
    public static int Fill(string folder, long bytes, int clients, (long Start, long End) day)
    {
        List<string> earlier = [];
        var wanted = 4 * Crowd;
        while (BackendBench.DatabaseSize(folder) is var size && size < bytes)
        {
            var before = earlier.Count;
            var backend = new BackendProcess(folder);
            try
            {
                using var http = BackendBench.Client(backend.Address);
                while (earlier.Count - before < wanted)
                    Play(http, earlier, clients, day);
            }
            finally
            {
                backend.Dispose();
            }
            var each = Math.Max(1, (BackendBench.DatabaseSize(folder) - size) / (earlier.Count - before));
            wanted = (int)Math.Min(int.MaxValue, (bytes - BackendBench.DatabaseSize(folder)) / each + 1);
        }
        return earlier.Count;
    }

    /// <summary>A crowd of new players each plays a while, and sends gifts to some who came before.</summary>
    private static void Play(HttpClient http, List<string> earlier, int clients, (long Start, long End) day)
    {
        var board = new BenchPlayer.BoardName(
            "tvt_tug",
            "Red Dragons",
            day.Start,
            day.End,
            "leaderboard_event_user"
        ).Wire;
        var crowd = Enumerable.Range(0, Crowd).Select(_ => new BenchPlayer(http)).ToArray();
        var refused = 0;
        Parallel
            .ForAsync(
                0,
                crowd.Length,
                new ParallelOptions { MaxDegreeOfParallelism = clients },
                async (index, _) =>
                {
                    var random = new Random(earlier.Count + index);
                    var player = crowd[index];
                    var friends =
                        earlier.Count == 0
                            ? []
                            : Enumerable
                                .Range(0, GiftsSent)
                                .Select(_ => earlier[random.Next(earlier.Count)])
                                .Distinct()
                                .ToArray();
                    var played =
                        await player.SignIn()
                        && await player.Fetch()
                        && await player.PostHoldings(HeldItems)
                        && await player.PostScore(board, random.Next(100, 5_000))
                        && (friends.Length == 0 || await player.SendGifts(friends));
                    if (!played)
                        Interlocked.Increment(ref refused);
                }
            )
            .GetAwaiter()
            .GetResult();
        if (refused > Crowd / 100)
            throw new InvalidOperationException($"The backend refused {refused} of {Crowd} players' play.");
        earlier.AddRange(crowd.Select(player => player.UserId));
    }
}
