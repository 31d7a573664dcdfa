using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Friends;

/// <summary>The simulated friends of a player who ask something of them in a given hour: each once a day.</summary>
public static class DailyAsks
{
    private const int Day = 86_400;

    public static IEnumerable<(string Friend, long At, SimRandom Random)> In(
        SimulatedPlayers players,
        FriendStore friends,
        string userId,
        long player,
        long hour,
        string purpose
    )
    {
        foreach (var (friend, _) in friends.FriendsOf(userId))
        {
            if (!players.IsSimulated(friend))
                continue;
            var day = hour * SimulatedPlayers.HourSeconds / Day;
            var random = SimRandom.For(friend, day, $"{purpose}\n{player}");
            if (random.Below(24) != hour % 24)
                continue;
            yield return (friend, players.MomentIn(hour, random), random);
        }
    }
}
