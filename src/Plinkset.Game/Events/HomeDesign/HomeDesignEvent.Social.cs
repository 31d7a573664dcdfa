namespace Plinkset.Game.Events.HomeDesign;

public sealed partial class HomeDesignEvent
{
    private const string UserBoardKey = "user";

    public bool HasUserLeaderboard() => !string.IsNullOrEmpty(m_balance.leaderboardRewards);

    public RewardScaleSet? GetLeaderboardRewards() => m_game.m_rewardScaleSets.Get(m_balance.leaderboardRewards, 1);

    public LeaderboardDefinition GetUserLeaderboard() =>
        new(m_reference, UserBoardKey, GetIteration(), USER_LEADERBOARD_SOURCE, GetSchedule());

    /// <summary>Counts crates opened, while the event ranks its players at all.</summary>
    public void PostLeaderboardData(int value)
    {
        var leaderboards = m_game.m_leaderboardController;
        if (HasUserLeaderboard() && leaderboards.CanPostToLeaderboards())
            leaderboards.PostEvent(GetUserLeaderboard(), m_game.GetUserID(), m_game.GetScoreboardUserData(), value);
    }

    public void GetHomeDesignLeaderboard(Action<Leaderboard?> onComplete) =>
        m_game.m_leaderboardController.QueryEntriesForLeaderboards(
            [GetUserLeaderboard()],
            [m_game.GetUserID()],
            boards =>
                onComplete(boards.TryGetValue(m_game.GetUserID(), out var mine) && mine.Count > 0 ? mine[0] : null)
        );

    /// <summary>Pays a finished board of this event by the player's rank.</summary>
    public void GrantLeaderboardRewards(int rank)
    {
        if (GetLeaderboardRewards()?.GetForBoundsValue(rank) is { } rewards)
            m_game.Transaction(rewards, "leaderboard_rewards", Source, GetTXSeq(), out _);
    }

    public List<HomeDesignGifts.IngredientRequestMessage> GetIngredientRequestMessages() =>
        m_gifts.GetIngredientRequestMessages();

    public List<HomeDesignGifts.IngredientSendMessage> GetIngredientSendMessages() =>
        m_gifts.GetIngredientSendMessages();

    public bool CanSendRequest() => m_gifts.CanSendRequest();

    public int GetRemainingRequestSlots() => m_gifts.GetAvailableSlotCount();

    public void RequestIngredient(RDHomeDesignData.IngredientID ingredientID, Action<bool> onComplete) =>
        m_gifts.SendRequest(ingredientID, onComplete);

    public int GetClosestRequestExpiry()
    {
        var closest = int.MaxValue;
        if (GetSavedData() is not { } saved)
            return closest;
        for (var slot = 0; slot < MAX_REQUEST_SLOTS; slot++)
        {
            if (saved.GetRequestTime(slot) is >= 0 and var time)
                closest = Math.Min(closest, time + HomeDesignGifts.REQUEST_EXPIRY_TIME);
        }
        return closest;
    }
}
