using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Scoreboards;

/// <summary>
/// The points that one player may add to one board: what a round can earn, once more for each round's time. A post
/// is under the write limit, but posts come far faster than rounds, so a post bounded by a round alone could still
/// carry many rounds' points a minute.
/// </summary>
internal sealed class ScoreBudget(TimeProvider time)
{
    /// <summary>
    /// The most that one round earns on any board. The dearest room bets 350 cherries a card at its top level and top
    /// tier, and a round holds at most 12 cards: a mega bingo on each pays 20 times the bet, doubled in a room of
    /// double cherries, 168,000 cherries, which a team event posts. League points come to 63,000 at most (5 times the
    /// bet, the room's 1.5 and the club's booster of 2), a gathering's daubs to 20,000, and event items to far less.
    /// </summary>
    public const int MaxRoundScore = 250_000;

    // A round calls 30 balls or more at 1.2 s or more after its countdown, so it takes 40 s at the least.
    private static readonly TimeSpan s_round = TimeSpan.FromSeconds(40);

    // Two rounds at once: a post that waited, as a league's does until its club has joined the season, and the next.
    private const int Burst = 2 * MaxRoundScore;

    private readonly Buckets<(string User, string Board)> m_buckets = new(_ =>
        new(time, Burst, s_round / MaxRoundScore)
    );

    /// <summary>Takes <paramref name="points"/> of the player's budget on the board, or refuses with 429.</summary>
    public void Take(string userId, string board, long points)
    {
        if (points <= 0)
            return;
        if (!m_buckets.Take((userId, board), (int)Math.Min(points, Burst)))
            throw new ApiException(
                StatusCodes.Status429TooManyRequests,
                "That is more points than rounds can earn so soon; try again later."
            );
    }
}
